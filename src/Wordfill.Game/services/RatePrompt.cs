/*
 * Builds the rating dialog on a canvas that starts inactive, and shows or hides it by switching
 * that canvas's game object. Build makes the widgets and wires both buttons; Open then fills in
 * the texts and activates the canvas. Both buttons end in Close, with PressedRate first trying to
 * hand StoreAddress to the browser. The player's choice is not recorded here, so a caller that
 * wants to ask only once has to remember it.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using EngineScene = Wordfill.Engine.Scenes.Scene;

namespace Wordfill.Game;

/// <summary>The store rating prompt: a small dialog over the game; Rate opens the store address in the browser.</summary>
public sealed class RatePrompt : Component
{
    /// <summary>
    /// Lower than VideoOverlay.CanvasOrder (100), so the video screen keeps its place over
    /// everything, this dialog included.
    /// </summary>
    public const int CanvasOrder = 90;

    public Label? Title { get; private set; }
    public Label? Message { get; private set; }
    public Button? RateButton { get; private set; }
    public Label? RateButtonText { get; private set; }
    public Button? LaterButton { get; private set; }
    public Label? LaterButtonText { get; private set; }

    /// <summary>Where Rate leads; empty when no address is set, and then Rate only closes the dialog.</summary>
    public string StoreAddress { get; set; } = "";

    public bool IsOpen => GameObject.ActiveSelf;

    public static RatePrompt Build(EngineScene scene, SceneArt art)
    {
        var canvas = UiFactory.CreateCanvas(scene, "RatePrompt", GameScene.UiReference, GameScene.UiMatch(scene.ScreenSize), CanvasOrder).GameObject;
        var prompt = canvas.AddComponent<RatePrompt>();
        // The backdrop takes the pointer so that touches beside the panel do not reach the game
        // beneath. It has no listener, so tapping it does not close the dialog.
        UiKit.Picture(UiKit.Full(canvas, "RateBackdrop"), null, Color.FromBytes(0, 0, 0, 150), takesPointer: true);
        var panel = UiKit.At(canvas, "RatePanel", Vector2.Zero, new Vector2(440f, 330f));
        UiKit.Panel(panel, GameScene.Cream, 30f, takesPointer: true);
        var p = panel.GameObject;
        prompt.Title = UiKit.Words(UiKit.At(p, "RateTitle", new Vector2(0f, 115f), new Vector2(400f, 50f)), 30f, CompletedBuilder.Violet);
        prompt.Message = UiKit.Words(UiKit.At(p, "RateMessage", new Vector2(0f, 20f), new Vector2(390f, 120f)), 22f, GameScene.TileInk, wrap: true);
        prompt.RateButton = UiKit.Pressable(p, "RateButton", UiKit.Middle, new Vector2(0f, -75f), new Vector2(260f, 64f), art.Get(SceneArt.UIAtlas1, "button_startmenu_blue"), out _);
        prompt.RateButtonText = UiKit.Words(UiKit.Full(prompt.RateButton.GameObject, "RateButtonText"), 26f);
        var later = UiKit.At(p, "LaterButton", new Vector2(0f, -135f), new Vector2(260f, 44f));
        // The clear picture shows nothing but gives the button a 260 by 44 area that takes the
        // pointer.
        UiKit.Picture(later, null, Color.Clear, takesPointer: true);
        prompt.LaterButton = later.Add(new Button());
        prompt.LaterButtonText = UiKit.Words(UiKit.Full(later.GameObject, "LaterButtonText"), 22f, GameScene.TileInk.WithAlpha(0.75f));
        prompt.RateButton.OnClick.AddListener(prompt.PressedRate);
        prompt.LaterButton.OnClick.AddListener(prompt.Close);
        canvas.SetActive(false);
        return prompt;
    }

    /// <summary>Shows the dialog with the texts of the current interface language.</summary>
    public void Open()
    {
        // The texts are looked up at each opening, so a language changed since the last one shows
        // without rebuilding the dialog.
        var texts = LocalizationHelper.Instance;
        Set(Title, texts.Translate("ratetitle"));
        Set(Message, texts.Translate("ratemessage"));
        Set(RateButtonText, texts.Translate("rateconfirmation"));
        Set(LaterButtonText, texts.Translate("ratelater"));
        GameObject.SetActive(true);
    }

    public void PressedRate()
    {
        // A missing address and a browser that reports false are only logged; both, like success,
        // go on to Close.
        if (string.IsNullOrEmpty(StoreAddress))
        {
            EngineServices.Log.Write("rating: no store address is set");
        }
        else if (!EngineServices.Browser.Open(StoreAddress))
        {
            EngineServices.Log.Write("rating: the store address was not opened");
        }
        Close();
    }

    public void Close() => GameObject.SetActive(false);

    private static void Set(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
