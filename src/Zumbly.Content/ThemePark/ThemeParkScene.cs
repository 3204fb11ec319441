/*
 * Builds the walkable fair as a landscape scene. Build lays scenery and colliders first, then the
 * walker with its touch controls and camera, then the interface and coins, and the rides last. A
 * ride builder hangs a RideCamera on a moving part and hands it, with the RideSounds and usually
 * an animator, to a ThemeEnterControl, which Zone places on the ground and ties to an exit button.
 * The clips near the end move nodes by name, so a node and its clip must be renamed together.
 */
using Zumbly.Content.FunctionScene;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;
using Zumbly.Game.ThemePark;
using static Zumbly.Art.Widgets.Controls;
using Fair = Zumbly.Art.Scenery.Fairground;

namespace Zumbly.Content.ThemePark;

/// <summary>The fair: paths, stalls and railings to jump, coins to pick up each hour, and five rides for a fee of ten coins.</summary>
public static class ThemeParkScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Walk, Build)
    {
        Enter = pilot =>
        {
            pilot.Play(1);
            pilot.Hold(Key.Up, 0.45f);
            pilot.Play(1);
        },
    };

    /// <summary>Triggers sit on the layer that rays and the walker's ground test pass by.</summary>
    private const int TriggerLayer = Zumbly.Game.FunctionScene.Item.TouchSwing.IgnoreRaycastLayer;

    /// <summary>
    /// Carries the lamps and the outer wall, which stop the walker but are kept apart from the
    /// solids that the camera reacts to.
    /// </summary>
    private const int WallLayer = OutdoorWalker.WallLayer;

    /// <summary>
    /// Used by the walking camera alone; the rides set their own angle in RideCamera.
    /// </summary>
    private const float FieldOfView = 52;

    /// <summary>Coins to pick up: where each hangs. The one over the railing at the gate is only reached with a jump.</summary>
    private static readonly Vector3[] CoinSpots =
    [
        new(0, 1, -14), new(0, 1, -5), new(0, 1, 11), new(0, 2.7f, -9),
        Ring(15), Ring(-15), Ring(52), Ring(-52), Ring(150), Ring(-160),
    ];

    /// <summary>
    /// A point at coin height on the ring path, its angle measured from +Z towards +X: 0 gives (0,
    /// 1, RingRadius) and 90 gives (RingRadius, 1, 0). Negative angles mirror a coin to the other
    /// side.
    /// </summary>
    private static Vector3 Ring(float angle) => Quaternion.Euler(0, angle, 0) * new Vector3(0, 1, Fair.RingRadius);

    private static void Build(Scene scene, PetDefinition pet)
    {
        // The fairground and the pet's skin are made side by side, and the call returns only when
        // both are done, so the lines below find them ready. Reading Skin is what makes the skin;
        // its value is dropped here. A failure in either comes out wrapped in an
        // AggregateException.
        Parallel.Invoke(Fair.Prepare, () => _ = pet.Design().Skin);
        scene.IsLandscape = true;
        scene.Lighting = Fair.Light;
        scene.AddChild(new Node("Fair")
        {
            Children =
            {
                Fair.Ground.ToNode("Ground", castsShadow: false),
                Fair.Scenery.ToNodes(castShadows: true),
                Fair.LawnPlants.ToNodes(),
                Fair.Lamps.ToNodes(Fair.Glow),
                Fair.Distance.ToNode("Hills", castsShadow: false),
                Land.Clouds(Color.White),
            },
        });
        AddSolids(scene);

        var (character, move) = OutdoorWalker.Add(scene, pet, Fair.Start, 0, OutdoorSounds.Step, (_, _) => 0, Fair.WalkRadius);
        var canvas = scene.AddCanvas();
        var stick = TouchPads.Stick();
        var jump = TouchPads.Pad("Jump", TouchPads.JumpIcon, Theme.Green);
        var horn = TouchPads.Pad("Horn", HornIcon, Theme.Orange);
        var controls = canvas.AddChild(new TouchControls(stick, jump, horn));
        stick.At(Anchor.BottomLeft, 116, 130);
        jump.At(Anchor.BottomRight, -84, 120);
        // The horn has exactly the jump pad's place and so starts hidden. Both pads go to CarMove
        // through AddBumperCars; if both were active at once they would overlap.
        horn.At(Anchor.BottomRight, -84, 120);
        horn.Active = false;
        move.Controls = controls;
        OutdoorWalker.AddCamera(scene, character, FieldOfView);

        // The interface has to come before the rides, because Stage carries it, and after the
        // controls, which UIThemePark is given.
        var ui = AddInterface(scene, canvas, controls);
        AddCoins(scene);
        var stage = new Stage(scene, canvas, ui);
        AddFerrisWheel(stage);
        AddCarousel(stage);
        AddSwings(stage);
        AddShip(stage);
        AddBumperCars(stage, jump, horn, controls);
    }

    private sealed record Stage(Scene Scene, Canvas Canvas, UIThemePark Ui);

    private static void AddSolids(Scene scene)
    {
        var solids = scene.AddChild(new Node("Solids"));
        // The box is 1 thick and sunk by half, so its top face lies at height 0, the level from
        // which the solids are measured.
        solids.AddChild(new Node("GroundCollider") { Layer = OutdoorWalker.SceneryLayer, Components = { new BoxCollider { Size = new(140, 1, 140), Centre = new(0, -0.5f, 0), Friction = 0 } } });
        // A box stands in for the round basin. Its sides are 1.5 radii long, so they stop at 0.75
        // of the radius, while its corners reach 1.06 radii, just past the rim.
        Solid("Fountain", Vector3.Zero, 0, new(Fair.FountainRadius * 1.5f, 1.2f, Fair.FountainRadius * 1.5f));
        foreach (var (at, yaw) in Fair.Railings)
        {
            // The collider is 0.05 taller than the railing that is drawn. Raising it further also
            // raises the jump needed at the gate.
            Solid("Railing", at, yaw, new(Fair.RailingWidth, Fair.RailingHeight + 0.05f, 0.2f));
        }

        foreach (var (at, yaw, _) in Fair.Stalls)
        {
            Solid("Stall", at, yaw, new(2.9f, 2.6f, 1.9f));
        }

        // A lamp is too thin to hide the pet for more than a moment: the camera looks past it rather than jumping
        // overhead, where it would look down through the bunting.
        foreach (var at in Fair.LampPosts)
        {
            solids.AddChild(new Node("Lamp") { Layer = WallLayer, LocalPosition = at, Components = { new CapsuleCollider { Radius = 0.2f, Height = 4, Centre = new(0, 2, 0), Friction = 0 } } });
        }

        Solid("WheelStand", Fair.FerrisAt, 0, new(8, 3, 4.2f));
        // A capsule has round ends, so this one and the next are sunk until their upright part
        // reaches the ground; otherwise the pet would meet a slanting surface. The swing tower,
        // radius 1.5 and height 8 about 2, is straight from -0.5 to 4.5. Here the ends lie at -4
        // and 8, which holds while CarouselRadius + 0.4 is no more than 4.
        solids.AddChild(new Node("CarouselBase") { LocalPosition = Fair.CarouselAt, Components = { new CapsuleCollider { Radius = Fair.CarouselRadius + 0.4f, Height = 12, Centre = new(0, 2, 0), Friction = 0 } } });
        solids.AddChild(new Node("SwingTower") { LocalPosition = Fair.SwingsAt, Components = { new CapsuleCollider { Radius = 1.5f, Height = 8, Centre = new(0, 2, 0), Friction = 0 } } });
        Solid("ShipFrame", Fair.ShipAt, 0, new(4.8f, 7, 8));

        // Arena is a flat rectangle whose X and Y are the world's X and Z, so its Height is a
        // depth along Z.
        var (arena, mid) = (Fair.Arena, new Vector3(Fair.Arena.X + Fair.Arena.Width / 2, 0, Fair.Arena.Y + Fair.Arena.Height / 2));
        // The floor's thickness must equal ArenaFloor, since the cars, their targets and the
        // navigation grid are set at that height.
        Solid("ArenaFloor", mid, 0, new(arena.Width, 0.12f, arena.Height));
        // The rims are centred on the floor's edges. These two are 0.4 longer than the floor, 0.2
        // at each end, which covers the 0.15 by which the side rims stick out and closes the
        // corners.
        Solid("ArenaRim", mid + new Vector3(0, 0, -arena.Height / 2), 0, new(arena.Width + 0.4f, 0.6f, 0.3f));
        Solid("ArenaRim", mid + new Vector3(0, 0, arena.Height / 2), 0, new(arena.Width + 0.4f, 0.6f, 0.3f));
        Solid("ArenaRim", mid + new Vector3(-arena.Width / 2, 0, 0), 0, new(0.3f, 0.6f, arena.Height));
        Solid("ArenaRim", mid + new Vector3(arena.Width / 2, 0, 0), 0, new(0.3f, 0.6f, arena.Height));

        // The hedge and the gate's pillars stand beyond the walls, where the camera behind the pet still reaches: it
        // keeps out of them and looks over them rather than through.
        const int Hedges = 40;
        // The boxes stand 9 degrees apart. Each is as wide as its share of the hedge's circle plus
        // 0.4, because its back face lies 0.7 further out, where a share is about 0.11 wider;
        // without the extra, gaps would open between neighbours.
        for (var i = 0; i < Hedges; i++)
        {
            var turn = Quaternion.Euler(0, 360f * i / Hedges, 0);
            // Its back half only, so that a pet standing against the wall has room to be looked at over it.
            var at = turn * new Vector3(0, 0, Fair.HedgeRadius + 0.3f);
            if (Fair.HasHedge(at))
            {
                ViewBlocker("Hedge", at, turn, new(MathF.Tau * Fair.HedgeRadius / Hedges + 0.4f, Fair.HedgeHeight, 0.8f));
            }
        }

        foreach (var side in new[] { -1, 1 })
        {
            ViewBlocker("GatePillar", Fair.GateAt + new Vector3(side * Fair.GatePillarX, 0, 0), Quaternion.Identity, new(0.9f, Fair.GatePillarHeight, 0.9f));
        }

        const int Walls = 32;
        // The inner faces stand at this radius, 0.8 beyond the radius given to the walker: the
        // boxes are 1 deep and centred 0.5 further out. They reach from -13 to 17 in height, too
        // tall to jump, and the extra 0.6 of width makes neighbours overlap.
        var radius = Fair.WalkRadius + 0.8f;
        for (var i = 0; i < Walls; i++)
        {
            var turn = Quaternion.Euler(0, 360f * i / Walls, 0);
            solids.AddChild(new Node("Wall")
            {
                Layer = WallLayer,
                LocalPosition = turn * new Vector3(0, 2, radius + 0.5f),
                LocalRotation = turn,
                Components = { new BoxCollider { Size = new(MathF.Tau * radius / Walls + 0.6f, 30, 1), Friction = 0 } },
            });
        }

        // The bumper cars find their way over their floor, clear of its rim.
        scene.Add(new NavigationGrid(new(arena.X, arena.Y, arena.Width, arena.Height), 0.5f, point =>
            point.X > arena.X + 1.1f && point.X < arena.X + arena.Width - 1.1f && point.Z > arena.Y + 1.3f && point.Z < arena.Y + arena.Height - 1.3f)
        {
            Height = (_, _) => ArenaFloor,
        });

        // Adds a box that collides with nothing, its mask being empty, and is there for the camera
        // through its layer alone. Like Solid, it takes the position of its foot, not its middle.
        void ViewBlocker(string name, Vector3 at, Quaternion turn, Vector3 size) => solids.AddChild(new Node(name)
        {
            Layer = OutdoorWalker.ViewBlockerLayer,
            LocalPosition = at,
            LocalRotation = turn,
            Components = { new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0), CollidesWith = new(0) } },
        });

        // Adds a box that stands on the given point: the centre is raised by half the height, so a
        // size of 1.2 spans 0 to 1.2 above it. With no friction, a walker pushing against its side
        // slides along instead of sticking.
        void Solid(string name, Vector3 at, float yaw, Vector3 size) => solids.AddChild(new Node(name)
        {
            LocalPosition = at,
            LocalRotation = Quaternion.Euler(0, yaw, 0),
            Components = { new BoxCollider { Size = size, Centre = new(0, size.Y / 2, 0), Friction = 0 } },
        });
    }

    /// <summary>
    /// Height of the bumper cars' floor above the ground. The floor's collider in AddSolids writes
    /// the same number out, so change both.
    /// </summary>
    private const float ArenaFloor = 0.12f;

    private static UIThemePark AddInterface(Scene scene, Canvas canvas, TouchControls controls)
    {
        // The buttons need ui and ui needs the panels that hold them, so it is declared empty and
        // filled at the end. The lambdas read the variable when pressed, by which time it is set.
        // Passing ui.PauseGame without a lambda would fail here, as it would be bound at once.
        UIThemePark ui = null!;
        var walk = scene.Add(new UIWalkScene());
        var main = canvas.AddChild(new Widget("MainPanel") { Anchor = Anchor.Fill });
        main.AddChild(RoundButton("Back", Icon.Home, Theme.Blue, walk.BackToZumbly, 64).At(Anchor.TopLeft, 48, -48));
        main.AddChild(RoundButton("PauseGame", Icon.Pause, Theme.Purple, () => ui.PauseGame(), 64).At(Anchor.TopLeft, 126, -48));
        // The 10 is only a label: ClickEnter gets no amount from the button, so a change of fee
        // has to be made in both places. The button starts hidden and is handed to UIThemePark as
        // EnterButton.
        var enter = main.AddChild(WideButton("EnterRide", Icon.Play, "10", Theme.Green, () => ui.ClickEnter(), 190, 72).At(Anchor.Bottom, 0, 70));
        enter.AddChild(Image(Icon.Coin, 40, "Fee").At(Anchor.Right, -30, 2));
        enter.Add(new Animator(AnimatorGraph.Playing(Beckon)));
        enter.Active = false;
        canvas.AddChild(Counter(Icon.Coin, 150, out var coins).At(Anchor.TopRight, -90, -40));

        Dialog ads = null!;
        ads = canvas.AddChild(new Dialog("AdsPanel", "", 380, 300, () => ui.CancelAds(), Theme.Yellow));
        ads.Card.Find("Ribbon")!.AddChild(Image(Icon.Coin, 46).At(0, 2));
        ads.Card.AddChild(Image(Icon.Coin, 96, "Coins").At(-60, 30));
        // This +20 and the one on the button below are texts too, and WatchAds is passed no
        // number, so they must be kept in step with what it pays.
        ads.Card.AddChild(Headline("+20", 40, 140, 70).At(50, 30));
        ads.Card.AddChild(WideButton("WatchAds", Icon.Video, "+20", Theme.Green, () => ui.WatchAds(), 220, 72).At(Anchor.Bottom, 0, 60));

        var pause = canvas.AddChild(PausePanel("ResumeGame", () => ui.ResumeGame(), "ExitThemePark", () => ui.ExitThemePark()));

        ui = scene.Add(new UIThemePark
        {
            MainPanel = main,
            PausePanel = pause,
            AdsPanel = ads,
            EnterButton = enter,
            CoinText = coins,
            MusicSet = scene.AddMusic(ParkSounds.FairTune, 0.7f),
            AudioSet = scene.AddChild("InterfaceSounds").Add(new AudioSource()),
            ClickClip = Sounds.Click,
            CoinClip = Sounds.Coin,
            Controls = controls,
            BackKey = walk,
        });
        return ui;
    }

    /// <summary>
    /// Builds the coins switched off: look, burst and trigger all start disabled and are handed to
    /// the coin's own component, which has charge of them from then on. The AddCoins created at the
    /// end of the loop is that component, not this method.
    /// </summary>
    private static void AddCoins(Scene scene)
    {
        var coins = scene.AddChild(new Node("Coins"));
        for (var i = 0; i < CoinSpots.Length; i++)
        {
            var pickup = coins.AddChild(new Node("Coin" + i) { Layer = TriggerLayer, LocalPosition = CoinSpots[i] });
            // The spin is animated on this child and not on the pickup itself, so the trigger and
            // the burst do not turn with the coin.
            var look = pickup.AddChild(new Node("Look"));
            look.AddChild(Fair.Coin.ToNode("Spin", Material.Glossy with { Emission = new(0.25f, 0.2f, 0.05f) }));
            look.Add(new Animator(AnimatorGraph.Playing(CoinSpin)));
            look.Active = false;
            var burst = pickup.AddChild(Effects.Stars.ToNode(name: "Burst"));
            burst.Active = false;
            // With this radius a coin at height 1 can be touched from 0.45 above the ground, while
            // the one at 2.7 over the railing begins at 2.15, out of reach without a jump.
            var trigger = pickup.Add(new SphereCollider { Radius = 0.55f, IsTrigger = true });
            trigger.Enabled = false;
            pickup.Add(new AddCoins { Coin = look, CoinEffect = burst, Col = trigger });
        }
    }

    /// <summary>A ride's sounds, which play only while it is ridden: its tune and motor at once, and each cue a while after it sets off.</summary>
    private static Node RideSounds(Node ride, AudioClip tune, params (AudioClip Clip, float At)[] cues)
    {
        var sounds = ride.AddChild(new Node("Sounds"));
        sounds.Add(new AudioSource { Clip = tune, Loop = true, PlayOnEnable = true, Volume = 0.8f });
        sounds.Add(new AudioSource { Clip = ParkSounds.Motor, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        sounds.AddChild(new Node("Bell") { Components = { new AudioSource { Clip = ParkSounds.StartBell, PlayOnEnable = true } } });
        foreach (var (clip, at) in cues)
        {
            var cue = sounds.AddChild(new Node("Cue"));
            // A cue's source lacks PlayOnEnable, unlike the tune, motor and bell, because its
            // timer starts it at StartTime. The inner Add runs first, so the source is on the node
            // before the timer that refers to it.
            cue.Add(new audioTimer { AudioFile = cue.Add(new AudioSource { Clip = clip }), StartTime = at });
        }

        // The whole group waits inactive. Switching it on sets off everything marked PlayOnEnable,
        // so a ride needs just this one node to start or silence its sounds.
        sounds.Active = false;
        return sounds;
    }

    /// <summary>
    /// Places a camera relative to the parent, so a view hung on a moving part travels with it. It
    /// starts inactive, leaving the walking camera in use until the ride's control takes over.
    /// Angles are pitch, yaw and roll; a positive pitch looks down.
    /// </summary>
    private static Node RideCamera(Node parent, Vector3 at, Vector3 angles)
    {
        var view = parent.AddChild(new Node("RideCamera") { LocalPosition = at, LocalRotation = Quaternion.Euler(angles) });
        view.Add(new Camera { FieldOfView = 60, Far = 260 });
        view.Active = false;
        return view;
    }

    /// <summary>The ride's trigger zone, where the enter button is offered, and its exit button.</summary>
    private static ThemeEnterControl Zone(Stage stage, string name, Vector3 at, ThemeEnterControl control)
    {
        // Raised by 1 so that the box, 2 high, reaches from the ground to 2 above it. The marker
        // is lowered by 0.95 again and so floats 0.05 above the ground, where it does not flicker
        // against the surface.
        var zone = stage.Scene.AddChild(new Node(name + "Zone") { Layer = TriggerLayer, LocalPosition = at + new Vector3(0, 1, 0) });
        zone.Add(new BoxCollider { Size = new(2.8f, 2, 2.8f), IsTrigger = true });
        zone.AddChild(Marker.ToNode("Marker", Fair.Glow, new(0, -0.95f, 0), castsShadow: false));
        zone.Add(control);
        var exit = stage.Canvas.AddChild(RoundButton("ExitRide", Icon.Back, Theme.Orange, control.Exit, 80).At(Anchor.TopLeft, 60, -60));
        control.ButtonAni = exit.Add(new Animator(AnimatorGraph.OnTrigger(ThemeEnterControl.PressTrigger, Press)));
        exit.Active = false;
        // The exit button follows EnterCall: shown when it reports true, hidden when it reports
        // false. The rides' exit buttons share one corner of the screen, so no more than one
        // should be showing.
        control.EnterCall.Add(control, entered => exit.Active = entered);
        return control;
    }

    private static void AddFerrisWheel(Stage stage)
    {
        var ride = stage.Scene.AddChild(new Node("FerrisWheel") { LocalPosition = Fair.FerrisAt });
        ride.AddChild(Fair.FerrisStand.ToNode("Stand", Material.Glossy));
        // The node's origin is the hub, so turning it spins the frame, lights and gondolas about
        // the axle while the stand stays still.
        var wheel = ride.AddChild(new Node("Wheel") { LocalPosition = new(0, Fair.HubHeight, 0) });
        wheel.AddChild(Fair.FerrisWheel.ToNode("Frame", Material.Glossy));
        wheel.AddChild(Fair.FerrisLights.ToNode("Lights", Fair.Glow, castsShadow: false));
        // Indexed directly by gondola, so Fair.Gondolas may not exceed these eight; a ninth would
        // throw. The swings avoid this by wrapping round their colours.
        Color[] colours = [Theme.Red, Theme.Yellow, Theme.Blue, Theme.Green, Theme.Pink, Theme.Orange, Theme.Purple, Theme.Teal];
        Node first = null!;
        for (var i = 0; i < Fair.Gondolas; i++)
        {
            // Gondola 0 starts at the lowest point and carries the camera, so a ride begins near
            // the ground. WheelTurn looks these nodes up by their numbered names.
            var gondola = wheel.AddChild(new Node("Gondola" + i) { LocalPosition = Quaternion.Euler(0, 0, i * 360f / Fair.Gondolas) * new Vector3(0, -Fair.WheelRadius, -0.6f) });
            gondola.AddChild(Fair.Gondola(colours[i]).ToNode("Cabin", Material.Glossy));
            first = i == 0 ? gondola : first;
        }

        var turn = wheel.Add(new Animator(AnimatorGraph.Playing(WheelTurn)));
        // Yaw 180 turns the view to -Z, the side on which the entry zone lies. The view stays
        // level because the clip keeps the gondola level.
        var camera = RideCamera(first, new(0, -1.2f, -0.2f), new(14, 180, 0));
        Zone(stage, "Wheel", Fair.FerrisAt + new Vector3(0, 0, -5.5f), new ThemeEnterControl
        {
            IsAutoExit = true,
            AniSet = turn,
            Sounds = RideSounds(ride, ParkSounds.WheelTune, (Sounds.Twinkle, 8)),
            PlayCamera = camera,
        });
    }

    private static void AddCarousel(Stage stage)
    {
        var ride = stage.Scene.AddChild(new Node("Carousel") { LocalPosition = Fair.CarouselAt });
        ride.AddChild(Fair.CarouselBase.ToNode("Base", Material.Glossy));
        var deck = ride.AddChild(new Node("Deck"));
        deck.AddChild(Fair.CarouselDeck.ToNode("Deck", Material.Glossy));
        deck.AddChild(Fair.CarouselLights.ToNode("Lights", Fair.Glow, castsShadow: false));
        // One coat for each horse, taken by index: Fair.Horses may not be more than six.
        Color[] coats = [Color.White, 0xFFD6EA, 0xD6ECFF, 0xFFF1B8, 0xE6D6FF, 0xD8F5D0];
        for (var i = 0; i < Fair.Horses; i++)
        {
            var horse = deck.AddChild(new Node("Horse" + i) { LocalPosition = Quaternion.Euler(0, i * 360f / Fair.Horses, 0) * new Vector3(0, 0.4f, Fair.CarouselRadius - 1), LocalRotation = Quaternion.Euler(0, i * 360f / Fair.Horses, 0) });
            horse.AddChild(Fair.Horse(coats[i]).ToNode("Horse", Material.Glossy));
        }

        // Fixed to the deck 0.4 nearer the middle than the ring of horses, and turned by 90
        // degrees to look along the ring instead of at the centre.
        var camera = RideCamera(deck, new(0, 2.3f, -(Fair.CarouselRadius - 1.4f)), new(8, 90, 0));
        var spin = deck.Add(new Animator(AnimatorGraph.Playing(CarouselTurn)));
        // Flat direction from the ride to the fair's centre, so the zone lies on the side that
        // visitors come from. A ride at (10, 0, 0) gets (-1, 0, 0). It has no meaning for a ride
        // standing at the centre itself.
        var toward = -Fair.CarouselAt.Flat.Normalized;
        Zone(stage, "Carousel", Fair.CarouselAt + toward * (Fair.CarouselRadius + 1.6f), new ThemeEnterControl
        {
            IsAutoExit = true,
            AniSet = spin,
            Sounds = RideSounds(ride, ParkSounds.CarouselTune, (Sounds.Chime, 6)),
            PlayCamera = camera,
        });
    }

    private static void AddSwings(Stage stage)
    {
        var ride = stage.Scene.AddChild(new Node("Swings") { LocalPosition = Fair.SwingsAt });
        ride.AddChild(Fair.SwingTower.ToNode("Tower", Material.Glossy));
        var canopy = ride.AddChild(new Node("Canopy") { LocalPosition = new(0, Fair.SwingsTop, 0) });
        canopy.AddChild(Fair.SwingCanopy.ToNode("Top", Material.Glossy));
        Node first = null!;
        for (var i = 0; i < Fair.Chairs; i++)
        {
            // The arm holds the direction and the chair the distance, so in the chair's own axes
            // +Z points outwards. That lets SwingsFly tilt all chairs by the same turn about X,
            // whichever way they face.
            var arm = canopy.AddChild(new Node("Arm" + i) { LocalRotation = Quaternion.Euler(0, i * 360f / Fair.Chairs, 0) });
            var chair = arm.AddChild(new Node("Chair" + i) { LocalPosition = new(0, 0, 3.2f) });
            chair.AddChild(Fair.SwingChair(Theme.Rainbow[i % Theme.Rainbow.Length]).ToNode("Chair", Material.Glossy)).LocalRotation = Quaternion.Euler(0, 90, 0);
            first = i == 0 ? chair : first;
        }

        // The view sits 0.9 above the lower end of the chains and tilts out with the chair. Yaw 90
        // looks the way the chair flies, as the canopy turns from +Z towards +X.
        var camera = RideCamera(first, new(0, -Fair.ChainLength + 0.9f, 0), new(10, 90, 0));
        var swing = canopy.Add(new Animator(AnimatorGraph.Playing(SwingsFly)));
        var toward = -Fair.SwingsAt.Flat.Normalized;
        Zone(stage, "Swings", Fair.SwingsAt + toward * 6.2f, new ThemeEnterControl
        {
            IsAutoExit = true,
            AniSet = swing,
            Sounds = RideSounds(ride, ParkSounds.SwingsTune, (ParkSounds.Whee, 5), (ParkSounds.Whee, 10)),
            PlayCamera = camera,
        });
    }

    private static void AddShip(Stage stage)
    {
        var ride = stage.Scene.AddChild(new Node("Ship") { LocalPosition = Fair.ShipAt });
        ride.AddChild(Fair.ShipFrame.ToNode("Frame", Material.Glossy));
        // The hull hangs from its pivot, so a turn about X swings it like a pendulum through the
        // frame.
        var hull = ride.AddChild(new Node("Hull") { LocalPosition = new(0, Fair.ShipPivot, 0) });
        hull.AddChild(Fair.ShipHull.ToNode("Hull", Material.Glossy));
        // Heights count from the pivot, so this is 2.75 above the ground when the ship hangs
        // still. The camera sits towards the -Z end and looks along the hull.
        var camera = RideCamera(hull, new(0.45f, -Fair.ShipPivot + 2.75f, -2.7f), new(12, 0, 0));
        var swing = hull.Add(new Animator(AnimatorGraph.Playing(ShipSwing)));
        Zone(stage, "Ship", Fair.ShipAt + new Vector3(-5.2f, 0, 2.5f), new ThemeEnterControl
        {
            IsAutoExit = true,
            AniSet = swing,
            Sounds = RideSounds(ride, ParkSounds.ShipTune, (ParkSounds.Whoosh, 4), (ParkSounds.Whee, 6.5f), (ParkSounds.Whoosh, 9)),
            PlayCamera = camera,
        });
    }

    private static void AddBumperCars(Stage stage, ActionPad jump, ActionPad horn, TouchControls controls)
    {
        var arena = Fair.Arena;
        var mid = new Vector3(arena.X + arena.Width / 2, 0, arena.Y + arena.Height / 2);
        var ride = stage.Scene.AddChild(new Node("BumperCars") { LocalPosition = mid });
        ride.AddChild(Fair.ArenaMesh.ToNode("Arena", Material.Glossy));
        ride.AddChild(Fair.ArenaLights.ToNode("Lights", Fair.Glow, castsShadow: false));
        var sounds = RideSounds(ride, ParkSounds.BumperTune);
        // This ride has no clip, so it sets neither AniSet nor IsAutoExit, and the player leaves
        // by the exit button. The touch controls are not hidden, because CarMove is driven with
        // them.
        var control = new ThemeEnterControl { IsHideControl = false, Sounds = sounds };
        var carSounds = stage.Scene.AddChild("CarSounds");
        var beep = carSounds.Add(new AudioSource { Clip = ParkSounds.Horn });

        // Corners and sides of the floor for the cars to wander between; the last of each car's list is never chosen.
        Vector3[] spots = [new(-3, 0, -2), new(3, 0, -2), new(3, 0, 2), new(-3, 0, 2), new(0, 0, 0), new(-1.5f, 0, 1.5f), new(1.5f, 0, -1.5f)];
        Color[] colours = [Theme.Red, Theme.Blue, Theme.Yellow, Theme.Green];
        for (var i = 0; i < colours.Length; i++)
        {
            // Even cars start at -2.5 and odd ones at 2.5 across, the first two at -1.6 and the
            // others at 1.6 along, facing 45, 135, 225 and 315 degrees. There are four such
            // places: a fifth colour would put its car on top of the third.
            var start = mid + new Vector3(i % 2 == 0 ? -2.5f : 2.5f, ArenaFloor, i < 2 ? -1.6f : 1.6f);
            var car = stage.Scene.AddChild(new Node("BumperCar" + i) { LocalPosition = start, LocalRotation = Quaternion.Euler(0, i * 90 + 45, 0) });
            car.AddChild(Fair.BumperCar(colours[i]).ToNode("Body", Material.Glossy));
            var column = car.AddChild(new Node("Column") { LocalPosition = new(0, 0.95f, 0.5f), LocalRotation = Quaternion.Euler(-30, 0, 0) });
            // The column alone holds the tilt, so the node with WheelRotation starts without a
            // turn of its own.
            column.AddChild(new Node("Steering") { Children = { Fair.SteeringWheel.ToNode("Wheel", Material.Glossy) } }).Add(new WheelRotation { target = car });
            // Kinematic and without gravity: the car goes where its components put it, and knocks
            // do not push it about.
            car.Add(new Body { IsKinematic = true, UseGravity = false, Frozen = Freeze.Rotation, Mass = 2 });
            car.Add(new BoxCollider { Size = new(1.8f, 0.6f, 2.3f), Centre = new(0, 0.35f, 0), Friction = 0 });
            // Speeds run from 1.6 to 2.35 and the pauses below from 0.6 to 1.5, so the cars do not
            // move in step.
            car.Add(new NavigationAgent { Speed = 1.6f + i * 0.25f, AngularSpeed = 120 });
            // Each car gets the same seven spots, starting two further on than the car before. Car
            // 1 has 2, 3, 4, 5, 6, 0, 1. The unused last place thus falls on a different spot for
            // each: 6, 1, 3 and 5.
            var targets = Enumerable.Range(0, spots.Length).Select(k => car.AddChild("Target", mid + spots[(k + i * 2) % spots.Length] + new Vector3(0, ArenaFloor, 0))).ToArray();
            car.Add(new NavigateToTarget { targets = targets, pauseAtDestinationDuration = 0.6f + i * 0.3f });
            car.Add(new Collisions { crash = car.Add(new AudioSource { Clip = ParkSounds.Bump }) });
            if (i == 0)
            {
                // Car 0 is the player's: it has the same wandering parts as the others and, on
                // top, steering, the horn and the ride's camera.
                car.Add(new CarMove { EnterControl = control, ButtonJump = jump, ButtonTrump = horn, AudioBeep = beep, velocity = 5, Controls = controls });
                RideCamera(car, new(0, 3, -4.6f), new(22, 0, 0)).Name = "CarCamera";
                control.PlayCamera = car.Find("CarCamera");
            }
        }

        // Comes last because the control receives its PlayCamera only in the loop above.
        Zone(stage, "BumperCars", new(arena.X - 1.8f, 0, mid.Z), control);
    }

    /// <summary>
    /// Quarter turns leave no doubt about the way round, whereas a single step from 0 to 360 joins
    /// two equal poses. Linear keeps the speed even, and the loop closes unseen.
    /// </summary>
    private static readonly Clip CoinSpin = new Clip(loop: true)
    {
        { 0, Pose.Rest },
        { 0.5f, Pose.Rest.Turn("", 0, 90, 0) },
        { 1, Pose.Rest.Turn("", 0, 180, 0) },
        { 1.5f, Pose.Rest.Turn("", 0, 270, 0) },
        { 2, Pose.Rest.Turn("", 0, 360, 0) },
    }.Linear();

    private static readonly Clip Beckon = new(loop: true) { { 0, Pose.Rest }, { 0.4f, Pose.Rest.Scale("", 1.08f) }, { 0.8f, Pose.Rest } };

    /// <summary>
    /// Plays once when the exit button's trigger is set: a quick dip to 85 per cent, then a slower
    /// return.
    /// </summary>
    private static readonly Clip Press = new() { { 0, Pose.Rest }, { 0.08f, Pose.Rest.Scale("", 0.85f) }, { 0.25f, Pose.Rest } };

    /// <summary>One slow turn of the big wheel, its cabins hanging level.</summary>
    private static Clip WheelTurn => Once.Make(() =>
    {
        var clip = new Clip(loop: true);
        for (var key = 0; key <= 8; key++)
        {
            // Nine keys, 45 degrees and 3.75 seconds apart, make one turn in 30 seconds. The last
            // key, at 360, looks like the first, so the loop shows no jump.
            var angle = key * 45f;
            var pose = Pose.Rest.Turn("", 0, 0, angle);
            for (var i = 0; i < Fair.Gondolas; i++)
            {
                // Turning each gondola back by the wheel's own angle cancels it out: at key 2 the
                // wheel stands at 90 and the gondolas at -90, which leaves them upright.
                pose = pose.Turn("Gondola" + i, 0, 0, -angle);
            }

            clip.Add(key * 3.75f, pose);
        }

        return clip.Linear();
    });

    /// <summary>Speeds up, goes round and slows down, its horses rising and falling in turn.</summary>
    private static Clip CarouselTurn => Once.Make(() => Ride(18, 3, 3, (pose, t, angle, speed) =>
    {
        pose = pose.Turn("", 0, angle, 0);
        for (var i = 0; i < Fair.Horses; i++)
        {
            // Neighbours are a sixth of a cycle apart, and a rise and fall takes about 2.1
            // seconds. Multiplying by the speed brings the horses to their resting height at both
            // ends of the clip, so the loop does not jerk.
            pose = pose.Move("Horse" + i, 0, 0.3f * speed * MathF.Sin(t * 3 + i * MathF.PI / 3), 0);
        }

        return pose;
    }));

    /// <summary>Speeds up until the chairs fly out, and slows down until they hang again.</summary>
    private static Clip SwingsFly => Once.Make(() => Ride(16, 4, 3, (pose, t, angle, speed) =>
    {
        pose = pose.Turn("", 0, angle, 0);
        for (var i = 0; i < Fair.Chairs; i++)
        {
            // The negative turn tips the hanging chair outwards. Squaring the speed makes the tilt
            // lag behind at first: half speed gives 10.5 degrees, full speed 42.
            pose = pose.Turn("Chair" + i, -42 * speed * speed, 0, 0);
        }

        return pose;
    }));

    /// <summary>Swings higher and higher, then dies down.</summary>
    private static Clip ShipSwing => Once.Make(() =>
    {
        var clip = new Clip(loop: true);
        const float Seconds = 15, Period = 3;
        for (var key = 0; key <= 150; key++)
        {
            var t = key * Seconds / 150;
            // One half wave over the whole ride, 0 at both ends and 1 in the middle. Below, it
            // scales five swings of 3 seconds each, so the ship starts and ends at rest and goes
            // furthest, about 47 degrees, shortly before and after the middle.
            var height = MathF.Sin(MathF.PI * t / Seconds);
            clip.Add(t, Pose.Rest.Turn("", 48 * height * MathF.Sin(MathF.Tau * t / Period), 0, 0));
        }

        return clip;
    });

    /// <summary>A ride that runs up to speed, goes round whole turns and runs down: each key gets its time, the angle turned and the speed from 0 to 1.</summary>
    private static Clip Ride(float seconds, float speedUp, int turns, Func<Pose, float, float, float, Pose> pose)
    {
        const int Keys = 90;
        // The second step has its edges reversed, so it stays at 1 and falls to 0 over the last
        // speedUp seconds. With 18 and 3 the speed climbs until 3 seconds, holds 1 until 15 and is
        // 0 again at 18. Full speed is reached only if speedUp is at most half of seconds.
        var speeds = Enumerable.Range(0, Keys + 1).Select(key => key * seconds / Keys).Select(t => Maths.SmoothStep(0, speedUp, t) * Maths.SmoothStep(seconds, seconds - speedUp, t)).ToArray();
        var angles = new float[Keys + 1];
        for (var key = 1; key <= Keys; key++)
        {
            // Adds up the mean speed between neighbouring keys. The time step is left out because
            // the total is divided away below.
            angles[key] = angles[key - 1] + (speeds[key] + speeds[key - 1]) / 2;
        }

        var clip = new Clip(loop: true);
        for (var key = 0; key <= Keys; key++)
        {
            // Dividing by the last sum makes the ride end on whole turns, whatever its speeds, so
            // its end matches its start. The carousel's three turns make 1080 degrees, or 72 a
            // second at full speed. That is 14.4 a key; a step near 180 would blur which way it
            // turns.
            clip.Add(key * seconds / Keys, pose(Pose.Rest, key * seconds / Keys, angles[key] / angles[Keys] * 360 * turns, speeds[key]));
        }

        return clip.Linear();
    }

    /// <summary>
    /// A flat ring from 1.1 to 1.3, which fits inside the zone's half width of 1.4.
    /// </summary>
    private static Mesh Marker => Once.Make(() => Shapes.Lathe(32, (1.3f, 0.02f), (1.1f, 0.02f)).BothSides().Painted(0xFFE66B));

    private static Sprite HornIcon => Once.Make(() => Icon.Make(canvas =>
    {
        // The closed shape flares to the right like a bell, and the curved stroke beside it stands
        // for the sound.
        canvas.Shape("M18 38H36L70 16V84L36 62H18Z", Color.White, 4);
        canvas.Line("M80 36Q88 50 80 64", Color.White, 7);
    }));
}
