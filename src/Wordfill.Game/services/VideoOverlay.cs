/*
 * Shows a timed screen with hopping letter tiles, a progress bar and a countdown, and hands its
 * result to the callback given to Play. Build leaves the canvas inactive; Play stores the
 * callback, swaps the scene's sound output for a silent one and activates the canvas, after which
 * Update advances the clock. Running out, Skip and Close all meet in Finish, where IsShowing lets
 * only the first ending through. Close drops the callback beforehand and so ends without a report.
 */
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>
/// The video the game's own ad service shows: a screen over everything with a countdown and a skip button. While it
/// runs it takes every touch and the game's sounds are held; it says once whether it was watched or skipped.
/// </summary>
public sealed class VideoOverlay : Component, IVideoScreen
{
    public const int CanvasOrder = 100;
    private const float BarWidth = 440f;
    private const string Word = "WORDFILL";

    private readonly List<RectTransform> tiles = [];
    private Action<AdsShowCompletionState>? ended;
    /// <summary>
    /// The scene's own sound output while a video holds it; null means there is nothing to give
    /// back.
    /// </summary>
    private IAudioSink? heldAudio;
    private RectTransform? bar;
    private Label? countdown;

    public float Seconds { get; private set; }

    public float Elapsed { get; private set; }

    public bool IsShowing { get; private set; }

    public Button? SkipButton { get; private set; }

