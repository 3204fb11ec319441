/*
 * Turns what the microphone hears into the pet's own speech, phrase by phrase. OnFrame drives the
 * loop from PlayAction to Idle once the pet can speak, to Listen when the level passes the
 * threshold, to Speak after a pause, and back to Idle. A change through currentState runs Leave
 * for the old state and Enter for the new one, whereas StopRecord writes the field directly. The
 * microphone fills a buffer in which m_rec_start_pos and m_rec_end_pos mark the phrase that
 * PlayBack copies out.
 */
namespace Zumbly.Game.Player;

/// <summary>The repeat-after-me loop: waits for a voice, listens until it pauses, and says it back.</summary>
public sealed class RepeatStateMachine : Component
{
    private const int _Mic_Rec_Freq = 10000;
    private const int _Mic_Max_Rec_Sec = 15;
    private const float _AvgVol_DurationStart = 0.8f;
    private const int BufferSeconds = 20;
    private const float LeadInSeconds = 0.5f;
    private const float DeafSeconds = 0.5f;
    private const float ListenMargin = 0.6f;
    private const float SettleSeconds = 1;
    private const float QuietOutput = 0.01f;
    private const float CopyPause = 0.1f;

    private readonly VoiceLevel level = new();
    private readonly float[] spectrum = new float[64];
    private AnimalsStates state = AnimalsStates.PlayAction;
    private PlayerAniController? PlayerAni;
    private float _Had_Rec_Secs;
    private float _Had_Ply_Secs;
    private float _AvgVol_Duration = 1;
    private float IdleStartTime;
    private int m_rec_start_pos;
    private int m_rec_end_pos;
    private bool IsPaused;
    private bool IsVideo;

    public enum AnimalsStates
    {
        Idle,
        Listen,
        Speak,
        PlayAction,
        Pause,
        Stop,

        /// <summary>A request, never a resting state: it enters <see cref="PlayAction"/>, even from <see cref="Stop"/>.</summary>
        Restart,
    }

    /// <summary>Holds the microphone's looping clip.</summary>
    public required AudioSource AudioSouceListen { get; init; }

    /// <summary>Plays the recording; its mixer group is the voice effect.</summary>
    public required AudioSource AudioSoucePlay { get; init; }

    public AnimalsStates currentState
    {
        get => state;
        set
        {
            // Stop holds against every request but Restart, so a late change from the loop cannot
            // wake it. Setting the current state again does not repeat Enter.
            if (value == state || (state == AnimalsStates.Stop && value != AnimalsStates.Restart))
            {
                return;
            }

            // Leave reads the old state and Enter the new one, so the assignment must stay between
            // them.
            Leave();
            state = value == AnimalsStates.Restart ? AnimalsStates.PlayAction : value;
            Enter();
        }
    }

    private bool IsActive => IsRunning;

    private Microphone Microphone => App.Microphone;

    private float[] Heard => AudioSouceListen.Clip?.Samples ?? [];

    public void StartRecordVideo()
    {
        IsVideo = true;
        StopRecord();
        DropPoses();
    }

    public void StopRecordVideo(bool isHide)
    {
        IsVideo = false;
        Log.Info("isHide == " + isHide);
        if (!isHide)
        {
            currentState = AnimalsStates.Restart;
        }
    }

    protected override void OnStart() => PlayerAni = FindInScene<PlayerAniController>();

    protected override void OnDisable() => StopRecord();

