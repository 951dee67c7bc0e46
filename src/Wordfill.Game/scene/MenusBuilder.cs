/*
 * Builds two canvases, one for the round menu buttons and one for the menus, and stores the
 * controls it makes in fields of the gamecontroller. Build is the entry point: it makes the
 * buttons first, then each menu as a full-screen shade with a card, and fills the cards with rows,
 * lists and texts. It ends with BuildDirectors, which reads the menus back from those fields and
 * makes the opening and closing timelines, so a menu must be in its field by then. The start menu
 * and the level-completed panel must be in the gamecontroller before Build runs, because two
 * timelines animate them.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;
using static Wordfill.Game.UiKit;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>
/// Builds the menus (settings, coins screen, missions, how to play, the two pickers' frames, the
/// chapters map's frame), the buttons that open them, and one in- and out-animation per menu and
/// place it opens from.
/// </summary>
public static class MenusBuilder
{
    // Menus and their buttons lie over every screen, the level-completed panel's raised canvas included;
    // the buttons step aside while the privacy popup waits.
    private const int MenusOrder = 30;
    /// <summary>
    /// Below MenusOrder, so the shade of an open menu covers these buttons and takes the touches
    /// meant for them.
    /// </summary>
    internal const int MenuButtonsOrder = 25;

    // From the top right corner; the missions tip points its arrow at it.
    internal const float MissionsButtonX = -174f;

    /// <summary>
    /// The alpha of 170 out of 255 leaves about a third of the screen behind showing through.
    /// </summary>
    private static readonly Color Shade = Color.FromBytes(8, 6, 28, 170);
    /// <summary>
    /// With an alpha of 26 out of 255 this is only a tenth opaque, so rows read as a slightly
    /// darker band of the card's own colour.
    /// </summary>
    private static readonly Color RowColor = Color.FromBytes(90, 59, 38, 26);

    // The missions rows hang under the card's header; the layout shares a shorter card out among them.
    public const float MissionRowsTop = 84f;
    /// <summary>
    /// Distance from one row's centre to the next. Nine rows at full pitch reach 84 + 9 * 74 = 750
    /// units below the card's top.
    /// </summary>
    public const float MissionRowPitch = 74f;
    /// <summary>
    /// Must stay below the pitch: 74 - 62 leaves a gap of 12 units between rows.
    /// </summary>
    public const float MissionRowHeight = 62f;

    /// <summary>Menus canvas units per table unit.</summary>
    private static readonly float U = LayoutTables.MenusUnit;

    /// <summary>
    /// Fills the gamecontroller's menu fields in one pass. The order matters at the end: the menus,
    /// the chapters map included, come before BuildDirectors, which treats their fields as
    /// non-null.
    /// </summary>
    public static void Build(EngineScene scene, SceneArt art, GameObject main, gamecontroller c)
    {
        // The lookups can yield null, and that null is handed on to the picture or button as it
        // is. Close and the list builder get these functions as arguments, so they need not know
        // which atlas a sprite is in.
        Sprite? Ui(string name) => art.Get(SceneArt.UIAtlas1, name);
        Sprite? Shop(string name) => art.Get(SceneArt.ShopAtlas, name);
        var reference = GameScene.UiReference;
        // Worked out once from the screen size at build time and used for both canvases, so
        // buttons and menus scale alike.
        var match = GameScene.UiMatch(scene.ScreenSize);

        BuildMenuButtons(scene, art, c, reference, match);

        var subMenus = UiFactory.CreateCanvas(scene, "SubMenus", reference, match, sortingOrder: MenusOrder).GameObject;
        c.SubMenus = subMenus;

        // The settings.
        var (settings, settingsCard) = Menu(subMenus, "SettingsMenu2", new Vector2(460f, 780f));
        c.SettingsMenu2 = settings;
        c.SettingsMenu2Title = Header(settingsCard, "SettingsMenu2Title");
        c.SettingsMenu2CloseButton = Close(settingsCard, Shop);
        var rows = new (string Name, string Icon)[]
        {
            ("SettingsMenuRow1", "on"), ("SettingsMenuRow2", "levelsicon"), ("SettingsMenuRow3", "levelsicon"),
            ("SettingsMenuRow4", "graduateicon"), ("SettingsMenuRow5", "gifticon"), ("SettingsMenuRowShop", "shopicon"),
        };
        // Both lists fill in the order of the rows array, and the fields below are handed out by
        // index. Inserting or moving a row therefore means renumbering those assignments, or a
        // button ends up in another row's field.
        var rowTexts = new List<Label>();
        var rowButtons = new List<Button>();
        for (var i = 0; i < rows.Length; i++)
        {
            // Centres run 235, 153, 71, -11, -93, -175 from the card's middle. A step of 82 with
            // rows 68 tall leaves 14 units between them, and the last row ends at -209, above the
            // links at -262.
            var (button, label, icon) = Row(settingsCard, rows[i].Name, new Vector2(0f, 235f - (i * 82f)), Ui(rows[i].Icon));
            rowTexts.Add(label);
            rowButtons.Add(button);
            if (i == 0)
            {
                // The sound row's icon is kept as well as its button, so the controller can reach
                // the picture itself; the icons of the other rows get no field.
                c.SwitchSound2Button = icon;
            }
        }
        (c.SettingsMenuRow1Text, c.SettingsMenuRow2Text, c.SettingsMenuRow3Text, c.SettingsMenuRow4Text, c.SettingsMenuRow5Text, c.SettingsMenuShopText) =
            (rowTexts[0], rowTexts[1], rowTexts[2], rowTexts[3], rowTexts[4], rowTexts[5]);
        c.SwitchSoundButton = rowButtons[0];
        c.SettingsGameLanguageButton = rowButtons[1];
        c.SettingsSystemLanguageButton = rowButtons[2];
        c.SettingsHowToPlayButton = rowButtons[3];
        c.SettingsShareButton = rowButtons[4];
        c.SettingsShopButton = rowButtons[5];
        // There is no sprite yet, so the picture is made fully transparent. It needs both a sprite
        // and a visible colour before a flag shows.
        c.SettingsMenuRow2Flag = Picture(At(rowButtons[1].GameObject, "SettingsMenuRow2Flag", new Vector2(1f, 0.5f), new Vector2(-44f, 0f), new Vector2(54f, 36f)), null, Color.Clear);
        c.SettingsMenuRow3Flag = Picture(At(rowButtons[2].GameObject, "SettingsMenuRow3Flag", new Vector2(1f, 0.5f), new Vector2(-44f, 0f), new Vector2(54f, 36f)), null, Color.Clear);
        // The rows with a flag keep their text clear of it.
        foreach (var text in new[] { rowTexts[1], rowTexts[2] })
        {
            // The flag's left edge is 71 units in from the row's right edge, at x = 129 from the
            // middle of a 400-wide row. Centred on 4 and 236 wide, the text ends at 122; with
            // Row's own 20 and 250 it would end at 145, under the flag.
            text.RectTransform!.AnchoredPosition = new Vector2(4f, 0f);
            text.RectTransform.SizeDelta = new Vector2(236f, 48f);
        }
        (c.PrivacyPolicyButtonSettings, c.PrivacyPolicyTextSettings) = Link(settingsCard, "PrivacyPolicyTextSettings", new Vector2(-105f, -262f));
        (c.TermsButtonSettings, c.TermsTextSettings) = Link(settingsCard, "TermsTextSettings", new Vector2(105f, -262f));
        c.HaldexoLabel = Words(At(settingsCard, "HaldexoLabel", new Vector2(0f, -318f), new Vector2(400f, 56f)), 18f, GameScene.TileInk.WithAlpha(0.75f), wrap: true);
        c.SettingsMenu2VersionText = Words(At(settingsCard, "SettingsMenu2VersionText", new Vector2(0f, -366f), new Vector2(400f, 26f)), 16f, GameScene.TileInk.WithAlpha(0.55f));

        // The coins screen: the wallet, what each hint costs, and a video for coins.
        var (shop, shopCard) = Menu(subMenus, "ShopMenu", new Vector2(440f, 560f));
        c.ShopMenu = shop;
        c.ShopMenuTitle = Header(shopCard, "ShopMenuTitle");
        c.ShopCloseButton = Close(shopCard, Shop);
        Picture(At(shopCard, "ShopCoinsIcon", new Vector2(-40f, 165f), new Vector2(50f, 50f)), Ui("money_ui"));
        c.ShopCoinsText = Words(At(shopCard, "ShopCoinsText", new Vector2(30f, 165f), new Vector2(100f, 50f)), 34f, GameScene.TileInk, HorizontalAlignment.Left);
        var labels = new List<Label>();
        var prices = new List<Label>();
        string[] icons = ["bulb_icon", "cellhinticon", "wordhinticon"];
        for (var i = 0; i < 3; i++)
        {
            // Rows sit at 85, 7 and -71. What follows is parented to the row, so its offsets count
            // from the row's middle and a moved row takes its icon, label and price along.
            var row = At(shopCard, "ShopHintRow" + (i + 1), new Vector2(0f, 85f - (i * 78f)), new Vector2(380f, 66f));
            Panel(row, RowColor, 22f);
            var r = row.GameObject;
            Picture(At(r, "ShopHintButton" + (i + 1), new Vector2(-150f, 0f), new Vector2(58f, 58f)), Ui("ui_circle_hints"));
            Picture(At(r, "ShopHintIcon" + (i + 1), new Vector2(-150f, 2f), new Vector2(32f, 32f)), Ui(icons[i]));
            labels.Add(Words(At(r, "ShopmenuHintLabel" + (i + 1), new Vector2(-20f, 0f), new Vector2(190f, 40f)), 24f, GameScene.TileInk));
            Picture(At(r, "ShopHintCoin" + (i + 1), new Vector2(100f, 0f), new Vector2(34f, 34f)), Ui("money_ui"));
            prices.Add(Words(At(r, "ShopHintPrice" + (i + 1), new Vector2(150f, 0f), new Vector2(70f, 40f)), 28f, GameScene.TileInk));
        }
        // The same index in both arrays means the same hint, in the order of the icons array:
        // bulb, cell, word.
        c.ShopmenuHintLabels = [.. labels];
        c.ShopHintPrices = [.. prices];
        c.ShopVideoButton = Pressable(shopCard, "ShopVideoButton", Middle, new Vector2(0f, -175f), new Vector2(250f, 80f), Ui("button_startmenu_blue"), out _);
        Picture(At(c.ShopVideoButton.GameObject, "ShopVideoIcon", new Vector2(-60f, 3f), new Vector2(44f, 44f)), Ui("video_icon"));
        c.VideoRewardAmountText = Words(At(c.ShopVideoButton.GameObject, "VideoRewardAmountText", new Vector2(20f, 3f), new Vector2(120f, 50f)), 30f);
        c.ExtraAdvertisementText = Words(At(shopCard, "ExtraAdvertisementText", new Vector2(0f, -235f), new Vector2(300f, 28f)), 16f, GameScene.TileInk.WithAlpha(0.6f));

        // The missions screen: nine rows, coloured and ticked once done.
        // Its card has the margins the layout tables give the missions' panel.
        var (missions, missionsCard) = Menu(subMenus, "MissionsMenu", new Vector2(38f, 38f) * U, new Vector2(-38f, -272f) * U);
        c.MissionsMenu = missions;
        c.MissionsTitle = Header(missionsCard, "MissionsTitle");
        c.MissionsCloseButton = Close(missionsCard, Shop);
        // The three arrays share one index per mission, while the object names count from 1, so
        // backs[0] belongs to Mission1BG.
        var backs = new Image[9];
        var checks = new Image[9];
        var titles = new Label[9];
        for (var i = 0; i < 9; i++)
        {
            // The anchor is the middle of the card's top edge. Half a pitch is added because the
            // position is the row's centre: the first lies at -84 - 37 = -121, the ninth at -84 -
            // 592 - 37 = -713.
            var row = At(missionsCard, $"Mission{i + 1}BG", new Vector2(0.5f, 1f), new Vector2(0f, -MissionRowsTop - (i * MissionRowPitch) - (MissionRowPitch / 2f)), new Vector2(400f, MissionRowHeight));
            backs[i] = Picture(row, null, gamecontroller.missionGrayColor);
            titles[i] = Words(At(row.GameObject, $"Mission{i + 1}Title", new Vector2(-30f, 0f), new Vector2(300f, 44f)), 24f, Color.White);
            checks[i] = Picture(At(row.GameObject, $"Mission{i + 1}Check", new Vector2(160f, 0f), new Vector2(40f, 40f)), Ui("checked"));
            // Each row starts in the not-done state, grey and without its tick.
            checks[i].GameObject.SetActive(false);
        }
        (c.MissionBackgrounds, c.MissionChecks, c.MissionTitles) = (backs, checks, titles);

        // How to play.
        var (tutorial, tutorialCard) = Menu(subMenus, "TutorialMenu", new Vector2(45f, 45f) * U, new Vector2(-45f, -310f) * U);
        c.TutorialMenu = tutorial;
        c.TutorialMenuTitle = Header(tutorialCard, "TutorialMenuTitle");
        c.TutorialCloseButton = Close(tutorialCard, Shop);
        // The top inset of 96 clears the header: the band starts 8 below the card's top and is 64
        // tall, so it ends at 72 and leaves 24 units above the text.
        var description = UiFactory.CreateElement(tutorialCard, "TutorialMenuDescription", RectGeometry.Stretch() with { OffsetMin = new Vector2(30f, 24f), OffsetMax = new Vector2(-30f, -96f) });
        c.TutorialMenuDescription = description.Add(new Label
        {
            FontSize = 22f,
            AutoSize = true,
            MinFontSize = 12f,
            MaxFontSize = 22f,
            Color = GameScene.TileInk,
            HorizontalAlignment = HorizontalAlignment.Center,
            VerticalAlignment = VerticalAlignment.Top,
            Wrap = true,
            RaycastTarget = false,
        });

        // The two pickers: a scrolling list of languages under each title.
        // The pickers' cards reach from near the bottom to above where the tables put their lists' tops.
        var pickerTop = (-310f * U) + PickerListTop;
        // The list starts PickerListTop below its card's top, and pickerTop adds the same amount
        // back. The list's own top thus lands exactly 310 table units below the screen's top,
        // whatever room the header takes.
        var (gameLanguage, gameLanguageCard) = Menu(subMenus, "GameLanguageMenu", 460f, 24f, pickerTop);
        c.GameLanguageMenu = gameLanguage;
        c.GameLanguageTitle = Header(gameLanguageCard, "GameLanguageTitle");
        c.GameLanguageCloseButton = Close(gameLanguageCard, Shop);
        c.WordLanguageAdapter = LanguageList<WordLanguageAdapter>(gameLanguageCard, "ListViewGameLanguage", Ui);
        var (systemLanguage, systemLanguageCard) = Menu(subMenus, "SystemLanguageMenu", 460f, 24f, pickerTop);
        c.SystemLanguageMenu = systemLanguage;
        c.SystemLanguageTitle = Header(systemLanguageCard, "SystemLanguageTitle");
        c.SystemLanguageCloseButton = Close(systemLanguageCard, Shop);
        c.SystemLanguageAdapter = LanguageList<SystemLanguageAdapter>(systemLanguageCard, "ListViewSystemLanguage", Ui);
        // A holder already on the main camera is reused, so no second one is added. Without a main
        // camera the field stays null.
        c.FlagHolder = scene.MainCamera?.GameObject.GetComponent<FlagHolder>() ?? scene.MainCamera?.GameObject.AddComponent<FlagHolder>();

        // Stays ahead of BuildDirectors, which makes timelines for c.ChaptersMenu.
        ChaptersBuilder.Build(subMenus, art, c, Shop, Ui);

        // The level-completed panel stops taking touches while a menu lies over it.
        if (c.GameOverMenu is { } panel && panel.GetComponent<CanvasGroup>() is null)
        {
            // Reached only when the panel exists and has no group of its own; otherwise
            // GameOverMenuGroup is left as it was.
            c.GameOverMenuGroup = panel.AddComponent(new CanvasGroup());
        }
        // The canvas goes inactive on top of each menu's own inactive state, so showing a menu
        // takes activating both.
        subMenus.SetActive(false);
        BuildDirectors(main, c);
    }

    /// <summary>A picker's list under its card's title: rows with a flag, the language's name and a check mark.</summary>
    private static T LanguageList<T>(GameObject card, string name, Func<string, Sprite?> ui) where T : Component, new()
    {
        var geometry = RectGeometry.Stretch() with { OffsetMin = new Vector2(20f, 24f), OffsetMax = new Vector2(-20f, -PickerListTop) };
        var list = UiFactory.CreateElement(card, name, geometry);
        // An invisible image that takes touches, so a drag that starts in a gap between rows still
        // lands on the list.
        list.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        var view = list.Add(new ScrollView());
        // Anchored to the full width of the top edge with its pivot there and no height yet, so
        // whatever height it is given later extends downwards.
        var content = UiFactory.CreateElement(list.GameObject, name + "Content", new RectGeometry(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        view.Content = content;
        var row = UiFactory.CreateElement(content.GameObject, "LanguageCell", new RectGeometry(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 76f)));
        // The visible button is inset by 4 at top and bottom: a 76-unit row shows a 68-unit panel,
        // with 8 units between neighbours. The flag, text and check mark belong to the row, not to
        // this button.
        var cell = UiFactory.CreateElement(row.GameObject, "ButtonCell", RectGeometry.Stretch() with { OffsetMin = new Vector2(0f, 4f), OffsetMax = new Vector2(0f, -4f) });
        cell.Add(new RoundedPanel { Color = RowColor, CornerRadius = 20f, RaycastTarget = true });
        cell.Add(new Button());
        Picture(At(row.GameObject, "Flag", new Vector2(0f, 0.5f), new Vector2(52f, 0f), new Vector2(60f, 40f)), null);
        // The width is the row's less 196, shifted 6 to the left, which gives margins of 92 on the
        // left and 104 on the right. The flag ends at 82 and the check mark begins 58 from the
        // right, so neither is touched.
        Words(UiFactory.CreateElement(row.GameObject, "TitleText", new RectGeometry(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f), new Vector2(-6f, 0f), new Vector2(-196f, 44f))), 26f, GameScene.TileInk, HorizontalAlignment.Left);
        Picture(At(row.GameObject, "CheckImage", new Vector2(1f, 0.5f), new Vector2(-38f, 0f), new Vector2(40f, 40f)), ui("unchecked"));
        var adapter = list.Add(new T());
        // T is only known to be a Component, so the row goes in as a template through this type
        // test; an adapter that is no RecyclingListView is returned without one.
        if (adapter is RecyclingListView recycling)
        {
            recycling.RowTemplate = row.GameObject;
        }
        return adapter;
    }

    /// <summary>A menu: a shade over the whole screen that takes every touch, and a card in the middle.</summary>
    internal static (GameObject Menu, GameObject Card) Menu(GameObject parent, string name, Vector2 size)
    {
        var element = Full(parent, name);
        element.Add(new CanvasGroup());
        Picture(element, null, Shade, takesPointer: true);
        // The card's name must stay the menu's name plus "Card", because In looks it up that way
        // to slide it.
        var card = At(element.GameObject, name + "Card", Vector2.Zero, size);
        // The card takes presses too, so one on its empty area stops there instead of reaching the
        // shade.
        Panel(card, GameScene.Cream, 34f, takesPointer: true);
        element.GameObject.SetActive(false);
        return (element.GameObject, card.GameObject);
    }

    /// <summary>A menu whose card keeps margins to the screen's edges rather than a size.</summary>
    internal static (GameObject Menu, GameObject Card) Menu(GameObject parent, string name, Vector2 offsetMin, Vector2 offsetMax)
    {
        // The zero size is only a placeholder. Once the anchors span the parent, the two offsets
        // alone set the card's edges, and the upper one needs negative values to stay inside.
        var (menu, card) = Menu(parent, name, Vector2.Zero);
        var rect = card.GetComponent<RectTransform>()!;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        (rect.OffsetMin, rect.OffsetMax) = (offsetMin, offsetMax);
        return (menu, card);
    }

    /// <summary>A column card: a fixed width, its bottom and top edges at margins from the screen's.</summary>
    internal static (GameObject Menu, GameObject Card) Menu(GameObject parent, string name, float width, float bottom, float top)
    {
        // Here too the size comes from the offsets. The anchors meet at the middle horizontally
        // and span the height, so a width of 460 gives edges at -230 and 230, while bottom and top
        // count from the screen's lower and upper edges.
        var (menu, card) = Menu(parent, name, Vector2.Zero);
        var rect = card.GetComponent<RectTransform>()!;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-width / 2f, bottom), new Vector2(width / 2f, top));
        return (menu, card);
    }

    /// <summary>Room for the header above a picker's list.</summary>
    private const float PickerListTop = 100f;

    /// <summary>Where a header band's top edge lies below its card's top.</summary>
    public const float HeaderTop = -8f;

    /// <summary>A menu's title on its header band, hung from the card's top edge.</summary>
    internal static Label Header(GameObject card, string name)
    {
        // Used as both anchors and as the pivot, so HeaderTop measures from the card's top edge to
        // the band's top edge, not to its centre.
        var top = new Vector2(0.5f, 1f);
        var header = UiFactory.CreateElement(card, name + "Header", new RectGeometry(top, top, top, new Vector2(0f, HeaderTop), new Vector2(300f, 64f)));
        Panel(header, CompletedBuilder.Violet, 32f);
        return Words(At(header.GameObject, name, Vector2.Zero, new Vector2(280f, 56f)), 32f);
    }

    /// <summary>
    /// Placed from the middle of the card's top edge, not from its corner, so the button does not
    /// follow a card's width. At x = 196 and 60 wide it begins at 166, clear of the header band,
    /// which ends at 150.
    /// </summary>
    internal static Button Close(GameObject card, Func<string, Sprite?> shop) =>
        Pressable(card, card.Name + "Close", new Vector2(0.5f, 1f), new Vector2(196f, -30f), new Vector2(60f, 60f), shop("closenew"), out _);

    /// <summary>A settings row: the whole row clicks; its icon sits left, its text in the middle.</summary>
    private static (Button Button, Label Text, Image Icon) Row(GameObject card, string name, Vector2 position, Sprite? icon)
    {
        var element = At(card, name, position, new Vector2(400f, 68f));
        element.Add(new RoundedPanel { Color = RowColor, CornerRadius = 22f, RaycastTarget = true });
        var button = element.Add(new Button());
        var image = Picture(At(element.GameObject, name + "Icon", new Vector2(0f, 0.5f), new Vector2(44f, 0f), new Vector2(44f, 44f)), icon);
        var text = Words(At(element.GameObject, name + "Text", new Vector2(20f, 0f), new Vector2(250f, 48f)), 24f, GameScene.TileInk);
        return (button, text, image);
    }

    /// <summary>
    /// A text that can be pressed. The transparent image takes the touches, which makes the whole
    /// 200 by 40 area respond and not just the letters.
    /// </summary>
    private static (Button Button, Label Text) Link(GameObject card, string name, Vector2 position)
    {
        var element = At(card, name, position, new Vector2(200f, 40f));
        element.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        var button = element.Add(new Button());
        var text = Words(Full(element.GameObject, name + "Label"), 18f, CompletedBuilder.Violet);
        return (button, text);
    }

    /// <summary>The settings, coins and missions buttons, and the game screen's way back to the start screen.</summary>
    private static void BuildMenuButtons(EngineScene scene, SceneArt art, gamecontroller c, Vector2 reference, float match)
    {
        Sprite? Ui(string name) => art.Get(SceneArt.UIAtlas1, name);
        var canvas = UiFactory.CreateCanvas(scene, "MenuButtons", reference, match, sortingOrder: MenuButtonsOrder).GameObject;
        c.MenuButtons = canvas;
        var topLeft = new Vector2(0f, 1f);
        var topRight = new Vector2(1f, 1f);
        // Offsets count from the named corner, with y negative going down. Neighbouring buttons
        // are 80 units apart and 70 wide, which leaves 10 between them, both down the left side
        // and along the right.
        c.SettingsButton = RoundButton(canvas, "settingsButton", topLeft, new Vector2(52f, -48f), Ui, "settingsicon");
        c.MissionsButton = RoundButton(canvas, "MissionsButton", topRight, new Vector2(MissionsButtonX, -128f), Ui, "graduateicon");
        c.BackButton = RoundButton(canvas, "BackButton", topLeft, new Vector2(52f, -128f), Ui, "icon_home");
        c.ChaptersButton = RoundButton(canvas, "ChaptersButton", topRight, new Vector2(-94f, -128f), Ui, "levelsicon");
        // An invisible button over the coin counter opens the coins screen.
        var overlay = At(canvas, "overlayShopButton", topRight, new Vector2(-95f, -48f), new Vector2(170f, 60f));
        // The button has no picture of its own, so this clear image is what gives it an area to
        // press: 170 by 60, from 10 to 180 units in from the right edge.
        overlay.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        c.OverlayShopButton = overlay.Add(new Button());
    }

    /// <summary>
    /// A 70-unit disc with a 40-unit icon as its child, so the icon moves with the button. Both
    /// sprites come from the one lookup passed in.
    /// </summary>
    internal static Button RoundButton(GameObject canvas, string name, Vector2 anchor, Vector2 position, Func<string, Sprite?> ui, string icon)
    {
        var button = Pressable(canvas, name, anchor, position, new Vector2(70f, 70f), ui("ui_circle_hints"), out _);
        Picture(At(button.GameObject, name + "Icon", new Vector2(0f, 2f), new Vector2(40f, 40f)), ui(icon));
        return button;
    }

    // Seconds the out-animations take; each closer hides its menu a little after.
    private const float OutOnStart = 0.55f;
    /// <summary>
    /// Longer than the fade, which Out caps at 0.3: the menu is invisible after 0.3 seconds and the
    /// timeline runs on empty until 0.9.
    /// </summary>
    private const float OutInGame = 0.9f;
    private const float OutFromSettings = 0.3f;
    /// <summary>
    /// Shorter than the 0.3 cap, so here the fade itself takes 0.25 seconds and fills the whole
    /// timeline.
    /// </summary>
    private const float OutSubMenu = 0.25f;
    private const float OutChapters = 0.35f;

    /// <summary>
    /// Opening timeline: the menu fades from 0 to 1 while its card slides in from 80 units below or
    /// above. At(0f) starts the slide together with the fade, and OutBack carries the card slightly
    /// past its end point before it settles. The menu needs a child named after it plus "Card".
    /// </summary>
    private static Timeline In(GameObject main, GameObject menu, bool fromBelow) =>
        Timeline.For(main).On(menu).FadeTo(1f, 0.3f, Ease.OutQuad, 0f)
            .At(0f).On(menu.Find(menu.Name + "Card")!).MoveTo(Vector2.Zero, 0.35f, Ease.OutBack, new Vector2(0f, fromBelow ? -80f : 80f));

    /// <summary>
    /// Closing timeline: only a fade, over the whole menu, with the card staying in place. The fade
    /// never outlasts the timeline, and WithLength keeps a longer one running after the fade is
    /// done.
    /// </summary>
    private static Timeline Out(GameObject main, GameObject menu, float length) =>
        Timeline.For(main).On(menu).FadeTo(0f, MathF.Min(0.3f, length), Ease.InQuad).WithLength(length);

    /// <summary>
    /// Makes a separate timeline for each menu and place it opens from, even where the arguments
    /// are equal, so each can be played and watched by itself. Menus opened from the start screen
    /// or the settings rise from below; the others, the chapters map among them, drop from above.
    /// </summary>
    private static void BuildDirectors(GameObject main, gamecontroller c)
    {
        var settings = c.SettingsMenu2!;
        var shop = c.ShopMenu!;
        var missions = c.MissionsMenu!;
        c.SettingsMenuFromStartInDirector = In(main, settings, true);
        c.SettingsMenuFromStartOutDirector = Out(main, settings, OutOnStart);
        c.SettingsMenuInDirector = In(main, settings, false);
        c.SettingsMenuOutDirector = Out(main, settings, OutInGame);
        c.SettingsFromGameOverInDirector = In(main, settings, false);
        c.SettingsMenuGameOverOutDirector = Out(main, settings, OutInGame);
        c.ShopMenuFromStartInDirector = In(main, shop, true);
        c.ShopMenuFromStartOutDirector = Out(main, shop, OutOnStart);
        c.ShopMenuInDirector = In(main, shop, false);
        c.ShopMenuOutDirector = Out(main, shop, OutInGame);
        c.ShopMenuFromGameOverInDirector = In(main, shop, false);
        c.ShopMenuGameOverOutDirector = Out(main, shop, OutInGame);
        c.ShopMenuFromSettingsInDirector = In(main, shop, true);
        c.ShopMenuFromSettingsOutDirector = Out(main, shop, OutFromSettings);
        c.MissionsFromStartInDirector = In(main, missions, true);
        c.MissionsFromStartOutDirector = Out(main, missions, OutOnStart);
        c.MissionsMenuInDirector = In(main, missions, false);
        c.MissionsMenuOutDirector = Out(main, missions, OutInGame);
        c.MissionsFromGameOverInDirector = In(main, missions, false);
        c.MissionsMenuGameOverOutDirector = Out(main, missions, OutInGame);
        c.HowToPlayFromSettingsInDirector = In(main, c.TutorialMenu!, true);
        c.HowToPlayFromSettingsOutDirector = Out(main, c.TutorialMenu!, OutSubMenu);
        c.GameLanguageFromSettingsInDirector = In(main, c.GameLanguageMenu!, true);
        c.GameLanguageFromSettingsOutDirector = Out(main, c.GameLanguageMenu!, OutSubMenu);
        c.SystemLanguageFromSettingsInDirector = In(main, c.SystemLanguageMenu!, true);
        c.SystemLanguageFromSettingsOutDirector = Out(main, c.SystemLanguageMenu!, OutSubMenu);
        var chapters = c.ChaptersMenu!;
        c.ChaptersMenuInDirector = In(main, chapters, false);
        c.ChaptersMenuOutDirector = Out(main, chapters, OutChapters);
        c.ChaptersFromGameOverInDirector = In(main, chapters, false);
        c.ChaptersFromGameOverOutDirector = Out(main, chapters, OutChapters);
        // Back to the start screen: the start menu grows in again over the board.
        c.BackToMainMenuDirector = Timeline.For(main).On(c.StartMenu!).ScaleTo(Vector2.One, 0.5f, Ease.OutBack, new Vector2(0.6f)).WithLength(0.7f);
        // The same growth from 0.6 to full size, with the level-completed panel fading out
        // alongside it from time 0. The length of 0.7 leaves 0.2 seconds after the growth ends.
        c.BackToMainMenuWithGameOverDirector = Timeline.For(main).On(c.StartMenu!).ScaleTo(Vector2.One, 0.5f, Ease.OutBack, new Vector2(0.6f))
            .At(0f).On(c.GameOverMenu!).FadeTo(0f, 0.3f).WithLength(0.7f);
        // Comes after the assignments above so that MenuDirectors is read with the new timelines
        // in place. The controller then hears of the start and stop of each one it lists, through
        // one pair of handlers.
        foreach (var d in c.MenuDirectors)
        {
            d.Played += c.DirectorPlayed;
            d.Stopped += c.DirectorStopped;
        }
    }
}
