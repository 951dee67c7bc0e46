namespace Wordfill.Game;

// The scene controller; the level record reads these two statics, the rest of the class lives in the scene.
#pragma warning disable IDE1006, CS8981 // the scene controller's name is lower case by design
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    /// <summary>Whether super levels are being played.</summary>
    public static bool selectedSuperMode;

    /// <summary>The stored rating mode, two characters; its first decides the rating prompt.</summary>
    public static string RateMode = "10";
}
