namespace Zumbly.Game.Chat;

// The talk button: a recording of the player's voice, written as a WAV file and sent to be recognised.
public sealed partial class AIManager
{
    public const string RecordingFile = "/Audio/test.wav";

    private const float ShortestRecording = 1;

    private Job? scheduledEnd;
    private float startRecordTime;

    /// <summary>The longest recording, in seconds.</summary>
    public int recordLength { get; init; } = 20;

    public int sampleRate { get; init; } = 16000;

    public AudioClip? audioClip { get; private set; }

    /// <summary>The level bars; fed while recording.</summary>
    public SpectrumVis? Levels { get; init; }

    public bool IsRecording => App.Microphone.IsBorrowed;

    /// <summary>The talk button is pressed: record, unless an ad takes the attempt or there is no microphone to use.</summary>
    public void StartRecoed()
    {
        if (TakenByAdGates() || !App.Microphone.HasPermission)
        {
            return;
        }

        if (state == AIState.Speaking)
        {
            Speech.Stop();
        }

        CancelDelayedCalls();
        audioClip = App.Microphone.Borrow(recordLength, sampleRate);
        if (audioClip is null)
        {
            return;
        }

        CurrentState = AIState.Record;
        startRecordTime = Time.Now;
        Facade.Panel_Prompt?.Active = false;
        Show(RecordIndicator, true);
        scheduledEnd = After(recordLength - 1, EndRecord);
    }

    /// <summary>The talk button is let go: send what was said, unless it was too short to be anything.</summary>
    public void EndRecord()
    {
        if (!App.Microphone.HasPermission || !IsRecording || audioClip is not { } clip)
        {
            return;
        }

        scheduledEnd?.Cancel();
        CurrentState = AIState.Null;
        Show(RecordIndicator, false);
        var elapsed = Time.Now - startRecordTime;
        App.Microphone.GiveBack();
        if (elapsed < ShortestRecording)
        {
            Show(ThinkingIndicator, false);
            Show(TalkButton, true);
            return;
        }

        Show(TalkButton, false);
        Show(WaitingIndicator, true);
        var samples = sampleRate * (int)(elapsed + 0.5f);
        var data = App.Data;
        CurrentState = AIState.WatingAudioToText;
        Run(Upload(App.InBackground(() => SaveWav.Save(data, RecordingFile, clip, samples))));
    }

    private IEnumerator<Wait> Upload(Task<bool> written)
    {
        yield return Wait.For(written);
        if (state != AIState.WatingAudioToText)
        {
            yield break;
        }

        if (written.IsCompletedSuccessfully)
        {
            Uploader.SendFile(RecordingFile);
        }
        else
        {
            Log.Warning("The recording could not be written: " + written.Exception?.InnerException?.Message);
            SendMessageByAudio("The recording could not be written.", true);
        }
    }

    /// <summary>What a recording cancels: the pending end of an earlier one and the badge's pending hide, never the history's load.</summary>
    private void CancelDelayedCalls()
    {
        scheduledEnd?.Cancel();
        badgeHide?.Cancel();
    }

    private void FeedLevels()
    {
        if (Levels is null || state != AIState.Record || !IsRecording || audioClip is not { } clip)
        {
            return;
        }

        var spects = Levels.Spects;
        var from = Math.Max(0, App.Microphone.BorrowedPosition - spects.Length);
        for (var i = 0; i < spects.Length; i++)
        {
            spects[i] = from + i < clip.SampleCount ? clip.Samples[from + i] : 0;
        }
    }
}
