/*
 * Checks the particle effects of the scene by counting living particles and asking whether
 * emitters play. The helpers gather the emitters below an object, and the tests move the scene's
 * time on to see an effect begin, stay within its bounds and end. Fireflies run on from the start
 * screen into the level, while the sparkle of a tile and the burst of a star are short and belong
 * to one object.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Scene;

public class EffectTests
{
    /// <summary>
    /// Inactive children are included, so an effect that is switched off is still found. A null
    /// object gives an empty list, which makes Alive 0 and Playing false, so a missing effect
    /// passes the checks for silence.
    /// </summary>
    private static List<ParticleEmitter> Emitters(GameObject? o) => o?.GetComponentsInChildren<ParticleEmitter>(includeInactive: true) ?? [];

    private static int Alive(GameObject? o) => Emitters(o).Sum(e => e.AliveCount);

    private static bool Playing(GameObject? o) => Emitters(o).Any(e => e.IsPlaying);

    private static GameObject? Sparkle(GameObject tile) => tile.Find(SceneEffects.CompletedParticles);

    [Fact]
    public void Fireflies_start_once_the_start_screen_is_in_and_keep_a_light_swarm_over_the_whole_view_into_the_level()
    {
        var s = SceneHost.Start();
        var flies = s.Game.FireFliesParticles;
        Assert.NotNull(flies);
        if (s.Game.PrivacyPopup is { ActiveSelf: true })
        {
            s.Tap(s.Game.PrivacyPopupButton!);
        }
        Assert.False(s.Game.isWaitingForPlayButton);
        Assert.False(Playing(flies));
        Assert.Equal(0, Alive(flies));

        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        Assert.True(Playing(flies));
        // Half of the visible size is the distance from the centre to an edge, which the absolute
        // coordinates below are held against.
        var half = s.Host.Scene.MainCamera!.VisibleSize / 2f;
        var places = new List<System.Numerics.Vector2>();
        for (var i = 0; i < 20; i++)
        {
            s.Host.RunSeconds(1f);
            Assert.InRange(Alive(flies), 1, 40);
            places.Add(flies!.Transform.Position);
        }
        Assert.All(places, p => Assert.True(MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y, $"{p} is outside the view"));
        // The places must spread over more than half the view's width. In a view 6 wide that is
        // more than 3.
        Assert.True(places.Max(p => p.X) - places.Min(p => p.X) > half.X, "the fireflies are born in one spot");

        s.Tap(s.Game.PlayButton!);
        s.WaitForBoard();
        Assert.True(Playing(flies));
        Assert.InRange(Alive(flies), 1, 40);
    }

    [Fact]
    public void A_tiles_completed_sparkle_plays_on_that_tile_alone_and_dies_out()
    {
        var s = SceneHost.Start().Play();
        // Tray tiles and board tiles are both included, so a sparkle started on the wrong kind of
        // tile is noticed too.
        var everyTile = s.Game.puzzleTiles.Concat(s.Game.boardTiles.SelectMany(r => r)).ToList();
        var tile = s.Game.puzzleTiles[0];
        Assert.All(everyTile, t => Assert.Equal(0, Alive(Sparkle(t))));

        s.StateOf(tile).StartCompletedParticles();
        s.Host.RunSeconds(0.1f);
        Assert.InRange(Alive(Sparkle(tile)), 1, 8);
        Assert.All(everyTile.Where(t => t != tile), t => Assert.Equal(0, Alive(Sparkle(t))));

        s.Host.RunSeconds(1f);
        // Both are asked, because an emitter can stop while its last particles are still alive.
        Assert.False(Playing(Sparkle(tile)));
        Assert.Equal(0, Alive(Sparkle(tile)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stars_burst_where_they_stand_when_their_time_runs_out_but_not_when_the_row_pays(bool timeRunsOut)
    {
        var store = new MemoryKeyValueStore();
        SceneHost.Start(store);
        // Level 3 follows, which has a row with stars.
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(2, "en", false);
        var s = SceneHost.Start(store).Play();
        // A copy is taken, so the stars can still be examined if the game changes its own list
        // when they are over.
        var stars = s.Game.multipliers.ToList();
        Assert.NotEmpty(stars);
        Assert.All(stars, star => Assert.Equal(0, Alive(star.Find(SceneEffects.EndParticles))));

        if (!timeRunsOut)
        {
            // Solving the star row in time also ends the mode as Over, so the mode alone does not
            // tell a payout from a timeout. Only the timeout may start the burst.
            s.SolveRow(s.Level.LineMultiplier);
            Assert.Equal(MultiplierMode.Over, s.Level.MultiplierMode);
            Assert.All(stars, star => Assert.False(Playing(star.Find(SceneEffects.EndParticles))));
            Assert.All(stars, star => Assert.Equal(0, Alive(star.Find(SceneEffects.EndParticles))));
            return;
        }

        Assert.True(s.Host.RunUntil(() => s.Level.MultiplierMode == MultiplierMode.Over, 55f));
        foreach (var star in stars)
        {
            var end = star.Find(SceneEffects.EndParticles);
            Assert.True(Playing(end));
            Assert.InRange(Alive(end), 1, 14);
            // The star itself is already fully transparent while its burst plays, and the burst
            // must stand at the star's own position.
            Assert.Equal(0f, star.GetComponentInChildren<SpriteRenderer>()!.Color.A);
            Assert.All(Emitters(end), e => Assert.Equal(star.Transform.Position, e.Transform.Position));
        }

        s.Host.RunSeconds(1.5f);
        Assert.All(stars, star => Assert.False(Playing(star.Find(SceneEffects.EndParticles))));
        Assert.All(stars, star => Assert.Equal(0, Alive(star.Find(SceneEffects.EndParticles))));
    }
}
