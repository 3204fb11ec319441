/*
 * Reads a recording in the background, has the backend recognise it, and passes either the text or
 * an error message to Chat. Starting an upload cancels the one before, so wwwRequest belongs to
 * the newest.
 */
namespace Zumbly.Game.Chat;

/// <summary>Sends a recording to the service and hands what it heard to the conversation.</summary>
public sealed class SpeechUploader : Component
{
    private CancellationTokenSource? wwwRequest;

    public AIManager Chat { get; set; } = null!;

    public required ChatBackend Backend { get; init; }

    /// <summary>Uploads a file of the data folder, named as the recording was.</summary>
    public void SendFile(string fileName)
    {
        CancelRequest();
        wwwRequest = new();
        Run(Upload(App.Data.Root + fileName, wwwRequest));
    }

    public void CancelRequest()
    {
        wwwRequest?.Cancel();
        StopRoutines();
        wwwRequest = null;
    }

    private IEnumerator<Wait> Upload(string path, CancellationTokenSource request)
    {
        // A missing file gives null and a failed read leaves the task unsuccessful; both skip the
        // service.
        var read = App.InBackground(() => File.Exists(path) ? File.ReadAllBytes(path) : null);
        yield return Wait.For(read);
        var why = "";
        // The ready-made null result lets an unreadable recording share the wait and the ending
        // below.
        var heard = read.IsCompletedSuccessfully && read.Result is { } wav ? Backend.Recognise(wav, request.Token, error => why = error) : Task.FromResult<string?>(null);
        yield return Wait.For(heard);
        // A cancelled upload reports nothing and leaves wwwRequest alone, since that may already
        // hold a newer request.
        if (request.IsCancellationRequested)
        {
            yield break;
        }

        wwwRequest = null;
        if (heard.IsCompletedSuccessfully && heard.Result is { } text)
        {
            Chat.SendMessageByAudio(text, false);
        }
        else
        {
            // The read's outcome tells which stage failed.
            var error = read.IsCompletedSuccessfully && read.Result is not null ? "The recognition failed: " + why : "The recording could not be read.";
            Log.Warning(error);
            Chat.SendMessageByAudio(error, true);
        }
    }

    protected override void OnDestroy() => wwwRequest?.Cancel();
}
