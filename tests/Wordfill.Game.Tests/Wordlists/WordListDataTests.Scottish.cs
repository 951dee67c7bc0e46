/*
 * Pins the Scottish Gaelic word lists, code gd, to exact figures and tests that a lookup respects
 * the grave accents. The field Scottish only holds expected values, while the theory sets up a
 * fresh game, switches its language through SettingsHelper and asks LevelHelper for a meaning.
 * Accents matter in two ways: they barely affect sorting, yet they keep words apart, so ATH and
 * ÀTH are neighbours in order but have different meanings.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

public partial class WordListDataTests
{
    /// <summary>
    /// Folding sorts an accented vowel as its plain one: ÀGH precedes AIG because G comes before I,
    /// and ATH precedes ÀTH only because the rest is alike. The accented letters total 73 + 42 + 33
    /// + 22 + 15 = 185, the same as the marked words, 45 + 57 + 50 + 33. The twelve levels hold 45
    /// words; without the eight that are missing from the lists or have longer meanings there, 37
    /// remain as fixed entries. DIA and BEATHA end in a blank, which the last flag of the list
    /// facts allows.
    /// </summary>
    private static readonly LanguageRows Scottish = new(
        new ListFacts(
            "gd",
            [87, 202, 206, 200],
            [
                "ABA_ABBOT", "ÙIR_EARTH / GROUND", "ABAB_DIRT / FILTH", "UGAN_THROAT TO UPPER CHEST",
                "ABAID_ABBEY", "ÙRLAR_FLOOR", "ABHRAS_WOOL / YARN / FLAX", "UISEAG_LARK",
            ],
            "ABCDEFGHILMNOPRSTUÀÈÌÒÙ",
            Folding(('À', "A"), ('È', "E"), ('Ì', "I"), ('Ò', "O"), ('Ù', "U")),
            MeaningCharacters: Latin + " /(),-",
            [45, 57, 50, 33],
            [
                (3, null, "ATH_NEXT / COMING"), (3, null, "ÀTH_KILN / FORT"), (3, null, "TÌR_EARTH / LAND"),
                (4, null, "ÀILL_DESIRE / WISH"), (4, null, "CEÒL_MUSIC"), (4, null, "DIÙC_DUKE"),
                (5, null, "PRAIS_POT"), (5, null, "PRÀIS_BRONZE / BRASS"), (5, null, "GÈADH_GOOSE"),
                (6, null, "CARAID_FRIEND / PAL"), (6, null, "CÀRAID_COUPLE / PAIR / BRACE"), (6, null, "FEÒRAG_SQUIRREL"),
                (3, null, "ÀGH_LUCK / JOY"), (3, null, "AIG_TO HAVE / BESIDE / NEXT TO"), (3, null, "THU_YOU (FORMAL)"),
                (4, null, "SÀIL_HEEL / BOOT (CAR)"), (4, null, "FEAR_MAN / A, ONE"),
                (5, null, "ABAIR_TO SPEAK / TO SAY"), (6, null, "AIRSON_FOR / AT / BY / IN / NEAR"),
                // Odd blanks are shown to the player as stored.
                (3, null, "DIA_GOD "), (6, null, "BEATHA_LIFE "),
                (5, null, "FEÒIL_MEAT /  FLESH"), (5, null, "CORRA_ODD /  STORK-LIKE BIRD"),
                // Fixed-level words whose list entries say more than the level does.
                (4, null, "BEUL_MOUTH / OPENING"), (5, null, "GLÙIN_KNEE / GENERATION"), (5, null, "FÀNAS_SPACE / VOID"),
                (5, null, "SGIAN_KNIFE / BLADE"), (5, null, "DUAIS_PRIZE / BONUS"), (6, null, "LÀIDIR_STRONG / ROBUST"),
            ],
            MeaningsMayEndInBlank: true),
        LevelOneTray: "CIE",
        FixedLevels:
        [
            (1, "A_R _ÒTA DE_LF", "ECI", "SKY|COAT|DOLPHIN"),
            (2, "OS_N R__LT _ALAC_", "AEUBH", "LEG|STAR|BOY / CHILD"),
            (3, "_I_ DON_ A_HA_N", "FRNGN", "MEN|BROWN|PAN"),
            (4, "_AC SP__S NÈ__H CÀI_E", "MÒRAMS", "SON|FUN / SPORT|HEAVEN|CHEESE"),
            (5, "A_N _EUL __TROM UI_E_G", "OBAOSA", "ONE|MOUTH|LIGHT|LARK"),
            (6, "_A_ SÌ_E _LÙ__ È__INN", "UNDGINIR", "LAMB|WEATHER|KNEE|IRELAND"),
            (7, "_L_A _RA_ D__HAS UI_G_", "ABFSÒCSE", "SCOTLAND|SHOWER / RAIN|HOPE|WATER / RAIN"),
            (8, "F_N_S C_ST_ _GIA_ FE_S_G", "ÀAOASNUA", "SPACE|COAST|KNIFE|BEARD"),
            (9, "LA_H _NÀ_H _I_I_T CÀ__IN", "CSMSRSNA", "DUCK|TO BATH / TO SWIM|CHERRY|LANGUAGE"),
            (10, "_À_R D_AI_ T_A_GA _ÀI_I_", "BIUSENLDR", "GOAL|PRIZE / REWARD|TONGUE|STRONG"),
            (11, "_Ì_ B_L_A C_A_BH _R_AN_", "TRALROTÈA", "EARTH / LAND|WALL|TREE|TRAIN"),
            (12, "A_H_R _IO_H SA_AN_ _À__TE", "DAFDLNFIL", "AIR / SKY|WOOD / TIMBER|SALT|WELCOME"),
        ],
        // AER and OSAN stand in no list; BEUL, GLÙIN, FÀNAS, SGIAN, DUAIS and LÀIDIR stand there with longer meanings.
        FixedEntriesInLists:
        [
            "CÒTA_COAT", "DEILF_DOLPHIN",
            "REULT_STAR", "BALACH_BOY / CHILD",
            "FIR_MEN", "DONN_BROWN", "AGHANN_PAN",
            "MAC_SON", "SPÒRS_FUN / SPORT", "NÈAMH_HEAVEN", "CÀISE_CHEESE",
            "AON_ONE", "AOTROM_LIGHT", "UISEAG_LARK",
            "UAN_LAMB", "SÌDE_WEATHER", "ÈIRINN_IRELAND",
            "ALBA_SCOTLAND", "FRAS_SHOWER / RAIN", "DÒCHAS_HOPE", "UISGE_WATER / RAIN",
            "COSTA_COAST", "FEUSAG_BEARD",
            "LACH_DUCK", "SNÀMH_TO BATH / TO SWIM", "SIRIST_CHERRY", "CÀNAIN_LANGUAGE",
            "BÀIR_GOAL", "TEANGA_TONGUE",
            "TÌR_EARTH / LAND", "BALLA_WALL", "CRAOBH_TREE", "TRÈANA_TRAIN",
            "ADHAR_AIR / SKY", "FIODH_WOOD / TIMBER", "SALANN_SALT", "FÀILTE_WELCOME",
        ],
        OrderedPairs:
        [
            ("ATH_NEXT / COMING", "ÀTH_KILN / FORT"),
            ("CAR_TURN / TWIST", "CÀR_CAR"),
            ("ÀGH_LUCK / JOY", "AIG_TO HAVE / BESIDE / NEXT TO"),
            ("AILL_CLIFF / CRAG", "ÀILL_DESIRE / WISH"),
            ("FAIRE_WATCH / GUARD / VIGIL", "FÀIRE_HORIZON / SKYLINE"),
            ("POSTA_POSTMAN", "PÒSTA_MARRIED"),
            ("PRAIS_POT", "PRÀIS_BRONZE / BRASS"),
            ("CARAID_FRIEND / PAL", "CÀRAID_COUPLE / PAIR / BRACE"),
            ("ÈIGINN_NEED / DISTRESS", "EILEAN_ISLAND"),
            ("EILE_OTHER / ELSE", "ÈIST_TO LISTEN"),
        ],
        RareCharacters:
        [
            ('À', 73, null),
            ('Ò', 42, null),
            ('Ù', 33, null),
            ('Ì', 22, null),
            ('È', 15, null),
            ('(', 5, "THU_YOU (FORMAL)|SÀIL_HEEL / BOOT (CAR)|RÒN_SEAL (ANIMAL)|SIBH_YOU (PLURAL)|TOBAR_WELL (SPRING)"),
            (',', 1, "FEAR_MAN / A, ONE"),
            ('-', 1, "CORRA_ODD /  STORK-LIKE BIRD"),
        ]);

    /// <summary>
    /// Each row is a separate run. A question mark is the answer for a word that is in no list: AER
    /// occurs only in a fixed level, and UIR is not found although ÙIR is listed, so accents are
    /// not folded in a lookup. FÀNAS gives the list's longer meaning, not the level's plain SPACE.
    /// </summary>
    [Theory]
    [InlineData("ATH", "NEXT / COMING")]
    [InlineData("ÀTH", "KILN / FORT")]
    [InlineData("DIA", "GOD ")]
    [InlineData("FÀNAS", "SPACE / VOID")]
    [InlineData("AER", "?")]
    [InlineData("UIR", "?")]
    public void Scottish_meanings_are_found_by_the_exact_word_and_kept_as_stored(string word, string meaning)
    {
        // Comes before the language switch, so that each row starts from a new game and not from
        // what the previous row left.
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage("gd"));
        // The comparison is exact, so the blank at the end of GOD has to survive the lookup.
        Assert.Equal(meaning, LevelHelper.Instance.FindWordTranslation(word));
    }
}
