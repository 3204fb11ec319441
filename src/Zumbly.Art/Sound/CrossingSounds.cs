namespace Zumbly.Art.Sound;

/// <summary>The road crossing's hops, splashes, bells and its walking tune.</summary>
public static class CrossingSounds
{
    /// <summary>A soft springy hop.</summary>
    public static readonly AudioClip Hop = Synth.Clip("Hop", 0.14f, synth => synth.Tone(0, 0.14f, 420, 760, Wave.Triangle, decay: 22), 0.28f);

    /// <summary>A second hop, a little higher, so that a run of hops does not drone.</summary>
    public static readonly AudioClip HopHigh = Synth.Clip("HopHigh", 0.14f, synth => synth.Tone(0, 0.14f, 520, 900, Wave.Triangle, decay: 22), 0.26f);

    public static readonly AudioClip Splash = Synth.Clip("Splash", 0.5f, synth =>
    {
        synth.Noise(0, 0.45f, 2600, 700, decay: 7, attack: 0.01f);
        synth.Tone(0, 0.2f, 300, 120, Wave.Sine, 0.6f, decay: 14);
    }, 0.32f);

    /// <summary>The crossing bell before a train.</summary>
    public static readonly AudioClip Bell = Synth.Clip("Bell", 0.6f, synth => synth.Notes(0, 0.3f, Instrument.Bell, 88, 88), 0.22f);

    /// <summary>An easy-going walking tune with a skip in it.</summary>
    public static readonly AudioClip Music = new Song(
        "CrossingMusic",
        118,
        60,
        new Section("1564", "1-3- 5-3- 2-1- 2---") { Bass = "1.5. 1.5.", Drums = "k.hs k.hs" },
        new Section("4515", "6-5- 4-3- 2-3- 1---") { Bass = "1.5. 1.5.", Drums = "k.hs kkhs" })
    {
        Lead = Instrument.Marimba,
    }.ToLoop(0.26f);
}
