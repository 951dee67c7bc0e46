/*
 * Keeps the coins, hint stocks and hint unlocks in the key-value store and holds no copy of them,
 * so each question reads the present value. Public changes write and save in one call; the
 * internal overloads with save: false only write, and their caller has to save afterwards.
 * Spending goes through UseFromStock or PayWithCoins, which check first and change nothing when
 * they return false. The prices are static fields, and the first use of Instance sets the price of
 * the first hint from Configuration.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game;

/// <summary>
/// The player's wallet: coins, the stock of the three hint kinds and the unlocks of the letter and
/// word hints. Every value is read from the store on each question and every change is saved at once.
/// </summary>
public partial class ScoreManager
{
    /// <summary>
    /// The key texts, with their spelling and trailing colons, are part of the saved data: after a
    /// change to one, the wallet would no longer find what was stored under the old text.
    /// </summary>
    public const string KEY_CURRENTCURRENCY = "key_curent_currency";
    public const string KEY_HINTLETTERUNLOCKED = "key_current_hintletterunlocked:";
    public const string KEY_HINTWORDUNLOCKED = "key_current_hintwordunlocked:";
    public const string KEY_AMOUNT_HINT1 = "key_amount_hint1";
    public const string KEY_AMOUNT_HINT2 = "key_amount_hint2";
    public const string KEY_AMOUNT_HINT3 = "key_amount_hint3";

    /// <summary>
    /// Holds 60 only until the constructor replaces it with Configuration.CoinsNeededForAHint; the
    /// constructor leaves the other two prices alone.
    /// </summary>
    public static int coinsNeededForHint = 60;
    public static int coinsNeededForHint2 = 120;
    public static int coinsNeededForHint3 = 180;

    private static ScoreManager? mInstance;

    private readonly IKeyValueStore store;

    public static ScoreManager Instance => mInstance ??= new ScoreManager();

    /// <summary>
    /// The next use of Instance builds a new wallet, which picks up the current
    /// EngineServices.Store and sets the first price again.
    /// </summary>
    internal static void ResetInstance() => mInstance = null;

    private ScoreManager()
    {
        store = EngineServices.Store;
        coinsNeededForHint = Configuration.CoinsNeededForAHint;
    }

    /// <summary>On the very first launch the player starts with the start coins.</summary>
    public void Setup(bool isInitialLaunch)
    {
        // SetCurrentCurrency replaces the balance instead of adding to it, so passing true later
        // would overwrite the coins the player has by then.
        if (isInitialLaunch)
        {
            SetCurrentCurrency(Configuration.StartCoinsAmount);
        }
    }

    public int CostForOneHint => coinsNeededForHint;

    public int CostForOneHint2 => coinsNeededForHint2;

    public int CostForOneHint3 => coinsNeededForHint3;

    public bool HasCurrencyForHint => GetCurrentCurrency() >= coinsNeededForHint;

    public int GetCurrentCurrency() => store.GetInt(KEY_CURRENTCURRENCY);

    public void SetCurrentCurrency(int amount)
    {
        store.SetInt(KEY_CURRENTCURRENCY, amount);
        store.Save();
    }

    public int AddCurrentCurrency(int addedAmount) => AddCurrentCurrency(addedAmount, save: true);

    /// <summary>Adds coins; without the save, for a payment that is flushed together with the mark that it was paid.</summary>
    internal int AddCurrentCurrency(int addedAmount, bool save)
    {
        var total = GetCurrentCurrency() + addedAmount;
        store.SetInt(KEY_CURRENTCURRENCY, total);
        if (save)
        {
            store.Save();
        }
        return total;
    }

    /// <summary>
    /// Returns the new balance, not the reward; the same holds for the rewarded video.
    /// </summary>
    public int AddCurrencyForStars(int numberOfStars) => AddCurrentCurrency(numberOfStars * Configuration.RewardStar);

    public int AddCurrencyForRewardedVideo() => AddCurrentCurrency(Configuration.CoinsForVideo);

    public bool GetHintLetterUnlocked() => store.GetInt(KEY_HINTLETTERUNLOCKED) == 1;

    public void SetHintLetterUnlocked(bool unlocked) => SetHintLetterUnlocked(unlocked, save: true);

    internal void SetHintLetterUnlocked(bool unlocked, bool save) => SetFlag(KEY_HINTLETTERUNLOCKED, unlocked, save);

    public bool GetHintWordUnlocked() => store.GetInt(KEY_HINTWORDUNLOCKED) == 1;

    public void SetHintWordUnlocked(bool unlocked) => SetHintWordUnlocked(unlocked, save: true);

    internal void SetHintWordUnlocked(bool unlocked, bool save) => SetFlag(KEY_HINTWORDUNLOCKED, unlocked, save);

    /// <summary>
    /// Locking stores 0 and keeps the key; the getters count only a stored 1 as unlocked.
    /// </summary>
    private void SetFlag(string key, bool on, bool save)
    {
        store.SetInt(key, on ? 1 : 0);
        if (save)
        {
            store.Save();
        }
    }

    public int GetCurrentAmountHint1() => store.GetInt(KEY_AMOUNT_HINT1);

    public int GetCurrentAmountHint2() => store.GetInt(KEY_AMOUNT_HINT2);

    public int GetCurrentAmountHint3() => store.GetInt(KEY_AMOUNT_HINT3);

    public int AddAmountHint1(int amount) => AddAmountHint(1, amount, save: true);

    public int AddAmountHint2(int amount) => AddAmountHint(2, amount, save: true);

    public int AddAmountHint3(int amount) => AddAmountHint(3, amount, save: true);

    public bool CheckHaveHint1Amount() => GetCurrentAmountHint1() > 0;

    public bool CheckHaveHint2Amount() => GetCurrentAmountHint2() > 0;

    public bool CheckHaveHint3Amount() => GetCurrentAmountHint3() > 0;

    public bool CheckHaveCurrencyForHint1() => GetCurrentCurrency() >= coinsNeededForHint;

    public bool CheckHaveCurrencyForHint2() => GetCurrentCurrency() >= coinsNeededForHint2;

    public bool CheckHaveCurrencyForHint3() => GetCurrentCurrency() >= coinsNeededForHint3;

    /// <summary>
    /// The three WhenPossible methods take from the stock only and do not fall back on coins.
    /// Neither they nor the FromCurrency methods look at the unlock flags, so that check is up to
    /// the caller.
    /// </summary>
    public bool UseHint1WhenPossible() => UseFromStock(KEY_AMOUNT_HINT1);

    public bool UseHint2WhenPossible() => UseFromStock(KEY_AMOUNT_HINT2);

    public bool UseHint3WhenPossible() => UseFromStock(KEY_AMOUNT_HINT3);

    public bool UseHint1FromCurrency() => PayWithCoins(coinsNeededForHint);

    public bool UseHint2FromCurrency() => PayWithCoins(coinsNeededForHint2);

    public bool UseHint3FromCurrency() => PayWithCoins(coinsNeededForHint3);

    /// <summary>
    /// Any kind other than 1 or 2 lands on the third stock, so callers must pass 1, 2 or 3.
    /// </summary>
    private static string StockKey(int hintKind) => hintKind switch
    {
        1 => KEY_AMOUNT_HINT1,
        2 => KEY_AMOUNT_HINT2,
        _ => KEY_AMOUNT_HINT3,
    };

    /// <summary>
    /// ShowPopupForLevel calls this with save: false and leaves the saving to MarkShown, which
    /// writes the mark first.
    /// </summary>
    internal int AddAmountHint(int hintKind, int amount, bool save)
    {
        var key = StockKey(hintKind);
        var stock = store.GetInt(key) + amount;
        store.SetInt(key, stock);
        if (save)
        {
            store.Save();
        }
        return stock;
    }

    private bool UseFromStock(string key)
    {
        var stock = store.GetInt(key);
        // A stock of 1 becomes 0 and gives true; a stock of 0 gives false without a write, so
        // using hints cannot take it below zero.
        if (stock < 1)
        {
            return false;
        }
        store.SetInt(key, stock - 1);
        store.Save();
        return true;
    }

    private bool PayWithCoins(int price)
    {
        var coins = GetCurrentCurrency();
        // A balance equal to the price is enough: 60 coins at a price of 60 leave 0, while 59
        // coins stay as they are and give false.
        if (coins < price)
        {
            return false;
        }
        store.SetInt(KEY_CURRENTCURRENCY, coins - price);
        store.Save();
        return true;
    }
}
