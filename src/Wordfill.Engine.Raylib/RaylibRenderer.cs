using System.Numerics;
using Raylib_cs;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Hosting;
using EngineColor = Wordfill.Engine.Drawing.Color;
using RaylibColor = Raylib_cs.Color;
using Rect = Wordfill.Engine.Drawing.Rect;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// Draws the scene into the window: the virtual screen letterboxed into the window (bars in <see cref="BarColor"/>),
/// every point taken through the same <see cref="Letterbox"/> the pointer comes back through. Sprites are quads
/// through rlgl so a transform matrix (turns, mirrors) is honoured exactly; atlases become textures on first use.
/// Text uses the loaded fonts, and <see cref="IFontMetrics"/> answers from the very glyphs drawn.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IFontMetrics, IDisposable
{
    private readonly Dictionary<int, (Texture2D Texture, int Version)> textures = [];
    private readonly List<LoadedFont> fonts = [];
    private readonly List<HashSet<int>> glyphs = [];
    private readonly Stack<Rect> clips = new();
    private string? capturePath;

    /// <param name="virtualSize">The virtual screen, in pixels.</param>
    /// <param name="fonts">Font 0 is <see cref="FontHandle.Default"/>; handle n is the n-th font.</param>
    public RaylibRenderer(Vector2 virtualSize, IEnumerable<LoadedFont> fonts)
    {
        VirtualSize = virtualSize;
        this.fonts.AddRange(fonts);
        foreach (var f in this.fonts)
        {
            var present = new HashSet<int>(f.Requested);
            present.ExceptWith(f.Missing);
            glyphs.Add(present);
        }
        if (this.fonts.Count == 0)
        {
            throw new ArgumentException("At least one font is needed.", nameof(fonts));
        }
    }

    public Vector2 VirtualSize { get; set; }

    public RaylibColor BarColor { get; set; } = new(0, 0, 0, 255);

    public IFontMetrics Metrics => this;

    /// <summary>The mapping used for the frame being drawn (and the pointer of the next one).</summary>
    public Letterbox Letterbox => new(VirtualSize, new Vector2(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight()));

    private Letterbox frame;

    /// <summary>At the end of the next frame, before it is shown, the frame is saved as a PNG.</summary>
    public void CaptureNextFrame(string pngPath) => capturePath = pngPath;

    public void Begin(EngineColor clear)
    {
        frame = Letterbox;
        Raylib_cs.Raylib.BeginDrawing();
        Rlgl.DisableBackfaceCulling();
        clips.Clear();
        var viewport = frame.Viewport;
        // On a software renderer every full-screen fill counts: without bars one clear serves.
        var window = new Vector2(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
        if (viewport.X <= 0f && viewport.Y <= 0f && viewport.Width >= window.X && viewport.Height >= window.Y)
        {
            Raylib_cs.Raylib.ClearBackground(ToRaylib(clear));
        }
        else
        {
            Raylib_cs.Raylib.ClearBackground(BarColor);
            Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height), ToRaylib(clear));
        }
        // Nothing drawn may spill into the bars.
        PushClip(new Rect(0f, 0f, VirtualSize.X, VirtualSize.Y));
    }

    public void DrawSprite(Sprite? sprite, in Matrix3x2 transform, EngineColor color) =>
        DrawSpriteRegion(sprite, new Rect(0f, 0f, 1f, 1f), transform, color);

    public void DrawSpriteRegion(Sprite? sprite, Rect uv, in Matrix3x2 transform, EngineColor color)
    {
        if (sprite is null || color.A <= 0f || uv.Width <= 0f || uv.Height <= 0f)
        {
            return;
        }
        var texture = TextureOf(sprite.Atlas);
        var src = sprite.Source;
        float aw = texture.Width, ah = texture.Height;
        Span<Vector2> local = [new(uv.X, uv.YMax), new(uv.X, uv.Y), new(uv.XMax, uv.Y), new(uv.XMax, uv.YMax)];
        Rlgl.CheckRenderBatchLimit(4);
        // Begin first: a change of mode resets the batch's texture to the default one.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
        foreach (var p in local)
        {
            // Sprite space has y up from the image's bottom; atlas rows run top down.
            Rlgl.TexCoord2f((src.X + (p.X * src.Width)) / aw, (src.Y + ((1f - p.Y) * src.Height)) / ah);
            var w = frame.VirtualToWindow(Vector2.Transform(p, transform));
            Rlgl.Vertex2f(w.X, w.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<SpriteVertex> vertices, in Matrix3x2 transform, EngineColor color)
    {
        var count = vertices.Length - (vertices.Length % 3);
        if (count == 0 || color.A <= 0f)
        {
            return;
        }
        // Without a sprite the default white texture makes the triangles plain colour.
        uint textureId = Rlgl.GetTextureIdDefault();
        var src = new Rect(0f, 0f, 1f, 1f);
        float aw = 1f, ah = 1f;
        if (sprite is not null)
        {
            var texture = TextureOf(sprite.Atlas);
            (textureId, src, aw, ah) = (texture.Id, sprite.Source, texture.Width, texture.Height);
        }
        // In pieces the batch can always hold; a full batch is flushed under the scissor in force, like every quad.
        const int piece = 3 * 256;
        for (var first = 0; first < count; first += piece)
        {
            var n = Math.Min(piece, count - first);
            Rlgl.CheckRenderBatchLimit(n);
            Rlgl.Begin(DrawMode.Triangles);
            Rlgl.SetTexture(textureId);
            Rlgl.Color4ub(color.R8, color.G8, color.B8, color.A8);
            foreach (var v in vertices.Slice(first, n))
            {
                Rlgl.TexCoord2f((src.X + (v.Uv.X * src.Width)) / aw, (src.Y + ((1f - v.Uv.Y) * src.Height)) / ah);
                var w = frame.VirtualToWindow(Vector2.Transform(v.Position, transform));
                Rlgl.Vertex2f(w.X, w.Y);
            }
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
    }

    public void DrawRect(Rect rect, EngineColor color, float cornerRadius = 0f)
    {
        if (color.A <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }
        var tl = frame.VirtualToWindow(new Vector2(rect.X, rect.YMax));
        var s = frame.Scale;
        var r = new Rectangle(tl.X, tl.Y, rect.Width * s, rect.Height * s);
        if (cornerRadius > 0f)
        {
            var roundness = Math.Clamp(2f * cornerRadius / MathF.Min(rect.Width, rect.Height), 0f, 1f);
            Raylib_cs.Raylib.DrawRectangleRounded(r, roundness, 12, ToRaylib(color));
        }
        else
        {
            Raylib_cs.Raylib.DrawRectangleRec(r, ToRaylib(color));
        }
    }

    public void DrawText(FontHandle font, string text, float size, Vector2 topLeft, EngineColor color, float rotation = 0f, bool bold = false)
    {
        if (text.Length == 0 || color.A <= 0f || size <= 0f)
        {
            return;
        }
        var f = FontOf(font).Font;
        var at = frame.VirtualToWindow(topLeft);
        // The window's y runs down, so a counter-clockwise turn on the virtual screen is a negative angle here.
        var pixels = size * frame.Scale;
        Raylib_cs.Raylib.DrawTextPro(f, text, at, Vector2.Zero, -rotation, pixels, 0f, ToRaylib(color));
        if (bold)
        {
            // No bold faces are loaded: the run is drawn again a hair further along its line.
            var turn = -rotation * MathF.PI / 180f;
            var nudge = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * MathF.Max(1f, pixels * 0.04f);
            Raylib_cs.Raylib.DrawTextPro(f, text, at + nudge, Vector2.Zero, -rotation, pixels, 0f, ToRaylib(color));
        }
    }

    public void PushClip(Rect rect)
    {
        var next = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(next);
        ApplyClip(next);
    }

    public void PopClip()
    {
        if (clips.Count <= 1)
        {
            return;
        }
        clips.Pop();
        ApplyClip(clips.Peek());
    }

    public void End()
    {
        Raylib_cs.Raylib.EndScissorMode();
        clips.Clear();
        if (capturePath is { } path)
        {
            capturePath = null;
            Rlgl.DrawRenderBatchActive();
            var image = Raylib_cs.Raylib.LoadImageFromScreen();
            Raylib_cs.Raylib.ExportImage(image, path);
            Raylib_cs.Raylib.UnloadImage(image);
        }
        Raylib_cs.Raylib.EndDrawing();
    }

    public float Advance(FontHandle font, int codepoint, float size)
    {
        var f = FontOf(font).Font;
        var index = Raylib_cs.Raylib.GetGlyphIndex(f, codepoint);
        var advance = f.Glyphs[index].AdvanceX;
        var width = advance == 0 ? f.Recs[index].Width : advance;
        return width * size / f.BaseSize;
    }

    // The line box raylib draws is BaseSize tall at size BaseSize; the baseline sits about four fifths down.
    public LineMetrics Line(FontHandle font, float size) => new(size * 0.8f, size * 0.2f, size);

    public bool HasGlyph(FontHandle font, int codepoint)
    {
        var id = font.Id >= 0 && font.Id < fonts.Count ? font.Id : 0;
        return glyphs[id].Contains(codepoint);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values)
        {
            Raylib_cs.Raylib.UnloadTexture(texture);
        }
        textures.Clear();
    }

    private LoadedFont FontOf(FontHandle handle) => handle.Id >= 0 && handle.Id < fonts.Count ? fonts[handle.Id] : fonts[0];

    private void ApplyClip(Rect r)
    {
        var tl = frame.VirtualToWindow(new Vector2(r.X, r.YMax));
        var s = frame.Scale;
        Raylib_cs.Raylib.BeginScissorMode((int)MathF.Floor(tl.X), (int)MathF.Floor(tl.Y), (int)MathF.Ceiling(r.Width * s), (int)MathF.Ceiling(r.Height * s));
    }

    private Texture2D TextureOf(Atlas atlas)
    {
        if (textures.TryGetValue(atlas.Id, out var known) && known.Version == atlas.Version)
        {
            return known.Texture;
        }
        if (known.Texture.Id != 0)
        {
            Raylib_cs.Raylib.UnloadTexture(known.Texture);
        }
        Texture2D texture;
        fixed (byte* data = atlas.Image.Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = atlas.Image.Width,
                Height = atlas.Image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        }
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[atlas.Id] = (texture, atlas.Version);
        return texture;
    }

    private static RaylibColor ToRaylib(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);
}
