/*
 * Holds what the player of the jump game controls and sees: the hopping character, the starting
 * platform, the camera and the panels. After GameEvent.Start, the platform and the character wait
 * until the play button clears UIManager.firstLoad; then the platform glides in and the character
 * drops onto it. A tap sets isTouched and raises count, which the manager reads to add and retire
 * rows, and Jump ends in Land, which scores or lets the player fall. The manager turns
 * playerHasFallen into gameOver, which stops the camera and brings up the last panel.
 */
using Zumbly.Game.Ads;

namespace Zumbly.Game.LittleGames.GameJump;

/// <summary>The one who hops from plane to plane: a tap, a hop of one row, and a look at what is underneath.</summary>
public sealed class PlayerController : Component
{
    private const float DropIn = 15;
    private const float FallSpeed = 20;
    private const float HopHeight = 1.6f;

    /// <summary>
    /// Taps stay blocked until Appear has set the player down and waited a little.
    /// </summary>
    private bool touchDisable = true;

    public GameJumpManager Manager { get; set; } = null!;

    public required Body Body { get; init; }

    /// <summary>How long a hop takes.</summary>
    public float jumpSeconds { get; init; } = 0.45f;

    /// <summary>Plays the hop on the character.</summary>
    public Action? Hop { get; init; }

    public Func<Node>? particle { get; init; }

    public float waitTimeToEnableTouch { get; init; } = 0.5f;

    public AudioClip? jump { get; init; }

    public AudioClip? hitItem { get; init; }

    public AudioClip? gameOverSound { get; init; }

    /// <summary>Hops made.</summary>
    public int count { get; private set; }

    /// <summary>A hop is under way, or the plane has not yet come back up from the landing.</summary>
    public bool isTouched { get; set; }

    public bool playerHasFallen { get; private set; }

    /// <summary>Off a plane that has flown away, or a row that has gone: down it goes.</summary>
    public void FallOff()
    {
        Node.SetParent(App.Scenes.Current, keepWorldPose: true);
        Fall();
    }

    protected override void OnStart()
    {
        // Only the height changes here, so the camera can measure its z offset before or after
        // this. Appear takes the same amount off again.
        Node.Position += new Vector3(0, DropIn, 0);
        Manager.NewGameEvent.Add(this, started =>
        {
            if (started == GameEvent.Start)
            {
                Run(Appear());
            }
        });
    }

    protected override void OnFrame()
    {
        // isTouched blocks a second hop until the plane has finished its dip, and the pointer
        // check keeps a press on a button from also being a hop.
        if (Input.Pressed && !isTouched && !touchDisable && !Manager.gameOver && !App.Interface.IsPointerOverAny)
        {
            App.Scenes.Find<SoundManager>()?.PlaySound(jump);
            count++;
            Body.IsKinematic = true;
            Hop?.Invoke();
            // Off the plane, or its sideways flight would carry the player along in mid-air.
            Node.SetParent(App.Scenes.Current, keepWorldPose: true);
            isTouched = true;
            Run(Jump());
        }

        // Holds the fall at a steady 10 straight down once the player is 3 below zero, in place of
        // ever faster falling.
        if (Manager.gameOver && Node.Position.Y <= -3)
        {
            Body.Velocity = new(0, -10, 0);
        }
    }

