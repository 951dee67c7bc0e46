/*
 * Checks the wallet behind ScoreManager.Instance: the coins, the stock of three kinds of hint and
 * the two unlock flags. Every test begins with TestGame.Fresh, so that the balance starts at zero,
 * and then compares return values, later reads and the store. A hint can be paid in two separate
 * ways, with coins or from the stock.
 */
namespace Wordfill.Game.Tests.Settings;

public class ScoreManagerTests
{
    [Fact]
    public void StartCoinsOnlyOnTheFirstLaunch()
    {
        var store = TestGame.Fresh();
        var wallet = ScoreManager.Instance;
        Assert.Equal(0, wallet.GetCurrentCurrency());

        // Any launch but the first must leave the key unwritten, not set it to 0.
        wallet.Setup(false);
        Assert.False(store.HasKey(ScoreManager.KEY_CURRENTCURRENCY));

        wallet.Setup(true);
        Assert.Equal(140, store.GetInt("key_curent_currency"));
    }

    /// <summary>
    /// The prices are 60, 120 and 180. One coin short is refused and leaves the balance as it was;
    /// the exact price is enough, and 200 - 180 leaves 20.
    /// </summary>
    [Theory]
    [InlineData(1, 59, false, 59)]
    [InlineData(1, 60, true, 0)]
    [InlineData(2, 119, false, 119)]
    [InlineData(2, 120, true, 0)]
    [InlineData(3, 179, false, 179)]
    [InlineData(3, 200, true, 20)]
    public void PayingAHintWithCoins(int hint, int coins, bool paid, int coinsAfter)
    {
        TestGame.Fresh();
        var wallet = ScoreManager.Instance;
        wallet.SetCurrentCurrency(coins);

        // The check is evaluated here, but the payment is only picked and runs later, so the check
        // sees the coins before they are spent.
        var (have, use) = hint switch
        {
            1 => (wallet.CheckHaveCurrencyForHint1(), (Func<bool>)wallet.UseHint1FromCurrency),
            2 => (wallet.CheckHaveCurrencyForHint2(), wallet.UseHint2FromCurrency),
            _ => (wallet.CheckHaveCurrencyForHint3(), wallet.UseHint3FromCurrency),
        };

        Assert.Equal(paid, have);
        Assert.Equal(paid, use());
        Assert.Equal(coinsAfter, wallet.GetCurrentCurrency());
    }

    [Fact]
    public void PricesComeFromTheConstantsWhenTheWalletIsMade()
    {
        TestGame.Fresh();
        // The wallet is made anew after this change and still asks 60, 120 and 180: the field has
        // no say in the prices. With 59 coins a hint stays out of reach, though 59 is more than 5.
        ScoreManager.coinsNeededForHint = 5;
        GameServices.ResetForTests();
        var wallet = ScoreManager.Instance;
        Assert.Equal((60, 120, 180), (wallet.CostForOneHint, wallet.CostForOneHint2, wallet.CostForOneHint3));
        wallet.SetCurrentCurrency(59);
        Assert.False(wallet.HasCurrencyForHint);
    }

    [Fact]
    public void TheStockIsUsedOneAtATime()
    {
        TestGame.Fresh();
        var wallet = ScoreManager.Instance;
        Assert.False(wallet.UseHint2WhenPossible());
        Assert.Equal(1, wallet.AddAmountHint2(1));
        Assert.True(wallet.CheckHaveHint2Amount());
        Assert.True(wallet.UseHint2WhenPossible());
        // An empty stock refuses and stays at 0, never -1, and the other two kinds are not
        // touched.
        Assert.False(wallet.UseHint2WhenPossible());
        Assert.Equal(0, wallet.GetCurrentAmountHint2());
        Assert.Equal(0, wallet.GetCurrentAmountHint1());
        Assert.Equal(0, wallet.GetCurrentAmountHint3());
    }

    [Fact]
    public void StarsAndVideosPay()
    {
        var store = TestGame.Fresh();
        var wallet = ScoreManager.Instance;
        wallet.SetCurrentCurrency(10);
        var saves = store.SaveCount;

        // Zero stars pay nothing but still save, which is why four calls make four saves. The sums
        // are 10 + 2 × 3 = 16, + 30 = 46, - 10 = 36.
        Assert.Equal(10, wallet.AddCurrencyForStars(0));
        Assert.Equal(16, wallet.AddCurrencyForStars(2));
        Assert.Equal(46, wallet.AddCurrencyForRewardedVideo());
        Assert.Equal(36, wallet.AddCurrentCurrency(-10));
        Assert.Equal(36, store.GetInt(ScoreManager.KEY_CURRENTCURRENCY));
        Assert.Equal(saves + 4, store.SaveCount);
    }

    /// <summary>
    /// Only a stored 1 means unlocked; a missing key, 0 and 2 all read as locked.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void UnlockFlags(int? stored, bool unlocked)
    {
        var store = TestGame.Fresh();
        if (stored is int value)
        {
            store.SetInt(ScoreManager.KEY_HINTLETTERUNLOCKED, value);
            store.SetInt(ScoreManager.KEY_HINTWORDUNLOCKED, value);
        }
        Assert.Equal(unlocked, ScoreManager.Instance.GetHintLetterUnlocked());
        Assert.Equal(unlocked, ScoreManager.Instance.GetHintWordUnlocked());
    }
}
