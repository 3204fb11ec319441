/*
 * Builds the menu and the game scene of the sky flight and connects their parts to the game's
 * controllers. Both share the bird with its beating wings, the ground meshes and the times of day.
 * The game scene lays out ground sections with obstacles, a ring and the dialogs, then creates the
 * controllers that run them, ending with the game controller that most buttons call. Small nested
 * components do the rest each frame: the curtain fades, the clouds follow the bird, the wings
 * beat, and obstacles give way to the ring.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.SkyFlightGame;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.SkyFlight;

/// <summary>The sky flight: a little bird over meadows and hills, rings to fly through and stones and balloons to dodge.</summary>
public static class SkyFlightScenes
{
    public static readonly SceneEntry Menu = new(SceneNames.SkyFlightMenu, BuildMenu) { Enter = pilot => pilot.Play(1.5f) };

    public static readonly SceneEntry Game = new(SceneNames.SkyFlight, BuildGame) { Enter = pilot => pilot.Play(3) };

    private const int Sections = 4;
    /// <summary>
    /// Has to match the length of the mesh from SkyArt.Ground, which runs from z = 0 to 100 and
    /// holds one whole river bend. Another value would leave gaps or overlaps and break the river
    /// at the joints.
    /// </summary>
    private const float SectionSize = 100;

    private static readonly TimeOfDay[] Times =
    [
        new(new(0.74f, 0.71f, 0.64f), 0x4FA8F5, 0xD5EEFF, new(0.72f, 0.75f, 0.82f)),
        new(new(0.9f, 0.6f, 0.4f), 0xF59E5F, 0xFFD9B0, new(0.8f, 0.66f, 0.62f)),
        new(new(0.42f, 0.46f, 0.7f), 0x2B2F73, 0x7C6FC4, new(0.45f, 0.48f, 0.7f)),
    ];

    private static void BuildMenu(Scene scene, PetDefinition pet)
    {
        scene.Lighting = new() { ShadowRadius = 0, FogStart = 60, FogEnd = 240 };
        var bird = AddBird(scene, out var wings);
        var rig = scene.AddChild("CameraRig");
        // The camera hangs on the rig, so the intro script can move the view by moving the rig it
        // is given.
        rig.AddCamera(new(-5, 2.5f, -7), new(0, 0.5f, 2), 45);
        bird.LocalPosition = new(0, 9, 0);
        bird.Add(new OstivEagleIntro { cameraObject = rig, Flap = wings.Flap });
        for (var i = 0; i < 6; i++)
        {
            // Six stretches run from z = -50 to 550. The seeds repeat as 0, 1, 2, so three cached
            // meshes serve all six.
            scene.AddChild(SkyArt.Ground(i % 3).ToNode("Ground")).LocalPosition = new(0, 0, i * SectionSize - 50);
        }

        scene.AddChild(Land.Clouds(Color.White, 160, 20));
        var music = scene.AddChild("Music");
        var source = music.Add(new AudioSource { Clip = LittleGameSounds.SkyMusic, Loop = true, PlayOnEnable = true });

        var canvas = scene.AddCanvas();
        var ribbon = canvas.AddChild(new Picture("Ribbon", Theme.Key(Theme.Blue, 26)) { Size = new(300, 76) }.At(Anchor.Top, 0, -110));
        ribbon.AddChild(Image(GameIcons.SkyFlight, 56).At(0, 3));
        canvas.AddChild(RoundButton("Home", Icon.Home, Theme.Blue, () => App.Current.Scenes.Load(SceneNames.Game)).At(Anchor.TopLeft, 42, -42));
        // The toggle component is looked up at the click, because it is added to the scene only
        // further down.
        var sound = canvas.AddChild(RoundButton("Sound", Icon.SoundOn, Theme.Purple, () => scene.Get<OstivToggleSound>()!.ToggleSound()).At(Anchor.TopRight, -42, -42));
        OstivLoadLevel loader = null!;
        canvas.AddChild(RoundButton("Play", Icon.Play, Theme.Green, () => loader.LoadLevel(), 120).At(Anchor.Bottom, 0, 170)).Add(new Pulse());
        // Covers the whole screen and swallows touches while active, and is given to the loader as
        // its transition.
        var curtain = canvas.AddChild(new Picture("Transition") { Anchor = Anchor.Fill, Color = Theme.Blue.Lighter(0.3f), BlocksPointer = true });
        curtain.Add(new Curtain());
        loader = scene.Add(new OstivLoadLevel { levelName = SceneNames.SkyFlight, soundLoad = Sounds.Whoosh, soundSource = source, transition = curtain });
        scene.Add(new OstivToggleSound { Sound = source, Button = sound });
        scene.Add(new OstivTimesOfDay { timesOfDay = Times });
    }

    private static void BuildGame(Scene scene, PetDefinition pet)
    {
        scene.Lighting = new() { ShadowRadius = 0, FogStart = 70, FogEnd = 260 };
        var bird = AddBird(scene, out var wings);
        bird.LocalPosition = new(0, 8, 0);
        // Kinematic and free of gravity, so the physics does not pull the bird about; its movement
        // is left to the player controls that receive this body.
        var body = bird.Add(new Body { IsKinematic = true, UseGravity = false });
        bird.Add(new SphereCollider { Radius = 0.7f });
        var rig = scene.AddChild("CameraRig");
        // The pivot between rig and camera gives the view a second joint that can move without
        // disturbing the rig.
        var pivot = rig.AddChild("Pivot");
        pivot.AddCamera(new(0, 3.2f, -10), new(0, 0.8f, 6), 50);

        var sections = new List<Node>();
        var obstacles = new List<Node>();
        for (var i = 0; i < Sections; i++)
        {
            // Ground and obstacles are children of their section, so moving a section carries all
            // of it along. The four sections start at z = 0, 100, 200 and 300.
            var section = scene.AddChild(new Node("Section") { LocalPosition = new(0, 0, i * SectionSize) });
            section.AddChild(SkyArt.Ground(i).ToNode("Ground", castsShadow: false));
            // A fixed seed for each section (3, 10, 17, 24) gives the same starting layout every
            // time the scene is built.
            var dice = new Random(i * 7 + 3);
            for (var k = 0; k < 5; k++)
            {
                var kind = dice.Next(3);
                var obstacle = section.AddChild(SkyArt.Obstacle(kind).ToNode("Obstacle", Material.Glossy));
                // Depths are 18 apart with up to 4 of play, so neighbours keep at least 10 between
                // them: the first lies at 16 to 24 and the last at 88 to 96, inside the section's
                // 100. Stones (kind 0) stand on the ground, while balloons hang at a height of 5
                // to 12.
                obstacle.LocalPosition = new(dice.Range(-24f, 24f), kind == 0 ? 0 : dice.Range(5f, 12f), 20 + k * 18 + dice.Range(-4f, 4f));
                obstacle.Add(new OstivRandomizeTransform());
                // The stack's box reaches from -0.5 to 10.5 in height; the balloon's sphere covers
                // the balloon itself but not the basket below it. Both are triggers, so they
                // report a touch without pushing the bird. ClearOfTheRing tells stones from
                // balloons by the box collider, so changing the collider type changes that test
                // too.
                obstacle.Add<Collider>(kind == 0 ? new BoxCollider { Size = new(3.5f, 11, 3.5f), Centre = new(0, 5, 0), IsTrigger = true } : new SphereCollider { Radius = 2, IsTrigger = true });
                obstacles.Add(obstacle);
            }

            sections.Add(section);
        }

        scene.AddChild(Land.Clouds(Color.White, 180, 20)).Add(new Follow { Target = bird });
        // The outer node starts inactive and goes to the game controller, while the inner one
        // carries the ring script and the position, so showing the ring and placing it stay
        // separate.
        var ring = scene.AddChild(new Node("OstivRingObj") { Active = false });
        var ringNode = ring.AddChild(new Node("Ring") { LocalPosition = new(0, 8, 80) });
        var edge = ringNode.AddChild(SkyArt.Ring.ToNode("RingEdge", Material.Glossy with { Emission = new(0.3f, 0.25f, 0.05f) }));
        edge.AddChild(SkyArt.RingStripes.ToNode("Stripes", Material.Glossy));
        var sounds = scene.AddChild("Sounds").Add(new AudioSource());
        var music = scene.AddChild("Music");
        music.Add(new AudioSource { Clip = LittleGameSounds.SkyMusic, Loop = true, PlayOnEnable = true, Volume = 0.7f });
        music.Add(new OstivToggleSound { Sound = music.Get<AudioSource>()! });

        var canvas = scene.AddCanvas();
        // Captured by the button lambdas below and assigned near the end of the method, so it has
        // to be set before any of them can run.
        OstivGameController game = null!;
        var play = canvas.AddChild(new Widget("gameCanvas") { Anchor = Anchor.Fill });
        play.AddChild(RoundButton("Pause", Icon.Pause, Theme.Orange, () => game.Pause()).At(Anchor.TopLeft, 42, -42));
        var rings = play.AddChild(Counter(GameIcons.SkyFlight, 120, out var ringNumber).At(Anchor.Top, 0, -42));
        ringNumber.Name = "RingNumber";
        // Five hearts laid out leftwards from the right edge, at -30, -64, -98 and so on. The
        // first in the list is the rightmost, and the controller receives them in this order.
        var lives = Enumerable.Range(0, 5).Select(i => (Node)play.AddChild(Image(Icon.Heart, 34, "Life" + i).At(Anchor.TopRight, -30 - i * 34, -42))).ToList();
        var bump = canvas.AddChild(Headline("!", 120, 200, 160, Theme.Red.Darker(0.3f)).At(0, 120));
        bump.Name = "collisionCanvas";
        bump.Active = false;
        var miss = canvas.AddChild(Image(Icon.Close, 120, "Miss").At(0, 120));
        miss.Color = Theme.Red;
        miss.Active = false;
        // The guide's words sit above its arrow, in the sky, clear of the bird below.
        var arrow = canvas.AddChild(Image(Icon.Back, 110, "GuideArrow").At(0, 50));
        arrow.Add(new Pulse { Amount = 0.12f, Seconds = 0.5f });
        var guide = canvas.AddChild(Headline("", 30, 420, 60, Theme.Blue.Darker(0.4f)).At(0, 150));
        guide.Name = "GuideLabel";
        arrow.Active = guide.Active = false;

        var pause = canvas.AddChild(new Dialog("pauseCanvas", "", 380, 260, () => game.Unpause(), Theme.Orange));
        pause.Card.Find("Ribbon")!.AddChild(Image(Icon.Pause, 36).At(0, 2));
        pause.Card.Children.Add(new[]
        {
            RoundButton("Exit", Icon.Home, Theme.Blue, () => game.Exit(), 76),
            RoundButton("Unpause", Icon.Play, Theme.Green, () => game.Unpause(), 90),
            RoundButton("Restart", Icon.Replay, Theme.Orange, () => game.Restart(), 76),
        }.InGrid(3, new(110, 0), new(0, -30)));

        var result = LittleGameScreens.Result(canvas, "gameOverCanvas");
        result.AddButtons(
            RoundButton("ResultHome", Icon.Home, Theme.Blue, () => game.Exit(), 76),
            RoundButton("ResultRestart", Icon.Replay, Theme.Green, () => game.Restart(), 90),
            RoundButton("ResultMenu", Icon.Back, Theme.Orange, () => game.MainMenu(), 76));

        var offer = canvas.AddChild(new Dialog("getLifePanel", "", 380, 300, () => game.Cancel(), Theme.Purple));
        offer.Card.Find("Ribbon")!.AddChild(Image(Icon.Heart, 40).At(0, 2));
        // The button sits in a box of its own because it shares its spot with the seconds label.
        // The controller gets box, label and dialog separately and can switch one without the
        // others.
        var box = offer.Card.AddChild(new Widget("getLifeBox") { Anchor = Anchor.Fill });
        box.AddChild(WideButton("GetLife", Icon.Video, "", Theme.Green, () => game.GetLife(), 180, 76).At(0, -20));
        var seconds = offer.Card.AddChild(Text("", 26, 340, 50).At(0, -20));
        seconds.Name = "SecondsLabel";

        // The death effect is a function, so each call builds a new node, and Flap hands over the
        // wing beat without the controls having to know that component.
        var controls = bird.Add(new OstivPlayerControls
        {
            Body = body,
            cameraObject = rig,
            limbsThatTurn = [],
            deathEffect = () => Effects.Stars.ToNode(name: "Feathers"),
            Flap = wings.Flap,
        });
        var passing = ringNode.Add(new OstivRing { RingEdge = edge, missEffect = miss, sound = Sounds.Chime, SoundSet = sounds });
        // Needs the finished list of obstacles and the ring script, so it comes after both.
        scene.Add(new ClearOfTheRing { Ring = passing, Obstacles = obstacles });
        // Comes after everything it refers to. From here on the captured variable is set and the
        // buttons work.
        game = scene.Add(new OstivGameController
        {
            Bird = controls,
            Ring = passing,
            groundSections = sections,
            sectionSize = SectionSize,
            gameCanvas = play,
            pauseCanvas = pause,
            gameOverCanvas = result.Dialog,
            collisionCanvas = bump,
            getLifePanel = offer,
            getLifeBox = box,
            OstivRingObj = ring,
            GuideArrow = arrow,
            GuideLabel = guide,
            GuideString = [.. LittleGameTexts.Guide],
            ScoreLabel = result.Score,
            HighScoerLabel = result.Best,
            CoinLabel = result.Coins,
            SecondsLabel = seconds,
            RingNumber = ringNumber,
            Lives = lives,
            SoundSet = sounds,
            ClickClip = Sounds.Click,
        });
        scene.Add(new OstivTimesOfDay { timesOfDay = Times });
    }

    /// <summary>
    /// The wings are found by the names that SkyArt.Bird gives them; renaming a part there without
    /// changing it here would leave the wing beat without its node.
    /// </summary>
    private static Node AddBird(Scene scene, out WingBeat wings)
    {
        var bird = scene.AddChild(SkyArt.Bird());
        wings = bird.Add(new WingBeat { Left = bird.Find("WingLeft")!, Right = bird.Find("WingRight")! });
        return bird;
    }

    /// <summary>Fades its picture in over the screen whenever it is shown.</summary>
    private sealed class Curtain : Component
    {
        private const float Seconds = 0.45f;

        /// <summary>
        /// Starting from zero at each enabling makes the fade run anew every time. The cast means
        /// this component can only sit on a widget.
        /// </summary>
        protected override void OnEnable() => ((Widget)Node).Alpha = 0;

        protected override void OnFrame()
        {
            var widget = (Widget)Node;
            // Adds the frame's share of the fade, 0.1 / 0.45 or about 0.22 for a frame of a tenth
            // of a second, and stops at 1 however long the frame is.
            widget.Alpha = MathF.Min(1, widget.Alpha + Time.Delta / Seconds);
        }
    }

    /// <summary>Keeps clouds about the bird, so that the sky never runs out.</summary>
    /// <summary>
    /// A stone or balloon never stands in a ring: one that the ring lies in, or is gliding to, stays out of the way
    /// until the ring has moved on.
    /// </summary>
    private sealed class ClearOfTheRing : Component
    {
        /// <summary>
        /// Along is the distance in the flight direction within which an obstacle counts as near
        /// the ring, and Margin the free space wanted outside its rim. StackHalf is half the height
        /// of the stones' box collider (11), so the two have to change together.
        /// </summary>
        private const float Along = 6, Margin = 3, StackHalf = 5.5f;

        public required OstivRing Ring { get; init; }

        public required IReadOnlyList<Node> Obstacles { get; init; }

        protected override void OnLateFrame()
        {
            foreach (var obstacle in Obstacles)
            {
                // Both places are tested, since an obstacle clear of the ring now may stand where
                // it is heading.
                var clear = Clear(obstacle, Ring.Node.Position) && Clear(obstacle, Ring.targetPosition);
                if (obstacle.Active != clear)
                {
                    obstacle.Active = clear;
                }
            }
        }

        private bool Clear(Node obstacle, Vector3 ring)
        {
            // A stack of stones stands up from the ground, so it is in the way along its height.
            var stack = obstacle.Get<BoxCollider>() is { } box;
            // A stack's origin is at its foot, so the point is raised by 5 to its middle, the same
            // centre as its collider.
            var at = obstacle.Position + (stack ? new Vector3(0, 5, 0) : Vector3.Zero);
            // The height difference counts only beyond the ends of the stack. With its middle at
            // 5, a ring at height 8 gives 3 - 5.5, which is held at 0, while one at 12 gives 1.5.
            var (dx, dy) = (at.X - ring.X, MathF.Max(0, MathF.Abs(at.Y - ring.Y) - (stack ? StackHalf : 0)));
            // Clear when far enough along the flight or far enough to the side. With a ring size
            // of 3 the sideways limit is 6, so a stack 4 to the side at the ring's height is in
            // the way unless it is at least 6 ahead or behind.
            return MathF.Abs(at.Z - ring.Z) >= Along || MathF.Sqrt(dx * dx + dy * dy) >= Ring.ringSize + Margin;
        }
    }

    private sealed class Follow : Component
    {
        public required Node Target { get; init; }

        /// <summary>
        /// Runs in the late frame so that it takes up the bird's position after the ordinary frame
        /// work. The height stays 0, so the clouds do not rise and sink with the bird.
        /// </summary>
        protected override void OnLateFrame() => Node.Position = Target.Position with { Y = 0 };
    }

    /// <summary>The wings beat once, down and up again, whenever they are asked to.</summary>
    private sealed class WingBeat : Component
    {
        /// <summary>
        /// Progress of the current beat from 0 to 1. It starts at 1, which means at rest and ready
        /// for the next one.
        /// </summary>
        private float beat = 1;

        public required Node Left { get; init; }

        public required Node Right { get; init; }

        public void Flap()
        {
            // A call in the middle of a beat is ignored, so rapid flaps do not make the wings jump
            // back to the start.
            if (beat >= 1)
            {
                beat = 0;
            }
        }

        protected override void OnFrame()
        {
            // One beat lasts 1 / 3.5, about 0.29 seconds, and the progress then stays at 1.
            beat = MathF.Min(1, beat + Time.Delta * 3.5f);
            // One full sine wave around a resting tilt of 8 degrees: 58 at a quarter of the beat,
            // -42 at three quarters and 8 again at the end. The left wing takes the negated angle,
            // so the two mirror each other.
            var angle = 50 * MathF.Sin(beat * MathF.Tau) + 8;
            (Left.LocalAngles, Right.LocalAngles) = (new(0, 0, -angle), new(0, 0, angle));
        }
    }
}
