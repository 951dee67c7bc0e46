/*
 * Plays level 3 to the points where the fireflies, the row sparkle and the star burst are on
 * screen, and captures a picture of each. One scene carries all three in turn, and its time moves
 * only while frames are run, so the spans given to RunSeconds decide how far an effect has got
 * when it is caught. Only the star burst is checked in its picture, by counting gold pixels with
 * GoldPixels.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Raylib;
using Wordfill.Engine.Scenes;
using Wordfill.Game;
using static Raylib_cs.Raylib;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The particle effects drawn in the window, caught mid-effect.</summary>
[Collection(WindowCollection.Name)]
public sealed class EffectWindowTests(WindowFixture fixture)
{
    [Fact]
    public void Fireflies_the_row_sparkle_and_the_star_burst_are_drawn()
    {
        EngineServices.UseTestDoubles(5);
        // With level 2 saved as completed, Play opens level 3, whose stars the test needs.
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(2, "en", false);
        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        // A short star timer, so the stars run out within the test.
        game.kSTARS_TIME = 4f;

        RunSeconds(host, 0.5f);
        if (game.PrivacyPopup is { ActiveSelf: true })
        {
            game.PressedAcceptPrivacyPolicy();
        }
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        RunSeconds(host, 8f);
        host.RunFramesAndCapture(1, Path.Combine(WindowFixture.OutputFolder, "effects-fireflies.png"));

        game.PressedPlayButtonInStartMenu();
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting, 3f));
        Assert.Equal(3, game.currentLevel!.Number);
        Assert.NotEmpty(game.multipliers);
        RunSeconds(host, 1.5f);

        // The sparkle as a right row shows it, on a row without stars.
        var row = Enumerable.Range(0, game.boardTiles.Count).First(r => r != game.currentLevel.LineMultiplier);
        foreach (var o in game.boardTiles[row])
        {
            var state = o.GetComponent<TileState>()!;
            if (state.Function == TileFunction.LetterTileOnBoard)
            {
                state.ChangeToCompletedImmediately();
                state.StartCompletedParticles();
            }
        }
        // The wait is kept short so that the sparkle is caught soon after it starts.
        RunSeconds(host, 0.08f);
        host.RunFramesAndCapture(1, Path.Combine(WindowFixture.OutputFolder, "effects-row-sparkle.png"));

        // The limit of 5 seconds outlasts the whole star time of 4 set above, however much of it
        // has already passed.
        Assert.True(RunUntil(host, () => game.currentLevel.MultiplierMode == MultiplierMode.Over, 5f));
        RunSeconds(host, 0.15f);
        var path = Path.Combine(WindowFixture.OutputFolder, "effects-star-burst.png");
        host.RunFramesAndCapture(1, path);
        var shot = LoadImage(path);
        try
        {
            // Gold sparks around a vanished star, where only its empty slot would be.
            var box = host.Renderer.Letterbox;
            var camera = scene.MainCamera!;
            var star = game.multipliers[0].Transform.Position;
            var centre = box.VirtualToWindow(camera.WorldToScreenPoint(star));
            // This is 0.6 world units in window pixels: at 100 pixels per unit and a letterbox
            // scale of 1.5 it comes to 90.
            var radius = (int)(camera.PixelsPerUnit * 0.6f * box.Scale);
            Assert.True(GoldPixels(shot, (int)centre.X, (int)centre.Y, radius) > 10, "no burst around the star");
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    /// <summary>
    /// Counts over a square of 2 * radius + 1 pixels a side, not a circle. The upper bound on blue
    /// keeps white out: (240, 200, 80) counts, (255, 255, 255) does not.
    /// </summary>
    private static int GoldPixels(Raylib_cs.Image shot, int x, int y, int radius)
    {
        var n = 0;
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var c = GetImageColor(shot, x + dx, y + dy);
                if (c.R > 200 && c.G > 150 && c.B < 150)
                {
                    n++;
                }
            }
        }
        return n;
    }
}
