using System.Numerics;
using System.Runtime.InteropServices;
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
/// through rlgl so a transform matrix (turns, mirrors) is honoured exactly; atlases become textures on first use, and
/// an atlas that can paint itself again lets go of its pixels once uploaded.
/// Text uses the loaded fonts, and <see cref="IFontMetrics"/> answers from the very glyphs drawn.
/// A frame's calls are kept and drawn at its end into a picture of the whole window that lasts between frames: only
/// the parts where this frame's calls differ from the last frame's are drawn again, and the picture is copied to the
/// window. On a software renderer that spares most of the pixel work of a screen where little moves.
/// </summary>
public sealed unsafe class RaylibRenderer : IRenderer, IFontMetrics, IDisposable
{
    private readonly Dictionary<int, (Texture2D Texture, int Version)> textures = [];
    private readonly List<LoadedFont> fonts = [];
    private readonly List<HashSet<int>> glyphs = [];
    private readonly Stack<Rect> clips = new();
    private readonly List<PixelRect> dirty = [];
    private readonly List<PixelRect> pieces = [];
    private readonly List<(int Index, PixelRect Cover)> occluders = [];
    private List<Command> commands = [];
    private List<Command> drawn = [];
    private List<SpriteVertex> vertices = [];
    private List<SpriteVertex> drawnVertices = [];
    private RenderTexture2D target;
    private bool drawnValid;
    private bool pictureValid;
    private Letterbox drawnFrame;
    private EngineColor frameClear;
    private EngineColor drawnClear;
    private RaylibColor drawnBars;
    private string? capturePath;
    private bool painted;
    // Atlases asked for ahead: painted one after another on a worker, then uploaded, one a frame, once painted.
    private readonly Queue<Atlas> preparing = new();
    private Task? lastPainting;
    private bool preparedUncollected;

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

    /// <summary>Called at the end of every frame, after its drawing is handed over and before it is shown.</summary>
    public Action? BeforePresent { get; set; }

    /// <summary>At the end of the next frame, before it is shown, the frame is saved as a PNG.</summary>
    public void CaptureNextFrame(string pngPath) => capturePath = pngPath;

    public void Prepare(Atlas atlas)
    {
        if (IsUploaded(atlas) || preparing.Contains(atlas))
        {
            return;
        }
        lastPainting = atlas.PaintAhead(lastPainting);
        preparing.Enqueue(atlas);
    }

    /// <summary>Whether the atlas's pixels, as they now are, are on the graphics card.</summary>
    public bool IsUploaded(Atlas atlas) => textures.TryGetValue(atlas.Id, out var known) && known.Version == atlas.Version;

    // The first prepared atlas whose pixels are ready goes up; one a frame, so no frame pays for several. What painting
    // them left behind is collected once, after the last of them, not after each.
    private void UploadPrepared()
    {
        while (preparing.TryPeek(out var next))
        {
            if (!IsUploaded(next) && next.IsPaintingAhead)
            {
                return;
            }
            preparing.Dequeue();
            if (!IsUploaded(next) && next.IsReady)
            {
                var collect = painted;
                TextureOf(next);
                preparedUncollected |= painted;
                painted = collect;
                break;
            }
        }
        if (preparing.Count == 0 && preparedUncollected)
        {
            preparedUncollected = false;
            painted = true;
        }
    }

    public void Begin(EngineColor clear)
    {
        UploadPrepared();
        frame = Letterbox;
        frameClear = clear;
        Raylib_cs.Raylib.BeginDrawing();
        clips.Clear();
        commands.Clear();
        vertices.Clear();
        // Nothing drawn may spill into the bars.
        PushClip(new Rect(0f, 0f, VirtualSize.X, VirtualSize.Y));
    }

    /// <summary>The next frame is drawn whole, not only where it differs from the last.</summary>
    public void Invalidate() => drawnValid = false;

    /// <summary>Whether what a later opaque rectangle covers is left undrawn; off only to compare against.</summary>
    public bool SkipCovered { get; set; } = true;

    public void DrawSprite(Sprite? sprite, in Matrix3x2 transform, EngineColor color) =>
        DrawSpriteRegion(sprite, new Rect(0f, 0f, 1f, 1f), transform, color);

