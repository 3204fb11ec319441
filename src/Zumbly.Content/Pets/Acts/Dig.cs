/*
 * Makes digging acts that differ only in their name and in what is found, so Of builds a new
 * PetAction on each call. Down, Found and Seconds divide the act into digging, from 0.5 to 3.3,
 * and showing off, until 5.6; the poses, scraping, flying earth, mound and find are all timed from
 * these three. Motion supplies the pet's poses, while the callback in Of places the props and
 * schedules the effects.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>Digs a hole in the lawn, earth flying, and holds up what it finds.</summary>
public static class Dig
{
    private const float Down = 0.5f, Found = 3.3f, Seconds = 5.6f;

    private static readonly AudioClip Scratching = Synth.Clip("Digging", Found - Down, synth =>
    {
        // A scrape lasts 0.14 of each 0.2 seconds, which leaves a short gap between them. Motion
        // moves the paws at the same 0.2 pace, so change both together.
        for (var scrape = 0f; scrape < Found - Down - 0.2f; scrape += 0.2f)
        {
            synth.Noise(scrape, 0.14f, 900, 350, 0.8f, decay: 18, attack: 0.02f);
        }
    }, 0.38f);

    /// <summary>
    /// Confetti's burst and spin are set to zero, which leaves a steady stream: 26 a second for 2.6
    /// seconds, about 68 specks. Emitted from Down + 0.1, it stops 0.1 before the find comes up.
    /// </summary>
    private static readonly ParticleStyle Earth = Effects.Confetti with
    {
        Texture = Specks.Dot,
        Colors = [0x8A5A36, 0x6E4528, 0xA8744A],
        Burst = 0,
        Rate = 26,
        Duration = Found - Down - 0.2f,
        Size = (0.05f, 0.1f),
        Scatter = (1.4f, 2.6f),
        Velocity = new(0, 2.2f, 1.4f),
        Gravity = 7,
        Spin = 0,
    };

    /// <param name="find">Along +y from where it is held, about 0.45 long.</param>
    public static PetAction Of(string name, Func<Mesh> find) => new(name, Photos.Of(() => Picture(find()), 20, 0), Motion(), act =>
    {
        // These keys count from the mound's appearance at Down, not from the start of the act, so
        // Found - Down brings it to full size just as the find comes up.
        var grow = new Clip { { 0, Pose.Rest.Scale("", 0.2f, 0.2f, 0.2f) }, { Found - Down, Pose.Rest } };
        act.Place(Mound.ToNode("Mound", at: new(0, 0, 0.62f)), Down, Seconds - 0.3f, grow);
        // The find is made here separately from the one in the photo, so the function should give
        // a like mesh each time it is called.
        act.Hold(Bone.HandR, new("Find") { Children = { find().Scaled(1.1f).Turned(90, 0, 0).ToNode(material: Material.Glossy) } }, Found);
        act.Emit(Earth, new(0, 0.15f, 0.6f), Down + 0.1f);
        act.Sound(Scratching, Down);
        act.Sound(Sounds.Pop, Found);
        act.Sound(Sounds.Chime, Found + 0.1f);
        act.Emit(Effects.Sparkles with { Duration = 1.2f }, new(0.35f, 2.1f, 0.4f), Found);
        act.Say((0.2f, act.Voice.Huh), (Found + 0.2f, act.Voice.Wow), (Found + 1.2f, act.Voice.Hooray));
    });

    /// <summary>A heap of loose earth round a hole.</summary>
    private static Mesh Mound => Once.Make(() => new Clay
    {
        Lump.Ball(new(0, -0.02f, 0), new Vector3(0.3f, 0.17f, 0.22f)).Fillet(0.08f),
        Lump.Ball(new(0.22f, 0.02f, 0.1f), new Vector3(0.13f, 0.11f, 0.12f)).Fillet(0.08f),
        Lump.Ball(new(-0.22f, 0.0f, -0.05f), new Vector3(0.12f, 0.1f, 0.11f)).Fillet(0.08f),
        Lump.Ball(new(0, 0.15f, 0.04f), new Vector3(0.14f, 0.07f, 0.1f)).Cut().Fillet(0.05f),
    }.ToMesh(0.02f).Painted(point => point.Y > 0.05f ? 0xA8744A : 0x7A4E30));

    private static Mesh Picture(Mesh find) => Shapes.Join(Mound.Scaled(1.1f), find.Turned(0, 0, 70).Moved(-0.2f, 0.25f, 0));

    private static Clip Motion()
    {
        var digging = Stand.Crouch(44).Lean(38).Head(-18).Gaze(0, -0.5f).Surprised().Wag(30);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.3f, Stand.Head(20).Gaze(0, -1).Set(Face.Brows, 0.8f) },
            { Down, digging.Arms(30, 60, 20) },
        };
        // Strokes start at 0.6 and stop before 3.1, clear of the key at Found - 0.1. Even strokes
        // reach with one arm and odd ones with the other, while the face changes every two
        // strokes: 0 and 1 laugh, 2 and 3 keep the surprised look.
        for (var (time, i) = (Down + 0.1f, 0); time < Found - 0.2f; (time, i) = (time + 0.2f, i + 1))
        {
            var stroke = digging.RightArm(i % 2 == 0 ? 10 : 60, i % 2 == 0 ? 80 : 30, 30).LeftArm(i % 2 == 0 ? 60 : 10, i % 2 == 0 ? 30 : 80, 30);
            clip.Add(time, (i % 4 < 2 ? stroke.Laughing() : stroke).Wag(i % 2 == 0 ? 40 : -40));
        }

        clip.Add(Found - 0.1f, digging.Arms(20, 70, 30).Surprised());
        // The right arm goes up because the find is held in the right hand.
        var showing = Stand.RightArm(125, 0, 0, 0, 30).LeftArm(60, 0, 20).Head(-8, 16, 6).Gaze(0.7f, 0.5f).Laughing();
        clip.Add(Found + 0.2f, showing.Aloft(0.1f).Wag(40));
        clip.Add(Found + 0.9f, 0.3f, 4, showing.RightArm(118, 0, 0, 0, 30).Wag(-40), showing.Aloft(0.08f).Wag(40));
        clip.Add(Seconds - 0.3f, Stand.Happy());
        clip.Add(Seconds, Stand);
        return clip;
    }
}
