using System.Collections;
using Wordfill.Engine.Routines;

namespace Wordfill.Game;

// Until the level-completed screen exists: the level's words count for the missions, and a plain Next button leads on.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>Seconds between the last right row and the Next button, long enough for the row to celebrate.</summary>
    public const float NextButtonDelay = 0.8f;

    private IEnumerator StartLevelCompletedAnimation()
    {
        if (currentLevel is { } level)
        {
            MissionsHelper.Instance.CompletedALevel(level.Mode, level.NumberOfWords);
            if (ScoreText is not null)
            {
                ScoreText.Text = MissionsHelper.Instance.numberOfWordsPlayed.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        yield return new WaitForSeconds(NextButtonDelay);
        GameOverPanel?.SetActive(true);
    }

    public void PressedNextButton()
    {
        if (!gameIsPlayingLevelCompletedAnimations || GameOverPanel is not { ActiveSelf: true })
        {
            return;
        }
        PlayButtonPressed();
        GameOverPanel.SetActive(false);
        gameIsPlayingLevelCompletedAnimations = false;
        shouldNotOpenShop = false;
        shouldNotOpenSettings = false;
        shouldNotUseBackButton = false;
        shouldNotOpenMissions = false;
        shouldNotOpenChapters = false;
        PrepareNewLevel();
    }
}
