/*
 * Checks the sprite atlases reached through Built.Art, which the tests read without changing. The
 * Wanted table drives the main theory: Sprites flattens it into one case per atlas and name, and
 * each case looks the sprite up and measures how much of its picture can be seen. A second theory
 * holds names that must find nothing. The remaining tests cover tile size, gift pictures, the
 * layout of rectangles inside each texture, and the set of backgrounds. A sprite name used by the
 * scene belongs in Wanted, or its absence goes unnoticed here.
 */
using Wordfill.Game.Scene.Art;

namespace Wordfill.Game.Tests.Art;

public class SpriteNameTests
{
    // Every sprite the scene looks up, by atlas.
    private static readonly (string Atlas, string[] Names)[] Wanted =
    [
        ("ChapterAtlas", ["LineStart", "LineOne", "LineTwo", "Circles_Green_Chapter", "Circles_Blue_Chapter", "Circles_Grey_Chapter", "Circles_Green", "Circles_Blue", "Circles_Grey", "levelgift", "levelstar", "infinitered", "sun"]),
        ("UIAtlas1", ["on", "off", "thunder", "circle_underlay", "backicon", "graduateicon", "coinsunderlay", "money_ui", "settingsicon", "levelsicon", "shopicon", "button_startmenu_blue", "button_startmenu_groen", "lock_icon", "ui_circle_hints_cutoff", "gifticon", "gifticon_notpossible", "ui_circle_hints", "undo_icon", "bulb_icon", "cellhinticon", "wordhinticon", "badgered", "wordzorviklogo", "progressgreen", "progresswhite", "circle_underlay_shadow", "icon_home", "checked", "unchecked", "video_icon", "novideo_icon"]),
        ("ShopAtlas", ["closenew", "bulb", "buttonnew", "arrow", "borderandhint1", "borderandhint2", "borderandhint3"]),
        ("CoinsAtlas", ["1", "2", "3", "4", "5", "6", "7", "8"]),
        ("GiftsAtlas1", ["doos", "deksel"]),
        ("GiftsAtlas2", ["doos", "deksel"]),
        ("GiftsAtlas3", ["doos", "deksel"]),
        ("SceneAtlas", ["PlayableTile", "PlacedOnBoard", "CorrectTileSprite", "EmptyTileNormal", "EmptyTilePlaceble", "Star", "Coin", "Word3Sprite", "Word4Sprite", "Word5Sprite", "Word6Sprite", "SmallGift1", "SmallGift2", "SmallGift3"]),
        ("FlagsAtlas", ["flagEnglish", "flagDenmark", "flagFaroer", "flagFrysk", "flagIceland", "flagKernewek", "flagCymraeg", "flagNederland", "flagBreton", "flagManx", "flagFrench", "flagScottish", "flagIrish", "flagGerman", "flagSpanish", "FLAG_ITALIAN", "FLAG_PORTUGUESE", "FLAG_SWEDISH", "FLAG_NORWEGIAN", "FLAG_FINNISH", "FLAG_AFRIKAANS", "flag_slovak", "flag_czech", "flag_polish", "flag_hungarian", "FLAGTURKISH", "FLAGROMANIAN", "FLAGCROATIAN", "FLAGRUSSIAN", "FLAGGREEK", "FLAGBULGARIAN", "FLAGCATALAN", "FLAG_OEKRAIENS", "FLAG_INDONESIA", "flagslovenia"]),
        ("FlagsAtlas2", ["FLAGESTONIAN", "FLAGALBANIAN", "flaggalicia", "FLAG_MACEDONIAN", "FLAG_BASQUE", "FLAGKAZAKH", "FLAG_SERBIAN", "FLAG_LATVIAN", "flag_azerbaijan", "flag_malaysian", "flag_belarusian"]),
    ];

    /// <summary>
    /// Turns the grouped table into one theory case per sprite, so a failure names a single atlas
    /// and sprite instead of stopping at the first bad one in a list.
    /// </summary>
    public static TheoryData<string, string> Sprites()
    {
        var data = new TheoryData<string, string>();
        foreach (var (atlas, names) in Wanted)
        {
            foreach (var n in names)
            {
                data.Add(atlas, n);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Sprites))]
    public void EveryNamedSpriteExistsAndShowsSomething(string atlas, string name)
    {
        // The ?. turns a missing atlas into a null sprite, so the assertion below reports it
        // rather than a null reference exception.
        var found = Built.Art.Atlas(atlas)?.Get(name);
        Assert.NotNull(found);
        // Comparing the name guards against a lookup that answers with some other sprite.
        Assert.Equal(name, found.Name);
        var picture = Built.Art.Atlas(atlas)!.Picture(name)!;
        var visible = 0;
        // Pixels take four bytes with alpha last, so the loop reads bytes 3, 7, 11 and so on.
        for (var i = 3; i < picture.Pixels.Length; i += 4)
        {
            visible += picture.Pixels[i] > 40 ? 1 : 0;
        }
        // Integer division sets the bar at about two percent of the area: a 100 by 100 picture
        // needs more than 200 visible pixels. Below 50 pixels in total the quotient is 0, and one
        // visible pixel is enough.
        Assert.True(visible > picture.Width * picture.Height / 50, $"{atlas}/{name} is nearly empty");
    }

