using System.Numerics;
using Raylib_cs;

namespace Wordfill.Engine.Raylib;

/// <summary>
/// What the window shows until the game scene exists: a rounded letter tile, a texture made at
/// run time and a line of text in Latin Extended, Cyrillic and Greek, proving the pieces work.
/// </summary>
public sealed class PlaceholderScreen : IDisposable
{
    public const string Line = "Łódź Șură Ğğ · Слово · Λέξη";

    public static readonly Color Background = new(24, 34, 64, 255);
    public static readonly Color TileColor = new(242, 170, 46, 255);
    public static readonly Color TextColor = new(255, 255, 255, 255);

    public static readonly Color PictureLight = new(90, 200, 250, 255);
    public static readonly Color PictureDark = new(40, 90, 160, 255);

    private readonly LoadedFont font;
    private Texture2D texture;

    /// <param name="font">A font loaded with at least the letters of <see cref="Line"/>.</param>
    public PlaceholderScreen(LoadedFont font)
    {
        this.font = font;
        var image = Raylib_cs.Raylib.GenImageChecked(64, 64, 8, 8, PictureLight, PictureDark);
        texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        Raylib_cs.Raylib.UnloadImage(image);
    }

    public readonly record struct Layout(Rectangle Tile, Rectangle Picture, Vector2 TextPosition, float TextSize, Vector2 TextExtent);

    /// <summary>Where each part goes in a window of the given size; the window test samples these places.</summary>
    public Layout Arrange(int width, int height)
    {
        var side = MathF.Min(width, height) * 0.4f;
        var tile = new Rectangle((width - side) / 2f, height * 0.18f, side, side);
        var pictureSide = side * 0.5f;
        var picture = new Rectangle((width - pictureSide) / 2f, tile.Y + side + (height * 0.06f), pictureSide, pictureSide);
        var textSize = MathF.Max(12f, width / 18f);
        var extent = Raylib_cs.Raylib.MeasureTextEx(font.Font, Line, textSize, 1f);
        var textPosition = new Vector2((width - extent.X) / 2f, picture.Y + pictureSide + (height * 0.06f));
        return new Layout(tile, picture, textPosition, textSize, extent);
    }

    /// <summary>Draws one frame and shows it; only while the window is open.</summary>
    public void DrawFrame(int width, int height)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Draw(width, height);
        Raylib_cs.Raylib.EndDrawing();
    }

    /// <summary>Draws the content between the caller's BeginDrawing and EndDrawing.</summary>
    public void Draw(int width, int height)
    {
        var layout = Arrange(width, height);
        Raylib_cs.Raylib.ClearBackground(Background);
        Raylib_cs.Raylib.DrawRectangleRounded(layout.Tile, 0.25f, 12, TileColor);
        Raylib_cs.Raylib.DrawTexturePro(
            texture,
            new Rectangle(0, 0, texture.Width, texture.Height),
            layout.Picture,
            Vector2.Zero,
            0f,
            Color.White);
        Raylib_cs.Raylib.DrawTextEx(font.Font, Line, layout.TextPosition, layout.TextSize, 1f, TextColor);
    }

    public void Dispose()
    {
        if (texture.Id != 0)
        {
            Raylib_cs.Raylib.UnloadTexture(texture);
            texture = default;
        }
    }
}
