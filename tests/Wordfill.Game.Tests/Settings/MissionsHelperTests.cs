/*
 * Checks the missions that reward a running total of words played. CompletedALevel adds a level's
 * words to the stored total, marks each target reached and leaves one mission waiting under
 * "nowcompleted", until PayNowCompletedMission or SetNowMissionAsHandled clears it. Starting
 * values are written to the store before MissionsHelper.Instance is first read, so that the helper
 * finds them. The two crash tests use SnapshotStore and look at the contents of each save, since
 * any of them may be the last one before a crash.
 */
namespace Wordfill.Game.Tests.Settings;

public class MissionsHelperTests
{
    [Fact]
    public void ANewPlayerHasNoProgress()
    {
        TestGame.Fresh();
        var missions = MissionsHelper.Instance;
        Assert.Equal(0, missions.numberOfWordsPlayed);
        Assert.Equal(9, missions.AllMissions.Count);
        Assert.All(missions.AllMissions, m => Assert.False(m.Completed));
        Assert.Null(missions.NowCompletedMission);
        Assert.Equal("-", missions.GetMissionMigrationInfo());
    }

    [Fact]
    public void TheMissionTable()
    {
        TestGame.Fresh();
        var rows = MissionsHelper.Instance.AllMissions
            .Select(m => (m.ID, m.CompletedValue, m.TranslationPlaceHolder, m.RewardCoins));
        // A target is also what gets stored for a waiting mission: 50 stands for mission "100". If
        // a target changes, a waiting mission saved under the old number is no longer found.
        Assert.Equal(
            [
                ("100", 50, "50", 25), ("101", 100, "100", 50), ("102", 150, "150", 60),
                ("103", 200, "200", 70), ("104", 500, "500", 90), ("105", 1000, "1000", 120),
                ("106", 2000, "2000", 150), ("107", 3000, "3000", 180), ("108", 5000, "5000", 220),
            ],
            rows);
        Assert.All(MissionsHelper.Instance.AllMissions, m =>
        {
            Assert.Equal("MissionsWords", m.TranslationKey);
            Assert.Equal((0, 0, 0, 30), (m.SlotOrder, m.RewardHint2, m.RewardHint3, m.AlternativeRewardCoins));
        });
        Assert.Null(MissionsHelper.GetMissionWithId("109"));
        Assert.Null(MissionsHelper.GetMissionWithId(null));
    }

    /// <summary>
    /// Both rows end at 52 (48 + 4 and 49 + 3), past the target of 50 and short of the next one at
    /// 100.
    /// </summary>
    [Theory]
    [InlineData(48, 4)]
    [InlineData(49, 3)]
    public void CrossingTheFirstTarget(int total, int words)
    {
        var store = TestGame.Fresh();
        store.SetInt("missionswords", total);
        var missions = MissionsHelper.Instance;

        missions.CompletedALevel(0, words);

        Assert.Equal(52, store.GetInt("missionswords"));
        Assert.True(missions.GetMission(0)!.Completed);
        Assert.False(missions.GetMission(1)!.Completed);
        Assert.Equal("100", missions.NowCompletedMission!.ID);
        Assert.Equal(25, missions.NowCompletedMission.RewardCoins);
        Assert.Equal(50, store.GetInt("nowcompleted"));
        Assert.Equal(1, store.GetInt("missionswords50"));
        // CurrentProgress is the shared total in every mission, completed or not; it is not the
        // number of words left.
        Assert.All(missions.AllMissions, m => Assert.Equal(52, m.CurrentProgress));

        // The total goes on to 56, still above 50, yet the handled mission must not start waiting
        // again.
        missions.SetNowMissionAsHandled();
        missions.CompletedALevel(1, 4);
        Assert.Null(missions.NowCompletedMission);
        Assert.False(store.HasKey("nowcompleted"));
    }

