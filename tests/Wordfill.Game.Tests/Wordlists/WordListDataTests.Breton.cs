/*
 * States what the Breton word data under code frbr must look like, with meanings in French: list
 * sizes, sample entries, sort order, the twelve fixed levels and the counts of rare characters. It
 * all sits in one static record made of literals, with Folding supplying the comparer and Latin
 * the base set of meaning characters. Nothing here is worked out from the word lists themselves,
 * so an edit to a Breton word has to be carried through each part that names or counts it: sizes,
 * samples, levels, ordered pairs and rare characters.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Folding ranks a marked letter as its plain one, so KÊR sorts as KER, ahead of KET, though
    /// the code of Ê lies above Z. The marked counts 3, 8, 17 and 20 make 48, as do the rows for Ñ,
    /// Ù, Ê, Ô and Ü (35 + 6 + 5 + 1 + 1). Those rows count words, not meanings: ARSAV_ARRÊT /
    /// HALTE is not among the five for Ê. The no-break space after TRÈS is why MeaningCharacters
    /// lists it and MeaningsMayEndInBlank is set. FixedEntriesInLists omits ACH, whose meaning is
    /// CÉLERI in level 1 but CÉLERIS in the list.
    /// </summary>
    private static readonly LanguageRows Breton = new(
        new ListFacts(
            "frbr",
            [63, 148, 181, 167],
            [
                "ACH_CÉLERIS", "YEN_FROID", "AHEL_AXE", "YEZH_LANGUE",
                "ABATI_ABBAYE", "VILIN_MOULIN", "AFRIKA_AFRIQUE", "TRIZEK_TREIZE",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWYZÊÑÔÙÜ",
            Folding(('Ê', "E"), ('Ñ', "N"), ('Ô', "O"), ('Ù', "U"), ('Ü', "U")),
            MeaningCharacters: Latin + "ÉÈÊÂÎÔÛÇ /-’\u00a0",
            [3, 8, 17, 20],
            [
                (3, 1, "ACH_CÉLERIS"), (3, null, "KET_PAS / NON"), (3, null, "KÊR_VILLE"), (3, 63, "YEN_FROID"),
                (4, 1, "AHEL_AXE"), (4, null, "HAÑV_ETÉ"), (4, null, "STÊR_RIVIÈRE"), (4, null, "IZEL_GRAVE / BAS"), (4, 148, "YEZH_LANGUE"),
                (5, 1, "ABATI_ABBAYE"), (5, null, "FLEÜT_FLÛTE"), (5, null, "BOTOÙ_CHAUSSURES"), (5, null, "ARSAV_ARRÊT / HALTE"), (5, 181, "VILIN_MOULIN"),
                (6, 1, "AFRIKA_AFRIQUE"), (6, null, "BIÑSAÑ_VISSER"), (6, null, "KORNÔG_OUEST"), (6, null, "HÊREZH_HÉRITAGE"),
                (6, null, "PENNAÑ_FAIRE FACE"), (6, 167, "TRIZEK_TREIZE"),
                (6, null, "ENDERV_APRÈS-MIDI"), (6, null, "SEITEK_DIX-SEPT"), (5, null, "HIZIV_AUJOURD’HUI"),
                // The list meanings of words that a fixed level shows with another one.
                (3, null, "ACH_CÉLERIS"), (5, null, "KEREZ_CERISES"), (4, null, "GWAZ_OIE"), (6, null, "KIGNEN_AILS"),
                // Odd spacing is shown to the player as stored.
                (4, null, "GWEZ_ARBRES  / VAY"), (3, null, "TRE_TRÈS\u00a0"),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "EOC",
        FixedLevels:
        [
            (1, "A_H _OST SK_RN", "CEO", "CÉLERI|AOÛT|GLACE"),
            (2, "MA_N G__LE _TRAE_", "NWESD", "ZÉRO|LIT|RUE"),
            (3, "_A_ DO_S R_TE_", "TSUER", "TASSE|CHÉRI|EST"),
            (4, "_OR NE__Z DE__T UNNE_", "DVEMAK", "PORTE|NOUVEAU|BONJOUR|ONZE"),
            (5, "M_R _AOL __RENT RO__ED", "OTKECH", "MER|TABLE|PARENTS|CHEMISE"),
            (6, "_R_ HA_V _EV__ L__MAT", "TIÑPARAM", "TROIS|ETÉ|QUATRE|SAUTER"),
            (7, "_W_R _OT_ B__GOÙ KE_E_", "GEFORARZ", "VERT|PHOTO|PANTALON|CERISE"),
            (8, "B_L_M E_RE_ _RES_ SK_A_R", "AUBLFKLE", "BALEINE|AVRIL|FRAIS|CLAIR"),
            (9, "OA_L _AE_H _I_E_A GE__LL", "BLZSNMVE", "CIEL|LAIT|CINÉMA|JUMEAU"),
            (10, "_W_Z M_ZI_ M_O_EZ _AÑ_A_", "GAUKAUDSL", "OIE / HOMME|MUSIQUE|FEMME|DANSER"),
            (11, "_E_ M_L_N A_E_AL _I_NO_", "YNEENVMGN", "FROID|JAUNE|ANIMAL|AMI"),
            (12, "B_E_K _AL_D HO_AR_ _I__EN", "RSSUUNKGN", "FRAGILE|SALUT|FER|AIL"),
        ],
        FixedEntriesInLists:
        [
            "EOST_AOÛT", "SKORN_GLACE", "MANN_ZÉRO", "GWELE_LIT", "STRAED_RUE", "TAS_TASSE", "DOUS_CHÉRI", "RETER_EST",
            "DOR_PORTE", "NEVEZ_NOUVEAU", "DEMAT_BONJOUR", "UNNEK_ONZE", "MOR_MER", "TAOL_TABLE", "KERENT_PARENTS",
            "ROCHED_CHEMISE", "TRI_TROIS", "HAÑV_ETÉ", "PEVAR_QUATRE", "LAMMAT_SAUTER", "GWER_VERT", "BRAGOÙ_PANTALON",
            "EBREL_AVRIL", "FRESK_FRAIS", "SKLAER_CLAIR", "OABL_CIEL", "LAEZH_LAIT", "SINEMA_CINÉMA", "MUZIK_MUSIQUE",
            "MAOUEZ_FEMME", "YEN_FROID", "MELEN_JAUNE", "ANEVAL_ANIMAL", "BRESK_FRAGILE", "SALUD_SALUT", "HOUARN_FER",
        ],
        OrderedPairs:
        [
            ("HÊR_HÉRITIER", "HIK_HOQUET"),
            ("KÊR_VILLE", "KET_PAS / NON"),
            ("DAÑS_DANSE", "DANT_DENT"),
            ("STÊR_RIVIÈRE", "STUR_GOUVERNAIL"),
            ("BROÑS_BOURGEON", "BROZH_JUPE"),
        ],
        RareCharacters:
        [
            ('Ñ', 35, null),
            ('Ù', 6, "BOTOÙ_CHAUSSURES|BIZOÙ_BAGUE|BRAGOÙ_PANTALON|GENOÙ_BOUCHE|GOULOÙ_LUMIÈRE|LOUZOÙ_MÉDICAMENTS"),
            ('Ê', 5, "HÊR_HÉRITIER|KÊR_VILLE|LÊR_CUIR|STÊR_RIVIÈRE|HÊREZH_HÉRITAGE"),
            ('Ô', 1, "KORNÔG_OUEST"),
            ('Ü', 1, "FLEÜT_FLÛTE"),
            ('J', 3, "MENAJ_MÉNAGE|PIJAMA_PYJAMA|PLIJET_CONTENT"),
            ('Y', 2, "YEN_FROID|YEZH_LANGUE"),
            ('/', 5, null),
            ('’', 1, "HIZIV_AUJOURD’HUI"),
            ('\u00a0', 1, "TRE_TRÈS\u00a0"),
        ]);
}
