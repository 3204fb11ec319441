namespace Zumbly.Game.DestroyCity;

/// <summary>A blast's numbers as it grows and fades.</summary>
public sealed class AreaDamageData
{
    public Vector3 position { get; set; }

    public float damage { get; set; } = 10;

    public float sourceDamage { get; set; } = 10;

    public float strength { get; set; } = 5;

    public float start { get; set; } = 3;

    public float radius { get; set; } = 3;

    /// <summary>How much the radius grows over the blast's life.</summary>
    public float size { get; set; }

    public float lifeTime { get; set; } = 0.3f;

    public float sourceLifeTime { get; set; } = 0.3f;

    public float lifePercentage { get; set; } = 1;
}

/// <summary>
/// An exploding vehicle's blast: a sphere that grows from 3 to 15 and fades in 0.3 s, pushing and hurting each thing
/// that it reaches once. It is drawn as a shock wave.
/// </summary>
public sealed class AreaDamage : Component
{
    /// <summary>Where the push comes from: below the centre, so that things are thrown up.</summary>
    private const float PushFromBelow = 7;

    private readonly HashSet<Node> damagedList = [];
    private readonly List<Collider> found = [];
    private readonly ProjectileData projectileData = new();
    private readonly HitData hitData = new();
    private AreaDamageData data = new();

    public LayerMask layerMask { get; init; } = CityLayers.Blasted;

    /// <summary>The shock wave, scaled to the radius and faded with the blast.</summary>
    public MeshRenderer? sphere { get; init; }

    public void Initialize(AreaDamageData blast, Node? sender = null)
    {
        (data, Node.Position) = (blast, blast.position);
        damagedList.Clear();
        (projectileData.startPosition, projectileData.direction, projectileData.sender, projectileData.strength) = (blast.position, Vector3.UnitY, sender, blast.strength);
    }

    protected override void OnFrame()
    {
        if (data.damage <= 0)
        {
            if (sphere is not null)
            {
                EffectPool.Instance?.Return(sphere.Node);
            }

            Node.Destroy();
            return;
        }

        found.Clear();
        App.Physics.OverlapSphere(data.position, data.radius, layerMask, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var thing = found[i].Node;
            if (!damagedList.Add(thing))
            {
                continue;
            }

            if (thing.GetInParents<Body>() is { IsKinematic: false } body)
            {
                var away = CityHelpers.Towards(data.position - Vector3.UnitY * PushFromBelow, thing.Position);
                var force = data.lifePercentage * body.Mass * data.strength * 8;
                body.AddForce(away * force);
                body.AddTorque(Quaternion.AngleAxis(Random.Range(70, 111), Vector3.UnitY) * away * force);
            }

            (projectileData.damage, projectileData.lifePercentage, projectileData.direction) =
                (thing.Layer == CityLayers.Human ? 110 : data.damage, data.lifePercentage, CityHelpers.Towards(data.position, thing.Position));
            hitData.hit = thing;
            AreaDamageManager.AreaDamage(projectileData, hitData);
        }

        if (sphere is not null)
        {
            var p = data.lifePercentage;
            sphere.Node.LocalScale = new(data.radius);
            sphere.Tint = new Color(p, 190f / 255 * p, 0, p);
        }

        data.lifeTime -= Time.Delta;
        data.lifePercentage = data.lifeTime / data.sourceLifeTime;
        data.damage = data.lifePercentage * data.sourceDamage;
        data.radius = data.start + MathF.Max(0, 1 - data.lifePercentage) * data.size;
    }
}

/// <summary>Starts blasts, and hands each thing that a blast reaches the hit that suits it.</summary>
public static class AreaDamageManager
{
    public const string Effects = "Effects";

    /// <summary>The pooled sphere that draws a blast.</summary>
    public const string ShockWave = "ShockWave";

    public static Node Initialize()
    {
        var scene = App.Current.Scenes.Current;
        return scene.Find(Effects) ?? scene.AddChild(new Node(Effects));
    }

    /// <summary>A blast at a point; <paramref name="aSet"/> names its kind, and every kind is the same.</summary>
    public static void AddAreaDamage(string aSet, Vector3 aPosition, Node? aSender = null)
    {
        var holder = Initialize();
        var blast = holder.AddChild(new Node("AreaDamage"));
        var look = EffectPool.Instance?.Take(ShockWave)?.Get<MeshRenderer>();
        if (look is not null)
        {
            look.Node.SetParent(blast);
            look.Node.LocalPosition = Vector3.Zero;
        }

        blast.Add(new AreaDamage { sphere = look }).Initialize(new()
        {
            position = aPosition,
            damage = 10,
            sourceDamage = 10,
            strength = 10,
            start = 3,
            radius = 3,
            size = 12,
            lifeTime = 0.3f,
            sourceLifeTime = 0.3f,
        }, aSender);
    }

    /// <summary>Hands one blast hit to the thing hit, by the layer that it is on.</summary>
    public static void AreaDamage(ProjectileData p, HitData h)
    {
        if (h.hit is not { } thing)
        {
            return;
        }

        switch (thing.Layer)
        {
            case CityLayers.Props when thing.Get<Props>() is { } prop:
                prop.Damage(new() { damage = 100, strength = 5, prefab = ProjectileData.Player });
                break;
            case CityLayers.Buildings or CityLayers.Destructibles when thing.Get<Destructible>() is { } wreckable:
                wreckable.Damage(p);
                break;
            case CityLayers.Vehicles:
                for (var node = thing; node is not null && node != p.sender && node is not Scene; node = node.Parent)
                {
                    if (node.Get<Vehicle>() is { } vehicle)
                    {
                        vehicle.Damage(p);
                        break;
                    }
                }

                break;
            case CityLayers.Human:
                p.strength = 2;
                thing.Get<Human>()?.Damage(p);
                break;
        }
    }
}
