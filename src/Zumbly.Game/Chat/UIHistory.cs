/*
 * Keeps the chat across sessions as one JSON file in a history folder, and deletes stored files on
 * request. OnStart checks whether that file exists, and GetHistoryList then reads it in the
 * background. IsLoaded stays false until the read has ended, and SaveDialogueToJsonFile does
 * nothing before that, so a save cannot replace entries not yet read. Saving happens on loss of
 * focus and on destruction. Write and Parse are two halves of one format and must change together.
 */
using System.Globalization;
using System.Text.Json;

namespace Zumbly.Game.Chat;

/// <summary>
/// Keeps the newest replies and messages of the chat in a file, so that the chat list shows them again next time.
/// Reading and writing happen off the game thread.
/// </summary>
public sealed class UIHistory : Component
{
    public const string Folder = "ChatHistory", ImageFolder = "ChatHistoryImage", FileName = "dialogue_history.json";

    private const int saveHistoryLength = 50;

    /// <summary>
    /// Full paths gathered once in OnStart. The index given to DeleteChatHistoryFile points into
    /// this list, and removing an entry moves the later ones down by one.
    /// </summary>
    private readonly List<string> files = [];
    /// <summary>
    /// An index into files; -1 means that nothing has been chosen.
    /// </summary>
    private int chosenForDeletion = -1;
    /// <summary>
    /// Set by OnStart, which must run before GetHistoryList: while this is false, the history is
    /// taken to be absent.
    /// </summary>
    private bool hasStoredHistory;

    /// <summary>The chat list that is saved.</summary>
    public required List<DialogueMessageExpand> ChatControl { get; init; }

    private string FolderPath => App.Data.PathOf(Folder);

    /// <summary>Whether saving may replace the stored file: only once it has been read, or when there is none.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The stored entries, oldest first; none when there is no history or it cannot be read, which is set aside.</summary>
    public Task<List<DialogueMessageExpand>> GetHistoryList()
    {
        if (!hasStoredHistory)
        {
            // There is nothing to overwrite, so saving is allowed at once.
            IsLoaded = true;
            return Task.FromResult(new List<DialogueMessageExpand>());
        }

        var name = Path.Combine(Folder, FileName);
        // Both are fetched before the background work starts, so that the lambda does not reach
        // into the component from another thread.
        var (data, log) = (App.Data, App.Log);
        var read = App.InBackground(() =>
        {
            try
            {
                return data.Load(name, Parse) ?? [];
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // A failed read becomes an empty list, so the task still completes normally and
                // saving opens afterwards.
                log.Warning("The chat history could not be read: " + exception.Message);
                return [];
            }
        });
        // The routine and the caller wait on the same task; the file is read once.
        Run(MarkLoaded(read));
        return read;
    }

    /// <summary>Writes the newest replies and messages, unless there is hardly a conversation to keep.</summary>
    public void SaveDialogueToJsonFile()
    {
        // The count covers all entries of the list, also those that the loop below leaves out.
        if (ChatControl.Count < 2 || !IsLoaded)
        {
            return;
        }

        var kept = new List<DialogueMessageExpand>(saveHistoryLength);
        // Walks back from the newest entry so that the limit drops the oldest. With 70
        // conversation entries, indexes 69 down to 20 are kept.
        for (var i = ChatControl.Count - 1; i >= 0 && kept.Count < saveHistoryLength; i--)
        {
            if (ChatControl[i].IsConversation)
            {
                kept.Add(ChatControl[i]);
            }
        }

        // Restores oldest first, the order in which Parse returns the entries.
        kept.Reverse();
        // Write runs here, before the bytes are handed over, so later changes to ChatControl
        // cannot reach this save.
        App.Data.Save(Path.Combine(Folder, FileName), Write(kept, App.WallClock.GetLocalNow()));
    }

    /// <summary>
    /// Only notes the choice; the file goes when DeleteYes confirms it.
    /// </summary>
    public void DeleteChatHistoryFile(int index) => chosenForDeletion = index;

    public void DeleteYes()
    {
        // Covers both no choice and an index beyond a list that has since become shorter.
        if (chosenForDeletion < 0 || chosenForDeletion >= files.Count)
        {
            return;
        }

        // The path is read before RemoveAt, after which the same index means the next file. The
        // list shrinks at once, whatever becomes of the deletion on disk.
        var path = files[chosenForDeletion];
        files.RemoveAt(chosenForDeletion);
        var log = App.Log;
        App.InBackground(() =>
        {
            if (File.Exists(path))
            {
                File.Delete(path);
                log.Info("File deleted: " + path);
            }
            else
            {
                log.Warning("File not found: " + path);
            }

            return true;
        });
    }

