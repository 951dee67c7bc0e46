/*
 * Takes the game from the privacy popup into a level, leaves it with Escape, and then opens and
 * closes menus from the start screen with clicks and the Escape key. game.menuState tells after
 * each step which menu the game holds to be open, while pictures are saved along the way. The
 * steps form one chain, as each click needs the button that the step before left on the screen.
 */
using Wordfill.Engine.Platform;
using Wordfill.Game;
using static Wordfill.Window.Tests.GameWindowTests;

namespace Wordfill.Window.Tests;

/// <summary>The menus in the real window, driven by the X server's own mouse and keyboard.</summary>
[Collection(WindowCollection.Name)]
public sealed class MenuWindowTests(WindowFixture fixture)
{
    [Fact]
    public void Escape_leaves_a_level_for_the_start_screen_and_the_mouse_opens_every_menu()
    {
        EngineServices.UseTestDoubles(5);
        using var window = OpenGame(fixture);
        var (host, game) = (window.Host, window.Game);
        var pointer = new XPointer(host);
        string Shot(string name)
        {
            var path = Path.Combine(WindowFixture.OutputFolder, name + ".png");
            host.RunFramesAndCapture(2, path);
            return path;
        }

        RunSeconds(host, 0.5f);
        Shot("privacy-popup");
        pointer.Click(Centre(game.PrivacyPopupButton!));
        Assert.True(RunUntil(host, () => game.isWaitingForPlayButton, 6f));
        pointer.Click(Centre(game.PlayButton!));
        Assert.True(RunUntil(host, () => game.currentLevel is not null && !game.isWaiting, 3f));
        RunSeconds(host, 2f);

        pointer.Key("Escape");
        Assert.True(RunUntil(host, () => game.StartScreenParent!.ActiveInHierarchy, 1f));
        RunSeconds(host, 1f);
        Shot("menu-start-screen-after-escape");

        pointer.Click(Centre(game.SettingsButton!));
        // The state is checked straight after the click; the pause that follows is for the picture
        // and for the rows to come to rest before they are clicked.
        Assert.Equal(MenuState.Settings, game.menuState);
        RunSeconds(host, 0.6f);
        Shot("menu-settings");
        // Each row opens its menu from the settings, and Escape must close that menu alone. The
        // state has to be Settings again, or the next row could not be clicked.
        foreach (var (row, name) in new[] { (game.SettingsHowToPlayButton!, "menu-how-to-play"), (game.SettingsGameLanguageButton!, "menu-word-language"), (game.SettingsSystemLanguageButton!, "menu-interface-language"), (game.SettingsShopButton!, "menu-coins-from-settings") })
        {
            pointer.Click(Centre(row));
            RunSeconds(host, 0.6f);
            Shot(name);
            pointer.Key("Escape");
            RunSeconds(host, 0.6f);
            Assert.Equal(MenuState.Settings, game.menuState);
        }
        pointer.Click(Centre(game.SettingsMenu2CloseButton!));
        RunSeconds(host, 0.8f);
        Assert.Equal(MenuState.None, game.menuState);

        pointer.Click(Centre(game.MissionsButton!));
        RunSeconds(host, 0.6f);
        Assert.Equal(MenuState.Missions, game.menuState);
        Shot("menu-missions");
        pointer.Key("Escape");
        RunSeconds(host, 0.8f);
        pointer.Click(Centre(game.OverlayShopButton!));
        RunSeconds(host, 0.6f);
        Assert.Equal(MenuState.ShopMenu, game.menuState);
        Shot("menu-coins");
        pointer.Click(Centre(game.ShopCloseButton!));
        RunSeconds(host, 0.8f);
        Assert.Equal(MenuState.None, game.menuState);
        // The state alone would not show that the menu's object was switched off too.
        Assert.False(game.ShopMenu!.ActiveSelf);
    }
}
