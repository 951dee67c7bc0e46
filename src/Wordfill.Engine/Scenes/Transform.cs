using System.Numerics;

namespace Wordfill.Engine.Scenes;

/// <summary>
/// Where an object sits, in 2D: position, scale and rotation (degrees, counter-clockwise) relative to its parent.
/// The world matrix is cached and recomputed only after this object or an ancestor moved.
/// </summary>
public sealed class Transform
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Matrix3x2 world = Matrix3x2.Identity;
    private bool worldDirty = true;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent => GameObject.Parent?.Transform;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    /// <summary>Depth, kept for the game's own bookkeeping; drawing goes by sorting order, never by depth.</summary>
    public float LocalZ { get; set; }

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(localScale) * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(localPosition);

    /// <summary>Takes points from this object's space to world space.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var parent = Parent;
                world = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent is { } p ? InverseOf(p.WorldMatrix, value) : value;
    }

    /// <summary>World rotation in degrees: the sum of the rotations up the chain.</summary>
    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    /// <summary>World scale as the product of the scales up the chain (exact unless a parent is both rotated and unevenly scaled).</summary>
    public Vector2 LossyScale => localScale * (Parent?.LossyScale ?? Vector2.One);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 worldPoint) => InverseOf(WorldMatrix, worldPoint);

    public void SetParent(Transform? parent, bool worldPositionStays = true) => GameObject.SetParent(parent?.GameObject, worldPositionStays);

    internal void CopyLocalFrom(Transform other)
    {
        localPosition = other.localPosition;
        localScale = other.localScale;
        localRotation = other.localRotation;
        LocalZ = other.LocalZ;
        Invalidate();
    }

    /// <summary>Keeps world position, rotation and scale across a change of parent.</summary>
    internal void Reparented(Vector2 worldPosition, float worldRotation, Vector2 worldScale)
    {
        var parent = Parent;
        if (parent is null)
        {
            localPosition = worldPosition;
            localRotation = worldRotation;
            localScale = worldScale;
        }
        else
        {
            localPosition = InverseOf(parent.WorldMatrix, worldPosition);
            localRotation = worldRotation - parent.Rotation;
            var ps = parent.LossyScale;
            localScale = new Vector2(ps.X == 0f ? 0f : worldScale.X / ps.X, ps.Y == 0f ? 0f : worldScale.Y / ps.Y);
        }
        Invalidate();
    }

    internal void Invalidate()
    {
        // A clean object never has a dirty ancestor, so a dirty one already has dirty descendants.
        if (worldDirty)
        {
            return;
        }
        worldDirty = true;
        var children = GameObject.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    internal void ForceInvalidate()
    {
        worldDirty = false;
        Invalidate();
    }

    private static Vector2 InverseOf(Matrix3x2 m, Vector2 p) =>
        Matrix3x2.Invert(m, out var inv) ? Vector2.Transform(p, inv) : p - m.Translation;
}
