namespace Zumbly.Content.Pets.Circus;

/// <summary>The show that the circus friends' bow switches on: coloured spotlights sweeping the ring and confetti drifting down.</summary>
public static class ShowLights
{
    private static readonly Color[] Beams = [0xFF6FA0, 0xFFE07A, 0x6FCBF5];

    private static readonly ParticleStyle Falling = Effects.Confetti with
    {
        Rate = 26,
        Burst = 0,
        Prewarm = false,
        Duration = float.PositiveInfinity,
        Life = (3.5f, 4.5f),
        Area = new(3.2f, 0.3f, 2),
        Velocity = new(0, -0.6f, 0),
        Scatter = (0.1f, 0.4f),
        Drag = 1,
        Gravity = 0.15f,
    };

    /// <summary>The lights over a spot, switched off.</summary>
    public static Node Build(Node spot)
    {
        var show = spot.AddChild(new Node("ShowLights") { Active = false });
        // Each beam hangs from its lamp, narrow at the top and wide on the sawdust, and swings about the lamp. The lamps
        // hang behind the pet: a beam of light laid over it would wash it out to white.
        var cone = Once.Make(() => Shapes.Cone(1.1f, 6.2f, 18).Moved(0, -6.2f, 0).Painted(Color.White));
        foreach (var (i, colour) in Beams.Index())
        {
            var lamp = show.AddChild(new Node("Spotlight" + i) { LocalPosition = new(-2.4f + i * 2.4f, 6.2f, -1.1f) });
            lamp.AddChild(cone.ToNode("Beam", new Material { Unlit = true, Blending = Blending.Additive, Fogged = false }, castsShadow: false)).Get<MeshRenderer>()!.Tint = colour with { A = 0.22f };
            lamp.Add(new Sweep { Phase = i * 2.1f, Swing = 18 + i * 4 });
        }

        show.AddChild(Falling.ToNode(new(0, 4.2f, 0.6f), "Confetti"));
        show.AddChild((Effects.Sparkles with { Rate = 10, Duration = float.PositiveInfinity, Area = new(2.4f, 1.4f, 1) }).ToNode(new(0, 1.4f, 0.4f), "Glitter"));
        return show;
    }

    private sealed class Sweep : Component
    {
        public float Phase { get; init; }

        public float Swing { get; init; }

        protected override void OnLateFrame()
        {
            var t = Time.Now * 1.1f + Phase;
            Node.LocalAngles = new(6 + Swing * 0.5f * (1 + MathF.Sin(t)), 0, Swing * MathF.Sin(t * 0.8f + 1));
        }
    }
}
