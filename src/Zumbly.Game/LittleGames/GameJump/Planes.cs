/*
 * Fills the rows of the jump game with moving planes, some of them carrying gold.
 * SpawnerController.Begin picks a speed for its row and asks the manager for planes; the manager
 * copies the row's direction and speed to the plane and calls its Begin. A plane then moves itself
 * and reports to Retire once it is out of play. A landing calls Bounce, and the end of that dip
 * clears the player's isTouched, which permits the next hop.
 */
namespace Zumbly.Game.LittleGames.GameJump;

public enum PlaneType
{
    One,
    Two,
    Three,
}

/// <summary>A plane that crosses the screen along its row, and dips when someone lands on it.</summary>
public sealed class PlaneController : Component
{
    private const float BounceTime = 0.07f;
    private const float BounceLength = 0.2f;

    public PlaneType type { get; init; }

    public float speed { get; set; }

    public Vector3 dir { get; set; }

    public bool stopMoving { get; set; } = true;

    public bool isBounce { get; private set; }

    public GameJumpManager Manager { get; set; } = null!;

    public void Begin()
    {
        stopMoving = false;
        // A plane from the pool may still carry gold from its last flight, so a second piece is
        // not added. Otherwise the chance is goldFrequency, about 3 in 10 at 0.3.
        if (Node.Find("Gold") is null && Random.NextSingle() <= Manager.goldFrequency)
        {
            var gold = Node.AddChild(Manager.gold());
            gold.Name = "Gold";
            gold.LocalPosition = new(0, 1.9f, 0);
        }
    }

    /// <summary>Dips under the one who landed, then lets them jump again.</summary>
    public void Bounce(PlayerController player)
    {
        // A second dip begun halfway would take the lowered height as its start and leave the
        // plane there.
        if (!isBounce)
        {
            Run(Dip(player));
        }
    }

    protected override void OnFrame()
    {
        if (stopMoving || Manager.freezeAllMovement)
        {
            return;
        }

        Node.Position += dir * speed * Time.Delta;
        var at = Node.Position;
        // The product is positive only once the plane is past x 0 on its way out. A left-going
        // plane at 20 gives -20 and is kept although the camera may not see it yet; at -5 it gives
        // 5 and goes as soon as it is out of view.
        var leaving = dir.X * at.X > 0 && Camera.Main is { } camera && !camera.Sees(at);
        // The margin of 1 keeps a plane that starts exactly at a spawner's x from retiring at
        // once.
        if (at.X > Manager.leftSpawnerX + 1 || at.X < Manager.rightSpawnerX - 1 || at.Z <= Manager.disappearZ + 2 || leaving)
        {
            Manager.Retire(this);
        }
    }

    /// <summary>
    /// Goes down 0.2 and up again in 0.07 seconds each way. Only the local height is written, so
    /// the sideways flight in OnFrame continues meanwhile.
    /// </summary>
    private IEnumerator<Wait> Dip(PlayerController player)
    {
        isBounce = true;
        var start = Node.LocalPosition.Y;
        for (var t = 0f; t < 1; t += Time.Delta / BounceTime)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = start - BounceLength * t };
            yield return Wait.Frame;
        }

        for (var t = 0f; t < 1; t += Time.Delta / BounceTime)
        {
            Node.LocalPosition = Node.LocalPosition with { Y = start - BounceLength * (1 - t) };
            yield return Wait.Frame;
        }

        // The last step of the loop stops short of t = 1, so the exact height is put back here;
        // otherwise the plane would sink a little with each landing.
        Node.LocalPosition = Node.LocalPosition with { Y = start };
        isBounce = false;
        player.isTouched = false;
    }
}

/// <summary>One row of planes, all flying the same way at the same speed.</summary>
public sealed class SpawnerController : Component
{
    private Job? spawning;

    public int initialPlanes { get; init; } = 7;

    public Vector3 planeMoveDirection { get; set; }

    public bool stopRandom { get; set; } = true;

    public float planeSpeed { get; private set; }

    public float waitTime { get; private set; }

    public GameJumpManager Manager { get; set; } = null!;

    public void Begin()
    {
        var (min, max) = (Manager.minSpeedOfPlane, Manager.maxSpeedOfPlane);
        planeSpeed = Random.Range(min, max);
        // The wait falls in a straight line as the speed rises, which keeps the gaps alike: speeds
        // of 4, 5 and 6 give waits of 1.3, 1.125 and 0.95 seconds, so gaps of 5.2, 5.625 and 5.7.
        // The two speed limits must differ, as their difference is the divisor.
        waitTime = Manager.maxPlaneSpawningInterval + (Manager.minPlaneSpawningInterval - Manager.maxPlaneSpawningInterval) * (planeSpeed - min) / (max - min);
        // Lays the row out as if it had been running for a while. Counting starts at 1 because
        // Spawn puts its own first plane at the row's position. At speed 4 the seventh plane
        // stands 36.4 out.
        for (var k = 1; k <= initialPlanes; k++)
        {
            Manager.SpawnPlane(this, Node.Position + planeMoveDirection * planeSpeed * waitTime * k);
        }

        stopRandom = false;
        // A row from the pool begins again, and two running jobs would double its planes.
        spawning?.Cancel();
        spawning = Run(Spawn());
    }

    public void Stop()
    {
        stopRandom = true;
        spawning?.Cancel();
    }

    private IEnumerator<Wait> Spawn()
    {
        while (!stopRandom)
        {
            Manager.SpawnPlane(this, Node.Position);
            for (var waited = 0f; waited < waitTime;)
            {
                // Frozen time does not count, since the planes stand still too and the next one
                // would come too close.
                if (!Manager.freezeAllMovement)
                {
                    waited += Time.Delta;
                }

                yield return Wait.Frame;
            }
        }
    }
}

/// <summary>A piece of gold riding a plane: one coin for the one who touches it.</summary>
public sealed class GoldController : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "Player" || other.Node.Get<PlayerController>() is not { } player)
        {
            return;
        }

        App.Scenes.Find<SoundManager>()?.PlaySound(player.hitItem);
        // The coin goes into the in-memory purse; UIManager pays it out when the player leaves or
        // restarts.
        CoinManager.AddCoins(1);
        if (player.particle is not null)
        {
            var effect = other.Node.AddChild(player.particle());
            (effect.Position, effect.LocalAngles) = (Node.Position, new(-90, 0, 0));
            effect.Destroy(1);
        }

        Node.Destroy();
    }

    protected override void OnLateFrame()
    {
        // Being out of view is not enough, as gold on rows still ahead may be unseen too. It must
        // also lie behind the camera.
        if (Camera.Main is { } camera && !camera.Sees(Node.Position) && Node.Position.Z < camera.Node.Position.Z)
        {
            Node.Destroy();
        }
    }
}
