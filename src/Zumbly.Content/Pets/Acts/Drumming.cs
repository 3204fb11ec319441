/*
 * Plays a solo whose sound, arm strokes and drum wobble all come from Beats and Finish, in seconds
 * from the start of the act, which is why Solo is played at 0. Action calls Motion while the class
 * is being initialised, so Beats must stay above it. Keys for the beats are added after the later
 * fixed ones, so these clips are not filled in time order.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A drum solo with a big finish.</summary>
public static class Drumming
{
    private const float Finish = 4.5f;

    private static readonly float[] Beats = [0.8f, 1.2f, 1.6f, 1.8f, 2, 2.4f, 2.8f, 3, 3.2f, 3.4f, 3.6f, 3.8f];

    private static readonly AudioClip Solo = Synth.Clip("Drum solo", Finish + 1.2f, synth =>
    {
        foreach (var (i, beat) in Beats.Append(Finish).Index())
        {
            // Even beats are high and odd ones low, in step with the arms that Motion swaps on the
            // same index. Finish comes thirteenth, at index 12, and so is high.
            synth.Tone(beat, 0.35f, i % 2 == 0 ? 190 : 250, i % 2 == 0 ? 95 : 140, decay: 11);
            synth.Noise(beat, 0.05f, 1500, 700, 0.6f, decay: 50);
        }

        // The closing hiss lasts exactly the 1.2 seconds that the clip runs on after Finish.
        synth.Noise(Finish, 1.2f, 6500, 5000, 0.7f, decay: 4);
    }, 0.6f);

    public static PetAction Action { get; } = new("Drum", Photos.Of(Picture, pitch: 24), Motion(), act =>
    {
        var drum = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.25f, Pose.Rest.Scale("", 1.15f) }, { 0.4f, Pose.Rest }, { 5.4f, Pose.Rest }, { 5.7f, Pose.Rest.Scale("", 0) } };
        foreach (var beat in Beats.Append(Finish))
        {
            // The wobble starts just ahead of the beat, so that the drum is already giving way as
            // the stick lands.
            drum.Add(beat - 0.02f, 0.07f, 3, Pose.Rest, Pose.Rest.Scale("", 1.06f, 0.9f, 1.06f));
        }

        act.Place(Toys.Drum.Scaled(0.85f).ToNode("Drum", Material.Glossy, new(0, 0, 0.76f)), motion: drum);
        act.Hold(Bone.HandR, Toys.Drumstick.Turned(50, 0, 0).ToNode("Stick"), until: 5.5f);
        act.Hold(Bone.HandL, Toys.Drumstick.Turned(50, 0, 0).ToNode("Stick"), until: 5.5f);
        act.Sound(Solo, 0);
        // The notes run from 0.8 to 4.0, just past the last beat at 3.8.
        act.Emit(Effects.Notes with { Duration = 3.2f }, new(0, 0.8f, 0), Beats[0]);
        act.Emit(Effects.Confetti, new(0, 1, 0.9f), Finish);
        act.Say((Finish + 0.25f, act.Voice.Hooray));
    });

    private static Mesh Picture() => Shapes.Join(Toys.Drum, Toys.Drumstick.Turned(25, -70, 0).Moved(0.42f, 0.84f, 0.05f).Paired());

    private static Clip Motion()
    {
        var ready = Stand.Crouch(10).Arms(34, 40, 60, -12).Happy();
        var hit = ready.RightArm(14, 34, 8, 16).LeftArm(48, 45, 75, -25).Crouch(18).Lean(8, -8, -4).Head(6, 0, -7);
        var clip = new Clip
        {
            { 0, Stand },
            { 0.5f, ready },
            { Finish - 0.3f, ready.Aloft(0.3f).Arms(60, 120, 20).Lean(-10).Squash(-0.06f).Surprised() },
            { Finish, ready.Arms(14, 34, 8, 16).Crouch(26).Lean(12).Squash(0.08f).Laughing() },
            { Finish + 0.4f, 0.4f, 2, Stand.Arms(105, 0, 0, 20, 15).Head(-8).Laughing() },
            { 5.8f, Stand },
        };
        foreach (var (i, beat) in Beats.Index())
        {
            // The pet starts laughing at the seventh beat, at 2.8.
            var pose = i > 5 ? hit.Laughing() : hit;
            clip.Add(beat, i % 2 == 0 ? pose : pose.Flipped());
        }

        return clip;
    }
}