    public static VideoOverlay Build(EngineScene scene, SceneArt art)
    {
        var canvas = UiFactory.CreateCanvas(scene, "VideoOverlay", GameScene.UiReference, GameScene.UiMatch(scene.ScreenSize), CanvasOrder).GameObject;
        var overlay = canvas.AddComponent<VideoOverlay>();
        UiKit.Picture(UiKit.Full(canvas, "VideoBackdrop"), null, Color.FromBytes(6, 5, 18, 246), takesPointer: true);
        var screen = UiKit.At(canvas, "VideoScreen", new Vector2(0f, 20f), new Vector2(480f, 330f));
        UiKit.Panel(screen, Color.FromBytes(44, 36, 120), 26f);
        var s = screen.GameObject;
        for (var i = 0; i < Word.Length; i++)
        {
            // Eight tiles 54 apart run from -189 to 189 and so are centred. Draw repeats this
            // formula, so change both together.
            var tile = UiKit.At(s, "VideoTile" + i, new Vector2(-189f + (i * 54f), 50f), new Vector2(48f, 48f));
            UiKit.Panel(tile, GameScene.Cream, 10f);
            UiKit.Words(UiKit.Full(tile.GameObject, "VideoTileLetter" + i), 32f, GameScene.TileInk).Text = Word[i].ToString();
            overlay.tiles.Add(tile);
        }
        UiKit.Picture(UiKit.At(s, "VideoCoin", new Vector2(-46f, -60f), new Vector2(56f, 56f)), art.Get(SceneArt.UIAtlas1, "money_ui"));
        UiKit.Words(UiKit.At(s, "VideoReward", new Vector2(30f, -60f), new Vector2(100f, 56f)), 40f, CompletedBuilder.Gold, Engine.Text.HorizontalAlignment.Left).Text =
            "+" + Configuration.CoinsForVideo.ToString(CultureInfo.InvariantCulture);
        UiKit.Panel(UiKit.At(s, "VideoBarBack", new Vector2(0f, -140f), new Vector2(BarWidth, 10f)), Color.White.WithAlpha(0.25f), 5f);
        // The pivot x of 0 keeps the bar's left edge at -220, so it grows rightwards as Draw
        // widens it.
        overlay.bar = UiFactory.CreateElement(s, "VideoBar", new RectGeometry(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0f, 0.5f), new Vector2(-BarWidth / 2f, -140f), new Vector2(0f, 10f)));
        UiKit.Panel(overlay.bar, CompletedBuilder.Gold, 5f);
        var clock = UiKit.At(canvas, "VideoCountdown", new Vector2(0f, 1f), new Vector2(64f, -64f), new Vector2(64f, 64f));
        UiKit.Panel(clock, Color.White.WithAlpha(0.15f), 32f);
        overlay.countdown = UiKit.Words(UiKit.Full(clock.GameObject, "VideoCountdownText"), 30f);
        overlay.SkipButton = UiKit.Pressable(canvas, "VideoSkipButton", new Vector2(1f, 1f), new Vector2(-64f, -64f), new Vector2(64f, 64f), art.Get(SceneArt.ShopAtlas, "closenew"), out _);
        overlay.SkipButton.OnClick.AddListener(overlay.Skip);
        canvas.SetActive(false);
        return overlay;
    }

    public void Play(float seconds, Action<AdsShowCompletionState> ended)
    {
        ArgumentNullException.ThrowIfNull(ended);
        // Starting over a running video would overwrite its callback, and the first caller would
        // never get an answer.
        if (IsShowing)
        {
            throw new InvalidOperationException("A video is already showing.");
        }
        this.ended = ended;
        Seconds = seconds;
        Elapsed = 0f;
        IsShowing = true;
        HoldSound();
        GameObject.SetActive(true);
        // Drawn at once so that the countdown and bar left from an earlier video are not seen.
        Draw();
    }

    public void Skip() => Finish(AdsShowCompletionState.Skipped);

    public void Close()
    {
        // With the callback cleared first, Finish still hides the screen and restores the sound,
        // but Unknown reaches nobody.
        ended = null;
        Finish(AdsShowCompletionState.Unknown);
    }

    protected override void Update()
    {
        if (!IsShowing)
        {
            return;
        }
        Elapsed += DeltaTime;
        if (Elapsed >= Seconds)
        {
            Finish(AdsShowCompletionState.Completed);
            return;
        }
        Draw();
    }

    private void Draw()
    {
        var left = Math.Max(0f, Seconds - Elapsed);
        if (countdown is not null)
        {
            // Rounded up: 4.2 seconds left shows 5, and 1 stays until the video ends.
            countdown.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        }
        if (bar is not null)
        {
            // After 5 of 20 seconds the bar is 440 * 0.25 = 110 wide.
            bar.SizeDelta = new Vector2(BarWidth * Math.Clamp(Elapsed / Seconds, 0f, 1f), 10f);
        }
        for (var i = 0; i < tiles.Count; i++)
        {
            // A wave runs along the letters.
            var lift = MathF.Max(0f, MathF.Sin((Elapsed * 5f) - (i * 0.6f))) * 22f;
            tiles[i].AnchoredPosition = new Vector2(-189f + (i * 54f), 50f + lift);
        }
    }

    private void Finish(AdsShowCompletionState state)
    {
        if (!IsShowing)
        {
            return;
        }
        IsShowing = false;
        GameObject.SetActive(false);
        ReleaseSound();
        // The callback is copied and the field cleared before the call, so a listener may start
        // the next video from inside it without its new callback being wiped.
        var report = ended;
        ended = null;
        report?.Invoke(state);
    }

    private void HoldSound()
    {
        // If the output is already a HeldAudio, storing it would make the silent one the output to
        // restore.
        if (Scene is not { } scene || scene.Audio is HeldAudio)
        {
            return;
        }
        heldAudio = scene.Audio;
        // Must come before the swap; afterwards scene.Audio is the silent output, whose StopAll
        // stops nothing.
        heldAudio.StopAll();
        scene.Audio = new HeldAudio();
    }

    private void ReleaseSound()
    {
        // Restores only while a HeldAudio is still in place, so an output set by other code during
        // the video is kept.
        if (Scene is { Audio: HeldAudio } scene && heldAudio is not null)
        {
            scene.Audio = heldAudio;
        }
        heldAudio = null;
    }

    /// <summary>Stands in for the sound output while a video plays: the game's sounds are dropped.</summary>
    private sealed class HeldAudio : IAudioSink
    {
        public void PlayOneShot(SoundClip clip, float volume)
        {
        }

        public void StopAll()
        {
        }
    }

    /// <summary>
    /// Destruction does not pass through Finish, so the sound is given back here; after a normal
    /// ending heldAudio is null and nothing changes.
    /// </summary>
    protected override void OnDestroy() => ReleaseSound();
}
