/*
 * Drives the word language picker and the interface language picker of the settings through a
 * running SceneHost, by taps and simulated time, and checks what a choice stores, shows and
 * starts. StartIn seeds a memory store and brings the scene up; OpenWordPicker and
 * OpenSystemPicker both go through OpenSettings; TapRow then makes a choice and CheckedCode reads
 * the check mark back from the rows in sight. Outcomes are read from the scene, from the store and
 * from the shared SettingsHelper.Instance, so a scene has to be started before a helper or a check
 * is used. The last two tests leave the pickers aside and cover the flag lookup and the language
 * keys kept at startup.
 */
using Wordfill.Engine.Platform;
using Wordfill.Engine.UI;

namespace Wordfill.Game.Tests.Scene;

public class PickerTests
{
    /// <summary>
    /// With play set, the scene is returned from Play; without it, it stops on the start screen
    /// with the privacy policy accepted and the play button waiting. The two starts matter because
    /// a word language change acts differently with and without a level.
    /// </summary>
    private static SceneHost StartIn(string wordLanguage, bool play)
    {
        var store = new MemoryKeyValueStore();
        // Written before the start so that the scene comes up in this word language. The interface
        // language is left unset, and the tests below rely on it then being English.
        store.SetString(SettingsHelper.KeyGameLanguage, wordLanguage);
        var s = SceneHost.Start(store);
        if (play)
        {
            return s.Play();
        }
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        s.Host.RunSeconds(0.4f);
        return s;
    }

    /// <summary>
    /// The state is asserted here and in the two openers below, so a menu that failed to open is
    /// reported at its own step and not as a missing row later on.
    /// </summary>
    private static void OpenSettings(SceneHost s)
    {
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(1f);
        Assert.Equal(MenuState.Settings, s.Game.menuState);
    }

    private static void OpenWordPicker(SceneHost s)
    {
        OpenSettings(s);
        s.Tap(s.Game.SettingsGameLanguageButton!);
        s.Host.RunSeconds(0.6f);
        Assert.Equal(MenuState.SettingsAndGameLanguage, s.Game.menuState);
    }

    private static void OpenSystemPicker(SceneHost s)
    {
        OpenSettings(s);
        s.Tap(s.Game.SettingsSystemLanguageButton!);
        s.Host.RunSeconds(0.6f);
        Assert.Equal(MenuState.SettingsAndSystemLanguage, s.Game.menuState);
    }

    /// <summary>Scrolls the row of a code into sight and taps it, as a player would.</summary>
    private static void TapRow<TModel, THolder>(SceneHost s, LanguagePickerAdapter<TModel, THolder> list, string code)
        where TModel : class where THolder : LanguageCellViewHolder, new()
    {
        // IndexOf gives -1 for a code that is not listed, and the assertion turns that into a
        // message naming the code before any scrolling is tried.
        var index = list.Data.Items.Select(Code).ToList().IndexOf(code);
        Assert.True(index >= 0, code + " is not in the list");
        // The row must be scrolled in first: a row out of sight has no holder, HolderAt gives null
        // for it and there would be no button to tap.
        list.ScrollTo(index, 0.5f, 0.5f);
        s.Host.RunFrames(2);
        var holder = (THolder)list.HolderAt(index)!;
        s.Tap(holder.Button!);
        s.Host.RunFrames(2);
    }

    /// <summary>
    /// Lets the helpers serve both lists, whose models are of different types. Anything else, null
    /// included, gives an empty code, which matches none of the codes the tests look for.
    /// </summary>
    private static string Code<T>(T model) => model switch
    {
        WordCellLanguageModel w => w.LanguageCode,
        CellLanguageModel c => c.LanguageCode,
        _ => "",
    };

    /// <summary>
    /// Finds the check mark by comparing sprite references over the visible holders only. Null
    /// therefore means that no row in sight is checked; the checked row may still be scrolled out
    /// of view, which is why a test scrolls back to the top before asking.
    /// </summary>
    private static string? CheckedCode<TModel, THolder>(LanguagePickerAdapter<TModel, THolder> list)
        where TModel : class where THolder : LanguageCellViewHolder, new()
    {
        var check = list.CheckedSprite;
        var shown = list.VisibleHolders.Values.Cast<THolder>().Where(h => ReferenceEquals(h.CheckImage!.Sprite, check)).ToList();
        Assert.True(shown.Count <= 1, "more than one row is checked");
        return shown.Count == 0 ? null : Code(list.Data[shown[0].ItemIndex]);
    }

