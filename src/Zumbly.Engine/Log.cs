namespace Zumbly.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fault of the game itself. Tests and the tour fail on it; bad input is a warning.</summary>
    Error,
}

/// <summary>Plain diagnostic lines. Safe to call from any thread.</summary>
public sealed class Log(Action<LogLevel, string> write)
{
    private readonly Lock gate = new();
    private string? lastError;

    public void Info(string line) => Write(LogLevel.Info, line);

    public void Warning(string line) => Write(LogLevel.Warning, line);

    public void Error(string line) => Write(LogLevel.Error, line);

    public void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    private void Write(LogLevel level, string line)
    {
        lock (gate)
        {
            // A fault in a per-frame callback would otherwise print sixty times a second.
            if (level != LogLevel.Error || line != lastError)
            {
                write(level, line);
            }

            lastError = level == LogLevel.Error ? line : lastError;
        }
    }
}
