/*
 * Shows the chapters map as a scrolling list whose rows each draw a piece of winding path with
 * level circles on it. Start asks the OnAdapterInitialized subscriber for sprites and rows, and
 * UpdateBooks later replaces the rows and the current level. For each bound row UpdateViewsHolder
 * reads its model, places the holder's views through PositionForLevelObject and picks sprites from
 * LevelObjects by index. Holders are reused for other rows, so what a row doesn't show must be
 * parked explicitly, or it would keep the previous row's look.
 */
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>One row of the chapters map: a stretch of the path with up to six circles, their numbers and icons.</summary>
public sealed class LevelSelectViewHolder : RowHolder
{
    public Image? BackgroundImage;
    public Image? SunImage;
    public Image? Level1Image, Level2Image, Level3Image, Level4Image, Level5Image, Level6Image;
    public Label? ChapterTitle;
    public Label? Level1Number, Level2Number, Level3Number, Level4Number, Level5Number, Level6Number;
    public Image? Level1Icon, Level2Icon, Level3Icon, Level4Icon, Level5Icon, Level6Icon;
    /// <summary>
    /// These lists hold the same views as the numbered fields, in circle order, so that binding can
    /// reach circle i by index; CollectViews has to fill them before a row is bound.
    /// </summary>
    public List<Image?> LevelImages = [];
    public List<Image?> LevelIcons = [];
    public List<Label?> LevelNumbers = [];

    public override void CollectViews()
    {
        base.CollectViews();
        BackgroundImage = Find<Image>("BackgroundImage");
        SunImage = Find<Image>("SunImage");
        ChapterTitle = Find<Label>("ChapterTitle");
        (Level1Image, Level2Image, Level3Image, Level4Image, Level5Image, Level6Image) =
            (Find<Image>("Level1Image"), Find<Image>("Level2Image"), Find<Image>("Level3Image"), Find<Image>("Level4Image"), Find<Image>("Level5Image"), Find<Image>("Level6Image"));
        (Level1Number, Level2Number, Level3Number, Level4Number, Level5Number, Level6Number) =
            (Find<Label>("Level1Number"), Find<Label>("Level2Number"), Find<Label>("Level3Number"), Find<Label>("Level4Number"), Find<Label>("Level5Number"), Find<Label>("Level6Number"));
        (Level1Icon, Level2Icon, Level3Icon, Level4Icon, Level5Icon, Level6Icon) =
            (Find<Image>("Level1Icon"), Find<Image>("Level2Icon"), Find<Image>("Level3Icon"), Find<Image>("Level4Icon"), Find<Image>("Level5Icon"), Find<Image>("Level6Icon"));
        LevelImages = [Level1Image, Level2Image, Level3Image, Level4Image, Level5Image, Level6Image];
        LevelIcons = [Level1Icon, Level2Icon, Level3Icon, Level4Icon, Level5Icon, Level6Icon];
        LevelNumbers = [Level1Number, Level2Number, Level3Number, Level4Number, Level5Number, Level6Number];
    }
}

/// <summary>The chapters map's list: one row per stretch of path, drawn afresh every time a view is bound.</summary>
public sealed class BooksListAdapter : ListAdapter<LevelSelectCellModel, LevelSelectViewHolder>
{
    public delegate bool BookChapterSelectedHandler(LevelElement level);

    /// <summary>
    /// A null result leaves the adapter as it is; null Rows still delivers the sprites but adds no
    /// rows.
    /// </summary>
    public delegate (List<Sprite?> Lines, List<Sprite?> Objects, List<LevelSelectCellModel>? Rows)? GetInitializationDataHandler();

    // Where the path picture lies in the row, in the row's own units measured from its bottom left.
    public float backgroundStartX = 80f;
    public float backgroundStartY;
    public float backgroundWidth = 728f;
    public float backgroundHeight = 355f;
    public float backgroundWidthReference = 510f;
    public float backgroundHeightReference = 249f;

    public event BookChapterSelectedHandler? OnBookChapterSelected;

    public event GetInitializationDataHandler? OnAdapterInitialized;

    public List<Sprite?> LineBackgroundSprites = [];
    public List<Sprite?> LevelObjects = [];
    public int currentLevel;
    public bool gameOver;

    // The list takes rows from the controller when it first starts; until then a change of rows waits for it.
    private bool started;

    public bool HasStarted => started;

