using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Audio;

/// <summary>
/// A sound player on an object. One-shots overlap; <see cref="Stop"/> cuts off all of them.
/// Volume is clamped to 0..1; a null clip or a silent volume plays nothing.
/// </summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1f;

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f)
    {
        var volume = Math.Clamp(Volume * volumeScale, 0f, 1f);
        if (clip is null || volume <= 0f || Scene is not { } scene)
        {
            return;
        }
        scene.Audio.PlayOneShot(clip, volume);
    }

    public void Stop() => Scene?.Audio.StopAll();
}
