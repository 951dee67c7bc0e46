using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>Pulls an interface rectangle's top and bottom edges inside the screen's safe area, once, when it starts.</summary>
public sealed class AdjustLayoutSafeArea : Component
{
    public RectTransform? RectT;
    public bool didAdjust;
    public bool DisableIos;

    protected override void Awake() => RectT = GetComponent<RectTransform>();

    protected override void Start()
    {
        var ios = EngineServices.Device.Platform == RuntimePlatform.IPhonePlayer;
        EngineServices.Log.Write("IS IOS:" + (ios ? "True" : "False"));
        if (!didAdjust && !(ios && DisableIos))
        {
            AdjustScreen();
        }
    }

    public void AdjustScreen()
    {
        if (RectT is null)
        {
            return;
        }
        var device = EngineServices.Device;
        var area = device.SafeArea;
        float yMin = area.Y;
        var yMax = area.Y + area.Height;
        float h = device.ScreenHeight;
        var scale = GetCanvas(Transform)?.ScaleFactor ?? 1f;
        var k = scale > 0f ? 1f / scale : 1f;
        // The origin is at the bottom left: the bottom inset is yMin and the top inset is what lies above yMax.
        RectT.OffsetMax = new Vector2(RectT.OffsetMax.X, -(h - yMax) * k);
        RectT.OffsetMin = new Vector2(RectT.OffsetMin.X, yMin * k);
        if (device.Platform != RuntimePlatform.Android || yMin < -1f || yMin > 1f)
        {
            return;
        }
        try
        {
            foreach (var cutout in device.Cutouts)
            {
                if (cutout.Y > 200f && cutout.Height > 2f)
                {
                    RectT.OffsetMax = new Vector2(RectT.OffsetMax.X, -(cutout.Height * k));
                    break;
                }
            }
        }
        catch (InvalidOperationException)
        {
            // A cutout list that cannot be read leaves the safe area as it is.
        }
    }

    /// <summary>The first canvas on the object or above it, nearest first.</summary>
    public static Canvas? GetCanvas(Transform? transform)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }
        return null;
    }
}
