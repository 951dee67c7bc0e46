using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Wordlists;

/// <summary>
/// The word lists as data: what would catch a dropped, doubled, mistyped or misplaced entry. Another
/// language joins by adding a row to <see cref="Languages"/> and its fixed levels to
/// <see cref="FixedLevels"/> once its data file is in.
/// </summary>
public class WordListDataTests
{
    /// <summary>
    /// What a language's lists must show. Sizes, ends and marked-word counts run 3 to 6 letters; a
    /// telling row without a position only has to stand somewhere in its list.
    /// </summary>
    public sealed record ListFacts(
        string Code,
        int[] Sizes,
        string[] FirstAndLast,
        string Alphabet,
        IComparer<string> Order,
        string? MeaningCharacters,
        int[] WordsWithMarkedLetters,
        (int List, int? Position, string Entry)[] TellingRows)
    {
        public bool HasMeanings => MeaningCharacters is not null;

        public override string ToString() => Code;
    }

    private const string Latin = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private static IWords Create(string code) => code switch
    {
        "en" => new WordsEnglish(),
        "de" => new WordsDeutsch(),
        "af" => new WordsAfrikaans(),
        "da" => new WordsDanish(),
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "no word list in these tests"),
    };

    public static readonly TheoryData<string> Codes = ["en", "de", "af", "da"];

    /// <summary>
    /// Alphabetical order in which a marked letter sorts as the plain spelling it folds to; where two
    /// words then spell alike, the one with the plain letter comes first (plain letters have the
    /// lower code, so an ordinal look at the words settles the tie).
    /// </summary>
    private static IComparer<string> Folding(params (char Marked, string Plain)[] folds)
    {
        string Key(string word) =>
            string.Concat(word.Select(c => Array.Find(folds, f => f.Marked == c).Plain ?? c.ToString()));
        return Comparer<string>.Create((a, b) =>
        {
            var byKey = string.CompareOrdinal(Key(a), Key(b));
            return byKey != 0 ? byKey : string.CompareOrdinal(a, b);
        });
    }

    public static readonly TheoryData<ListFacts> Languages =
    [
        new ListFacts(
            "en",
            [160, 490, 487, 410],
            ["ACT", "ZOO", "ALSO", "ZONE", "ABOUT", "ZEBRA", "ABROAD", "YELLOW"],
            Latin,
            StringComparer.Ordinal,
            MeaningCharacters: null,
            [0, 0, 0, 0],
            [(6, 197, "ISLAND"), (6, 198, "JACKET"), (6, 199, "JUNIOR"), (3, 28, "CAN"), (5, 34, "BEACH")]),
        new ListFacts(
            "de",
            [109, 337, 456, 423],
            [
                "AAL_EEL", "ZUR_TO / AT", "ABER_BUT", "ZWEI_TWO",
                "ABEND_EVENING", "ZWÖLF_TWELVE", "ABSATZ_SALES / PARAGRAPH", "ZURÜCK_BACK",
            ],
            Latin + "ÄÖÜ",
            Folding(('Ä', "A"), ('Ö', "O"), ('Ü', "U")),
            MeaningCharacters: Latin + " /()",
            [5, 23, 42, 41],
            [
                (3, null, "ÄRA_ERA / PERIOD"), (3, null, "BÄR_BEAR"), (3, null, "TUN_TO DO"), (3, null, "ZOO_ZOO"),
                (4, null, "BÖSE_ANGRY / EVIL / BAD"), (4, null, "MÄRZ_MARCH"), (4, null, "ÜBER_OVER / ABOVE / ABOUT"), (4, null, "SÜSS_SWEET"),
                (5, null, "KÖNIG_KING"), (5, null, "GEBEN_TO GIVE"), (5, null, "FLUSS_RIVER"), (5, null, "ZWÖLF_TWELVE"),
                (6, null, "ZAHLEN_TO PAY"), (6, null, "ZÄHLEN_TO COUNT"), (6, null, "GRÖSSE_SIZE"), (6, null, "QUELLE_SOURCE"),
                // Odd spacing is shown to the player as stored.
                (4, null, "WOHL_SURELY / PERHAPS /GREAT"), (5, null, "KUGEL_SPHERE /BALL"),
                (5, null, "MÜTZE_CAP /  HAT"), (5, null, "WEISE_WAY / MANNER /  MELODY"),
                (6, null, "REITER_RIDER (HORSE)"), (3, null, "BAR_BAR / PUB / IN CASH"), (3, null, "UHR_WATCH / CLOCK / HOUR"),
            ]),
        new ListFacts(
            "af",
            [204, 393, 327, 428],
            [
                "AAL_EEL", "WYS_WISE / MELODY / MANNER", "AAND_EVENING", "WYSE_MANNER / WAY",
                "AARDE_SOIL / EARTH", "YSTER_IRON", "AALBES_CURRANT", "YSLAND_ICELAND",
            ],
            "ABCDEFGHIJKLMNOPRSTUVWXYÊËÔ",
            Folding(('Ê', "E"), ('Ë', "E"), ('Ô', "O")),
            MeaningCharacters: Latin + " /-,",
            [0, 7, 3, 8],
            [
                (3, null, "AAN_TO / FROM"), (3, null, "BYT_TO BITE / BITE"), (3, null, "HAM_HAM"), (3, null, "WYS_WISE / MELODY / MANNER"),
                (4, null, "MÔRE_TOMORROW"), (4, null, "SKÊR_SCISSORS"), (4, null, "REËN_RAIN"), (4, null, "LEER_TO LEARN / TO TEACH"),
                (5, null, "ÊRENS_SOMEWHERE"), (5, null, "KOEËL_BULLET"), (5, null, "SWAER_BROTHER-IN-LAW"), (5, null, "AFGEE_TO HAND OVER"),
                (6, null, "NÊRENS_NOWHERE"), (6, null, "ITALIË_ITALY"), (6, null, "KREËER_TO CREATE"), (6, null, "BOELIE_BULLY, SOMEONE CRUEL TO OTHERS"),
                // Odd spacing is shown to the player as stored.
                (3, null, "NOG_EVEN/ STILL"), (6, null, "MIDDEL_MEANS  / RESOURCE / WAIST"),
                (6, null, "RATKAS_GEAR-BOX"), (3, null, "BOU_TO BUILD"), (4, null, "TAXI_TAXI"),
            ]),
        new ListFacts(
            "da",
            [154, 196, 256, 226],
            ["ABE", "VIN", "ABER", "VOGN", "ÆSLER", "VISUM", "AFGANG", "VOKSEN"],
            "ABCDEFGHIJKLMNOPRSTUVYZÆØÅÉ",
            Folding(('Æ', "AE"), ('Ø', "O"), ('Å', "A")),
            MeaningCharacters: null,
            [39, 38, 58, 44],
            [
                (3, 2, "ÆRT"), (3, null, "BÅD"), (3, null, "ØST"), (3, null, "TRÆ"),
                (4, null, "ÅBNE"), (4, null, "ÆBLE"), (4, null, "KUPÉ"), (4, null, "SMØR"),
                (5, 1, "ÆSLER"), (5, null, "DVÆRG"), (5, null, "NØGLE"), (5, null, "FORÅR"),
                (6, null, "KØKKEN"), (6, null, "MÅLTID"), (6, null, "ØSTERS"), (6, null, "BENZIN"),
            ]),
    ];

    private static IReadOnlyList<string> List(IWords words, int length) => length switch
    {
        3 => words.Letters3,
        4 => words.Letters4,
        5 => words.Letters5,
        _ => words.Letters6,
    };

    private static IEnumerable<string> AllEntries(IWords words) =>
        Enumerable.Range(3, 4).SelectMany(length => List(words, length));

    [Theory]
    [MemberData(nameof(Languages))]
    public void Lists_have_their_sizes_ends_and_telling_rows(ListFacts facts)
    {
        var words = Create(facts.Code);
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            Assert.Equal(facts.Sizes[length - 3], list.Count);
            Assert.Equal(facts.FirstAndLast[(length - 3) * 2], list[0]);
            Assert.Equal(facts.FirstAndLast[((length - 3) * 2) + 1], list[^1]);
            var marked = list.Count(e => WordEntry.WordOf(e).Any(c => !Latin.Contains(c, StringComparison.Ordinal)));
            Assert.Equal(facts.WordsWithMarkedLetters[length - 3], marked);
        }
        foreach (var (length, position, entry) in facts.TellingRows)
        {
            var list = List(words, length);
            if (position is { } at)
            {
                Assert.Equal(entry, list[at - 1]);
            }
            else
            {
                Assert.Contains(entry, list);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Entries_keep_the_format_alphabet_order_and_have_no_repeats(ListFacts facts)
    {
        var words = Create(facts.Code);
        Assert.Equal(facts.HasMeanings, Configuration.LanguageHasMeaning(facts.Code));
        for (var length = 3; length <= 6; length++)
        {
            var list = List(words, length);
            foreach (var entry in list)
            {
                var separators = entry.Count(c => c == '_');
                Assert.True(facts.HasMeanings ? separators == 1 : separators == 0, entry);
                var (word, meaning) = WordEntry.Split(entry);
                Assert.Equal(length, word.Length);
                Assert.All(word, c => Assert.Contains(c, facts.Alphabet));
                if (facts.HasMeanings)
                {
                    Assert.NotEqual("", meaning.Trim());
                    Assert.Equal(meaning.Trim(), meaning);
                    Assert.All(meaning, c => Assert.Contains(c, facts.MeaningCharacters!));
                }
            }
            // Strictly rising in the language's own order, which also rules out a word standing twice.
            var bare = list.Select(WordEntry.WordOf).ToList();
            for (var i = 1; i < bare.Count; i++)
            {
                Assert.True(facts.Order.Compare(bare[i - 1], bare[i]) < 0, $"{bare[i - 1]} before {bare[i]}");
            }
        }
    }

    // Neighbours whose order only the language's own rule gives.
    [Theory]
    [InlineData("de", "BAR_BAR / PUB / IN CASH", "BÄR_BEAR")]
    [InlineData("de", "BURGER_BURGER", "BÜRGER_CITIZEN")]
    [InlineData("de", "ZAHLEN_TO PAY", "ZÄHLEN_TO COUNT")]
    [InlineData("de", "ÄRA_ERA / PERIOD", "ZOO_ZOO")]
    [InlineData("af", "LEER_TO LEARN / TO TEACH", "LEËR_ARMY / LEGION")]
    [InlineData("af", "ÊRENS_SOMEWHERE", "SWAER_BROTHER-IN-LAW")]
    [InlineData("da", "BAD", "BÅD")]
    [InlineData("da", "OST", "ØST")]
    [InlineData("da", "NOGLE", "NØGLE")]
    [InlineData("da", "ABE", "ÆRT")]
    [InlineData("da", "ÆRT", "AND")]
    [InlineData("da", "ÆSLER", "AFTEN")]
    public void Marked_words_stand_where_their_order_puts_them(string code, string earlier, string later)
    {
        var list = List(Create(code), WordEntry.WordOf(earlier).Length);
        var first = list.ToList().IndexOf(earlier);
        var second = list.ToList().IndexOf(later);
        Assert.True(first >= 0, earlier);
        Assert.True(second >= 0, later);
        Assert.True(first < second, $"{earlier} before {later}");
    }

    // A letter is looked for in the words, any other character in the meanings; null words: count only.
    [Theory]
    [InlineData("af", 'C', 2, "ACH_OH|CHINA_CHINA")]
    [InlineData("af", 'X', 2, "TAXI_TAXI|MEXIKO_MEXICO")]
    [InlineData("af", 'Ô', 1, "MÔRE_TOMORROW")]
    [InlineData("af", 'Ê', 5, null)]
    [InlineData("af", 'Ë', 12, null)]
    [InlineData("af", ',', 1, "BOELIE_BULLY, SOMEONE CRUEL TO OTHERS")]
    [InlineData("da", 'É', 1, "KUPÉ")]
    [InlineData("da", 'Z', 1, "BENZIN")]
    [InlineData("da", 'Ø', 72, null)]
    [InlineData("da", 'Æ', 69, null)]
    [InlineData("da", 'Å', 37, null)]
    [InlineData("de", 'Ü', 60, null)]
    [InlineData("de", 'Ä', 28, null)]
    [InlineData("de", 'Ö', 23, null)]
    [InlineData("de", '(', 1, "REITER_RIDER (HORSE)")]
    public void Rare_characters_stand_only_where_they_belong(string code, char character, int count, string? entries)
    {
        var holding = AllEntries(Create(code))
            .Where(e =>
            {
                var (word, meaning) = WordEntry.Split(e);
                return (char.IsLetter(character) ? word : meaning).Contains(character, StringComparison.Ordinal);
            })
            .ToList();
        Assert.Equal(count, holding.Count);
        if (entries is not null)
        {
            Assert.Equal(entries.Split('|').Order(StringComparer.Ordinal), holding.Order(StringComparer.Ordinal));
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void A_list_is_built_once_and_handed_out_as_the_same_object(string code)
    {
        var words = Create(code);
        Assert.Same(words.Letters4, words.Letters4);
        Assert.Same(words.Letters5, words.Letters5);
        Assert.Equal(12, words.GetNumberOfFixedLevels());
        Assert.DoesNotContain(code, Configuration.LanguageWithLess3LetterWords);
    }

    [Theory]
    [InlineData(0, 1012)]
    [InlineData(-1, 1012)]
    [InlineData(12, 1012)]
    [InlineData(13, 1012)]
    [InlineData(40, 1012)]
    [InlineData(11, 1011)]
    [InlineData(10, 1010)]
    [InlineData(9, 1009)]
    [InlineData(1, 1001)]
    public void Fixed_level_numbers_outside_one_to_eleven_give_level_twelve(int number, int id)
    {
        foreach (var code in Codes)
        {
            var words = Create(code);
            var level = words.GetFixedLevel(number);
            Assert.Equal(id, level.LevelId);
            Assert.Equal(words.GetFixedLevel(id - 1000).puzzleWords, level.puzzleWords);
        }
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_call_makes_a_new_fixed_level_that_shares_nothing(string code)
    {
        var words = Create(code);
        var a = words.GetFixedLevel(5);
        var b = words.GetFixedLevel(5);
        Assert.NotSame(a, b);
        Assert.NotSame(a.unvisibles, b.unvisibles);
        Assert.Equal(a.puzzleWords, b.puzzleWords);
        Assert.Equal(a.unvisibles, b.unvisibles);
        Assert.Equal(a.letters, b.letters);

        var pattern = b.unvisibles.ToArray();
        var first = b.puzzleWords[0];
        a.unvisibles[0] = 7;
        a.puzzleWords[0] = "XXX";
        Assert.Equal(pattern, b.unvisibles);
        Assert.Equal(pattern, words.GetFixedLevel(5).unvisibles);
        Assert.Equal(first, words.GetFixedLevel(5).puzzleWords[0]);
    }

    // Language, level, board rows with the hidden letters as "_", the hidden letters in the order of
    // the level's positions, and the meanings in board order ("|" between words; null: none shown).
    public static readonly TheoryData<string, int, string, string, string?> FixedLevels = new()
    {
        { "en", 1, "C_N _AME BE_CH", "AGA", null },
        { "en", 2, "SW_N O__VE _RAVE_", "ALITL", null },
        { "en", 3, "_O_ SAN_ F_MI_Y", "DGDAL", null },
        { "en", 4, "_IE LO__ GL__E CAN_Y", "PVEOBD", null },
        { "en", 5, "A_M DU_E __ILD PA_ACE", "RNCHL", null },
        { "en", 6, "_E_ VI_W _IG__ C_RR_T", "SAETERAO", null },
        { "en", 7, "_O_K _AD_ S__LE AB_V_", "RCLYMIOE", null },
        { "en", 8, "F_E_ S_AL_ _ILL_ PU_P_E", "ULCEVARL", null },
        { "en", 9, "FL_W _PA_N _I_C_E TW__TY", "OSICRLEN", null },
        { "en", 10, "_A_H W_TC_ S_M_ER _LI_H_", "BTAHUMFGT", null },
        { "en", 11, "_U_ B_A_E G_R_EN _A_MO_", "SNRVADSLN", null },
        { "en", 12, "C_A_R _AP_R ME_IC_ _S__ND", "HIPEXOILA", null },
        { "af", 1, "H_K _LOM TA_EL", "EBF", "GATE / FENCE|FLOWER|TABLE" },
        { "af", 2, "VO__ B_OER _OLFY_", "ËLRDN", "BIRD|BROTHER|DOLPHIN" },
        { "af", 3, "LU_ DO__ L_PE_", "GRPEL", "AIR / SKY|VILLAGE|SPOON" },
        { "af", 4, "_UI S__EN YS__S A_P_L", "BTEKAPE", "MOOD / SHOWER|STONE|FRIDGE|APPLE" },
        { "af", 5, "__I _OE_ R__IER WO_TE_", "MEKIIVRL", "MAY|COW|RIVER|CARROT" },
        { "af", 6, "__S SW_M _EL__ K__F_E", "JAEGUKOFI", "COAT|TO SWIM|HAPPINESS / LUCK|COFFEE" },
        { "af", 7, "_I_L _KI_ _E_OND GR_E_", "WESPGSON", "WHEEL|SHIP|HEALTHY|GREEN" },
        { "af", 8, "D_U_F _NG__ V__DE EI_A_D", "RIAELRELN", "GRAPE|HOOK / STING|PEACE|ISLAND" },
        { "af", 9, "_O_S _RA_K _A_E_L SI_WE_", "WRDAKMELR", "SAUSAGE|DRAGON|CAMEL|SILVER" },
        { "af", 10, "_S_L V_EE_ _O_TER _TR_N_", "EELSBTSAD", "DONKEY|MEAT|BUTTER|BEACH" },
        { "af", 11, "_A_ _ERT_G _ÊR_LD _I_SE_", "NGDIWEVSR", "NIGHT|THIRTY|WORLD|FISHERMAN" },
        { "af", 12, "S__ON _IE_S _A_EI_ _I_D_G", "KOFTPLSMDA", "CLEAN|BICYCLE|PALACE|AFTERNOON" },
        { "da", 1, "B_K _UGL FE_IE", "ÆFR", null },
        { "da", 2, "RE_E E__IKE _ØRDA_", "JDDLG", null },
        { "da", 3, "_E_ LØV_ B_OM_T", "VNELS", null },
        { "da", 4, "_AM AG__K DI__T MUS_K", "LURSEI", null },
        { "da", 5, "M_R HA_L __VEN RE_SER", "OGHAJ", null },
        { "da", 6, "_R_ HU_D __VE K_IP_E", "BÆNULLP", null },
        { "da", 7, "_P_L _VO_ B__IK KA_F_", "SIHRUTFE", null },
        { "da", 8, "K_R_ D_KK_ _NDR_ FR_D_G", "OTÆEUEEA", null },
        { "da", 9, "LA_S _VÆ_G _I_T_R OR__OG", "KDRVNEDB", null },
        { "da", 10, "_A_E F_RV_ K_N_T _OR_E_", "HRAEUSBGN", null },
        { "da", 11, "_A_ B_E_G B_Y_NT _A_KE_", "TGJRLAMRD", null },
        { "da", 12, "F_Ø_E _AG_R ST_AN_ _I__OD", "LDBERDBFL", null },
        { "de", 1, "B_D _RÜH FE_ER", "AFD", "BATH / BATHROOM|EARLY|FEATHER" },
        { "de", 2, "LÖ_E K__UT _ONTA_", "WRAMG", "LION|HERB|MONDAY" },
        { "de", 3, "_E_ SAN_ B_H_E", "SEDON", "LAKE / SEA|SAND|BEAN" },
        { "de", 4, "_OT AP__L FL__S LIE_E", "RFEUSB", "RED|APPLE|RIVER|LOVE" },
        { "de", 5, "O_R _REI __RTEN PF_NNE", "HDGAA", "EAR|THREE|GARDEN|PAN / SKILLET" },
        { "de", 6, "_U_ AU_E _IS__ M_TT_R", "KHGTCHUE", "COW|EYE|TABLE|MOTHER" },
        { "de", 7, "_R_N _NT_ S__SON MU_I_", "GÜEEAITG", "GREEN|DUCK|SEASON|BRAVE" },
        { "de", 8, "E_M_R I_SE_ _ALA_ BE_H_R", "IENLSTCE", "BUCKET|ISLAND|SALAD|MUG / CUP" },
        { "de", 9, "HE_Z _AU_R _R_U_E FL__EL", "RBETABÜG", "HEART|FARMER|GRAPE|WING" },
        { "de", 10, "_A_M B_ET_ A_G_ST _US_E_", "RURTUUMKL", "SPACE / ROOM|BOARD|AUGUST|MUSCLE" },
        { "de", 11, "_O_ G_Ü_K G_R_GE _I_TE_", "DMLCAARTR", "CATHEDRAL / DOME|LUCK|GARAGE|KNIGHT" },
        { "de", 12, "T_A_M _SS_G GE_ÜS_ _A__ST", "RUEIMEPLA", "DREAM|VINEGAR|VEGETABLES|PALACE" },
    };

    [Theory]
    [MemberData(nameof(FixedLevels))]
    public void Fixed_levels_have_their_board_tiles_and_meanings(string code, int number, string board, string tiles, string? meanings)
    {
        var level = Create(code).GetFixedLevel(number);
        var rows = board.Split(' ');
        Assert.Equal(1000 + number, level.LevelId);
        Assert.Equal(rows, level.letters.Select(r => string.Concat(r)));

        // The positions run word by word in rising order, 9 closing every word but the last; the
        // hidden letters, put back in that order, spell the level's words.
        var expectedPattern = string.Join(",9,", rows.Select(r =>
            string.Join(",", Enumerable.Range(0, r.Length).Where(i => r[i] == '_'))));
        Assert.Equal(expectedPattern, string.Join(",", level.unvisibles));
        var next = 0;
        var spelled = rows.Select(r => string.Concat(r.Select(c => c == '_' ? tiles[next++] : c)));
        Assert.Equal(spelled, level.puzzleWords);

        Assert.Equal(tiles.Length, level.NumberOfTilesInPrepare());
        Assert.Equal(tiles.Order(), string.Concat(level.randomSequenceOfLettersInPrepare).Order());
        Assert.Equal(meanings?.Split('|'), level.meaningWords);
        Assert.All(level.indexesOfWords!, i => Assert.Equal(-1, i));
    }

    [Theory]
    [InlineData("en", "GAA")]
    [InlineData("af", "BFE")]
    [InlineData("da", "FRÆ")]
    [InlineData("de", "FDA")]
    public void Level_one_lays_its_tray_out_the_same_way_every_time(string code, string tray)
    {
        var words = Create(code);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(tray.Select(c => c.ToString()), words.GetFixedLevel(1).randomSequenceOfLettersInPrepare);
        }
    }

    // null: every fixed-level entry also stands, unchanged, in the list of its length.
    public static readonly TheoryData<string, string[]?> FixedEntriesInTheLists = new()
    {
        { "en", null },
        { "de", null },
        { "da", null },
        { "af", ["GESOND_HEALTHY", "STRAND_BEACH", "VISSER_FISHERMAN", "SKOON_CLEAN", "MIDDAG_AFTERNOON"] },
    };

    [Theory]
    [MemberData(nameof(FixedEntriesInTheLists))]
    public void Fixed_level_entries_stand_in_the_lists_as_the_language_has_them(string code, string[]? inLists)
    {
        var words = Create(code);
        var entries = new List<string>();
        for (var n = 1; n <= 12; n++)
        {
            var level = words.GetFixedLevel(n);
            entries.AddRange(level.puzzleWords.Select((w, i) =>
                level.meaningWords is { } m ? $"{w}{WordEntry.Separator}{m[i]}" : w!));
        }
        Assert.Equal(45, entries.Count);
        var found = entries.Where(e => List(words, WordEntry.WordOf(e).Length).Contains(e));
        Assert.Equal(inLists ?? [.. entries], found);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("af")]
    [InlineData("da")]
    public void Levels_13_to_200_come_out_in_both_modes_without_a_fault(string code)
    {
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeGameLanguage(code));
        var helper = LevelHelper.Instance;
        for (var n = 13; n <= 200; n++)
        {
            foreach (var super in new[] { false, true })
            {
                var level = helper.GetNextLevel(n, super);
                Assert.Equal(n, level.Number);
                Assert.True(Level.FitsTogether(level), $"{code} level {n} super {super}");
            }
        }
    }

    [Fact]
    public void A_language_without_its_file_reads_the_english_data()
    {
        Assert.False(WordListData.HasResource("xx"));
        var data = new WordListData("xx");
        Assert.Equal("en", data.LoadedCode);
        Assert.Equal(160, data.Entries(3).Count);
    }
}
