/*
 * Turns raw font bytes into a set of codepoints that can be queried with Contains. Read loads the
 * file and hands it to Parse, which finds the "cmap" table through the table directory; ReadCmap
 * then walks its Unicode subtables and lets the format 4 and format 12 readers add to one shared
 * set. Numbers are big-endian and read through bounds-checked slices, so an offset outside the
 * data throws, and Parse turns that into null for the whole font.
 */
using System.Buffers.Binary;

namespace Wordfill.Engine.Platform;

/// <summary>
/// The codepoints a TrueType or OpenType font has glyphs for, read from its character map, so the
/// game can say which requested letters a font lacks before the renderer quietly draws blanks.
/// </summary>
public sealed class FontCharacterMap
{
    private readonly HashSet<int> codepoints;

    private FontCharacterMap(HashSet<int> codepoints) => this.codepoints = codepoints;

    public int Count => codepoints.Count;

    public bool Contains(int codepoint) => codepoints.Contains(codepoint);

    /// <summary>The map of the font file (the first font of a collection), or null when it cannot be read.</summary>
    public static FontCharacterMap? Read(string path)
    {
        try
        {
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The map of the font data, or null when it is not a font with a usable character map.</summary>
    public static FontCharacterMap? Parse(ReadOnlySpan<byte> data)
    {
        try
        {
            // Stays 0 for a single font, whose header starts the data; a collection stores the
            // offset of its first font at byte 12.
            var font = 0;
            if (data.Length >= 16 && Tag(data, 0) == "ttcf")
            {
                font = (int)U32(data, 12);
            }
            var tables = U16(data, font + 4);
            for (var t = 0; t < tables; t++)
            {
                var record = font + 12 + (16 * t);
                if (Tag(data, record) == "cmap")
                {
                    // Table offsets count from the start of the data, even in a collection, so
                    // font is not added.
                    return ReadCmap(data, (int)U32(data, record + 8));
                }
            }
            return null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static FontCharacterMap? ReadCmap(ReadOnlySpan<byte> data, int cmap)
    {
        var found = new HashSet<int>();
        // Separates a font with no readable subtable (null) from one whose subtables map nothing
        // (an empty map).
        var usable = false;
        var subtables = U16(data, cmap + 2);
        for (var i = 0; i < subtables; i++)
        {
            var record = cmap + 4 + (8 * i);
            var platform = U16(data, record);
            var encoding = U16(data, record + 2);
            // Platform 0 is Unicode; on platform 3 (Windows), encoding 1 is the basic plane and 10
            // the full range. Other encodings' character codes may not be codepoints.
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode)
            {
                continue;
            }
            var table = cmap + (int)U32(data, record + 4);
            switch (U16(data, table))
            {
                case 4:
                    ReadFormat4(data, table, found);
                    usable = true;
                    break;
                case 12:
                    ReadFormat12(data, table, found);
                    usable = true;
                    break;
            }
        }
        return usable ? new FontCharacterMap(found) : null;
    }

    private static void ReadFormat4(ReadOnlySpan<byte> data, int table, HashSet<int> found)
    {
        var segments = U16(data, table + 6) / 2;
        var ends = table + 14;
        // The extra 2 skips a padding word between the end and start arrays.
        var starts = ends + (2 * segments) + 2;
        var deltas = starts + (2 * segments);
        var rangeOffsets = deltas + (2 * segments);
        for (var s = 0; s < segments; s++)
        {
            int end = U16(data, ends + (2 * s));
            int start = U16(data, starts + (2 * s));
            var delta = (short)U16(data, deltas + (2 * s));
            int rangeOffset = U16(data, rangeOffsets + (2 * s));
            // 0xFFFF closes the segment list and is not a character.
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Glyph numbers wrap at 16 bits: codepoint 65 with delta -29 gives glyph 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from its own slot in the array: for segment 1, offset 4
                    // and the fourth character, the glyph is at rangeOffsets + 2 + 4 + 6.
                    glyph = U16(data, rangeOffsets + (2 * s) + rangeOffset + (2 * (c - start)));
                    // Zero means no glyph here and must be tested before the delta, which would
                    // make it look like a real one.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }
                if (glyph != 0)
                {
                    found.Add(c);
                }
            }
        }
    }

    private static void ReadFormat12(ReadOnlySpan<byte> data, int table, HashSet<int> found)
    {
        var groups = U32(data, table + 12);
        for (var g = 0L; g < groups; g++)
        {
            var group = table + 16 + (int)(12 * g);
            var start = U32(data, group);
            // Capped at the last Unicode codepoint, which bounds the loop and keeps c from
            // wrapping.
            var end = Math.Min(U32(data, group + 4), 0x10FFFF);
            var glyph = U32(data, group + 8);
            // Glyphs run in step with codepoints: a group starting at 0x1F600 with glyph 500 gives
            // 0x1F602 glyph 502.
            for (var c = start; c <= end; c++, glyph++)
            {
                if (glyph != 0)
                {
                    found.Add((int)c);
                }
            }
        }
    }

    private static string Tag(ReadOnlySpan<byte> data, int at) =>
        System.Text.Encoding.ASCII.GetString(data.Slice(at, 4));

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16BigEndian(data.Slice(at, 2));

    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32BigEndian(data.Slice(at, 4));
}
