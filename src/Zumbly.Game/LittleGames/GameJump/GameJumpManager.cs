/*
 * Runs one round of the jump game: it builds the rows ahead, recycles planes and rows through two
 * pools, and ends the round. OnStart resets the score and starts StartRoutine, which lays the
 * first rows and then announces GameEvent.Start. OnFrame watches the player's isTouched and count:
 * a new hop adds a row at the far end and, from the third hop on, slides one away behind. A fall
 * or a call to SetGameOver closes the round. Rows and planes call back into SpawnPlane and Retire,
 * so they need their Manager before Begin.
 */
namespace Zumbly.Game.LittleGames.GameJump;

public enum GameEvent
{
    Start,
    Paused,
    GameOver,
}

/// <summary>
/// The jump game: rows of planes cross ahead, one row a jump apart, each row the other way. Every tap hops one row
/// on; a plane under the landing scores by its kind, and nothing under it is a fall and the end of the run.
/// </summary>
public sealed class GameJumpManager : Component
{
    private const float RetireSpeed = 20;

    /// <summary>
    /// Rows in order of creation. A retired row keeps its place here, so leftCount can walk the
    /// list from the front, and a row taken from the pool is simply appended again.
    /// </summary>
    private readonly List<SpawnerController> leftSpawnerList = [];
    private readonly List<SpawnerController> rightSpawnerList = [];
    /// <summary>
    /// Idle planes, switched off and parented to the scene. SpawnPlane takes a plane out of this
    /// list before it flies again.
    /// </summary>
    private readonly List<PlaneController> freePlanes = [];
    private readonly List<SpawnerController> freeSpawners = [];
    /// <summary>
    /// Where the next left-going row will stand. It moves on by two jumps per row because the two
    /// directions alternate: with a jump of 3, the left rows start at z 3, 9 and 15 and the right
    /// ones at 6, 12 and 18.
    /// </summary>
    private Vector3 randomLeftPosition;
    private Vector3 randomRightPosition;
    private int leftCount;
    private int rightCount;
    /// <summary>
    /// Set once the current hop has been handled. isTouched stays true for many frames, and without
    /// this flag each of them would add a row.
    /// </summary>
    private bool check;

    public required PlayerController playerController { get; init; }

    public required Func<Node> spawner { get; init; }

    public required Func<Node> gold { get; init; }

    public required Node firstPlane { get; init; }

    public required IReadOnlyList<Func<Node>> planes { get; init; }

    public required UIManager uiManager { get; init; }

    public float jumpDistance { get; init; } = 3;

    public float maxSpeedOfPlane { get; init; } = 6;

    public float minSpeedOfPlane { get; init; } = 4;

    public float maxPlaneSpawningInterval { get; init; } = 1.3f;

    public float minPlaneSpawningInterval { get; init; } = 0.95f;

    public float goldFrequency { get; init; } = 0.3f;

    public int initialRows { get; init; } = 3;

    public float leftSpawnerX { get; init; } = 20;

    public float rightSpawnerX { get; init; } = -30;

    public float disappearZ { get; init; } = -20;

    public bool reuseObjects { get; init; } = true;

    public int maxFreePlanes { get; private set; } = 20;

    public int maxFreeSpawners { get; private set; } = 10;

    public bool gameOver { get; private set; }

    public bool freezeAllMovement { get; private set; }

    /// <summary>Told of the start and the end of each run.</summary>
    public Signal<Action<GameEvent>> NewGameEvent { get; } = new();

    public IReadOnlyList<SpawnerController> Rows => [.. leftSpawnerList, .. rightSpawnerList];

    /// <summary>
    /// Reached from a fall as well as from the close button. The flag lets only the first call
    /// start the routine, so listeners hear of one game over per run.
    /// </summary>
    public void SetGameOver()
    {
        if (!gameOver)
        {
            gameOver = true;
            Run(GameOverRoutine());
        }
    }

    /// <summary>Lays a plane on its row, from the pool when one is idle.</summary>
    public void SpawnPlane(SpawnerController row, Vector3 at)
    {
        PlaneController plane;
        if (freePlanes.Count > 0)
        {
            // A pooled plane keeps its type, so a random pick keeps the kinds mixed.
            plane = freePlanes[Random.Next(freePlanes.Count)];
            freePlanes.Remove(plane);
            plane.Node.Active = true;
        }
        else
        {
            plane = row.Node.AddChild(planes[Random.Next(planes.Count)]()).Get<PlaneController>()!;
            // Begin reads goldFrequency through the manager, so this has to be set before it.
            plane.Manager = this;
        }

        plane.Node.SetParent(row.Node);
        plane.Node.Position = at;
        (plane.dir, plane.speed) = (row.planeMoveDirection, row.planeSpeed);
        plane.Begin();
    }

    /// <summary>A plane that has flown off goes idle: back to the pool, or away when the pool is full.</summary>
    /// <remarks>
    /// An idle plane leaves its row for the scene, so that a row that retires later takes only the planes that are
    /// still its own, and a plane in the pool is never destroyed.
    /// </remarks>
    public void Retire(PlaneController plane)
    {
        // A second entry in the pool would hand the same plane out twice.
        if (freePlanes.Contains(plane) || plane.Node.IsDestroyed)
        {
            return;
        }

        plane.stopMoving = true;
        // A player standing on the plane is its child, and would be switched off or destroyed
        // along with it unless let go first.
        if (playerController.Node.Parent == plane.Node)
        {
            playerController.FallOff();
        }

        if (freePlanes.Count >= maxFreePlanes)
        {
            plane.Node.Destroy(0.2f);
        }
        else
        {
            freePlanes.Add(plane);
        }

        plane.Node.SetParent(App.Scenes.Current);
        plane.Node.Active = false;
    }

