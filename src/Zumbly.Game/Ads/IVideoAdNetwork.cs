namespace Zumbly.Game.Ads;

public enum VideoShowError
{
    NOT_INITIALIZED,
    NOT_READY,
    VIDEO_PLAYER_ERROR,
    INVALID_ARGUMENT,
    NO_CONNECTION,
    ALREADY_SHOWING,
    INTERNAL_ERROR,
    UNKNOWN,
}

public enum VideoCompletion
{
    SKIPPED,
    COMPLETED,
    UNKNOWN,
}

public sealed record VideoFailure(string Error, string Message);

/// <summary>The network of named video placements. It answers on the game thread, with null for success.</summary>
public interface IVideoAdNetwork
{
    bool IsInitialized { get; }

    void SetMetadata(string category, string key, string value);

    void Initialize(string gameId, bool testMode, Action<VideoFailure?> answered);

    void Load(string placement, Action<VideoFailure?> answered);

    void Show(string placement, VideoListener listener);
}