    /// <summary>
    /// Compares the list with GetWordLanguageCells in order, so the language in force at the top
    /// comes from that method and the adapter must not reorder it. "engv" marks the difference
    /// between the lists: offered for words, absent from the interface languages.
    /// </summary>
    [Fact]
    public void The_word_picker_lists_the_language_in_force_first_and_checked_then_the_others_with_flags_and_capital_names()
    {
        var s = StartIn("de", play: true);
        OpenWordPicker(s);
        var list = s.Game.WordLanguageAdapter!;
        var codes = list.Data.Items.Select(m => m.LanguageCode).ToList();
        Assert.Equal(SettingsHelper.Instance.GetWordLanguageCells().Select(m => m.LanguageCode), codes);
        Assert.Equal("de", codes[0]);
        Assert.Equal(codes.Count, codes.Distinct().Count());
        Assert.Contains("engv", codes);
        Assert.Equal("de", CheckedCode(list));

        // Every row: its flag, and its own name in capitals by its own language.
        list.ScrollTo(0);
        // Each row is scrolled in before its holder is read. The bound on HoldersCreated after the
        // loop shows that holders are reused: with one holder per row, a list longer than 14 rows
        // would exceed it.
        for (var i = 0; i < codes.Count; i++)
        {
            list.ScrollTo(i, 0.5f, 0.5f);
            s.Host.RunFrames();
            var h = (WordLanguageCellViewHolder)list.HolderAt(i)!;
            Assert.NotNull(h.FlagImage!.Sprite);
            // The capitals follow the row's own language, not the interface language, because
            // upper-casing differs between languages: a Turkish i becomes İ, an English one I.
            Assert.Equal(TextCase.ToUpperFor(SettingsHelper.LocalNameLanguage(codes[i])!, codes[i]), h.TitleText!.Text);
        }
        // Only the rows in sight have views.
        Assert.InRange(list.HoldersCreated, 1, 14);

        s.Host.RunFrames();
        var system = SettingsHelper.Instance.GetSystemLanguageCells().Select(m => m.LanguageCode).ToList();
        Assert.DoesNotContain("engv", system);
    }

    /// <summary>
    /// Covers two ways a choice changes nothing: tapping the language already in force, and a code
    /// that the settings refuse. Neither may move the check mark.
    /// </summary>
    [Fact]
    public void A_refused_choice_leaves_the_check_mark_on_the_language_in_force()
    {
        var s = StartIn("en", play: true);
        OpenWordPicker(s);
        var list = s.Game.WordLanguageAdapter!;
        // The time is taken before the tap, so SoundsSince returns only what the tap caused.
        var at = s.Host.Time;
        TapRow(s, list, "en");
        Assert.Contains("buttonCloseAudio", s.SoundsSince(at));
        Assert.Null(s.Game.ChangeToLanguageAfterSettingsClose);
        Assert.DoesNotContain(s.Host.Log.Lines, l => l.Contains("change_gamelanguage_", StringComparison.Ordinal));
        // The language in force is the first row, so scrolling to the top brings it into sight for
        // CheckedCode.
        list.ScrollTo(0);
        s.Host.RunFrames();
        Assert.Equal("en", CheckedCode(list));

        // A row whose language the service refuses (a code offered nowhere) moves nothing either.
        list.ClickedLanguageCell(new WordCellLanguageModel { LanguageCode = "nlte", Name = "tegels" });
        s.Host.RunFrames();
        Assert.Equal("en", SettingsHelper.Instance.GameLanguageString);
        Assert.Equal("en", CheckedCode(list));
        // Single throws when no model or more than one is selected, so this checks the data behind
        // the rows as well as the sprite checked above.
        Assert.True(list.Data.Items.Single(m => m.IsSelected).LanguageCode == "en");
    }

