/*
 * Draws the board scene's sprites and gathers them in one atlas. Build registers a name and a
 * drawing function for each picture, then asks the AtlasMaker for the result. The drawing
 * functions share no state: each makes its own canvas, fills it from back to front in fixed pixel
 * coordinates and returns it. Kit lends the shadows and the coin, while the small gifts come from
 * ChapterArt in the GiftArt schemes.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// The board atlas: tile faces, slots, the star, the flying coin, word frames and particle shapes.
/// Sprites carry the names of the scene fields that show them.
/// </summary>
internal static class SceneArt
{
    /// <summary>
    /// Tile and Slot lay out their shapes in fixed numbers for a 128-pixel canvas, so changing this
    /// alone moves the world scale but does not resize their drawings.
    /// </summary>
    public const int TileSize = 128;

    /// <summary>A whole tile picture spans the 0.7072 world units between neighbouring tile centres.</summary>
    public const float PixelsPerUnit = TileSize / 0.7072f;

    public static readonly Color TileInk = Hex("#5A3B26");

    public static GameAtlas Build()
    {
        var b = new AtlasMaker("SceneAtlas", pixelsPerUnit: PixelsPerUnit);
        // The last argument is the height of the visible side. Placed tiles use 5 instead of 9 and
        // so look pressed flatter, while the overall outline stays the same.
        b.Add("PlayableTile", () => Tile(Hex("#FFF9EC"), Hex("#F8DDB2"), Hex("#D29A5C"), 9));
        b.Add("PlacedOnBoard", () => Tile(Hex("#F7EBD6"), Hex("#EBD2AA"), Hex("#C9A171"), 5));
        b.Add("CorrectTileSprite", () => Tile(Hex("#B4F07A"), Hex("#62C33C"), Hex("#3A8F27"), 9));
        b.Add("EmptyTileNormal", () => Slot(false));
        b.Add("EmptyTilePlaceble", () => Slot(true));
        b.Add("Star", () => StarSprite());
        b.Add("Coin", () => CoinSprite());
        for (var n = 3; n <= 6; n++)
        {
            // Lambdas made in a for loop share its one counter, so a lambda run after the loop
            // would see 7. The copy gives each its own letter count.
            var letters = n;
            b.Add($"Word{n}Sprite", () => WordFrame(letters), new Vector4(40, 40, 40, 40));
        }
        for (var i = 0; i < 3; i++)
        {
            // Declared inside the loop so each lambda holds its own scheme. GiftArt.Schemes must
            // have at least three entries.
            var scheme = GiftArt.Schemes[i];
            b.Add($"SmallGift{i + 1}", () => ChapterArt.SmallGift(Hex(scheme.Box), Hex(scheme.Ribbon)));
        }
        b.Add("Spark", () => Spark());
        b.Add("Glow", () => Glow());
        b.Add("Confetti", () => Confetti());
        b.Add("Beams", () => Beams());
        b.Add("Stamp", () => Stamp());
        b.Add("Finger", () => Finger());
        b.Add("Pixel", () => Pixel(), new Vector4(1, 1, 1, 1));
        return b.Build();
    }

    /// <summary>
    /// The face is shortened by depth and the side is the same shape moved down by depth, so the
    /// body ends at y 118 whatever the depth. With depth 9 the face runs from y 6 to 109.
    /// </summary>
    private static Canvas Tile(Color top, Color bottom, Color side, float depth)
    {
        var c = new Canvas(TileSize, TileSize);
        var face = RoundRect(8, 6, 112, 112 - depth, 22);
        Kit.Shadow(c, Move(face, 0, depth), 5, 3, 0.3f);
        c.Fill(Move(face, 0, depth), Vertical(6 + depth, 118, side, Darker(side, 0.15f)));
        c.Fill(face, Vertical(6, 118 - depth, top, bottom));
        // A soft bevel: light along the top edge, shade just inside the bottom one.
        c.Fill(Intersect(Outline(Grow(face, -3), 3f), p => p.Y - 40), Color.White.WithAlpha(0.7f), 2.5f);
        // The expression 80 - p.Y is negative below y 80, so only the lower part of the band
        // survives. The highlight has the opposite sign and stops at y 40, which leaves the sides
        // between them plain.
        c.Fill(Intersect(Outline(Grow(face, -2), 4f), p => 80 - p.Y), Darker(bottom, 0.12f).WithAlpha(0.6f), 3f);
        c.Fill(Outline(face, 1.2f), Darker(side, 0.2f).WithAlpha(0.35f));
        return c;
    }

    /// <summary>
    /// The slot fills are translucent, so the board shows through. Subtracting the slot from
    /// Everything gives its outside; moved down by 7, that overlaps the slot along its top edge and
    /// makes the inner shadow.
    /// </summary>
    private static Canvas Slot(bool offered)
    {
        var c = new Canvas(TileSize, TileSize);
        var slot = RoundRect(10, 10, 108, 108, 22);
        c.Fill(Grow(slot, 1), Color.White.WithAlpha(0.35f));
        c.Fill(slot, offered ? Vertical(10, 118, Hex("#FFF3B0", 0.75f), Hex("#FFE066", 0.6f)) : Vertical(10, 118, Hex("#5A3B26", 0.34f), Hex("#5A3B26", 0.22f)));
        // Inner shadow along the top: the slot is sunk into the board.
        c.Fill(Intersect(slot, Move(Subtract(Everything, slot), 0, 7)), Color.Black.WithAlpha(offered ? 0.12f : 0.22f), 6f);
        if (offered)
        {
            // A 6-pixel band centred 2 pixels inside the edge reaches from 1 pixel outside to 5
            // inside. The blurred band after it adds a glow further out, within the 10-pixel
            // margin.
            c.Fill(Outline(Grow(slot, -2), 6f), Hex("#FFC93C"));
            c.Fill(Outline(Grow(slot, 2), 4f), Hex("#FFE066", 0.5f), 4f);
        }
        return c;
    }

    /// <summary>A plump gold star with a darker rim and a shine.</summary>
    public static void GoldStar(Canvas c, float cx, float cy, float r)
    {
        // Growing rounds the corners, so the star is first drawn smaller: 0.92 r plus 0.08 r
        // brings the tips back to r. The rim adds another 0.06 r, so leave room beyond r on the
        // canvas.
        var star = Grow(Star(cx, cy, r * 0.92f, r * 0.44f), r * 0.08f);
        Kit.Shadow(c, star, r * 0.15f, r * 0.08f, 0.3f);
        c.Fill(Grow(star, r * 0.06f), Hex("#D9820A"));
        c.Fill(star, Linear(cx - r, cy - r, cx + r, cy + r, Hex("#FFF08A"), Hex("#FFC928"), Hex("#F59A0A")));
        // Keeps the part above a slanted line through the centre, which rises 2 pixels for every
        // 10 to the right.
        c.Fill(Intersect(Grow(star, -r * 0.12f), p => p.Y - cy + ((p.X - cx) * 0.2f)), Color.White.WithAlpha(0.35f), 2f);
    }

    private static Canvas StarSprite()
    {
        var c = new Canvas(96, 96);
        // The centre is 2 pixels below the middle because a five-pointed star reaches r upwards
        // but only about 0.81 r downwards.
        GoldStar(c, 48, 50, 42);
        return c;
    }

    private static Canvas CoinSprite()
    {
        var c = new Canvas(96, 96);
        Kit.Coin(c, 48, 47, 40);
        return c;
    }

    /// <summary>
    /// Only the width depends on the word: three letters give 250 pixels and six give 460, at a
    /// fixed height of 100.
    /// </summary>
    private static Canvas WordFrame(int letters)
    {
        var w = (letters * 70) + 40;
        var c = new Canvas(w, 100);
        var panel = RoundRect(4, 4, w - 8, 88, 26);
        c.Fill(Move(panel, 0, 4), Color.Black.WithAlpha(0.15f), 6f);
        c.Fill(panel, Vertical(4, 92, Hex("#FFFFFF", 0.92f), Hex("#FFF4E2", 0.92f)));
        c.Fill(Outline(Grow(panel, -3), 3f), Hex("#E9CFA4"));
        return c;
    }

    private static Canvas Spark()
    {
        var c = new Canvas(64, 64);
        // The gradient reaches zero alpha exactly at the circle's radius, so the disc has no
        // visible rim.
        c.Fill(Circle(32, 32, 30), Radial(32, 32, 30, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0f)));
        c.Fill(Star(32, 32, 30, 5, 4), Color.White, 2f);
        return c;
    }

    private static Canvas Glow()
    {
        var c = new Canvas(64, 64);
        c.Fill(Circle(32, 32, 31), Radial(32, 32, 31, Color.White, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f)));
        return c;
    }

    private static Canvas Confetti()
    {
        var c = new Canvas(24, 36);
        c.Fill(RoundRect(3, 3, 18, 30, 4), Vertical(3, 33, Color.White, Hex("#E6E6E6")));
        return c;
    }

    private static Canvas Beams()
    {
        var c = new Canvas(320, 320);
        var beams = new List<Sdf>();
        for (var i = 0; i < 12; i++)
        {
            // A wedge with its tip at the centre is 28 wide at a distance of 160, about 10
            // degrees, so steps of 30 degrees leave gaps of about 20.
            beams.Add(Rotate(Polygon(new(160, 160), new(146, 0), new(174, 0)), 160, 160, i * 30f));
        }
        // The circle trims the wedges to an equal length, and the gradient fades them out at that
        // same radius.
        c.Fill(Intersect(Union([.. beams]), Circle(160, 160, 158)), Radial(160, 160, 158, Color.White.WithAlpha(0.75f), Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0f)), 3f);
        return c;
    }

    /// <summary>White so the scene can tint it with the mission's colour.</summary>
    private static Canvas Stamp()
    {
        var c = new Canvas(224, 224);
        var teeth = new List<Sdf> { Circle(112, 112, 98) };
        for (var i = 0; i < 24; i++)
        {
            // Sine for x and minus cosine for y start straight up and go clockwise in steps of 15
            // degrees. The teeth reach 98 + 10 = 108 from the centre, inside the 112 available,
            // and sit about 26 apart, so 20-pixel teeth stay separate.
            teeth.Add(Circle(112 + (98 * MathF.Sin(i * MathF.PI / 12)), 112 - (98 * MathF.Cos(i * MathF.PI / 12)), 10));
        }
        var outer = Union([.. teeth]);
        c.Fill(outer, Color.White);
        c.Fill(Ring(112, 112, 82, 5), Color.White.WithAlpha(0.55f));
        c.Fill(Circle(112, 112, 76), Hex("#F2F2F2"));
        foreach (var x in new[] { 70f, 154f })
        {
            c.Fill(Star(x, 112, 11, 5), Color.White.WithAlpha(0.8f));
        }
        return c;
    }

    private static Canvas Finger()
    {
        var c = new Canvas(128, 160);
        // Joining the parts into one shape before filling lets the shadow and ink outline follow
        // the whole hand, with no lines where the parts overlap.
        var hand = Union(
            RoundRect(48, 8, 26, 86, 13),
            RoundRect(36, 70, 70, 70, 22),
            RoundRect(72, 56, 22, 44, 11),
            RoundRect(92, 64, 20, 40, 10),
            Rotate(RoundRect(18, 76, 22, 48, 11), 30, 100, -35));
        c.Fill(Move(hand, 0, 4), Color.Black.WithAlpha(0.25f), 6f);
        // The grown copy lies under the hand, so only a 4-pixel border of ink remains in view.
        c.Fill(Grow(hand, 4), TileInk);
        c.Fill(hand, Vertical(8, 140, Color.White, Hex("#F2E6D8")));
        c.Fill(Outline(RoundRect(53, 14, 16, 20, 7), 2f), Hex("#D9C7B2"));
        return c;
    }

    private static Canvas Pixel()
    {
        var c = new Canvas(4, 4);
        // Everything has no edge, so all 16 pixels are covered fully with no softening at the
        // border.
        c.Fill(Everything, Color.White);
        return c;
    }
}
