using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Engine.Input;

/// <summary>
/// A box in its object's space (centre <see cref="Offset"/>, <see cref="Size"/>), turned and scaled with the object.
/// Hit tests only see enabled colliders on objects active in hierarchy.
/// </summary>
public sealed class BoxCollider2D : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool ContainsWorldPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(Transform.WorldMatrix, out var inv))
        {
            return false;
        }
        var p = Vector2.Transform(world, inv) - Offset;
        var half = Size / 2f;
        return MathF.Abs(p.X) <= half.X && MathF.Abs(p.Y) <= half.Y;
    }
}
