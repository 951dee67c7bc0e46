/*
 * Creates the panel shown after a level, with its card, score, progress bar, gift, stamp, word
 * list and flying coins, and the timelines that bring it in and out. Build makes the elements
 * under the interface canvas and stores them in the gamecontroller's fields. BuildDirectors then
 * reads those fields to compose four opening timelines and one closing timeline, so it must come
 * after the elements exist. Siblings made later are drawn in front, which makes the order of
 * creation part of the layout. The panel is left inactive, and the controller's methods are hooked
 * to the buttons and timelines.
 */
using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.UI;
using static Wordfill.Game.UiKit;

namespace Wordfill.Game;

/// <summary>Builds the level-completed panel and its five animations.</summary>
public static class CompletedBuilder
{
    public static readonly Color Violet = Color.FromBytes(108, 99, 208);
    public static readonly Color Gold = Color.FromBytes(240, 160, 30);

    /// <summary>
    /// The lid's height within the gift while the box is shut. The gift timeline lifts it by 66
    /// units to GiftLidOpenY, and no timeline here brings it down again, so a replay needs it put
    /// back first.
    /// </summary>
    public const float GiftLidClosedY = 62f;

    /// <summary>Interface canvas units per table unit.</summary>
    private static readonly float U = LayoutTables.InterfaceUnit;

    /// <summary>The logo's place, which the gift and the stamp take in their variants.</summary>
    public static readonly Vector2 Hero = new(0f, 355f * U);

