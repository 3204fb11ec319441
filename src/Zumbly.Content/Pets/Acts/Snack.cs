/*
 * Builds a pet action in which the pet sits, takes three bites and stands up again. The times in
 * Bites drive all that must agree: the shrinking food, the crumbs, the crunches and the body's
 * lunges, so a bite is moved by changing that array alone. Of gathers the props, sounds and
 * camera, while Motion makes the body's clip from the seat it is given.
 */
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>Sits down and eats something in three bites, in close-up.</summary>
public static class Snack
{
    /// <summary>
    /// The last chew ends 0.57 s after a bite and the next lunge starts 0.18 s before its own, so
    /// bites need more than 0.75 s between them.
    /// </summary>
    private static readonly float[] Bites = [1.7f, 2.7f, 3.7f];

    /// <summary>How one in big shoes sits: toes up, for soles that face the camera would hide the legs behind two white slabs.</summary>
    private static readonly Pose Shod = Stand.Legs(84, 0, 16, -12);

    /// <param name="food">Along +y from where it is held, about 0.45 long.</param>
    /// <param name="shod">Whether it sits in shoes rather than on paws.</param>
    public static PetAction Of(string name, Func<Mesh> food, Color crumbs, bool shod = false) => new(name, Photos.Of(() => food().Turned(0, 0, 25)), Motion(shod ? Shod : Stand.Sit()), act =>
    {
        var height = act.Character.Design.Height;
        var eaten = new Clip { { 0, Pose.Rest.Scale("", 0) }, { 0.25f, Pose.Rest } };
        foreach (var (i, bite) in Bites.Index())
        {
            // Taking off the 0.3 that Hold is given puts each shrink on its bite. The scale goes 1
            // to 0.83, 0.83 to 0.66, then 0.66 to 0.
            eaten.Add(bite - 0.3f, Pose.Rest.Scale("", 1 - i * 0.17f));
            // The last bite is set to 0 outright, as the formula would leave 0.49 of the food in
            // the hand.
            eaten.Add(bite - 0.2f, Pose.Rest.Scale("", i == 2 ? 0 : 0.83f - i * 0.17f));
            act.Emit(Effects.Confetti with { Texture = Specks.Leaf, Colors = [crumbs], Burst = 9, Scatter = (0.6f, 1.6f) }, act.Character.Design.Head.Centre + new Vector3(0, -0.55f, 0.65f), bite);
        }

        act.Hold(Bone.HandR, new("Food") { Children = { food().Turned(90, 0, 0).ToNode(material: Material.Glossy) } }, 0.3f, motion: eaten);
        act.Sound(Sounds.Pop, 0.3f);
        act.Sound(Sounds.Crunch, Bites);
        act.Say((0.6f, act.Voice.Wow), (4.5f, act.Voice.Yum));
        act.Emit(Effects.Hearts, new(0, height - 0.3f, 0.4f), 4.5f);
        // Both points grow with the pet's height, so short and tall pets fill the picture alike.
        act.FlyCamera(new(0.7f, 0.62f * height, 1.95f * height), new(0.08f, 0.42f * height, 0), 0.6f, 5.8f);
    });

    private static Clip Motion(Pose seat)
    {
        var holding = seat.RightArm(30, 44, 40, -18).LeftArm(24, 20, 30);
        var biting = holding.RightArm(14, 62, 20, 26).Lean(8).Head(12, 14);
        var full = seat.Lean(-8).Content();
        var clip = new Clip
        {
            { 0, Stand },
            { 0.3f, Stand.Crouch(30).RightArm(30, 40, 40).Happy() },
            { 0.6f, holding.Squash(0.08f).Happy() },
            { 1.1f, holding.Head(4, 16, -6).Gaze(0.7f, 0).Happy() },
            { 4.6f, 0.25f, 4, full.Arms(24, 30, 52, 24).Head(-8, 0, 6), full.Arms(26, 18, 48, 20).Head(-8, 0, -6) },
            { 5.8f, Stand.Crouch(38).Lean(18).Arms(25, 35).Mouth(0, 1) },
            { 6.2f, Stand },
        };
        foreach (var bite in Bites)
        {
            // These keys are added after the later ones at 4.6 to 6.2, so the code relies on Clip
            // putting keys in order of time.
            clip.Add(bite - 0.18f, biting.Mouth(1).Set(Face.Brows, 0.8f));
            clip.Add(bite, biting.Head(16, 6).EyesShut());
            clip.Add(bite + 0.18f, 0.13f, 4, holding.Content().Mouth(0.35f, 0.5f, 0.5f).Head(-2, 0, 3), holding.Content().Head(2, 0, -3));
        }

        return clip;
    }
}
