/*
 * Gives each interface language a concrete type whose only content is the code it passes to
 * TranslationTable. The code selects the embedded file, so "nl" reads localisation/nl.json, and
 * the base class does all lookups and fallbacks. Creating a table again is cheap, because
 * TranslationData keeps what it has read.
 */
namespace Wordfill.Game;

// One class per interface language, each reading its own data file.

public sealed class TranslationsEN() : TranslationTable("en");

/// <summary>
/// The code must match the resource name in case as well; one that matches no resource raises no
/// error and simply shows English.
/// </summary>
public sealed class TranslationsNL() : TranslationTable("nl");

public sealed class TranslationsDE() : TranslationTable("de");

public sealed class TranslationsFR() : TranslationTable("fr");

public sealed class TranslationsIT() : TranslationTable("it");

public sealed class TranslationsES() : TranslationTable("es");

public sealed class TranslationsEL() : TranslationTable("el");

public sealed class TranslationsPT() : TranslationTable("pt");

public sealed class TranslationsHU() : TranslationTable("hu");

public sealed class TranslationsPL() : TranslationTable("pl");

public sealed class TranslationsRU() : TranslationTable("ru");

public sealed class TranslationsCY() : TranslationTable("cy");

public sealed class TranslationsKW() : TranslationTable("kw");

public sealed class TranslationsDA() : TranslationTable("da");

public sealed class TranslationsIS() : TranslationTable("is");

public sealed class TranslationsFO() : TranslationTable("fo");

public sealed class TranslationsFY() : TranslationTable("fy");

/// <summary>
/// A code of its own, not a variant of "fr": texts missing here come from English, not from the
/// French table.
/// </summary>
public sealed class TranslationsFRBR() : TranslationTable("frbr");

public sealed class TranslationsGD() : TranslationTable("gd");

public sealed class TranslationsGA() : TranslationTable("ga");

public sealed class TranslationsSV() : TranslationTable("sv");

public sealed class TranslationsNB() : TranslationTable("nb");

public sealed class TranslationsFI() : TranslationTable("fi");

public sealed class TranslationsAF() : TranslationTable("af");

public sealed class TranslationsSK() : TranslationTable("sk");

public sealed class TranslationsCS() : TranslationTable("cs");

/// <summary>
/// The code here only picks the file. Turkish capitals, with i becoming İ, depend on the "code"
/// entry inside that file.
/// </summary>
public sealed class TranslationsTR() : TranslationTable("tr");

public sealed class TranslationsRO() : TranslationTable("ro");

public sealed class TranslationsHR() : TranslationTable("hr");

public sealed class TranslationsBG() : TranslationTable("bg");

public sealed class TranslationsCA() : TranslationTable("ca");

public sealed class TranslationsUK() : TranslationTable("uk");

/// <summary>
/// The class name differs in form from its neighbours, which has no effect on loading, as the file
/// is found by the code alone.
/// </summary>
public sealed class TranslationID() : TranslationTable("id");

public sealed class TranslationsMS() : TranslationTable("ms");

public sealed class TranslationsSL() : TranslationTable("sl");

public sealed class TranslationsET() : TranslationTable("et");

public sealed class TranslationsSQ() : TranslationTable("sq");

public sealed class TranslationsGL() : TranslationTable("gl");

public sealed class TranslationsMK() : TranslationTable("mk");

public sealed class TranslationsEU() : TranslationTable("eu");

public sealed class TranslationsKK() : TranslationTable("kk");

public sealed class TranslationsSR() : TranslationTable("sr");

public sealed class TranslationsLV() : TranslationTable("lv");

public sealed class TranslationsAZ() : TranslationTable("az");

/// <summary>
/// A further language needs a class like this one and an embedded file named after its code.
/// </summary>
public sealed class TranslationsBE() : TranslationTable("be");
