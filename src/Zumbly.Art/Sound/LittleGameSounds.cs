namespace Zumbly.Art.Sound;

/// <summary>The mini-games' own effects.</summary>
public static class LittleGameSounds
{
    /// <summary>A clock's tick, short enough to come faster and faster.</summary>
    public static readonly AudioClip Tick = Synth.Clip("Tick", 0.05f, synth => synth.Tone(0, 0.05f, 1800, 1500, Wave.Triangle, decay: 80), 0.22f);

    public static readonly AudioClip LevelUp = Synth.Clip("LevelUp", 0.9f, synth => synth.Notes(0, 0.07f, Instrument.Bell, 72, 79, 84, 88, 91), 0.4f);

    /// <summary>A page of a book turning.</summary>
    public static readonly AudioClip PageFlip = Synth.Clip("PageFlip", 0.35f, synth => synth.Noise(0, 0.3f, 1800, 5200, decay: 9, attack: 0.06f), 0.3f);

    /// <summary>A puzzle piece sliding into place.</summary>
    public static readonly AudioClip Slide = Synth.Clip("Slide", 0.25f, synth =>
    {
        synth.Noise(0, 0.16f, 900, 2400, decay: 18);
        synth.Tone(0.12f, 0.1f, 700, 520, Wave.Triangle, decay: 30);
    }, 0.3f);

    /// <summary>A rocket whistling up.</summary>
    public static readonly AudioClip RocketShoot = Synth.Clip("RocketShoot", 0.6f, synth => synth.Tone(0, 0.6f, 900, 2300, Wave.Sine, decay: 3, attack: 0.05f), 0.16f);

    public static readonly AudioClip RocketBang = Synth.Clip("RocketBang", 0.7f, synth =>
    {
        synth.Kick(0, 0.8f);
        synth.Noise(0, 0.6f, 3000, 400, decay: 8);
    }, 0.3f);

    public static readonly AudioClip RocketCrackle = Synth.Clip("RocketCrackle", 0.3f, synth =>
    {
        for (var i = 0; i < 7; i++)
        {
            synth.Noise(i * 0.035f, 0.03f, 6000, 3000, 1 - i * 0.1f, decay: 90);
        }
    }, 0.22f);

    /// <summary>A bright little loop for the picture puzzle.</summary>
    public static readonly AudioClip PuzzleMusic = new Song(
        "PuzzleMusic",
        104,
        62,
        new Section("1456", "3-5- 6-5. 3-2- 1---") { Drums = "k.h. s.h. k.h. s.hh" },
        new Section("6451", "1-3- 5-6- 5-3- 2---") { Drums = "k.h. s.h. k.h. s.hh" })
    {
        Lead = Instrument.Bell,
    }.ToLoop(0.3f);

    /// <summary>A ball knocking a block: a bright wooden note.</summary>
    public static readonly AudioClip BlockDing = Synth.Clip("BlockDing", 0.35f, synth => synth.Notes(0, 0.05f, Instrument.Marimba, 79), 0.4f);

    /// <summary>A ball off a wall or the paddle.</summary>
    public static readonly AudioClip Bump = Synth.Clip("Bump", 0.16f, synth => synth.Tone(0, 0.16f, 330, 190, Wave.Triangle, decay: 24), 0.35f);

    public static readonly AudioClip PowerUp = Synth.Clip("PowerUp", 0.6f, synth => synth.Notes(0, 0.06f, Instrument.Chip, 72, 76, 79, 84, 88), 0.3f);

    /// <summary>A quick, bouncy loop for the breakout game.</summary>
    public static readonly AudioClip BreakoutMusic = new Song(
        "BreakoutMusic",
        132,
        60,
        new Section("1645", "1-3- 5-3- 6-5- 3-2-") { Bass = "1.1. 5.1.", Drums = "khsh khsh" },
        new Section("4515", "4-6- 5-3- 2-3- 1---") { Bass = "1.1. 5.5.", Drums = "khsh kkss" })
    {
        Lead = Instrument.Chip,
    }.ToLoop(0.28f);

    /// <summary>A breezy seaside drive for the car runner.</summary>
    public static readonly AudioClip DriveMusic = new Song(
        "DriveMusic",
        118,
        64,
        new Section("1564", "5-3- 5-6- 5-3- 2-1-") { Bass = "1.15 1.15", Strum = "x.x. x.x.", Drums = "khkh shkh" },
        new Section("4515", "6-5- 4-3- 2-3- 5---") { Bass = "1.15 1.55", Strum = "x.x. x.x.", Drums = "khkh shss" })
    {
        Lead = Instrument.Flute,
        Harmony = Instrument.Pluck,
    }.ToLoop(0.28f);

    /// <summary>A skipping march for the plane jump.</summary>
    public static readonly AudioClip HopMusic = new Song(
        "HopMusic",
        140,
        67,
        new Section("1151", "1.3. 5.3. 1.3. 5---") { Bass = "1.5. 1.5.", Drums = "k.s. k.s." },
        new Section("4455", "4.6. 1.6. 5.7. 2---") { Bass = "1.5. 1.5.", Drums = "k.s. kkss" })
    {
        Lead = Instrument.Marimba,
    }.ToLoop(0.28f);

    /// <summary>A soaring tune for the sky flight.</summary>
    public static readonly AudioClip SkyMusic = new Song(
        "SkyMusic",
        96,
        62,
        new Section("1645", "1--- 3--- 5--- 6-5-") { Strum = "x--- x---", Drums = "k... s... k... s.h." },
        new Section("4156", "6--- 5--- 3--- 2---") { Strum = "x--- x---", Drums = "k... s... k.k. s.hh" })
    {
        Lead = Instrument.Flute,
        Harmony = Instrument.Pad,
    }.ToLoop(0.3f);
}