    [Fact]
    public void CrossingTwoTargetsAtOnceLeavesTheHigherOneWaiting()
    {
        var store = TestGame.Fresh();
        store.SetInt("missionswords", 95);
        var missions = MissionsHelper.Instance;

        // 95 + 60 = 155 passes both 100 and 150. Only one mission can wait, so the higher one
        // does, while both get their completed flag.
        missions.CompletedALevel(0, 60);

        Assert.Equal([true, true, true, false], missions.AllMissions.Take(4).Select(m => m.Completed));
        Assert.Equal("102", missions.NowCompletedMission!.ID);
        Assert.Equal(150, store.GetInt("nowcompleted"));
        Assert.Equal(1, store.GetInt("missionswords100"));
        Assert.Equal(1, store.GetInt("missionswords150"));
    }

    /// <summary>
    /// The stored number is matched against the targets: 100 finds "101" and 5000 finds "108", even
    /// with a total of only 120. 77 is no target, so nothing waits.
    /// </summary>
    [Theory]
    [InlineData(100, "101")]
    [InlineData(5000, "108")]
    [InlineData(77, null)]
    public void AWaitingMissionSurvivesARestart(int stored, string? id)
    {
        var store = TestGame.Fresh();
        store.SetInt("missionswords", 120);
        store.SetInt("nowcompleted", stored);
        Assert.Equal(id, MissionsHelper.Instance.NowCompletedMission?.ID);
        // Completion follows from the total alone: 120 covers 50 and 100 but not 150, whatever is
        // waiting.
        Assert.Equal([true, true, false], MissionsHelper.Instance.AllMissions.Take(3).Select(m => m.Completed));
    }

    [Fact]
    public void PayingTheWaitingMissionPaysOnce()
    {
        var store = new SnapshotStore();
        TestGame.Restart(store);
        store.SetInt("missionswords", 45);
        ScoreManager.Instance.SetCurrentCurrency(100);
        var missions = MissionsHelper.Instance;
        missions.CompletedALevel(0, 5);
        // Drops the snapshots of the setup, so that only saves made by the payment are judged. In
        // each of those exactly one must hold: the mission still waits, or the balance is 125.
        store.ForgetSaves();

        Assert.Equal(25, missions.PayNowCompletedMission());
        Assert.Equal(0, missions.PayNowCompletedMission());

        Assert.Equal(125, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Null(missions.NowCompletedMission);
        // Every state a crash can leave holds either the unpaid mission or the paid coins, never both.
        Assert.All(store.Saves, saved => Assert.NotEqual(saved.ContainsKey("nowcompleted"), (int)saved["key_curent_currency"] == 125));
    }

    [Fact]
    public void ACompletedMissionIsNeverLostToACrash()
    {
        var store = new SnapshotStore();
        TestGame.Restart(store);
        store.SetInt("missionswords", 45);
        var missions = MissionsHelper.Instance;
        store.ForgetSaves();

        missions.CompletedALevel(0, 5);

        // The total and the waiting mission must reach the store in the same save. One with 50
        // words and no waiting mission would lose the reward. 45 + 5 meets the target exactly,
        // which is enough.
        Assert.All(store.Saves, saved =>
            Assert.Equal((int)saved["missionswords"] >= 50, saved.ContainsKey("nowcompleted")));
    }

    /// <summary>
    /// There are nine missions, so 9 and -1 are the nearest indexes outside 0 to 8; both give null
    /// and an empty title.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(-1)]
    public void OutOfRangeMissions(int index)
    {
        TestGame.Fresh();
        Assert.Null(MissionsHelper.Instance.GetMission(index));
        Assert.Equal("", MissionsHelper.Instance.GetLocalizedTitleForMission(index));
    }

    /// <summary>
    /// The space at the end of the Swedish title belongs to the expected text.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "PLAY 50 WORDS")]
    [InlineData("en", 8, "PLAY 5000 WORDS")]
    [InlineData("sv", 0, "SPELA 50 ORD ")]
    public void MissionTitlesInTheInterfaceLanguage(string code, int index, string title)
    {
        using var turkish = new CultureScope("tr-TR");
        TestGame.Fresh();
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage(code));
        Assert.Equal(title, MissionsHelper.Instance.GetLocalizedTitleForMission(index));
    }
}
