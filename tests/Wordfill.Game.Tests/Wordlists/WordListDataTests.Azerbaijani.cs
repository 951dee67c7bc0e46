/*
 * Holds the Azerbaijani sort order, the expected facts about the word lists and fixed levels, and
 * tests for what is peculiar to the language. The comparer goes into the facts as the order the
 * lists must keep, and one test spells out runs of neighbouring words that follow from it. The
 * other tests count letters and senses, keep dotted İ apart from dotless I, and look up meanings.
 * Most work on lists built by Create("az"); the lookup test also goes through the game's shared
 * services, which it must start afresh and switch to Azerbaijani first.
 */
using System.Globalization;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    // Letter by letter over A B C D E Ə F ... Z (Q and X where Latin has them, Ə between E and F), with
    // Ç, Ğ, İ, Ö, Ş and Ü ranked as C, G, I, O, S and U; on a tie the plain letter comes first.
    private static readonly IComparer<string> AzerbaijaniOrder = Comparer<string>.Create((a, b) =>
    {
        // A character's index here is its rank, so E is 4, Ə is 5 and F is 6. One that is missing,
        // such as W, gets -1 and sorts before A.
        const string order = "ABCDEƏFGHIJKLMNOPQRSTUVXYZ";
        static char Plain(char c) => c switch { 'Ç' => 'C', 'Ğ' => 'G', 'İ' => 'I', 'Ö' => 'O', 'Ş' => 'S', 'Ü' => 'U', _ => c };
        // Marks are ignored in this pass. ÇAĞ against CAN ties on C and A, then G (7) comes before
        // N (14), so the marked word goes first.
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            var byRank = order.IndexOf(Plain(a[i]), StringComparison.Ordinal).CompareTo(order.IndexOf(Plain(b[i]), StringComparison.Ordinal));
            if (byRank != 0)
            {
                return byRank;
            }
        }
        // Reached only when every shared place has the same rank; the shorter text then goes
        // first.
        if (a.Length != b.Length)
        {
            return a.Length.CompareTo(b.Length);
        }
        // The default of -1 stands for "no difference", since index 0 is a real place.
        var first = Enumerable.Range(0, a.Length).FirstOrDefault(i => a[i] != b[i], -1);
        // False sorts before true, so the text with the plain letter at the first difference wins.
        // For DUZ and DÜZ that is index 1: U is unmarked (false), Ü is marked (true), and DUZ
        // comes first. Later differences don't count.
        return first < 0 ? 0 : (a[first] != Plain(a[first])).CompareTo(b[first] != Plain(b[first]));
    });

    /// <summary>
    /// The digits 2 and 4 are allowed in meanings for the sake of 24-HOUR PERIOD, and the
    /// rare-character rows tie each to that one entry. The bracket count of 5 covers listed entries
    /// only: PILAF (RICE DISH) belongs to PLOV, which is in no list, and so adds nothing to it.
    /// </summary>
    private static readonly LanguageRows Azerbaijani = new(
        new ListFacts(
            "az",
            [138, 394, 481, 445],
            [
                "ACI_BITTER", "ZAL_HALL / LIVING ROOM", "ABAD_PROSPEROUS / WELL-MAINTAINED", "ZÖVQ_TASTE / DELIGHT",
                "ABUNƏ_SUBSCRIPTION", "ZÖVCƏ_WIFE", "ABAJUR_LAMPSHADE", "ZÜRAFƏ_GIRAFFE",
            ],
            "ABCDEFGHIJKLMNOPQRSTUVXYZ" + "ÇĞİÖŞÜƏ",
            AzerbaijaniOrder,
            MeaningCharacters: Latin + " /()-24",
            [77, 265, 324, 321],
            [
                (3, 3, "ADİ_COMMON / PLAIN / ORDINARY"), (4, 393, "ZONA_ZONE"),
                (3, null, "BIĞ_MOUSTACHE"), (3, null, "BİR_ONE"), (3, null, "EŞQ_LOVE"), (3, null, "ƏSR_CENTURY"),
                (3, null, "FİL_ELEPHANT"), (3, null, "DUZ_SALT"), (3, null, "DÜZ_FLAT / STRAIGHT / PLAIN"),
                (4, null, "ATOM_ATOM"), (4, null, "XƏTT_LINE / HAND(WRITING)"), (4, null, "ÇAĞA_NEW-BORN CHILD / SUCKLING"),
                (5, null, "AYRAN_BUTTERMILK / AYRAN"), (5, null, "MOTOR_MOTOR / ENGINE"), (5, null, "SEVGİ_LOVE"),
                (5, null, "SUTKA_FULL DAY / 24-HOUR PERIOD"), (5, null, "ÇEŞMƏ_SPRING (WELL)"),
                (5, null, "QORUQ_RESERVE (NATURE)"), (5, null, "BURUQ_BORE-HOLE / CURLY"),
                (6, null, "PLANET_PLANET"), (6, null, "TƏRLAN_HOBBY (BIRD)"), (6, null, "YÜNGÜL_LIGHT (WEIGHT) / EASY"),
                (6, null, "NEFTÇİ_OIL-INDUSTRY WORKER"),
                // The trailing blank and the slash without a blank after it are shown to the player as stored.
                (5, null, "LİBAS_GARMENT / DRESS "), (6, null, "ƏKİNÇİ_PLOUGHER / CULTIVATOR /PLANTER"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "DLA",
        FixedLevels:
        [
            (1, "AD_ _ÜYÜ LƏ_ƏK", "ADL", "ISLAND|RICE|FEATHER"),
            (2, "P__V G_LİN _AĞ_AM", "LOƏSL", "PILAF (RICE DISH)|BRIDE|HEALTHY"),
            (3, "DA_ İS__ _UĞ_A", "ĞTİBD", "MOUNTAIN / HILL|HEAT / HOT / WARM|WHEAT"),
            (4, "_İR V__NA OK__N G__GÜ", "ŞANEAÜZ", "LION|BATHTUB|OCEAN|MIRROR"),
            (5, "__Z V__İ P__ADA MƏ_R_R", "SÖADİYĞU", "WORD|VALLEY|PEDESTRIAN / ON FOOT|PROUD"),
            (6, "__D HA_A _EV__ Z__A_Ə", "ŞAVSGİÜRF", "HAPPY / GLAD / MERRY|AIR / WEATHER|LOVE|GIRAFFE"),
            (7, "_Ə_İ _Kİ_ M__SÜM UL_U_", "GMƏZÖVDZ", "SHIP|TWINS|SEASON|STAR"),
            (8, "S_K_T _AŞ__ M__VƏ NO__BR", "ÜUQIQEYYA", "SILENCE|SPOON|FRUIT|NOVEMBER"),
            (9, "_E_R _İM_N _E_N_Ş QU_LU_", "SHLOKŞİMQ", "SPELL / MAGIC|LEMON|CORIANDER|SANDY PLACE"),
            (10, "_A_I S_F_R Y__DAŞ _ƏN__N", "SRƏƏADZGİ", "YELLOW|JOURNEY / TRIP|MEMORY|RICH / WEALTHY"),
            (11, "_A_ _EL_İN _LT_IŞ T__U_", "ÇYDFAMOVZ", "TEA / RIVER|DOLPHIN|SIXTY|PEACOCK"),
            (12, "Y__IL _IZ_L _U_ŞA_ _U_İS_", "AŞQIYMQTRT", "GREEN|GOLD|SOFT|TOURIST"),
        ],
        // PLOV of level 2 stands in no list.
        FixedEntriesInLists:
        [
            "ADA_ISLAND", "DÜYÜ_RICE", "LƏLƏK_FEATHER", "GƏLİN_BRIDE", "SAĞLAM_HEALTHY", "DAĞ_MOUNTAIN / HILL",
            "İSTİ_HEAT / HOT / WARM", "BUĞDA_WHEAT", "ŞİR_LION", "VANNA_BATHTUB", "OKEAN_OCEAN", "GÜZGÜ_MIRROR",
            "SÖZ_WORD", "VADİ_VALLEY", "PİYADA_PEDESTRIAN / ON FOOT", "MƏĞRUR_PROUD", "ŞAD_HAPPY / GLAD / MERRY",
            "HAVA_AIR / WEATHER", "SEVGİ_LOVE", "ZÜRAFƏ_GIRAFFE", "GƏMİ_SHIP", "ƏKİZ_TWINS", "MÖVSÜM_SEASON",
            "ULDUZ_STAR", "SÜKUT_SILENCE", "QAŞIQ_SPOON", "MEYVƏ_FRUIT", "NOYABR_NOVEMBER", "SEHR_SPELL / MAGIC",
            "LİMON_LEMON", "KEŞNİŞ_CORIANDER", "QUMLUQ_SANDY PLACE", "SARI_YELLOW", "SƏFƏR_JOURNEY / TRIP",
            "YADDAŞ_MEMORY", "ZƏNGİN_RICH / WEALTHY", "ÇAY_TEA / RIVER", "DELFİN_DOLPHIN", "ALTMIŞ_SIXTY",
            "TOVUZ_PEACOCK", "YAŞIL_GREEN", "QIZIL_GOLD", "YUMŞAQ_SOFT", "TURİST_TOURIST",
        ],
        OrderedPairs:
        [
            ("DUZ_SALT", "DÜZ_FLAT / STRAIGHT / PLAIN"),
            ("EŞQ_LOVE", "ƏSR_CENTURY"),
            ("ƏSR_CENTURY", "FİL_ELEPHANT"),
            ("ZONA_ZONE", "ZÖVQ_TASTE / DELIGHT"),
            ("ABUNƏ_SUBSCRIPTION", "ZÖVCƏ_WIFE"),
        ],
        RareCharacters:
        [
            ('J', 10, null),
            ('(', 5, "XƏTT_LINE / HAND(WRITING)|ÇEŞMƏ_SPRING (WELL)|QORUQ_RESERVE (NATURE)|TƏRLAN_HOBBY (BIRD)|YÜNGÜL_LIGHT (WEIGHT) / EASY"),
            ('-', 5, "ABAD_PROSPEROUS / WELL-MAINTAINED|ÇAĞA_NEW-BORN CHILD / SUCKLING|BURUQ_BORE-HOLE / CURLY|SUTKA_FULL DAY / 24-HOUR PERIOD|NEFTÇİ_OIL-INDUSTRY WORKER"),
            ('2', 1, "SUTKA_FULL DAY / 24-HOUR PERIOD"),
            ('4', 1, "SUTKA_FULL DAY / 24-HOUR PERIOD"),
        ]);

    /// <summary>
    /// Each run must stand in the list without a gap, so adding or removing a word inside a run
    /// means changing its row too.
    /// </summary>
    [Theory]
    [InlineData(3, "ÇAĞ CAN ÇAP ÇAY ÇEK CİB ÇÖL ÇÖP ÇOX CÜT")]
    [InlineData(3, "BIĞ BİR")]
    [InlineData(3, "ŞEY SƏS ŞİN ŞIQ ŞİR")]
    [InlineData(3, "OXU QAR QAŞ QOR QOZ QUM QUŞ RƏF")]
    [InlineData(3, "VƏD XAL XAS YAŞ")]
    [InlineData(3, "EŞQ ƏSR FİL")]
    [InlineData(3, "DUZ DÜZ")]
    [InlineData(4, "SƏRT ŞƏRT")]
    [InlineData(5, "SƏHƏR ŞƏHƏR")]
    [InlineData(6, "CƏNGƏL ÇƏNGƏL")]
    [InlineData(6, "YUMŞAQ YÜNGÜL YUXARI")]
    public void Azerbaijani_words_follow_one_another_as_marked_letters_rank_with_plain_ones(int length, string run)
    {
        var words = List(Create("az"), length).Select(WordEntry.WordOf).ToList();
        var expected = run.Split(' ');
        var at = words.IndexOf(expected[0]);
        // Without this check a missing first word would give -1, Skip would start at the top of
        // the list, and the failure would point at the wrong words. The message names the word
        // sought.
        Assert.True(at >= 0, expected[0]);
        // Take returns fewer words near the end of the list, and the comparison then fails as
        // well.
        Assert.Equal(expected, words.Skip(at).Take(expected.Length));
    }

    [Fact]
    public void Azerbaijani_letters_and_meaning_forms_come_in_their_numbers()
    {
        var entries = AllEntries(Create("az")).ToList();
        // Only the words are joined, so letters in the English meanings don't count, and a letter
        // counts each time it occurs.
        var letters = string.Concat(entries.Select(WordEntry.WordOf));
        Assert.Equal(828, letters.Count(c => c == 'A'));
        Assert.Equal(665, letters.Count(c => c == 'Ə'));
        Assert.Equal(10, letters.Count(c => c == 'J'));
        // The 25 plain letters (no W) and the 7 marked or added ones: the whole alphabet given
        // above is in use.
        Assert.Equal(32, letters.Distinct().Count());

        // Senses per meaning, counted at every slash (one of them stands without its blanks).
        var senses = entries.Select(e => WordEntry.Split(e).Meaning.Split('/').Length).ToList();
        // The four counts add up to 1458, the same as the list sizes 138 + 394 + 481 + 445, so no
        // meaning has more than four senses.
        Assert.Equal([920, 449, 87, 2], Enumerable.Range(1, 4).Select(k => senses.Count(s => s == k)));
        // Words spelled like their meaning, such as ATOM and PLANET.
        Assert.Equal(13, entries.Count(e => WordEntry.Split(e).Word == WordEntry.Split(e).Meaning));
        // Different words may share a meaning, as EŞQ and SEVGİ share LOVE, but no meaning serves
        // more than two. Grouping compares the whole stored text, blanks included.
        var shared = entries.GroupBy(e => WordEntry.Split(e).Meaning).Where(g => g.Count() > 1).ToList();
        Assert.Equal(37, shared.Count);
        Assert.All(shared, g => Assert.Equal(2, g.Count()));
    }

    [Fact]
    public void Azerbaijani_dotted_and_dotless_i_stay_apart()
    {
        var words = Create("az");
        var culture = CultureInfo.GetCultureInfo("az");
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        Assert.All(all, w => Assert.Equal(w, w.ToUpper(culture)));
        Assert.Contains("BIĞ", all);
        Assert.Contains("BİR", all);

        // Level 12 hides the dotless I of QIZIL while TURİST keeps its dotted İ on the board.
        var level = words.GetFixedLevel(12);
        Assert.Contains("I", level.randomSequenceOfLettersInPrepare);
        Assert.DoesNotContain("İ", level.randomSequenceOfLettersInPrepare);
        // Fourth word, fourth character: T, U, R, İ.
        Assert.Equal("İ", level.letters[3][3]);
    }

    [Fact]
    public void Azerbaijani_lookups_give_meanings_as_stored_and_plov_only_in_its_level()
    {
        // A fixed level carries its own words and meanings, so PLOV has a meaning here without a
        // list entry.
        var level = Create("az").GetFixedLevel(2);
        Assert.Equal("PLOV", level.puzzleWords[0]);
        Assert.Equal("PILAF (RICE DISH)", level.meaningWords![0]);

        // Fresh replaces the service instances, so it has to run before the language is changed.
        // It starts with an English device, and the lookups below need Azerbaijani as the game
        // language.
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("az"));
        // A word that stands in no list gives a question mark, even if a level uses it.
        Assert.Equal("?", LevelHelper.Instance.FindWordTranslation("PLOV"));
        Assert.Equal("GARMENT / DRESS ", LevelHelper.Instance.FindWordTranslation("LİBAS"));
        Assert.Equal("PLOUGHER / CULTIVATOR /PLANTER", LevelHelper.Instance.FindWordTranslation("ƏKİNÇİ"));
        // The lookup keeps marks: DUZ and DÜZ rank alike in the sort order but are separate words
        // with separate meanings.
        Assert.Equal("SALT", LevelHelper.Instance.FindWordTranslation("DUZ"));
        Assert.Equal("FLAT / STRAIGHT / PLAIN", LevelHelper.Instance.FindWordTranslation("DÜZ"));
    }
}
