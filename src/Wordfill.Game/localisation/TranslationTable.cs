/*
 * Answers each text property and book name from one language's data, with English behind it. The
 * constructor fetches both data sets, and every text property passes its own name to Text, which
 * tries the language, then English, then gives the name itself. CodeServing and BookNamesCode
 * repeat the first test of Text and GetBookName, so that LocalizationHelper can capitalise a text
 * by the rules of the language it came from. These pairs have to change together.
 */
namespace Wordfill.Game;

/// <summary>
/// An interface table read from its language's data file. A text the file lacks is the English
/// table's; so are the book names when the file does not hold all 24, so a language whose file
/// does not exist yet shows English throughout.
/// </summary>
public abstract class TranslationTable : ITranslation
{
    /// <summary>
    /// Null when the language has no readable file; every use checks for that and moves on to
    /// English.
    /// </summary>
    private readonly TranslationData? data;
    /// <summary>
    /// For the English table this is the same cached object as data, so its fallback finds nothing
    /// further.
    /// </summary>
    private readonly TranslationData? english;

    protected TranslationTable(string code)
        : this(TranslationData.For(code))
    {
    }

    /// <summary>
    /// Takes data that is already loaded, or null. It is private protected because TranslationData
    /// is internal and could not appear in a protected constructor of a public class.
    /// </summary>
    private protected TranslationTable(TranslationData? data)
    {
        this.data = data;
        english = TranslationData.For("en");
    }

    /// <summary>
    /// Runs on every property read and stores nothing, so capitals are worked out anew each time.
    /// </summary>
    private string Text(string member)
    {
        // Presence alone decides: a text that is in the file but empty is still used, and English
        // is not asked.
        if (data is not null && data.Texts.TryGetValue(member, out var text))
        {
            // Capitals by the table's own language, never the machine's (a Turkish desktop keeps "I").
            return data.UpperCased.Contains(member) ? TextCase.ToUpperFor(text, data.Code) : text;
        }
        if (english is not null && english.Texts.TryGetValue(member, out var englishText))
        {
            return englishText;
        }
        // With no text in either table the member name is shown, for example "Play", so callers
        // get a visible label and not null.
        return member;
    }

    /// <summary>The code of the table that gives this member's text: this one's, or English where it lacks the text.</summary>
    internal string CodeServing(string member) =>
        data is not null && data.Texts.ContainsKey(member) ? data.Code : "en";

    /// <summary>The code of the table whose book names are given.</summary>
    internal string BookNamesCode =>
        data is not null && data.BookNames.Count == ITranslation.BookNameCount ? data.Code : "en";

    public string GetBookName(int bookId)
    {
        // All or nothing: a file with 23 names yields all its names to English, so the cycle never
        // mixes languages and BookNamesCode holds for every name in it.
        var names = data is not null && data.BookNames.Count == ITranslation.BookNameCount ? data : english;
        // The cast folds two range checks into one: -1 becomes 4294967295, which is above 23, so
        // negative numbers fail like 24 does. LocalizationHelper.BookName passes -1 on purpose for
        // ids below its range. The count is checked again because names may be the English data,
        // which has not been tested yet.
        if ((uint)bookId <= ITranslation.BookNameCount - 1 && names is not null && names.BookNames.Count == ITranslation.BookNameCount)
        {
            return names.BookNames[bookId];
        }
        // Reached for a number outside 0 to 23, or when neither table has a full cycle. The
        // language's own default goes before the English one.
        return data?.DefaultBookName ?? english?.DefaultBookName ?? "";
    }

