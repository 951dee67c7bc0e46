/*
 * Checks how the three hints are paid for, placed, refused and restored, and how a rewarded video
 * adds coins. AtLevel builds a player with a chosen level and wallet; the tests then tap buttons
 * or call handlers and read back the wallet, the menu state, the placed hint tiles and the sounds.
 * The wallet and the settings are reached through static instances, so they have to be read after
 * the scene that a test is about has started. Time moves only when the host runs, which is why
 * taps are followed by short runs before the results are checked.
 */
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Game.Tests.Settings;

namespace Wordfill.Game.Tests.Scene;

public class HintTests
{
    /// <summary>A player at the given level, its board ready, with this wallet.</summary>
    internal static SceneHost AtLevel(int level, int coins, int stock1 = 0, int stock2 = 0, int stock3 = 0, bool letterUnlocked = true, bool wordUnlocked = true, int wordsPlayed = 0, IKeyValueStore? store = null, ServiceSettings? services = null)
    {
        store ??= new MemoryKeyValueStore();
        // The first start only makes the settings available on this store. Progress is written
        // through them, and the second start then reads it: with level 6 asked for, level 5 is
        // saved as completed and Play opens 6.
        SceneHost.Start(store, services: services);
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(level - 1, SettingsHelper.Instance.GameLanguageString, false);
        store.SetInt("missionswords", wordsPlayed);
        store.Save();
        var s = SceneHost.Start(store, services: services).Play();
        var wallet = ScoreManager.Instance;
        wallet.SetHintLetterUnlocked(letterUnlocked);
        wallet.SetHintWordUnlocked(wordUnlocked);
        wallet.SetCurrentCurrency(coins);
        // The wallet offers an add, not a set, so the difference is added: a wanted stock of 2
        // with 3 in hand adds -1. This gives the exact amount whatever the player began with.
        wallet.AddAmountHint1(stock1 - wallet.GetCurrentAmountHint1());
        wallet.AddAmountHint2(stock2 - wallet.GetCurrentAmountHint2());
        wallet.AddAmountHint3(stock3 - wallet.GetCurrentAmountHint3());
        // The wallet was changed behind the scene's back, so the buttons and the coin label are
        // refreshed by hand before a test reads them.
        s.Game.UpdateHintsButtons();
        s.Game.ShowCoins(coins);
        Assert.Equal(level, s.Level.Number);
        return s;
    }

    /// <summary>
    /// A hint tile counts only when it is both placed and active. A hint inside a completed word is
    /// deactivated and so drops out of this list.
    /// </summary>
    private static List<HintInfo> Shown(SceneHost s) => [.. s.Game.hintTiles.Select(t => t.GetComponent<HintInfo>()!).Where(h => h.HintPlaced && h.GameObject.ActiveSelf)];

