using Wordfill.Engine.Drawing;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>One row of the interface-language picker: its name, check mark, flag and the button over it.</summary>
public class LanguageCellViewHolder : RowHolder
{
    public Label? TitleText;
    public Image? CheckImage;
    public Image? FlagImage;
    public Button? Button;

    public override void CollectViews()
    {
        base.CollectViews();
        TitleText = Find<Label>("TitleText");
        CheckImage = Find<Image>("CheckImage");
        FlagImage = Find<Image>("Flag");
        Button = Find<Button>("ButtonCell");
    }
}

/// <summary>One row of the word-language picker.</summary>
public sealed class WordLanguageCellViewHolder : LanguageCellViewHolder
{
}

/// <summary>What both pickers share: drawing a row and moving the check mark on a tap.</summary>
public abstract class LanguagePickerAdapter<TModel, THolder> : ListAdapter<TModel, THolder>
    where TModel : class
    where THolder : LanguageCellViewHolder, new()
{
    public Sprite? CheckedSprite;
    public Sprite? UnCheckedSprite;
    public FlagHolder? FlagHolder;

    protected abstract string CodeOf(TModel model);

    protected abstract string? NameOf(TModel model);

    protected abstract bool IsSelected(TModel model);

    protected abstract void SetSelected(TModel model, bool selected);

    protected abstract TModel[] GetCurrentData();

    /// <summary>Raises the adapter's event: whether the language was changed.</summary>
    protected abstract bool Raise(TModel model);

    protected abstract bool HasSubscriber { get; }

    protected override void Start()
    {
        base.Start();
        Fill(GetCurrentData());
    }

    /// <summary>The rows anew; the settings menu calls this each time it opens a picker.</summary>
    public void UpdateList(TModel[] languages) => Fill(languages);

    private void Fill(TModel[] languages)
    {
        if (Data.Count > 0)
        {
            Data.ReplaceAll(languages);
        }
        else
        {
            Data.InsertAt(0, languages);
        }
    }

    public void AddItemsAt(int index, IEnumerable<TModel> items) => Data.InsertAt(index, items);

    protected override void UpdateViewsHolder(THolder holder)
    {
        var model = Data[holder.ItemIndex];
        var code = CodeOf(model);
        if (holder.TitleText is not null)
        {
            // Each name is capitalised by its own language's rules (a dotted capital İ in Turkish).
            holder.TitleText.Text = TextCase.ToUpperFor(NameOf(model) ?? "", code);
        }
        if (CheckedSprite is not null && holder.CheckImage is not null)
        {
            holder.CheckImage.Sprite = IsSelected(model) ? CheckedSprite : UnCheckedSprite;
        }
        if (FlagHolder is not null && holder.FlagImage is not null)
        {
            holder.FlagImage.Sprite = FlagHolder.FlagForLanguage(code);
        }
        if (holder.Button is not null)
        {
            // A recycled row must not keep the listener of the row it showed before.
            holder.Button.OnClick.RemoveAllListeners();
            holder.Button.OnClick.AddListener(() => ClickedLanguageCell(model));
        }
    }

    public void ClickedLanguageCell(TModel model)
    {
        if (!HasSubscriber)
        {
            return;
        }
        // A refused change leaves the mark on the language still in force.
        if (!Raise(model))
        {
            return;
        }
        var code = CodeOf(model);
        var rows = Data.Items.ToArray();
        foreach (var row in rows)
        {
            SetSelected(row, string.Equals(CodeOf(row), code, StringComparison.Ordinal));
        }
        Data.ReplaceAll(rows);
    }
}

/// <summary>The interface-language picker's list.</summary>
public sealed class SystemLanguageAdapter : LanguagePickerAdapter<CellLanguageModel, LanguageCellViewHolder>
{
    public delegate bool SystemLanguageSelectedHandler(CellLanguageModel model);

    public event SystemLanguageSelectedHandler? OnSystemLanguageSelected;

    protected override bool HasSubscriber => OnSystemLanguageSelected is not null;

    protected override string CodeOf(CellLanguageModel model) => model.LanguageCode;

    protected override string? NameOf(CellLanguageModel model) => model.Name;

    protected override bool IsSelected(CellLanguageModel model) => model.IsSelected;

    protected override void SetSelected(CellLanguageModel model, bool selected) => model.IsSelected = selected;

    protected override CellLanguageModel[] GetCurrentData() => SettingsHelper.Instance.GetSystemLanguageCells();

    protected override bool Raise(CellLanguageModel model) => OnSystemLanguageSelected?.Invoke(model) == true;
}

/// <summary>The word-language picker's list.</summary>
public sealed class WordLanguageAdapter : LanguagePickerAdapter<WordCellLanguageModel, WordLanguageCellViewHolder>
{
    public delegate bool WordLanguageSelectedHandler(WordCellLanguageModel model);

    public event WordLanguageSelectedHandler? OnWordLanguageSelected;

    protected override bool HasSubscriber => OnWordLanguageSelected is not null;

    protected override string CodeOf(WordCellLanguageModel model) => model.LanguageCode;

    protected override string? NameOf(WordCellLanguageModel model) => model.Name;

    protected override bool IsSelected(WordCellLanguageModel model) => model.IsSelected;

    protected override void SetSelected(WordCellLanguageModel model, bool selected) => model.IsSelected = selected;

    protected override WordCellLanguageModel[] GetCurrentData() => SettingsHelper.Instance.GetWordLanguageCells();

    protected override bool Raise(WordCellLanguageModel model) => OnWordLanguageSelected?.Invoke(model) == true;
}
