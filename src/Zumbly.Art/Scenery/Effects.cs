/*
 * Draws small white textures and sets up the particle styles that use them. Specks draws each
 * picture once, when the class is first touched, and Effects reads those fields, so the first use
 * of a style also makes the textures. Since the pictures are white or pale grey, the colours of a
 * style decide what is seen. Styles with a Burst go off at once, while those with a Rate keep
 * coming. ToNode wraps a style in a node for a scene.
 */
using SkiaSharp;
using Zumbly.Art.Widgets;

namespace Zumbly.Art.Scenery;

/// <summary>White pictures for particles to tint.</summary>
public static class Specks
{
    public static readonly Texture Glow = Make(canvas => canvas.Glow(50, 50, 50, Color.White));
    public static readonly Texture Dot = Make(canvas => canvas.Circle(50, 50, 44, Color.White));
    public static readonly Texture Star = Make(canvas => canvas.Shape(Icon.StarPath, Color.White, 5));
    public static readonly Texture Heart = Make(canvas => canvas.Shape(Icon.HeartPath, Color.White));
    public static readonly Texture Note = Make(canvas => canvas.Shape(Icon.NotePath, Color.White, 2));
    public static readonly Texture Scrap = Make(canvas => canvas.Box(14, 28, 72, 44, 6, Color.White));
    public static readonly Texture Leaf = Make(canvas => canvas.Shape("M6 60Q40 14 94 42Q54 84 6 60Z", new Ink(Color.White, 0xD8D8D8)));
    public static readonly Texture Sparkle = Make(canvas => canvas.Shape("M50 2Q55 45 98 50Q55 55 50 98Q45 55 2 50Q45 45 50 2Z", Color.White));

    /// <summary>
    /// Three overlapping circles make one cloud. The grey in each ink keeps some shading after the
    /// tint, so the lobes do not melt into a flat blot.
    /// </summary>
    public static readonly Texture Puff = Make(canvas =>
    {
        foreach (var (x, y, radius) in new[] { (34, 58, 26), (64, 60, 27), (50, 38, 28) })
        {
            canvas.Circle(x, y, radius, new Ink(Color.White, 0xECECEC));
        }
    });

    /// <summary>
    /// The low alpha of the fill lets the scene show through, and the stronger rim and highlight
    /// carry the shape.
    /// </summary>
    public static readonly Texture Bubble = Make(canvas =>
    {
        canvas.Circle(50, 50, 45, Color.White.WithAlpha(0.22f));
        canvas.Ring(50, 50, 45, Color.White.WithAlpha(0.85f), 5);
        canvas.Line("M22 44Q25 25 44 21", Color.White, 8);
    });

    /// <summary>
    /// Drawings use a square of 100 units, and the 0.64 scale fits it to 64 pixels: the centre (50,
    /// 50) lands on (32, 32). Anything drawn beyond 0 to 100 is cut off.
    /// </summary>
    public static Texture Make(Action<SKCanvas> draw) => new(64, 64, canvas => canvas.At(0, 0, 0.64f, 0, draw));
}

/// <summary>Particle styles that many scenes share; vary them with <c>with</c>.</summary>
public static class Effects
{
    /// <summary>
    /// Thrown outwards by Scatter and slowed by Drag, with no Velocity, so the stars spread about
    /// their source instead of drifting.
    /// </summary>
    public static readonly ParticleStyle Stars = new()
    {
        Texture = Specks.Star,
        Colors = [0xFFE14D, 0xFFC226, 0xFFF6B0],
        Burst = 9,
        Life = (0.6f, 0.9f),
        Size = (0.14f, 0.26f),
        Scatter = (1.6f, 2.6f),
        Drag = 2.5f,
        Spin = 300,
    };

    /// <summary>Snow drifting down over a pet's place, in a box of sky above it.</summary>
    public static readonly ParticleStyle Snowfall = new()
    {
        Texture = Specks.Dot,
        Colors = [Color.White],
        Rate = 14,
        Prewarm = true,
        Life = 7,
        Size = (0.04f, 0.09f),
        Area = new(7, 0.2f, 5),
        Velocity = new(0.1f, -0.7f, 0),
        Flutter = 0.25f,
    };

    public static readonly ParticleStyle Sparkles = new()
    {
        Texture = Specks.Sparkle,
        Colors = [Color.White, 0xFFF3A0],
        Rate = 14,
        Life = (0.4f, 0.8f),
        Size = (0.12f, 0.26f),
        Area = new(0.6f),
        Growth = 0.3f,
        Spin = 90,
    };

    /// <summary>
    /// Rising at 0.7 for a life of 1 to 1.5, a heart climbs roughly 0.7 to 1.05 before it goes.
    /// </summary>
    public static readonly ParticleStyle Hearts = new()
    {
        Texture = Specks.Heart,
        Colors = [0xFF6B8E, 0xFF9EB8],
        Burst = 6,
        Life = (1, 1.5f),
        Size = (0.16f, 0.28f),
        Area = new(0.6f, 0.15f, 0.1f),
        Velocity = new(0, 0.7f, 0),
        Flutter = 0.3f,
    };

    /// <summary>
    /// At 5 a second and a life of 1.2 to 1.7, about seven notes are in the air at a time.
    /// </summary>
    public static readonly ParticleStyle Notes = new()
    {
        Texture = Specks.Note,
        Colors = Theme.Rainbow,
        Rate = 5,
        Life = (1.2f, 1.7f),
        Size = (0.2f, 0.3f),
        Area = new(0.9f, 0.1f, 0.1f),
        Velocity = new(0, 1.1f, 0),
        Flutter = 0.5f,
    };

    /// <summary>
    /// The area is only 0.02 high, so puffs start in a flat layer at the node's height; put the
    /// node at the ground. The colour's last number is its alpha.
    /// </summary>
    public static readonly ParticleStyle Dust = new()
    {
        Texture = Specks.Puff,
        Colors = [new(1, 0.97f, 0.9f, 0.85f)],
        Burst = 10,
        Life = (0.4f, 0.7f),
        Size = (0.22f, 0.4f),
        Growth = 1.8f,
        Area = new(0.45f, 0.02f, 0.3f),
        Scatter = (0.8f, 1.4f),
        Drag = 3,
        Spin = 60,
    };

    /// <summary>
    /// Drag soon uses up the burst's speed and Gravity then takes over, so the scraps fly out first
    /// and fall afterwards.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Texture = Specks.Scrap,
        Colors = Theme.Rainbow,
        Burst = 40,
        Life = (1.1f, 1.8f),
        Size = (0.08f, 0.14f),
        Scatter = (1.5f, 4),
        Drag = 2.5f,
        Gravity = 3,
        Spin = 600,
    };

    /// <summary>Leaves that drift down over a stage-sized area from its node's height.</summary>
    public static readonly ParticleStyle FallingLeaves = new()
    {
        Texture = Specks.Leaf,
        Colors = [0x9ADB5C, 0xC4E86B],
        Rate = 1.2f,
        Prewarm = true,
        Life = 9,
        Size = (0.12f, 0.2f),
        Area = new(3.5f, 0.2f, 2),
        Velocity = new(0.15f, -0.55f, 0),
        Flutter = 0.5f,
        Spin = 110,
    };

    /// <summary>A node that plays the style whenever it is shown.</summary>
    public static Node ToNode(this ParticleStyle style, Vector3 at = default, string name = "Particles") =>
        new(name) { LocalPosition = at, Components = { new ParticleSystem(style) } };
}
