using Wordfill.Engine.Platform;

namespace Wordfill.Game;

// Building the template sets and the pass that keeps recently played words out of a generated level.
public partial class LevelHelper
{
    internal const int EasyBase = 100;
    internal const int MediumBase = 200;
    internal const int HardBase = 300;
    internal const int SuperHardBase = 400;
    internal const int SuperMediumBase = 500;

    /// <summary>The shape of a template: its word lengths and its hidden-letter pattern (9 between words).</summary>
    internal static (int[] Lengths, int[] Pattern) TemplateShape(int templateId, bool less3LetterWords)
    {
        var index = templateId % 100;
        var text = less3LetterWords && less3Variants.TryGetValue(templateId, out var variant)
            ? variant
            : (templateId / 100) switch
            {
                1 => easyTemplates[index],
                2 => mediumTemplates[index],
                3 or 5 => hardTemplates[index],
                _ => superHardTemplates[index],
            };
        var parts = text.Split(' ');
        var lengths = parts[0].Split('-').Select(int.Parse).ToArray();
        var pattern = new List<int>();
        var words = parts[1].Split('/');
        for (var w = 0; w < words.Length; w++)
        {
            if (w > 0)
            {
                pattern.Add(9);
            }
            pattern.AddRange(words[w].Select(c => c - '0'));
        }
        return (lengths, pattern.ToArray());
    }

    /// <summary>A new set of 30 templates, each filled with words drawn from the decks in template and row order.</summary>
    private Level[] CreateLevels(int baseId, bool less3LetterWords)
    {
        var set = new Level[TemplatesPerSet];
        for (var i = 0; i < set.Length; i++)
        {
            var (lengths, pattern) = TemplateShape(baseId + i, less3LetterWords);
            var words = lengths.Select(GetRandomWord).Select(d => ((string?)d.Entry, d.Index)).ToArray();
            set[i] = new Level(words, pattern, baseId + i, false);
        }
        return set;
    }

    /// <summary>
    /// Replaces every word of a generated level that is in the recent-words history by an entry of the
    /// same length that is not, keeping the board holes and tray places; then records the level's words.
    /// </summary>
    public Level CorrectLevelForRecentWords(Level level)
    {
        var log = EngineServices.Log;
        var originalWords = (string?[])level.puzzleWords.Clone();
        var originalMeanings = (string?[]?)level.meaningWords?.Clone();
        var originalTray = (string[])level.randomSequenceOfLettersInPrepare.Clone();
        var originalLetters = level.letters.Select(row => row.ToList()).ToList();

        try
        {
            ReplaceRecentWords(level);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or InvalidOperationException or NullReferenceException)
        {
            level.puzzleWords = originalWords;
            level.meaningWords = originalMeanings;
            level.randomSequenceOfLettersInPrepare = originalTray;
            level.letters = originalLetters;
            log.Write("EXCEPTION CorrectLebelForRecentWords " + e.Message);
        }

        foreach (var word in level.puzzleWords)
        {
            AddToRecentUsedWords(word);
        }
        return level;
    }

    private void ReplaceRecentWords(Level level)
    {
        var words = level.puzzleWords;
        if (words.Length == 0 || words[0] is null)
        {
            return;
        }
        var recent = new HashSet<string>(RecentUsedWords, StringComparer.Ordinal);
        var slots = Math.Min(words.Length, 4);
        var replacements = new string?[slots];
        for (var s = 0; s < slots; s++)
        {
            var word = words[s];
            if (string.IsNullOrWhiteSpace(word) || !recent.Contains(word))
            {
                continue;
            }
            var entries = EntriesOfLength(word.Length);
            if (entries is null || entries.Count == 0)
            {
                continue;
            }
            for (var attempt = 0; attempt < TriesPerReplacement; attempt++)
            {
                // Any entry of the list may be drawn, the last one included.
                var candidate = WordEntry.WordOf(entries[EngineServices.Random.Range(0, entries.Count)]);
                if (!recent.Contains(candidate)
                    && !words.Contains(candidate, StringComparer.Ordinal)
                    && !replacements.Contains(candidate, StringComparer.Ordinal))
                {
                    replacements[s] = candidate;
                    break;
                }
            }
        }

        if (replacements.All(r => r is null))
        {
            return;
        }
        level.isCorrectedLevel = true;
        levelNumberIsCorrected = level.Number;
        EngineServices.Log.Write("SHUFFLE -------> HAVE TO REPLACE WORD");

        bool[]? changedTiles = null; // a tile already given a new letter is not changed again
        for (var s = 0; s < slots; s++)
        {
            var replacement = replacements[s];
            var oldWord = words[s];
            if (replacement is null || oldWord is null || replacement.Length != oldWord.Length)
            {
                continue;
            }
            var length = oldWord.Length;
            words[s] = replacement;

            if (level.meaningWords is { } meanings && s < meanings.Length && !string.IsNullOrWhiteSpace(meanings[s]))
            {
                var entry = EntriesOfLength(length)!.FirstOrDefault(e => MatchesWord(e, replacement));
                if (entry is not null)
                {
                    var at = entry.IndexOf(WordEntry.Separator, StringComparison.Ordinal);
                    meanings[s] = at < 0 ? entry : entry[(at + 1)..];
                }
            }

            var row = level.letters[s];
            if (row.Count != length)
            {
                continue;
            }
            var tray = level.randomSequenceOfLettersInPrepare;
            changedTiles ??= new bool[tray.Length];
            for (var p = 0; p < length; p++)
            {
                if (row[p] != "_")
                {
                    row[p] = replacement[p].ToString();
                    continue;
                }
                // The tile that held the old hidden letter now holds the new one, so the tray order stays.
                var oldLetter = oldWord[p].ToString();
                var t = Enumerable.Range(0, tray.Length).FirstOrDefault(i => !changedTiles[i] && tray[i] == oldLetter, -1);
                if (t >= 0)
                {
                    tray[t] = replacement[p].ToString();
                    changedTiles[t] = true;
                }
            }
        }
    }

    /// <summary>An entry is a word's when it starts with the word (ignoring case) and the word part ends there.</summary>
    private static bool MatchesWord(string entry, string word) =>
        entry.Length >= word.Length
        && string.Compare(entry, 0, word, 0, word.Length, StringComparison.OrdinalIgnoreCase) == 0
        && (entry.Length == word.Length || entry[word.Length] == WordEntry.Separator);
}
