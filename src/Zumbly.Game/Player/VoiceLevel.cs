namespace Zumbly.Game.Player;

/// <summary>How loud the microphone is now, and how loud the room is when nobody speaks.</summary>
internal sealed class VoiceLevel
{
    private const float _RecLowLimit = 0.1f;
    private const float PeakSeconds = 0.5f;
    private const int WindowSamples = 256;
    private const int FewestSamples = 100;

    private readonly float[] _RecArray = [_RecLowLimit, _RecLowLimit, _RecLowLimit, _RecLowLimit, _RecLowLimit];
    private int ArrayIndex;
    private float ArrayTime;
    private float MaxAvgVol = _RecLowLimit;

    /// <summary>The peak of the newest samples.</summary>
    public float _AvgVol { get; set; }

    /// <summary>The level that counts as speech: the mean of the last five half-second peaks.</summary>
    public float _RecCurrent { get; private set; } = _RecLowLimit;

    /// <param name="recorded">The microphone's buffer up to its write position.</param>
    /// <param name="setCurrent">Whether the threshold may follow the room.</param>
    public void CalAvgVol(ReadOnlySpan<float> recorded, float delta, bool setCurrent)
    {
        var m_dataForCalAvgVol = recorded[Math.Max(0, recorded.Length - WindowSamples)..];
        if (m_dataForCalAvgVol.Length <= FewestSamples)
        {
            return;
        }

        _AvgVol = 0;
        foreach (var sample in m_dataForCalAvgVol)
        {
            _AvgVol = MathF.Max(_AvgVol, MathF.Abs(sample));
        }

        if (ArrayTime < PeakSeconds)
        {
            ArrayTime += delta;
            MaxAvgVol = MathF.Max(MaxAvgVol, _AvgVol);
            return;
        }

        ArrayIndex = (ArrayIndex + 1) % _RecArray.Length;
        _RecArray[ArrayIndex] = MaxAvgVol;
        (ArrayTime, MaxAvgVol) = (0, _RecLowLimit);
        if (setCurrent)
        {
            _RecCurrent = _RecArray.Average();
        }
    }
}
