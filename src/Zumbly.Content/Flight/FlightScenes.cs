using Zumbly.Game;
using Zumbly.Game.Flight;
using Zumbly.Game.Tool;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.Flight;

/// <summary>
/// The two fly scenes, played on a turned window: the parrot stands on a high place and flies by the stick and its
/// two wing buttons, over islands in the sea or through a canyon.
/// </summary>
public static class FlightScenes
{
    public static readonly SceneEntry Islands = new(SceneNames.Fly, (scene, _) => Build(scene, IslandPlace)) { Enter = Fly };

    public static readonly SceneEntry Canyon = new(SceneNames.Fly2, (scene, _) => Build(scene, CanyonPlace)) { Enter = Fly };

    /// <summary>The ground under the whole flight, wider than a bird can cross in a long while.</summary>
    private const float WorldSize = 8000;

    /// <summary>The layer of the sea, which the bird splashes into rather than lands on.</summary>
    private const int WaterLayer = 4;

    /// <summary>How far under the sea's face a bird floats, its feet in the water.</summary>
    private const float FloatDepth = 0.25f;

    /// <summary>
    /// Tuned from the defaults for the parrot's size, and so that a hover (nose well up, sinking along the bird's own
    /// down) comes down about a metre and a half a second, gently enough to land from.
    /// </summary>
    private static readonly FlightProfile Profile = new()
    {
        StandingYOffset = 0.2f,
        StraveSpeed = new(1.5f, 3, 2.6f),
        MaxValidLandingVelocity = 3,
    };

    private static readonly ParticleStyle Spray = new()
    {
        Texture = Specks.Dot,
        Colors = [0xFFFFFF, 0xC8F2FF, 0x8FE0FF],
        Burst = 60,
        Duration = 0,
        Life = (0.7f, 1.2f),
        Size = (0.12f, 0.3f),
        Velocity = new(0, 4.5f, 0),
        Scatter = (1, 2.6f),
        Gravity = 9,
        Area = new(0.3f, 0, 0.3f),
    };

    private static readonly AudioClip SplashSound = Synth.Clip("Splash", 0.8f, synth =>
    {
        synth.Noise(0, 0.8f, 2600, 420, decay: 4.5f, attack: 0.01f);
        synth.Tone(0, 0.14f, 420, 150, decay: 18, gain: 0.5f);
    }, 0.5f);

    /// <summary>Takes off and flies a few seconds, for the tour's picture.</summary>
    private static void Fly(Pilot pilot)
    {
        pilot.Play(0.5f);
        pilot.App.Input.SendKey(Key.Action1, true);
        pilot.Play(2.5f);
        pilot.App.Input.SendKey(Key.Action1, false);
        pilot.Play(1);
    }

    private static Vector3 IslandPlace(Scene scene)
    {
        scene.Lighting = new()
        {
            SkyTop = 0x3F9BEF,
            Horizon = 0xCDEBFF,
            FogStart = 140,
            FogEnd = 620,
            ShadowRadius = 8,
        };
        var sea = scene.AddChild(FlightLands.Water(FlightLands.Sea, 1100, 0x2E8FD8, 0x5CC3EE).ToNode("Sea", castsShadow: false));
        sea.AddChild(new Node("Water") { Layer = WaterLayer })
            .Add(new BoxCollider { Size = new(WorldSize, 2, WorldSize), Centre = new(0, FlightLands.Sea - FloatDepth - 1, 0) });
        foreach (var (i, _) in FlightLands.Islands.Index())
        {
            var island = scene.AddChild(FlightLands.Island(i, coarse: false).ToNode("Island" + i));
            island.Add(new MeshCollider(FlightLands.Island(i, coarse: true)));
        }

        scene.AddChild(FlightLands.IslandPlants.ToNode("Plants"));
        scene.AddChild(Land.Hills(820, 150, 0x7FA9C9, 0xA9CBE3, seed: 3).Moved(0, FlightLands.Sea - 10, 0).ToNode("FarHills", castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White, 520, 22)).LocalPosition = new(0, 40, 0);
        var (at, radius, top) = FlightLands.Islands[0];
        return new(at.X, top + 0.4f, at.Y - radius * 0.7f);
    }

    private static Vector3 CanyonPlace(Scene scene)
    {
        scene.Lighting = new()
        {
            SkyTop = 0x4A9BE8,
            Horizon = 0xFFE2C2,
            Sun = new(0.86f, 0.74f, 0.6f),
            GroundAmbient = new(0.9f, 0.7f, 0.55f),
            FogStart = 160,
            FogEnd = 560,
            ShadowRadius = 8,
        };
        var canyon = scene.AddChild(FlightLands.Canyon(coarse: false).ToNode("Canyon"));
        canyon.Add(new MeshCollider(FlightLands.Canyon(coarse: true)));

        // Beyond the canyon's own ground a floor goes on, so that a bird that flies past the hills still has somewhere to land.
        canyon.Add(new BoxCollider { Size = new(WorldSize, 2, WorldSize), Centre = new(0, FlightLands.CanyonFloor - 1, 0) });
        scene.AddChild(FlightLands.River.ToNode("River", castsShadow: false));
        scene.AddChild(FlightLands.CanyonPlants.ToNode("Plants"));
        scene.AddChild(Land.Hills(640, 120, 0xC98A6A, 0xE8B48A, seed: 8).Moved(0, 120, 0).ToNode("FarHills", castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White, 480, 18)).LocalPosition = new(0, 60, 0);
        var z = -FlightLands.CanyonLength / 2 + 40;
        var x = FlightLands.CanyonCentre(z) - 70;
        return new(x, FlightLands.CanyonHeight(x, z) + 0.4f, z);
    }