    /// <summary>
    /// In this property and those below, nameof ties the property to its entry in the data files:
    /// renaming a member changes the name looked up, and files still using the old one fall back to
    /// English.
    /// </summary>
    public string DevelopedHaldexo => Text(nameof(DevelopedHaldexo));
    public string Play => Text(nameof(Play));
    public string Level => Text(nameof(Level));
    public string Hint => Text(nameof(Hint));
    public string Hints => Text(nameof(Hints));
    public string Settings => Text(nameof(Settings));
    public string Sound => Text(nameof(Sound));
    public string Contact => Text(nameof(Contact));
    public string Next => Text(nameof(Next));
    public string CompletedByPercentage => Text(nameof(CompletedByPercentage));
    public string Shop => Text(nameof(Shop));
    public string Share => Text(nameof(Share));
    public string Coins => Text(nameof(Coins));
    public string HowToPlay => Text(nameof(HowToPlay));
    public string HowToPlayDescription => Text(nameof(HowToPlayDescription));
    public string GameLanguage => Text(nameof(GameLanguage));
    public string SystemLanguage => Text(nameof(SystemLanguage));
    public string FollowFacebook => Text(nameof(FollowFacebook));
    /// <summary>
    /// Served like the others although it has no text key, since Text works with member names and
    /// not keys.
    /// </summary>
    public string TipButtonReview => Text(nameof(TipButtonReview));
    public string TipEarnedFromVideo => Text(nameof(TipEarnedFromVideo));
    public string OKText => Text(nameof(OKText));
    public string RateTitle => Text(nameof(RateTitle));
    public string RateMessage => Text(nameof(RateMessage));
    public string RateConfirmation => Text(nameof(RateConfirmation));
    public string RateLater => Text(nameof(RateLater));
    public string Advertisement => Text(nameof(Advertisement));
    public string WatchWords => Text(nameof(WatchWords));
    public string WatchWordsAndMeanings => Text(nameof(WatchWordsAndMeanings));
    public string NoMeaning => Text(nameof(NoMeaning));
    public string HintTitleLetter => Text(nameof(HintTitleLetter));
    public string HintDescriptionLetter => Text(nameof(HintDescriptionLetter));
    public string HintTitleWord => Text(nameof(HintTitleWord));
    public string HintDescriptionWord => Text(nameof(HintDescriptionWord));
    public string Mission => Text(nameof(Mission));
    public string Missions => Text(nameof(Missions));
    public string MissionsWords => Text(nameof(MissionsWords));
    public string Completed => Text(nameof(Completed));
    public string CompletedPlaceholder => Text(nameof(CompletedPlaceholder));
    public string LevelXCompleted => Text(nameof(LevelXCompleted));
    public string SuperLevels => Text(nameof(SuperLevels));
    public string Chapter => Text(nameof(Chapter));
    public string PopupWatchVideoButton => Text(nameof(PopupWatchVideoButton));
    public string PopupUseHintWhenStuck => Text(nameof(PopupUseHintWhenStuck));
    public string PopupHintLetter => Text(nameof(PopupHintLetter));
    public string PopupHintWord => Text(nameof(PopupHintWord));
    public string PopupMissions => Text(nameof(PopupMissions));
    public string PopupSuperLevelsTitle => Text(nameof(PopupSuperLevelsTitle));
    public string PopupSuperLevelsDescription => Text(nameof(PopupSuperLevelsDescription));
    public string PopupWatchAVideoToEarnXExtraCoins => Text(nameof(PopupWatchAVideoToEarnXExtraCoins));
    public string NewText => Text(nameof(NewText));
    /// <summary>
    /// The data files need this exact spelling too.
    /// </summary>
    public string UnlockedFom20 => Text(nameof(UnlockedFom20));
    public string PrivacyPolicyTitleNewUser => Text(nameof(PrivacyPolicyTitleNewUser));
    public string PrivacyPolicyTitleExistingUser => Text(nameof(PrivacyPolicyTitleExistingUser));
    public string PrivacyPolicyDescription => Text(nameof(PrivacyPolicyDescription));
    public string PrivacyPolicyAcceptButton => Text(nameof(PrivacyPolicyAcceptButton));
    public string PrivacyPolicyTermsLink => Text(nameof(PrivacyPolicyTermsLink));
    public string PrivacyPolicyPPLink => Text(nameof(PrivacyPolicyPPLink));
}
