namespace Zumbly.Content.Pets.Panda;

/// <summary>The music of the panda's dances and the sound of its fight, each as long as its clip. They are made the first time they play, off the game thread.</summary>
public static class PandaMusic
{
    /// <summary>A bouncy tune in D major at 120 beats a minute: six bars.</summary>
    public static readonly AudioClip BambooBoogie = new Song(
        "Bamboo Boogie",
        60 / PandaMoves.Dance1Beat,
        62,
        new Section("1451", "5-35 653. 6-a6 4-6. 5-75 b-7. a-53 1---"),
        new Section("51", "7-b7 5-7. a--- ....") { Drums = "khsh khsk", Strum = "x.x. x.x." })
        .ToClip(PandaMoves.Dance1.Length + 0.4f, 0.45f);

    /// <summary>A funky shuffle in A minor at 100 beats a minute: five bars.</summary>
    public static readonly AudioClip PandaFunk = new Song(
        "Panda Funk",
        60 / PandaMoves.Dance2Beat,
        57,
        new Section("1647", "1-31 5-4. 3-13 6-5. 4-64 a-6. 7-52 7-5.") { Drums = "k.sh kks.", Bass = "1.15 .1-5" },
        new Section("1", "a--- ....") { Drums = "k.s. k...", Strum = "x--- ----" })
    {
        IsMinor = true,
        Lead = Instrument.Chip,
    }.ToClip(PandaMoves.Dance2.Length + 0.4f, 0.45f);

    /// <summary>Drums on every punch, a rush of air on the kicks and a gong on the chop.</summary>
    public static readonly AudioClip KungFu = Synth.Clip("Kung fu", PandaMoves.Fight.Length + 1, synth =>
    {
        foreach (var hit in new[] { 0.45f, 1.0f, 1.2f })
        {
            synth.Kick(hit, 0.9f);
        }

        for (var punch = 0; punch < 8; punch++)
        {
            var at = 1.6f + punch * 0.2f;
            synth.Tone(at, 0.25f, 210, 120, gain: 0.7f, decay: 16);
            synth.Noise(at, 0.12f, 900, 3000, 0.5f, decay: 30, width: 0.6f);
        }

        foreach (var (at, seconds) in new[] { (3.5f, 0.45f), (4.7f, 0.7f) })
        {
            synth.Noise(at, seconds, 500, 2600, 0.8f, decay: 3, attack: seconds * 0.6f, width: 0.5f);
        }

        synth.Kick(3.7f);
        synth.Kick(5.5f);
        foreach (var (ratio, level) in new[] { (1f, 1f), (2.76f, 0.5f), (5.4f, 0.25f) })
        {
            synth.Tone(6.05f, 2.2f, 110 * ratio, 108 * ratio, gain: level, decay: 1.6f, attack: 0.003f, wobble: 0.004f);
        }

        synth.Noise(6.05f, 0.3f, 3000, 1200, 0.6f, decay: 12);
        synth.Notes(7.5f, 0.16f, Instrument.Bell, 74, 79, 86);
    }, 0.5f);
}
