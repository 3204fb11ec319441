/*
 * Runs the zigzag game from the waiting start panel to the paid-out result. OnStart lays the first
 * road and pauses; the first Unpause starts the run, after which taps send headings to the car and
 * OnLateFrame lays more road as the car nears its end. Touched blocks reach Receive as messages,
 * which lead to ChangeScore or the GameOver coroutine. GameOver ends in ResultCall, from where the
 * player can leave, restart or be revived. The flags isPaused, isGameOver and gameStart decide
 * which inputs count, and gameSpeed holds the pace that Time.Scale returns to after a pause.
 */
using System.Globalization;
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.Zigzag;

/// <summary>What a straight run of road may carry, and how often.</summary>
/// <summary>An object that makes nothing leaves that share of the runs bare.</summary>
public sealed record ItemDrop(Func<Node?> droppedObject, int dropChance = 1);

/// <summary>
/// The zigzag runner: a car drives by itself along a road that is laid ahead of it, and each tap turns it the other
/// way. Pickups score and count coins; every 500 points the whole game runs faster. Off the road, the run is over.
/// </summary>
public sealed class TulvexGameController : Component, IMessageReceiver
{
    private const float BuildAhead = 10;

    /// <summary>
    /// Weighted pool of drops: each factory appears dropChance times, so a uniform pick follows the
    /// weights.
    /// </summary>
    private readonly List<Func<Node?>> itemDropList = [];
    private int score;
    private int highScore;
    private int coin;
    /// <summary>
    /// Points gathered towards the next level, kept apart from score because a level-up subtracts
    /// from it.
    /// </summary>
    private int increaseCount;
    /// <summary>
    /// The last piece laid, despite the name: Place builds on from it, and OnLateFrame measures the
    /// car's distance to it.
    /// </summary>
    private Node? nextRoadSection;
    /// <summary>
    /// Either 0, for road running along +Z, or 90, for road running along +X.
    /// </summary>
    private float roadDirection;
    private int turnDirectionIndex;
    private bool wasPausedBeforeAsking;
    private bool gameStart;
    private bool isPaid;

    public required TulvexPlayer Player { get; init; }

    /// <summary>The camera's rig, which keeps its height and follows the car's x and z.</summary>
    public required Node cameraObject { get; init; }

    /// <summary>The sea under everything, which keeps under the camera.</summary>
    public Node? groundObject { get; init; }

    public required Func<Node> roadStraight { get; init; }

    public Func<Node>? roadTurn { get; init; }

    public float defaultRoadSize { get; init; } = 2;

    public (float Min, float Max) roadSectionLength { get; init; } = (0, 5);

    public int precreateRoads { get; init; } = 20;

    public IReadOnlyList<float> turnDirections { get; init; } = [0, 90];

    public IReadOnlyList<ItemDrop> itemDrops { get; init; } = [];

    public float itemDropOffset { get; init; } = 0.5f;

    public IReadOnlyList<Func<Node>> groundDetails { get; init; } = [];

    public float detailsOffset { get; init; } = 4;

    /// <summary>
    /// Kept separately from Time.Scale, which a pause sets to 0, so that Unpause can restore the
    /// level's speed.
    /// </summary>
    public float gameSpeed { get; private set; } = 1;

    public int levelUpEveryScore { get; init; } = 500;

    public float levelUpSpeedIncrease { get; init; } = 0.1f;

    public IReadOnlyList<string> levelUpMessages { get; init; } = [];

    /// <summary>Shows the level-up message over the car.</summary>
    public Label? messageObject { get; init; }

    public required AudioSource SoundSource { get; init; }

    public AudioClip? soundLevelUp { get; init; }

    public AudioClip? soundGameOver { get; init; }

    public required Node pauseCanvas { get; init; }

    public required Node canvesgame { get; init; }

    public required Node gameresultCanvas { get; init; }

    public required Node gameisexitCanvas { get; init; }

    public Node? adsCanvase { get; init; }

    public required Label scoreText { get; init; }

    public required Label highScoreText { get; init; }

    public required Label coinText { get; init; }

    public required Label resultScoreText { get; init; }

    public required Label resultHighScoreText { get; init; }

