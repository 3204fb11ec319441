namespace Zumbly.Game.ThemePark;

/// <summary>A bumper car: it wanders the floor by itself, and while its ride is in use the stick drives it and the second button sounds its horn.</summary>
public sealed class CarMove : Component
{
    private const float DegreesPerTurn = 100;

    /// <summary>Keeps the car pressed to the floor.</summary>
    private const float DownSpeed = -1;

    public ThemeEnterControl? EnterControl;
    public Node? ButtonJump;
    public Node? ButtonTrump;
    public AudioSource? AudioBeep;
    public float velocity = 10;
    public NavigateToTarget? Navi;
    public NavigationAgent? Agent;
    public Body? rig;
    public Vector3 MoveVec;
    public bool CanMove;
    public float m_TurnAmount;

    /// <summary>The stick and buttons; by default the scene's.</summary>
    public TouchControls? Controls;

    private Vector2 Stick => Controls?.Stick ?? Vector2.Zero;

    public void OnEnterCall(bool isEnter)
    {
        Navi?.Enabled = !isEnter;
        Agent?.IsStopped = isEnter;
        CanMove = isEnter;
        ButtonJump?.Active = !isEnter;
        ButtonTrump?.Active = isEnter;

        // Wandering, the way-finder places the car; driven, physics does, so that it bumps.
        rig?.IsKinematic = !isEnter;
        if (!isEnter)
        {
            MoveVec = default;
        }
    }

    protected override void OnStart()
    {
        Navi ??= Node.Get<NavigateToTarget>();
        Agent ??= Node.Get<NavigationAgent>();
        rig ??= Node.Get<Body>();
        Controls ??= FindInScene<TouchControls>();
        EnterControl?.EnterCall.Add(this, OnEnterCall);
    }

    protected override void OnDestroy()
    {
        if (EnterControl is { IsDestroyed: false } ride)
        {
            ride.EnterCall.Remove(OnEnterCall);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!CanMove)
        {
            return;
        }

        var stick = Stick;
        var ahead = stick == Vector2.Zero ? Vector3.Zero : Node.Forward * (velocity * stick.Y);
        MoveVec = new(ahead.X, DownSpeed, ahead.Z);
        rig?.Velocity = MoveVec;
    }

    protected override void OnFrame()
    {
        if (!CanMove)
        {
            return;
        }

        if (Controls?.WasPressed(1) == true)
        {
            AudioBeep?.Play();
        }

        var stick = Stick;
        if (stick.X != 0 || stick.Y != 0)
        {
            m_TurnAmount = stick.X;
            Node.Rotation = Quaternion.Euler(0, m_TurnAmount * DegreesPerTurn * GameClock.PhysicsSeconds, 0) * Node.Rotation;
        }
    }
}
