/*
 * Keeps a navigation agent wandering by giving it a new destination when little of its path
 * remains. OnStart finds the agent and makes the first choice; after that OnFrame counts time and
 * calls UpdateDestination, either directly or after a pause. CarMove disables this component while
 * its ride is in use and enables it again afterwards.
 */
namespace Zumbly.Game.ThemePark;

/// <summary>
/// Sends its node's way-finder to one of its targets, chosen at random, whenever it is nearly there: a car that
/// wanders. The last target is never chosen.
/// </summary>
public sealed class NavigateToTarget : Component
{
    private const float NearlyThere = 1;

    public Node?[] targets = [];
    public float testInterval = 1;
    public float elapsedInterval;
    public bool rotationFix;
    public float pauseAtDestinationDuration;
    public bool isPaused;
    public float pauseElapsed;

    private NavigationAgent? agent;

    public void UpdateDestination()
    {
        // The upper bound is exclusive: four targets give 0 to 2, while one or two targets give 0.
        var index = Random.Next(Math.Max(0, targets.Length - 1));
        if (agent is null || targets[index] is not { } target)
        {
            return;
        }

        if (agent.RemainingDistance < NearlyThere)
        {
            agent.SetDestination(target.Position);
        }

        if (rotationFix)
        {
            var towards = (target.Position - Node.Position).Flat;
            // Directly above or below the target the flattened vector is zero and gives no
            // direction to look in, so the rotation stays as it is.
            if (towards != Vector3.Zero)
            {
                Node.Rotation = Quaternion.Euler(0, 90, 0) * Quaternion.Look(towards);
            }

            agent.AngularSpeed = 0;
        }
    }

    protected override void OnCreate()
    {
        // Only the first entry is checked; a later null entry merely makes UpdateDestination
        // return without a change when it is drawn.
        if (targets.Length == 0 || targets[0] is null)
        {
            Enabled = false;
        }
    }

    protected override void OnStart()
    {
        agent = Node.Get<NavigationAgent>();
        UpdateDestination();

        // The targets stay where they are however the car goes.
        foreach (var target in targets)
        {
            target?.SetParent(App.Scenes.Current, keepWorldPose: true);
        }
    }

    protected override void OnFrame()
    {
        // testInterval sets only the first wait, since it is zeroed below; from then on any
        // counted time at all passes this test.
        if (elapsedInterval > testInterval)
        {
            if (pauseAtDestinationDuration != 0)
            {
                isPaused = true;
            }
            else
            {
                UpdateDestination();
            }

            (testInterval, elapsedInterval) = (0, 0);
        }

        if (isPaused)
        {
            // The pause only delays the next choice and does not stop the agent; elapsedInterval
            // stands still meanwhile.
            pauseElapsed += Time.Delta;
            if (pauseElapsed > pauseAtDestinationDuration)
            {
                (pauseElapsed, isPaused) = (0, false);
                UpdateDestination();
            }
        }
        else
        {
            elapsedInterval += Time.Delta;
        }
    }
}
