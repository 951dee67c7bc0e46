/*
 * Pins the content of the Tegels word lists, whose meanings are Dutch. The tests create
 * WordsTegels themselves and cover sizes, list ends, spelling rules, order, letter counts, sample
 * entries and the twelve fixed levels. TegelsAlphabet and TegelsOrder serve the spelling and order
 * test, which walks through the four lists entry by entry. One entry stands twice in the 6-letter
 * list, and the size, order and duplicate checks all take that into account.
 */
namespace Wordfill.Game.Tests.Wordlists;

// No language value selects the Tegels list, so its checks build the class directly instead of
// joining the shared rows (those go through the settings' table, which gives English for it).
public partial class WordListDataTests
{
    /// <summary>
    /// 23 plain letters, without Q, X and Y, and five marked ones. It applies to words only;
    /// meanings have their own set in the spelling test.
    /// </summary>
    private const string TegelsAlphabet = "ABCDEFGHIJKLMNOPRSTUVWZ" + "ÄÈËÓÖ";

    /// <summary>
    /// Ä and Ö fold to single letters, so GÄÖT compares as GAOT and stands between GANS and GAPE.
    /// </summary>
    private static readonly IComparer<string> TegelsOrder =
        Folding(('Ä', "A"), ('È', "E"), ('Ë', "E"), ('Ó', "O"), ('Ö', "O"));

    [Fact]
    public void No_language_value_makes_the_tegels_list()
    {
        // The enum has a value for Tegels, yet the factory answers it with the English list, so
        // lists obtained through the factory would not test Tegels at all.
        Assert.IsType<WordsEnglish>(SettingsHelper.CreateWordsList(SettingsHelper.Language.DutchTegels));
        Assert.DoesNotContain("nlte", Configuration.AvailableGameLanguagesInOrder());
        Assert.DoesNotContain("nlte", Configuration.AvailableSystemLanguagesInOrder());
        Assert.False(Configuration.LanguageHasMeaning("nlte"));
        Assert.DoesNotContain("nlte", Configuration.LanguageWithLess3LetterWords);
    }

    [Fact]
    public void Tegels_lists_have_their_sizes_ends_and_the_entry_that_stands_twice()
    {
        var words = new WordsTegels();
        Assert.Equal([56, 140, 196, 164], Enumerable.Range(3, 4).Select(n => List(words, n).Count));
        Assert.Equal(["AAD_OUD", "AAF_AF", "ACH_ACHT", "AEK_AZIJN"], words.Letters3.Take(4));
        Assert.Equal(["VOT_KONT", "WEK_BROOD", "WIE_TOEN"], words.Letters3.TakeLast(3));
        Assert.Equal(["AENG_EEND", "AERD_AARDE", "AETE_ETEN", "ALIK_HEEL"], words.Letters4.Take(4));
        Assert.Equal(["ZANK_ZAND", "ZEUT_ZOET", "ZOER_ZUUR"], words.Letters4.TakeLast(3));
        Assert.Equal(["AEZEL_EZEL", "AOLIE_OLIE", "APPEL_APPEL", "BAEJE_BIDDEN"], words.Letters5.Take(4));
        Assert.Equal(["ZEUKE_ZOEKEN", "ZOEPE_ZUIPEN", "ZUMPE_HUILEN"], words.Letters5.TakeLast(3));
        Assert.Equal(["AARDIG_VREEMD", "AEKTÈS_HAGEDIS", "ALTIED_ALTIJD", "AOVEND_AVOND"], words.Letters6.Take(4));
        Assert.Equal(["ZÓNDIG_ZONDAG", "ZÓNGER_ZONDER", "ZÖSTER_ZUSTER"], words.Letters6.TakeLast(3));

        // Repeated reads have to return the same object, not an equal copy.
        Assert.Same(words.Letters6, words.Letters6);
        // Skip(141) makes these the 142nd and 143rd entries. The count in the next line then rules
        // out a third copy elsewhere.
        Assert.Equal(["UIGSKE_OOGJE", "UIGSKE_OOGJE"], words.Letters6.Skip(141).Take(2));
        Assert.Equal(2, words.Letters6.Count(e => e == "UIGSKE_OOGJE"));
        Assert.Equal(12, words.GetNumberOfFixedLevels());
    }

