/*
 * Drives a screen recorder through one cycle: the record button starts it and, pressed again,
 * stops it, and the panel then offers to watch, save, share or discard the video. The recorder
 * answers with tasks, which the iterators started by Run wait for, so results arrive some time
 * after the press. isRecording follows the press, not the recorder; savePath and StopSaveSuccess
 * are set once the stop task has succeeded. The panel opens before that, so its actions go through
 * AfterStop. OnEnable creates the recorder and OnDisable releases it.
 */
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>
/// Records a video of the pet scene, then lets the player watch, keep or share it, or throw it away. The voice repeat
/// rests while a recording runs, so that the pet does not listen to itself.
/// </summary>
public sealed class UIRecording : Component
{
    /// <summary>The record button, shown only when this run can record.</summary>
    public required Node RecordButton { get; init; }

    /// <summary>The record button's picture, which tells whether a recording runs.</summary>
    public required Picture RecordButtonUGUI { get; init; }

    public required Sprite NormalSprite { get; init; }

    public required Sprite RecordingSprite { get; init; }

    public required Node Panel_Record { get; init; }

    /// <summary>
    /// Looked up in the scene on enable if nobody has set it; without one, recording works and no
    /// voice repeat is told.
    /// </summary>
    public RepeatStateMachine? repeatSet { get; set; }

    public string savePath { get; private set; } = "";

    /// <summary>
    /// True from a successful stop until the next stop begins or the video is deleted; preview,
    /// save and share check it first.
    /// </summary>
    public bool StopSaveSuccess { get; private set; }

    /// <summary>
    /// One blink takes 1 / 1.2, about 0.83 seconds, in which the button's alpha goes from 1 down to
    /// 0.3 and back.
    /// </summary>
    private const float BlinksPerSecond = 1.2f;

    private IScreenRecorder? m_recorder;
    private bool isRecording;
    /// <summary>
    /// The latest stop, kept so that AfterStop can tell whether the video is still being finished.
    /// </summary>
    private Task? stopping;

    public void StartRecording()
    {
        if (m_recorder is null)
        {
            return;
        }

        if (isRecording)
        {
            StopRecording();
            return;
        }

        // Set before the recorder is even prepared, so that a second press during the preparation
        // counts as a stop and not as another start.
        isRecording = true;
        repeatSet?.StartRecordVideo();
        Run(Starting(m_recorder));
    }

    public void StopRecording()
    {
        if (m_recorder is null || !isRecording)
        {
            return;
        }

        isRecording = false;
        // savePath may still name the previous video, so the flag must drop before the new stop is
        // waited for.
        StopSaveSuccess = false;
        var stop = m_recorder.Stop();
        stopping = stop;
        Run(Stopping(stop));
        repeatSet?.StopRecordVideo(false);
        RecordButtonUGUI.Sprite = NormalSprite;
        Panel_Record.Active = true;
    }

    public void PauseRecording() => _ = m_recorder?.Pause();

    public void Preview() => AfterStop(() =>
    {
        if (m_recorder is not null && StopSaveSuccess)
        {
            Run(Answered(m_recorder.Open(savePath), "Open recording successful", "Open recording failed with error [{0}]", "Capture.CannotOpen"));
        }
    });

    /// <summary>Copies the video into the gallery; only once that worked is the recorder's own copy thrown away.</summary>
    public void SavePreview() => AfterStop(() =>
    {
        if (m_recorder is not null && StopSaveSuccess && File.Exists(savePath))
        {
            Run(Saving(m_recorder.SaveToGallery(savePath)));
        }
    });

    public void SharePreview() => AfterStop(Share);

    /// <summary>The video may still be being finished when the panel opens: what the player asked for waits for it.</summary>
    private void AfterStop(Action action)
    {
        // With no stop so far, or one that has ended, even in failure, the action runs at once and
        // checks for itself whether there is a video.
        if (stopping is { IsCompleted: false } task)
        {
            Run(Then(task, action));
        }
        else
        {
            action();
        }
    }

    private IEnumerator<Wait> Then(Task task, Action action)
    {
        yield return Wait.For(task);
        // Stopping waits for the same task; the extra frame lets it store savePath and
        // StopSaveSuccess before the action reads them.
        yield return Wait.Frame;
        action();
    }

