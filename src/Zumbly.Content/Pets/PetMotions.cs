namespace Zumbly.Content.Pets;

/// <summary>The everyday clips of a pet. The defaults suit an upright body; another body plan replaces what does not fit.</summary>
public sealed record PetMotions
{
    public Clip Idle { get; init; } = Idles.Breathe;

    public IReadOnlyList<Clip> Fidgets { get; init; } = Idles.Fidgets;

    public Clip Walk { get; init; } = Gaits.Walk;

    public Clip Greet { get; init; } = Idles.Wave;

    public Clip Run { get; init; } = Gaits.Run;

    /// <summary>The face while physics swings the body about.</summary>
    public Clip Dangle { get; init; } = Tumbles.Dangle;

    /// <summary>From sitting where it fell to standing.</summary>
    public Clip GetUp { get; init; } = Tumbles.GetUp;

    public Clip Listen { get; init; } = Idles.Listen;

    public Clip Think { get; init; } = Idles.Think;

    public Clip Speak { get; init; } = Idles.Speak;

    /// <summary>Head, belly, left foot, right foot, swipe left, swipe right, vertical swipe, leg or tail.</summary>
    public IReadOnlyList<Clip> Touches { get; init; } =
    [
        Reactions.Bonked, Reactions.Tickled, Reactions.LeftFootStubbed, Reactions.RightFootTickled,
        Reactions.Twirled, Reactions.Toppled, Reactions.Tossed, Reactions.Wiggled,
    ];

    /// <summary>After a flurry of taps on the head.</summary>
    public Clip HeadFall { get; init; } = Reactions.Floored;
}
