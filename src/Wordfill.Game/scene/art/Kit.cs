/*
 * Draws the recurring pieces of the interface art onto a canvas the caller owns. Nothing is kept
 * between calls: each method builds distance fields with Shapes, colours them with Paints and lays
 * them down with Fill from back to front. Order is therefore part of the picture, so a shadow or
 * darker copy has to be filled before the body that hides most of it. Coordinates are canvas
 * pixels with y down; Place is the bridge from the 100 x 100 glyph box, and Gift calls Bow partway
 * through its own layers.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>The look shared by all the interface art: soft shadows, raised glossy bodies, shaded icons.</summary>
internal static class Kit
{
    public static readonly Color Shade = Color.Black;

    /// <summary>
    /// The shadow is the whole shape moved down and blurred, not cut out under the body, so call
    /// this before filling the body.
    /// </summary>
    public static void Shadow(Canvas c, Sdf shape, float blur = 8f, float dy = 4f, float alpha = 0.28f) =>
        c.Fill(Move(shape, 0, dy), Shade.WithAlpha(alpha), blur);

    /// <summary>
    /// A raised body: a darker side showing below the face, a vertical gradient on the face,
    /// and a pale sheen over its upper part.
    /// </summary>
    public static void Raised(Canvas c, Sdf shape, Color top, Color bottom, Color side, float depth, float top0, float bottom0, bool shadow = true, float gloss = 0.32f)
    {
        // The shadow is cast by the side, not the face, so the offsets add up: with depth 10 it
        // lies 10 + 6 = 16 pixels below the face, with a blur of 18.
        if (shadow)
        {
            Shadow(c, Move(shape, 0, depth), blur: 2f + depth * 1.6f, dy: depth * 0.6f, alpha: 0.3f);
        }
        // The side is a full copy of the shape, and the face drawn next leaves only its lowest
        // strip in view. The canvas needs at least depth spare pixels under the shape.
        c.Fill(Move(shape, 0, depth), side);
        // A distance field cannot tell its own height, so the caller passes the y of the face's
        // top and bottom as top0 and bottom0; they must match the shape or the gradient slides off
        // it.
        c.Fill(shape, Vertical(top0, bottom0, top, bottom));
        if (gloss > 0f)
        {
            var h = bottom0 - top0;
            // The half-plane is negative above the middle of the face, so the intersection keeps
            // the upper half, inset by 7% of the height. For a face from y 8 to 112 the inset is
            // 7.28 and the sheen ends at y 60.
            c.Fill(Intersect(Grow(shape, -h * 0.07f), p => p.Y - (top0 + (h * 0.5f))), Vertical(top0, top0 + (h * 0.5f), Color.White.WithAlpha(gloss), Color.White.WithAlpha(0.04f)));
        }
        c.Fill(Outline(shape, 1.2f), Color.Black.WithAlpha(0.08f));
    }

    /// <summary>A glyph with a soft drop shadow, the style of every icon on a button.</summary>
    public static void Icon(Canvas c, Sdf shape, Color color, float shadowAlpha = 0.28f, float dy = 3f)
    {
        c.Fill(Move(shape, 0, dy), Shade.WithAlpha(shadowAlpha), 4f);
        c.Fill(shape, color);
    }

    /// <summary>
    /// The paint is read in canvas coordinates, so a gradient must be laid out for where the glyph
    /// sits, not for its 100 x 100 box.
    /// </summary>
    public static void Icon(Canvas c, Sdf shape, Paint paint, float shadowAlpha = 0.28f, float dy = 3f)
    {
        c.Fill(Move(shape, 0, dy), Shade.WithAlpha(shadowAlpha), 4f);
        c.Fill(shape, paint);
    }

    /// <summary>Places a glyph drawn in a 100 x 100 box centred at (cx, cy) with the given size.</summary>
    public static Sdf Place(Sdf glyph, float cx, float cy, float size) => Move(Scale(glyph, 50, 50, size / 100f), cx - 50, cy - 50);

    /// <summary>A gold coin with a rim, an inner ring, an embossed star and a shine.</summary>
    public static void Coin(Canvas c, float cx, float cy, float r, float squeeze = 1f)
    {
        // Only the width shrinks, which makes the coin look turned about its upright axis. The
        // squeeze must be above zero because Ellipse divides by rx.
        var rx = r * squeeze;
        Shadow(c, Ellipse(cx, cy, rx, r), blur: r * 0.18f, dy: r * 0.08f, alpha: 0.3f);
        c.Fill(Ellipse(cx, cy + (r * 0.04f), rx, r), Hex("#C77A00"));
        c.Fill(Ellipse(cx, cy, rx * 0.97f, r * 0.96f), Linear(cx - rx, cy - r, cx + rx, cy + r, Hex("#FFE27A"), Hex("#F8B620"), Hex("#E79A06")));
        c.Fill(Outline(Ellipse(cx, cy, rx * 0.74f, r * 0.74f), r * 0.07f), Hex("#D98A04", 0.85f));
        c.Fill(Ellipse(cx, cy, rx * 0.7f, r * 0.7f), Linear(cx - rx, cy - r, cx + rx, cy + r, Hex("#FFD54A"), Hex("#F5AE12")));
        var star = Scale(Star(cx, cy, r * 0.42f, r * 0.19f), cx, cy, 1f);
        // Dividing the x offset narrows the star: at squeeze 0.5 a pixel 10 to the right reads the
        // star at 20. The result is multiplied by the same factor so that stretched distances do
        // not come out too large, and the floor of 0.05 keeps the division finite.
        var starSq = (Sdf)(p => star(new Vector2(cx + ((p.X - cx) / MathF.Max(squeeze, 0.05f)), p.Y)) * MathF.Max(squeeze, 0.05f));
        // The dark copy lies slightly lower and goes first, so a thin lower edge stays visible and
        // the star looks embossed.
        c.Fill(Move(starSq, 0, r * 0.05f), Hex("#C97C00", 0.8f));
        c.Fill(starSq, Hex("#FFE89A"));
        c.Fill(Intersect(Ellipse(cx, cy, rx * 0.95f, r * 0.95f), Ellipse(cx - (rx * 0.35f), cy - (r * 0.45f), rx * 0.6f, r * 0.3f)), Color.White.WithAlpha(0.35f), r * 0.12f);
        c.Fill(Rotate(Ellipse(cx + (rx * 0.45f), cy - (r * 0.5f), rx * 0.09f, r * 0.2f), cx + (rx * 0.45f), cy - (r * 0.5f), 40), Color.White.WithAlpha(0.8f), 1.5f);
    }

    /// <summary>A wrapped present: box, lid, ribbon and bow, in the given colours.</summary>
    public static void Gift(Canvas c, float x, float y, float w, float h, Color box, Color ribbon, float lidLift = 0f)
    {
        // The box fills the lower 58% of the height. At rest the lid covers 0.26 h to 0.46 h,
        // overlapping the box by 0.04 h so no gap shows.
        var boxTop = y + (h * 0.42f);
        var boxShape = RoundRect(x + (w * 0.08f), boxTop, w * 0.84f, h * 0.58f, w * 0.06f);
        Shadow(c, boxShape, w * 0.05f, h * 0.03f, 0.3f);
        c.Fill(boxShape, Vertical(boxTop, y + h, Lighter(box, 0.1f), Darker(box, 0.18f)));
        // The ribbon strip is taller than the box on purpose of simplicity; the intersection trims
        // it to the box and its rounded corners.
        c.Fill(Intersect(boxShape, Rect(x + (w * 0.42f), boxTop, w * 0.16f, h)), Vertical(boxTop, y + h, ribbon, Darker(ribbon, 0.15f)));
        // The lid and its dark copy reach down to 0.48 h, so this shade, ending at 0.51 h, shows
        // as a narrow band beneath them.
        c.Fill(Intersect(boxShape, Rect(x, boxTop, w, h * 0.09f)), Color.Black.WithAlpha(0.15f), 3f);
        var ly = y + (h * 0.26f) - lidLift;
        var lid = RoundRect(x, ly, w, h * 0.2f, w * 0.05f);
        // The bow goes down before the lid, which then hides the bottom of the knot. Both hang on
        // ly, so they rise together with lidLift.
        Bow(c, x + (w / 2), ly + 2, w, ribbon);
        c.Fill(Move(lid, 0, h * 0.02f), Darker(box, 0.3f));
        c.Fill(lid, Vertical(ly, ly + (h * 0.2f), Lighter(box, 0.25f), box));
        c.Fill(Intersect(lid, Rect(x + (w * 0.4f), ly, w * 0.2f, h)), Vertical(ly, ly + (h * 0.2f), Lighter(ribbon, 0.2f), ribbon));
        c.Fill(Intersect(lid, Rect(x, ly, w, h * 0.07f)), Color.White.WithAlpha(0.3f), 2f);
    }

    /// <summary>
    /// Here by is the y the bow rests on and w is the width of the whole gift, not of the bow. Each
    /// loop turns about its own centre, so the opposite angles make both outer ends droop.
    /// </summary>
    public static void Bow(Canvas c, float cx, float by, float w, Color ribbon)
    {
        var left = Rotate(Ellipse(cx - (w * 0.17f), by - (w * 0.09f), w * 0.17f, w * 0.09f), cx - (w * 0.17f), by - (w * 0.09f), -20);
        var right = Rotate(Ellipse(cx + (w * 0.17f), by - (w * 0.09f), w * 0.17f, w * 0.09f), cx + (w * 0.17f), by - (w * 0.09f), 20);
        var holeL = Rotate(Ellipse(cx - (w * 0.16f), by - (w * 0.09f), w * 0.08f, w * 0.035f), cx - (w * 0.16f), by - (w * 0.09f), -20);
        var holeR = Rotate(Ellipse(cx + (w * 0.16f), by - (w * 0.09f), w * 0.08f, w * 0.035f), cx + (w * 0.16f), by - (w * 0.09f), 20);
        c.Fill(Union(left, right), Darker(ribbon, 0.12f));
        c.Fill(Union(holeL, holeR), Darker(ribbon, 0.4f));
        // The knot comes last to cover the place where the loops and their dark openings meet.
        c.Fill(Circle(cx, by - (w * 0.05f), w * 0.075f), Lighter(ribbon, 0.1f));
    }
}
