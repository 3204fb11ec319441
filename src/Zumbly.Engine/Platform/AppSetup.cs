using Microsoft.Extensions.Configuration;

namespace Zumbly.Engine.Platform;

/// <summary>What a run needs from the outside world.</summary>
public sealed record AppSetup
{
    public required string DataFolder { get; init; }

    public required Log Log { get; init; }

    public required IConfiguration Settings { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public ISpeaker? Speaker { get; init; }

    public IMicrophoneDevice? Microphone { get; init; }

    /// <summary>The network; by default the system's HTTP client.</summary>
    public IWeb? Web { get; init; }

    /// <summary>Opening addresses and sharing; by default each request is only logged.</summary>
    public IPhoneServices? Phone { get; init; }

    /// <summary>The language code that the system prefers, such as "pt-BR".</summary>
    public string Locale { get; init; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    /// <summary>The gallery's folder for pictures; by default the user's pictures folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>The gallery's folder for videos; by default the user's videos folder.</summary>
    public string? VideosFolder { get; init; }

    public int? Seed { get; init; }

    /// <summary>Finishes background work on the spot, so that a hand-stepped run is repeatable.</summary>
    public bool InlineWork { get; init; }
}