    [Fact]
    public void Tegels_entries_keep_their_spelling_and_order()
    {
        var words = new WordsTegels();
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            foreach (var entry in list)
            {
                // Comes before Split, because with a second underscore the border between word and
                // meaning would be unclear.
                Assert.Equal(1, entry.Count(c => c == '_'));
                var (word, meaning) = WordEntry.Split(entry);
                Assert.Equal(length, word.Length);
                Assert.All(word, c => Assert.Contains(c, TegelsAlphabet));
                // Only the words avoid IJ; the Dutch meanings use it, as in WIEN_WIJN.
                Assert.DoesNotContain("IJ", word, StringComparison.Ordinal);
                // C only in CH, Ä only in ÄÖ, Ë only after IE or OE.
                Assert.True(word.Select((c, i) => c != 'C' || (i + 1 < word.Length && word[i + 1] == 'H')).All(ok => ok), entry);
                // The bound on i + 1 makes a final Ä fail the rule instead of reading past the end
                // of the word.
                Assert.True(word.Select((c, i) => c != 'Ä' || (i + 1 < word.Length && word[i + 1] == 'Ö')).All(ok => ok), entry);
                Assert.True(word.Select((c, i) => c != 'Ë' || (i >= 2 && word[i - 1] == 'E' && word[i - 2] is 'I' or 'O')).All(ok => ok), entry);

                Assert.NotEqual("", meaning);
                // The comma is allowed for meanings such as ZUSTER, NON. Q, X and Y are taken out,
                // so a meaning with one of them fails.
                Assert.All(meaning, c => Assert.Contains(c, Latin.Replace("Q", "").Replace("X", "").Replace("Y", "") + " /,"));
                Assert.Equal(meaning.Trim(), meaning);
                Assert.DoesNotContain("  ", meaning, StringComparison.Ordinal);
            }
            var bare = list.Select(WordEntry.WordOf).ToList();
            // Checking neighbours is enough, since an order that holds for each pair in turn holds
            // for the list. The loop starts at 1 because it looks back one place.
            for (var i = 1; i < bare.Count; i++)
            {
                var byOrder = TegelsOrder.Compare(bare[i - 1], bare[i]);
                // A result of 0 means the same word twice and is accepted only for UIGSKE, so an
                // accidental second copy of any other word fails.
                Assert.True(byOrder < 0 || (byOrder == 0 && bare[i] == "UIGSKE"), $"{bare[i - 1]} before {bare[i]}");
            }
        }
    }

    [Fact]
    public void Tegels_marked_letters_and_meanings_come_as_often_as_designed()
    {
        var all = AllEntries(new WordsTegels()).ToList();
        var words = all.Select(WordEntry.WordOf).ToList();
        var meanings = all.Select(e => WordEntry.Split(e).Meaning).ToList();
        Assert.Equal(7, words.Count(w => w.Contains('Ä', StringComparison.Ordinal)));
        Assert.Equal(5, words.Count(w => w.Contains('È', StringComparison.Ordinal)));
        Assert.Equal(16, words.Count(w => w.Contains('Ë', StringComparison.Ordinal)));
        Assert.Equal(30, words.Count(w => w.Contains('Ó', StringComparison.Ordinal)));
        // Includes the 7 words with Ä, as that letter occurs only in ÄÖ.
        Assert.Equal(37, words.Count(w => w.Contains('Ö', StringComparison.Ordinal)));
        Assert.Equal(6, words.Count(w => w.Contains('C', StringComparison.Ordinal)));

        Assert.Equal(12, meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
        Assert.Equal(["WENEN, SCHREEUWEN", "ZUSTER, NON"], meanings.Where(m => m.Contains(", ", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
        // The 33 meanings with a blank are the 12 with " / ", the 2 with a comma and the 19 plain
        // phrases counted next.
        Assert.Equal(33, meanings.Count(m => m.Contains(' ', StringComparison.Ordinal)));
        Assert.Equal(19, meanings.Count(m => m.Contains(' ', StringComparison.Ordinal) && !m.Contains('/', StringComparison.Ordinal) && !m.Contains(',', StringComparison.Ordinal)));
        Assert.Equal(14, all.Count(e => WordEntry.WordOf(e) == WordEntry.Split(e).Meaning));
        // Two meanings are this long, LICHAMELIJK WERK VERRICHTEN (11 + 1 + 4 + 1 + 10) and ACHTER
        // DE MEISJES AANZITTEN.
        Assert.Equal(27, meanings.Max(m => m.Length));
    }

    [Theory]
    [InlineData(3, "BÓL_BOL / HOOFD")]
    [InlineData(3, "BAL_BAL")]
    [InlineData(4, "BIEL_BIJL")]
    [InlineData(4, "WIEN_WIJN")]
    [InlineData(4, "LANK_LANG / LAND")]
    [InlineData(5, "BÄÖKE_WENEN, SCHREEUWEN")]
    [InlineData(5, "BIEËS_BEEST")]
    [InlineData(5, "BOEËT_BOOT")]
    [InlineData(5, "PAEZE_HARD WERKEN / WANDELEN")]
    [InlineData(5, "JATSE_ACHTER DE MEISJES AANZITTEN")]
    [InlineData(5, "VRECH_BRUTAAL")]
    [InlineData(5, "DOEËS_DOOS / ONHANDIGE VROUW")]
    [InlineData(6, "KAPPES_WITTE KOOL")]
    [InlineData(6, "VINGER_VINGER")]
    [InlineData(6, "BEGIEN_ZUSTER, NON")]
    [InlineData(6, "KRAOZE_LICHAMELIJK WERK VERRICHTEN")]
    public void Tegels_telling_rows_stand_in_their_lists(int length, string entry) =>
        Assert.Contains(entry, List(new WordsTegels(), length));

    /// <summary>
    /// SJOP and SJÖP tie after folding and the plain one goes first. KROEËT compares as KROEET and
    /// so precedes KROEPE.
    /// </summary>
    [Theory]
    [InlineData(4, "GANS_HELEMAAL", "GÄÖT_GOOT", "GAPE_GEEUWEN")]
    [InlineData(4, "SJIP_SCHIP", "SJOP_SCHUUR", "SJÖP_SPADE")]
    [InlineData(6, "KRAOZE_LICHAMELIJK WERK VERRICHTEN", "KROEËT_BIET", "KROEPE_KRUIPEN")]
    public void Tegels_marked_words_stand_between_their_neighbours(int length, string before, string entry, string after)
    {
        var list = List(new WordsTegels(), length).ToList();
        // A missing entry gives -1, and list[-2] then throws, so the test fails in that case too.
        var at = list.IndexOf(entry);
        Assert.Equal(before, list[at - 1]);
        Assert.Equal(after, list[at + 1]);
    }

    /// <summary>
    /// In the board '_' is a hidden letter and a blank parts the words. The tiles are the hidden
    /// letters: A_D _OUK IE_ER needs A, L and Z.
    /// </summary>
    [Theory]
    [InlineData(1, "A_D _OUK IE_ER", "ALZ", "OUD|UI|IJZER")]
    [InlineData(2, "BL_OM B_GIEN _NWAE_", "OEOR", "BLOEM|ZUSTER / NON|ONWEER")]
    [InlineData(3, "OU_ KIN_ T_LD_R", "GKEE", "OOG|KIND|BORD")]
    [InlineData(4, "_ES GE_ÖK SJ__S BAO_E", "TLANV", "BROEKZAK|GELUK|SCHANS|BOVEN")]
    [InlineData(5, "E_M _LIK __EEK LE_DJE", "RAGRE", "ARM|HEEL|ZANIKERD|LIEDJE")]
    [InlineData(6, "_EK BÓ_S _OD_R M_EM_R", "AKMEIE", "AZIJN|BROEK|MOEDER|AALBES")]
    [InlineData(7, "HO_S _ER_ B__AD WA_R_", "EMTLAES", "HUIS|MARKT|BLAD|EIGENWIJS")]
    [InlineData(8, "B_O_ H_DJ_ _RAO_ SJ_R_E", "AGUETNÖG", "BOOG|HOEDJE|TRAAN|MET DE KRUIWAGEN RIJDEN")]
    [InlineData(9, "GÄ_T _LA_I _O_N_E WU__ES", "ÖFAJEKIL", "GOOT|VLAAI|JANKEN|EENVOUDIG PERSOON")]
    [InlineData(10, "_A_G J_EK_ P_E_JE _ÖL_JE", "DAOSADHT", "DAG|PLEZIER|PAD|HOUTJE")]
    [InlineData(11, "_O_ K_A_D K_A_ZE _ÖRGE_", "VTWORONS", "KONT|KWAAD|LICHAMELIJK WERK VERRICHTEN|NERGENS")]
    [InlineData(12, "K_O_T _OE_S BL_OZ_ HU__KE", "REDËAEKS", "STROOP|DOOS / SULLIGE VROUW|BLAZEN|HOEKJE")]
    public void Tegels_fixed_levels_have_their_board_tiles_and_meanings(int number, string board, string tiles, string meanings)
    {
        var level = new WordsTegels().GetFixedLevel(number);
        Assert.Equal(1000 + number, level.LevelId);
        Assert.Equal(board.Split(' '), level.letters.Select(r => string.Concat(r)));
        Assert.Equal(tiles.Length, level.NumberOfTilesInPrepare());
        // Both sides are sorted, so this checks which tiles there are and not their order in the
        // tray.
        Assert.Equal(tiles.Order(), string.Concat(level.randomSequenceOfLettersInPrepare).Order());
        Assert.Equal(meanings.Split('|'), level.meaningWords);
    }

    /// <summary>
    /// 12 is among the inputs because it gives the same level as the numbers out of range; nothing
    /// throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(12)]
    [InlineData(13)]
    public void Tegels_level_numbers_outside_one_to_eleven_give_level_twelve(int number)
    {
        var level = new WordsTegels().GetFixedLevel(number);
        Assert.Equal(1012, level.LevelId);
        Assert.Equal(new string?[] { "KROET", "DOEËS", "BLAOZE", "HUKSKE" }, level.puzzleWords);
        // Lists the hidden positions word by word, counted from 0, with a 9 between words: 1 and 3
        // in KROET, 0 and 3 in DOEËS, 2 and 5 in BLAOZE, 2 and 3 in HUKSKE.
        Assert.Equal([1, 3, 9, 0, 3, 9, 2, 5, 9, 2, 3], level.unvisibles);
    }

    [Fact]
    public void Tegels_level_one_keeps_its_tray_and_each_call_makes_a_new_level()
    {
        var words = new WordsTegels();
        // Here the tray order counts, unlike in the sorted comparison of the level rows.
        Assert.Equal(["L", "Z", "A"], words.GetFixedLevel(1).randomSequenceOfLettersInPrepare);
        var a = words.GetFixedLevel(2);
        var b = words.GetFixedLevel(2);
        Assert.NotSame(a, b);
        // The arrays must be separate too, or a change made to one level would show in the other.
        Assert.NotSame(a.unvisibles, b.unvisibles);
        Assert.Equal(a.puzzleWords, b.puzzleWords);
    }

    [Fact]
    public void Two_tegels_fixed_entries_carry_another_meaning_than_their_list_entry()
    {
        var words = new WordsTegels();
        // Rebuilds list-style entries by pairing puzzleWords with meaningWords at the same index,
        // so both have to keep the same order.
        var entries = Enumerable.Range(1, 12)
            .Select(words.GetFixedLevel)
            .SelectMany(l => l.puzzleWords.Select((w, i) => $"{w}{WordEntry.Separator}{l.meaningWords![i]}"))
            .ToList();
        // Three levels of three words and nine of four.
        Assert.Equal(45, entries.Count);
        // The word's length selects the list to search, and the full entry is compared, so a known
        // word with another meaning counts as missing. The two results come in level order: BEGIEN
        // is in level 2, DOEËS in level 12.
        var missing = entries.Where(e => !List(words, WordEntry.WordOf(e).Length).Contains(e));
        Assert.Equal(["BEGIEN_ZUSTER / NON", "DOEËS_DOOS / SULLIGE VROUW"], missing);
        Assert.Contains("BEGIEN_ZUSTER, NON", words.Letters6);
        Assert.Contains("DOEËS_DOOS / ONHANDIGE VROUW", words.Letters5);
    }
}
