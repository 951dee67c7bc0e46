/*
 * Checks how a device is sorted into a screen class and where tiles are placed for it. Classify
 * installs a device profile and asks LevelHelper for the class, which depends on the
 * height-to-width ratio, the diagonal in inches, the platform and in one case the model name. The
 * remaining tests ask the same helper for tile coordinates in board rows and in the tray. The
 * device lives in static services, so it has to be set after TestGame.Fresh and before the helper
 * is used.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;
using static Wordfill.Game.LevelHelper;

namespace Wordfill.Game.Tests.Levels;

public class ScreenTypeTests
{
    private static ScreenType Classify(int w, int h, float dpi, RuntimePlatform platform, string model = "phone")
    {
        TestGame.Fresh();
        EngineServices.Device = new DeviceProfile { ScreenWidth = w, ScreenHeight = h, Dpi = dpi, Platform = platform, Model = model };
        return LevelHelper.Instance.GetScreenType();
    }

    /// <summary>
    /// Ratio 1.7 is still regular, and 1.99 is already ultra long. At 1000 by 1500 the dpi decides:
    /// 100 gives about 18 inches and a tablet, while 0 allows no diagonal and the result is a
    /// phone. The 1536 by 2048 case stays a tablet although 2560 pixels at 2000 dpi are only 1.28
    /// inches, so the diagonal is not the only test.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 480f, RuntimePlatform.Android, "phone", ScreenType.RegularPhone)]
    [InlineData(720, 1280, 320f, RuntimePlatform.Android, "phone", ScreenType.RegularPhone)]
    [InlineData(1080, 2160, 480f, RuntimePlatform.Android, "phone", ScreenType.UltraLongPhone)]
    [InlineData(1080, 2160, 480f, RuntimePlatform.IPhonePlayer, "phone", ScreenType.UltraLongPhoneBezel)]
    [InlineData(1440, 3120, 560f, RuntimePlatform.Android, "Google Pixel 3 XL", ScreenType.UltraLongPhoneBezel)]
    [InlineData(1440, 3120, 560f, RuntimePlatform.Android, "Google Pixel 4 XL", ScreenType.UltraLongPhone)]
    [InlineData(1440, 3120, 560f, RuntimePlatform.Android, "  ", ScreenType.UltraLongPhone)]
    [InlineData(1000, 1700, 400f, RuntimePlatform.Android, "phone", ScreenType.RegularPhone)]
    [InlineData(1000, 1990, 400f, RuntimePlatform.Android, "phone", ScreenType.UltraLongPhone)]
    [InlineData(1000, 1500, 100f, RuntimePlatform.Android, "tablet", ScreenType.LongTablet)]
    [InlineData(1000, 1500, 0f, RuntimePlatform.Android, "tablet", ScreenType.ShortPhone)]
    [InlineData(768, 1024, 132f, RuntimePlatform.IPhonePlayer, "ipad", ScreenType.ShortTablet)]
    [InlineData(1536, 2048, 2000f, RuntimePlatform.IPhonePlayer, "ipad", ScreenType.ShortTablet)]
    [InlineData(1242, 2688, 458f, RuntimePlatform.IPhonePlayer, "phone", ScreenType.UltraLongPhoneBezel)]
    [InlineData(1920, 1080, 480f, RuntimePlatform.Android, "phone", ScreenType.ShortPhone)]
    [InlineData(1920, 1080, 100f, RuntimePlatform.Desktop, "desk", ScreenType.ShortTablet)]
    public void Screens_sort_into_their_classes(int w, int h, float dpi, RuntimePlatform platform, string model, ScreenType expected)
    {
        Assert.Equal(expected, Classify(w, h, dpi, platform, model));
        // This static flag is left behind by the classification just made, so it must be read
        // after Classify. Only one model name sets it; the other phones with a bezel class do not.
        Assert.Equal(model == "Google Pixel 3 XL", ExtraHighTopBezel);
    }

    [Fact]
    public void The_tablet_test_logs_the_diagonal_when_the_dpi_is_known()
    {
        // The diagonal is the root of 1000² + 1500², about 1802.8 pixels, which at 100 dpi makes
        // 18.03 inches.
        Classify(1000, 1500, 100f, RuntimePlatform.Android);
        var log = (RecordingLog)EngineServices.Log;
        // Only the start of the line is compared, which leaves the further decimals open.
        Assert.Contains(log.Lines, l => l.StartsWith("inches 18.0", StringComparison.Ordinal));
        Assert.Contains("dpi 100", log.Lines);
    }

    [Theory]
    [InlineData(7, 0, 0f)]
    [InlineData(4, 4, 0f)]
    [InlineData(1, 0, 0f)]
    [InlineData(3, 0, -0.7072f)]
    [InlineData(6, 5, 1.768f)]
    [InlineData(4, 1, -0.3536f)]
    public void Rows_of_tiles_are_centred(int count, int index, float x)
    {
        TestGame.Fresh();
        // Neighbours are 0.7072 apart and the row is centred on 0, so x is (index - (count - 1) /
        // 2) * 0.7072; for index 5 of 6 that is 2.5 * 0.7072 = 1.768. An index past the end, as in
        // 4 of 4, or a row of 7 gives 0.
        Assert.Equal(x, LevelHelper.Instance.XPositionOfTile(count, index));
    }

    [Fact]
    public void Board_slots_sit_on_fixed_rows()
    {
        TestGame.Fresh();
        var helper = LevelHelper.Instance;
        // The arguments are the number of words, the row, the column and the letters in the row.
        // Three words start at 2.25; four words start higher, at 2.64, and go down 0.91 per row.
        Assert.Equal(2.25f, helper.PositionForTileOnBoard(3, 0, 1, 3, BoardSize.Unknown).Y);
        Assert.Equal(2.64f - (3 * 0.91f), helper.PositionForTileOnBoard(4, 3, 0, 6, BoardSize.Unknown).Y);
        // Board columns use the same centring as other rows: the first of six letters is at -2.5 *
        // 0.7072.
        Assert.Equal(-1.768f, helper.PositionForTileOnBoard(4, 3, 0, 6, BoardSize.Unknown).X);
    }

    /// <summary>
    /// Tray indexes fill the lower row first. Twelve tiles split 6 + 6, eleven 5 + 6 and seven 5 +
    /// 2, so index 5 ends the lower row of twelve but starts the upper row of eleven. The upper row
    /// lies 0.92 higher, and on a short phone the four-word tray moves up by 0.2. Six tiles stay in
    /// one row even on a board size meant for two.
    /// </summary>
    [Theory]
    // tiles, index, board size, short phone, x, y
    [InlineData(12, 5, BoardSize.FourWordsTwoPrepare, false, 1.768f, -2.8200002f)]
    [InlineData(12, 6, BoardSize.FourWordsTwoPrepare, false, -1.768f, -1.9f)]
    [InlineData(11, 5, BoardSize.FourWordsTwoPrepare, false, -1.768f, -1.9f)]
    [InlineData(7, 6, BoardSize.ThreeWordsTwoPrepare, false, 0.3536f, -1.63f)]
    [InlineData(7, 0, BoardSize.ThreeWordsTwoPrepare, false, -1.4144f, -2.55f)]
    [InlineData(12, 6, BoardSize.FourWordsTwoPrepare, true, -1.768f, -1.9f + 0.2f)]
    [InlineData(6, 0, BoardSize.FourWordsTwoPrepare, false, -1.768f, -2.72f)]
    [InlineData(6, 0, BoardSize.Unknown, false, -1.768f, -2.72f)]
    [InlineData(3, 1, BoardSize.ThreeWordsOnePrepare, false, 0f, -2.2f)]
    [InlineData(5, 1, BoardSize.FourWordsOnePrepare, false, -0.7072f, -2.3000002f)]
    public void Tray_places_lie_in_one_or_two_rows(int tiles, int index, BoardSize size, bool shortPhone, float x, float y)
    {
        TestGame.Fresh();
        // The profile is installed before the helper is fetched, because the tray height depends
        // on the screen class the helper holds.
        EngineServices.Device = shortPhone
            ? new DeviceProfile { ScreenWidth = 1000, ScreenHeight = 1500, Dpi = 400f, Platform = RuntimePlatform.Android }
            : new DeviceProfile { ScreenWidth = 1080, ScreenHeight = 1920, Dpi = 480f, Platform = RuntimePlatform.Android };
        var helper = LevelHelper.Instance;
        // Confirms the class first, so a wrong classification is not mistaken for a wrong tray
        // position.
        Assert.Equal(shortPhone ? ScreenType.ShortPhone : ScreenType.RegularPhone, helper.screenType);
        var p = helper.PositionForTileInPrepare(tiles, index, size);
        Assert.Equal((x, y, 0f), (p.X, p.Y, p.Z));
    }
}
