/*
 * Checks how the menus open, close and lock each other, and what the back key does from the start
 * screen, a level and the finished board. At brings a host to one of these places and Parts maps a
 * menu to its buttons, object and state, so one theory can cover the combinations. The tests tap
 * or press back, run simulated time past or just short of an animation, and compare menuState with
 * what is active. Times count: a closing menu stays active for a while, and input during that time
 * is treated differently.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game.Tests.Scene;

public class MenuTests
{
    public enum Place
    {
        StartScreen,
        Level,
        GameOver,
    }

    public enum Menu
    {
        Settings,
        Shop,
        Missions,
    }

    /// <summary>
    /// Returns a running host at the given place. The start screen stops before Play is pressed;
    /// the finished board is reached by solving all rows and waiting for Next.
    /// </summary>
    private static SceneHost At(Place place)
    {
        if (place == Place.StartScreen)
        {
            var s = SceneHost.Start();
            s.Game.PressedAcceptPrivacyPolicy();
            Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
            // Lets the start screen settle, so that taps in the tests are not lost to its arrival.
            s.Host.RunSeconds(0.4f);
            return s;
        }
        var l = SceneHost.Start().Play();
        if (place == Place.GameOver)
        {
            foreach (var r in l.Rows)
            {
                l.SolveRow(r);
            }
            Assert.True(l.WaitForNext());
        }
        return l;
    }

    /// <summary>
    /// Missions is the fallback arm, so a member added to Menu would be tested as Missions until it
    /// gets an arm of its own.
    /// </summary>
    private static (Button Opener, GameObject Menu, MenuState State, Button Closer) Parts(SceneHost s, Menu menu) => menu switch
    {
        Menu.Settings => (s.Game.SettingsButton!, s.Game.SettingsMenu2!, MenuState.Settings, s.Game.SettingsMenu2CloseButton!),
        Menu.Shop => (s.Game.OverlayShopButton!, s.Game.ShopMenu!, MenuState.ShopMenu, s.Game.ShopCloseButton!),
        _ => (s.Game.MissionsButton!, s.Game.MissionsMenu!, MenuState.Missions, s.Game.MissionsCloseButton!),
    };

    /// <summary>
    /// Three menus, three places and two ways to close give 18 cases, and new enum members join in
    /// by themselves.
    /// </summary>
    public static TheoryData<Menu, Place, bool> MenusPlacesAndClosers()
    {
        var data = new TheoryData<Menu, Place, bool>();
        foreach (var menu in Enum.GetValues<Menu>())
        {
            foreach (var place in Enum.GetValues<Place>())
            {
                data.Add(menu, place, false);
                data.Add(menu, place, true);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(MenusPlacesAndClosers))]
    public void Each_menu_opens_from_each_place_and_closes_by_its_button_or_the_back_key(Menu which, Place place, bool byBackKey)
    {
        var s = At(place);
        var (opener, menu, state, closer) = Parts(s, which);
        // Taken before the tap, so the sounds read below include the click.
        var at = s.Host.Time;
        s.Tap(opener);
        Assert.True(menu.ActiveInHierarchy);
        Assert.Equal(state, s.Game.menuState);
        // The lock is set by the tap and has to be gone half a second later, when the menu is
        // fully opaque.
        Assert.True(s.Game.isAnimatingAMenu);
        Assert.Contains("buttonCloseAudio", s.SoundsSince(at));
        if (place == Place.GameOver)
        {
            // The finished board's own menu stops taking touches while another menu lies over it,
            // and gets them back after the close.
            Assert.False(s.Game.GameOverMenuGroup!.BlocksRaycasts);
        }
        s.Host.RunSeconds(0.5f);
        Assert.False(s.Game.isAnimatingAMenu);
        Assert.Equal(1f, menu.GetComponent<CanvasGroup>()!.Alpha, 3);

        // A second menu does not open over the first.
        s.Tap(which == Menu.Settings ? s.Game.MissionsButton! : s.Game.SettingsButton!);
        Assert.Equal(state, s.Game.menuState);

        if (byBackKey)
        {
            s.Host.PressBack();
            // The back key is acted on when the scene runs, so a frame has to pass before the
            // result can be read.
            s.Host.RunFrames();
        }
        else
        {
            s.Tap(closer);
        }
        // Closing has begun but the menu is still there; the back key stays disabled until it has
        // gone, so one press cannot count twice.
        Assert.True(s.Game.AndroidBackButtonIsDisabled);
        Assert.True(menu.ActiveInHierarchy);
        // The menu is hidden after 0.6 seconds on the start screen and after 1 second elsewhere.
        // It is checked 0.1 seconds before and after that moment, so at 0.5 and 0.7 on the start
        // screen.
        var delay = place == Place.StartScreen ? 0.6f : 1f;
        s.Host.RunSeconds(delay - 0.1f);
        Assert.True(menu.ActiveSelf);
        s.Host.RunSeconds(0.2f);
        Assert.False(menu.ActiveSelf);
        Assert.Equal(MenuState.None, s.Game.menuState);
        Assert.False(s.Game.AndroidBackButtonIsDisabled);
        if (place == Place.GameOver)
        {
            Assert.True(s.Game.GameOverMenuGroup!.BlocksRaycasts);
            Assert.True(s.Game.GameOverMenu!.ActiveSelf);
        }
        // A back press used up by a menu must not also send the game to the background.
        Assert.Equal(0, ((RecordingAppWindow)EngineServices.Window).SentToBackground);
    }

    /// <summary>
    /// The first flag tells whether the settings are hidden beneath the sub-menu, the second
    /// whether the back key closes it. The shop is the one that leaves the settings showing.
    /// </summary>
    public static TheoryData<string, MenuState, bool, bool> SubMenus() => new()
    {
        { nameof(gamecontroller.SettingsHowToPlayButton), MenuState.SettingsAndTutorial, true, false },
        { nameof(gamecontroller.SettingsHowToPlayButton), MenuState.SettingsAndTutorial, true, true },
        { nameof(gamecontroller.SettingsGameLanguageButton), MenuState.SettingsAndGameLanguage, true, true },
        { nameof(gamecontroller.SettingsSystemLanguageButton), MenuState.SettingsAndSystemLanguage, true, false },
        { nameof(gamecontroller.SettingsShopButton), MenuState.SettingsAndShop, false, true },
        { nameof(gamecontroller.SettingsShopButton), MenuState.SettingsAndShop, false, false },
    };

    [Theory]
    [MemberData(nameof(SubMenus))]
    public void A_menu_of_the_settings_opens_over_them_and_gives_them_back(string row, MenuState state, bool hidesSettings, bool byBackKey)
    {
        var s = At(Place.Level);
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(0.5f);
        // The data holds field names because the buttons exist only in a running game. GetField
        // without flags finds public fields, so these buttons have to stay public.
        var button = (Button)typeof(gamecontroller).GetField(row)!.GetValue(s.Game)!;
        // The last arm serves SettingsAndShop, which uses the same shop menu and close button as
        // the shop opened directly.
        var (menu, closer) = state switch
        {
            MenuState.SettingsAndTutorial => (s.Game.TutorialMenu!, s.Game.TutorialCloseButton!),
            MenuState.SettingsAndGameLanguage => (s.Game.GameLanguageMenu!, s.Game.GameLanguageCloseButton!),
            MenuState.SettingsAndSystemLanguage => (s.Game.SystemLanguageMenu!, s.Game.SystemLanguageCloseButton!),
            _ => (s.Game.ShopMenu!, s.Game.ShopCloseButton!),
        };
        s.Tap(button);
        Assert.Equal(state, s.Game.menuState);
        Assert.True(menu.ActiveSelf);
        s.Host.RunSeconds(0.5f);
        // Read after the half second, because the settings are hidden with a delay and not at the
        // tap.
        Assert.Equal(!hidesSettings, s.Game.SettingsMenu2!.ActiveSelf);

        if (byBackKey)
        {
            s.Host.PressBack();
            s.Host.RunFrames();
        }
        else
        {
            s.Tap(closer);
        }
        // State and settings come back at once, while the sub-menu itself is still leaving and is
        // gone only after the wait below.
        Assert.Equal(MenuState.Settings, s.Game.menuState);
        Assert.True(s.Game.SettingsMenu2.ActiveSelf);
        // A second press while the sub-menu leaves does nothing.
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.True(s.Game.SettingsMenu2.ActiveSelf);
        s.Host.RunSeconds(0.45f);
        Assert.False(menu.ActiveSelf);
        Assert.True(s.Game.SettingsMenu2.ActiveSelf);
        Assert.Equal(MenuState.Settings, s.Game.menuState);

        // Now the key closes the settings themselves.
        s.Host.PressBack();
        // Runs past the full second that closing takes outside the start screen.
        s.Host.RunSeconds(1.1f);
        Assert.False(s.Game.SettingsMenu2.ActiveSelf);
        Assert.Equal(MenuState.None, s.Game.menuState);
    }

    [Fact]
    public void On_the_start_screen_the_back_key_closes_a_menu_and_else_sends_the_game_to_the_background()
    {
        var s = At(Place.StartScreen);
        var window = (RecordingAppWindow)EngineServices.Window;
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(0.5f);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.Equal(0, window.SentToBackground);
        // Closing takes 0.6 seconds here, so the second press at 0.3 falls into it and must be
        // swallowed. With the next 0.4 the menu is gone, and the third press reaches the window.
        s.Host.RunSeconds(0.3f);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.Equal(0, window.SentToBackground);
        s.Host.RunSeconds(0.4f);
        Assert.False(s.Game.SettingsMenu2!.ActiveSelf);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.Equal(1, window.SentToBackground);
        Assert.True(s.Game.StartMenu!.ActiveInHierarchy);
    }

    [Fact]
    public void The_back_key_leaves_a_level_for_the_start_screen_but_not_while_a_tile_is_held()
    {
        var s = At(Place.Level);
        var tile = s.FreeTileWith(s.StateOf(s.HiddenSlots(0)[0]).Letter);
        // Holding the tile is what blocks the back key here; the same key works below once the
        // tile is released and back.
        s.Host.PressAt(s.PositionOf(tile));
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.False(s.Game.StartScreenParent!.ActiveInHierarchy);
        s.Host.ReleaseAt(s.PositionOf(tile));
        s.Host.RunSeconds(1f);

        var level = s.Level.Number;
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.True(s.Game.StartScreenParent.ActiveInHierarchy);
        Assert.True(s.Game.isWaitingForPlayButton);
        // The back button has no use on the start screen and returns with the level.
        Assert.False(s.Game.BackButton!.GameObject.ActiveSelf);
        s.Host.RunSeconds(1f);
        // Play goes on with the level that was left.
        s.Tap(s.Game.PlayButton!);
        s.WaitForBoard();
        Assert.Equal(level, s.Level.Number);
        Assert.True(s.Game.BackButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void Play_right_after_the_return_is_not_undone_by_the_return_finishing()
    {
        // Leaving the finished board takes time to complete, and Play is pressed within that time.
        var s = At(Place.GameOver);
        s.Host.PressBack();
        s.Host.RunFrames();
        Assert.True(s.Game.StartScreenParent!.ActiveInHierarchy);
        Assert.Equal("", s.Game.GameOverCompletedText?.Text ?? "");
        // Short enough for the return to be still unfinished when Play is tapped.
        s.Host.RunSeconds(0.2f);
        s.Tap(s.Game.PlayButton!);
        Assert.True(s.Game.alreadyPressedStartMenuPlayButton);
        // Long enough for whatever the return still had pending; had it run to its end, the start
        // screen would be back or the Play flag cleared.
        s.Host.RunSeconds(3f);
        Assert.False(s.Game.StartScreenParent.ActiveInHierarchy);
        Assert.False(s.Game.GameOverMenu!.ActiveSelf);
        Assert.True(s.Game.alreadyPressedStartMenuPlayButton);
    }

    [Fact]
    public void The_settings_shown_again_before_their_pending_hide_stay_shown()
    {
        var s = At(Place.Level);
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(0.5f);
        s.Tap(s.Game.SettingsHowToPlayButton!);
        // The how-to-play screen's arrival is over a moment before the settings beneath are hidden.
        Assert.True(s.Host.RunUntil(() => !s.Game.isAnimatingAMenu, 1f));
        Assert.True(s.Game.SettingsMenu2!.ActiveSelf);
        // Closing in this short gap brings the settings back while their delayed hide is still
        // pending.
        s.Tap(s.Game.TutorialCloseButton!);
        // Outlasts that hide, which would otherwise take the settings away although the state says
        // they are open.
        s.Host.RunSeconds(1f);
        Assert.True(s.Game.SettingsMenu2.ActiveSelf);
        Assert.False(s.Game.TutorialMenu!.ActiveSelf);
        Assert.Equal(MenuState.Settings, s.Game.menuState);
    }

    [Fact]
    public void Two_overlapping_animations_keep_the_menus_locked_until_both_have_stopped()
    {
        var s = At(Place.Level);
        // The directors are played and stopped directly, without frames, so the lock depends on
        // their play and stop signals alone. A plain flag cleared by the first stop would fail the
        // check in between.
        var a = s.Game.SettingsMenuInDirector!;
        var b = s.Game.MissionsMenuOutDirector!;
        a.Play();
        b.Play();
        a.Stop();
        Assert.True(s.Game.isAnimatingAMenu);
        b.Stop();
        Assert.False(s.Game.isAnimatingAMenu);
    }

    [Fact]
    public void The_menus_refuse_during_a_celebrated_word_a_tip_or_the_first_second_after_play()
    {
        var s = SceneHost.Start();
        s.Game.PressedAcceptPrivacyPolicy();
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f));
        s.Tap(s.Game.PlayButton!);
        // Still within the first second after Play, where the settings button must do nothing.
        s.Host.RunSeconds(0.3f);
        s.Tap(s.Game.SettingsButton!);
        Assert.Equal(MenuState.None, s.Game.menuState);
        s.WaitForBoard();
        // The flags are set by hand to test each refusal alone; this one is cleared again before
        // the tip mode is set.
        s.Game.isAnimatingWordCompleted = true;
        s.Tap(s.Game.OverlayShopButton!);
        Assert.False(s.Game.ShopMenu!.ActiveSelf);
        s.Game.isAnimatingWordCompleted = false;
        s.Game.popupblockmode = 2;
        // Called directly, so the refusal has to come from the method itself and not from
        // something covering the button.
        s.Game.OpenMissions();
        Assert.False(s.Game.MissionsMenu!.ActiveSelf);
    }

    [Fact]
    public void The_sound_switch_turns_the_sound_off_silently_and_on_with_a_click()
    {
        var s = At(Place.StartScreen);
        s.Tap(s.Game.SettingsButton!);
        s.Host.RunSeconds(0.5f);
        var at = s.Host.Time;
        s.Tap(s.Game.SwitchSoundButton!);
        Assert.False(SettingsHelper.Instance.soundOn);
        Assert.Same(s.Game.ToggleOff, s.Game.SwitchSound2Button!.Sprite);
        // The tap that turns the sound off makes no click, since the setting already applies to
        // it.
        Assert.Empty(s.SoundsSince(at));
        s.Tap(s.Game.SwitchSoundButton!);
        Assert.True(SettingsHelper.Instance.soundOn);
        Assert.Same(s.Game.ToggleOn, s.Game.SwitchSound2Button.Sprite);
        // The start time is the one from before the first tap, so the list covers both taps and
        // holds just the click of the second.
        Assert.Equal(["buttonCloseAudio"], s.SoundsSince(at));
    }

    [Fact]
    public void The_missions_screen_colours_and_ticks_the_completed_missions()
    {
        var s = At(Place.StartScreen);
        // 150 words: the first three missions (50, 100 and 150 words) are done.
        MissionsHelper.Instance.CompletedALevel(0, 150 - MissionsHelper.Instance.numberOfWordsPlayed);
        s.Tap(s.Game.MissionsButton!);
        Color red = gamecontroller.missionRedColor, green = gamecontroller.missionGreenColor, blue = gamecontroller.missionBlueColor;
        // The colour each mission gets once done, by index: mission 2 turns blue, while mission 3,
        // not done, stays grey instead of green.
        Color[] colours = [red, green, blue, green, blue, red, blue, red, green];
        for (var i = 0; i < 9; i++)
        {
            var done = i < 3;
            Assert.Equal(done, MissionsHelper.Instance.GetMission(i)!.Completed);
            Assert.Equal(done, s.Game.MissionChecks[i].GameObject.ActiveSelf);
            Assert.Equal(done ? colours[i] : gamecontroller.missionGrayColor, s.Game.MissionBackgrounds[i].Color);
            Assert.Equal(MissionsHelper.Instance.GetLocalizedTitleForMission(i), s.Game.MissionTitles[i].Text);
        }
    }
}
