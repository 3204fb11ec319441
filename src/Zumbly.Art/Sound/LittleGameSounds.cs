namespace Zumbly.Art.Sound;

/// <summary>The mini-games' own effects.</summary>
public static class LittleGameSounds
{
    /// <summary>A clock's tick, short enough to come faster and faster.</summary>
    public static readonly AudioClip Tick = Synth.Clip("Tick", 0.05f, synth => synth.Tone(0, 0.05f, 1800, 1500, Wave.Triangle, decay: 80), 0.22f);

    public static readonly AudioClip LevelUp = Synth.Clip("LevelUp", 0.9f, synth => synth.Notes(0, 0.07f, Instrument.Bell, 72, 79, 84, 88, 91), 0.4f);
}
