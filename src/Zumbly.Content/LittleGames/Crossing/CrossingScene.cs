using Zumbly.Game;
using Zumbly.Game.LittleGames.RoadCrossing;
using Zumbly.Game.LittleGames;

namespace Zumbly.Content.LittleGames.Crossing;

/// <summary>
/// The road crossing: a little critter hops over grass, roads, rivers and rails laid out ahead of it, picks up coins and
/// stars, and keeps ahead of the tide that creeps after it. The race ends at a finish line; the endless run never does.
/// </summary>
public static class CrossingScene
{
    public static readonly SceneEntry Endless = new(SceneNames.RoadCrossing, (scene, pet) => Build(scene, 0)) { Enter = Start };

    public static readonly SceneEntry Race = new(SceneNames.RoadCrossingRace, (scene, pet) => Build(scene, RaceLanes)) { Enter = Start };

    /// <summary>Where it is stored whether swipes steer instead of the hop buttons.</summary>
    public const string SwipeKey = "RoadCrossingSwipe";

    private const int RaceLanes = 40;
    private const int StartLanes = 8;
    private const int SafeLanes = 2;
    private const float TideBehind = 3;
    private const float CritterSize = 1.3f;

    private static readonly Vector3 CameraOffset = new(-5.2f, 12.5f, -4.2f);

    private static void Start(Pilot pilot)
    {
        pilot.Play(0.5f);
        pilot.Tap("Unpause");
        pilot.Play(1);
    }

    private static void Build(Scene scene, int lanesToVictory)
    {
        scene.Lighting = new()
        {
            SunDirection = Vector3.Normalize(new(0.45f, -1, 0.7f)),
            ShadowRadius = 9,
            FogStart = 16,
            FogEnd = 30,
            Horizon = 0xBFEAF5,
            SkyTop = 0x8FD3F5,
        };
        var dice = new Random(App.Current.Random.Next());
        var rig = scene.AddChild(new Node("CameraRig") { Tag = "MainCamera" });
        rig.AddCamera(CameraOffset, new(0.9f, 0, 0.2f), 36);
        rig.Add(new FollowShadows());

        // Grass about the start, where nothing comes, so that a first try has a moment to look.
        for (var x = -StartLanes; x < SafeLanes; x++)
        {
            scene.AddChild(CrossingLanes.Grass(dice, withTrees: x < -1)).Position = new(x, 0, 0);
        }

        var game = scene.AddChild(new Node("GameController") { Tag = "GameController" });
        var sound = game.Add(new AudioSource());
        var critters = Enumerable.Range(0, CrossingArt.Critters.Length).Select(i => Critter(scene, i, "Player").Node).ToList();
        var marker = Marker(scene);
        // The line follows the camera; its wave rolls a few squares behind it.
        var tide = scene.AddChild(new Node("DeathLine") { LocalPosition = new(-1, 0, 0) });
        var wave = tide.AddChild(CrossingArt.Tide.ToNode("Tide", Material.Glossy with { Gloss = 0.8f }));
        wave.LocalPosition = new(-TideBehind, 0, 0);
        wave.Add(new BoxCollider { Size = new(1, 2, 40), Centre = new(0, 0.5f, 0), IsTrigger = true });
        wave.Add(new QomraBlock { touchFunctions = [new("Die", "Player", 1)] });
        tide.Add(new FollowAlongZ { Target = rig });

        var swipes = App.Current.Store.GetInt(SwipeKey, 0) == 1;
        var ui = CrossingInterface.Build(scene, swipes, lanesToVictory > 0);
        Lane[] lanes =
        [
            new(() => CrossingLanes.Grass(dice), 4, itemChance: 0.5f),
            new(() => CrossingLanes.Road(dice), 4, itemChance: 0.45f),
            new(() => CrossingLanes.River(dice), 2, itemChance: 0),
            new(() => CrossingLanes.Rails(dice), 1, itemChance: 0.3f),
        ];
        var controller = game.Add(new QomraGameController
        {
            playerObjects = critters,
            respawnObject = marker,
            cameraObject = rig,
            livesText = ui.Lives,
            scoreText = ui.Score,
            moveButtonsObject = ui.MoveButtons,
            swipeControls = swipes,
            swipeDistance = 18,
            powerups =
            [
                new() { icon = ui.PowerupIcons[0] },
                new()
                {
                    startFunctionA = "SetGameSpeed", startParamaterA = 0.6f, startFunctionB = "SetPlayerSpeed", startParamaterB = 1.5f,
                    endFunctionA = "SetGameSpeed", endParamaterA = 1, endFunctionB = "SetPlayerSpeed", endParamaterB = 1,
                    duration = 8, icon = ui.PowerupIcons[1],
                },
            ],
            lanes = lanes,
            victoryLane = lanesToVictory > 0 ? CrossingLanes.Finish : null,
            lanesToVictory = lanesToVictory,
            objectDrops = [new(CrossingLanes.Coin, 4), new(CrossingLanes.DoubleStar), new(CrossingLanes.Coin, 3), new(CrossingLanes.Snail)],
            precreateLanes = 18,
            firstLanePosition = SafeLanes,
            deathLineObject = tide,
            startDeathLineSpeed = 0.45f,
            deathLineSpeedIncrease = 0.04f,
            deathLineSpeedMax = 1.1f,
            gameCanvas = ui.Game,
            pauseCanvas = ui.Pause,
            gameOverCanvas = ui.GameOver,
            victoryCanvas = ui.Victory,
            mainMenuLevelName = SceneNames.RoadCrossingMenu,
            soundLevelUp = Sounds.Twinkle,
            soundGameOver = Sounds.Lose,
            soundVictory = Sounds.Fanfare,
        });
        ui.Connect(controller, scene.Add(new QomraLoadLevel()));
        if (ui.RaceFill is { } fill)
        {
            scene.Add(new RaceProgress { Critters = critters, Fill = fill, FinishX = SafeLanes + lanesToVictory });
        }

        var music = scene.AddMusic(CrossingSounds.Music, 0.7f);
        scene.Add(new OstivToggleSound { Sound = music });
    }

