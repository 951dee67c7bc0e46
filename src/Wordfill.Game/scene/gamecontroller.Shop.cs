/*
 * Opens and closes the coins screen and refreshes its texts on each opening. OpenShop writes the
 * title, balance and hint prices before it activates ShopMenu, and stores the current menuState so
 * that PressedCloseShop can put it back. Both methods go by ShopMenu's own active flag, so a
 * repeated open or close does nothing.
 */
using System.Globalization;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// A plain coins screen until the menus stand: the hint prices, the video for coins and a close button.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public GameObject? ShopMenu;
    public Label? ShopTitle;
    public Label? ShopCoinsText;
    public Label[] ShopHintPrices = [];
    public Button? ShopVideoButton;
    public Button? ShopCloseButton;

    private MenuState menuStateBeforeShop;

    public void OpenShop()
    {
        if (ShopMenu is null || ShopMenu.ActiveSelf)
        {
            return;
        }
        var texts = LocalizationHelper.Instance;
        var code = SettingsHelper.Instance.SystemLanguageString;
        if (ShopTitle is not null)
        {
            ShopTitle.Text = TextCase.ToUpperFor(texts.Translate("shop"), code);
        }
        if (ShopCoinsText is not null)
        {
            ShopCoinsText.Text = ScoreManager.Instance.GetCurrentCurrency().ToString(CultureInfo.InvariantCulture);
        }
        int[] prices = [ScoreManager.coinsNeededForHint, ScoreManager.coinsNeededForHint2, ScoreManager.coinsNeededForHint3];
        // Labels and prices pair by index and the shorter list ends the loop: two labels show the
        // first two prices.
        for (var i = 0; i < ShopHintPrices.Length && i < prices.Length; i++)
        {
            ShopHintPrices[i].Text = prices[i].ToString(CultureInfo.InvariantCulture);
        }
        menuStateBeforeShop = menuState;
        menuState = MenuState.ShopMenu;
        ShopMenu.SetActive(true);
    }

    public void PressedCloseShop()
    {
        if (ShopMenu is not { ActiveSelf: true })
        {
            return;
        }
        PlayButtonPressed();
        ShopMenu.SetActive(false);
        // If the state was already ShopMenu at opening, restoring it would mark a closed shop as
        // open, so None is used.
        menuState = menuStateBeforeShop == MenuState.ShopMenu ? MenuState.None : menuStateBeforeShop;
    }
}