    public void DrawSpriteRegion(Sprite? sprite, Rect uv, in Matrix3x2 transform, EngineColor color)
    {
        if (sprite is null || color.A <= 0f || uv.Width <= 0f || uv.Height <= 0f)
        {
            return;
        }
        var b = PixelRect.Empty;
        foreach (var p in (ReadOnlySpan<Vector2>)[new(uv.X, uv.Y), new(uv.XMax, uv.Y), new(uv.X, uv.YMax), new(uv.XMax, uv.YMax)])
        {
            b = b.Include(frame.VirtualToWindow(Vector2.Transform(p, transform)));
        }
        Add(new Command { Op = Op.Sprite, Sprite = sprite, AtlasVersion = sprite.Atlas.Version, Uv = uv, Transform = transform, Color = color }, b);
    }

    public void DrawTriangles(Sprite? sprite, ReadOnlySpan<SpriteVertex> vertices, in Matrix3x2 transform, EngineColor color)
    {
        var count = vertices.Length - (vertices.Length % 3);
        if (count == 0 || color.A <= 0f)
        {
            return;
        }
        var b = PixelRect.Empty;
        foreach (var v in vertices[..count])
        {
            b = b.Include(frame.VirtualToWindow(Vector2.Transform(v.Position, transform)));
        }
        var start = this.vertices.Count;
        foreach (var v in vertices[..count])
        {
            this.vertices.Add(v);
        }
        Add(new Command
        {
            Op = Op.Triangles, Sprite = sprite, AtlasVersion = sprite?.Atlas.Version ?? 0, Transform = transform, Color = color,
            VertexStart = start, VertexCount = count,
        }, b);
    }

    public void DrawRect(Rect rect, EngineColor color, float cornerRadius = 0f)
    {
        if (color.A <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }
        var b = PixelRect.Empty.Include(frame.VirtualToWindow(rect.Min)).Include(frame.VirtualToWindow(rect.Max));
        Add(new Command { Op = Op.Rect, Area = rect, Color = color, Radius = cornerRadius }, b);
    }