    /// <summary>A critter of the shop, ready to hop: its look is a child that bounces, and the node itself moves on the grid.</summary>
    internal static QomraPlayer Critter(Node parent, int index, string tag)
    {
        var node = parent.AddChild(new Node(CrossingArt.Critters[index].Name) { Tag = tag, Active = false });
        var look = node.AddChild(new Node("Look"));
        var model = look.AddChild(new Node("Size") { LocalScale = new(CritterSize) });
        model.AddChild(CrossingArt.Critter(index).ToNode("Model", Material.Glossy with { Gloss = 0.35f })).LocalAngles = new(0, 90, 0);
        node.Add(new Body { IsKinematic = true, UseGravity = false });
        node.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.5f), Centre = new(0, 0.3f, 0) });
        var bounce = new Bounce { Look = look };
        var critter = node.Add(new QomraPlayer
        {
            animationMove = bounce.Hop,
            animationCoin = bounce.Gulp,
            animationSpawn = bounce.Pop,
            animationVictory = bounce.Cheer,
            deathEffect = [() => CrossingLanes.DeathEffect(Effects.Stars), () => CrossingLanes.DeathEffect(Effects.Dust)],
            soundMove = [CrossingSounds.Hop, CrossingSounds.HopHigh],
            soundCoin = [Sounds.Coin],
        });
        node.Add(bounce);
        return critter;
    }

    /// <summary>The glowing ring that stands in for the critter while it comes back, and can be steered meanwhile.</summary>
    private static Node Marker(Scene scene)
    {
        var node = scene.AddChild(new Node("Respawn") { Tag = "Respawn", Active = false });
        node.AddChild(Once.Make(() => Shapes.Torus(0.32f, 0.05f, 20).Painted(0xFFE066)).ToNode("Ring", Material.Glossy with { Emission = new(0.6f, 0.5f, 0.1f) })).LocalPosition = new(0, 0.08f, 0);
        node.AddChild(Effects.Sparkles.ToNode(new(0, 0.3f, 0)));
        node.Add(new QomraPlayer { moveScore = 0, isInvulnerable = true, soundMove = [CrossingSounds.HopHigh] });
        return node;
    }

    /// <summary>Fills the race's bar as the critter's best lane nears the finish.</summary>
    private sealed class RaceProgress : Component
    {
        public required IReadOnlyList<Node> Critters { get; init; }

        public required Picture Fill { get; init; }

        public required float FinishX { get; init; }

        protected override void OnFrame()
        {
            for (var i = 0; i < Critters.Count; i++)
            {
                if (Critters[i].Active)
                {
                    Fill.Fill = Maths.Clamp01(Critters[i].Get<QomraPlayer>()!.moveProgress / FinishX);
                }
            }
        }
    }

    /// <summary>Keeps the shadows round the camera as it follows the critter.</summary>
    private sealed class FollowShadows : Component
    {
        protected override void OnLateFrame() => App.Scenes.Current.Lighting.ShadowCentre = Node.Position + new Vector3(2, 0, 1);
    }

    /// <summary>The tide reaches across the whole view wherever the critter has gone sideways.</summary>
    private sealed class FollowAlongZ : Component
    {
        public required Node Target { get; init; }

        protected override void OnLateFrame() => Node.Position = Node.Position with { Z = Target.Position.Z };
    }
}
