namespace Zumbly.Engine.Audio;

/// <summary>
/// Records the microphone into a clip, optionally round and round. A second user, such as the chat, may borrow the
/// device for a recording of its own: the first recording then hears nothing, and goes on when the device is given back.
/// </summary>
public sealed class Microphone(IMicrophoneDevice? device)
{
    private AudioClip? clip;
    private bool loops;
    private int rate;
    private AudioClip? borrowed;

    public bool IsPresent => device is { IsPresent: true };

    /// <summary>With no device there is nothing to refuse.</summary>
    public bool HasPermission => device?.HasPermission ?? true;

    public bool IsRecording => clip is not null;

    /// <summary>Where in the clip the next sample goes.</summary>
    public int Position { get; private set; }

    /// <summary>Whether a borrowed recording is running.</summary>
    public bool IsBorrowed => borrowed is not null;

    /// <summary>Where in the borrowed clip the next sample goes; it stops at the end of the clip.</summary>
    public int BorrowedPosition { get; private set; }

    public void RequestPermission(Action<bool> answered) => device?.RequestPermission(answered);

    /// <summary>Starts a new recording, or returns null when there is no microphone to use.</summary>
    public AudioClip? Start(bool loop, int seconds, int sampleRate)
    {
        End();
        if (IsPresent && HasPermission)
        {
            if (borrowed is null)
            {
                device!.Start(sampleRate);
            }

            (clip, loops, rate) = (new("Microphone", new float[seconds * sampleRate], sampleRate), loop, sampleRate);
        }

        return clip;
    }

    public void End()
    {
        if (clip is not null && borrowed is null)
        {
            device!.Stop();
        }

        (clip, Position) = (null, 0);
    }

    /// <summary>Records a clip of its own, once, holding back the running recording; null when there is no microphone to use.</summary>
    public AudioClip? Borrow(int seconds, int sampleRate)
    {
        GiveBack();
        if (!IsPresent || !HasPermission)
        {
            return null;
        }

        if (clip is not null)
        {
            device!.Stop();
        }

        device!.Start(sampleRate);
        (borrowed, BorrowedPosition) = (new("Borrowed", new float[seconds * sampleRate], sampleRate), 0);
        return borrowed;
    }

    /// <summary>Ends the borrowed recording; the held one hears again.</summary>
    public void GiveBack()
    {
        if (borrowed is null)
        {
            return;
        }

        device!.Stop();
        borrowed = null;
        if (clip is not null)
        {
            device.Start(rate);
        }
    }

    internal void Capture()
    {
        if (borrowed is not null)
        {
            BorrowedPosition += device!.Read(borrowed.Samples.AsSpan(BorrowedPosition));
            return;
        }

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
