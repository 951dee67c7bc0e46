/*
 * Checks when the player is asked for a rating and what the dialog then does. The theory asks
 * AdManager.GetRateInfo directly on a bare host, while the scene tests reach the dialog through
 * the Next button or open it themselves. The question comes once because a mark is stored under
 * DidShowRateKey. RateMode is static and outlives a test, so whoever changes it must put it back.
 */
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Scene;

namespace Wordfill.Game.Tests.Services;

public class RatingTests
{
    /// <summary>
    /// The mode counts only with exactly two characters: "", "1" and "100" neither ask nor mark.
    /// Its first character picks the platforms, so "3x" acts like "30" (Android, not iOS) and "2 "
    /// like "20" (iOS, not Android). At level 21 a two-character mode stores the mark even when no
    /// rating is due, as "40" shows.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Desktop, "10", 21, false, true, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "10", 21, false, true, true)]
    [InlineData(RuntimePlatform.Android, "10", 21, true, false, true)]
    [InlineData(RuntimePlatform.Desktop, "10", 20, false, false, false)]
    [InlineData(RuntimePlatform.Desktop, "10", 22, false, false, false)]
    [InlineData(RuntimePlatform.Android, "30", 21, false, true, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "30", 21, false, false, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "20", 21, false, true, true)]
    [InlineData(RuntimePlatform.Android, "3x", 21, false, true, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "3x", 21, false, false, true)]
    [InlineData(RuntimePlatform.Android, "20", 21, false, false, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "2 ", 21, false, true, true)]
    [InlineData(RuntimePlatform.Android, "40", 21, false, false, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, "00", 21, false, false, true)]
    [InlineData(RuntimePlatform.Desktop, "  ", 21, false, false, true)]
    [InlineData(RuntimePlatform.Desktop, "", 21, false, false, false)]
    [InlineData(RuntimePlatform.Desktop, "100", 21, false, false, false)]
    [InlineData(RuntimePlatform.IPhonePlayer, "1", 21, false, false, false)]
    [InlineData(RuntimePlatform.Desktop, "1", 21, false, false, false)]
    public void The_rating_decision_over_platform_mode_level_and_the_stored_mark(RuntimePlatform platform, string mode, int level, bool alreadyShown, bool due, bool marks)
    {
        var host = new HeadlessHost(new DeviceProfile { Platform = platform });
        if (alreadyShown)
        {
            host.Store.SetInt(AdManager.DidShowRateKey, 1);
        }
        var ads = host.Scene.CreateObject("Ads").AddComponent<AdManager>();
        gamecontroller.RateMode = mode;
        try
        {
            Assert.Equal(due, ads.GetRateInfo(level).ShowRate);
            // Read between the two calls, because the first one may write the mark. The second
            // must then say no in every row, whether because of the mark, the level or the mode.
            Assert.Equal(marks || alreadyShown, host.Store.HasKey(AdManager.DidShowRateKey));
            Assert.False(ads.GetRateInfo(level).ShowRate);
        }
        finally
        {
            // In a finally block so that a failed assertion cannot leak the mode into later tests.
            gamecontroller.RateMode = "10";
        }
    }

    /// <summary>
    /// Starts the scene twice over one store. Between the starts the level before the wanted one is
    /// saved as completed, for example 20 for level 21, so the second start plays on from there.
    /// </summary>
    private static SceneHost AtLevel(int number, RuntimePlatform platform)
    {
        var store = new MemoryKeyValueStore();
        var device = new DeviceProfile { Platform = platform };
        SceneHost.Start(store, device);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(number - 1, "en", false);
        var services = new ServiceSettings { StoreAddress = "https://store.test/app/{package}?id={storeid}" };
        return SceneHost.Start(store, device, services).Play();
    }

    private static float PressNext(SceneHost s)
    {
        foreach (var r in s.Rows)
        {
            s.SolveRow(r);
        }
        Assert.True(s.WaitForNext());
        // Taken before the tap, so SoundsSince covers the sound of the tap but not those of
        // solving the rows.
        var at = s.Host.Time;
        s.Tap(s.Game.GameOverNextButton!);
        return at;
    }

    [Theory]
    [InlineData(RuntimePlatform.Desktop, true)]
    [InlineData(RuntimePlatform.Android, true)]
    [InlineData(RuntimePlatform.IPhonePlayer, false)]
    public void Next_at_level_21_opens_the_rating_dialog_without_the_next_level_sound_and_Rate_opens_the_store(RuntimePlatform platform, bool dialog)
    {
        var s = AtLevel(21, platform);
        var prompt = s.Game.RatePrompt!;
        var at = PressNext(s);
        Assert.Equal(dialog, prompt.IsOpen);
        Assert.DoesNotContain("StartNextButtonClip", s.SoundsSince(at));
        // Holds on iOS too, where this dialog stays closed: the question counts as asked on each
        // platform.
        Assert.True(s.Store.HasKey(AdManager.DidShowRateKey));
        if (dialog)
        {
            Assert.Equal("Do you like the game?", prompt.Title!.Text);
            Assert.Equal(LocalizationHelper.Instance.Translate("rateconfirmation"), prompt.RateButtonText!.Text);
            Assert.Equal(LocalizationHelper.Instance.Translate("ratelater"), prompt.LaterButtonText!.Text);
            // The next level starts under the dialog; the dialog holds the touches until it is answered.
            s.Host.RunSeconds(1f);
            Assert.Equal(22, s.Level.Number);
            s.Tap(prompt.RateButton!);
            Assert.False(prompt.IsOpen);
            // The package and store id placeholders from the settings must both be filled in.
            Assert.Equal(["https://store.test/app/com.wordfill.game?id=0000000000"], ((RecordingBrowserOpener)EngineServices.Browser).Opened);
        }

        // Only once: the next Next goes on with its sound.
        s.WaitForBoard();
        // This is level 22 with the mark already stored, so Next behaves normally again.
        at = PressNext(s);
        Assert.False(prompt.IsOpen);
        Assert.Contains("StartNextButtonClip", s.SoundsSince(at));
    }

    [Fact]
    public void Later_closes_the_dialog_and_without_a_store_address_Rate_only_closes_it()
    {
        var s = SceneHost.Start();
        var prompt = s.Game.RatePrompt!;
        // Opened directly, past the rating decision, so neither level nor mark plays a part.
        prompt.Open();
        s.Host.RunFrames();
        s.Tap(prompt.LaterButton!);
        Assert.False(prompt.IsOpen);
        prompt.Open();
        s.Host.RunFrames();
        s.Tap(prompt.RateButton!);
        Assert.False(prompt.IsOpen);
        // SceneHost.Start got no service settings here, so Rate leaves a log line instead of
        // opening a page.
        Assert.Empty(((RecordingBrowserOpener)EngineServices.Browser).Opened);
        Assert.Contains("rating: no store address is set", s.Host.Log.Lines);
    }
}
