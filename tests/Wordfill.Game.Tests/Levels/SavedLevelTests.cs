/*
 * Checks how a level in progress is written to the key-value store and read back. A slot is named
 * by language code plus "level_" or "superlevel_"; saving takes the mode from the level, while
 * loading and the tile operations take a super flag. Tests start from TestGame.Fresh or Restart,
 * save a level, sometimes change stored text by hand, and then load. Loading is where validation
 * shows: a damaged level gives null, while unfitting tiles or hints are dropped and the rest kept.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Levels;

public class SavedLevelTests
{
    /// <summary>
    /// The shared sample has three holes and a fixed tray order, so tests can compare the stored
    /// text exactly. Mode 0 goes to the normal slot and mode 1 to the super slot.
    /// </summary>
    private static Level CanGameBeach(int number = 5, int mode = 0)
    {
        var level = Level.CreateFixedLevel(["CAN", "GAME", "BEACH"], [1, 9, 0, 9, 2], 1001, true);
        level.Number = number;
        level.Mode = mode;
        return level;
    }

    private static string Rows(Level level) => string.Join(" ", level.letters.Select(r => string.Concat(r)));

    /// <summary>
    /// The tile starts as not marked correct. Its id is its index in the tray, not a letter.
    /// </summary>
    private static TileStateInfo Tile(int row, int column, int id) => new(row, column, false, id);

    [Fact]
    public void A_level_is_stored_in_the_slot_of_its_language_and_mode()
    {
        var store = TestGame.Fresh();
        // No super flag is passed here: the slot follows from the level's own Mode, which is 0, so
        // the super keys must stay absent.
        Level.SaveCurrentLevel(CanGameBeach(), "en");

        Assert.Equal(5, store.GetInt("enlevel_number"));
        Assert.Equal(1, store.GetInt("enlevel_boardsize"));
        Assert.Equal(0, store.GetInt("enlevel_completed"));
        Assert.Equal("CAN&GAME&BEACH", store.GetString("enlevel_puzzlewords"));
        // A level without meanings still writes the key, with an empty text.
        Assert.Equal("", store.GetString("enlevel_meanings"));
        Assert.Equal("1&9&0&9&2", store.GetString("enlevel_unvisibles"));
        Assert.Equal("G&A&A", store.GetString("enlevel_randomsequenceprep"));
        // The rows are stored as one flat list of 12 letters, so the split is lost here and has to
        // come from the counts key: "345" means rows of 3, 4 and 5 letters.
        Assert.Equal("C&_&N&_&A&M&E&B&E&_&C&H", store.GetString("enlevel_letters"));
        Assert.Equal("345", store.GetString("enlevel_letters_counts"));
        Assert.False(store.HasKey("ensuperlevel_number"));
        Assert.True(store.SaveCount > 0);
    }

    [Fact]
    public void A_level_with_placed_tiles_survives_a_restart()
    {
        // The host outlives the stores it opens, so a second Open reads what the first one
        // persisted.
        using var host = TestStores.Create();
        var store = host.Open();
        TestGame.Restart(store);
        var level = LevelHelper.Instance.GetNextLevel(45, false);
        Level.SaveCurrentLevel(level, "en");
        // Put tray tile 0 on its right hole and tray tile 1 on the first hole of a row where it does not belong.
        var holes = Holes(level);
        // Looks for a hole whose solution letter equals the first tray letter, because the tray
        // order of this level is not known in advance.
        var right = holes.First(h => level.puzzleWords[h.Row]![h.Column].ToString() == level.randomSequenceOfLettersInPrepare[0]);
        Level.SaveAsPlaced(Tile(right.Row, right.Column, 0), true, "en", false);
        var other = holes.First(h => h != right);
        Level.SaveAsPlaced(Tile(other.Row, other.Column, 1), true, "en", false);

        // Opening the store again and restarting the game means the level can only come from
        // persisted values, not from objects still in memory.
        TestGame.Restart(host.Open());
        var restored = Level.LoadCurrentLevel("en", false);

        Assert.NotNull(restored);
        Assert.Equal(level.puzzleWords, restored.puzzleWords);
        Assert.Equal(level.unvisibles, restored.unvisibles);
        Assert.Equal(level.randomSequenceOfLettersInPrepare, restored.randomSequenceOfLettersInPrepare);
        Assert.Equal(Rows(level), Rows(restored));
        Assert.Equal((45, 0, BoardSize.FourWordsTwoPrepare, 0, MultiplierMode.None), (restored.Number, restored.Mode, restored.BoardSize, restored.LevelId, restored.MultiplierMode));
        Assert.Null(restored.meaningWords);
        Assert.False(restored.IsLevel1AndAlreadyPlayed);
        // Both placements come back in the order they were made. Neither was marked correct, so a
        // tile on a hole of another letter is a legal saved state.
        Assert.Equal([(right.Row, right.Column, 0), (other.Row, other.Column, 1)],
            restored.savedPlacedTileStates!.Select(t => (t.PlacedRow, t.PlacedColumn, t.IdentifierNumber)));
        // Here the lookup is handed the list that was already loaded; other tests pass null, and
        // it then finds the tile through the store.
        Assert.Equal(1, Level.GetSavedPlacedTileState(1, "en", false, restored.savedPlacedTileStates)!.IdentifierNumber);
    }

    /// <summary>
    /// Turns the rows into (row, column) pairs, read row by row, and keeps the cells that hold "_".
    /// </summary>
    private static List<(int Row, int Column)> Holes(Level level) =>
        level.letters.SelectMany((row, r) => row.Select((s, c) => (s, r, c))).Where(x => x.s == "_").Select(x => (x.r, x.c)).ToList();

    [Fact]
    public void Normal_super_and_other_language_slots_do_not_disturb_each_other()
    {
        TestGame.Fresh();
        Level.SaveCurrentLevel(CanGameBeach(7), "en");
        Level.SaveCurrentLevel(CanGameBeach(8, mode: 1), "en");
        Level.SaveCurrentLevel(CanGameBeach(9), "da");
        // The last argument sends this tile to the super slot, although a normal level for the
        // same language is stored beside it.
        Level.SaveAsPlaced(Tile(0, 1, 2), true, "en", true);

        Assert.Equal(7, Level.LoadCurrentLevel("en", false)!.Number);
        var super = Level.LoadCurrentLevel("en", true)!;
        Assert.Equal((8, 1), (super.Number, super.Mode));
        Assert.Single(super.savedPlacedTileStates!);
        Assert.Empty(Level.LoadCurrentLevel("en", false)!.savedPlacedTileStates!);
        Assert.Equal(9, Level.LoadCurrentLevel("da", false)!.Number);
        // A language that was never saved gives null, not an empty level.
        Assert.Null(Level.LoadCurrentLevel("de", false));
    }

    [Fact]
    public void A_restored_first_level_is_marked_as_already_played()
    {
        TestGame.Fresh();
        // Number 1 is the only thing that differs from the default sample, and the mark appears on
        // loading without being set here.
        Level.SaveCurrentLevel(CanGameBeach(1), "en");
        Assert.True(Level.LoadCurrentLevel("en", false)!.IsLevel1AndAlreadyPlayed);
    }

    [Fact]
    public void Meanings_are_stored_and_missing_ones_are_looked_up_again()
    {
        var store = TestGame.Fresh();
        var level = Level.CreateFixedLevel(["BAD_BATH / BATHROOM", "FRÜH_EARLY ", "FEDER_FEATHER"], [1, 9, 0, 9, 2], 1001, true);
        level.Number = 3;
        Level.SaveCurrentLevel(level, "de");
        // Meanings are joined as they are, so the trailing space of "EARLY " survives storing and
        // loading.
        Assert.Equal("BATH / BATHROOM&EARLY &FEATHER", store.GetString("delevel_meanings"));
        Assert.Equal(["BATH / BATHROOM", "EARLY ", "FEATHER"], Level.LoadCurrentLevel("de", false)!.meaningWords!.AsEnumerable());

        // The words are not in the current list, so a lost meaning comes back as "?".
        store.SetString("delevel_meanings", "");
        // An emptied meanings key does not make the slot invalid: the level still loads, with one
        // "?" for each of its three words.
        Assert.Equal(["?", "?", "?"], Level.LoadCurrentLevel("de", false)!.meaningWords!.AsEnumerable());
    }

    [Fact]
    public void Placing_lifting_and_marking_tiles_rewrites_the_stored_items()
    {
        var store = TestGame.Fresh();
        // No level is saved first: placing a tile only touches the placed-tiles key. An item is
        // row, column, correct flag and tile id, so "1004" is tile 4 at row 1, column 0, not
        // marked correct.
        Level.SaveAsPlaced(Tile(1, 0, 4), true, "en", false);
        Level.SaveAsPlaced(Tile(2, 3, 1), true, "en", false);
        Assert.Equal("1004&2301", store.GetString("enlevel_placedtiles"));

        // The first argument is the tile id, not a row: tile 1 lies in row 2, and its item changes
        // from 2301 to 2311 while tile 4 is left alone.
        Level.SetAsCorrect(1, true, "en", false);
        Assert.Equal("1004&2311", store.GetString("enlevel_placedtiles"));

        // Lifting finds the item by tile id. The tile passed in says row 0, column 0, yet the item
        // stored for row 1, column 0 is the one removed.
        Level.SaveAsPlaced(Tile(0, 0, 4), false, "en", false);
        Assert.Equal("2311", store.GetString("enlevel_placedtiles"));

        // A tile put down again replaces its old placement rather than doubling it.
        Level.SaveAsPlaced(Tile(0, 2, 1), true, "en", false);
        Assert.Equal("0201", store.GetString("enlevel_placedtiles"));
        // Passing null for the list makes the lookup use the store.
        Assert.Equal(0, Level.GetSavedPlacedTileState(1, "en", false, null)!.PlacedRow);
        Assert.Null(Level.GetSavedPlacedTileState(4, "en", false, null));
    }

    [Fact]
    public void Operations_write_the_slot_they_are_given_even_after_a_language_change()
    {
        var store = TestGame.Fresh();
        Level.SaveCurrentLevel(CanGameBeach(), "en");
        // The current language and the static super flag now both point away from the slot in use.
        // The calls below must follow their own arguments instead of these settings.
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("de"));
        gamecontroller.selectedSuperMode = true;
        try
        {
            Level.SaveAsPlaced(Tile(0, 1, 0), true, "en", false);
            Level.SetCurrentLevelAsCompleted(CanGameBeach(), "en");
        }
        finally
        {
            // The flag is static, so it is reset even when a call throws; otherwise it would leak
            // into other tests.
            gamecontroller.selectedSuperMode = false;
        }

        Assert.Equal("0100", store.GetString("enlevel_placedtiles"));
        Assert.Equal(1, store.GetInt("enlevel_completed"));
        Assert.Equal(5, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", false));
        // Catches a write that followed the current settings: it would have left keys for the
        // German slot or the English super slot.
        Assert.DoesNotContain(store.Keys, k => k.StartsWith("delevel", StringComparison.Ordinal) || k.StartsWith("ensuper", StringComparison.Ordinal));
    }

    [Fact]
    public void After_completion_the_slot_gives_none_and_its_tiles_are_deleted()
    {
        var store = TestGame.Fresh();
        var level = CanGameBeach();
        Level.SaveCurrentLevel(level, "en");
        Level.SaveAsPlaced(Tile(0, 1, 1), true, "en", false);
        Level.SetCurrentLevelAsCompleted(level, "en");

        // The level's keys may remain; the completed flag alone is enough to make the slot count
        // as empty.
        Assert.Null(Level.LoadCurrentLevel("en", false));
        Assert.False(store.HasKey("enlevel_placedtiles"));

        // Saving writes the completed flag as 0 again, so the slot can be used for the next level.
        Level.SaveCurrentLevel(CanGameBeach(6), "en");
        Assert.Equal(6, Level.LoadCurrentLevel("en", false)!.Number);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(20, 1)]
    [InlineData(29, 0)]
    [InlineData(29, 1)]
    [InlineData(48, 0)]
    [InlineData(48, 1)]
    [InlineData(47, 0)]
    public void Completing_levels_20_29_and_48_unlocks_in_either_mode(int number, int mode)
    {
        TestGame.Fresh();
        _ = LevelHelper.Instance; // the game's services are up before any level is completed
        // The words of the sample do not matter here, only its number and mode. Number 20 unlocks
        // the super levels, 29 the letter hint and 48 the word hint.
        Level.SetCurrentLevelAsCompleted(CanGameBeach(number, mode), "en");

        // The three checks run in every case, so an unlock at a wrong number fails as well. Number
        // 47, just below a threshold, must unlock none of them.
        Assert.Equal(number == 20, SettingsHelper.Instance.SuperLevelsUnlocked);
        Assert.Equal(number == 29, ScoreManager.Instance.GetHintLetterUnlocked());
        Assert.Equal(number == 48, ScoreManager.Instance.GetHintWordUnlocked());
        // The last completed level is kept separately for normal and super play, so the lookup
        // needs the same mode as the level.
        Assert.Equal(number, SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp("en", mode == 1));
    }

    // Stored values edited by hand or left half-written: each case changes one key of a good slot.
    public static TheoryData<string, string, object> BrokenLevels => new()
    {
        { "no words", "level_puzzlewords", "" },
        { "no letters", "level_letters", "" },
        { "counts not digits", "level_letters_counts", "3x5" },
        { "counts ask for more letters", "level_letters_counts", "346" },
        { "row does not spell its word", "level_letters", "C&_&T&_&A&M&E&B&E&_&C&H" },
        { "row shorter than its word", "level_letters_counts", "335" },
        { "a row without holes", "level_letters", "C&A&N&_&A&M&E&B&E&_&C&H" },
        { "tray is not the hidden letters", "level_randomsequenceprep", "G&A&X" },
        { "tray misses a tile", "level_randomsequenceprep", "G&A" },
        { "pattern names other holes", "level_unvisibles", "0&9&0&9&2" },
        { "pattern is not numbers", "level_unvisibles", "a&b" },
        { "two words", "level_puzzlewords", "CAN&GAME" },
        { "word of seven letters", "level_puzzlewords", "CAN&GAME&BEACHES" },
        { "level number zero", "level_number", 0 },
        { "number stored as text", "level_number", "5" },
    };

    /// <summary>
    /// The cases break agreements between keys as well as single values. Counts "346" ask for 13
    /// letters where 12 are stored, "335" cuts GAME to three letters, and the pattern 0,9,0,9,2
    /// names column 0 of CAN while the stored row has its hole in column 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenLevels))]
    public void A_stored_level_that_does_not_fit_gives_an_empty_slot(string why, string name, object value)
    {
        var store = TestGame.Fresh();
        Level.SaveCurrentLevel(CanGameBeach(), "en");
        // The intact super level is the control: the names in the cases start with "level_", so
        // only the normal slot gets damaged.
        Level.SaveCurrentLevel(CanGameBeach(6, mode: 1), "en");
        // The type of the value picks the setter, so the case with "5" really leaves a text under
        // a key that normally holds a number.
        if (value is int i)
        {
            store.SetInt("en" + name, i);
        }
        else
        {
            store.SetString("en" + name, (string)value);
        }

        // "0100" puts tile 0 on hole (0,1), which suits the sample in both slots. If it
        // disappears, the reason is the damaged level and not the tile.
        store.SetString("enlevel_placedtiles", "0100");
        store.SetString("ensuperlevel_placedtiles", "0100");

        Assert.True(Level.LoadCurrentLevel("en", false) is null, why);
        // Refusing the level also deletes its tiles. Left behind, they could show up on the next
        // level saved in this slot.
        Assert.False(store.HasKey("enlevel_placedtiles"));
        Assert.Single(Level.LoadCurrentLevel("en", true)!.savedPlacedTileStates!);

        // The next level of the slot starts with an empty board.
        Level.SaveCurrentLevel(CanGameBeach(7), "en");
        Assert.Empty(Level.LoadCurrentLevel("en", false)!.savedPlacedTileStates!);
    }

    // Level CAN GAME BEACH has holes (0,1) (1,0) (2,2) and the tray G A A (identifiers 0 1 2).
    [Theory]
    [InlineData("0100", "0100")]
    [InlineData("0111&1010&2212", "0111&1010&2212")]
    [InlineData("0110&1001", "0100&1001")] // marked right while its letter is wrong: the row is not locked
    [InlineData("0100&abc&12&0x01&1002", "0100&1002")] // items without the stored form
    [InlineData("0100&3001&0501", "0100")] // a row or column outside the board
    [InlineData("0000&1000", "1000")] // a tile on a fixed letter
    [InlineData("0100&0101", "0100")] // two tiles on one hole
    [InlineData("0100&1000", "0100")] // one tile in two places
    [InlineData("0103&1099", "")] // identifiers outside the tray
    [InlineData("&&", "")]
    public void Placed_tiles_that_do_not_fit_are_dropped_and_the_rest_kept(string stored, string kept)
    {
        // Items are judged in order and the first valid one wins its hole and its tile. In
        // "0000&1000" the first item lies on the fixed C and is dropped, so tile 0 is still free
        // for (1,0). In "0110&1001" tile 0 is a G on the hole of an A: it stays but loses its
        // flag, and the A on the hole of the G is kept as an ordinary wrong guess.
        var store = TestGame.Fresh();
        Level.SaveCurrentLevel(CanGameBeach(), "en");
        store.SetString("enlevel_placedtiles", stored);

        var level = Level.LoadCurrentLevel("en", false);

        Assert.NotNull(level);
        Assert.Equal(kept, string.Join("&", level.savedPlacedTileStates!.Select(t => $"{t.PlacedRow}{t.PlacedColumn}{(t.IsCorrect ? 1 : 0)}{t.IdentifierNumber}")));
        // Loading writes the filtered list back, so the store and the loaded level agree
        // afterwards.
        Assert.Equal(kept, store.GetString("enlevel_placedtiles"));
    }

    [Theory]
    [InlineData("01&10&22", "01&10&22")]
    [InlineData("01&00&3x&100&05&31&01", "01")] // a fixed letter, no digits, too long, off the board, twice
    [InlineData("", "")]
    public void Shown_hints_are_kept_on_holes_only_and_a_new_level_starts_without_them(string stored, string kept)
    {
        var store = TestGame.Fresh();
        Level.SaveCurrentLevel(CanGameBeach(), "en");
        store.SetString("enlevel_hints", stored);

        var level = Level.LoadCurrentLevel("en", false)!;
        // A hint is stored as a row digit and a column digit, such as "22" for row 2, column 2.
        // The level is passed in because only its rows tell which cells are holes.
        Assert.Equal(kept, string.Join("&", Level.LoadShownHints(level, "en", false).Select(h => $"{h.Row}{h.Column}")));

        // Hints belong to one level, so saving the next one in the same slot removes the key
        // altogether.
        Level.SaveCurrentLevel(CanGameBeach(6), "en");
        Assert.False(store.HasKey("enlevel_hints"));
    }

    [Fact]
    public void Keys_need_a_code_and_a_name()
    {
        Assert.Null(Level.GetKeyForKeyNameAndLanguage("level_number", ""));
        Assert.Null(Level.GetKeyForKeyNameAndLanguage(null, "en"));
        Assert.Equal("ensuperlevel_number", Level.GetKeyForKeyNameAndLanguage("superlevel_number", "en"));
        // An unreadable item becomes 0 instead of being skipped, so the items after it keep their
        // positions. Negative numbers are read as well.
        Assert.Equal([1, 0, -2], Level.ConvertSavableStringToIntList("1&x&-2"));
        // An empty text gives an empty list, not a list holding one empty string.
        Assert.Empty(Level.ConvertSavableStringToStringList(""));
        Assert.Equal("", Level.ConvertIntListToSavableString(null));
    }
}
