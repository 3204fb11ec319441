/*
 * Animates interface nodes: a springy entrance, a steady pulse and a paper burst. PopIn and Pulse
 * both write their node's LocalScale, so on one node they would overwrite each other. Confetti
 * draws itself from its age, while its inner Fuse component starts the burst on showing and
 * advances that age each frame.
 */
namespace Zumbly.Art.Widgets;

/// <summary>Springs its node to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private Vector3 fullSize;
    private Tween? growing;

    public float Delay { get; init; }

    /// <summary>
    /// Taken once, before any shrinking, so being shown again in mid-growth still ends at the right
    /// size.
    /// </summary>
    protected override void OnCreate() => fullSize = Node.LocalScale;

    protected override void OnEnable()
    {
        // The old tween must stop first, or two would set the scale at once.
        growing?.Cancel();
        // A delayed node waits at 0.01, all but invisible; a widget without delay starts at 0.7.
        Node.LocalScale = fullSize * (Node is Widget && Delay == 0 ? 0.7f : 0.01f);
        growing = Node.ScaleTo(fullSize, 0.28f).Eased(Ease.OutBack).Delayed(Delay);
    }
}

/// <summary>Swells and shrinks its node, to draw the eye.</summary>
public sealed class Pulse : Component
{
    public float Amount { get; init; } = 0.06f;

    public float Seconds { get; init; } = 1.1f;

    /// <summary>
    /// Sets the scale outright, between 0.94 and 1.06 by default, replacing any scale the node had.
    /// </summary>
    protected override void OnFrame() => Node.LocalScale = new(1 + Amount * Maths.Sin(Time.RealNow / Seconds * 360));
}

/// <summary>A burst of paper over the interface, each time it is shown or asked to.</summary>
public sealed class Confetti : Widget
{
    private const float Seconds = 1.6f;

    private readonly (Vector2 Velocity, float Spin)[] pieces = new (Vector2, float)[44];
    /// <summary>
    /// Starts as already over, so nothing is drawn before the first Burst.
    /// </summary>
    private float age = Seconds;

    public Confetti()
        : base("Confetti") => Add(new Fuse(this));

    public bool BurstsWhenShown { get; init; } = true;

    public void Burst()
    {
        age = 0;
        for (var i = 0; i < pieces.Length; i++)
        {
            pieces[i] = (Random.Shared.InsideSphere().XY * 900 - new Vector2(0, 300), Random.Shared.Range(-700f, 700f));
        }
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < pieces.Length && age < Seconds; i++)
        {
            // Speed decays at 3.5 per second, so a piece launched at 900 drifts at most 900 / 3.5
            // = 257 units, while the second term pulls it down ever faster.
            var at = pieces[i].Velocity * (1 - MathF.Exp(-3.5f * age)) / 3.5f + new Vector2(0, 110 * age * age);
            painter.Canvas.Save();
            painter.Canvas.Translate(at.X, at.Y);
            painter.Canvas.RotateDegrees(pieces[i].Spin * age);
            // Opaque until a third of a second before the end, then fading to nothing.
            var color = Theme.Rainbow[i % Theme.Rainbow.Length].WithAlpha(Maths.Clamp01((Seconds - age) * 3));
            painter.Canvas.DrawRect(Painter.Box(new(13, 9 * MathF.Abs(MathF.Cos(age * 9 + i)))), painter.Brush(color));
            painter.Canvas.Restore();
        }
    }

    private sealed class Fuse(Confetti confetti) : Component
    {
        protected override void OnEnable()
        {
            if (confetti.BurstsWhenShown)
            {
                confetti.Burst();
            }
        }

        protected override void OnFrame() => confetti.age += GameClock.FrameSeconds;
    }
}
