using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Scenes;
using static Wordfill.Game.HintsBuilder;

namespace Wordfill.Game;

/// <summary>Builds the level-completed panel and its five animations.</summary>
public static class CompletedBuilder
{
    public static readonly Color Violet = Color.FromBytes(108, 99, 208);
    public static readonly Color Gold = Color.FromBytes(240, 160, 30);

    public static void Build(SceneArt art, GameObject main, gamecontroller c)
    {
        var menu = new GameObject("GameOverMenu", c.UICanvas);
        c.GameOverMenu = menu;
        c.GameOverPanel = menu;
        var ink = GameScene.TileInk;

        c.GameOverTransparentPanelImage = Add(menu, "GameOverTransparentPanelImage", new UiFadeImage { Size = new Vector2(2400f, 2400f), Color = Color.FromBytes(10, 6, 30), Alpha = 0f, Order = 9 });
        c.GameOverTransparentPanel = Add(menu, "GameOverTransparentPanel", new UiButton { Size = new Vector2(2400f, 2400f), Color = Color.Clear, Order = 29 });
        var card = Add(menu, "GameOverCard", new UiImage { Offset = new Vector2(0f, -30f), Size = new Vector2(480f, 700f), Color = GameScene.Cream, CornerRadius = 44f, Order = 30 });
        Add(card.GameObject, "GameOverCardEdge", new UiImage { Offset = new Vector2(0f, -36f), Size = new Vector2(480f, 700f), Color = Color.FromBytes(214, 176, 120), CornerRadius = 44f, Order = 29 });
        c.GameOverAppNameLogo = Add(menu, "GameOverAppNameLogo", new UiImage { Offset = new Vector2(0f, 380f), Size = new Vector2(300f, 80f), Sprite = art.Get(SceneArt.UIAtlas1, "wordzorviklogo"), Order = 31 });
        c.GameOverCurtain = Add(menu, "GameOverCurtain", new UiImage { Size = new Vector2(10f, 10f), Color = Color.Clear, Order = 31 });
        c.GameOverHintCoinImage = Add(menu, "GameOverHintCoinImage", new UiImage { Size = new Vector2(10f, 10f), Color = Color.Clear, Order = 31 });

        c.GameOverLevelText = Add(menu, "GameOverLevelText", new UiText { Offset = new Vector2(0f, 320f), Size = new Vector2(420f, 78f), Color = Violet, CornerRadius = 39f, TextSize = 40f, Order = 32 });

        var score = new GameObject("ScoreParentGameOver", menu);
        c.ScoreParentGameOver = score;
        c.ScoreDescriptionGameOver = Add(score, "ScoreDescriptionGameOver", new UiText { Offset = new Vector2(0f, 250f), Size = new Vector2(300f, 28f), TextSize = 20f, TextColor = ink.WithAlpha(0.7f), Order = 32 });
        c.ScoreTextGameOver = Add(score, "ScoreTextGameOver", new UiText { Offset = new Vector2(0f, 210f), Size = new Vector2(200f, 54f), TextSize = 48f, TextColor = ink, Order = 32 });
        c.ScoreGameOverCountUp = c.ScoreTextGameOver.GameObject.AddComponent(new CountUp { text = c.ScoreTextGameOver });

        c.GameOverBeams = Add(menu, "GameOverBeams", new UiImage { Offset = new Vector2(0f, 50f), Size = new Vector2(400f, 400f), Sprite = art.Get(SceneArt.SceneAtlas, "Beams"), Color = Color.FromBytes(255, 214, 110, 200), Order = 31 });
        c.GameOverBeams.GameObject.AddComponent<UiPulse>();
        var gift = new GameObject("GiftParentTransform", menu);
        c.GiftParentTransform = gift;
        c.CoinsRewardImage = Add(gift, "CoinsRewardImage", new UiImage { Offset = new Vector2(0f, 120f), Size = new Vector2(96f, 96f), Sprite = art.Get(SceneArt.UIAtlas1, "money_ui"), Order = 33 });
        c.GiftBottom = Add(gift, "GiftBottom", new UiImage { Offset = new Vector2(0f, 20f), Size = new Vector2(190f, 170f), Sprite = art.Get("GiftsAtlas1", "doos"), Order = 34 });
        c.GiftTop = Add(gift, "GiftTop", new UiImage { Offset = new Vector2(0f, GiftLidClosedY), Size = new Vector2(214f, 84f), Sprite = art.Get("GiftsAtlas1", "deksel"), Order = 35 });

        c.GameOverStamp = Add(menu, "GameOverStamp", new UiImage { Offset = new Vector2(0f, 60f), Size = new Vector2(250f, 250f), Sprite = art.Get(SceneArt.SceneAtlas, "Stamp"), Order = 36 });
        var stamp = c.GameOverStamp.GameObject;
        c.UpperStampText = Add(stamp, "UpperStampText", new UiText { Offset = new Vector2(0f, 108f), Size = new Vector2(170f, 30f), TextSize = 24f, Order = 37 });
        c.MiddleStampText = Add(stamp, "MiddleStampText", new UiText { Offset = new Vector2(0f, 62f), Size = new Vector2(200f, 44f), TextSize = 34f, Order = 37 });
        c.LowerStampText = Add(stamp, "LowerStampText", new UiText { Offset = new Vector2(0f, 18f), Size = new Vector2(170f, 28f), TextSize = 20f, Order = 37 });
        c.GameOverStampImpactParticles = Add(menu, "GameOverStampImpactParticles", new UiParticles { Offset = new Vector2(0f, 60f), Size = new Vector2(10f, 10f), Burst = true, Count = 40, Order = 38 });

        c.GameOverCompletedText = Add(menu, "GameOverCompletedText", new UiText { Offset = new Vector2(0f, -100f), Size = new Vector2(420f, 44f), TextSize = 32f, TextColor = ink, Order = 33 });
        c.GameOverCoinsEarnedLabel = Add(menu, "GameOverCoinsEarnedLabel", new UiText { Offset = new Vector2(0f, -100f), Size = new Vector2(300f, 52f), Color = Gold, CornerRadius = 26f, TextSize = 32f, Order = 33 });

        var progress = new GameObject("ProgressBarParent", menu);
        c.ProgressBarParent = progress;
        c.GameOverProgressText = Add(progress, "GameOverProgressText", new UiText { Offset = new Vector2(0f, -152f), Size = new Vector2(420f, 32f), TextSize = 24f, TextColor = ink, Order = 33 });
        c.ProgressBarGreen = Add(progress, "ProgressBarGreen", new UiFillBar { Offset = new Vector2(-18f, -196f), Size = new Vector2(340f, 40f), TrackColor = Color.FromBytes(90, 59, 38, 60), Order = 33 });
        c.ProgressBarGreen.GameObject.AddComponent<ProgressScript>();
        c.ProgressBarGiftIcon = Add(progress, "ProgressBarGiftIcon", new UiImage { Offset = new Vector2(170f, -192f), Size = new Vector2(64f, 64f), Sprite = art.Get(SceneArt.SceneAtlas, "SmallGift1"), Order = 34 });

        c.PercentageParent = Add(menu, "PercentageParent", new UiFadeImage { Offset = new Vector2(0f, -250f), Size = new Vector2(356f, 40f), Color = Color.FromBytes(90, 59, 38, 30), CornerRadius = 20f, Order = 33 });
        c.PercentageText = Add(c.PercentageParent.GameObject, "PercentageText", new UiText { Offset = new Vector2(0f, -250f), Size = new Vector2(330f, 36f), TextSize = 22f, TextColor = ink, Order = 34 });

        c.MeaningButton = Add(menu, "MeaningButton", new UiButton { Offset = new Vector2(0f, -304f), Size = new Vector2(430f, 46f), Color = Color.Clear, Order = 34 });
        c.MeaningButtonText = Add(c.MeaningButton.GameObject, "MeaningButtonText", new UiText { Offset = new Vector2(0f, -302f), Size = new Vector2(420f, 34f), TextSize = 24f, TextColor = Violet, Order = 35 });
        c.MeaningButtonUnderline = Add(c.MeaningButton.GameObject, "MeaningButtonUnderline", new UiImage { Offset = new Vector2(0f, -318f), Size = new Vector2(300f, 2.5f), Color = Violet, Order = 35 });

        c.GameOverNextButton = Add(menu, "GameOverNextButton", new UiButton { Offset = new Vector2(0f, -384f), Size = new Vector2(290f, 94f), Sprite = art.Get(SceneArt.UIAtlas1, "button_startmenu_groen"), TextSize = 40f, Order = 36 });

        var words = new GameObject("WordsAndMeaningParent", menu);
        c.WordsAndMeaningParent = words;
        for (var r = 0; r < 4; r++)
        {
            c.WordFrames[r] = Add(words, "Words" + (r + 1), new UiImage { Size = new Vector2(200f, 66f), Order = 33 });
            var letters = new UiText[6];
            for (var i = 0; i < 6; i++)
            {
                letters[i] = Add(words, "LettersWord" + (r + 1) + "_" + i, new UiText { Size = new Vector2(48f, 48f), TextSize = 34f, TextColor = ink, Order = 34 });
            }
            c.LettersWords[r] = letters;
            c.Explanations[r] = Add(words, "Explanation" + (r + 1), new UiText { Size = new Vector2(400f, 30f), TextSize = 22f, TextColor = ink.WithAlpha(0.85f), Order = 34 });
        }
        words.SetActive(false);

        var confetti = new GameObject("LevelCompletedParticleParent", menu);
        c.LevelCompletedParticleParent = confetti;
        c.LevelCompletedParticle = Add(confetti, "LevelCompletedParticle", new UiParticles { Size = new Vector2(540f, 960f), Count = 110, Order = 40 });
        var sparkle = new GameObject("CoinsParticleParent", menu);
        c.CoinsParticleParent = sparkle;
        c.CoinsParticle = Add(sparkle, "CoinsParticle", new UiParticles { Offset = new Vector2(0f, 60f), Size = new Vector2(10f, 10f), Burst = true, Count = 30, Colours = [Gold, Color.FromBytes(255, 230, 120)], Order = 41 });
        sparkle.SetActive(false);

        var coins = new GameObject("GameOverCoinsParent", menu);
        c.GameOverCoinsParent = coins;
        var images = new List<UiImage>();
        var movers = new List<UiMover>();
        for (var i = 0; i < 16; i++)
        {
            var coin = Add(coins, "GameOverCoin" + i, new UiImage { Offset = gamecontroller.CoinStart, Size = new Vector2(44f, 44f), Sprite = art.Get("CoinsAtlas", "1"), Order = 60 });
            coin.GameObject.SetActive(false);
            images.Add(coin);
            movers.Add(coin.GameObject.AddComponent<UiMover>());
        }
        c.GameOverCoins = [.. images];
        c.GameOverCoinsMoveScripts = [.. movers];
        coins.SetActive(false);
        menu.SetActive(false);

        BuildDirectors(main, c);
        c.GameOverNextButton.onClick.AddListener(c.PressedNextButton);
        c.MeaningButton.onClick.AddListener(c.PressedShowWordsAndMeanings);
    }

