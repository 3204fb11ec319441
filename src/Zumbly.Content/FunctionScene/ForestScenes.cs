/*
 * Builds the forest scenes that a pet walks through, from one shared recipe. Each entry supplies a
 * forest, a toy builder and sounds, and Build adds the land, walker, controls, toy, camera and
 * animals in that order. ForestStage carries what the toy builder needs and brings back its camera
 * views. The rig is made only after the toy, so a builder that needs it must leave a callback in
 * Ready.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.FunctionScene;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.FunctionScene;

/// <summary>The three forests that the pet walks in: bamboo with a swing, maple with a trampoline, and winter with a carousel and a snowman.</summary>
public static class ForestScenes
{
    public static readonly SceneEntry Bamboo = Entry(SceneNames.BambooForest, () => Forest.Bamboo, ForestToyBuilders.AddSwing, OutdoorSounds.BambooTune, OutdoorSounds.Birdsong, OutdoorSounds.Step);

    public static readonly SceneEntry Maple = Entry(SceneNames.MapleForest, () => Forest.Maple, ForestToyBuilders.AddTrampoline, OutdoorSounds.MapleTune, OutdoorSounds.Birdsong, OutdoorSounds.Step);

    public static readonly SceneEntry Winter = Entry(SceneNames.WinterForest, () => Forest.Winter, ForestToyBuilders.AddCarousel, OutdoorSounds.WinterTune, OutdoorSounds.WinterWind, OutdoorSounds.SnowStep);

    /// <summary>
    /// Must stay below the three entries, since static fields are set in the order they are written
    /// and this would otherwise list nulls.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } = [Bamboo, Maple, Winter];

    /// <summary>Invisible walls stand this far out, behind the ring of trees.</summary>
    private const float WallRadius = Forest.WalkRadius + 1.2f;

    private const int WallLayer = OutdoorWalker.WallLayer, AnimalLayer = 5;

    private const float FieldOfView = 52;

    /// <summary>
    /// The forest comes as a delegate and is fetched only when the scene is built, so listing the
    /// entries does not create it.
    /// </summary>
    private static SceneEntry Entry(string name, Func<Forest> forest, Action<ForestStage> toy, AudioClip music, AudioClip ambience, AudioClip step) =>
        new(name, (scene, pet) => Build(scene, pet, forest(), toy, music, ambience, step))
        {
            Enter = pilot =>
            {
                pilot.Play(1);
                pilot.Hold(Key.Up, 0.45f);
                pilot.Play(1);
            },
        };

    /// <summary>
    /// Parallel.Invoke returns only when its three jobs are done, so the steps after it find
    /// everything made, and a failure in one of them arrives as an AggregateException. Skin is read
    /// just to have it made.
    /// </summary>
    private static void Build(Scene scene, PetDefinition pet, Forest forest, Action<ForestStage> toy, AudioClip music, AudioClip ambience, AudioClip step)
    {
        // What is sculpted the first time stands alone, so it is all made side by side.
        Parallel.Invoke(forest.Prepare, () => _ = pet.Design().Skin, () => WildAnimals.Prepare(forest));
        scene.IsLandscape = true;
        scene.Lighting = forest.Light;
        scene.AddChild(forest.Build());
        AddSolids(scene, forest);

        var (character, move) = OutdoorWalker.Add(scene, pet, Forest.OnGround(Forest.Start.X, Forest.Start.Z), 0, step, Forest.Height, Forest.WalkRadius);
        var canvas = scene.AddCanvas();
        var controls = OutdoorWalker.AddControls(canvas);
        move.Controls = controls;
        var walk = scene.Add(new UIWalkScene());
        canvas.AddChild(RoundButton("Back", Icon.Home, Theme.Blue, walk.BackToZumbly, 64).At(Anchor.TopLeft, 48, -48));

        var background = scene.AddMusic(music, 0.8f);
        scene.AddMusic(ambience, 0.7f);
        var stage = new ForestStage(scene, forest, character, move, canvas, background);
        // Has to run before the camera is added, because the views are copied into the rig there:
        // a view that a toy added later would not be part of it.
        toy(stage);
        var (rig, _) = OutdoorWalker.AddCamera(scene, character, FieldOfView, [.. stage.Views]);
        stage.CameraRig = rig;
        stage.Ready?.Invoke(rig);

        var falling = scene.AddChild(forest.Falling.ToNode(name: "Falling"));
        falling.Add(new Hover { Target = rig.Node, Offset = new(0, 5, 5) });
        WildAnimals.AddTo(scene, forest, AnimalLayer);
    }

    /// <summary>The ground, the trunks and rocks, a wall round the edge, and the grid that the animals walk on.</summary>
    private static void AddSolids(Scene scene, Forest forest)
    {
        var solids = scene.AddChild(new Node("Solids"));
        solids.AddChild(new Node("GroundCollider") { Layer = OutdoorWalker.SceneryLayer, Components = { new MeshCollider(forest.WalkedGround) { Friction = 0 } } });
        foreach (var obstacle in forest.Obstacles)
        {
            // For a height of 4 the capsule is 5 long and centred at 2, reaching from -0.5 to 4.5,
            // so its round lower end is sunk in the ground.
            solids.AddChild(new Node("Trunk")
            {
                Layer = OutdoorWalker.SceneryLayer,
                LocalPosition = obstacle.At,
                Components = { new CapsuleCollider { Radius = obstacle.Radius, Height = obstacle.Height + 1, Centre = new(0, obstacle.Height / 2, 0), Friction = 0 } },
            });
            // Low obstacles have no crown. A crown takes up the view blocker layer and collides
            // with nothing, so it matters to the camera without stopping a walker.
            if (obstacle.Height > 1)
            {
                var (radius, from, to) = forest.Crown;
                solids.AddChild(new Node("Crown")
                {
                    Layer = OutdoorWalker.ViewBlockerLayer,
                    LocalPosition = obstacle.At,
                    Components = { new CapsuleCollider { Radius = radius, Height = to - from + radius * 2, Centre = new(0, (from + to) / 2 + radius, 0), CollidesWith = new(0) } },
                });
            }
        }

        const int Walls = 28;
        for (var i = 0; i < Walls; i++)
        {
            var turn = Quaternion.Euler(0, 360f * i / Walls, 0);
            // The box is 1 thick and centred 0.5 beyond WallRadius, so its inner face lies on that
            // radius. Its width is a 28th of the circle plus 0.6 to overlap its neighbours: a
            // radius of 14 would give about 3.14 + 0.6 = 3.74.
            solids.AddChild(new Node("Wall")
            {
                Layer = WallLayer,
                LocalPosition = turn * new Vector3(0, 2, WallRadius + 0.5f),
                LocalRotation = turn,
                Components = { new BoxCollider { Size = new(MathF.Tau * WallRadius / Walls + 0.6f, 30, 1), Friction = 0 } },
            });
        }

        // A cell is open to animals if it lies within the edge, clear of the toy and clear of
        // obstacles: a trunk of radius 0.3 closes the ground up to 1.0 from its middle.
        scene.Add(new NavigationGrid(new(-Forest.WalkRadius, -Forest.WalkRadius, 2 * Forest.WalkRadius, 2 * Forest.WalkRadius), 0.75f, point =>
            point.Flat.Length() < Forest.WalkRadius - 1
            && Vector3.Distance(point.Flat, Forest.Clearing) > 4.2f
            && forest.Obstacles.All(obstacle => Vector3.Distance(point.Flat, obstacle.At.Flat) > obstacle.Radius + 0.7f))
        {
            Height = Forest.Height,
        });
    }

    /// <summary>Keeps a node over another, as falling snow over the view.</summary>
    private sealed class Hover : Component
    {
        public required Node Target { get; init; }

        public Vector3 Offset { get; init; }

        /// <summary>
        /// Uses only the target's turn about the vertical. With the camera's tilt included, looking
        /// down would swing the offset towards the ground.
        /// </summary>
        protected override void OnLateFrame() => Node.Position = Target.Position + Quaternion.Euler(0, Target.Rotation.Angles.Y, 0) * Offset;
    }
}

/// <summary>What a forest's toy builder is given, and what it hands back: the views of its own cameras.</summary>
public sealed class ForestStage(Scene scene, Forest forest, Character pet, PlayerMove move, Canvas canvas, AudioSource music)
{
    public Scene Scene => scene;

    public Forest Forest => forest;

    public Character Pet => pet;

    public PlayerMove Move => move;

    public Canvas Canvas => canvas;

    public AudioSource Music => music;

    /// <summary>Camera views besides the one that follows the pet, blended by weight.</summary>
    public List<Node> Views { get; } = [];

    /// <summary>
    /// Still null while the toy builder runs; it is set just before Ready is called.
    /// </summary>
    public MixingCamera? CameraRig { get; set; }

    /// <summary>Runs once the camera rig is there.</summary>
    public Action<MixingCamera>? Ready { get; set; }
}