    /// <summary>
    /// With the default values the player waits 0.5 seconds, which is how long the platform takes
    /// to glide in, then drops 15 at speed 20 in 0.75 seconds. Taps count after another 0.8.
    /// </summary>
    private IEnumerator<Wait> Appear()
    {
        yield return Wait.Until(() => !UIManager.firstLoad);
        yield return Wait.Seconds(0.5f);
        var rest = Node.Position.Y - DropIn;
        while (Node.Position.Y > rest)
        {
            Node.Position = Node.Position with { Y = MathF.Max(rest, Node.Position.Y - FallSpeed * Time.Delta) };
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(waitTimeToEnableTouch + 0.3f);
        touchDisable = false;
    }

    /// <summary>
    /// Moves one row ahead in a straight line and adds an arc on top. The term 4t(1 - t) is 0 at
    /// both ends and 1 in the middle, so the extra height is 1.2 at t = 0.25 and 1.6 at t = 0.5.
    /// The x of the take-off is kept, so only the timing of the tap decides what lies underneath.
    /// </summary>
    private IEnumerator<Wait> Jump()
    {
        var (from, to) = (Node.Position, Node.Position + new Vector3(0, 0, Manager.jumpDistance));
        for (var t = 0f; t < 1;)
        {
            // The cap makes the last step end exactly on the target, whatever the frame time.
            t = MathF.Min(1, t + Time.Delta / jumpSeconds);
            Node.Position = Vector3.Lerp(from, to, t) + new Vector3(0, HopHeight * 4 * t * (1 - t), 0);
            yield return Wait.Frame;
        }

        Land();
    }

    private void Land()
    {
        // Starts half a unit up so that a surface level with the player's position is still below
        // the ray, and leaves out the player's own body, which it would otherwise meet first.
        var hit = App.Physics.Raycast(new(Node.Position + new Vector3(0, 0.5f, 0), -Vector3.UnitY), 5, LayerMask.All, ignored: Body);
        if (hit is null)
        {
            Fall();
            return;
        }

        if (hit.Value.Node.Tag == "Plane" && hit.Value.Node.Get<PlaneController>() is { } plane)
        {
            Node.SetParent(plane.Node, keepWorldPose: true);
            // isTouched is not cleared here: the plane does so when it has come back up.
            plane.Bounce(this);
            ScoreManager.AddScore(plane.type switch { PlaneType.One => 1, PlaneType.Two => 2, _ => 3 });
        }
        else if (hit.Value.Node.Get<FirstPlaneController>() is not null)
        {
            // The platform has no dip to clear the flag, so it is cleared at once, and the landing
            // scores nothing.
            isTouched = false;
        }
    }

    /// <summary>
    /// Hands the body over to physics and raises the flag that the manager's OnFrame turns into
    /// game over.
    /// </summary>
    private void Fall()
    {
        Body.IsKinematic = false;
        Body.UseGravity = true;
        playerHasFallen = true;
    }
}

/// <summary>The platform where the run begins: it glides in, and slides away once the first hop is made.</summary>
public sealed class FirstPlaneController : Component
{
    private const float SlideSpeed = 15;
    private const float Behind = 20;

    public required GameJumpManager Manager { get; init; }

    public required PlayerController Player { get; init; }

    protected override void OnStart()
    {
        // The resting place has to be read before the platform is moved back. Only z changes, so
        // the manager can take its row height from this node at any time.
        var place = Node.Position;
        Node.Position -= new Vector3(0, 0, Behind);
        Manager.NewGameEvent.Add(this, started =>
        {
            if (started == GameEvent.Start)
            {
                Run(Glide(place));
            }
        });
    }

