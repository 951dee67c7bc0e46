using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Scenes;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>Keeps a world sprite covering the camera's whole view, whatever the screen's shape.</summary>
public sealed class CoverCamera : Component
{
    protected override void Update()
    {
        if (Scene?.MainCamera is not { } camera || GetComponent<SpriteRenderer>()?.Sprite is not { } sprite)
        {
            return;
        }
        var view = camera.VisibleSize;
        var size = sprite.WorldSize;
        var k = MathF.Max(view.X / size.X, view.Y / size.Y);
        Transform.LocalScale = new Vector2(k, k);
        Transform.Position = camera.Transform.Position;
    }
}

/// <summary>
/// Builds the game scene in code: camera, background, the board's holder and tile templates, the interface of
/// this road (start screen, counters, undo, Next, privacy popup) and the sequenced animations, then the controller.
/// </summary>
public static class GameScene
{
    public const float TileWorldSize = 0.68f;

    public static readonly Color TileInk = Color.FromBytes(90, 59, 38);
    public static readonly Color Cream = Color.FromBytes(255, 249, 236);

    public static gamecontroller Build(EngineScene scene, SceneArt art)
    {
        foreach (var sprite in art.AllSprites)
        {
            if (!scene.Sprites.Contains(sprite.Name))
            {
                scene.Sprites.Add(sprite.Atlas, [sprite]);
            }
        }
        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Color.FromBytes(30, 30, 70);

        var background = scene.CreateObject("Background");
        background.AddComponent(new SpriteRenderer { SortingOrder = -100 });
        background.AddComponent<CoverCamera>();

        var main = scene.CreateObject("GameController");
        var tilesHolder = new GameObject("TilesHolder", main);
        var pool = new ObjectPool
        {
            TemplateTilePlayable = LetterTile("tilePlayable", art, playable: true),
            TemplateTile = LetterTile("tilePlaced", art, playable: false),
            TemplateTileEmpty = Slot(art),
            TemplateStar = Star(art),
            TemplateCoin = Coin(art),
        };
        main.AddComponent(pool);
        main.AddComponent(new AssetProvider
        {
            Backgrounds = [.. art.Backgrounds],
        });
        main.AddComponent<AnalyticsManager>();
        main.AddComponent<AdManager>();
        main.AddComponent<AudioSource>();

        var controller = new gamecontroller { Art = art, TilesHolder = tilesHolder, Background = background, coinTemplate = pool.TemplateCoin };
        BuildInterface(scene, art, controller);
        HintsBuilder.Build(scene, art, main, pool, controller);
        CompletedBuilder.Build(art, main, controller);
        BuildDirectors(main, controller);
        controller.positionOfCoinsToFlyTo = CoinTarget(scene, camera, controller);
        main.AddComponent(controller);
        WireButtons(controller);
        return controller;
    }

    private static Vector3 CoinTarget(EngineScene scene, Camera camera, gamecontroller controller)
    {
        if (controller.CoinsText is not { } coins)
        {
            return new Vector3(1.6f, 4.45f, 0f);
        }
        var k = UiElement.ScaleFor(scene.ScreenSize);
        var screen = (scene.ScreenSize * coins.Anchor) + ((coins.Offset + new Vector2(-62f, 0f)) * k);
        var world = camera.ScreenToWorldPoint(screen);
        return new Vector3(world, 0f);
    }

