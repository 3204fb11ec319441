/*
 * Builds a picnic scene in which a pet is fed, and holds the animations it eats with. Build lays
 * out the garden, camera, pet and mouth, joins them through EatControl, then leaves the props and
 * sounds to AddTreats and the two button panels to AddInterface. EatingMoves.Graph supplies the
 * pet's animator, which moves between states on triggers named in EatControl. A treat is known by
 * a number from 1 to 4 that links its button, its EatItem, its clip and its animator state, so
 * these must keep the same order.
 */
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;
using static Zumbly.Art.Motion.Posing;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.FunctionScene;

/// <summary>A picnic in the garden: foods to drag to the pet's mouth, and four treats that it eats by itself.</summary>
public static class EatingScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Eating, Build) { Enter = pilot => pilot.Play(1.5f) };

    /// <summary>The middle of the picnic, which the camera looks at.</summary>
    private static readonly Vector3 Spot = new(0, 0, -5.95f);

    /// <summary>Where the pet sits: just behind the plane that food is dragged on, so that food held to its mouth is seen in front of its face and still within the mouth's reach.</summary>
    private static readonly Vector3 Seat = Spot + new Vector3(0, 0, 0.5f);

    /// <summary>
    /// The meshes sit behind delegates, so filling this table makes none of them. Its order sets
    /// both the food buttons and the foods handed to UIEatingScene, so that button i and food i are
    /// the same kind.
    /// </summary>
    private static readonly (string Name, Func<Mesh> Mesh)[] Menu =
    [
        ("Apple", () => Foods.Apple), ("Banana", () => Foods.Banana), ("Carrot", () => Foods.Carrot), ("Strawberry", () => Foods.Strawberry),
        ("Cupcake", () => Foods.Cupcake), ("Watermelon", () => Foods.Watermelon), ("Donut", () => Foods.Donut), ("Cookie", () => Foods.Cookie),
    ];

    /// <summary>
    /// The eight foods of the menu and two toys, ten in all. Static fields are set in the order
    /// they are written, so this must stay below Menu: above it, Menu would still be null and
    /// Select would throw.
    /// </summary>
    private static readonly Func<Mesh>[] Surprises = [.. Menu.Select(food => food.Mesh), () => Toys.Peach, () => Toys.BambooShoot.Scaled(0.6f)];

    private static void Build(Scene scene, PetDefinition pet)
    {
        var place = BambooGarden.Place.SetUp(scene);
        place.LocalPosition = Spot;
        // Lifted by 0.01 so that it does not lie in the same plane as the seat's level, where two
        // surfaces would flicker through each other.
        scene.AddChild(Blanket.ToNode("Blanket", Material.Matte, Seat + new Vector3(0, 0.01f, -0.2f), castsShadow: false));
        // The camera stands on the negative z side of the picnic, which is why the pet is turned
        // by 180 degrees below.
        scene.AddCamera(Spot + new Vector3(0, 1.75f, -4.9f), Spot + new Vector3(0, 0.95f, 0), 41);

        var character = scene.AddChild(pet.Create(EatingMoves.Graph()));
        (character.LocalPosition, character.LocalRotation) = (Seat, Quaternion.Euler(0, 180, 0));
        var head = character.Design.Head;
        // The offset is scaled by the head's radius, so it suits pets of different sizes: a radius
        // of 0.6 puts the mouth 0.27 below the head's centre and 0.51 in front of it.
        var mouth = character.Attach(head.Bone, new Node("Mouth") { LocalPosition = head.Centre + new Vector3(0, -0.45f, 0.85f) * head.Radius });
        // The floor of 0.3 keeps small heads easy to feed: a radius of 0.5 would give 0.275 and
        // gets 0.3, while 0.6 gives 0.33. A dragged food adds its own 0.14.
        mouth.Add(new SphereCollider { Radius = MathF.Max(0.3f, head.Radius * 0.55f), IsTrigger = true });
        var aim = character.Add(new HeadAim(character[Bone.Head]) { Enabled = false, MaxDegrees = 40 });
        // A point one unit from the mouth towards the camera, so straight ahead of the pet. It
        // must be read after the pet has been placed and turned, because it starts from the
        // mouth's position in the scene.
        var rest = mouth.Position + new Vector3(0, 0, -1);
        var target = scene.AddChild(new Node("AimTarget") { LocalPosition = rest }).Add(new AimBoxing { aimIK = aim, DefaultPos = rest, Enabled = false });
        var voice = character.Add(new AudioSource());
        var eat = mouth.Add(new EatControl { PlayerAnimator = character.Animator, AudioSet = voice, EatClip = OutdoorSounds.Chew, AimIKSet = aim, AimControl = target });
        // The chewing clip raises this event near its end, so the sound keeps time with the
        // animation and not with a timer of its own.
        character.Animator.Events[EatingMoves.YumEvent] = () => voice.PlayOneShot(OutdoorSounds.Yum);
        AddTreats(scene, character);
        AddInterface(scene, eat, mouth);
        scene.AddMusic(OutdoorSounds.BambooTune, 0.5f);
    }

    private static void AddTreats(Scene scene, Character pet)
    {
        var sound = scene.AddChild("TreatSounds").Add(new AudioSource());
        // The times follow the clip of the same number: here the last sound, at 3.4 seconds, comes
        // just after the happy pose at 3.2. A change to a clip's keys calls for a change here too.
        Treat(1, Held(Bone.HandR, Foods.Bottle, Quaternion.Look(new(0, 0.75f, 0.65f))), [OutdoorSounds.Slurp, OutdoorSounds.Slurp, OutdoorSounds.Yum], [0.7f, 1.9f, 3.4f]);
        Treat(2, Held(Bone.HandR, Foods.IceCream, Quaternion.Euler(0, 180, 0)), [OutdoorSounds.Slurp, OutdoorSounds.Slurp, OutdoorSounds.Yum], [0.9f, 2.1f, 3.4f]);
        Treat(3, Held(Bone.HandL, Foods.Noodles, Quaternion.Euler(0, 150, 0)), [OutdoorSounds.Slurp, OutdoorSounds.Chew, OutdoorSounds.Yum], [0.6f, 1.8f, 3.4f]);
        Treat(4, scene.AddChild(Foods.Cake.ToNode("Cake", Material.Glossy, Seat + new Vector3(0, 0, -0.85f))), [Sounds.Chime, Sounds.Whoosh, Sounds.Fanfare], [0.2f, 1.6f, 2.2f]);

        // The holder follows the paw while Upright overrides its rotation. The enlarged mesh is a
        // child, so it takes on both without the holder itself being scaled.
        Node Held(string hand, Mesh mesh, Quaternion turn)
        {
            var holder = pet.Hold(hand, new Node("Held"));
            holder.AddChild(mesh.ToNode("Treat", Material.Glossy)).LocalScale = new(1.6f);
            holder.Add(new Upright { Turn = turn });
            return holder;
        }

        // Numbers start at 1 and the clip array at 0, so treat 3 takes its MoveTime from
        // Treats[2]. A number outside 1 to 4 would throw here.
        void Treat(int number, Node prop, AudioClip[] clips, float[] times) => scene.AddChild("Treat" + number).Add(new EatItem
        {
            ChildItem = prop,
            CurrentAniType = number,
            MoveTime = EatingMoves.Treats[number - 1].Length,
            AudioSet = sound,
            clips = clips,
            clipTimes = times,
        });
    }

    private static void AddInterface(Scene scene, EatControl eat, Node mouth)
    {
        var canvas = scene.AddCanvas();
        // The buttons need ui in their handlers, and ui needs the finished buttons. The handlers
        // capture the variable and read it only when clicked, by which time it has been assigned
        // below; calling one earlier would meet null.
        UIEatingScene ui = null!;
        canvas.AddChild(RoundButton("Back", Icon.Home, Theme.Blue, () => ui.BackToGameScene(), 64).At(Anchor.TopLeft, 48, -48));

        // Both panels start just above the banner. The 98 and 55 added to this below are half of
        // each panel's height, 196 and 110.
        var bottom = AdViewsHeight + 10;
        var drag = canvas.AddChild(Panel("DragEatPanel", 460, 196).At(Anchor.Bottom, 0, bottom + 98));
        // The list is made once on purpose. It is read three times below, and a lazy query would
        // build new buttons each time, so the UI would hold buttons that are not the ones on the
        // panel.
        var foods = Menu.Select(food => (Widget)TileButton(food.Name, Photos.Of(food.Mesh, 20, 20, 1.1f), Theme.Cream, () => { }, 78)).ToList();
        var random = TileButton("RandomFood", Dice, Theme.Yellow, () => { }, 78);
        var close = RoundButton("HideDragPanel", Icon.Back, Theme.Orange, () => ui.HideDragPanel(), 70);
        // Eight foods, the dice and the way back make ten tiles, two rows of five: 440 by 180
        // within a panel of 460 by 196.
        drag.Children.Add(new List<Widget>([.. foods, random, close]).InGrid(5, new(88, 90)));

        var click = canvas.AddChild(Panel("ClickEatPanel", 460, 110).At(Anchor.Bottom, 0, bottom + 55));
        // The position in this array decides the treat that is eaten: the entry at index 2, the
        // noodles, sends "3" to ClickFood. A new order here must be matched in AddTreats and
        // EatingMoves.Treats.
        var treats = new[] { ("Milk", Foods.Bottle), ("IceCream", Foods.IceCream), ("Noodles", Foods.Noodles), ("Cake", Foods.Cake) }
            .Select((treat, i) => (Widget)TileButton(treat.Item1, Photos.Of(() => treat.Item2, 20, 14, 1.1f), Theme.Cream, () => ui.ClickFood((i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)), 78))
            .Append(RoundButton("ShowDragPanel", Photos.Of(() => Foods.Apple, 20, 20, 1.2f), Theme.Green, () => ui.ShowDragPanel(), 78));
        click.Children.Add(treats.ToList().InGrid(5, new(88, 0)));

        var hand = canvas.AddChild(Image(Icon.Hand, 90, "GuideHand"));
        ui = scene.Add(new UIEatingScene
        {
            FoodButton = [.. foods],
            RandomButton = random,
            Foods = [.. Menu.Select(food => Food(food.Mesh))],
            RandomFoods = [.. Surprises.Select(Food)],
            EatSet = eat,
            GuideHand = hand,
            StartPos = foods[0],
            EndPos = mouth,
            DragEatPanel = drag,
            ClickEatPanel = click,
            AudioSet = scene.AddChild("Clicks").Add(new AudioSource()),
            ClickSound = Sounds.Click,
        });
        // Hidden only after the UI has been given the panel, so that the scene starts with the
        // draggable foods alone.
        click.Active = false;
        scene.Add(new OpenFirst { Open = ui.ShowDragPanel });
    }

    private const float AdViewsHeight = Ads.AdViews.BannerHeight;

    /// <summary>A food that can be dragged, and that the mouth knows by its tag.</summary>
    private static Func<Node> Food(Func<Mesh> mesh) => () => new Node("Food")
    {
        Tag = EatControl.FoodTag,
        Children = { mesh().ToNode("Look", Material.Glossy) },
        Components = { new Body { IsKinematic = true, UseGravity = false }, new SphereCollider { Radius = 0.14f, IsTrigger = true } },
    };

    /// <summary>
    /// The sheet is 2.6 by 2.2, cut into eight squares each way, 0.325 by 0.275. Adding 8 keeps the
    /// square numbers positive without changing which are even: the corner square is 4 along both
    /// axes, the sum 8 is even, and so it is red.
    /// </summary>
    private static Mesh Blanket => Once.Make(() => Shapes.Sheet(8, 8, (u, v) => new((u - 0.5f) * 2.6f, 0, (v - 0.5f) * 2.2f))
        .Painted(point => ((int)MathF.Floor(point.X / 0.325f + 8) + (int)MathF.Floor(point.Z / 0.275f + 8)) % 2 == 0 ? Theme.Red : Color.White));

    private static Sprite Dice => Once.Make(() => Icon.Make(canvas =>
    {
        canvas.Box(14, 14, 72, 72, 14, Color.White);
        foreach (var (x, y) in new[] { (32, 32), (68, 32), (50, 50), (32, 68), (68, 68) })
        {
            canvas.Circle(x, y, 7, Theme.Ink);
        }
    }));

    /// <summary>Keeps what a paw holds the right way up, whichever way the paw turns.</summary>
    private sealed class Upright : Component
    {
        public Quaternion Turn { get; init; }

        /// <summary>
        /// Sets the rotation in the scene, not the one relative to the paw, and does so late in the
        /// frame, so the paw's own turn is replaced while its position is still followed.
        /// </summary>
        protected override void OnLateFrame() => Node.Rotation = Turn;
    }

    /// <summary>Opens the food panel when the scene starts.</summary>
    private sealed class OpenFirst : Component
    {
        public required Action Open { get; init; }

        protected override void OnStart() => Open();
    }
}