    public const float GiftLidClosedY = 112f;
    public const float GiftLidOpenY = 178f;

    private static void BuildDirectors(GameObject main, gamecontroller c)
    {
        Timeline Opening(float length)
        {
            var t = Timeline.For(main)
                .On(c.GameOverTransparentPanelImage!.GameObject).FadeTo(0.38f, 0.3f, Ease.Linear, 0f)
                .On(c.GameOverMenu!.Find("GameOverCard")!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, new Vector2(0.7f))
                .At(0.15f).On(c.GameOverLevelText!.GameObject).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(0.3f).On(c.ScoreParentGameOver!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(0.9f).On(c.ProgressBarParent!).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero)
                .At(1.1f).On(c.PercentageParent!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(length - 0.62f).On(c.MeaningButton!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(length - 0.42f).On(c.GameOverNextButton!.GameObject).ScaleTo(Vector2.One, 0.35f, Ease.OutBack, Vector2.Zero);
            return t.WithLength(length);
        }

        Timeline Gift(Timeline t)
        {
            var lid = c.GiftTop!;
            return t.At(0.6f).On(c.GiftParentTransform!).ScaleTo(Vector2.One, 0.45f, Ease.OutBack, Vector2.Zero)
                .At(1.5f).On(c.GameOverCompletedText!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero)
                .At(2.5f).Call(() => lid.Offset = lid.Offset with { Y = GiftLidOpenY })
                .On(c.CoinsRewardImage!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);
        }

        Timeline Stamp(Timeline t, float at)
        {
            return t.At(at).On(c.GameOverStamp!.GameObject).ScaleTo(Vector2.One, 0.34f, Ease.InQuad, new Vector2(2.6f))
                .At(at + 0.5f).On(c.GameOverCoinsEarnedLabel!.GameObject).ScaleTo(Vector2.One, 0.3f, Ease.OutBack, Vector2.Zero);
        }

        // The chapter and mission animations end on the gift or stamp alone: the title and the total make room.
        Timeline Closing(Timeline t, float length) =>
            t.At(length - 0.9f).On(c.GameOverLevelText!.GameObject).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad)
                .On(c.ScoreParentGameOver!).ScaleTo(Vector2.Zero, 0.25f, Ease.InQuad);

        c.GameOverInNormalDirector = Opening(3.12f);
        c.GameOverInChapterCompletedDirector = Closing(Gift(Opening(6.2f)), 6.2f);
        c.GameOverInMissionCompletedDirector = Closing(Stamp(Opening(5f), 3.3f), 5f);
        c.GameOverInMissionAndChapterCompletedDirector = Closing(Stamp(Gift(Opening(8.3f)).At(5.55f).On(c.GiftParentTransform!).ScaleTo(Vector2.Zero, 0.3f, Ease.InQuad), 5.9f), 8.3f);
        c.GameOverOutDirector = Timeline.For(main).On(c.GameOverMenu!).ScaleTo(Vector2.Zero, 0.26f, Ease.InQuad)
            .On(c.GameOverTransparentPanelImage!.GameObject).FadeTo(0f, 0.26f).WithLength(0.3f);
        foreach (var d in new[] { c.GameOverInNormalDirector, c.GameOverInChapterCompletedDirector, c.GameOverInMissionCompletedDirector, c.GameOverInMissionAndChapterCompletedDirector, c.GameOverOutDirector })
        {
            d.Played += c.DirectorPlayed;
            d.Stopped += c.DirectorStopped;
            d.Stopped += c.OnGameOverDirectorStopped;
        }
    }
}
