/*
 * Covers what happens from launch to the first board: stored defaults, the privacy popup, the
 * start animation, the Play and super-level buttons, and the loading of pictures. Each start goes
 * through SceneHost, which resets the game's services and runs the first frame. Starting again
 * over the same store stands for a new process, so whatever the second start sees must have been
 * saved by the first. Button presses depend on timing, because Play works only after the start
 * animation, which begins once the privacy popup is accepted.
 */
using Wordfill.Engine.Platform;

namespace Wordfill.Game.Tests.Scene;

public class StartUpTests
{
    [Fact]
    public void The_first_start_stores_the_defaults_and_greets_a_new_player()
    {
        var s = SceneHost.Start();
        var store = s.Store;

        Assert.Equal(140, ScoreManager.Instance.GetCurrentCurrency());
        Assert.Equal("140", s.Game.CoinsText!.Text);
        Assert.Equal(8, store.GetInt("AdType"));
        Assert.Equal("10", store.GetString("RateMode"));
        Assert.Equal("10", gamecontroller.RateMode);
        Assert.Equal("false", store.GetString("isfirstrun"));
        var pattern = store.GetString("starpattern");
        // The pattern is checked by its form only: ten characters, each a digit from 0 to 3.
        Assert.Equal(10, pattern.Length);
        Assert.All(pattern, c => Assert.InRange(c, '0', '3'));
        Assert.True(s.Game.PrivacyPopup!.ActiveSelf);
        Assert.Equal(LocalizationHelper.Instance.Translate("privacypolicytitlenewuser"), s.Game.PrivacyPopupTitle!.Text);
        // Building the scene loads no level; that waits for the press on Play.
        Assert.Null(s.Game.currentLevel);
    }

    [Fact]
    public void A_second_start_keeps_the_wallet_and_greets_an_existing_player_until_the_terms_are_accepted()
    {
        var first = SceneHost.Start();
        // 140 - 60 = 80. The change has to reach the store at once, since nothing here saves
        // explicitly before the second start.
        ScoreManager.Instance.AddCurrentCurrency(-60);
        var store = first.Store;

        var second = SceneHost.Start(store);
        Assert.Equal(80, ScoreManager.Instance.GetCurrentCurrency());
        // The first start never accepted the terms, so the popup shows again, but now with the
        // title for existing players.
        Assert.Equal(LocalizationHelper.Instance.Translate("privacypolicytitleexistinguser"), second.Game.PrivacyPopupTitle!.Text);

        second.Tap(second.Game.PrivacyPopupButton!);
        second.Host.RunSeconds(0.5f);
        Assert.False(second.Game.PrivacyPopup!.ActiveSelf);
        // A third start over the same store shows that the acceptance itself was saved, not just
        // the popup closed.
        Assert.False(SceneHost.Start(store).Game.PrivacyPopup!.ActiveSelf);
    }

    [Fact]
    public void An_empty_stored_rating_mode_reads_as_the_default_and_stays_empty_in_the_store()
    {
        var store = new MemoryKeyValueStore();
        store.SetString("RateMode", "");
        SceneHost.Start(store);
        // The default is applied when the mode is read and is not written back, so the stored
        // value stays as it was.
        Assert.Equal("10", gamecontroller.RateMode);
        Assert.Equal("", store.GetString("RateMode"));
    }

    [Fact]
    public void Play_is_refused_during_the_start_animation_and_accepted_once_after_it()
    {
        var s = SceneHost.Start();
        s.Tap(s.Game.PrivacyPopupButton!);
        s.Host.RunSeconds(1f);
        // One second after accepting, the animation still runs and the press has to be dropped.
        // The check a second later shows that it was not kept for later either; at about 2.6 s the
        // button is ready.
        s.Tap(s.Game.PlayButton!);
        Assert.False(s.Game.alreadyPressedStartMenuPlayButton);
        s.Host.RunSeconds(1f);
        Assert.Null(s.Game.currentLevel);

        s.Host.RunSeconds(0.6f);
        Assert.True(s.Game.isWaitingForPlayButton);
        // The time is taken before the tap because SoundsSince returns only sounds with a later
        // time.
        var pressedAt = s.Host.Time;
        s.Tap(s.Game.PlayButton!);
        Assert.True(s.Game.alreadyPressedStartMenuPlayButton);
        Assert.Contains("LevelStartAudio", s.SoundsSince(pressedAt));

        s.WaitForBoard();
        Assert.Equal(1, s.Level.Number);
        Assert.False(s.Game.StartScreenParent!.ActiveSelf);
        var level = s.Level;
        // Calls the handler directly, since the start screen with its button is gone by now. The
        // level must stay the same object, so a late second press neither reloads it nor leaves
        // the settings blocked.
        s.Game.PressedPlayButtonInStartMenu();
        s.Host.RunSeconds(1f);
        Assert.Same(level, s.Game.currentLevel);
        Assert.False(s.Game.shouldNotOpenSettings);
    }

