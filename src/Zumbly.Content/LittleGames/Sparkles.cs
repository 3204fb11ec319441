namespace Zumbly.Content.LittleGames;

/// <summary>
/// Little stars that fly out, spin and fade: a burst when asked, and, while it emits, a steady trickle from wherever
/// <see cref="Source"/> says, so that a moving thing leaves a trail behind it.
/// </summary>
public sealed class Sparkles : Widget
{
    private readonly Star[] stars;
    private int next;
    private float owed;

    public Sparkles(int capacity = 32)
        : base("Sparkles")
    {
        Anchor = Anchor.Fill;
        stars = new Star[capacity];
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Age = float.MaxValue;
        }

        Add(new Clock(this));
    }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether stars trickle out of <see cref="Source"/>.</summary>
    public bool IsEmitting { get; set; }

    /// <summary>Where new stars start, in this widget's own units; the middle when not set.</summary>
    public Func<Vector2>? Source { get; init; }

    /// <summary>Stars a second while emitting.</summary>
    public float Rate { get; init; } = 40;

    /// <summary>How fast a star flies out, in units a second.</summary>
    public float Speed { get; init; } = 260;

    public float StarSize { get; init; } = 22;

    public float Life { get; init; } = 0.7f;

    /// <summary>Sends <paramref name="count"/> stars out at once, all the way round, from the source.</summary>
    public void Burst(int count) => BurstAt(Source?.Invoke() ?? Vector2.Zero, count);

    /// <summary>Sends <paramref name="count"/> stars out at once, all the way round, from a point in this widget's units.</summary>
    public void BurstAt(Vector2 at, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(at, Speed * (0.6f + 0.4f * Random.Shared.NextSingle()), 360f * (i + Random.Shared.NextSingle() * 0.5f) / count);
        }
    }

    protected override void Draw(Painter painter)
    {
        foreach (var star in stars)
        {
            if (star.Age >= Life)
            {
                continue;
            }

            var t = star.Age / Life;
            var at = star.At + star.Velocity * (1 - MathF.Exp(-3 * star.Age)) / 3;
            var size = star.Size * (t < 0.2f ? t / 0.2f : 1 - 0.5f * (t - 0.2f));
            painter.Canvas.Save();

            // The canvas runs downwards; this widget's units run up.
            painter.Canvas.Translate(at.X, -at.Y);
            painter.Canvas.RotateDegrees(star.Spin * star.Age);
            painter.Draw(Shape, new(size), Tint.WithAlpha(Tint.A * Maths.Clamp01((1 - t) * 2.5f)));
            painter.Canvas.Restore();
        }
    }

    private void Spawn(Vector2 at, float speed, float degrees)
    {
        var direction = new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));
        stars[next] = new()
        {
            At = at,
            Velocity = direction * speed,
            Spin = Random.Shared.Range(-400f, 400f),
            Size = StarSize * (0.6f + 0.4f * Random.Shared.NextSingle()),
        };
        next = (next + 1) % stars.Length;
    }

    private void Step(float seconds)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (stars[i].Age < Life)
            {
                stars[i].Age += seconds;
            }
        }

        if (!IsEmitting)
        {
            owed = 0;
            return;
        }

        for (owed += seconds * Rate; owed >= 1; owed--)
        {
            Spawn(Source?.Invoke() ?? Vector2.Zero, Speed * 0.35f * (0.5f + Random.Shared.NextSingle()), Random.Shared.Range(0f, 360f));
        }
    }

    /// <summary>A white star with a soft glow, which takes any tint.</summary>
    private static readonly Sprite Shape = Sprite.Drawn((canvas, size) =>
    {
        var (cx, cy, outer) = (size.X / 2, size.Y / 2, size.X * 0.46f);
        canvas.Glow(cx, cy, outer, Color.White.WithAlpha(0.55f));
        var path = new System.Text.StringBuilder();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : outer * 0.45f;
            var angle = MathF.PI * (i / 5f - 0.5f);
            path.Append(i == 0 ? "M" : "L").Append(FormattableString.Invariant($"{cx + radius * MathF.Cos(angle):0.##} {cy + radius * MathF.Sin(angle):0.##} "));
        }

        canvas.Shape(path.Append('Z').ToString(), Color.White, round: size.X * 0.04f);
    });

    private struct Star
    {
        public Vector2 At;
        public Vector2 Velocity;
        public float Age;
        public float Spin;
        public float Size;
    }

    private sealed class Clock(Sparkles sparkles) : Component
    {
        protected override void OnFrame() => sparkles.Step(Time.Delta);
    }
}