    /// <summary>The card runs from near the bottom to under the buttons at the top, whatever the screen's height.</summary>
    private static RectTransform Card(GameObject menu, string name, float drop) =>
        UiFactory.CreateElement(menu, name, new RectGeometry(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f), Vector2.Zero, Vector2.Zero)
        {
            OffsetMin = new Vector2(-240f, 4f - drop),
            OffsetMax = new Vector2(240f, -170f - drop),
        });

    public const float GiftLidOpenY = 128f;

    /// <summary>
    /// The controller must already hold its UICanvas, its CoinStart and arrays with room for four
    /// word rows. The coin counter's parts may be null.
    /// </summary>
    public static void Build(SceneArt art, GameObject main, gamecontroller c)
    {
        var menuElement = Full(c.UICanvas!, "GameOverMenu");
        var menu = menuElement.GameObject;
        c.GameOverMenu = menu;
        // Both fields refer to the same object, so hiding one hides the other.
        c.GameOverPanel = menu;
        var ink = GameScene.TileInk;
        Sprite? Ui(string name) => art.Get(SceneArt.UIAtlas1, name);
        Sprite? Scene(string name) => art.Get(SceneArt.SceneAtlas, name);

        // The backdrop dims the board and takes every touch that misses the panel's buttons.
        c.GameOverTransparentPanelImage = Picture(Full(menu, "GameOverTransparentPanelImage"), null, Color.FromBytes(10, 6, 30, 0), takesPointer: true);
        // Placed from the middle in the interface canvas's table units, as the regular phone has them.
        Panel(Card(menu, "GameOverCardEdge", 6f), Color.FromBytes(214, 176, 120), 44f);
        // The edge made just before it has the same size but sits 6 units lower, so it shows as a
        // darker rim under the card.
        c.GameOverCard = Panel(Card(menu, "GameOverCard", 0f), GameScene.Cream, 44f).GameObject;
        var logo = Ui("wordzorviklogo");
        // Height divided by width, with 0.3 assumed when the atlas has no logo, so that the size
        // can still be worked out.
        var logoShape = logo is null ? 0.3f : logo.Height / logo.Width;
        // Fits the logo into a square of 590 table units without distorting it. A shape of 0.3
        // gives 590 by 177; a tall shape of 2 gives 295 by 590.
        var logoWidth = MathF.Min(590f * U, 590f * U / logoShape);
        c.GameOverAppNameLogo = Picture(At(menu, "GameOverAppNameLogo", Hero, new Vector2(logoWidth, logoWidth * logoShape)), logo);
        c.GameOverCurtain = Picture(At(menu, "GameOverCurtain", Vector2.Zero, new Vector2(10f, 10f)), null, Color.Clear);
        c.GameOverHintCoinImage = Picture(At(menu, "GameOverHintCoinImage", Vector2.Zero, new Vector2(10f, 10f)), null, Color.Clear);

        var title = At(menu, "GameOverLevelText", new Vector2(0f, -140f * U), new Vector2(420f, 72f * U));
        // The corner radius is half the title's height, which gives the strip fully round ends;
        // change the two together.
        Panel(title, Violet, 36f * U);
        c.GameOverLevelText = Words(title, 72f * U);
        c.GameOverLevelText.MinFontSize = 20f * U;

        var score = At(menu, "ScoreParentGameOver", new Vector2(0f, 60f * U), new Vector2(330f * U, 330f * U)).GameObject;
        c.ScoreParentGameOver = score;
        c.ScoreDescriptionGameOver = Words(At(score, "ScoreDescriptionGameOver", new Vector2(0f, 37f * U), new Vector2(220f * U, 55f * U)), 48f * U, ink.WithAlpha(0.7f));
        c.ScoreDescriptionGameOver.MinFontSize = 28f * U;
        c.ScoreTextGameOver = Words(At(score, "ScoreTextGameOver", new Vector2(0f, -34f * U), new Vector2(180f * U, 80f * U)), 74f * U, ink);
        c.ScoreTextGameOver.MinFontSize = 18f * U;
        // The counter is given the label it writes to, so the score can run up in place.
        c.ScoreGameOverCountUp = c.ScoreTextGameOver.GameObject.AddComponent(new CountUp { text = c.ScoreTextGameOver });

        c.GameOverBeams = Picture(At(menu, "GameOverBeams", Hero, new Vector2(420f, 420f)), Scene("Beams"), Color.FromBytes(255, 214, 110, 210));
        c.GameOverBeams.GameObject.AddComponent<UiPulse>();
        var gift = At(menu, "GiftParentTransform", Hero - new Vector2(0f, 20f), new Vector2(220f, 220f)).GameObject;
        c.GiftParentTransform = gift;
        // Made before the box and the lid so that it lies behind them and seems to rise out of the
        // gift when the lid goes up.
        c.CoinsRewardImage = Picture(At(gift, "CoinsRewardImage", new Vector2(0f, 70f), new Vector2(96f, 96f)), Ui("money_ui"));
        c.GiftBottom = Picture(At(gift, "GiftBottom", new Vector2(0f, -30f), new Vector2(190f, 170f)), art.Get("GiftsAtlas1", "doos"));
        c.GiftTop = Picture(At(gift, "GiftTop", new Vector2(0f, GiftLidClosedY), new Vector2(214f, 84f)), art.Get("GiftsAtlas1", "deksel"));

        c.GameOverStamp = Picture(At(menu, "GameOverStamp", Hero, new Vector2(260f, 260f)), Scene("Stamp"));
        var stamp = c.GameOverStamp.GameObject;
        // The three texts are children of the stamp, so they shrink onto the card with it in one
        // scale step.
        c.UpperStampText = Words(At(stamp, "UpperStampText", new Vector2(0f, 46f), new Vector2(170f, 30f)), 24f);
        c.MiddleStampText = Words(At(stamp, "MiddleStampText", new Vector2(0f, 2f), new Vector2(200f, 46f)), 36f);
        c.LowerStampText = Words(At(stamp, "LowerStampText", new Vector2(0f, -42f), new Vector2(170f, 28f)), 20f);
        c.GameOverStampImpactParticles = At(menu, "GameOverStampImpactParticles", Hero, new Vector2(10f, 10f)).Add(new UiParticles { Burst = true, Count = 40 });

        // Between the progress bar and the percentage box; the layout keeps them there.
        var between = new Vector2(0f, -226f);
        // Shares its place with the coins-earned label below. The gift steps bring in this text
        // and the stamp steps the label, and the timeline with both plays both.
        c.GameOverCompletedText = Words(At(menu, "GameOverCompletedText", between, new Vector2(420f, 40f)), 30f, ink);
        var earned = At(menu, "GameOverCoinsEarnedLabel", between, new Vector2(260f, 40f));
        Panel(earned, Gold, 20f);
        c.GameOverCoinsEarnedLabel = Words(earned, 30f);

        var progress = At(menu, "ProgressBarParent", new Vector2(-7f * U, -260f * U), new Vector2(420f, 80f)).GameObject;
        c.ProgressBarParent = progress;
        c.GameOverProgressText = Words(At(progress, "GameOverProgressText", new Vector2(0f, 16f), new Vector2(420f, 28f)), 22f, ink);
        Picture(At(progress, "ProgressBarWhite", new Vector2(-18f, -20f), new Vector2(340f, 40f)), Ui("progresswhite"), Color.FromBytes(230, 214, 190), sliced: true);
        // Has the same place and size as the white track, so a full bar covers it exactly. The
        // Filled type reveals the picture from one side, where resizing it would squash its ends.
        c.ProgressBarGreen = Picture(At(progress, "ProgressBarGreen", new Vector2(-18f, -20f), new Vector2(340f, 40f)), Ui("progressgreen"));
        c.ProgressBarGreen.Type = ImageType.Filled;
        c.ProgressBarGreen.FillMethod = FillMethod.Horizontal;
        c.ProgressBarGreen.GameObject.AddComponent(new ProgressScript { ProgressImage = c.ProgressBarGreen });
        c.ProgressBarGiftIcon = Picture(At(progress, "ProgressBarGiftIcon", new Vector2(172f, -16f), new Vector2(66f, 66f)), Scene("SmallGift1"));

        var percentage = At(menu, "PercentageParent", new Vector2(0f, -518f * U), new Vector2(356f, 40f));
        c.PercentageParent = Panel(percentage, Color.FromBytes(90, 59, 38, 30), 20f);
        c.PercentageText = Words(At(percentage.GameObject, "PercentageText", Vector2.Zero, new Vector2(330f, 36f)), 22f, ink);

        // The buttons hang from the panel's bottom, as the layout tables place them.
        var bottom = new Vector2(0.5f, 0f);
        c.MeaningButton = Pressable(menu, "MeaningButton", bottom, new Vector2(0f, 55f * U), new Vector2(430f, 42f), null, out var meaningHit);
        // The button has no picture; its hit image is made transparent so that only the text is
        // seen.
        meaningHit.Color = Color.Clear;
        c.MeaningButtonText = Words(At(c.MeaningButton.GameObject, "MeaningButtonText", Vector2.Zero, new Vector2(420f, 36f)), 24f, Violet);

        c.GameOverNextButton = Pressable(menu, "GameOverNextButton", bottom, new Vector2(0f, 180f * U), new Vector2(290f, 94f), Ui("button_startmenu_groen"), out var nextImage);
        c.GameOverNextButtonImage = nextImage;
        c.GameOverNextButtonText = Words(At(c.GameOverNextButton.GameObject, "GameOverNextButtonText", new Vector2(0f, 3f), new Vector2(250f, 70f)), 40f);

        // Makes four rows, each with a frame, six letter labels and an explanation. They start at
        // the centre and the frames have no picture, so they need placing and filling before the
        // parent is switched on.
        var words = At(menu, "WordsAndMeaningParent", Vector2.Zero, new Vector2(460f, 500f)).GameObject;
        c.WordsAndMeaningParent = words;
        for (var r = 0; r < 4; r++)
        {
            // Names count from 1 while the arrays count from 0: row index 0 is Words1, and its
            // first letter is LettersWord1_0.
            var frame = Picture(At(words, "Words" + (r + 1), Vector2.Zero, new Vector2(200f, 66f)), null, sliced: true);
            c.WordFrames[r] = frame;
            var letters = new Label[6];
            for (var i = 0; i < 6; i++)
            {
                letters[i] = Words(At(words, "LettersWord" + (r + 1) + "_" + i, Vector2.Zero, new Vector2(48f, 48f)), 34f, ink);
            }
            c.LettersWords[r] = letters;
            c.Explanations[r] = Words(At(words, "Explanation" + (r + 1), Vector2.Zero, new Vector2(420f, 30f)), 22f, ink.WithAlpha(0.85f));
        }
        words.SetActive(false);

        var confetti = Full(menu, "LevelCompletedParticleParent");
        c.LevelCompletedParticleParent = confetti.GameObject;
        c.LevelCompletedParticle = Full(confetti.GameObject, "LevelCompletedParticle").Add(new UiParticles { Count = 70 });
        var sparkle = At(menu, "CoinsParticleParent", new Vector2(0f, 60f), new Vector2(10f, 10f));
        c.CoinsParticleParent = sparkle.GameObject;
        c.CoinsParticle = sparkle.Add(new UiParticles { Burst = true, Count = 30, Colours = [Gold, Color.FromBytes(255, 230, 120)] });
        // Hidden until wanted, so the burst doesn't show along with the panel.
        sparkle.GameObject.SetActive(false);

        var coins = Full(menu, "GameOverCoinsParent").GameObject;
        c.GameOverCoinsParent = coins;
        var images = new List<Image>();
        var movers = new List<UiMover>();
        for (var i = 0; i < 16; i++)
        {
            var coin = Picture(At(coins, "GameOverCoin" + i, c.CoinStart, new Vector2(44f, 44f)), art.Get("CoinsAtlas", "1"));
            // A coin shows only when both it and its parent, switched off below, are active.
            coin.GameObject.SetActive(false);
            images.Add(coin);
            // Movers are added in step with the images, so one index finds a coin in both arrays.
            movers.Add(coin.GameObject.AddComponent<UiMover>());
        }
        c.GameOverCoins = [.. images];
        c.GameOverCoinsMoveScripts = [.. movers];
        coins.SetActive(false);
        // Comes once the children are made; the panel appears only when its object is activated.
        menu.SetActive(false);

        // The coin counter stays bright over the dimmed panel: the coins fly into it.
        foreach (var counter in new Component?[] { c.CoinsHolderImage, c.CoinsImage, c.CoinsText })
        {
            // Raised in the order holder, coin, text, so the text ends in front; a part that is
            // null is skipped.
            counter?.GameObject.SetAsLastSibling();
        }

        // The timelines take their targets from the controller's fields, so an element they use
        // must be assigned before this call.
        BuildDirectors(main, c);
        c.GameOverNextButton.OnClick.AddListener(c.PressedNextButton);
        c.MeaningButton.OnClick.AddListener(c.PressedShowWordsAndMeanings);
    }

    private static void BuildDirectors(GameObject main, gamecontroller c)
    {
        var titleObject = c.GameOverLevelText!.GameObject;
        // The part shared by the four opening timelines. The two buttons are timed back from the
        // end so that they come last whatever the length: with 3.12 seconds the meaning button
        // starts at 2.5 and the next button at 2.7, done at 3.05. The card and its edge get
        // identical steps so that they grow as one.
        Timeline Opening(float length) =>
            Timeline.For(main)
                .On(c.GameOverTransparentPanelImage!.GameObject).FadeTo(0.38f, 0.3f, Ease.Linear, 0f)
                .On(c.GameOverCard!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, new Vector2(0.7f))
                .On(c.GameOverMenu!.Find("GameOverCardEdge")!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, new Vector2(0.7f))
                .At(0.15f).On(titleObject).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(0.3f).On(c.ScoreParentGameOver!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(0.9f).On(c.ProgressBarParent!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(1.1f).On(c.PercentageParent!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(length - 0.62f).On(c.MeaningButton!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(length - 0.42f).On(c.GameOverNextButton!.GameObject).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .WithLength(length);

        // Adds the gift to an opening: the box pops up at 0.6, the completed text at 1.5, and at
        // 2.5 the lid jumps open in one step while the coin picture grows.
        Timeline Gift(Timeline t)
        {
            var lid = c.GiftTop!.RectTransform!;
            return t.At(0.6f).On(c.GiftParentTransform!).ScaleTo(Vector2.One, 0.45f, Ease.OutBack, Vector2.Zero)
                .At(1.5f).On(c.GameOverCompletedText!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(2.5f).Call(() => lid.AnchoredPosition = lid.AnchoredPosition with { Y = GiftLidOpenY })
                .On(c.CoinsRewardImage!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);
        }

        // The stamp falls from 2.6 times its size to its normal size in 0.34 seconds, and the
        // coins label follows half a second after the start. Starting at 3.3, it lands at 3.64 and
        // the label begins at 3.8.
        Timeline Stamp(Timeline t, float at) =>
            t.At(at).On(c.GameOverStamp!.GameObject).ScaleTo(Vector2.One, 0.34f, Ease.InQuad, new Vector2(2.6f))
                .At(at + 0.5f).On(c.GameOverCoinsEarnedLabel!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);

        // The chapter and mission animations end on the gift or stamp alone: the title and the total make room.
        Timeline Closing(Timeline t, float length) =>
            t.At(length - 0.9f).On(titleObject).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad)
                .On(c.ScoreParentGameOver!).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);

        // Only this variant scales the logo in, since the gift or the stamp takes its place in the
        // other three.
        c.GameOverInNormalDirector = Opening(3.12f).At(0.5f).On(c.GameOverAppNameLogo!.GameObject).ScaleTo(Vector2.One, 0.5f, Ease.OutBack, Vector2.Zero);
        // The length is given to both Opening and Closing and must be the same in each, because
        // both count back from it. At 6.2 the title and score shrink from 5.3 to 5.55, just before
        // the meaning button appears at 5.58.
        c.GameOverInChapterCompletedDirector = Closing(Gift(Opening(6.2f)), 6.2f);
        c.GameOverInMissionCompletedDirector = Closing(Stamp(Opening(5f), 3.3f), 5f);
        // Gift and stamp share one spot, so they take turns: the gift shrinks from 5.55 to 5.85,
        // the beams go off at 5.8 and the stamp starts at 5.9. Moving one of these times means
        // moving the others. The beams are not switched on again by a timeline.
        c.GameOverInMissionAndChapterCompletedDirector = Closing(Stamp(Gift(Opening(8.3f)).At(5.55f).On(c.GiftParentTransform!).ScaleTo(Vector2.Zero, 0.3f, Ease.InQuad).At(5.8f).On(c.GameOverBeams!.GameObject).SetActive(false), 5.9f), 8.3f);
        // The panel shrinks while its backdrop fades, both done at 0.26, and the length of 0.3
        // leaves a short margin before the timeline stops.
        c.GameOverOutDirector = Timeline.For(main).On(c.GameOverMenu!).ScaleTo(Vector2.Zero, 0.26f, Ease.InQuad)
            .On(c.GameOverTransparentPanelImage!.GameObject).FadeTo(0f, 0.26f).WithLength(0.3f);
        // The five timelines report to the same handlers. On a stop, DirectorStopped runs before
        // OnGameOverDirectorStopped, because handlers are called in the order they were added.
        foreach (var d in new[] { c.GameOverInNormalDirector, c.GameOverInChapterCompletedDirector, c.GameOverInMissionCompletedDirector, c.GameOverInMissionAndChapterCompletedDirector, c.GameOverOutDirector })
        {
            d.Played += c.DirectorPlayed;
            d.Stopped += c.DirectorStopped;
            d.Stopped += c.OnGameOverDirectorStopped;
        }
    }
}
