/*
 * Plays named clips at fixed volumes. Each public method hands its clip name and volume to Play,
 * which checks the sound setting, while PlaySoundAfterDelay is a coroutine that waits and then
 * picks a method by a short name. The shared audioSource is fetched in ShowStartScreen; while it
 * is null, a call is silent.
 */
using System.Collections;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;

namespace Wordfill.Game;

// One-shot sounds of the board and the start screen, played only while the sound setting is on.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public void PlayCantDo() => Play("cantDo", 0.8f);

    public void PlayPlaceSound() =>
        Play("PlaceTile" + EngineServices.Random.Range(1, 6).ToString(System.Globalization.CultureInfo.InvariantCulture), 0.8f);

    public void PlayBackToPrepare() => Play("BackToPrepare", 0.8f);

    public void PlayWordCompleted() => Play("wordCompleted", 0.2f);

    public void PlayStarsEnded() => Play("starsEndedAudio", 0.8f);

    public void PlayStartMenu() => Play("StartMenuAudio", 0.4f);

    public void PlayLevelStart() => Play("LevelStartAudio", 0.4f);

    public void PlayCoinsCollected() => Play("CoinsCollected", 0.7f);

    public void PlayPopupIn() => Play("PopupInSound", 0.7f);

    public void PlayPopupSpecial() => Play("PopupInSoundSpecial", 0.7f);

    public void PlayButtonPressed() => Play("buttonCloseAudio", 0.1f);

    private IEnumerator PlaySoundAfterDelay(string? sound, float delay)
    {
        yield return new WaitForSeconds(delay);
        // A name without a case here, or null, ends the coroutine without a sound.
        switch (sound)
        {
            case "coins" or "CoinsCollected":
                PlayCoinsCollected();
                break;
            case "medal":
                PlayMedalEarned();
                break;
            case "woosh":
                PlayWoosh();
                break;
            case "hitstamp":
                PlayHitStamp();
                break;
        }
    }

    private void Play(string clip, float volume)
    {
        // The setting is read at play time, so a delayed sound obeys a change made during its
        // wait.
        if (SettingsHelper.Instance.soundOn)
        {
            audioSource?.PlayOneShot(Art?.Sound(clip), volume);
        }
    }
}
