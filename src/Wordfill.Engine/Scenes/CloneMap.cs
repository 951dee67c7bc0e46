namespace Wordfill.Engine.Scenes;

/// <summary>
/// Made while cloning a subtree: takes an object or component of the template to its copy, so a clone's references
/// into its own subtree point at the copy and references outside stay as they were.
/// </summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object copy) => map[original] = copy;

    public T? Remap<T>(T? original) where T : class =>
        original is not null && map.TryGetValue(original, out var copy) ? (T)copy : original;
}
