/*
 * Starts the game on a store that reports itself as read-only and checks, by sampling a saved
 * picture, that the notice band is drawn with letters on it. The store has to be in place before
 * the game opens.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game;
using static Raylib_cs.Raylib;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The line that says progress cannot be saved, over the start screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class SaveNoticeWindowTests(WindowFixture fixture)
{
    [Fact]
    public void A_store_that_cannot_be_written_shows_a_red_line_with_its_words_at_the_bottom()
    {
        EngineServices.UseTestDoubles(3);
        var store = new ReadOnlyStore();
        // With the acceptance already stored, the play button is reached without a click on the
        // privacy popup.
        store.SetString(gamecontroller.AcceptedPrivacyPolicyKey, "yes");
        EngineServices.Store = store;
        GameServices.ResetForTests();
        using var window = OpenGame(fixture);
        var (host, game) = (window.Host, window.Game);
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));

        var path = Path.Combine(WindowFixture.OutputFolder, "save-notice.png");
        host.RunFramesAndCapture(2, path);
        var band = game.UICanvas!.Find("SaveNotice")!;
        Assert.True(band.ActiveSelf);
        var rect = band.GetComponent<Engine.UI.RectTransform>()!.ScreenRect;
        var shot = LoadImage(path);
        try
        {
            // Red across the band, with light letters on it (the band itself has almost no green).
            var red = 0;
            var light = 0;
            // Samples lie 3 units apart and 4 inside the edges: a band of 300 by 40 would give 98
            // times 11, or 1078.
            for (var y = rect.Y + 4; y < rect.YMax - 4; y += 3)
            {
                for (var x = rect.X + 4; x < rect.XMax - 4; x += 3)
                {
                    // The band is measured in virtual units and the picture in window pixels, so
                    // each point goes through the letterbox.
                    var w = host.Renderer.Letterbox.VirtualToWindow(new System.Numerics.Vector2(x, y));
                    var c = GetImageColor(shot, (int)w.X, (int)w.Y);
                    // A pixel of 200, 30, 30 counts as red; a white one fails that test and counts
                    // as light.
                    red += c.R > c.G * 1.5f && c.R > c.B * 1.4f ? 1 : 0;
                    light += c.G > 90 ? 1 : 0;
                }
            }
            Assert.True(red > 1000, $"{red} red samples");
            Assert.True(light > 20, $"{light} light samples");
        }
        finally
        {
            UnloadImage(shot);
        }
    }

    /// <summary>
    /// Values can still be set and read in memory, which the test needs for the accepted policy.
    /// Only the reported State and the empty Save set it apart from the store it wraps.
    /// </summary>
    private sealed class ReadOnlyStore : IKeyValueStore
    {
        private readonly MemoryKeyValueStore values = new();

        public StoreState State => StoreState.ReadOnly;

        public bool HasKey(string key) => values.HasKey(key);

        public int GetInt(string key, int defaultValue = 0) => values.GetInt(key, defaultValue);

        public string GetString(string key, string defaultValue = "") => values.GetString(key, defaultValue);

        public void SetInt(string key, int value) => values.SetInt(key, value);

        public void SetString(string key, string value) => values.SetString(key, value);

        public void DeleteKey(string key) => values.DeleteKey(key);

        public void Save()
        {
        }
    }
}
