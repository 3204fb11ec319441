/*
 * Runs a flight from the start delay to the payout. OnFrame recycles the ground, keeps the bird
 * within bounds and turns input into Bird.turnDirection, while CreateRing picks where the next
 * ring goes and raises the speed. NoLife either offers a rewarded video, which leads through
 * GetLife and StartCountdown to DelayContinue, or goes to Cancel, which hands over to Bird.Miss or
 * Bird.Die. Until it has been finished once, a four-step guide comes before the first ring.
 */
using System.Globalization;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.LittleGames.SkyFlightGame;

/// <summary>
/// The sky-flight game: a bird flies on over ground that is laid ahead of it, and must pass one ring after another.
/// A missed ring or a bump costs one of five lives; after the last, a video may buy more flight.
/// </summary>
public sealed class OstivGameController : Component
{
    private const string GuideKey = "HaveGuide";
    private const int GuideSwipe = 100;
    private const float CollisionShown = 1.5f;
    private const int CoinsPerRing = 5;

    private Job? hideCollision;
    private Job? countdown;
    /// <summary>
    /// Seconds before steering starts. OnCreate uses the full value for Bird.GetControl and OnFrame
    /// then counts it down, so the two waits match.
    /// </summary>
    private float startDelay = 1;
    private float highScore;

    public required OstivPlayerControls Bird { get; init; }

    public required OstivRing Ring { get; init; }

    public float ringForwardOffset { get; init; } = 40;

    public float ringSideOffset { get; init; } = 20;

    public float ringHeight { get; init; } = 8;

    public IReadOnlyList<Node> groundSections { get; init; } = [];

    public int sectionIndex { get; private set; }

    public float sectionSize { get; init; } = 100;

    /// <summary>The number of the ring being flown at, paid at the end.</summary>
    public int score { get; private set; } = 1;

    public bool isGameOver { get; private set; }

    /// <summary>
    /// True in Pause and also while the life panel is open, where Time.Scale isn't touched.
    /// </summary>
    public bool isPaused { get; private set; }

    public string mainMenuLevelName { get; init; } = SceneNames.SkyFlightMenu;

    public required Node gameCanvas { get; init; }

    public required Node pauseCanvas { get; init; }

    public required Node gameOverCanvas { get; init; }

    public Node? collisionCanvas { get; init; }

    public required Node getLifePanel { get; init; }

    public required Node getLifeBox { get; init; }

    public required Node OstivRingObj { get; init; }

    public required Widget GuideArrow { get; init; }

    public required Label GuideLabel { get; init; }

    public required IReadOnlyList<string> GuideString { get; init; }

    public required Label ScoreLabel { get; init; }

    public required Label HighScoerLabel { get; init; }

    public required Label CoinLabel { get; init; }

    public required Label SecondsLabel { get; init; }

    /// <summary>Shows the number of the ring ahead.</summary>
    public Label? RingNumber { get; init; }

    public IReadOnlyList<Node> Lives { get; init; } = [];

    public int CurrentLives { get; private set; } = 5;

    public int GuideIndex { get; private set; }

    public required AudioSource SoundSet { get; init; }

    public AudioClip? ClickClip { get; init; }

    public bool IsMiss { get; private set; }

    public bool IsGuide { get; private set; }

    public int DelaySeconds { get; private set; }

    private string HighScoreKey => App.Scenes.Current.Name + "HighScore";

    /// <summary>
    /// Numbers the next ring and picks its place. The parameter hides the property of the same
    /// name. The guide's ring goes straight ahead of the bird, 80 on with the default offset, and
    /// the score is set to 0 so that the increment below makes it ring 1.
    /// </summary>
    public void CreateRing(bool IsGuide)
    {
        var ring = Ring.Node;
        if (IsGuide)
        {
            ring.Position = Bird.Node.Position + new Vector3(0, 0, 2 * ringForwardOffset);
            Ring.targetPosition = ring.Position;
            score = 0;
        }
        else
        {
            // Between 0.2 and 1 to either side, so the ring is never right in the middle: 4 to 20
            // units off with the default offset.
            var side = Random.NextDouble() > 0.5 ? Random.Range(0.2f, 1f) : Random.Range(-1f, -0.2f);
            // The gap grows with the speed: at a speed of 10 the next ring is 40 + 10 = 50 further
            // on. The speed is raised only after this.
            Ring.targetPosition = new(side * ringSideOffset, ringHeight, ring.Position.Z + ringForwardOffset + Bird.moveSpeed);
        }

        score++;
        RingNumber?.Text = Number(score);
        if (!IsGuide)
        {
            Bird.moveSpeed += Ring.speedBoost;
        }
    }

