namespace Wordfill.Game;

/// <summary>The entry format of every word list: the word, then optionally "_" and the meaning, kept untrimmed.</summary>
public static class WordEntry
{
    public const char Separator = '_';

    /// <summary>The word before the first "_" (or the whole entry) and the text after it (or the empty text).</summary>
    public static (string Word, string Meaning) Split(string entry)
    {
        var at = entry.IndexOf(Separator, StringComparison.Ordinal);
        return at < 0 ? (entry, "") : (entry[..at], entry[(at + 1)..]);
    }

    public static string WordOf(string entry)
    {
        var at = entry.IndexOf(Separator, StringComparison.Ordinal);
        return at < 0 ? entry : entry[..at];
    }
}
