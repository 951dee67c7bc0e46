/*
 * Holds the expected Icelandic word lists, fixed levels, orderings and rare characters, and counts
 * each special letter in a theory with one row per letter. The rows count words that contain a
 * letter, while the theory counts occurrences, so the two kinds of figure are not interchangeable.
 * Ten letters lie outside A to Z, and all ten have a theory row. Adding or removing a word with
 * such a letter affects the list size, the marked-word count and the theory together, and may
 * shift the positions given for sample entries.
 */
namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Positions start at 1: ÆFA is 1, and ÞAÐ and ÞAK at 100 and 101 stand just before ÞAR, last
    /// of 102. Æ folds to two letters for sorting but counts as one for length, so ÆFA is a
    /// three-letter word that sorts as AEFA, ahead of AFI. Likewise ÁÆTLUN sorts as AAETLUN, before
    /// ÁBYRGÐ. FixedEntriesInLists names 35 of the 45 fixed-level entries; a level may give another
    /// meaning than the list, as with JÖRÐ, which is EARTH in level 6 and GROUND in the list.
    /// </summary>
    private static readonly LanguageRows Icelandic = new(
        new ListFacts(
            "is",
            [102, 258, 287, 228],
            [
                "ÆFA_EXERCISE", "ÞAR_UNTIL", "AÐAL_PRIMARY", "ÞURR_DRY",
                "AÐILA_PARTY", "ÞYNGD_WEIGHT", "ÁÆTLUN_SCHEME", "ÞYKKUR_THICK",
            ],
            "ABDEFGHIJKLMNOPRSTUVXY" + "ÁÉÍÓÚÝÖÆÐÞ",
            // Þ is left alone: it already sorts after every other letter.
            Folding(('Á', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ú', "U"), ('Ý', "Y"), ('Ö', "O"), ('Ð', "D"), ('Æ', "AE")),
            MeaningCharacters: Latin + " ()",
            [79, 132, 131, 121],
            [
                (3, 1, "ÆFA_EXERCISE"), (3, 2, "AFI_GRANDFATHER"), (3, 3, "AGA_DISCIPLINE"), (3, 4, "ÁIN_RIVER"),
                (3, 100, "ÞAÐ_IT"), (3, 101, "ÞAK_ROOF"),
                (4, 2, "ÁÐUR_PAST"), (4, 3, "ÆSKU_YOUTH"), (4, 4, "ÆTLA_TO INTEND"), (4, 256, "ÞRÍR_THREE"), (4, 257, "ÞRÓA_DEVELOP"),
                (5, 2, "AÐILD_MEMBERSHIP"), (5, 3, "ÆÐSTU_CHIEF"), (5, 4, "ÁFALL_SHOCK"),
                (5, 285, "ÞURFA_TO NEED"), (5, 286, "ÞYKJA_TO BE REGARDED AS"),
                (6, 2, "ÁBYRGÐ_GUARANTEE"), (6, 3, "AÐFERÐ_METHOD"), (6, 4, "AÐGANG_ACCESS"),
                (6, 226, "ÞUNNUR_THIN"), (6, 227, "ÞÚSUND_THOUSAND"),
                (3, null, "DYR_DOOR"), (3, null, "DÝR_ANIMAL"), (3, null, "SJÓ_SEA"), (3, null, "SJÖ_SEVEN"),
                (3, null, "EGG_EGG"), (3, null, "KEX_COOKIE"),
                (4, null, "BÆÐI_BOTH"), (4, null, "BÆTA_TO ADD"), (4, null, "BAKA_BAKE"),
                (4, null, "BORÐ_TABLE"), (4, null, "BORG_CITY"), (4, null, "BÖRN_CHILDREN"), (4, null, "BOTN_BOTTOM"),
                (4, null, "TÓNN_TONE"), (4, null, "TÖNN_TOOTH"), (4, null, "LESA_I READ"), (4, null, "TALA_TO TALK"),
                (4, null, "BERG_ROCK"), (4, null, "ROKK_ROCK"), (4, null, "VIKA_WEEK"), (4, null, "VIKU_WEEK"),
                (4, null, "JÖRÐ_GROUND"), (4, null, "FERÐ_TOUR"),
                (5, null, "HALDA_TO HOLD (A PARTY)"), (5, null, "LEXÍA_LESSON"), (5, null, "TEXTI_TEXT"), (5, null, "PARTÍ_PARTY"),
                (5, null, "BYRJA_TO BEGIN"), (5, null, "HEFJA_TO BEGIN"), (5, null, "FURÐA_WONDER"), (5, null, "HEITT_WARM"),
                (5, null, "LEIKA_PLAY"), (5, null, "SVIÐI_FIELD"),
                (6, null, "LIGGJA_TO LIE (ON STH)"), (6, null, "VÖXTUR_GROWTH"), (6, null, "BREYTA_TO CHANGE"),
                (6, null, "SKIPTA_TO CHANGE"), (6, null, "STELPA_GIRL"), (6, null, "STÚLKA_GIRL"),
            ]),
        LevelOneTray: "FJS",
        FixedLevels:
        [
            (1, "Á_T _UGL SN_ÓR", "SFJ", "LOVE|BIRD|SNOW"),
            (2, "SK_P M__GUN _YSTI_", "IORSR", "SHIP|MORNING|SISTER"),
            (3, "_X_ PER_ E_DH_S", "ÖLALÚ", "SHOULDER|PEAR|KITCHEN"),
            (4, "_O_ BRO_A MJ__K ÁRS_ÍÐ", "VRSÓLT", "SPRING|TO SMILE|MILK|SEASON"),
            (5, "S_Á HE_Ð __IBÚ VE_ÖLD", "JFÚTR", "TO SEE|TRADITION|BRANCH|WORLD"),
            (6, "_Ú_ JÖ_Ð _IN__ R_UÐ_R", "HÐRVURAU", "SKIN|EARTH|FRIEND|RED"),
            (7, "_O_P _AL_ F__ÐA HE_T_", "ÞRTAURIT", "VILLAGE|NUMBER|TO WONDER|HOT"),
            (8, "J_J_ F_Ð_R _HÖF_ ÍÞ_Ó_T", "ÆAAIÁNRT", "WELL|FATHER|CREW|SPORT"),
            (9, "BE_G _AN_A _K_I_A SK__UR", "RGGSRFÓG", "CLIFF|TO WALK|TO WRITE|FOREST"),
            (10, "_E_Ð L_IK_ B_L_JA _ÚN_U_", "FREAYGRTR", "TRIP|TO PLAY|WAVE|ROUND TOUR"),
            (11, "_A_ B_T_R A_D_IT _R_ÐU_", "HFÁUNLFIR", "OCEAN|BOAT|FACE|PEACE"),
            (12, "S_I_I _VE_R ÚT_ÝN_ _Ö__UR", "VÐTISIKTT", "STRING|TWO|VIEW|CAT"),
        ],
        FixedEntriesInLists:
        [
            "ÁST_LOVE", "FUGL_BIRD", "SNJÓR_SNOW", "SKIP_SHIP", "MORGUN_MORNING", "SYSTIR_SISTER",
            "ÖXL_SHOULDER", "PERA_PEAR", "ELDHÚS_KITCHEN", "VOR_SPRING", "BROSA_TO SMILE", "MJÓLK_MILK",
            "ÁRSTÍÐ_SEASON", "SJÁ_TO SEE", "HEFÐ_TRADITION", "ÚTIBÚ_BRANCH", "VERÖLD_WORLD", "HÚÐ_SKIN",
            "VINUR_FRIEND", "RAUÐUR_RED", "ÞORP_VILLAGE", "FAÐIR_FATHER", "ÁHÖFN_CREW", "ÍÞRÓTT_SPORT",
            "GANGA_TO WALK", "SKRIFA_TO WRITE", "SKÓGUR_FOREST", "BYLGJA_WAVE", "HAF_OCEAN", "BÁTUR_BOAT",
            "ANDLIT_FACE", "FRIÐUR_PEACE", "TVEIR_TWO", "ÚTSÝNI_VIEW", "KÖTTUR_CAT",
        ],
        OrderedPairs:
        [
            ("ÆFA_EXERCISE", "AFI_GRANDFATHER"),
            ("BÆTA_TO ADD", "BAKA_BAKE"),
            ("BORG_CITY", "BÖRN_CHILDREN"),
            ("BÖRN_CHILDREN", "BOTN_BOTTOM"),
            ("DYR_DOOR", "DÝR_ANIMAL"),
            ("SJÓ_SEA", "SJÖ_SEVEN"),
            ("TÓNN_TONE", "TÖNN_TOOTH"),
            ("ÁÆTLUN_SCHEME", "ÁBYRGÐ_GUARANTEE"),
        ],
        RareCharacters:
        [
            ('X', 5, "KEX_COOKIE|ÖXL_SHOULDER|LEXÍA_LESSON|TEXTI_TEXT|VÖXTUR_GROWTH"),
            ('(', 2, "HALDA_TO HOLD (A PARTY)|LIGGJA_TO LIE (ON STH)"),
        ]);

    // Letters counted where they stand, so a word holding one twice (ÚTIBÚ, AÐFERÐ) counts twice.
    [Theory]
    [InlineData('Á', 74)]
    [InlineData('É', 12)]
    [InlineData('Í', 54)]
    [InlineData('Ó', 69)]
    [InlineData('Ú', 42)]
    [InlineData('Ý', 10)]
    [InlineData('Ö', 58)]
    [InlineData('Æ', 53)]
    [InlineData('Ð', 150)]
    [InlineData('Þ', 29)]
    public void Icelandic_letters_occur_as_often_as_stated(char letter, int occurrences)
    {
        // Taking the word half first keeps the meaning out of the count. AÐFERÐ adds 2 for Ð, and
        // AÐILA adds 1. The ten expected figures sum to 551, against 79 + 132 + 131 + 121 = 463
        // marked words in the list facts, so many words carry more than one special letter.
        var found = AllEntries(Create("is")).Sum(e => WordEntry.WordOf(e).Count(c => c == letter));
        // Each theory row builds its own lists and tests one letter, so a failure names the letter
        // whose count has changed.
        Assert.Equal(occurrences, found);
    }
}
