/*
 * Steps the scroll model by hand, with no host or frames, through flicks, limits, wheel turns and
 * smooth scrolls. Time passes only through the seconds given to Drag and Step, so the results do
 * not depend on the clock. Most tests use Make, whose sizes set the limits that the expected
 * offsets rely on.
 */
using Wordfill.Engine.UI;

namespace Wordfill.Engine.Tests.UI;

public class ScrollPhysicsTests
{
    static ScrollPhysics Make()
    {
        var s = new ScrollPhysics();
        // Offsets run from 0 to 1000 - 200 = 800.
        s.SetSizes(content: 1000f, viewport: 200f);
        return s;
    }

    [Fact]
    public void A_flick_coasts_slows_and_stops()
    {
        var s = Make();
        s.BeginDrag();
        for (int i = 0; i < 10; i++)
            s.Drag(10f, 1f / 60f);
        s.EndDrag();
        float released = s.Offset;
        Assert.True(s.Velocity > 100f);

        float lastStep = float.MaxValue;
        // The cap of 600 steps, ten seconds, keeps a flick that never settles from hanging the
        // test; the velocity check after the loop then fails.
        for (int i = 0; i < 600 && s.Velocity != 0f; i++)
        {
            float before = s.Offset;
            s.Step(1f / 60f);
            float step = s.Offset - before;
            Assert.True(step >= 0f && step <= lastStep + 1e-4f);
            lastStep = step;
        }
        Assert.Equal(0f, s.Velocity);
        Assert.True(s.Offset > released);
    }

    [Fact]
    public void Offsets_stay_inside_the_content_and_coasting_stops_at_the_end()
    {
        var s = Make();
        s.BeginDrag();
        s.Drag(-50f, 0.1f);
        Assert.Equal(0f, s.Offset);
        s.Drag(5000f, 0.016f);
        Assert.Equal(800f, s.Offset);
        Assert.Equal(1f, s.Normalized);
        s.EndDrag();
        s.Step(0.016f);
        Assert.Equal(800f, s.Offset);
        Assert.Equal(0f, s.Velocity);
    }

    /// <summary>
    /// One notch is 60 units and a positive one goes towards the start: 300 - 60 = 240, 300 + 120 =
    /// 420, and 300 - 600 is held at 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 300f, 240f)]
    [InlineData(-2f, 300f, 420f)]
    [InlineData(10f, 300f, 0f)]
    public void Wheel_moves_by_steps_towards_the_start(float notches, float from, float expected)
    {
        var s = Make();
        s.JumpTo(from);
        s.Wheel(notches);
        Assert.Equal(expected, s.Offset);
    }

    [Fact]
    public void Smooth_scroll_arrives_on_time_and_a_drag_interrupts_it()
    {
        var s = Make();
        s.SmoothScrollTo(600f, 0.18f);
        s.Step(0.09f);
        // Half the time has gone, so the offset should be near 300; the wide range leaves the
        // easing curve free.
        Assert.InRange(s.Offset, 250f, 350f);
        s.Step(0.1f);
        Assert.Equal(600f, s.Offset);
        Assert.False(s.IsSmoothScrolling);

        s.SmoothScrollTo(0f, 1f);
        s.Step(0.1f);
        s.BeginDrag();
        Assert.False(s.IsSmoothScrolling);
    }

    [Fact]
    public void Normalized_position_is_zero_when_all_content_fits()
    {
        var s = new ScrollPhysics();
        s.SetSizes(100f, 200f);
        // With 100 of content in a viewport of 200 there is no room to scroll, so the value set
        // here must have no effect.
        s.Normalized = 0.7f;
        Assert.Equal(0f, s.Offset);
        Assert.Equal(0f, s.Normalized);
    }
}
