/*
 * Lets the player reveal hidden letters against a stock of hints or coins, and earn coins by
 * watching a video. Each letter slot has a pooled hint tile in hintTiles, and GetHintableTiles
 * picks from them the slots that may still be revealed. The random hint pays and reveals in a
 * single press, while the other two open a popup that lays tappable overlays on those slots, then
 * reveal, pay and close on the tap. menuState, isWaiting and hintPopupClosing hold off further
 * input while the popup opens, waits or closes. Revealed positions are stored through Level, so
 * the hint tiles must exist before RestoreShownHints can match them.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Input;
using Wordfill.Engine.Particles;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The three hints (a random letter, a letter of choice, a word of choice), their buttons and popup, and the video for coins.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>
    /// Pooled overlays, at most one for each hintable slot, held only while the popup is open.
    /// PressedClosedHintPopup gives them back to the pool and starts a new list.
    /// </summary>
    public List<GameObject> openHintOverlayTiles = [];
    /// <summary>
    /// Set when the popup opens and read at the tap, where it decides the tolerance, how many slots
    /// are revealed and which hint is charged.
    /// </summary>
    public bool hintPopupModeIsLetter;
    public Timeline? HintsInDirector;
    public Timeline? HintsOutDirector;
    public GameObject? TransparentCanvas;
    public GameObject? HintsPopup;
    public Label? HintPopupTitle;
    public Label? HintPopupDescription;
    public Button? HintPopupCloseButton;
    public GameObject? HintTilesHolder;

    /// <summary>Takes the interface's touches while the popup is open, so only the board's glowing slots and the close button answer.</summary>
    public GameObject? HintsPopupBlocker;
    /// <summary>
    /// PlayHintExplosion picks among these effects by number, so the letters of a revealed word can
    /// burst at the same time in different places.
    /// </summary>
    public GameObject? HintsExplosion;
    public GameObject? HintsExplosion2;
    public GameObject? HintsExplosion3;
    public GameObject? HintsExplosion4;
    public GameObject? HintsExplosion5;
    public GameObject? hintTileTemplate;

    public Button? ButtonHint;
    public Image? Hint1ButtonImage;
    public Image? Hint1ButtonIcon;
    public Image? Hint1ButtonBadge;
    public Label? Hint1ButtonBadgeText;
    public Label? Hint1AmountText;
    public Button? Hint2Button;
    public Image? Hint2ButtonImage;
    public Image? Hint2ButtonIcon;
    public Image? Hint2ButtonBadge;
    public Label? Hint2ButtonBadgeText;
    public Label? Hint2AmountText;
    public Image? Hint2ButtonLock;
    public Button? Hint3Button;
    public Image? Hint3ButtonImage;
    public Image? Hint3ButtonIcon;
    public Image? Hint3ButtonBadge;
    public Label? Hint3ButtonBadgeText;
    public Label? Hint3AmountText;
    public Image? Hint3ButtonLock;
    public Button? VideoButton;
    public Image? VideoIcon;

    /// <summary>Matching a tap to a slot: the overlay and the hint share the slot's centre.</summary>
    public const float LetterTapTolerance = 0.01f;
    /// <summary>
    /// Wider than the letter tolerance: positions 0.05 apart still match in word mode, but not in
    /// letter mode.
    /// </summary>
    public const float WordTapTolerance = 0.1f;

    /// <summary>
    /// True from the start of closing until DidCloseHintsButton ends. It keeps a second tap from
    /// paying again and a second close from pooling the overlays twice.
    /// </summary>
    private bool hintPopupClosing;

    /// <summary>
    /// Evaluated afresh on each use, so it follows hintTiles as it is filled or replaced. Tiles
    /// without a HintInfo are skipped.
    /// </summary>
    private IEnumerable<HintInfo> HintInfos => hintTiles.Select(static t => t.GetComponent<HintInfo>()!).Where(static h => h is not null);

    /// <summary>A hidden letter's hint tile, hidden and unused until its hint is taken.</summary>
    private void AddHintTile(Vector3 at, string letter, int row, int column)
    {
        // With no pool, no tile from it, or a tile lacking HintInfo, the slot simply gets no hint
        // tile and so can never be chosen for a hint.
        if (objectPool?.GetPooledObject(ObjectPool.PoolType.HintTile) is not { } tile || tile.GetComponent<HintInfo>() is not { } info)
        {
            return;
        }
        tile.SetParent(TilesHolder, false);
        tile.Transform.LocalScale = Vector2.One;
        info.Setup(at, letter, row, column, false);
        hintTiles.Add(tile);
    }

    // A paid hint stays with the level in progress, so a restart shows it again.
    private void StoreShownHints() =>
        Level.SaveShownHints(HintInfos.Where(static h => h.HintPlaced).Select(static h => (h.Row, h.Column)), SettingsHelper.Instance.GameLanguageString, selectedSuperMode);

    /// <summary>The hints paid for on a resumed level show again; those in a word already right stay hidden.</summary>
    private void RestoreShownHints(Level level, string code)
    {
        // Stored hints are matched by row and column against the tiles already in hintTiles, so
        // AddHintTile must have run for the level first.
        var shown = Level.LoadShownHints(level, code, selectedSuperMode);
        foreach (var hint in HintInfos.Where(h => shown.Contains((h.Row, h.Column))))
        {
            hint.PlaceHint();
        }
        // Runs after placing, because the stored positions may include slots of words that are
        // already complete. It reads placedPlayableTiles, so the player's tiles must be back on
        // the board by now.
        CancelHintsInCorrectWord();
    }

    /// <summary>
    /// Each hint is stopped before its tile goes back, and the list is replaced so that HintInfos
    /// no longer reaches tiles the pool may hand out again.
    /// </summary>
    private void PoolHintTiles()
    {
        foreach (var tile in hintTiles)
        {
            tile.GetComponent<HintInfo>()?.StopHint(false);
            objectPool?.PoolObject(tile, ObjectPool.PoolType.HintTile);
        }
        hintTiles = [];
    }

    /// <summary>The hint tiles whose slot does not hold a tile of a completed word, in board order.</summary>
    public List<HintInfo> GetHintableTiles(bool includeAlreadyPlacedHints)
    {
        // Only tiles of correct words block a slot. With a correct tile placed at row 2, column 3,
        // the hint at (2, 3) drops out, while one under a wrongly placed tile stays hintable.
        var completed = placedPlayableTiles.Select(static t => t.GetComponent<TileState>()!).Where(static s => s.IsCorrect).ToList();
        return [.. HintInfos.Where(h => (includeAlreadyPlacedHints || !h.HintPlaced)
            && !completed.Any(s => s.placedRow == h.Row && s.placedColumn == h.Column))];
    }

    /// <summary>
    /// Becomes false once each slot outside the completed words already shows its hint, even if the
    /// level is unfinished.
    /// </summary>
    public bool HintsButtonIsEnabled() => GetHintableTiles(false).Count > 0;

    /// <summary>Hint input waits while tiles fly, a row celebrates, the level ends or a tip is up.</summary>
    private bool HintInputBlocked =>
        isAnimatingBackToPrepare || isAnimatingWordCompleted || gameIsPlayingLevelCompletedAnimations || gameIsOverWaitingForRestart
        || popupblockmode > 0;

    /// <summary>
    /// Call after any change to the stock or the unlocks, as the buttons don't follow the wallet by
    /// themselves. The first hint has no lock image and is drawn as unlocked.
    /// </summary>
    public void UpdateHintsButtons()
    {
        var wallet = ScoreManager.Instance;
        DrawHintButton(Hint1ButtonImage, Hint1ButtonIcon, Hint1ButtonBadge, Hint1ButtonBadgeText, Hint1AmountText, null, true, wallet.GetCurrentAmountHint1(), ScoreManager.coinsNeededForHint);
        DrawHintButton(Hint2ButtonImage, Hint2ButtonIcon, Hint2ButtonBadge, Hint2ButtonBadgeText, Hint2AmountText, Hint2ButtonLock, wallet.GetHintLetterUnlocked(), wallet.GetCurrentAmountHint2(), ScoreManager.coinsNeededForHint2);
        DrawHintButton(Hint3ButtonImage, Hint3ButtonIcon, Hint3ButtonBadge, Hint3ButtonBadgeText, Hint3AmountText, Hint3ButtonLock, wallet.GetHintWordUnlocked(), wallet.GetCurrentAmountHint3(), ScoreManager.coinsNeededForHint3);
    }

    private void DrawHintButton(Image? background, Image? icon, Image? badge, Label? badgeText, Label? price, Image? lockImage, bool unlocked, int stock, int cost)
    {
        // An unlocked button shows either its stock or its price. Stock 3 gives a badge reading 3
        // and no price; stock 0 at a cost of 60 gives the price 60 on the cutoff circle. A locked
        // button shows neither, only the lock and a faint icon.
        var showStock = unlocked && stock != 0;
        var showPrice = unlocked && stock == 0;
        if (icon is not null)
        {
            icon.Color = Color.White.WithAlpha(unlocked ? 1f : 0.24f);
        }
        lockImage?.GameObject.SetActive(!unlocked);
        if (price is not null)
        {
            price.Text = showPrice ? cost.ToString(CultureInfo.InvariantCulture) : "";
            price.GameObject.SetActive(showPrice);
        }
        if (background is not null)
        {
            // Keeps the present sprite when the art isn't loaded or lacks the name, so the button
            // doesn't go blank.
            background.Sprite = Art?.Get(SceneArt.UIAtlas1, showPrice ? "ui_circle_hints_cutoff" : "ui_circle_hints") ?? background.Sprite;
        }
        badge?.GameObject.SetActive(showStock);
        if (badgeText is not null)
        {
            badgeText.Text = showStock ? stock.ToString(CultureInfo.InvariantCulture) : badgeText.Text;
            badgeText.GameObject.SetActive(showStock);
        }
    }

    /// <summary>Hint 1: one random hintable slot shows its letter, paid from the stock or with coins.</summary>
    public void PressedHintsButton()
    {
        if (HintInputBlocked || IsMenuOrGameoverOpenInGame() || menuState != MenuState.None || isWaiting || currentLevel is null)
        {
            return;
        }
        if (isPlayingFingerAnimation)
        {
            StopFingerAnimation();
        }
        // Looked up before the wallet is touched, so a board with nothing left to reveal costs
        // nothing.
        var hintable = GetHintableTiles(false);
        if (hintable.Count == 0)
        {
            PlayCantDo();
            return;
        }
        var wallet = ScoreManager.Instance;
        // Read before paying, as the coin counter later runs from this amount to the new one.
        var old = wallet.GetCurrentCurrency();
        // Stays open until the method returns, so the payment and the stored hint positions fall
        // in the same unit.
        using var unit = EngineServices.Store.BeginUnit();
        var fromStock = wallet.UseHint1WhenPossible();
        // Coins are tried only when the stock gave nothing. If both fail, no slot is revealed and
        // the shop opens.
        if (!fromStock && !wallet.UseHint1FromCurrency())
        {
            OpenShop();
            return;
        }
        PlayHintUsed();
        var chosen = hintable[EngineServices.Random.Range(0, hintable.Count)];
        chosen.PlaceHint();
        StoreShownHints();
        PlayHintExplosion(chosen.Position, 1);
        // The chosen hint has just started its own flicker and is left out of the restart.
        ResetFlickeringHints(chosen);
        // A hint from the stock changes the number on the badge, so the buttons are redrawn; a
        // hint paid with coins runs the coin counter instead.
        if (fromStock)
        {
            UpdateHintsButtons();
        }
        else
        {
            CoinsText?.GetComponent<CounterScript>()?.StartCounterAnimation(old, wallet.GetCurrentCurrency(), 0.5f, CounterScript.DEFAULT_FRAMERATE_COUNTER);
        }
    }

    public void PressedHintsSelectOneButton() => OpenHintsPopup(letterMode: true);

    public void PressedHintsSelectWord() => OpenHintsPopup(letterMode: false);

    private void OpenHintsPopup(bool letterMode)
    {
        if (IsMenuOrGameoverOpenInGame())
        {
            return;
        }
        var wallet = ScoreManager.Instance;
        var unlocked = letterMode ? wallet.GetHintLetterUnlocked() : wallet.GetHintWordUnlocked();
        // Tested before the busy checks below, so a locked button answers with the refusal even
        // while tiles are flying, whereas a busy board ignores the press silently.
        if (!unlocked)
        {
            PlayCantDo();
            return;
        }
        if (HintInputBlocked || isWaiting || menuState != MenuState.None || currentLevel is null)
        {
            return;
        }
        StopFingerAnimation();
        var hintable = GetHintableTiles(false);
        if (hintable.Count == 0)
        {
            PlayCantDo();
            return;
        }
        // These only ask whether the hint can be paid for. Nothing is spent until a slot is
        // tapped, so closing the popup without a tap is free.
        var hasStock = letterMode ? wallet.CheckHaveHint2Amount() : wallet.CheckHaveHint3Amount();
        var hasCoins = letterMode ? wallet.CheckHaveCurrencyForHint2() : wallet.CheckHaveCurrencyForHint3();
        if (!hasStock && !hasCoins)
        {
            OpenShop();
            return;
        }
        hintPopupModeIsLetter = letterMode;
        // From here on the other hint buttons return early, and TappedEmptyHintsTile and the
        // closing methods begin to act.
        menuState = MenuState.HintsPopup;
        hintPopupClosing = false;
        openHintOverlayTiles = [];
        foreach (var hint in hintable)
        {
            // A slot for which the pool has no overlay is passed over: it can't be tapped, but the
            // popup still opens.
            if (objectPool?.GetPooledObject(ObjectPool.PoolType.EmptyTileGame) is not { } overlay)
            {
                continue;
            }
            overlay.SetParent(HintTilesHolder, false);
            // Copied after the new parent is set, so the overlay ends up on the hint itself.
            // TappedEmptyHintsTile later finds the hint by comparing positions, so an offset here
            // would break the tap.
            overlay.Transform.Position = hint.Transform.Position;
            overlay.Transform.LocalZ = hint.Transform.LocalZ;
            overlay.Transform.LocalScale = hint.Transform.LocalScale;
            if (overlay.GetComponent<BoxCollider2D>() is { } box)
            {
                // HintsPopupTouch counts only overlays whose collider is enabled.
                box.Enabled = true;
            }
            // The slots that can take the hint glow above the dimmed board.
            if (overlay.GetComponent<TileState>() is { } state && overlay.Find("Tile")?.GetComponent<SpriteRenderer>() is { } face)
            {
                face.Sprite = state.EmptyTilePlaceble ?? face.Sprite;
            }
            // Raised for as long as the popup is open; closing sets both orders to 2 before the
            // overlay is pooled.
            SetOrders(overlay, 9, 9);
            overlay.SetActive(true);
            openHintOverlayTiles.Add(overlay);
        }
        // Holds off the close button until HintsInAnimationFinished clears it.
        isWaiting = true;
        TransparentCanvas?.SetActive(true);
        HintsPopupBlocker?.SetActive(true);
        var texts = LocalizationHelper.Instance;
        var code = SettingsHelper.Instance.SystemLanguageString;
        if (HintPopupTitle is not null)
        {
            HintPopupTitle.Text = texts.TranslateUpper(letterMode ? "hintlettertitle" : "hintwordtitle");
        }
        if (HintPopupDescription is not null)
        {
            HintPopupDescription.Text = texts.TranslateUpper(letterMode ? "hintletterdescription" : "hintworddescription");
        }
        HintsPopup?.SetActive(true);
        HintsInDirector?.Play();
        StartCoroutine(HintsInAnimationFinished());
    }

    /// <summary>
    /// Waits 0.3 seconds for the opening animation, after which the close button answers.
    /// </summary>
    private IEnumerator HintsInAnimationFinished()
    {
        yield return new WaitForSeconds(0.3f);
        isWaiting = false;
    }

    /// <summary>The per-frame input while the popup is open: a press on one of the overlay slots.</summary>
    private void HintsPopupTouch()
    {
        var point = Finger.WorldPosition;
        // Where overlays overlap, the one added last wins. A press beside them finds nothing and
        // leaves the popup open.
        var touched = openHintOverlayTiles.LastOrDefault(o => o.ActiveInHierarchy && o.GetComponent<BoxCollider2D>() is { Enabled: true } box && box.ContainsWorldPoint(point));
        if (touched is not null && touched.Name.StartsWith("tileEmpty", StringComparison.Ordinal))
        {
            TappedEmptyHintsTile(touched);
        }
    }

    public void TappedEmptyHintsTile(GameObject? touchedObject)
    {
        if (touchedObject is null || menuState != MenuState.HintsPopup || hintPopupClosing)
        {
            return;
        }
        var at = touchedObject.Transform.Position;
        var tolerance = hintPopupModeIsLetter ? LetterTapTolerance : WordTapTolerance;
        // A finished list, taken before anything is revealed, so placing hints in the loop below
        // doesn't alter what the loop goes through.
        var hintable = GetHintableTiles(false);
        // Both axes must lie within the tolerance. With 0.01, an overlay at x 1.500 matches a hint
        // at 1.505 but not one at 1.520. The overlay was placed from the hint's transform and is
        // compared with HintInfo.Position, so those two must agree.
        var selected = hintable.LastOrDefault(h => MathF.Abs(h.Position.X - at.X) < tolerance && MathF.Abs(h.Position.Y - at.Y) < tolerance);
        if (selected is null)
        {
            return;
        }
        // The hint shown and its price are one save.
        using var unit = EngineServices.Store.BeginUnit();
        if (hintPopupModeIsLetter)
        {
            selected.PlaceHint();
            StoreShownHints();
            ResetFlickeringHints(selected);
            PlayHintUsed();
            PlayHintExplosion(selected.Position, 1);
            isWaiting = true;
            // Sets hintPopupClosing, which turns away further taps while the closing animation
            // runs.
            PressedClosedHintPopup();
            PayForHint(2);
            return;
        }
        PlayHintUsed();
        var k = 1;
        // Covers the tapped row's hidden slots only. In a row of five with one hint already
        // showing, the other four are revealed with effects 1 to 4, for the price of one word
        // hint.
        foreach (var hint in hintable.Where(h => h.Row == selected.Row))
        {
            hint.PlaceHint();
            PlayHintExplosion(new Vector3(hint.Transform.Position, hint.Transform.LocalZ), k++);
        }
        StoreShownHints();
        ResetFlickeringHints(selected);
        isWaiting = true;
        PayForHint(3);
        PressedClosedHintPopup();
    }

    /// <summary>The popup was only opened with a stock or enough coins, and nothing spends while it is open.</summary>
    private void PayForHint(int kind)
    {
        // Opened inside the caller's unit, which is still active while this runs.
        using var unit = EngineServices.Store.BeginUnit();
        var wallet = ScoreManager.Instance;
        var old = wallet.GetCurrentCurrency();
        // Kind 2 is the letter hint; any other number is charged as the word hint. As with the
        // random hint, stock goes before coins.
        var fromStock = kind == 2 ? wallet.UseHint2WhenPossible() : wallet.UseHint3WhenPossible();
        UpdateHintsButtons();
        if (fromStock)
        {
            return;
        }
        var paid = kind == 2 ? wallet.UseHint2FromCurrency() : wallet.UseHint3FromCurrency();
        if (paid)
        {
            // The coins are already gone here. Both amounts are handed over as numbers, so the
            // delay touches only the counter on screen.
            StartCoroutine(DeductCurrencyAfterDelay(0.28f, old, wallet.GetCurrentCurrency()));
        }
    }

    private IEnumerator DeductCurrencyAfterDelay(float delay, int oldAmount, int newAmount)
    {
        yield return new WaitForSeconds(delay);
        CoinsText?.GetComponent<CounterScript>()?.StartCounterAnimation(oldAmount, newAmount, 0.5f, CounterScript.DEFAULT_FRAMERATE_COUNTER);
    }

    /// <summary>
    /// Stricter than PressedClosedHintPopup: it also ignores presses while isWaiting is set, which
    /// a successful tap sets just before it closes the popup.
    /// </summary>
    public void PressedCloseHintsPopupButton()
    {
        if (menuState == MenuState.HintsPopup && !hintPopupClosing && !isWaiting)
        {
            PlayButtonPressed();
            PressedClosedHintPopup();
        }
    }

    /// <summary>Closes the hints popup: the close button, the back key or a successful tap.</summary>
    public void PressedClosedHintPopup()
    {
        if (menuState != MenuState.HintsPopup || hintPopupClosing)
        {
            return;
        }
        hintPopupClosing = true;
        foreach (var overlay in openHintOverlayTiles)
        {
            // The orders and the normal face are put back before pooling, so the next user of the
            // tile doesn't receive a glowing one drawn above the board.
            SetOrders(overlay, 2, 2);
            if (overlay.GetComponent<TileState>() is { } state && overlay.Find("Tile")?.GetComponent<SpriteRenderer>() is { } face)
            {
                face.Sprite = state.EmptyTileNormal ?? face.Sprite;
            }
            overlay.SetActive(false);
            objectPool?.PoolObject(overlay, ObjectPool.PoolType.EmptyTileGame);
        }
        // The old overlays now belong to the pool, and a press can no longer find them here.
        openHintOverlayTiles = [];
        isWaiting = true;
        HintsInDirector?.Stop();
        HintsOutDirector?.Play();
        StartCoroutine(DidCloseHintsButton());
    }

    /// <summary>
    /// The popup objects stay active for 0.3 seconds so the closing animation can be seen. Only
    /// then does menuState return to None, which lets the hint buttons work again.
    /// </summary>
    private IEnumerator DidCloseHintsButton()
    {
        UpdateHintsButtons();
        yield return new WaitForSeconds(0.3f);
        TransparentCanvas?.SetActive(false);
        HintsPopupBlocker?.SetActive(false);
        HintsPopup?.SetActive(false);
        isWaiting = false;
        menuState = MenuState.None;
        hintPopupClosing = false;
        HintsOutDirector?.Stop();
    }

    /// <summary>All showing hints restart their flicker, in step with the newest one.</summary>
    public void ResetFlickeringHints(HintInfo? selectedHint)
    {
        // Asks for placed hints too, since those are the ones that flicker. Slots still hidden
        // come along in the list and are only logged.
        foreach (var hint in GetHintableTiles(true))
        {
            if (ReferenceEquals(hint, selectedHint))
            {
                continue;
            }
            if (hint.HintPlaced)
            {
                hint.ResetHintAnimationIfPlaying();
            }
            else
            {
                EngineServices.Log.Write("Not placed");
            }
        }
    }

    /// <summary>A completed word needs its hints no more: they disappear and are no longer hintable.</summary>
    public void CancelHintsInCorrectWord()
    {
        // With no tiles on the board there can be no completed word.
        if (placedPlayableTiles.Count == 0)
        {
            return;
        }
        var completed = placedPlayableTiles.Select(static t => t.GetComponent<TileState>()!).Where(static s => s.IsCorrect).ToList();
        foreach (var hint in HintInfos)
        {
            if (completed.Any(s => s.placedRow == hint.Row && s.placedColumn == hint.Column))
            {
                hint.StopHint(true);
            }
        }
    }

    public void PlayHintExplosion(Vector3 position, int explosionObject)
    {
        // Numbers outside 2 to 5 use the first effect, so 1 and 6 both play HintsExplosion. Each
        // effect is a single object that is moved, so playing a number again takes it away from
        // its earlier place.
        var effect = explosionObject switch
        {
            2 => HintsExplosion2,
            3 => HintsExplosion3,
            4 => HintsExplosion4,
            5 => HintsExplosion5,
            _ => HintsExplosion,
        };
        if (effect is null)
        {
            return;
        }
        effect.SetActive(true);
        // Only X and Y are used; the depth that callers pass is dropped.
        effect.Transform.Position = new Vector2(position.X, position.Y);
        ParticleEmitter.PlaySubtree(effect);
    }

    public void PlayHintUsed() => Play("UseHintClip", 0.7f);

    public void RewardedAdChanged(bool isAvailable)
    {
        // Repeated reports of the same state end here, so the icon is looked up only when
        // availability changes.
        if (isAvailable == rewardedAdIsAvailable)
        {
            return;
        }
        rewardedAdIsAvailable = isAvailable;
        if (VideoIcon is not null)
        {
            VideoIcon.Sprite = Art?.Get(SceneArt.UIAtlas1, isAvailable ? "video_icon" : "novideo_icon");
        }
    }

    public void PressedVideoFromGame()
    {
        // The shop's button skips this test, because it is pressed from a menu.
        if (IsMenuOrGameoverOpenInGame() || popupblockmode >= 1)
        {
            return;
        }
        ShowVideo("stat watched videoA");
    }

    public void PressedVideoFromShopMenu() => ShowVideo("stat watched videoB");

    /// <summary>
    /// Starts the video but pays nothing; the coins come from DidCompleteVideo.
    /// </summary>
    private void ShowVideo(string logLine)
    {
        // A missing AdManager counts as no video available, which also makes the call below free
        // of a null check.
        if (AdManager?.RewardedAdIsAvailable() != true)
        {
            PlayCantDo();
            return;
        }
        if (currentLevel is not null)
        {
            EngineServices.Log.Write(logLine);
        }
        AdManager.ShowRewardedVideo();
    }

    /// <summary>A video watched to the end pays its coins at once; the counter follows.</summary>
    public void DidCompleteVideo(bool didWatchFull)
    {
        // A video broken off early gives no coins and no sound.
        if (!didWatchFull)
        {
            return;
        }
        PlayCoinsCollected();
        // Read before the reward is added, so the counter can climb from the old balance to the
        // new one.
        var old = ScoreManager.Instance.GetCurrentCurrency();
        var now = ScoreManager.Instance.AddCurrencyForRewardedVideo();
        StartCoroutine(WaitAndStartCounter(0.2f, old, now, 3));
    }
}
