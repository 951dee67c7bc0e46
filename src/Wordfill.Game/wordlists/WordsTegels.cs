namespace Wordfill.Game;

/// <summary>
/// The list of the Tegels dialect, with Dutch meanings; its data is "nlte.json". No language value
/// selects it: the settings give the English list for DutchTegels.
/// </summary>
public sealed class WordsTegels() : DataWordList("nlte");