    /// <summary>
    /// Shows the current step, or after the fourth closes the guide: brings in the first ring and
    /// stores that the guide is done, so OnStart skips it next time. GuideString needs an entry for
    /// each of the four steps.
    /// </summary>
    public void SetGuide()
    {
        if (GuideIndex < 4)
        {
            GuideArrow.LocalAngles = new(0, 0, GuideIndex switch { 0 => 0, 1 => 180, 2 => -90, _ => 90 });
            GuideLabel.Text = GuideString[GuideIndex];
            return;
        }

        GuideArrow.Active = GuideLabel.Active = false;
        OstivRingObj.Active = true;
        CreateRing(true);
        After(3, DelayEndGuide);
        Store.SetInt(GuideKey, 1);
    }

    public void DelayEndGuide() => IsGuide = false;

    public void Pause()
    {
        PlaySound(ClickClip);
        isPaused = true;
        Time.Scale = 0;
        pauseCanvas.Active = true;
        gameCanvas.Active = false;
    }

    public void Unpause()
    {
        PlaySound(ClickClip);
        isPaused = false;
        Time.Scale = 1;
        pauseCanvas.Active = false;
        gameCanvas.Active = true;
    }

    public void PlaySound(AudioClip? clip) => SoundSet.PlayOneShot(clip);

    /// <summary>
    /// An iterator, so nothing here happens, not even isGameOver, until it is first stepped. It
    /// pays out once the delay is over: a score of 7 gives 35 coins.
    /// </summary>
    public IEnumerator<Wait> GameOver(float delay)
    {
        isGameOver = true;
        yield return Wait.Seconds(delay);
        pauseCanvas.Active = gameCanvas.Active = false;
        gameOverCanvas.Active = true;
        ScoreLabel.Text = Number(score);
        var coins = score * CoinsPerRing;
        PlayerPrefsKey.AddGameCoins(coins);
        CoinLabel.Text = Number(coins);
        if (score > highScore)
        {
            highScore = score;
            Store.SetFloat(HighScoreKey, highScore);
        }

        HighScoerLabel.Text = Number((int)highScore);
    }

    public void Restart()
    {
        PlaySound(ClickClip);
        Time.Scale = 1;
        App.Scenes.Load(App.Scenes.Current.Name);
    }

    public void MainMenu()
    {
        Time.Scale = 1;
        App.Scenes.Load(mainMenuLevelName);
    }

    /// <summary>Leaves for home through whichever ad is ready, chosen by a coin toss; with none, at once.</summary>
    public void Exit()
    {
        PlaySound(ClickClip);
        Time.Scale = 1;
        if (MobileAdsManager.Instance is not { } ads)
        {
            BackToHome();
            return;
        }

        // The toss sets only which kind of ad is tried first; the other kind is the fallback, and
        // going straight home the last one.
        if (Random.Next(2) == 0)
        {
            if (ads.IsInterstitialReady)
            {
                ads.ShowInterstitial(this, BackToHome);
            }
            else if (!ads.IsVideoReady)
            {
                BackToHome();
            }
            else
            {
                ShowVideo(ads, MobileAdsManager.VideoPlacement, BackToHome);
            }
        }
        else if (!ads.IsVideoReady)
        {
            if (ads.IsInterstitialReady)
            {
                ads.ShowInterstitial(this, BackToHome);
            }
            else
            {
                BackToHome();
            }
        }
        else
        {
            ShowVideo(ads, MobileAdsManager.VideoPlacement, BackToHome);
        }
    }