    [Theory]
    [InlineData(2, 0, 1, 0, false)] // from the stock first, coins untouched
    [InlineData(0, 60, 0, 0, false)] // from coins, to the last one
    [InlineData(0, 59, 0, 59, true)] // too few coins: the coins screen instead, nothing paid
    public void The_random_letter_is_paid_from_the_stock_then_with_coins_else_the_coins_screen_opens(int stock, int coins, int stockAfter, int coinsAfter, bool shop)
    {
        var s = AtLevel(2, coins, stock1: stock);
        // The time is taken before the tap so that the sound list holds only what this tap caused.
        var at = s.Host.Time;
        s.Tap(s.Game.ButtonHint!);
        s.Host.RunSeconds(0.8f);

        var wallet = ScoreManager.Instance;
        Assert.Equal((stockAfter, coinsAfter), (wallet.GetCurrentAmountHint1(), wallet.GetCurrentCurrency()));
        Assert.Equal(shop, s.Game.ShopMenu!.ActiveSelf);
        Assert.Equal(shop ? MenuState.ShopMenu : MenuState.None, s.Game.menuState);
        var shown = Shown(s);
        Assert.Equal(shop ? 0 : 1, shown.Count);
        // The coins screen opens with the menus' button sound.
        Assert.Equal(shop ? ["buttonCloseAudio"] : ["UseHintClip"], s.SoundsSince(at));
        Assert.Equal(coinsAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), s.Game.CoinsText!.Text);
        if (!shop)
        {
            // The letter is the slot's own, over the slot.
            var slot = s.Game.emptyTilesOnBoard.Single(o => s.StateOf(o).PuzzleRow == shown[0].Row && s.StateOf(o).PuzzleColumn == shown[0].Column);
            Assert.Equal(s.PositionOf(slot), shown[0].Transform.Position);
            Assert.Equal(s.StateOf(slot).Letter, shown[0].Letter);
        }
        // The button shows what is left: the stock on its badge, else the price on the cut-off face.
        Assert.Equal(stockAfter > 0, s.Game.Hint1ButtonBadge!.GameObject.ActiveSelf);
        Assert.Equal(stockAfter == 0, s.Game.Hint1AmountText!.GameObject.ActiveSelf);
        // The stock branch can expect a fixed 1 because the only row that keeps stock starts with
        // 2 and spends one.
        Assert.Equal(stockAfter > 0 ? "1" : "60", stockAfter > 0 ? s.Game.Hint1ButtonBadgeText!.Text : s.Game.Hint1AmountText.Text);
        Assert.Equal(stockAfter > 0 ? "ui_circle_hints" : "ui_circle_hints_cutoff", s.Game.Hint1ButtonImage!.Sprite!.Name);
        Assert.False(s.Game.isWaiting);
    }

    [Fact]
    public void The_random_letter_never_picks_a_slot_twice_and_refuses_once_none_is_left()
    {
        var s = AtLevel(2, 1000);
        // The count is taken before any hint is placed and sets the number of taps. The 1000 coins
        // have to cover all of them at 60 each, so that the last tap is refused for want of a slot
        // and not of coins, which would open the coins screen.
        var hidden = s.Game.emptyTilesOnBoard.Count;
        for (var i = 0; i < hidden; i++)
        {
            s.Tap(s.Game.ButtonHint!);
            s.Host.RunSeconds(0.1f);
        }
        // Repeated positions collapse in Distinct, so a slot hinted twice would leave the count
        // short of the number of taps.
        Assert.Equal(hidden, Shown(s).Select(h => (h.Row, h.Column)).Distinct().Count());
        var at = s.Host.Time;
        s.Tap(s.Game.ButtonHint!);
        Assert.Equal(["cantDo"], s.SoundsSince(at));
        Assert.Equal(1000 - (hidden * 60), ScoreManager.Instance.GetCurrentCurrency());
    }

    [Theory]
    [InlineData(2, 1, 0, 0, 0)] // letter of choice from the stock
    [InlineData(2, 0, 120, 0, 0)] // letter of choice with coins
    [InlineData(3, 1, 0, 0, 0)] // word of choice from the stock
    [InlineData(3, 0, 200, 0, 20)] // word of choice with coins: charged once for the whole word
    public void A_hint_of_choice_opens_the_popup_and_the_tapped_slot_pays_once(int kind, int stock, int coins, int stockAfter, int coinsAfter)
    {
        // Level 6 has a row of three hidden slots.
        var s = AtLevel(6, coins, stock2: kind == 2 ? stock : 0, stock3: kind == 3 ? stock : 0);
        var row = Enumerable.Range(0, s.Level.NumberOfWords).First(r => s.HiddenSlots(r).Count == 3);
        s.Tap(kind == 2 ? s.Game.Hint2Button! : s.Game.Hint3Button!);
        Assert.Equal(MenuState.HintsPopup, s.Game.menuState);
        Assert.True(s.Game.isWaiting);
        // Each empty slot on the board gets one overlay while the popup is open; after the choice
        // the list has to be empty again.
        Assert.Equal(s.Game.emptyTilesOnBoard.Count, s.Game.openHintOverlayTiles.Count);
        var title = kind == 2 ? "hintlettertitle" : "hintwordtitle";
        Assert.Equal(LocalizationHelper.Instance.Translate(title).ToUpperInvariant(), s.Game.HintPopupTitle!.Text);
        // The popup blocks input while it opens. The wait lets that pass, so the silent buttons
        // below are silent because of the popup and not because of the waiting flag.
        s.Host.RunSeconds(0.35f);
        Assert.False(s.Game.isWaiting);

        // The popup holds the interface: the buttons below it answer nothing.
        var at = s.Host.Time;
        s.Tap(s.Game.ResetTilesButton!);
        s.Tap(s.Game.ButtonHint!);
        Assert.Empty(s.SoundsSince(at));
        Assert.Equal(MenuState.HintsPopup, s.Game.menuState);

        // The middle of the three slots is tapped. A letter hint must fill this slot only, while a
        // word hint must fill its neighbours on both sides too.
        var tapped = s.HiddenSlots(row)[1];
        at = s.Host.Time;
        s.Host.TapAt(s.PositionOf(tapped));
        s.Host.RunSeconds(0.35f);

        Assert.Equal(MenuState.None, s.Game.menuState);
        Assert.False(s.Game.isWaiting);
        Assert.False(s.Game.HintsPopup!.ActiveSelf);
        Assert.Empty(s.Game.openHintOverlayTiles);
        var expected = kind == 2
            ? [(row, s.StateOf(tapped).PuzzleColumn)]
            : s.HiddenSlots(row).Select(o => (row, s.StateOf(o).PuzzleColumn)).ToList();
        // Lists are compared in order, so the word's hints must also appear in the order of the
        // row's slots.
        Assert.Equal(expected, Shown(s).Select(h => (h.Row, h.Column)).ToList());
        var wallet = ScoreManager.Instance;
        Assert.Equal((stockAfter, coinsAfter), (kind == 2 ? wallet.GetCurrentAmountHint2() : wallet.GetCurrentAmountHint3(), wallet.GetCurrentCurrency()));
        Assert.Equal(1, s.SoundsSince(at).Count(c => c == "UseHintClip"));
        s.Host.RunSeconds(0.6f);
        Assert.Equal(coinsAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), s.Game.CoinsText!.Text);

        // The row is hinted through: a tap on it in a new popup matches nothing and the popup stays.
        if (kind == 3)
        {
            // Both word rows have used up their stock by now, so adding one gives exactly 1, and
            // the same 1 afterwards proves that the useless tap was free.
            wallet.AddAmountHint3(1);
            s.Tap(s.Game.Hint3Button!);
            s.Host.RunSeconds(0.35f);
            s.Host.TapAt(s.PositionOf(tapped));
            s.Host.RunSeconds(0.35f);
            Assert.Equal(MenuState.HintsPopup, s.Game.menuState);
            Assert.Equal(1, wallet.GetCurrentAmountHint3());
        }
    }

    [Theory]
    [InlineData(2, false, true, 500, "cantDo", false)] // letter hint still locked
    [InlineData(3, true, false, 500, "cantDo", false)] // word hint locked, letter hint or not
    [InlineData(2, true, true, 119, "buttonCloseAudio", true)] // unlocked but too poor: the coins screen opens
    [InlineData(3, true, true, 179, "buttonCloseAudio", true)]
    public void A_locked_or_unaffordable_hint_of_choice_opens_no_popup(int kind, bool letter, bool word, int coins, string? sound, bool shop)
    {
        var s = AtLevel(4, coins, letterUnlocked: letter, wordUnlocked: word);
        var lockImage = kind == 2 ? s.Game.Hint2ButtonLock! : s.Game.Hint3ButtonLock!;
        var icon = kind == 2 ? s.Game.Hint2ButtonIcon! : s.Game.Hint3ButtonIcon!;
        // In these rows a hint is locked exactly when the coins screen is not expected, so shop
        // also tells how the lock and the faded icon should look.
        Assert.Equal(!shop, lockImage.GameObject.ActiveSelf);
        Assert.Equal(shop ? 1f : 0.24f, icon.Color.A, 3);

        var at = s.Host.Time;
        s.Tap(kind == 2 ? s.Game.Hint2Button! : s.Game.Hint3Button!);
        s.Host.RunSeconds(0.4f);
        Assert.Equal(sound is null ? [] : [sound], s.SoundsSince(at));
        Assert.Equal(shop, s.Game.ShopMenu!.ActiveSelf);
        Assert.False(s.Game.HintsPopup!.ActiveSelf);
        Assert.Equal(coins, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Empty(Shown(s));

        // A locked hint refuses with its sound even while a row celebrates and blocks every other hint.
        if (!shop)
        {
            s.Game.isAnimatingWordCompleted = true;
            // The handlers are called directly and no frame runs, so their sound falls at the
            // current time. Starting a millisecond earlier takes it in and still leaves out the
            // tap's sound, 0.4 seconds back. The single expected sound means that the random hint
            // adds none.
            at = s.Host.Time - 0.001f;
            s.Game.PressedHintsButton();
            (kind == 2 ? (Action)s.Game.PressedHintsSelectOneButton : s.Game.PressedHintsSelectWord)();
            Assert.Equal(["cantDo"], s.SoundsSince(at));
        }
    }

    [Fact]
    public void A_completed_word_takes_its_hints_away_and_a_resumed_level_shows_only_the_others()
    {
        using var stores = TestStores.Create();
        // The store is opened once here and again for the resumed scene, so the second scene knows
        // only what was really written.
        var s = AtLevel(2, 500, store: stores.Open());
        s.Tap(s.Game.ButtonHint!);
        s.Host.RunSeconds(0.2f);
        var hint = Shown(s).Single();
        var others = Enumerable.Range(0, s.Level.NumberOfWords).Where(r => r != hint.Row).ToList();
        s.SolveRow(hint.Row);
        Assert.False(hint.GameObject.ActiveSelf);
        Assert.True(hint.IsInCorrectWord);
        Assert.DoesNotContain(hint, s.Game.GetHintableTiles(true));
        s.Tap(s.Game.ButtonHint!);
        s.Host.RunSeconds(0.2f);
        Assert.DoesNotContain(Shown(s), h => h.Row == hint.Row);
        var second = Shown(s).Single();

        // The paid hint outside the right word shows again; the one in it stays gone.
        var resumed = SceneHost.Start(stores.Open()).Play();
        Assert.Equal(2, resumed.Level.Number);
        var again = Assert.Single(Shown(resumed));
        Assert.Equal((second.Row, second.Column), (again.Row, again.Column));
        // The count from the first scene still includes the solved row. With 8 empty slots, 3 of
        // them in that row, 8 - 3 - 1 = 4 stay open to a hint; the 1 is the slot of the second
        // hint.
        Assert.Equal(s.Game.emptyTilesOnBoard.Count - s.HiddenSlots(hint.Row).Count - 1, resumed.Game.GetHintableTiles(false).Count);
        Assert.NotEmpty(others);
    }

    [Fact]
    public void A_watched_video_pays_thirty_coins_and_the_icon_follows_availability_changes_only()
    {
        // Ad loading is made to fail, so the scene starts without a video and the availability
        // changes below come only from the direct calls.
        var s = AtLevel(2, 100, services: new ServiceSettings { Ads = AdServiceSettings.AlwaysFill with { LoadError = AdsLoadError.NoFill } });
        s.Game.DidCompleteVideo(false);
        Assert.Equal(100, ScoreManager.Instance.GetCurrentCurrency());
        s.Game.DidCompleteVideo(true);
        Assert.Equal(130, ScoreManager.Instance.GetCurrentCurrency());
        s.Host.RunSeconds(1.6f);
        Assert.Equal("130", s.Game.CoinsText!.Text);

        Assert.Equal("novideo_icon", s.Game.VideoIcon!.Sprite!.Name);
        s.Game.RewardedAdChanged(true);
        Assert.Equal("video_icon", s.Game.VideoIcon.Sprite!.Name);
        // The cleared picture is a probe: a second report of the same availability must not write
        // it again, so it stays null.
        s.Game.VideoIcon.Sprite = null;
        s.Game.RewardedAdChanged(true);
        Assert.Null(s.Game.VideoIcon.Sprite);

        // No video fills: the button refuses.
        s.Game.RewardedAdChanged(false);
        var at = s.Host.Time;
        s.Tap(s.Game.VideoButton!);
        Assert.Equal(["cantDo"], s.SoundsSince(at));
    }

    [Fact]
    public void The_hints_popup_closes_by_its_own_button_and_charges_nothing()
    {
        // With no coins, the popup can open only on the single stocked hint. Finding that hint
        // still there after closing shows that payment waits for a slot to be tapped.
        var s = AtLevel(6, 0, stock2: 1);
        s.Tap(s.Game.Hint2Button!);
        s.Host.RunSeconds(0.35f);
        Assert.Equal(MenuState.HintsPopup, s.Game.menuState);

        s.Tap(s.Game.HintPopupCloseButton!);
        s.Host.RunSeconds(0.35f);

        Assert.Equal(MenuState.None, s.Game.menuState);
        Assert.False(s.Game.HintsPopup!.ActiveSelf);
        Assert.Equal(1, ScoreManager.Instance.GetCurrentAmountHint2());
    }
}
