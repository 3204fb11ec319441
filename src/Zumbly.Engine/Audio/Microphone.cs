namespace Zumbly.Engine.Audio;

/// <summary>Records the microphone into a clip, optionally round and round.</summary>
public sealed class Microphone(IMicrophoneDevice? device)
{
    private AudioClip? clip;
    private bool loops;

    public bool IsPresent => device is { IsPresent: true };

    /// <summary>With no device there is nothing to refuse.</summary>
    public bool HasPermission => device?.HasPermission ?? true;

    public bool IsRecording => clip is not null;

    /// <summary>Where in the clip the next sample goes.</summary>
    public int Position { get; private set; }

    public void RequestPermission(Action<bool> answered) => device?.RequestPermission(answered);

    /// <summary>Starts a new recording, or returns null when there is no microphone to use.</summary>
    public AudioClip? Start(bool loop, int seconds, int sampleRate)
    {
        End();
        if (IsPresent && HasPermission)
        {
            device!.Start(sampleRate);
            (clip, loops) = (new("Microphone", new float[seconds * sampleRate], sampleRate), loop);
        }

        return clip;
    }

    public void End()
    {
        if (clip is not null)
        {
            device!.Stop();
        }

        (clip, Position) = (null, 0);
    }

    internal void Capture()
    {
        while (clip is not null)
        {
            Position += device!.Read(clip.Samples.AsSpan(Position));
            if (Position < clip.SampleCount)
            {
                return;
            }

            Position = 0;
            if (!loops)
            {
                End();
            }
        }
    }
}