    public void BackToHome()
    {
        Time.Scale = 1;
        App.Scenes.Load(SceneNames.Game);
    }

    /// <summary>
    /// Takes one life away and lays the next ring, which also moves the score on. With 4 lives left
    /// the first four icons stay and the fifth goes. Running out of lives isn't checked here.
    /// </summary>
    public void ResetLives()
    {
        CurrentLives--;
        CreateRing(false);
        for (var i = 0; i < Lives.Count; i++)
        {
            Lives[i].Active = i < CurrentLives;
        }
    }

    public void ShowCollision()
    {
        if (collisionCanvas is null)
        {
            return;
        }

        collisionCanvas.Active = true;
        // A second bump restarts the time: after bumps at 0 and 1 second the panel goes at 2.5,
        // not at 1.5.
        hideCollision?.Cancel();
        hideCollision = After(CollisionShown, () => collisionCanvas.Active = false);
    }

    /// <summary>
    /// Offers more flight if a rewarded video is ready, and otherwise goes to Cancel at once.
    /// IsMiss is set before either, as Cancel reads it to choose the ending.
    /// </summary>
    public void NoLife(bool isMiss)
    {
        if (isGameOver)
        {
            return;
        }

        IsMiss = isMiss;
        if (MobileAdsManager.Instance is not { IsRewardedVideoReady: true })
        {
            Cancel();
            return;
        }

        isPaused = true;
        getLifePanel.Active = getLifeBox.Active = true;
        SecondsLabel.Active = false;
    }

    public void GetLife()
    {
        PlaySound(ClickClip);
        if (MobileAdsManager.Instance is { IsRewardedVideoReady: true } ads)
        {
            ShowVideo(ads, MobileAdsManager.RewardedVideoPlacement, StartCountdown);
        }
    }

    public void Cancel()
    {
        PlaySound(ClickClip);
        getLifePanel.Active = false;
        isPaused = false;
        if (IsMiss)
        {
            Bird.Miss();
        }
        else
        {
            Bird.Die();
        }
    }

    /// <summary>
    /// One tick of the countdown. From 3, the first two ticks show 2 and 1; the third reaches 0,
    /// lays a ring, closes the panel and stops the repeats.
    /// </summary>
    public void DelayContinue()
    {
        DelaySeconds--;
        SecondsLabel.Text = DelaySeconds switch
        {
            2 => "Continue after 2 seconds",
            1 => "Continue after 1 seconds",
            _ => SecondsLabel.Text,
        };
        if (DelaySeconds <= 0)
        {
            CreateRing(false);
            SecondsLabel.Active = getLifePanel.Active = false;
            isPaused = false;
            countdown?.Cancel();
        }
    }

    protected override void OnCreate()
    {
        Time.Scale = 1;
        pauseCanvas.Active = true;
        After(startDelay, Bird.GetControl);
    }

    protected override void OnStart()
    {
        gameOverCanvas.Active = pauseCanvas.Active = false;
        highScore = Store.GetFloat(HighScoreKey, 0);
        // Nonzero once the guide has been finished. Until then the ring stays hidden, and SetGuide
        // brings it in after the last step.
        if (Store.GetInt(GuideKey, 0) != 0)
        {
            OstivRingObj.Active = true;
            RingNumber?.Text = Number(score);
        }
        else
        {
            OstivRingObj.Active = false;
            GuideArrow.Active = GuideLabel.Active = true;
            GuideLabel.Text = GuideString[0];
            IsGuide = true;
        }
    }

    protected override void OnFrame()
    {
        if (startDelay > 0)
        {
            startDelay -= Time.Delta;
            return;
        }

        if (isGameOver)
        {
            return;
        }

        RecycleGround();
        var bird = Bird.Node;
        // The sideways limit is ringForwardOffset, so changing the ring spacing also changes how
        // wide the bird may fly. A dead bird is held in bounds too, as that check comes after.
        bird.Position = new(Math.Clamp(bird.Position.X, -ringForwardOffset, ringForwardOffset), Math.Clamp(bird.Position.Y, 0, Bird.heightLimit), bird.Position.Z);
        if (Bird.isDead || !Bird.inControl)
        {
            return;
        }

        Steer();
        if (IsGuide && GuideIndex < 4)
        {
            FollowGuide();
        }
    }

