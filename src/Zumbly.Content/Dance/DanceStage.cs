/*
 * Builds the set that the dance plays on and returns the parts its callers go on to wire up. Build
 * sets the lighting, adds the hall, floor, screen and beams, then the dancer, and last the camera
 * with a switcher aimed at a target node parented to her. She is turned to face negative z, where
 * the camera spots lie, while the back screen stands at positive z. Small private components
 * animate the set on late frames from Time.Now: Sweep turns the beams, ChasingLamps tints the rim,
 * and LevelBars scales the bars by the visualiser's levels.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Pets.SweetGirl;
using Zumbly.Game.Dance;

namespace Zumbly.Content.Dance;

/// <summary>
/// The stage that the girl dances on: a round mirror floor with a glowing rim, a back screen that shows the music's
/// four bands, sweeping coloured beams from the truss, speakers either side, and a camera that roams round her.
/// </summary>
public static class DanceStage
{
    /// <summary>
    /// Names the node that Build hangs on the dancer at 1.15 up, and the switcher looks for its
    /// target by the same name, so the two must stay equal.
    /// </summary>
    public const string Target = "DanceTarget";

    private const float FloorRadius = 4.2f, ScreenZ = 4.6f, TrussHeight = 5.4f;

    /// <summary>The reflection's size in pixels, and what it leaves out: what touches the floor.</summary>
    private const int ReflectionSize = 256;
    private const float ReflectionOffset = 0.07f;

    /// <summary>The height of the view that the camera keeps round her, whatever its distance.</summary>
    private const float FramedHeight = 4.1f;

    /// <summary>
    /// Shared by the beams and the rim lamps. Its length sets the number of beams, and the spacing
    /// in AddBeams divides by the length less one, so it needs at least two colours.
    /// </summary>
    private static readonly Color[] BeamColors = [0xFF4FA3, 0x4FC3FF, 0xFFD23F, 0x8A5CFF, 0x5AF0A0, 0xFF8A3D];

    /// <summary>The bars' colours, bass first.</summary>
    private static readonly Color[] BandColors = [0xFF4F8A, 0xFFB03A, 0x5AF0A0, 0x4FC3FF];

    /// <summary>Spots for the camera, in front of the stage and round to its sides.</summary>
    private static readonly Vector3[] Spots =
    [
        new(0, 1.6f, -5.6f), new(-3.2f, 1.2f, -4.2f), new(3.4f, 2.4f, -4), new(0, 0.6f, -3.6f),
        new(-1.6f, 3.6f, -4.6f), new(4.2f, 1.1f, -1.6f), new(-4.2f, 2, -1.2f), new(1.2f, 1.3f, -3.4f),
    ];

    /// <summary>
    /// Hands back the live nodes and components, so that a caller can still override them after
    /// Build, for instance by switching off the switcher and placing the camera itself.
    /// </summary>
    public sealed record Built(Character Dancer, Camera Camera, CameraSwitcher Switcher, IReadOnlyList<Node> Spots, AudioVisualiser Visualiser, Node Screen);

    public static Lighting Light => new()
    {
        SunDirection = new(0.2f, -0.8f, 0.55f),
        // A warm key light from the front and a cool, lower fill, so that the dancer is modelled against the dark hall and not washed flat by its colour.
        Sun = new(1.1f, 1, 0.92f),
        SkyAmbient = new(0.4f, 0.38f, 0.6f),
        GroundAmbient = new(0.36f, 0.3f, 0.42f),
        SkyTop = 0x0E0A24,
        Horizon = 0x1E1440,
        FogStart = 14,
        FogEnd = 60,
        ShadowRadius = 3,
        ShadowCentre = new(0, 0.8f, 0),
    };

    /// <param name="graph">What the dancer plays.</param>
    /// <param name="screenTint">The colour of the back screen's glow.</param>
    public static Built Build(Scene scene, AnimatorGraph graph, Color screenTint)
    {
        scene.Lighting = Light;
        scene.AddChild(new Node("Hall") { Children = { Once.Make(Hall).ToNode("Hall", castsShadow: false), Once.Make(Truss).ToNode("Truss", Material.Glossy) } });
        AddFloor(scene);
        var screen = AddScreen(scene, screenTint, out var visualiser);
        AddBeams(scene);

        var dancer = scene.AddChild(Dress.DressInit.Wear(SweetGirlPet.Definition, new Character("Dancer", SweetGirlDesign.Design, graph)));
        // The half turn makes her face negative z, towards the camera spots and away from the
        // screen.
        dancer.LocalAngles = new(0, 180, 0);
        SweetGirlPet.AddSwingingHair(dancer);
        dancer.AddChild(new Node(Target) { LocalPosition = new(0, 1.15f, 0) });

        var spots = Spots.Select((at, i) => scene.AddChild(new Node("CameraSpot" + i) { LocalPosition = at })).ToList();
        var camera = scene.AddCamera(Spots[0], new(0, 1.05f, 0), 36);
        // The view angle is worked back from the height to be framed: twice the angle whose
        // tangent is 2.05 over the distance. At 5.6 away that gives about 40 degrees, and at 3.6
        // about 59, so she keeps her size on screen as the camera moves. Distances under 1 count
        // as 1, which caps the angle near 128 degrees and avoids a division by zero.
        var switcher = camera.Node.Add(new CameraSwitcher
        {
            targetName = Target,
            points = spots,
            interval = 2.6f,
            stability = 0.6f,
            rotationSpeed = 2.4f,
            minDistance = 2.5f,
            fovCurve = distance => 2 * MathF.Atan(FramedHeight / 2 / MathF.Max(distance, 1)) * Maths.ToDegrees,
            autoChange = false,
        });
        return new(dancer, camera, switcher, spots, visualiser, screen);
    }

    private static void AddFloor(Scene scene)
    {
        var floor = scene.AddChild(new Node("MirrorFloor"));
        // Paints concentric rings about 0.45 wide: the radius times 2.2 is cut to a whole number,
        // and even rings take the lighter colour. A radius of 1 gives 2, which is light; 1.5 gives
        // 3, which is dark.
        floor.Add(new MeshRenderer(Once.Make(() => Shapes.Disc(FloorRadius, 48).Painted(point =>
            new Vector2(point.X, point.Z).Length() is var r && (int)(r * 2.2f) % 2 == 0 ? 0x3A2A6A : 0x2A1E52)), Material.Glossy with { Gloss = 0.9f })
        { CastsShadow = false });
        floor.Add(new Mirror { Normal = Vector3.UnitY, Texture = new RenderTarget(ReflectionSize, ReflectionSize), ClipOffset = ReflectionOffset, Reach = 20, Strength = 0.38f });

        // Lamps round the rim, which chase each other in colour.
        var rim = scene.AddChild(new Node("RimLamps"));
        for (var i = 0; i < 24; i++)
        {
            // Steps of 15 degrees bring 24 lamps exactly once round, so the count and the step
            // must change together. Lamp 6 is at 90 degrees, which puts it at x 4.25 and z 0.
            var angle = i * 15 * Maths.ToRadians;
            rim.AddChild(Once.Make(() => Shapes.Sphere(0.07f, 8).Painted(Color.White)).ToNode("Lamp", new Material { Unlit = true }, new(MathF.Sin(angle) * (FloorRadius + 0.05f), -0.05f, MathF.Cos(angle) * (FloorRadius + 0.05f)), castsShadow: false));
        }

        rim.Add(new ChasingLamps(BeamColors));
    }

    private static Node AddScreen(Scene scene, Color tint, out AudioVisualiser visualiser)
    {
        const int columns = 16;
        const float width = 6.4f, height = 3.6f;
        var screen = scene.AddChild(new Node("BackScreen") { LocalPosition = new(0, 2.6f, ScreenZ) });
        screen.AddChild(Shapes.Box(width + 0.4f, height + 0.4f, 0.2f, 0.05f).Painted(0x2A2440).ToNode("Frame", Material.Glossy, castsShadow: false));
        // Set forward of the frame, whose front face is at -0.1, so that the two don't coincide;
        // the bars go further forward still, at -0.16. The free dance finds this node by its name
        // to recolour it.
        screen.AddChild(Shapes.Box(width, height, 0.05f).Painted(0x0A0618).ToNode("Glass", new Material { Unlit = true }, new(0, 0, -0.11f), castsShadow: false)).Get<MeshRenderer>()!.Tint = tint;
        List<Node> bars = [];
        for (var i = 0; i < columns; i++)
        {
            // Whole-number division gives four neighbouring columns to each band: 0 to 3 show band
            // 0, and 12 to 15 show band 3. LevelBars repeats this sum, so a bar's colour and its
            // level agree only while both stay the same.
            var band = i * 4 / columns;
            // Centres each bar in its own column of 0.4, so the first is at -3.0 and the last at
            // 3.0.
            var x = (i + 0.5f) / columns * width - width / 2;
            var bar = screen.AddChild(new Node("Bar") { LocalPosition = new(x, -height / 2 + 0.1f, -0.16f) });
            // The box is one unit high and raised by half, so its foot lies at the bar's origin.
            // Scaling the parent in y then makes it grow upwards from the foot, and the scale is
            // the height itself.
            bar.AddChild(Shapes.Box(width / columns * 0.7f, 1, 0.04f).Moved(0, 0.5f, 0).Painted(BandColors[band]).ToNode("Level", new Material { Unlit = true }, castsShadow: false));
            bars.Add(bar);
        }

        visualiser = screen.Add(new AudioVisualiser());
        // The bars start 0.1 above the glass's lower edge, so a limit of 3.3 leaves 0.2 free at
        // the top when a level is 1.
        screen.Add(new LevelBars(visualiser, [.. bars], height - 0.3f, columns));
        return screen;
    }

    private static void AddBeams(Scene scene)
    {
        var rig = scene.AddChild(new Node("Lights"));
        rig.Add(new PropActivator());
        var beam = Once.Make(() => Shapes.Cone(0.6f, 6.5f, 16).Turned(180, 0, 0).Painted(Color.White));
        for (var i = 0; i < BeamColors.Length; i++)
        {
            // Spreads the beams evenly from -3.2 to 3.2, which is 1.28 apart for six colours.
            var x = -3.2f + i * 6.4f / (BeamColors.Length - 1);
            var lamp = rig.AddChild(new Node("Beam" + i) { LocalPosition = new(x, TrussHeight - 0.2f, 1.2f), Active = false });
            lamp.AddChild(Shapes.Cylinder(0.16f, 0.3f, 10).Painted(0x30304A).Moved(0, -0.15f, 0).ToNode("Lamp", Material.Glossy, castsShadow: false));
            lamp.AddChild(beam.ToNode("Beam", new Material { Unlit = true, Blending = Blending.Additive, Fogged = false }, castsShadow: false)).Get<MeshRenderer>()!.Tint = BeamColors[i] with { A = 0.1f };
            // A different phase for each lamp keeps them out of step, and the swing runs through
            // 24, 29 and 34 degrees before it repeats.
            lamp.Add(new Sweep { Phase = i * 1.3f, Swing = 24 + 5 * (i % 3) });
        }
    }

    private static Mesh Hall() => Shapes.Join(
        Shapes.Disc(40, 24).Painted(0x140E2A).Moved(0, -0.32f, 0),
        Shapes.Lathe(48, (FloorRadius + 0.02f, 0), (FloorRadius + 0.1f, -0.1f), (FloorRadius + 0.1f, -0.32f)).Painted(0x5A4A8A),
        Shapes.Box(16, 9, 0.3f).Painted(0x1A1236, 0x2A1E50).Moved(0, 4.2f, ScreenZ + 0.5f),
        Speaker().Moved(-4.4f, 0, 2.6f),
        Speaker().Moved(4.4f, 0, 2.6f),
        Shapes.Box(9, 0.25f, 1.2f, 0.05f).Painted(0x2A2040).Moved(0, -0.18f, -FloorRadius - 0.4f));

    private static Mesh Speaker() => Shapes.Join(
        Shapes.Box(1.1f, 2.6f, 0.9f, 0.06f).Painted(0x1C1A26).Moved(0, 1.3f, 0),
        Shapes.Cylinder(0.36f, 0.06f, 18).Turned(90, 0, 0).Painted(0x3A3850).Moved(0, 0.8f, -0.48f),
        Shapes.Cylinder(0.2f, 0.06f, 14).Turned(90, 0, 0).Painted(0x3A3850).Moved(0, 1.7f, -0.48f),
        Shapes.Cylinder(0.1f, 0.06f, 10).Turned(90, 0, 0).Painted(0x5A5878).Moved(0, 2.25f, -0.48f));

    /// <summary>
    /// The posts stand at the ends of the 8.6 wide bars. Each is 5.9 high and centred at 2.65, so
    /// it runs from -0.3, close to the hall's floor at -0.32, up to 5.6, between the two bars.
    /// </summary>
    private static Mesh Truss() => Shapes.Join(
        Shapes.Box(8.6f, 0.22f, 0.22f, 0.03f).Painted(0xB8BCD0).Moved(0, TrussHeight, 1.2f),
        Shapes.Box(8.6f, 0.22f, 0.22f, 0.03f).Painted(0xB8BCD0).Moved(0, TrussHeight + 0.4f, 1.2f),
        Shapes.Box(0.22f, TrussHeight + 0.5f, 0.22f, 0.03f).Painted(0xB8BCD0).Moved(-4.3f, (TrussHeight + 0.5f) / 2 - 0.3f, 1.2f),
        Shapes.Box(0.22f, TrussHeight + 0.5f, 0.22f, 0.03f).Painted(0xB8BCD0).Moved(4.3f, (TrussHeight + 0.5f) / 2 - 0.3f, 1.2f));

    /// <summary>Swings a beam to and fro and round.</summary>
    private sealed class Sweep : Component
    {
        public float Phase { get; init; }

        public float Swing { get; init; }

        protected override void OnLateFrame()
        {
            // The angles come from the clock and not from the last frame, so they don't drift with
            // the frame rate. The two axes run at different speeds, which makes the beam wander
            // instead of tracing one line.
            var t = Time.Now * 0.9f + Phase;
            Node.LocalAngles = new(Swing * MathF.Sin(t) - 8, 0, Swing * MathF.Sin(t * 0.7f + 1));
        }
    }

    /// <summary>Colours run round the rim lamps.</summary>
    private sealed class ChasingLamps(Color[] colors) : Component
    {
        protected override void OnLateFrame()
        {
            var step = (int)(Time.Now * 6);
            var i = 0;
            foreach (var lamp in Node.Children)
            {
                // Halving before the remainder gives neighbouring lamps the same colour in pairs.
                // At step 0, lamps 0 and 1 take colour 0, lamps 2 and 3 colour 1, and lamp 12 is
                // back at colour 0; six colours thus fit twice into 24 lamps without a seam. Every
                // child of this node must have a MeshRenderer.
                lamp.Get<MeshRenderer>()!.Tint = colors[(i++ + step) / 2 % colors.Length];
            }
        }
    }

    /// <summary>The back screen's bars, each at the level of its band.</summary>
    private sealed class LevelBars(AudioVisualiser visualiser, Node[] bars, float height, int columns) : Component
    {
        protected override void OnLateFrame()
        {
            var levels = visualiser._Spectra;
            for (var i = 0; i < bars.Length; i++)
            {
                var wobble = 0.8f + 0.2f * MathF.Sin(Time.Now * 7 + i * 1.7f);
                // The wobble runs from 0.6 to 1, out of phase from bar to bar, so columns that
                // share a band still differ. A level of 0.5 with the sine at zero gives 0.5 * 3.3
                // * 0.8 = 1.32. The lower limit leaves a sliver showing in silence.
                bars[i].LocalScale = new(1, MathF.Max(0.05f, levels[i * 4 / columns] * height * wobble), 1);
            }
        }
    }
}
