namespace Zumbly.Game.DestroyCity;

/// <summary>
/// A bench, sign, lamp or the like: it pays on its first hit, rings at most twice a second while pushed, and may
/// burst into its parts or fly off whole.
/// </summary>
public class Props : Component
{
    /// <summary>A touch that goes on counts again only after this long.</summary>
    protected const float RepeatSeconds = 0.5f;

    private readonly List<Node> parts = [];

    public AudioClip? CollisionSound { get; init; }

    /// <summary>The next hit breaks it into its parts.</summary>
    public bool IsDetachChild { get; set; }

    /// <summary>On breaking, it vanishes itself instead of flying.</summary>
    public bool IsDestroySelf { get; init; }

    public float DefaultStrength { get; init; } = 5;

    public float DefaultDrag { get; init; } = 0.9f;

    public string Type { get; init; } = "Props";

    public int Score { get; init; } = 5;

    public float damageTime { get; protected set; }

    public bool IsFirstCollision { get; protected set; } = true;

    public virtual void Damage(ProjectileData p)
    {
        if (p.CollsionType == 2 && Time.Now - damageTime < RepeatSeconds)
        {
            return;
        }

        damageTime = Time.Now;
        AudioManager.PlaySound(CollisionSound, 1, true);
        if (IsFirstCollision)
        {
            IsFirstCollision = false;
            MissionManager.AddCoin(Type, Score);
        }

        if (IsDetachChild)
        {
            IsDetachChild = false;
            Break();
            if (Node.Get<MeshRenderer>() is not null && !IsDestroySelf)
            {
                DetachSelf(p);
            }
            else
            {
                Vanish();
            }

            return;
        }

        if (p.AddForce && p.prefab == ProjectileData.Player && Node.Get<Body>() is { } body)
        {
            (body.Drag, body.AngularDrag) = (0.9f, 0.6f);
            CityHelpers.ImpactForceNormal(body, p.direction, p.strength);
        }
    }

    /// <summary>Every mesh part flies apart from the middle and is gone a few seconds later.</summary>
    private void Break()
    {
        var holder = DestructibleManager.DebrisHolder;
        CityHelpers.UnparentChildren(Node, holder, parts);
        foreach (var part in parts)
        {
            var body = part.Get<Body>() ?? part.Add(new Body { Mass = 2.75f * Volume(part) });
            if (part.Get<Collider>() is null && part.Get<MeshRenderer>() is { } look)
            {
                part.Add(BoxCollider.Around(look.Mesh));
            }

            (body.Drag, body.AngularDrag) = (DefaultDrag, 0.6f);
            CityHelpers.ImpactForce(body, CityHelpers.Towards(Node.Position, part.Position), DefaultStrength);
            if (part != Node)
            {
                part.Destroy(5 + Random.NextSingle());
            }
        }
    }

    private void DetachSelf(ProjectileData p)
    {
        if (Node.Get<Body>() is not { } body)
        {
            Node.Destroy(1);
            return;
        }

        (body.Drag, body.AngularDrag) = (DefaultDrag, 0.6f);
        CityHelpers.ImpactForce(body, p.direction, DefaultStrength);
        Node.Destroy(5 + Random.NextSingle());
    }

    private void Vanish()
    {
        if (Node.Get<Collider>() is { } collider)
        {
            collider.Enabled = false;
        }

        if (Node.Get<Body>() is { } body)
        {
            body.IsKinematic = true;
        }

        if (IsDestroySelf && Node.Get<MeshRenderer>() is { } look)
        {
            look.Enabled = false;
        }

        Node.Destroy(1);
    }

    private static float Volume(Node part) => part.Get<MeshRenderer>() is { } look ? MathF.Max(0.01f, look.Mesh.Bounds.Size.X * look.Mesh.Bounds.Size.Y * look.Mesh.Bounds.Size.Z) : 0.1f;
}

/// <summary>A hydrant: it pays once, moves only as physics pushes it, and once knocked a unit off its spot, lets the water gush.</summary>
public sealed class FireHydrant : Props, IContactListener
{
    public const string Water = "Water";

    /// <summary>The height at which the water springs from the street.</summary>
    private const float WaterHeight = 0.193f;

    private float damageTime2;

    public bool IsSpawn { get; private set; }

    public Vector3 StartPos { get; private set; }

    public override void Damage(ProjectileData p)
    {
        if (p.CollsionType == 2 && Time.Now - damageTime2 < RepeatSeconds)
        {
            return;
        }

        damageTime2 = Time.Now;
        AudioManager.PlaySound(CollisionSound, 1, true);
        if (IsFirstCollision)
        {
            IsFirstCollision = false;
            MissionManager.AddCoin(Type, Score);
        }
    }

    void IContactListener.OnContactEnter(Contact contact) => CheckWater();

    void IContactListener.OnContactExit(Collider other) => CheckWater();

    protected override void OnStart() => StartPos = Node.Position;

    private void CheckWater()
    {
        if (IsSpawn || !Enabled || Vector3.Distance(Node.Position, StartPos) < 1)
        {
            return;
        }

        Loader.LoadEffect(Water, new(StartPos.X, WaterHeight, StartPos.Z), false);
        IsSpawn = true;
        Enabled = false;
    }
}