    /// <summary>
    /// Moves the section left behind to the far end. Sections must be in order of z and sectionSize
    /// apart: with three at 0, 100 and 200, a bird past 100 sends the first to 300; past 300, the
    /// last goes from 200 to 500 and the index wraps to 0.
    /// </summary>
    private void RecycleGround()
    {
        var count = groundSections.Count;
        if (count == 0)
        {
            return;
        }

        var z = Bird.Node.Position.Z;
        if (sectionIndex < count - 1 && z > groundSections[sectionIndex + 1].Position.Z)
        {
            groundSections[sectionIndex].Position += new Vector3(0, 0, sectionSize * count);
            sectionIndex++;
        }
        else if (sectionIndex == count - 1 && z > groundSections[0].Position.Z)
        {
            groundSections[sectionIndex].Position += new Vector3(0, 0, sectionSize * count);
            sectionIndex = 0;
        }
    }

    /// <summary>A finger held away from the middle steers, and so do the arrow keys and a stick, at a gentler rate.</summary>
    private void Steer()
    {
        var turn = Bird.turnDirection;
        var screen = App.Screen.Size;
        if (Input.Held)
        {
            // The middle of the width gives 0 and the edges -1 and 1. The neutral height is at 0.3
            // of the screen, so y runs from -0.42 to 0.98.
            var goal = new Vector2((Input.Pointer.X - 0.5f * screen.X) / screen.X * 2, (Input.Pointer.Y - 0.3f * screen.Y) / screen.Y * 1.4f);
            turn = Vector2.Lerp(turn, goal, Math.Clamp(Time.Delta * Bird.turnSpeed * 0.3f, 0, 1));
        }
        else if (Input.Stick != Vector2.Zero)
        {
            turn = Vector2.Lerp(turn, Input.Stick, Math.Clamp(Time.Delta * Bird.turnSpeed * 0.1f, 0, 1));
        }

        if (turn.Length() > 1)
        {
            turn = Vector2.Normalize(turn);
        }

        // At the height limit the vertical turn fades out, as the clamp in OnFrame lets the bird
        // go no higher.
        if (Bird.Node.Position.Y >= Bird.heightLimit)
        {
            turn.Y = float.Lerp(turn.Y, 0, Math.Clamp(Time.Delta * Bird.turnSpeed * 0.2f, 0, 1));
        }

        Bird.turnDirection = turn;
    }

    /// <summary>Each of the first four steps waits for its own way of steering, by finger or by keys.</summary>
    private void FollowGuide()
    {
        // A stick pushed fully gives 101 and just passes the limit of 100; at 0.9 it gives 90.9
        // and doesn't. The order of the cases must match the arrow angles in SetGuide and the
        // texts in GuideString.
        var offset = Input.Held ? Input.Pointer - App.Screen.Size / 2 : Input.Stick * (GuideSwipe + 1);
        var done = GuideIndex switch
        {
            0 => offset.X < -GuideSwipe,
            1 => offset.X > GuideSwipe,
            2 => offset.Y > GuideSwipe,
            _ => offset.Y < -GuideSwipe,
        };
        if (done)
        {
            GuideIndex++;
            SetGuide();
        }
    }

    /// <summary>
    /// Hides the offer but leaves the panel up with the seconds, until DelayContinue closes it.
    /// </summary>
    private void StartCountdown()
    {
        SecondsLabel.Active = true;
        SecondsLabel.Text = "Continue after 3 seconds";
        getLifeBox.Active = false;
        DelaySeconds = 3;
        countdown = Every(1, 1, DelayContinue);
    }

    /// <summary>
    /// Failure and completion lead to the same next step, so a video that fails doesn't hold up the
    /// way home or the countdown.
    /// </summary>
    private void ShowVideo(MobileAdsManager ads, string placement, Action after) =>
        ads.ShowVideo(placement, new(this) { Failed = after, Completed = _ => after() });

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
