namespace Wordfill.Engine.Platform;

/// <summary>Where the game runs. The desktop is the real one; the phone platforms exist so tests can take their branches.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IPhonePlayer,
}
