/*
 * Builds the monkey's two tricks as PetAction values that join a button picture, a body motion and
 * a staging function for props, sounds and sparkles. Juggling plays in two stages: a short ready
 * pose, then a longer state entered by a trigger, while a separate animator carries the balls
 * round. The cymbals need one motion only. Shared lengths in seconds, and one list of clash times,
 * hold sound, props and body together.
 */
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Monkey;

/// <summary>The monkey's own tricks: juggling three balls, and clashing a pair of cymbals.</summary>
public static class MonkeyActs
{
    /// <summary>
    /// In seconds. Juggling and Clashes are the marks from which the later times of each trick are
    /// counted; Throw is one full round of a ball. With three balls, one passes any given point
    /// every Throw / 3 = 0.4 s.
    /// </summary>
    private const float Juggling = 5.2f, Throw = 1.2f, Clashes = 3.6f;

    /// <summary>
    /// One ball is made per colour, but Circling spaces them by thirds of a turn, so a fourth
    /// colour would ride exactly on top of the first.
    /// </summary>
    private static readonly Color[] Balls = [0xE8363F, 0xFFD23F, 0x3A8FE8];

    private static readonly AudioClip Tosses = Synth.Clip("Juggling", Juggling, synth =>
    {
        // A rising chirp for each ball that goes by, 0.4 s apart, ending before the closing pose.
        for (var toss = 0.3f; toss < Juggling - 0.5f; toss += Throw / 3)
        {
            synth.Tone(toss, 0.08f, 700, 1100, Wave.Triangle, 0.35f, decay: 30);
        }
    }, 0.3f);

    private static readonly AudioClip Clash = Synth.Clip("Cymbals", 0.9f, synth =>
    {
        synth.Noise(0, 0.9f, 9000, 6000, 0.9f, decay: 5, attack: 0.002f);
        synth.Tone(0, 0.5f, 1200, 1150, gain: 0.25f, decay: 6, wobble: 0.02f, wobbleRate: 30);
    }, 0.35f);

    /// <summary>Three balls go round from hand to hand over its head.</summary>
    public static PetAction Juggle { get; } = new("Juggle", Photos.Of(() => Shapes.Join([.. Balls.Select((colour, i) => Shapes.Sphere(0.12f, 12).Painted(colour).Moved(-0.25f + i * 0.25f, i == 1 ? 0.25f : 0, 0))]), 0, 0), new Clip { { 0, Stand }, { 0.4f, Stand.Arms(30, 50, 80, 10).Happy() } }, act =>
    {
        var balls = new Node("Juggling") { LocalPosition = new(0, 0, 0.42f) };
        foreach (var (i, colour) in Balls.Index())
        {
            // The name must match the "Ball" + index that Circling moves, or the ball would not
            // follow the loop.
            balls.AddChild(Shapes.Sphere(0.1f, 12).Painted(colour).ToNode("Ball" + i, Material.Glossy));
        }

        var prop = act.Add(new MoveItemClownJuggle { MoveTime = Juggling, Clips = [act.Voice.Huh, act.Voice.Wow, act.Voice.Hooray], ClipTime = [0.1f, 2, Juggling - 0.3f] });
        prop.ChildItem = act.Stage.Spot.AddChild(balls);
        prop.ChildAni = balls.Add(new Animator(AnimatorGraph.OnTrigger(PropAnimation.Play, Circling())));
        // Hidden to begin with; the prop holds the node as ChildItem and its animator as ChildAni,
        // which waits for the Play trigger.
        balls.Active = false;
        act.Sound(Tosses, 0.3f);
        act.Emit(Effects.Sparkles with { Duration = 0.8f }, new(0, 2.2f, 0.4f), Juggling - 0.4f);
    })
    {
        Graph = (graph, ready) =>
        {
            // The short motion above is the ready state. The trigger blends it into this long one
            // over 0.2 s, and the edge to idle is what ends the trick.
            var juggling = graph.Add("juggling", JuggleMotion(), Tags.BigAction);
            ready.To(juggling, 0.2f).On(PetAnimation.Juggle);
            juggling.To(graph[PetGraph.Idle]).AtEnd();
        },
    };

    /// <summary>A pair of golden cymbals, clashed high and low like a wind-up toy monkey, faster and faster.</summary>
    public static PetAction Cymbals { get; } = new("Cymbals", Photos.Of(() => Shapes.Join(Cymbal.Turned(0, 0, 70).Moved(-0.2f, 0, 0), Cymbal.Turned(0, 0, -70).Moved(0.2f, 0, 0)), 0, 10), ClashMotion(), act =>
    {
        act.Hold(Bone.HandR, Cymbal.Turned(0, 0, 90).ToNode("Cymbal", Material.Glossy), 0.3f, Clashes + 1.5f);
        act.Hold(Bone.HandL, Cymbal.Turned(0, 0, -90).ToNode("Cymbal", Material.Glossy), 0.3f, Clashes + 1.5f);
        // ClashMotion closes the arms at these same times, so the crash is heard as the cymbals
        // meet.
        act.Sound(Clash, ClashTimes());
        act.Emit(Effects.Stars with { Burst = 6 }, new(0, 1.4f, 0.5f), Clashes);
        act.Say((0.1f, act.Voice.Giggle), (Clashes + 0.4f, act.Voice.Laugh));
    });