    /// <summary>
    /// The choice is stored at once, but the level change is put off:
    /// ChangeToLanguageAfterSettingsClose holds "de" until the settings close, and only then is the
    /// English level replaced.
    /// </summary>
    [Fact]
    public void A_word_language_chosen_during_a_level_starts_a_level_in_it_when_the_settings_close()
    {
        var s = StartIn("en", play: true);
        var englishLevel = s.Level;
        OpenWordPicker(s);
        TapRow(s, s.Game.WordLanguageAdapter!, "de");
        Assert.Equal("de", SettingsHelper.Instance.GameLanguageString);
        Assert.Equal("de", s.Store.GetString(SettingsHelper.KeyGameLanguage));
        Assert.Equal("de", s.Game.ChangeToLanguageAfterSettingsClose);
        Assert.Contains(s.Host.Log.Lines, l => l.Contains("change_gamelanguage_de", StringComparison.Ordinal));
        Assert.Equal("de", CheckedCode(s.Game.WordLanguageAdapter!));
        // Row 2 shows the flag of the word language and row 3 that of the interface language, so
        // only row 2 may turn German.
        Assert.Same(s.Game.FlagHolder!.FlagGerman, s.Game.SettingsMenuRow2Flag!.Sprite);
        Assert.Same(s.Game.FlagHolder!.FlagEnglish, s.Game.SettingsMenuRow3Flag!.Sprite);
        // The level stays until the settings close.
        Assert.Same(englishLevel, s.Level);

        // Closing takes two steps, the picker first and then the settings. It is the second one
        // that uses up the pending language.
        s.Tap(s.Game.GameLanguageCloseButton!);
        s.Host.RunSeconds(0.5f);
        s.Tap(s.Game.SettingsMenu2CloseButton!);
        Assert.Equal(MenuState.None, s.Game.menuState);
        Assert.Null(s.Game.ChangeToLanguageAfterSettingsClose);
        s.WaitForBoard();
        Assert.NotSame(englishLevel, s.Level);
        AssertGerman(s.Level);
    }

    /// <summary>
    /// Without a level there is nothing to replace: closing the settings clears the pending
    /// language and starts no level. German then comes from the setting when Play is tapped.
    /// </summary>
    [Fact]
    public void A_word_language_chosen_on_the_start_screen_takes_effect_with_the_next_play()
    {
        var s = StartIn("en", play: false);
        OpenWordPicker(s);
        TapRow(s, s.Game.WordLanguageAdapter!, "de");
        s.Tap(s.Game.GameLanguageCloseButton!);
        s.Host.RunSeconds(0.5f);
        s.Tap(s.Game.SettingsMenu2CloseButton!);
        s.Host.RunSeconds(1f);
        Assert.Null(s.Game.currentLevel);
        Assert.Null(s.Game.ChangeToLanguageAfterSettingsClose);
        s.Tap(s.Game.PlayButton!);
        s.WaitForBoard();
        AssertGerman(s.Level);
    }

    /// <summary>
    /// Here the old level is already solved, so the settings must take down the completed panel on
    /// closing and not leave it over the new German board.
    /// </summary>
    [Fact]
    public void A_word_language_chosen_over_the_level_completed_panel_replaces_the_panel_with_a_level_in_it()
    {
        var s = StartIn("en", play: true);
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.True(s.WaitForNext());
        OpenWordPicker(s);
        TapRow(s, s.Game.WordLanguageAdapter!, "de");
        s.Tap(s.Game.GameLanguageCloseButton!);
        s.Host.RunSeconds(0.5f);
        s.Tap(s.Game.SettingsMenu2CloseButton!);
        Assert.False(s.Game.GameOverMenu!.ActiveSelf);
        s.WaitForBoard();
        AssertGerman(s.Level);
    }

    /// <summary>
    /// Collects the German words of three to six letters and accepts a puzzle word found there or
    /// in the fixed level of the same number.
    /// </summary>
    private static void AssertGerman(Level level)
    {
        var german = new WordsDeutsch();
        // The word is the part of an entry before its first underscore. It is put in capitals
        // here, and the puzzle words are too, so letter case cannot cause a mismatch.
        var words = german.Letters3.Concat(german.Letters4).Concat(german.Letters5).Concat(german.Letters6)
            .Select(e => e.Split('_')[0].ToUpperInvariant()).ToHashSet(StringComparer.Ordinal);
        // Only numbers up to the count of fixed levels have one. Above it this stays null, the
        // second condition below is false, and the word lists alone decide.
        var fixedLevel = level.Number <= german.GetNumberOfFixedLevels() ? german.GetFixedLevel(level.Number) : null;
        Assert.All(level.puzzleWords, w => Assert.True(words.Contains(w!.ToUpperInvariant()) || fixedLevel?.puzzleWords.Contains(w) == true, w + " is not German"));
    }

