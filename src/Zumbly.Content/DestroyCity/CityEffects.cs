using Zumbly.Game.DestroyCity;

namespace Zumbly.Content.DestroyCity;

/// <summary>What wrecking looks like: sparks and dust on a hit, smoke and fire from a hurt car, a fireball, gushing water, a building's dust cloud and the blast's shock wave.</summary>
public static class CityEffects
{
    public static readonly ParticleStyle Sparks = Effects.Stars with { Burst = 8, Life = (0.3f, 0.5f), Size = (0.25f, 0.45f), Scatter = (3, 6), Duration = 0 };

    public static readonly ParticleStyle Knock = Effects.Dust with { Burst = 12, Size = (0.6f, 1.1f), Scatter = (2, 4), Life = (0.5f, 0.8f), Duration = 0 };

    /// <summary>Stars that fly up and out from a fist on a wall, over the giant's shoulders where they are seen from behind it.</summary>
    public static readonly ParticleStyle Bonk = Effects.Stars with
    {
        Burst = 14,
        Duration = 0,
        Life = (0.7f, 1),
        Size = (0.5f, 0.85f),
        Velocity = new(0, 6, 0),
        Scatter = (2.5f, 4),
        Gravity = 7,
        Drag = 0.8f,
    };

    public static readonly ParticleStyle Fireball = new()
    {
        Texture = Specks.Glow,
        Colors = [0xFFE066, 0xFFA43A, 0xFF6A2A, 0xFFF3B0],
        Additive = true,
        Burst = 36,
        Duration = 0,
        Life = (0.5f, 0.9f),
        Size = (1.6f, 3),
        Growth = 2,
        Scatter = (4, 9),
        Drag = 2.5f,
        Gravity = -2,
    };

    public static readonly ParticleStyle BlackSmoke = Effects.Dust with
    {
        Colors = [new(0.35f, 0.33f, 0.36f, 0.8f), new(0.5f, 0.48f, 0.5f, 0.7f)],
        Burst = 16,
        Duration = 0,
        Life = (1.2f, 2),
        Size = (1.4f, 2.4f),
        Growth = 2.2f,
        Scatter = (1.5f, 3),
        Gravity = -1.5f,
        Drag = 1.5f,
    };

    public static readonly ParticleStyle Smoke = Effects.Dust with
    {
        Colors = [new(0.55f, 0.55f, 0.58f, 0.65f), new(0.7f, 0.7f, 0.72f, 0.55f)],
        Burst = 0,
        Rate = 7,
        Life = (1.2f, 1.8f),
        Size = (0.5f, 0.8f),
        Growth = 2.4f,
        Velocity = new(0, 1.6f, 0),
        Scatter = (0.2f, 0.5f),
        Drag = 0.6f,
        Area = new(0.3f, 0.1f, 0.3f),
    };

    public static readonly ParticleStyle Flames = Fireball with
    {
        Burst = 0,
        Rate = 22,
        Duration = float.PositiveInfinity,
        Life = (0.35f, 0.6f),
        Size = (0.5f, 0.9f),
        Growth = 0.4f,
        Velocity = new(0, 2.5f, 0),
        Scatter = (0.2f, 0.6f),
        Area = new(0.6f, 0.1f, 0.6f),
    };

    public static readonly ParticleStyle Gush = new()
    {
        Texture = Specks.Dot,
        Colors = [0x8FE0FF, 0xC8F2FF, 0x5CC3EE],
        Rate = 60,
        Life = (0.8f, 1.2f),
        Size = (0.15f, 0.3f),
        Velocity = new(0, 7, 0),
        Scatter = (0.5f, 1.4f),
        Gravity = 9,
        Area = new(0.1f, 0, 0.1f),
    };

    public static readonly ParticleStyle Collapse = Effects.Dust with
    {
        Colors = [new(0.86f, 0.8f, 0.7f, 0.85f), new(0.75f, 0.7f, 0.62f, 0.8f)],
        Burst = 14,
        Rate = 30,
        Life = (1.4f, 2.4f),
        Size = (2.6f, 4.8f),
        Growth = 1.8f,
        Velocity = new(0, 1.4f, 0),
        Scatter = (1, 2.5f),
        Drag = 0.8f,
        Area = new(0.5f, 0.3f, 0.5f),
    };

    private static readonly Material Wave = new() { Unlit = true, Blending = Blending.Additive, Fogged = false, TwoSided = true };

    /// <summary>Every pooled thing of the city, with how many are made before play so that wrecking makes nothing new.</summary>
    public static Dictionary<string, (Func<Node> Make, int Ready)> Templates(Func<Node> popup) => new()
    {
        [Vehicle.Ricochet + Loader.Suffix] = (() => Burst(Sparks), 6),
        // Dust and a ring of stars where a fist meets a wall, so that a blow on a building too big to break still shows.
        [DestructibleBuilding.Ricochet + Loader.Suffix] = (() => Burst(Knock, Bonk), 6),
        [Vehicle.Explosion + Loader.Suffix] = (() => Burst(Fireball, BlackSmoke), 6),
        [DestructibleBuilding.SmallExplosion + Loader.Suffix] = (() => Burst(Fireball with { Burst = 12, Size = (0.8f, 1.6f), Scatter = (2, 4) }, Knock), 10),
        [VehicleDamageEffect.Smoke] = (() => Burst(Smoke), 8),
        [VehicleDamageEffect.Fire] = (() => Burst(Flames), 6),
        [FireHydrant.Water + Loader.Suffix] = (() => Burst(Gush), 4),
        [DestructibleBuilding.Emitter] = (() => Burst(Collapse), 3),
        [AreaDamageManager.ShockWave] = (() => Shapes.Sphere(1, 20).Painted(Color.White).ToNode("Look", Wave, castsShadow: false), 4),
        [MissionManager.Popup] = (popup, 6),
    };

    private static Node Burst(params ParticleStyle[] styles)
    {
        var node = new Node("Effect");
        foreach (var style in styles)
        {
            node.AddChild(new Node(style == styles[0] ? "Main" : "More") { Components = { new ParticleSystem(style) { PlayOnEnable = false } } });
        }

        return node;
    }
}
