using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.UI;

/// <summary>One row view of a recyclable list: its object, the index it shows now, and the views it looked up.</summary>
public class RowHolder
{
    public GameObject Root { get; set; } = null!;

    public int ItemIndex { get; internal set; } = -1;

    public RectTransform RectTransform => Root.GetComponent<RectTransform>() ?? Root.AddComponent<RectTransform>();

    /// <summary>Runs once, when the row is made: look up the row's views here.</summary>
    public virtual void CollectViews()
    {
    }

    /// <summary>A component on the object at a path of child names below the row ("Flag" or "Panel/Name").</summary>
    public T? Find<T>(string path) where T : class => Root.Find(path)?.GetComponent<T>();
}

/// <summary>
/// A vertical list of any length on a scroll view that keeps only the rows in sight alive, plus
/// <see cref="SpareRows"/> beyond them, and gives rows that scroll out to the indexes that scroll in. Subclasses say
/// how many items there are, make a row holder (by default from <see cref="RowTemplate"/>) and draw a holder for its
/// index. Rows sit under the scroll view's content, one below the other.
/// </summary>
public abstract class RecyclingListView : Component
{
    RowLayout rows = new();
    RowRecycler<RowHolder>? recycler;
    bool dirty = true;

    /// <summary>The row every holder is made from; it is kept hidden.</summary>
    public GameObject? RowTemplate { get; set; }

    public float Spacing { get; set; }

    public int SpareRows { get; set; } = 1;

    public ScrollView ScrollView => GameObject.GetComponent<ScrollView>() ?? throw new InvalidOperationException($"'{GameObject.Name}' has a list but no scroll view.");

    public RectTransform Content => ScrollView.Content ?? throw new InvalidOperationException($"The scroll view of '{GameObject.Name}' has no content.");

    public abstract int ItemCount { get; }

    /// <summary>The holders alive now, by the index they show.</summary>
    public IReadOnlyDictionary<int, RowHolder> VisibleHolders => Recycler.Active;

    /// <summary>Holders made so far; scrolling reuses them, so this stays near the number in sight.</summary>
    public int HoldersCreated => Recycler.CreatedCount;

    public float ContentHeight
    {
        get
        {
            EnsureLayout();
            return rows.TotalHeight;
        }
    }

    RowRecycler<RowHolder> Recycler => recycler ??= new RowRecycler<RowHolder>(MakeHolder, BindHolder, static (h, shown) => h.Root.SetActive(shown));

    /// <summary>Height of a row; the template's height by default.</summary>
    protected virtual float GetItemHeight(int index) => RowTemplate?.GetComponent<RectTransform>()?.Rect.Height ?? 100f;

    /// <summary>A new holder for a row made from the template under the content, shown.</summary>
    protected virtual RowHolder CreateHolder(int index) => new() { Root = InstantiateRow() };

    /// <summary>Draws the holder's row for <see cref="RowHolder.ItemIndex"/>.</summary>
    protected abstract void UpdateHolder(RowHolder holder);

    /// <summary>A copy of the template, active, under the content.</summary>
    protected GameObject InstantiateRow()
    {
        if (RowTemplate is null)
            throw new InvalidOperationException($"The list '{GameObject.Name}' has no row template.");
        var row = Instantiate(RowTemplate, Content.GameObject);
        row.SetActive(true);
        return row;
    }

    protected internal override void Awake()
    {
        ScrollView.Scrolled += OnScrolled;
    }

    protected internal override void Start()
    {
        RowTemplate?.SetActive(false);
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        rows = new RowLayout();
        recycler = null;
        dirty = true;
        RowTemplate = map.Remap(((RecyclingListView)original).RowTemplate);
    }

    protected internal override void Update()
    {
        ShowVisible();
    }

    /// <summary>The item count or the rows changed: lay the list out again and draw every live row afresh.</summary>
    public void Refresh()
    {
        dirty = true;
        if (Owner is null || GameObject.GetComponent<ScrollView>()?.Content is null)
            return;
        EnsureLayout();
        Recycler.ReleaseAll();
        ShowVisible();
    }

    /// <summary>
    /// Scrolls at once so that the point at <paramref name="rowFraction"/> of the row's height lies at
    /// <paramref name="viewportFraction"/> of the viewport's height, both measured from the top.
    /// </summary>
    public void ScrollTo(int index, float rowFraction = 0f, float viewportFraction = 0f)
    {
        EnsureLayout();
        ScrollView.JumpToOffset(rows.OffsetFor(index, ScrollView.ViewportSize.Y, rowFraction, viewportFraction));
        ShowVisible();
    }

