/*
 * Draws the pictures for the coins screen and the tip popup and packs them into one atlas. Build
 * pairs each name with a drawing function, and each function returns its own canvas. Glyphs come
 * from Icons in a 100 x 100 box and pass through Kit.Place, while the bodies around them are laid
 * out directly in canvas pixels.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>The coins screen and tip popup atlas.</summary>
internal static class ShopArt
{
    public static GameAtlas Build()
    {
        var b = new AtlasMaker("ShopAtlas");
        b.Add("closenew", () => Close());
        b.Add("bulb", () => Bulb());
        b.Add("buttonnew", () => Button(), new Vector4(56, 56, 56, 56));
        b.Add("arrow", () => Arrow());
        // The three cards share one drawing and differ only in glyph and gradient colours.
        b.Add("borderandhint1", () => HintCard(Icons.Bulb, Hex("#FFB547"), Hex("#F08A24")));
        b.Add("borderandhint2", () => HintCard(Icons.CellHint, Hex("#6CC8FF"), Hex("#2F8EE8")));
        b.Add("borderandhint3", () => HintCard(Icons.WordHint, Hex("#8C7BF2"), Hex("#6152D6")));
        return b.Build();
    }

    private static Canvas Close()
    {
        // RoundButton creates the canvas with the button already on it, so the cross is simply
        // laid on top.
        var c = InterfaceArt.RoundButton(Hex("#FF7A7A"), Hex("#E5343F"), Hex("#A81E2B"), 112);
        Kit.Icon(c, Kit.Place(Icons.Cross, 56, 52, 80), Color.White, 0.25f, 2f);
        return c;
    }

    private static Canvas Bulb()
    {
        var c = new Canvas(192, 192);
        // The halo goes first and fades to zero alpha at its own radius, so it leaves no rim
        // behind the rays.
        c.Fill(Circle(96, 80, 88), Radial(96, 80, 88, Hex("#FFF3A0", 0.55f), Hex("#FFE36A", 0.15f), Hex("#FFE36A", 0f)));
        for (var i = 0; i < 10; i++)
        {
            // An upright ray above the glass is turned about the halo's centre in ten steps of 36
            // degrees to close the circle.
            var ray = Rotate(RoundRect(92, 4, 8, 22, 4), 96, 80, i * 36f);
            c.Fill(ray, Hex("#FFD84A", 0.85f));
        }
        // Size 150 scales the box by 1.5 about its centre, so the glass circle at (50, 38) lands
        // at (96, 78) with radius 40.5. The shine and filament further down are in canvas pixels
        // and must be moved by hand if this placement changes.
        var glass = Kit.Place(Union(Circle(50, 38, 27), Polygon(new(31, 56), new(69, 56), new(62, 68), new(38, 68))), 96, 96, 150);
        var cap = Kit.Place(Union(RoundRect(37, 71, 26, 7, 3.5f), RoundRect(37, 80, 26, 7, 3.5f), Circle(50, 90, 5)), 96, 96, 150);
        Kit.Shadow(c, Union(glass, cap), 8, 4, 0.25f);
        c.Fill(Grow(glass, 3), Hex("#E89A12"));
        c.Fill(glass, Radial(84, 60, 70, Hex("#FFFBD6"), Hex("#FFE14D"), Hex("#FFB81C")));
        c.Fill(Rotate(Ellipse(74, 56, 9, 18), 74, 56, 25), Color.White.WithAlpha(0.75f), 3f);
        c.Fill(Polyline(4, new(84, 110), new(90, 92), new(96, 104), new(102, 92), new(108, 110)), Hex("#E8920C", 0.9f));
        c.Fill(Grow(cap, 2.5f), Hex("#6B6F80"));
        c.Fill(cap, Vertical(150, 185, Hex("#D8DBE6"), Hex("#8E93A6")));
        return c;
    }

    private static Canvas Button()
    {
        var c = new Canvas(320, 136);
        // The radius is half of the 104 height, which makes the ends full half circles.
        var body = RoundRect(12, 8, 296, 104, 52);
        // The last two numbers are the body's top and bottom, 8 and 8 + 104 = 112. With depth 10
        // the side reaches y 122, within the canvas height of 136.
        Kit.Raised(c, body, Hex("#8EDB4F"), Hex("#4FB332"), Hex("#2F8A24"), 10, 8, 112);
        c.Fill(Outline(Grow(body, -4), 2f), Color.White.WithAlpha(0.25f));
        return c;
    }

    private static Canvas Arrow()
    {
        var c = new Canvas(112, 128);
        var arrow = Kit.Place(Icons.Arrow, 56, 62, 112);
        c.Fill(Move(arrow, 0, 4), Color.Black.WithAlpha(0.25f), 6f);
        // The grown white copy lies beneath the arrow and shows as a 3.5-pixel border.
        c.Fill(Grow(arrow, 3.5f), Color.White);
        c.Fill(arrow, Vertical(8, 115, Hex("#FFB547"), Hex("#F0602A")));
        // Lightens only the part left of x = 52, like a facet catching light.
        c.Fill(Intersect(arrow, p => p.X - 52), Color.White.WithAlpha(0.22f));
        return c;
    }

    private static Canvas HintCard(Sdf glyph, Color top, Color bottom)
    {
        var c = new Canvas(160, 160);
        var card = RoundRect(10, 8, 140, 140, 32);
        Kit.Shadow(c, card, 8, 4, 0.25f);
        c.Fill(card, Color.White);
        // Shrinking by 8 leaves a white frame of that width and puts the inner panel at y 16 to
        // 140, the same limits the gradient uses.
        var inner = Grow(card, -8);
        c.Fill(inner, Vertical(16, 140, top, bottom));
        // The sheen is inset 4 pixels more and cut off at y 70, so it covers only the upper part
        // of the panel.
        c.Fill(Intersect(Grow(inner, -4), Rect(0, 0, 160, 70)), Color.White.WithAlpha(0.18f), 3f);
        Kit.Icon(c, Kit.Place(glyph, 80, 76, 104), Color.White, 0.28f, 3f);
        return c;
    }
}
