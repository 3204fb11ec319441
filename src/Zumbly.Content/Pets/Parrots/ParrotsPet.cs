using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Flight;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game;
using Zumbly.Game.Chat;
using Zumbly.Game.Pets.Parrots;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Pets.Parrots;

/// <summary>
/// A couple of parrots in a rainforest clearing: the blue one is the pet, and its green friend beside it does all that
/// it does. Their perch stands behind them, the view turns to a waterfall, a blossoming tree or a lagoon, and two
/// buttons take the blue one flying.
/// </summary>
public static class ParrotsPet
{
    private const float TileSize = 84;

    /// <summary>Where the friend stands, beside the pet and turned a little towards it.</summary>
    private static readonly Vector3 FriendAt = new(1.15f, 0, 0);

    private static readonly Vector3 PerchAt = new(0.5f, 0, 1.1f);

    public static PetDefinition Definition { get; } = new()
    {
        Name = "parrots",
        Type = PlayerAniController.PlayerType.ParrotCouple,
        Chat = Chat.PetChat.Of(
            () => new UIParrot(),
            UIParrot.FirstVoice,
            "Voz and Zodur",
            "two chatty parrots who live together in a rainforest: Voz is blue with a coral head, Zodur is green with a pink head. They love to fly, sing and find treasure. Begin every reply with the name of the parrot who says it and a colon, as in \"Voz: Hello!\" or \"Zodur: Hi there!\"") with
        { Avatars = Faces },
        Design = () => ParrotDesign.Design,
        Voice = new(470, 1.6f, Growl: 0.12f, Tremble: 0.03f),
        Places = [ParrotJungle.Place],
        Actions =
        [
            ParrotsActs.Bell,
            ParrotsActs.Song,
            Bubbles.Action,
            ParrotsActs.Diamond,
            ParrotsActs.Flutter,
        ],
        ExtraAction = Xylophone.Action,
        ExtendScene = AddFriendAndPerch,
        ExtendInterface = AddButtons,
    };

    /// <summary>The green parrot, the perch, and the camera's point between the two parrots.</summary>
    /// <summary>The blue parrot's face and its friend's, each in the feathers it wears, beside what each says in the chat.</summary>
    private static IReadOnlyList<Sprite> Faces()
    {
        var feathers = App.Current.Store.GetString(ParrotSkins.Keys[1].Key, ParrotSkins.Keys[1].Default);
        var friend = Once.Make(
            () => Photos.Portrait(() => new Character("Friend", ParrotDesign.Friend) is var parrot && ParrotSkins.Worn(1, parrot.Design) is { } look ? parrot.Wear(look) : parrot),
            ("parrots-friend", feathers));
        return [Dress.DressInit.Portrait(Definition), friend];
    }

    private static void AddFriendAndPerch(PetStage stage)
    {
        var holder = stage.Scene.AddChild("SecondParrot");
        var friend = holder.AddChild(new Character("Friend", ParrotDesign.Friend, PetGraph.For(Definition)) { LocalPosition = FriendAt, LocalAngles = new(0, 195, 0) });
        friend.Face.Voices.Add(stage.Character.Face.Voices[0]);
        if (ParrotSkins.Worn(1, friend.Design) is { } feathers)
        {
            friend.Wear(feathers);
        }

        // A tap on the friend counts as one on the pet, so that both answer it.
        foreach (var spot in friend.Design.Spots.Where(spot => spot.Part is BodyPart.Head or BodyPart.Belly or BodyPart.Tail))
        {
            var name = spot.Part switch { BodyPart.Head => PetParts.Head, BodyPart.Belly => PetParts.Belly, _ => PetParts.Tail };
            friend.Attach(spot.Bone, new Node(name) { Layer = GameLayers.PlayerAni, LocalPosition = spot.Centre }).Add(new SphereCollider { Radius = spot.Radius });
        }

        var perch = stage.Scene.AddChild(Perch.Build());
        perch.LocalPosition = PerchAt;
        var stick = perch.Add(new Animator(Perch.Graph()));
        holder.Add(new ParrotPlayer { playerControl = stage.Controller, PlayerAni = friend.Animator, StickAni = stick });

        var follow = stage.Scene.AddChild("CameraPoint");
        stage.Scene.AddChild("ParrotCamera").Add(new ParrotCamera
        {
            TragetTrans1 = stage.Character,
            TragetTrans2 = friend,
            FollowTarget = follow,
            LimitPosX = new(0.2f, 0.95f),
            LimitPosY = new(0, 0.6f),
        });
        stage.Camera.Node.Add(new CameraRig { FollowTarget = follow, Back = new(0, 0.12f, -1.5f) });
    }