    private static void Build(Scene scene, Func<Scene, Vector3> place)
    {
        scene.IsLandscape = true;
        var start = place(scene);
        var (roll, pitch, flap, rush) = (new FloatValue(), new FloatValue(), new FloatValue(), new FloatValue());
        var bird = scene.AddChild(new Node("Bird") { LocalPosition = start });
        bird.Add(new Body());
        bird.Add(new SphereCollider { Radius = 0.2f });
        var model = bird.AddChild(Pets.Parrots.ParrotSkins.DressFlyer(FlightBird.Build()));
        var wings = model.Add(new Animator(FlightBird.Graph()));
        model.Add(new PropagateAnimatorEvents());
        var controller = bird.Add(new BirdController
        {
            WingAnimator = wings,
            RagdollModel = () => Pets.Parrots.ParrotSkins.DressFlyer(FlightBird.Ragdoll()),
            Profile = Profile,
            RollAxisInput = roll,
            PitchAxisInput = pitch,
            FlapInput = flap,
            RushInput = rush,
            Water = LayerMask.Of(WaterLayer),
        });
        AddSounds(scene, bird, controller, wings);

        var view = scene.AddChild(new Node("FlightCamera"));
        // It starts looking the way the bird looks, so that it adds no turn of its own to where it aims.
        view.LocalPosition = start + new Vector3(0, 0.8f, -4.6f);
        view.Add(new Camera { FieldOfView = 55, Far = 900, Near = 0.2f });
        view.Add(new FlightCam { Follow = bird, OffsetZ = new() { Value = -4.6f }, OffsetY = new() { Value = 0.8f } });

        var canvas = scene.AddCanvas();
        var controls = AddControls(canvas);
        scene.Add(new InputMapping
        {
            Controls = controls,
            BirdTrans = bird,
            PropagateInputAxis2 = [roll],
            PropagateInputAxis3 = [pitch],
            PropagateInputButton0 = [flap],
            PropagateInputButton1 = [rush],
        });
        AddPause(scene, canvas, controls);
    }

    private static TouchControls AddControls(Canvas canvas)
    {
        var stick = TouchPads.Stick();
        var flap = TouchPads.Pad("Flap", FlightIcons.Flap, Theme.Green);
        var dive = TouchPads.Pad("Dive", FlightIcons.Dive, Theme.Orange, 84);
        var controls = canvas.AddChild(new TouchControls(stick, flap, dive));
        stick.At(Anchor.BottomLeft, 116, 110);
        flap.At(Anchor.BottomRight, -84, 100);
        dive.At(Anchor.BottomRight, -190, 70);
        return controls;
    }

    private static void AddPause(Scene scene, Canvas canvas, TouchControls controls)
    {
        UIFly ui = null!;
        var panel = canvas.AddChild(PausePanel("Resume", () => ui.Resume(), "ExitScene", () => ui.ExitScene()));
        canvas.AddChild(RoundButton("ClickPause", Icon.Pause, Theme.Blue, () => ui.ClickPause()).At(Anchor.TopRight, -42, -42));
        ui = scene.Add(new UIFly { PausePanel = panel, Controls = controls });
        scene.Add(new PauseOnBack { Panel = panel, Pause = ui.ClickPause, Resume = ui.Resume });
    }

    private static void AddSounds(Scene scene, Node bird, BirdController controller, Animator wings)
    {
        var wind = bird.AddChild("Wind").Add(new AudioSource { Clip = FlightSounds.Wind, Loop = true, PlayOnEnable = true, Volume = 0 });
        var effects = bird.AddChild("Effects").Add(new AudioSource());
        wings.Events["Beat"] = () => effects.PlayOneShot(FlightSounds.Beat, 0.7f);
        var splash = scene.AddChild(new Node("Splash") { Active = false, Components = { new ParticleSystem(Spray) { PlayOnEnable = false } } });
        bird.Add(new FlightNoises { Bird = controller, Wind = wind, Effects = effects, Splash = splash });
    }

    /// <summary>Wind that grows with speed, a thump on landing, a tumble on a crash and a splash in the sea.</summary>
    private sealed class FlightNoises : Component
    {
        private BirdState? last;

        public required BirdController Bird { get; init; }

        public required AudioSource Wind { get; init; }

        public required AudioSource Effects { get; init; }

        /// <summary>Spray thrown up where the bird hits the water.</summary>
        public required Node Splash { get; init; }

        protected override void OnFrame()
        {
            Wind.Volume = Maths.Lerp(Wind.Volume, Maths.Clamp01(Bird.body.Velocity.Length() / Bird.Profile.SpeedLimit) * 0.9f, 0.05f);
            var state = Bird.state;
            if (state == last)
            {
                return;
            }

            if (state is Crash { collision: { } hit } && Bird.Water.Contains(hit.Other.Node.Layer))
            {
                (Splash.Position, Splash.Active) = (Bird.Node.Position, true);
                Splash.Get<ParticleSystem>()!.Play();
                Effects.PlayOneShot(SplashSound);
            }
            else if (state is Crash)
            {
                Effects.PlayOneShot(FlightSounds.Tumble);
            }
            else if (state is Standing && last is not null and not Crash)
            {
                Effects.PlayOneShot(FlightSounds.Landing);
            }

            last = state;
        }
    }
}
