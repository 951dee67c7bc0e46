/*
 * Runs one scenario in the real window: a rewarded video is opened and skipped, then the rating
 * dialog is forced open and answered with Later. The test method prepares stored settings and
 * progress before the game opens, because the scenario relies on them, and puts fresh doubles back
 * afterwards. In between, clicks go through a pointer on the host, and frames are run so the game
 * can react. Screenshots are then sampled by colour at single points.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.UI;
using Wordfill.Game;
using static Raylib_cs.Raylib;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The rewarded video's screen and the rating dialog, in the real window.</summary>
[Collection(WindowCollection.Name)]
public sealed class ServicesWindowTests(WindowFixture fixture)
{
    [Fact]
    public void The_video_covers_the_game_until_skipped_and_the_rating_dialog_answers_Later()
    {
        var store = EngineServices.UseTestDoubles(3);
        store.SetString(gamecontroller.AcceptedPrivacyPolicyKey, "yes");
        GameServices.ResetForTests();
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(4, "en", false);
        GameServices.ResetForTests();
        try
        {
            // The window is a using local of this method, so it is disposed before the finally
            // block below replaces the services, even when an assertion throws.
            WatchAndRate();
        }
        finally
        {
            // The next window test must not start over this test's progress.
            EngineServices.UseTestDoubles();
            GameServices.ResetForTests();
        }
    }

    private void WatchAndRate()
    {
        using var window = OpenGame(fixture);
        var (scene, host, game) = (window.Scene, window.Host, window.Game);
        var pointer = new XPointer(host);
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting && game.AdManager!.RewardedAdIsAvailable(), 4f));
        RunSeconds(host, 1.5f);

        var overlay = scene.Find("VideoOverlay")!.GetComponent<VideoOverlay>()!;
        pointer.Click(Centre(game.VideoButton!));
        Assert.True(overlay.IsShowing);
        RunSeconds(host, 1.2f);
        var videoShot = Path.Combine(WindowFixture.OutputFolder, "video-overlay.png");
        host.RunFramesAndCapture(2, videoShot);
        var screen = scene.FindDeep("VideoScreen")!.GetComponent<RectTransform>()!;
        // Channels are bytes but the sum is an int, so it cannot wrap: red 60 needs blue of at
        // least 101.
        Check(host, videoShot, screen.ScreenRect.Center + new Vector2(-200f, 95f), c => c.B > c.R + 40, "the video's screen");
        Check(host, videoShot, new Vector2(20f, 940f), c => c.R < 40 && c.G < 40 && c.B < 50, "the darkened game");
        pointer.Click(Centre(overlay.SkipButton!));
        Assert.True(RunUntil(host, () => !overlay.IsShowing, 0.5f));

        var prompt = game.RatePrompt!;
        game.ShowRateForced();
        RunSeconds(host, 0.3f);
        var rateShot = Path.Combine(WindowFixture.OutputFolder, "rating-dialog.png");
        host.RunFramesAndCapture(2, rateShot);
        var panel = scene.FindDeep("RatePanel")!.GetComponent<RectTransform>()!;
        Check(host, rateShot, panel.ScreenRect.Center + new Vector2(-205f, 0f), c => c.R > 225 && c.G > 225 && c.B > 195, "the dialog's card");
        Check(host, rateShot, Centre(prompt.RateButton!) + new Vector2(-100f, 0f), c => c.B > c.R + 30, "the Rate button");
        pointer.Click(Centre(prompt.LaterButton!));
        Assert.False(prompt.IsOpen);
    }

    /// <summary>
    /// Points are in the game's virtual coordinates and must go through the letterbox: y = 940
    /// would lie outside a window 640 pixels high.
    /// </summary>
    private static void Check(Wordfill.Engine.Raylib.RaylibHost host, string path, Vector2 virtualPoint, Func<Raylib_cs.Color, bool> expected, string what)
    {
        var shot = LoadImage(path);
        try
        {
            var w = host.Renderer.Letterbox.VirtualToWindow(virtualPoint);
            var c = GetImageColor(shot, (int)w.X, (int)w.Y);
            Assert.True(expected(c), $"{what} at {w} is {c.R},{c.G},{c.B}");
        }
        finally
        {
            // The pixels are unmanaged memory that the garbage collector does not free, so they
            // are released even when the assertion fails.
            UnloadImage(shot);
        }
    }
}
