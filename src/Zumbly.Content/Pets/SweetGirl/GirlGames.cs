/*
 * Sets up two guessing games for the girl: which hand holds the sweet, and rock-paper-scissors.
 * ExtendGraph gives her animator the states of both games, while AddTo builds the sweet, the hand
 * models, the buttons and the GirlButtonAction component that receives the clicks. Triggers and
 * state names join the parts: the component's trigger names start states in the graphs, and
 * ShowGesture watches her current state to uncover the matching hand. Rock, paper, scissors is the
 * shared order of several arrays, so an index means the same gesture in each.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Game.Pets.SweetGirl;
using static Zumbly.Art.Motion.Posing;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.SweetGirl;

/// <summary>The girl's two little games: her moves in the animator, the sweet, the gestures in her hand, and their buttons.</summary>
public static class GirlGames
{
    /// <summary>
    /// Names the integer that ShownGraph tests. The same name is also a trigger in ExtendGraph, but
    /// that is on her own animator, not on the one that shows the player's choice.
    /// </summary>
    private const string Gesture = GirlButtonAction.GuessFinger;

    /// <summary>
    /// The order is shared with GirlStates, Hands, the trigger array in ExtendGraph, the button
    /// colours and the integer tested in ShownGraph, so reorder them all together. The tags also
    /// name the pictures that ShownGraph scales.
    /// </summary>
    private static readonly string[] Gestures = [GirlButtonAction.Shitou, GirlButtonAction.Bu, GirlButtonAction.Jiandao];
    /// <summary>
    /// Each name serves twice, as a state in her animator and as the node of a hand model.
    /// ShowGesture compares the two, so a name changed on one side alone would leave her hand
    /// empty.
    /// </summary>
    private static readonly string[] GirlStates = ["guessShitou", "guessBu", "guessJiandao"];

    /// <summary>Both fists held out, one of them round the sweet.</summary>
    private static readonly Pose Fists = Stand.Arms(30, 62, 40, 14).Head(6).Gaze(0, -0.2f).Content();

    /// <summary>
    /// Both endings start from this pose, whichever game led to them.
    /// </summary>
    private static readonly Pose Pointing = Stand.RightArm(40, 78, 10, 6).LeftArm(24, 10, 30).Head(4, -8).Happy();

    /// <summary>Her gesture held up beside her face, turned to the player, so that it can be told at a glance.</summary>
    private static readonly Pose Shown = Stand.RightArm(60, 60, 90).LeftArm(20, 10, 30).Head(4, 8).Happy();

    /// <summary>A sweet in a twist of pink wrapper, about 0.2 across.</summary>
    public static Mesh Sweet => Once.Make(() => Shapes.Join(
        Shapes.Sphere(0.06f, 12).Scaled(1.2f, 1, 1).Painted(point => MathF.Sin(point.X * 60 + point.Y * 40) > 0 ? 0xFF4F8A : 0xFFD1E0),
        Shapes.Cone(0.05f, 0.07f, 8).Turned(0, 0, 90).Painted(0xFFB3CC).Moved(-0.05f, 0, 0),
        Shapes.Cone(0.05f, 0.07f, 8).Turned(0, 0, -90).Painted(0xFFB3CC).Moved(0.05f, 0, 0)));

    /// <summary>Rock, paper and scissors, as a hand of the girl's skin, along +y from the wrist.</summary>
    public static Mesh[] Hands { get; } = [Rock(), Paper(), Scissors()];

    /// <summary>
    /// The graph must already hold the idle state, which is looked up first because the endings
    /// return to it. The other states get no way out here: she leaves them when another trigger
    /// fires.
    /// </summary>
    public static void ExtendGraph(AnimatorGraph graph)
    {
        var idle = graph[PetGraph.Idle];
        // Ends with the fists held out, the pose from which guessLeft and guessRight start, so
        // that opening a hand carries on without a jump.
        var hand = Hold("guessHand", GirlButtonAction.GuessHand, new Clip
        {
            { 0, Stand },
            { 0.6f, Stand.Arms(20, 40, 80).Head(-16).Gaze(0, 1).Surprised() },
            { 1.4f, Stand.Arms(24, 50, 90).Crouch(12).Head(-4).Happy() },
            { 1.9f, Stand.Arms(30, -40, 20).Lean(-4).Head(0, 0, 10).Content() },
            { 2.6f, Stand.Arms(30, -40, 20).Lean(-4).Head(0, 0, -10).Content() },
            { 3.1f, Fists },
        });
        _ = hand;
        Hold("guessLeft", GirlButtonAction.GuessLeft, new Clip { { 0, Fists }, { 0.4f, Fists.LeftArm(36, 76, 10, 6).Head(0, 12).Surprised() } });
        Hold("guessRight", GirlButtonAction.GuessRight, new Clip { { 0, Fists }, { 0.4f, Fists.RightArm(36, 76, 10, 6).Head(0, -12).Surprised() } });
        // The waiting half of rock-paper-scissors: she shakes her fist and then holds it up until
        // a gesture trigger takes over. No hand model appears, as this state's name is not in
        // GirlStates.
        Hold("guessFinger", GirlButtonAction.GuessFinger, new Clip
        {
            { 0, Stand },
            { 0.3f, 0.45f, 6, Stand.RightArm(60, 60, 90).LeftArm(20, 10, 30).Fierce(), Stand.RightArm(30, 70, 20).LeftArm(20, 10, 30).Squash(0.03f).Fierce() },
            { 3.2f, Stand.RightArm(60, 60, 90).LeftArm(20, 10, 30).Content() },
        });
        foreach (var (i, name) in GirlStates.Index())
        {
            // The index pairs state and trigger: 1 gives "guessBu" with GuessBu. All three share
            // the same shaking and final pose, so only the model uncovered by ShowGesture tells
            // them apart.
            Hold(name, new[] { GirlButtonAction.GuessShitou, GirlButtonAction.GuessBu, GirlButtonAction.GuessJiandao }[i], new Clip
            {
                { 0, Stand.RightArm(60, 60, 90).LeftArm(20, 10, 30).Fierce() },
                { 0.2f, 0.45f, 6, Stand.RightArm(60, 60, 90).LeftArm(20, 10, 30).Fierce(), Stand.RightArm(30, 70, 20).LeftArm(20, 10, 30).Squash(0.03f).Fierce() },
                { 2.9f, Shown },
            });
        }

        // Finishes standing, close to idle, so the 0.3 blend that End adds has little to bridge.
        End("guessYes", GirlButtonAction.GuessYes, new Clip
        {
            { 0, Pointing },
            { 0.3f, Stand.Arms(150, 0, 20).Aloft(0.15f).Laughing() },
            { 0.6f, Stand.Crouch(16).Arms(60, 30, 60).Laughing() },
            { 0.9f, Stand.Arms(150, 0, 20).Aloft(0.15f).Laughing() },
            { 1.3f, Stand.Crouch(10).Arms(30, 30, 70, 30).Content().Head(0, 0, 12) },
            { 1.9f, Stand },
        });
        End("guessNo", GirlButtonAction.GuessNo, new Clip
        {
            { 0, Pointing },
            { 0.4f, Stand.Arms(20, 40, 120, 30).Head(18, 0, 8).Sad() },
            { 0.7f, 0.3f, 4, Stand.Arms(20, 40, 120, 30).Head(18, -12, 8).Sad(), Stand.Arms(20, 40, 120, 30).Head(18, 12, -8).Sad() },
            { 2.2f, Stand },
        });

        // Adds a state that its trigger can start from any other, with a 0.2 blend, and returns it
        // so that End can attach a way out.
        AnimatorState Hold(string name, string trigger, Clip clip)
        {
            var state = graph.Add(name, clip);
            graph.FromAnywhere(state, 0.2f).On(trigger);
            return state;
        }

        // A Hold that goes back to idle by itself once its clip has run out.
        void End(string name, string trigger, Clip clip)
        {
            Hold(name, trigger, clip).To(idle, 0.3f).AtEnd();
        }
    }

    /// <summary>The games' button and panels, in a canvas of their own, and the things that the games show in the world.</summary>
    public static void AddTo(PetStage stage, Widget mainButtons)
    {
        var character = stage.Character;
        // The animator sits on the outer node and moves it as a whole, through the empty bone name
        // in SweetGraph. As a child of the character, the sweet moves in her space, so the hand
        // positions below are in that space too.
        var sweet = character.AddChild(new Node("DropItem") { Children = { Sweet.ToNode("Sweet", Material.Glossy) } });
        // Left first, then right, as SweetGraph pairs them by index with InLeft and InRight.
        var hands = new Vector3[] { new(-0.36f, 0.92f, 0.42f), new(0.36f, 0.92f, 0.42f) };
        sweet.Add(new Animator(SweetGraph(hands)));

        var inHand = character.Hold(Bone.HandR, new Node("Gestures"));
        foreach (var (i, mesh) in Hands.Index())
        {
            // The models point along +y from the wrist and are flipped here to suit the hand bone.
            // Each starts inactive, and ShowGesture alone switches it on.
            inHand.AddChild(mesh.Scaled(1.5f).Turned(180, 0, 0).Moved(0, 0.02f, 0.04f).ToNode(GirlStates[i], Material.Glossy)).Active = false;
        }

        inHand.Add(new ShowGesture(character.Animator));

        var canvas = stage.Scene.AddCanvas("GirlGames", InterfaceLayer.Atlas);
        var list = canvas.AddChild(Panel("ActionList", 240, 130).At(Anchor.Right, -160, -110));
        // The buttons need the component and the component needs their panels, so the panels come
        // first. The lambdas capture the variable, not its value, and find the component assigned
        // below by the time of a click.
        GirlButtonAction games = null!;
        list.Children.Add(new Widget[]
        {
            TileButton("GuessHand", Photos.Of(() => Sweet, 0, 0, 0.8f), Theme.Pink, () => games.GirlGuessHaneButtonClick(), 90),
            TileButton("GuessFinger", Photos.Of(() => Hands[2], 10, 0), Theme.Teal, () => games.GirlFingerGameButtonClick(), 90),
        }.InGrid(2, new(108, 0)));

        var handSelect = canvas.AddChild(new Widget("HandSelect").At(Anchor.Bottom, 0, 250));
        // The left button sends 1 and the right one 0, so the number is not an index into the
        // positions above, where left is 0. The right picture is the left one mirrored in x.
        handSelect.Children.Add(new Widget[]
        {
            TileButton("LeftHand", Photos.Of(() => Hands[0], 0, 0), Theme.Blue, () => games.SelectHand(1), 110),
            TileButton("RightHand", Photos.Of(() => Hands[0].Scaled(-1, 1, 1), 0, 0), Theme.Orange, () => games.SelectHand(0), 110),
        }.InGrid(2, new(260, 0)));

        var fingerSelect = canvas.AddChild(new Widget("FingerSelect").At(Anchor.Bottom, 0, 250));
        // The click passes the tag itself, not its index. Each lambda has its own tag and i, so
        // every button keeps its own picture and choice.
        fingerSelect.Children.Add(Gestures.Select((tag, i) => TileButton(tag, Photos.Of(() => Hands[i], 0, 0), new[] { Theme.Red, Theme.Green, Theme.Purple }[i], () => games.SelectFinger(tag), 100)).ToList<Widget>().InGrid(3, new(124, 0)));

        var shown = canvas.AddChild(new Widget("PlayerFinger") { Size = new(130) }.At(Anchor.Bottom, 160, 300));
        shown.AddChild(Panel("Bubble", 130, 130));
        foreach (var (i, tag) in Gestures.Index())
        {
            // All three pictures lie on the same spot and are told apart by name only; ShownGraph
            // scales the unwanted ones to nothing.
            shown.AddChild(Image(Photos.Of(() => Hands[i], 0, 0), 110, tag).At(0, 0));
        }

        // The camera's place at this moment becomes the one it returns to, so the camera must be
        // set up before this method runs.
        var (camera, start) = (stage.Camera.Node, stage.Camera.Node.Position);
        games = stage.Scene.AddChild("GirlGames").Add(new GirlButtonAction
        {
            actionListObj = list,
            cameraObj = camera,
            CameraIn = start + new Vector3(0, 0.05f, 1.7f),
            CameraOut = start,
            handSelect = handSelect,
            fingerSelect = fingerSelect,
            DropItem = sweet,
            buttonAnim = mainButtons,
            playerFingerAnim = shown.Add(new Animator(ShownGraph())),
            dropChip = Sounds.Whoosh,
            noChip = Sounds.Wrong,
            yesChip = Sounds.Chime,
            laughChip = stage.Pet.Voice.Laugh,
            cryChip = stage.Pet.Voice.Ouch,
        });
        // Asks the panel itself whether it is open instead of keeping a flag, so the button stays
        // right when something else has shown or hidden the list.
        mainButtons.AddChild(RoundButton("ShowActionList", Photos.Of(() => Sweet, 0, 0, 1.25f), Theme.Yellow, () =>
        {
            if (list.Active)
            {
                games.HideActionList();
            }
            else
            {
                games.ShowActionList();
            }
        }, 66).At(Anchor.Right, -44, 150));
    }

    /// <summary>Falls into her hands and is gone behind her back; later pops up in the hand that holds it.</summary>
    private static AnimatorGraph SweetGraph(Vector3[] hands)
    {
        var graph = new AnimatorGraph();
        var hidden = graph.Add("hidden", new Clip { { 0, Pose.Rest.Scale("", 0) } });
        // Drops from 2.8 to 0.95, bounces to 1.0, then slips from z 0.5 in front to -0.2 behind
        // her while shrinking to nothing. It is already invisible at the end, so the unblended
        // step to hidden does not show.
        var drop = graph.Add("drop", new Clip
        {
            { 0, Pose.Rest.Move("", 0, 2.8f, 0.5f) },
            { 0.7f, Pose.Rest.Move("", 0, 0.95f, 0.5f).Turn("", 0, 0, 200) },
            { 0.85f, Pose.Rest.Move("", 0, 1.0f, 0.5f).Turn("", 0, 0, 220) },
            { 1.5f, Pose.Rest.Move("", 0, 0.9f, 0.5f).Turn("", 0, 0, 220) },
            { 1.8f, Pose.Rest.Move("", 0, 0.8f, -0.2f).Scale("", 0) },
        });
        graph.FromAnywhere(drop, 0).On(GirlButtonAction.Drop);
        drop.To(hidden, 0).AtEnd();
        foreach (var (i, trigger) in new[] { GirlButtonAction.InLeft, GirlButtonAction.InRight }.Index())
        {
            // For the left hand this is (-0.36, 1.04, 0.42). The sweet grows from nothing to 1.5
            // at height 1.14, settles at 1.2 and turns slowly; no way out is added, so it stays
            // until another trigger.
            var at = hands[i] + new Vector3(0, 0.12f, 0);
            var pop = graph.Add(trigger, new Clip
            {
                { 0, Pose.Rest.Move("", at).Scale("", 0) },
                { 0.25f, Pose.Rest.Move("", at + new Vector3(0, 0.1f, 0)).Scale("", 1.5f) },
                { 0.4f, Pose.Rest.Move("", at + new Vector3(0, 0.08f, 0)).Scale("", 1.2f) },
                { 1.8f, Pose.Rest.Move("", at + new Vector3(0, 0.12f, 0)).Scale("", 1.2f).Turn("", 0, 40, 0) },
            });
            graph.FromAnywhere(pop, 0).On(trigger);
        }

        return graph;
    }

    /// <summary>Shows the player's gesture of the integer "GuessFinger", with a pop.</summary>
    private static AnimatorGraph ShownGraph()
    {
        var graph = new AnimatorGraph();
        // Folds over the tags to scale every picture to zero, so this state shows no gesture.
        graph.Add("none", new Clip { { 0, Gestures.Aggregate(Pose.Rest, (pose, tag) => pose.Scale(tag, 0)) } });
        foreach (var (i, tag) in Gestures.Index())
        {
            var others = Gestures.Where(other => other != tag).Aggregate(Pose.Rest, (pose, other) => pose.Scale(other, 0));
            var state = graph.Add(tag, new Clip { { 0, others.Scale(tag, 0.3f) }, { 0.25f, others.Scale(tag, 1.2f) }, { 0.4f, others } });
            // An integer, unlike a trigger, goes on matching after the change. Without the second
            // condition the state would be entered again and again and its pop would keep
            // restarting; with it, choosing the gesture already shown does not replay the pop.
            graph.FromAnywhere(state, 0).When(Gesture, i).When(animator => animator.Current.Name != tag && animator.Next?.Name != tag);
        }

        return graph;
    }

    private static Mesh Rock() => new Clay
    {
        Lump.Ball(new(0, 0.06f, 0), new Vector3(0.075f, 0.07f, 0.065f)).Fillet(0.02f),
        Enumerable.Range(0, 4).Select(i => Lump.Ball(new(-0.045f + i * 0.03f, 0.11f, 0.04f), 0.026f).Fillet(0.015f)),
        Lump.Ball(new(0.07f, 0.06f, 0.03f), 0.025f).Fillet(0.015f),
    }.ToMesh(0.008f).Painted(SweetGirlDesign.Skin);

    /// <summary>
    /// The fingers fan out, 0.03 apart at the base and 0.04 at the tips. The Abs term makes the
    /// middle two longer: tips reach 0.17 for i = 0 and 3, and 0.19 for 1 and 2.
    /// </summary>
    private static Mesh Paper() => new Clay
    {
        Lump.Ball(new(0, 0.06f, 0), new Vector3(0.07f, 0.07f, 0.035f)).Fillet(0.02f),
        Enumerable.Range(0, 4).Select(i => Lump.Limb(new(-0.045f + i * 0.03f, 0.1f, 0), new(-0.06f + i * 0.04f, 0.2f - Math.Abs(i - 1.5f) * 0.02f, 0), 0.017f, 0.014f).Fillet(0.01f)),
        Lump.Limb(new(0.06f, 0.05f, 0), new(0.12f, 0.1f, 0), 0.018f, 0.015f).Fillet(0.01f),
    }.ToMesh(0.007f).Painted(SweetGirlDesign.Skin);

    /// <summary>
    /// Two fingers spread from 0.035 apart at the base to 0.105 at the tips; the balls beside them
    /// are what stays folded.
    /// </summary>
    private static Mesh Scissors() => new Clay
    {
        Lump.Ball(new(0, 0.06f, 0), new Vector3(0.075f, 0.07f, 0.065f)).Fillet(0.02f),
        Lump.Limb(new(-0.025f, 0.1f, 0.01f), new(-0.06f, 0.21f, 0.01f), 0.018f, 0.015f).Fillet(0.01f),
        Lump.Limb(new(0.01f, 0.1f, 0.01f), new(0.045f, 0.21f, 0.01f), 0.018f, 0.015f).Fillet(0.01f),
        Lump.Ball(new(0.045f, 0.11f, 0.04f), 0.024f).Fillet(0.015f),
        Lump.Ball(new(0.07f, 0.06f, 0.03f), 0.025f).Fillet(0.015f),
    }.ToMesh(0.007f).Painted(SweetGirlDesign.Skin);

    /// <summary>Shows in her hand the gesture of the state that she is in.</summary>
    private sealed class ShowGesture(Animator girl) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var child in Node.Children)
            {
                // Set anew on each frame, so a model vanishes as soon as she changes state. The
                // 0.95 keeps it back until the shaking is nearly over, about 2.76 seconds into the
                // 2.9 second clip, so her choice is not given away early.
                child.Active = girl.Current.Name == child.Name && girl.Progress > 0.95f;
            }
        }
    }
}