    /// <summary>
    /// Circle centres by path type and then by position along the path, in units of a 510 by 249
    /// reference picture measured from its bottom left. Type 0 has three circles, types 1 and 2
    /// have six. Type 1 runs from right to left and type 2 from left to right, so the order of the
    /// entries is the order of the levels.
    /// </summary>
    private static readonly (float X, float Y)[][] Circles =
    [
        [(268, 122), (397, 123), (490, 56)],
        [(494, 199), (401, 126), (290, 122), (172, 122), (72, 107), (10, 37)],
        [(15, 193), (91, 129), (196, 122), (298, 122), (406, 120), (490, 58)],
    ];

    private static readonly Vector2 Away = new(-10000f, 0f);
    private static readonly Vector2 TitleAway = new(-5000f, 0f);

    protected override void Start()
    {
        base.Start();
        // Set before the handler is invoked, so an UpdateBooks call made from inside it already
        // reaches Data.
        started = true;
        if (OnAdapterInitialized?.Invoke() is { } data)
        {
            LineBackgroundSprites = data.Lines;
            LevelObjects = data.Objects;
            if (data.Rows is { } rows)
            {
                Data.InsertAt(0, rows);
            }
        }
    }

    /// <summary>Over the level-completed panel the level just finished counts as played.</summary>
    public void UpdateBooks(List<LevelSelectCellModel>? cellModels, int _currentLevel, bool _gameOver)
    {
        gameOver = _gameOver;
        // With the panel open after level 12, the map is drawn as if 13 were current, which makes
        // 12 a past level.
        currentLevel = _gameOver ? _currentLevel + 1 : _currentLevel;
        // Before Start the rows passed in are not kept, only the level and the flag; Start gets
        // its rows from the OnAdapterInitialized handler instead.
        if (started)
        {
            Data.ReplaceAll(cellModels ?? []);
        }
    }

    /// <summary>Where circle <paramref name="index"/> of a row of this path type lies in the row.</summary>
    public Vector2 PositionForLevelObject(int backgroundType, int index)
    {
        // An unknown path type or a circle the path lacks gives a point far off the row rather
        // than an exception; type 0 with index 3 is such a case.
        if (backgroundType is < 0 or > 2 || index < 0 || index >= Circles[backgroundType].Length)
        {
            return new Vector2(-5000f, -5000f);
        }
        var (tx, ty) = Circles[backgroundType][index];
        // Scales the reference point to the drawn picture and adds the picture's offset in the
        // row. With the default fields, circle (268, 122) lands at x = 80 + 268 / 510 × 728 ≈
        // 462.6 and y = 122 / 249 × 355 ≈ 173.9.
        return new Vector2(backgroundStartX + (tx / backgroundWidthReference * backgroundWidth), backgroundStartY + (ty / backgroundHeightReference * backgroundHeight));
    }

    public void ClickedALevel(LevelElement level) => OnBookChapterSelected?.Invoke(level);

