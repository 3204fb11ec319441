/*
 * Lays out the whole city scene from one call to Build, which the scene entry holds. Build first
 * prepares the models, then adds ground, sound, canvas and effect pool, and after those the
 * blocks, traffic, balloons and the giant. A single generator with a fixed seed is passed through
 * park, blocks and traffic, so the number and order of its rolls decide what the town looks like.
 * The small Add methods each pair a mesh with its collider, layer and game component. AddGiant
 * comes last and ties movement, camera, interface, growth and attack together, in the order in
 * which they need one another.
 */
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.DestroyCity;
using Zumbly.Game.Tool;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.DestroyCity;

/// <summary>
/// "DestroyScene": the pet as a giant in a toy town of five by five blocks, with a park in the middle where it
/// starts. Small things near the park, towers at the edge, so that each size of giant has something to wreck.
/// </summary>
public static class CityScene
{
    public static readonly SceneEntry Entry = new(SceneNames.Destroy, Build)
    {
        Enter = pilot =>
        {
            pilot.Play(1);
            pilot.Hold(Key.Up, 0.6f);
            pilot.Play(0.5f);
        },
    };

    public const int Blocks = 5;
    /// <summary>
    /// The giant's own layer. The camera's obstacle mask in AddGiant leaves it out, so the
    /// character does not count as something in the camera's way.
    /// </summary>
    public const int GiantLayer = 8;

    /// <summary>
    /// Distance between the middles of neighbouring blocks, 56. BlockCentre gives x = -112, -56, 0,
    /// 56 and 112 for places 0 to 4, at the height of the pavement's top.
    /// </summary>
    private const float Pitch = CityArt.Block + CityArt.Road;

    private static readonly Material Paint = Material.Glossy with { Gloss = 0.35f };
    private static readonly Material Debris = Material.Matte with { Color = new(0.45f, 0.42f, 0.42f) };

    /// <summary>The middle of the block at a grid place.</summary>
    public static Vector3 BlockCentre(int x, int z) => new((x - (Blocks - 1) / 2f) * Pitch, 0.25f, (z - (Blocks - 1) / 2f) * Pitch);

    private static void Build(Scene scene, PetDefinition pet)
    {
        // Has to come before anything is placed, since the calls below ask for the same models
        // again.
        Prepare(pet);
        scene.IsLandscape = true;
        scene.Lighting = new() { FogStart = 160, FogEnd = 620, ShadowRadius = 16, SkyTop = 0x4FA8F5, Horizon = 0xD5EEFF };
        var ground = scene.AddChild(CityArt.Ground(Blocks).ToNode("Ground", castsShadow: false));
        // Must match the grass in CityArt.Ground: 5 * 56 + 12 + 80 = 372. The box is 1 thick with
        // its middle at -0.5, so its top is at y = 0.
        var size = Blocks * Pitch + CityArt.Road + 80;
        ground.Add(new BoxCollider { Size = new(size, 1, size), Centre = new(0, -0.5f, 0) });
        foreach (var (x, z) in Grid())
        {
            // Each pavement gets its own box, 0.25 thick with its middle at 0.125, so that walkers
            // step up to 0.25 where the mesh shows a kerb.
            ground.Add(new BoxCollider { Size = new(CityArt.Block, 0.25f, CityArt.Block), Centre = BlockCentre(x, z) with { Y = 0.125f } });
        }

        scene.AddChild(CityArt.Horizon(420).ToNode("Hills", castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White, 500, 18)).LocalPosition = new(0, 30, 0);
        var sounds = scene.AddChild("Sounds").Add(new AudioSource());
        scene.Add(new AudioManager { AudioSet = sounds });
        scene.AddMusic(CitySounds.Music, 0.6f);

        var canvas = scene.AddCanvas("Interface");

        // Coin popups go here, under the controls and the pause panel.
        canvas.AddChild(new Widget("Canvas") { Anchor = Anchor.Fill });
        // Holds the templates for the effects that buildings, vehicles and hydrants name by key.
        // CoinPopup is passed as a function, so each popup the pool makes is a widget of its own.
        scene.Add(new EffectPool { Templates = CityEffects.Templates(CoinPopup) });
        // A fixed seed gives the same town each time. An extra roll anywhere in the park, a block
        // or the traffic shifts everything placed after it.
        var dice = new Random(7);
        foreach (var (x, z) in Grid())
        {
            // Counts rings of blocks round the middle: 0 for the park, 1 for the 8 blocks about it
            // and 2 for the 16 at the edge. Place (4, 1) gives max(2, 1) = 2. The 2 is the middle
            // of five, so it has to change along with Blocks, as does BlockCentre(2, 2) in
            // AddGiant.
            var ring = Math.Max(Math.Abs(x - 2), Math.Abs(z - 2));
            if (ring == 0)
            {
                AddPark(scene, BlockCentre(x, z), dice);
            }
            else
            {
                AddBlock(scene, BlockCentre(x, z), ring, dice);
            }
        }

        // Draws from the same generator, so it stays after the grid for the parked cars to keep
        // their places.
        AddTraffic(scene, dice);
        AddBalloons(scene);
        // Needs the canvas, and its controls and panels have to join it after the popup layer so
        // as to lie on top.
        AddGiant(scene, pet, canvas);
    }

