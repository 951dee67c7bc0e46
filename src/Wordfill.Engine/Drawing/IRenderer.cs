using System.Numerics;

namespace Wordfill.Engine.Drawing;

// The drawing contract between the scene and a backend.
// - Every coordinate is in virtual screen pixels: origin at the bottom left, x right, y up. The backend
//   alone maps that onto its window (letterbox, y flip), so a scene draws the same under any window size.
// - A frame is Begin ... End. Calls draw in the order made: later calls cover earlier ones. Nothing is sorted here;
//   the scene sorts before it calls.
// - Colours are straight alpha; a sprite's pixels are multiplied by the colour (white leaves them as they are).
// - A sprite quad is the unit square [0,1]x[0,1] (0,0 = bottom left of the sprite's image) taken to the screen by the
//   matrix, so position, size, pivot, rotation and mirroring all travel in that one matrix.
// - A null sprite draws nothing (triangles excepted: there it means the plain colour). A sprite whose atlas the backend has not seen is uploaded on first use; when the
//   atlas's Version changes it is uploaded again.
// - Clip rectangles nest: each push intersects with the one in force; pop restores it. Unbalanced pops are ignored.
// - Text runs are single lines, already laid out; (TopLeft) is the top-left corner of the run's line box, and glyphs
//   are placed with the advances that Metrics reports, so what layout measured is what is drawn.
public interface IRenderer
{
    IFontMetrics Metrics { get; }

    void Begin(Color clear);

    void DrawSprite(Sprite? sprite, in Matrix3x2 transform, Color color);

    /// <summary>Part of a sprite: <paramref name="uv"/> is the piece in the sprite's own 0..1 space (for filled and sliced images).</summary>
    void DrawSpriteRegion(Sprite? sprite, Rect uv, in Matrix3x2 transform, Color color);

    /// <summary>
    /// Triangles, three vertices each (a trailing partial triangle is dropped): positions are taken to the screen by
    /// the matrix, uv is in the sprite's own 0..1 space, and the colour tints them all. For dials and odd shapes.
    /// </summary>
    void DrawTriangles(Sprite? sprite, ReadOnlySpan<SpriteVertex> vertices, in Matrix3x2 transform, Color color);

    /// <summary>A plain rectangle, axis-aligned in screen space; rounded when the radius is above zero.</summary>
    void DrawRect(Rect rect, Color color, float cornerRadius = 0f);

    /// <summary>
    /// One line of text. <paramref name="rotation"/> is in degrees, counter-clockwise, about the top-left corner.
    /// Bold is the backend's to make (a heavier face, or the glyphs thickened); it never changes the advances.
    /// </summary>
    void DrawText(FontHandle font, string text, float size, Vector2 topLeft, Color color, float rotation = 0f, bool bold = false);

    void PushClip(Rect rect);

    void PopClip();

    void End();

    /// <summary>
    /// Asks for an atlas to be made ready in spare time, before it is first drawn, so that showing it costs no frame;
    /// a backend that keeps nothing between frames ignores it.
    /// </summary>
    void Prepare(Atlas atlas)
    {
    }
}
