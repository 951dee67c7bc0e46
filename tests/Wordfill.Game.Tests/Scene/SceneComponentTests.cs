/*
 * Runs single scene components on a bare headless host, without building the game scene. Each test
 * creates its own host and object, adds the component, starts it through its public method and
 * then advances simulated time by frames or seconds before reading the result. Where a test counts
 * frames or checks values along the way, it fixes the host's step, so its numbers hold only for
 * that step. The pool and slot tests run no frames, because the calls they check take effect at
 * once.
 */
using System.Numerics;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game.Tests.Scene;

public class SceneComponentTests
{
    [Theory]
    [InlineData(60, 0, 0.5f, new[] { 60, 60, 55, 50, 44, 39, 33, 28, 22, 17, 11, 0, 0 })]
    [InlineData(5, 9, 0.03f, new[] { 5, 9 })]
    public void The_coin_counter_rolls_through_its_values_one_per_step(int from, int to, float duration, int[] shown)
    {
        var host = new HeadlessHost(step: 0.021f);
        var o = host.Scene.CreateObject("Coins");
        var seen = new List<int>();
        // The callback records each write to the label, repeats included, so the doubled 60 and
        // doubled 0 in the first case are separate writes and part of the expected sequence.
        var counter = o.AddComponent(new CounterScript { label = s => seen.Add(int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)) });
        counter.StartCounterAnimation(from, to, duration, CounterScript.DEFAULT_FRAMERATE_COUNTER);
        // 40 frames of 0.021 s make 0.84 s, which outlasts both durations (0.5 s and 0.03 s), so
        // the counter must have finished by the final check.
        host.RunFrames(40);
        Assert.Equal(shown, seen);
        Assert.False(counter.isCounting);
    }

    [Fact]
    public void The_count_up_pops_one_unit_per_step_after_its_delay()
    {
        var host = new HeadlessHost(step: 0.02f);
        var o = host.Scene.CreateObject("Score");
        var text = o.AddComponent(new Engine.UI.Label { Text = "46" });
        var count = o.AddComponent<CountUp>();
        count.StartCounter(0.9f, 0.4f, 1.1f, 46, 4);
        // 0.88 s is 44 frames of 0.02 s, just short of the 0.9 s delay, so the text must still be
        // untouched.
        host.RunSeconds(0.88f);
        Assert.Equal("46", text.Text);
        var seen = new List<(float Time, string Text)>();
        var biggest = 0f;
        // Steps frame by frame for another 2.4 s, enough for four pops 0.4 s apart. Only changes
        // of text are stored, with the time of the frame that showed them, while the largest scale
        // is tracked on each frame because the pop is over before the loop ends.
        for (var i = 0; i < 120; i++)
        {
            host.RunFrames();
            biggest = MathF.Max(biggest, o.Transform.LocalScale.X);
            if (seen.Count == 0 || seen[^1].Text != text.Text)
            {
                seen.Add((host.Time, text.Text));
            }
        }
        Assert.Equal(["46", "47", "48", "49", "50"], seen.Select(x => x.Text));
        // Entry 0 is the starting 46, so this is the gap between 47 and 48. The range allows for
        // the 0.4 s interval landing on whole 0.02 s frames.
        Assert.InRange(seen[2].Time - seen[1].Time, 0.38f, 0.46f);
        Assert.Equal(1.1f, biggest, 3);
        Assert.Equal(Vector2.One, o.Transform.LocalScale);
    }

    [Theory]
    [InlineData(0.49f, 0.5717f, true)]
    [InlineData(0.5f, 1f, false)]
    public void The_progress_bar_fills_in_a_fixed_time_and_never_animates_to_full(float from, float to, bool animates)
    {
        var host = new HeadlessHost(step: 0.02f);
        var o = host.Scene.CreateObject("Bar");
        // The fill of 0.3 differs from the start and target values of both cases, so a bar that
        // was never written can be told from one that was.
        var bar = o.AddComponent(new Engine.UI.Image { FillAmount = 0.3f });
        var progress = o.AddComponent<ProgressScript>();
        progress.StartProgressAnimation(from, to);
        Assert.Equal(animates, progress.isAnimating);
        host.RunSeconds(0.4f);
        if (animates)
        {
            Assert.InRange(bar.FillAmount, from, to);
            // With the 0.4 s above this makes 0.9 s: the first check falls at a point between
            // start and target, the second after the animation has ended exactly on the target.
            host.RunSeconds(0.5f);
            Assert.Equal(to, bar.FillAmount);
            Assert.False(progress.isAnimating);
        }
        else
        {
            Assert.Equal(0.3f, bar.FillAmount);
        }
    }

    [Fact]
    public void A_move_keeps_one_handler_ends_on_the_target_and_never_lasts_beyond_a_second()
    {
        var host = new HeadlessHost();
        var o = host.Scene.CreateObject("Tile");
        var move = o.AddComponent<MoveScript>();
        var arrivals = 0;
        void Arrived() => arrivals++;
        move.StartMoving(new Vector3(4f, 0f, -2f), Arrived, 40f, false, false);
        // The same move is started twice with the same handler; a single arrival shows that the
        // second call replaces the handler instead of adding to it.
        move.StartMoving(new Vector3(4f, 0f, -2f), Arrived, 40f, false, false);
        host.RunSeconds(0.5f);
        Assert.Equal(1, arrivals);
        // The position has two axes, so the target's depth of -2 plays no part in the comparison.
        Assert.Equal(new Vector2(4f, 0f), o.Transform.Position);

        // Too slow to arrive: after a second it jumps to the target and reports as usual.
        move.StartMoving(new Vector3(0f, 0f, 0f), Arrived, 0.5f, false, true);
        // The way back is 4 units at a speed of 0.5, about 8 s, so only the one-second limit can
        // end it: nothing is reported at 0.9 s, and the arrival has come by 1.1 s. This move
        // passes true as its last argument, and the object is inactive once it ends.
        host.RunSeconds(0.9f);
        Assert.Equal(1, arrivals);
        host.RunSeconds(0.2f);
        Assert.Equal(2, arrivals);
        Assert.Equal(Vector2.Zero, o.Transform.Position);
        Assert.False(o.ActiveSelf);

        // Starting with a null callback must also drop the handler left from the earlier moves.
        move.StartMoving(Vector3.Zero, null, 1f, false, false);
        Assert.False(move.HasHandlers);
    }

    [Fact]
    public void A_pulse_grows_for_0_8_seconds_shrinks_for_as_long_and_goes_on_until_stopped()
    {
        // At 0.1 s a frame, eight frames make one 0.8 s phase. Four frames reach 1.1, halfway to
        // the peak of 1.2, and the next eight after the peak return to 1.
        var host = new HeadlessHost(step: 0.1f);
        var pulse = host.Scene.CreateObject("Circle").AddComponent<GrowShrinkScript>();
        host.RunFrames();
        pulse.ShrinkAndGrow();
        host.RunFrames(4);
        Assert.Equal(1.1f, pulse.Transform.LocalScale.X, 3);
        host.RunFrames(4);
        Assert.Equal(new Vector2(1.2f), pulse.Transform.LocalScale);
        host.RunFrames(8);
        Assert.Equal(Vector2.One, pulse.Transform.LocalScale);
        host.RunFrames(8);
        Assert.Equal(new Vector2(1.2f), pulse.Transform.LocalScale);

        // Stopped at the peak, the object is back at scale 1 within five frames, fewer than the
        // eight a normal shrink takes.
        pulse.Stop();
        host.RunFrames(5);
        Assert.Equal(Vector2.One, pulse.Transform.LocalScale);
        Assert.Equal(GrowShrinkScript.GrowState.NotStarted, pulse.state);
    }

    [Fact]
    public void The_pool_makes_ahead_recycles_and_makes_more_when_empty()
    {
        var host = new HeadlessHost();
        var holder = host.Scene.CreateObject("Holder");
        var pool = holder.AddComponent(new ObjectPool { TemplateTilePlayable = new GameObject("tile"), defaultPlayableTiles = 2 });
        var called = 0;
        pool.CreatePool(holder);
        // The callback has run by the time the call returns; no frame is needed in between.
        pool.SetupInitialPool(() => called++);
        Assert.Equal(1, called);
        Assert.Equal(2, pool.FreeList(ObjectPool.PoolType.PlayableTile).Count);
        Assert.All(pool.FreeList(ObjectPool.PoolType.PlayableTile), t => Assert.False(t.ActiveSelf));

        // Two tiles were made ahead, so the third request finds the free list empty and has to
        // create one. ToList matters: the query is lazy, and each later assertion would otherwise
        // take new tiles from the pool.
        var taken = Enumerable.Range(0, 3).Select(_ => pool.GetPooledObject(ObjectPool.PoolType.PlayableTile)).ToList();
        Assert.All(taken, Assert.NotNull);
        Assert.Equal(3, taken.Distinct().Count());
        Assert.Empty(pool.FreeList(ObjectPool.PoolType.PlayableTile));
        Assert.Null(pool.GetPooledObject(ObjectPool.PoolType.None));

        foreach (var t in taken)
        {
            pool.PoolObject(t, ObjectPool.PoolType.PlayableTile);
        }
        // Returning a tile that is already free must not list it twice, or two later requests
        // could receive the same object.
        pool.PoolObject(taken[0], ObjectPool.PoolType.PlayableTile);
        Assert.Equal(3, pool.FreeList(ObjectPool.PoolType.PlayableTile).Count);
    }

    [Fact]
    public void A_slot_changes_its_face_only_when_the_offer_changes()
    {
        var host = new HeadlessHost();
        var atlas = new Engine.Drawing.Atlas("a", new Engine.Art.RgbaImage(1, 1));
        var normal = new Engine.Drawing.Sprite("normal", atlas, new Engine.Drawing.Rect(0, 0, 1, 1));
        var placeable = new Engine.Drawing.Sprite("placeable", atlas, new Engine.Drawing.Rect(0, 0, 1, 1));
        var o = host.Scene.CreateObject("slot");
        // The slot draws through the renderer on its child named "Tile", so the child is added
        // before the slot's state is set.
        var face = new GameObject("Tile", o).AddComponent<Engine.Drawing.SpriteRenderer>();
        var slot = o.AddComponent(new TileState { EmptyTileNormal = normal, EmptyTilePlaceble = placeable });
        slot.SetTileState(TileFunction.EmptyTileOnBoard, 0, 0, Vector3.Zero, TileState.NoIdentifier, "a");

        slot.SetPlaceble(true);
        Assert.Same(placeable, face.Sprite);
        // Clearing the sprite by hand serves as a marker: if the repeated call wrote the face
        // again, the sprite would no longer be null.
        face.Sprite = null;
        slot.SetPlaceble(true);
        Assert.Null(face.Sprite);
        slot.SetPlaceble(false);
        Assert.Same(normal, face.Sprite);

        // The offer does change here, from false to true, but a slot that holds a letter keeps its
        // face all the same.
        slot.Function = TileFunction.LetterTileOnBoard;
        slot.SetPlaceble(true);
        Assert.Same(normal, face.Sprite);
    }
}