    /// <summary>
    /// The counterpart of the word language tests: the texts and the row 3 flag change while the
    /// picker is still open, with no pending change and no new level.
    /// </summary>
    [Fact]
    public void An_interface_language_chosen_in_its_picker_rewrites_every_text_and_its_flag()
    {
        var s = StartIn("en", play: true);
        OpenSystemPicker(s);
        var list = s.Game.SystemLanguageAdapter!;
        Assert.Equal("en", CheckedCode(list));
        TapRow(s, list, "de");
        Assert.Equal("de", SettingsHelper.Instance.SystemLanguageString);
        Assert.Equal("de", CheckedCode(list));
        Assert.Contains(s.Host.Log.Lines, l => l.Contains("change_systemlanguage_de", StringComparison.Ordinal));
        var texts = LocalizationHelper.Instance;
        Assert.Equal(texts.TranslateUpper("systemlanguage"), s.Game.SystemLanguageTitle!.Text);
        Assert.Equal(texts.TranslateUpper("settings"), s.Game.SettingsMenu2Title!.Text);
        // The two checks above compare with the same helper that the scene uses, so they would
        // also hold if both had stayed English. This one shows that the text really changed.
        Assert.NotEqual("SETTINGS", s.Game.SettingsMenu2Title!.Text);
        Assert.Same(s.Game.FlagHolder!.FlagGerman, s.Game.SettingsMenuRow3Flag!.Sprite);
        Assert.Same(s.Game.FlagHolder!.FlagEnglish, s.Game.SettingsMenuRow2Flag!.Sprite);
        // The word language and its level are untouched.
        Assert.Equal("en", SettingsHelper.Instance.GameLanguageString);
        Assert.Null(s.Game.ChangeToLanguageAfterSettingsClose);
    }

    /// <summary>
    /// Guards against a click that keeps the language its row was created with. The holder of row 1
    /// is followed to the row it serves after scrolling, then tapped through its old button
    /// reference.
    /// </summary>
    [Fact]
    public void A_recycled_row_reports_the_language_it_shows_now()
    {
        var s = StartIn("en", play: false);
        OpenSystemPicker(s);
        var list = s.Game.SystemLanguageAdapter!;
        list.ScrollTo(0);
        s.Host.RunFrames();
        var first = (LanguageCellViewHolder)list.HolderAt(1)!;
        var firstCode = list.Data[1].LanguageCode;
        var last = list.Data.Count - 1;
        list.ScrollTo(last, 1f, 1f);
        s.Host.RunFrames();
        Assert.Null(list.HolderAt(1));
        // Finds the entry that now carries the very same holder object; its key is the index of
        // the item shown at present.
        var reused = list.VisibleHolders.Single(h => ReferenceEquals(h.Value, first));
        var code = list.Data[reused.Key].LanguageCode;
        Assert.NotEqual(firstCode, code);
        s.Tap(first.Button!);
        s.Host.RunFrames();
        Assert.Equal(code, SettingsHelper.Instance.SystemLanguageString);
    }

    /// <summary>
    /// The 47 codes without "nlte" leave 46, and 46 distinct flags among them means that no two
    /// share one.
    /// </summary>
    [Fact]
    public void Every_language_code_has_its_own_flag()
    {
        var s = SceneHost.Start();
        var flags = s.Game.FlagHolder!;
        var codes = Enum.GetValues<SettingsHelper.Language>().Select(SettingsHelper.GetLanguageCodeFromLanguage).ToList();
        Assert.Equal(47, codes.Count);
        Assert.All(codes, c => Assert.NotNull(flags.FlagForLanguage(c)));
        // The Dutch dialect list flies the Dutch flag; every other language a flag of its own.
        Assert.Equal(46, codes.Where(c => c != "nlte").Select(flags.FlagForLanguage).Distinct().Count());
        Assert.Same(flags.FlagDutch, flags.FlagForLanguage("nlte"));
        // The lookup is exact and sensitive to case: null, an empty code, capitals and an unknown
        // code give null and not a default flag.
        Assert.Null(flags.FlagForLanguage(null));
        Assert.Null(flags.FlagForLanguage(""));
        Assert.Null(flags.FlagForLanguage("EN"));
        Assert.Null(flags.FlagForLanguage("xx"));
    }

    /// <summary>
    /// Each language is judged against its own list: "engv" falls back to "en" as interface
    /// language but stays as word language, while "nlte" is replaced even as word language.
    /// </summary>
    [Theory]
    [InlineData("", "", "en", "en")]
    [InlineData("de", "nl", "de", "nl")]
    [InlineData("engv", "engv", "en", "engv")] // Manx is a word language only
    [InlineData("xx", "nlte", "en", "en")]
    public void The_older_language_keys_are_kept_only_when_offered(string system, string game, string systemAfter, string gameAfter)
    {
        var store = new MemoryKeyValueStore();
        // An empty system code leaves the key out of the store altogether, while the game key is
        // written even when empty. The first case thus covers a missing key and an empty value in
        // one start.
        if (system.Length > 0)
        {
            store.SetString(gamecontroller.SavedSystemLanguageKey, system);
        }
        store.SetString(gamecontroller.SavedGameLanguageKey, game);
        SceneHost.Start(store);
        Assert.Equal(systemAfter, store.GetString(gamecontroller.SavedSystemLanguageKey));
        Assert.Equal(gameAfter, store.GetString(gamecontroller.SavedGameLanguageKey));
    }
}
