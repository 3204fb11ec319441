using Zumbly.Game.Player;
using Zumbly.Game.Props;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets;

/// <summary>The animator graph of a pet in its own scene.</summary>
public static class PetGraph
{
    /// <summary>The state that everything returns to.</summary>
    public const string Idle = "idle";

    /// <summary>Clip events of the touch reactions.</summary>
    public const string HeadTapEvent = "HeadTap", HeadSpinEvent = "HeadSpin", WhooshEvent = "Whoosh", BounceEvent = "Bounce", HeartsEvent = "Hearts";

    private const string FidgetType = "FidgetType";

    /// <summary>In the order of <see cref="PetAnimation.TouchStates"/>.</summary>
    private static readonly Clip[] Touches =
    [
        Reactions.Bonked.WithEvent(0.02f, HeadTapEvent).WithEvent(0.3f, HeadSpinEvent),
        Reactions.Tickled.WithEvent(0.2f, HeartsEvent),
        Reactions.LeftFootStubbed,
        Reactions.RightFootTickled,
        Reactions.Twirled.WithEvent(0.12f, WhooshEvent),
        Reactions.Toppled.WithEvent(0.02f, WhooshEvent),
        Reactions.Tossed.WithEvent(0.2f, BounceEvent),
        Reactions.Wiggled.WithEvent(0.02f, BounceEvent),
    ];

    public static string ActionState(int number) => $"action{number}";

    public static AnimatorGraph For(PetDefinition pet)
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add(Idle, Idles.Breathe, Tags.Idle);
        AddEntrance(graph, idle);
        AddSpeech(graph, [idle, .. AddFidgets(graph, idle)]);
        foreach (var (i, action) in pet.Actions.Index())
        {
            Interruption(ActionState(i + 1), action.Motion, Tags.BigAction, 0.15f).On(PetAnimation.EnterAction).When(PetAnimation.ActionType, i + 1);
        }

        foreach (var (i, name) in PetAnimation.TouchStates.Index())
        {
            Interruption(name, Touches[i], "", 0.06f).On(PetAnimation.EnterTouch).When(PetAnimation.TouchType, i + 1);
        }

        Interruption("headFall", Reactions.Floored, "", 0.1f).On(PetAnimation.HeadFall);
        return graph;

        Transition Interruption(string name, Clip clip, string tag, float fade)
        {
            var state = graph.Add(name, clip, tag);
            state.To(idle).AtEnd();
            return graph.FromAnywhere(state, fade);
        }
    }

    private static void AddEntrance(AnimatorGraph graph, AnimatorState idle)
    {
        var (walk, greet) = (graph.Add("walkIn", Gaits.Walk, Tags.EnterGame), graph.Add("greet", Idles.Wave, Tags.EnterGame));
        walk.Speed = 1.3f;
        graph.FromAnywhere(walk, 0).On(PetAnimation.EnterGame);
        walk.To(greet, 0.12f).When(PetAnimation.Prologue, false);
        greet.To(idle).AtEnd();
    }

    private static List<AnimatorState> AddFidgets(AnimatorGraph graph, AnimatorState idle)
    {
        var pick = graph.Add("fidget", null);
        pick.Behaviours.Add(new RandomBehavior { Parameter = FidgetType, Range = Idles.Fidgets.Length });
        idle.To(pick, 0.3f).When(animator => animator.Next is null && animator.Progress > 1.6f);
        var fidgets = Idles.Fidgets.Select((clip, i) => graph.Add($"fidget{i}", clip, Tags.Idle)).ToList();
        foreach (var (i, fidget) in fidgets.Index())
        {
            pick.To(fidget).When(FidgetType, i);
            fidget.To(idle, 0.3f).AtEnd();
        }

        return fidgets;
    }

    private static void AddSpeech(AnimatorGraph graph, List<AnimatorState> resting)
    {
        foreach (var (flag, clip) in new[] { (PetAnimation.Speak, Idles.Speak), (PetAnimation.Listen, Idles.Listen), (PetAnimation.Thinking, Idles.Think) })
        {
            var pose = graph.Add(flag, clip, Tags.Talk);
            resting.ForEach(state => state.To(pose).When(flag));
            pose.To(resting[0], 0.25f).When(flag, false);
        }
    }
}
