namespace Zumbly.Engine.Storage;

/// <summary>Thrown when another running game already uses the data folder.</summary>
public sealed class DataFolderBusyException(string path) : IOException($"Another Zumbly is already using {path}.");

/// <summary>The run's own files. A write never leaves half a file, and an unreadable file is never written over.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly Log log;
    private readonly FileStream? claim;
    private readonly Lock gate = new();
    private readonly Dictionary<string, byte[]?> pending = [];
    private readonly HashSet<string> untouchable = [];
    private Task writer = Task.CompletedTask;
    private bool isWriting;
    private volatile bool warnedOfFailure;

    public DataFolder(string path, Log log)
    {
        this.log = log;
        Root = Path.GetFullPath(path);
        var claimPath = PathOf(".lock");
        try
        {
            Directory.CreateDirectory(Root);
            claim = new(claimPath, FileMode.OpenOrCreate, File.Exists(claimPath) ? FileAccess.Read : FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new DataFolderBusyException(Root);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            WarnOfFailure(exception);
        }
    }

    public string Root { get; }

    /// <summary>Whether a write has failed, as on a full or read-only disk: what the game keeps from then on may be lost.</summary>
    public bool CannotSave => warnedOfFailure;

    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Writes beside the target and renames over it. Blocks: call it off the game thread.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>Whether the file is there, counting saves that have not reached the disk yet.</summary>
    public bool Has(string name)
    {
        lock (gate)
        {
            if (pending.TryGetValue(name, out var bytes))
            {
                return bytes is not null;
            }
        }

        return Path.Exists(PathOf(name));
    }

    /// <summary>
    /// Reads and parses a file, or returns null when there is none. One that cannot be read, or for which
    /// <paramref name="parse"/> throws or returns null, is set aside under another name.
    /// </summary>
    public T? Load<T>(string name, Func<byte[], T?> parse)
        where T : class
    {
        try
        {
            return Read(name) is { } bytes ? parse(bytes) ?? throw new InvalidDataException("It holds nothing usable.") : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>Saves in the background. Later loads see the new content at once.</summary>
    public void Save(string name, byte[] bytes) => Queue(name, bytes);

    public void Delete(string name) => Queue(name, null);

    /// <summary>Blocks until everything saved so far is on disk.</summary>
    public void Flush() => writer.Wait();

    public void Dispose()
    {
        Flush();
        claim?.Dispose();
    }

    private byte[]? Read(string name)
    {
        lock (gate)
        {
            if (pending.TryGetValue(name, out var bytes))
            {
                return bytes;
            }
        }

        return Path.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;
    }

    private void SetAside(string name, string reason)
    {
        var path = PathOf(name);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(free => !Path.Exists(free));
        try
        {
            Directory.Move(path, aside);
            log.Warning($"{path} could not be read and was set aside as {Path.GetFileName(aside)}. {reason}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            lock (gate)
            {
                untouchable.Add(name);
            }

            log.Warning($"{path} could not be read or set aside; it is left alone and changes to it are not saved. {reason}");
        }
    }

    private void Queue(string name, byte[]? bytes)
    {
        lock (gate)
        {
            if (untouchable.Contains(name))
            {
                return;
            }

            pending[name] = bytes;
            if (!isWriting)
            {
                isWriting = true;
                writer = Task.Run(WritePending);
            }
        }
    }

    private void WritePending()
    {
        while (true)
        {
            string name;
            byte[]? bytes;
            lock (gate)
            {
                isWriting = pending.Count > 0;
                if (!isWriting)
                {
                    return;
                }

                (name, bytes) = pending.First();
            }

            Write(PathOf(name), bytes);
            lock (gate)
            {
                if (pending[name] == bytes)
                {
                    pending.Remove(name);
                }
            }
        }
    }

    private void Write(string path, byte[]? bytes)
    {
        try
        {
            if (bytes is not null)
            {
                WriteWhole(path, bytes);
            }
            else if (File.Exists(path))
            {
                File.Delete(path);
            }
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            WarnOfFailure(exception);
        }
    }

    private void WarnOfFailure(Exception exception)
    {
        if (!warnedOfFailure)
        {
            warnedOfFailure = true;
            log.Warning($"Progress cannot be saved in {Root}: {exception.Message}");
        }
    }
}
