/*
 * Composes still pictures from the generated atlases: a level screen and a piece of the chapters
 * map. Level and Chapters only choose sprites and positions; Put does the scaling and blending.
 * Each Put paints over what is already there, so the order of calls is the stacking order, with
 * the background first and badges and icons after what they sit on. Coordinates are pixels with y
 * growing downwards.
 */
using Wordfill.Engine.Art;
using Wordfill.Game.Scene.Art;

namespace Wordfill.Game.Tests.Art;

/// <summary>Lays sprites out roughly as a level screen at 540 x 960, to judge the art together.</summary>
internal static class MockScreen
{
    /// <summary>
    /// The index picks both the atlas and the sprite name within it, so it must be valid for
    /// BackgroundAtlases.
    /// </summary>
    public static RgbaImage Level(GameArt art, int background)
    {
        var img = new RgbaImage(540, 960);
        Put(img, art.BackgroundAtlases[background].Picture(Backgrounds.SpriteName(background))!, 0, 0, 540, 960);
        var ui = art.UIAtlas1;
        Put(img, ui.Picture("circle_underlay")!, 12, 16, 72, 72);
        Put(img, ui.Picture("backicon")!, 24, 26, 48, 48);
        Put(img, ui.Picture("coinsunderlay")!, 170, 24, 200, 62);
        Put(img, ui.Picture("money_ui")!, 160, 18, 74, 74);
        Put(img, ui.Picture("shopicon")!, 330, 28, 52, 52);
        Put(img, ui.Picture("circle_underlay")!, 456, 16, 72, 72);
        Put(img, ui.Picture("settingsicon")!, 468, 26, 48, 48);
        Put(img, ui.Picture("circle_underlay")!, 384, 16, 72, 72);
        Put(img, ui.Picture("graduateicon")!, 396, 26, 48, 48);
        var scene = art.SceneAtlas;
        string[] rows = ["CA_", "T_ME", "_OOD"];
        for (var r = 0; r < rows.Length; r++)
        {
            for (var c = 0; c < rows[r].Length; c++)
            {
                // An underscore is an empty cell; letters in the first row get the correct-tile
                // face and letters below it the placed one. The letters themselves are not drawn.
                var face = rows[r][c] == '_' ? "EmptyTileNormal" : r == 0 ? "CorrectTileSprite" : "PlacedOnBoard";
                if (r == 2 && c == 0)
                {
                    face = "EmptyTilePlaceble";
                }
                Put(img, scene.Picture(face)!, 70 + (c * 102), 200 + (r * 110), 100, 100);
            }
        }
        Put(img, scene.Picture("Star")!, 104, 410, 40, 40);
        for (var i = 0; i < 4; i++)
        {
            Put(img, scene.Picture("PlayableTile")!, 70 + (i * 102), 620, 100, 100);
        }
        string[] hints = ["undo_icon", "bulb_icon", "cellhinticon", "wordhinticon"];
        for (var i = 0; i < 4; i++)
        {
            Put(img, ui.Picture(i == 3 ? "ui_circle_hints_cutoff" : "ui_circle_hints")!, 40 + (i * 120), 800, 100, 100);
            Put(img, ui.Picture(hints[i])!, 62 + (i * 120), 816, 56, 56);
        }
        Put(img, ui.Picture("badgered")!, 112, 796, 32, 32);
        Put(img, ui.Picture("lock_icon")!, 372, 796, 36, 36);
        Put(img, art.FlagsAtlas.Picture("flagCymraeg")!, 20, 120, 72, 48);
        Put(img, ui.Picture("wordzorviklogo")!, 130, 120, 280, 60);
        return img;
    }

    /// <summary>Four rows of the chapters map, stacked as the list shows them, with their circles.</summary>
    public static RgbaImage Chapters(GameArt art)
    {
        const int w = 728;
        const int h = 355;
        // Leaves 80 pixels at each side and 20 above and below the four rows, 888 × 1460 in all.
        var img = new RgbaImage(w + 160, (h * 4) + 40);
        Put(img, art.BackgroundAtlases[2].Picture(Backgrounds.SpriteName(2))!, 0, 0, img.Width, img.Height);
        (float X, float Y)[][] stops =
        [
            [(268, 122), (397, 123), (490, 56)],
            [(494, 199), (401, 126), (290, 122), (172, 122), (72, 107), (10, 37)],
            [(15, 193), (91, 129), (196, 122), (298, 122), (406, 120), (490, 58)],
        ];
        // One entry per row, indexing both stops and names, so those two must stay in step. Rows 1
        // and 3 share a line picture and its stops.
        int[] kinds = [0, 1, 2, 1];
        string[] names = ["LineStart", "LineOne", "LineTwo"];
        for (var r = 0; r < kinds.Length; r++)
        {
            var top = 20 + (r * h);
            Put(img, art.ChapterAtlas.Picture(names[kinds[r]])!, 80, top, w, h);
            foreach (var (sx, sy) in stops[kinds[r]])
            {
                // Stops are given in a space 510 wide and 249 high with y growing upwards, so y is
                // flipped here. In row 0, (268, 122) gives cx = 80 + 382.6 and cy = 20 + 181.1,
                // and the 96-pixel circle is drawn from (414, 153).
                var cx = 80 + (sx / 510f * w);
                var cy = top + ((249 - sy) / 249f * h);
                // Row 0 gets green circles, row 1 the chapter green, and rows 2 and 3 grey.
                Put(img, art.ChapterAtlas.Picture(r == 1 ? "Circles_Green_Chapter" : r < 2 ? "Circles_Green" : "Circles_Grey")!, (int)cx - 48, (int)cy - 48, 96, 96);
            }
        }
        return img;
    }

    /// <summary>Draws src scaled into the rectangle, averaging 4 x 4 samples per pixel, over what is there.</summary>
    private static void Put(RgbaImage dst, RgbaImage src, int x, int y, int w, int h)
    {
        // Only the part inside dst is visited, but the sampling below still measures from x and y,
        // so a picture hanging over an edge is cropped, not squeezed.
        for (var py = Math.Max(0, y); py < Math.Min(dst.Height, y + h); py++)
        {
            for (var px = Math.Max(0, x); px < Math.Min(dst.Width, x + w); px++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < 4; sy++)
                {
                    for (var sx = 0; sx < 4; sx++)
                    {
                        // The samples sit at 0.125, 0.375, 0.625 and 0.875 of the pixel in each
                        // direction. The clamp keeps rounding from reaching past the source's last
                        // pixel.
                        var u = Math.Clamp((int)((px - x + ((sx + 0.5f) / 4f)) * src.Width / w), 0, src.Width - 1);
                        var v = Math.Clamp((int)((py - y + ((sy + 0.5f) / 4f)) * src.Height / h), 0, src.Height - 1);
                        var (cr, cg, cb, ca) = src.GetPixel(u, v);
                        var af = ca / 255f;
                        // Colour is weighted by alpha before averaging, so the hidden colour of
                        // transparent pixels does not tint the edges.
                        r += cr * af;
                        g += cg * af;
                        b += cb * af;
                        a += af;
                    }
                }
                r /= 16f;
                g /= 16f;
                b /= 16f;
                a /= 16f;
                var (dr, dg, db, _) = dst.GetPixel(px, py);
                // r, g and b already carry their alpha, so only the background is scaled. White
                // covering half a pixel over grey 100 gives 127.5 + 50, stored as 177. The result
                // is written opaque.
                dst.SetPixel(px, py, (byte)(r + (dr * (1 - a))), (byte)(g + (dg * (1 - a))), (byte)(b + (db * (1 - a))), 255);
            }
        }
    }
}
