/*
 * Drives the chapter map through the scene: opening it at a given level, reading the circles,
 * icons and titles of its rows, scrolling and closing it. The tests first bring a scene to a level
 * with AtLevel and then call Open, because the list is positioned for the level in play. The
 * circle checks find a level's row through LevelHelper and then its view, so they work only for
 * rows in sight. Views are reused between rows, which is why several tests also look for leftovers
 * of an earlier row.
 */
using System.Globalization;
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Scene;

public class ChaptersMapViewTests
{
    /// <summary>
    /// Saves level - 1 as completed through a first scene, then starts a second one over the same
    /// store and enters the level. For level 30 it saves 29. The assert on the number stops a test
    /// early if the scene landed elsewhere.
    /// </summary>
    private static SceneHost AtLevel(int level, bool super = false)
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        var settings = SettingsHelper.Instance;
        if (super)
        {
            // Normal and super progress are stored apart: with 25 saved here and 0 saved below as
            // super, the super button still leads to level 1.
            settings.SaveCompletedLevelForOneLanguageApp(25, settings.GameLanguageString, false);
            settings.UnlockSuperLevels();
        }
        settings.SaveCompletedLevelForOneLanguageApp(level - 1, settings.GameLanguageString, super);
        store.Save();
        var s = SceneHost.Start(store);
        if (super)
        {
            s.Game.PressedAcceptPrivacyPolicy();
            Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
            s.Host.RunSeconds(0.4f);
            s.Tap(s.Game.SuperButton!);
            s.WaitForBoard();
        }
        else
        {
            s.Play();
        }
        Assert.Equal(level, s.Level.Number);
        // The guards Play sets are cleared a second later.
        s.Host.RunSeconds(1.1f);
        return s;
    }

    /// <summary>
    /// Needs a scene where the chapters button can be tapped. The menu state changes with the tap,
    /// and the extra 0.6 s lets the opening finish before positions are read.
    /// </summary>
    private static void Open(SceneHost s)
    {
        s.Tap(s.Game.ChaptersButton!);
        Assert.Equal(MenuState.Chapters, s.Game.menuState);
        s.Host.RunSeconds(0.6f);
    }

    /// <summary>
    /// Works out where the map should stand for a row. The point 40% down the row is put 40% down
    /// the viewport, then the result is kept within the scroll range. With rows 100 high and a
    /// viewport of 1000, row 5 gives 500 + 40 - 400 = 140, while row 0 gives -360 and is held at 0.
    /// </summary>
    private static float ExpectedOffset(SceneHost s, int row)
    {
        var list = s.Game.BooksListAdapter!;
        var height = list.ContentHeight / list.ItemCount;
        return Math.Clamp((row * height) + (0.4f * height) - (0.4f * list.ScrollView.ViewportSize.Y), 0f, list.ContentHeight - list.ScrollView.ViewportSize.Y);
    }

    /// <summary>
    /// Gives the view that shows the level and the level's place in that row, which indexes the
    /// view's images, icons and numbers alike. The row must be in sight, as HolderAt has no view to
    /// give otherwise.
    /// </summary>
    private static (LevelSelectViewHolder Holder, int Index) CircleOf(SceneHost s, int level)
    {
        var row = LevelHelper.Instance.GetCurrentLevelCell(level);
        var holder = (LevelSelectViewHolder)s.Game.BooksListAdapter!.HolderAt(row)!;
        Assert.NotNull(holder);
        var index = s.Game.BooksListAdapter.Data[row].Elements.FindIndex(e => e.LevelNumber == level);
        return (holder, index);
    }

    /// <summary>
    /// Compares one circle with its expected sprite, icon and number. A null icon means that none
    /// may show, and number says whether the level's number is written or the text is empty.
    /// </summary>
    private static void AssertCircle(SceneHost s, int level, string circle, string? icon, bool number)
    {
        var (h, i) = CircleOf(s, level);
        Assert.Equal(circle, h.LevelImages[i]!.Sprite?.Name);
        var iconRect = h.LevelIcons[i]!.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!;
        var circleRect = h.LevelImages[i]!.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!;
        if (icon is null)
        {
            // An unused icon must be both moved far to the left and switched off.
            Assert.True(iconRect.AnchoredPosition.X <= -5000f);
            Assert.False(iconRect.GameObject.ActiveSelf);
        }
        else
        {
            Assert.True(iconRect.GameObject.ActiveSelf);
            Assert.Equal(icon, h.LevelIcons[i]!.Sprite?.Name);
            Assert.Equal(circleRect.AnchoredPosition, iconRect.AnchoredPosition);
        }
        Assert.Equal(number ? level.ToString(CultureInfo.InvariantCulture) : "", h.LevelNumbers[i]!.Text);
    }

    [Fact]
    public void Opened_at_level_30_the_map_stands_on_row_5_with_the_sun_on_30_and_the_star_on_31()
    {
        var s = AtLevel(30);
        Open(s);
        var list = s.Game.BooksListAdapter!;
        Assert.Equal(30, list.currentLevel);
        // Row 0 holds 3 levels and the others 6, so 716 rows reach level 3 + 715 × 6 = 4293. Row 5
        // covers levels 28 to 33, the ones checked below.
        Assert.Equal(716, list.ItemCount);
        Assert.Equal(ExpectedOffset(s, 5), list.ScrollView.Vertical.Offset, 0.1f);
        AssertCircle(s, 28, "Circles_Green", null, true);
        AssertCircle(s, 29, "Circles_Green", null, true);
        AssertCircle(s, 30, "Circles_Blue", null, true);
        AssertCircle(s, 31, "Circles_Grey", "levelstar", false);
        AssertCircle(s, 32, "Circles_Grey", null, true);
        AssertCircle(s, 33, "Circles_Grey", null, true);
        var (h, i) = CircleOf(s, 30);
        Assert.True(h.SunImage!.GameObject.ActiveSelf);
        Assert.Equal("sun", h.SunImage.Sprite?.Name);
        Assert.Equal(h.LevelImages[i]!.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition,
            h.SunImage.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition);
        // Being visible is not enough: the sun's grow and shrink animation must have been started
        // as well.
        Assert.NotEqual(GrowShrinkScript.GrowState.NotStarted, h.SunImage.GameObject.GetComponent<GrowShrinkScript>()!.state);
        // Rows without the level to play show no sun, also in reused views.
        foreach (var (index, holder) in list.VisibleHolders)
        {
            if (index != 5)
            {
                Assert.False(((LevelSelectViewHolder)holder).SunImage!.GameObject.ActiveSelf);
            }
        }
    }

    [Fact]
    public void Over_the_level_completed_panel_the_finished_level_counts_as_played()
    {
        var s = AtLevel(30);
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.True(s.WaitForNext());
        Open(s);
        var list = s.Game.BooksListAdapter!;
        Assert.True(list.gameOver);
        // Level 30 is already stored as completed while its panel is up, so the map treats 31 as
        // the level to play.
        Assert.Equal(31, list.currentLevel);
        Assert.False(s.Game.TilesHolder!.ActiveSelf);
        // The panel stays behind the map but must not take its taps. Closing the map gives the
        // taps back at once, before the map is hidden.
        Assert.False(s.Game.GameOverMenuGroup!.BlocksRaycasts);
        AssertCircle(s, 30, "Circles_Green", null, true);
        AssertCircle(s, 31, "Circles_Blue", "levelstar", false);

        s.Tap(s.Game.ChaptersCloseButton!);
        Assert.True(s.Game.GameOverMenuGroup.BlocksRaycasts);
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Game.ChaptersMenu!.ActiveSelf);
        Assert.True(s.Game.GameOverMenu!.ActiveSelf);
    }

    [Fact]
    public void Row_1_at_level_2_shows_the_second_books_title_at_its_first_circle_the_gift_and_the_star()
    {
        var s = AtLevel(2);
        Open(s);
        var list = s.Game.BooksListAdapter!;
        var row = list.Data[1];
        var (h, _) = CircleOf(s, 7);
        var start = row.Elements.FindIndex(e => e.IsChapterStart);
        Assert.Equal(7, row.Elements[start].LevelNumber);
        var p = list.PositionForLevelObject(1, start);
        // The title's offsets are given for a background 355 high and grow with it. A height of
        // 710 gives k = 2, so the title stands 28 less in X and 176 less in Y than the circle.
        var k = list.backgroundHeight / 355f;
        Assert.Equal(p.X - (14f * k), h.ChapterTitle!.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition.X, 3);
        Assert.Equal(p.Y - (88f * k), h.ChapterTitle.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition.Y, 3);
        Assert.Equal(row.Elements[start].BookTitle, h.ChapterTitle.Text);
        Assert.False(string.IsNullOrEmpty(h.ChapterTitle.Text));
        AssertCircle(s, 7, "Circles_Grey_Chapter", null, true);
        AssertCircle(s, 6, "Circles_Grey", "levelgift", false);
        AssertCircle(s, 8, "Circles_Grey", "levelstar", false);

        // Row 0: three circles, the other three moved away.
        var first = (LevelSelectViewHolder)list.HolderAt(0)!;
        // Row 0 has levels 1 to 3 only, so the circles at places 3 to 5 have no level and must be
        // out of sight in all their parts.
        for (var i = 3; i < 6; i++)
        {
            Assert.True(first.LevelImages[i]!.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition.X <= -5000f);
            Assert.False(first.LevelImages[i]!.GameObject.ActiveSelf || first.LevelNumbers[i]!.GameObject.ActiveSelf || first.LevelIcons[i]!.GameObject.ActiveSelf);
        }
        AssertCircle(s, 2, "Circles_Blue", null, true);
    }

    [Fact]
    public void Titles_bound_again_after_a_change_of_language_are_in_the_new_language()
    {
        var s = AtLevel(2);
        Open(s);
        var list = s.Game.BooksListAdapter!;
        var (h, _) = CircleOf(s, 7);
        var english = h.ChapterTitle!.Text;

        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage("de"));
        // The row on screen keeps its old text until it is bound again. The view is then looked up
        // anew, so the test does not count on the row keeping the same one.
        list.Refresh();
        s.Host.RunFrames();

        (h, _) = CircleOf(s, 7);
        var row = list.Data[1];
        Assert.Equal(row.Elements[row.Elements.FindIndex(e => e.IsChapterStart)].BookTitle, h.ChapterTitle!.Text);
        Assert.NotEqual(english, h.ChapterTitle.Text);
    }

    [Fact]
    public void Scrolling_the_whole_map_binds_only_rows_in_sight_and_a_reused_row_drops_an_old_title()
    {
        var s = AtLevel(2);
        Open(s);
        var list = s.Game.BooksListAdapter!;
        // Steps of 7 rows make 103 stops, from row 0 to row 714, enough to pass the views on
        // between rows with and without a title.
        for (var row = 0; row < list.ItemCount; row += 7)
        {
            list.ScrollTo(row);
            s.Host.RunFrames();
            foreach (var (index, holder) in list.VisibleHolders)
            {
                var h = (LevelSelectViewHolder)holder;
                var model = list.Data[index];
                var hasStart = model.Elements.Any(e => e.IsChapterStart);
                // The title must be filled and active exactly when the row holds a chapter start.
                // A view that kept the text of its earlier row fails here.
                Assert.Equal(hasStart, h.ChapterTitle!.Text.Length > 0);
                Assert.Equal(hasStart, h.ChapterTitle.GameObject.ActiveSelf);
                if (!hasStart)
                {
                    Assert.Equal(-5000f, h.ChapterTitle.GameObject.GetComponent<Wordfill.Engine.UI.RectTransform>()!.AnchoredPosition.X);
                }
            }
        }
        list.ScrollTo(715);
        s.Host.RunFrames();
        // The circle's own sprite name is given as the expected one, so what counts here is the
        // icon and the missing number.
        AssertCircle(s, 4293, ((LevelSelectViewHolder)list.HolderAt(715)!).LevelImages[list.Data[715].Elements.FindIndex(e => e.LevelNumber == 4293)]!.Sprite!.Name, "infinitered", false);
        // The number of views stays small over more than a hundred stops, which holds only if
        // views are reused.
        Assert.InRange(list.HoldersCreated, 2, 9);
    }

    /// <summary>
    /// Level 1 would scroll above the top and is held at offset 0. Level 5000 lies past 4293, the
    /// last number on the map, and must still give a row that exists.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(9, false)]
    [InlineData(30, false)]
    [InlineData(200, false)]
    [InlineData(5000, false)]
    [InlineData(1, true)]
    [InlineData(40, true)]
    public void The_map_opens_on_the_row_of_the_level_in_play_and_home_scrolls_back_to_it(int level, bool super)
    {
        var s = AtLevel(level, super);
        Open(s);
        var list = s.Game.BooksListAdapter!;
        var row = LevelHelper.Instance.GetCurrentLevelCell(level);
        Assert.Equal(super ? LevelHelper.Instance.SuperLevelCellModels : LevelHelper.Instance.NormalLevelCellModels, list.Data.Items);
        Assert.Equal(ExpectedOffset(s, row), list.ScrollView.Vertical.Offset, 0.1f);
        Assert.NotNull(list.HolderAt(row));

        // Moves far from the level's row first, so that the home button has a real distance to
        // cover: high levels go to row 0, the others to row 400.
        list.ScrollTo(level > 100 ? 0 : 400);
        s.Host.RunFrames();
        var at = s.Host.Time;
        s.Tap(s.Game.ChaptersHomeButton!);
        Assert.Contains("buttonCloseAudio", s.SoundsSince(at));
        s.Host.RunSeconds(0.3f);
        Assert.Equal(ExpectedOffset(s, row), list.ScrollView.Vertical.Offset, 0.1f);
    }

    [Fact]
    public void Closing_plays_the_sound_once_frees_the_input_at_once_and_hides_the_map_later()
    {
        var s = AtLevel(5);
        Open(s);
        var at = s.Host.Time;
        s.Game.CloseChapters();
        s.Host.RunFrames();
        // Filtering by time leaves out the sounds of getting here, and Single fails on a second
        // close sound as well as on none.
        Assert.Single(s.Host.Sounds.Events.Where(e => e.Time >= at), e => e.Clip == "buttonCloseAudio");
        Assert.Equal(MenuState.None, s.Game.menuState);
        // Only the view lingers: the map is still active about 0.3 s after closing and gone about
        // 0.2 s later, while the menu state is already free.
        Assert.True(s.Game.ChaptersMenu!.ActiveSelf);
        s.Host.RunSeconds(0.3f);
        Assert.True(s.Game.ChaptersMenu.ActiveSelf);
        s.Host.RunSeconds(0.2f);
        Assert.False(s.Game.ChaptersMenu.ActiveSelf);

        // The back key closes it too, and it opens again.
        s.Host.RunSeconds(1f);
        Open(s);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.Equal(MenuState.None, s.Game.menuState);
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Game.ChaptersMenu.ActiveSelf);
    }

    [Fact]
    public void The_map_does_not_open_on_the_start_screen_or_over_another_menu()
    {
        var s = AtLevel(5);
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(1f);
        // Calling the method directly goes round the button, so the refusal must come from
        // OpenChapters itself. The same is done below on the start screen, where the button is not
        // active.
        s.Game.OpenChapters();
        Assert.Equal(MenuState.Settings, s.Game.menuState);
        Assert.False(s.Game.ChaptersMenu!.ActiveSelf);
        s.Tap(s.Game.SettingsMenu2CloseButton!);
        s.Host.RunSeconds(1.2f);
        s.Tap(s.Game.BackButton!);
        s.Host.RunSeconds(1f);
        Assert.False(s.Game.ChaptersButton!.GameObject.ActiveInHierarchy);
        s.Game.OpenChapters();
        Assert.False(s.Game.ChaptersMenu.ActiveSelf);
    }
}