    private static GameObject LetterTile(string name, SceneArt art, bool playable)
    {
        var t = new GameObject(name);
        var face = new GameObject("Tile", t);
        Fit(face.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, playable ? "PlayableTile" : "PlacedOnBoard"), SortingOrder = playable ? 8 : 4 }), TileWorldSize * 1.06f);
        var letter = new GameObject("LetterText", t);
        letter.Transform.LocalPosition = new Vector2(0f, 0.03f);
        letter.AddComponent(new WorldText { Size = 0.44f, Color = TileInk, SortingOrder = playable ? 9 : 5 });
        t.AddComponent(new BoxCollider2D { Size = new Vector2(TileWorldSize, TileWorldSize) });
        t.AddComponent(new TileState
        {
            PlayableTile = art.Get(SceneArt.SceneAtlas, "PlayableTile"),
            PlacedOnBoard = art.Get(SceneArt.SceneAtlas, "PlacedOnBoard"),
            CorrectTileSprite = art.Get(SceneArt.SceneAtlas, "CorrectTileSprite"),
        });
        t.AddComponent<MoveScript>();
        var jump = Timeline.For(t).ScaleTo(new Vector2(1.15f), 0.18f, Ease.OutQuad, Vector2.Zero).Then().ScaleTo(Vector2.One, 0.1f);
        var done = Timeline.For(t).ScaleTo(new Vector2(1.12f), 0.1f).Then().ScaleTo(Vector2.One, 0.12f);
        t.AddComponent<Animator>().Map("StartJumpInTrigger", jump).Map("StartCompletedTrigger", done);
        return t;
    }

    private static GameObject Slot(SceneArt art)
    {
        var t = new GameObject("tileEmptyTemplate");
        var face = new GameObject("Tile", t);
        Fit(face.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "EmptyTileNormal"), SortingOrder = 2 }), TileWorldSize * 1.06f);
        t.AddComponent(new BoxCollider2D { Size = new Vector2(TileWorldSize, TileWorldSize) });
        t.AddComponent(new TileState
        {
            EmptyTileNormal = art.Get(SceneArt.SceneAtlas, "EmptyTileNormal"),
            EmptyTilePlaceble = art.Get(SceneArt.SceneAtlas, "EmptyTilePlaceble"),
            CorrectTileSprite = art.Get(SceneArt.SceneAtlas, "EmptyTileNormal"),
        });
        return t;
    }

    private static GameObject Star(SceneArt art)
    {
        var t = new GameObject("star");
        var face = new GameObject("Tile", t);
        face.Transform.LocalPosition = new Vector2(0f, 0.02f);
        Fit(face.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Star"), SortingOrder = 3 }), 0.46f);
        Timeline Flicker(GameObject host, float half, int times)
        {
            var tl = Timeline.For(host).On(face);
            for (var i = 0; i < times; i++)
            {
                tl.FadeTo(0.25f, half).Then().FadeTo(1f, half).Then();
            }
            return tl;
        }
        t.AddComponent<Animator>().Map("FlickerTrigger", Flicker(t, 0.4f, 26)).Map("FlickerFastTrigger", Flicker(t, 0.12f, 44));
        return t;
    }

    private static GameObject Coin(SceneArt art)
    {
        var t = new GameObject("coin");
        Fit(t.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Coin"), SortingOrder = 20 }), 0.42f);
        t.AddComponent<MoveScript>();
        return t;
    }

    /// <summary>Scales a sprite's object so the sprite is the given world width.</summary>
    private static void Fit(SpriteRenderer renderer, float worldWidth)
    {
        if (renderer.Sprite is { } sprite && sprite.WorldSize.X > 0f)
        {
            renderer.Transform.LocalScale = new Vector2(worldWidth / sprite.WorldSize.X);
        }
    }

    private static T Ui<T>(GameObject parent, string name, T element) where T : UiElement
    {
        var o = new GameObject(name, parent);
        o.AddComponent(element);
        return element;
    }

    private static void BuildInterface(EngineScene scene, SceneArt art, gamecontroller c)
    {
        c.UICanvas = scene.CreateObject("UICanvas");
        var canvas = c.UICanvas;
        // What only a level shows; the start screen hides it.
        var gameUi = new GameObject("GameUI", canvas);
        c.GameUI = gameUi;
        var top = new Vector2(0.5f, 1f);
        Ui(canvas, "CoinsHolderImage", new UiImage { Anchor = new Vector2(1f, 1f), Offset = new Vector2(-95f, -48f), Size = new Vector2(160f, 52f), Sprite = art.Get(SceneArt.UIAtlas1, "coinsunderlay") });
        Ui(canvas, "CoinsImage", new UiImage { Anchor = new Vector2(1f, 1f), Offset = new Vector2(-152f, -48f), Size = new Vector2(46f, 46f), Sprite = art.Get(SceneArt.UIAtlas1, "money_ui"), Order = 11 });
        c.CoinsText = Ui(canvas, "CoinsText", new UiText { Anchor = new Vector2(1f, 1f), Offset = new Vector2(-80f, -48f), Size = new Vector2(100f, 46f), TextSize = 30f, Order = 12 });
        var coinsText = c.CoinsText;
        coinsText.GameObject.AddComponent(new CounterScript { label = s => coinsText.Text = s });
        c.LevelWordText = Ui(gameUi, "LevelWordText", new UiText { Anchor = top, Offset = new Vector2(-77f, -120f), Size = new Vector2(150f, 50f), TextSize = 34f, TextAlign = 1 });
        c.LevelsText = Ui(gameUi, "LevelsText", new UiText { Anchor = top, Offset = new Vector2(86f, -120f), Size = new Vector2(160f, 50f), TextSize = 34f, TextAlign = -1 });
        c.LevelThunderImage = Ui(c.LevelsText.GameObject, "LevelThunderImage", new UiImage { Anchor = top, Offset = new Vector2(20f, -120f), Size = new Vector2(24f, 32f), Sprite = art.Get(SceneArt.UIAtlas1, "thunder") });
        c.FingerAndTile = new GameObject("FingerAndTile", scene.Root);
        Fit(c.FingerAndTile.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Finger"), SortingOrder = 30 }), 0.62f);
        c.FingerAndTile.AddComponent<FingerPointer>();
        c.FingerAndTile.SetActive(false);
        c.ResetTilesButton = Ui(gameUi, "ResetTilesButton", new UiButton { Anchor = new Vector2(0f, 0f), Offset = new Vector2(70f, 70f), Size = new Vector2(84f, 84f), Sprite = art.Get(SceneArt.UIAtlas1, "ui_circle_hints") });
        Ui(c.ResetTilesButton.GameObject, "ResetTilesButtonIcon", new UiImage { Anchor = new Vector2(0f, 0f), Offset = new Vector2(70f, 72f), Size = new Vector2(46f, 46f), Sprite = art.Get(SceneArt.UIAtlas1, "undo_icon"), Order = 11 });

        // The one-off tip: a card that hangs over the board until a tap sends it away.
        c.TipPopupParent = new GameObject("TipPopupParent", canvas);
        Ui(c.TipPopupParent, "TipPanel", new UiImage { Anchor = new Vector2(0.5f, 0f), Offset = new Vector2(0f, 366f), Size = new Vector2(440f, 128f), Color = Cream, CornerRadius = 26f, Order = 40 });
        c.TipTipImage = Ui(c.TipPopupParent, "TipTipImage", new UiImage { Anchor = new Vector2(0.5f, 0f), Offset = new Vector2(-172f, 366f), Size = new Vector2(60f, 60f), Sprite = art.Get("ShopAtlas", "bulb"), Order = 41 });
        c.TipDescription = Ui(c.TipPopupParent, "TipDescription", new UiText { Anchor = new Vector2(0.5f, 0f), Offset = new Vector2(35f, 366f), Size = new Vector2(340f, 110f), TextSize = 24f, TextColor = TileInk, Wrap = true, Order = 41 });
        c.TipPopupParent.SetActive(false);

        var startScreen = scene.CreateObject("StartScreenParent");
        c.StartScreenParent = startScreen;
        var startMenu = new GameObject("StartMenu", startScreen);
        c.StartMenu = startMenu;
        c.ScoreDescription = Ui(startMenu, "ScoreDescription", new UiText { Anchor = new Vector2(0.5f, 0.6f), Offset = new Vector2(0f, 8f), Size = new Vector2(300f, 30f), TextSize = 20f, TextColor = Color.FromBytes(255, 214, 102), Order = 2 });
        c.ScoreText = Ui(startMenu, "ScoreText", new UiText { Anchor = new Vector2(0.5f, 0.6f), Offset = new Vector2(0f, -24f), Size = new Vector2(200f, 46f), TextSize = 30f, TextColor = Color.White.WithAlpha(0.85f), Order = 2 });
        Ui(startMenu, "StartBackground", new UiImage { Anchor = new Vector2(0.5f, 0.5f), Size = new Vector2(2000f, 2000f), Color = Color.FromBytes(16, 14, 44, 120), Order = 1 });
        var logo = art.Get(SceneArt.UIAtlas1, "wordzorviklogo");
        var logoSize = logo is null ? new Vector2(480f, 120f) : new Vector2(460f, 460f * logo.Height / logo.Width);
        Ui(startMenu, "AppNameLogo", new UiImage { Anchor = new Vector2(0.5f, 0.68f), Size = logoSize, Sprite = logo, Order = 2 });
        c.PlayButton = Ui(startMenu, "StartButtonImage", new UiButton { Anchor = new Vector2(0.5f, 0.42f), Size = new Vector2(300f, 96f), Sprite = art.Get(SceneArt.UIAtlas1, "button_startmenu_groen"), TextSize = 40f, Order = 3 });
        c.SuperButton = Ui(startMenu, "SuperButtonImage", new UiButton { Anchor = new Vector2(0.5f, 0.42f), Offset = new Vector2(0f, -120f), Size = new Vector2(300f, 96f), Sprite = art.Get(SceneArt.UIAtlas1, "button_startmenu_blue"), TextSize = 34f, Order = 3 });
        c.SuperButtonIcon = Ui(c.SuperButton.GameObject, "SuperButtonIcon", new UiImage { Anchor = new Vector2(0.5f, 0.42f), Offset = new Vector2(120f, -120f), Size = new Vector2(36f, 36f), Sprite = art.Get(SceneArt.UIAtlas1, "lock_icon"), Order = 4 });
        c.UnlockedFrom20Overlay = Ui(startMenu, "UnlockedFrom20Overlay", new UiButton { Anchor = new Vector2(0.5f, 0.42f), Offset = new Vector2(0f, -120f), Size = new Vector2(300f, 96f), Color = Color.FromBytes(20, 16, 50, 220), CornerRadius = 40f, Text = "LEVEL 20", TextSize = 34f, Order = 5 });
        c.UnlockedFrom20Overlay.GameObject.SetActive(false);

        c.PrivacyPopupTransparentBackground = new GameObject("PrivacyPopupTransparentBackground", startScreen);
        c.PrivacyPopupTransparentBackground.AddComponent(new UiButton { Size = new Vector2(2000f, 2000f), Color = Color.FromBytes(0, 0, 0, 150), Order = 50 });
        c.PrivacyPopup = new GameObject("PrivacyPopup", startScreen);
        Ui(c.PrivacyPopup, "PrivacyPanel", new UiImage { Size = new Vector2(460f, 380f), Color = Cream, CornerRadius = 28f, Order = 51 });
        c.PrivacyPopupTitle = Ui(c.PrivacyPopup, "PrivacyPopupTitle", new UiText { Offset = new Vector2(0f, 130f), Size = new Vector2(440f, 50f), TextSize = 26f, TextColor = TileInk, Order = 52 });
        c.PrivacyPopupDescription = Ui(c.PrivacyPopup, "PrivacyPopupDescription", new UiText { Offset = new Vector2(0f, 30f), Size = new Vector2(400f, 150f), TextSize = 22f, Wrap = true, TextColor = TileInk, Order = 52 });
        c.PrivacyPopupButton = Ui(c.PrivacyPopup, "PrivacyPopupButton", new UiButton { Offset = new Vector2(0f, -110f), Size = new Vector2(240f, 80f), Sprite = art.Get(SceneArt.UIAtlas1, "button_startmenu_groen"), TextSize = 32f, Order = 53 });
    }

    private static void BuildDirectors(GameObject main, gamecontroller c)
    {
        var startMenu = c.StartMenu!;
        c.StartDirector = Timeline.For(main).On(startMenu).ScaleTo(Vector2.One, 0.6f, Ease.OutBack, new Vector2(0.6f)).WithLength(2.5f);
        c.StartOutDirector = Timeline.For(main).On(startMenu).ScaleTo(Vector2.Zero, 0.3f, Ease.InQuad).WithLength(0.3f);
        c.GameInDirector = Timeline.For(main).On(c.TilesHolder!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        c.LevelTextDirector = Timeline.For(main).On(c.LevelsText!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);
        var tip = c.TipPopupParent!;
        c.PopupArrowDownInDirector = Timeline.For(main).On(tip).SetActive(true).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        c.PopupArrowUpInDirector = Timeline.For(main).On(tip).SetActive(true).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        c.PopupOutDirector = Timeline.For(main).On(tip).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);
        c.ClosePrivacyPolicyDirector = Timeline.For(main).On(c.PrivacyPopup!).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);
    }

    private static void WireButtons(gamecontroller c)
    {
        c.PlayButton?.onClick.AddListener(c.PressedPlayButtonInStartMenu);
        c.SuperButton?.onClick.AddListener(c.PressedPlaySuperButtonInStartMenu);
        c.ResetTilesButton?.onClick.AddListener(c.PressedResetToPrepare);
        c.PrivacyPopupButton?.onClick.AddListener(c.PressedAcceptPrivacyPolicy);
    }
}
