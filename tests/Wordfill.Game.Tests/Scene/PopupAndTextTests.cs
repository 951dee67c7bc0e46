/*
 * Checks what is laid over and around the board: the tips of certain levels, the privacy popup and
 * its links, the texts that follow the interface language, and the notice of the locked super
 * levels button. The tip tests start from AtTip and steer by popupblockmode, which is 1 while a
 * tip arrives, 2 while it waits for a tap and 0 once it has gone. The text tests change the
 * language through SettingsHelper and then call SetLocalization, which writes the labels anew.
 * Scene, settings and texts are reached through shared instances, so each test starts its own
 * scene before touching them.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.UI;

namespace Wordfill.Game.Tests.Scene;

public class PopupAndTextTests
{
    /// <summary>
    /// The ways to send a tip away that the dismissal test tries. The hint button is among them
    /// because it has an action of its own, which must not run.
    /// </summary>
    public enum Dismissal
    {
        TapOnBoard,
        TapOnHintButton,
        BackKey,
    }

    /// <summary>A player whose next level is this one, on a fresh board, with its tip waiting for a tap.</summary>
    private static SceneHost AtTip(int level)
    {
        // Both starts share this store. The first one sets up the settings helper so that progress
        // can be saved; the second comes up with that progress, and saving level 7 as completed
        // makes level 8 the next one.
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(level - 1, "en", false);
        var s = SceneHost.Start(store);
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        s.Tap(s.Game.PlayButton!);
        Assert.True(s.Host.RunUntil(() => s.Game.currentLevel is not null, 3f));
        Assert.Equal(level, s.Level.Number);
        // At this point the tip is still arriving, so a test that wants to dismiss it must first
        // wait for mode 2.
        Assert.Equal(1, s.Game.popupblockmode);
        return s;
    }

    // Level, the tip's anchor, its place, the arrow's turn and place (in the layout tables' units), and its
    // in-animation. The top tips' arrows sit under our top buttons; the missions arrow points at its button.
    public static TheoryData<int, Vector2, Vector2?, float, Vector2, int> Tips() => new()
    {
        { 8, new Vector2(0.5f, 0f), new Vector2(-70f, 550f), 0f, new Vector2(68f, -270f), 1 },
        { 15, new Vector2(1f, 1f), new Vector2(-260f, -510f), 180f, new Vector2((-174f / LayoutTables.InterfaceUnit) + 260f, 160f), 2 },
        { 26, new Vector2(0.5f, 0f), null, 0f, new Vector2(-68f, -310f), 1 },
        { 29, new Vector2(0.5f, 0f), null, 0f, new Vector2(0f, -310f), 1 },
        { 33, new Vector2(0f, 1f), new Vector2(244f, -510f), 180f, new Vector2(-174f, 160f), 100 },
        { 48, new Vector2(1f, 0f), new Vector2(-245f, 550f), 0f, new Vector2(166f, -310f), 1 },
    };

    /// <summary>
    /// Runs once for each row of Tips. A row without a place, levels 26 and 29, has a position that
    /// depends on the screen class and is looked up in the test.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tips))]
    public void Each_tip_hangs_where_its_kind_and_screen_class_put_it(int level, Vector2 anchor, Vector2? place, float turn, Vector2 arrow, int animation)
    {
        var s = AtTip(level);
        var rect = s.Game.TipPopupParent!.GetComponent<RectTransform>()!;
        Assert.Equal(anchor, rect.AnchorMin);
        Assert.Equal(anchor, rect.AnchorMax);
        // Used as an index into the two arrays below, which hold one position for each screen
        // class in the order of the enum's values.
        var byClass = (int)s.Game.mScreenType;
        Vector2[] letter = [new(190f, 550f), new(199f, 550f), new(201f, 550f), new(201f, 550f), new(302f, 560f), new(262f, 560f)];
        Vector2[] video = [new(-130f, 550f), new(-133f, 550f), new(-139f, 550f), new(-139f, 550f), new(-240f, 560f), new(-200f, 560f)];
        var unit = LayoutTables.InterfaceUnit;
        // A place given in the row wins. Otherwise level 29 takes the letter positions and level
        // 26 the video positions, scaled from table units like the rest.
        AssertNear((place ?? (level == 29 ? letter : video)[byClass]) * unit, rect.AnchoredPosition);
        Assert.Equal(turn, s.Game.TipArrowRect!.Transform.LocalRotation);
        // For level 15 the row divides -174 by the unit before adding 260, so after this scaling
        // the arrow lies at -174 plus 260 units: the first part is not scaled, the second is.
        AssertNear(arrow * unit, s.Game.TipArrowRect.AnchoredPosition);
        Assert.Equal(animation, s.Game.popupToShow);
        // Level 33 shows the brain image in place of the description; the two are never up
        // together.
        Assert.Equal(level == 33, s.Game.TipBrainImage!.GameObject.ActiveSelf);
        Assert.Equal(level != 33, s.Game.TipDescription!.GameObject.ActiveSelf);
        Assert.Equal(LocalizationHelper.Instance.TranslateUpper("ok"), s.Game.TipButtonText?.Text ?? LocalizationHelper.Instance.TranslateUpper("ok"));

        // A tap while it arrives is lost; once it has arrived it waits.
        s.Host.TapAt(SceneHost.Nowhere);
        Assert.Equal(1, s.Game.popupblockmode);
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 2, 3f));
        // Arrived, the card lies on the screen.
        var card = rect.ScreenRect;
        var screen = s.Host.Scene.ScreenSize;
        // Half a pixel of rounding is allowed at each edge. The minimum width keeps a collapsed
        // card from passing merely because it fits anywhere.
        Assert.True(card.Width > 100f && card.X >= -0.5f && card.XMax <= screen.X + 0.5f && card.Y >= -0.5f && card.YMax <= screen.Y + 0.5f, $"tip {level} at {card} leaves the screen");
        // Animation 100, used by level 33, has an arrival sound of its own.
        Assert.Contains(animation == 100 ? "PopupInSoundSpecial" : "PopupInSound", s.Host.Sounds.Events.Select(e => e.Clip));
    }

    /// <summary>
    /// Mixes levels and ways of dismissal, since tips hang at different places and each way must
    /// both close the tip and be swallowed by it.
    /// </summary>
    [Theory]
    [InlineData(8, Dismissal.TapOnBoard)]
    [InlineData(8, Dismissal.TapOnHintButton)]
    [InlineData(8, Dismissal.BackKey)]
    [InlineData(15, Dismissal.TapOnHintButton)]
    [InlineData(33, Dismissal.BackKey)]
    public void A_waiting_tip_goes_at_a_tap_anywhere_or_the_back_key_and_only_once(int level, Dismissal how)
    {
        var s = AtTip(level);
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 2, 3f));
        // Read before the dismissal, so that the comparison at the end would show a hint bought or
        // used by the tap on the hint button.
        var coins = ScoreManager.Instance.GetCurrentCurrency();
        var hints = ScoreManager.Instance.GetCurrentAmountHint1();
        switch (how)
        {
            case Dismissal.TapOnBoard:
                s.Host.TapAt(s.PositionOf(s.Game.puzzleTiles[0]));
                break;
            case Dismissal.TapOnHintButton:
                s.Tap(s.Game.ButtonHint!);
                break;
            default:
                s.Host.PressBack();
                s.Host.RunFrames();
                break;
        }
        // Counted after the dismissal has played its sound. The next two taps fall while the tip
        // is leaving and must not add another.
        var outs = s.Host.Sounds.Events.Count(e => e.Clip == "buttonCloseAudio");
        // More taps while it leaves change nothing.
        s.Host.TapAt(SceneHost.Nowhere);
        s.Host.TapAt(SceneHost.Nowhere);
        Assert.Equal(outs, s.Host.Sounds.Events.Count(e => e.Clip == "buttonCloseAudio"));
        Assert.True(s.Host.RunUntil(() => s.Game.popupblockmode == 0, 1f));
        Assert.False(s.Game.TipPopupParent!.ActiveSelf);
        // The tap that sent the tip away did nothing else: no hint, no tile lifted, still in the level.
        Assert.Equal((coins, hints), (ScoreManager.Instance.GetCurrentCurrency(), ScoreManager.Instance.GetCurrentAmountHint1()));
        Assert.Null(s.Game.draggingPlayableTile);
        Assert.False(s.Game.StartScreenParent!.ActiveInHierarchy);
    }

    /// <summary>
    /// Follows the popup from its first showing to a restart: the links are tried while it is open,
    /// then it is accepted, and a scene started on the same store must not show it again.
    /// </summary>
    [Fact]
    public void The_privacy_links_open_their_pages_once_and_other_links_open_nothing()
    {
        var s = SceneHost.Start();
        Assert.True(s.Game.PrivacyPopup!.ActiveSelf);
        Assert.Equal(LocalizationHelper.Instance.Translate("privacypolicytitlenewuser"), s.Game.PrivacyPopupTitle!.Text);
        s.Host.RunSeconds(0.5f);
        // The test's opener lists the addresses it is given, so order and number can be compared
        // exactly.
        var browser = (RecordingBrowserOpener)EngineServices.Browser;
        s.Tap(s.Game.PrivacyPolicyPrivacyLink!);
        s.Tap(s.Game.PrivacyPolicyTermsLink!);
        Assert.Equal([Configuration.TextLinkPrivacyPolicyAddress, Configuration.TextLinkTermsAddress], browser.Opened);

        var other = s.Game.PrivacyPolicyPrivacyLink!;
        // Gives the same label a link id that is not one of its own. The tap still lands on a
        // link, but the count must stay at two.
        other.Text = "<link=\"PP\"><u>elsewhere</u></link>";
        s.Tap(other);
        Assert.Equal(2, browser.Opened.Count);

        s.Tap(s.Game.PrivacyPopupButton!);
        Assert.Equal("yes", s.Store.GetString(gamecontroller.AcceptedPrivacyPolicyKey));
        s.Host.RunSeconds(1f);
        Assert.False(s.Game.PrivacyPopup.ActiveSelf);
        Assert.False(SceneHost.Start(s.Store).Game.PrivacyPopup!.ActiveSelf);
    }

    [Fact]
    public void Every_address_of_the_game_is_one_the_browser_opener_takes()
    {
        string[] addresses =
        [
            Configuration.PrivacyPolicyAddress, Configuration.TermsAddress, Configuration.FacebookAddress, Configuration.TwitterAddress,
            Configuration.AndroidStoreAddress, Configuration.TextLinkPrivacyPolicyAddress, Configuration.TextLinkTermsAddress,
        ];
        Assert.All(addresses, a => Assert.True(BrowserAddress.IsAcceptable(a), a));
        // A refused address beside the accepted ones shows that the check does tell them apart.
        Assert.False(BrowserAddress.IsAcceptable("file:///etc/passwd"));
    }

    /// <summary>
    /// Reads some English texts first, then switches to German and compares label after label with
    /// its key, so a label forgotten by SetLocalization shows up as left in English.
    /// </summary>
    [Fact]
    public void A_change_of_the_interface_language_writes_every_text_again()
    {
        var s = SceneHost.Start();
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.Equal("PLAY", s.Game.StartButtonText!.Text);
        Assert.Equal("SETTINGS", s.Game.SettingsMenu2Title!.Text);
        Assert.Equal("+30", s.Game.VideoRewardAmountText!.Text);
        Assert.Equal("", s.Game.LevelsText!.Text);

        // Changing the setting is one step and rewriting the labels another, so SetLocalization
        // has to follow it here.
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage("de"));
        s.Game.SetLocalization();
        var texts = LocalizationHelper.Instance;
        (Label? Label, string Key)[] rows =
        [
            (s.Game.StartButtonText, "play"), (s.Game.SettingsMenu2Title, "settings"), (s.Game.SettingsMenuRow1Text, "sound"),
            (s.Game.SettingsMenuRow2Text, "gamelanguage"), (s.Game.SettingsMenuRow3Text, "systemlanguage"), (s.Game.SettingsMenuRow4Text, "howtoplay"),
            (s.Game.SettingsMenuRow5Text, "share"), (s.Game.ShopMenuTitle, "shop"), (s.Game.TutorialMenuTitle, "howtoplay"),
            (s.Game.TutorialMenuDescription, "howtoplaydescription"), (s.Game.MissionsTitle, "missions"), (s.Game.GameOverNextButtonText, "next"),
            (s.Game.SystemLanguageTitle, "systemlanguage"), (s.Game.GameLanguageTitle, "gamelanguage"), (s.Game.SuperButtonText, "superlevels"),
        ];
        Assert.All(rows, r => Assert.Equal(TextCase.ToUpperFor(texts.Translate(r.Key), "de"), r.Label!.Text));
        // A literal, because the comparison above takes its expected texts from the same tables
        // and would also hold if both sides had stayed English.
        Assert.Equal("SPIELEN", s.Game.StartButtonText.Text);
        // Only the words are put in capitals; the underline tags around them stay in lower case.
        Assert.Equal("<u>" + TextCase.ToUpperFor(texts.Translate("privacypolicypplink"), "de") + "</u>", s.Game.PrivacyPolicyTextSettings!.Text);
        Assert.Equal(MissionsHelper.Instance.GetLocalizedTitleForMission(0), s.Game.MissionTitles[0].Text);
    }

    /// <summary>
    /// Pins both limits from each side: below 180 the gap is 30, from 180 up to and including 275
    /// it is 26, and above 275 it is 16.
    /// </summary>
    [Theory]
    [InlineData(179.9f, 30f)]
    [InlineData(180f, 26f)]
    [InlineData(275f, 26f)]
    [InlineData(275.1f, 16f)]
    public void The_thunder_mark_keeps_its_gap_by_the_title_width(float width, float gap) =>
        Assert.Equal(gap, gamecontroller.ThunderGap(width));

    /// <summary>
    /// A text must be put in capitals by the rules of the language it comes from, not by those of
    /// the language asked for.
    /// </summary>
    [Fact]
    public void English_texts_standing_in_for_a_missing_table_keep_english_capitals()
    {
        var s = SceneHost.Start();
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage("tr"));
        // A Turkish table that lacks these texts and the book names: they come from the English one.
        var json = """{"code":"tr","texts":{"Play":"OYNA"},"bookNames":[],"defaultBookName":"MUTLULUK"}""";
        // Installed after the language change, so that this table is the one in use when the
        // labels are written.
        LocalizationHelper.Instance.Translation = new PartialTable(TranslationData.Parse(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(json)))!);
        s.Game.SetLocalization();
        Assert.Equal("OYNA", s.Game.StartButtonText!.Text);
        // With Turkish capitals the i in these English texts would become İ, giving WİSDOM and
        // MİSSİONS.
        Assert.Equal("WISDOM", s.Game.ScoreDescription!.Text);
        Assert.Equal("MISSIONS", s.Game.MissionsTitle!.Text);
        Assert.Equal("VIEL SPASS!", TextCase.ToUpperFor("Viel Spaß!", "de"));
    }

    /// <summary>
    /// A second press has to start the three seconds over, not merely let the first count run out.
    /// </summary>
    [Fact]
    public void Every_press_on_the_locked_super_levels_button_is_refused_and_keeps_its_notice_up_three_seconds()
    {
        var s = SceneHost.Start();
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        var at = s.Host.Time;
        s.Tap(s.Game.SuperButton!);
        s.Host.RunSeconds(2f);
        s.Tap(s.Game.SuperButton!);
        Assert.Equal(["cantDo", "cantDo"], s.SoundsSince(at));
        // Presses come at 0 and 2 seconds. At 4 seconds the first count would have ended at 3, yet
        // the notice is still up; at 5.2 seconds the second, ending at 5, has run out.
        s.Host.RunSeconds(2f);
        Assert.True(s.Game.UnlockedFrom20Overlay!.GameObject.ActiveSelf);
        s.Host.RunSeconds(1.2f);
        Assert.False(s.Game.UnlockedFrom20Overlay.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Compares to two decimals, since the expected places are products of floats and need not
    /// match to the last bit.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }

    /// <summary>
    /// Adds nothing to the base table; it only lets the test build one from its own parsed data.
    /// </summary>
    private sealed class PartialTable(TranslationData data) : TranslationTable(data);
}
