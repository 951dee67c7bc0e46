using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Scenes;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>Builds the hints' scene content: the hint tile template, the buttons, the popup, the effects and the coins screen.</summary>
public static class HintsBuilder
{
    public static readonly Color HintInk = Color.FromBytes(255, 236, 150);

    /// <summary>Canvas places of the bottom row's buttons, from the bottom-left corner.</summary>
    public static readonly Vector2 VideoButtonAt = new(170f, 70f);
    public static readonly Vector2 Hint1At = new(280f, 70f);
    public static readonly Vector2 Hint2At = new(375f, 70f);
    public static readonly Vector2 Hint3At = new(470f, 70f);

    public static void Build(EngineScene scene, SceneArt art, GameObject main, ObjectPool pool, gamecontroller c)
    {
        pool.TemplateHintTile = HintTile(art);
        c.hintTileTemplate = pool.TemplateHintTile;
        c.HintTilesHolder = scene.CreateObject("HintTilesHolder");

        var dim = scene.CreateObject("TransparentCanvas");
        dim.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Pixel"), Color = Color.FromBytes(12, 8, 34), SortingOrder = 8 });
        dim.AddComponent<CoverCamera>();
        dim.SetActive(false);
        c.TransparentCanvas = dim;

        c.HintsExplosion = Explosion(scene, art, "HintsExplosion");
        c.HintsExplosion2 = Explosion(scene, art, "HintsExplosion2");
        c.HintsExplosion3 = Explosion(scene, art, "HintsExplosion3");
        c.HintsExplosion4 = Explosion(scene, art, "HintsExplosion4");
        c.HintsExplosion5 = Explosion(scene, art, "HintsExplosion5");

        var gameUi = c.GameUI!;
        var corner = Vector2.Zero;
        c.VideoButton = Add(gameUi, "VideoButton", new UiButton { Anchor = corner, Offset = VideoButtonAt, Size = new Vector2(84f, 84f), Sprite = art.Get(SceneArt.UIAtlas1, "circle_underlay") });
        c.VideoIcon = Add(c.VideoButton.GameObject, "VideoIcon", new UiImage { Anchor = corner, Offset = VideoButtonAt + new Vector2(0f, 2f), Size = new Vector2(48f, 48f), Sprite = art.Get(SceneArt.UIAtlas1, "novideo_icon"), Order = 11 });

        (c.Hint1ButtonImage, c.Hint1ButtonIcon, c.Hint1ButtonBadge, c.Hint1ButtonBadgeText, c.Hint1AmountText, _) = HintButton(gameUi, art, "Button_Hint", Hint1At, "bulb_icon", withLock: false);
        c.ButtonHint = c.Hint1ButtonImage;
        (c.Hint2ButtonImage, c.Hint2ButtonIcon, c.Hint2ButtonBadge, c.Hint2ButtonBadgeText, c.Hint2AmountText, c.Hint2ButtonLock) = HintButton(gameUi, art, "Hint2Button", Hint2At, "cellhinticon", withLock: true);
        (c.Hint3ButtonImage, c.Hint3ButtonIcon, c.Hint3ButtonBadge, c.Hint3ButtonBadgeText, c.Hint3AmountText, c.Hint3ButtonLock) = HintButton(gameUi, art, "Hint3Button", Hint3At, "wordhinticon", withLock: true);

        // The popup: a card at the top naming the hint, over the dimmed board whose open slots glow.
        var popup = new GameObject("HintsPopup", c.UICanvas);
        var top = new Vector2(0.5f, 1f);
        Add(popup, "HintsPopupPanel", new UiImage { Anchor = top, Offset = new Vector2(0f, -205f), Size = new Vector2(460f, 140f), Color = GameScene.Cream, CornerRadius = 30f, Order = 45 });
        Add(popup, "HintsPopupBand", new UiImage { Anchor = top, Offset = new Vector2(0f, -160f), Size = new Vector2(300f, 46f), Color = Color.FromBytes(108, 99, 208), CornerRadius = 23f, Order = 46 });
        c.HintPopupTitle = Add(popup, "HintPopupTitle", new UiText { Anchor = top, Offset = new Vector2(0f, -160f), Size = new Vector2(280f, 40f), TextSize = 26f, Order = 47 });
        c.HintPopupDescription = Add(popup, "HintPopupDescription", new UiText { Anchor = top, Offset = new Vector2(0f, -225f), Size = new Vector2(400f, 70f), TextSize = 22f, TextColor = GameScene.TileInk, Wrap = true, Order = 47 });
        c.HintPopupCloseButton = Add(popup, "HintPopupCloseButton", new UiButton { Anchor = top, Offset = new Vector2(212f, -142f), Size = new Vector2(56f, 56f), Sprite = art.Get("ShopAtlas", "closenew"), Order = 48 });
        c.HintPopupCloseButton.onClick.AddListener(c.PressedCloseHintsPopupButton);
        popup.SetActive(false);
        c.HintsPopup = popup;

        c.HintsInDirector = Timeline.For(main).On(popup).ScaleTo(Vector2.One, 0.26f, Ease.OutBack, Vector2.Zero).On(dim).FadeTo(0.6f, 0.25f, Ease.Linear, 0f).WithLength(0.3f);
        c.HintsOutDirector = Timeline.For(main).On(popup).ScaleTo(Vector2.Zero, 0.2f, Ease.InQuad).On(dim).FadeTo(0f, 0.25f).WithLength(0.3f);
        foreach (var d in new[] { c.HintsInDirector, c.HintsOutDirector })
        {
            d.Played += c.DirectorPlayed;
            d.Stopped += c.DirectorStopped;
        }

        c.ButtonHint.onClick.AddListener(c.PressedHintsButton);
        c.Hint2ButtonImage!.onClick.AddListener(c.PressedHintsSelectOneButton);
        c.Hint3ButtonImage!.onClick.AddListener(c.PressedHintsSelectWord);
        c.VideoButton.onClick.AddListener(c.PressedVideoFromGame);

        BuildShop(art, c);
    }

