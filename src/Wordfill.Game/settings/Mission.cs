/*
 * Holds one mission's target, progress and rewards as plain settable data; MissionsHelper fills it
 * from its table, marks it Completed once the words played reach CompletedValue, and pays
 * RewardCoins.
 */
namespace Wordfill.Game;

/// <summary>One mission: play a number of words in total.</summary>
public sealed class Mission
{
    public string ID { get; set; } = "";
    public string TranslationKey { get; set; } = "MissionsWords";
    public string TranslationPlaceHolder { get; set; } = "";
    public int CurrentProgress { get; set; }
    public int CompletedValue { get; set; }
    public int SlotOrder { get; set; }
    public bool Completed { get; set; }
    public int RewardCoins { get; set; } = 30;
    public int RewardHint2 { get; set; }
    public int RewardHint3 { get; set; }
    public int AlternativeRewardCoins { get; set; } = 30;
}
