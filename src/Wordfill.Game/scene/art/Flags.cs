/*
 * Builds small flag pictures from vector shapes, one canvas per sprite name. A name is looked up
 * in a table of painters, and the chosen painter fills shapes through a pen that converts a fixed
 * 96 x 64 grid to pixels. Painters rely on order alone for layering: a later fill covers an
 * earlier one, so fields come first and emblems last. Once the painter is done, the shared sheen,
 * rim and rounded mask go on top. Shape helpers such as the shield, heart and eagle serve the
 * painters, and no state is kept between two drawings.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using static Wordfill.Game.Scene.Art.Paints;
using static Wordfill.Game.Scene.Art.Shapes;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// The flags of the word languages, drawn from shapes at 3:2. Emblems are reduced to a few clean
/// shapes so that each flag still reads at list-row size; none carries text.
/// </summary>
public static class Flags
{
    /// <summary>Drawing units: every flag is laid out on a 96 x 64 grid and scaled to the output size.</summary>
    internal const float W = 96f;
    /// <summary>
    /// Together with W this fixes the 3:2 ratio. Many painters write the middle as plain 48 and 32,
    /// so changing either constant alone would pull emblems away from their stripes.
    /// </summary>
    internal const float H = 64f;

    /// <summary>Sprite names in the first flag atlas.</summary>
    public static readonly IReadOnlyList<string> FirstAtlasNames =
    [
        "flagEnglish", "flagDenmark", "flagFaroer", "flagFrysk", "flagIceland", "flagKernewek", "flagCymraeg",
        "flagNederland", "flagBreton", "flagManx", "flagFrench", "flagScottish", "flagIrish", "flagGerman",
        "flagSpanish", "FLAG_ITALIAN", "FLAG_PORTUGUESE", "FLAG_SWEDISH", "FLAG_NORWEGIAN", "FLAG_FINNISH",
        "FLAG_AFRIKAANS", "flag_slovak", "flag_czech", "flag_polish", "flag_hungarian", "FLAGTURKISH",
        "FLAGROMANIAN", "FLAGCROATIAN", "FLAGRUSSIAN", "FLAGGREEK", "FLAGBULGARIAN", "FLAGCATALAN",
        "FLAG_OEKRAIENS", "FLAG_INDONESIA", "flagslovenia",
    ];

    /// <summary>Sprite names in the second flag atlas.</summary>
    public static readonly IReadOnlyList<string> SecondAtlasNames =
    [
        "FLAGESTONIAN", "FLAGALBANIAN", "flaggalicia", "FLAG_MACEDONIAN", "FLAG_BASQUE", "FLAGKAZAKH",
        "FLAG_SERBIAN", "FLAG_LATVIAN", "flag_azerbaijan", "flag_malaysian", "flag_belarusian",
    ];

    /// <summary>
    /// Keys are compared ordinally, so case and underscores must match the name lists exactly:
    /// "FLAGTURKISH" is found, "flagTurkish" is not. A name added to a list also needs an entry
    /// here, or Draw returns null for it.
    /// </summary>
    private static readonly Dictionary<string, Action<FlagPen>> Painters = new(StringComparer.Ordinal)
    {
        ["flagEnglish"] = UnionFlag,
        ["flagDenmark"] = f => f.Nordic(Hex("#C8102E"), Color.White),
        ["flagFaroer"] = f => f.Nordic(Color.White, Hex("#EF303E"), Hex("#005EB8")),
        ["flagFrysk"] = Frisian,
        ["flagIceland"] = f => f.Nordic(Hex("#02529C"), Hex("#DC1E35"), Color.White),
        ["flagKernewek"] = f =>
        {
            f.Fill(Everything, Hex("#111111"));
            // Both arms are 12 units wide and centred: 26 + 6 = 32 down the cloth and, for the
            // upright one, 42 + 6 = 48 across.
            f.Fill(Rect(0, 26, W, 12), Color.White);
            f.Fill(Rect(42, 0, 12, H), Color.White);
        },
        ["flagCymraeg"] = Welsh,
        ["flagNederland"] = f => f.HStripes(Hex("#AE1C28"), Color.White, Hex("#21468B")),
        ["flagBreton"] = Breton,
        ["flagManx"] = Manx,
        ["flagFrench"] = f => f.VStripes(Hex("#0055A4"), Color.White, Hex("#EF4135")),
        ["flagScottish"] = f =>
        {
            f.Fill(Everything, Hex("#005EB8"));
            f.Fill(Line(0, 0, W, H, 12), Color.White);
            f.Fill(Line(0, H, W, 0, 12), Color.White);
        },
        ["flagIrish"] = f => f.VStripes(Hex("#169B62"), Color.White, Hex("#FF883E")),
        ["flagGerman"] = f => f.HStripes(Hex("#1A1A1A"), Hex("#DD0000"), Hex("#FFCE00")),
        ["flagSpanish"] = Spanish,
        ["FLAG_ITALIAN"] = f => f.VStripes(Hex("#009246"), Color.White, Hex("#CE2B37")),
        ["FLAG_PORTUGUESE"] = Portuguese,
        ["FLAG_SWEDISH"] = f => f.Nordic(Hex("#006AA7"), Hex("#FECC02")),
        ["FLAG_NORWEGIAN"] = f => f.Nordic(Hex("#BA0C2F"), Hex("#00205B"), Color.White),
        ["FLAG_FINNISH"] = f => f.Nordic(Color.White, Hex("#002F6C"), null, 12f),
        ["FLAG_AFRIKAANS"] = SouthAfrican,
        ["flag_slovak"] = Slovak,
        ["flag_czech"] = f =>
        {
            // Two stripes meet at y = 32, the same height as the triangle's tip, so the wedge has
            // to be painted second to cover the seam at the hoist.
            f.HStripes(Color.White, Hex("#D7141A"));
            f.Fill(Polygon(new(0, 0), new(48, 32), new(0, H)), Hex("#11457E"));
        },
        ["flag_polish"] = f => f.HStripes(Color.White, Hex("#DC143C")),
        ["flag_hungarian"] = f => f.HStripes(Hex("#CD2A3E"), Color.White, Hex("#436F4D")),
        ["FLAGTURKISH"] = f =>
        {
            f.Fill(Everything, Hex("#E30A17"));
            // The crescent is one disc cut by a smaller one shifted right. On the left, 18 to 25.7
            // remains, 7.7 units thick; on the right the cut reaches 51.3, past the disc's edge at
            // 50, which opens the horns towards the star.
            f.Fill(Subtract(Circle(34, 32, 16), Circle(38.5f, 32, 12.8f)), Color.White);
            f.Fill(Star(53, 32, 8, 3.3f, 5, -90), Color.White);
        },
        ["FLAGROMANIAN"] = f => f.VStripes(Hex("#002B7F"), Hex("#FCD116"), Hex("#CE1126")),
        ["FLAGCROATIAN"] = Croatian,
        ["FLAGRUSSIAN"] = f => f.HStripes(Color.White, Hex("#0039A6"), Hex("#D52B1E")),
        ["FLAGGREEK"] = Greek,
        ["FLAGBULGARIAN"] = f => f.HStripes(Color.White, Hex("#00966E"), Hex("#D62612")),
        ["FLAGCATALAN"] = f => f.HStripes(Hex("#FCDD09"), Hex("#DA121A"), Hex("#FCDD09"), Hex("#DA121A"), Hex("#FCDD09"), Hex("#DA121A"), Hex("#FCDD09"), Hex("#DA121A"), Hex("#FCDD09")),
        ["FLAG_OEKRAIENS"] = f => f.HStripes(Hex("#0057B7"), Hex("#FFD700")),
        ["FLAG_INDONESIA"] = f => f.HStripes(Hex("#CE1126"), Color.White),
        ["flagslovenia"] = Slovenian,
        ["FLAGESTONIAN"] = f => f.HStripes(Hex("#0072CE"), Hex("#111111"), Color.White),
        ["FLAGALBANIAN"] = f =>
        {
            f.Fill(Everything, Hex("#E41E20"));
            Eagle(f, 48, 34, 1f, Hex("#111111"));
        },
        ["flaggalicia"] = f =>
        {
            f.Fill(Everything, Color.White);
            // Starting 6 units left and 4 up keeps the 2:3 slope, so the band still runs exactly
            // through both corners while its ends fall outside the cloth.
            f.Fill(Line(-6, -4, W + 6, H + 4, 15), Hex("#0099CC"));
        },
        ["FLAG_MACEDONIAN"] = Macedonian,
        ["FLAG_BASQUE"] = f =>
        {
            f.Fill(Everything, Hex("#D52B1E"));
            // The green diagonals go down before the white cross, which must pass unbroken over
            // the point where they meet.
            f.Fill(Line(0, 0, W, H, 9), Hex("#009B48"));
            f.Fill(Line(0, H, W, 0, 9), Hex("#009B48"));
            f.Fill(Rect(43.5f, 0, 9, H), Color.White);
            f.Fill(Rect(0, 27.5f, W, 9), Color.White);
        },
        ["FLAGKAZAKH"] = Kazakh,
        ["FLAG_SERBIAN"] = Serbian,
        ["FLAG_LATVIAN"] = f => f.HStripesWeighted((Hex("#9E3039"), 2), (Color.White, 1), (Hex("#9E3039"), 2)),
        ["flag_azerbaijan"] = f =>
        {
            f.HStripes(Hex("#00B5E2"), Hex("#EF3340"), Hex("#509E2F"));
            // Same construction as the other crescent: 3.9 units remain on the left (36.6 to
            // 40.5), and the cut passes the disc on the right, at 54.1 against 53.4.
            f.Fill(Subtract(Circle(45, 32, 8.4f), Circle(47.3f, 32, 6.8f)), Color.White);
            f.Fill(Star(54.5f, 32, 4.4f, 2.1f, 8, 0), Color.White);
        },
        ["flag_malaysian"] = Malaysian,
        ["flag_belarusian"] = Belarusian,
    };

    /// <summary>
    /// Evaluated anew on each enumeration, with the first atlas's names before the second's, each
    /// list in its own order.
    /// </summary>
    public static IEnumerable<string> AllNames => FirstAtlasNames.Concat(SecondAtlasNames);

    /// <summary>Draws the named flag at the given pixel width (height follows at 3:2); null for an unknown name.</summary>
    /// <summary>The pixel size of a flag drawn at that width.</summary>
    internal static (int Width, int Height) Size(int width = 144) => (width, (int)MathF.Round(H * (width / W)));

    /// <summary>
    /// The lookup comes before any canvas is made, so an unknown name costs nothing, while a null
    /// name makes the dictionary throw. The steps after it are ordered: painter, sheen, rim, then
    /// mask.
    /// </summary>
    internal static Canvas? Draw(string name, int width = 144)
    {
        if (!Painters.TryGetValue(name, out var paint))
        {
            return null;
        }
        // W is a float, so this is not integer division: the default width of 144 gives 1.5 pixels
        // per unit.
        var scale = width / W;
        // The height is rounded but the scale is not. A width of 100 gives a canvas 67 pixels high
        // for a drawing that is 66.67 pixels high.
        var canvas = new Canvas(width, Size(width).Height);
        var pen = new FlagPen(canvas, scale);
        paint(pen);

        // A soft sheen and a fine rim make the cloth look printed rather than flat.
        pen.Fill(Everything, Vertical(0, H, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0f), Color.Black.WithAlpha(0f), Color.Black.WithAlpha(0.10f)));
        // The rim follows the same rounded rectangle as the mask below; change the radius of 5 in
        // both or the rim will leave the edge of the cloth.
        pen.Fill(Outline(RoundRect(0, 0, W, H, 5f), 1.6f), Color.Black.WithAlpha(0.16f));
        // The canvas works in pixels and this call bypasses the pen, so the shape is scaled by
        // hand. It comes last because stripes and diagonals are drawn past the edges and into the
        // corners, and the mask has to trim them all together with the sheen.
        canvas.Mask(Scale(RoundRect(0, 0, W, H, 5f), 0, 0, scale));
        return canvas;
    }

    /// <summary>
    /// Lets painters work purely in grid units. The scale must be the one the canvas was sized
    /// with, since the pen does not check that a shape lands inside the canvas.
    /// </summary>
    internal sealed class FlagPen(Canvas canvas, float scale)
    {
        public void Fill(Sdf shape, Color color) => canvas.Fill(Scale(shape, 0, 0, scale), color);

        /// <summary>
        /// The shape is scaled up to pixels, but the paint is defined in units, so each pixel
        /// position is divided back first. At scale 1.5, pixel row 96 becomes 64, the end of a
        /// gradient over H; without the division the gradient would finish a third too early.
        /// </summary>
        public void Fill(Sdf shape, Paint paint) =>
            canvas.Fill(Scale(shape, 0, 0, scale), p => paint(p / scale));

        /// <summary>
        /// Gives each colour weight 1, so equal stripes share the overlap handling of the weighted
        /// version.
        /// </summary>
        public void HStripes(params Color[] colors) => HStripesWeighted([.. colors.Select(c => (c, 1f))]);

        /// <summary>
        /// Only the ratio of the weights matters. Weights 2, 1, 2 add up to 5 and give bands of
        /// 25.6, 12.8 and 25.6 units. An empty list paints nothing.
        /// </summary>
        public void HStripesWeighted(params (Color Color, float Weight)[] stripes)
        {
            var total = stripes.Sum(s => s.Weight);
            var y = 0f;
            foreach (var (c, wgt) in stripes)
            {
                // The last band is recognised by its lower edge reaching H, with 0.01 of slack
                // because the summed floats may fall slightly short. It runs a full unit past the
                // cloth, while the others extend just 0.6 under their successor.
                var h = wgt / total * H;
                // Each band overlaps the next a little so no seam shows between them.
                Fill(Rect(-1, y, W + 2, h + (y + h < H - 0.01f ? 0.6f : 1f)), c);
                // Advances by the true height, without the overlap, so the boundaries stay exact.
                // The next band then paints over the extra strip, which is why the bands must be
                // drawn from top to bottom.
                y += h;
            }
        }

        public void VStripes(params Color[] colors)
        {
            var w = W / colors.Length;
            for (var i = 0; i < colors.Length; i++)
            {
                // The left edge comes from the index, so no rounding error builds up. Stripes go
                // from left to right because each covers the 0.6 units its predecessor spilled
                // over; the last spills past the cloth instead.
                Fill(Rect(i * w, -1, w + (i < colors.Length - 1 ? 0.6f : 1f), H + 2), colors[i]);
            }
        }

        /// <summary>A cross set towards the hoist, optionally edged in a second colour.</summary>
        public void Nordic(Color field, Color cross, Color? edge = null, float width = 0f)
        {
            // 35 lies left of the middle at 48, which moves the upright arm towards the hoist; the
            // level arm stays at half the height.
            const float cx = 35f;
            const float cy = 32f;
            Fill(Everything, field);
            // The edge is a wider cross, 17 units, painted under the main one. With the default
            // 8.5 for an edged cross, 4.25 units show on each side; a main cross of 17 or more
            // would hide it.
            if (edge is { } e)
            {
                Fill(Union(Rect(cx - 8.5f, -1, 17, H + 2), Rect(-1, cy - 8.5f, W + 2, 17)), e);
            }
            // An explicit width wins. Otherwise a plain cross gets 10 units and an edged one 8.5,
            // and zero or a negative number counts as not given.
            var w = width > 0 ? width : edge is null ? 10f : 8.5f;
            Fill(Union(Rect(cx - (w / 2), -1, w, H + 2), Rect(-1, cy - (w / 2), W + 2, w)), cross);
        }
    }

    /// <summary>
    /// Layers are painted from the back: blue field, white diagonals, red diagonals, white cross,
    /// red cross. The crosses hide the middle, where the shifted red pieces do not line up.
    /// </summary>
    private static void UnionFlag(FlagPen f)
    {
        var red = Hex("#C8102E");
        f.Fill(Everything, Hex("#012169"));
        f.Fill(Line(-4, -3, W + 4, H + 3, 13), Color.White);
        f.Fill(Line(-4, H + 3, W + 4, -3, 13), Color.White);
        // The red diagonals sit off-centre, turning with each quarter.
        var off = 2.2f;
        // Each red piece is a whole diagonal cut down to one quarter of the cloth. As y grows
        // downwards, adding the offset lowers the piece: both upper quarters move down by 2.2 and
        // both lower ones up, so the pattern maps onto itself after a half turn.
        f.Fill(Intersect(Line(-4, -3 + off, W + 4, H + 3 + off, 4.3f), Rect(0, 0, 48, 32)), red);
        f.Fill(Intersect(Line(-4, -3 - off, W + 4, H + 3 - off, 4.3f), Rect(48, 32, 48, 32)), red);
        f.Fill(Intersect(Line(-4, H + 3 + off, W + 4, -3 + off, 4.3f), Rect(48, 0, 48, 32)), red);
        f.Fill(Intersect(Line(-4, H + 3 - off, W + 4, -3 - off, 4.3f), Rect(0, 32, 48, 32)), red);
        // The white cross is 21.4 wide and the red one 12.8, both centred on (48, 32), leaving a
        // white border of 4.3 on either side.
        f.Fill(Union(Rect(37.3f, -1, 21.4f, H + 2), Rect(-1, 21.3f, W + 2, 21.4f)), Color.White);
        f.Fill(Union(Rect(41.6f, -1, 12.8f, H + 2), Rect(-1, 25.6f, W + 2, 12.8f)), red);
    }

    private static void Frisian(FlagPen f)
    {
        var blue = Hex("#1560BD");
        f.Fill(Everything, blue);
        // Seven bands running from the upper hoist down to the lower fly; the white ones carry the red leaves.
        var n = Vector2.Normalize(new Vector2(-0.55f, 1f));
        // The unit vector n points across the bands, so a dot product with it measures distance in
        // that direction. The upper fly corner gives about -46.3 and the lower hoist corner about
        // 56.1; a seventh of the difference makes each band about 14.6 wide.
        var span = (Vector2.Dot(new Vector2(0, H), n) - Vector2.Dot(new Vector2(W, 0), n)) / 7f;
        var start = Vector2.Dot(new Vector2(W, 0), n);
        // Only bands 1, 3 and 5 are painted; bands 0, 2, 4 and 6 are the blue field showing
        // through.
        for (var i = 1; i < 7; i += 2)
        {
            var lo = start + (i * span);
            var hi = lo + span;
            // A signed distance written inline: both terms are negative between lo and hi, so
            // their maximum is negative just inside the band. It is a true distance because n has
            // length 1.
            f.Fill(p => MathF.Max(lo - Vector2.Dot(p, n), Vector2.Dot(p, n) - hi), Color.White);
            var mid = (lo + hi) / 2f;
            // Three leaves on the middle band and two on each of its neighbours make seven.
            var count = i == 3 ? 3 : 2;
            var along = new Vector2(n.Y, -n.X);
            var centre = new Vector2(W / 2, H / 2);
            // Slides the centre of the cloth along n onto the band's middle line. For the middle
            // band the shift is zero, so the point is the centre itself.
            var baseP = centre + (n * (mid - Vector2.Dot(centre, n)));
            // Spread the leaves evenly over the part of the band's middle line that lies on the cloth.
            float tMin = float.MaxValue, tMax = float.MinValue;
            // Samples the line in half-unit steps and keeps the first and last position inside an
            // inset window, so leaves stay clear of the edges. The reach of 120 either way exceeds
            // the cloth's diagonal of about 115. A band that missed the window would leave tMin
            // and tMax at their extreme starting values.
            for (var t = -120f; t <= 120f; t += 0.5f)
            {
                var q = baseP + (along * t);
                if (q.X is > 7 and < 89 && q.Y is > 6 and < 58)
                {
                    tMin = MathF.Min(tMin, t);
                    tMax = MathF.Max(tMax, t);
                }
            }
            for (var k = 0; k < count; k++)
            {
                // The half step places leaves in the middle of equal shares: a quarter and three
                // quarters of the way for two, a sixth, a half and five sixths for three.
                var t = tMin + ((tMax - tMin) * (k + 0.5f) / count);
                var c = baseP + (along * t);
                // The heart turns about its own centre, so its place on the band does not change.
                f.Fill(Rotate(Heart(c.X, c.Y, 3.8f), c.X, c.Y, -30f), Hex("#E4002B"));
            }
        }
    }

    /// <summary>
    /// Two discs form the lobes and a triangle the point. All offsets are multiples of r: at 3.8
    /// the tip lies 4.75 below the centre and the lobes rise about 3.1 above it.
    /// </summary>
    private static Sdf Heart(float cx, float cy, float r) => Union(
        Circle(cx - (r * 0.55f), cy - (r * 0.2f), r * 0.62f),
        Circle(cx + (r * 0.55f), cy - (r * 0.2f), r * 0.62f),
        Polygon(new(cx - (r * 1.12f), cy), new(cx + (r * 1.12f), cy), new(cx, cy + (r * 1.25f))));

    private static void Welsh(FlagPen f)
    {
        f.HStripes(Color.White, Hex("#00AB39"));
        var red = Hex("#D30731");
        // Neck, tail and legs start inside the body ellipse, so the union is one silhouette
        // without gaps. When moving the body, move those starting points with it.
        var dragon = Union(
            Ellipse(47, 36, 15, 6.5f),
            Polyline(4.4f, new(58, 34), new(64, 26), new(67, 20)),
            Polygon(new(64, 16), new(72, 17), new(77, 20.5f), new(71, 22), new(66, 24)),
            Polygon(new(64, 17), new(65, 12), new(68, 16)),
            Polyline(3f, new(34, 36), new(27, 40), new(22, 35), new(17, 38), new(18, 43)),
            Polygon(new(16, 41), new(21, 43), new(16, 46)),
            Polygon(new(40, 31), new(57, 31), new(55, 20), new(49, 13), new(47, 21), new(40, 15), new(39, 24)),
            Polyline(3.2f, new(36, 40), new(33, 47), new(29, 49)),
            Polyline(3.2f, new(42, 41), new(42, 49), new(38, 51)),
            Polyline(3.2f, new(54, 40), new(57, 47), new(61, 48)),
            Polyline(3.2f, new(58, 38), new(64, 44), new(68, 43)));
        f.Fill(dragon, red);
    }

    private static void Breton(FlagPen f)
    {
        var black = Hex("#141414");
        var stripes = new Color[9];
        for (var i = 0; i < 9; i++)
        {
            // Even positions are black, which gives five black and four white bands with black at
            // top and bottom.
            stripes[i] = i % 2 == 0 ? black : Color.White;
        }
        f.HStripes(stripes);
        // Five ninths of the height, about 35.6, ends the canton exactly where the fifth band
        // ends.
        f.Fill(Rect(0, 0, 40, H * 5f / 9f), Color.White);
        // Ermine spots: a tapering tail under three dots.
        for (var r = 0; r < 3; r++)
        {
            for (var c = 0; c < 4; c++)
            {
                // Odd rows shift right by 4.5 to stagger the spots. Their fourth spot would land
                // at x = 39, so the check below drops it, leaving rows of 4, 3 and 4 within the
                // 40-unit canton.
                var x = 6f + (c * 9.5f) + (r % 2 == 1 ? 4.5f : 0f);
                var y = 8f + (r * 10.5f);
                if (x > 37)
                {
                    continue;
                }
                f.Fill(Union(
                    Polygon(new(x - 1.6f, y - 1), new(x + 1.6f, y - 1), new(x + 2.2f, y + 4), new(x, y + 2.8f), new(x - 2.2f, y + 4)),
                    Circle(x, y - 2.6f, 1f), Circle(x - 1.9f, y - 1.6f, 0.9f), Circle(x + 1.9f, y - 1.6f, 0.9f)), black);
            }
        }
    }

    private static void Manx(FlagPen f)
    {
        f.Fill(Everything, Hex("#CF142B"));
        var legs = new List<Sdf>();
        var feet = new List<Sdf>();
        for (var k = 0; k < 3; k++)
        {
            // The legs point at -30, 90 and 210 degrees. Shin and foot are set at fixed turns from
            // that angle, so all three bend the same way and the figure appears to rotate.
            var a = (k * 120f) - 30f;
            var hip = Point(48, 32, a, 1.5f);
            var knee = Point(48, 32, a, 15.5f);
            var ankle = knee + (Dir(a + 100f) * 13f);
            var toe = ankle + (Dir(a + 190f) * 5.5f);
            legs.Add(Polyline(6.4f, hip, knee, ankle));
            feet.Add(Line(ankle.X, ankle.Y, toe.X, toe.Y, 4.4f));
        }
        // A gold copy grown by 1.1 goes under the white legs and shows as their rim. The feet are
        // also painted before the white, so the legs cover the joint at the ankle; the disc at the
        // end hides the join at the hips.
        f.Fill(Grow(Union([.. legs]), 1.1f), Hex("#F2C230"));
        f.Fill(Union([.. feet]), Hex("#F2C230"));
        f.Fill(Union([.. legs]), Color.White);
        f.Fill(Circle(48, 32, 4f), Color.White);
    }

    /// <summary>
    /// Takes degrees and returns a unit vector. With y growing downwards, 0 points right and 90
    /// points down, so rising angles turn clockwise on the flag.
    /// </summary>
    private static Vector2 Dir(float deg) => new(MathF.Cos(deg * MathF.PI / 180f), MathF.Sin(deg * MathF.PI / 180f));

    private static Vector2 Point(float cx, float cy, float deg, float r) => new Vector2(cx, cy) + (Dir(deg) * r);

    private static void Spanish(FlagPen f)
    {
        f.HStripesWeighted((Hex("#AA151B"), 1), (Hex("#F1BF00"), 2), (Hex("#AA151B"), 1));
        // The arms, reduced to a quartered shield between two pillars under a crown.
        var shield = Union(Rect(23, 24, 12, 9), Intersect(Circle(29, 33, 6), Rect(23, 33, 12, 7)));
        // The grown shield must go first, as the four quarters cover all but its 0.9 border. The
        // quarters are plain rectangles clipped to the shield; the lower two reach y = 41 and rely
        // on the clip for the round foot, which ends at 39.
        f.Fill(Grow(shield, 0.9f), Hex("#8C1A1A"));
        f.Fill(Intersect(shield, Rect(23, 24, 6, 9)), Hex("#C8102E"));
        f.Fill(Intersect(shield, Rect(29, 24, 6, 9)), Hex("#F7E8B0"));
        f.Fill(Intersect(shield, Rect(23, 33, 6, 8)), Hex("#F4C542"));
        f.Fill(Intersect(shield, Rect(29, 33, 6, 8)), Hex("#C8102E"));
        f.Fill(Union(Rect(18.5f, 25, 2.4f, 15), Rect(37.1f, 25, 2.4f, 15)), Hex("#B8B8C0"));
        f.Fill(RoundRect(22.5f, 19.5f, 13, 3.5f, 1.5f), Hex("#C8961E"));
    }

    private static void Portuguese(FlagPen f)
    {
        f.Fill(Everything, Hex("#FF0000"));
        // The panel ends at 38.4, 40 percent of the width, and the ring and shield are centred on
        // that seam.
        f.Fill(Rect(-1, -1, 39.4f, H + 2), Hex("#006600"));
        f.Fill(Ring(38.4f, 32, 12, 3f), Hex("#FFE000"));
        f.Fill(Intersect(Union(Rect(26, 30.8f, 25, 2.4f), Line(29, 24, 48, 40, 2f), Line(29, 40, 48, 24, 2f)), Circle(38.4f, 32, 12)), Hex("#FFE000"));
        var shield = Union(Rect(32.4f, 24, 12, 9), Intersect(Circle(38.4f, 33, 6), Rect(32.4f, 33, 12, 7)));
        f.Fill(Grow(shield, 0.2f), Hex("#E00000"));
        // A negative amount shrinks the shape, so the white field sits 2.4 inside the outline and
        // a red rim 2.6 wide remains.
        f.Fill(Grow(shield, -2.4f), Color.White);
        foreach (var (x, y) in new[] { (38.4f, 28.5f), (35.4f, 32f), (38.4f, 32f), (41.4f, 32f), (38.4f, 35.5f) })
        {
            f.Fill(Circle(x, y, 1.2f), Hex("#003399"));
        }
    }

    private static void SouthAfrican(FlagPen f)
    {
        f.HStripes(Hex("#E03C31"), Hex("#001489"));
        // Three thin arms meet at (38, 32) and serve as a skeleton. Growing it by 10.6 for white
        // and then 6.4 for green leaves an even 4.2 border around the whole figure, bends
        // included.
        var y = Union(Line(-6, -5, 38, 32, 1), Line(-6, H + 5, 38, 32, 1), Line(38, 32, W + 4, 32, 1));
        f.Fill(Grow(y, 10.6f), Color.White);
        f.Fill(Grow(y, 6.4f), Hex("#007749"));
        f.Fill(Polygon(new(-1, 7), new(27.5f, 32), new(-1, 57)), Hex("#FFB81C"));
        f.Fill(Polygon(new(-1, 12.5f), new(21.5f, 32), new(-1, 51.5f)), Hex("#111111"));
    }

    /// <summary>
    /// The upper 55 percent is a rectangle and the rest half an ellipse of the same width, so the
    /// sides meet flush and the foot lands exactly at y + h. For a 20 x 34 shield the straight part
    /// is 18.7 high and the curve 15.3.
    /// </summary>
    private static Sdf Shield(float x, float y, float w, float h)
    {
        var top = h * 0.55f;
        return Union(Rect(x, y, w, top), Intersect(Ellipse(x + (w / 2), y + top, w / 2, h - top), Rect(x, y + top, w, h - top)));
    }

    private static void Slovak(FlagPen f)
    {
        f.HStripes(Color.White, Hex("#0B4EA2"), Hex("#EE1C25"));
        var s = Shield(19, 14, 20, 34);
        f.Fill(Grow(s, 1.6f), Color.White);
        f.Fill(s, Hex("#EE1C25"));
        // The hills are full circles that overrun the shield's foot at y = 48, so they are clipped
        // to it. The white cross follows because its post runs down to y = 40, over the middle
        // hill's top at 38.5.
        f.Fill(Intersect(Union(Circle(22, 49, 6.5f), Circle(29, 45, 6.5f), Circle(36, 49, 6.5f)), s), Hex("#0B4EA2"));
        f.Fill(Union(Rect(27.6f, 18, 2.8f, 22), Rect(23.5f, 22, 11, 2.6f), Rect(22, 28.5f, 14, 2.8f)), Color.White);
    }

    private static void Croatian(FlagPen f)
    {
        f.HStripes(Hex("#FF0000"), Color.White, Hex("#171796"));
        var s = Shield(39, 20, 18, 25);
        f.Fill(Grow(s, 1f), Hex("#171796"));
        for (var r = 0; r < 6; r++)
        {
            for (var c = 0; c < 5; c++)
            {
                // Five columns of 3.6 fill the width of 18, and six rows of 4.2 just cover the
                // height of 25. Cells are 0.02 larger than their spacing to close hairline gaps,
                // and the clip below trims them to the shield.
                var cell = Rect(39 + (c * 3.6f), 20 + (r * 4.2f), 3.62f, 4.22f);
                f.Fill(Intersect(cell, s), (r + c) % 2 == 0 ? Hex("#FF0000") : Color.White);
            }
        }
        for (var k = 0; k < 5; k++)
        {
            // The crown pieces stand 3.8 apart. The middle one is raised by 1.2 and its neighbours
            // by 0.8, which gives the arched top.
            f.Fill(RoundRect(38.6f + (k * 3.8f), 14.5f - (k is 1 or 3 ? 0.8f : k == 2 ? 1.2f : 0f), 3.4f, 4.6f, 1f), k % 2 == 0 ? Hex("#3E8EDE") : Hex("#171796"));
        }
    }

    private static void Greek(FlagPen f)
    {
        var blue = Hex("#0D5EAF");
        var stripes = new Color[9];
        for (var i = 0; i < 9; i++)
        {
            stripes[i] = i % 2 == 0 ? blue : Color.White;
        }
        f.HStripes(stripes);
        // The canton is a square as high as five of the nine stripes, about 35.6. Its cross arms
        // are one stripe thick, so the level arm falls exactly on the third stripe, from 14.2 to
        // 21.3.
        var c = H * 5f / 9f;
        f.Fill(Rect(-1, -1, c + 1, c + 1), blue);
        var bar = H / 9f;
        f.Fill(Union(Rect((c / 2) - (bar / 2), -1, bar, c + 1), Rect(-1, (c / 2) - (bar / 2), c + 1, bar)), Color.White);
    }

    private static void Slovenian(FlagPen f)
    {
        f.HStripes(Color.White, Hex("#005DA4"), Hex("#ED1C24"));
        var s = Shield(17, 9, 15, 22);
        f.Fill(Grow(s, 1.3f), Hex("#ED1C24"));
        f.Fill(s, Hex("#005DA4"));
        // The peak's base spans the full width of the shield down to y = 27, where the sides
        // already curve in, so it is clipped.
        f.Fill(Intersect(Polygon(new(17, 27), new(21.5f, 21), new(24.5f, 15.5f), new(27.5f, 21), new(32, 27)), s), Color.White);
        f.Fill(Intersect(Union(Outline(Rect(16, 25.5f, 17, 0.1f), 1.3f), Outline(Rect(16, 28.2f, 17, 0.1f), 1.2f)), s), Hex("#005DA4"));
        foreach (var (x, y) in new[] { (21.3f, 12.2f), (24.5f, 10.6f), (27.7f, 12.2f) })
        {
            f.Fill(Star(x, y, 1.6f, 0.7f, 6), Hex("#FFDD00"));
        }
    }

    /// <summary>A double-headed eagle seen from the front, centred at (cx, cy).</summary>
    private static void Eagle(FlagPen f, float cx, float cy, float k, Color color)
    {
        // Turns an offset from the eagle's centre into a position on the flag. With the centre at
        // (33, 33) and k = 0.82, (-22, -9) becomes about (15, 25.6).
        Vector2 P(float x, float y) => new(cx + (x * k), cy + (y * k));
        // Only the left wing, neck, head and leg are described; the mirror about cx supplies the
        // others. Line widths and radii are multiplied by k as well, so the proportions hold at
        // any size.
        var half = Union(
            Polygon(P(-3, -6), P(-14, -16), P(-20, -15), P(-18, -11), P(-22, -9), P(-19, -5), P(-22, -2), P(-17, 1), P(-19, 5), P(-13, 5), P(-8, 8), P(-3, 6)),
            Polyline(3.6f * k, P(-1.5f, -6), P(-5, -13), P(-8, -17)),
            Circle(cx - (8.5f * k), cy - (18 * k), 2.6f * k),
            Polygon(P(-10.5f, -19.5f), P(-15, -18), P(-10.5f, -16.5f)),
            Polygon(P(-3.5f, 8), P(0, 20), P(3.5f, 8)),
            Polyline(2f * k, P(-3, 8), P(-7, 12), P(-9, 12)));
        var body = Ellipse(cx, cy + (1 * k), 4.5f * k, 9.5f * k);
        f.Fill(Union(half, MirrorX(half, cx), body), color);
    }

    private static void Macedonian(FlagPen f)
    {
        var yellow = Hex("#FFE600");
        f.Fill(Everything, Hex("#D20000"));
        var c = new Vector2(48, 32);
        // Corners alternate with edge midpoints, and the midpoints lie 2 units outside so that the
        // flat ray ends fall beyond the cloth.
        Vector2[] ends = [new(0, 0), new(48, -2), new(W, 0), new(W + 2, 32), new(W, H), new(48, H + 2), new(0, H), new(-2, 32)];
        foreach (var e in ends)
        {
            var d = Vector2.Normalize(e - c);
            var side = new Vector2(-d.Y, d.X);
            // Rays to the edge midpoints are recognised by an exact 48 or 32 and spread 6.5 to
            // each side; corner rays spread 9. An end point moved off those values would get the
            // corner width.
            var spread = e.X is 48 || e.Y is 32 ? 6.5f : 9f;
            f.Fill(Polygon(c + (side * 1.2f), e + (side * spread), e - (side * spread), c - (side * 1.2f)), yellow);
        }
        // The red disc covers the crowded inner ends of the rays, and the smaller yellow one
        // leaves a red ring 2 units wide.
        f.Fill(Circle(48, 32, 10.8f), Hex("#D20000"));
        f.Fill(Circle(48, 32, 8.8f), yellow);
    }

    private static void Kazakh(FlagPen f)
    {
        var gold = Hex("#FEC50C");
        f.Fill(Everything, Hex("#00AFCA"));
        for (var i = 0; i < 32; i++)
        {
            // 32 rays stand 11.25 degrees apart. Each is a sliver from radius 11 to 15.5, and the
            // disc of 9.2 leaves a gap of 1.8 before them.
            var a = i * 360f / 32f;
            var side = Dir(a + 90f) * 0.9f;
            var inner = Point(52, 24, a, 11f);
            var outer = Point(52, 24, a, 15.5f);
            f.Fill(Polygon(inner + side, outer, inner - side), gold);
        }
        f.Fill(Circle(52, 24, 9.2f), gold);
        // The steppe eagle, as two swept wings below the sun.
        var wing = Polygon(new(52, 42), new(40, 36), new(30, 36.5f), new(37, 39.5f), new(44, 43), new(52, 46));
        f.Fill(Union(wing, MirrorX(wing, 52), Ellipse(52, 43, 2.5f, 3.5f)), gold);
        f.Fill(Rect(5, 0, 1.2f, H), gold);
        for (var i = 0; i < 6; i++)
        {
            var y = 5.5f + (i * 10.6f);
            // Each link pairs two arcs of 230 degrees whose starts are half a turn apart, so their
            // openings face opposite ways. The end angle of 430 lets the first sweep run on past
            // 360.
            f.Fill(Union(Arc(11, y - 2, 2.6f, 1.3f, 200, 430), Arc(11, y + 2, 2.6f, 1.3f, 20, 250)), gold);
        }
    }

    private static void Serbian(FlagPen f)
    {
        f.HStripes(Hex("#C6363C"), Hex("#0C4076"), Color.White);
        Eagle(f, 33, 33, 0.82f, Color.White);
        // The shield is centred on x = 33 like the eagle, and is painted after it to lie on its
        // breast; move both together.
        var s = Shield(29, 26, 8, 11);
        f.Fill(Grow(s, 0.9f), Hex("#E4C05A"));
        f.Fill(s, Hex("#C6363C"));
        f.Fill(Union(Rect(32.3f, 27, 1.4f, 9), Rect(30, 30, 6, 1.4f)), Color.White);
        f.Fill(Union(RoundRect(28.5f, 12.5f, 9, 3.4f, 1f), Circle(33, 11.5f, 1.6f)), Hex("#E4C05A"));
    }

    private static void Malaysian(FlagPen f)
    {
        var stripes = new Color[14];
        for (var i = 0; i < 14; i++)
        {
            stripes[i] = i % 2 == 0 ? Hex("#CC0001") : Color.White;
        }
        f.HStripes(stripes);
        // Starting at -1 and adding 1 to the height puts the lower edge at 36.6, where the eighth
        // of fourteen stripes ends. The crescent and star are centred at 18.3, half of that.
        f.Fill(Rect(-1, -1, 49, (H * 8f / 14f) + 1), Hex("#010066"));
        f.Fill(Subtract(Circle(20, 18.3f, 12), Circle(23.5f, 18.3f, 10.2f)), Hex("#FFCC00"));
        f.Fill(Star(35, 18.3f, 9, 3.8f, 14), Hex("#FFCC00"));
    }

    private static void Belarusian(FlagPen f)
    {
        var red = Hex("#C8313E");
        f.HStripesWeighted((red, 2), (Hex("#4AA657"), 1));
        f.Fill(Rect(-1, -1, 15, H + 2), Color.White);
        for (var i = 0; i < 4; i++)
        {
            // The centres at 8, 24, 40 and 56 divide the height into four equal parts. Each
            // lozenge is 14 high, leaving 2 units between neighbours, and is centred at x = 7 in
            // the 14-unit white panel.
            var y = 8f + (i * 16f);
            f.Fill(Polygon(new(7, y - 7), new(13, y), new(7, y + 7), new(1, y)), red);
            f.Fill(Polygon(new(7, y - 3.5f), new(10, y), new(7, y + 3.5f), new(4, y)), Color.White);
            f.Fill(Circle(7, y, 1.2f), red);
        }
    }
}
