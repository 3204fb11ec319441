/*
 * Runs one state machine: the methods that enter a state set CurrentState and prepare the agent,
 * and OnFrame then carries on whichever state is current. Idle and Patrol alternate by themselves,
 * Track and Attack pass to each other by the distance to the player, and Escape and a lost chase
 * fall back to Idle. Within the class nothing leads from Idle or Patrol into a chase, and OnFrame
 * never leaves Dead. Wander and flight points come from FindPoint, which needs both ground under a
 * ray and a walkable spot on the grid.
 */
namespace Zumbly.Game.FunctionScene;

/// <summary>
/// A wild animal on the walking grid: it idles, wanders to a random point near by, and has states for chasing,
/// attacking, fleeing and dying, which only calls from outside (animation events, other scenes' rules) start.
/// </summary>
public sealed class AnimalsAI : Component
{
    public const string InputMagnitude = "InputMagnitude", StartAttackTrigger = "StartAttack", DeadTrigger = "Dead", DeadTag = "Dead";

    /// <summary>
    /// Values for the animator's InputMagnitude, not speeds: the agent takes its speed from
    /// MoveSpeed and TrackSpeed.
    /// </summary>
    public const float Still = 0, Walking = 0.1f, Fleeing = 0.4f, Chasing = 1;

    private const float Arrival = 0.2f, GroundReach = 2, Lift = 10, NoPlayer = 1000, DespawnSeconds = 10;

    public enum EnemyState
    {
        Idle = 0,
        Patrol = 1,
        Attack = 2,
        Track = 3,
        Escape = 4,
        Dead = 5,
        Despawn = 6,
    }

    public EnemyState CurrentState = EnemyState.Idle;
    public float MoveSpeed = 1;
    public float TrackSpeed = 1;
    public float AngularSpeed = 100;
    public float StartAttackRange = 1;
    /// <summary>
    /// Should not be below StartAttackRange, or between the two Attack and Track would swap each
    /// frame; a larger value gives a margin before the chase resumes.
    /// </summary>
    public float StopAttackRange = 1;
    public int CurrentHealth;
    public float MinRandPos = 2;
    public float MaxRandPos = 6;
    /// <summary>
    /// Length of FindPoint's downward ray, not a distance to wander. The ray starts 10 above the
    /// animal, so 20 finds ground down to 10 below its height.
    /// </summary>
    public float PartrolRange = 20;
    public float PartrolInterval = 5;
    public float AttackInterval = 4;
    public float TrackRange = 10;
    public float EscapeRange = 8;
    public bool IsAggressive = true;
    public float LookAtSpeed = 2;
    public NavigationAgent? Agent;
    public Animator? AniCol;
    public Node? PlayerTrans;
    public float BeforeTime;
    public float LastEnterIdleTime;
    /// <summary>
    /// 0 means that no attack has been made since EnterAttack, so the first strike comes without
    /// waiting for AttackInterval.
    /// </summary>
    public float BeforeAttackTime;
    public float LastEnterTime;
    public Vector3 PartrolPos;
    public Vector3 TargetPos;
    public Vector3 EscapePos;
    public Vector3 EscapeTargetPos;

    private Job? despawn;

    /// <summary>The ground that the point under a new wander or flight point is looked for on.</summary>
    public LayerMask Ground { get; set; } = LayerMask.Of(0);

    public bool CanTrackOrAttack
    {
        get
        {
            if (PlayerTrans is null)
            {
                Log.Warning("None Player");
            }

            return PlayerTrans is not null;
        }
    }

    /// <summary>
    /// With no player the 1000 sends Attack to Track, and Track and Escape to Idle, before
    /// PlayerTrans is used, so the ranges must stay below it.
    /// </summary>
    private float DistanceToPlayer => PlayerTrans is { } pet ? Vector3.Distance(Node.Position, pet.Position) : NoPlayer;

    public void TakeDamage(int currentHealth)
    {
        if (CurrentState == EnemyState.Dead)
        {
            return;
        }

        // The argument is the health left, not the amount lost, and 0 does not kill by itself:
        // DeadCall does that.
        CurrentHealth = currentHealth;
        if (!IsAggressive)
        {
            EnterEscape();
        }
    }

    public void DeadCall()
    {
        if (CurrentState != EnemyState.Dead)
        {
            EnterDead();
        }
    }

    public void DestroyCall() => despawn = After(DespawnSeconds, Despawn);

    /// <summary>
    /// Stops the countdown, and ExitEatingState starts a whole new one: stopped after 7 seconds, it
    /// later runs for another 10, not for 3.
    /// </summary>
    public void EnterEatingState() => despawn?.Cancel();

    public void ExitEatingState() => despawn = After(DespawnSeconds, Despawn);

    public void Despawn()
    {
        if (Node.IsLive)
        {
            CancelTimers();
        }
    }

    public void EnterIdle()
    {
        CurrentState = EnemyState.Idle;
        AniCol?.SetFloat(InputMagnitude, Still);
        Agent?.IsStopped = true;
        BeforeTime = Time.Now;
        LastEnterIdleTime = Time.Now - LastEnterIdleTime >= 10 ? Time.Now : LastEnterIdleTime;
    }

