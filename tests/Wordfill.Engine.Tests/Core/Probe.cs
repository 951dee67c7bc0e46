using System.Collections;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Tests.Core;

/// <summary>A component that writes what happens to it into a shared list, so a test can read the order of events.</summary>
internal sealed class Probe : Component
{
    public List<string> Events { get; set; } = [];

    public string Tag { get; set; } = "p";

    public Func<IEnumerator>? RoutineOnStart { get; set; }

    protected internal override void Awake() => Events.Add($"{Tag}:awake");

    protected internal override void Start()
    {
        Events.Add($"{Tag}:start@{Clock.FrameCount}");
        if (RoutineOnStart is { } r)
        {
            StartCoroutine(r());
        }
    }

    protected internal override void Update() => Events.Add($"{Tag}:update@{Clock.FrameCount}");

    protected internal override void OnApplicationPause(bool paused) => Events.Add($"{Tag}:pause={paused}");

    protected internal override void OnDestroy() => Events.Add($"{Tag}:destroy@{Clock.FrameCount}");

    protected override void OnCloned(Component original, CloneMap map) => Events = [];
}
