namespace Zumbly.Art.Characters;

/// <summary>Shows the expression that the clips ask for, and by itself blinks, glances about and moves the jaw with the voice.</summary>
public sealed class Face : Component
{
    /// <summary>A curve, 0..1: how wide the mouth is open.</summary>
    public const string Open = "Open";

    /// <summary>A curve: 0 is the resting smile, 1 a grin, -2 a straight line and -3 sad.</summary>
    public const string Smile = "Smile";

    /// <summary>A curve, 0..1: rounds the lips.</summary>
    public const string Pucker = "Pucker";

    /// <summary>A curve, 0..1: lowers the upper lids.</summary>
    public const string Shut = "Shut";

    /// <summary>A curve, 0..1: shuts the eyes into happy arcs.</summary>
    public const string Squint = "Squint";

    /// <summary>A curve, -1..1: raises the brows and widens the eyes.</summary>
    public const string Brows = "Brows";

    /// <summary>A curve: 1 is worried, -1 cross.</summary>
    public const string Worry = "Worry";

    /// <summary>Curves, -1..1: to the character's right, and up.</summary>
    public const string GazeX = "GazeX", GazeY = "GazeY";

    private const float BlinkSeconds = 0.16f;

    private readonly Character character;
    private readonly FaceParts parts;
    private readonly Side[] sides;
    private readonly SkinnedMeshRenderer? mouth;
    private readonly Node jaw;
    private float untilBlink = 2;
    private float untilGlance = 3;
    private Vector2 glance;
    private Vector2 glanceTarget;
    private float talk;

    internal Face(Character character)
    {
        (this.character, parts, jaw) = (character, character.Design.FaceParts, character[Bone.Jaw]);
        sides = [BuildSide(1), BuildSide(-1)];
        if (parts.Mouth is { } mesh)
        {
            mouth = character.Attach(Bone.Head, new Node("Mouth")).Add(new SkinnedMeshRenderer(mesh, parts.MouthMaterial, [], []) { CastsShadow = false });
        }

        Show();
    }

    /// <summary>The sources whose loudness moves the jaw.</summary>
    public List<AudioSource> Voices { get; } = [];

    /// <summary>Added to the clips' <see cref="Open"/>, <see cref="Smile"/> and <see cref="Pucker"/>, for singing and eating.</summary>
    public Vector3 MouthShape { get; set; }

    /// <summary>The eyeballs, for a look with other eyes.</summary>
    public IEnumerable<MeshRenderer> Eyeballs => sides.Select(side => side.Ball.Get<MeshRenderer>()!);

    /// <summary>The lids, which are tinted to match the coat.</summary>
    public IEnumerable<MeshRenderer> Lids => sides.SelectMany(side => new[] { side.Upper, side.Lower }).Select(lid => lid.Get<MeshRenderer>()!);

    internal void Show()
    {
        var animator = character.Animator;
        var blink = untilBlink < 0 ? Maths.Sin(-untilBlink / BlinkSeconds * 180) : 0;
        var (shut, squint, brows) = (MathF.Max(blink, animator.Curve(Shut)), animator.Curve(Squint), animator.Curve(Brows));
        var gaze = new Vector2(animator.Curve(GazeX), animator.Curve(GazeY));
        gaze += glance * Maths.Clamp01(1 - 3 * gaze.Length());
        foreach (var side in sides)
        {
            side.Eye.LocalScale = side.Scale * (1 + 0.1f * MathF.Max(0, brows));
            side.Ball.Get<MeshRenderer>()!.TextureOffset = new Vector2(gaze.X - side.Sign * 0.32f, gaze.Y) * 0.14f;
            side.Upper.LocalAngles = new(float.Lerp(Maths.Lerp(-80 - 8 * brows, 22, shut), -20, squint), 0, 0);
            side.Lower.LocalAngles = new(float.Lerp(Maths.Lerp(88, 21, shut * shut), -21, squint), 0, 0);
            side.Brow.LocalPosition = side.BrowRest + parts.BrowSlope * new Vector3(side.Sign, 1, 1) * (0.035f * brows - 0.012f * blink);
            side.Brow.LocalAngles = new(0, 0, -side.Sign * 20 * animator.Curve(Worry));
        }

        var open = Maths.Clamp01(MathF.Max(animator.Curve(Open), talk) + MouthShape.X);
        jaw.LocalAngles = new(open * character.Design.Face.JawDrop, 0, 0);
        mouth?.SetBlendShapeWeight(FaceParts.OpenShape, 100 * open);
        mouth?.SetBlendShapeWeight(FaceParts.SmileShape, 100 * (animator.Curve(Smile) + MouthShape.Y));
        mouth?.SetBlendShapeWeight(FaceParts.PuckerShape, 100 * (animator.Curve(Pucker) + MouthShape.Z));
    }

    protected override void OnPose()
    {
        // Its own dice, so that blinking never changes how a seeded game plays.
        var dice = Random.Shared;
        untilBlink = untilBlink < -BlinkSeconds ? dice.Range(1.8f, 4.5f) : untilBlink - Time.Delta;
        if ((untilGlance -= Time.Delta) < 0)
        {
            glanceTarget = glanceTarget == default ? dice.InsideSphere().XY * new Vector2(0.8f, 0.4f) : default;
            untilGlance = glanceTarget == default ? dice.Range(2f, 4f) : dice.Range(0.5f, 1.1f);
        }

        var loudness = 0f;
        foreach (var voice in Voices)
        {
            loudness = MathF.Max(loudness, voice.Loudness);
        }

        glance = Vector2.Lerp(glance, glanceTarget, Maths.Clamp01(18 * Time.Delta));
        talk = Maths.Lerp(talk, Maths.Clamp01(loudness * 2.4f - 0.05f), 24 * Time.Delta);
        Show();
    }

    private Side BuildSide(float sign)
    {
        var design = character.Design.Face;
        var mirror = new Vector3(sign, 1, 1);
        var scale = new Vector3(1, design.EyeStretch, 0.46f) * design.EyeRadius;
        var eye = character.Attach(Bone.Head, new Node("Eye") { LocalPosition = parts.EyeCentre * mirror, LocalRotation = Quaternion.Look(parts.EyeFacing * mirror) });
        var (upper, lower) = (Piece(eye, FaceParts.Lid, design.Lid), Piece(eye, FaceParts.Lid, design.Lid));
        lower.LocalScale = new(0.99f, -0.99f, 0.99f);
        Piece(upper, parts.Lash, Color.White).LocalScale = mirror;
        var brow = character.Attach(Bone.Head, parts.Brow.ToNode("Brow", at: parts.BrowCentre * mirror, castsShadow: false));
        (brow.LocalScale, brow.Active) = (mirror, design.Brow.A > 0);
        return new(sign, eye, scale, eye.AddChild(FaceParts.Eyeball.ToNode("Eyeball", parts.EyeMaterial, castsShadow: false)), upper, lower, brow, brow.LocalPosition);

        static Node Piece(Node parent, Mesh mesh, Color tint) =>
            parent.AddChild(new Node("Lid") { Components = { new MeshRenderer(mesh) { Tint = tint, CastsShadow = false } } });
    }

    private sealed record Side(float Sign, Node Eye, Vector3 Scale, Node Ball, Node Upper, Node Lower, Node Brow, Vector3 BrowRest);
}
