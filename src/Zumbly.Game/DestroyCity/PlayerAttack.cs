namespace Zumbly.Game.DestroyCity;

/// <summary>
/// The giant's two ways of hitting: its body, which from level 5 shoves cars and from level 8 wrecks buildings by
/// walking into them, and its punch and stomp, whose impact frames cast from its fists and feet.
/// </summary>
public sealed class PlayerAttack : Component, IContactListener
{
    public const int Forward = 1;

    private const int VehiclesFrom = 5, BuildingsFrom = 8, PushPropsAbove = 4;

    private readonly ProjectileData record = new();

    /// <summary>What the blows hit.</summary>
    public LayerMask CollisionLayers { get; init; } = CityLayers.Struck;

    /// <summary>The five points that a punch casts forward from, in order.</summary>
    public required IReadOnlyList<Node> AttackPoints { get; init; }

    /// <summary>The four points that a stomp casts down from, in order.</summary>
    public required IReadOnlyList<Node> AttackDownPoints { get; init; }

    public required PlayerGrowing Growing { get; init; }

    /// <summary>The impact frame of a punch (1) or a stomp (anything else).</summary>
    public void AttackCall(int Type)
    {
        var level = Growing.CurrentLevel;
        var (points, direction, reach) = Type == Forward
            ? (AttackPoints, Node.Forward, 3 + 1.5f * (level - 1))
            : (AttackDownPoints, -Vector3.UnitY, 0.5f * level);
        for (var i = 0; i < points.Count; i++)
        {
            if (App.Physics.Raycast(new(points[i].Position, direction), reach, CollisionLayers, ignored: Node.Get<Body>()) is { } hit)
            {
                GiveDamage(hit);
                return;
            }
        }
    }

    void IContactListener.OnContactEnter(Contact contact) => GiveCollision(contact, 1);

    void IContactListener.OnContactStay(Contact contact) => GiveCollision(contact, 2);

    private void GiveCollision(Contact contact, int state)
    {
        var level = Growing.CurrentLevel;
        var touched = contact.Other.Node;
        switch (touched.Layer)
        {
            case CityLayers.Props when touched.Get<Props>() is { } prop:
                Reset(100, 5, CityHelpers.Towards(contact.Point, touched.Position), state, 1);
                record.AddForce = level > PushPropsAbove;
                prop.Damage(record);
                break;
            case CityLayers.Vehicles when level >= VehiclesFrom && CityHelpers.FindTopParentInCurrentLayer(touched, CityLayers.Vehicles).Get<Vehicle>() is { } vehicle:
                Reset(Growing.Damage, 5 * level, CityHelpers.Towards(contact.Point, vehicle.Node.Position), state, level);
                vehicle.Damage(record);
                if (state == 1)
                {
                    Spark(Vehicle.Ricochet, contact.Point);
                }

                break;
            case CityLayers.Buildings or CityLayers.Destructibles when level >= BuildingsFrom && touched.Get<Destructible>() is { } wreckable:
                Reset(Growing.Damage, 1, Vector3.Zero, state, level);
                wreckable.Damage(record);
                if (state == 1)
                {
                    Spark(DestructibleBuilding.Ricochet, contact.Point);
                }

                break;
        }
    }

    private void GiveDamage(RayHit hit)
    {
        var level = Growing.CurrentLevel;
        var thing = hit.Node;
        switch (thing.Layer)
        {
            case CityLayers.Human when thing.Get<Human>() is { } person:
                Reset(Growing.Damage, 5 * level, CityHelpers.Towards(Node.Position, thing.Position), 0, level);
                person.Damage(record);
                break;
            case CityLayers.Props when thing.Get<Props>() is { } prop:
                Reset(Growing.Damage, 5 * level, CityHelpers.Towards(Node.Position, thing.Position), 1, level);
                prop.Damage(record);
                break;
            case CityLayers.Vehicles when CityHelpers.FindTopParentInCurrentLayer(thing, CityLayers.Vehicles).Get<Vehicle>() is { } vehicle:
                Reset(Growing.Damage, 5 * level, CityHelpers.Towards(hit.Point, thing.Position), 1, level);
                vehicle.Damage(record);
                Spark(Vehicle.Ricochet, hit.Point);
                break;
            case CityLayers.Buildings or CityLayers.Destructibles when thing.Get<Destructible>() is { } wreckable:
                Reset(Growing.Damage, 1, Vector3.Zero, 1, level);
                wreckable.Damage(record);
                Spark(DestructibleBuilding.Ricochet, hit.Point);
                break;
        }
    }

    /// <summary>The sparks of a blow, as big as the giant that struck it.</summary>
    private void Spark(string effect, Vector3 at)
    {
        if (Loader.LoadEffect(effect, at, true) is { } spark)
        {
            spark.LocalScale = new(MathF.Max(1, Growing.Node.LocalScale.X));
        }
    }

    /// <summary>The giant's hit record, filled afresh for each hit without making a new one.</summary>
    private void Reset(float damage, float strength, Vector3 direction, int state, int level)
    {
        (record.prefab, record.damage, record.strength, record.direction, record.CollsionType, record.level, record.AddForce, record.lifePercentage) =
            (ProjectileData.Player, damage, strength, direction, state, level, true, 1);
    }
}
