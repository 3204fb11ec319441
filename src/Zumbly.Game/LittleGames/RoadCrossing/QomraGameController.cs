/*
 * Runs one game from its first lanes to its payout. OnStart fills weighted lists of lanes and
 * drops, lays the first lanes and leaves the game paused; OnFrame then reads the keys and swipes,
 * adds lanes ahead and moves the camera and the death line. Touched blocks and powerups act on the
 * run by message name through Receive, which starts the longer effects as routines. Victory,
 * GameOver and GameOverSet all finish in End, and the flag isGameOver, checked before each call to
 * it, lets only the first of them through.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.RoadCrossing;

/// <summary>
/// One run of the road crossing: lanes are laid ahead of the camera, the chosen character hops across them by swipes,
/// buttons or keys, and a line creeps after it. The run's score is paid into the coin bank once, whichever way it ends.
/// </summary>
public sealed class QomraGameController : Component, IMessageReceiver
{
    private const float CameraFollow = 3;
    private const float DeathLineFollow = 0.5f;

    /// <summary>
    /// A lane stands here as many times as its laneChance, so a plain random index gives weighted
    /// odds: chances of 3 and 1 give 75% and 25%. The drop list is built the same way.
    /// </summary>
    private readonly List<Lane> lanesList = [];
    private readonly List<Func<Node>> objectDropList = [];
    /// <summary>
    /// Null until the run has ended; a payout of 0 coins still counts as paid.
    /// </summary>
    private int? paid;
    private float deathLineTarget;
    /// <summary>
    /// Coins gathered towards the next level, counted without the score multiplier.
    /// </summary>
    private int increaseCount;

    /// <summary>The characters to choose from; only the current one is shown.</summary>
    public required IReadOnlyList<Node> playerObjects { get; init; }

    public int currentPlayer { get; private set; }

    public int lives { get; private set; } = 1;

    public Label? livesText { get; init; }

    public float respawnTime { get; init; } = 1.2f;

    /// <summary>Stands in for the character while it waits to come back, and can be steered meanwhile.</summary>
    public Node? respawnObject { get; init; }

    /// <summary>The camera's holder, which follows the character; by default the object tagged "MainCamera".</summary>
    public Node? cameraObject { get; set; }

    /// <summary>The on-screen hop buttons, hidden when swipes steer.</summary>
    public Node? moveButtonsObject { get; init; }

    public bool swipeControls { get; init; }

    public Vector2 swipeStart { get; private set; }

    public Vector2 swipeEnd { get; private set; }

    public float swipeDistance { get; init; } = 10;

    public float swipeTimeout { get; init; } = 1;

    public float swipeTimeoutCount { get; private set; }

    public IReadOnlyList<Powerup> powerups { get; init; } = [];

    public bool stopPowerupsOnDeath { get; init; }

    public IReadOnlyList<Lane> lanes { get; init; } = [];

    /// <summary>The lane that ends the run in a victory, placed after <see cref="lanesToVictory"/> lanes.</summary>
    public Func<Node>? victoryLane { get; init; }

    /// <summary>Lanes before the victory lane; 0 is endless.</summary>
    public int lanesToVictory { get; init; }

    public int lanesCreated { get; private set; }

    public IReadOnlyList<ObjectDrop> objectDrops { get; init; } = [];

    public bool dropInSequence { get; init; } = true;

    public int currentDrop { get; private set; } = -1;

    public int objectDropOffset { get; init; } = 4;

    public int precreateLanes { get; init; } = 20;

    /// <summary>Where the next lane goes along x.</summary>
    public float nextLanePosition { get; private set; } = 1;

    public float firstLanePosition { init => nextLanePosition = value; }

    public int score { get; private set; }

    public Label? scoreText { get; init; }

    public int highScore { get; private set; }

    public int scoreMultiplier { get; private set; } = 1;

    public float gameSpeed { get; private set; } = 1;

    public int levelUpEveryCoins { get; init; } = 5;

    public Node? deathLineObject { get; init; }

    public float deathLineTargetPosX => deathLineTarget;

    public float deathLineSpeed { get; private set; } = 1;

    public float startDeathLineSpeed { init => deathLineSpeed = value; }

    public float deathLineSpeedIncrease { get; init; } = 1;

    /// <summary>The speed never reaches this.</summary>
    public float deathLineSpeedMax { get; init; } = 1.5f;

    public Node? gameCanvas { get; init; }

    public Node? pauseCanvas { get; init; }

    public Node? gameOverCanvas { get; init; }

    public Node? victoryCanvas { get; init; }

    public bool isGameOver { get; private set; }

    public string mainMenuLevelName { get; init; } = "MainMenu";

    public AudioClip? soundLevelUp { get; init; }

    public AudioClip? soundGameOver { get; init; }

    public AudioClip? soundVictory { get; init; }

    public string soundSourceTag { get; init; } = "GameController";

    public bool isPaused { get; private set; }

    /// <summary>The coins paid into the bank for this run, once it has ended.</summary>
    public int? Paid => paid;

    /// <summary>
    /// Looked up afresh at each use, so it follows SetPlayer. It is null when the index is past the
    /// list or the node has no QomraPlayer.
    /// </summary>
    private QomraPlayer? Character => currentPlayer < playerObjects.Count ? playerObjects[currentPlayer].Get<QomraPlayer>() : null;

    /// <summary>
    /// The best score is kept for each scene by its name.
    /// </summary>
    private string HighScoreKey => App.Scenes.Current.Name + "_HighScore";

    public void ChangeScore(int changeValue)
    {
        // The multiplier raises the score but not the level count: 3 coins at a multiplier of 2
        // add 6 to the score and 3 to the count.
        score += changeValue * scoreMultiplier;
        scoreText?.Text = Number(score);
        increaseCount += changeValue;
        // One call gives at most one level and carries the rest over. With 5 coins a level, 12
        // coins from an empty count level up once and leave 7 for the next call.
        if (increaseCount >= levelUpEveryCoins)
        {
            increaseCount -= levelUpEveryCoins;
            LevelUp();
        }
    }

    public IEnumerator<Wait> ChangeLives(int changeValue)
    {
        // A change of 0 only refreshes the label, which is how OnStart uses it. When the last life
        // goes, the game over follows half a second later; a loss that leaves lives asks for the
        // rewarded video, and the run ends too if that cannot be shown.
        lives += changeValue;
        livesText?.Text = Number(lives);
        if (lives <= 0)
        {
            Run(GameOver(0.5f));
        }
        else if (changeValue < 0 && Character is not null)
        {
            // A life is only ever used through a rewarded video; however it ends, the run goes on.
            if (!LittleGame.ShowRewardedAd(this, () => Run(SpawnPlayer())))
            {
                Run(GameOver(0.5f));
            }
        }

        // The only yield here; it makes the method an iterator, so a call has no effect until Run
        // steps it.
        yield break;
    }

    public void SetScoreMultiplier(int multiplier) => scoreMultiplier = multiplier;

    public void SetGameSpeed(float speed)
    {
        gameSpeed = speed;
        Time.Scale = speed;
        if (Node.Get<AudioSource>() is { } source)
        {
            // The pitch flips between 1 and 0.5 at each call, whatever the speed is, so calls must
            // come in pairs, such as a powerup's start and end, to bring the music back to normal.
            source.Pitch = source.Pitch == 1 ? 0.5f : 1;
        }
    }

    public void SetPlayerSpeed(float factor) => Messages.Send(Shown, "SetPlayerSpeed", factor);

    /// <summary>
    /// MoveDeathLine never lets the target fall behind the camera, so this can only pull back a
    /// target that has run ahead.
    /// </summary>
    public void ResetDeathLine() => deathLineTarget = CameraX;

    public IEnumerator<Wait> ActivatePowerup(int powerupIndex)
    {
        if (powerupIndex < 0 || powerupIndex >= powerups.Count)
        {
            yield break;
        }

        var powerup = powerups[powerupIndex];
        // A duration above 0 means that a routine is already running for this powerup. Its time is
        // filled up and that routine goes on, so the start functions are not called twice.
        if (powerup.duration > 0)
        {
            powerup.duration = powerup.durationMax;
            yield break;
        }

        powerup.icon?.Active = true;
        Call(powerup.startFunctionA, powerup.startParamaterA);
        Call(powerup.startFunctionB, powerup.startParamaterB);
        powerup.duration = powerup.durationMax;
        // StopPowerups ends this loop by setting the duration to 0: the routine wakes once more,
        // leaves the loop and still calls the end functions, which undo the effect. A durationMax
        // of 0 skips the loop, so the start and end functions run back to back.
        while (powerup.duration > 0)
        {
            yield return Wait.Frame;
            powerup.duration -= Time.Delta;
            if (powerup.icon?.Find("FillAmount") is Picture fill)
            {
                fill.Fill = Maths.Clamp01(powerup.duration / powerup.durationMax);
            }
        }

        Call(powerup.endFunctionA, powerup.endParamaterA);
        Call(powerup.endFunctionB, powerup.endParamaterB);
        powerup.icon?.Active = false;
    }

    public IEnumerator<Wait> Victory(float delay)
    {
        if (isGameOver)
        {
            yield break;
        }

        StopPowerups();
        if (Character is { } character)
        {
            character.Node.Active = true;
            // The victory may come while the marker stands in for the character, so the character
            // takes over the marker's place before it celebrates.
            if (respawnObject is { Active: true } marker)
            {
                (character.Node.Position, character.Node.Rotation) = (marker.Position, marker.Rotation);
                marker.Active = false;
            }

            character.Victory();
        }

        yield return Wait.Seconds(delay);
        // Checked again, because another ending may have got in during the delay.
        if (!isGameOver)
        {
            End(victoryCanvas, score, soundVictory);
        }
    }

    public IEnumerator<Wait> GameOver(float delay)
    {
        StopPowerups();
        yield return Wait.Seconds(delay);
        if (!isGameOver)
        {
            End(gameOverCanvas, score, soundGameOver);
        }
    }

    /// <summary>Ends the run at once, paying a third more than the routine does.</summary>
    public void GameOverSet()
    {
        if (!isGameOver)
        {
            StopPowerups();
            // A score of 100 pays 100 + 33 = 133 coins, while the coin line shows only the bonus
            // of 33. The division drops any remainder.
            End(gameOverCanvas, score + score / 3, soundGameOver, bonus: score / 3);
        }
    }

    public IEnumerator<Wait> SpawnPlayer()
    {
        if (stopPowerupsOnDeath)
        {
            StopPowerups();
        }

        var character = Character;
        if (respawnObject is { } marker && character is not null)
        {
            // The marker appears where the character was lost, but at ground height.
            marker.Position = character.Node.Position with { Y = 0 };
            marker.Rotation = character.Node.Rotation;
            marker.Active = true;
            Messages.Send(marker, "Spawn", 0);
        }

        yield return Wait.Seconds(respawnTime);
        // The state may have changed during the wait: a victory brings the character back by
        // itself, and an ended run needs no respawn.
        if (character is not null && !character.Node.Active && !isGameOver)
        {
            if (respawnObject is { } shown)
            {
                // The player may have steered the marker meanwhile, so the character returns to
                // the marker's present place and not to where it fell.
                character.targetPosition = shown.Position;
                (character.Node.Position, character.Node.Rotation) = (shown.Position, shown.Rotation);
                shown.Active = false;
            }

            character.Spawn();
        }
    }

    public void SetPlayer(int player)
    {
        currentPlayer = player;
        respawnObject?.Active = false;
        for (var i = 0; i < playerObjects.Count; i++)
        {
            playerObjects[i].Active = i == currentPlayer;
        }
    }

    public void CreateLane()
    {
        var victory = victoryLane is not null && lanesToVictory >= 1;
        // With a victory lane and lanesToVictory at 10, counts 0 to 9 lay random lanes, count 10
        // lays the victory lane, and from 11 on this returns at once. Without a victory lane the
        // random lanes never end.
        if (victoryLane is not null && !(victory && lanesCreated <= lanesToVictory))
        {
            return;
        }

        if (victory && lanesCreated >= lanesToVictory)
        {
            Place(victoryLane!());
            lanesCreated++;
            return;
        }

        var kind = lanesList[Random.Next(lanesList.Count)];
        var lane = Place(kind.laneObject());
        if (objectDropList.Count > 0 && Random.NextSingle() < kind.itemChance)
        {
            // The index starts at -1, so a sequence begins with the first entry and wraps after
            // the last. An object with a dropChance of 3 therefore comes three times in a row.
            currentDrop = dropInSequence ? (currentDrop + 1) % objectDropList.Count : Random.Next(objectDropList.Count);
            var drop = App.Scenes.Current.AddChild(objectDropList[currentDrop]());
            // The drop lies on the lane's x and is scattered along z, up to objectDropOffset to
            // either side.
            drop.Position = lane.Position + new Vector3(0, 0, Random.Range(-objectDropOffset, objectDropOffset));
        }

        // Moves on by the width of the lane just laid, so lanes of different widths meet without
        // gaps only if laneWidth matches what laneObject builds.
        nextLanePosition += kind.laneWidth;
        lanesCreated++;
    }

    public void LevelUp()
    {
        // An increase that would reach the maximum is refused whole and not cut to fit. From 1
        // with steps of 0.2 and a maximum of 1.5 the speed goes to 1.2 and 1.4 and stays there;
        // the sound plays regardless.
        if (deathLineSpeed + deathLineSpeedIncrease < deathLineSpeedMax)
        {
            deathLineSpeed += deathLineSpeedIncrease;
        }

        Play(soundLevelUp);
    }

    /// <summary>Hops the character, or the respawn marker while the character is away.</summary>
    public void MovePlayer(string moveDirection) => Shown?.Get<QomraPlayer>()?.Move(moveDirection);

    public void Pause()
    {
        isPaused = true;
        Time.Scale = 0;
        pauseCanvas?.Active = true;
        gameCanvas?.Active = false;
    }

    public void Unpause()
    {
        isPaused = false;
        // Goes back to gameSpeed and not to 1, so that a speed set by a powerup survives a pause.
        Time.Scale = gameSpeed;
        pauseCanvas?.Active = false;
        gameCanvas?.Active = true;
    }

    /// <summary>Plays again; a run left unfinished keeps what it scored.</summary>
    public void Restart()
    {
        // The scale may be 0 from a pause or altered by a powerup, so it is set to 1 before the
        // scene loads.
        Time.Scale = 1;
        App.Scenes.Load(App.Scenes.Current.Name);
    }

    public void MainMenu()
    {
        Time.Scale = 1;
        App.Scenes.Load(mainMenuLevelName);
    }

    public bool Receive(string message, float value)
    {
        // Whole-number messages drop the fraction of the value. Methods that return an iterator
        // must go through Run here, or they would do nothing. An unknown name returns false and
        // changes nothing.
        switch (message)
        {
            case "ChangeScore":
                ChangeScore((int)value);
                return true;
            case "ChangeLives":
                Run(ChangeLives((int)value));
                return true;
            case "SetScoreMultiplier":
                SetScoreMultiplier((int)value);
                return true;
            case "SetGameSpeed":
                SetGameSpeed(value);
                return true;
            case "SetPlayerSpeed":
                SetPlayerSpeed(value);
                return true;
            case "ResetDeathLine":
                ResetDeathLine();
                return true;
            case "ActivatePowerup":
                Run(ActivatePowerup((int)value));
                return true;
            case "Victory":
                Run(Victory(value));
                return true;
            default:
                return false;
        }
    }

    protected override void OnStart()
    {
        ChangeScore(0);
        Run(ChangeLives(0));
        gameOverCanvas?.Active = false;
        victoryCanvas?.Active = false;
        highScore = Store.GetInt(HighScoreKey, 0, min: 0);
        foreach (var lane in lanes)
        {
            lanesList.AddRange(Enumerable.Repeat(lane, lane.laneChance));
        }

        foreach (var drop in objectDrops)
        {
            objectDropList.AddRange(Enumerable.Repeat(drop.droppedObject, drop.dropChance));
        }

        var stored = Store.GetInt("CurrentPlayer", currentPlayer);
        // A stored index that no longer fits the list falls back to the first character.
        SetPlayer(stored >= 0 && stored < playerObjects.Count ? stored : 0);
        cameraObject ??= Messages.Tagged("MainCamera");
        // The guard matters because CreateLane picks from lanesList and cannot do so from an empty
        // one.
        for (var i = 0; lanesList.Count > 0 && i < precreateLanes; i++)
        {
            CreateLane();
        }

        foreach (var powerup in powerups)
        {
            // The configured duration becomes the maximum and the running time starts at 0, since
            // ActivatePowerup takes anything above 0 as already active.
            powerup.durationMax = powerup.duration;
            powerup.duration = 0;
            powerup.icon?.Active = false;
        }

        if (swipeControls)
        {
            moveButtonsObject?.Active = false;
        }

        deathLineTarget = deathLineObject?.Position.X ?? 0;
        // The run begins paused, with the pause canvas showing, and moves only after Unpause.
        Pause();
        WarnOfVictorySettings();
    }

    protected override void OnFrame()
    {
        if (isGameOver)
        {
            if (Input.WasPressed(Key.Enter))
            {
                Restart();
            }
            else if (Input.WasPressed(Key.Back))
            {
                MainMenu();
            }
        }
        else if (Input.WasPressed(Key.Back))
        {
            if (isPaused)
            {
                Unpause();
            }
            else
            {
                Pause();
            }
        }

        if (swipeControls && !isGameOver)
        {
            ReadSwipe();
        }

        // The gap is measured along x and not in lanes. With precreateLanes at 20, a next position
        // of 45 and the camera at 26 leave 19, so a lane is added. At most one is added in a
        // frame.
        if (lanesList.Count > 0 && nextLanePosition - CameraX < precreateLanes)
        {
            CreateLane();
        }

        FollowWithCamera();
        MoveDeathLine();
    }

    /// <summary>
    /// What the player steers and the camera follows: the character while it is active, otherwise
    /// the active marker, otherwise nothing.
    /// </summary>
    private Node? Shown => Character is { Node.Active: true } character ? character.Node : respawnObject is { Active: true } marker ? marker : null;

    private float CameraX => cameraObject?.Position.X ?? 0;

    private void ReadSwipe()
    {
        swipeTimeoutCount -= Time.Delta;
        if (Input.Pressed)
        {
            swipeStart = swipeEnd = Input.Pointer;
            swipeTimeoutCount = swipeTimeout;
        }
        else if (Input.Held)
        {
            swipeEnd = Input.Pointer;
        }

        // Only a release within swipeTimeout seconds of the press counts; a slower drag is
        // ignored.
        if (!Input.Released || swipeTimeoutCount <= 0)
        {
            return;
        }

        swipeEnd = Input.Pointer;
        // Differences are start minus end, and both axes must pass swipeDistance, so only diagonal
        // swipes count. From (100, 100) to (130, 140) they are -30 and -40, which means "forward";
        // a level swipe gives no direction.
        var (dx, dy, d) = (swipeStart.X - swipeEnd.X, swipeStart.Y - swipeEnd.Y, swipeDistance);
        var direction = dx > d && dy < -d ? "left"
            : dx < -d && dy > d ? "right"
            : dx < -d && dy < -d ? "forward"
            : dy > d && dx > d ? "backward"
            : null;
        if (direction is not null)
        {
            MovePlayer(direction);
        }
    }

    private void FollowWithCamera()
    {
        if (cameraObject is null || Shown is not { } target)
        {
            return;
        }

        // Each frame covers a share of what is left: at a delta of 0.02 that is 3 * 0.02 = 6%. The
        // clamp keeps a very long frame from overshooting the target.
        var share = Maths.Clamp01(CameraFollow * Time.Delta);
        var at = cameraObject.Position;
        var goal = target.Position;
        cameraObject.Position = new(at.X + (goal.X - at.X) * share, 0, at.Z + (goal.Z - at.Z) * share);
    }

    private void MoveDeathLine()
    {
        if (deathLineObject is null)
        {
            return;
        }

        // The target advances at its own speed but is never behind the camera, so a fast player
        // drags it along. The line itself trails the target and closes 1% of the gap in a frame of
        // 0.02 seconds. After the run ends it still glides, though its own speed no longer adds to
        // the target.
        deathLineTarget = MathF.Max(deathLineTarget, CameraX);
        if (!isGameOver)
        {
            deathLineTarget += deathLineSpeed * Time.Delta;
        }

        var at = deathLineObject.Position;
        deathLineObject.Position = at with { X = at.X + (deathLineTarget - at.X) * Maths.Clamp01(DeathLineFollow * Time.Delta) };
    }

    /// <param name="bonus">What the coin line shows when the run is ended by the button; otherwise it shows what was paid.</param>
    private void End(Node? canvas, int coins, AudioClip? sound, int? bonus = null)
    {
        // Callers check this flag first, as End does not check it itself. It is set before the
        // payout and the texts so that endings still waiting out their delay find the run closed.
        isGameOver = true;
        pauseCanvas?.Active = false;
        gameCanvas?.Active = false;
        Pay(coins);
        // The record compares the score and not the coins paid, and a tie is not a new best. It is
        // updated before the texts are written, so a new best shows in both lines.
        var best = score > highScore;
        if (best)
        {
            highScore = score;
            Store.SetInt(HighScoreKey, highScore);
        }

        if (canvas is not null)
        {
            canvas.Active = true;
            SetText(canvas, "TextScore", "SCORE " + Number(score));
            SetText(canvas, "TextHighScore", "HIGH SCORE " + Number(highScore));
            SetText(canvas, "TextCoin", "Coin " + Number(bonus ?? paid ?? 0));
            canvas.Find("NewBest")?.Active = best;
        }

        Play(sound);
    }

    /// <summary>A run pays once: the first way that it ends pays, and none after.</summary>
    private void Pay(int coins)
    {
        if (paid is null)
        {
            paid = coins;
            LittleGame.EarnCoin(coins);
        }
    }

    private void StopPowerups()
    {
        for (var i = 0; i < powerups.Count; i++)
        {
            // Calls no end functions itself; each running ActivatePowerup routine sees the 0 when
            // it next wakes and calls its own.
            powerups[i].duration = 0;
        }
    }

    private Node Place(Node lane)
    {
        lane = App.Scenes.Current.AddChild(lane);
        // Uses the next position without advancing it; CreateLane does that, since only it knows
        // the lane's width.
        lane.Position = new(nextLanePosition, 0, 0);
        lane.LocalRotation = Quaternion.Identity;
        return lane;
    }

    private void Call(string function, float value)
    {
        if (function != "")
        {
            // Goes by the same names as messages from blocks, so a powerup can do just what
            // Receive knows; other names are ignored without notice.
            Receive(function, value);
        }
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null && Messages.Tagged(soundSourceTag)?.Get<AudioSource>() is { } source)
        {
            source.PlayOneShot(clip);
        }
    }

    private void WarnOfVictorySettings()
    {
        // Only logs the mismatched settings; the run starts with them as they are.
        if (victoryLane is not null && lanesToVictory <= 0)
        {
            Log.Warning("If you want the victory lane to appear you must set the number of lanes to victory higher than 0");
        }

        if (victoryLane is null && lanesToVictory >= 1)
        {
            Log.Warning("You must assign a victory lane which will appear after you passed the number of lanes to victory");
        }

        if (victoryLane is not null && lanesToVictory >= 1 && victoryCanvas is null)
        {
            Log.Warning("You must set a victory canvas from the scene that will appear when you win the game ( similar to how the game over canvas is set )");
        }
    }

    private static void SetText(Node canvas, string name, string text)
    {
        // A canvas may leave out any of the texts: a missing node, or one that is not a label, is
        // passed over.
        if (canvas.Find(name) is Label label)
        {
            label.Text = text;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
