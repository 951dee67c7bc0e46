/*
 * Paints the interface sprites and registers them in one atlas. Build pairs each sprite name with
 * a painter and, for pictures with borders, four border widths; the painters run when the atlas is
 * first used. A painter makes a canvas, fills shapes from back to front and returns it, so the
 * order of fills decides what covers what. RoundButton serves several sprites, and glyphs come
 * from Icons through Kit.Place.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>The interface atlas: buttons, toolbar icons, hint buttons, bars, switches and the logo.</summary>
internal static class InterfaceArt
{
    private static readonly Color Amber = Hex("#FFB547");
    private static readonly Color AmberDark = Hex("#F08A24");
    private static readonly Color AmberSide = Hex("#C4621A");
    private static readonly Color Violet = Hex("#8C7BF2");
    private static readonly Color VioletDark = Hex("#6152D6");
    private static readonly Color VioletSide = Hex("#4435A8");

    /// <summary>
    /// The names are lookup keys: GameArt, for one, fetches "wordzorviklogo" by exact spelling and
    /// asserts that it is there.
    /// </summary>
    public static GameAtlas Build()
    {
        var b = new AtlasMaker("UIAtlas1");
        b.Add("circle_underlay", () => RoundButton(Amber, AmberDark, AmberSide));
        b.Add("circle_underlay_shadow", () => GiftBorder());
        b.Add("ui_circle_hints", () => RoundButton(Violet, VioletDark, VioletSide, 160));
        b.Add("ui_circle_hints_cutoff", () => HintsCutoff());
        b.Add("backicon", () => WhiteIcon(Icons.BackArrow));
        b.Add("settingsicon", () => WhiteIcon(Icons.Gear));
        b.Add("graduateicon", () => WhiteIcon(Icons.GraduateCap));
        b.Add("levelsicon", () => WhiteIcon(Icons.Map));
        b.Add("icon_home", () => WhiteIcon(Icons.Home));
        b.Add("undo_icon", () => WhiteIcon(Icons.Undo));
        b.Add("bulb_icon", () => WhiteIcon(Icons.Bulb));
        b.Add("cellhinticon", () => WhiteIcon(Icons.CellHint));
        b.Add("wordhinticon", () => WhiteIcon(Icons.WordHint));
        b.Add("thunder", () => Thunder());
        b.Add("lock_icon", () => Lock());
        b.Add("shopicon", () => ShopIcon());
        b.Add("money_ui", () => CoinIcon());
        b.Add("coinsunderlay", () => CoinsUnderlay(), new Vector4(40, 40, 40, 40));
        b.Add("button_startmenu_groen", () => BigButton(Hex("#8EDB4F"), Hex("#4FB332"), Hex("#2F8A24")), new Vector4(70, 70, 70, 70));
        b.Add("button_startmenu_blue", () => BigButton(Hex("#6CC8FF"), Hex("#2F8EE8"), Hex("#1D62B8")), new Vector4(70, 70, 70, 70));
        b.Add("gifticon", () => GiftIcon(true));
        b.Add("gifticon_notpossible", () => GiftIcon(false));
        b.Add("video_icon", () => VideoIcon(true));
        b.Add("novideo_icon", () => VideoIcon(false));
        b.Add("badgered", () => Badge());
        b.Add("progressgreen", () => Bar(true), new Vector4(24, 24, 24, 24));
        b.Add("progresswhite", () => Bar(false), new Vector4(24, 24, 24, 24));
        b.Add("checked", () => Check(true));
        b.Add("unchecked", () => Check(false));
        b.Add("on", () => Toggle(true));
        b.Add("off", () => Toggle(false));
        b.Add("wordzorviklogo", () => Logo.Draw());
        return b.Build();
    }

    /// <summary>A glossy round button with room around it for its shadow.</summary>
    public static Canvas RoundButton(Color top, Color bottom, Color side, int size = 128)
    {
        var c = new Canvas(size, size);
        var r = size * 0.42f;
        var cx = size / 2f;
        var cy = size * 0.47f;
        // The last two arguments are the face's top and bottom y, which the gradient follows. For
        // size 160 the radius is 67.2 and the centre y 75.2, so the face runs from 8 to 142.4.
        Kit.Raised(c, Circle(cx, cy, r), top, bottom, side, size * 0.045f, cy - r, cy + r);
        c.Fill(Outline(Circle(cx, cy, r - (size * 0.03f)), size * 0.012f), Color.White.WithAlpha(0.25f));
        return c;
    }

    /// <summary>
    /// Despite its sprite name, circle_underlay_shadow, this is a complete cream disc: a rim of
    /// radius 52 around a pale face of radius 45, with a thin line where they meet.
    /// </summary>
    private static Canvas GiftBorder()
    {
        var c = new Canvas(128, 128);
        Kit.Shadow(c, Circle(64, 62, 52), 10, 4, 0.3f);
        c.Fill(Circle(64, 62, 52), Hex("#F3E3C8"));
        c.Fill(Circle(64, 62, 45), Vertical(17, 107, Color.White, Hex("#FFF6E6")));
        c.Fill(Outline(Circle(64, 62, 45), 2f), Hex("#D9BE96"));
        return c;
    }

    private static Canvas HintsCutoff()
    {
        var c = RoundButton(Violet, VioletDark, VioletSide, 160);
        // A pale price tab across the foot of the button, where the hint's price is written.
        var body = Circle(80, 75.2f, 67.2f);
        // The circle repeats RoundButton's face for size 160 (0.47 * 160 = 75.2 and 0.42 * 160 =
        // 67.2), so the tab follows the button's edge. A change to those factors or to the size
        // has to be made here too.
        var tab = Intersect(body, Rect(0, 100, 160, 60));
        c.Fill(tab, Vertical(100, 142, Hex("#FFF4DC"), Hex("#F3D9A8")));
        // Covers y 98 to 101, across the tab's top edge at 100, and is therefore painted after the
        // tab.
        c.Fill(Intersect(body, Rect(0, 98, 160, 3)), Hex("#4435A8", 0.5f), 1.5f);
        return c;
    }

    private static Canvas WhiteIcon(Sdf glyph)
    {
        var c = new Canvas(128, 128);
        Kit.Icon(c, Kit.Place(glyph, 64, 62, 104), Color.White);
        return c;
    }

    private static Canvas Thunder()
    {
        var c = new Canvas(128, 128);
        var bolt = Kit.Place(Icons.Thunder, 64, 64, 112);
        c.Fill(Move(bolt, 0, 3), Color.Black.WithAlpha(0.25f), 5f);
        // The grown bolt goes under the real one, so only a rim of 3.5 stays visible around it.
        c.Fill(Grow(bolt, 3.5f), Hex("#E36A12"));
        c.Fill(bolt, Linear(40, 10, 90, 110, Hex("#FFF27A"), Hex("#FFC524"), Hex("#FF9A1A")));
        // The lambda is itself a distance shape, negative inside, so it keeps what lies left of a
        // slanted line: x below 60 at y = 40, x below 50 at y = 60.
        c.Fill(Intersect(bolt, p => p.X - 60 + ((p.Y - 40) * 0.5f)), Color.White.WithAlpha(0.3f));
        return c;
    }

    private static Canvas Lock()
    {
        var c = new Canvas(128, 128);
        var glyph = Kit.Place(Icons.Lock, 64, 62, 104);
        // Placed with the same numbers as the glyph, so the two coincide and the body can split
        // it: what lies outside is the silver shackle, what lies inside is the gold body. The
        // keyhole survives because it is cut from the glyph.
        var body = Kit.Place(Icons.LockBody, 64, 62, 104);
        c.Fill(Move(glyph, 0, 3), Color.Black.WithAlpha(0.3f), 5f);
        c.Fill(Grow(glyph, 2.5f), Hex("#8A5A12"));
        c.Fill(Subtract(glyph, body), Vertical(20, 70, Hex("#E8E8F0"), Hex("#9EA3B5")));
        c.Fill(Intersect(glyph, body), Vertical(58, 110, Hex("#FFD45A"), Hex("#E89A12")));
        c.Fill(Intersect(Intersect(glyph, body), Rect(0, 0, 128, 72)), Color.White.WithAlpha(0.3f));
        return c;
    }

    private static Canvas ShopIcon()
    {
        var c = RoundButton(Hex("#8EDB4F"), Hex("#4FB332"), Hex("#2F8A24"), 96);
        // The plus is centred on the button's face, not on the canvas: for size 96 the face centre
        // is at y = 0.47 * 96, about 45.
        Kit.Icon(c, Kit.Place(Icons.Plus, 48, 45, 62), Color.White, 0.25f, 2f);
        return c;
    }

    private static Canvas CoinIcon()
    {
        var c = new Canvas(128, 128);
        Kit.Coin(c, 64, 62, 54);
        return c;
    }

    private static Canvas CoinsUnderlay()
    {
        var c = new Canvas(256, 96);
        var pill = RoundRect(6, 10, 244, 74, 37);
        c.Fill(Move(pill, 0, 3), Color.Black.WithAlpha(0.15f), 4f);
        c.Fill(pill, Vertical(10, 84, Hex("#3A2418", 0.52f), Hex("#3A2418", 0.40f)));
        // An inner shadow. Everything outside the pill is moved down by 4, so it overlaps the
        // pill's upper edge, and the shrunken pill clips it to about y 11 to 14. At the foot the
        // moved region starts at 88, below the pill, so nothing is drawn there.
        c.Fill(Intersect(Grow(pill, -1), Move(Subtract(Everything, pill), 0, 4)), Color.Black.WithAlpha(0.2f), 3f);
        c.Fill(Outline(pill, 2f), Color.White.WithAlpha(0.22f));
        return c;
    }

    private static Canvas BigButton(Color top, Color bottom, Color side)
    {
        var c = new Canvas(420, 168);
        var body = RoundRect(14, 10, 392, 128, 64);
        Kit.Raised(c, body, top, bottom, side, 12, 10, 138);
        // The gloss starts at y = 18, since the body's top at 10 is shrunk by 8, and stops at 46,
        // in the upper part of the face.
        c.Fill(Intersect(Grow(body, -8), Rect(0, 0, 420, 46)), Color.White.WithAlpha(0.12f), 3f);
        c.Fill(Outline(Grow(body, -4), 2f), Color.White.WithAlpha(0.25f));
        return c;
    }

    private static Canvas GiftIcon(bool possible)
    {
        var c = new Canvas(128, 128);
        if (possible)
        {
            Kit.Gift(c, 18, 22, 92, 92, Hex("#F2545B"), Hex("#FFD24A"));
        }
        else
        {
            Kit.Gift(c, 18, 22, 92, 92, Hex("#B8B2AE"), Hex("#DAD5D0"));
        }
        return c;
    }

    private static Canvas VideoIcon(bool available)
    {
        var c = new Canvas(128, 128);
        var cam = Kit.Place(Icons.Camera, 64, 64, 104);
        var color = available ? Color.White : Color.White.WithAlpha(0.55f);
        Kit.Icon(c, cam, color);
        if (!available)
        {
            var slash = Line(26, 104, 102, 24, 10);
            // A violet margin of 4 under the red slash, painted over the camera, keeps the slash
            // apart from the white icon.
            c.Fill(Grow(slash, 4f), Hex("#6152D6"));
            c.Fill(slash, Hex("#FF6B6B"));
        }
        return c;
    }

    private static Canvas Badge()
    {
        var c = new Canvas(64, 64);
        Kit.Shadow(c, Circle(32, 31, 27), 4, 2, 0.3f);
        c.Fill(Circle(32, 31, 27), Color.White);
        // Radius 23 on a white disc of 27 leaves a white ring 4 wide.
        c.Fill(Circle(32, 31, 23), Vertical(8, 54, Hex("#FF6B6B"), Hex("#E0283C")));
        c.Fill(Intersect(Circle(32, 31, 21), Ellipse(32, 19, 16, 9)), Color.White.WithAlpha(0.3f), 2f);
        return c;
    }

    private static Canvas Bar(bool filled)
    {
        var c = new Canvas(256, 48);
        // The pill starts at 2 with a corner radius of 22, so its round ends finish at 24, the
        // border given in Build. Changing the radius or inset means changing that border as well.
        var pill = RoundRect(2, 2, 252, 44, 22);
        if (filled)
        {
            c.Fill(pill, Hex("#2F8A24"));
            c.Fill(Grow(pill, -3), Vertical(5, 43, Hex("#A6EB62"), Hex("#58BF36")));
            c.Fill(RoundRect(14, 9, 228, 10, 5), Color.White.WithAlpha(0.4f), 2f);
        }
        else
        {
            c.Fill(pill, Hex("#000000", 0.22f));
            c.Fill(Grow(pill, -3), Vertical(5, 43, Hex("#E9DFD2"), Hex("#FFFFFF")));
            c.Fill(Intersect(Grow(pill, -3), Rect(0, 0, 256, 14)), Color.Black.WithAlpha(0.12f), 3f);
        }
        return c;
    }

    private static Canvas Check(bool on)
    {
        var c = new Canvas(96, 96);
        // Shared by both states, so the disc keeps its place when one sprite is swapped for the
        // other.
        var disc = Circle(48, 46, 38);
        if (on)
        {
            Kit.Raised(c, disc, Hex("#8EDB4F"), Hex("#4FB332"), Hex("#2F8A24"), 4, 8, 84);
            Kit.Icon(c, Kit.Place(Icons.Tick, 48, 46, 70), Color.White, 0.25f, 2f);
        }
        else
        {
            Kit.Shadow(c, disc, 4, 2, 0.18f);
            c.Fill(disc, Hex("#D6CCBF"));
            c.Fill(Grow(disc, -6), Vertical(14, 78, Hex("#EFE8DE"), Hex("#FFFFFF")));
        }
        return c;
    }

    private static Canvas Toggle(bool on)
    {
        var c = new Canvas(160, 96);
        var track = RoundRect(8, 16, 144, 64, 32);
        c.Fill(track, on ? Vertical(16, 80, Hex("#4FB332"), Hex("#8EDB4F")) : Vertical(16, 80, Hex("#A9A19A"), Hex("#CFC8C1")));
        c.Fill(Intersect(track, Rect(0, 0, 160, 30)), Color.Black.WithAlpha(0.15f), 4f);
        c.Fill(Outline(track, 2f), Color.Black.WithAlpha(0.12f));
        // These are the centres of the track's round ends: 8 + 32 = 40 and 152 - 32 = 120. Both
        // states use the same canvas and track, so only the knob moves when the sprites are
        // swapped.
        var kx = on ? 120f : 40f;
        var knob = Circle(kx, 46, 27);
        Kit.Shadow(c, knob, 5, 3, 0.3f);
        c.Fill(knob, Vertical(19, 73, Color.White, Hex("#E8E2DA")));
        c.Fill(Outline(knob, 1.5f), Color.Black.WithAlpha(0.1f));
        return c;
    }
}