    public void DrawText(FontHandle font, string text, float size, Vector2 topLeft, EngineColor color, float rotation = 0f, bool bold = false)
    {
        if (text.Length == 0 || color.A <= 0f || size <= 0f)
        {
            return;
        }
        var pixels = size * frame.Scale;
        var width = 0f;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            width += Advance(font, char.ConvertToUtf32(text, i), pixels);
        }
        // Marks and tails may reach past the line box, and bold is drawn a little further along.
        var pad = (pixels * 0.35f) + 2f;
        var at = frame.VirtualToWindow(topLeft);
        var turn = -rotation * MathF.PI / 180f;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var b = PixelRect.Empty;
        foreach (var p in (ReadOnlySpan<Vector2>)[new(-pad, -pad), new(width + pad, -pad), new(-pad, pixels + pad), new(width + pad, pixels + pad)])
        {
            b = b.Include(at + new Vector2((p.X * cos) - (p.Y * sin), (p.X * sin) + (p.Y * cos)));
        }
        Add(new Command { Op = Op.Text, Font = font, Text = text, Size = size, TopLeft = topLeft, Color = color, Rotation = rotation, Bold = bold }, b);
    }

    public void PushClip(Rect rect)
    {
        var next = clips.Count > 0 ? clips.Peek().Intersect(rect) : rect;
        clips.Push(next);
    }

    public void PopClip()
    {
        if (clips.Count <= 1)
        {
            return;
        }
        clips.Pop();
    }

    public void End()
    {
        var width = Raylib_cs.Raylib.GetScreenWidth();
        var height = Raylib_cs.Raylib.GetScreenHeight();
        var whole = new PixelRect(0, 0, width, height);
        if (target.Id == 0 || target.Texture.Width != width || target.Texture.Height != height)
        {
            if (target.Id != 0)
            {
                Raylib_cs.Raylib.UnloadRenderTexture(target);
            }
            target = Raylib_cs.Raylib.LoadRenderTexture(width, height);
            pictureValid = false;
        }
        dirty.Clear();
        if (!drawnValid || drawnFrame != frame || drawnClear != frameClear || !SameColor(drawnBars, BarColor))
        {
            dirty.Add(whole);
        }
        else
        {
            FindChanges(whole);
        }
        if (dirty.Count == 1 && dirty[0] == whole)
        {
            // A frame drawn whole goes straight to the window: the copy would cost as much again. The kept picture
            // is then out of date, and is drawn whole the next time only part of a frame changes.
            Rlgl.DisableBackfaceCulling();
            Redraw(whole);
            Raylib_cs.Raylib.EndScissorMode();
            pictureValid = false;
        }
        else
        {
            if (!pictureValid)
            {
                dirty.Clear();
                dirty.Add(whole);
            }
            if (dirty.Count > 0)
            {
                Raylib_cs.Raylib.BeginTextureMode(target);
                Rlgl.DisableBackfaceCulling();
                foreach (var d in dirty)
                {
                    Redraw(d);
                }
                Raylib_cs.Raylib.EndScissorMode();
                Raylib_cs.Raylib.EndTextureMode();
                pictureValid = true;
            }
            // The picture goes to the window as a plain copy of pixels, without blending.
            Rlgl.DrawRenderBatchActive();
            Rlgl.BindFramebuffer(ReadFramebuffer, target.Id);
            Rlgl.BindFramebuffer(DrawFramebuffer, 0);
            BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
            Rlgl.BindFramebuffer(Framebuffer, 0);
        }
        (drawnValid, drawnFrame, drawnClear, drawnBars) = (true, frame, frameClear, BarColor);
        (drawn, commands) = (commands, drawn);
        (drawnVertices, vertices) = (vertices, drawnVertices);
        clips.Clear();
        if (capturePath is { } path)
        {
            capturePath = null;
            var image = Raylib_cs.Raylib.LoadImageFromScreen();
            Raylib_cs.Raylib.ExportImage(image, path);
            Raylib_cs.Raylib.UnloadImage(image);
        }
        BeforePresent?.Invoke();
        Raylib_cs.Raylib.EndDrawing();
        if (painted)
        {
            // Painting an atlas leaves megabytes of large buffers that only a full collection takes back, and the
            // scene allocates too little for one to come soon: collect once the frame is shown, and hand the freed
            // memory back to the system rather than keep it for allocations that will not come.
            painted = false;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    public float Advance(FontHandle font, int codepoint, float size)
    {
        var (f, index) = FontOf(font).Glyph(codepoint);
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
        if (target.Id != 0)
        {
            Raylib_cs.Raylib.UnloadRenderTexture(target);
            target = default;
        }
    }

    private void Add(Command command, PixelRect bounds)
    {
        var clip = ClipInPixels(clips.Peek());
        var on = bounds.Grow(2).Intersect(clip);
        if (on.IsEmpty)
        {
            return;
        }
        command.Clip = clip;
        command.Bounds = on;
        commands.Add(command);
    }

    private PixelRect ClipInPixels(Rect r)
    {
        var tl = frame.VirtualToWindow(new Vector2(r.X, r.YMax));
        var s = frame.Scale;
        var x = (int)MathF.Floor(tl.X);
        var y = (int)MathF.Floor(tl.Y);
        return new PixelRect(x, y, x + (int)MathF.Ceiling(r.Width * s), y + (int)MathF.Ceiling(r.Height * s));
    }

    // Where this frame differs from the last: the calls that are not the same in both, at their old and new places.
    // Calls that agree at the start and at the end are matched first, so a call that comes or goes mid-frame marks
    // only what lies between.
    private void FindChanges(PixelRect whole)
    {
        int before = drawn.Count, now = commands.Count;
        var head = 0;
        while (head < before && head < now && Same(drawn[head], drawnVertices, commands[head], vertices))
        {
            head++;
        }
        var tail = 0;
        while (tail < before - head && tail < now - head && Same(drawn[before - 1 - tail], drawnVertices, commands[now - 1 - tail], vertices))
        {
            tail++;
        }
        var changes = new List<PixelRect>();
        if (before - head - tail == now - head - tail)
        {
            for (var i = head; i < now - tail; i++)
            {
                if (!Same(drawn[i], drawnVertices, commands[i], vertices))
                {
                    changes.Add(drawn[i].Bounds);
                    changes.Add(commands[i].Bounds);
                }
            }
        }
        else
        {
            for (var i = head; i < before - tail; i++)
            {
                changes.Add(drawn[i].Bounds);
            }
            for (var i = head; i < now - tail; i++)
            {
                changes.Add(commands[i].Bounds);
            }
        }
        Merge(changes);
        long area = 0;
        foreach (var c in changes)
        {
            area += c.Area;
        }
        // Many small pieces cost more in switches than they save; past half the window, draw it whole.
        if (changes.Count > MaxPieces || area * 2 > whole.Area)
        {
            dirty.Add(whole);
            return;
        }
        dirty.AddRange(changes);
    }

    // Overlapping pieces become one, so no pixel is drawn twice.
    private static void Merge(List<PixelRect> pieces)
    {
        pieces.RemoveAll(static p => p.IsEmpty);
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < pieces.Count && !merged; i++)
            {
                for (var j = i + 1; j < pieces.Count; j++)
                {
                    if (pieces[i].Grow(4).Overlaps(pieces[j]))
                    {
                        pieces[i] = pieces[i].Union(pieces[j]);
                        pieces.RemoveAt(j);
                        merged = true;
                        break;
                    }
                }
            }
        }
    }

    private void Redraw(PixelRect region)
    {
        Scissor(region);
        var viewport = frame.Viewport;
        // A clear keeps to the scissor; the virtual screen over the bars only where there are bars.
        if (viewport.X <= 0f && viewport.Y <= 0f && viewport.XMax >= Raylib_cs.Raylib.GetScreenWidth() && viewport.YMax >= Raylib_cs.Raylib.GetScreenHeight())
        {
            Raylib_cs.Raylib.ClearBackground(ToRaylib(frameClear));
        }
        else
        {
            Raylib_cs.Raylib.ClearBackground(BarColor);
            Raylib_cs.Raylib.DrawRectangleRec(new Rectangle(viewport.X, viewport.Y, viewport.Width, viewport.Height), ToRaylib(frameClear));
        }
        occluders.Clear();
        if (SkipCovered)
        {
            FindOccluders(region);
        }
        var current = region;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (!c.Bounds.Overlaps(region))
            {
                continue;
            }
            // What a later opaque rectangle covers need not be drawn: whole calls under a panel are left out, and a
            // large one is drawn only around it.
            var visible = c.Bounds.Intersect(region);
            pieces.Clear();
            pieces.Add(visible);
            var split = visible.Area >= MinSplitArea;
            foreach (var (index, cover) in occluders)
            {
                if (index <= i || pieces.Count == 0)
                {
                    continue;
                }
                if (!split)
                {
                    if (cover.Contains(visible))
                    {
                        pieces.Clear();
                    }
                    continue;
                }
                if (pieces.Count > MaxSplit)
                {
                    break;
                }
                Subtract(pieces, cover);
            }
            if (pieces.Count == 0)
            {
                continue;
            }
            if (pieces.Count == 1 && pieces[0] == visible)
            {
                var clip = c.Clip.Intersect(region);
                if (clip != current)
                {
                    Scissor(clip);
                    current = clip;
                }
                Draw(c);
                continue;
            }
            foreach (var piece in pieces)
            {
                Scissor(piece);
                current = piece;
                Draw(c);
            }
        }
    }

    // Opaque plain rectangles, by the pixels they surely cover within the clip. A rounded one covers all of its
    // box but the four corners: the cross of a band as wide as the box and a band as tall, each short of the arcs.
    private void FindOccluders(PixelRect region)
    {
        var s = frame.Scale;
        for (var i = 0; i < commands.Count; i++)
        {
            var c = commands[i];
            if (c.Op != Op.Rect || c.Color.A8 != 255)
            {
                continue;
            }
            var tl = frame.VirtualToWindow(new Vector2(c.Area.X, c.Area.YMax));
            var (w, h) = (c.Area.Width * s, c.Area.Height * s);
            var arc = (MathF.Max(c.Radius, 0f) * s) + 1f;
            AddOccluder(i, Inside(tl, w, h, 1f, arc).Intersect(c.Clip).Intersect(region));
            if (c.Radius > 0f)
            {
                AddOccluder(i, Inside(tl, w, h, arc, 1f).Intersect(c.Clip).Intersect(region));
            }
        }
    }

    // The whole pixels of a box less a margin across and a margin down.
    private static PixelRect Inside(Vector2 tl, float w, float h, float across, float down) => new(
        (int)MathF.Ceiling(tl.X + across), (int)MathF.Ceiling(tl.Y + down),
        (int)MathF.Floor(tl.X + w - across), (int)MathF.Floor(tl.Y + h - down));

    private void AddOccluder(int index, PixelRect cover)
    {
        if (cover.Area >= MinOccluderArea)
        {
            occluders.Add((index, cover));
        }
    }

    // Each piece less the covered rectangle, as up to four bands around it.
    private static void Subtract(List<PixelRect> pieces, PixelRect cover)
    {
        for (var n = pieces.Count - 1; n >= 0; n--)
        {
            var a = pieces[n];
            if (!a.Overlaps(cover))
            {
                continue;
            }
            pieces.RemoveAt(n);
            var mid = a.Intersect(cover);
            foreach (var band in (ReadOnlySpan<PixelRect>)[
                new(a.X0, a.Y0, a.X1, mid.Y0), new(a.X0, mid.Y1, a.X1, a.Y1),
                new(a.X0, mid.Y0, mid.X0, mid.Y1), new(mid.X1, mid.Y0, a.X1, mid.Y1)])
            {
                if (!band.IsEmpty)
                {
                    pieces.Add(band);
                }
            }
        }
    }

    private static void Scissor(PixelRect r) => Raylib_cs.Raylib.BeginScissorMode(r.X0, r.Y0, r.X1 - r.X0, r.Y1 - r.Y0);

    private void Draw(in Command c)
    {
        switch (c.Op)
        {
            case Op.Sprite:
                DrawQuad(c.Sprite!, c.Uv, c.Transform, c.Color);
                break;
            case Op.Triangles:
                DrawMesh(c.Sprite, CollectionsMarshal.AsSpan(vertices).Slice(c.VertexStart, c.VertexCount), c.Transform, c.Color);
                break;
            case Op.Rect:
                DrawPlainRect(c.Area, c.Color, c.Radius);
                break;
            default:
                DrawRun(c.Font, c.Text!, c.Size, c.TopLeft, c.Color, c.Rotation, c.Bold);
                break;
        }
    }

    private static bool Same(in Command a, List<SpriteVertex> va, in Command b, List<SpriteVertex> vb) =>
        a.Op == b.Op && ReferenceEquals(a.Sprite, b.Sprite) && a.AtlasVersion == b.AtlasVersion && a.Color == b.Color
        && a.Clip == b.Clip && a.Bounds == b.Bounds
        && a.Op switch
        {
            Op.Sprite => a.Uv == b.Uv && a.Transform == b.Transform,
            Op.Triangles => a.Transform == b.Transform && a.VertexCount == b.VertexCount
                && CollectionsMarshal.AsSpan(va).Slice(a.VertexStart, a.VertexCount).SequenceEqual(CollectionsMarshal.AsSpan(vb).Slice(b.VertexStart, b.VertexCount)),
            Op.Rect => a.Area == b.Area && a.Radius == b.Radius,
            _ => a.Font == b.Font && string.Equals(a.Text, b.Text, StringComparison.Ordinal) && a.Size == b.Size && a.TopLeft == b.TopLeft
                && a.Rotation == b.Rotation && a.Bold == b.Bold,
        };

    private void DrawQuad(Sprite sprite, Rect uv, in Matrix3x2 transform, EngineColor color)
    {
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

    private void DrawMesh(Sprite? sprite, ReadOnlySpan<SpriteVertex> vertices, in Matrix3x2 transform, EngineColor color)
    {
        var count = vertices.Length;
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

    private void DrawPlainRect(Rect rect, EngineColor color, float cornerRadius)
    {
        var tl = frame.VirtualToWindow(new Vector2(rect.X, rect.YMax));
        var s = frame.Scale;
        var r = new Rectangle(tl.X, tl.Y, rect.Width * s, rect.Height * s);
        if (cornerRadius > 0f)
        {
            var roundness = Math.Clamp(2f * cornerRadius / MathF.Min(rect.Width, rect.Height), 0f, 1f);
            // A corner gets about a segment per pixel of its radius, up to twelve: a confetti bit's pixel-wide corner
            // needs one, not twelve triangles.
            var radius = roundness * MathF.Min(r.Width, r.Height) / 2f;
            var segments = Math.Clamp((int)MathF.Ceiling(radius), 1, 12);
            Raylib_cs.Raylib.DrawRectangleRounded(r, roundness, segments, ToRaylib(color));
        }
        else
        {
            Raylib_cs.Raylib.DrawRectangleRec(r, ToRaylib(color));
        }
    }

    private void DrawRun(FontHandle font, string text, float size, Vector2 topLeft, EngineColor color, float rotation, bool bold)
    {
        var f = FontOf(font);
        var at = frame.VirtualToWindow(topLeft);
        // The window's y runs down, so a counter-clockwise turn on the virtual screen is a negative angle here.
        var pixels = size * frame.Scale;
        DrawGlyphs(f, text, at, -rotation, pixels, ToRaylib(color));
        if (bold)
        {
            // No bold faces are loaded: the run is drawn again a hair further along its line.
            var turn = -rotation * MathF.PI / 180f;
            var nudge = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * MathF.Max(1f, pixels * 0.04f);
            DrawGlyphs(f, text, at + nudge, -rotation, pixels, ToRaylib(color));
        }
    }

    // As raylib draws a run, glyph by glyph along the turned line, but each glyph from the atlas that holds it.
    private static void DrawGlyphs(LoadedFont font, string text, Vector2 at, float degrees, float pixels, RaylibColor tint)
    {
        Rlgl.PushMatrix();
        Rlgl.Translatef(at.X, at.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        float x = 0f, y = 0f;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var codepoint = char.ConvertToUtf32(text, i);
            if (codepoint == '\n')
            {
                y += pixels + LineSpacing;
                x = 0f;
                continue;
            }
            var (page, index) = font.Glyph(codepoint);
            var glyph = page.Glyphs[index];
            var rec = page.Recs[index];
            var scale = pixels / page.BaseSize;
            if (codepoint is not (' ' or '\t'))
            {
                float pad = page.GlyphPadding;
                var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + (2f * pad), rec.Height + (2f * pad));
                var dest = new Rectangle(x + (glyph.OffsetX * scale) - (pad * scale), y + (glyph.OffsetY * scale) - (pad * scale),
                    (rec.Width + (2f * pad)) * scale, (rec.Height + (2f * pad)) * scale);
                Raylib_cs.Raylib.DrawTexturePro(page.Texture, source, dest, Vector2.Zero, 0f, tint);
            }
            x += glyph.AdvanceX == 0 ? rec.Width * scale : glyph.AdvanceX * scale;
        }
        Rlgl.PopMatrix();
    }

    // raylib's own gap between lines of one run.
    private const float LineSpacing = 2f;

    private enum Op : byte
    {
        Sprite,
        Triangles,
        Rect,
        Text,
    }

    // One call of the frame, kept to be compared with the last frame's and drawn at the frame's end.
    private struct Command
    {
        public Op Op;
        public Sprite? Sprite;
        public int AtlasVersion;
        public Rect Uv;
        public Matrix3x2 Transform;
        public EngineColor Color;
        public int VertexStart;
        public int VertexCount;
        public Rect Area;
        public float Radius;
        public FontHandle Font;
        public string? Text;
        public float Size;
        public Vector2 TopLeft;
        public float Rotation;
        public bool Bold;
        public PixelRect Clip;
        public PixelRect Bounds;
    }

    // Window pixels, y down, end exclusive.
    private readonly record struct PixelRect(int X0, int Y0, int X1, int Y1)
    {
        public static readonly PixelRect Empty = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

        public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

        public long Area => IsEmpty ? 0 : (long)(X1 - X0) * (Y1 - Y0);

        public PixelRect Include(Vector2 p) =>
            new(Math.Min(X0, (int)MathF.Floor(p.X)), Math.Min(Y0, (int)MathF.Floor(p.Y)), Math.Max(X1, (int)MathF.Ceiling(p.X)), Math.Max(Y1, (int)MathF.Ceiling(p.Y)));

        public PixelRect Grow(int by) => IsEmpty ? this : new(X0 - by, Y0 - by, X1 + by, Y1 + by);

        public PixelRect Intersect(PixelRect o) => new(Math.Max(X0, o.X0), Math.Max(Y0, o.Y0), Math.Min(X1, o.X1), Math.Min(Y1, o.Y1));

        public PixelRect Union(PixelRect o) => new(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

        public bool Overlaps(PixelRect o) => X0 < o.X1 && o.X0 < X1 && Y0 < o.Y1 && o.Y0 < Y1;

        public bool Contains(PixelRect o) => o.X0 >= X0 && o.Y0 >= Y0 && o.X1 <= X1 && o.Y1 <= Y1;
    }

    private const int MaxPieces = 48;
    private const int MaxSplit = 12;
    private const long MinSplitArea = 200 * 200;
    private const long MinOccluderArea = 64 * 64;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Framebuffer = 0x8D40;
    private const int ColorBufferBit = 0x4000;

    // The binding's own declaration of this call takes no arguments; raylib's takes the two rectangles and the mask.
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    private LoadedFont FontOf(FontHandle handle) => handle.Id >= 0 && handle.Id < fonts.Count ? fonts[handle.Id] : fonts[0];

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
        // The texture holds its own copy; an atlas that can paint itself again need not keep one too.
        painted |= atlas.ReleasePixels();
        return texture;
    }

    private static bool SameColor(RaylibColor a, RaylibColor b) => a.R == b.R && a.G == b.G && a.B == b.B && a.A == b.A;

    private static RaylibColor ToRaylib(EngineColor c) => new(c.R8, c.G8, c.B8, c.A8);
}