    [Fact]
    public void The_locked_super_levels_button_refuses_with_the_overlay_for_three_seconds()
    {
        var s = SceneHost.Start();
        s.Game.PressedAcceptPrivacyPolicy();
        // Waits out the start animation, so that the refusal comes from the lock and not from
        // pressing too early.
        s.Host.RunSeconds(2.6f);
        var at = s.Host.Time;
        Assert.True(s.Game.SuperButtonIcon!.GameObject.ActiveSelf);
        Assert.False(s.Game.SuperButtonNewIcon!.GameObject.ActiveSelf);
        Assert.False(s.Game.SuperButtonNewText!.GameObject.ActiveSelf);
        s.Tap(s.Game.SuperButton!);
        Assert.Contains("cantDo", s.SoundsSince(at));
        Assert.True(s.Game.UnlockedFrom20Overlay!.GameObject.ActiveSelf);
        Assert.False(s.Game.alreadyPressedStartMenuPlayButton);
        // The overlay lasts 3 s; the extra 0.05 s leaves room for whole frames.
        s.Host.RunSeconds(3.05f);
        Assert.False(s.Game.UnlockedFrom20Overlay.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("2.1", "2.1 (mgfno -)")]
    [InlineData(" ", "mgfno -)")]
    public void The_version_text_leaves_out_blank_parts(string version, string expected)
    {
        var s = SceneHost.Start(device: new DeviceProfile { AppVersion = version });
        Assert.Equal(expected, s.Game.GetVersionInfo());
    }

    [Fact]
    public void The_super_levels_button_once_unlocked_plays_super_level_one_apart_from_the_normal_levels()
    {
        var store = new MemoryKeyValueStore();
        var first = SceneHost.Start(store).Play();
        // Solving a row in the normal level leaves saved progress behind, which the super level
        // must not show and the normal level must bring back later.
        first.SolveRow(0);
        SettingsHelper.Instance.UnlockSuperLevels();

        var s = SceneHost.Start(store);
        Assert.False(s.Game.SuperButtonIcon!.GameObject.ActiveSelf);
        Assert.True(s.Game.SuperButtonNewIcon!.GameObject.ActiveSelf);
        Assert.True(s.Game.SuperButtonNewText!.GameObject.ActiveSelf);
        Assert.True(s.Host.RunUntil(() => s.Game.isWaitingForPlayButton));
        s.Tap(s.Game.SuperButton!);
        // The press is remembered in the store and hides the "new" marks at once, before the board
        // appears.
        Assert.Equal("yes", store.GetString("playedasuperlevel"));
        Assert.False(s.Game.SuperButtonNewIcon.GameObject.ActiveSelf);
        Assert.False(s.Game.SuperButtonNewText.GameObject.ActiveSelf);
        s.WaitForBoard();
        Assert.True(gamecontroller.selectedSuperMode);
        Assert.Equal(1, s.Level.Mode);
        Assert.Equal("   1", s.Game.LevelsText!.Text);
        Assert.True(s.Game.LevelThunderImage!.GameObject.ActiveInHierarchy);
        Assert.Equal(System.Numerics.Vector2.One, s.Game.LevelThunderImage.Transform.LocalScale);
        // An empty board proves that the row solved in the normal level did not carry over,
        // although both levels have number 1.
        Assert.Empty(s.Game.placedPlayableTiles);
        Assert.Equal(1, store.GetInt("ensuperlevel_number"));
        Assert.False(s.Game.isPlayingFingerAnimation);

        // The normal level keeps its own progress.
        var normal = SceneHost.Start(store).Play();
        // The super mode does not outlast a restart: Play opens the normal level again, with the
        // tiles of the solved row back in place.
        Assert.False(gamecontroller.selectedSuperMode);
        Assert.NotEmpty(normal.Game.placedPlayableTiles);
    }

    [Fact]
    public void The_interface_pictures_are_found_by_name_in_the_generated_atlases()
    {
        var g = SceneHost.Start().Game;
        Assert.NotNull(g.ToggleOn);
        Assert.NotNull(g.ToggleOff);
        Assert.Equal(3, g.LevelPathsBackgrounds.Count);
        Assert.Equal(10, g.LevelSelectObjects.Count);
        // A picture missing from the atlases would leave a null in these lists, which the counts
        // above alone would not reveal.
        Assert.All(g.LevelPathsBackgrounds.Concat(g.LevelSelectObjects), Assert.NotNull);
        Assert.All(new[] { g.StartButtonImage, g.SuperButtonImage, g.CoinsImage, g.ResetTilesButtonIcon, g.AppNameLogo, g.TipTipImage }, i => Assert.NotNull(i!.Sprite));
        Assert.Equal("button_startmenu_groen", g.StartButtonImage!.Sprite!.Name);
    }

    [Fact]
    public void Pictures_are_asked_for_ahead_the_board_on_the_start_screen_and_the_screens_after_it_on_the_board()
    {
        var s = SceneHost.Start();
        s.Tap(s.Game.PrivacyPopupButton!);
        s.Host.RunUntil(() => s.Game.isWaitingForPlayButton, 5f);
        // One more frame after the button is ready gives the game the chance to ask for the
        // board's pictures.
        s.Host.RunFrames();
        Assert.Equal([SceneArt.SceneAtlas], s.Host.Renderer.Prepared.Select(a => a.Name));

        s.Play();
        // The list is cumulative and compared in order, so the scene atlas asked for on the start
        // screen comes first. An atlas added to the preloading, or a changed order, has to be
        // reflected here.
        Assert.Equal([SceneArt.SceneAtlas, SceneArt.ChapterAtlas, SceneArt.ShopAtlas, "CoinsAtlas", "FlagsAtlas2", "GiftsAtlas1", "GiftsAtlas2", "GiftsAtlas3"],
            s.Host.Renderer.Prepared.Select(a => a.Name));
    }
}
