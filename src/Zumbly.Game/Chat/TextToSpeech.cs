using Zumbly.Game.Player;
using System.Text;

namespace Zumbly.Game.Chat;

/// <summary>
/// Speaks the pet's messages: cuts a text at its punctuation, fetches each piece's sound from the service one after
/// another, and plays each as soon as it and those before it are there. A piece that could not be fetched is a pause.
/// </summary>
public sealed class TextToSpeech : Component
{
    private const float PauseSecondsPerCharacter = 0.2f;
    private const float BlankPieceDelay = 0.1f;

    private static readonly char[] delimiters = [',', '.', '!', '?', '\uFF0C', '\u3002', '\uFF01', '\uFF1F'];

    private readonly List<SpeakData> speakDataList = [];
    private CancellationTokenSource? fetching;
    private Job? fetchRoutine;
    private Job? playbackRoutine;
    private int currentSentenceIndex = -1;
    private int currentAudioIndex;
    private bool isGetReplyEnd;
    private bool isScheduled;

    /// <summary>The least length of a chunk that is not the last.</summary>
    public const int sentenceLength = 6;

    /// <summary>What plays; the facade gives it the pet's own voice when the scene sets none.</summary>
    public AudioSource? _AudioSource { get; set; }

    /// <summary>The speech address up to and including its text key; the service's own when empty.</summary>
    public string TTSUrl { get; set; } = "";

    public string Speaker { get; set; } = "santa.mp3";

    public required ChatBackend Backend { get; init; }

    /// <summary>Told the chat state as it moves; set by the conversation when it starts.</summary>
    public AIManager? Chat { get; set; }

    /// <summary>Raised with 1 when speech ends or is stopped.</summary>
    public Action<int>? SpeakStateChanged { get; set; }

    /// <summary>The chunks of a text, as <see cref="StartSpeak"/> cuts it.</summary>
    public static List<string> Chunks(string text)
    {
        var chunks = new List<string>();
        var pieces = text.Split(delimiters);
        var chunk = new StringBuilder();
        for (var i = 0; i < pieces.Length; i++)
        {
            chunk.Append(pieces[i]);
            if (chunk.Length >= sentenceLength || i == pieces.Length - 1)
            {
                chunks.Add(chunk.ToString());
                chunk.Clear();
            }
        }

        return chunks;
    }

    public void StartSpeak(string text)
    {
        if (string.IsNullOrEmpty(text))
        {
            SetState(AIManager.AIState.Null);
            SpeakStateChanged?.Invoke(1);
            return;
        }

        SetState(AIManager.AIState.WatingTextToAudio);

        // A new text cuts the old sound, or its pieces could wait behind it for good.
        Halt();
        speakDataList.Clear();
        speakDataList.AddRange(Chunks(text).Select(chunk => new SpeakData(chunk)));
        (currentSentenceIndex, currentAudioIndex, isGetReplyEnd, isScheduled) = (-1, 0, false, false);
        isGetReplyEnd = true;
        FetchNext();
    }

    public void Stop()
    {
        SetState(AIManager.AIState.Null);
        Halt();
        speakDataList.Clear();
        SpeakStateChanged?.Invoke(1);
    }

    protected override void OnDestroy() => fetching?.Cancel();

    private void Halt()
    {
        fetching?.Cancel();
        fetchRoutine?.Cancel();
        playbackRoutine?.Cancel();
        StopRoutines();
        _AudioSource?.Stop();
        isScheduled = false;
    }

    private bool IsSounding => _AudioSource?.IsPlaying == true;

    private void FetchNext()
    {
        if (currentSentenceIndex + 1 < speakDataList.Count)
        {
            currentSentenceIndex++;
            fetchRoutine = Run(Fetch(speakDataList[currentSentenceIndex]));
        }
    }

    private IEnumerator<Wait> Fetch(SpeakData chunk)
    {
        if (string.IsNullOrWhiteSpace(chunk.replyText))
        {
            chunk.isAudioFailed = true;
            if (!IsSounding && !isScheduled)
            {
                isScheduled = true;
                playbackRoutine = Run(Playback(BlankPieceDelay));
            }

            FetchNext();
            yield break;
        }

        fetching = new();
        var url = TTSUrl != "" ? TTSUrl : Backend.DefaultTtsUrl;
        var why = "";
        var sound = Backend.Speak(url, chunk.replyText, Speaker, PlayerPrefsKey.LanguageCode, fetching.Token, error => why = error);
        yield return Wait.For(sound);
        var clip = sound.IsCompletedSuccessfully && sound.Result is { } wav ? WavFile.Decode("Speech", wav) : null;
        if (clip is { SampleCount: > 0 })
        {
            chunk.audioClip = clip;
        }
        else
        {
            Log.Warning("Get audio clip failed " + (sound.IsCompletedSuccessfully && sound.Result is not null ? "the reply is not WAV audio" : why));
            chunk.isAudioFailed = true;
        }

        if (!IsSounding && !isScheduled)
        {
            isScheduled = true;
            playbackRoutine = Run(Playback(0));
        }

        FetchNext();
    }

    private IEnumerator<Wait> Playback(float wait)
    {
        if (wait > 0)
        {
            yield return Wait.Seconds(wait);
        }

        while (true)
        {
            if (currentAudioIndex >= speakDataList.Count)
            {
                if (isGetReplyEnd)
                {
                    currentAudioIndex = 0;
                    speakDataList.Clear();
                    SetState(AIManager.AIState.Null);
                    SpeakStateChanged?.Invoke(1);
                }

                isScheduled = false;
                yield break;
            }

            var chunk = speakDataList[currentAudioIndex];
            float next;
            if (chunk.audioClip is { } clip)
            {
                SetState(AIManager.AIState.Speaking);
                _AudioSource?.Play(clip);
                next = clip.Length;
            }
            else if (chunk.isAudioFailed)
            {
                next = chunk.replyText.Length * PauseSecondsPerCharacter;
            }
            else
            {
                // Its fetch is still out: play on from it as soon as it ends, however the last sound ended.
                yield return Wait.Until(() => chunk.audioClip is not null || chunk.isAudioFailed);
                continue;
            }

            currentAudioIndex++;
            yield return next > 0 ? Wait.Seconds(next) : Wait.Frame;
        }
    }

    private void SetState(AIManager.AIState state)
    {
        if (Chat is not null)
        {
            Chat.CurrentState = state;
        }
    }

    private sealed class SpeakData(string text)
    {
        public string replyText { get; } = text;

        public AudioClip? audioClip { get; set; }

        public bool isAudioFailed { get; set; }
    }
}