    private static Mesh Cymbal => Once.Make(() => Shapes.Join(
        Shapes.Lathe(18, (0, 0.04f), (0.05f, 0.035f), (0.06f, 0.02f), (0.2f, 0), (0.2f, -0.01f), (0, 0.0f)).Painted(0xD9A62A, 0xFFD84A),
        Shapes.Cylinder(0.02f, 0.06f, 6).Painted(0xE8363F).Moved(0, 0.03f, 0)));

    private static float[] ClashTimes()
    {
        List<float> times = [];
        // Both values are set together, so time moves on by the old gap while the gap shrinks by
        // 12 percent, down to 0.22 s. The times run 0.8, 1.3, 1.74, 2.13 and so on to 3.48; the
        // next would pass Clashes, so 3.6 is added as the last.
        for (var (time, gap) = (0.8f, 0.5f); time < Clashes; (time, gap) = (time + gap, MathF.Max(0.22f, gap * 0.88f)))
        {
            times.Add(time);
        }

        times.Add(Clashes);
        return [.. times];
    }

    /// <summary>The balls chase each other round a loop that is tall above the hands and flat below them.</summary>
    private static Clip Circling()
    {
        const int steps = 12;
        var clip = new Clip(loop: true);
        // The end step is included: at 12 of 12 the angle has gone a full turn, so the last pose
        // equals the first and the loop closes without a jump.
        for (var step = 0; step <= steps; step++)
        {
            var pose = Pose.Rest;
            for (var ball = 0; ball < Balls.Length; ball++)
            {
                // Ball 0 starts at x 0.62, y 1.55, reaches the top at step 3 (y 2.4) and the
                // bottom at step 9 (y 1.1).
                var angle = MathF.Tau * ((float)step / steps + ball / 3f);
                var (x, y) = (MathF.Cos(angle), MathF.Sin(angle));
                // Wide and high enough to go round the big head rather than across the face.
                pose = pose.Move("Ball" + ball, 0.62f * x, 1.55f + (y > 0 ? 0.85f * y : 0.45f * y), 0);
            }

            clip.Add(step * Throw / steps, pose);
        }

        return clip;
    }

    private static Clip JuggleMotion()
    {
        var up = Stand.Arms(30, 50, 80, 10).Head(-24).Gaze(0, 1).Happy();
        var clip = new Clip { { 0, up } };
        // A hand dips every 0.2 s, right first, while the other keeps its place from the raised
        // pose; the head turns from side to side with it.
        for (var (time, i) = (Throw / 6, 0); time < Juggling - 0.6f; (time, i) = (time + Throw / 6, i + 1))
        {
            clip.Add(time, (i % 2 == 0 ? up.RightArm(45, 55, 70, 10) : up.LeftArm(45, 55, 70, 10)).Head(-24, i % 2 == 0 ? 8 : -8));
        }

        clip.Add(Juggling - 0.3f, Stand.Arms(130, 0, 10, 0, 30).Laughing());
        clip.Add(Juggling + 0.5f, Stand.Arms(120, 0, 20).Laughing());
        clip.Add(Juggling + 0.9f, Stand);
        return clip;
    }

    private static Clip ClashMotion()
    {
        var open = Stand.Arms(70, 40, 20).Laughing().Squash(-0.02f);
        var shut = Stand.Arms(60, 78, 10, 30).Mouth(0.9f, 1).EyesShut().Squash(0.04f);
        var clip = new Clip { { 0, Stand }, { 0.5f, open } };
        // Even and odd clashes tilt the head opposite ways, and the even ones also lift the body.
        foreach (var (i, clash) in ClashTimes().Index())
        {
            clip.Add(clash - 0.12f, open.Head(0, 0, i % 2 == 0 ? 10 : -10).Aloft(i % 2 == 0 ? 0.06f : 0));
            clip.Add(clash, shut.Head(-6, 0, i % 2 == 0 ? -8 : 8));
        }

        clip.Add(Clashes + 0.5f, Stand.Arms(150, 0, 10).Laughing().Aloft(0.1f));
        clip.Add(Clashes + 1.4f, Stand.Arms(120, 0, 20).Happy());
        clip.Add(Clashes + 1.8f, Stand);
        return clip;
    }
}
