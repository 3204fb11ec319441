using Zumbly.Game.Props;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.Pets.Acts;

/// <summary>A friend strolls in from the pet's right and waves; the pet waves back, walks over to chat and laughs, and walks home.</summary>
public static class Visit
{
    private const float Seconds = 8.5f, SetOff = 1.7f, Back = 5.4f, Arrival = 1.4f;

    /// <summary>The stroll's event as the friend gets to its spot, and the friend's trigger that it pulls: stop and wave.</summary>
    public const string Arrived = "Arrived", Greet = "Greet";

    /// <summary>Where the friend stops and where the pet meets it, from the pet's spot: to its right.</summary>
    private static readonly Vector3 FriendSpot = new(1.8f, 0, 0.3f), MeetingSpot = new(0.6f, 0, 0.3f);

    /// <param name="visitor">The prop that walks the pet, given the meeting point and the pet's spot.</param>
    public static PetAction Of(string name, Func<CharacterDesign> friend, Func<Node, Node, WalkOutVisitor> visitor) =>
        new(name, Photos.Portrait(() => new Character("Friend", friend())), Motion(), act =>
        {
            var guest = new Character("Friend", friend(), FriendGraph()) { LocalAngles = new(0, -90, 0) };
            var item = act.Stage.Spot.AddChild(new Node("Visitor") { Children = { guest } });
            var stroll = item.Add(new Animator(AnimatorGraph.Playing(Stroll())));
            var relay = item.Add(new AnimationEvent { animator = guest.Animator });
            stroll.Events[Arrived] = () => relay.EventCallTrigger(Greet);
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

    /// <summary>The wrapper walks in from off to the side and stays; its arrival is an event.</summary>
    private static Clip Stroll()
    {
        var clip = new Clip
        {
            { 0, Pose.Rest.Move("", FriendSpot + new Vector3(2.2f, 0, 0.4f)) },
            { Arrival, Pose.Rest.Move("", FriendSpot) },
        }.Linear();
        clip.Add(Arrival, Arrived);
        return clip;
    }

    /// <summary>The friend walks until it is told that it has arrived, then waves, laughs along and waves goodbye.</summary>
    private static AnimatorGraph FriendGraph()
    {
        var graph = new AnimatorGraph();
        graph.Add("walk", new Clip(loop: true)
        {
            { 0, Gaits.WalkContact },
            { 0.18f, Gaits.WalkPassing },
            { 0.36f, Gaits.WalkContact.Flipped() },
            { 0.54f, Gaits.WalkPassing.Flipped() },
            { 0.72f, Gaits.WalkContact },
        });

        var wave = Stand.LeftArm(150, 0, 30).Head(0, 0, -8).Happy();
        var greeting = new Clip { { 0, Gaits.WalkContact } };
        greeting.Add(0.2f, 0.3f, 5, wave, wave.LeftArm(140, 0, 55).Head(0, 0, 6));
        greeting.Add(1.8f, Stand.Arms(30, 20, 60).Laughing().Head(-4, 0, 6));
        greeting.Add(2.2f, 0.3f, 6, Stand.Arms(40, 30, 80).Laughing().Squash(0.04f), Stand.Arms(30, 20, 60).Laughing().Aloft(0.08f));
        greeting.Add(4.2f, Stand.LeftArm(150, 0, 30).Happy());
        greeting.Add(4.7f, 0.3f, 4, Stand.LeftArm(140, 0, 55).Happy(), Stand.LeftArm(150, 0, 20).Happy());
        greeting.Add(Seconds - Arrival, Stand.Content());
        graph.FromAnywhere(graph.Add(Greet, greeting), 0.15f).On(Greet);
        return graph;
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