    /// <summary>As <see cref="ScrollTo"/>, moving there smoothly over <paramref name="duration"/> seconds.</summary>
    public void SmoothScrollTo(int index, float duration, float rowFraction = 0f, float viewportFraction = 0f)
    {
        EnsureLayout();
        ScrollView.SmoothScrollToOffset(rows.OffsetFor(index, ScrollView.ViewportSize.Y, rowFraction, viewportFraction), duration);
    }

    /// <summary>The live holder of an index, or null when that row is not in sight.</summary>
    public RowHolder? HolderAt(int index) => Recycler.Active.TryGetValue(index, out var h) ? h : null;

    void OnScrolled(ScrollView _) => ShowVisible();

    void EnsureLayout()
    {
        int count = Math.Max(0, ItemCount);
        if (!dirty && rows.Count == count)
            return;
        rows.Rebuild(count, GetItemHeight, Spacing);
        dirty = false;
        var content = Content;
        content.AnchorMin = new Vector2(content.AnchorMin.X, 1f);
        content.AnchorMax = new Vector2(content.AnchorMax.X, 1f);
        content.Pivot = new Vector2(content.Pivot.X, 1f);
        content.SizeDelta = new Vector2(content.SizeDelta.X, rows.TotalHeight);
        ScrollView.SyncSizes();
    }

    void ShowVisible()
    {
        if (ScrollView.Content is null)
            return;
        EnsureLayout();
        var (first, last) = rows.Visible(ScrollView.Vertical.Offset, ScrollView.ViewportSize.Y);
        if (last >= first)
            last = Math.Min(rows.Count - 1, last + Math.Max(0, SpareRows));
        Recycler.Show(first, last);
    }

    RowHolder MakeHolder(int index)
    {
        var holder = CreateHolder(index);
        holder.ItemIndex = index;
        return holder;
    }

    void BindHolder(RowHolder holder, int index)
    {
        holder.ItemIndex = index;
        var rt = holder.RectTransform;
        rt.AnchorMin = new Vector2(rt.AnchorMin.X, 1f);
        rt.AnchorMax = new Vector2(rt.AnchorMax.X, 1f);
        rt.Pivot = new Vector2(rt.Pivot.X, 1f);
        rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, -rows.Top(index));
        rt.SizeDelta = new Vector2(rt.SizeDelta.X, rows.Height(index));
        UpdateHolder(holder);
    }
}

/// <summary>The rows of a list adapter; every change tells the list to lay itself out again.</summary>
public sealed class ListData<T>
{
    readonly List<T> items = [];

    public event Action? Changed;

    public int Count => items.Count;

    public T this[int index] => items[index];

    public IReadOnlyList<T> Items => items;

    public void InsertAt(int index, IEnumerable<T> rows)
    {
        items.InsertRange(Math.Clamp(index, 0, items.Count), rows);
        Changed?.Invoke();
    }

    public void ReplaceAll(IEnumerable<T> rows)
    {
        items.Clear();
        items.AddRange(rows);
        Changed?.Invoke();
    }
}

/// <summary>A list over a row model with its own holder type: the usual way to fill a list view.</summary>
public abstract class ListAdapter<TModel, THolder> : RecyclingListView where THolder : RowHolder, new()
{
    ListData<TModel> data = new();
    bool hooked;

    public ListData<TModel> Data
    {
        get => data;
        set
        {
            if (hooked)
                data.Changed -= Refresh;
            hooked = false;
            data = value ?? new ListData<TModel>();
            Hook();
            Refresh();
        }
    }

    public override int ItemCount => data.Count;

    protected internal override void Awake()
    {
        base.Awake();
        Hook();
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        base.OnCloned(original, map);
        data = new ListData<TModel>();
        hooked = false;
    }

    void Hook()
    {
        if (hooked)
            return;
        data.Changed += Refresh;
        hooked = true;
    }

    /// <summary>A new holder for a row made from the template, its views collected.</summary>
    protected virtual THolder CreateViewsHolder(int itemIndex)
    {
        var holder = new THolder { Root = InstantiateRow(), ItemIndex = itemIndex };
        holder.CollectViews();
        return holder;
    }

    protected abstract void UpdateViewsHolder(THolder holder);

    protected sealed override RowHolder CreateHolder(int index) => CreateViewsHolder(index);

    protected sealed override void UpdateHolder(RowHolder holder) => UpdateViewsHolder((THolder)holder);
}
