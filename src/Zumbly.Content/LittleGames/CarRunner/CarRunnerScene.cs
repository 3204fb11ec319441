/*
 * Builds the runner's scene: Build lays out the light, camera rig, sea, car and first stretch of
 * road, then AddInterface adds the widgets, the game controller and the music. Taps go from the
 * widgets to the controller, which holds the player, the rig, the sea and the texts to fill. It is
 * also handed factories, such as Tile, Pickup and Scenery, which return a new node at each call.
 * The rig's position also steers the crests and the shadows. The buttons are wired before the
 * controller exists, so their callbacks must not run until AddInterface has assigned it.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.LittleGames;
using Zumbly.Game.LittleGames.Zigzag;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.LittleGames.CarRunner;

/// <summary>The zigzag runner: a toy car on a road of sand tiles over a bright sea, with gems and coins to catch.</summary>
public static class CarRunnerScene
{
    /// <summary>
    /// One sprite shared by the three counters; it fills whatever size it is drawn at and is nearly
    /// opaque, with an alpha of 0.88.
    /// </summary>
    private static readonly Sprite SolidScrim = Sprite.Drawn((canvas, size) => canvas.Box(0, 0, size.X, size.Y, 24, new Color(0.16f, 0.1f, 0.24f, 0.88f)));

    public static readonly SceneEntry Entry = new(SceneNames.CarRunner, Build)
    {
        Enter = pilot =>
        {
            pilot.Play(0.5f);
            // This must match the name of the button on the pause canvas in AddInterface, so
            // rename the two together.
            pilot.Tap("Unpause");
            pilot.Play(0.5f);
        },
    };

    private const float DriveSpeed = 5.5f;
    /// <summary>
    /// Keep this even: the tiles are 2 long and laid from -StartRun in steps of 2, so 8 gives -8,
    /// -6, -4, -2 and 0, while 7 would end at -1 and leave none at 0.
    /// </summary>
    private const int StartRun = 8;

    private static void Build(Scene scene, PetDefinition pet)
    {
        scene.Lighting = new() { SunDirection = Vector3.Normalize(new(0.5f, -1, 0.8f)), ShadowRadius = 14, FogStart = 30, FogEnd = 60, Horizon = 0x7FD6F5 };
        // The camera is added to this node rather than straight to the scene, so that whatever
        // moves the rig takes the view, the shadows and the crests with it.
        var rig = scene.AddChild("CameraRig");
        rig.AddCamera(new(-8, 15, -8), new(1.5f, 0, 1.5f), 44);
        rig.Add(new FollowShadows());

        var sea = scene.AddChild(new Node("Sea") { LocalPosition = new(0, -1.1f, 0) });
        sea.AddChild(Once.Make(() => Shapes.Disc(60, 36).Painted(0x2FB8E8, 0x59D3F7)).ToNode("Water", new() { Gloss = 0.5f }, castsShadow: false));

        // The sea glides along under the car; its crests stay put on the water, so that the car is seen to speed over it.
        var ripples = scene.AddChild(Once.Make(Ripples).ToNode("Ripples", new() { Unlit = true, Blending = Blending.Alpha }, new(0, -1.1f, 0), castsShadow: false));
        // The crests hang from the scene and not from the sea node, because they move only by
        // whole squares while the sea is handed to the controller as its ground.
        ripples.Add(new KeepUnder { Followed = rig });
        // The trigger lies in world space from y = -3 to -2: the sea's -1.1 and this node's -1.4
        // put its middle at -2.5, and it is 1 thick. That is well below the road, so a car on the
        // tiles doesn't touch it. "Player" is the tag the car carries.
        sea.AddChild(new Node("Deep")
        {
            LocalPosition = new(0, -1.4f, 0),
            Components =
            {
                new BoxCollider { Size = new(200, 1, 200), IsTrigger = true },
                new TulvexBlock { touchFunctions = [new("Die", "Player", 0)] },
            },
        });

        var game = scene.AddChild(new Node("GameController") { Tag = "GameController" });
        var sound = game.Add(new AudioSource());
        var car = scene.AddChild(new Node("Car") { Tag = "Player", LocalPosition = new(0, 0, -StartRun) });
        var shell = car.AddChild(CarArt.Car(0).ToNode("Shell", Material.Glossy));
        // Kinematic and without gravity, the body is not pushed about by the physics; the car's
        // motion has to come from script.
        car.Add(new Body { IsKinematic = true, UseGravity = false });
        // The box reaches from y = 0 to 0.8, so its underside is level with the top of the tiles.
        car.Add(new BoxCollider { Size = new(0.9f, 0.8f, 1.5f), Centre = new(0, 0.4f, 0) });
        var player = car.Add(new TulvexPlayer
        {
            speed = DriveSpeed,
            turnSpeed = 14,
            Shell = shell,
            Road = LayerMask.Of(GameLayers.Road),
            deathEffect = () => Splash(),
            soundTurn = [LittleGameSounds.Bump],
        });

        // A straight run up to where the road starts, so that the first turn gives a moment to get ready.
        for (var z = -StartRun; z <= 0; z += 2)
        {
            scene.AddChild(Tile(CarArt.Tile)).LocalPosition = new(0, 0, z);
        }

        AddInterface(scene, game, sound, player, rig, sea);
    }

    private static void AddInterface(Scene scene, Node game, AudioSource sound, TulvexPlayer player, Node rig, Node sea)
    {
        var canvas = scene.AddCanvas();
        // The lambdas below capture this variable, not its value, so they find the controller that
        // is assigned further down. Reading it earlier would give null.
        TulvexGameController runner = null!;

        var play = canvas.AddChild(new Widget("canvesgame") { Anchor = Anchor.Fill });
        // This button covers the whole canvas, so a tap nearly anywhere turns the car. It is added
        // before the pause button and the counters, so that they come after it in the order of
        // children.
        play.AddChild(Dressed(new Button("TurnPlayer"), Vector2.Zero, () => runner.TurnPlayer()).At(Anchor.Fill));
        play.AddChild(RoundButton("Pause", Icon.Pause, Theme.Orange, () => runner.Pause()).At(Anchor.TopLeft, 42, -42));
        // The counters lie over the sea's bright streaks and the road's edges: solid, so that none runs through them.
        play.AddChild(Counter(Icon.Star, 130, out var score).At(Anchor.Top, -10, -42)).Sprite = SolidScrim;
        play.AddChild(Counter(Icon.Coin, 110, out var coins).At(Anchor.TopRight, -70, -42)).Sprite = SolidScrim;
        play.AddChild(Counter(Icon.Trophy, 110, out var best).At(Anchor.TopRight, -70, -90)).Sprite = SolidScrim;
        var message = play.AddChild(Headline("", 44, 400, 70, Theme.Orange.Darker(0.4f)).At(0, 160));

        var pause = canvas.AddChild(new Widget("pauseCanvas") { Anchor = Anchor.Fill });
        pause.AddChild(new Picture("Shade") { Anchor = Anchor.Fill, Color = new(0.05f, 0.1f, 0.25f, 0.35f) });
        pause.AddChild(RoundButton("Exit", Icon.Home, Theme.Blue, () => runner.ButtonIsExitGame()).At(Anchor.TopLeft, 42, -42));
        // Still empty when the sound button is made: the button's lambda walks the list at each
        // tap, by which time both switches have been added at the end of this method.
        var switches = new List<OstivToggleSound>();
        var soundButton = pause.AddChild(RoundButton("Sound", Icon.SoundOn, Theme.Purple, () => switches.ForEach(each => each.ToggleSound())).At(Anchor.TopRight, -42, -42));
        // The call to start sits on a cream panel in the game's bold face, as every panel of the game does.
        var call = pause.AddChild(Panel("StartPanel", 400, 84).At(0, 120));
        call.Add(new PopIn());
        call.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.ClickToStart), 34, 370, 60, Theme.Blue.Darker(0.4f)).At(0, 2)).Add(new Pulse());
        pause.AddChild(RoundButton("Unpause", Icon.Play, Theme.Green, () => runner.Unpause(), 120).At(0, -40));

        var result = LittleGameScreens.Result(canvas, "gameresultCanvas");
        result.AddButtons(
            RoundButton("Home", Icon.Home, Theme.Blue, () => runner.ExitLittleGame(), 76),
            RoundButton("GameMainRestart", Icon.Replay, Theme.Green, () => runner.GameMainRestart(), 90));
        var offer = canvas.AddChild(new Dialog("adsCanvase", "", 380, 280, () => runner.VedioAdsClose(), Theme.Purple));
        // The dialog has no title text, so an icon goes on its ribbon instead. The lookup relies
        // on the card having a child named "Ribbon".
        offer.Card.Find("Ribbon")!.AddChild(Image(Icon.Replay, 40).At(0, 2));
        offer.Card.AddChild(Image(Once.Make(() => Photos.Of(() => CarArt.Car(0).ToNode(material: Material.Glossy))), 120).At(0, 30));
        offer.Card.AddChild(WideButton("Revive", Icon.Video, "", Theme.Green, () => runner.ShowRewardedAd(), 180, 72).At(0, -80));
        var exit = LittleGameScreens.ExitDialog(canvas, () => runner.ButtonYes(), () => runner.ButtonNo());

        // These are factories and not nodes, so that each island put in the sea is a node of its
        // own with its own random transform.
        Func<Node>[] islands = [() => Scenery(0), () => Scenery(1), () => Scenery(2)];
        // Made after the widgets because it takes them as its fields; the assignment also brings
        // the button callbacks above to life. In itemDrops the last factory returns null, an entry
        // that yields no pickup.
        runner = game.Add(new TulvexGameController
        {
            Player = player,
            cameraObject = rig,
            groundObject = sea,
            roadStraight = () => Tile(CarArt.Tile),
            roadTurn = () => Tile(CarArt.Corner, "Turn"),
            itemDrops = [new(() => Pickup(CarArt.Gem), 3), new(() => Pickup(CarArt.Coin), 2), new(() => null, 4)],
            itemDropOffset = 0.45f,
            groundDetails = islands,
            levelUpMessages = [LittleGameTexts.Of(LittleGameTexts.Faster)],
            messageObject = message,
            SoundSource = sound,
            soundLevelUp = Sounds.Fanfare,
            soundGameOver = Sounds.Lose,
            pauseCanvas = pause,
            canvesgame = play,
            gameresultCanvas = result.Dialog,
            gameisexitCanvas = exit,
            adsCanvase = offer,
            scoreText = score,
            highScoreText = best,
            coinText = coins,
            resultScoreText = result.Score,
            resultHighScoreText = result.Best,
            resultCoinText = result.Coins,
        });
        // The tune has its own node and audio source, apart from the controller's source for the
        // game's sounds, so each gets its own switch although one button works both.
        var music = scene.AddChild("Music");
        var tune = music.Add(new AudioSource { Clip = LittleGameSounds.DriveMusic, Loop = true, PlayOnEnable = true });

        // One switch for the music and the game's sounds alike.
        switches.Add(music.Add(new OstivToggleSound { Sound = tune, Button = soundButton }));
        switches.Add(game.Add(new OstivToggleSound { Sound = sound, Button = soundButton }));
    }

    /// <summary>
    /// The collider's top is at y = 0, level with the mesh and the car's underside. The layer must
    /// stay the one in the player's Road mask. Corners are the same tile under the name "Turn".
    /// </summary>
    private static Node Tile(Mesh mesh, string name = "Road")
    {
        var tile = mesh.ToNode(name, Material.Matte);
        tile.Layer = GameLayers.Road;
        tile.Add(new BoxCollider { Size = new(2, 0.8f, 2), Centre = new(0, -0.4f, 0) });
        tile.Add(new TulvexRemoveAfterDistance());
        return tile;
    }

    /// <summary>
    /// The trigger is centred at y = 0.5 because the gem and coin meshes are raised by that much.
    /// It spans y = 0.05 to 0.95 and so overlaps the height of the car's box.
    /// </summary>
    private static Node Pickup(Mesh mesh)
    {
        var pickup = mesh.ToNode("Pickup", Material.Glossy with { Emission = new(0.15f, 0.1f, 0.05f) });
        pickup.Add(new SphereCollider { Radius = 0.45f, Centre = new(0, 0.5f, 0), IsTrigger = true });
        pickup.Add(new TulvexBlock { removeAfterTouches = 1, deathEffect = () => Sparkle(), soundHit = Sounds.Coin });
        pickup.Add(new TulvexRemoveAfterDistance());
        pickup.Add(new Spin());
        return pickup;
    }

    /// <summary>The crests repeat in squares this wide, so that the sea can be moved on by whole squares without a jump.</summary>
    private const float RippleTile = 12;

    /// <summary>Little white crests strewn over the sea, so that it reads as water and the car's speed shows against it.</summary>
    private static Mesh Ripples()
    {
        // A fixed seed, so that the pattern does not change from one visit to the next.
        var dice = new Random(7);
        // ToArray matters: left as a lazy query, the dice would be thrown again for each square,
        // the squares would differ, and every shift by a square would show as a jump.
        var tile = Enumerable.Range(0, 10).Select(_ => (X: dice.Range(0, RippleTile), Z: dice.Range(0, RippleTile), Length: dice.Range(0.7f, 1.6f), Turn: dice.Range(25f, 65f))).ToArray();
        // Six by six squares, numbered -3 to 2, cover -36 to 36 on both axes. With 10 crests in
        // each, that joins 360 boxes into one mesh.
        return Shapes.Join(
            from x in Enumerable.Range(-3, 6)
            from z in Enumerable.Range(-3, 6)
            from crest in tile
            select Shapes.Box(crest.Length, 0.02f, 0.15f).Painted(Color.White.WithAlpha(0.45f)).Turned(0, crest.Turn, 0).Moved((x * RippleTile) + crest.X, 0.1f, (z * RippleTile) + crest.Z));
    }

    private static Node Scenery(int kind)
    {
        var island = CarArt.Island(kind).ToNode("Island", Material.Matte);
        island.Add(new TulvexRandomizeTransform());
        island.Add(new TulvexRemoveAfterDistance());
        return island;
    }

    /// <summary>
    /// A new node for each pickup taken; it carries its own timer and so needs no one to clear it
    /// away.
    /// </summary>
    private static Node Sparkle()
    {
        var node = Effects.Sparkles.ToNode(name: "Sparkle");
        node.Add(new TulvexRemoveAfterTime { removeAfter = 1.2f });
        return node;
    }

    private static Node Splash()
    {
        var node = Effects.Dust.ToNode(name: "PLayerCrash");
        node.Tag = "PLayerCrash";
        return node;
    }

    /// <summary>Keeps the crests under the camera as it follows the car, moving them on by whole squares.</summary>
    private sealed class KeepUnder : Component
    {
        public required Node Followed { get; init; }

        /// <summary>
        /// Rounds to the nearest multiple of 12: at x = 20 the ratio 1.67 becomes 2 and the crests
        /// sit at 24, at x = 17 they sit at 12. They are thus at most 6 off the rig on each axis
        /// and still reach 30 beyond it. The height is left alone.
        /// </summary>
        protected override void OnLateFrame()
        {
            var at = Followed.Position;
            Node.Position = new(MathF.Round(at.X / RippleTile) * RippleTile, Node.Position.Y, MathF.Round(at.Z / RippleTile) * RippleTile);
        }
    }

    /// <summary>Keeps the shadows round the car as the camera follows it.</summary>
    private sealed class FollowShadows : Component
    {
        /// <summary>
        /// Writes to the lighting of whichever scene is current, with the position of the rig this
        /// component sits on. Build sets only the radius of 14 around that centre.
        /// </summary>
        protected override void OnLateFrame() => App.Scenes.Current.Lighting.ShadowCentre = Node.Position;
    }
}
