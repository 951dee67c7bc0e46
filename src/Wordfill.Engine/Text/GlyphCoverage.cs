namespace Wordfill.Engine.Text;

/// <summary>
/// The code points our fonts are baked with: Latin with its extensions A, B and Additional, Greek, Cyrillic and
/// the punctuation the interface texts use. A backend bakes exactly these so every word list can be shown.
/// </summary>
public static class GlyphCoverage
{
    static readonly (int First, int Last)[] ranges =
    [
        (0x0020, 0x007E), // Basic Latin
        (0x00A0, 0x00FF), // Latin-1 Supplement
        (0x0100, 0x017F), // Latin Extended-A
        (0x0180, 0x024F), // Latin Extended-B
        (0x0250, 0x02AF), // IPA extensions, some of which serve as letters
        (0x02B0, 0x02E9), // modifier letters (apostrophes of several alphabets, tone letters)
        (0x0370, 0x03FF), // Greek and Coptic
        (0x0400, 0x04FF), // Cyrillic
        (0x0500, 0x052F), // Cyrillic Supplement
        (0x1E00, 0x1EFF), // Latin Extended Additional
        (0x1F00, 0x1FFF), // Greek Extended
        (0x2010, 0x2027), // dashes, quotes, ellipsis
        (0x2030, 0x203A),
        (0x20AC, 0x20AC), // euro
        (0x2122, 0x2122),
        (0x2190, 0x2193), // arrows
        (0xFFFD, 0xFFFD), // shown for anything else
    ];

    public static bool Covers(int codePoint)
    {
        foreach (var (first, last) in ranges)
            if (codePoint >= first && codePoint <= last)
                return true;
        return false;
    }

    /// <summary>Every covered code point that is assigned in Unicode, in ascending order.</summary>
    public static int[] CodePoints()
    {
        var list = new List<int>();
        foreach (var (first, last) in ranges)
            for (int cp = first; cp <= last; cp++)
                if (System.Globalization.CharUnicodeInfo.GetUnicodeCategory(cp) is not (System.Globalization.UnicodeCategory.OtherNotAssigned
                    or System.Globalization.UnicodeCategory.Control or System.Globalization.UnicodeCategory.Format))
                    list.Add(cp);
        return list.ToArray();
    }

    /// <summary>The characters of a text that no baked font shows.</summary>
    public static IEnumerable<int> Missing(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!System.Text.Rune.IsControl(rune) && !Covers(rune.Value))
                yield return rune.Value;
    }
}