    private static (UiButton, UiImage, UiImage, UiText, UiText, UiImage?) HintButton(GameObject parent, SceneArt art, string name, Vector2 at, string icon, bool withLock)
    {
        var corner = Vector2.Zero;
        var button = Add(parent, name, new UiButton { Anchor = corner, Offset = at, Size = new Vector2(84f, 84f), Sprite = art.Get(SceneArt.UIAtlas1, "ui_circle_hints") });
        var o = button.GameObject;
        var image = Add(o, name + "Icon", new UiImage { Anchor = corner, Offset = at + new Vector2(0f, 4f), Size = new Vector2(44f, 44f), Sprite = art.Get(SceneArt.UIAtlas1, icon), Order = 11 });
        var badge = Add(o, name + "Badge", new UiImage { Anchor = corner, Offset = at + new Vector2(30f, 30f), Size = new Vector2(34f, 34f), Sprite = art.Get(SceneArt.UIAtlas1, "badgered"), Order = 12 });
        var badgeText = Add(o, name + "BadgeText", new UiText { Anchor = corner, Offset = at + new Vector2(30f, 31f), Size = new Vector2(34f, 30f), TextSize = 20f, Order = 13 });
        var amount = Add(o, name + "AmountText", new UiText { Anchor = corner, Offset = at + new Vector2(0f, -29f), Size = new Vector2(60f, 22f), TextSize = 18f, TextColor = GameScene.TileInk, Order = 12 });
        var lockImage = withLock
            ? Add(o, name + "Lock", new UiImage { Anchor = corner, Offset = at + new Vector2(0f, 2f), Size = new Vector2(38f, 38f), Sprite = art.Get(SceneArt.UIAtlas1, "lock_icon"), Order = 12 })
            : null;
        return (button, image, badge, badgeText, amount, lockImage);
    }

    private static GameObject HintTile(SceneArt art)
    {
        var t = new GameObject("hintTile");
        var glow = new GameObject("Glow", t);
        glow.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Glow"), Color = HintInk, SortingOrder = 5 });
        if (glow.GetComponent<SpriteRenderer>()!.Sprite is { } s && s.WorldSize.X > 0f)
        {
            glow.Transform.LocalScale = new Vector2(GameScene.TileWorldSize * 1.1f / s.WorldSize.X);
        }
        var letter = new GameObject("LetterText", t);
        letter.Transform.LocalPosition = new Vector2(0f, 0.03f);
        letter.AddComponent(new WorldText { Size = 0.44f, Color = HintInk, SortingOrder = 5 });
        t.AddComponent<HintInfo>();
        t.SetActive(false);
        return t;
    }

    private static GameObject Explosion(EngineScene scene, SceneArt art, string name)
    {
        var o = scene.CreateObject(name);
        o.AddComponent(new ParticleEmitter
        {
            Sprite = art.Get(SceneArt.SceneAtlas, "Spark"),
            SortingOrder = 20,
            Burst = 18,
            Duration = 0.1f,
            LifetimeMin = 0.35f,
            LifetimeMax = 0.7f,
            SpeedMin = 1.2f,
            SpeedMax = 3.2f,
            StartSize = 0.22f,
            EndSize = 0.02f,
            StartColor = Color.FromBytes(255, 240, 160),
            EndColor = Color.FromBytes(255, 170, 60, 0),
        });
        o.SetActive(false);
        return o;
    }

