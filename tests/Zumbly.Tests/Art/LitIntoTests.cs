/*
 * Bakes light into a ball's vertex colours, then compares the vertex that most faces the sun with
 * the one that most faces away.
 */
using Zumbly.Art.Scenery;
using Zumbly.Art.Sculpting;

namespace Zumbly.Tests.Art;

public class LitIntoTests
{
    [Fact]
    public void TheSideToTheSunComesOutLighterAndTheShapeIsKept()
    {
        var light = new Lighting();
        var ball = Shapes.Sphere(1, 16).Painted(0xD5E4FA);
        var lit = ball.LitInto(light, new(0, -16, 0), new(0, 6, -7));

        // The largest dot product with the direction marks the vertex whose normal is nearest to
        // it.
        int Facing(Vector3 direction) => Enumerable.Range(0, ball.Normals.Length).MaxBy(i => Vector3.Dot(ball.Normals[i].Normalized, direction));
        float Brightness(Color color) => color.R + color.G + color.B;
        // SunDirection points the way the light travels, so the sunny side faces its negation.
        var (sunny, shaded) = (lit.Colors[Facing(-light.SunDirection.Normalized)], lit.Colors[Facing(light.SunDirection.Normalized)]);

        Assert.True(Brightness(sunny) > Brightness(shaded) * 1.3f, $"{sunny} against {shaded}");
        Assert.All(lit.Colors, color => Assert.True(color is { R: >= 0 and <= 1, G: >= 0 and <= 1, B: >= 0 and <= 1, A: 1 }));
        Assert.Same(ball.Positions, lit.Positions);
        Assert.Same(ball.Indices, lit.Indices);
    }
}
