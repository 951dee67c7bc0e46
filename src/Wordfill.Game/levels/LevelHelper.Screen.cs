/*
 * Sorts the device into a screen class and gives the world positions of board and tray tiles.
 * GetScreenType asks DeviceIsAnTablet first and then goes by the height-to-width ratio; the
 * constructor keeps its answer in screenType, which shifts two-row trays on short phones. Both
 * placement methods take x from XPositionOfTile, which reads a table of centred rows, and work out
 * y themselves.
 */
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

// Screen classes, from the device facts, and the fixed world positions of board slots and tray places.
public partial class LevelHelper
{
    public enum ScreenType
    {
        ShortPhone = 0,
        RegularPhone = 1,
        UltraLongPhone = 2,
        UltraLongPhoneBezel = 3,
        ShortTablet = 4,
        LongTablet = 5,
    }

    /// <summary>
    /// The spacing of neighbouring tiles in rowX, whose numbers are written out; a new pitch needs
    /// a new table.
    /// </summary>
    internal const float TilePitch = 0.7072f;
    internal const float RowPitch = 0.91f;

    /// <summary>Set once a long phone with a tall top bezel is seen; the interface layout reads it.</summary>
    public static bool ExtraHighTopBezel;

#pragma warning disable IDE1006 // the game's own field name
    /// <summary>The class found when the service was made; only the tray placement reads it.</summary>
    public ScreenType screenType;
#pragma warning restore IDE1006

    /// <summary>
    /// Indexed by tile count minus 2, then by tile from left to right. Even counts straddle the
    /// centre at half a pitch, odd counts have a tile at 0.
    /// </summary>
    private static readonly float[][] rowX =
    [
        [-0.3536f, 0.3536f],
        [-0.7072f, 0f, 0.7072f],
        [-1.0608f, -0.3536f, 0.3536f, 1.0608f],
        [-1.4144f, -0.7072f, 0f, 0.7072f, 1.4144f],
        [-1.768f, -1.0608f, -0.3536f, 0.3536f, 1.0608f, 1.768f],
    ];

    private static readonly float[] iosTabletShortSides = [2048f, 1668f, 1536f, 768f, 1620f];

    /// <summary>
    /// Besides returning the class, a call can set ExtraHighTopBezel and writes to the log through
    /// the tablet check. Tablets must be sorted out first, since their low ratios would otherwise
    /// pass for short phones. A 1080 by 1920 phone has ratio 1.78 and is a RegularPhone.
    /// </summary>
    public ScreenType GetScreenType()
    {
        var device = EngineServices.Device;
        var ratio = (float)device.ScreenHeight / device.ScreenWidth;
        if (DeviceIsAnTablet())
        {
            return ratio < 1.5f ? ScreenType.ShortTablet : ScreenType.LongTablet;
        }
        double wide = ratio;
        if (wide < 1.7)
        {
            return ScreenType.ShortPhone;
        }
        if (wide < 1.99)
        {
            return ScreenType.RegularPhone;
        }
        if (device.Platform == RuntimePlatform.IPhonePlayer)
        {
            return ScreenType.UltraLongPhoneBezel;
        }
        if (string.IsNullOrWhiteSpace(device.Model))
        {
            return ScreenType.UltraLongPhone;
        }
        var model = device.Model.ToLowerInvariant();
        // The lower-cased model must contain all four fragments, in any order, to count as having
        // the tall bezel.
        if (model.Contains("google", StringComparison.Ordinal) && model.Contains("pixel", StringComparison.Ordinal)
            && model.Contains('3', StringComparison.Ordinal) && model.Contains("xl", StringComparison.Ordinal))
        {
            ExtraHighTopBezel = true;
            return ScreenType.UltraLongPhoneBezel;
        }
        return ScreenType.UltraLongPhone;
    }

