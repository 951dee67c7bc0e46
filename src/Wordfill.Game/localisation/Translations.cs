namespace Wordfill.Game;

/// <summary>Which table an interface language shows.</summary>
internal static class Translations
{
    /// <summary>A new table for the language; English for the languages without a table of their own and for any value outside the enumeration.</summary>
    public static ITranslation For(SettingsHelper.Language language) =>
        language switch
        {
            SettingsHelper.Language.English => new TranslationsEN(),
            SettingsHelper.Language.Dutch => new TranslationsNL(),
            SettingsHelper.Language.German => new TranslationsDE(),
            SettingsHelper.Language.French => new TranslationsFR(),
            SettingsHelper.Language.Italian => new TranslationsIT(),
            SettingsHelper.Language.Spanish => new TranslationsES(),
            SettingsHelper.Language.Greek => new TranslationsEL(),
            SettingsHelper.Language.Portugese => new TranslationsPT(),
            SettingsHelper.Language.Hungarian => new TranslationsHU(),
            SettingsHelper.Language.Polish => new TranslationsPL(),
            SettingsHelper.Language.Russian => new TranslationsRU(),
            SettingsHelper.Language.Welsh => new TranslationsCY(),
            SettingsHelper.Language.Cornish => new TranslationsKW(),
            SettingsHelper.Language.Danish => new TranslationsDA(),
            SettingsHelper.Language.Icelandic => new TranslationsIS(),
            SettingsHelper.Language.Faroer => new TranslationsFO(),
            SettingsHelper.Language.Frysk => new TranslationsFY(),
            SettingsHelper.Language.DutchTegels => new TranslationsEN(),
            SettingsHelper.Language.Manx => new TranslationsEN(),
            SettingsHelper.Language.Breton => new TranslationsFRBR(),
            SettingsHelper.Language.Scottish => new TranslationsGD(),
            SettingsHelper.Language.Irish => new TranslationsGA(),
            SettingsHelper.Language.Swedish => new TranslationsSV(),
            SettingsHelper.Language.NorwegainBokmal => new TranslationsNB(),
            SettingsHelper.Language.Finnish => new TranslationsFI(),
            SettingsHelper.Language.Afrikaans => new TranslationsAF(),
            SettingsHelper.Language.Slovak => new TranslationsSK(),
            SettingsHelper.Language.Czech => new TranslationsCS(),
            SettingsHelper.Language.Turkish => new TranslationsTR(),
            SettingsHelper.Language.Romanian => new TranslationsRO(),
            SettingsHelper.Language.Croatian => new TranslationsHR(),
            SettingsHelper.Language.Bulgarian => new TranslationsBG(),
            SettingsHelper.Language.Catelan => new TranslationsCA(),
            SettingsHelper.Language.Ukranian => new TranslationsUK(),
            SettingsHelper.Language.Indonesian => new TranslationID(),
            SettingsHelper.Language.Malaysian => new TranslationsMS(),
            SettingsHelper.Language.Slovenian => new TranslationsSL(),
            SettingsHelper.Language.Estonian => new TranslationsET(),
            SettingsHelper.Language.Albanian => new TranslationsSQ(),
            SettingsHelper.Language.Galician => new TranslationsGL(),
            SettingsHelper.Language.Macedonian => new TranslationsMK(),
            SettingsHelper.Language.Basque => new TranslationsEU(),
            SettingsHelper.Language.Kazakh => new TranslationsKK(),
            SettingsHelper.Language.Serbian => new TranslationsSR(),
            SettingsHelper.Language.Latvian => new TranslationsLV(),
            SettingsHelper.Language.Azerbaycan => new TranslationsAZ(),
            SettingsHelper.Language.Belarusian => new TranslationsBE(),
            _ => new TranslationsEN(),
        };
}
