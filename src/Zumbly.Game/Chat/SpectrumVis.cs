/*
 * Moves each node in cubes towards a size taken from the entry of Spects at the same index, a
 * little every frame. With IsFromListener set, the array is refilled from the audio output first;
 * otherwise it is used as last written from outside.
 */
namespace Zumbly.Game.Chat;

/// <summary>Bars that grow with the sound: the microphone's newest values while recording, or the game's own output.</summary>
public sealed class SpectrumVis : Component
{
    public enum axisStrech
    {
        dx,
        dy,
        dz,
        dyAndDz,
        all,
    }

    public float[] Spects { get; } = new float[10];

    public required IReadOnlyList<Node> cubes { get; init; }

    public float sizePower { get; init; } = 20;

    public float MinScale { get; init; } = 1;

    public float MaxScale { get; init; } = 1.8f;

    public float LerpSpeed { get; init; } = 2;

    public axisStrech stretchAxis { get; init; } = axisStrech.dy;

    public bool IsFromListener { get; init; }

    protected override void OnFrame()
    {
        if (IsFromListener)
        {
            App.Audio.GetSpectrum(Spects);
        }

        // Capped at 1 so that a long frame lands on the target instead of overshooting; at speed
        // 2, a 0.1 s frame closes 0.2 of the gap.
        var ease = MathF.Min(1, Time.Delta * LerpSpeed);
        for (var i = 0; i < Math.Min(cubes.Count, Spects.Length); i++)
        {
            // Silence rests at 1; with the default power, 0.02 gives 1.4.
            var target = MathF.Abs(Spects[i]) * sizePower + 1;
            var scale = cubes[i].LocalScale;
            var (x, y, z) = (scale.X, scale.Y, scale.Z);
            x = stretchAxis is axisStrech.dx or axisStrech.all ? x + (target - x) * ease : x;
            y = stretchAxis is axisStrech.dy or axisStrech.dyAndDz or axisStrech.all ? y + (target - y) * ease : y;
            z = stretchAxis is axisStrech.dz or axisStrech.dyAndDz or axisStrech.all ? z + (target - z) * ease : z;
            cubes[i].LocalScale = new(Math.Clamp(x, MinScale, MaxScale), Math.Clamp(y, MinScale, MaxScale), z);
        }
    }
}
