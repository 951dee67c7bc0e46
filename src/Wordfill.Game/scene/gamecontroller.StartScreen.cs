using System.Collections;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Audio;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The start screen, Play, and the start of every level, fresh or resumed.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public void ShowStartScreen()
    {
        UICanvas?.SetActive(true);
        GameUI?.SetActive(false);
        UpdateHintsButtons();
        SetLocalization();
        SetupScreenAndUIPositions();
        SetupMenuValues();
        AssetProvider?.Setup();
        var index = SettingsHelper.Instance.GetLastSavedBackgroundIndex();
        LoadSkinWithBackgroundIndexAndDontSave(index is >= 0 and <= 13 ? index : 0);
        SetupGameVarsIfNeeded();
        audioSource = GetComponent<AudioSource>();
        objectPool = GameObject.GetComponentInParent<ObjectPool>();
        if (objectPool is not null && TilesHolder is not null)
        {
            objectPool.CreatePool(TilesHolder);
            objectPool.SetupInitialPool(ObjectPoolWasCreated);
        }
        PlayStartMenu();
    }

    public void ObjectPoolWasCreated()
    {
        if (LevelThunderImage is not null)
        {
            LevelThunderImage.Transform.LocalScale = Vector2.Zero;
        }
        StartDirector?.Play();
        StartCoroutine(StartAnimationCompleted(2.5f));
    }

    private IEnumerator StartAnimationCompleted(float waitTime)
    {
        yield return new WaitForSeconds(waitTime);
        if (FireFliesParticles is not null)
        {
            Engine.Particles.ParticleEmitter.PlaySubtree(FireFliesParticles);
        }
        isWaiting = false;
        isWaitingForPlayButton = true;
        // The board's own pictures, painted while the player looks at the start screen rather than when Play is pressed.
        if (Art is not null)
        {
            Scene?.PrepareAhead([Art.Pictures.SceneAtlas.Atlas]);
        }
    }

    /// <summary>A menu (or the privacy popup) is up over the start screen.</summary>
    public bool IsMenuOpenInStartScreen() =>
        StartScreenParent is { ActiveInHierarchy: true }
        && (PrivacyPopup is { ActiveInHierarchy: true } || Shown(ShopMenu) || Shown(SettingsMenu2) || Shown(ChaptersMenu)
            || Shown(MissionsMenu) || Shown(TutorialMenu) || Shown(GameLanguageMenu) || Shown(SystemLanguageMenu));

    public void PressedPlayButtonInStartMenu()
    {
        if (alreadyPressedStartMenuPlayButton || IsMenuOpenInStartScreen() || !isWaitingForPlayButton)
        {
            return;
        }
        UnlockedFrom20Overlay?.GameObject.SetActive(false);
        audioSource?.Stop();
        TilesHolder?.SetActive(false);
        LevelsText?.GameObject.SetActive(false);
        AcceptPlay(superMode: false);
        LevelThunderImage?.GameObject.SetActive(false);
        AnimateToStartNextLevel();
    }

    public void PressedPlaySuperButtonInStartMenu()
    {
        if (alreadyPressedStartMenuPlayButton)
        {
            return;
        }
        if (!SettingsHelper.Instance.SuperLevelsUnlocked)
        {
            PlayCantDo();
            UnlockedFrom20Overlay?.GameObject.SetActive(true);
            // Each press gives the overlay its full three seconds again.
            unlockOverlayShowings++;
            StartCoroutine(HideUnlockAt20AfterDelay(3f, unlockOverlayShowings));
            return;
        }
        if (IsMenuOpenInStartScreen() || !isWaitingForPlayButton)
        {
            return;
        }
        if (!Store.HasKey("playedasuperlevel"))
        {
            Store.SetString("playedasuperlevel", "yes");
            Store.Save();
            UpdateStartScreenVars();
        }
        audioSource?.Stop();
        TilesHolder?.SetActive(false);
        LevelsText?.GameObject.SetActive(false);
        AcceptPlay(superMode: true);
        if (LevelThunderImage is not null)
        {
            LevelThunderImage.Transform.LocalScale = Vector2.Zero;
            LevelThunderImage.GameObject.SetActive(true);
        }
        UpdateHintsButtons();
        AnimateToStartNextLevel();
    }

    private void AcceptPlay(bool superMode)
    {
        menuState = MenuState.None;
        isWaiting = true;
        shouldNotOpenMissions = true;
        shouldNotOpenChapters = true;
        alreadyPressedStartMenuPlayButton = true;
        shouldNotOpenShop = true;
        shouldNotOpenSettings = true;
        shouldNotUseBackButton = true;
        selectedSuperMode = superMode;
    }

    private int unlockOverlayShowings;

    private IEnumerator HideUnlockAt20AfterDelay(float delay, int showing)
    {
        yield return new WaitForSeconds(delay);
        if (showing == unlockOverlayShowings)
        {
            UnlockedFrom20Overlay?.GameObject.SetActive(false);
        }
    }

    public void AnimateToStartNextLevel()
    {
        PlayLevelStart();
        RewardedAdChanged(AdManager?.RewardedAdIsAvailable() ?? false);
        StartOutDirector?.Play();
        StartCoroutine(ProceedToLevelAtStartUpAfterDelay(0.01f));
        StartCoroutine(EnableOpenShopBackButtonMissionsAndSettingsAfterDelay(1f));
    }

    // What the board leads to (the map and the shop a tap away, then the coins, flags and gifts of the screens after
    // it) is painted in spare time once the first board is drawn, not in the frame that first shows it.
    private void PrepareScreensAhead()
    {
        if (Art is null || Scene is null)
        {
            return;
        }
        var p = Art.Pictures;
        Scene.PrepareAhead([p.ChapterAtlas.Atlas, p.ShopAtlas.Atlas, p.CoinsAtlas.Atlas, p.FlagsAtlas2.Atlas, p.GiftsAtlas1.Atlas, p.GiftsAtlas2.Atlas, p.GiftsAtlas3.Atlas]);
    }

    private IEnumerator ProceedToLevelAtStartUpAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        StartCoroutine(StartFirstGameAfterAppStart());
    }

    private IEnumerator StartFirstGameAfterAppStart()
    {
        yield return new WaitForSeconds(0.3f);
        StartScreenParent?.SetActive(false);
        isWaiting = false;
        isWaitingForPlayButton = false;
        if (TilesHolder is not null)
        {
            TilesHolder.Transform.LocalScale = Vector2.One;
        }
        StartNextLevel();
        PrepareScreensAhead();
    }

    private IEnumerator EnableOpenShopBackButtonMissionsAndSettingsAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        shouldNotOpenChapters = false;
        shouldNotOpenShop = false;
        shouldNotOpenSettings = false;
        shouldNotUseBackButton = false;
        shouldNotOpenMissions = false;
    }

    /// <summary>
    /// Resumes the stored level of this word language and mode, or starts the one after the last completed. The
    /// start is one unit: moving on from a completed level, the new level, its words in the history, its popup and
    /// its background are saved together. The board is laid out after the unit, which writes nothing, while the
    /// save is being written.
    /// </summary>
    public void StartNextLevel()
    {
        if (UICanvas?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.SortingOrder = 2;
        }
        draggingPlayableTile = null;
        Level? resumed;
        PopupType popup;
        using (Store.BeginUnit())
        {
            var code = SettingsHelper.Instance.GameLanguageString;
            // A mission stored as completed is paid in the same save; one still waiting was left by a kill in an older version.
            MissionsHelper.Instance.PayNowCompletedMission();
            var finished = Level.LoadCompletedLevel(code, selectedSuperMode);
            resumed = Level.LoadCurrentLevel(code, selectedSuperMode);
            if (resumed is not null)
            {
                currentLevel = resumed;
            }
            else
            {
                if (finished is { } done)
                {
                    MoveOnFromCompletedLevel(done.Number, done.Words, code);
                }
                var last = SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp(code, selectedSuperMode);
                currentLevel = LevelHelper.Instance.GetNextLevel(last + 1, selectedSuperMode);
                Level.SaveCurrentLevel(currentLevel, code);
            }
            popup = SettingsHelper.Instance.ShowPopupForLevel(currentLevel.Number);
            LoadSkin(currentLevel.Number, selectedSuperMode);
        }
        RemoveTiles();
        var level = currentLevel;
        var popupDue = popup != PopupType.None;
        if (popupDue)
        {
            UpdateHintsButtons();
            popupblockmode = 1;
            SetupPopup(popup);
        }
        if (level.MultiplierMode == MultiplierMode.Active && resumed is null)
        {
            flickerCountDown = kSTARS_TIME;
        }
        else
        {
            level.MultiplierMode = MultiplierMode.None;
            flickerCountDown = 0f;
        }
        GenerateGrid(level, resumed is not null);
        foreach (var tile in AllPlayableTilesToBePLacedInPrepare)
        {
            tile.SetActive(false);
            tile.Transform.LocalScale = Vector2.Zero;
        }
        if (TilesHolder is not null)
        {
            TilesHolder.Transform.LocalScale = Vector2.Zero;
            TilesHolder.SetActive(true);
        }
        GameInDirector?.Play();
        GameUI?.SetActive(true);
        indexesOfCorrectWords = [];
        analyticsDidGoBackground = false;
        analyticsStartTimeLevel = DateTime.UtcNow;
        LevelTextDirector?.Play();
        LevelsText?.GameObject.SetActive(true);
        restoredBoardToCheck = resumed is not null;
        StartCoroutine(SetLevelTextAfterDelay(0.1f));
        StartCoroutine(StartTilesInAfterDelay());
        StartCoroutine(CheckpointStoreSoon());
        if (popupDue)
        {
            StartCoroutine(StartPopupDirector());
        }
    }

    public void PrepareNewLevel()
    {
        // Moving on from a completed level is counted when its stored slot is replaced (a restart after a kill
        // moves on too); here only a level left unfinished is moved on from.
        if (currentLevel is not null && !gameIsPlayingLevelCompletedAnimations)
        {
            AssetProvider?.ALevelWasCompleted(currentLevel.Number + 1, currentLevel.Mode == 1);
        }
        StartNextLevel();
    }

    /// <summary>
    /// The slot still holds a completed level: the player moves on from it now. A level stored as completed is never
    /// played again, so what an older version or a kill left unrecorded of its completion (the highest level, what it
    /// unlocks, its words for the missions) is recorded first. Its book reward went to disk with the completed mark.
    /// </summary>
    private void MoveOnFromCompletedLevel(int number, int words, string code)
    {
        var mode = selectedSuperMode ? 1 : 0;
        if (number > SettingsHelper.Instance.GetLastCompletedLevelForOneLanguageApp(code, selectedSuperMode))
        {
            EngineServices.Log.Write("store: finishing the recorded completion of level " + number.ToString(CultureInfo.InvariantCulture));
            Level.SetCurrentLevelAsCompleted(new Level { Number = number, Mode = mode }, code);
            var missions = MissionsHelper.Instance;
            missions.CompletedALevel(mode, words);
            missions.PayNowCompletedMission();
        }
        AssetProvider?.ALevelWasCompleted(number + 1, selectedSuperMode);
    }

    // The write-ahead log is folded into the file once the new level stands, off the frame that built it.
    private IEnumerator CheckpointStoreSoon()
    {
        yield return null;
        Store.Checkpoint();
    }

    private IEnumerator SetLevelTextAfterDelay(float delay)
    {
        yield return new WaitForSeconds(delay);
        if (LevelsText is not null && currentLevel is not null)
        {
            LevelsText.Text = (selectedSuperMode ? "   " : "") + currentLevel.Number.ToString(CultureInfo.InvariantCulture);
            CentreLevelLine();
        }
    }

    // The heading's authored font size; a heading too long for the top bar is drawn smaller than this.
    private float? levelLineFontSize;

    /// <summary>
    /// The word "level" and the number sit side by side, the pair centred in the room the top bar leaves between
    /// the home and missions buttons; a pair too wide for that room (a long word, a four-digit level) shrinks.
    /// </summary>
    private void CentreLevelLine()
    {
        if (LevelWordText?.RectTransform is not { } w || LevelsText?.RectTransform is not { } n)
        {
            return;
        }
        const float gap = 12f;
        var size = levelLineFontSize ??= LevelWordText.MaxFontSize;
        foreach (var label in new[] { LevelWordText, LevelsText })
        {
            label.MaxFontSize = size;
            label.FontSize = size;
        }
        var word = LevelWordText.PreferredWidth;
        var number = LevelsText.PreferredWidth;
        var (from, to) = LevelLineRoom(w);
        var total = word + gap + number;
        if (total > to - from && total > 0f)
        {
            var k = MathF.Max(0.3f, (to - from) / total);
            foreach (var label in new[] { LevelWordText, LevelsText })
            {
                label.MaxFontSize = size * k;
                label.FontSize = size * k;
            }
            word = LevelWordText.PreferredWidth;
            number = LevelsText.PreferredWidth;
            total = word + gap + number;
        }
        var left = ((from + to) / 2f) - (total / 2f);
        w.AnchoredPosition = w.AnchoredPosition with { X = left + word - (w.SizeDelta.X / 2f) };
        n.AnchoredPosition = n.AnchoredPosition with { X = left + word + gap + (n.SizeDelta.X / 2f) };
    }

    /// <summary>The room between the home and missions buttons, in the heading's own units about its anchor.</summary>
    private (float From, float To) LevelLineRoom(RectTransform heading)
    {
        const float margin = 6f;
        var scale = heading.Resolve().Map.Scale.X;
        if (BackButton?.GameObject.GetComponent<RectTransform>() is not { } home
            || MissionsButton?.GameObject.GetComponent<RectTransform>() is not { } missions
            || GameUI?.GetComponent<RectTransform>() is not { } bar || scale <= 0f)
        {
            return (-200f, 200f);
        }
        var middle = bar.CanvasRect.Center.X;
        return (((home.CanvasRect.XMax - middle) / scale) + margin, ((missions.CanvasRect.X - middle) / scale) - margin);
    }

    private IEnumerator StartTilesInAfterDelay()
    {
        yield return new WaitForSeconds(0.3f);
        if (TilesHolder is not null && GameInDirector is not { IsPlaying: true })
        {
            // The board's grow-in is over (or never ran): the board stands at full size from here on.
            TilesHolder.Transform.LocalScale = Vector2.One;
        }
        if (restoredBoardToCheck)
        {
            restoredBoardToCheck = false;
            if (FinishRestoredBoard())
            {
                yield break;
            }
        }
        var tiles = AllPlayableTilesToBePLacedInPrepare.ToList();
        if (tiles.Count == 0)
        {
            yield break;
        }
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Transform.LocalScale = Vector2.Zero;
            tiles[i].SetActive(true);
            StartCoroutine(StartPrepareAnimationAfterDelay(i * 0.1f, tiles[i]));
        }
        yield return new WaitForSeconds(0.5f);
        startTimeLevel = DateTime.UtcNow;
        gameIsOverWaitingForRestart = false;
        if (currentLevel is { Number: 1, IsLevel1AndAlreadyPlayed: false, Mode: 0 } && !Store.HasKey("didshowfingerttutorial"))
        {
            Store.SetInt("didshowfingerttutorial", 1);
            Store.Save();
            isPlayingFingerAnimation = true;
            ShowFinger();
        }
    }

    /// <summary>
    /// A resumed board is checked like a drop: rows the stored tiles spell become right, and a board that is all right
    /// completes its level (rewards once), so a store left by a kill or an older version never shows a finished board
    /// that cannot end. True when the level completed.
    /// </summary>
    private bool FinishRestoredBoard()
    {
        if (currentLevel is null || placedPlayableTiles.Count == 0 || gameIsPlayingLevelCompletedAnimations)
        {
            return false;
        }
        using var unit = Store.BeginUnit();
        if (!GameIsCompleted())
        {
            return false;
        }
        CompleteLevel();
        return true;
    }

    private IEnumerator StartPrepareAnimationAfterDelay(float delay, Engine.Scenes.GameObject tile)
    {
        yield return new WaitForSeconds(delay);
        tile.Transform.LocalScale = Vector2.Zero;
        tile.GetComponent<Animator>()?.SetTrigger("StartJumpInTrigger");
        startTimeLevel = DateTime.UtcNow;
        gameIsOverWaitingForRestart = false;

        // A jump that never plays must not leave a tile the player cannot see.
        yield return new WaitForSeconds(JumpInLength);
        if (tile.Transform.LocalScale == Vector2.Zero)
        {
            tile.Transform.LocalScale = Vector2.One;
        }
    }

    /// <summary>Longer than any tile's jump-in; by then a tile stands at full size.</summary>
    public const float JumpInLength = 0.6f;

    /// <summary>The finger shows the first move: a tray tile that fits the first open slot, dragged onto it.</summary>
    private void ShowFinger()
    {
        if (FingerAndTile is null || emptyTilesOnBoard.Count == 0)
        {
            return;
        }
        var slot = emptyTilesOnBoard[0];
        var letter = TextCase.ToUpperFor(slot.GetComponent<TileState>()!.Letter, SettingsHelper.Instance.GameLanguageString);
        var tile = puzzleTiles.FirstOrDefault(t => t.GetComponent<TileState>()!.Letter == letter) ?? puzzleTiles.FirstOrDefault();
        if (tile is null || FingerAndTile.GetComponent<FingerPointer>() is not { } finger)
        {
            return;
        }
        finger.From = tile.Transform.Position;
        finger.To = slot.Transform.Position;
        FingerAndTile.SetActive(true);
    }

    public void StopFingerAnimation()
    {
        isPlayingFingerAnimation = false;
        FingerAndTile?.SetActive(false);
    }

    private IEnumerator StartPopupDirector()
    {
        yield return new WaitForSeconds(0.8f);
        if (popupToShow == 100)
        {
            PlayPopupSpecial();
        }
        else
        {
            PlayPopupIn();
        }
        switch (popupToShow)
        {
            case 1:
                PopupArrowDownInDirector?.Play();
                break;
            case 2 or 100:
                PopupArrowUpInDirector?.Play();
                break;
            default:
                // No tip to show: nothing will ever stop an arrow animation, so the board must not stay blocked.
                popupblockmode = 0;
                break;
        }
        yield return new WaitForSeconds(2f);
        if (popupblockmode == 1)
        {
            // The arrival animation should long be over; a popup that never heard of it still waits for a tap.
            popupblockmode = 2;
        }
    }

    public void LoadSkin(int levelNumber, bool isSuperLevel)
    {
        var skin = LevelHelper.Instance.GetBackgroundIndexForLevel(levelNumber, isSuperLevel);
        var renderer = Background?.GetComponent<SpriteRenderer>();
        var picture = AssetProvider?.BackgroundImage(skin);
        if (renderer is null || ReferenceEquals(renderer.Sprite, picture))
        {
            return;
        }
        renderer.Sprite = picture;
        SettingsHelper.Instance.SaveBackgroundIndex(skin);
    }

    public void LoadSkinWithBackgroundIndexAndDontSave(int backgroundIndex)
    {
        if (Background?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = AssetProvider?.BackgroundImage(backgroundIndex);
        }
    }
}
