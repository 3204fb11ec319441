/*
 * Puts together the jump game's scene: the cloud sea, the round starting platform, the player, the
 * sound, the panels and the manager that ties them together. The parts refer to each other in a
 * ring, so Build makes the player and the interface first, hands them to GameJumpManager, and only
 * then sets their Manager. Planes, gold and rows are passed as factories, for the manager to call
 * when it wants a new one. The rules of play live in the controllers; the code here supplies
 * shapes, colliders, sounds and callbacks.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames.GameJump;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.Jump;

/// <summary>The plane jump: the pet hops from one toy plane to the next high above a sea of clouds.</summary>
public static class JumpScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Jump, Build)
    {
        Enter = pilot =>
        {
            // The tap finds its button by name, so the name must match the play button made in
            // AddInterface. The time before it lets the start panel settle, and the time after it
            // lets the run get going.
            pilot.Play(1.6f);
            pilot.Tap("HandlePlayButton");
            pilot.Play(2.5f);
        },
    };

    /// <summary>
    /// Build sets this scale and Squash multiplies by it on each step, so both must use the same
    /// value or the pet would change size at its first hop.
    /// </summary>
    private const float PetScale = 0.6f;

    /// <summary>
    /// Serves both the scene and the light worked into the cloud sea, so that the unlit sea matches
    /// what is lit live.
    /// </summary>
    private static readonly Lighting Light = new() { SkyTop = 0x5AB8FF, Horizon = 0xE2F4FF, ShadowRadius = 12, FogStart = 22, FogEnd = 70 };

    /// <summary>
    /// SeaAt is both where the sea is lit and where its node is placed, and CameraAt is both the
    /// eye for that lighting and the camera's start. Moving either in one place only would leave
    /// the sea lit for the wrong spot.
    /// </summary>
    private static readonly Vector3 SeaAt = new(0, -16, 14), CameraAt = new(0, 6.5f, -7);

    /// <summary>
    /// A row's position is the kind that Plane takes. Lengths are along x, the way the plane flies.
    /// </summary>
    private static readonly (PlaneType Type, Color Body, Color Wing, float Length)[] Planes =
    [
        (PlaneType.One, 0xFF6363, 0xFFF6E0, 2.6f), (PlaneType.Two, 0x3FA9F5, 0xFFD23F, 2.2f), (PlaneType.Three, 0x9B6BF2, 0xFF7CB0, 1.8f),
    ];

    private static void Build(Scene scene, PetDefinition pet)
    {
        // The scene gets a copy, so a change to its lighting during play leaves the shared Light
        // as it was.
        scene.Lighting = Light with { };
        // Half the screen and far below every shadow, the sea is lit once, from where the camera starts, and drawn unlit.
        scene.AddChild(Once.Make(() => Shapes.Join(Enumerable.Range(0, 14).Select(i => Land.Cloud(i).Scaled(4).Moved((i % 5 - 2) * 14, 0, i * 9 - 30))).LitInto(Light, SeaAt, CameraAt))
            .ToNode("CloudSea", new() { Unlit = true }, SeaAt, castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White, 90, 14));

        var platform = scene.AddChild(Once.Make(() => Shapes.Join(
            Shapes.Cylinder(1.4f, 0.5f, 20).Painted(0xF3DDB3, 0xFFF6E0).Moved(0, -0.5f, 0),
            Shapes.Torus(1.35f, 0.12f, 24).Painted(0x5CC94A).Moved(0, -0.02f, 0))).ToNode("FirstPlane", Material.Glossy));
        // Reaches from y = -0.5 to y = 0, so its top is level with the origin, where the player's
        // node starts. The width of 2.8 is twice the disc's radius of 1.4.
        platform.Add(new BoxCollider { Size = new(2.8f, 0.5f, 2.8f), Centre = new(0, -0.25f, 0) });

        // The character chosen on the carousel; a stray choice gives the first.
        var characters = JumpCharactersScene.Characters;
        var character = JumpCharactersScene.Figure(characters[CharacterManager.IndexWithin(characters.Count)]);
        // The scale goes on the pet and not on the player's node, so the capsule's measures below
        // stay in world units and a squash doesn't deform the collider.
        character.LocalScale = new(PetScale);
        var playerNode = scene.AddChild(new Node("Player") { Tag = "Player" });
        playerNode.AddChild(character);
        // Kinematic and without gravity, the body doesn't fall while the start panel is up. The
        // controller holds a reference to it.
        var body = playerNode.Add(new Body { IsKinematic = true, UseGravity = false, Frozen = Freeze.Rotation });
        playerNode.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.1f, Centre = new(0, 0.55f, 0) });
        var player = playerNode.Add(new PlayerController
        {
            Body = body,
            Hop = () => Squash(character),
            particle = () => Effects.Sparkles.ToNode(name: "Sparkle"),
            jump = LittleGameSounds.Bump,
            hitItem = Sounds.Coin,
            gameOverSound = Sounds.Lose,
        });

        var sound = scene.AddChild("Sound");
        var sounds = sound.Add(new SoundManager { Source = sound.Add(new AudioSource()) });
        var music = scene.AddChild("Music");
        var tune = music.Add(new AudioSource { Clip = LittleGameSounds.HopMusic, Loop = true, PlayOnEnable = true, Volume = 0.6f });

        var ui = AddInterface(scene.AddCanvas(), pet, sounds, tune);
        // The index i is a parameter of the Select lambda, so each factory keeps its own kind; the
        // manager gets three, in the order of the Planes table.
        var game = scene.Add(new GameJumpManager
        {
            playerController = player,
            spawner = () => new Node("Row") { Components = { new SpawnerController() } },
            gold = Gold,
            firstPlane = platform,
            planes = [.. Enumerable.Range(0, Planes.Length).Select(i => (Func<Node>)(() => Plane(i)))],
            uiManager = ui,
            goldFrequency = 0.35f,
        });
        (player.Manager, ui.Manager) = (game, game);
        var rig = scene.AddChild("CameraRig");
        rig.AddCamera(CameraAt, new(0, 0, 5), 52);
        rig.Add(new CameraController { Player = player, Manager = game });
        platform.Add(new FirstPlaneController { Manager = game, Player = player });
    }

    /// <summary>
    /// Makes the start, play and result panels, then the UIManager that holds them. The button
    /// lambdas read the local ui when pressed, by which time the last statement has set it.
    /// </summary>
    private static UIManager AddInterface(Canvas canvas, PetDefinition pet, SoundManager sounds, AudioSource tune)
    {
        UIManager ui = null!;
        var start = canvas.AddChild(new Widget("startPanel") { Anchor = Anchor.Fill });
        start.AddChild(RoundButton("Exit", Icon.Home, Theme.Blue, () => ui.ExitLittleGame()).At(Anchor.TopLeft, 42, -42));
        var mute = start.AddChild(RoundButton("Mute", Icon.SoundOn, Theme.Purple, sounds.ToggleMute).At(Anchor.TopRight, -42, -42));
        mute.Face.AddChild(Image(Icon.SoundOff, 35, "SoundOff").At(0, 3));
        // Both pictures lie on the same face and MuteShown leaves one of them visible. They are
        // looked up by name, so renaming either would leave a null here that fails when the state
        // is first shown.
        mute.Add(new MuteShown { Sounds = sounds, Music = tune, On = mute.Face.Find("Icon")!, Off = mute.Face.Find("SoundOff")! });
        // The game's picture on a card of its own, so that it stands out from the planes behind it.
        var title = start.AddChild(new Picture("TitleCard", Theme.Key(Theme.Cream, 48)) { Size = new(230) }.At(0, 180));
        title.AddChild(Image(GameIcons.Jump, 196, "Title").At(0, 4));
        title.Add(new Pulse { Amount = 0.03f });
        start.AddChild(RoundButton("HandlePlayButton", Icon.Play, Theme.Green, () => ui.HandlePlayButton(), 120).At(0, -200)).Add(new Pulse());

        var play = canvas.AddChild(new Widget("playPanel") { Anchor = Anchor.Fill });
        play.AddChild(Counter(Icon.Star, 130, out var score).At(Anchor.Top, -10, -42));
        play.AddChild(Counter(Icon.Coin, 110, out var coins).At(Anchor.TopRight, -70, -42));
        play.AddChild(Counter(Icon.Trophy, 110, out var best).At(Anchor.TopRight, -70, -90)).Alpha = 0.85f;
        play.AddChild(RoundButton("GameMainClose", Icon.Close, Theme.Red, () => ui.GameMainClose()).At(Anchor.TopLeft, 42, -42));

        var result = LittleGameScreens.Result(canvas, "gameOverPanel");
        // This panel shows the score and the gold: the gold's row moves up into the place of the best, which play shows.
        result.Best.Parent!.Active = false;
        ((Widget)result.Coins.Parent!).Offset = new(0, -28);
        result.AddButtons(
            RoundButton("BackTOSelectGameScene", Icon.Home, Theme.Blue, () => ui.BackTOSelectGameScene(), 76),
            RoundButton("GameMainRestart", Icon.Replay, Theme.Green, () => ui.GameMainRestart(), 90),
            TileButton("Characters", pet.Portrait, Theme.Orange, () => App.Current.Scenes.Load(SceneNames.JumpCharacters), 76));
        // Assigns as well as returns: without the assignment the buttons above would still hold
        // null.
        return ui = canvas.Add(new UIManager
        {
            startPanel = start,
            playPanel = play,
            gameOverPanel = result.Dialog,
            scoreLabel = score,
            bestLabel = best,
            coinLabel = coins,
            overScore = result.Score,
            overCoins = result.Coins,
        });
    }

    /// <summary>A toy plane flying along x, with a spinning propeller; the shorter ones are worth more.</summary>
    private static Node Plane(int kind)
    {
        // The kind picks the row and is also given to Once.Make beside the recipe, since the mesh
        // differs from kind to kind.
        var (type, color, wing, length) = Planes[kind];
        // Tail and cockpit sit at fractions of the length, so they follow the body. For kind 0,
        // 2.6 long, the nose is at 1.3, the tail at -1.17 and the propeller, at 0.52 of the
        // length, at 1.35, just clear of the nose.
        var mesh = Once.Make(() => Shapes.Join(
            Shapes.Sphere(0.5f, 14).Scaled(length, 0.7f, 0.8f).Painted(color.Darker(0.12f), color.Lighter(0.15f)),
            Shapes.Box(0.9f, 0.12f, 3.4f, 0.06f).Painted(wing).Moved(0.1f, 0.05f, 0),
            Shapes.Box(0.45f, 0.08f, 1.3f, 0.04f).Painted(wing).Moved(-length * 0.45f, 0.2f, 0),
            Shapes.Box(0.4f, 0.6f, 0.08f, 0.04f).Painted(color).Moved(-length * 0.45f, 0.45f, 0),
            Shapes.Sphere(0.2f, 10).Scaled(0.9f, 0.7f, 0.7f).Painted(0x9FE3FF).Moved(length * 0.2f, 0.28f, 0)), kind);
        var plane = mesh.ToNode("Plane", Material.Glossy);
        plane.Tag = "Plane";
        // One box stands for the whole plane, wings included: for kind 0 it is 2.73 long and 3.3
        // across, against a wing span of 3.4.
        plane.Add(new BoxCollider { Size = new(length * 1.05f, 0.7f, 3.3f) });
        plane.Add(new PlaneController { type = type });
        var propeller = plane.AddChild(Once.Make(() => Shapes.Box(0.05f, 0.9f, 0.12f, 0.02f).Painted(0x5A3E36)).ToNode("Propeller", castsShadow: false));
        propeller.LocalPosition = new(length * 0.52f, 0, 0);
        propeller.Add(new Spin { Axis = Vector3.UnitX, Speed = 1400 });
        return plane;
    }

    private static Node Gold()
    {
        // The quarter turn about x stands the disc on its edge, so that the spin about y shows its
        // face and its rim by turns.
        var gold = Once.Make(() => Shapes.Cylinder(0.35f, 0.1f, 18).Turned(90, 0, 0).Painted(0xFFC226, 0xFFE566)).ToNode("Gold", Material.Glossy with { Emission = new(0.2f, 0.15f, 0) });
        // A trigger reports the touch without blocking the player. Its radius of 0.45 goes beyond
        // the coin's 0.35, so a near miss still counts.
        gold.Add(new SphereCollider { Radius = 0.45f, IsTrigger = true });
        gold.Add(new GoldController());
        gold.Add(new Spin { Axis = Vector3.UnitY, Speed = 150 });
        return gold;
    }

    private static void Squash(Zumbly.Art.Characters.Character character)
    {
        // A hop may come before the last squash has ended; two tweens would both write the scale.
        character.KillTweens();
        // The sine is 0 at both ends, so the pet starts and finishes at PetScale. Halfway it is 1,
        // giving a width of 0.85 * 0.6 = 0.51 and a height of 1.25 * 0.6 = 0.75.
        character.Tween(0.45f, t => character.LocalScale = new Vector3(1 - 0.15f * MathF.Sin(t * MathF.PI), 1 + 0.25f * MathF.Sin(t * MathF.PI), 1) * PetScale);
    }

    /// <summary>The mute button's picture, and the music, follow the game's sound switch.</summary>
    private sealed class MuteShown : Component
    {
        public required SoundManager Sounds { get; init; }

        public required AudioSource Music { get; init; }

        public required Node On { get; init; }

        public required Node Off { get; init; }

        protected override void OnStart()
        {
            // The event tells only of later changes, so the present state is shown once by hand.
            Show(Sounds.IsMuted);
            Sounds.MuteStatusChanged += Show;
        }

        /// <summary>
        /// Without this the sound manager would go on calling a component whose nodes are gone.
        /// </summary>
        protected override void OnDestroy() => Sounds.MuteStatusChanged -= Show;

        /// <summary>
        /// The music is muted, not stopped, so it keeps its place. The two pictures get opposite
        /// states.
        /// </summary>
        private void Show(bool muted) => (Music.Mute, On.Active, Off.Active) = (muted, !muted, muted);
    }
}
