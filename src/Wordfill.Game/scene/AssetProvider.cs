/*
 * Chooses the level background and moves it on as the player progresses. Setup loads the picture
 * number from the key-value store into selectedSkin, and BackgroundImage turns a number into a
 * sprite. ALevelWasCompleted counts the finished level and calls IncrementBackgroundCounter when a
 * book ends, which writes the new number to both the store and selectedSkin so that the two stay
 * equal.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>The fourteen background pictures and the stored rotation counter.</summary>
public sealed class AssetProvider : Component
{
    public const string KeyBackgroundCounter = "backgroundcounter";
    public const string KeyAbsoluteLevel = "absolutelevel";

    public int selectedSkin;
    public Sprite?[] Backgrounds = [];
    public int counterOfLevelsForBackgrounds;

    private static IKeyValueStore Store => EngineServices.Store;

    public void Setup()
    {
        counterOfLevelsForBackgrounds = 0;
        selectedSkin = GetBackgroundNumber();
    }

    public int GetBackgroundNumber()
    {
        if (!Store.HasKey(KeyBackgroundCounter))
        {
            EngineServices.Log.Write("get background counter 1");
            Store.SetInt(KeyBackgroundCounter, 0);
            Store.Save();
            return 0;
        }
        return Store.GetInt(KeyBackgroundCounter);
    }

    /// <summary>
    /// Passing -1 asks for the selected skin; a number outside 0 to 13, or beyond the loaded array,
    /// falls back to picture 0, as does an empty slot.
    /// </summary>
    public Sprite? BackgroundImage(int skinNumber)
    {
        var skin = skinNumber == -1 ? selectedSkin : skinNumber;
        var index = skin is >= 0 and <= 13 && skin < Backgrounds.Length ? skin : 0;
        if (Backgrounds.Length == 0)
        {
            return null;
        }
        return Backgrounds[index] ?? Backgrounds[0];
    }

    public void ALevelWasCompleted(int nextLevelNumber, bool isSuperLevel)
    {
        if (!Store.HasKey(KeyAbsoluteLevel))
        {
            Store.SetInt(KeyAbsoluteLevel, 0);
            Store.Save();
        }
        Store.SetInt(KeyAbsoluteLevel, Store.GetInt(KeyAbsoluteLevel) + 1);
        Store.Save();
        if (Configuration.DebugBackground)
        {
            IncrementBackgroundCounter();
            return;
        }
        var helper = LevelHelper.Instance;
        // Up to 1358 a book ends when the next level's book differs from that of the level before
        // it; above that, multiples of 12 count, so 1368 (12 × 114) moves the background on.
        var bookEnded = nextLevelNumber switch
        {
            <= 1 => false,
            <= 1358 => helper.GetBookNumberForLevel(nextLevelNumber, isSuperLevel) != helper.GetBookNumberForLevel(nextLevelNumber - 1, isSuperLevel),
            _ => nextLevelNumber % 12 == 0,
        };
        if (bookEnded)
        {
            IncrementBackgroundCounter();
        }
    }

    public void IncrementBackgroundCounter()
    {
        // Without a stored counter nothing moves: GetBackgroundNumber creates the key, so Setup
        // has to run first.
        if (!Store.HasKey(KeyBackgroundCounter))
        {
            return;
        }
        var next = Store.GetInt(KeyBackgroundCounter) + 1;
        if (next >= Backgrounds.Length)
        {
            next = 0;
        }
        Store.SetInt(KeyBackgroundCounter, next);
        Store.Save();
        selectedSkin = next;
    }
}