    /// <summary>Makes the town's models side by side the first time, so that the scene opens quickly.</summary>
    private static void Prepare(PetDefinition pet)
    {
        var kinds = Enum.GetValues<CityArt.Kind>();
        // Invoke returns only when all the actions are done. They run on several threads at once,
        // so a factory must not change shared state. The arguments have to match those used later:
        // 420 for the hills, seeds 0 to 5 for buildings, and i / 7 and i % 7 for a vehicle's kind
        // and paint, so that i = 15 is a bus in paint 1.
        Parallel.Invoke(
        [
            () => _ = CityArt.Ground(Blocks),
            () => _ = CityArt.Horizon(420),
            () => _ = pet.Design().Skin,
            () => _ = CitySounds.Music.Samples,
            .. kinds.SelectMany(kind => Enumerable.Range(0, 6).Select(seed => (Action)(() => _ = CityArt.Building(kind, seed)))),
            .. Enumerable.Range(0, 21).Select(i => (Action)(() => _ = CityArt.Vehicle(i / 7, i % 7))),
            .. Enumerable.Range(0, 7).Select(i => (Action)(() => _ = CityArt.Person(i))),
        ]);
    }

    private static IEnumerable<(int X, int Z)> Grid() =>
        Enumerable.Range(0, Blocks).SelectMany(x => Enumerable.Range(0, Blocks).Select(z => (x, z)));

    /// <summary>Four lots round a block's corners and a kiosk or two between them, with street things round the edge.</summary>
    private static void AddBlock(Scene scene, Vector3 centre, int ring, Random dice)
    {
        // Four entries each, to suit the Next(4) below. A kind listed twice comes up twice as
        // often, so half the lots next to the park are houses.
        CityArt.Kind[] near = [CityArt.Kind.House, CityArt.Kind.Shop, CityArt.Kind.House, CityArt.Kind.Flats];
        CityArt.Kind[] far = [CityArt.Kind.Flats, CityArt.Kind.Office, CityArt.Kind.Tower, CityArt.Kind.Shop];
        var corners = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(-1, 1), new Vector2(1, 1) };
        foreach (var corner in corners)
        {
            var kind = (ring == 1 ? near : far)[dice.Next(4)];
            // Lots lie 11 out from the middle on both axes. The widest building, 14, then spans 4
            // to 18, which leaves a lane 8 wide through the block and room for people and
            // furniture before the kerb at 22.
            var at = centre + new Vector3(corner.X, 0, corner.Y) * 11;
            // Lots on the +z side keep yaw 0 and the others turn by 180, so that doors look
            // outward to a street and not into the block.
            AddBuilding(scene, kind, at, corner.Y > 0 ? 0 : 180, dice.Next(100));
        }

