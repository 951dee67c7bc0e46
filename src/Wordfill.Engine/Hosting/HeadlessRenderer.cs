using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Hosting;

public enum DrawKind
{
    Sprite,
    Rect,
    Text,
    Triangles,
}

/// <summary>
/// One recorded draw call; <see cref="Bounds"/> is the screen-space box it covers, <see cref="Clip"/> the clip in force.
/// Triangles keep their <see cref="Vertices"/>, already in screen space.
/// </summary>
public readonly record struct DrawCall(DrawKind Kind, string? Name, Rect Bounds, Color Color, float Size, Rect? Clip, IReadOnlyList<SpriteVertex>? Vertices = null, bool Bold = false)
{
    /// <summary>The screen area the triangles cover (overlaps counted twice); zero for other calls.</summary>
    public float Area
    {
        get
        {
            float sum = 0f;
            for (int i = 0; Vertices is not null && i + 2 < Vertices.Count; i += 3)
            {
                Vector2 a = Vertices[i].Position, b = Vertices[i + 1].Position, c = Vertices[i + 2].Position;
                sum += MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;
            }
            return sum;
        }
    }
}

/// <summary>
/// A renderer that draws nothing and keeps what it was asked to draw in the last frame, so tests can see what is on
/// screen. Text is measured with <see cref="FixedFontMetrics"/>.
/// </summary>
public sealed class HeadlessRenderer : IRenderer
{
    private readonly List<DrawCall> calls = [];
    private readonly List<DrawCall> lastFrame = [];
    private readonly Stack<Rect> clips = new();

    public IFontMetrics Metrics { get; } = new FixedFontMetrics();

    /// <summary>The calls of the last finished frame, in drawing order.</summary>
    public IReadOnlyList<DrawCall> LastFrame => lastFrame;

    public int FramesDrawn { get; private set; }

    /// <summary>The atlases the scene asked to have ready, in the order asked; nothing is painted for them here.</summary>
    public List<Atlas> Prepared { get; } = [];

    public void Prepare(Atlas atlas) => Prepared.Add(atlas);

    public Color LastClear { get; private set; }

    public void Begin(Color clear)
    {
        calls.Clear();
        clips.Clear();
        LastClear = clear;
    }

    public void DrawSprite(Sprite? sprite, in Matrix3x2 transform, Color color) =>
        DrawSpriteRegion(sprite, new Rect(0f, 0f, 1f, 1f), transform, color);

    public void DrawSpriteRegion(Sprite? sprite, Rect uv, in Matrix3x2 transform, Color color)
    {
        if (sprite is null)
        {
            return;
        }
        calls.Add(new DrawCall(DrawKind.Sprite, sprite.Name, Bounds(uv, transform), color, 0f, CurrentClip));
    }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<SpriteVertex> vertices, in Matrix3x2 transform, Color color)
    {
        var count = vertices.Length - (vertices.Length % 3);
        if (count == 0)
        {
            return;
        }
        var placed = new SpriteVertex[count];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var p = Vector2.Transform(vertices[i].Position, transform);
            placed[i] = vertices[i] with { Position = p };
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        calls.Add(new DrawCall(DrawKind.Triangles, sprite?.Name, Rect.FromMinMax(min, max), color, 0f, CurrentClip, placed));
    }

    public void DrawRect(Rect rect, Color color, float cornerRadius = 0f) =>
        calls.Add(new DrawCall(DrawKind.Rect, null, rect, color, cornerRadius, CurrentClip));

    public void DrawText(FontHandle font, string text, float size, Vector2 topLeft, Color color, float rotation = 0f, bool bold = false)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += Metrics.Advance(font, rune.Value, size);
        }
        var line = Metrics.Line(font, size);
        calls.Add(new DrawCall(DrawKind.Text, text, new Rect(topLeft.X, topLeft.Y - line.LineHeight, width, line.LineHeight), color, size, CurrentClip, Bold: bold));
    }

    public void PushClip(Rect rect) => clips.Push(clips.Count > 0 ? clips.Peek().Intersect(rect) : rect);

    public void PopClip()
    {
        if (clips.Count > 0)
        {
            clips.Pop();
        }
    }

    public void End()
    {
        lastFrame.Clear();
        lastFrame.AddRange(calls);
        FramesDrawn++;
    }

    private Rect? CurrentClip => clips.Count > 0 ? clips.Peek() : null;

    private static Rect Bounds(Rect uv, Matrix3x2 m)
    {
        var a = Vector2.Transform(new Vector2(uv.X, uv.Y), m);
        var b = Vector2.Transform(new Vector2(uv.XMax, uv.Y), m);
        var c = Vector2.Transform(new Vector2(uv.X, uv.YMax), m);
        var d = Vector2.Transform(new Vector2(uv.XMax, uv.YMax), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
