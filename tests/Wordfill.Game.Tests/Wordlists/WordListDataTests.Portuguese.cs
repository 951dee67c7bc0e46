/*
 * Pins down the Portuguese word lists, code "pt", with a row of expected facts and two tests. The
 * row covers sizes, samples, the folded sort order, the fixed levels and the entries they share
 * with the lists. The first test checks that accented words sit directly beside particular
 * neighbours, the second counts marks, alternatives, verbs and repeated meanings, first over all
 * 1743 entries and then by length. Totals and counts by length describe the same entries and have
 * to be updated together.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// The marked letters that the lists use; À, Õ and Ü are missing because RareCharacters expects
    /// none of them. The second test counts marks against this string, so a letter left out would
    /// go uncounted.
    /// </summary>
    private const string PortugueseMarks = "ÁÂÃÇÉÊÍÓÔÚ";

    /// <summary>
    /// Marked letters fold for sorting but remain separate tiles in the levels: level 9 needs Ç and
    /// Ã for MAÇÃ and VERÃO, and Ú for AÇÚCAR. FixedEntriesInLists compares whole entries, which is
    /// why PORTO is absent from it.
    /// </summary>
    private static readonly LanguageRows Portuguese = new(
        new ListFacts(
            "pt",
            [85, 460, 595, 603],
            [
                "AÇO_STEEL", "VOZ_VOICE", "AÇÃO_SHARE", "ZONA_ZONE / DISTRICT",
                "ABRIL_APRIL", "ZUMBI_ZOMBIE", "ABAIXO_BELOW / DOWN", "ZELOSO_KEEN",
            ],
            "AÁÂÃBCÇDEÉÊFGHIÍJKLMNOÓÔPQRSTUÚVWXYZ",
            Folding(('Á', "A"), ('Â', "A"), ('Ã', "A"), ('Ç', "C"), ('É', "E"), ('Ê', "E"),
                ('Í', "I"), ('Ó', "O"), ('Ô', "O"), ('Ú', "U")),
            MeaningCharacters: Latin + " /-()[]",
            [16, 47, 110, 132],
            [
                (3, null, "CÃO_DOG"), (3, null, "PÔR_TO PLACE / TO PUT"), (3, null, "ODE_ODE"),
                (4, null, "LAÇO_LACE / LOOP / LASSO / BOND"), (4, null, "KIWI_KIWI"), (4, null, "NORA_DAUGHTER-IN-LAW"),
                (4, null, "PESO_WEIGHT / PESO"), (4, null, "ATAR_TO TIE / TO BIND"), (4, null, "OIRO_GOLD"), (4, null, "OURO_GOLD"),
                (5, null, "AMIGA_FRIEND ( FEMALE )"), (5, null, "AMIGO_FRIEND ( MALE )"),
                (5, null, "ANDAR_TO GO / TO WALK / APARTMENT"), (5, null, "SUÍÇA_SWITZERLAND"),
                (5, null, "MIRAR_TO AIM / LOOK AT"), (5, null, "PEGAR_GATHER / TO GRASP"), (5, null, "PORTO_HARBOUR"),
                (5, null, "PIZZA_PIZZA"), (5, null, "LOBBY_LOBBY"), (5, null, "GENRO_SON-IN-LAW"),
                (6, null, "INGLÊS_ENGLISH [LANGUAGE]"), (6, null, "ÂNCORA_ANCHOR"), (6, null, "BANANA_BANANA"),
                (6, null, "AÇÚCAR_SUGAR"),
                // Odd spacing is shown to the player as stored.
                (5, null, "CERTO_ACCURATELY /CORRECT"), (6, null, "TAMBÉM_ALSO  / AS WELL"),
            ],
            FewThreeLetterWords: true),
        LevelOneTray: "GRU",
        FixedLevels:
        [
            (1, "L_A _ELO AB_IL", "UGR", "MOON|ICE|APRIL"),
            (2, "VI__ M_NDO O_EA_O", "VOUCN", "ALIVE|WORLD|OCEAN"),
            (3, "SO_ DU__ R_T_O", "LNAIM", "SUN|DUNE|RHYTHM"),
            (4, "_AR L__ÃO _RE_E _IS_E", "MIMTZCN", "SEA|LEMON|THIRTEEN|SWAN"),
            (5, "__U _UC_ __LEIA _O_NAL", "CÉSOBAJR", "HEAVEN / SKY|JUICE / SAP|WHALE|NEWSPAPER"),
            (6, "__A IL_A _OR__ _I_L_O", "RUHPTOVOÃ", "ROAD / STREET|ISLAND|HARBOUR / PORT|GUITAR"),
            (7, "_A_O _EV_ Q__IJO _ON_O", "FRNEUESH", "LIGHTHOUSE|SNOW|CHEESE|DREAM"),
            (8, "N_V_M _RM__ C_M_O AL_AC_", "UEIÃOAPFE", "CLOUD|BROTHER|MEADOW|LETTUCE"),
            (9, "_A_Ã _ER_O _R_S_L AÇ_CA_", "MÇVÃBAIÚR", "APPLE|SUMMER|BRAZIL|SUGAR"),
            (10, "_O_A C_I_R _I_JAR A_O_T_", "FCRAVAGSO", "SEAL|TO CREATE|TO TRAVEL|AUGUST"),
            (11, "_V_ A_AN_Ã M_S_CA _U_CÃ_", "UAMHÚIVLO", "GRAPE|TOMORROW|MUSIC|VOLCANO"),
            (12, "F__IZ _AG_A _EPI__ _Á_A_O", "ELMIPNOSBD", "HAPPY|MAGIC|CUCUMBER|SATURDAY"),
        ],
        // Level 6 carries a longer meaning for PORTO than its list entry "PORTO_HARBOUR".
        FixedEntriesInLists:
        [
            "LUA_MOON", "GELO_ICE", "ABRIL_APRIL",
            "VIVO_ALIVE", "MUNDO_WORLD", "OCEANO_OCEAN",
            "SOL_SUN", "DUNA_DUNE", "RITMO_RHYTHM",
            "MAR_SEA", "LIMÃO_LEMON", "TREZE_THIRTEEN", "CISNE_SWAN",
            "CÉU_HEAVEN / SKY", "SUCO_JUICE / SAP", "BALEIA_WHALE", "JORNAL_NEWSPAPER",
            "RUA_ROAD / STREET", "ILHA_ISLAND", "VIOLÃO_GUITAR",
            "FARO_LIGHTHOUSE", "NEVE_SNOW", "QUEIJO_CHEESE", "SONHO_DREAM",
            "NUVEM_CLOUD", "IRMÃO_BROTHER", "CAMPO_MEADOW", "ALFACE_LETTUCE",
            "MAÇÃ_APPLE", "VERÃO_SUMMER", "BRASIL_BRAZIL", "AÇÚCAR_SUGAR",
            "FOCA_SEAL", "CRIAR_TO CREATE", "VIAJAR_TO TRAVEL", "AGOSTO_AUGUST",
            "UVA_GRAPE", "AMANHÃ_TOMORROW", "MÚSICA_MUSIC", "VULCÃO_VOLCANO",
            "FELIZ_HAPPY", "MAGIA_MAGIC", "PEPINO_CUCUMBER", "SÁBADO_SATURDAY",
        ],
        OrderedPairs:
        [
            ("AÇO_STEEL", "ALI_OVER THERE / THERE"),
            ("ANANÁS_PINEAPPLE", "ÂNCORA_ANCHOR"),
            ("ÂNCORA_ANCHOR", "ANTENA_ANTENNA / AERIAL"),
            ("PAIS_PARENTS", "PAÍS_COUNTRY"),
            ("ROMA_ROME", "ROMÃ_POMEGRANATE"),
        ],
        RareCharacters:
        [
            ('K', 1, "KIWI_KIWI"),
            ('W', 1, "KIWI_KIWI"),
            ('Y', 1, "LOBBY_LOBBY"),
            ('À', 0, null),
            ('Õ', 0, null),
            ('Ü', 0, null),
            ('(', 2, "AMIGA_FRIEND ( FEMALE )|AMIGO_FRIEND ( MALE )"),
            ('[', 1, "INGLÊS_ENGLISH [LANGUAGE]"),
            ('-', 4, "NORA_DAUGHTER-IN-LAW|GENRO_SON-IN-LAW|SOGRA_MOTHER-IN-LAW|SOGRO_FATHER-IN-LAW"),
        ]);

    [Fact]
    public void Portuguese_accented_words_stand_right_after_their_plain_neighbours()
    {
        var words = Create("pt");
        // Stricter than OrderedPairs, which names an earlier and a later entry: here nothing may
        // stand between the two. Entries are looked up with their meaning, so a reworded meaning
        // fails as well.
        void Adjacent(int length, string earlier, string later)
        {
            var list = List(words, length).ToList();
            Assert.Equal(list.IndexOf(earlier) + 1, list.IndexOf(later));
        }
        // Both words fold to AVO, so their order depends on how ties are settled, not on the plain
        // letters.
        Adjacent(3, "AVÓ_GRANDMOTHER", "AVÔ_GRANDFATHER");
        Adjacent(3, "POR_VIA", "PÔR_TO PLACE / TO PUT");
        // Á reads as A, so AGUA falls between AGIR and AIPO. Sorted by character code, ÁGUA would
        // land behind all words that start with a plain letter.
        Adjacent(4, "AGIR_TO ACT", "ÁGUA_WATER");
        Adjacent(4, "ÁGUA_WATER", "AIPO_CELERY");
        Adjacent(6, "BILHÃO_BILLION", "BILIÃO_BILLION");
        // Á must be stored as one character. Written as A plus a combining accent, the word would
        // have length 5 and no longer fit a list of four-letter words.
        Assert.Equal(4, WordEntry.WordOf("ÁGUA_WATER").Length);
    }

    [Fact]
    public void Portuguese_words_and_meanings_keep_their_stated_form()
    {
        var entries = AllEntries(Create("pt")).Select(WordEntry.Split).ToList();
        // Decomposes each letter into its base and marks, then drops the marks: AÇÚCAR becomes
        // ACUCAR.
        static string Plain(string text) => string.Concat(text.Normalize(System.Text.NormalizationForm.FormD)
            .Where(c => System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.NonSpacingMark));
        int Marks(string word) => word.Count(c => PortugueseMarks.Contains(c, StringComparison.Ordinal));

        // Equals the row's counts of marked words by length: 16 + 47 + 110 + 132 = 305.
        Assert.Equal(305, entries.Count(e => Marks(e.Word) > 0));
        // Words such as AÇÃO, MAÇÃ and AÇÚCAR carry two marks.
        Assert.Equal(14, entries.Count(e => Marks(e.Word) == 2));
        Assert.Equal(0, entries.Count(e => Marks(e.Word) > 2));
        Assert.Equal(73, entries.Count(e => e.Word.EndsWith("ÃO", StringComparison.Ordinal)));

        // Counts bare slashes, so the lopsided "ACCURATELY /CORRECT" is included.
        var slashes = entries.Select(e => e.Meaning.Count(c => c == '/')).ToList();
        Assert.Equal(430, slashes.Count(n => n == 1));
        Assert.Equal(34, slashes.Count(n => n == 2));
        // LAÇO, with LACE / LOOP / LASSO / BOND, has the one meaning with three slashes.
        Assert.Equal(1, slashes.Count(n => n == 3));
        // Looks at the start of the meaning: ATAR counts, but PEGAR, with "GATHER / TO GRASP",
        // does not.
        Assert.Equal(265, entries.Count(e => e.Meaning.StartsWith("TO ", StringComparison.Ordinal)));
        // Compares without accents because the meanings are plain English; BANANA and PIZZA are
        // among them.
        Assert.Equal(34, entries.Count(e => Plain(e.Word) == e.Meaning));
        // Finds words that reappear as one of several alternatives, such as PESO in "WEIGHT /
        // PESO". Requiring a slash keeps these 15 apart from the 34 above.
        Assert.Equal(15, entries.Count(e => e.Meaning.Contains('/', StringComparison.Ordinal)
            && e.Meaning.Split('/').Any(a => a.Trim() == Plain(e.Word))));
        // A group is a full meaning shared by two to four words, as GOLD is by OIRO and OURO.
        // Larger groups would not be counted.
        Assert.Equal(96, entries.GroupBy(e => e.Meaning).Count(g => g.Count() is >= 2 and <= 4));
        // Both limits are inclusive; an empty meaning or an overlong one fails.
        Assert.All(entries, e => Assert.InRange(e.Meaning.Length, 2, 27));

        var words = Create("pt");
        // These add up to 464, one less than the 430 + 34 + 1 meanings with a slash, because CERTO
        // has no blank after its slash and is skipped below.
        int[] joined = [20, 167, 156, 121];
        // Sums to the 265 verbs counted above. As with the other array, index 0 belongs to
        // three-letter words, hence length - 3 in the loop.
        int[] verbs = [8, 18, 94, 145];
        for (var length = 3; length <= 6; length++)
        {
            var meanings = List(words, length).Select(e => WordEntry.Split(e).Meaning).ToList();
            Assert.Equal(joined[length - 3], meanings.Count(m => m.Contains(" / ", StringComparison.Ordinal)));
            Assert.Equal(verbs[length - 3], meanings.Count(m => m.StartsWith("TO ", StringComparison.Ordinal)));
        }
    }
}
