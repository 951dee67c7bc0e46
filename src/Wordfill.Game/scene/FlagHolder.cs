/*
 * Maps a language code to a flag picture in two stages. Fill looks up the sprite name of each code
 * in SpriteNames, asks the given function for the picture and stores it in a field;
 * FlagForLanguage later picks the field by code. Fill therefore has to run first, since until then
 * every lookup gives null. Codes are matched exactly and by case in both stages, so "EN" finds
 * nothing where "en" does.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>The flag picture of every language, by its code.</summary>
public sealed class FlagHolder : Component
{
    /// <summary>
    /// Each flag stays null until Fill runs, and also afterwards if the sprite function finds no
    /// picture for it. A new language has to be added in four places that nothing ties together: a
    /// field here, an entry in SpriteNames, a matching pair in Fill and an arm in FlagForLanguage.
    /// If the last is forgotten, the picture is loaded but its code still yields null.
    /// </summary>
    public Sprite? FlagEnglish, FlagWelsh, FlagCornish, FlagDansk, FlagIcelandish, FlagFaroes, FlagDutch, FlagFrysish, FlagTegels,
        FlagManx, FlagBreton, FlagFrench, FlagScottish, FlagIrish, FlagGerman, FlagSpanish, FlagItalian, FlagPortuguese, FlagAfrikaans,
        FlagSwedish, FlagFinnish, FlagNorwegian, FlagSlowak, FlagCzech, FlagPolish, FlagHungarian, FlagTurkish, FlagRomanian, FlagCroatian,
        FlagRussian, FlagBulgarian, FlagGreek, FlagCatelan, FlagUkranian, FlagIndonesian, FlagSlovenian, FlagEstonian, FlagAlbanian,
        FlagGalicia, FlagMacedonian, FlagBasque, FlagKazakh, FlagSerbia, FlagLatvia, FlagAzerbaijan, FlagMalaysian, FlagBelarus;

    /// <summary>The flag atlases' picture for each code; the Dutch dialect list flies the Dutch flag.</summary>
    internal static readonly IReadOnlyDictionary<string, string> SpriteNames = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["en"] = "flagEnglish", ["cy"] = "flagCymraeg", ["kw"] = "flagKernewek", ["da"] = "flagDenmark", ["is"] = "flagIceland",
        ["fo"] = "flagFaroer", ["nl"] = "flagNederland", ["fy"] = "flagFrysk", ["nlte"] = "flagNederland", ["engv"] = "flagManx",
        ["frbr"] = "flagBreton", ["fr"] = "flagFrench", ["gd"] = "flagScottish", ["ga"] = "flagIrish", ["de"] = "flagGerman",
        ["es"] = "flagSpanish", ["it"] = "FLAG_ITALIAN", ["pt"] = "FLAG_PORTUGUESE", ["af"] = "FLAG_AFRIKAANS", ["sv"] = "FLAG_SWEDISH",
        ["fi"] = "FLAG_FINNISH", ["nb"] = "FLAG_NORWEGIAN", ["sk"] = "flag_slovak", ["cs"] = "flag_czech", ["pl"] = "flag_polish",
        ["hu"] = "flag_hungarian", ["tr"] = "FLAGTURKISH", ["ro"] = "FLAGROMANIAN", ["hr"] = "FLAGCROATIAN", ["ru"] = "FLAGRUSSIAN",
        ["bg"] = "FLAGBULGARIAN", ["el"] = "FLAGGREEK", ["ca"] = "FLAGCATALAN", ["uk"] = "FLAG_OEKRAIENS", ["id"] = "FLAG_INDONESIA",
        ["sl"] = "flagslovenia", ["et"] = "FLAGESTONIAN", ["sq"] = "FLAGALBANIAN", ["gl"] = "flaggalicia", ["mk"] = "FLAG_MACEDONIAN",
        ["eu"] = "FLAG_BASQUE", ["kk"] = "FLAGKAZAKH", ["sr"] = "FLAG_SERBIAN", ["lv"] = "FLAG_LATVIAN", ["az"] = "flag_azerbaijan",
        ["ms"] = "flag_malaysian", ["be"] = "flag_belarusian",
    };

    /// <summary>Fills every flag from the two flag atlases.</summary>
    public void Fill(Func<string, Sprite?> sprite)
    {
        // Throws KeyNotFoundException when a code has no entry in SpriteNames, whereas a picture
        // the function can't find just becomes null. The tuples below pair up by position alone:
        // the fifth field on the left, FlagIcelandish, takes the fifth value on the right,
        // F("is"). Since all the fields share one type, swapping two names on one side compiles
        // and shows the wrong flags. The right side is evaluated in full before any field of its
        // group is set.
        Sprite? F(string code) => sprite(SpriteNames[code]);
        (FlagEnglish, FlagWelsh, FlagCornish, FlagDansk, FlagIcelandish, FlagFaroes, FlagDutch, FlagFrysish, FlagTegels) =
            (F("en"), F("cy"), F("kw"), F("da"), F("is"), F("fo"), F("nl"), F("fy"), F("nlte"));
        (FlagManx, FlagBreton, FlagFrench, FlagScottish, FlagIrish, FlagGerman, FlagSpanish, FlagItalian, FlagPortuguese, FlagAfrikaans) =
            (F("engv"), F("frbr"), F("fr"), F("gd"), F("ga"), F("de"), F("es"), F("it"), F("pt"), F("af"));
        (FlagSwedish, FlagFinnish, FlagNorwegian, FlagSlowak, FlagCzech, FlagPolish, FlagHungarian, FlagTurkish, FlagRomanian, FlagCroatian) =
            (F("sv"), F("fi"), F("nb"), F("sk"), F("cs"), F("pl"), F("hu"), F("tr"), F("ro"), F("hr"));
        (FlagRussian, FlagBulgarian, FlagGreek, FlagCatelan, FlagUkranian, FlagIndonesian, FlagSlovenian, FlagEstonian, FlagAlbanian) =
            (F("ru"), F("bg"), F("el"), F("ca"), F("uk"), F("id"), F("sl"), F("et"), F("sq"));
        (FlagGalicia, FlagMacedonian, FlagBasque, FlagKazakh, FlagSerbia, FlagLatvia, FlagAzerbaijan, FlagMalaysian, FlagBelarus) =
            (F("gl"), F("mk"), F("eu"), F("kk"), F("sr"), F("lv"), F("az"), F("ms"), F("be"));
    }

    /// <summary>The flag of exactly that code; none for null, empty or an unknown code.</summary>
    public Sprite? FlagForLanguage(string? languageCode) => languageCode switch
    {
        "en" => FlagEnglish, "cy" => FlagWelsh, "kw" => FlagCornish, "da" => FlagDansk, "is" => FlagIcelandish, "fo" => FlagFaroes,
        "nl" => FlagDutch, "fy" => FlagFrysish, "nlte" => FlagTegels, "engv" => FlagManx, "frbr" => FlagBreton, "fr" => FlagFrench,
        "gd" => FlagScottish, "ga" => FlagIrish, "de" => FlagGerman, "es" => FlagSpanish, "it" => FlagItalian, "pt" => FlagPortuguese,
        "af" => FlagAfrikaans, "sv" => FlagSwedish, "fi" => FlagFinnish, "nb" => FlagNorwegian, "sk" => FlagSlowak, "cs" => FlagCzech,
        "pl" => FlagPolish, "hu" => FlagHungarian, "tr" => FlagTurkish, "ro" => FlagRomanian, "hr" => FlagCroatian, "ru" => FlagRussian,
        "bg" => FlagBulgarian, "el" => FlagGreek, "ca" => FlagCatelan, "uk" => FlagUkranian, "id" => FlagIndonesian, "sl" => FlagSlovenian,
        "et" => FlagEstonian, "sq" => FlagAlbanian, "gl" => FlagGalicia, "mk" => FlagMacedonian, "eu" => FlagBasque, "kk" => FlagKazakh,
        "sr" => FlagSerbia, "lv" => FlagLatvia, "az" => FlagAzerbaijan, "ms" => FlagMalaysian, "be" => FlagBelarus,
        _ => null,
    };
}