    public required Label resultCoinText { get; init; }

    public bool isPaused { get; private set; }

    public bool isGameOver { get; private set; }

    public int Score => score;

    public int Coin => coin;

    /// <summary>
    /// The scene's name is part of the key, so scenes with different names keep separate records.
    /// </summary>
    private string HighScoreKey => App.Scenes.Current.Name + "_HighScore";

    public void TurnPlayer()
    {
        // Taps do nothing until the first Unpause and during a pause; otherwise they would use up
        // a heading from the list.
        if (!gameStart || isPaused)
        {
            return;
        }

        Messages.Send(Player.Node, "SetTurn", NextHeading());
    }

    public void ChangeScore(float changeValue)
    {
        // The fraction is cut off, and the coin count rises by one whatever the points are.
        var points = (int)changeValue;
        score += points;
        coin++;
        if (score > highScore)
        {
            highScore = score;
            // The record is saved the moment it is beaten, so it survives a run that is abandoned.
            Store.SetInt(HighScoreKey, highScore);
        }

        WriteLabels();
        increaseCount += points;
        if (increaseCount >= levelUpEveryScore)
        {
            // The remainder carries over: a count of 450 plus 100 points gives one level-up and
            // leaves 50. One call raises at most one level.
            increaseCount -= levelUpEveryScore;
            LevelUp();
        }
    }

    public void LevelUp()
    {
        gameSpeed += levelUpSpeedIncrease;
        Time.Scale = gameSpeed;
        ShowLevelUp();
    }

    public void Pause()
    {
        isPaused = true;
        Time.Scale = 0;
        pauseCanvas.Active = true;
        canvesgame.Active = false;
        adsCanvase?.Active = false;
    }

    public void Unpause()
    {
        isPaused = false;
        Time.Scale = gameSpeed;
        pauseCanvas.Active = false;
        canvesgame.Active = true;
        // gameStart stays true from here on, so later resumes, including one after a revival, skip
        // the opening message and sound.
        if (!gameStart)
        {
            gameStart = true;
            ShowLevelUp();
        }
    }

    public void ButtonIsExitGame()
    {
        if (gameresultCanvas.Active)
        {
            ExitLittleGame();
        }
        else if (!isGameOver && !gameisexitCanvas.Active)
        {
            // This must be read before Pause, which sets isPaused to true; ButtonNo uses it to
            // choose the state to return to.
            wasPausedBeforeAsking = isPaused;
            Pause();
            // Pause has just shown the pause panel, and the exit question takes its place.
            pauseCanvas.Active = false;
            gameisexitCanvas.Active = true;
        }
    }

    public void ButtonYes()
    {
        gameisexitCanvas.Active = false;
        // Time runs again, but isPaused stays true, so taps cannot turn the car while the run is
        // ending.
        Time.Scale = gameSpeed;
        Run(GameOver(0));
    }

    /// <summary>Back to where the question was asked: the road, or the start panel when the run stood waiting.</summary>
    public void ButtonNo()
    {
        gameisexitCanvas.Active = false;
        if (wasPausedBeforeAsking)
        {
            Pause();
        }
        else
        {
            Unpause();
        }
    }

    public void BackTOSelectGameScene() => ExitLittleGame();

    /// <summary>Pays the run's coins and goes straight to the menu: the end of the run has had its ads.</summary>
    public void ExitLittleGame()
    {
        // Paying here as well as on restart is harmless, since isPaid lets just the first payment
        // through.
        EarnCoin();
        Time.Scale = 1;
        App.Scenes.Load(SceneNames.Games);
    }

    /// <summary>Plays again from the start; the coins of this run are paid.</summary>
    public void GameMainRestart()
    {
        Restart();
        EarnCoin();
    }

    public void Restart()
    {
        Time.Scale = 1;
        App.Scenes.Load(App.Scenes.Current.Name);
    }

    public void ShowRewardedAd() => LittleGame.ShowRewardedAd(this, RewardResumeGame);

    /// <summary>Declines the revival.</summary>
    public void VedioAdsClose()
    {
        adsCanvase?.Active = false;
        gameresultCanvas.Active = true;
    }

