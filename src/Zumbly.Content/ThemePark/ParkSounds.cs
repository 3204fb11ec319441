namespace Zumbly.Content.ThemePark;

/// <summary>The fair's music and the rides' sounds. Each is made the first time it plays, off the game thread.</summary>
public static class ParkSounds
{
    /// <summary>A jolly fairground organ for walking about.</summary>
    public static readonly AudioClip FairTune = new Song("Fair Day", 126, 67, new Section("1451", "5-3- 5-3- 4-6- 5---  3-4- 5-6- 7-a- 5---"), new Section("4415", "6-6- 5-4- 3-4- 5---  a-7- 6-5- 2-3- 1---")
    {
        Drums = "k.h. s.h. k.k. s.h.",
        Bass = "1.5. 1.5.",
    })
    {
        Lead = Instrument.Chip,
    }.ToLoop(0.3f);

    public static readonly AudioClip WheelTune = new Song("Up High", 84, 72, new Section("1564", "1-3- 5--- 6-5- 3---  4-3- 2-3- 1--- ----")
    {
        Drums = "k... h... k... h...",
        Strum = "x... x...",
    })
    {
        Lead = Instrument.Bell,
    }.ToLoop(0.3f);

    public static readonly AudioClip CarouselTune = new Song("Round and Round", 138, 65, new Section("1515", "1-35 a-53 1-35 a---  7-5- 4-2- 7-2- 1---")
    {
        Drums = "k.hh s.hh",
        Strum = "x.x. x.x.",
    })
    {
        Lead = Instrument.Marimba,
    }.ToLoop(0.35f);

    public static readonly AudioClip SwingsTune = new Song("Flying Chairs", 112, 70, new Section("1645", "5-6- 5-3- 1-2- 3---  5-6- a-7- 5-3- 5---")
    {
        Drums = "k.h. k.h.",
    })
    {
        Lead = Instrument.Flute,
    }.ToLoop(0.3f);

    public static readonly AudioClip ShipTune = new Song("Sea Shanty", 100, 62, new Section("1545", "1-1- 3-5- 6-5- 3---  2-2- 4-6- 5-4- 3---")
    {
        Drums = "k..s k..s",
        Bass = "1-5- 1-5-",
    })
    {
        Lead = Instrument.Horn,
        IsMinor = true,
    }.ToLoop(0.3f);

    public static readonly AudioClip BumperTune = new Song("Bump Bump", 132, 69, new Section("1414", "1-1- 3-1- 4-4- 3---  5-5- 4-3- 2-3- 1---")
    {
        Drums = "k.s. k.s. kks. k.s.",
    })
    {
        Lead = Instrument.Chip,
    }.ToLoop(0.3f);

    /// <summary>The soft hum of a ride's motor, looped under its tune.</summary>
    public static readonly AudioClip Motor = Synth.Clip("Motor", 4, synth =>
    {
        synth.Tone(0, 4, 55, 55, Wave.Triangle, gain: 0.25f, attack: 0.5f, wobble: 0.02f, wobbleRate: 3);
        synth.Noise(0, 4, 200, 500, 0.08f, attack: 0.5f, width: 0.3f);
    }, 0.3f, wraps: true);

    /// <summary>A bell that a ride rings as it sets off.</summary>
    public static readonly AudioClip StartBell = Synth.Clip("StartBell", 1.2f, synth =>
    {
        synth.Note(0, 1, 88, Instrument.Bell);
        synth.Note(0.25f, 1, 91, Instrument.Bell);
    }, 0.4f);

    /// <summary>A rider's "wheee!" as the ride swoops.</summary>
    public static readonly AudioClip Whee = Synth.Clip("Whee", 1.1f, synth =>
    {
        synth.Tone(0, 1.1f, 520, 1250, Wave.Triangle, gain: 0.5f, decay: 1.5f, attack: 0.05f, wobble: 0.03f, wobbleRate: 7);
        synth.Tone(0, 1.1f, 780, 1875, gain: 0.2f, decay: 2, attack: 0.05f, wobble: 0.03f, wobbleRate: 7);
    }, 0.35f);

    /// <summary>The wind past a swinging ship.</summary>
    public static readonly AudioClip Whoosh = Synth.Clip("ShipWhoosh", 1.4f, synth => synth.Noise(0, 1.4f, 400, 1600, 0.6f, decay: 2, attack: 0.4f, width: 0.5f), 0.35f);

    /// <summary>A bumper car's horn: two short honks.</summary>
    public static readonly AudioClip Horn = Synth.Clip("Horn", 0.5f, synth =>
    {
        synth.Tone(0, 0.18f, 440, 440, Wave.Brass, gain: 0.6f, decay: 4);
        synth.Tone(0.24f, 0.22f, 440, 440, Wave.Brass, gain: 0.6f, decay: 4);
        synth.Tone(0, 0.18f, 554, 554, Wave.Brass, gain: 0.4f, decay: 4);
        synth.Tone(0.24f, 0.22f, 554, 554, Wave.Brass, gain: 0.4f, decay: 4);
    }, 0.4f);

    /// <summary>A rubbery bump of two cars.</summary>
    public static readonly AudioClip Bump = Synth.Clip("Bump", 0.35f, synth =>
    {
        synth.Tone(0, 0.3f, 180, 70, Wave.Triangle, decay: 12, wobble: 0.05f, wobbleRate: 20);
        synth.Noise(0, 0.08f, 300, 1200, 0.5f, decay: 40);
    }, 0.4f);
}
