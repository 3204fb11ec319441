namespace Zumbly.Art.Sound;

/// <summary>The music and effects of the pipes game.</summary>
public static class PipeSounds
{
    /// <summary>A bubbly, easy tune that plays on across the game's screens.</summary>
    public static readonly AudioClip Music = new Song(
        "PipesMusic",
        104,
        65,
        new Section("1451", "3-5- 1-5. 6-5- 3-2- 4-6- 1-6. 5-3- 2-1-") { Drums = "khsh kkhs" },
        new Section("6415", "c-b- a-g. a-g- e-d- f-a- c-a. g-e- d-c-") { Bass = "1.51 5.1.", Drums = "kh.h khsh" })
    {
        Lead = Instrument.Marimba,
        Harmony = Instrument.Pluck,
    }.ToLoop(0.3f);

    /// <summary>A tile turning: a short squeaky twist.</summary>
    public static readonly AudioClip Rotate = Synth.Clip("PipeRotate", 0.16f, synth =>
    {
        synth.Tone(0, 0.12f, 340, 620, Wave.Triangle, decay: 22);
        synth.Noise(0, 0.08f, 1800, 3800, gain: 0.25f, decay: 40);
    }, 0.3f);

    /// <summary>A star falling off the time bar.</summary>
    public static readonly AudioClip DropStar = Synth.Clip("PipeDropStar", 0.6f, synth => synth.Tone(0, 0.6f, 1300, 300, Wave.Sine, decay: 4, wobble: 0.02f, wobbleRate: 14), 0.3f);

    /// <summary>Time bought back: a rising run.</summary>
    public static readonly AudioClip Increase = Synth.Clip("PipeIncrease", 0.7f, synth => synth.Notes(0, 0.06f, Instrument.Chip, 67, 71, 74, 79, 83), 0.3f);

    /// <summary>Water reaches every flower.</summary>
    public static readonly AudioClip Completed = Synth.Clip("PipeCompleted", 1.6f, synth =>
    {
        synth.Noise(0, 0.5f, 300, 1400, gain: 0.35f, decay: 5, attack: 0.05f, width: 0.6f);
        synth.Notes(0.2f, 0.09f, Instrument.Bell, 72, 76, 79, 84, 88);
    }, 0.4f);

    /// <summary>One step of the score counting up.</summary>
    public static readonly AudioClip Counter = Synth.Clip("PipeCounter", 0.06f, synth => synth.Tone(0, 0.06f, 1500, 1700, Wave.Triangle, decay: 60), 0.18f);

    /// <summary>A star of the win dialog fading in.</summary>
    public static readonly AudioClip Star = Synth.Clip("PipeStar", 0.8f, synth => synth.Notes(0, 0.05f, Instrument.Bell, 84, 91, 96), 0.35f);
}
