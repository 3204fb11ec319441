/*
 * Plays the game's mixed sound and records from the microphone through two SDL audio streams,
 * neither using a callback: Play pushes samples and Read pulls them. The constructor opens both
 * and starts only the speaker; the microphone stays paused until Start. Either stream may be null
 * when its device is missing, which Play checks for itself and IsPresent reports for the
 * microphone.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zumbly.Desktop.Devices;

/// <summary>The default speaker and microphone. Without them the game plays on, silent or deaf.</summary>
internal sealed unsafe partial class SoundDevices : ISpeaker, IMicrophoneDevice, IDisposable
{
    /// <summary>
    /// Bytes in one mixed frame: stereo, as floats.
    /// </summary>
    private const int FrameBytes = Mixer.FrameSamples * 2 * sizeof(float);

    /// <summary>Frames of sound kept queued, so that one slow picture does not tear it.</summary>
    private const int CushionFrames = 4;
    /// <summary>
    /// Upper bound on the delay: with this much waiting, new samples are dropped.
    /// </summary>
    private const int MostQueuedFrames = 20;

    private readonly SDL_AudioStream* speaker;
    private readonly SDL_AudioStream* microphone;
    /// <summary>
    /// Never written to, so it is plain silence.
    /// </summary>
    private readonly float[] cushion = new float[Mixer.FrameSamples * 2 * CushionFrames];

    public SoundDevices(Log log)
    {
        // Comes before SDL opens the audio system, which is when the complaints would be printed.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var (stereo, mono) = (Format(2, Mixer.SampleRate), Format(1, Mixer.SampleRate));
            speaker = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &stereo, null, 0);
            microphone = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &mono, null, 0);
        }

        if (speaker is null)
        {
            log.Warning(microphone is null ? "No audio device was found: the game is silent and the pet cannot hear." : "No speaker was found: the game is silent.");
            return;
        }

        SDL_ResumeAudioStreamDevice(speaker);
        if (microphone is null)
        {
            log.Warning("No microphone was found: the pet cannot hear.");
        }
    }

    public bool IsPresent => microphone is not null;

    /// <summary>A desktop that guards its microphone asks by itself when the device is opened.</summary>
    public bool HasPermission => true;

    public void RequestPermission(Action<bool> answered) => answered(true);

    public void Play(ReadOnlySpan<float> samples)
    {
        // Without a speaker the queue counts as endlessly full, so both tests below fail and the
        // null stream is not touched.
        var queued = speaker is null ? int.MaxValue : SDL_GetAudioStreamQueued(speaker);
        // Less than a quarter of a frame left means the sound is about to run dry or has just
        // begun; four frames of silence go ahead of the new samples to rebuild the reserve.
        if (queued < FrameBytes / 4)
        {
            Queue(cushion);
        }

        if (queued < MostQueuedFrames * FrameBytes)
        {
            Queue(samples);
        }
    }

    public void Start(int sampleRate)
    {
        var wanted = Format(1, sampleRate);
        // Sets only the side that Read takes from; null leaves the device's side alone, and SDL
        // converts between them.
        SDL_SetAudioStreamFormat(microphone, null, &wanted);
        // Drops what was left from an earlier recording.
        SDL_ClearAudioStream(microphone);
        SDL_ResumeAudioStreamDevice(microphone);
    }

    public int Read(Span<float> samples)
    {
        fixed (float* start = samples)
        {
            // SDL answers in bytes, or -1 on failure, which becomes 0. The result counts floats
            // and may be less than asked for.
            return Math.Max(0, SDL_GetAudioStreamData(microphone, (nint)start, samples.Length * sizeof(float))) / sizeof(float);
        }
    }

    public void Stop() => SDL_PauseAudioStreamDevice(microphone);

    public void Dispose()
    {
        SDL_DestroyAudioStream(speaker);
        SDL_DestroyAudioStream(microphone);
    }

    private static SDL_AudioSpec Format(int channels, int rate) => new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = rate };

    private void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
        {
            // SDL copies the samples during the call, so they need to be pinned no longer than
            // that.
            SDL_PutAudioStreamData(speaker, (nint)start, samples.Length * sizeof(float));
        }
    }

    /// <summary>
    /// The Linux sound library prints its own complaints about missing cards to the terminal; the game says once
    /// what is missing, so those are dropped.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            snd_lib_error_set_handler(&IgnoreAlsaError);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