/// <summary>How the pet eats: opening wide for food, chewing it, and its four treats.</summary>
public static class EatingMoves
{
    public const string YumEvent = "Yum";

    /// <summary>
    /// The first and last poses are the same, so the loop has no jump. It does not end by itself:
    /// the graph leaves it on a trigger.
    /// </summary>
    public static readonly Clip Open = new(loop: true)
    {
        { 0, Stand.Lean(10).Head(-6).Mouth(1, 0.4f).Set(Face.Brows, 0.8f).Arms(30, 30, 40) },
        { 0.5f, Stand.Lean(12).Head(-8, 0, 4).Mouth(0.9f, 0.6f).Set(Face.Brows, 1).Arms(30, 30, 40) },
        { 1, Stand.Lean(10).Head(-6).Mouth(1, 0.4f).Set(Face.Brows, 0.8f).Arms(30, 30, 40) },
    };

    /// <summary>
    /// The event at 1.45 seconds comes just before the happy pose at 1.5, when the mouthful is
    /// finished.
    /// </summary>
    public static readonly Clip Chew = new Clip
    {
        { 0, Stand.Mouth(0.1f, 0.6f).Set(Face.Squint, 0.6f) },
        { 0.15f, 0.15f, 8, Stand.Head(4).Mouth(0.45f, 1).Set(Face.Squint, 1).Squash(0.03f), Stand.Head(-2).Mouth(0, 1).Set(Face.Squint, 1) },
        { 1.5f, Stand.Happy().Arms(60, 20, 30).Squash(0.05f) },
        { 2, Stand.Content() },
    }.WithEvent(1.45f, YumEvent);

