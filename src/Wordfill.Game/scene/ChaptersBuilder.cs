using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;
using static Wordfill.Game.UiKit;

namespace Wordfill.Game;

/// <summary>Builds the chapters map: a tall card with its title, close and home buttons and the scrolling path.</summary>
internal static class ChaptersBuilder
{
    // The path picture fills the row's width; the row is as high as the picture.
    private const float RowWidth = 500f;
    private const float PathStartX = 30f;
    private const float PathWidth = 440f;
    private const float PathHeight = PathWidth * 355f / 728f;

    public static void Build(GameObject subMenus, SceneArt art, gamecontroller c, Func<string, Sprite?> shop, Func<string, Sprite?> ui)
    {
        // A column as tall as the screen leaves; the tables move its top on the long phones and tablets.
        var (chapters, card) = MenusBuilder.Menu(subMenus, "ChaptersMenu", 520f, 30f, -30f);
        c.ChaptersMenu = chapters;
        c.ChaptersTitle = MenusBuilder.Header(card, "ChaptersTitle");
        c.ChaptersCloseButton = MenusBuilder.Close(card, shop);
        c.ChaptersCloseButton.GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(222f, -35f);
        c.ChaptersHomeButton = Pressable(card, "ChaptersHomeButton", new Vector2(0.5f, 1f), new Vector2(-222f, -35f), new Vector2(60f, 60f), ui("ui_circle_hints"), out _);
        Picture(At(c.ChaptersHomeButton.GameObject, "ChaptersHomeIcon", new Vector2(0f, 2f), new Vector2(36f, 36f)), ui("icon_home"));

        var geometry = RectGeometry.Stretch() with { OffsetMin = new Vector2(10f, 14f), OffsetMax = new Vector2(-10f, -84f) };
        var list = UiFactory.CreateElement(card, "ChaptersListView", geometry);
        list.Add(new Image { Color = Color.Clear, RaycastTarget = true });
        var view = list.Add(new ScrollView());
        var content = UiFactory.CreateElement(list.GameObject, "ChaptersContent", new RectGeometry(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero));
        view.Content = content;
        var row = UiFactory.CreateElement(content.GameObject, "LevelSelectRow",
            new RectGeometry(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(RowWidth, PathHeight)));
        var r = row.GameObject;
        var corner = Vector2.Zero;
        UiFactory.CreateElement(r, "BackgroundImage", new RectGeometry(corner, corner, Vector2.Zero, new Vector2(PathStartX, 0f), new Vector2(PathWidth, PathHeight)))
            .Add(new Image { Color = Color.White, RaycastTarget = false });
        // The sun lies beneath the circles; the title and icons above them.
        var sun = Picture(At(r, "SunImage", corner, Vector2.Zero, new Vector2(96f, 96f)), null);
        sun.GameObject.AddComponent(new GrowShrinkScript { largeScale = new Vector2(1.2f), growAndShrinkTime = 0.8f });
        sun.GameObject.SetActive(false);
        for (var i = 1; i <= 6; i++)
        {
            Picture(At(r, $"Level{i}Image", corner, Vector2.Zero, new Vector2(54f, 54f)), null);
        }
        for (var i = 1; i <= 6; i++)
        {
            // Numbers have a fixed size: a row bound while scrolling lays out no text sizes.
            var number = Words(At(r, $"Level{i}Number", corner, new Vector2(0f, 0f), new Vector2(48f, 30f)), 20f, Color.White);
            number.AutoSize = false;
            Picture(At(r, $"Level{i}Icon", corner, new Vector2(-10000f, 0f), new Vector2(40f, 40f)), null);
        }
        Words(At(r, "ChapterTitle", corner, new Vector2(-5000f, 0f), new Vector2(240f, 30f)), 18f, CompletedBuilder.Violet).AutoSize = false;
        var adapter = list.Add(new BooksListAdapter
        {
            RowTemplate = r,
            backgroundStartX = PathStartX,
            backgroundWidth = PathWidth,
            backgroundHeight = PathHeight,
        });
        c.BooksListAdapter = adapter;
        c.ChaptersListView = list;
    }
}