    private void Share()
    {
        if (StopSaveSuccess && File.Exists(savePath))
        {
            App.Phone.Share("", savePath);
            Log.Info("Shared recording");
        }
        else
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed to share recording [{0}]", "there is no finished recording"));
        }
    }

    public void Discard()
    {
        Panel_Record.Active = false;
        // The panel closes now, but the file's path is known only when the stop has ended, so
        // deleting waits for it.
        AfterStop(Delete);
    }

    private void Delete()
    {
        if (savePath != "" && File.Exists(savePath))
        {
            try
            {
                File.Delete(savePath);
            }
            catch (Exception exception) when (DataFolder.IsFileFault(exception))
            {
                Log.Warning($"The recording {savePath} could not be deleted: {exception.Message}");
            }

            // Forgotten even when deleting failed: the fault is logged and the file is not tried
            // again.
            savePath = "";
        }

        StopSaveSuccess = false;
    }

    /// <summary>The stop sign blinks while a recording runs, so that nobody forgets it.</summary>
    protected override void OnFrame() =>
        RecordButtonUGUI.Alpha = isRecording ? 0.65f + 0.35f * Maths.Cos(Time.RealNow * BlinksPerSecond * 360) : 1;

    protected override void OnEnable()
    {
        repeatSet ??= FindInScene<RepeatStateMachine>();
        RecordButtonUGUI.Sprite = NormalSprite;
        // A recorder left from an earlier enable is let go before its field is overwritten.
        Release();
        m_recorder = App.Service<IScreenRecorders>()?.Create();
        if (m_recorder is { CanRecord: false })
        {
            // Dropping a recorder that cannot record leaves null as the single sign for "no
            // recording here", which hides the button and makes StartRecording return.
            Release();
        }

        RecordButton.Active = m_recorder is not null;
    }

    protected override void OnDisable()
    {
        if (isRecording)
        {
            isRecording = false;
            repeatSet?.StopRecordVideo(false);
        }

        Release();
    }

    private void Release()
    {
        if (m_recorder is null)
        {
            return;
        }

        if (m_recorder.IsRecording)
        {
            // Nobody waits for this stop, so its path never reaches savePath and the panel does
            // not offer the video.
            _ = m_recorder.Stop();
        }

        m_recorder.Flush();
        m_recorder.Dispose();
        // Null makes a second Release harmless, as when OnEnable follows OnDisable.
        m_recorder = null;
    }

    private IEnumerator<Wait> Starting(IScreenRecorder recorder)
    {
        var preparing = recorder.Prepare();
        yield return Wait.For(preparing);
        if (!preparing.IsCompletedSuccessfully)
        {
            Failed("Prepare recording failed with error [{0}]", preparing);
            yield break;
        }

        Log.Info("Prepare recording successful.");
        var starting = recorder.Start();
        yield return Wait.For(starting);
        if (!starting.IsCompletedSuccessfully)
        {
            Failed("Start recording failed with error [{0}]", starting);
            yield break;
        }

        // The player may have pressed stop during the waits; the button must then keep its normal
        // picture.
        if (isRecording)
        {
            RecordButtonUGUI.Sprite = RecordingSprite;
            Log.Info("Start recording successful.");
        }
    }

    /// <summary>A recording that never began gives the voice repeat back at once.</summary>
    private void Failed(string format, Task task)
    {
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Reason(task)));
        // If stop was pressed while the start was still pending, StopRecording has already told
        // the voice repeat, so it is not told twice.
        if (isRecording)
        {
            isRecording = false;
            repeatSet?.StopRecordVideo(false);
        }

        App.TellTerm("Capture.VideoNotRecorded");
    }

    private IEnumerator<Wait> Stopping(Task<string> stopping)
    {
        yield return Wait.For(stopping);
        // On failure StopSaveSuccess stays false, as StopRecording left it, so preview and save do
        // nothing and share only logs a warning.
        if (stopping.IsCompletedSuccessfully)
        {
            (savePath, StopSaveSuccess) = (stopping.Result, true);
            Log.Info("Stop recording successful.");
        }
        else
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Stop recording failed with error [{0}]", Reason(stopping)));
            App.TellTerm("Capture.VideoNotRecorded");
        }
    }

    private IEnumerator<Wait> Saving(Task<string> saving)
    {
        yield return Wait.For(saving);
        if (saving.IsCompletedSuccessfully)
        {
            Log.Info("Saved recording successfully :" + saving.Result);
            // Names the folder that holds the video: for "/x/Movies/a.mp4" the player is told
            // "Movies".
            App.TellTerm("Capture.VideoSaved", Path.GetFileName(Path.GetDirectoryName(saving.Result)) ?? "");
            // Reached only after a successful copy; a failed one leaves the panel and the file, so
            // the player can try again.
            Discard();
        }
        else
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Failed saving recording [{0}]", Reason(saving)));
            App.TellTerm("Capture.VideoNotSaved");
        }
    }

    /// <param name="notice">The term that tells the player of a failure, if any.</param>
    private IEnumerator<Wait> Answered(Task task, string success, string failure, string? notice = null)
    {
        yield return Wait.For(task);
        if (task.IsCompletedSuccessfully)
        {
            Log.Info(success);
        }
        else
        {
            Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, failure, Reason(task)));
            if (notice is not null)
            {
                App.TellTerm(notice);
            }
        }
    }

    /// <summary>
    /// A failed task wraps its cause in an AggregateException, so the inner message is the useful
    /// one; a cancelled task has no exception at all.
    /// </summary>
    private static string Reason(Task task) => task.Exception?.InnerException?.Message ?? (task.IsCanceled ? "cancelled" : "unknown");
}
