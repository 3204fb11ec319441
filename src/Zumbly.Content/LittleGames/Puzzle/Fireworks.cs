/*
 * Draws an endless fireworks show from a small fixed array of rockets, each holding a start, a
 * burst point, an age and a colour. The nested launcher is the writer: every frame it ages the
 * rockets, plays their sounds and gives a burnt-out one a new flight. The widget's drawing only
 * reads that array and works out every dot from the age alone, so no spark has state of its own.
 */
using Zumbly.Game.LittleGames.Puzzle;

namespace Zumbly.Content.LittleGames.Puzzle;

/// <summary>Rockets that rise from the bottom and burst into coloured sparks, over and over while shown.</summary>
public sealed class Fireworks : Widget
{
    private const int Rockets = 5;
    private const int Sparks = 36;
    private const float Rise = 0.9f;
    private const float Glow = 1.1f;

    private readonly (Vector2 From, Vector2 To, float Age, Color Color)[] rockets = new (Vector2, Vector2, float, Color)[Rockets];

    public Fireworks(ParticleSystemSound sound)
        : base("Fireworks")
    {
        Anchor = Anchor.Fill;
        Add(new Launcher(this, sound));
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (from, to, age, color) in rockets)
        {
            if (age < Rise)
            {
                var at = Vector2.Lerp(from, to, Ease.OutQuad.Apply(age / Rise));
                painter.Canvas.DrawCircle(at.X, -at.Y, 5, painter.Brush(Color.White));
                continue;
            }

            var burst = age - Rise;
            // A burst that has reached Glow draws nothing, which also keeps rockets unseen before
            // their first launch.
            for (var i = 0; i < Sparks && burst < Glow; i++)
            {
                var angle = i * MathF.Tau / Sparks;
                // Sparks rush out and then slow: about 95 units after 0.25 seconds and 148 of the
                // 150 at the end, by when the squared term has pulled them down by about 73.
                var reach = 150 * (1 - MathF.Exp(-4 * burst));
                var spark = to + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach - new Vector2(0, 60 * burst * burst);
                painter.Canvas.DrawCircle(spark.X, -spark.Y, 4.5f * (1 - burst / Glow) + 1, painter.Brush(color.WithAlpha(1 - burst / Glow)));
            }
        }
    }

    private sealed class Launcher(Fireworks fireworks, ParticleSystemSound sound) : Component
    {
        private readonly float[] wait = new float[Rockets];

        protected override void OnEnable()
        {
            // Ages start at the end of a flight, so the first frame after a rocket's wait launches
            // it; the waits of 0, 0.45, 0.9 seconds and so on stagger the start.
            for (var i = 0; i < Rockets; i++)
            {
                (wait[i], fireworks.rockets[i].Age) = (i * 0.45f, Rise + Glow);
            }
        }

        protected override void OnFrame()
        {
            var size = fireworks.ActualSize;
            for (var i = 0; i < Rockets; i++)
            {
                // The elements are value tuples, so without the ref the changes would go to a copy
                // that Draw never sees.
                ref var rocket = ref fireworks.rockets[i];
                if ((wait[i] -= GameClock.FrameSeconds) > 0)
                {
                    continue;
                }

                var before = rocket.Age;
                rocket.Age += GameClock.FrameSeconds;
                // Comparing the age before and after the step makes the bang sound once per
                // flight, in the frame that crosses Rise.
                if (before < Rise && rocket.Age >= Rise)
                {
                    sound.Died();
                }
                else if (rocket.Age >= Rise + Glow)
                {
                    var x = Random.Range(-0.4f, 0.4f) * size.X;
                    rocket = (new(x * 0.6f, -size.Y / 2), new(x, Random.Range(0.05f, 0.3f) * size.Y), 0, Theme.Rainbow[Random.Next(Theme.Rainbow.Length)]);
                    // The age stays 0 during this wait, so the new rocket rests at the bottom edge
                    // before it climbs.
                    wait[i] = Random.Range(0.1f, 0.8f);
                    sound.Born();
                }
            }
        }
    }
}
