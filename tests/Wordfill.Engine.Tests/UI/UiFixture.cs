using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Engine.Tests.UI;

/// <summary>
/// A 540 × 960 screen with one canvas laid out for 1080 × 1920, so one canvas unit is half a screen pixel,
/// and an atlas with a sprite named "bar".
/// </summary>
internal sealed class UiFixture
{
    public UiFixture(DeviceProfile? device = null)
    {
        Host = new HeadlessHost(device);
        Canvas = UiFactory.CreateCanvas(Host.Scene, "Canvas", new Vector2(1080, 1920));
        var atlas = new Atlas("ui", new Art.RgbaImage(8, 8));
        Host.Scene.Sprites.Add(atlas, [new Sprite("bar", atlas, new Rect(0, 0, 8, 8))]);
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public Scene Scene => Host.Scene;
    public GameObject Root => Canvas.GameObject;

    public static RectGeometry At(float x, float y, float w, float h) =>
        new(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h));

    public RectTransform Element(string name, RectGeometry g, GameObject? parent = null) =>
        UiFactory.CreateElement(parent ?? Root, name, g);

    /// <summary>A button with an image, counting its clicks.</summary>
    public (Button Button, Func<int> Clicks) Button(string name, RectGeometry g, GameObject? parent = null)
    {
        var rt = Element(name, g, parent);
        rt.Add(new Image());
        var button = rt.Add(new Button());
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        return (button, () => clicks);
    }

    /// <summary>Canvas units to screen pixels for this fixture's canvas.</summary>
    public static Vector2 Screen(float x, float y) => new(x / 2f, y / 2f);
}