    /// <summary>The coins screen as it stands until the menus do: the wallet, the hint prices, the video and a close button.</summary>
    private static void BuildShop(SceneArt art, gamecontroller c)
    {
        var shop = new GameObject("ShopMenu", c.UICanvas);
        Add(shop, "ShopBackdrop", new UiButton { Size = new Vector2(2000f, 2000f), Color = Color.FromBytes(8, 6, 28, 170), Order = 55 });
        Add(shop, "ShopPanel", new UiImage { Offset = new Vector2(0f, 10f), Size = new Vector2(440f, 520f), Color = GameScene.Cream, CornerRadius = 34f, Order = 56 });
        Add(shop, "ShopHeader", new UiImage { Offset = new Vector2(0f, 240f), Size = new Vector2(300f, 64f), Color = Color.FromBytes(108, 99, 208), CornerRadius = 32f, Order = 57 });
        c.ShopTitle = Add(shop, "ShopTitle", new UiText { Offset = new Vector2(0f, 240f), Size = new Vector2(280f, 56f), TextSize = 34f, Order = 58 });
        Add(shop, "ShopCoinsIcon", new UiImage { Offset = new Vector2(-40f, 165f), Size = new Vector2(50f, 50f), Sprite = art.Get(SceneArt.UIAtlas1, "money_ui"), Order = 57 });
        c.ShopCoinsText = Add(shop, "ShopCoinsText", new UiText { Offset = new Vector2(30f, 165f), Size = new Vector2(100f, 50f), TextSize = 34f, TextColor = GameScene.TileInk, TextAlign = -1, Order = 57 });
        var prices = new List<UiText>();
        string[] icons = ["bulb_icon", "cellhinticon", "wordhinticon"];
        for (var i = 0; i < 3; i++)
        {
            var y = 80f - (i * 78f);
            Add(shop, "ShopHintRow" + i, new UiImage { Offset = new Vector2(0f, y), Size = new Vector2(360f, 66f), Color = Color.FromBytes(90, 59, 38, 26), CornerRadius = 22f, Order = 57 });
            Add(shop, "ShopHintButton" + i, new UiImage { Offset = new Vector2(-130f, y), Size = new Vector2(58f, 58f), Sprite = art.Get(SceneArt.UIAtlas1, "ui_circle_hints"), Order = 58 });
            Add(shop, "ShopHintIcon" + i, new UiImage { Offset = new Vector2(-130f, y + 2f), Size = new Vector2(32f, 32f), Sprite = art.Get(SceneArt.UIAtlas1, icons[i]), Order = 59 });
            Add(shop, "ShopHintCoin" + i, new UiImage { Offset = new Vector2(70f, y), Size = new Vector2(36f, 36f), Sprite = art.Get(SceneArt.UIAtlas1, "money_ui"), Order = 58 });
            prices.Add(Add(shop, "ShopHintPrice" + i, new UiText { Offset = new Vector2(130f, y), Size = new Vector2(80f, 40f), TextSize = 30f, TextColor = GameScene.TileInk, Order = 58 }));
        }
        c.ShopHintPrices = [.. prices];
        c.ShopVideoButton = Add(shop, "ShopVideoButton", new UiButton { Offset = new Vector2(0f, -175f), Size = new Vector2(250f, 80f), Sprite = art.Get(SceneArt.UIAtlas1, "button_startmenu_blue"), Text = "+30", TextSize = 30f, Order = 58 });
        Add(shop, "ShopVideoIcon", new UiImage { Offset = new Vector2(-70f, -175f), Size = new Vector2(44f, 44f), Sprite = art.Get(SceneArt.UIAtlas1, "video_icon"), Order = 59 });
        c.ShopCloseButton = Add(shop, "ShopCloseButton", new UiButton { Offset = new Vector2(196f, 250f), Size = new Vector2(60f, 60f), Sprite = art.Get("ShopAtlas", "closenew"), Order = 59 });
        c.ShopVideoButton.onClick.AddListener(c.PressedVideoFromShopMenu);
        c.ShopCloseButton.onClick.AddListener(c.PressedCloseShop);
        shop.SetActive(false);
        c.ShopMenu = shop;
    }

    internal static T Add<T>(GameObject parent, string name, T element) where T : UiElement
    {
        var o = new GameObject(name, parent);
        o.AddComponent(element);
        return element;
    }
}
