/*
 * Measures where the two halves of the level heading are really drawn and compares them with the
 * buttons on both sides. A first scene writes the language and the progress into a store, and a
 * second one on the same store plays the next level in the wanted screen class. Drawn turns the
 * width of a label's text into a screen rectangle, which is set against the button rectangles from
 * Box.
 */
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.UI;
using static Wordfill.Game.LevelHelper;

namespace Wordfill.Game.Tests.Scene;

/// <summary>The level heading in the top bar stays clear of the buttons beside it, whatever its length.</summary>
public class LevelHeadingTests
{
    [Theory]
    [InlineData(ScreenType.ShortPhone, "en", 8)]
    [InlineData(ScreenType.RegularPhone, "en", 4292)]
    [InlineData(ScreenType.RegularPhone, "ru", 4292)]
    [InlineData(ScreenType.UltraLongPhone, "ru", 998)]
    [InlineData(ScreenType.UltraLongPhoneBezel, "en", 998)]
    [InlineData(ScreenType.ShortTablet, "ru", 4292)]
    [InlineData(ScreenType.LongTablet, "en", 4292)]
    public void The_heading_keeps_between_the_home_and_missions_buttons(ScreenType type, string language, int lastCompleted)
    {
        var store = new MemoryKeyValueStore();
        // This start is needed only for the settings instance that the next two calls write
        // through.
        SceneHost.Start(store);
        Assert.True(SettingsHelper.Instance.ChangeSystemLanguage(language));
        SettingsHelper.Instance.SaveCompletedLevelForOneLanguageApp(lastCompleted, "en", false);
        var (w, h) = ScreenClasses.WindowSize(type);
        var s = SceneHost.Start(store, ScreenClasses.Profile(new DeviceProfile(), type, w, h)).Play();
        var g = s.Game;
        Assert.Equal((lastCompleted + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), g.LevelsText!.Text.Trim());

        var word = Drawn(g.LevelWordText!, rightAligned: true);
        var number = Drawn(g.LevelsText, rightAligned: false);
        var home = Box(g.BackButton!);
        var missions = Box(g.MissionsButton!);
        Assert.True(word.X >= home.XMax, $"{type} {language}: the word {word} runs under the home button {home}");
        Assert.True(number.XMax <= missions.X, $"{type} {language}: the number {number} runs under the missions button {missions}");
        Assert.True(word.XMax <= number.X, "the word and the number overlap");
        // Both halves are drawn at one size.
        Assert.Equal(g.LevelWordText!.RenderedFontSize, g.LevelsText.RenderedFontSize, 1);
    }

    private static Rect Box(Component c) => c.GameObject.GetComponent<RectTransform>()!.ScreenRect;

    // Where the text itself is drawn inside its box, in screen units.
    private static Rect Drawn(Label label, bool rightAligned)
    {
        var box = Box(label);
        var scale = box.Width / label.GameObject.GetComponent<RectTransform>()!.Rect.Width;
        var width = label.RenderedWidth * scale;
        // The text sits against one edge of its box, so the free space lies on the other side.
        // With a scale of 2, a text 60 units wide takes 120 pixels, counted back from XMax for the
        // word and forward from X for the number.
        return rightAligned ? new Rect(box.XMax - width, box.Y, width, box.Height) : new Rect(box.X, box.Y, width, box.Height);
    }
}