    /// <summary>
    /// The cases cover wrong letter case, names that belong to another atlas, the empty string and
    /// null. Get must return null for them without throwing. The atlas itself has to exist, since a
    /// null one would throw here instead of passing.
    /// </summary>
    [Theory]
    [InlineData("FlagsAtlas", "FlagEnglish")]
    [InlineData("FlagsAtlas", "flagenglish")]
    [InlineData("FlagsAtlas", "flagturkish")]
    [InlineData("UIAtlas1", "ON")]
    [InlineData("UIAtlas1", "Thunder")]
    [InlineData("ChapterAtlas", "circles_green")]
    [InlineData("ShopAtlas", "Bulb")]
    [InlineData("SceneAtlas", "playableTile")]
    [InlineData("UIAtlas1", "bulb")] // a shop sprite: not in the interface atlas
    [InlineData("ShopAtlas", "bulb_icon")]
    [InlineData("FlagsAtlas", "FLAGESTONIAN")] // lives in the second flag atlas
    [InlineData("FlagsAtlas2", "flagEnglish")]
    [InlineData("UIAtlas1", "")]
    [InlineData("UIAtlas1", null)]
    public void OtherNamesGiveNothing(string atlas, string? name) => Assert.Null(Built.Art.Atlas(atlas)!.Get(name));

    /// <summary>
    /// The precision of 3 compares both sides rounded to three decimals, so a world size that
    /// rounds to 0.707 passes.
    /// </summary>
    [Fact]
    public void ATilePictureSpansTheSpacingBetweenTiles()
    {
        Assert.Equal(0.7072f, Built.Art.SceneAtlas.Get("PlayableTile")!.WorldSize.X, 3);
        Assert.Equal(0.7072f, Built.Art.SceneAtlas.Get("EmptyTileNormal")!.WorldSize.Y, 3);
    }

    [Fact]
    public void AtlasNamesAreExact()
    {
        Assert.NotNull(Built.Art.Atlas("UIAtlas1"));
        Assert.Null(Built.Art.Atlas("uiatlas1"));
    }

    /// <summary>
    /// The index counts from 0 while the atlas names count from 1, so GiftsAtlas(2) goes with
    /// GiftsAtlas3. All three use the sprite name "doos", so only the pixels can show that the
    /// atlases differ.
    /// </summary>
    [Fact]
    public void EachGiftAtlasHasItsOwnPicture()
    {
        var boxes = new[] { Built.Art.GiftsAtlas(0), Built.Art.GiftsAtlas(1), Built.Art.GiftsAtlas(2) }.Select(a => a.Picture("doos")!.Pixels).ToList();
        Assert.False(boxes[0].SequenceEqual(boxes[1]));
        Assert.False(boxes[1].SequenceEqual(boxes[2]));
        // An index past the end, here 7, gives the third atlas itself rather than an error.
        Assert.Same(Built.Art.GiftsAtlas3, Built.Art.GiftsAtlas(7));
    }

    [Fact]
    public void SpritesStayInsideTheirTextureWithoutOverlapping()
    {
        foreach (var atlas in Built.Art.Atlases)
        {
            // Laid out from sizes taken before painting: painting checks every picture came out that size.
            Assert.Equal((atlas.Atlas.Width, atlas.Atlas.Height), (atlas.Atlas.Image.Width, atlas.Atlas.Image.Height));
            // The rectangles keep the order of atlas.Sprites, so i and j below can also index the
            // sprites for the message.
            var rects = atlas.Sprites.Select(s => s.Source).ToList();
            foreach (var r in rects)
            {
                // XMax and YMax may equal the texture size, so a sprite can touch the right or
                // bottom edge.
                Assert.True(r.X >= 0 && r.Y >= 0 && r.XMax <= atlas.Atlas.Image.Width && r.YMax <= atlas.Atlas.Image.Height, $"{atlas.Name} overflows");
            }
            for (var i = 0; i < rects.Count; i++)
            {
                // Starting at i + 1 compares each pair once and no rectangle with itself: four
                // sprites make six comparisons.
                for (var j = i + 1; j < rects.Count; j++)
                {
                    Assert.False(rects[i].Overlaps(rects[j]), $"{atlas.Name}: {atlas.Sprites[i].Name} overlaps {atlas.Sprites[j].Name}");
                }
            }
        }
    }

    [Fact]
    public void FourteenOpaqueDistinctBackgrounds()
    {
        Assert.Equal(14, Built.Art.Backgrounds.Count);
        // Add returns false for a hash already present, so two backgrounds with identical pixels
        // fail the test.
        var seen = new HashSet<string>();
        foreach (var atlas in Built.Art.BackgroundAtlases)
        {
            var px = atlas.Atlas.Image.Pixels;
            for (var i = 3; i < px.Length; i += 4)
            {
                Assert.Equal(255, px[i]);
            }
            Assert.True(seen.Add(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(px))));
        }
        // The order counts too: the background at position k must carry the name SpriteName(k),
        // for k from 0 to 13.
        Assert.Equal(Built.Art.Backgrounds.Select(s => s.Name), Enumerable.Range(0, 14).Select(Backgrounds.SpriteName));
    }
}
