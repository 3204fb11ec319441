/*
 * Recipes for what is heard in the outdoor scenes, one shared clip to a field. Effects and
 * ambiences are lambdas that lay noise, tones and notes on a synth, using only that synth and
 * their own locals. Tunes are songs written as pattern strings, which ToLoop turns into looping
 * clips. OutdoorWalker hands Jump to the pet's PlayerMove.
 */
namespace Zumbly.Content.FunctionScene;

/// <summary>The sounds and music of the outdoor scenes. Each is made the first time it plays, off the game thread.</summary>
public static class OutdoorSounds
{
    /// <summary>A soft pad of a footfall on earth.</summary>
    public static readonly AudioClip Step = Synth.Clip("Step", 0.12f, synth =>
    {
        synth.Noise(0, 0.1f, 300, 900, 0.7f, decay: 40, width: 0.8f);
        synth.Tone(0, 0.08f, 120, 70, gain: 0.4f, decay: 40);
    }, 0.22f);

    /// <summary>A crunch of snow underfoot.</summary>
    public static readonly AudioClip SnowStep = Synth.Clip("SnowStep", 0.16f, synth => synth.Noise(0, 0.15f, 1800, 5200, 0.8f, decay: 26, width: 0.5f), 0.2f);

    public static readonly AudioClip Jump = Synth.Clip("Jump", 0.3f, synth => synth.Tone(0, 0.3f, 300, 760, Wave.Triangle, decay: 9, wobble: 0.01f), 0.3f);

    /// <summary>
    /// A rising tone carries the bounce, and the noise lasts only the first 0.05 s, as the thud of
    /// the landing under it.
    /// </summary>
    public static readonly AudioClip Trampoline = Synth.Clip("Trampoline", 0.6f, synth =>
    {
        synth.Tone(0, 0.6f, 140, 520, Wave.Triangle, decay: 5, wobble: 0.03f, wobbleRate: 14);
        synth.Noise(0, 0.05f, 200, 600, 0.5f, decay: 50);
    }, 0.45f);

    /// <summary>Birds here and there over a breeze, to loop under a forest's music.</summary>
    public static readonly AudioClip Birdsong = Synth.Clip("Birdsong", 12, synth =>
    {
        // The fixed seed lays out the same calls each time the clip is made. Draws come in
        // sequence, so adding or removing one changes every later call.
        var dice = new Random(4);
        synth.Noise(0, 12, 300, 900, 0.12f, attack: 2, width: 0.4f);
        for (var call = 0; call < 14; call++)
        {
            var (at, pitch) = (dice.Range(0.2f, 11.2f), dice.Range(2600f, 4200f));
            // The limit is drawn afresh before each chirp, not once a call. Even a fifth chirp of
            // the latest call ends at 11.2 + 0.44 + 0.08 = 11.72 s, inside the 12 s loop.
            for (var chirp = 0; chirp < dice.Range(2, 5); chirp++)
            {
                synth.Tone(at + chirp * 0.11f, 0.08f, pitch, pitch * dice.Range(1.15f, 1.4f), gain: 0.35f, decay: 12, attack: 0.01f);
            }
        }
    }, 0.3f, wraps: true);

    /// <summary>A cold wind and far-off bells.</summary>
    public static readonly AudioClip WinterWind = Synth.Clip("WinterWind", 12, synth =>
    {
        synth.Noise(0, 12, 500, 1400, 0.25f, attack: 3, width: 0.3f);
        // The last bell starts at 9.4 s and runs 1.2 s, so it is over by 10.6 s, before the loop
        // comes round.
        foreach (var (at, note) in new[] { (1.5f, 88f), (1.8f, 91f), (6.2f, 86f), (6.5f, 91f), (9.4f, 93f) })
        {
            synth.Note(at, 1.2f, note, Instrument.Bell, 0.35f);
        }
    }, 0.3f, wraps: true);

    /// <summary>
    /// The melody has 32 steps, the drums 16 and the strum 8. Keep the shorter patterns to lengths
    /// that divide the melody, so that they stay in line with it.
    /// </summary>
    public static readonly AudioClip BambooTune = new Song("Bamboo Stroll", 92, 67, new Section("1645", "3-5- 6-5- 3-2- 1---  2-3- 5-6- 5-3- 2---")
    {
        Drums = "k... .s.. k.k. .s..",
        Strum = "x.x. x.x.",
    })
    {
        Lead = Instrument.Flute,
    }.ToLoop(0.3f);

    public static readonly AudioClip MapleTune = new Song("Maple Walk", 100, 64, new Section("1415", "5-3- 1-3- 4-6- 5---  3-4- 5-7- a-7- 5---")
    {
        Drums = "k.h. s.h. k.k. s.h.",
    })
    {
        Lead = Instrument.Marimba,
    }.ToLoop(0.3f);

    /// <summary>
    /// Steps go in threes for the waltz: 24 in the melody, 12 in the drums, 6 in the strum and
    /// bass.
    /// </summary>
    public static readonly AudioClip WinterTune = new Song("Snow Waltz", 84, 65, new Section("1451", "5-- 3-- 1-- 3--  4-- 6-- 5-- ---")
    {
        Drums = "k.. h.h k.. h.h",
        Strum = "x.. x.x",
        Bass = "1.. 5..",
    })
    {
        Lead = Instrument.Bell,
    }.ToLoop(0.3f);

    /// <summary>The swing's own song, a lilting waltz.</summary>
    public static readonly AudioClip SwingTune = new Song("Swing Song", 104, 72, new Section("1564", "1-- 3-5 a-- 7-5  6-- 5-4 3-- ---")
    {
        Drums = "k.. s.s",
        Strum = "x.. x.x",
        Bass = "1.. 5..",
    })
    {
        Lead = Instrument.Marimba,
    }.ToLoop(0.35f);

    /// <summary>A music box for the carousel.</summary>
    public static readonly AudioClip CarouselTune = new Song("Carousel", 120, 77, new Section("1515", "1-3- 5-3- 1-3- 5-a-  7-5- 4-2- 7-2- 1---")
    {
        Drums = "h.h. h.h.",
        Strum = "x.x. x.x.",
    })
    {
        Lead = Instrument.Bell,
    }.ToLoop(0.35f);

    /// <summary>
    /// Bites start at 0, 0.3, 0.6 and 0.9 s; the last ends at 1.02 s, which leaves a short rest
    /// before the clip ends.
    /// </summary>
    public static readonly AudioClip Chew = Synth.Clip("Chew", 1.3f, synth =>
    {
        for (var bite = 0; bite < 4; bite++)
        {
            synth.Noise(bite * 0.3f, 0.12f, 700, 2400, 0.8f, decay: 28, width: 0.6f);
        }
    }, 0.4f);

    public static readonly AudioClip Slurp = Synth.Clip("Slurp", 0.8f, synth => synth.Tone(0, 0.8f, 300, 900, Wave.Triangle, decay: 2, wobble: 0.05f, wobbleRate: 18), 0.35f);

    public static readonly AudioClip Yum = Synth.Clip("Yum", 0.7f, synth => synth.Notes(0, 0.1f, Instrument.Marimba, 72, 76, 79, 84), 0.4f);
}
