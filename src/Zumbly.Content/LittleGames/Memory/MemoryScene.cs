using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Ads;
using Zumbly.Game.LittleGames.Memory;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Memory;

/// <summary>The memory game: pairs of the pet's pictures on cards, dealt onto a table.</summary>
public static class MemoryScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Memory, Build) { Enter = pilot => pilot.Play(2.5f) };

    /// <summary>The pet's poses on the cards, each caught at a lively moment and facing the player.</summary>
    private static readonly (Clip Clip, float Seconds)[] Poses =
    [
        (Idles.Wave, 0.42f), (Reactions.Bonked, 0.3f), (Reactions.Tickled, 0.4f),
        (Reactions.Tossed, 0.5f), (Reactions.Wiggled, 0.4f), (Idles.Think, 0.6f), (Reactions.Floored, 0.55f),
    ];

    private static void Build(Scene scene, PetDefinition pet)
    {
        var canvas = scene.AddCanvas();
        canvas.AddChild(Theme.Backdrop(0x7ED957, 0x2CC7B8));
        GameMemeoyController game = null!;

        var main = canvas.AddChild(new Widget("gamemain") { Anchor = Anchor.Fill });
        main.AddChild(RoundButton("Home", Icon.Home, Theme.Blue, () => game.BackTOSelectGameScene()).At(Anchor.TopLeft, 42, -42));
        main.AddChild(Counter(Icon.Star, 130, out var score).At(Anchor.Top, -10, -42));
        main.AddChild(Counter(Icon.Coin, 110, out var coins).At(Anchor.TopRight, -70, -42));
        main.AddChild(Counter(Icon.Trophy, 110, out var best).At(Anchor.TopRight, -70, -90)).Alpha = 0.85f;
        best.Name = "bestLabel";
        main.AddChild(Image(Icon.Hand, 48, "Steps").At(Anchor.Top, -190, -140));
        main.AddChild(Bar(Theme.Orange, 330, 30, out var steps).At(Anchor.Top, 10, -140));
        var stepCount = main.AddChild(Headline("0", 24, 60, 36).At(Anchor.Top, 205, -140));
        var table = canvas.AddChild(new Widget("Table") { Size = new(400, 500) }.At(0, -40));
        var sparkles = canvas.AddChild(new Sparkles(64) { Tint = Theme.Yellow, StarSize = 26, Speed = 380, Life = 0.8f });
        var confetti = canvas.AddChild(new Confetti { BurstsWhenShown = false });

        // Its ribbon carries a title, not a picture that could be taken for a button.
        var offer = canvas.AddChild(new Dialog("gameads", LittleGameTexts.Of(LittleGameTexts.TryAgain), 400, 320, () => game.CloseGameAds(), Theme.Purple));
        offer.Card.Children.Add(
        [
            Image(pet.Portrait, 130).At(0, 40),
            WideButton("Continue", Icon.Video, "", Theme.Green, () => game.ShowRewardedAd(), 200, 80).At(0, -95),
        ]);
        offer.Card.Find("Continue")!.Add(new DimmedWithoutVideo());

        var result = LittleGameScreens.Result(canvas, "gameover");
        result.AddButtons(
            RoundButton("ResultHome", Icon.Home, Theme.Blue, () => game.BackTOSelectGameScene(), 76),
            RoundButton("RestartGame", Icon.Replay, Theme.Green, () => game.RestartGame(), 90));

        var speaker = scene.Add(new AudioSource());
        game = scene.Add(new GameMemeoyController
        {
            spriteCardsFront = Fronts(pet),
            spriteCardsBack = CardArt.Backs,
            spriteCardShadow = CardArt.Shadow,
            spriteCardFace = CardArt.Face,
            Table = table,
            dealingStartPosition = new(-700, -900),
            scoreLabel = score,
            bestLabel = best,
            coinLabel = coins,
            stepLabel = stepCount,
            stepBar = steps,
            resultScoreLabel = result.Score,
            resultCoinLabel = result.Coins,
            resultBestLabel = result.Best,
            resultNewBest = result.NewBest,
            gamemain = main,
            gameads = offer,
            gameover = result.Dialog,
            Speaker = speaker,
            soundDealCard = Sounds.Whoosh,
            soundUncoverCard = Sounds.Pop,
            soundFoundPair = Sounds.Chime,
            soundNoPair = Sounds.Wrong,
            PairFound = (first, second) =>
            {
                Celebrate(first, sparkles);
                Celebrate(second, sparkles);
            },
            DeckCleared = () =>
            {
                confetti.Burst();
                speaker.PlayOneShot(Sounds.Fanfare);
                score.Parent!.ScaleTo(new(1.25f), 0.12f).Then(() => score.Parent!.ScaleTo(Vector3.One, 0.2f));
            },
        });
    }

    /// <summary>A found card bounces, throws out little stars and keeps a tick, so that it shows as done.</summary>
    private static void Celebrate(Widget card, Sparkles sparkles)
    {
        card.Tween(0.35f, t => card.LocalScale = new(1 + 0.12f * MathF.Sin(MathF.PI * t)));
        if (card.Find("CardFront") is Widget front)
        {
            var badge = front.AddChild(new Picture("Found", Theme.Key(Theme.Green, 22)) { Size = new(44) }.At(Anchor.TopRight, -24, -24));
            badge.AddChild(Image(Icon.Check, 30).At(0, 1));
            badge.Add(new PopIn());
        }

        sparkles.BurstAt(sparkles.FromScreen(card.ScreenCentre), 10);
    }

    /// <summary>
    /// The pictures of the pairs: one of each pet of the game, the pet being played first, each caught in a lively
    /// moment of its own, so that two cards match only when they show the same pet. The photo stands back a little,
    /// so that a pose that flings a tail or a snout out stays on the card.
    /// </summary>
    private static Sprite[] Fronts(PetDefinition pet) => Once.Make(
        () => PetCatalogue.All.OrderBy(other => other != pet).Select((each, i) =>
        {
            var (clip, seconds) = Poses[i % Poses.Length];
            return (Sprite)Photos.Of(() => each.Create().Strike(clip, seconds), yaw: 8, pitch: 6, zoom: 0.82f);
        }).ToArray(),
        pet.Name);

    /// <summary>Greys the continue button while no video is ready, when pressing it would do nothing.</summary>
    private sealed class DimmedWithoutVideo : Component
    {
        protected override void OnFrame() => ((Widget)Node).Alpha = MobileAdsManager.Instance is { IsRewardedVideoReady: true } ? 1 : 0.45f;
    }
}
