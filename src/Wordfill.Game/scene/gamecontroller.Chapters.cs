/*
 * Opens, scrolls and closes the chapters map. OpenChapters shows the menu, fills the list with the
 * level rows of the current mode and leaves the scrolling to a coroutine, since the list may not
 * be ready in that frame. CloseChapters plays the way out and lets a second coroutine hide the
 * menu after a delay. Both choose between two pairs of timelines by whether the level-completed
 * panel is active underneath. SetupChapters ties the list's events to the handlers and needs the
 * adapter assigned first.
 */
using System.Collections;
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The chapters map: opened during a level or over the level-completed panel, scrolled to the level to play.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public BooksListAdapter? BooksListAdapter;
    public RectTransform? ChaptersListView;
    public Timeline? ChaptersMenuInDirector;
    public Timeline? ChaptersMenuOutDirector;
    public Timeline? ChaptersFromGameOverInDirector;
    public Timeline? ChaptersFromGameOverOutDirector;

    // The map's placement of a row: its point at 0.4 of its height at 0.4 of the view from the top.
    private const float MapRowPoint = 0.4f;
    /// <summary>
    /// With a view 1000 high and a row 200 high, the row's point lies 80 below its top and lands at
    /// 400, so the row starts at 320.
    /// </summary>
    private const float MapViewPoint = 0.4f;

    private void SetupChapters()
    {
        if (BooksListAdapter is null)
        {
            EngineServices.Log.Write("books list is null");
            return;
        }
        // Removing a handler before adding it keeps a repeated setup from leaving it subscribed
        // twice.
        BooksListAdapter.OnAdapterInitialized -= SendInfoToBookAdapter;
        BooksListAdapter.OnAdapterInitialized += SendInfoToBookAdapter;
        BooksListAdapter.OnBookChapterSelected -= OnBookChapterSelected;
        BooksListAdapter.OnBookChapterSelected += OnBookChapterSelected;
    }

    /// <summary>
    /// Gives the list its sprites and rows, or null while no level exists. A level mode other than
    /// 0 picks the super levels.
    /// </summary>
    public (List<Sprite?> Lines, List<Sprite?> Objects, List<LevelSelectCellModel>? Rows)? SendInfoToBookAdapter()
    {
        if (currentLevel is null)
        {
            return null;
        }
        var helper = LevelHelper.Instance;
        return (LevelPathsBackgrounds, LevelSelectObjects, currentLevel.Mode != 0 ? helper.SuperLevelCellModels : helper.NormalLevelCellModels);
    }

    /// <summary>
    /// Accepts whichever level is selected and does nothing else with it.
    /// </summary>
    public bool OnBookChapterSelected(LevelElement model) => true;

    public void OpenChapters()
    {
        // The level-completed panel is not among these refusals, because the map may open over it;
        // shouldNotOpenChapters covers the time its animations run.
        if (isAnimatingAMenu || StartMenu is { ActiveInHierarchy: true } || currentLevel is null || shouldNotOpenChapters
            || popupblockmode > 0 || isAnimatingWordCompleted || menuState == MenuState.HintsPopup || IsMenuOpenInGame())
        {
            return;
        }
        PlayButtonPressed();
        if (isPlayingFingerAnimation)
        {
            StopFingerAnimation();
        }
        menuState = MenuState.Chapters;
        var overPanel = GameOverMenu is { ActiveInHierarchy: true };
        ShowMenu(ChaptersMenu);
        var helper = LevelHelper.Instance;
        BooksListAdapter?.UpdateBooks(selectedSuperMode ? helper.SuperLevelCellModels : helper.NormalLevelCellModels, currentLevel.Number, overPanel);
        StartCoroutine(ScrollToPosition(helper.GetCurrentLevelCell(currentLevel.Number)));
        if (overPanel)
        {
            // The panel stays active beneath the map, so it must stop taking touches meant for the
            // map.
            SetGameOverTakesTouches(false);
            TilesHolder?.SetActive(false);
            ChaptersFromGameOverInDirector?.Play();
        }
        else
        {
            ChaptersMenuInDirector?.Play();
        }
    }

    public void CloseChapters()
    {
        if (isAnimatingAMenu)
        {
            return;
        }
        PlayButtonPressed();
        menuState = MenuState.None;
        // Done for both ways of opening; it undoes what OpenChapters did over the panel.
        SetGameOverTakesTouches(true);
        AndroidBackButtonIsDisabled = true;
        if (GameOverMenu is { ActiveInHierarchy: true })
        {
            if (TilesHolder is not null)
            {
                TilesHolder.Transform.LocalScale = Vector2.One;
            }
            SetGameOverAlpha(1f);
            ChaptersFromGameOverOutDirector?.Play();
        }
        else
        {
            ChaptersMenuOutDirector?.Play();
        }
        StartCoroutine(EnableBackButtonAfterDelay(1f));
        // Passes on the number Showing gives now, so the delayed hide can tell whether the menu
        // has been shown again since.
        StartCoroutine(DisableChaptersMenu(0.4f, ChaptersMenu is null ? 0 : Showing(ChaptersMenu)));
    }

    public void PressedScrollHomeInChapters()
    {
        PlayButtonPressed();
        // Without a level the map goes to the row of level 1.
        var row = LevelHelper.Instance.GetCurrentLevelCell(currentLevel?.Number ?? 1);
        BooksListAdapter?.SmoothScrollTo(row, 0.18f, MapRowPoint, MapViewPoint);
    }

    /// <summary>Scrolls at once at the end of this frame; on the first opening the list fills itself first.</summary>
    private IEnumerator ScrollToPosition(int index)
    {
        yield return new WaitForEndOfFrame();
        // Waits at most ten frames for the list to start and have items, then scrolls in any case,
        // so an empty list cannot hold the coroutine forever.
        for (var frames = 0; BooksListAdapter is { } list && (!list.HasStarted || list.ItemCount == 0) && frames < 10; frames++)
        {
            yield return null;
        }
        BooksListAdapter?.ScrollTo(index, MapRowPoint, MapViewPoint);
    }

    private IEnumerator DisableChaptersMenu(float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        AndroidBackButtonIsDisabled = false;
        // A different number means the map was reopened during the delay, and it is then left
        // open.
        if (ChaptersMenu is not null && Showing(ChaptersMenu) == showing)
        {
            HideMenu(ChaptersMenu);
            // Another menu may have claimed menuState in the meantime; its value is kept.
            if (menuState == MenuState.Chapters)
            {
                menuState = MenuState.None;
            }
        }
        HideSubMenusIfEmpty();
    }
}
