/*
 * Builds the state machine that animates a pet, from its motions and numbered actions. For creates
 * idle first, then the entrance, fidgets, speech and drag around it, then the actions, touches and
 * head fall, which can break in from any state. Idle and the fidgets form the resting list, the
 * states from which talking and running may start. States are driven by the triggers and
 * parameters named in PetAnimation, and a pet's own ExtendGraph runs last, when the common states
 * are there to be linked to.
 */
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

    /// <summary>
    /// Shared by the random pick in AddFidgets and the transitions that test its result.
    /// </summary>
    private const string FidgetType = "FidgetType";

    /// <summary>
    /// Gives "action3" for 3. For uses it both to add the state and to look it up again, so code
    /// that needs an action's state should go through it too.
    /// </summary>
    public static string ActionState(int number) => $"action{number}";

    public static AnimatorGraph For(PetDefinition pet)
    {
        var graph = new AnimatorGraph();
        var motions = pet.Motions;
        var idle = graph.Add(Idle, motions.Idle, Tags.Idle);
        AddEntrance(graph, motions, idle);
        // Idle has to stay first, because AddSpeech and AddDrag return to resting[0].
        List<AnimatorState> resting = [idle, .. AddFidgets(graph, motions, idle)];
        AddSpeech(graph, motions, resting);
        AddDrag(graph, motions, resting);
        foreach (var (number, action) in pet.NumberedActions)
        {
            // Needs both the trigger and the matching number. With five actions and an extra one,
            // as the parrots have, the numbers run from 1 to 6, and a Christmas action is 7.
            Interruption(ActionState(number), action.Motion, Tags.BigAction, 0.15f).On(PetAnimation.EnterAction).When(PetAnimation.ActionType, number);
            action.Graph?.Invoke(graph, graph[ActionState(number)]);
        }

        foreach (var (i, name) in PetAnimation.TouchStates.Index())
        {
            // Touch values and TouchType count from 1 while the arrays count from 0, so Touches[0]
            // pairs with type 1. The pet's Touches must follow the order of TouchStates and have a
            // clip for each.
            Interruption(name, WithCues(motions.Touches[i], (Touch)(i + 1)), "", 0.06f).On(PetAnimation.EnterTouch).When(PetAnimation.TouchType, i + 1);
        }

        Interruption("headFall", motions.HeadFall, "", 0.1f).On(PetAnimation.HeadFall);
        pet.ExtendGraph?.Invoke(graph);
        return graph;

        // Adds a state that goes back to idle when its clip ends, and returns the transition into
        // it, so that the caller can set what triggers it.
        Transition Interruption(string name, Clip clip, string tag, float fade)
        {
            var state = graph.Add(name, clip, tag);
            state.To(idle).AtEnd();
            return graph.FromAnywhere(state, fade);
        }
    }

    /// <summary>
    /// Attaches the clip events to a reaction according to the kind of touch; a kind not listed
    /// keeps its clip as it is.
    /// </summary>
    private static Clip WithCues(Clip reaction, Touch touch) => touch switch
    {
        Touch.Head => reaction.WithEvent(0.02f, HeadTapEvent).WithEvent(0.3f, HeadSpinEvent),
        Touch.Belly => reaction.WithEvent(0.2f, HeartsEvent),
        Touch.SwipeLeft or Touch.SwipeRight => reaction.WithEvent(0.05f, WhooshEvent),
        Touch.SwipeVertical or Touch.LegOrTail => reaction.WithEvent(0.1f, BounceEvent),
        _ => reaction,
    };

    private static void AddEntrance(AnimatorGraph graph, PetMotions motions, AnimatorState idle)
    {
        var walk = graph.Add("walkIn", motions.Walk, Tags.EnterGame);
        walk.Speed = 1.3f;
        graph.FromAnywhere(walk, 0).On(PetAnimation.EnterGame);

        // It greets with one paw or the other, as the pick on arrival says.
        var pick = graph.Add("greeting", null, Tags.EnterGame);
        // The range must equal the number of greetings below, which are matched against
        // PrologueType 0 and 1.
        pick.Behaviours.Add(new RandomBehavior2 { Range = 2 });
        // The walk has no end of its own here: it lasts until Prologue turns false.
        walk.To(pick, 0.12f).When(PetAnimation.Prologue, false);
        foreach (var (i, greet) in new[] { graph.Add("greet", motions.Greet, Tags.EnterGame), graph.Add("greetOtherPaw", motions.Greet.Map(pose => pose.Flipped()), Tags.EnterGame) }.Index())
        {
            pick.To(greet, 0.12f).When(PetAnimation.PrologueType, i);
            greet.To(idle).AtEnd();
        }
    }

    private static List<AnimatorState> AddFidgets(AnimatorGraph graph, PetMotions motions, AnimatorState idle)
    {
        var pick = graph.Add("fidget", null);
        // The range follows the number of clips, and the loop below matches 0 up to one less. A
        // pet needs at least one fidget, as those transitions are this state's own ways out.
        pick.Behaviours.Add(new RandomBehavior { Parameter = FidgetType, Range = motions.Fidgets.Count });
        // Idle holds until Progress is past 1.6 and waits while the animator has a Next state.
        idle.To(pick, 0.3f).When(animator => animator.Next is null && animator.Progress > 1.6f);
        var fidgets = motions.Fidgets.Select((clip, i) => graph.Add($"fidget{i}", clip, Tags.Idle)).ToList();
        foreach (var (i, fidget) in fidgets.Index())
        {
            pick.To(fidget).When(FidgetType, i);
            fidget.To(idle, 0.3f).AtEnd();
        }

        return fidgets;
    }

    /// <summary>Hanging, getting up where it fell, and running where it is led.</summary>
    private static void AddDrag(AnimatorGraph graph, PetMotions motions, List<AnimatorState> resting)
    {
        var (dangle, getUp, run) = (graph.Add("dangle", motions.Dangle), graph.Add("getUp", motions.GetUp), graph.Add("run", motions.Run, Tags.Run));
        graph.FromAnywhere(dangle, 0.1f).On(PetAnimation.Grab);

        // The ragdoll blends into the clip, so the clip starts at once.
        dangle.To(getUp, 0).When(PetAnimation.Dragged, false);
        // Stands ahead of the plain return to idle, whose condition also holds at the clip's end
        // when Run is set.
        getUp.To(run, 0.2f).AtEnd().When(PetAnimation.Run);
        getUp.To(resting[0], 0.25f).AtEnd();
        resting.ForEach(state => state.To(run, 0.2f).When(PetAnimation.Run));
        run.To(resting[0], 0.2f).When(PetAnimation.Run, false);
    }

    private static void AddSpeech(AnimatorGraph graph, PetMotions motions, List<AnimatorState> resting)
    {
        foreach (var (flag, clip) in new[] { (PetAnimation.Speak, motions.Speak), (PetAnimation.Listen, motions.Listen), (PetAnimation.Thinking, motions.Think) })
        {
            var pose = graph.Add(flag, clip, Tags.Talk);
            // The flag is both the state's name and its condition. Since talk starts from resting
            // states, a flag raised during an action takes effect once the pet is back in idle, if
            // it is still set.
            resting.ForEach(state => state.To(pose).When(flag));
            pose.To(resting[0], 0.25f).When(flag, false);
        }
    }
}
