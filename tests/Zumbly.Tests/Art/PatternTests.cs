using Zumbly.Art.Characters;

namespace Zumbly.Tests.Art;

public sealed class PatternTests
{
    public static TheoryData<string> Kinds => ["checks", "bands", "dots", "stripes"];

    /// <summary>
    /// A marking is worked out at the vertices and cut sharp between them, which draws a clean edge only where its
    /// distance changes no faster than the way along the skin: a jump between two vertices draws a ragged one.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void APatternsDistanceNeverJumps(string kind)
    {
        var pattern = kind switch
        {
            "checks" => Patterns.Checks(0.16f),
            "bands" => Patterns.Bands(0.2f, 0.08f),
            "dots" => Patterns.Dots(0.2f, 0.05f),
            _ => Patterns.Stripes(0.2f, 0.075f),
        };
        var random = new Random(5);
        const float Step = 0.002f;
        for (var i = 0; i < 20000; i++)
        {
            // Stripes go all the way round the body and meet at its back; on the skin they are never nearer its upright
            // middle than a limb's width.
            var (turn, away) = (random.NextSingle() * MathF.Tau, 0.2f + random.NextSingle());
            var point = kind == "stripes"
                ? new Vector3(away * MathF.Sin(turn), random.NextSingle() * 2, away * MathF.Cos(turn))
                : new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2, random.NextSingle() * 2 - 1);
            var direction = Vector3.Normalize(new(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            var change = MathF.Abs(pattern(point + direction * Step) - pattern(point));
            Assert.True(change <= Step * 3, $"At {point} the {kind} distance jumps by {change}.");
        }
    }
}