    /// <summary>Back on the road, facing the next way and a little behind where it crashed, ready to start again.</summary>
    public void RewardResumeGame()
    {
        // NextHeading moves the turn index on, so it is called once and its result kept for the
        // message.
        var heading = NextHeading();
        isGameOver = false;
        Player.Node.Active = true;
        Messages.Send(Player.Node, "SetRestartposition", heading);
        Messages.Tagged("PLayerCrash")?.Destroy();
        gameresultCanvas.Active = false;
        // Waiting in a pause lets the player choose when to go on; it also hides the ad panel.
        // Score, coins and gameSpeed are kept.
        Pause();
    }

    public bool Receive(string message, float value)
    {
        switch (message)
        {
            case "ChangeScore":
                ChangeScore(value);
                return true;
            case "GameOver":
                if (!isGameOver)
                {
                    // The message's value becomes the delay in seconds before the result is shown.
                    Run(GameOver(value));
                }

                return true;
            default:
                return false;
        }
    }

    protected override void OnStart()
    {
        ChangeScore(0);
        gameresultCanvas.Active = gameisexitCanvas.Active = false;
        highScore = Store.GetInt(HighScoreKey, 0, min: 0);
        WriteLabels();
        foreach (var drop in itemDrops)
        {
            // With chances of 3 and 1 the list holds four entries, and the first drop comes up
            // three times in four. A chance of 0 adds nothing.
            for (var i = 0; i < drop.dropChance; i++)
            {
                itemDropList.Add(drop.droppedObject);
            }
        }

        // The pool must be filled before this call, or the opening stretch would carry no drops.
        CreateSection(precreateRoads);
        Pause();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            ButtonIsExitGame();
        }

