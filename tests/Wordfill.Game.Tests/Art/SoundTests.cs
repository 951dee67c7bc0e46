/*
 * Checks the generated sounds: that each listed clip is short, loud enough and quiet at its end,
 * that clips and volume entries match, and that lookup by name is strict. The clips come from the
 * shared Built.Sounds, so a test must not change their samples.
 */
using Wordfill.Game.Scene.Art;

namespace Wordfill.Game.Tests.Art;

public class SoundTests
{
    public static TheoryData<string> Clips() =>
    [
        "StartMenuAudio", "LevelStartAudio", "cantDo", "PlaceTile1", "PlaceTile2", "PlaceTile3", "PlaceTile4", "PlaceTile5",
        "BackToPrepare", "wordCompleted", "starsEndedAudio", "UseHintClip", "completedWordAudio", "CoinsCollected",
        "MedalEarnedClip", "WhooshClip", "HitClip", "StartNextButtonClip", "PopupInSound", "PopupInSoundSpecial", "buttonCloseAudio",
    ];

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachClipIsAShortAudibleOneShot(string name)
    {
        var clip = Built.Sounds.Get(name);
        Assert.NotNull(clip);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, 0.03f, 2f);
        // Widened to int first, as Math.Abs throws on the lowest short, -32768.
        var peak = clip.Samples.Max(s => Math.Abs((int)s)) / 32767f;
        Assert.InRange(peak, 0.85f, 0.95f);
        // It must end in silence, or the cut-off would click.
        Assert.True(Math.Abs((int)clip.Samples[^1]) < 300, $"{name} ends abruptly");
        Assert.True(GameSounds.Volume.ContainsKey(name));
    }

    [Fact]
    public void EveryClipHasAVolumeAndNoneIsUnplayed()
    {
        // Sorting both sides makes the order irrelevant, so this fails for a clip without a volume
        // and equally for a volume without a clip.
        Assert.Equal(GameSounds.Volume.Keys.Order(StringComparer.Ordinal), Built.Sounds.All.Select(c => c.Name).Order(StringComparer.Ordinal));
        Assert.Equal(0.1f, GameSounds.Volume["buttonCloseAudio"]);
        Assert.Equal(0.21f, GameSounds.Volume["completedWordAudio"]);
    }

    [Fact]
    public void TheFivePlaceSoundsDiffer()
    {
        var five = new[] { Built.Sounds.PlaceTile1, Built.Sounds.PlaceTile2, Built.Sounds.PlaceTile3, Built.Sounds.PlaceTile4, Built.Sounds.PlaceTile5 };
        // Hashes the raw sample bytes, so this proves only that no two clips are identical, not
        // that they sound different.
        Assert.Equal(5, five.Select(c => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(System.Runtime.InteropServices.MemoryMarshal.AsBytes(c.Samples.AsSpan())))).Distinct().Count());
    }

    /// <summary>
    /// Lookup is case-sensitive, and an unknown name or null yields null instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("cantdo")]
    [InlineData("placetile1")]
    [InlineData("PlaceTile6")]
    [InlineData(null)]
    public void OtherNamesGiveNoClip(string? name) => Assert.Null(Built.Sounds.Get(name));
}
