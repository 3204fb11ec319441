namespace Zumbly.Engine.Platform;

public interface ISpeaker
{
    /// <summary>Queues one frame of interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    void Play(ReadOnlySpan<float> samples);
}

public interface IMicrophoneDevice
{
    bool IsPresent { get; }

    bool HasPermission { get; }

    /// <summary>Asks the player; the answer comes on the game thread.</summary>
    void RequestPermission(Action<bool> answered);

    /// <summary>Begins delivering mono samples at <paramref name="sampleRate"/>.</summary>
    void Start(int sampleRate);

    /// <summary>Takes what was heard since the last call, without waiting, and returns the count.</summary>
    int Read(Span<float> samples);

    void Stop();
}
