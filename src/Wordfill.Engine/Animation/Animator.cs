using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Animation;

/// <summary>
/// Named triggers mapped to short clips (timelines). Setting a trigger plays its clip in the animator's next update,
/// cutting off the clip that was playing. A trigger set while the animator is disabled waits until it is enabled again;
/// <see cref="ResetTrigger"/> withdraws it. A name with no clip does nothing.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, Timeline> clips = new(StringComparer.Ordinal);
    private List<string> pending = [];

    public Timeline? Current { get; private set; }

    /// <summary>The clip a trigger plays; the clip should not be played by anything else.</summary>
    public Animator Map(string trigger, Timeline clip)
    {
        clips[trigger] = clip;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        if (!pending.Contains(trigger))
        {
            pending.Add(trigger);
        }
    }

    public void ResetTrigger(string trigger) => pending.Remove(trigger);

    /// <summary>Stops the playing clip and forgets waiting triggers; values the clip set stay as they are.</summary>
    public void ResetState()
    {
        Current?.Stop();
        Current = null;
        pending.Clear();
    }

    protected internal override void Update()
    {
        if (pending.Count == 0)
        {
            return;
        }
        var fired = pending.ToArray();
        pending.Clear();
        foreach (var name in fired)
        {
            if (clips.TryGetValue(name, out var clip))
            {
                Current?.Stop();
                Current = clip;
                clip.Play();
            }
        }
    }

    protected override void OnCloned(Component original, CloneMap map)
    {
        var o = (Animator)original;
        clips = o.clips.ToDictionary(static p => p.Key, p => map.Remap(p.Value)!, StringComparer.Ordinal);
        pending = [.. o.pending];
        Current = null;
    }
}
