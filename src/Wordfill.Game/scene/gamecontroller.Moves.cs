/*
 * Update drives the play on the board, passing through a chain of gates (running animations,
 * waiting tips, open menus) before it touches the star countdown or the tiles. With no tile held,
 * a press picks one up; with one held, later frames move it and the release either drops it in a
 * slot or flies it back. A drop goes on to GameIsCompleted, which hands newly right rows to
 * RowBecameRight, and a full board leads to CompleteLevel. The steps share draggingPlayableTile,
 * placedPlayableTiles and the two isAnimating flags, which coroutines or move callbacks clear when
 * the motion is over.
 */
using System.Collections;
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

// The per-frame step: touches become moves, the star row counts down, and every drop checks the words.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>
    /// Largest distance in x between the held tile and a slot's centre, to either side. With a slot
    /// at x = 1.0, a tile at 1.3 is in reach and one at 1.5 is not.
    /// </summary>
    public const float ReachAcross = 0.4f;
    public const float ReachUpOrDown = 0.48f;

    /// <summary>
    /// The slot now shown as the drop target, or null. Only one is kept, so the old highlight has
    /// to be cleared before this is overwritten.
    /// </summary>
    public GameObject? previousPlacableEmptyTile;
    /// <summary>
    /// The batch that undo-all sent off. The coroutine that ends the flight reads it later, and
    /// isAnimatingBackToPrepare keeps a second batch from replacing it meanwhile.
    /// </summary>
    public List<GameObject> AllTilesFlyingBackToPrepareByButton = [];
    /// <summary>
    /// Faces raised for the star row's animation, remembered so that WaitAndResetAnimationWord can
    /// lower them again.
    /// </summary>
    public List<SpriteRenderer> playableTilesTemporaryChangedZOrder = [];
    public List<WorldText> playableLettersTemporaryChangedZOrder = [];
    /// <summary>
    /// While true, Update takes no touches and undo-all refuses. A single tile's return clears it
    /// in AnimatingBackToPrepareEnded, undo-all in its coroutine.
    /// </summary>
    public bool isAnimatingBackToPrepare;
    public bool isAnimatingWordCompleted;
    /// <summary>
    /// Second result of GameIsCompleted: true when the last check found a newly right row or a full
    /// board. The drop reads it to choose its sound.
    /// </summary>
    public bool didPlaceNewWord;
    /// <summary>
    /// Reset at the start of a word check and set again only when a coin with a MoveScript is sent
    /// off.
    /// </summary>
    public bool isLastWordWithStars;

    private PointerInput Finger => Scene!.Pointer;

    /// <summary>
    /// How far above the pointer a held tile sits: lifted above a finger, which would hide it, but
    /// right under a mouse pointer, so the tile drops where the pointer is.
    /// </summary>
    public Vector2 HeldTileLift => Finger.IsMouse ? Vector2.Zero : new Vector2(playableTileOffset.X, playableTileOffset.Y);

    protected override void Update()
    {
        FollowScreenSize();
        HandleAndroidBackbuttonIfNeeded();
        if (BackButton is not null)
        {
            // The way back to the start screen exists wherever the start screen is not.
            BackButton.GameObject.SetActive(StartScreenParent is not { ActiveInHierarchy: true });
        }
        ChaptersButton?.GameObject.SetActive(StartScreenParent is not { ActiveInHierarchy: true });
        MenuButtons?.SetActive(PrivacyPopup is not { ActiveInHierarchy: true });
        // Leaving here also holds the star countdown, so the player loses no star time to these
        // animations. popupblockmode is 1 from SetupPopup on, and DismissPopup accepts a tap only
        // at 2.
        if (isAnimatingBackToPrepare || isAnimatingWordCompleted || isWaiting || popupblockmode == 1)
        {
            return;
        }
        // A waiting tip goes at a tap anywhere, on the board or on a button (which then refuses).
        if (popupblockmode == 2 && Finger.Down)
        {
            // The return uses up the press, so the tap that sends the tip away does not also pick
            // up a tile beneath it.
            DismissPopup();
            return;
        }
        // A press that an interface element took is not a touch on the board.
        var fingerDown = Finger.Down && !Finger.OverInterface;
        // An open menu stops both the countdown and the board. The hints popup gets the raw press,
        // not fingerDown, so presses on interface elements reach it too.
        if (menuState != MenuState.None)
        {
            if (menuState == MenuState.HintsPopup && Finger.Down)
            {
                HintsPopupTouch();
            }
            return;
        }
        // A video stands for the platform's, which pauses the game while it plays: the star row waits for it.
        if (currentLevel is not null && VideoOverlay is not { IsShowing: true })
        {
            // The pattern above also holds when there is no VideoOverlay at all, so the countdown
            // then runs as usual.
            RunStarTimer(DeltaTime);
        }
        // Picking up and dragging never share a frame: the press only fills draggingPlayableTile,
        // and TouchWithTileHeld takes over from the next Update that gets this far.
        if (draggingPlayableTile is null)
        {
            if (fingerDown)
            {
                TouchWithNoTileHeld();
            }
            return;
        }
        TouchWithTileHeld();
    }

    /// <summary>
    /// Moves the star row through Active, Ending, EndingVerySoon and Over, at most one change per
    /// call. Time is taken off only in the first three modes, so a row that is Over stays
    /// untouched.
    /// </summary>
    private void RunStarTimer(float dt)
    {
        var level = currentLevel!;
        switch (level.MultiplierMode)
        {
            case MultiplierMode.Active:
                flickerCountDown -= dt;
                if (flickerCountDown < kSTARS_STARTS_FLICKERING_TIMELEFT)
                {
                    MakeStarsFlicker();
                    level.MultiplierMode = MultiplierMode.Ending;
                }
                break;
            case MultiplierMode.Ending:
                flickerCountDown -= dt;
                // Zero is tested before the fast flicker, so a long frame that uses up the rest
                // goes straight from Ending to Over instead of speeding up stars that have run
                // out.
                if (flickerCountDown < 0f)
                {
                    // Over has no case in this switch, which is what keeps EndStars from running
                    // again on the next frame.
                    level.MultiplierMode = MultiplierMode.Over;
                    EndStars();
                }
                else if (flickerCountDown < kSTARS_STARTS_FLICKERING_FAST_TIMELEFT)
                {
                    MakeStarsFastFlicker();
                    level.MultiplierMode = MultiplierMode.EndingVerySoon;
                }
                break;
            case MultiplierMode.EndingVerySoon:
                flickerCountDown -= dt;
                if (flickerCountDown < 0f)
                {
                    level.MultiplierMode = MultiplierMode.Over;
                    EndStars();
                }
                break;
        }
    }

    private void TouchWithNoTileHeld()
    {
        if (popupblockmode == 2)
        {
            DismissPopup();
            return;
        }
        var obj = TouchedObject();
        // A press on nothing stays silent, while a press on something that is not a puzzle tile
        // gets the can't-do response at the end.
        if (obj is null)
        {
            return;
        }
        if (Array.IndexOf(puzzleTiles, obj) >= 0)
        {
            var state = obj.GetComponent<TileState>()!;
            var onBoard = placedPlayableTiles.Contains(obj);
            // Tiles of a right word are locked. A placed tile of an unfinished or wrong word can
            // still be lifted.
            if (onBoard && state.IsCorrect)
            {
                PlayCantDo();
                return;
            }
            // The finger tutorial keeps showing while a tile is held; it ends at the word check.
            draggingPlayableTile = obj;
            obj.Transform.Position += HeldTileLift;
            BringTileToFrontOrBack(obj, true);
            // Lifting frees the slot at once. IsTaken looks only at placedPlayableTiles, so after
            // the removal the tile can be dropped back where it came from.
            if (onBoard)
            {
                state.RemoveFromPlacedOnBoard();
                placedPlayableTiles.Remove(obj);
            }
            return;
        }
        PlayCantDo();
    }

    private void TouchWithTileHeld()
    {
        var tile = draggingPlayableTile!;
        // The slot is judged by where the tile was left by the last move, since the tile follows
        // the pointer only at the end of this method. On release it is not moved to the pointer
        // first.
        var slot = PlacebleEmptyGridTile();
        if (Finger.Up)
        {
            // A null slot means either nothing in reach or a taken one. The tile then flies home
            // and stays in draggingPlayableTile until AnimatingBackToPrepareEnded runs, with the
            // flag blocking Update in between.
            if (slot is null || IsTaken(slot))
            {
                UnhighlightSlot();
                isAnimatingBackToPrepare = true;
                var state = tile.GetComponent<TileState>()!;
                tile.GetComponent<MoveScript>()?.StartMoving(state.originalPosition, AnimatingBackToPrepareEnded, 40f, false, false);
                return;
            }
            // The slot's position is copied exactly because IsTaken compares positions. A tile
            // left off centre would make its slot count as free.
            tile.Transform.Position = slot.Transform.Position;
            tile.Transform.LocalZ = slot.Transform.LocalZ;
            BringTileToFrontOrBack(tile, false);
            var slotState = slot.GetComponent<TileState>()!;
            // The drop is one unit: the placement, the rows it makes right and a completed level are stored together.
            using (EngineServices.Store.BeginUnit())
            {
                // This and the Add below must come before GameIsCompleted, which finds a slot's
                // letter by searching placedPlayableTiles for the matching row and column.
                tile.GetComponent<TileState>()!.PlaceOnBoard(true, slotState.PuzzleRow, slotState.PuzzleColumn, false);
                UnhighlightSlot();
                placedPlayableTiles.Add(tile);
                draggingPlayableTile = null;
                if (GameIsCompleted())
                {
                    CompleteLevel();
                }
                else if (!didPlaceNewWord)
                {
                    // Heard only when no row became right, because GameIsCompleted has already
                    // played the word sound otherwise.
                    PlayPlaceSound();
                }
            }
            return;
        }
        if (!Finger.Held)
        {
            return;
        }
        if (slot is not null)
        {
            // Clear first, then set: when the slot is the same as last frame, the opposite order
            // would switch its highlight off.
            previousPlacableEmptyTile?.GetComponent<TileState>()?.SetPlaceble(false);
            slot.GetComponent<TileState>()!.SetPlaceble(true);
            previousPlacableEmptyTile = slot;
        }
        else
        {
            UnhighlightSlot();
        }
        tile.Transform.Position = Finger.WorldPosition + HeldTileLift;
    }

    private void UnhighlightSlot()
    {
        previousPlacableEmptyTile?.GetComponent<TileState>()?.SetPlaceble(false);
        previousPlacableEmptyTile = null;
    }

    /// <summary>
    /// The object under the finger: of the colliders there, the one drawn on top (a lifted or placed tile above its slot).
    /// A slot named exactly "tileEmpty" does not count.
    /// </summary>
    public GameObject? TouchedObject()
    {
        var point = Finger.WorldPosition;
        GameObject? best = null;
        var bestOrder = int.MinValue;
        // Keeps the highest order met so far. The comparison is strict, so of two objects with
        // equal order the one met first stays, and an object without a "Tile" renderer counts as
        // 0.
        foreach (var collider in Scene!.Root.GetComponentsInChildren<BoxCollider2D>())
        {
            if (!collider.Enabled || !collider.ContainsWorldPoint(point))
            {
                continue;
            }
            var o = collider.GameObject;
            var order = o.Find("Tile")?.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            if (o.GetComponent<TileState>() is { Function: TileFunction.PlayableTile })
            {
                // Puts playable tiles above the slots they lie on: a tile resting at order 6
                // scores 1006 and beats a slot at 15.
                order += 1000;
            }
            if (order > bestOrder)
            {
                best = o;
                bestOrder = order;
            }
        }
        // The name is checked after the winner is chosen, so a "tileEmpty" on top gives null and
        // does not let an object below it through.
        return best is null || string.Equals(best.Name, "tileEmpty", StringComparison.Ordinal) ? null : best;
    }

    /// <summary>The first free slot in board order within reach of the held tile; the upper row wins, then the left slot.</summary>
    public GameObject? PlacebleEmptyGridTile()
    {
        if (draggingPlayableTile is null)
        {
            return null;
        }
        var p = draggingPlayableTile.Transform.Position;
        foreach (var slot in emptyTilesOnBoard)
        {
            var s = slot.Transform.Position;
            if (MathF.Abs(p.X - s.X) <= ReachAcross && MathF.Abs(p.Y - s.Y) <= ReachUpOrDown)
            {
                // The search ends at the first slot in reach. If that one is taken the answer is
                // null, and slots later in the list are not tried.
                return IsTaken(slot) ? null : slot;
            }
        }
        return null;
    }

    /// <summary>
    /// Goes by position, not by row and column. The held tile is not in placedPlayableTiles, so it
    /// never blocks the slot it hovers over.
    /// </summary>
    private bool IsTaken(GameObject slot)
    {
        var s = slot.Transform.Position;
        return placedPlayableTiles.Any(t => Approximately(t.Transform.Position.X, s.X) && Approximately(t.Transform.Position.Y, s.Y));
    }

    /// <summary>Spells every row and compares it with its word; rows that have become right lock and may pay their stars.</summary>
    public bool GameIsCompleted()
    {
        isLastWordWithStars = false;
        var level = currentLevel;
        // Without a level or a board nothing can be completed, and clearing didPlaceNewWord lets
        // the drop play its plain sound.
        if (level is null || boardTiles.Count == 0)
        {
            didPlaceNewWord = false;
            return false;
        }
        var spelled = new List<string>();
        for (var r = 0; r < boardTiles.Count; r++)
        {
            var row = new System.Text.StringBuilder();
            foreach (var o in boardTiles[r])
            {
                var state = o.GetComponent<TileState>()!;
                if (state.Function == TileFunction.LetterTileOnBoard)
                {
                    row.Append(state.Letter);
                    continue;
                }
                var placed = placedPlayableTiles.Select(t => t.GetComponent<TileState>()!)
                    .FirstOrDefault(t => t.placedRow == r && t.placedColumn == state.PuzzleColumn);
                // An open slot adds "_" so that the row keeps its length but cannot match: C and T
                // given with a gap between them spell "C_T", which is not "CAT".
                row.Append(placed?.Letter ?? "_");
            }
            spelled.Add(row.ToString());
        }
        if (isPlayingFingerAnimation)
        {
            StopFingerAnimation();
        }
        // Fresh lists for this check. RowBecameRight fills them for a star row, and the reset
        // coroutine reads the fields after its wait.
        playableTilesTemporaryChangedZOrder = [];
        playableLettersTemporaryChangedZOrder = [];
        var code = SettingsHelper.Instance.GameLanguageString;
        var allRight = true;
        var anyNew = false;
        for (var i = 0; i < level.puzzleWords.Length; i++)
        {
            // Both sides in the word language's casing: a Turkish "i" is "İ", whatever the machine's culture.
            var word = TextCase.ToUpperFor(level.puzzleWords[i], code);
            // A word with no board row is compared with an empty string, so the lookup cannot run
            // past the end of spelled.
            var row = i < spelled.Count ? TextCase.ToUpperFor(spelled[i], code) : "";
            if (!string.Equals(word, row, StringComparison.Ordinal))
            {
                allRight = false;
                continue;
            }
            // Rows already known to be right still count towards allRight but are not handled
            // again, so their animation and coins come once.
            if (indexesOfCorrectWords.Contains(i) || rowsThatHaveCompletedWords.Contains(i))
            {
                continue;
            }
            anyNew = true;
            RowBecameRight(level, i, code);
            CancelHintsInCorrectWord();
        }
        // With three words, two known and the third just right, both flags are true and the level
        // is complete. If another row is still wrong, the word sound plays but the result is
        // false.
        if (allRight || anyNew)
        {
            didPlaceNewWord = true;
            PlayWordCompleted();
            return allRight;
        }
        didPlaceNewWord = false;
        return false;
    }

    /// <summary>
    /// Locks one row, saves it and, for the star row, pays one coin per tile the player placed.
    /// Called once per row, since the index added first makes later checks skip it.
    /// </summary>
    private void RowBecameRight(Level level, int i, string code)
    {
        indexesOfCorrectWords.Add(i);
        // Decided before anything changes, because the code below takes the stars away and sets
        // the mode to Over. A star row finished after the countdown pays nothing.
        var starRow = level.MultiplierMode is MultiplierMode.Active or MultiplierMode.Ending or MultiplierMode.EndingVerySoon
            && i == level.LineMultiplier;
        // Only placed tiles are collected, not the given letters: a five-letter word with two
        // letters given yields three coins.
        var coinPlaces = new List<Vector3>();
        var firstColumn = -1;
        foreach (var tile in placedPlayableTiles)
        {
            var state = tile.GetComponent<TileState>()!;
            if (state.placedRow != i)
            {
                continue;
            }
            state.ChangeToCompletedImmediately();
            Level.SetAsCorrect(state.identifierNumber, true, code, selectedSuperMode);
            tile.GetComponent<Animator>()?.SetTrigger("StartCompletedTrigger");
            if (!starRow)
            {
                continue;
            }
            isAnimatingWordCompleted = true;
            coinPlaces.Add(new Vector3(tile.Transform.Position, tile.Transform.LocalZ));
            // Takes the column of the row's first tile in list order, which need not be the
            // leftmost. It only shifts the coin sound's delay.
            if (firstColumn < 0)
            {
                firstColumn = state.placedColumn;
            }
            if (tile.Find("Tile")?.GetComponent<SpriteRenderer>() is { } face)
            {
                // Above resting tiles (6 and 7) but below a held one (15 and 16), with the letter
                // one step above its face.
                face.SortingOrder = 10;
                playableTilesTemporaryChangedZOrder.Add(face);
            }
            if (tile.Find("LetterText")?.GetComponent<WorldText>() is { } letter)
            {
                letter.SortingOrder = 11;
                playableLettersTemporaryChangedZOrder.Add(letter);
            }
            // Reached for each tile of the star row, but the first call empties the list and the
            // later ones return at once.
            PoolAllMultipliers();
        }
        // The correct marks are saved with the row (and its star coins), so a restart finds the row locked as it was left.
        EngineServices.Store.Save();
        // The given letters join in the animation, while open slots are only marked as correct.
        // The flag is set here for rows without stars too, so input waits for the reset coroutine.
        foreach (var o in boardTiles[i])
        {
            isAnimatingWordCompleted = true;
            var state = o.GetComponent<TileState>()!;
            if (state.Function == TileFunction.LetterTileOnBoard)
            {
                state.ChangeToCompletedImmediately();
                o.GetComponent<Animator>()?.SetTrigger("StartCompletedTrigger");
            }
            else
            {
                state.IsCorrect = true;
            }
        }
        // No coins to show, so the board is released after 0.1 seconds instead of the star row's
        // 0.35.
        if (coinPlaces.Count == 0)
        {
            StartCoroutine(WaitAndResetAnimationWord(0.1f));
            return;
        }
        foreach (var at in coinPlaces)
        {
            // Without a template no coin flies, but the currency below is still added, because it
            // depends on coinPlaces and not on the coins shown.
            if (coinTemplate is null)
            {
                break;
            }
            var coin = Instantiate(coinTemplate, Scene!.Root);
            coin.SetActive(true);
            coin.Transform.Position = new Vector2(at.X, at.Y);
            coin.Transform.LocalZ = at.Z;
            if (coin.GetComponent<MoveScript>() is { } move)
            {
                isLastWordWithStars = true;
                StartCoroutine(WaitAndStartMoving(0.02f, move, new Vector3(positionOfCoinsToFlyTo.X, positionOfCoinsToFlyTo.Y, -2f), 20f, null, true));
            }
            else
            {
                EngineServices.Log.Write("move script still nul");
            }
        }
        // Read before the payment so that the counter can run from the old amount to the new one.
        // The money is added at once; coins and counter only display it.
        var old = ScoreManager.Instance.GetCurrentCurrency();
        var now = ScoreManager.Instance.AddCurrencyForStars(coinPlaces.Count);
        StartCoroutine(WaitAndStartCounter(0.3f, old, now, coinPlaces.Count));
        // Stops the countdown as well, so EndStars does not run for stars that have been paid out.
        level.MultiplierMode = MultiplierMode.Over;
        StartCoroutine(WaitAndResetAnimationWord(0.35f));
        // Lower rows sound later: row index 2 waits 0.1 + 0.24 = 0.34 seconds, plus kDelayPerWord
        // for each column up to firstColumn.
        StartCoroutine(PlaySoundAfterDelay("CoinsCollected", (i * 0.05f) + 0.24f + (kDelayPerWord * firstColumn)));
    }

    /// <summary>The level is done: stored first (in the unit of the move that completed it), then the completed screen takes over.</summary>
    private void CompleteLevel()
    {
        var level = currentLevel!;
        var code = SettingsHelper.Instance.GameLanguageString;
        StoreLevelCompletion(level, code);
        AnalyticsManager?.ReportCompletedALevel();
        // -1 marks a time that cannot be used, because the app went to the background or no start
        // was recorded. Otherwise fractions are cut off, so 61.9 becomes 61.
        long seconds = analyticsDidGoBackground || analyticsStartTimeLevel == DateTime.MinValue
            ? -1
            : (long)(DateTime.UtcNow - analyticsStartTimeLevel).TotalSeconds;
        AnalyticsManager?.CompletedALevel(selectedSuperMode, code, level.Number, ScoreManager.Instance.GetCurrentCurrency(), seconds);
        // True for level numbers such as 4, 8 and 12.
        if (level.Number % 4 == 0)
        {
            AdManager?.CheckReloadingAds();
        }
        // These are set before the completed animation starts, so undo-all, the menus and the back
        // button are already barred on its first frame.
        gameIsPlayingLevelCompletedAnimations = true;
        gameIsOverWaitingForRestart = true;
        shouldNotOpenShop = true;
        shouldNotOpenSettings = true;
        shouldNotUseBackButton = true;
        shouldNotOpenMissions = true;
        shouldNotOpenChapters = true;
        StartCoroutine(StartLevelCompletedAnimation(0f, 0f, 0f));
        // While the completed screen shows, the code of the next level's start is compiled off the main thread.
        CodeWarmup.Start(typeof(gamecontroller).Assembly, typeof(GameObject).Assembly);
    }

    /// <summary>
    /// Callback for the end of a refused drop's flight. The field is cleared only after the sort
    /// orders are restored, and the flag goes last, which lets Update handle touches again.
    /// </summary>
    private void AnimatingBackToPrepareEnded()
    {
        PlayBackToPrepare();
        BringTileToFrontOrBack(draggingPlayableTile, false);
        draggingPlayableTile = null;
        isAnimatingBackToPrepare = false;
    }

    public void PressedResetToPrepare() => PressedAllBackToPrepare();

    /// <summary>Undo-all: every placed tile that is not in a right word flies back to the tray.</summary>
    public void PressedAllBackToPrepare()
    {
        // Refuses without a sound while tiles are moving, one is held or a tip is up in either
        // state. The can't-do sound is kept for when there is nothing to send back.
        if (gameIsPlayingLevelCompletedAnimations || isAnimatingWordCompleted || isAnimatingBackToPrepare
            || draggingPlayableTile is not null || popupblockmode > 0 || currentLevel is null)
        {
            return;
        }
        AllTilesFlyingBackToPrepareByButton = [];
        // Stays open until the method returns, so all the removals of one undo are stored
        // together.
        using var unit = EngineServices.Store.BeginUnit();
        foreach (var tile in placedPlayableTiles)
        {
            var state = tile.GetComponent<TileState>()!;
            if (state.IsCorrect)
            {
                continue;
            }
            SetOrders(tile, 6, 7);
            state.RemoveFromPlacedOnBoard();
            isAnimatingBackToPrepare = true;
            AllTilesFlyingBackToPrepareByButton.Add(tile);
            // No callback is given: one coroutine times the end for the whole batch.
            tile.GetComponent<MoveScript>()?.StartMoving(state.originalPosition, null, 40f, false, false);
        }
        // Done after the loop, because removing from placedPlayableTiles while it is being
        // enumerated would throw.
        placedPlayableTiles.RemoveAll(AllTilesFlyingBackToPrepareByButton.Contains);
        if (AllTilesFlyingBackToPrepareByButton.Count > 0)
        {
            StartCoroutine(AnimatingAllBackToPrepareEnded(0.12f, 0.2f));
        }
        else
        {
            PlayCantDo();
        }
    }

    /// <summary>
    /// Ends the undo-all flight by time, not by arrival: the sound comes after 0.12 seconds and the
    /// board is released after 0.32 in total.
    /// </summary>
    private IEnumerator AnimatingAllBackToPrepareEnded(float arrivalDelay, float extraDelay)
    {
        yield return new WaitForSeconds(arrivalDelay);
        PlayBackToPrepare();
        yield return new WaitForSeconds(extraDelay);
        foreach (var tile in AllTilesFlyingBackToPrepareByButton)
        {
            SetOrders(tile, 15, 16);
        }
        isAnimatingBackToPrepare = false;
        AllTilesFlyingBackToPrepareByButton = [];
    }

    /// <summary>
    /// Ends the block that RowBecameRight began. It has to run for rows without stars too, where
    /// the lists are empty and only the flag matters, or Update would stay shut.
    /// </summary>
    private IEnumerator WaitAndResetAnimationWord(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        foreach (var face in playableTilesTemporaryChangedZOrder)
        {
            face.SortingOrder = 6;
        }
        foreach (var letter in playableLettersTemporaryChangedZOrder)
        {
            letter.SortingOrder = 7;
        }
        playableTilesTemporaryChangedZOrder = [];
        playableLettersTemporaryChangedZOrder = [];
        isAnimatingWordCompleted = false;
    }

    private IEnumerator WaitAndStartMoving(float delay, MoveScript moveScript, Vector3 moveTo, float speed, MoveScript.MoveAnimationEndedHandler? handler, bool destroyAfterCompleted)
    {
        yield return new WaitForSeconds(delay);
        // The coin may be destroyed during the wait, so it is checked again before it is moved.
        if (!moveScript.GameObject.IsDestroyed)
        {
            moveScript.StartMoving(moveTo, handler, speed, destroyAfterCompleted, false);
        }
    }

    private IEnumerator WaitAndStartCounter(float delayForCounter, int oldScore, int newScore, int numberOfCoins)
    {
        yield return new WaitForSeconds(delayForCounter);
        // The count lasts 0.4 seconds per coin, so three coins take 1.2 seconds.
        CoinsText?.GetComponent<CounterScript>()?.StartCounterAnimation(oldScore, newScore, numberOfCoins * 0.4f, CounterScript.DEFAULT_FRAMERATE_COUNTER);
    }

    public void BringTileToFrontOrBack(GameObject? tile, bool toFront)
    {
        if (tile is null)
        {
            return;
        }
        // The orders go to the tile in draggingPlayableTile, so callers set that field before the
        // call and clear it only afterwards. The argument serves as the null check.
        SetOrders(draggingPlayableTile, toFront ? 15 : 6, toFront ? 16 : 7);
    }

    public void MakeStarsFlicker() => FireOnStars("FlickerTrigger");

    public void MakeStarsFastFlicker() => FireOnStars("FlickerFastTrigger");

    private void FireOnStars(string trigger)
    {
        foreach (var star in multipliers)
        {
            if (star.GetComponent<Animator>() is { } animator)
            {
                // Switched on first because EndStars leaves animators disabled, and a disabled one
                // would not play the trigger.
                animator.Enabled = true;
                animator.SetTrigger(trigger);
            }
        }
    }

    /// <summary>The timer ran out: the stars fade away where they are.</summary>
    public void EndStars()
    {
        foreach (var star in multipliers)
        {
            EngineServices.Log.Write("END STAR");
            if (star.GetComponent<Animator>() is { } animator)
            {
                // Reset and switched off before the colour is set, so the animation cannot write
                // over the zero alpha. The stars stay in multipliers, invisible, until they are
                // pooled.
                animator.ResetState();
                animator.Enabled = false;
                if (star.GetComponentInChildren<SpriteRenderer>() is { } face)
                {
                    face.Color = Color.White.WithAlpha(0f);
                }
                SceneEffects.PlayEndParticles(star);
            }
        }
        PlayStarsEnded();
    }

    public void PoolAllMultipliers()
    {
        if (multipliers.Count == 0)
        {
            return;
        }
        foreach (var star in multipliers)
        {
            objectPool?.PoolObject(star, ObjectPool.PoolType.Star);
        }
        // Dropping the references matters: pooled stars may be used again, and a later flicker or
        // EndStars must not reach them through this list.
        multipliers = [];
    }
}
