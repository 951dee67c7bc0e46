using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>
/// While progress cannot be saved, one line on screen says so (shown once for as long as it lasts, not per save),
/// and the store is asked to save again every few seconds; the line goes when a save gets through.
/// </summary>
public sealed class StoreWatcher : Component
{
    public const float RetrySeconds = 3f;

    public const string ReadOnlyText = "Progress cannot be saved: the game's data folder cannot be written. It keeps trying.";

    public const string FailingText = "Progress cannot be saved: the disk may be full. It keeps trying.";

    public const string NotKeptText = "Progress is not kept: the game's data folder cannot be used. Play goes on.";

    /// <summary>Followed by the file's name.</summary>
    public const string MovedAsideText = "The saved progress was damaged and is kept aside as ";

    /// <summary>How long the line about a damaged store stays; it says nothing the player must act on.</summary>
    public const float MovedAsideSeconds = 10f;

    public GameObject? Notice;

    public Label? NoticeText;

    private float untilRetry = RetrySeconds;
    private StoreState shown = StoreState.Saving;
    private float movedAsideLeft;
    private string movedAsideName = "";

    protected override void Start()
    {
        if (EngineServices.Store.MovedAsideTo is { } aside)
        {
            movedAsideLeft = MovedAsideSeconds;
            movedAsideName = Path.GetFileName(aside);
        }
        Show(EngineServices.Store.State);
    }

    protected override void Update()
    {
        var store = EngineServices.Store;
        if (store.State != StoreState.Saving)
        {
            untilRetry -= DeltaTime;
            if (untilRetry <= 0f)
            {
                untilRetry = RetrySeconds;
                store.Save();
            }
        }
        else
        {
            untilRetry = RetrySeconds;
        }
        var wasMovedAside = movedAsideLeft > 0f;
        movedAsideLeft -= DeltaTime;
        if (store.State != shown || (wasMovedAside && movedAsideLeft <= 0f))
        {
            Show(store.State);
        }
    }

    private void Show(StoreState state)
    {
        shown = state;
        // A save that fails matters more than news of the damaged file.
        var text = state switch
        {
            StoreState.ReadOnly => ReadOnlyText,
            StoreState.SaveFailing => FailingText,
            StoreState.NotKept => NotKeptText,
            _ => movedAsideLeft > 0f ? MovedAsideText + movedAsideName + "." : null,
        };
        if (NoticeText is not null && text is not null)
        {
            NoticeText.Text = text;
        }
        Notice?.SetActive(text is not null);
    }
}
