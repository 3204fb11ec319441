/*
 * Draws the game's name and a sunburst as sprites, each by repeating one transformed element
 * inside a loop.
 */
using Zumbly.Art.Widgets;

namespace Zumbly.Art.Icons;

public static class Logo
{
    /// <summary>The game's name in bouncing letters.</summary>
    public static readonly Sprite Wordmark = Sprite.Fitted(420, 150, canvas => canvas.Shadowed(5, 2, 0.3f, page =>
    {
        (string Letter, float X, Color Color)[] letters =
            [("Z", 56, Theme.Red), ("u", 118, Theme.Orange), ("m", 195, Theme.Yellow), ("b", 275, Theme.Green), ("l", 326, Theme.Blue), ("y", 370, Theme.Purple)];
        // All the white rims go down before any coloured letter, or a rim would cover its
        // neighbour. Fattening by 12 and then 3.5 leaves 8.5 of white showing.
        foreach (var rim in (bool[])[true, false])
        {
            foreach (var (i, (letter, x, color)) in letters.Index())
            {
                page.At(x, i % 2 == 0 ? 68 : 62, 1, i % 2 == 0 ? -5 : 5, spot => spot.Letters(letter, 0, 0, 88, rim ? Color.White : Ink.Lit(color), rim ? 12 : 3.5f));
            }
        }
    }));

    /// <summary>A sunburst to set behind something special.</summary>
    public static readonly Sprite Halo = Sprite.Fitted(100, 100, canvas =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            // Twelve turns of 30 degrees close the circle. The ray's top is its outer end, so the
            // gradient fades outwards.
            canvas.At(50, 50, 1, ray * 30, spot => spot.Shape("M0 0L-6.5 -49H6.5Z", new Ink(Color.White.WithAlpha(0), Color.White.WithAlpha(0.7f))));
        }

        canvas.Glow(50, 50, 46, new(1, 0.98f, 0.8f, 0.9f));
    });
}
