/*
 * Drives a virtualised list in a headless host and checks that rows are bound and shown only
 * around the viewport, whether the list moves by drag, jump, smooth scroll, wheel or a change of
 * data. Make builds the scene and runs the first frames; a test then feeds input through ui.Host
 * and calls AssertShowsOnlyVisibleRows. That helper works out the wanted rows from the offset
 * alone, and empties Bound at the end, so each call judges the binds made since the one before.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.UI;
using static Wordfill.Engine.Tests.UI.UiFixture;

namespace Wordfill.Engine.Tests.UI;

public class ListViewTests
{
    sealed class NumberHolder : RowHolder
    {
        public Label Text = null!;
        public Button Button = null!;

        public override void CollectViews()
        {
            Text = Find<Label>("Text")!;
            Button = Root.GetComponent<Button>()!;
        }
    }

    sealed class NumberAdapter : ListAdapter<int, NumberHolder>
    {
        public readonly List<int> Bound = [];
        public readonly List<int> Clicked = [];

        protected override void UpdateViewsHolder(NumberHolder holder)
        {
            // The index is copied because the click listener outlives this call, while the holder
            // is reused and its ItemIndex moves on to another row.
            int index = holder.ItemIndex;
            Bound.Add(index);
            holder.Text.Text = Data[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A recycled holder still carries the listener of its former row; without this, one
            // tap would record both the old and the new row.
            holder.Button.OnClick.RemoveAllListeners();
            holder.Button.OnClick.AddListener(() => Clicked.Add(Data[index]));
        }
    }

    const float RowHeight = 100f;
    const float ViewHeight = 1000f;

    /// <summary>A list 600 × 1000 canvas units at the canvas's bottom left, rows 100 high, each a button with a text.</summary>
    static (UiFixture Ui, NumberAdapter List, ScrollView View) Make(int rows)
    {
        var ui = new UiFixture();
        var list = ui.Element("List", At(0, 0, 600, ViewHeight));
        var view = list.Add(new ScrollView());
        // Anchored along the viewport's top edge with the pivot at its top left: as wide as the
        // list, with no height of its own yet.
        var content = ui.Element("Content", new RectGeometry(new(0, 1), new(1, 1), new(0, 1), Vector2.Zero, Vector2.Zero), list.GameObject);
        view.Content = content;
        var row = ui.Element("Row", new RectGeometry(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, RowHeight)), content.GameObject);
        row.Add(new Image());
        row.Add(new Button());
        ui.Element("Text", RectGeometry.Stretch(), row.GameObject).Add(new Label { FontSize = 30 });
        var adapter = list.Add(new NumberAdapter { RowTemplate = row.GameObject });
        adapter.Data.InsertAt(0, Enumerable.Range(0, rows));
        // The list fills itself during these frames, and the binds they cause are then dropped so
        // that a test starts with an empty record.
        ui.Host.RunFrames();
        adapter.Bound.Clear();
        return (ui, adapter, view);
    }

    /// <summary>The rows a viewport at this offset touches, plus one spare below.</summary>
    static int[] Expected(float offset, int count)
    {
        // At offset 250 the viewport spans 250 to 1250, so first is 2, last is 12 and the spare
        // makes it 2 to 13, twelve rows. At offset 0 it is 0 to 10, eleven rows. Ceiling minus one
        // leaves out a row whose top only meets the bottom edge, and the Min drops the spare at
        // the end of the data.
        int first = (int)MathF.Floor(offset / RowHeight);
        int last = (int)MathF.Ceiling((offset + ViewHeight) / RowHeight) - 1;
        return Enumerable.Range(first, Math.Min(count - 1, last + 1) - first + 1).ToArray();
    }

    static void AssertShowsOnlyVisibleRows(NumberAdapter list, ScrollView view, int count)
    {
        float offset = view.Vertical.Offset;
        var expected = Expected(offset, count);
        // Compared as a sequence, so the holders must also be listed in ascending row order.
        Assert.Equal(expected, list.VisibleHolders.Keys);
        foreach (var (index, holder) in list.VisibleHolders)
        {
            var h = (NumberHolder)holder;
            Assert.Equal(index.ToString(System.Globalization.CultureInfo.InvariantCulture), h.Text.Text);
            Assert.True(h.Root.ActiveInHierarchy);
            // Row tops sit at the viewport top (1000) moved up by the offset.
            Assert.Equal(ViewHeight - index * RowHeight + offset, h.RectTransform.CanvasRect.YMax, 1);
        }
        // Fails on a row that was bound and has already left the view, so call this after every
        // small move, or clear Bound first when several frames have passed.
        Assert.All(list.Bound, i => Assert.Contains(i, expected));
        list.Bound.Clear();
    }

    [Fact]
    public void The_list_binds_only_visible_rows_while_scrolling_700_rows()
    {
        var (ui, list, view) = Make(700);
        AssertShowsOnlyVisibleRows(list, view, 700);
        Assert.Equal(70000f, list.ContentHeight);

        // Drag through the top of the list, a screen's height at a time.
        for (int i = 0; i < 5; i++)
        {
            ui.Host.PressAtScreen(Screen(300, 100));
            for (int f = 1; f <= 8; f++)
            {
                ui.Host.DragToScreen(Screen(300, 100 + f * 100), frames: 1);
                AssertShowsOnlyVisibleRows(list, view, 700);
            }
            ui.Host.ReleaseAtScreen();
            AssertShowsOnlyVisibleRows(list, view, 700);
        }
        // Each drag covers 800 units in eight steps, 4000 in all, of which the check asks for
        // 3500.
        Assert.True(view.Vertical.Offset >= 5 * 700f);

        // Then jump and coast through the rest, to the very end.
        for (int target = 50; target < 700; target += 37)
        {
            list.ScrollTo(target);
            // No frame has run since the jump, so ScrollTo itself must bring the holders up to
            // date.
            AssertShowsOnlyVisibleRows(list, view, 700);
            ui.Host.RunFrames(3);
            AssertShowsOnlyVisibleRows(list, view, 700);
        }
        // Row 699 starts at 69900, but the offset cannot exceed 70000 - 1000 = 69000, so the jump
        // stops there.
        list.ScrollTo(699);
        ui.Host.RunFrames();
        Assert.Equal(70000f - ViewHeight, view.Vertical.Offset);
        AssertShowsOnlyVisibleRows(list, view, 700);
        // This position is 0 at the bottom, the reverse of ScrollPhysics.Normalized, which is 1 at
        // the end.
        Assert.Equal(0f, view.VerticalNormalizedPosition);

        // Ten rows in sight, one more when the view straddles two, and the spare: never more views than that.
        Assert.InRange(list.HoldersCreated, 11, 12);
    }

    [Fact]
    public void Smooth_scroll_places_the_row_and_a_recycled_row_clicks_for_its_new_index()
    {
        var (ui, list, view) = Make(700);
        list.SmoothScrollTo(500, 0.18f, rowFraction: 0.4f, viewportFraction: 0.4f);
        ui.Host.RunSeconds(0.1f);
        // 0.1 s into a 0.18 s scroll the list must be under way but short of its goal of 49640,
        // hence the bounds one unit inside each end.
        Assert.InRange(view.Vertical.Offset, 1f, 49639f);
        ui.Host.RunSeconds(0.15f);
        Assert.Equal(500 * RowHeight + 40f - 400f, view.Vertical.Offset, 2);
        // Rows bound on the way were in sight then; from here on only what is in sight now counts.
        list.Bound.Clear();
        AssertShowsOnlyVisibleRows(list, view, 700);

        var row = list.HolderAt(500)!;
        ui.Host.TapAtScreen(row.RectTransform.ScreenRect.Center);
        Assert.Equal([500], list.Clicked);
        Assert.True(list.HoldersCreated <= 12);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_viewport_clips_the_rows()
    {
        var (ui, list, view) = Make(700);
        ui.Host.PressAtScreen(Screen(300, 300));
        ui.Host.DragToScreen(Screen(300, 700), frames: 4);
        Assert.Equal(400f, view.Vertical.Offset, 1);
        ui.Host.ReleaseAtScreen();
        float released = view.Vertical.Offset;
        ui.Host.RunSeconds(1f);
        Assert.True(view.Vertical.Offset > released, "the list coasts after a flick");
        Assert.Empty(list.Clicked);

        // Clip rectangles are in screen pixels: the 600 × 1000 list halved.
        var viewport = new Rect(0, 0, 300, 500);
        var rowDraws = ui.Host.Renderer.LastFrame.Where(c => c.Kind == DrawKind.Rect).ToList();
        Assert.NotEmpty(rowDraws);
        Assert.All(rowDraws, c => Assert.Equal(viewport, c.Clip));

        // A row scrolled out of the viewport is not hit even where it would be drawn without the clip.
        view.JumpToOffset(0f);
        Assert.Null(ui.Canvas.HitTest(Screen(300, 1001)));
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var (ui, list, view) = Make(700);
        ui.Host.Input.PointerPosition = Screen(300, 500);
        ui.Host.Input.Scroll(-2f);
        ui.Host.RunFrames();
        Assert.Equal(2 * view.Vertical.WheelStep, view.Vertical.Offset);
        AssertShowsOnlyVisibleRows(list, view, 700);

        // 900 lies to the right of the 600-wide list, so the same wheel turn must leave the offset
        // as it was.
        ui.Host.Input.PointerPosition = Screen(900, 500);
        ui.Host.Input.Scroll(-2f);
        ui.Host.RunFrames();
        Assert.Equal(2 * view.Vertical.WheelStep, view.Vertical.Offset);
    }

    [Fact]
    public void Replacing_the_rows_draws_every_live_row_again_and_keeps_the_offset_inside()
    {
        var (ui, list, view) = Make(46);
        list.ScrollTo(40);
        // The 46 rows allowed an offset of 3600; twelve rows are 1200 high and allow only 200.
        // Rows 2 to 11 are then in sight with no row left for a spare, and row 2 must read 102
        // rather than its old text.
        list.Data.ReplaceAll(Enumerable.Range(100, 12));
        ui.Host.RunFrames();

        Assert.Equal(200f, view.Vertical.Offset);
        Assert.Equal(Enumerable.Range(2, 10), list.VisibleHolders.Keys);
        Assert.Equal("102", ((NumberHolder)list.HolderAt(2)!).Text.Text);

        list.Data.ReplaceAll([]);
        ui.Host.RunFrames();
        Assert.Empty(list.VisibleHolders);
        Assert.Equal(0f, view.Vertical.Offset);
    }
}
