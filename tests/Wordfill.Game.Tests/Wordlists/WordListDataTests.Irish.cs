/*
 * Holds the expected values for the Irish word lists ("ga"): the size and the first and last entry
 * of the lists of 3- to 6-letter words, the letters in use, sample entries, sort order and twelve
 * fixed levels. An entry is one string, the word and its English meaning joined by an underscore,
 * and it is written here exactly as stored, down to the blanks. The values depend on one another,
 * so adding or removing a word can change a list size, an accented-word count, an end entry and a
 * rare-character count together.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    private static readonly LanguageRows Irish = new(
        new ListFacts(
            "ga",
            [112, 260, 292, 234],
            [
                "ACH_BUT / EITHER ", "ÚLL_APPLE", "AGRA_SUIT", "VÁSA_VASE",
                "ÁBHAR_SUBJECT / REASON", "ÚSÁID_TO USE / USAGE", "ABAIRT_SENTENCE", "ULLMHÚ_PREPARATION",
            ],
            "ABCDEFGHIJLMNOPRSTUVÁÉÍÓÚ",
            Folding(('Á', "A"), ('É', "E"), ('Í', "I"), ('Ó', "O"), ('Ú', "U")),
            MeaningCharacters: Latin + " /",
            [52, 74, 113, 110],
            [
                (3, null, "ÁDH_LUCK / FORTUNE"), (3, null, "DHÁ_TWO"), (3, null, "ÍOC_TO PAY"), (3, null, "NÍL_NO /NOT"),
                (4, null, "CÉIM_STEP / LEVEL"), (4, null, "JÚDÓ_JUDO"), (4, null, "SÁIL_HEEL"), (4, null, "CEOL_MUSIC / SONG / TO SING"),
                (5, null, "BAILÉ_BALLET"), (5, null, "CÁISC_EASTER"), (5, null, "ÚSÁID_TO USE / USAGE"), (5, null, "LASTA_FREIGHT /  CARGO"),
                (6, null, "ÁRASÁN_FLAT"), (6, null, "BÉARLA_ENGLISH LANGUAGE"), (6, null, "PLÉIGH_TO ASK "), (6, null, "ULLMHÚ_PREPARATION"),
                // Odd spacing is shown to the player as stored.
                (3, null, "SOS_BREAK  / REST"),
                (3, null, "JÍP_JEEP"), (5, null, "JÍONS_JEANS"), (6, null, "BHEITH_TO BE"),
                (3, null, "CAS_TO TURN"), (3, null, "CAT_CAT"), (5, null, "PANDA_PANDA"),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "IRE",
        FixedLevels:
        [
            (1, "A_R _NNÉ TU_AS", "EIR", "AIR / SKY|YESTERDAY|TRIP / JOURNEY / TOUR"),
            (2, "OC_T C__ST _DHMA_", "HEIAD", "EIGHT|QUESTION|WOOD"),
            (3, "_Ó_ DAT_ U_RL_S", "PGHII", "KISS / TO KISS|COLOR|TOOL"),
            (4, "_BH GE__A SI__C AOI_E", "UATORN", "EGG|GATE|SHARK|FRIDAY"),
            (5, "B_O _ATA __LEÁN CA_A_L", "EHOIPL", "ALIVE / LIFE|HAT|ISLAND|HORSE"),
            (6, "_H_ LI_N _RÓ__ U_MH_R", "DÁNBGAII", "TWO|POND / POOL / LAKE|SHOE|NUMBER"),
            (7, "_A_L _ÁI_ D__AS NÁ_Ú_", "GELBORDR", "IRISH|MUD|DOOR|NATURE"),
            (8, "A_S_O C_UA_ _ACH_ BH_I_H", "NELSLAET", "HERE|EAR|DUCK|TO BE"),
            (9, "TO_N _EI_M _Á_L_Í AM__RC", "NFRTBAHA", "WAVE|RANCH / FARM|TABLE|TO LOOK / TO VIEW"),
            (10, "_É_D S_AI_ S_S_AN _IC_A_", "CATRÁPTÉD", "HUNDRED|HISTORY|SAUCEPAN|TICKET"),
            (11, "_U_ Á_H_S B_C_NA _O_CH_", "BÍTAÓHDRA", "YELLOW|JOY / PLEASED|OCEAN|DARK"),
            (12, "C_S_A _AI_Í PR_IN_ _Ó__AR", "ÓTDDONFMH", "COAST / SHORE|DAD|MEAL / DINNER|HARVEST / AUTUMN"),
        ],
        FixedEntriesInLists: null,
        OrderedPairs:
        [
            ("LON_BLACKBIRD", "LÓN_LUNCH / DINNER / SNACK"),
            ("FEAR_MAN / HUSBAND", "FÉAR_HAY / GRASS"),
            ("BAILE_TOWN", "BAILÉ_BALLET"),
            // An accented vowel sorts with its plain vowel, not after Z.
            ("ÁDH_LUCK / FORTUNE", "AER_AIR / SKY"),
            ("ÁBHAR_SUBJECT / REASON", "AMACH_OUT / OUTSIDE"),
        ],
        RareCharacters:
        [
            ('Á', 109, null),
            ('Í', 70, null),
            ('Ú', 70, null),
            ('Ó', 64, null),
            ('É', 58, null),
            ('J', 3, "JÍP_JEEP|JÚDÓ_JUDO|JÍONS_JEANS"),
            ('V', 1, "VÁSA_VASE"),
        ]);
}
