namespace Zumbly.Engine.Platform;

/// <summary>What a phone offers the game that a desktop has to stand in for.</summary>
public interface IPhoneServices
{
    /// <summary>Opens a web address, or a store address such as "market://details?id=...".</summary>
    void OpenAddress(string address);

    /// <summary>Shares a text, with a picture or video file of the game's when one is given.</summary>
    void Share(string text, string? file);

    /// <summary>Opens a file of the game's, such as a finished video, with the system's own program; faults when nothing could.</summary>
    Task OpenFile(string path);
}

/// <summary>Where there is no system to hand things to, as in a run without a window: each request is only logged.</summary>
public sealed class NoPhoneServices(Log log) : IPhoneServices
{
    public void OpenAddress(string address) => log.Info($"Nothing here can open {address}");

    public void Share(string text, string? file) => log.Info($"Nothing here can share \"{text}\"");

    public Task OpenFile(string path)
    {
        log.Info($"Nothing here can open {path}");
        return Task.CompletedTask;
    }
}
