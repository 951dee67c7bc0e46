namespace Wordfill.Game;

/// <summary>The Welsh word list, with English meanings; its data is "cy.json".</summary>
public sealed class WordsWelsh() : DataWordList("cy");
