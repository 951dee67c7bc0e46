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

    public GameObject? Notice;

    public Label? NoticeText;

    private float untilRetry = RetrySeconds;
    private StoreState shown = StoreState.Saving;

    protected override void Start() => Show(EngineServices.Store.State);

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
        if (store.State != shown)
        {
            Show(store.State);
        }
    }

    private void Show(StoreState state)
    {
        shown = state;
        if (NoticeText is not null)
        {
            NoticeText.Text = state == StoreState.ReadOnly ? ReadOnlyText : FailingText;
        }
        Notice?.SetActive(state != StoreState.Saving);
    }
}
