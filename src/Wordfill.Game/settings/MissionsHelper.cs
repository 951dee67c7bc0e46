using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The nine missions (play 50 ... 5000 words in total, over every level, language and mode), the
/// total of words played, and the mission just completed that still waits to be paid and shown.
/// </summary>
public partial class MissionsHelper
{
    internal const string KeyWordsPlayed = "missionswords";
    internal const string KeyNowCompleted = "nowcompleted";
    internal const string KeyMigrationInfo = "missionmgrinfos";

    public string KeyMissionWords50;
    public string KeyMissionWords100;
    public string KeyMissionWords150;
    public string KeyMissionWords200;
    public string KeyMissionWords500;
    public string KeyMissionWords1000;
    public string KeyMissionWords2000;
    public string KeyMissionWords3000;
    public string KeyMissionWords5000;

    private static MissionsHelper? instance;

    public int numberOfWordsPlayed;
    public List<Mission> AllMissions;

    /// <summary>The mission completed last and not yet paid and shown; survives a restart.</summary>
    public Mission? NowCompletedMission;

    private readonly IKeyValueStore store;

    private static readonly (string Id, int Target, int Reward)[] missionTable =
    [
        ("100", 50, 25),
        ("101", 100, 50),
        ("102", 150, 60),
        ("103", 200, 70),
        ("104", 500, 90),
        ("105", 1000, 120),
        ("106", 2000, 150),
        ("107", 3000, 180),
        ("108", 5000, 220),
    ];

    public static MissionsHelper Instance => instance ??= new MissionsHelper();

    internal static void ResetInstance() => instance = null;

    private MissionsHelper()
    {
        store = EngineServices.Store;
        KeyMissionWords50 = "missionswords50";
        KeyMissionWords100 = "missionswords100";
        KeyMissionWords150 = "missionswords150";
        KeyMissionWords200 = "missionswords200";
        KeyMissionWords500 = "missionswords500";
        KeyMissionWords1000 = "missionswords1000";
        KeyMissionWords2000 = "missionswords2000";
        KeyMissionWords3000 = "missionswords3000";
        KeyMissionWords5000 = "missionswords5000";
        AllMissions = [];
        NowCompletedMission = null;

        var missions = GetAllDefaultMissionsWithoutProgress();
        if (store.HasKey(KeyWordsPlayed))
        {
            numberOfWordsPlayed = store.GetInt(KeyWordsPlayed);
        }
        foreach (var mission in missions)
        {
            mission.CurrentProgress = numberOfWordsPlayed;
            if (mission.CurrentProgress >= mission.CompletedValue)
            {
                mission.Completed = true;
            }
        }
        AllMissions = missions;
        if (store.HasKey(KeyNowCompleted))
        {
            var target = store.GetInt(KeyNowCompleted);
            NowCompletedMission = AllMissions.FirstOrDefault(m => m.CompletedValue == target);
        }
    }

    /// <summary>Does nothing; calling it makes sure the service exists.</summary>
    public void Setup()
    {
    }

    /// <summary>
    /// Adds a completed level's words and completes the missions whose target is reached. The
    /// total and the completion marks are saved together, so a crash cannot leave a mission
    /// counted as done but never paid.
    /// </summary>
    public void CompletedALevel(int _type, int _words)
    {
        numberOfWordsPlayed += _words;
        store.SetInt(KeyWordsPlayed, numberOfWordsPlayed);
        if (AllMissions.Count == missionTable.Length)
        {
            foreach (var mission in AllMissions)
            {
                mission.CurrentProgress = numberOfWordsPlayed;
                if (numberOfWordsPlayed >= mission.CompletedValue && !mission.Completed)
                {
                    mission.Completed = true;
                    NowCompletedMission = mission;
                    store.SetInt(KeyNowCompleted, mission.CompletedValue);
                    store.SetInt(KeyWordsPlayed + mission.CompletedValue.ToString(CultureInfo.InvariantCulture), 1);
                }
            }
        }
        store.Save();
    }

    public void SetNowMissionAsHandled()
    {
        NowCompletedMission = null;
        store.DeleteKey(KeyNowCompleted);
        store.Save();
    }

    /// <summary>
    /// Pays the waiting mission's coins and marks it handled in one save, so a crash between
    /// the two cannot pay it twice. Gives the coins paid (0 when no mission waits).
    /// </summary>
    public int PayNowCompletedMission()
    {
        if (NowCompletedMission is not { } mission)
        {
            return 0;
        }
        ScoreManager.Instance.AddCurrentCurrency(mission.RewardCoins, save: false);
        NowCompletedMission = null;
        store.DeleteKey(KeyNowCompleted);
        store.Save();
        return mission.RewardCoins;
    }

    public Mission? GetMission(int missionNumber) =>
        AllMissions.Count == missionTable.Length && missionNumber >= 0 && missionNumber < AllMissions.Count
            ? AllMissions[missionNumber]
            : null;

    /// <summary>The mission's title in the interface language, its target in place of "_", upper-cased.</summary>
    public string GetLocalizedTitleForMission(int index)
    {
        if (index < 0 || index >= missionTable.Length)
        {
            return "";
        }
        var text = LocalizationHelper.Instance.Translate("missionswords")
            .Replace("_", missionTable[index].Target.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return TextCase.ToUpperFor(text, SettingsHelper.Instance.SystemLanguageString);
    }

    public static Mission? GetMissionWithId(string? id)
    {
        foreach (var (missionId, target, reward) in missionTable)
        {
            if (string.Equals(missionId, id, StringComparison.Ordinal))
            {
                return new Mission
                {
                    ID = missionId,
                    TranslationKey = "MissionsWords",
                    TranslationPlaceHolder = target.ToString(CultureInfo.InvariantCulture),
                    CompletedValue = target,
                    RewardCoins = reward,
                };
            }
        }
        return null;
    }

    public static List<Mission> GetAllDefaultMissionsWithoutProgress() =>
        [.. missionTable.Select(row => GetMissionWithId(row.Id)!)];

    public string GetMissionMigrationInfo() => store.HasKey(KeyMigrationInfo) ? store.GetString(KeyMigrationInfo) : "-";
}
