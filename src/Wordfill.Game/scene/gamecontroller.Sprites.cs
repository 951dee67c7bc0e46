/*
 * Holds the scene's fixed images and its toggle and level sprites, and fills them from the art
 * atlases by picture name. Awake calls LoadSpritesFromAtlasses, before Start shows the start
 * screen; the Image fields must be assigned by then, since a null one is skipped and not
 * revisited. A null Art gives null sprites rather than an error.
 */
using Wordfill.Engine.Drawing;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

// The interface's pictures, looked up by name once when the scene is made.
#pragma warning disable IDE1006, CS8981
public partial class gamecontroller
#pragma warning restore IDE1006, CS8981
{
    public Sprite? ToggleOn;
    public Sprite? ToggleOff;
    /// <summary>
    /// Entries are told apart by position only and a missing picture stays as a null entry, so the
    /// order built in LoadSpritesFromAtlasses must be kept and readers must accept null.
    /// </summary>
    public List<Sprite?> LevelPathsBackgrounds = [];
    public List<Sprite?> LevelSelectObjects = [];

    // Images of this scene that show an atlas picture, by the picture's name.
    public Image? StartButtonImage;
    public Image? SuperButtonImage;
    public Image? GameOverNextButtonImage;
    public Image? PrivacyPopupButtonImage;
    public Image? ResetTilesButtonImage;
    public Image? ResetTilesButtonIcon;
    public Image? CoinsHolderImage;
    public Image? CoinsImage;
    public Image? AppNameLogo;

    /// <summary>Gives the fixed images their pictures and fills the sprite lists; a name an atlas lacks leaves no picture.</summary>
    public void LoadSpritesFromAtlasses()
    {
        Sprite? Ui(string name) => Art?.Get(SceneArt.UIAtlas1, name);
        Sprite? Chapter(string name) => Art?.Get(SceneArt.ChapterAtlas, name);
        ToggleOn = Ui("on");
        ToggleOff = Ui("off");
        LevelPathsBackgrounds = [Chapter("LineStart"), Chapter("LineOne"), Chapter("LineTwo")];
        LevelSelectObjects =
        [
            Chapter("Circles_Green_Chapter"), Chapter("Circles_Blue_Chapter"), Chapter("Circles_Grey_Chapter"),
            Chapter("Circles_Green"), Chapter("Circles_Blue"), Chapter("Circles_Grey"),
            Chapter("levelgift"), Chapter("levelstar"), Chapter("infinitered"), Chapter("sun"),
        ];
        // One row pairs an image with its atlas and picture name. Images may share a picture:
        // button_startmenu_groen goes to three of them. A further fixed image needs only a new
        // row.
        foreach (var (image, atlas, name) in new (Image? Image, string Atlas, string Name)[]
        {
            (TipTipImage, SceneArt.ShopAtlas, "bulb"),
            (LevelThunderImage, SceneArt.UIAtlas1, "thunder"),
            (CoinsHolderImage, SceneArt.UIAtlas1, "coinsunderlay"),
            (CoinsImage, SceneArt.UIAtlas1, "money_ui"),
            (SuperButtonImage, SceneArt.UIAtlas1, "button_startmenu_blue"),
            (UnlockedFrom20Overlay, SceneArt.UIAtlas1, "button_startmenu_blue"),
            (StartButtonImage, SceneArt.UIAtlas1, "button_startmenu_groen"),
            (GameOverNextButtonImage, SceneArt.UIAtlas1, "button_startmenu_groen"),
            (PrivacyPopupButtonImage, SceneArt.UIAtlas1, "button_startmenu_groen"),
            (SuperButtonIcon, SceneArt.UIAtlas1, "lock_icon"),
            (ResetTilesButtonImage, SceneArt.UIAtlas1, "ui_circle_hints"),
            (ResetTilesButtonIcon, SceneArt.UIAtlas1, "undo_icon"),
            (SuperButtonNewIcon, SceneArt.UIAtlas1, "badgered"),
            (AppNameLogo, SceneArt.UIAtlas1, "wordzorviklogo"),
        })
        {
            if (image is not null)
            {
                // Assigns even a null result, so a picture set earlier is cleared when the lookup
                // finds nothing.
                image.Sprite = Art?.Get(atlas, name);
            }
        }
    }
}