    public bool DeviceIsAnTablet()
    {
        var device = EngineServices.Device;
        var dpi = device.Dpi;
        // Without a density no diagonal can be worked out, so the device counts as a phone, on iOS
        // too.
        if (dpi == 0f)
        {
            return false;
        }
        float w = device.ScreenWidth;
        float h = device.ScreenHeight;
        // Diagonal by Pythagoras: 1200 by 1920 pixels at 240 dpi is 5 by 8 inches, about 9.4, a
        // tablet under the 7-inch rule.
        var inches = MathF.Sqrt(((w / dpi) * (w / dpi)) + ((h / dpi) * (h / dpi)));
        EngineServices.Log.Write("inches " + inches.ToString(CultureInfo.InvariantCulture));
        EngineServices.Log.Write("dpi " + dpi.ToString(CultureInfo.InvariantCulture));
        if (device.Platform != RuntimePlatform.IPhonePlayer)
        {
            return inches >= 7.0f;
        }
        // On iOS the inches are only logged; the shorter side in pixels must equal a listed width
        // exactly, in either orientation.
        var shorter = w < h ? w : h;
        return iosTabletShortSides.Contains(shorter);
    }

    /// <summary>
    /// Called for its side effects: the inches and dpi lines in the log. The class is dropped and
    /// screenType stays as it was.
    /// </summary>
    public void LogScreenType() => GetScreenType();

    public float GetScreenAspectRatio() =>
        (float)EngineServices.Device.ScreenHeight / EngineServices.Device.ScreenWidth;

    /// <summary>The x of a tile in a centred row of 2 to 6 tiles; 0 outside the table.</summary>
    public float XPositionOfTile(int totalNumberOfColums, int index)
    {
        if (totalNumberOfColums < 2 || totalNumberOfColums > 6 || index < 0 || index >= totalNumberOfColums)
        {
            return 0f;
        }
        return rowX[totalNumberOfColums - 2][index];
    }

    public Vector3 PositionForTileOnBoard(
        int totalNumberOfRows, int row, int column, int lengthOfThisWord, BoardSize boardSize)
    {
        // Row 0 is the top row and y falls by RowPitch per row: the third of three rows lies at
        // 2.25 - 2 * 0.91 = 0.43.
        var top = totalNumberOfRows == 3 ? 2.25f : 2.64f;
        return new Vector3(XPositionOfTile(lengthOfThisWord, column), top + (row * -RowPitch), 0f);
    }

    public Vector3 PositionForTileInPrepare(int totalNumberOfColumns, int index, BoardSize boardSize)
    {
        var n = totalNumberOfColumns;
        var i = index;
        if (n <= 6)
        {
            // Up to six tiles fit in one row; the default height serves boards laid out for two
            // tray rows whose letters need only one.
            var y = boardSize switch
            {
                BoardSize.ThreeWordsOnePrepare => -2.2f,
                BoardSize.FourWordsOnePrepare => -2.3000002f,
                _ => -2.72f,
            };
            return new Vector3(XPositionOfTile(n, i), y, 0f);
        }

        // The lower row fills first, with 5 tiles, or 6 when there are 12, so 7 to 12 tiles leave
        // 2 to 6 for the upper row, the range XPositionOfTile covers. With 9 tiles, index 6 is the
        // second of 4 in the upper row, at x = -0.3536.
        var lowerCount = n == 12 ? 6 : 5;
        var threeWords = boardSize == BoardSize.ThreeWordsTwoPrepare;
        float x;
        float rowY;
        if (i < lowerCount)
        {
            x = XPositionOfTile(lowerCount, i);
            rowY = threeWords ? -2.55f : -2.8200002f;
        }
        else
        {
            x = XPositionOfTile(n - lowerCount, i - lowerCount);
            rowY = threeWords ? -1.63f : -1.9f;
        }
        // Only two-row trays are raised on short phones; single rows have returned above.
        if (screenType == ScreenType.ShortPhone)
        {
            rowY += 0.2f;
        }
        return new Vector3(x, rowY, 0f);
    }
}
