/*
 * Creates the scene objects that the hint features use and hands them over through fields of the
 * gamecontroller and the ObjectPool, keeping none itself. Build is the entry point; HintButton,
 * HintTile and Explosion are its factories for the repeated or nested pieces. Inside Build,
 * objects come first, then the two popup timelines that animate them, then the button listeners.
 * The tile template, dim layer, blocker, popup and explosions all start inactive, so nothing but
 * the bottom row is active when Build returns.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>Builds the hints' scene content: the hint tile template, the buttons, the popup, the effects and the coins screen.</summary>
public static class HintsBuilder
{
    public static readonly Color HintInk = Color.FromBytes(226, 118, 18);

    /// <summary>The bottom row's spacing, the regular phone's distance of the video button from the middle.</summary>
    public static readonly float RowPitch = 199f * LayoutTables.InterfaceUnit;

    public const float RowY = 70f;

    /// <summary>Canvas places of the bottom row's buttons, from the bottom middle.</summary>
    public static readonly Vector2 VideoButtonAt = new(-RowPitch, RowY);
    /// <summary>
    /// Static fields are initialised in textual order, so RowPitch has to stay declared above these
    /// places; below them it would still read 0 and stack the buttons in the middle.
    /// </summary>
    public static readonly Vector2 Hint1At = new(0f, RowY);
    public static readonly Vector2 Hint2At = new(RowPitch, RowY);
    /// <summary>
    /// On the 540-wide reference RowPitch is 199 × 540 / 970, about 110.8, so this button's centre
    /// is about 221.6 from the middle. With a width of 84 its right edge reaches about 263.6, just
    /// inside the half width of 270.
    /// </summary>
    public static readonly Vector2 Hint3At = new(2f * RowPitch, RowY);

    /// <summary>
    /// Needs c.GameUI and c.UICanvas to be set beforehand, since the null-forgiving marks check
    /// nothing at run time. LowerUIElementsRect may be null.
    /// </summary>
    public static void Build(EngineScene scene, SceneArt art, GameObject main, ObjectPool pool, gamecontroller c)
    {
        // The pool and the controller hold the same template object, so a change made through one
        // shows through the other.
        pool.TemplateHintTile = HintTile(art);
        c.hintTileTemplate = pool.TemplateHintTile;
        c.HintTilesHolder = scene.CreateObject("HintTilesHolder");

        var dim = scene.CreateObject("TransparentCanvas");
        // Order 8 draws the dim over the hint tiles' glow and letters, which are at 5, and under
        // the explosion sparks at 20. The colour starts opaque; the opening timeline fades it in
        // from 0.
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
        // Without a lower row element the buttons hang directly on the game interface, at the same
        // offsets from its bottom middle.
        var row = c.LowerUIElementsRect?.GameObject ?? gameUi;
        var corner = new Vector2(0.5f, 0f);
        c.VideoButton = UiKit.Pressable(row, "VideoButton", corner, VideoButtonAt, new Vector2(84f, 84f), art.Get(SceneArt.UIAtlas1, "circle_underlay"), out _);
        c.VideoIcon = UiKit.Picture(UiKit.At(c.VideoButton.GameObject, "VideoIcon", new Vector2(0f, 2f), new Vector2(48f, 48f)), art.Get(SceneArt.UIAtlas1, "novideo_icon"));

        (c.ButtonHint, c.Hint1ButtonImage, c.Hint1ButtonIcon, c.Hint1ButtonBadge, c.Hint1ButtonBadgeText, c.Hint1AmountText, _) = HintButton(row, art, "Button_Hint", Hint1At, "bulb_icon", withLock: false);
        (c.Hint2Button, c.Hint2ButtonImage, c.Hint2ButtonIcon, c.Hint2ButtonBadge, c.Hint2ButtonBadgeText, c.Hint2AmountText, c.Hint2ButtonLock) = HintButton(row, art, "Hint2Button", Hint2At, "cellhinticon", withLock: true);
        (c.Hint3Button, c.Hint3ButtonImage, c.Hint3ButtonIcon, c.Hint3ButtonBadge, c.Hint3ButtonBadgeText, c.Hint3AmountText, c.Hint3ButtonLock) = HintButton(row, art, "Hint3Button", Hint3At, "wordhinticon", withLock: true);

        // The popup: a card at the top naming the hint, over the dimmed board whose open slots glow.
        var blocker = UiKit.Full(c.UICanvas!, "HintsPopupBlocker");
        UiKit.Picture(blocker, null, Color.Clear, takesPointer: true);
        blocker.GameObject.SetActive(false);
        // The blocker's picture is fully transparent but takes the pointer, so it has to stay
        // inactive except when presses beneath it should be held back.
        c.HintsPopupBlocker = blocker.GameObject;
        // The popup has a canvas of its own: tablets draw it at a scale of its own. It lies over the game's
        // interface and over the menu buttons (its close button sits where the home and settings buttons
        // are, and must take the press), and under the menus themselves.
        var popupCanvas = UiFactory.CreateCanvas(scene, "HintPopupCanvas", GameScene.UiReference, GameScene.UiMatch(scene.ScreenSize), sortingOrder: MenusBuilder.MenuButtonsOrder + 1).GameObject;
        c.HintPopupCanvas = popupCanvas;
        var popup = UiKit.At(popupCanvas, "HintsPopup", new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(460f, 116f));
        UiKit.Panel(popup, GameScene.Cream, 30f, takesPointer: true);
        var band = UiKit.At(popup.GameObject, "HintsPopupBand", new Vector2(0f, 30f), new Vector2(300f, 44f));
        UiKit.Panel(band, CompletedBuilder.Violet, 23f);
        c.HintPopupTitle = UiKit.Words(UiKit.At(band.GameObject, "HintPopupTitle", Vector2.Zero, new Vector2(280f, 40f)), 26f);
        c.HintPopupDescription = UiKit.Words(UiKit.At(popup.GameObject, "HintPopupDescription", new Vector2(0f, -22f), new Vector2(400f, 56f)), 22f, GameScene.TileInk, wrap: true);
        c.HintPopupCloseButton = UiKit.Pressable(popup.GameObject, "HintPopupCloseButton", UiKit.Middle, new Vector2(-212f, 50f), new Vector2(56f, 56f), art.Get(SceneArt.ShopAtlas, "closenew"), out _);
        c.HintPopupCloseButton.OnClick.AddListener(c.PressedCloseHintsPopupButton);
        popup.GameObject.SetActive(false);
        c.HintsPopup = popup.GameObject;

        // The length of 0.3 seconds outlasts both tweens, 0.26 for the card and 0.25 for the dim,
        // so neither is cut short. Keep it at least as long as the longest tween when retiming.
        // Opening names its starting values, scale 0 and alpha 0, so it does not depend on how the
        // last closing ended.
        c.HintsInDirector = Timeline.For(main).On(popup.GameObject).ScaleTo(Vector2.One, 0.26f, Ease.OutBack, Vector2.Zero).On(dim).FadeTo(0.6f, 0.25f, Ease.Linear, 0f).WithLength(0.3f);
        c.HintsOutDirector = Timeline.For(main).On(popup.GameObject).ScaleTo(Vector2.Zero, 0.2f, Ease.InQuad).On(dim).FadeTo(0f, 0.25f).WithLength(0.3f);
        // Both timelines report to the same two handlers, so DirectorPlayed and DirectorStopped
        // run for opening and closing alike and must tell them apart themselves.
        foreach (var d in new[] { c.HintsInDirector, c.HintsOutDirector })
        {
            d.Played += c.DirectorPlayed;
            d.Stopped += c.DirectorStopped;
        }

        c.ButtonHint.OnClick.AddListener(c.PressedHintsButton);
        c.Hint2Button.OnClick.AddListener(c.PressedHintsSelectOneButton);
        c.Hint3Button.OnClick.AddListener(c.PressedHintsSelectWord);
        c.VideoButton.OnClick.AddListener(c.PressedVideoFromGame);
    }

    /// <summary>
    /// Callers unpack the tuple by position: button, background, icon, badge, badge text, amount,
    /// lock. The images share one type, as do the labels, so a swapped order would still compile
    /// and fill the wrong fields. The lock is null when withLock is false, which is why the first
    /// button's is discarded.
    /// </summary>
    private static (Button, Image, Image, Image, Label, Label, Image?) HintButton(GameObject parent, SceneArt art, string name, Vector2 at, string icon, bool withLock)
    {
        var button = UiKit.Pressable(parent, name, new Vector2(0.5f, 0f), at, new Vector2(84f, 84f), art.Get(SceneArt.UIAtlas1, "ui_circle_hints"), out var background);
        var o = button.GameObject;
        var image = UiKit.Picture(UiKit.At(o, name + "Icon", new Vector2(0f, 4f), new Vector2(44f, 44f)), art.Get(SceneArt.UIAtlas1, icon));
        var badge = UiKit.Picture(UiKit.At(o, name + "Badge", new Vector2(30f, 30f), new Vector2(34f, 34f)), art.Get(SceneArt.UIAtlas1, "badgered"));
        // Parented to the badge, not the button, so its offset is measured from the badge.
        var badgeText = UiKit.Words(UiKit.At(badge.GameObject, name + "BadgeText", new Vector2(0f, 1f), new Vector2(30f, 28f)), 20f);
        var amount = UiKit.Words(UiKit.At(o, name + "AmountText", new Vector2(0f, -29f), new Vector2(60f, 22f)), 18f, GameScene.TileInk);
        var lockImage = withLock ? UiKit.Picture(UiKit.At(o, name + "Lock", new Vector2(0f, 2f), new Vector2(38f, 38f)), art.Get(SceneArt.UIAtlas1, "lock_icon")) : null;
        return (button, background, image, badge, badgeText, amount, lockImage);
    }

    /// <summary>
    /// HintInfo finds the children by the names "Glow" and "LetterText" and skips a missing one
    /// silently, so renaming either here would leave it without its text or flicker.
    /// </summary>
    private static GameObject HintTile(SceneArt art)
    {
        var t = new GameObject("hintTile");
        var glow = new GameObject("Glow", t);
        glow.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Glow"), Color = Color.FromBytes(255, 224, 120), SortingOrder = 5 });
        // The width check avoids dividing by zero; a missing or empty sprite keeps the default
        // scale. Otherwise the glow becomes 1.1 tiles wide: a sprite 2 units wide over a tile of 1
        // unit gets scale 0.55 on both axes.
        if (glow.GetComponent<SpriteRenderer>()!.Sprite is { } s && s.WorldSize.X > 0f)
        {
            glow.Transform.LocalScale = new Vector2(GameScene.TileWorldSize * 1.1f / s.WorldSize.X);
        }
        var letter = new GameObject("LetterText", t);
        letter.Transform.LocalPosition = new Vector2(0f, 0.03f);
        letter.AddComponent(new WorldText { Size = 0.44f, Color = HintInk, SortingOrder = 5 });
        t.AddComponent<HintInfo>();
        // The template stays inactive; HintInfo.PlaceHint is what activates a tile, once its hint
        // is used.
        t.SetActive(false);
        return t;
    }

    /// <summary>
    /// Each call makes a separate emitter, so the five bursts can be placed and played
    /// independently. Sparks shrink and fade to alpha 0 over their lives; with emission lasting 0.1
    /// seconds and lives up to 0.7, a burst is over within about 0.8 seconds.
    /// </summary>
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
}