        var camera = cameraObject.Position;
        groundObject?.Position = new(camera.X, groundObject.Position.Y, camera.Z);
    }

    protected override void OnLateFrame()
    {
        // One section is added per frame while the car is within 10 units of the road's end. An
        // empty section leaves the end where it was, so the next frame tries again.
        if (nextRoadSection is not null && Player.Node.IsLive && Vector3.Distance(Player.Node.Position, nextRoadSection.Position) < BuildAhead)
        {
            CreateSection(1);
        }

        var car = Player.Node.Position;
        cameraObject.Position = new(car.X, cameraObject.Position.Y, car.Z);
    }

    private float NextHeading()
    {
        if (turnDirections.Count == 0)
        {
            // With no list of headings, the car's present one decides: below 45 it turns to 90,
            // otherwise back to 0.
            return Player.turnDirection < 45 ? 90 : 0;
        }

        // The index advances before it is read, so with the default [0, 90] the first tap gives 90
        // and the second 0.
        turnDirectionIndex = (turnDirectionIndex + 1) % turnDirections.Count;
        return turnDirections[turnDirectionIndex];
    }

    private void CreateSection(int count)
    {
        for (var section = 0; section < count; section++)
        {
            // Lengths run from 0 to 5 pieces by default; at 0 the section consists of its turn
            // alone, if there is one.
            var length = (int)Math.Round(Random.Range(roadSectionLength.Min, roadSectionLength.Max), MidpointRounding.ToEven);
            // Drawn once per section, so the drops along one straight stand in line.
            var offset = Random.Range(-itemDropOffset, itemDropOffset);
            for (var i = 0; i < length; i++)
            {
                var piece = Place(roadStraight(), roadDirection);
                var right = roadDirection == 0 ? Vector3.UnitX : -Vector3.UnitZ;
                if (itemDropList.Count > 0 && itemDropList[Random.Next(itemDropList.Count)]() is { } drop)
                {
                    App.Scenes.Current.AddChild(drop).Position = piece.Position + right * offset;
                }

                if (groundDetails.Count > 0)
                {
                    // The sign flips along with right: by default details lie 2 to 6 units towards
                    // +X beside a +Z road, and 2 to 6 towards +Z beside a +X road.
                    var aside = roadDirection == 0
                        ? Random.Range(defaultRoadSize, defaultRoadSize + detailsOffset)
                        : Random.Range(-defaultRoadSize - detailsOffset, -defaultRoadSize);
                    var detail = App.Scenes.Current.AddChild(groundDetails[Random.Next(groundDetails.Count)]());
                    detail.Position = new Vector3(piece.Position.X, piece.Position.Y + (groundObject?.Position.Y ?? 0), piece.Position.Z) + right * aside;
                }
            }

            if (roadTurn is not null)
            {
                // The turn is laid along the old direction, so roadDirection may change only
                // afterwards. Without a roadTurn the road runs along +Z throughout.
                Place(roadTurn(), roadDirection == 0 ? 0 : 180);
                roadDirection = roadDirection == 0 ? 90 : 0;
            }
        }
    }

    /// <summary>Lays a piece one road length on from the last, along the road's way.</summary>
    private Node Place(Node piece, float heading)
    {
        var along = roadDirection == 0 ? Vector3.UnitZ : Vector3.UnitX;
        piece = App.Scenes.Current.AddChild(piece);
        // With nothing laid yet, the count starts from the origin: at the default size the first
        // piece lies at (0, 0, 2).
        piece.Position = (nextRoadSection?.Position ?? Vector3.Zero) + along * defaultRoadSize;
        piece.LocalAngles = new(0, heading == 0 && roadDirection == 90 ? 90 : heading, 0);
        return nextRoadSection = piece;
    }

    private IEnumerator<Wait> GameOver(float delay)
    {
        if (MobileAdsManager.Instance is { IsVideoReady: true } ads)
        {
            ads.ShowVidnetNonRewardedAd();
        }

        yield return Wait.Seconds(delay);
        // Set after the wait, so during the delay isGameOver still reads false.
        isGameOver = true;
        canvesgame.Active = false;
        // ResultCall raises this counter, so the interstitial is offered just while it is 0.
        // Either branch leads to ResultCall, directly or as the callback.
        if (LittleGameData.Game_Car_Ads_Num == 0 && MobileAdsManager.Instance is { IsInterstitialReady: true } interstitials)
        {
            interstitials.ShowInterstitial(this, ResultCall);
        }
        else
        {
            ResultCall();
        }

        resultScoreText.Text = Number(score);
        resultCoinText.Text = Number(coin);
        resultHighScoreText.Text = Number(highScore);
        SoundSource.PlayOneShot(soundGameOver);
    }

    private void ResultCall()
    {
        LittleGameData.Game_Car_Ads_Num++;
        gameresultCanvas.Active = true;
        canvesgame.Active = false;
        // The revival offer appears just when a rewarded video is ready to play; VedioAdsClose or
        // Pause hides it again.
        if (adsCanvase is not null && MobileAdsManager.Instance is { IsRewardedVideoReady: true })
        {
            adsCanvase.Active = true;
        }
    }

    private void ShowLevelUp()
    {
        if (messageObject is not null && levelUpMessages.Count > 0)
        {
            messageObject.Text = levelUpMessages[Random.Next(levelUpMessages.Count)];
            messageObject.Add(new Fade());
        }

        SoundSource.PlayOneShot(soundLevelUp);
    }

    private void EarnCoin()
    {
        if (!isPaid)
        {
            // Set once and not cleared in this class, so a controller pays its coins a single
            // time, even after repeated taps.
            isPaid = true;
            LittleGame.EarnCoin(coin);
        }
    }

    private void WriteLabels()
    {
        scoreText.Text = Number(score);
        highScoreText.Text = Number(highScore);
        coinText.Text = Number(coin);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Springs a message up and lets it fade.</summary>
    private sealed class Fade : Component
    {
        private float age;

        protected override void OnEnable() => age = 0;

        protected override void OnFrame()
        {
            age += GameClock.FrameSeconds;
            var label = (Label)Node;
            // Fully opaque for the first second, then fading evenly: 0.5 at 1.5 seconds and 0 at
            // 2, when the component removes itself.
            label.Alpha = Maths.Clamp01(2 - age);
            // The scale starts at 1.3 and settles quickly, to about 1.015 after half a second.
            label.LocalScale = new(1 + 0.3f * MathF.Exp(-age * 6));
            if (age > 2)
            {
                Remove();
            }
        }
    }
}