    public void EnterPartrol()
    {
        CurrentState = EnemyState.Patrol;
        AniCol?.SetFloat(InputMagnitude, Walking);
        if (FindPoint(out TargetPos, out PartrolPos))
        {
            Go(PartrolPos, MoveSpeed * 0.5f);
        }
        else
        {
            // Idling restarts BeforeTime, so a failed search is tried again after PartrolInterval,
            // 5 seconds by default, and not in the next frame.
            EnterIdle();
        }
    }

    public void EnterEscape()
    {
        CurrentState = EnemyState.Escape;
        AniCol?.SetFloat(InputMagnitude, Fleeing);
        if (FindPoint(out EscapeTargetPos, out EscapePos))
        {
            Go(EscapePos, MoveSpeed);
        }
        else
        {
            EnterIdle();
        }
    }

    public void EnterTrack()
    {
        CurrentState = EnemyState.Track;
        if (Agent is not null)
        {
            (Agent.Speed, Agent.IsStopped) = (TrackSpeed, false);
        }

        AniCol?.SetFloat(InputMagnitude, Chasing);
        LastEnterTime = Time.Now - LastEnterTime >= 5 ? Time.Now : LastEnterTime;
    }

    public void EnterAttack()
    {
        Agent?.IsStopped = true;
        AniCol?.SetFloat(InputMagnitude, Still);
        (CurrentState, BeforeAttackTime) = (EnemyState.Attack, 0);
    }

    public void EnterDead()
    {
        CurrentState = EnemyState.Dead;
        Agent?.IsStopped = true;
    }

    protected override void OnStart()
    {
        PlayerTrans ??= OutdoorPlayer.Find();
        Agent ??= Node.Get<NavigationAgent>();
        AniCol ??= Node.Find<Animator>();
        if (Agent is not null)
        {
            (Agent.Speed, Agent.AngularSpeed) = (MoveSpeed, AngularSpeed);
        }

        EnterIdle();
    }

    protected override void OnFrame()
    {
        switch (CurrentState)
        {
            case EnemyState.Idle when Time.Now - BeforeTime >= PartrolInterval:
                EnterPartrol();
                break;
            case EnemyState.Patrol when Remaining <= Arrival:
                EnterIdle();
                break;
            case EnemyState.Attack:
                Attack();
                break;
            case EnemyState.Track:
                Track();
                break;
            case EnemyState.Escape when DistanceToPlayer >= EscapeRange || Remaining <= Arrival:
                EnterIdle();
                break;
            // The trigger is set anew in each frame until the animator is in or entering a state
            // tagged Dead; the guard then keeps the death from restarting.
            case EnemyState.Dead when AniCol is { } animator && !animator.IsInOrEntering(DeadTag):
                animator.SetFloat(InputMagnitude, Still);
                animator.SetTrigger(DeadTrigger);
                break;
        }
    }

    /// <summary>
    /// Without an agent this is 0, which counts as arrival, so Patrol and Escape end in the next
    /// frame instead of hanging.
    /// </summary>
    private float Remaining => Agent?.RemainingDistance ?? 0;

    private void Attack()
    {
        if (DistanceToPlayer >= StopAttackRange)
        {
            EnterTrack();
            return;
        }

        LookAtPlayer();
        if (BeforeAttackTime == 0 || Time.Now - BeforeAttackTime >= AttackInterval)
        {
            BeforeAttackTime = Time.Now;
            AniCol?.SetTrigger(StartAttackTrigger);
        }
    }

    private void Track()
    {
        var distance = DistanceToPlayer;
        if (distance < StartAttackRange)
        {
            EnterAttack();
        }
        else if (distance > TrackRange)
        {
            EnterIdle();
        }
        else if (Grid?.Nearest(PlayerTrans!.Position, GroundReach) is { } point)
        {
            Agent!.IsStopped = false;
            Agent.SetDestination(point);
        }
        else
        {
            Log.Warning("No SamplePosition ========= ");
        }
    }

    /// <summary>
    /// A grid once found is kept; while there is none, the scene is searched again at each use.
    /// </summary>
    private NavigationGrid? Grid => field ??= FindInScene<NavigationGrid>();

    private void LookAtPlayer()
    {
        // Taking the animal's own height keeps the turn level; if both stand on one spot there is
        // no direction to look in, and the turn is skipped.
        var look = PlayerTrans!.Position with { Y = Node.Position.Y };
        if ((look - Node.Position) is var way && way != Vector3.Zero)
        {
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Look(way, Vector3.UnitY), Maths.Clamp01(LookAtSpeed * Time.Delta));
        }
    }

    /// <summary>A random point near by, its height found by a ray from high above, and the walkable spot nearest to where the ray met the ground.</summary>
    private bool FindPoint(out Vector3 above, out Vector3 point)
    {
        var at = Node.Position;
        above = new(at.X + Random.Range(MinRandPos, MaxRandPos), at.Y + Lift, at.Z + Random.Range(MinRandPos, MaxRandPos));
        point = default;
        // Fails when the ray meets no ground or when the grid has no spot within GroundReach of
        // the hit. The out point is then zero, so callers check the result before they use it.
        if (App.Physics.Raycast(new(above, -Vector3.UnitY), PartrolRange, Ground) is not { } hit || Grid?.Nearest(hit.Point, GroundReach) is not { } spot)
        {
            return false;
        }

        point = spot;
        return true;
    }

    private void Go(Vector3 point, float speed)
    {
        if (Agent is not null)
        {
            (Agent.Speed, Agent.IsStopped) = (speed, false);
            Agent.SetDestination(point);
        }
    }
}
