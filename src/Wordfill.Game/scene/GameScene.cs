/*
 * Assembles the whole game scene from code and keeps its background filling the view.
 * GameScene.Build is the entry: it registers the sprites, makes the camera, tile templates and
 * services, then hands one controller through a series of builders that store what they create in
 * its fields. Later steps read fields that earlier ones filled, so their order matters; the
 * controller is attached and its buttons wired last. Small helpers such as At, Picture, Words and
 * Pressable make the interface elements. CoverCamera then works on its own, rescaling the
 * background at every update.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>Keeps a world sprite covering the camera's whole view, whatever the screen's shape.</summary>
public sealed class CoverCamera : Component
{
    /// <summary>The regular phone's view, which the authored background covers.</summary>
    public static readonly Vector2 AuthoredView = new(4.6f * 2f * GameScene.UiReference.X / GameScene.UiReference.Y, 4.6f * 2f);

    /// <summary>The screen class's scale over the authored size; never below what covers the view.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Stands at the world's origin rather than following the camera.</summary>
    public bool AtOrigin { get; set; }

    /// <summary>The scale last given to the sprite.</summary>
    public float AppliedScale { get; private set; }

    /// <summary>
    /// Waits quietly until there is both a main camera and a sprite; Build creates the background
    /// without a picture, so early updates may do nothing.
    /// </summary>
    protected override void Update()
    {
        if (Scene?.MainCamera is not { } camera || GetComponent<SpriteRenderer>()?.Sprite is not { } sprite)
        {
            return;
        }
        var size = sprite.WorldSize;
        // Smallest uniform scale at which a sprite of this size fills the view on both axes. The
        // larger ratio wins, so the other axis may overhang but no gap is left.
        static float Cover(Vector2 view, Vector2 size) => MathF.Max(view.X / size.X, view.Y / size.Y);
        // For a 4 by 8 sprite, the authored view of 5.175 by 9.2 needs about 1.29 and a camera
        // view of 7.5 by 10 needs 1.875. With Scale at 1 the camera's need wins; a Scale of 2
        // would win with about 2.59.
        var k = MathF.Max(Cover(camera.VisibleSize, size), Scale * Cover(AuthoredView, size));
        AppliedScale = k;
        Transform.LocalScale = new Vector2(k, k);
        Transform.Position = AtOrigin ? Vector2.Zero : camera.Transform.Position;
    }
}

/// <summary>
/// Builds the game scene in code: camera, background, the board's holder and tile templates, the interface of
/// this road (start screen, counters, undo, Next, privacy popup) and the sequenced animations, then the controller.
/// </summary>
public static class GameScene
{
    /// <summary>
    /// Side of a tile's square collider in world units. The faces of tiles and slots are fitted
    /// 1.06 times as wide, about 0.72, so the picture reaches slightly past the area that takes
    /// touches.
    /// </summary>
    public const float TileWorldSize = 0.68f;

    /// <summary>The interface is laid out for this screen and scaled to the real one.</summary>
    public static readonly Vector2 UiReference = new(540f, 960f);

    /// <summary>
    /// Also the text colour on the tip card and the privacy popup, so a change here reaches beyond
    /// the tiles.
    /// </summary>
    public static readonly Color TileInk = Color.FromBytes(90, 59, 38);
    public static readonly Color Cream = Color.FromBytes(255, 249, 236);

    /// <summary>
    /// Returns the controller only after its fields are filled, it is attached and its buttons are
    /// wired. Without service settings the defaults are used.
    /// </summary>
    public static gamecontroller Build(EngineScene scene, SceneArt art, ServiceSettings? services = null)
    {
        services ??= ServiceSettings.Default;
        foreach (var sprite in art.AllSprites)
        {
            // The name is the key: a sprite whose name the scene already holds is passed over, and
            // the one registered earlier stays.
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
        // Lies far below the orders 2 to 30 used by the slots, stars, tiles, coins and finger. No
        // sprite is given here; the controller receives the object through its Background field.
        background.AddComponent(new SpriteRenderer { SortingOrder = -100 });
        background.AddComponent<CoverCamera>();

        var main = scene.CreateObject("GameController");
        var tilesHolder = new GameObject("TilesHolder", main);
        // The templates are built with no parent, so they hang under neither the scene root nor
        // the controller's object at this point.
        var pool = new ObjectPool
        {
            TemplateTilePlayable = LetterTile("tilePlayable", art, playable: true),
            TemplateTile = LetterTile("tilePlaced", art, playable: false),
            TemplateTileEmpty = Slot(art),
            TemplateStar = Star(art),
            TemplateCoin = Coin(art),
            TemplateParticlesEndingMultiplier = SceneEffects.EndingMultiplierTemplate(art),
        };
        main.AddComponent(pool);
        main.AddComponent(new AssetProvider
        {
            Backgrounds = [.. art.Backgrounds],
        });
        // Comes before the service clients because both local fallbacks take this loop. A client
        // supplied in the settings is used instead of its fallback.
        var loop = main.AddComponent<ServiceLoop>();
        main.AddComponent(new AnalyticsManager { Client = services.GameServicesClient ?? new LocalGameServices(loop) });
        // One overlay serves two users: the local ad service takes it here and the controller gets
        // the same instance below.
        var overlay = VideoOverlay.Build(scene, art);
        var ads = services.AdsClient ?? new LocalAdService(services.Ads, loop, overlay);
        main.AddComponent(new AdManager { Client = ads });
        main.AddComponent<AudioSource>();

        var controller = new gamecontroller { Art = art, TilesHolder = tilesHolder, Background = background, coinTemplate = pool.TemplateCoin };
        controller.FireFliesParticles = SceneEffects.FireFlies(scene.Root, art);
        controller.VideoOverlay = overlay;
        // Has to run before BuildSaveNotice, BuildDirectors and CoinTarget. The first two take
        // UICanvas, StartMenu, GameUI, TipPopupParent and PrivacyPopup as non-null and would fail
        // without them.
        BuildInterface(scene, art, controller);
        HintsBuilder.Build(scene, art, main, pool, controller);
        CompletedBuilder.Build(art, main, controller);
        BuildSaveNotice(controller);
        BuildDirectors(main, controller);
        MenusBuilder.Build(scene, art, main, controller);
        controller.positionOfCoinsToFlyTo = CoinTarget(camera, controller);
        controller.RatePrompt = RatePrompt.Build(scene, art);
        controller.StoreAddress = services.StoreAddressFor(Configuration.ITunesId, Configuration.BundleNameAndroid);
        // Attached only now, so anything that runs on attachment or later finds the fields set
        // above already filled.
        main.AddComponent(controller);
        WireButtons(controller);
        return controller;
    }

    /// <summary>
    /// Finds the world point that flying coins head for by turning a place beside the coin text
    /// from screen to world coordinates. It needs CoinsText from BuildInterface.
    /// </summary>
    private static Vector3 CoinTarget(Camera camera, gamecontroller controller)
    {
        // Without a coin text there is no place to measure from, so a fixed world point stands in.
        if (controller.CoinsText?.RectTransform is not { } coins)
        {
            return new Vector3(1.6f, 4.45f, 0f);
        }
        // The step of 62 is in canvas units and must be scaled to match ScreenRect: at a scale
        // factor of 2 it is 124 to the left. In BuildInterface's layout that is x -142 from the
        // right edge, inside the 46-wide coin picture centred at -152.
        var icon = coins.ScreenRect.Center - new Vector2(62f * (coins.Canvas?.ScaleFactor ?? 1f), 0f);
        return new Vector3(camera.ScreenToWorldPoint(icon), 0f);
    }

    /// <summary>
    /// Makes either letter tile: the playable one is drawn at orders 8 and 9, above the placed one
    /// at 4 and 5, with the letter one step over its face. The picture sits on a child so that its
    /// fitted scale is kept apart from the root's, which the animations below change.
    /// </summary>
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
        // Both timelines overshoot and then settle at a scale of one, so the tile is back at
        // normal size after either trigger. The trigger names are plain strings and must match the
        // ones callers fire.
        var jump = Timeline.For(t).ScaleTo(new Vector2(1.15f), 0.18f, Ease.OutQuad, Vector2.Zero).Then().ScaleTo(Vector2.One, 0.1f);
        var done = Timeline.For(t).ScaleTo(new Vector2(1.12f), 0.1f).Then().ScaleTo(Vector2.One, 0.12f);
        t.AddComponent<Animator>().Map("StartJumpInTrigger", jump).Map("StartCompletedTrigger", done);
        SceneEffects.AddCompletedParticles(t, art);
        return t;
    }

    /// <summary>
    /// A slot has the same collider size as a letter tile but no letter, mover or animator. Its
    /// CorrectTileSprite is the normal empty picture, so both states look alike.
    /// </summary>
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

    /// <summary>
    /// Puts the picture on a child, as the tiles do, and draws it at order 3: over an empty slot
    /// but under a placed tile.
    /// </summary>
    private static GameObject Star(SceneArt art)
    {
        var t = new GameObject("star");
        var face = new GameObject("Tile", t);
        face.Transform.LocalPosition = new Vector2(0f, 0.02f);
        Fit(face.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Star"), SortingOrder = 3 }), 0.46f);
        // Fades down to a quarter and back the given number of times, ending fully visible. The
        // timeline belongs to the star's root but acts on the child that holds the sprite.
        Timeline Flicker(GameObject host, float half, int times)
        {
            var tl = Timeline.For(host).On(face);
            for (var i = 0; i < times; i++)
            {
                tl.FadeTo(0.25f, half).Then().FadeTo(1f, half).Then();
            }
            return tl;
        }
        // The slow flicker lasts 26 × 0.8 = 20.8 in total and the fast one 44 × 0.24 = 10.56,
        // since each round is two halves.
        t.AddComponent<Animator>().Map("FlickerTrigger", Flicker(t, 0.4f, 26)).Map("FlickerFastTrigger", Flicker(t, 0.12f, 44));
        SceneEffects.AddEndParticles(t, art);
        return t;
    }

    /// <summary>
    /// Here the sprite sits on the root itself, so the fitted scale is the coin's own; an animation
    /// that set the scale to one would lose the 0.42 width. Order 20 draws it over the tiles.
    /// </summary>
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
        // A sprite 1.36 wide fitted to 0.68 gets a scale of 0.5 on both axes, so its proportions
        // hold. With no sprite, or one without width, the scale is left alone, which also avoids
        // dividing by zero.
        if (renderer.Sprite is { } sprite && sprite.WorldSize.X > 0f)
        {
            renderer.Transform.LocalScale = new Vector2(worldWidth / sprite.WorldSize.X);
        }
    }

    /// <summary>An element at an anchor of its parent, placed by its centre, in canvas units.</summary>
    private static RectTransform At(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.CreateElement(parent, name, new RectGeometry(anchor, anchor, new Vector2(0.5f), position, size));

    private static RectTransform Full(GameObject parent, string name) => UiFactory.CreateElement(parent, name, RectGeometry.Stretch());

    /// <summary>
    /// Pictures ignore the pointer unless asked, so decoration laid over a button does not take its
    /// presses.
    /// </summary>
    private static Image Picture(RectTransform element, Sprite? sprite, Color? color = null, bool takesPointer = false) =>
        element.Add(new Image { Sprite = sprite, Color = color ?? Color.White, RaycastTarget = takesPointer });

    /// <summary>
    /// The given size is the ceiling and a third of it the floor: a text of 30 can shrink to 10.
    /// Labels ignore the pointer, which lets a caption cover its button; LinkText has to turn that
    /// back on.
    /// </summary>
    private static Label Words(RectTransform element, float size, Color? color = null, HorizontalAlignment align = HorizontalAlignment.Center, bool wrap = false) =>
        element.Add(new Label
        {
            // Long translations shrink to their box rather than run past it.
            FontSize = size,
            AutoSize = true,
            MinFontSize = size / 3f,
            MaxFontSize = size,
            Color = color ?? Color.White,
            HorizontalAlignment = align,
            VerticalAlignment = VerticalAlignment.Middle,
            Wrap = wrap,
            RaycastTarget = false,
        });

    /// <summary>A picture that clicks, with its caption on top.</summary>
    private static (Button Button, Label Caption) Pressable(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float textSize)
    {
        // The picture and the button share one object, and callers rely on this when they fetch
        // the Image from the button's object. The caption is a child that fills the button.
        var element = At(parent, name, anchor, position, size);
        Picture(element, null, takesPointer: true);
        var button = element.Add(new Button());
        var caption = Words(Full(element.GameObject, name + "Text"), textSize);
        return (button, caption);
    }

    /// <summary>
    /// Creates the level interface, the tip card, the start screen and the privacy popup, and
    /// stores their parts in the controller. Among siblings, those made later are meant to lie on
    /// top, so the order of creation counts.
    /// </summary>
    private static void BuildInterface(EngineScene scene, SceneArt art, gamecontroller c)
    {
        var reference = new Vector2(UiReference.X, UiReference.Y);
        // UiMatch compares height to width with 960 / 540, about 1.78: a 1080 by 2400 screen
        // (2.22) gives 0 and a 1200 by 1600 one (1.33) gives 1.
        var canvas = UiFactory.CreateCanvas(scene, "UICanvas", reference, UiMatch(scene.ScreenSize)).GameObject;
        c.UICanvas = canvas;
        // What only a level shows; the start screen hides it.
        var gameUi = Full(canvas, "GameUI").GameObject;
        gameUi.AddComponent<AdjustLayoutSafeArea>();
        c.GameUI = gameUi;
        var top = new Vector2(0.5f, 1f);
        var topRight = new Vector2(1f, 1f);
        // The coin parts hang from the canvas rather than GameUI, so they stay when GameUI is
        // hidden.
        c.CoinsHolderImage = Picture(At(canvas, "CoinsHolderImage", topRight, new Vector2(-95f, -48f), new Vector2(160f, 52f)), null);
        c.CoinsImage = Picture(At(canvas, "CoinsImage", topRight, new Vector2(-152f, -48f), new Vector2(46f, 46f)), null);
        var coinsText = Words(At(canvas, "CoinsText", topRight, new Vector2(-80f, -48f), new Vector2(100f, 46f)), 30f);
        c.CoinsText = coinsText;
        // The counter knows no label of its own; this callback is how its rolling numbers reach
        // the coin text.
        coinsText.GameObject.AddComponent(new CounterScript { label = s => coinsText.Text = s });
        // The two texts meet near the middle: this one is right-aligned and ends at -77 + 75 = -2,
        // the next is left-aligned and starts at 86 - 80 = 6. Either can change length without
        // moving the seam.
        c.LevelWordText = Words(At(gameUi, "LevelWordText", top, new Vector2(-77f, -120f), new Vector2(150f, 50f)), 34f, align: HorizontalAlignment.Right);
        c.LevelsText = Words(At(gameUi, "LevelsText", top, new Vector2(86f, -120f), new Vector2(160f, 50f)), 34f, align: HorizontalAlignment.Left);
        c.LevelThunderImage = Picture(At(c.LevelsText.GameObject, "LevelThunderImage", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(24f, 32f)), null);
        // The finger is a world sprite under the scene root, not a canvas element, because it
        // moves between places on the board. It starts inactive.
        c.FingerAndTile = new GameObject("FingerAndTile", scene.Root);
        Fit(c.FingerAndTile.AddComponent(new SpriteRenderer { Sprite = art.Get(SceneArt.SceneAtlas, "Finger"), SortingOrder = 30 }), 0.62f);
        c.FingerAndTile.AddComponent<FingerPointer>();
        c.FingerAndTile.SetActive(false);
        // The bottom row hangs from the screen's bottom middle, spaced as the layout tables space it.
        var lower = Full(gameUi, "LowerUIElements");
        c.LowerUIElementsRect = lower;
        // Two row steps left of the bottom middle, using HintsBuilder's own pitch and height so
        // that the button lines up with that row.
        var reset = At(lower.GameObject, "ResetTilesButton", new Vector2(0.5f, 0f), new Vector2(-2f * HintsBuilder.RowPitch, HintsBuilder.RowY), new Vector2(84f, 84f));
        c.ResetTilesButtonImage = Picture(reset, null, takesPointer: true);
        c.ResetTilesButton = reset.Add(new Button());
        c.ResetTilesButtonIcon = Picture(At(reset.GameObject, "ResetTilesButtonIcon", new Vector2(0.5f), new Vector2(0f, 2f), new Vector2(46f, 46f)), null);

        // The one-off tip: a card that hangs over the board until a tap on the board sends it away.
        // Narrow enough to stay on screen at every place a tip hangs.
        var tip = At(canvas, "TipPopupParent", new Vector2(0.5f, 0f), new Vector2(0f, 366f), new Vector2(270f, 150f));
        c.TipPopupParent = tip.GameObject;
        Picture(tip, null, Cream);
        c.TipTipImage = Picture(At(tip.GameObject, "TipTipImage", new Vector2(0f, 0.5f), new Vector2(34f, 0f), new Vector2(48f, 48f)), null);
        c.TipDescription = Words(At(tip.GameObject, "TipDescription", new Vector2(0.5f), new Vector2(24f, 0f), new Vector2(200f, 130f)), 22f, TileInk, wrap: true);
        // The arrow points from the card to what the tip is about; it is placed and turned per kind.
        c.TipArrowRect = At(tip.GameObject, "TipArrowRect", new Vector2(0.5f), new Vector2(0f, -90f), new Vector2(56f, 56f));
        c.TipArrowImage = Picture(At(c.TipArrowRect.GameObject, "TipArrowImage", new Vector2(0.5f), Vector2.Zero, new Vector2(56f, 56f)), art.Get(SceneArt.ShopAtlas, "arrow"));
        c.TipBrainImage = Picture(At(tip.GameObject, "TipBrainImage", new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(32f, 46f)), art.Get(SceneArt.UIAtlas1, "thunder"));
        c.TipSuperTitle = Words(At(tip.GameObject, "TipSuperTitle", new Vector2(0.5f), new Vector2(20f, 45f), new Vector2(210f, 40f)), 24f, TileInk);
        c.TipSuperDescription = Words(At(tip.GameObject, "TipSuperDescription", new Vector2(0.5f), new Vector2(20f, -15f), new Vector2(210f, 90f)), 18f, TileInk, wrap: true);
        // The super title, its description and the thunder picture share the card with the
        // ordinary tip. They start hidden, and so does the card as a whole.
        c.TipBrainImage.GameObject.SetActive(false);
        c.TipSuperTitle.GameObject.SetActive(false);
        c.TipSuperDescription.GameObject.SetActive(false);
        c.TipPopupParent.SetActive(false);


        // The start screen lies over the game's interface.
        var startScreen = UiFactory.CreateCanvas(scene, "StartScreenParent", reference, UiMatch(scene.ScreenSize), sortingOrder: 5).GameObject;
        c.StartScreenParent = startScreen;
        var startMenu = Full(startScreen, "StartMenu").GameObject;
        c.StartMenu = startMenu;
        var middle = new Vector2(0.5f);
        Picture(Full(startMenu, "StartBackground"), null, Color.FromBytes(16, 14, 44, 120));
        // Placed from the middle, in the start screen's table units as the regular phone has them.
        var u = LayoutTables.StartUnit;
        var logo = art.Get(SceneArt.UIAtlas1, "wordzorviklogo");
        var logoShape = logo is null ? 0.3f : logo.Height / logo.Width;
        // Keeps both sides within 600 table units. A shape of 0.3 gives 600 wide and 180 high,
        // while a shape of 2 is held to 300 wide and 600 high.
        var logoWidth = MathF.Min(600f * u, 600f * u / logoShape);
        c.AppNameLogo = Picture(At(startMenu, "AppNameLogo", middle, new Vector2(0f, 355f * u), new Vector2(logoWidth, logoWidth * logoShape)), null);
        var score = At(startMenu, "ScoreParent", middle, new Vector2(0f, -20f * u), new Vector2(300f, 80f)).GameObject;
        c.ScoreParent = score;
        c.ScoreDescription = Words(At(score, "ScoreDescription", middle, new Vector2(0f, 16f), new Vector2(300f, 30f)), 20f, Color.FromBytes(255, 214, 102));
        c.ScoreText = Words(At(score, "ScoreText", middle, new Vector2(0f, -18f), new Vector2(200f, 46f)), 30f, Color.White.WithAlpha(0.85f));
        (c.PlayButton, c.StartButtonText) = Pressable(startMenu, "StartButtonImage", middle, new Vector2(0f, -200f * u), new Vector2(300f, 96f), 40f);
        c.StartButtonImage = c.PlayButton.GameObject.GetComponent<Image>();
        (c.SuperButton, c.SuperButtonText) = Pressable(startMenu, "SuperButtonImage", middle, new Vector2(0f, -400f * u), new Vector2(300f, 96f), 34f);
        c.SuperButtonImage = c.SuperButton.GameObject.GetComponent<Image>();
        var super = c.SuperButton.GameObject;
        // These extras are children of the button, so they move and scale with it, and as plain
        // pictures and labels they leave its presses alone.
        c.SuperButtonIcon = Picture(At(super, "SuperButtonIcon", middle, new Vector2(120f, 0f), new Vector2(36f, 36f)), null);
        c.SuperButtonThunder = Picture(At(super, "SuperButtonThunder", middle, new Vector2(-110f, 0f), new Vector2(24f, 32f)), art.Get(SceneArt.UIAtlas1, "thunder"));
        c.SuperButtonNewIcon = Picture(At(super, "SuperButtonNewIcon", middle, new Vector2(138f, 36f), new Vector2(64f, 40f)), null);
        c.SuperButtonNewText = Words(At(super, "SuperButtonNewText", middle, new Vector2(138f, 36f), new Vector2(64f, 40f)), 18f);
        // Placed by its bottom edge, which the tables give: there it covers the super button.
        var overlay = UiFactory.CreateElement(startMenu, "UnlockedFrom20Overlay", new RectGeometry(middle, middle, new Vector2(0.5f, 0f), new Vector2(0f, -480f * u), new Vector2(300f, 96f)));
        // The overlay lets presses through to the button beneath, so every press is refused anew.
        c.UnlockedFrom20Overlay = Picture(overlay, null, Color.FromBytes(60, 60, 90, 235));
        c.UnlockedFrom20Text = Words(Full(overlay.GameObject, "UnlockedFrom20Text"), 24f, wrap: true);
        overlay.GameObject.SetActive(false);
        // The word language's flag, beside the settings that change it.
        c.MenuFlag = Picture(At(startMenu, "MenuFlag", new Vector2(0f, 1f), new Vector2(132f, -48f), new Vector2(54f, 36f)), null, Color.Clear);

        c.PrivacyPopupTransparentBackground = Full(startScreen, "PrivacyPopupTransparentBackground").GameObject;
        // Takes the pointer so that presses beside the popup stop at this dimmed layer and do not
        // reach the start menu underneath.
        Picture(c.PrivacyPopupTransparentBackground.GetComponent<RectTransform>()!, null, Color.FromBytes(0, 0, 0, 150), takesPointer: true);
        var privacy = At(startScreen, "PrivacyPopup", middle, Vector2.Zero, new Vector2(460f, 380f));
        c.PrivacyPopup = privacy.GameObject;
        Picture(privacy, null, Cream, takesPointer: true);
        c.PrivacyPopupTitle = Words(At(privacy.GameObject, "PrivacyPopupTitle", middle, new Vector2(0f, 130f), new Vector2(440f, 50f)), 26f, TileInk);
        c.PrivacyPopupDescription = Words(At(privacy.GameObject, "PrivacyPopupDescription", middle, new Vector2(0f, 30f), new Vector2(400f, 150f)), 22f, TileInk, wrap: true);
        c.PrivacyPolicyPrivacyLink = LinkText(privacy.GameObject, "PrivacyPolicyPrivacyLink", new Vector2(-105f, -50f));
        c.PrivacyPolicyTermsLink = LinkText(privacy.GameObject, "PrivacyPolicyTermsLink", new Vector2(105f, -50f));
        (c.PrivacyPopupButton, c.PrivacyPopupButtonText) = Pressable(privacy.GameObject, "PrivacyPopupButton", middle, new Vector2(0f, -125f), new Vector2(240f, 80f), 32f);
        c.PrivacyPopupButtonImage = c.PrivacyPopupButton.GameObject.GetComponent<Image>();
    }

    /// <summary>A text whose link opens its page when clicked.</summary>
    private static Label LinkText(GameObject parent, string name, Vector2 position)
    {
        var label = Words(At(parent, name, new Vector2(0.5f), position, new Vector2(200f, 36f)), 20f, CompletedBuilder.Violet);
        // Words switches this off, and without it the LinkOpener below would receive no clicks.
        label.RaycastTarget = true;
        label.GameObject.AddComponent<LinkOpener>();
        return label;
    }

    // Built last, so the line about saving lies over every panel.
    private static void BuildSaveNotice(gamecontroller c)
    {
        var canvas = c.UICanvas!;
        var band = At(canvas, "SaveNotice", new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(520f, 56f));
        Picture(band, null, Color.FromBytes(120, 20, 30, 225));
        var text = Words(Full(band.GameObject, "SaveNoticeText"), 19f, wrap: true);
        // The watcher sits on the canvas, which stays active while the line comes and goes.
        canvas.AddComponent(new StoreWatcher { Notice = band.GameObject, NoticeText = text });
    }

    /// <summary>The canvas follows the screen's narrow side, so nothing of the reference layout falls off.</summary>
    public static float UiMatch(Vector2 screen) => screen.Y / screen.X >= UiReference.Y / UiReference.X ? 0f : 1f;

    /// <summary>
    /// Prepares the opening and closing animations and keeps them in the controller. Each is hosted
    /// on the controller's object and aimed at its target through On, so the targets must exist by
    /// now.
    /// </summary>
    private static void BuildDirectors(GameObject main, gamecontroller c)
    {
        var startMenu = c.StartMenu!;
        // The scaling takes 0.6 but the timeline is stretched to 2.5, so whatever waits for its
        // end waits 1.9 longer than the visible motion.
        c.StartDirector = Timeline.For(main).On(startMenu).ScaleTo(Vector2.One, 0.6f, Ease.OutBack, new Vector2(0.6f)).WithLength(2.5f);
        c.StartOutDirector = Timeline.For(main).On(startMenu).ScaleTo(Vector2.Zero, 0.3f, Ease.InQuad).WithLength(0.3f);
        c.GameInDirector = Timeline.For(main).On(c.TilesHolder!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        // Looks the text up by its object name, so renaming "LevelsText" in BuildInterface would
        // break this step. The thunder picture is a child of that text, so its own scaling
        // multiplies with its parent's.
        c.LevelTextDirector = Timeline.For(main).On(c.GameUI!.Find("LevelsText")!).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
            .On(c.LevelThunderImage!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);
        var tip = c.TipPopupParent!;
        // Activates the card first, because BuildInterface leaves it inactive. The two arrow
        // variants play the same motion; placing and turning the arrow is not done here.
        c.PopupArrowDownInDirector = Timeline.For(main).On(tip).SetActive(true).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        c.PopupArrowUpInDirector = Timeline.For(main).On(tip).SetActive(true).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
        // Shrinks the card to nothing but does not deactivate it, so a caller that needs it
        // inactive must do that itself.
        c.PopupOutDirector = Timeline.For(main).On(tip).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);
        c.ClosePrivacyPolicyDirector = Timeline.For(main).On(c.PrivacyPopup!).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);
    }

    /// <summary>
    /// Connects each button to its controller method. A button field that is still null is skipped
    /// without an error, so this has to follow the builders; a button created later would stay
    /// unconnected.
    /// </summary>
    private static void WireButtons(gamecontroller c)
    {
        c.PlayButton?.OnClick.AddListener(c.PressedPlayButtonInStartMenu);
        c.SuperButton?.OnClick.AddListener(c.PressedPlaySuperButtonInStartMenu);
        c.ResetTilesButton?.OnClick.AddListener(c.PressedResetToPrepare);
        c.PrivacyPopupButton?.OnClick.AddListener(c.PressedAcceptPrivacyPolicy);
        // The buttons from here on are not made in BuildInterface, so their fields depend on the
        // other builders that Build calls.
        c.SettingsButton?.OnClick.AddListener(c.OpenSettings);
        c.OverlayShopButton?.OnClick.AddListener(c.OpenShop);
        c.MissionsButton?.OnClick.AddListener(c.PressedMissionsButton);
        c.BackButton?.OnClick.AddListener(c.PressedBackButton);
        c.SettingsMenu2CloseButton?.OnClick.AddListener(c.CloseSettings);
        c.SwitchSoundButton?.OnClick.AddListener(c.SwitchedSound);
        c.SettingsGameLanguageButton?.OnClick.AddListener(c.OpenGameLanguageFromSettingsMenu);
        c.SettingsSystemLanguageButton?.OnClick.AddListener(c.OpenSystemLanguageFromSettingsMenu);
        c.SettingsHowToPlayButton?.OnClick.AddListener(c.OpenTutorialFromSettingsMenu);
        c.SettingsShareButton?.OnClick.AddListener(c.Share);
        c.SettingsShopButton?.OnClick.AddListener(c.OpenShopFromSettings);
        c.PrivacyPolicyButtonSettings?.OnClick.AddListener(c.OpenPrivacyPolicy);
        c.TermsButtonSettings?.OnClick.AddListener(c.OpenTerms);
        // The shop has two ways in, each with its own handler, OpenShop and OpenShopFromSettings,
        // but this one close handler serves both.
        c.ShopCloseButton?.OnClick.AddListener(c.CloseShop);
        c.ShopVideoButton?.OnClick.AddListener(c.PressedVideoFromShopMenu);
        c.MissionsCloseButton?.OnClick.AddListener(c.CloseMissions);
        c.TutorialCloseButton?.OnClick.AddListener(c.CloseHowToPlay);
        c.GameLanguageCloseButton?.OnClick.AddListener(c.CloseGameLanguageFromSettings);
        c.SystemLanguageCloseButton?.OnClick.AddListener(c.CloseSystemLanguageFromSettings);
        c.ChaptersButton?.OnClick.AddListener(c.OpenChapters);
        c.ChaptersCloseButton?.OnClick.AddListener(c.CloseChapters);
        c.ChaptersHomeButton?.OnClick.AddListener(c.PressedScrollHomeInChapters);
    }
}
