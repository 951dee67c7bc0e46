namespace Wordfill.Game;

public partial class SettingsHelper
{
    // The word list made for each language, by Language value. A language whose list does not
    // exist yet plays with the English list; each list's engineer puts its class in its row.
    private static readonly Func<IWords>?[] WordListMakers =
    [
        () => new WordsEnglish(), // English
        () => new WordsDutch(), // Dutch
        () => new WordsDeutsch(), // German
        () => new WordsFrancais(), // French
        () => new WordsItalian(), // Italian
        () => new WordsSpanish(), // Spanish
        () => new WordsGreek(), // Greek
        () => new WordsPortuguese(), // Portugese
        () => new WordsHungarian(), // Hungarian
        () => new WordsPolish(), // Polish
        () => new WordsRussian(), // Russian
        () => new WordsWelsh(), // Welsh
        () => new WordsCornish(), // Cornish
        () => new WordsDanish(), // Danish
        () => new WordsIcelandic(), // Icelandic
        () => new WordsFaroer(), // Faroer
        () => new WordsFries(), // Frysk
        null, // DutchTegels: always the English list
        () => new WordsManx(), // Manx
        () => new WordsBreton(), // Breton
        () => new WordsScottish(), // Scottish
        () => new WordsIrish(), // Irish
        () => new WordsSwedish(), // Swedish
        () => new WordsNorwegianBokmal(), // NorwegainBokmal
        () => new WordsFinnish(), // Finnish
        () => new WordsAfrikaans(), // Afrikaans
        () => new WordsSlovak(), // Slovak
        () => new WordsCzech(), // Czech
        () => new WordsTurkish(), // Turkish
        () => new WordsRomanian(), // Romanian
        () => new WordsCroatian(), // Croatian
        () => new WordsBulgarian(), // Bulgarian
        () => new WordsCatelan(), // Catelan
        () => new WordsUkranian(), // Ukranian
        () => new WordsIndonesian(), // Indonesian
        () => new WordsMalaysian(), // Malaysian
        () => new WordsSlovenian(), // Slovenian
        () => new WordsEstonian(), // Estonian
        () => new WordsAlbanian(), // Albanian
        () => new WordsGalician(), // Galician
        () => new WordsMacedonian(), // Macedonian
        () => new WordsBasque(), // Basque
        () => new WordsKazakh(), // Kazakh
        () => new WordsSerbian(), // Serbian
        () => new WordsLatvian(), // Latvian
        () => new WordsAzerbajan(), // Azerbaycan
        () => new WordsBelarusian(), // Belarusian
    ];
}