    /// <summary>The view button with its slide-out row of views, and the two ways to fly.</summary>
    private static void AddButtons(PetStage stage, Widget buttons)
    {
        var top = (Widget)buttons.Find("Top")!;
        var views = ParrotJungle.Views;
        var (anchor, x, y) = GUI.MainInterface.NextInLeftColumn(top);

        // The row slides out a little above its button, so that it clears the birds' crests.
        var menu = top.AddChild(new Widget("ViewMenu") { Size = new(views.Length * (TileSize + 10), TileSize + 10) }.At(Anchor.Left, 84 + views.Length * (TileSize + 10) / 2, y + 60));
        menu.Active = false;
        UIParrotBG chooser = null!;
        var tiles = views.Select((view, i) => (Widget)TileButton("View" + i, Picture(view), Theme.Cream, () =>
        {
            chooser.SelectBG(i);
            Toggle();
        }, TileSize)).ToList();
        menu.Children.Add(tiles.InGrid(views.Length, new(TileSize + 10, 0), Vector2.Zero));
        var pop = menu.Add(new Animator(Popping()));
        var button = (Button)top.AddChild(RoundButton("Views", InterfaceIcons.Backgrounds, Theme.Green, Toggle).At(anchor, x, y));
        var face = button.Find<Picture>();
        chooser = stage.Scene.AddChild("Views").Add(new UIParrotBG
        {
            BgTrans = stage.Scene.Find(ParrotJungle.Place.Name)!,
            BgPos = [.. views.Select(_ => Vector3.Zero)],
            BgRot = [.. views.Select(view => new Vector3(0, -view, 0))],
            DownButton = face,
            TextureSet = [InterfaceIcons.Backgrounds, Icon.Close],
            UIMove = pop,
        });

        top.AddChild(RoundButton("Fly", Photos.Of(FlightBird.Build, 30, 10, 1.8f), Theme.Blue, () => stage.Scene.Find<UIParrot>()?.GoFly()).At(Anchor.Right, -42, -352));
        top.AddChild(RoundButton("Fly2", Photos.Of(FlightBird.Build, -40, -20, 1.8f), Theme.Purple, () => stage.Scene.Find<UIParrot>()?.GoFly2()).At(Anchor.Right, -42, -414));

        void Toggle()
        {
            chooser.ChangeState();
            menu.Active = chooser.IsDown;
        }
    }

    private static AnimatorGraph Popping()
    {
        var graph = new AnimatorGraph();
        var shown = graph.Add("Shown", new Clip { { 0, Pose.Rest } });
        var moving = graph.Add(UIParrotBG.MoveTrigger, new Clip { { 0, Pose.Rest.Scale("", 0.1f, 1, 1) }, { 0.18f, Pose.Rest.Scale("", 1.06f, 1, 1) }, { 0.28f, Pose.Rest } });
        graph.FromAnywhere(moving, 0).On(UIParrotBG.MoveTrigger);
        graph.FromAnywhere(shown, 0).On(UIParrotBG.BackTrigger);
        moving.To(shown, 0).AtEnd();
        return graph;
    }

    private static Photo Picture(float view) => Once.Make(
        () => new Photo(scene =>
        {
            ParrotJungle.Place.SetUp(scene).LocalAngles = new(0, -view, 0);
            scene.AddCamera(new(0, 1.6f, -3.5f), new(0, 1.6f, 4), 55);
        })
        {
            HasSky = true,
            CornerRadius = 14,
        },
        ("parrot view", view));

    /// <summary>Moves the camera with the point that it follows, gently, keeping it a little further back than other pets' so that both parrots are in view.</summary>
    private sealed class CameraRig : Component
    {
        private const float Ease = 0.08f;

        private Vector3 start;

        public required Node FollowTarget { get; init; }

        public required Vector3 Back { get; init; }

        protected override void OnStart()
        {
            start = Node.Position + Back;
            Node.Position = start + FollowTarget.Position;
        }

        protected override void OnLateFrame() => Node.Position = Vector3.Lerp(Node.Position, start + FollowTarget.Position, Ease);
    }
}