    protected override void OnAppPause(bool paused)
    {
        if (IsVideo)
        {
            IsVideo = false;
        }
        else if (IsActive && paused && state != AnimalsStates.Stop)
        {
            // A loop that somebody else stopped, such as an open chat, stays stopped after the pause.
            IsPaused = true;
            StopRecord();
        }
        else if (IsActive && !paused && IsPaused)
        {
            IsPaused = false;
            currentState = AnimalsStates.Restart;
        }
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case AnimalsStates.Idle when Microphone is { HasPermission: true, IsRecording: true }:
                WaitForVoice();
                break;
            case AnimalsStates.Listen:
                Listen();
                break;
            case AnimalsStates.Speak:
                Speak();
                break;
            case AnimalsStates.PlayAction when PlayerAni?.IsCanSpeak() == true:
                currentState = AnimalsStates.Idle;
                break;
        }
    }

    private void Leave()
    {
        if (state == AnimalsStates.Listen)
        {
            m_rec_end_pos = Microphone.Position;
            PlayerAni?.SetListenState(false);
        }
        else if (state == AnimalsStates.Speak)
        {
            // PlayBack may still be waiting between its two copies; unless stopped, it would start
            // the sound in a later state.
            StopRoutines();
            PlayerAni?.SetSpeakState(false);
            level._AvgVol = 0;
        }
    }

    private void Enter()
    {
        switch (state)
        {
            case AnimalsStates.Listen:
                BeginListening();
                break;
            case AnimalsStates.Speak:
                Run(PlayBack());
                break;
            case AnimalsStates.PlayAction:
                DropPoses();
                AudioSoucePlay.Stop();
                break;
            case AnimalsStates.Idle when !Microphone.HasPermission:
                // OnFrame has no case for Pause, so the loop rests here until something else sets
                // currentState.
                currentState = AnimalsStates.Pause;
                break;
            default:
                DropPoses();
                Reset();
                IdleStartTime = Time.Now;
                break;
        }
    }

    private void WaitForVoice()
    {
        // For the first half second of Idle the level keeps the 0 that Reset gave it, which the
        // threshold always exceeds, so Listen cannot start.
        if (Time.Now - IdleStartTime >= DeafSeconds)
        {
            TrackLevel(setCurrent: true);
        }

        m_rec_start_pos = Microphone.Position;
        if (level._AvgVol > level._RecCurrent)
        {
            currentState = AnimalsStates.Listen;
        }
    }

    private void BeginListening()
    {
        PlayerAni?.SetListenState(true);
        (_Had_Rec_Secs, level._AvgVol, _AvgVol_Duration) = (0, 0, _AvgVol_DurationStart);
        AudioSoucePlay.Stop();
        if (Microphone.IsRecording)
        {
            _Had_Rec_Secs = LeadInSeconds;
            // A voice is noticed only after it has begun, so the phrase starts half a second, or
            // 5000 samples, earlier. At position 2000 that gives -3000, which wraps to 197000 in a
            // buffer of 200000.
            m_rec_start_pos = Microphone.Position - (int)(LeadInSeconds * _Mic_Rec_Freq);
            m_rec_start_pos += m_rec_start_pos < 0 ? Heard.Length : 0;
        }
        else
        {
            AudioSouceListen.Clip = Microphone.Start(loop: false, BufferSeconds, _Mic_Rec_Freq);
            (m_rec_start_pos, m_rec_end_pos) = (0, 0);
        }
    }

    private void Listen()
    {
        // An action or another voice clip drops the phrase: the state goes to PlayAction instead
        // of Speak, so nothing is played back.
        if (PlayerAni?.IsCanSpeak() != true)
        {
            currentState = AnimalsStates.PlayAction;
            return;
        }

        // The threshold is held during a phrase; otherwise the speaker's own voice could raise it
        // and cut the phrase short.
        TrackLevel(setCurrent: false);
        _Had_Rec_Secs += Time.Delta;
        // Each loud frame refills the 0.8 s countdown, so only an unbroken pause ends the phrase.
        // It also ends at 14.4 s (15 - 0.6), lead-in included, before the 20 s buffer can
        // overwrite its start.
        _AvgVol_Duration = level._AvgVol >= level._RecCurrent ? _AvgVol_DurationStart : _AvgVol_Duration - Time.Delta;
        if (_AvgVol_Duration <= 0 || _Had_Rec_Secs + ListenMargin >= _Mic_Max_Rec_Sec)
        {
            currentState = AnimalsStates.Speak;
        }
    }

    private IEnumerator<Wait> PlayBack()
    {
        PlayerAni?.SetSpeakState(true);
        PlayerAni?.SetListenState(false);
        (_Had_Ply_Secs, level._AvgVol) = (0, 0);
        AudioSoucePlay.Stop();
        AudioSoucePlay.Clip = null;
        if (!Microphone.IsRecording)
        {
            // With nothing to play the source's time would never advance, and the pet would speak for ever.
            _Had_Ply_Secs = _Had_Rec_Secs;
            yield break;
        }

        // Past the recording the clip is silent: it is never played, and would only cost the voice effect time.
        var (heard, said) = (Heard, new float[Heard.Length]);
        if (m_rec_end_pos >= m_rec_start_pos)
        {
            heard.AsSpan(m_rec_start_pos..m_rec_end_pos).CopyTo(said);
        }
        else
        {
            // The phrase runs over the buffer's end. With 200000 samples, a start of 195000 and an
            // end of 12000, the first copy takes 5000 samples and the second puts 12000 behind
            // them, from index 5000.
            heard.AsSpan(m_rec_start_pos).CopyTo(said);
            yield return Wait.Seconds(CopyPause);
            heard.AsSpan(0, m_rec_end_pos).CopyTo(said.AsSpan(heard.Length - m_rec_start_pos));
            yield return Wait.Seconds(2 * CopyPause);
        }

        AudioSoucePlay.Play(new("audio", said, _Mic_Rec_Freq));
    }

    private void Speak()
    {
        // A third of the 0.8 s pause is cut from the end: a phrase of 3 s counts as spoken after
        // about 2.73 s.
        var spokenLength = _Had_Rec_Secs - _AvgVol_DurationStart / 3;
        if (_Had_Ply_Secs < spokenLength)
        {
            _Had_Ply_Secs = AudioSoucePlay.Position;
            return;
        }

        AudioSoucePlay.Stop();
        // The source is stopped now, so frame time counts on from its last position. After a 3 s
        // phrase, Idle comes at about 3.73 s at the earliest, and only once the output is quiet.
        _Had_Ply_Secs += Time.Delta;
        if (_Had_Ply_Secs >= spokenLength + SettleSeconds && IsOutputQuiet())
        {
            currentState = AnimalsStates.Idle;
        }
    }

    // Listening again while anything still sounds would make the pet repeat itself.
    private bool IsOutputQuiet()
    {
        App.Audio.GetSpectrum(spectrum);
        return Vector4.Sum(new Vector4(spectrum) + new Vector4(spectrum.AsSpan(^4))) < QuietOutput;
    }

    /// <summary>
    /// Only the samples before the write position are passed on. Just after a wrap these are too
    /// few for CalAvgVol (100 or fewer), which then keeps its old level.
    /// </summary>
    private void TrackLevel(bool setCurrent) => level.CalAvgVol(Heard.AsSpan(0, Math.Min(Heard.Length, Microphone.Position)), Time.Delta, setCurrent);

    private void DropPoses()
    {
        PlayerAni?.SetListenState(false);
        PlayerAni?.SetSpeakState(false);
    }

    private void Reset()
    {
        level._AvgVol = 0;
        AudioSoucePlay.Stop();
        AudioSoucePlay.Clip = null;
        if (Microphone is { HasPermission: true, IsPresent: true, IsRecording: false })
        {
            Log.Info("Microphone Start");
            AudioSouceListen.Clip = Microphone.Start(loop: true, BufferSeconds, _Mic_Rec_Freq);
        }
    }

    private void StopRecord()
    {
        // The field is set directly because Enter would run Reset for Stop, and that can start the
        // microphone again.
        state = AnimalsStates.Stop;
        StopRoutines();
        AudioSoucePlay.Stop();
        (AudioSoucePlay.Clip, AudioSouceListen.Clip) = (null, null);
        Microphone.End();
    }
}
