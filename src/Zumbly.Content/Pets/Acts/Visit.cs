using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A friend strolls in from the pet's right and waves; the pet waves back, walks over to chat and laughs, and walks home.</summary>
public static class Visit
{
    private const float Seconds = 8.5f, SetOff = 1.7f, Back = 5.4f, Arrival = 1.4f;

    /// <summary>Where the friend stops and where the pet meets it, from the pet's spot: to its right.</summary>
    private static readonly Vector3 FriendSpot = new(1.8f, 0, 0.3f), MeetingSpot = new(0.6f, 0, 0.3f);

    /// <param name="visitor">The prop that walks the pet, given the meeting point and the pet's spot.</param>
    public static PetAction Of(string name, Func<CharacterDesign> friend, Func<Node, Node, WalkOutVisitor> visitor) =>
        new(name, Photos.Portrait(() => new Character("Friend", friend())), Motion(), act =>
        {
            var guest = new Character("Friend", friend(), AnimatorGraph.Playing(FriendMotion())) { LocalAngles = new(0, -90, 0) };
            var item = act.Stage.Spot.AddChild(new Node("Visitor") { Children = { guest } });
            item.Add(new Animator(AnimatorGraph.Playing(Stroll())));
            item.Active = false;
            var prop = act.Add(visitor(act.Stage.Spot.AddChild("MeetingPoint", MeetingSpot), act.Stage.Spot));
            (prop.ChildItem, prop.MoveTime, prop.Clips, prop.ClipTime) = (item, Seconds, [act.Voice.Hello, act.Voice.Giggle, act.Voice.Laugh], [0.5f, 2.6f, 4]);
            act.Sound(Sounds.Chime, 0.3f);

            // Back a little, so that both friends are in the picture.
            act.FlyCamera(new(0.95f, 1.95f, 7.6f), new(0.95f, 1.02f, 0), 0.1f, Seconds - 0.1f, 0.7f);
            act.Emit(Effects.Hearts, MeetingSpot + new Vector3(0.45f, 2.3f, 0), 3.4f);
        })
        {
            Graph = (_, state) => state.Blend = (Gaits.Walking(Seconds), animator => animator.GetFloat(WalkOutVisitor.Striding)),
        };

    /// <summary>The wrapper walks in from off to the side and stays.</summary>
    private static Clip Stroll() => new Clip
    {
        { 0, Pose.Rest.Move("", FriendSpot + new Vector3(2.2f, 0, 0.4f)) },
        { Arrival, Pose.Rest.Move("", FriendSpot) },
    }.Linear();

    private static Clip FriendMotion()
    {
        var clip = new Clip();
        for (var (time, i) = (0f, 0); time < Arrival; (time, i) = (time + 0.18f, i + 1))
        {
            clip.Add(time, (i % 4) switch { 0 => Gaits.WalkContact, 1 => Gaits.WalkPassing, 2 => Gaits.WalkContact.Flipped(), _ => Gaits.WalkPassing.Flipped() });
        }

        var wave = Stand.LeftArm(150, 0, 30).Head(0, 0, -8).Happy();
        clip.Add(Arrival + 0.2f, 0.3f, 5, wave, wave.LeftArm(140, 0, 55).Head(0, 0, 6));
        clip.Add(3.2f, Stand.Arms(30, 20, 60).Laughing().Head(-4, 0, 6));
        clip.Add(3.6f, 0.3f, 6, Stand.Arms(40, 30, 80).Laughing().Squash(0.04f), Stand.Arms(30, 20, 60).Laughing().Aloft(0.08f));
        clip.Add(5.6f, Stand.LeftArm(150, 0, 30).Happy());
        clip.Add(6.1f, 0.3f, 4, Stand.LeftArm(140, 0, 55).Happy(), Stand.LeftArm(150, 0, 20).Happy());
        clip.Add(Seconds, Stand.Content());
        return clip;
    }

    private static Clip Motion()
    {
        var greeting = Stand.Head(0, 30, 6).Gaze(0.8f, 0).RightArm(150, 0, 30).Happy();
        var chatting = Stand.Arms(35, 25, 70).Laughing();
        return new()
        {
            { 0, Stand },
            { 0.35f, Stand.Head(0, 36).Gaze(0.9f, 0).Surprised() },
            { 0.75f, 0.25f, 4, greeting, greeting.RightArm(140, 0, 60) },
            { SetOff, Stand.Happy() },
            { 2.7f, Stand.Happy() },
            { 3, 0.28f, 8, chatting.Squash(0.04f), chatting.Head(-6, 0, 8).Aloft(0.06f) },
            { Back, Stand.Content() },
            { Seconds - 0.5f, Stand.Happy() },
            { Seconds, Stand },
        };
    }
}
