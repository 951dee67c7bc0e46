/*
 * Declares the texts that an interface table supplies and derives two lookup lists from the
 * declaration by reflection. TextMembers walks the instance properties; TextMemberNames keeps
 * their names, and TextKeys maps each attribute key to its member name, both filled once when the
 * interface's static state is initialised. LocalizationHelper turns TextKeys into getter
 * delegates, so a key given to Translate ends in a property read on the current table.
 * TranslationTable looks up its data by the same member names, so a new text needs a property here
 * and a matching one there.
 */
using System.Reflection;

namespace Wordfill.Game;

/// <summary>Marks the text key by which <see cref="LocalizationHelper.Translate"/> finds a member.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute(string key) : Attribute
{
    /// <summary>
    /// Must be lower case: Translate and CodeServing lower the requested key before an ordinal
    /// lookup, so a capital written here would never match. It must also be unique, because
    /// ToDictionary throws on a duplicate and TextKeys would then fail to initialise.
    /// </summary>
    public string Key { get; } = key;
}

/// <summary>
/// One interface language's table: one text per member, and the cycle of 24 book names.
/// The members below, with their keys, are the only list of the table's texts; the data files
/// use the member names.
/// </summary>
public interface ITranslation
{
    /// <summary>
    /// Keyed members must be of type string, since LocalizationHelper.BuildMembers binds each
    /// getter to a delegate that returns string and would throw on another type.
    /// </summary>
    [TextKey("developedhaldexo")] string DevelopedHaldexo { get; }
    [TextKey("play")] string Play { get; }
    [TextKey("level")] string Level { get; }
    [TextKey("hint")] string Hint { get; }
    [TextKey("hints")] string Hints { get; }
    [TextKey("settings")] string Settings { get; }
    [TextKey("sound")] string Sound { get; }
    [TextKey("contact")] string Contact { get; }
    [TextKey("next")] string Next { get; }
    /// <summary>
    /// Key and member name differ here: Translate("CompletedBy") is lowered to completedby and
    /// reads this property, while the data file holds the text under CompletedByPercentage.
    /// </summary>
    [TextKey("completedby")] string CompletedByPercentage { get; }
    [TextKey("shop")] string Shop { get; }
    [TextKey("share")] string Share { get; }
    [TextKey("coins")] string Coins { get; }
    [TextKey("howtoplay")] string HowToPlay { get; }
    [TextKey("howtoplaydescription")] string HowToPlayDescription { get; }
    [TextKey("gamelanguage")] string GameLanguage { get; }
    [TextKey("systemlanguage")] string SystemLanguage { get; }
    [TextKey("followfacebook")] string FollowFacebook { get; }
    /// <summary>
    /// Without a key this member is in TextMemberNames but not in TextKeys, so
    /// Translate("tipbuttonreview") hands back its argument; the text is had by reading the
    /// property.
    /// </summary>
    string TipButtonReview { get; }
    [TextKey("earnedextracoins")] string TipEarnedFromVideo { get; }
    [TextKey("ok")] string OKText { get; }
    [TextKey("ratetitle")] string RateTitle { get; }
    [TextKey("ratemessage")] string RateMessage { get; }
    [TextKey("rateconfirmation")] string RateConfirmation { get; }
    [TextKey("ratelater")] string RateLater { get; }
    [TextKey("advertisement")] string Advertisement { get; }
    [TextKey("watchwords")] string WatchWords { get; }
    [TextKey("watchwordsandmeanings")] string WatchWordsAndMeanings { get; }
    [TextKey("nomeaning")] string NoMeaning { get; }
    [TextKey("hintlettertitle")] string HintTitleLetter { get; }
    [TextKey("hintletterdescription")] string HintDescriptionLetter { get; }
    [TextKey("hintwordtitle")] string HintTitleWord { get; }
    [TextKey("hintworddescription")] string HintDescriptionWord { get; }
    [TextKey("mission")] string Mission { get; }
    [TextKey("missions")] string Missions { get; }
    [TextKey("missionswords")] string MissionsWords { get; }
    [TextKey("completed")] string Completed { get; }
    [TextKey("completedplaceholder")] string CompletedPlaceholder { get; }

    /// <summary>Book name number <paramref name="bookId"/> of the cycle of 24; the default name for any other number.</summary>
    string GetBookName(int bookId);

    [TextKey("levelxcompleted")] string LevelXCompleted { get; }
    [TextKey("superlevels")] string SuperLevels { get; }
    [TextKey("chapter")] string Chapter { get; }
    [TextKey("popupwatchvideobutton")] string PopupWatchVideoButton { get; }
    [TextKey("popupusehintwhenstuck")] string PopupUseHintWhenStuck { get; }
    [TextKey("popuphintletter")] string PopupHintLetter { get; }
    [TextKey("popuphintword")] string PopupHintWord { get; }
    [TextKey("popupmissions")] string PopupMissions { get; }
    [TextKey("popupsuperlevelstitle")] string PopupSuperLevelsTitle { get; }
    [TextKey("popupsuperlevelsdescription")] string PopupSuperLevelsDescription { get; }
    [TextKey("popupwatchavideotoearnxextracoins")] string PopupWatchAVideoToEarnXExtraCoins { get; }
    [TextKey("new")] string NewText { get; }
    /// <summary>
    /// The spelling is part of the data format, because TranslationTable looks the text up under
    /// exactly this name; the key is spelled differently.
    /// </summary>
    [TextKey("unlockedfrom20")] string UnlockedFom20 { get; }
    [TextKey("privacypolicytitlenewuser")] string PrivacyPolicyTitleNewUser { get; }
    [TextKey("privacypolicytitleexistinguser")] string PrivacyPolicyTitleExistingUser { get; }
    [TextKey("privacypolicydescription")] string PrivacyPolicyDescription { get; }
    [TextKey("privacypolicyacceptbutton")] string PrivacyPolicyAcceptButton { get; }
    [TextKey("privacypolicytermslink")] string PrivacyPolicyTermsLink { get; }
    [TextKey("privacypolicypplink")] string PrivacyPolicyPPLink { get; }

    /// <summary>The number of book names in every table's cycle.</summary>
    public const int BookNameCount = 24;

    /// <summary>Every text member's name, in declaration order.</summary>
    public static IReadOnlyList<string> TextMemberNames { get; } =
        [.. TextMembers().Select(p => p.Name)];

    /// <summary>The text key of each member that has one.</summary>
    public static IReadOnlyDictionary<string, string> TextKeys { get; } =
        TextMembers()
            .Where(p => p.GetCustomAttribute<TextKeyAttribute>() is not null)
            .ToDictionary(p => p.GetCustomAttribute<TextKeyAttribute>()!.Key, p => p.Name, StringComparer.Ordinal);

    /// <summary>
    /// The Instance flag leaves out the static lists, and GetBookName is a method, so neither is
    /// taken for a text. GetProperties promises no order, hence the sort by metadata token, which
    /// follows declaration order.
    /// </summary>
    private static IEnumerable<PropertyInfo> TextMembers() =>
        typeof(ITranslation).GetProperties(BindingFlags.Public | BindingFlags.Instance).OrderBy(p => p.MetadataToken);
}