    protected override void UpdateViewsHolder(LevelSelectViewHolder holder)
    {
        var r = Data[holder.ItemIndex];
        // Without path pictures the row is left untouched; this is the state before Start has
        // received its sprites.
        if (LineBackgroundSprites.Count == 0)
        {
            return;
        }
        if (holder.BackgroundImage is not null && r.BackgroundType >= 0 && r.BackgroundType < LineBackgroundSprites.Count)
        {
            holder.BackgroundImage.Sprite = LineBackgroundSprites[r.BackgroundType];
        }
        if (r.Elements.Count == 0)
        {
            return;
        }
        var titlePlaced = false;
        var sunPlaced = false;
        // The title's offset from its circle is given for the default row and grows with the row.
        var k = backgroundHeight / 355f;
        // A holder has views for six circles, so further elements are ignored rather than indexing
        // past the lists.
        var count = Math.Min(r.Elements.Count, 6);
        for (var i = 0; i < count; i++)
        {
            var e = r.Elements[i];
            // The title and the sun exist once per row, so they can be parked only at the last
            // element, when it is known that no element claimed them. Parking them earlier would
            // hide what a later circle needs.
            var last = i == count - 1;
            var p = PositionForLevelObject(r.BackgroundType, i);
            Place(holder.LevelImages[i], p);
            var number = holder.LevelNumbers[i];
            Place(number, p);
            SetText(number, NumberText(e.LevelNumber));

            if (e.IsChapterStart)
            {
                Place(holder.ChapterTitle, new Vector2(p.X - (14f * k), p.Y - (88f * k)));
                SetText(holder.ChapterTitle, Title(e));
                titlePlaced = true;
            }
            else if (last && !titlePlaced)
            {
                Park(holder.ChapterTitle, TitleAway);
                SetText(holder.ChapterTitle, "");
            }

            // An element without level information counts as status 0, which gets neither the sun
            // nor a chapter-end or stars icon.
            var s = e.LevelInfo is null ? 0 : e.GetLevelStatusFromCurrentLevel(currentLevel);
            if (s == 1 && holder.SunImage is { } sun)
            {
                sun.Sprite = Sprite(9);
                sun.GameObject.SetActive(true);
                Place(sun, p);
                sun.GameObject.GetComponent<GrowShrinkScript>()?.ShrinkAndGrow();
                sunPlaced = true;
            }
            else if (last && !sunPlaced && holder.SunImage is { } away)
            {
                away.GameObject.GetComponent<GrowShrinkScript>()?.Stop();
                Park(away, TitleAway);
            }

            var icon = holder.LevelIcons[i];
            // At status 1 or 2 an icon replaces the number on a chapter's last level or a level
            // with stars. The chapter end wins when both apply, giving sprite 6 rather than 7.
            if (e.LevelInfo is not null && s is 1 or 2 && (e.IsChapterEnd || e.HasStars))
            {
                SetText(number, "");
                Place(icon, p);
                SetSprite(icon, Sprite(e.IsChapterEnd ? 6 : 7));
            }
            else
            {
                Park(icon, Away);
            }

            // LevelObjects keeps the chapter-start circles first and the ordinary ones three
            // places on: status 2 gives sprite 2 for a chapter start and sprite 5 otherwise.
            SetSprite(holder.LevelImages[i], Sprite(e.IsChapterStart ? s : s + 3));

            // Has to follow the icon branch above, which may just have parked this icon; here it
            // is placed again with its own sprite and the number is cleared.
            if (e.IsUnlimited || e.LevelNumber == LevelHelper.LastMapLevel)
            {
                SetSprite(icon, Sprite(8));
                Place(icon, p);
                SetText(number, "");
            }
        }
        // The short path has only three circles, so the last three sets of views are hidden,
        // including any the loop placed off the row.
        if (r.BackgroundType == 0)
        {
            for (var i = 3; i < 6; i++)
            {
                Park(holder.LevelImages[i], Away);
                Park(holder.LevelNumbers[i], Away);
                Park(holder.LevelIcons[i], Away);
            }
        }
    }

    // The numbers' texts are made once: binding rows while scrolling then makes no strings.
    private static readonly string?[] numberTexts = new string?[LevelHelper.LastMapLevel + 1];

    /// <summary>
    /// Levels from 0 to LastMapLevel are formatted on first use and then shared by the adapters
    /// through the static array; other numbers are formatted on each call.
    /// </summary>
    private static string NumberText(int level) => level >= 0 && level < numberTexts.Length
        ? numberTexts[level] ??= level.ToString(CultureInfo.InvariantCulture)
        : level.ToString(CultureInfo.InvariantCulture);

    // Titles by book for the translation and interface language they were made in, so binding rows makes no strings.
    private readonly Dictionary<int, string> titles = [];
    private (ITranslation? Translation, string Language) titlesFor;

    private string Title(LevelElement e)
    {
        var now = (LocalizationHelper.Instance.Translation, SettingsHelper.Instance.SystemLanguageString);
        // A different translation object or language string empties the cache, otherwise the map
        // would keep titles in the former language. The translation is compared by reference, so a
        // new instance of the same language clears it too.
        if (!ReferenceEquals(now.Translation, titlesFor.Translation) || !string.Equals(now.SystemLanguageString, titlesFor.Language, StringComparison.Ordinal))
        {
            titles.Clear();
            titlesFor = now;
        }
        if (!titles.TryGetValue(e.ChapterId, out var title))
        {
            title = e.BookTitle;
            titles[e.ChapterId] = title;
        }
        return title;
    }

    /// <summary>
    /// A missing sprite becomes null, so a short or still empty LevelObjects list doesn't stop a
    /// row from binding.
    /// </summary>
    private Sprite? Sprite(int index) => index >= 0 && index < LevelObjects.Count ? LevelObjects[index] : null;

    private static void Place(Graphic? graphic, Vector2 position) => Move(graphic, position, true);

    // What a row does not use is moved away and hidden as well, so frames spend nothing on it.
    private static void Park(Graphic? graphic, Vector2 away) => Move(graphic, away, false);

    private static void Move(Graphic? graphic, Vector2 position, bool shown)
    {
        if (graphic is null)
        {
            return;
        }
        if (graphic.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = position;
        }
        graphic.GameObject.SetActive(shown);
    }

    private static void SetText(Label? label, string text)
    {
        // Equal text is not assigned again, which spares the label a change when a row is rebound
        // with the same content.
        if (label is not null && !string.Equals(label.Text, text, StringComparison.Ordinal))
        {
            label.Text = text;
        }
    }

    private static void SetSprite(Image? image, Sprite? sprite)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }
}
