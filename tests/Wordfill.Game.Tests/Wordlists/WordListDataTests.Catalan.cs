/*
 * Describes the Catalan word data under code ca and tests what is special to it: marked letters,
 * uneven blanks and the make-up of the meanings. The Catalan record carries the literal facts,
 * with Folding giving the sort order in which a marked letter ranks as its plain one. The three
 * tests load the lists through Create and count over them list by list or as a whole. Several
 * totals depend on each other and on the list sizes in the record, so adding or removing one word
 * can mean changing numbers in more than one place.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Folding makes ÀCID sort as ACID, between ACER and ACNE, and ALÇAR as ALCAR, before ALETA.
    /// Where two words fold to the same letters the plain one comes first, as SOL before SÒL.
    /// MeaningCharacters admits the digits 0, 1 and 2 for 2ND and 10 YEARS, and É and Ê for FIANCÉ
    /// and CRÊPE. The sizes add up to 2028.
    /// </summary>
    private static readonly LanguageRows Catalan = new(
        new ListFacts(
            "ca",
            [174, 488, 645, 721],
            [
                "ALA_WING", "ZOO_ZOO", "ABAT_ABBOT", "ZONA_ZONE / AREA",
                "ABANS_BEFORE / PREVIOUSLY", "ZEBRA_ZEBRA", "ABADIA_ABBEY", "ZEPELÍ_ZEPPELIN",
            ],
            "AÀBCÇDEÈÉFGHIÍÏJKLMNOÒÓPQRSTUÚÜVWXYZ",
            Folding(('À', "A"), ('Ç', "C"), ('È', "E"), ('É', "E"), ('Í', "I"), ('Ï', "I"),
                ('Ò', "O"), ('Ó', "O"), ('Ú', "U"), ('Ü', "U")),
            MeaningCharacters: Latin + " /()-ÉÊ012",
            [14, 97, 159, 124],
            [
                (3, 1, "ALA_WING"), (3, 174, "ZOO_ZOO"), (6, 721, "ZEPELÍ_ZEPPELIN"),
                (3, null, "FER_TO DO / TO MAKE / TO BE"), (3, null, "XIC_SMALL / LITTLE / BOY / CHILD"),
                (3, null, "COM_HOW / AS  / LIKE"), (3, null, "BOU_OX /STEER"), (3, null, "SÒL_SOIL"),
                (4, null, "RAÏM_GRAPES"), (4, null, "KIWI_KIWI"), (4, null, "NORA_DAUGHTER-IN-LAW"),
                (4, null, "CREP_CRÊPE / PANCAKE"), (4, null, "OCEÀ_OCEAN"), (4, null, "GLAÇ_ICE"),
                (4, null, "ÀSIA_ASIA"), (3, null, "URÀ_URANUS"),
                (5, null, "DÀTIL_DATE (FRUIT)"), (5, null, "SEGON_SECOND / 2ND"),
                (5, null, "TERRA_EARTH / LAND/ GROUND"), (5, null, "PODER_CAN / TO BE ABLE TO / POWER"),
                (5, null, "SABER_TO KNOW / KNOWLEDGE"), (5, null, "LLIMA_LIME / FILE (TOOL)"),
                (5, null, "ORGUE_ORGAN (INSTRUMENT)"), (5, null, "GELAT_ICE-CREAM"),
                (6, null, "DÈCADA_DECADE / 10 YEARS"), (6, null, "PINGÜÍ_PENGUIN"),
                (6, null, "PROMÈS_FIANCÉ"), (6, null, "EDUCAT_POLITE / WELL-BEHAVED"), (6, null, "DIVUIT_EIGHTEEN"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "OGI",
        FixedLevels:
        [
            (1, "D_A _CEÀ CI_NE", "IOG", "DAY|OCEAN|SWAN"),
            (2, "LL__ P_LAU _ULIO_", "EÓAJL", "LION|PALACE|JULY"),
            (3, "M_T VE__ __RIL", "ONTAB", "WORD|WIND|APRIL"),
            (4, "_EL S__NI DO__E _IG_A", "COMTZAU", "SKY / HEAVEN|DREAM|TWELVE|WATER"),
            (5, "__U _OF_ __UTAT TR_S_R", "RIDÍCIEO", "RIVER|DOLPHIN|CITY|TREASURE"),
            (6, "__L SA_Ó _LU__ A___LL", "ALBLNANYE", "GARLIC|SOAP|MOON|LAMB"),
            (7, "_A_C _IE_ _E_ROT JU__R", "PRTTPBGA", "PARK|UNCLE|BELL PEPPER|TO PLAY"),
            (8, "G__ER _AL__ _ERÈ_ GU_NE_", "ENSMÓXSIU", "JANUARY|SALMON|SHERRY|FOX"),
            (9, "_L_Ç _US_U _I_U_T _ATUR_", "GAMEDVINA", "ICE|MUSEUM|EIGHTEEN|NATURE"),
            (10, "_O_A P_NY_ _I_DIA _AS_R_", "PMIAMGSTE", "APPLE|PINEAPPLE|MIDDAY|TAILOR"),
            (11, "_U_ V_STI_ F_A_ÇA _A_AL_", "HIETRNCVL", "TODAY|DRESS / SUIT|FRANCE|HORSE"),
            (12, "T__PS _ARC_ F__BO_ _L_T_A", "EMBAUTLPAJ", "TIME / WEATHER|BOAT / SHIP|FOOTBALL / SOCCER|BEACH"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("ACER_STEEL", "ÀCID_ACID"),
            ("ÀCID_ACID", "ACNE_ACNE"),
            ("AJUST_ADJUSTMENT", "ALÇAR_TO RAISE / TO LIFT"),
            ("ALÇAR_TO RAISE / TO LIFT", "ALETA_FIN / FLIPPER"),
            ("MES_MONTH", "MÉS_MORE"),
            ("NET_CLEAN", "NÉT_GRANDSON"),
            ("SOL_SUN", "SÒL_SOIL"),
            ("LLAC_LAKE", "LLAÇ_BOW / TIE / LOOP"),
            ("MARC_FRAME", "MARÇ_MARCH"),
            ("PATI_COURTYARD / PLAYGROUND", "PATÍ_SKATE / SCOOTER"),
            ("FORCA_GALLOWS / PITCHFORK", "FORÇA_STRENGTH / FORCE"),
            ("PLACA_PLATE / PLAQUE", "PLAÇA_SQUARE / PLAZA"),
        ],
        RareCharacters:
        [
            ('W', 1, "KIWI_KIWI"),
            ('Ü', 4, null),
            ('Ï', 9, null),
            ('(', 3, "DÀTIL_DATE (FRUIT)|LLIMA_LIME / FILE (TOOL)|ORGUE_ORGAN (INSTRUMENT)"),
            ('2', 1, "SEGON_SECOND / 2ND"),
            ('0', 1, "DÈCADA_DECADE / 10 YEARS"),
        ]);

    [Fact]
    public void Catalan_marks_stand_beside_their_plain_twins_and_count_as_one_letter()
    {
        var words = Create("ca");
        void Adjacent(int length, string earlier, string later)
        {
            var list = List(words, length).ToList();
            // Stricter than an ordered pair: nothing may stand between the two. If both were
            // missing, the sides would be 0 and -1 and the check would fail.
            Assert.Equal(list.IndexOf(earlier) + 1, list.IndexOf(later));
        }
        Adjacent(3, "SOL_SUN", "SÒL_SOIL");
        Adjacent(3, "MES_MONTH", "MÉS_MORE");
        Adjacent(4, "MARC_FRAME", "MARÇ_MARCH");
        Adjacent(5, "PLACA_PLATE / PLAQUE", "PLAÇA_SQUARE / PLAZA");
        var all = AllEntries(words).Select(WordEntry.WordOf).ToList();
        const string Marked = "ÀÇÈÉÍÏÒÓÚÜ";
        // Equals the sum of the marked counts in the record, 14 + 97 + 159 + 124, so the two must
        // change together.
        Assert.Equal(394, all.Count(w => w.Any(c => Marked.Contains(c, StringComparison.Ordinal))));
        // Counts marked letters within a word; PINGÜÍ has Ü and Í.
        Assert.Equal(["PINGÜÍ"], all.Where(w => w.Count(c => Marked.Contains(c, StringComparison.Ordinal)) > 1));
        // Y stands only in the digraph NY.
        Assert.All(all.Where(w => w.Contains('Y')), w => Assert.DoesNotContain('Y', w.Replace("NY", "", StringComparison.Ordinal)));
        Assert.Equal(5, all.Count(w => w.Contains('K')));
        // À has to be a single character for this to hold: written as A plus a combining accent,
        // the word would be five characters long.
        Assert.Contains("OCEÀ", List(words, 4).Select(WordEntry.WordOf));
    }

    [Fact]
    public void Catalan_meanings_keep_their_odd_blanks()
    {
        var entries = AllEntries(Create("ca")).Select(WordEntry.Split).ToList();
        // Single throws if no entry or more than one has this word, so COM must occur once across
        // the four lists.
        Assert.Equal("HOW / AS  / LIKE", entries.Single(e => e.Word == "COM").Meaning);
        Assert.Equal("OX /STEER", entries.Single(e => e.Word == "BOU").Meaning);
        Assert.All(entries, e => Assert.InRange(e.Meaning.Length, 2, 28));
        Assert.All(entries, e => Assert.False(e.Meaning.Contains(',') || e.Meaning.Contains('\''), e.Meaning));
    }

    [Fact]
    public void Catalan_meanings_keep_their_stated_shape_list_by_list()
    {
        var words = Create("ca");
        // Applies a test to the meaning of each entry and returns four counts, for the lists of
        // three, four, five and six letters in turn.
        int[] Count(Func<string, bool> holds) =>
            [.. Enumerable.Range(3, 4).Select(n => List(words, n).Count(e => holds(WordEntry.Split(e).Meaning)))];
        // The blank after TO matters: without it TODAY would pass as a verb.
        static bool IsVerb(string a) => a.StartsWith("TO ", StringComparison.Ordinal);
        // Trimming evens out the uneven blanks, so HOW / AS  / LIKE gives HOW, AS and LIKE.
        static string[] Alternatives(string m) => [.. m.Split('/').Select(a => a.Trim())];
        Assert.Equal([74, 183, 256, 232], Count(m => m.Contains('/', StringComparison.Ordinal)));
        Assert.Equal([3, 6, 73, 133], Count(IsVerb));
        var entries = AllEntries(words).Select(WordEntry.Split).ToList();
        var alternatives = entries.Select(e => Alternatives(e.Meaning).Length).ToList();
        // Counts of meanings with one to four alternatives. They add up to 2028, the size of all
        // lists, which leaves none with five; the last three make 745, the sum of the slash counts
        // above.
        Assert.Equal([1283, 668, 72, 5], [.. Enumerable.Range(1, 4).Select(n => alternatives.Count(a => a == n))]);
        // Starts as a verb but has another kind of sense too, like TO KNOW / KNOWLEDGE.
        Assert.Equal(7, entries.Count(e => IsVerb(e.Meaning) && !Alternatives(e.Meaning).All(IsVerb)));
        // The reverse case, like CAN / TO BE ABLE TO / POWER.
        Assert.Equal(8, entries.Count(e => !IsVerb(e.Meaning) && Alternatives(e.Meaning).Any(IsVerb)));
        // The match is exact, marks included: ZEBRA_ZEBRA counts, ÀSIA_ASIA does not.
        Assert.Equal(89, entries.Count(e => e.Word == e.Meaning));
    }
}
