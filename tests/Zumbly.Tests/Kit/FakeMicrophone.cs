namespace Zumbly.Tests.Kit;

/// <summary>A microphone that hears what the test says, a frame's worth at each step, and silence otherwise.</summary>
public sealed class FakeMicrophone : IMicrophoneDevice
{
    private Func<double, float> sound = _ => 0;
    private int rate;
    private double due;
    private double time;

    public bool IsPresent { get; init; } = true;

    public bool HasPermission { get; init; } = true;

    public int TimesAsked { get; private set; }

    /// <summary>From now on, hears a function of the seconds since this call.</summary>
    public void Hear(Func<double, float> signal) => (sound, time) = (signal, 0);

    public void Hear(float[] samples, int sampleRate) => Hear(at => at * sampleRate < samples.Length ? samples[(int)(at * sampleRate)] : 0);

    public void Hum(float hertz, float seconds, float level = 0.5f) => Hear(at => at < seconds ? level * (float)Math.Sin(Math.Tau * hertz * at) : 0);

    public void RequestPermission(Action<bool> answered)
    {
        TimesAsked++;
        answered(HasPermission);
    }

    public void Start(int sampleRate) => (rate, due) = (sampleRate, 0);

    public void Stop() => rate = 0;

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, (int)due);
        for (var i = 0; i < count; i++, time += 1.0 / rate)
        {
            samples[i] = sound(time);
        }

        due -= count;
        return count;
    }

    internal void Tick()
    {
        due += (double)rate / GameClock.FramesPerSecond;
        time += rate == 0 ? GameClock.FrameSeconds : 0;
    }
}
