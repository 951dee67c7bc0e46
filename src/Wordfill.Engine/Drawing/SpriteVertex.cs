using System.Numerics;

namespace Wordfill.Engine.Drawing;

/// <summary>A corner of a drawn triangle and its place in the sprite (0..1, y up from the image's bottom).</summary>
public readonly record struct SpriteVertex(Vector2 Position, Vector2 Uv);
