using Wordfill.Engine.Drawing;

namespace Wordfill.Engine.Animation;

/// <summary>A component whose see-through-ness an alpha track can drive (sprites, texts, canvas groups).</summary>
public interface IHasAlpha
{
    float Alpha { get; set; }
}

/// <summary>A component whose picture a sprite track can swap.</summary>
public interface IHasSprite
{
    Sprite? Sprite { get; set; }
}
