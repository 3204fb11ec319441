namespace Zumbly.Game.DestroyCity;

/// <summary>
/// A car, bus or van of the city: pushed and dented by the giant, it smokes at 40 health, burns at 20 and loses one
/// a second, and at nothing explodes into debris with a blast of its own, paying its score.
/// </summary>
public sealed class Vehicle : Component
{
    public const string SmokeSuffix = "Smoke", Explosion = "ExplosionDeluxe", Ricochet = "Ricochet";

    private const float SmokeHealth = 40;
    private const float RepeatSeconds = 1;

    private readonly List<Node> parts = [];
    private float damageTime = float.NegativeInfinity;

    public int score { get; init; }

    public float health { get; set; }

    /// <summary>Seconds the wreck stays; 0 or less, for good.</summary>
    public float lifeTime { get; init; }

    public bool destroyed { get; private set; }

    /// <summary>The name stem of the smoke and fire's anchor, a part named this followed by "Smoke".</summary>
    public string prefab { get; init; } = "None";

    public AudioSource? fireAudio { get; init; }

    public AudioClip? ExplosionClip { get; init; }

    public AudioClip? HitClip { get; init; }

    /// <summary>How the wreck's parts look.</summary>
    public Material? DebrisMaterial { get; init; }

    public VehicleDamageEffect? vehicleDamageEffect { get; private set; }

    public Body? rigidBodySet => Node.Get<Body>();

    public void Damage(ProjectileData p)
    {
        if (destroyed || (p.CollsionType == 2 && Time.Now - damageTime < RepeatSeconds))
        {
            return;
        }

        damageTime = Time.Now;
        if (p.prefab == ProjectileData.Player)
        {
            AudioManager.PlaySound(HitClip, 1, true);
            if (rigidBodySet is { } body)
            {
                (body.Drag, body.AngularDrag) = (0.9f, 0.6f);
                CityHelpers.ImpactForceNormal(body, p.direction, p.strength);
            }
        }

        health -= p.damage;
        if (health <= SmokeHealth && vehicleDamageEffect is null)
        {
            vehicleDamageEffect = Node.Add(new VehicleDamageEffect());
            vehicleDamageEffect.Initialize(this);
        }

        if (health <= 0)
        {
            Kill(p);
        }
    }

    public void Kill(ProjectileData p)
    {
        destroyed = true;
        foreach (var source in Node.FindAll<AudioSource>())
        {
            source.Enabled = false;
        }

        vehicleDamageEffect?.Destroy();
        vehicleDamageEffect = null;
        var holder = DestructibleManager.DebrisHolder;
        CityHelpers.UnparentChildren(Node, holder, parts);
        foreach (var part in parts)
        {
            if (DebrisMaterial is not null && part.Get<MeshRenderer>() is { } look)
            {
                look.Material = DebrisMaterial;
            }

            if (part == Node)
            {
                continue;
            }

            var body = part.Get<Body>() ?? part.Add(new Body { Mass = 2.75f });
            if (part.Get<Collider>() is null && part.Get<MeshRenderer>() is { } shape)
            {
                part.Add(BoxCollider.Around(shape.Mesh));
            }

            (body.Drag, body.AngularDrag) = (0.9f, 0.6f);
            CityHelpers.ImpactForce(body, CityHelpers.Towards(Node.Position, part.Position), p.strength);
            part.Destroy(5 + Random.NextSingle());
        }

        Loader.LoadEffect(Explosion, Node.Position, true);
        AudioManager.PlaySound(ExplosionClip, 0.6f, true);
        AreaDamageManager.AddAreaDamage("Small", Node.Position, Node);
        if (rigidBodySet is { } wreck)
        {
            (wreck.IsKinematic, wreck.UseGravity) = (false, true);
            CityHelpers.ImpactForce(wreck, Vector3.UnitY, p.strength);
        }

        MissionManager.AddCoin("Car", score);
        if (lifeTime > 0)
        {
            Node.Destroy(lifeTime);
        }
    }

    /// <summary>The first part, a child's subtree before the child itself, named after <see cref="prefab"/> and "Smoke".</summary>
    public Node? SmokeAnchor => Find(Node, prefab + SmokeSuffix);

    private static Node? Find(Node node, string name)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (Find(child, name) is { } deeper)
            {
                return deeper;
            }

            if (child.Name == name)
            {
                return child;
            }
        }

        return null;
    }
}

/// <summary>The smoke of a damaged vehicle, and the fire that takes a health a second once it is badly hurt.</summary>
public sealed class VehicleDamageEffect : Component
{
    public const string Smoke = "VehicleSmoke_Prefab", Fire = "VehicleFire_Prefab";

    private const float FireHealth = 20;
    private const float SmokeLinger = 2.5f;

    private readonly ProjectileData burn = new() { damage = 1 };
    private Vehicle vehicle = null!;
    private Node? referenceObject, smoke, fire;
    private float damageTimer = 1;

    public bool onFire { get; private set; }

    public void Initialize(Vehicle hurt)
    {
        vehicle = hurt;
        referenceObject = hurt.SmokeAnchor ?? hurt.Node;
        smoke = Attach(Smoke);
    }

    public void Destroy()
    {
        if (smoke is { } puff)
        {
            foreach (var system in puff.FindAll<ParticleSystem>())
            {
                system.Stop();
            }

            // The smoke drifts off the wreck and thins out; the pool takes it back, since this effect goes at once.
            puff.SetParent(App.Scenes.Current, keepWorldPose: true);
            EffectPool.Instance?.Return(puff, SmokeLinger);
        }

        if (fire is not null)
        {
            EffectPool.Instance?.Return(fire);
        }

        vehicle.fireAudio?.Stop();
        (smoke, fire) = (null, null);
        Remove();
    }

    protected override void OnFrame()
    {
        if (!onFire && vehicle.health <= FireHealth)
        {
            fire = Attach(Fire);
            vehicle.fireAudio?.Play();
            onFire = true;
        }

        if (!onFire)
        {
            return;
        }

        damageTimer -= Time.Delta;
        if (damageTimer <= 0)
        {
            damageTimer = 1;
            vehicle.Damage(burn);
        }
    }

    private Node? Attach(string name)
    {
        if (EffectPool.Instance?.Take(name) is not { } effect)
        {
            return null;
        }

        effect.SetParent(referenceObject!);
        (effect.LocalPosition, effect.LocalRotation, effect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        foreach (var system in effect.FindAll<ParticleSystem>())
        {
            system.Play();
        }

        return effect;
    }
}

/// <summary>A toy-like person of the city, who tumbles away and vanishes when the giant or a blast gets them.</summary>
public sealed class Human : Component
{
    private const float GoneSeconds = 4.5f;

    public float health { get; set; } = 100;

    public bool playerDead { get; private set; }

    /// <summary>Whether this hit ended them.</summary>
    public bool Damage(ProjectileData p)
    {
        health -= p.damage;
        if (health > 0 || playerDead)
        {
            return false;
        }

        Kill(p);
        return true;
    }

    public void Kill(ProjectileData p)
    {
        playerDead = true;
        if (p.strength * p.lifePercentage >= 1)
        {
            Node.Get<Animator>()?.Remove();
            if (Node.Get<Body>() is { } body)
            {
                (body.Frozen, body.IsKinematic, body.Drag, body.AngularDrag) = (Freeze.None, false, 0.9f, 0.6f);
                CityHelpers.ImpactForce(body, p.direction, p.strength);
            }
        }

        Node.Destroy(GoneSeconds);
        Remove();
    }
}