    protected override void OnStart()
    {
        gameOver = false;
        ScoreManager.Reset();
        // Limits of zero make both pools refuse everything, so Retire and RetireRow destroy what
        // they are given.
        if (!reuseObjects)
        {
            (maxFreePlanes, maxFreeSpawners) = (0, 0);
        }

        freePlanes.Clear();
        freeSpawners.Clear();
        Run(StartRoutine());
    }

    protected override void OnFrame()
    {
        if (!gameOver && playerController.playerHasFallen)
        {
            SetGameOver();
        }

        if (gameOver)
        {
            return;
        }

        if (playerController.isTouched && !check)
        {
            check = true;
            // The nearest row is a left-going one, so odd hops head for left rows. The new row
            // takes the direction of the row hopped to, which keeps the far end alternating: with
            // three rows a side, hop 1 adds the seventh row, again a left one.
            var odd = playerController.count % 2 == 1;
            CreateSpawner(odd ? -1 : 1);
            // The row two behind the target goes: hop 3 retires the first left row and hop 4 the
            // first right one. The row just jumped from stays for now.
            if (playerController.count >= 3)
            {
                var (rows, index) = odd ? (leftSpawnerList, leftCount++) : (rightSpawnerList, rightCount++);
                if (index < rows.Count)
                {
                    Run(RetireRow(rows[index]));
                }
            }
        }
        else if (!playerController.isTouched)
        {
            check = false;
        }
    }

    private IEnumerator<Wait> StartRoutine()
    {
        uiManager.ShowLoading();
        var height = firstPlane.Position.Y;
        randomLeftPosition = new(leftSpawnerX, height, jumpDistance);
        // One row per frame spreads out the cost of creating its planes.
        for (var i = 0; i < initialRows; i++)
        {
            CreateSpawner(-1);
            yield return Wait.Frame;
        }

        randomRightPosition = new(rightSpawnerX, height, 2 * jumpDistance);
        for (var i = 0; i < initialRows; i++)
        {
            CreateSpawner(1);
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(1);
        uiManager.FinishLoading();
        // The player and the first platform sign up in their own OnStart, so the start is
        // announced only after the rows are laid and a second has passed.
        foreach (var handler in NewGameEvent)
        {
            handler(GameEvent.Start);
        }
    }

    /// <summary>A new row at the far end: a left-going one moves its planes to -x.</summary>
    private void CreateSpawner(int direction)
    {
        SpawnerController row;
        if (freeSpawners.Count > 0)
        {
            row = freeSpawners[^1];
            freeSpawners.RemoveAt(freeSpawners.Count - 1);
            row.Node.Active = true;
        }
        else
        {
            row = App.Scenes.Current.AddChild(spawner()).Get<SpawnerController>()!;
            row.Manager = this;
        }

        if (direction < 0)
        {
            (row.Node.Position, row.planeMoveDirection) = (randomLeftPosition, -Vector3.UnitX);
            leftSpawnerList.Add(row);
            randomLeftPosition += new Vector3(0, 0, 2 * jumpDistance);
        }
        else
        {
            (row.Node.Position, row.planeMoveDirection) = (randomRightPosition, Vector3.UnitX);
            rightSpawnerList.Add(row);
            randomRightPosition += new Vector3(0, 0, 2 * jumpDistance);
        }

        // Begin lays planes out from the row's position and direction, so both must be set by now.
        row.Begin();
    }

    /// <summary>
    /// Slides the row towards -z with its planes standing on it, then hands the planes and the row
    /// back. Stopping the row first means no plane is added on the way. At a speed of 20, a row at
    /// z 0 needs one second to reach -20.
    /// </summary>
    private IEnumerator<Wait> RetireRow(SpawnerController row)
    {
        row.Stop();
        foreach (var plane in Carried(row))
        {
            plane.stopMoving = true;
        }

        while (row.Node.Position.Z > disappearZ)
        {
            row.Node.Position -= new Vector3(0, 0, RetireSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        foreach (var plane in Carried(row))
        {
            Retire(plane);
        }

        if (!freeSpawners.Contains(row) && freeSpawners.Count < maxFreeSpawners)
        {
            freeSpawners.Add(row);
            row.Node.Active = false;
        }
        else
        {
            row.Node.Destroy();
        }
    }

    /// <summary>
    /// Builds a finished list, because Retire moves planes to another parent while RetireRow is
    /// still looping over them.
    /// </summary>
    private static List<PlaneController> Carried(SpawnerController row) =>
        [.. row.Node.Children.Where(child => child.IsLive).Select(child => child.Get<PlaneController>()).OfType<PlaneController>()];

    private IEnumerator<Wait> GameOverRoutine()
    {
        App.Scenes.Find<SoundManager>()?.PlaySound(playerController.gameOverSound);
        foreach (var handler in NewGameEvent)
        {
            handler(GameEvent.GameOver);
        }

        // Only a fall freezes the planes and the spawn timers; a run closed by the button lets
        // them carry on.
        if (playerController.playerHasFallen)
        {
            freezeAllMovement = true;
            yield return Wait.Seconds(2);
            freezeAllMovement = false;
        }
    }
}
