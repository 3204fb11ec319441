/*
 * Drives the memory game from frame polling and coroutines. InitData resets the run, then
 * CreateDeck builds cards, shadows and destinations, and Deal flies them in. OnFrame hands a
 * touched card to Turn, which judges the pair once two are up and finishes in AfterTurn, where the
 * next deck is dealt, the run ends or play goes on. GameOver pays the coins and shows the gameads
 * panel; after it, RewardContinueGame returns to the same deck, or CloseGameAds shows the result.
 * The flags isDealing, isUncovering and is_gameover, with uncoveredCards, are shared by these
 * steps and decide whether a touch counts.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Memory;

/// <summary>
/// The memory game. Cards are dealt face down; two at a time are turned up, and a matching pair stays open. Each
/// deck allows two turns a card; clearing it scores and pays, and deals a larger one; running out ends the run.
/// </summary>
public sealed class GameMemeoyController : Component
{
    /// <summary>
    /// The stored best is looked up under this name, so changing it would start players again from
    /// 0.
    /// </summary>
    private const string BestKey = "Memory_Score";
    private const int MostPairs = 7;
    private const int DecksPerSize = 3;
    /// <summary>
    /// Seconds between judging a pair and checking whether the deck is cleared or the turns are
    /// spent.
    /// </summary>
    private const float StepPause = 0.1f;

    /// <summary>
    /// The picks in the order they were made; uncoveredCards is the next free slot.
    /// </summary>
    private readonly CardProperties?[] selectedCards = new CardProperties?[2];
    /// <summary>
    /// Indexes into spriteCardsFront, looked up by a card's pair number.
    /// </summary>
    private readonly List<int> chosenCardsFront = [];
    private int coin;
    private int coinPaid;
    private int score;
    private int bestscore;
    /// <summary>
    /// The best as it stood when the run began. bestscore rises along with the score, so it cannot
    /// tell whether this run set a record.
    /// </summary>
    private int bestAtStart;
    /// <summary>
    /// Turns left on this deck, out of maxstep; a turn is two cards, whether they match or not.
    /// </summary>
    private int step;
    private int maxstep;
    /// <summary>
    /// How many decks have been dealt at the present pairCount.
    /// </summary>
    private int level_add;
    private bool isTouching;
    private int uncoveredCards;
    private int chosenCardsBack;
    private Widget? deckParent;
    private Widget? temp;
    private readonly List<Widget> cards = [];
    private readonly List<Widget> shadows = [];
    private readonly List<Widget> destinations = [];

    /// <summary>The pictures of the pairs; a deck uses <see cref="pairCount"/> of them, so at least seven.</summary>
    public required IReadOnlyList<Sprite> spriteCardsFront { get; init; }

    /// <summary>The backs; each deck gets one, chosen at random.</summary>
    public required IReadOnlyList<Sprite> spriteCardsBack { get; init; }

    public Sprite? spriteCardShadow { get; init; }

    /// <summary>The blank face that a card's picture lies on.</summary>
    public Sprite? spriteCardFace { get; init; }

    /// <summary>A card's size before the deck is scaled to the table.</summary>
    public Vector2 CardSize { get; init; } = new(120, 150);

    /// <summary>The deck is scaled so that it fits this across.</summary>
    public required Widget Table { get; init; }

    /// <summary>Turns a second: a turn lasts 1/4 s.</summary>
    public float uncoverTime { get; init; } = 4;

    /// <summary>Flights a second: each card flies in for 1/4 s.</summary>
    public float dealTime { get; init; } = 4;

    /// <summary>How long a pair that does not match stays open.</summary>
    public float checkPairTime { get; init; } = 0.5f;

    public float cardsPadding { get; init; } = 4;

    public int pairCount { get; private set; } = 2;

    public bool shadow { get; init; } = true;

    public float shadowOffsetX { get; init; } = 4;

    public float shadowOffsetY { get; init; } = -4;

    /// <summary>Where the cards fly in from, in the deck's own units.</summary>
    public Vector2 dealingStartPosition { get; init; } = new(-12800, -12800);

    public required Label scoreLabel { get; init; }

    public required Label bestLabel { get; init; }

    public required Label coinLabel { get; init; }

    public required Label stepLabel { get; init; }

    public required Picture stepBar { get; init; }

    public required Label resultScoreLabel { get; init; }

    public required Label resultCoinLabel { get; init; }

    public Label? resultBestLabel { get; init; }

    /// <summary>Shown on the result when the run has beaten the best that there was before it.</summary>
    public Node? resultNewBest { get; init; }

    public required Node gamemain { get; init; }

    public required Node gameads { get; init; }

    public required Node gameover { get; init; }

    public required AudioSource Speaker { get; init; }

    public AudioClip? soundDealCard { get; init; }

    public AudioClip? soundUncoverCard { get; init; }

    public AudioClip? soundFoundPair { get; init; }

    public AudioClip? soundNoPair { get; init; }

    /// <summary>Celebrates a pair that has just been found, given its two cards.</summary>
    public Action<Widget, Widget>? PairFound { get; init; }

    /// <summary>Celebrates a deck that has been cleared, before the next one is dealt.</summary>
    public Action? DeckCleared { get; init; }

    public bool is_gameover { get; private set; }

    public bool isDealing { get; private set; }

    public bool isUncovering { get; private set; }

    public int Score => score;

    public int Coin => coin;

    public int Step => step;

    /// <summary>The cards of the deck on the table.</summary>
    public IReadOnlyList<Widget> Cards => cards;

    public void RestartGame() => InitData();

    public void BackTOSelectGameScene() => LittleGame.LeaveThroughAd();

    /// <summary>
    /// The result is ignored: when no video is ready, nothing changes here and the panel stays up.
    /// </summary>
    public void ShowRewardedAd() => LittleGame.ShowRewardedAd(this, RewardContinueGame);

    /// <summary>
    /// Runs however the video ends. The deck is kept with its solved pairs, and the turns are
    /// refilled to the full count for its size.
    /// </summary>
    public void RewardContinueGame()
    {
        is_gameover = false;
        step = maxstep;
        WriteSteps();
        Show(gamemain);
    }

    public void CloseGameAds()
    {
        resultScoreLabel.Text = Number(score);
        resultCoinLabel.Text = Number(coin);
        resultBestLabel?.Text = Number(bestscore);
        // With a best of 100 at the start and a score of 120, bestscore is already 120, so only
        // bestAtStart can show that the record fell.
        resultNewBest?.Active = score > bestAtStart;
        Show(gameover);
    }

    protected override void OnStart() => InitData();

    protected override void OnFrame()
    {
        if (isDealing || is_gameover)
        {
            return;
        }

        // A finger held down is read every other frame.
        if (isTouching)
        {
            isTouching = false;
            return;
        }

        // A second card can be picked only after the first has finished turning, and a third not
        // until the pair is judged and uncoveredCards is back to 0.
        if (!Input.Pressed || isUncovering || uncoveredCards >= 2)
        {
            return;
        }

        isTouching = true;
        foreach (var card in cards)
        {
            var properties = card.Get<CardProperties>()!;
            // Skipping selected cards keeps one card from being picked twice and matching itself.
            if (card.Contains(Input.Pointer) && !properties.Selected && !properties.Solved)
            {
                selectedCards[uncoveredCards++] = properties;
                properties.Selected = true;
                Run(Turn(card, faceUp: true));
                return;
            }
        }
    }

    private void InitData()
    {
        (coin, coinPaid, score, step, maxstep) = (0, 0, 0, 0, 0);
        bestscore = bestAtStart = Store.GetInt(BestKey, 0, min: 0);
        is_gameover = false;
        Show(gamemain);
        WriteLabels();
        CreateDeck();
    }

    private void CreateDeck()
    {
        // Three decks are dealt at each size from 2 to 6 pairs, so the sixteenth is the first with
        // 7, and the size stays there.
        if (level_add >= DecksPerSize)
        {
            pairCount = pairCount >= MostPairs - 1 ? MostPairs : pairCount + 1;
            level_add = 0;
        }

        level_add++;
        step = maxstep = 2 * pairCount;
        WriteSteps();
        // Set before the old cards go, so that OnFrame takes no pick until Deal has landed the
        // last new one.
        isDealing = true;
        deckParent?.Destroy();
        temp?.Destroy();
        cards.Clear();
        shadows.Clear();
        destinations.Clear();
        (selectedCards[0], selectedCards[1], uncoveredCards) = (null, null, 0);
        chosenCardsBack = Random.Next(0, spriteCardsBack.Count);

        var fronts = Enumerable.Range(0, spriteCardsFront.Count).ToList();
        // Shuffling the indexes and taking the first few gives each pair a different picture.
        // Shuffle draws single bytes, so the list may hold at most 255.
        fronts.Shuffle();
        chosenCardsFront.Clear();
        chosenCardsFront.AddRange(fronts.Take(pairCount));

        deckParent = Table.AddChild(new Widget("DeckParent"));
        temp = Table.AddChild(new Widget("Temp"));
        var n = 2 * pairCount;
        // Each pair number appears twice: 4 cards give 0, 0, 1, 1 before the shuffle.
        var pairs = Enumerable.Range(0, n).Select(i => i / 2).ToList();
        pairs.Shuffle();

        // m is the cards in a column and q the columns, rounded up. 14 cards give m = 3 and q =
        // (14 + 2) / 3 = 5, with two cards in the last column.
        var (m, (w, h)) = ((int)MathF.Sqrt(n), (MathF.Floor(CardSize.X), MathF.Floor(CardSize.Y)));
        var q = (n + m - 1) / m;
        var (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var a = 0; a < q; a++)
        {
            for (var b = 0; b < m && cards.Count < n; b++)
            {
                var (x, y) = (a * (w + cardsPadding), b * (h + cardsPadding));
                cards.Add(MakeCard(pairs[cards.Count], new(w, h)));
                // Only marks where a card lands. temp gets the same offset and scale as
                // deckParent, so Deal can use these offsets for the cards unchanged.
                destinations.Add(temp.AddChild(new Widget("Destination") { Tag = "Destination", Offset = new(x, y) }));
                if (shadow)
                {
                    shadows.Add(deckParent.AddChild(new Picture("CardShadow", spriteCardShadow) { Tag = "CardShadow", Size = new(w, h), Offset = dealingStartPosition }));
                }

                (maxX, maxY) = (MathF.Max(maxX, x + w + shadowOffsetX), MathF.Max(maxY, y + h + shadowOffsetY));
                (minX, minY) = (MathF.Min(minX, x - w), MathF.Min(minY, y - h));
            }
        }

        // Shadows go under every card.
        foreach (var card in cards)
        {
            deckParent.AddChild(card);
        }

        // Two columns of 120 wide cards with the default padding and shadow reach maxX = 124 + 120
        // + 4 = 248, so the table's width is divided by 252. minX is -120, which puts the centre
        // at 64.
        var scale = Table.ActualSize.X / (maxX + cardsPadding);
        var centre = new Vector2(minX + maxX, minY + maxY) / 2;
        deckParent.Offset = temp.Offset = -centre * scale;
        deckParent.LocalScale = temp.LocalScale = new(scale);
        Run(Deal());
    }

    private Widget MakeCard(int pair, Vector2 size)
    {
        var card = new Widget("Card") { Tag = "Card", Size = size, Offset = dealingStartPosition };
        // Mirrored, so that it reads the right way round once the card has turned over.
        var front = card.AddChild(new Picture("CardFront", spriteCardFace) { Anchor = Anchor.Fill, Active = false, LocalScale = new(-1, 1, 1) });
        front.AddChild(new Picture("Picture", spriteCardsFront[chosenCardsFront[pair]]) { Anchor = Anchor.Fill, Size = -size * 0.12f });
        card.AddChild(new Picture("CardBack", spriteCardsBack[chosenCardsBack]) { Anchor = Anchor.Fill });
        card.Add(new CardProperties(pair));
        return card;
    }

    private IEnumerator<Wait> Deal()
    {
        for (var i = 0; i < cards.Count; i++)
        {
            Speaker.PlayOneShot(soundDealCard);
            var destination = destinations[i].Offset;
            for (var t = 0f; t < 1;)
            {
                // Capping t at 1 makes the last step land exactly on the destination, however long
                // the frame was. dealTime must be above zero, or the loop never ends.
                t = MathF.Min(1, t + Time.Delta * dealTime);
                cards[i].Offset = Vector2.Lerp(dealingStartPosition, destination, t);
                // With shadow off the list is empty, and the cards fly alone.
                if (i < shadows.Count)
                {
                    shadows[i].Offset = Vector2.Lerp(dealingStartPosition, destination + new Vector2(shadowOffsetX, shadowOffsetY), t);
                }

                yield return Wait.Frame;
            }
        }

        isDealing = false;
    }

    private IEnumerator<Wait> Turn(Widget card, bool faceUp)
    {
        isUncovering = true;
        Speaker.PlayOneShot(soundUncoverCard);
        // Nothing links a card to its shadow, so it is found by position: the one lying at the
        // card's place plus the shadow offset. It is null when shadows are off.
        var cardShadow = shadows.FirstOrDefault(each => Vector2.Distance(each.Offset, card.Offset + new Vector2(shadowOffsetX, shadowOffsetY)) < 0.5f);
        var (from, to) = faceUp ? (0f, 180f) : (180f, 360f);
        var swapped = false;
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(1, t + Time.Delta * uncoverTime);
            var angle = float.Lerp(from, to, t);
            card.LocalAngles = new(0, angle, 0);
            cardShadow?.LocalAngles = new(0, angle, 0);
            // The faces change places once the card is past edge-on: 90 degrees on the way up, 270
            // on the way down, as 270 % 180 is 90.
            if (!swapped && angle % 180 >= 90)
            {
                swapped = true;
                card.Find("CardFront")!.Active = faceUp;
                card.Find("CardBack")!.Active = !faceUp;
            }

            yield return Wait.Frame;
        }

        // Turning cards back down also runs through here, and faceUp keeps those turns from being
        // judged as a pair.
        if (uncoveredCards == 2 && faceUp)
        {
            var (first, second) = (selectedCards[0]!, selectedCards[1]!);
            if (first.Pair == second.Pair)
            {
                Speaker.PlayOneShot(soundFoundPair);
                first.Solved = second.Solved = true;
                PairFound?.Invoke((Widget)first.Node, (Widget)second.Node);
            }
            else
            {
                Speaker.PlayOneShot(soundNoPair);
                yield return Wait.Seconds(checkPairTime);
                Run(Turn((Widget)first.Node, faceUp: false));
                Run(Turn((Widget)second.Node, faceUp: false));
            }

            first.Selected = second.Selected = false;
            uncoveredCards = 0;
            step--;
            WriteSteps();
            yield return Wait.Seconds(StepPause);
        }

        // Runs before isUncovering is cleared; if it deals a new deck, isDealing is already
        // blocking picks by then.
        AfterTurn();
        isUncovering = false;
    }

    private void AfterTurn()
    {
        // Tested before the turns, so a deck cleared on its very last turn counts as cleared and
        // does not end the run.
        if (cards.All(card => card.Get<CardProperties>()!.Solved))
        {
            // Whole division: a deck of 2 pairs earns 2 coins, one of 7 earns 4.
            coin += pairCount / 2 + 1;
            score += (pairCount * 10 + 1) * (maxstep - step + 1);
            if (score > bestscore)
            {
                bestscore = score;
                // Stored as soon as it is beaten, without waiting for the run to end.
                Store.SetInt(BestKey, bestscore);
            }

            WriteLabels();
            DeckCleared?.Invoke();
            CreateDeck();
        }
        else if (step <= 0 && !is_gameover)
        {
            GameOver();
        }
    }

    private void GameOver()
    {
        is_gameover = true;
        Show(gameads);

        // A continue keeps the run's coins; the next game over pays only what came after it.
        EarnCoin();
    }

    private void EarnCoin()
    {
        // If a run ends with 5 coins, is continued and ends again with 9, the bank gets 5 and then
        // 4.
        LittleGame.EarnCoin(coin - coinPaid);
        coinPaid = coin;
    }

    private void Show(Node panel)
    {
        foreach (var each in (ReadOnlySpan<Node>)[gamemain, gameads, gameover])
        {
            each.Active = each == panel;
        }
    }

    private void WriteLabels()
    {
        scoreLabel.Text = Number(score);
        bestLabel.Text = Number(bestscore);
        coinLabel.Text = Number(coin);
    }

    private void WriteSteps()
    {
        stepLabel.Text = Number(step);
        // The cast keeps the fraction, so 3 of 4 turns fill 0.75; the zero case avoids dividing 0
        // by 0, which would give NaN.
        stepBar.Fill = maxstep == 0 ? 0 : (float)step / maxstep;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
