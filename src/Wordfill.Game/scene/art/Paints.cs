/*
 * Supplies the colours and gradient paints that the art passes to a canvas. Linear, Vertical and
 * Radial return functions that turn a point into a fraction from 0 to 1, and Along turns that
 * fraction into a blend of two neighbouring stops.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;

namespace Wordfill.Game.Scene.Art;

/// <summary>Fills for the canvas: gradients are what give the art its soft, finished look.</summary>
internal static class Paints
{
    /// <summary>
    /// A string that does not parse throws, so a mistyped colour stops the drawing instead of
    /// giving a wrong picture.
    /// </summary>
    public static Color Hex(string hex) => Color.FromHex(hex) ?? throw new ArgumentException("not a colour: " + hex, nameof(hex));

    public static Color Hex(string hex, float alpha) => Hex(hex).WithAlpha(alpha);

    /// <summary>A gradient from (x0, y0) to (x1, y1) through evenly spaced stops.</summary>
    public static Paint Linear(float x0, float y0, float x1, float y1, params Color[] stops)
    {
        var a = new Vector2(x0, y0);
        var ab = new Vector2(x1 - x0, y1 - y0);
        // The floor avoids dividing by zero when both ends coincide.
        var len2 = MathF.Max(Vector2.Dot(ab, ab), 1e-6f);
        return p => Along(stops, Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f));
    }

    public static Paint Vertical(float top, float bottom, params Color[] stops) => Linear(0, top, 0, bottom, stops);

    public static Paint Radial(float cx, float cy, float r, params Color[] stops) =>
        p => Along(stops, Math.Clamp(Vector2.Distance(p, new Vector2(cx, cy)) / r, 0f, 1f));

    /// <summary>
    /// Needs at least one stop and t from 0 to 1. With three stops, t = 0.75 gives f = 1.5, halfway
    /// from the second to the third.
    /// </summary>
    public static Color Along(Color[] stops, float t)
    {
        if (stops.Length == 1)
        {
            return stops[0];
        }
        var f = t * (stops.Length - 1);
        // At t = 1 the cap keeps i on the last pair, so i + 1 stays inside the array.
        var i = Math.Min((int)f, stops.Length - 2);
        return Color.Lerp(stops[i], stops[i + 1], f - i);
    }

    public static Color Darker(Color c, float by) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    /// <summary>
    /// Closes a share of the gap to white: 0.6 lightened by 0.25 becomes 0.7. Alpha is kept.
    /// </summary>
    public static Color Lighter(Color c, float by) => new(c.R + ((1 - c.R) * by), c.G + ((1 - c.G) * by), c.B + ((1 - c.B) * by), c.A);
}