        // Stands in the lane between two lots, where it takes up 16 to 20 along z and 2 to either
        // side.
        AddBuilding(scene, CityArt.Kind.Kiosk, centre + new Vector3(0, 0, 18), 0, dice.Next(100));
        // Only the inner ring gets a second kiosk, as food for a giant that is still small. Its
        // seed is rolled only here, so inner blocks use up one roll more than outer ones.
        if (ring == 1)
        {
            AddBuilding(scene, CityArt.Kind.Kiosk, centre + new Vector3(18, 0, 0), 90, dice.Next(100));
        }

        // Furniture stands 1.5 in from the kerb. Yaws of 45 and 225 turn the arms of the two lamps
        // in towards the block's middle.
        AddProp(scene, CityArt.Lamp, centre + new Vector3(-20.5f, 0, -20.5f), 45, score: 5, breaks: false);
        AddProp(scene, CityArt.Lamp, centre + new Vector3(20.5f, 0, 20.5f), 225, score: 5, breaks: false);

        AddProp(scene, CityArt.Bench, centre + new Vector3(-4, 0, -20.5f), 180, score: 5, breaks: true);
        AddProp(scene, CityArt.Bench, centre + new Vector3(4, 0, 20.5f), 0, score: 5, breaks: true);
        AddProp(scene, CityArt.Sign(dice.Next(2)), centre + new Vector3(20.5f, 0, -4), 90, score: 5, breaks: false);
        AddProp(scene, CityArt.Bin, centre + new Vector3(-20.5f, 0, 4), 0, score: 5, breaks: false);
        AddHydrant(scene, centre + new Vector3(20.5f, 0, 6));
        // At most 3 from the middle, so a crate with its half width of 0.5 ends at 3.5, short of
        // the nearest wall at 4.
        AddCrate(scene, centre + new Vector3(dice.Range(-3f, 3f), 0, dice.Range(-3f, 3f)), dice.Next(2));
        // At x = -19.5 a person walks clear of the widest building, which ends at 18.
        AddPerson(scene, centre + new Vector3(-19.5f, 0, dice.Range(-12f, 12f)), dice.Next(7), dice.Next(360));
    }

    /// <summary>The middle block: lawns, trees, benches, a windmill that turns, and people enjoying the day.</summary>
    private static void AddPark(Scene scene, Vector3 centre, Random dice)
    {
        // A thin sheet sunk into the pavement: it reaches from 0.24 to 0.28, so the grass shows
        // above the slab at 0.25. It has no collider, and things in the park rest on the block's
        // own box.
        var lawn = scene.AddChild(Shapes.Box(CityArt.Block - 2, 0.04f, CityArt.Block - 2, 0.5f).Painted(0x7CC65A, 0x9AD86A).ToNode("Lawn", castsShadow: false));
        lawn.Position = centre + new Vector3(0, 0.01f, 0);
        var mill = scene.AddChild(CityArt.Windmill.ToNode("Windmill", Paint));
        mill.Position = centre + new Vector3(12, 0, 12);
        mill.Add(new BoxCollider { Size = new(4, 9, 4), Centre = new(0, 4.5f, 0) });
        var sails = mill.AddChild(CityArt.Sails.ToNode("Sails", Paint));
        // Set 2.1 in front of the tower, whose radius at this height is about 1.27, so that the
        // sails turn clear of the wall.
        sails.LocalPosition = new(0, 8.4f, 2.1f);
        sails.Add(new RotatingScript { SpeedRotation = 1.5f, Axis = Vector3.UnitZ });
        for (var i = 0; i < 10; i++)
        {
            // One tree for each 36 degrees, moved by up to 8 either way, so neighbours stay at
            // least 36 - 16 = 20 degrees apart.
            var angle = i * 36f + dice.Range(-8f, 8f);
            AddProp(scene, CityArt.Tree(i), centre + new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle)) * dice.Range(13f, 19f), dice.Next(360), score: 5, breaks: false);
        }

        for (var i = 0; i < 4; i++)
        {
            // Benches stand 9 out on the four axes. The added 180 turns them back to face the
            // middle; the people in the gaps between them get 45 + 180 = 225 for the same reason.
            AddProp(scene, CityArt.Bench, centre + Quaternion.Euler(0, i * 90, 0) * new Vector3(0, 0, 9), i * 90 + 180, score: 5, breaks: true);
            AddPerson(scene, centre + Quaternion.Euler(0, i * 90 + 45, 0) * new Vector3(0, 0, 11), dice.Next(7), i * 90 + 225);
        }
    }

    /// <summary>Cars, vans and buses parked along the streets.</summary>
    private static void AddTraffic(Scene scene, Random dice)
    {
        // Half the distance between the outermost centre lines, 140, and not half the town's full
        // width of 146.
        var half = Blocks * Pitch / 2;
        for (var i = 0; i < 60; i++)
        {
            var line = dice.Next(Blocks + 1);
            // Picks one of the six streets and then a lane 3 to either side of its centre line,
            // within a road that reaches 6 each way.
            var across = -half + line * Pitch + (dice.Next(2) == 0 ? -3 : 3);
            var along = dice.Range(-half + 6, half - 6);
            // Every tenth is a bus, and of the rest each multiple of 3 is a van: 6 buses, 18 vans
            // and 36 cars in 60. The bus test has to come first, or 0 and 30 would turn into vans.
            var kind = i % 10 == 0 ? 2 : i % 3 == 0 ? 1 : 0;
            // Even numbers park on streets along z, facing +z in the lower lane and -z in the
            // upper one. Odd numbers park on streets along x and face +x in both lanes.
            var (x, z, yaw) = i % 2 == 0 ? (across, along, across < -half + line * Pitch ? 0f : 180f) : (along, across, 90f);
            AddVehicle(scene, kind, dice.Next(7), new(x, 0, z), yaw + dice.Range(-6f, 6f));
        }
    }

    /// <summary>Hot-air balloons drifting across the sky above the town, starting over beyond the hills.</summary>
    private static void AddBalloons(Scene scene)
    {
        (Vector3 From, Vector3 To, float Speed)[] paths =
        [
            (new(-260, 70, -80), new(260, 80, 40), 4),
            (new(200, 90, -240), new(-160, 95, 260), 3),
            (new(-120, 60, 240), new(150, 65, -250), 5),
        ];
        foreach (var (i, (from, to, speed)) in paths.Index())
        {
            // Paints 0, 2 and 4, each striped with the colour two places on.
            var balloon = scene.AddChild(CityArt.HotAirBalloon(i * 2).ToNode("Balloon", Paint, from));
            balloon.Add(new PropMovementScript { isMoving = true, targetPosition = to, speed = speed });
        }
    }

    private static void AddBuilding(Scene scene, CityArt.Kind kind, Vector3 at, float yaw, int seed)
    {
        // The depth comes before the height here, while the collider's size below wants width,
        // height, depth.
        var (width, depth, height, level, health, score) = CityArt.Size(kind);
        var building = scene.AddChild(new Node("Building " + kind) { Position = at, Rotation = Quaternion.Euler(0, yaw, 0), Layer = CityLayers.Buildings });
        building.AddChild(CityArt.Building(kind, seed).ToNode("Model", Paint));
        // Covers the walls from the ground to their top, but no roof: a house's cone rises another
        // 7 * 0.45 = 3.15 above it. Unlike the props and vehicles, a building gets no Body.
        building.Add(new BoxCollider { Size = new(width, height, depth), Centre = new(0, height / 2, 0) });
        building.Add(new DestructibleBuilding { destructibleData = new() { level = level, health = health, score = score, CollisionClip = Knock, ExplosionClip = CitySounds.Boom } });
    }

    private static void AddProp(Scene scene, Mesh mesh, Vector3 at, float yaw, int score, bool breaks)
    {
        var prop = scene.AddChild(mesh.ToNode("Prop", Paint));
        (prop.Position, prop.Rotation, prop.Layer) = (at, Quaternion.Euler(0, yaw, 0), CityLayers.Props);
        // Bodies start asleep, which counts in a town with some 290 of them: nine on each of 24
        // blocks, 18 in the park and 60 vehicles.
        prop.Add(new Body { Mass = 1, StartsAsleep = true });
        // Measured from the mesh, so a change to the model in CityArt carries over to the
        // collider.
        prop.Add(BoxCollider.Around(mesh));
        prop.Add(new Props { CollisionSound = CitySounds.Clonk, Score = score, IsDetachChild = breaks });
    }

    private static void AddHydrant(Scene scene, Vector3 at)
    {
        var hydrant = scene.AddChild(CityArt.Hydrant.ToNode("Hydrant", Paint));
        (hydrant.Position, hydrant.Layer) = (at, CityLayers.Props);
        hydrant.Add(new Body { Mass = 1, StartsAsleep = true });
        hydrant.Add(BoxCollider.Around(CityArt.Hydrant));
        // The hydrant takes this component in place of Props, which is why it is not made by
        // AddProp. The water it names is in the pool's templates.
        hydrant.Add(new FireHydrant { CollisionSound = CitySounds.Clonk, Score = 8 });
    }

    private static void AddCrate(Scene scene, Vector3 at, int kind)
    {
        var crate = scene.AddChild(CityArt.Crate(kind).ToNode("Crate", Paint));
        (crate.Position, crate.Layer) = (at, CityLayers.Destructibles);
        crate.Add(new Body { Mass = 1, StartsAsleep = true });
        crate.Add(BoxCollider.Around(CityArt.Crate(kind)));
        crate.Add(new Destructible { destructibleData = new() { level = 1, health = 10, score = 0, lifetime = 3 } });
    }

    private static void AddPerson(Scene scene, Vector3 at, int paint, float yaw)
    {
        var person = scene.AddChild(CityArt.Person(paint).ToNode("Person", Paint));
        (person.Position, person.Rotation, person.Layer) = (at, Quaternion.Euler(0, yaw, 0), CityLayers.Human);
        // With its rotation frozen, the capsule stays upright when pushed and does not roll over.
        person.Add(new Body { Mass = 0.5f, StartsAsleep = true, Frozen = Freeze.Rotation });
        person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        person.Add(new Animator(AnimatorGraph.Playing(Bobbing)));
        person.Add(new Human());
    }

    private static void AddVehicle(Scene scene, int kind, int paint, Vector3 at, float yaw)
    {
        var mesh = CityArt.Vehicle(kind, paint);
        var vehicle = scene.AddChild(new Node("Vehicle") { Position = at, Rotation = Quaternion.Euler(0, yaw, 0), Layer = CityLayers.Vehicles });
        var body = vehicle.AddChild(mesh.ToNode("Body", Paint));
        body.Layer = CityLayers.Vehicles;
        // The smoke's place is near the front, fitted to the length: 3.5 of the 4.5 a bus has
        // ahead of its middle, 1.4 of the 2 a car has.
        vehicle.AddChild(new Node("CarSmoke") { LocalPosition = new(0, 1.2f, kind == 2 ? 3.5f : 1.4f) });
        vehicle.Add(new Body { Mass = kind == 2 ? 6 : 3, StartsAsleep = true });
        vehicle.Add(BoxCollider.Around(mesh));
        var fire = vehicle.AddChild("Fire").Add(new AudioSource { Clip = CitySounds.Crackle, Loop = true, Volume = 0.5f });
        // The kind numbers are those of CityArt.Vehicle, where anything but 0 and 1 is a bus.
        // Bigger vehicles take more blows and pay more.
        var (health, score) = kind switch { 0 => (60f, 15), 1 => (80f, 20), _ => (120f, 35) };
        vehicle.Add(new Vehicle { health = health, score = score, lifeTime = 8, prefab = "Car", fireAudio = fire, ExplosionClip = CitySounds.Boom, HitClip = CitySounds.Crunch, DebrisMaterial = Debris });
    }

    /// <summary>A fist on a wall: a hollow knock that small speakers play and the punch's whoosh does not hide.</summary>
    private static readonly AudioClip Knock = Synth.Clip("WallKnock", 0.45f, synth =>
    {
        // Two falling tones, the second 0.04 later and softer, make a double knock. A short burst
        // of noise gives the contact and the low tone the weight. All of them end by 0.35, inside
        // the clip's 0.45.
        synth.Tone(0, 0.3f, 620, 380, Wave.Triangle, decay: 12);
        synth.Tone(0.04f, 0.25f, 620, 400, Wave.Triangle, gain: 0.6f, decay: 14);
        synth.Noise(0, 0.12f, 3000, 1400, gain: 0.9f, decay: 25, width: 0.6f);
        synth.Tone(0, 0.35f, 150, 90, gain: 0.5f, decay: 10);
    }, 0.9f);

    /// <summary>
    /// Squash and stretch: at half time the body is 4 per cent wider and 4 per cent lower. The
    /// first and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static readonly Clip Bobbing = new(loop: true)
    {
        { 0, Pose.Rest.Scale("", 1, 1, 1) },
        { 0.5f, Pose.Rest.Scale("", 1.04f, 0.96f, 1.04f) },
        { 1, Pose.Rest.Scale("", 1, 1, 1) },
    };

    private static void AddGiant(Scene scene, PetDefinition pet, Canvas canvas)
    {
        // The animation graph is needed to create the character, yet the movement needs that
        // character. The graph therefore gets a function that reads this variable later; it must
        // not be called before the assignment below.
        PlayerMoveDestroy move = null!;
        var character = pet.Create(GiantGraph.For(pet, () => move));
        (character.Layer, character.Position) = (GiantLayer, BlockCentre(2, 2) + new Vector3(0, 0.1f, -6));
        scene.AddChild(character);
        scene.Lighting.ShadowFocus = character;
        var height = character.Design.Height;
        // Gravity is off, so physics does not pull the giant down; the movement gets this body as
        // its Rig. Frozen rotation keeps it from tipping over when it runs into things.
        var body = character.Add(new Body { UseGravity = false, Frozen = Freeze.Rotation, Mass = 20 });
        // The capsule's middle is at 0.46 of the height plus 0.02 and half its height is 0.46, so
        // its foot hangs 0.02 above the ground. No friction lets the giant slide along a wall
        // without sticking to it.
        character.Add(new CapsuleCollider { Radius = 0.42f, Height = height * 0.92f, Centre = new(0, height * 0.46f + 0.02f, 0), Friction = 0 });
        // Hangs on the scene and not on the character, so the dust does not travel or grow with
        // the giant.
        var dust = scene.AddChild(new Node("DustJump") { Components = { new ParticleSystem(Effects.Dust) { PlayOnEnable = false } } });
        var voice = character.Add(new AudioSource());
        var controls = AddControls(canvas);
        move = character.Add(new PlayerMoveDestroy
        {
            Animator = character.Animator,
            Rig = body,
            Controls = controls,
            AudioSet = voice,
            MoveClip = CitySounds.StepOne,
            MoveClip2 = CitySounds.StepTwo,
            JumpClip = CitySounds.Whoosh,
            AttackClip = CitySounds.Whoosh,
            AttackDownClip = CitySounds.Whoosh,
            DustJump = dust,
            RightFootBone = character[Bone.FootR],
            LeftFootBone = character[Bone.FootL],
            Pelvis = character[Bone.Hips],
            environmentLayer = LayerMask.Of(0),
        });
        (move.RightFoot, move.LeftFoot) = (Leg(character, Bone.ThighR, Bone.ShinR, Bone.FootR), Leg(character, Bone.ThighL, Bone.ShinL, Bone.FootL));
        // Events in the animation clips drive the footsteps, so the sound falls in time with the
        // feet at any speed.
        character.Animator.Events[GiantGraph.StepOne] = () => move.OnStepCall(1);
        character.Animator.Events[GiantGraph.StepTwo] = () => move.OnStepCall(2);

        var (rig, follow) = FunctionScene.OutdoorWalker.AddCamera(scene, character, 55);
        (follow.Obstacles, follow.Distance, follow.Height, follow.LookHeight) = (LayerMask.Of(0, CityLayers.Buildings), 8, 2.5f, 1.5f);

        // The growth moves the camera's offsets only once the giant has grown: meanwhile the camera frames it whole.
        follow.FrameHeight = height;
        // Far enough to take in the hills at 420 and the end of the fog at 620.
        rig.Node.Get<Camera>()!.Far = 700;
        var ui = new UIDestroySceneParts(canvas, controls);
        // Growth gets the camera, the movement and the interface, so all three have to exist by
        // now.
        var growing = character.Add(new PlayerGrowing { VirtualCamera = follow, PlayerSet = move, UISet = ui.Interface, GrowingClip = CitySounds.Grow });
        // The punch's five lines, from knee height up to the chest, so that they find a car as well as a wall at any
        // size; the lowest clears a kerb, which would stop the blow, for a giant on the road.
        float[] heights = [0.15f, 0.22f, 0.3f, 0.38f, 0.46f];
        // Children of the character, so they move, turn and scale with it. For a height of 2 they
        // sit from 0.3 to 0.92 up, 0.3 ahead, and switch between right and left.
        var points = heights.Select((share, i) => character.AddChild(new Node("Attack_" + (i + 1)) { LocalPosition = new((i % 2 == 0 ? 0.15f : -0.15f), height * share, 0.3f) })).ToList();
        // Four points in a rectangle about the feet, 0.4 wide and reaching from 0.1 behind to 0.25
        // ahead, for the stomp.
        var down = new[] { new Vector3(0.2f, 0.3f, 0.25f), new(-0.2f, 0.3f, 0.25f), new(0.2f, 0.3f, -0.1f), new(-0.2f, 0.3f, -0.1f) }
            .Select((at, i) => character.AddChild(new Node("AttackDown" + i) { LocalPosition = at })).ToList();
        var attack = character.Add(new PlayerAttack { AttackPoints = points, AttackDownPoints = down, Growing = growing });
        // The blow lands when the clip reaches its hit event and not when the button is pressed.
        character.Animator.Events[GiantGraph.PunchHit] = () => attack.AttackCall(PlayerAttack.Forward);
        character.Animator.Events[GiantGraph.StompHit] = () => attack.AttackCall(2);
    }

    /// <summary>A leg that reaches for where its foot should stand, its knee bending forward.</summary>
    private static LimbReach Leg(Character character, string thigh, string shin, string foot) =>
        character.Add(new LimbReach(character[thigh], character[shin], character[foot]) { BendDirection = Vector3.UnitZ, MaxStretch = 1.1f });

    private static TouchControls AddControls(Canvas canvas)
    {
        var stick = TouchPads.Stick();
        var jump = TouchPads.Pad("Jump", TouchPads.JumpIcon, Theme.Green, 84);
        var punch = TouchPads.Pad("Punch", CityIcons.Punch, Theme.Red, 96);
        var stomp = TouchPads.Pad("Stomp", CityIcons.Stomp, Theme.Orange, 84);
        // Starts hidden; UIDestroyScene is handed these controls. The arguments are stick, jump,
        // punch, stomp, an order that differs from the layout below.
        var controls = canvas.AddChild(new TouchControls(stick, jump, punch, stomp) { Active = false });
        stick.At(Anchor.BottomLeft, 116, 120);
        // Punch is the biggest pad and the other two sit round it. Its middle is 110 from jump's,
        // where the two sizes need (96 + 84) / 2 = 90, so a thumb finds a gap between them.
        punch.At(Anchor.BottomRight, -80, 110);
        jump.At(Anchor.BottomRight, -74, 220);
        stomp.At(Anchor.BottomRight, -190, 70);
        return controls;
    }

    private static Node CoinPopup()
    {
        // Made first because the widget shows it and the component holds it to write the text.
        var label = Headline("", 30, 120, 44, Theme.Orange.Darker(0.5f));
        // Placed from the top middle, left of the giant and rising.
        var popup = new Widget("AddCoin") { Anchor = Anchor.Top, Size = new(170, 56), Children = { Image(Icon.Coin, 46).At(Anchor.Left, 26, 0), label.At(28, 0) } };
        popup.Add(new CoinPopup { Text = label });
        return popup;
    }

    /// <summary>The interface's widgets, made before the giant so that its growth can be told where to show.</summary>
    private sealed class UIDestroySceneParts
    {
        public UIDestroySceneParts(Canvas canvas, TouchControls controls)
        {
            // Added before the pause panel, so that the panel lies over the counters and buttons.
            // It starts hidden.
            var common = canvas.AddChild(new Widget("CommonPanel") { Anchor = Anchor.Fill, Active = false });
            common.AddChild(Counter(Icon.Coin, 140, out var coinText).At(Anchor.TopLeft, 150, -34));
            var badge = common.AddChild(new Picture("LevelBadge", Theme.Key(Theme.Purple, 64)) { Size = new(64) }.At(Anchor.Top, -150, -40));
            var level = badge.AddChild(Headline("1", 34, 56, 44, Theme.Purple.Darker(0.5f)).At(0, 2));
            // The Upgrade trigger plays Pop once on the badge, and the number swells along with it
            // as its child.
            badge.Add(new Animator(AnimatorGraph.OnTrigger(UIDestroyScene.Upgrade, Pop)));
            common.AddChild(Bar(Theme.Yellow, 220, 30, out var fill).At(Anchor.Top, 20, -40));
            fill.Fill = 0;
            // The panel's buttons need the interface and the interface needs the panel. The
            // lambdas break the circle: they read this variable when pressed, by which time it is
            // set.
            UIDestroyScene ui = null!;
            var pause = canvas.AddChild(PausePanel("PauseResume", () => ui.PauseResume(), "PauseExit", () => ui.PauseExit()));
            common.AddChild(RoundButton("PauseGame", Icon.Pause, Theme.Blue, () => ui.PauseGame()).At(Anchor.TopRight, -42, -42));
            ui = canvas.Add(new UIDestroyScene
            {
                CommonPanel = common,
                PausePanel = pause,
                ExpPro = fill,
                CoinText = coinText,
                LevelText = level,
                LevelAni = badge.Get<Animator>(),
                ClickClip = Sounds.Click,
                Controls = controls,
            });
            // These method references take the value of ui at this very line, unlike the lambdas
            // above, so the line has to stay below the assignment.
            canvas.Add(new PauseOnBack { Panel = pause, Pause = ui.PauseGame, Resume = ui.PauseResume });
            Interface = ui;
        }

        public UIDestroyScene Interface { get; }
    }

    /// <summary>
    /// Swells to one and a half times the size in 0.15 and takes longer, until 0.4, to settle. It
    /// ends at 1, so the badge is left at its normal size.
    /// </summary>
    private static readonly Clip Pop = new()
    {
        { 0, Pose.Rest.Scale("", 1) },
        { 0.15f, Pose.Rest.Scale("", 1.5f) },
        { 0.4f, Pose.Rest.Scale("", 1) },
    };
}