    /// <summary>
    /// Shared by the first two treats, whose props are held in the right paw. It must stay above
    /// Treats, which reads it while static fields are being set.
    /// </summary>
    private static readonly Pose HandToMouth = Stand.RightArm(20, 95, 60, 25);

    /// <summary>
    /// Treat number n is at index n - 1. The third one raises the left arm because its bowl is held
    /// there, and the fourth leans forward at 1.6 seconds, when its whoosh is played.
    /// </summary>
    public static readonly Clip[] Treats =
    [
        new()
        {
            { 0, Stand },
            { 0.4f, HandToMouth.Head(-20).EyesShut(0.6f).Mouth(0.3f, 0, 1) },
            { 1.4f, HandToMouth.Head(-25, 0, 6).EyesShut().Mouth(0.35f, 0, 1) },
            { 2.4f, HandToMouth.Head(-20, 0, -6).EyesShut().Mouth(0.3f, 0, 1) },
            { 3.2f, Stand.RightArm(60, 20, 30).Happy().Squash(0.05f) },
            { 4, Stand.Content() },
        },
        new()
        {
            { 0, Stand },
            { 0.4f, HandToMouth.Head(10, 10).Mouth(0.6f, 0.5f) },
            { 0.8f, 0.4f, 6, HandToMouth.Head(14, 14, 6).Mouth(0.7f, 0.8f), HandToMouth.Head(6, 6, -4).Mouth(0.2f, 0.8f).Set(Face.Squint, 1) },
            { 3.2f, Stand.RightArm(50, 30, 60).Laughing() },
            { 4, Stand.Content() },
        },
        new()
        {
            { 0, Stand },
            { 0.4f, Stand.LeftArm(15, 55, 40, 25).RightArm(30, 70, 110, 30).Head(16).Mouth(0.5f) },
            { 0.8f, 0.3f, 8, Stand.LeftArm(15, 55, 40, 25).RightArm(30, 80, 125, 35).Head(18).Mouth(0.9f, 0, 0.8f), Stand.LeftArm(15, 55, 40, 25).RightArm(30, 70, 100, 30).Head(12).Mouth(0.1f, 1).Set(Face.Squint, 1) },
            { 3.3f, Stand.Laughing().Arms(40) },
            { 4, Stand.Content() },
        },
        new()
        {
            { 0, Stand },
            { 0.4f, 0.25f, 6, Stand.Arms(40, 70, 60, 30).Laughing(), Stand.Arms(30, 70, 80, 50).Happy() },
            { 1.6f, Stand.Lean(20).Head(10).Mouth(0.3f, 0, 1).Set(Face.Brows, 0.8f) },
            { 2.3f, Stand.Lean(24).Head(12).Mouth(0.25f, 0, 1) },
            { 2.6f, Stand.Aloft(0.25f).Arms(160, 0, 10).Laughing().Squash(-0.08f) },
            { 2.9f, Stand.Crouch(20).Arms(140).Laughing() },
            { 3.3f, Stand.Aloft(0.2f).Arms(160, 0, 10).Laughing() },
            { 3.7f, Stand.Happy() },
            { 4.4f, Stand.Content() },
        },
    ];

    /// <summary>
    /// Food goes from open to idle if the mouth closes on nothing, or from open to chew if it
    /// closes on food. Chewing and the treats return to idle at their end, so only the looping open
    /// state needs a trigger to leave it.
    /// </summary>
    public static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("idle", Idles.Breathe);
        var open = graph.Add("open", Open);
        var chew = graph.Add("chew", Chew);
        graph.FromAnywhere(chew, 0.08f).On(EatControl.CloseEatTrigger);
        graph.FromAnywhere(open, 0.15f).On(EatControl.OpenTrigger);
        open.To(idle, 0.25f).On(EatControl.CloseNullTrigger);
        chew.To(idle, 0.3f).AtEnd();
        for (var number = 1; number <= Treats.Length; number++)
        {
            var treat = graph.Add("treat" + number, Treats[number - 1], EatControl.ActionTag(number));
            var wanted = number;
            // The treats share one trigger, so the number parameter picks among them: with 2 set,
            // only "treat2" answers. It has to be set by the time the trigger is handled.
            graph.FromAnywhere(treat, 0.2f).On(EatControl.EnterActionTrigger).When(EatControl.ActionTypeParameter, wanted);
            treat.To(idle, 0.3f).AtEnd();
        }

        return graph;
    }
}
