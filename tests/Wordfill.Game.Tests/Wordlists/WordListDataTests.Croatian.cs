/*
 * Pins the Croatian lists, where marked letters sort among their plain forms and LJ, NJ and DŽ are
 * stored as two characters. The row states counts, boundary entries, samples, fixed levels and
 * sort pairs. The two facts load the same lists with Create("hr") and add figures for digraphs, Đ
 * and the form of the meanings. Some figures appear both in the row and in a fact, so a change to
 * the word data has to be carried through to both.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The order of these letters matters: the last test uses a letter's index here to pick its
    /// plain form from "CCDSZ", so Č and Ć give C, Đ gives D, Š gives S and Ž gives Z. Moving or
    /// adding a letter means changing that string in step.
    /// </summary>
    private const string CroatianMarked = "ČĆĐŠŽ";

    // Marked letters sort as their plain letters; digraphs sort as their two letters.
    private static readonly IComparer<string> CroatianOrder = Folding(
        ('Č', "C"), ('Ć', "C"), ('Đ', "D"), ('Š', "S"), ('Ž', "Z"));

    /// <summary>
    /// A number in a sample is the entry's place in the list of its length, counted from 1; null
    /// leaves the place open. The counts 30, 64, 94 and 130 are the words of each length with a
    /// letter outside A to Z. Meanings are given as stored, including the unclosed bracket of
    /// MAŠTA, and the Ç among the meaning characters is there for FAÇADE.
    /// </summary>
    private static readonly LanguageRows Croatian = new(
        new ListFacts(
            "hr",
            [159, 434, 590, 611],
            [
                "AKO_IF", "ŽUT_YELLOW", "ALAT_TOOL / GEAR", "ZVUK_NOISE / SOUND",
                "AFEKT_AFFECT", "ZVONO_BELL", "ADRESA_ADDRESS", "ZVIJER_ANIMAL / BEAST",
            ],
            "ABCDEFGHIJKLMNOPRSTUVZ" + CroatianMarked,
            CroatianOrder,
            MeaningCharacters: Latin + " /()[]-Ç",
            [30, 64, 94, 130],
            [
                (3, 77, "NJU_HER"), (3, 120, "ŠOK_SHOCK"), (3, 153, "ZET_SON-IN-LAW"),
                (4, 82, "DŽEP_POCKET"), (4, 206, "LJUT_HOT / SPICY"), (4, 222, "MINA_MINE ( DEVICE )"),
                (5, 55, "CIFRA_DIGIT /NUMBER"), (5, 250, "MAŠTA_[IMAGINATION / FANTASY"),
                (6, 97, "FASADA_FAÇADE / FRONT"), (6, 119, "GOMILA_BUNCH / HEAP /  PILE"),
                (6, 277, "NADJEV_FILLING / STUFFING/ TOPPING"), (6, 359, "POČAST_HONOR /  HONOUR"),
                (6, 567, "VEČERA_DINNER [EVENING MEAL]"),
                (5, null, "KRALJ_KING"), (6, null, "ZEMLJA_COUNTRY / LAND"), (5, null, "ANĐEO_ANGEL"),
                (3, null, "KAD_WHEN / AS / IF / WHILE"), (5, null, "DJELO_ACT / WORK / DEED / ACTION"),
                (6, null, "SVEKAR_FATHER-IN-LAW"), (5, null, "ZVATI_TO CALL"), (6, null, "VIĐATI_TO SEE / TO MEET"),
                (3, null, "ZOO_ZOO"), (6, null, "FARMER_FARMER"), (4, null, "DLAN_HANDPALM"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "OSA",
        FixedLevels:
        [
            (1, "Č_J _TOK DE_ET", "AOS", "TEA|ISLAND|TEN"),
            (2, "VO__ P_ELA _SKRE_", "DAČIN", "WATER|BEE|HONEST / SINCERE"),
            (3, "GR_ PL__ B_SE_", "MODIR", "BUSH|FRUIT|PEARL"),
            (4, "_UT O__AN AV__N Ž_I_A", "ŽCEIOLC", "YELLOW|OCEAN|PLANE|SPOON"),
            (5, "__Ć _LA_ S__ANJ ZR_AL_", "NODNRPCO", "NIGHT|HANDPALM|JULY|MIRROR"),
            (6, "__O RI_A _UP__ P__A_A", "UHBDINALČ", "EAR|FISH|DOLPHIN|PALACE"),
            (7, "_R_O _AD_ _V_JET OB_A_", "ZNSACILK", "GRAIN|NOW / TODAY|FLOWER|CLOUD"),
            (8, "H_Č_K _RV__ B__EN PR_Z_R", "RACENAZOO", "HAMSTER|RED|SWIMMING POOL|WINDOW"),
            (9, "_O_T _UČ_R _L_T_I ČE_IR_", "MSJESAKTI", "BRIDGE|YESTERDAY|SWEET|FOUR"),
            (10, "_O_A R_JA_ _A_ODA _UR_P_", "SBUNJGEOA", "ROOM|SEPTEMBER|STRAWBERRY|EUROPE"),
            (11, "_E_ _ALK_N _EL_NO _L_VI_", "PTBOZEKAR", "FIVE|BALCONY|GREEN|PIANO"),
            (12, "L__UN _AT_A _I_UĆ_ _L_Z_A", "IMPKTSAGAB", "LEMON|DUCK|THOUSAND|MUSIC"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            // Equal without diacritics: the plain letter at the first difference comes first.
            ("SOK_JUICE", "ŠOK_SHOCK"),
            ("KOZA_GOAT", "KOŽA_LEATHER / SKIN / PELT"),
            ("KOKOS_COCONUT", "KOKOŠ_HEN"),
            ("SUMA_SUM / TOTAL", "ŠUMA_FOREST / WOODS"),
            // Č reads as C, so the marked and plain words interleave.
            ("ČAK_EVEN / STILL", "CAR_TSAR / EMPEROR"),
            ("CAR_TSAR / EMPEROR", "ČAS_TIME / HOUR / MOMENT"),
            ("ZUB_TOOTH", "ŽUT_YELLOW"),
            // DŽ is two letters, D then Z.
            ("DUŽE_LONGER", "DŽAK_SACK / BAG"),
        ],
        RareCharacters:
        [
            ('Đ', 16, null),
            ('F', 33, null),
            ('Q', 0, null),
            ('W', 0, null),
            ('X', 0, null),
            ('Y', 0, null),
            ('(', 1, "MINA_MINE ( DEVICE )"),
            ('[', 2, "MAŠTA_[IMAGINATION / FANTASY|VEČERA_DINNER [EVENING MEAL]"),
            ('-', 5, "ZET_SON-IN-LAW|SNAHA_DAUGHTER-IN-LAW|ŠOGOR_BROTHER-IN-LAW|DJEVER_BROTHER-IN-LAW|SVEKAR_FATHER-IN-LAW"),
        ]);

    [Fact]
    public void Croatian_digraphs_take_two_places_and_the_rarest_letters_stand_where_they_should()
    {
        var words = Create("hr");
        // Both arrays run from three-letter to six-letter words, hence the index length - 3.
        int[] digraphWords = [1, 12, 19, 48];
        // These add up to 16, the count the row gives for Đ, so the two must change together.
        int[] withĐ = [2, 8, 1, 5];
        for (var length = 3; length <= 6; length++)
        {
            var bare = List(words, length).Select(WordEntry.WordOf).ToList();
            // Words are counted, not pairs, so a word with two digraphs adds one. The test is on
            // the text alone: an N followed by a J counts wherever it stands in the word.
            Assert.Equal(digraphWords[length - 3], bare.Count(w => w.Contains("LJ", StringComparison.Ordinal)
                || w.Contains("NJ", StringComparison.Ordinal) || w.Contains("DŽ", StringComparison.Ordinal)));
            Assert.Equal(withĐ[length - 3], bare.Count(w => w.Contains('Đ', StringComparison.Ordinal)));
            // The single-character digraph letters never stand in for the pairs.
            Assert.DoesNotContain(bare, w => w.Any(c => c is >= '\u01C4' and <= '\u01CC'));
        }
        // This is the one digraph word the three-letter count allows.
        Assert.Contains("NJU_HER", List(words, 3));
        Assert.Contains("KRALJ_KING", List(words, 5));
        Assert.Equal(new[] { "ANĐEO" }, List(words, 5).Select(WordEntry.WordOf).Where(w => w.Contains('Đ', StringComparison.Ordinal)));
    }

    [Fact]
    public void Croatian_meanings_have_the_shape_of_the_list()
    {
        var entries = AllEntries(Create("hr")).Select(WordEntry.Split).ToList();
        Assert.Equal(628, entries.Count(e => e.Meaning.Contains('/', StringComparison.Ordinal)));
        // The blank after TO keeps out meanings such as TOOTH and TOOL / GEAR, which begin with
        // the same two letters.
        Assert.Equal(40, entries.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        // The comparison is exact, marks included: ZOO_ZOO and FARMER_FARMER count, while a word
        // with a mark matches only if its meaning has the mark too.
        Assert.Equal(24, entries.Count(e => e.Meaning == e.Word));
        // KAD_WHEN / AS / IF / WHILE splits into four parts and so reaches this limit.
        Assert.True(entries.Max(e => e.Meaning.Split('/').Length) <= 4);
        // Odd spacing around separators is kept exactly where it stands.
        var oneSided = entries.Where(e => e.Meaning.Replace(" / ", "", StringComparison.Ordinal).Replace(" /  ", "", StringComparison.Ordinal).Contains('/', StringComparison.Ordinal));
        // DIGIT /NUMBER has no regular separator to remove, and FILLING / STUFFING/ TOPPING loses
        // its first slash but keeps the second, so both words remain. The expected words stand in
        // list order, five letters before six.
        Assert.Equal(new[] { "CIFRA", "NADJEV" }, oneSided.Select(e => e.Word));
        Assert.Equal(new[] { "GOMILA", "POČAST" }, entries.Where(e => e.Meaning.Contains("  ", StringComparison.Ordinal)).Select(e => e.Word));
        // IndexOf gives -1 for an unmarked letter, which is then kept as it is. ŠUMA has Š at
        // index 3 and becomes SUMA, landing in one group with the plain word SUMA.
        var plain = entries.Select(e => e.Word).GroupBy(w => string.Concat(w.Select(c => CroatianMarked.IndexOf(c, StringComparison.Ordinal) is var i and >= 0 ? "CCDSZ"[i] : c)));
        // Four of the seven groups are the pairs SOK, KOZA, KOKOS and SUMA from OrderedPairs.
        // Replacing a letter keeps the word's length, so the words of a group are equally long.
        Assert.Equal(7, plain.Count(g => g.Count() > 1));
    }
}
