/*
 * Starts the scene in windows of each screen class and compares positions, sizes and fonts with
 * table values, then checks on the resulting screen rectangles that nothing overlaps or leaves the
 * screen. StartAs and StartWith bring a host to the point where it waits for the play button, R
 * fetches the rectangle of an element, and AssertApart does the geometry. Table values are
 * multiplied by Ui, Menus or Start before they are compared with anchored positions and offsets.
 * Screen rectangles are in pixels with y growing upwards, so YMax is a top edge and Y a bottom
 * edge.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using static Wordfill.Game.LevelHelper;

namespace Wordfill.Game.Tests.Scene;

/// <summary>The per-class tables written into the scene, in our units, and the screens they give.</summary>
public class LayoutTableTests
{
    // Our canvas units per table unit: 540 wide against the regular phone's reference widths.
    private const float Ui = 540f / 970f;
    /// <summary>
    /// Start and Menus have the same value but serve different tables. A table value of 100 becomes
    /// about 60.3 here and about 55.7 with Ui, so the wrong factor shows up at once.
    /// </summary>
    private const float Menus = 540f / 896f;
    private const float Start = 540f / 896f;

    private static SceneHost StartAs(ScreenType type)
    {
        var (w, h) = ScreenClasses.WindowSize(type);
        return StartWith(ScreenClasses.Profile(new DeviceProfile(), type, w, h));
    }

    private static SceneHost StartWith(DeviceProfile device)
    {
        var s = SceneHost.Start(device: device);
        // The privacy policy has to be accepted before the scene gets as far as waiting for the
        // play button. The wait is limited to 5 seconds of host time, so a stuck start fails here
        // and not in a later layout check.
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        return s;
    }

    private static RectTransform R(Component c) => c.GameObject.GetComponent<RectTransform>()!;

    private static RectTransform R(GameObject o) => o.GetComponent<RectTransform>()!;

    private static Rect Screen(SceneHost s) => new(0, 0, s.Host.Scene.ScreenSize.X, s.Host.Scene.ScreenSize.Y);

    /// <summary>
    /// Checks that every element lies on the screen, with half a pixel allowed for rounding, and
    /// then compares each pair once. The names go into the messages, so a failure tells which two
    /// elements met and where.
    /// </summary>
    private static void AssertApart(Rect screen, params (string Name, Rect Rect)[] elements)
    {
        foreach (var (name, r) in elements)
        {
            Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.XMax <= screen.XMax + 0.5f && r.YMax <= screen.YMax + 0.5f, $"{name} at {r} leaves the screen {screen}");
        }
        for (var i = 0; i < elements.Length; i++)
        {
            for (var j = i + 1; j < elements.Length; j++)
            {
                // Edges may touch; a pixel of common area is an overlap.
                var common = elements[i].Rect.Intersect(elements[j].Rect);
                Assert.False(common.Width > 1f && common.Height > 1f, $"{elements[i].Name} {elements[i].Rect} overlaps {elements[j].Name} {elements[j].Rect}");
            }
        }
    }

    [Theory]
    // class, logo y, logo box (0: kept), video x, overlay y, missions card min and max y, hint rows' raise,
    // the pickers' and the map's list tops below the screen's top (0: kept, in our units)
    [InlineData(ScreenType.ShortPhone, 320f, 550f, -195f, -470f, 18f, 18f, -150f, 214f, -180f, 0f)]
    [InlineData(ScreenType.RegularPhone, 355f, 600f, -199f, -480f, 38f, 38f, -272f, 184f, -310f, 0f)]
    [InlineData(ScreenType.UltraLongPhone, 355f, 590f, -199f, -500f, 54f, 320f, -440f, 151f, -340f, -210f)]
    [InlineData(ScreenType.UltraLongPhoneBezel, 355f, 590f, -200f, -470f, 54f, 340f, -450f, 200f, -348f, -250f)]
    [InlineData(ScreenType.ShortTablet, 330f, 600f, -307f, -510f, 150f, 90f, -280f, 170f, 0f, -160f)]
    [InlineData(ScreenType.LongTablet, 365f, 0f, -267f, -470f, 104f, 194f, -376f, 158f, -300f, -220f)]
    public void Each_class_writes_its_table_values_and_keeps_the_main_buttons_apart(
        ScreenType type, float logoY, float logoBox, float videoX, float overlayY, float missionsX, float missionsY, float missionsTop, float raise, float pickerTop, float mapTop)
    {
        var s = StartAs(type);
        var g = s.Game;
        var screen = Screen(s);
        var logo = R(g.AppNameLogo!);
        Assert.Equal(logoY * Start, logo.AnchoredPosition.Y, 2);
        // The logo keeps its picture's shape inside the table's box (the long tablet keeps the regular phone's).
        var box = (logoBox > 0f ? logoBox : 600f) * Start;
        // Only the longer side is compared, since the picture's shape decides the other one. A box
        // of 600 gives about 361.6 units.
        Assert.Equal(box, MathF.Max(logo.SizeDelta.X, logo.SizeDelta.Y), 1);
        Assert.Equal(videoX * Ui, R(g.VideoButton!).AnchoredPosition.X, 2);
        // The video and second hint buttons mirror each other around the middle, so one table
        // value serves both with opposite signs.
        Assert.Equal(-videoX * Ui, R(g.Hint2Button!).AnchoredPosition.X, 2);
        Assert.Equal(R(g.VideoButton!).AnchoredPosition.Y, R(g.Hint2Button!).AnchoredPosition.Y);
        Assert.Equal(overlayY * Start, R(g.UnlockedFrom20Overlay!).AnchoredPosition.Y, 2);
        var missions = R(g.MissionsMenu!.Find("MissionsMenuCard")!);
        Assert.Equal(missionsX * Menus, missions.OffsetMin.X, 2);
        Assert.Equal(missionsY * Menus, missions.OffsetMin.Y, 2);
        Assert.Equal(missionsTop * Menus, missions.OffsetMax.Y, 2);
        // Ours is authored as the regular phone has it: the rows move by the difference from its raise.
        Assert.Equal(85f + ((raise - 184f) * Menus), R(g.ShopMenu!.FindDeep("ShopHintRow1")!).AnchoredPosition.Y, 2);

        // Lists start where the tables put them, under the screen's top; a kept one where ours has it.
        float BelowTop(RectTransform list) => (screen.YMax - list.ScreenRect.YMax) / list.Canvas!.ScaleFactor;
        // A zero in the table falls back to 310 table units, about 186.8, the same distance that
        // the regular phone's -310 gives.
        Assert.Equal(pickerTop != 0f ? -pickerTop * Menus : 310f * Menus, BelowTop(R(g.GameLanguageMenu!.FindDeep("ListViewGameLanguage")!)), 1);
        Assert.Equal(pickerTop != 0f ? -pickerTop * Menus : 310f * Menus, BelowTop(R(g.SystemLanguageMenu!.FindDeep("ListViewSystemLanguage")!)), 1);
        // The fallback for the map is already in canvas units, 30 + 84 = 114, so it is not
        // multiplied by Menus.
        Assert.Equal(mapTop != 0f ? -mapTop * Menus : 30f + 84f, BelowTop(g.ChaptersListView!), 1);

        AssertApart(screen,
            ("logo", logo.ScreenRect), ("score", R(g.ScoreParent!).ScreenRect), ("play", R(g.PlayButton!).ScreenRect),
            ("super", R(g.SuperButton!).ScreenRect), ("settings", R(g.SettingsButton!).ScreenRect), ("flag", R(g.MenuFlag!).ScreenRect));
        // The overlay that tells when super levels open lies over the super button.
        Assert.True(R(g.UnlockedFrom20Overlay!).ScreenRect.Intersect(R(g.SuperButton!).ScreenRect).Height > R(g.SuperButton!).ScreenRect.Height / 2f);
        AssertApart(screen,
            ("reset", R(g.ResetTilesButton!).ScreenRect), ("video", R(g.VideoButton!).ScreenRect), ("hint1", R(g.ButtonHint!).ScreenRect),
            ("hint2", R(g.Hint2Button!).ScreenRect), ("hint3", R(g.Hint3Button!).ScreenRect));

        // The missions rows fit under the header of a card as tall as the class makes it.
        s.Game.PressedMissionsButton();
        s.Host.RunSeconds(0.6f);
        var card = missions.ScreenRect;
        // The title's parent is the header bar. Its lower edge is the limit for the rows, so the
        // whole bar is measured and not only the text.
        var header = R(g.MissionsTitle!.Transform.Parent!.GameObject).ScreenRect;
        foreach (var row in g.MissionBackgrounds!)
        {
            var r = R(row).ScreenRect;
            Assert.True(r.Y >= card.Y - 0.5f && r.YMax <= header.Y + 0.5f, $"{row.GameObject.Name} at {r} leaves the card {card} or meets the header {header}");
        }
    }

    [Theory]
    // class, title y, title's largest font, Next y, logo y, score block side
    [InlineData(ScreenType.ShortPhone, -150f, 72f, 180f, 290f, 280f)]
    [InlineData(ScreenType.RegularPhone, -140f, 72f, 180f, 355f, 330f)]
    [InlineData(ScreenType.UltraLongPhone, -178f, 72f, 210f, 404f, 382f)]
    [InlineData(ScreenType.UltraLongPhoneBezel, -178f, 72f, 210f, 404f, 382f)]
    [InlineData(ScreenType.ShortTablet, -134f, 58f, 190f, 354f, 290f)]
    [InlineData(ScreenType.LongTablet, -134f, 58f, 190f, 367f, 290f)]
    public void The_first_completion_lays_out_the_panel_of_the_class_with_nothing_overlapping(ScreenType type, float titleY, float titleFont, float nextY, float logoY, float score)
    {
        var s = StartAs(type);
        s.Tap(s.Game.PlayButton!);
        s.WaitForBoard();
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.True(s.WaitForNext());
        var g = s.Game;
        Assert.True(g.didSetGameOverPosition);
        Assert.Equal(titleY * Ui, R(g.GameOverLevelText!).AnchoredPosition.Y, 2);
        Assert.Equal(titleFont * Ui, g.GameOverLevelText!.MaxFontSize, 2);
        Assert.Equal(20f * Ui, g.GameOverLevelText.MinFontSize, 2);
        Assert.Equal(nextY * Ui, R(g.GameOverNextButton!).AnchoredPosition.Y, 2);
        Assert.Equal(logoY * Ui, R(g.GameOverAppNameLogo!).AnchoredPosition.Y, 2);
        Assert.Equal(score * Ui, R(g.ScoreParentGameOver!).SizeDelta.X, 2);
        // From here on the numbers are the same for every class, so they stand in the code and not
        // in the rows.
        Assert.Equal(-34f * Ui, R(g.ScoreTextGameOver!).AnchoredPosition.Y, 2);
        Assert.Equal(220f * Ui, R(g.ScoreDescriptionGameOver!).SizeDelta.X, 2);
        Assert.Equal(55f * Ui, R(g.ScoreDescriptionGameOver!).SizeDelta.Y, 2);
        Assert.Equal(74f * Ui, g.ScoreTextGameOver!.MaxFontSize, 2);

        var elements = new List<(string, Rect)>
        {
            ("logo", R(g.GameOverAppNameLogo!).ScreenRect), ("words played", R(g.ScoreTextGameOver).ScreenRect),
            ("caption", R(g.ScoreDescriptionGameOver!).ScreenRect), ("title", R(g.GameOverLevelText).ScreenRect),
            ("progress text", R(g.GameOverProgressText!).ScreenRect), ("progress bar", R(g.ProgressBarGreen!).ScreenRect),
            ("words", R(g.MeaningButton!).ScreenRect), ("next", R(g.GameOverNextButton!).ScreenRect),
        };
        // The percentage block is not shown in every case. Its rectangle counts only while it is
        // visible, since a hidden one cannot cover anything.
        if (g.PercentageParent!.GameObject.ActiveInHierarchy)
        {
            elements.Add(("percentage", R(g.PercentageParent!).ScreenRect));
        }
        // The menu buttons stay over the panel: nothing of it may lie under them.
        Assert.True(g.BackButton!.GameObject.ActiveInHierarchy);
        // Hidden buttons are left out for the same reason. The check above makes sure that at
        // least the back button takes part.
        foreach (var button in new Component[] { g.BackButton!, g.SettingsButton!, g.ChaptersButton!, g.MissionsButton! })
        {
            if (button.GameObject.ActiveInHierarchy)
            {
                elements.Add((button.GameObject.Name, R(button).ScreenRect));
            }
        }
        AssertApart(Screen(s), [.. elements]);
    }

    [Fact]
    public void A_window_that_changes_class_and_back_gets_the_same_layout_again()
    {
        var s = StartAs(ScreenType.RegularPhone);
        var g = s.Game;
        // Reads the live values at each call, so the same function serves before and after the
        // changes. The arrays are compared without a tolerance, so an offset that adds up with
        // each change of class would be caught.
        Vector2[] Snapshot() =>
        [
            R(g.AppNameLogo!).AnchoredPosition, R(g.AppNameLogo!).SizeDelta, R(g.VideoButton!).AnchoredPosition, R(g.ResetTilesButton!).AnchoredPosition,
            R(g.ShopMenu!.FindDeep("ShopHintRow2")!).AnchoredPosition, R(g.MissionsMenu!.Find("MissionsMenuCard")!).OffsetMax,
            R(g.GameLanguageMenu!.FindDeep("ListViewGameLanguage")!).OffsetMax, R(g.GameUI!).OffsetMin, R(g.SuperButton!).SizeDelta,
        ];
        var regular = Snapshot();
        // The window goes from 4:3 to a tall 13:6 and ends at 9:16. Two frames run at each size so
        // that the scene takes up each class before the next one arrives.
        foreach (var size in new[] { new Vector2(768, 1024), new Vector2(480, 1040), new Vector2(540, 960) })
        {
            s.Host.Scene.ScreenSize = size;
            s.Host.RunFrames(2);
        }
        Assert.Equal(ScreenType.RegularPhone, g.mScreenType);
        Assert.Equal(regular, Snapshot());
    }

    [Theory]
    // The bezel class on iOS takes the plain class values and the iOS ones; on the Android phone with the high bezel, its own.
    [InlineData(RuntimePlatform.IPhonePlayer, "iPhone", 0f, -100f, 200f, -36f, 30f)]
    [InlineData(RuntimePlatform.Android, "Google Pixel 3 XL", -85f, -85f, 212f, 0f, 0f)]
    public void The_bezel_class_takes_the_variants_of_its_platform(RuntimePlatform platform, string model, float headerTop, float gameUiTop, float raise, float closeY, float lowerBottom)
    {
        var b = ScreenClasses.Profile(new DeviceProfile { Model = model }, ScreenType.UltraLongPhoneBezel, 480, 1040);
        // The size, density and safe area come from the prepared bezel profile; the new profile
        // carries them over and adds the platform, which selects the variant under test.
        var device = new DeviceProfile { ScreenWidth = b.ScreenWidth, ScreenHeight = b.ScreenHeight, Dpi = b.Dpi, Model = model, Platform = platform, SafeArea = b.SafeArea };
        var s = StartWith(device);
        var g = s.Game;
        Assert.Equal(ScreenType.UltraLongPhoneBezel, g.mScreenType);
        Assert.Equal(platform == RuntimePlatform.Android, LevelHelper.ExtraHighTopBezel);
        foreach (var title in new[] { g.ShopMenuTitle, g.SettingsMenu2Title, g.ChaptersTitle, g.TutorialMenuTitle, g.GameLanguageTitle, g.SystemLanguageTitle, g.MissionsTitle })
        {
            Assert.Equal(headerTop * Menus, R(title!.Transform.Parent!.GameObject).AnchoredPosition.Y, 2);
        }
        Assert.Equal(gameUiTop * Ui, R(g.GameUI!).OffsetMax.Y, 2);
        Assert.Equal(24f * Ui, R(g.GameUI!).OffsetMin.Y, 2);
        // The third row is authored two steps of 78 below the first, so the -156 is taken out
        // again to compare it with the first row's base of 85. For iOS that gives 85 + 16 *
        // 0.6027, about 94.6.
        Assert.Equal(85f + ((raise - 184f) * Menus), R(g.ShopMenu!.FindDeep("ShopHintRow3")!).AnchoredPosition.Y - (-2f * 78f), 2);
        var closes = new Component[] { g.ShopCloseButton!, g.SettingsMenu2CloseButton!, g.MissionsCloseButton!, g.GameLanguageCloseButton!, g.SystemLanguageCloseButton!, g.TutorialCloseButton! };
        // A zero stands for the position the button is authored with, -30 in canvas units, which
        // is not scaled. The iOS value of -36 is in table units and becomes about -21.7.
        Assert.All(closes, c => Assert.Equal(closeY != 0f ? closeY * Menus : -30f, R(c).AnchoredPosition.Y, 2));
        Assert.Equal(lowerBottom * Ui, g.LowerUIElementsRect!.OffsetMin.Y, 2);
    }
}
