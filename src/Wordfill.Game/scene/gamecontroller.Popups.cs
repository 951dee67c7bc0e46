using System.Collections;
using System.Numerics;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Routines;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The one-off tips, the privacy popup's acceptance and the pages the game links to.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public RectTransform? TipArrowRect;
    public Image? TipArrowImage;
    public Image? TipBrainImage;
    public Label? TipSuperTitle;
    public Label? TipSuperDescription;
    public Label? TipButtonText;
    public Label? PrivacyPolicyPrivacyLink;
    public Label? PrivacyPolicyTermsLink;

    private RectTransform? TipRect => TipPopupParent?.GetComponent<RectTransform>();

    private static string Upper(string key) => LocalizationHelper.Instance.TranslateUpper(key);

    /// <summary>Prepares the one-off tip of this kind: its text, its place by screen class and its arrow, at zero scale.</summary>
    public void SetupPopup(PopupType popup)
    {
        SetText(TipButtonText, Upper("ok"));
        if (TipTipImage is not null)
        {
            TipTipImage.Transform.LocalScale = Vector2.Zero;
        }
        TipBrainImage?.GameObject.SetActive(false);
        TipSuperTitle?.GameObject.SetActive(false);
        TipSuperDescription?.GameObject.SetActive(false);
        popupblockmode = 1;
        if (TipPopupParent is not null)
        {
            TipPopupParent.Transform.LocalScale = Vector2.Zero;
            TipPopupParent.SetActive(true);
        }
        if (TipArrowRect is not null)
        {
            TipArrowRect.Transform.LocalRotation = 0f;
        }
        switch (popup)
        {
            case PopupType.Hint:
                UpdateHintsButtons();
                PlaceTip(1, "popupusehintwhenstuck", new Vector2(0.5f, 0f), new Vector2(-70f, 550f), 0f, new Vector2(68f, -270f));
                break;
            case PopupType.HintLetter:
                UpdateHintsButtons();
                PlaceTip(1, "popuphintletter", new Vector2(0.5f, 0f), ByScreenClass(new Vector2(182f, 550f), LetterHintPlaces), 0f, new Vector2(0f, -310f));
                break;
            case PopupType.HintWord:
                UpdateHintsButtons();
                PlaceTip(1, "popuphintword", new Vector2(1f, 0f), new Vector2(-245f, 550f), 0f, new Vector2(166f, -310f));
                break;
            case PopupType.WatchVideo:
                PlaceTip(1, "popupwatchvideobutton", new Vector2(0.5f, 0f), ByScreenClass(new Vector2(-120f, 550f), VideoPlaces), 0f, new Vector2(-68f, -310f));
                break;
            case PopupType.SuperLevelsUnlocked:
                PlaceTip(100, null, new Vector2(0f, 1f), new Vector2(244f, -510f), 180f, new Vector2(-174f, TopArrowY));
                SetText(TipSuperTitle, Upper("popupsuperlevelstitle"));
                SetText(TipSuperDescription, Upper("popupsuperlevelsdescription"));
                TipSuperTitle?.GameObject.SetActive(true);
                TipSuperDescription?.GameObject.SetActive(true);
                TipBrainImage?.GameObject.SetActive(true);
                TipDescription?.GameObject.SetActive(false);
                break;
            case PopupType.Missions:
                // Our missions button stands left of the chapters button: the arrow points at it.
                PlaceTip(2, "popupmissions", new Vector2(1f, 1f), new Vector2(-260f, -510f), 180f, new Vector2(MissionsArrowX, TopArrowY));
                break;
        }
    }

    // The letter-hint and video tips follow their buttons, which sit differently per screen class.
    private static readonly Vector2[] LetterHintPlaces = [new(190f, 550f), new(199f, 550f), new(201f, 550f), new(201f, 550f), new(302f, 560f), new(262f, 560f)];
    private static readonly Vector2[] VideoPlaces = [new(-130f, 550f), new(-133f, 550f), new(-139f, 550f), new(-139f, 550f), new(-240f, 560f), new(-200f, 560f)];

    // Under the top tips the arrow sits just below our row of top buttons (which hang lower than the card's
    // place allows for), in table units.
    private const float TopArrowY = 160f;

    // The arrow's x under the missions tip, in table units: our missions button's centre against the card's.
    private static readonly float MissionsArrowX = (MenusBuilder.MissionsButtonX / LayoutTables.InterfaceUnit) + 260f;

    private Vector2 ByScreenClass(Vector2 unknown, Vector2[] places) =>
        (int)mScreenType is >= 0 and < 6 ? places[(int)mScreenType] : unknown;

    private void PlaceTip(int animation, string? key, Vector2 anchor, Vector2 position, float arrowTurn, Vector2 arrowPosition)
    {
        popupToShow = animation;
        if (key is not null)
        {
            SetText(TipDescription, Upper(key));
        }
        // Places are given in the layout tables' units, like the per-class tables.
        var unit = LayoutTables.InterfaceUnit;
        if (TipRect is { } rect)
        {
            rect.AnchorMin = anchor;
            rect.AnchorMax = anchor;
            rect.AnchoredPosition = position * unit;
        }
        if (TipArrowRect is not null)
        {
            TipArrowRect.Transform.LocalRotation = arrowTurn;
            // The interface draws no turns: a half turn of the arrow is the same as a flip upside down.
            TipArrowRect.Transform.LocalScale = new Vector2(1f, MathF.Abs(arrowTurn - 180f) < 1f ? -1f : 1f);
            TipArrowRect.AnchoredPosition = arrowPosition * unit;
        }
    }

    /// <summary>A tap or the back key while a tip waits sends it away; while an animation runs the tap is lost.</summary>
    public void DismissPopup()
    {
        if (popupblockmode != 2 || isAnimatingAMenu)
        {
            return;
        }
        PlayButtonPressed();
        PopupOutDirector?.Play();
    }

    /// <summary>Puts the tip back for its next use, once it has left.</summary>
    private void ResetTipPopup()
    {
        if (TipArrowImage?.GetComponent<RectTransform>() is { } arrow)
        {
            arrow.AnchoredPosition = Vector2.Zero;
        }
        TipBrainImage?.GameObject.SetActive(false);
        TipSuperTitle?.GameObject.SetActive(false);
        TipSuperDescription?.GameObject.SetActive(false);
        TipDescription?.GameObject.SetActive(true);
        if (TipTipImage is not null)
        {
            TipTipImage.Transform.LocalScale = Vector2.Zero;
            TipTipImage.Sprite = Art?.Get(SceneArt.ShopAtlas, "bulb");
        }
        TipPopupParent?.SetActive(false);
    }

    private IEnumerator ShowAttRequestAfterDelay()
    {
        yield return new WaitForSeconds(0.38f);
        attAdmissionRequest?.CheckATTRequest();
    }

    private static void Open(string address) => EngineServices.Browser.Open(address);

    public void OpenPrivacyPolicy() => Open(Configuration.PrivacyPolicyAddress);

    public void OpenTerms() => Open(Configuration.TermsAddress);

    public void OpenFaceBook() => Open(Configuration.FacebookAddress);

    public void OpenTwitter() => Open(Configuration.TwitterAddress);

    public void LinkToRateInStore()
    {
        EngineServices.Log.Write("rate");
        try
        {
            Open(Configuration.AndroidStoreAddress);
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or System.ComponentModel.Win32Exception)
        {
            EngineServices.Log.Write($"store page could not be opened: {e.Message}");
        }
    }

    public void Share() => EngineServices.Log.Write("Pressed share");
}

/// <summary>Opens the page of a link inside this object's text when the link is clicked: "pp" or "terms".</summary>
public sealed class LinkOpener : Component, IUiClickHandler
{
    public void OnPointerClick(Vector2 screenPosition)
    {
        var id = GetComponent<Label>()?.LinkAt(screenPosition);
        var address = id switch
        {
            "pp" => Configuration.TextLinkPrivacyPolicyAddress,
            "terms" => Configuration.TextLinkTermsAddress,
            _ => null,
        };
        if (address is not null)
        {
            EngineServices.Browser.Open(address);
        }
    }
}