    /// <summary>
    /// Empties the history folder, then the image folder; without a history folder the images are
    /// not reached.
    /// </summary>
    public void DeleteAllHistory()
    {
        files.Clear();
        var (log, history, images) = (App.Log, FolderPath, App.Data.PathOf(ImageFolder));
        App.InBackground(() =>
        {
            if (!Directory.Exists(history))
            {
                log.Warning("ChatHistory folder does not exist.");
                return false;
            }

            Empty(log, history, "Deleted json file: ", "Directory not found: ", "An IO error occurred: ");
            if (!Directory.Exists(images))
            {
                log.Warning("ChatHistoryImage folder does not exist.");
                return false;
            }

            Empty(log, images, "Deleted image file: ", "Directory not found image : ", "An IO error occurred image : ");
            return true;
        });
    }

    protected override void OnStart()
    {
        if (!Directory.Exists(FolderPath))
        {
            App.Log.Warning("ChatHistory folder does not exist.");
            IsLoaded = true;
            return;
        }

        // Only histories count: the folder may also hold a file that could not be read and was set aside.
        files.AddRange(Directory.GetFiles(FolderPath, "*.json").Reverse());
        hasStoredHistory = App.Data.Has(Path.Combine(Folder, FileName));
        // With a stored file, saving stays closed until GetHistoryList has been called and its
        // read has ended.
        IsLoaded = !hasStoredHistory;
    }

    private IEnumerator<Wait> MarkLoaded(Task read)
    {
        yield return Wait.For(read);
        IsLoaded = true;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            // Saving here keeps the file current even if the process ends without OnDestroy.
            SaveDialogueToJsonFile();
        }
    }

    protected override void OnDestroy() => SaveDialogueToJsonFile();

    /// <summary>
    /// The time is a parameter, so the bytes depend on the arguments alone.
    /// </summary>
    internal static byte[] Write(IReadOnlyList<DialogueMessageExpand> dialogue, DateTimeOffset now)
    {
        using var bytes = new MemoryStream();
        // The inner using ends before ToArray because disposing the writer flushes its buffer into
        // the stream; without that the end of the JSON would be missing. The relaxed encoder
        // leaves accented letters and signs such as & readable instead of escaping them.
        using (var json = new Utf8JsonWriter(bytes, new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            json.WriteStartArray("dialogue");
            foreach (var entry in dialogue)
            {
                json.WriteStartObject();
                json.WriteString("role", entry.role);
                json.WriteString("content", entry.content);
                json.WriteString("question", entry.question);
                json.WriteString("showContent", entry.showContent);
                json.WriteNumber("type", entry.type);
                json.WriteNumber("avatarType", entry.avatarType);
                json.WriteString("speaker", entry.speaker);
                json.WriteNull("buttonSprite");
                json.WriteNull("buttonPressSprite");
                json.WriteEndObject();
            }

            json.WriteEndArray();
            // The day comes before the month, without leading zeros; the invariant culture keeps
            // the slashes on every device. Parse does not read this value.
            json.WriteString("timestamp", now.ToString("d/M/yyyy", CultureInfo.InvariantCulture));
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    /// <summary>
    /// Throws when the bytes are not JSON or have no "dialogue" array, and GetHistoryList turns
    /// that into an empty history. Single missing fields only fall back to "" or 0.
    /// </summary>
    internal static List<DialogueMessageExpand> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var dialogue = document.RootElement.GetProperty("dialogue");
        var entries = new List<DialogueMessageExpand>(dialogue.GetArrayLength());
        foreach (var entry in dialogue.EnumerateArray())
        {
            entries.Add(new()
            {
                role = Text(entry, "role"),
                content = ChatText.Clean(Text(entry, "content")),
                question = ChatText.Clean(Text(entry, "question")),
                showContent = ChatText.Clean(Text(entry, "showContent")),
                type = Number(entry, "type"),
                avatarType = Number(entry, "avatarType"),
                speaker = Text(entry, "speaker"),
            });
        }

        return entries;
    }

    /// <summary>
    /// A missing, null or non-string value gives "", so the GetString behind the check cannot
    /// return null.
    /// </summary>
    private static string Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";

    /// <summary>
    /// A missing number, a fraction such as 1.5 or one beyond the int range gives 0.
    /// </summary>
    private static int Number(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.TryGetInt32(out var number) ? number : 0;

    /// <summary>
    /// Deletes the files directly in the folder and leaves subfolders alone. An IO error ends the
    /// loop, so the files after it stay.
    /// </summary>
    private static void Empty(Log log, string folder, string said, string notFound, string ioError)
    {
        try
        {
            foreach (var file in Directory.GetFiles(folder))
            {
                File.Delete(file);
                log.Info(said + file);
            }
        }
        catch (DirectoryNotFoundException missing)
        {
            log.Warning(notFound + missing.Message);
        }
        catch (IOException fault)
        {
            log.Warning(ioError + fault.Message);
        }
    }
}