    private IEnumerator<Wait> Glide(Vector3 place)
    {
        yield return Wait.Until(() => !UIManager.firstLoad);
        var from = Node.Position;
        for (var t = 0f; t < 1; t += Time.Delta / Player.waitTimeToEnableTouch)
        {
            Node.Position = Vector3.Lerp(from, place, Ease.OutQuad.Apply(t));
            yield return Wait.Frame;
        }

        Node.Position = place;
        yield return Wait.Until(() => Player.count > 0);
        // A hop takes 0.45 seconds by default, so the platform stays until the first one has
        // ended.
        yield return Wait.Seconds(0.5f);
        // Slides on until the platform is both out of view and more than 5 behind the camera; with
        // no camera it keeps sliding.
        while (Camera.Main is not { } camera || camera.Sees(Node.Position) || Node.Position.Z > camera.Node.Position.Z - 5)
        {
            Node.Position -= new Vector3(0, 0, SlideSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        Node.Destroy();
    }
}

/// <summary>Follows the player up the rows, a jump behind at most.</summary>
public sealed class CameraController : Component
{
    private float startOffset;

    public required PlayerController Player { get; init; }

    public required GameJumpManager Manager { get; init; }

    protected override void OnStart() => startOffset = Node.Position.Z - Player.Node.Position.Z;

    protected override void OnLateFrame()
    {
        if (Manager.gameOver)
        {
            return;
        }

        var gap = Node.Position.Z - Player.Node.Position.Z;
        // The camera stands still until the player has gained more than one jump on it, then
        // closes the excess by a share per second. With a start offset of -10 and a jump of 3, a
        // gap of -15 moves it at 2 per second, slower as it catches up. It never moves back.
        if (gap < startOffset - Manager.jumpDistance)
        {
            Node.Position += new Vector3(0, 0, (startOffset - Manager.jumpDistance - gap) * Time.Delta);
        }
    }
}

/// <summary>The jump game's panels and ways out. The run's coins are paid whenever the player goes.</summary>
public sealed class UIManager : Component
{
    /// <summary>
    /// Game over lasts for many frames; this lets only the first of them order the panel.
    /// </summary>
    private bool sawGameOver;

    public GameJumpManager Manager { get; set; } = null!;

    public required Node startPanel { get; init; }

    public required Node playPanel { get; init; }

    public required Node gameOverPanel { get; init; }

    public required Label scoreLabel { get; init; }

    public required Label bestLabel { get; init; }

    public required Label coinLabel { get; init; }

    public required Label overScore { get; init; }

    public required Label overCoins { get; init; }

    /// <summary>The start button has not yet been pressed.</summary>
    public static bool firstLoad
    {
        get => App.Current.State<Loading>().IsFirst;
        set => App.Current.State<Loading>().IsFirst = value;
    }

    public void HandlePlayButton()
    {
        ShowOnly(playPanel);
        firstLoad = false;
    }

    /// <summary>
    /// Ends the run without a fall. OnFrame then notices gameOver and shows the last panel a second
    /// later, as after a fall.
    /// </summary>
    public void GameMainClose() => Manager.SetGameOver();

    public void GameMainRestart()
    {
        EarnCoin();
        After(0.2f, () => App.Scenes.Load(App.Scenes.Current.Name));
    }

    public void ExitLittleGame()
    {
        EarnCoin();
        App.Scenes.Load(SceneNames.Games);
    }

    public void BackTOSelectGameScene()
    {
        EarnCoin();
        if (MobileAdsManager.Instance is { } ads)
        {
            ads.ShowInterstitialAds(SceneNames.Games);
        }
        else
        {
            App.Scenes.Load(SceneNames.Games);
        }
    }

    public void ShowLoading() => ShowOnly(null);

    public void FinishLoading() => ShowOnly(startPanel);

    public void ShowGameOver()
    {
        ShowOnly(gameOverPanel);
        overScore.Text = Number(ScoreManager.Score);
        overCoins.Text = Number(CoinManager.Coins);
    }

    /// <summary>
    /// The flag is kept with the app and not with the scene, so a reloaded scene must raise it
    /// again, or the next run would start without the button.
    /// </summary>
    protected override void OnStart() => firstLoad = true;

    protected override void OnFrame()
    {
        if (shown != (ScoreManager.Score, ScoreManager.HighScore, CoinManager.Coins))
        {
            shown = (ScoreManager.Score, ScoreManager.HighScore, CoinManager.Coins);
            (scoreLabel.Text, bestLabel.Text, coinLabel.Text) = (Number(shown.Score), Number(shown.Best), Number(shown.Coins));
        }

        if (Manager.gameOver && !sawGameOver)
        {
            sawGameOver = true;
            After(1, ShowGameOver);
        }
    }

    /// <summary>
    /// No score is ever -1, so the first frame always writes the labels. After that they are
    /// written only when a number changes.
    /// </summary>
    private (int Score, int Best, int Coins) shown = (-1, -1, -1);

    /// <summary>
    /// Emptying the purse after paying keeps a second way out from paying the same coins again: 4
    /// coins pay 4 the first time and 0 the next.
    /// </summary>
    private static void EarnCoin()
    {
        LittleGame.EarnCoin(CoinManager.Coins);
        CoinManager.Reset();
    }

    private void ShowOnly(Node? panel)
    {
        // With null no panel matches, so all three are hidden.
        foreach (var each in (ReadOnlySpan<Node>)[startPanel, playPanel, gameOverPanel])
        {
            each.Active = each == panel;
        }
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private sealed class Loading
    {
        public bool IsFirst = true;
    }
}
