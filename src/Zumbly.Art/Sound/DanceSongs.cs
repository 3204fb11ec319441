namespace Zumbly.Art.Sound;

/// <summary>The dance's own music: three songs for the arrow game, a shorter one for the free dance, and the stings round them. Each is rendered off the game thread the first time it is wanted.</summary>
public static class DanceSongs
{
    /// <summary>A bright pop tune in C major at 160 beats a minute, for 2:10.</summary>
    public static readonly Song HeyNow = new(
        "Hey Now",
        160,
        60,
        new Section("1515", "5-3- 5-3- 6-5- 3---") { Drums = "k.h. k.h.", Strum = "x... x...", Bass = "1--- 5---" },
        new Section("16451645", "3-35 6-53 2-23 5-32 1-13 5-65 3--- ....") { Drums = "k.hs k.hs" },
        new Section("45164515", "a-a- 6-5- a-ab a-6- 5-5- 3-2- 1-2- 3---") { Drums = "khsh khsk", Strum = "x.x. x.xx", Bass = "1.15 1.15" },
        new Section("16451645", "5-53 2-35 6-65 3-21 1-13 5-65 3--- ....") { Drums = "k.hs k.hs" },
        new Section("45164515", "a-a- 6-5- a-ab a-6- 5-5- 3-2- 1-2- 3---") { Drums = "khsh khsk", Strum = "x.x. x.xx", Bass = "1.15 1.15" },
        new Section("6464", "6--- 5--- 4--- 5---") { Drums = "k... s...", Strum = "x--- ----", Bass = "1--- ----" },
        new Section("45164515", "a-a- 6-5- a-ab a-6- 5-5- 3-2- 1-2- 1---") { Drums = "khsh khsk", Strum = "x.x. x.xx", Bass = "1.15 1.15" });

    /// <summary>A brassy shuffle in A minor at 180 beats a minute, for 2:55.</summary>
    public static readonly Song DrinksOnTheBar = new(
        "Drinks On The Bar",
        180,
        57,
        new Section("1111", "....") { Drums = "k.h. khh.", Bass = "1.1. 1.15", Strum = "...." },
        new Section("16471647", "5-35 4-3. 1-31 5-4. 3-13 6-5. 7-52 7-5.") { Drums = "k.sh kks." },
        new Section("41564156", "a--6 5-4. 3-5a b-a. 6-54 3-1. 2-35 1---") { Drums = "khsh khsh", Strum = "x.x. .x.x", Bass = "1.5. 1.5." },
        new Section("66776677", "1.1. 3.3. 5.5. 7.7.") { Drums = "k.k. s.s.", Strum = "x--- x---" },
        new Section("41564156", "a--6 5-4. 3-5a b-a. 6-54 3-1. 2-35 1---") { Drums = "khsh khsh", Strum = "x.x. .x.x", Bass = "1.5. 1.5." })
    {
        IsMinor = true,
        Lead = Instrument.Horn,
    };

    /// <summary>A driving chip-tune in E minor at 190 beats a minute, for 2:53.</summary>
    public static readonly Song BeatYourCompetition = new(
        "Beat Your Competition",
        190,
        64,
        new Section("1111", "1.1. 1.1. 5.5. 4.3.") { Drums = "kkhs khsh", Strum = "...." },
        new Section("17361736", "1-13 4-31 7-5. 1--- 3-35 6-53 4-3. 2---") { Drums = "khsh kksh" },
        new Section("67346734", "a-a- b-a. 7-7- a-7. 6-6- 7-6. 5--- 5.3.") { Drums = "kshs kshs", Strum = "xxxx xxxx", Bass = "1111 5555" },
        new Section("1111", "1... .... 1.1. 1.1.") { Drums = "k.k. s.s.", Bass = "1--- 1---", Strum = "x--- ----" })
    {
        IsMinor = true,
        Lead = Instrument.Chip,
    };

    /// <summary>A sunny little tune in F major at 128 beats a minute, for the free dance's minute.</summary>
    public static readonly Song SugarStep = new(
        "Sugar Step",
        128,
        65,
        new Section("1451", "5-6- 5-3- 4-5- 6--- 5-6- 5-3- 2-1- 1---") { Drums = "k.hs k.hs" },
        new Section("4536", "a-a- 6-5- 6-6- 5-3- 4-4- 3-2- 1-2- 3---") { Drums = "khsh khsk", Strum = "x.x. x.xx" })
    {
        Lead = Instrument.Flute,
    };

    /// <summary>The arrow game's songs, as long as the song table says, in its order.</summary>
    public static readonly AudioClip[] ArrowGame = [HeyNow.ToClip(130, 0.42f), DrinksOnTheBar.ToClip(175, 0.42f), BeatYourCompetition.ToClip(173, 0.4f)];

    public static readonly AudioClip FreeDance = SugarStep.ToClip(60, 0.42f);

    /// <summary>The free dance's music while it waits for the first move: a soft loop of drums and bass.</summary>
    public static readonly AudioClip Waiting = new Song("Sugar Step waiting", 128, 65, new Section("1451", "....") { Drums = "k.h. k.h.", Strum = "x... x..." }).ToLoop(0.35f);

    /// <summary>A rising whoosh and chord as the dancer gets ready.</summary>
    public static readonly AudioClip Ready = Synth.Clip("Get ready", 1.4f, synth =>
    {
        synth.Noise(0, 0.9f, 400, 4000, 0.5f, attack: 0.8f, decay: 2);
        synth.Notes(0.8f, 0.05f, Instrument.Bell, 72, 76, 79, 84);
    }, 0.45f);

    /// <summary>Cheering and a chord when the song is over.</summary>
    public static readonly AudioClip Cheer = Synth.Clip("Cheer", 2.4f, synth =>
    {
        for (var i = 0; i < 40; i++)
        {
            synth.Noise(i * 0.05f, 0.4f, 900 + i * 37 % 600, 1600, 0.12f, decay: 5);
        }

        synth.Notes(0, 0.12f, Instrument.Horn, 72, 76, 79);
        synth.Note(0.36f, 1.2f, 84, Instrument.Horn, 0.8f);
    }, 0.45f);

    /// <summary>A tick of the countdown, and the "Go" after it.</summary>
    public static readonly AudioClip Tick = Synth.Clip("Count", 0.25f, synth => synth.Tone(0, 0.25f, 880, 880, Wave.Triangle, decay: 14), 0.5f);

    public static readonly AudioClip Go = Synth.Clip("Go", 0.6f, synth => synth.Notes(0, 0.06f, Instrument.Bell, 84, 88, 91, 96), 0.5f);

    /// <summary>The notes of a song's tune, for a dancer to sing along: start, length and scale degree.</summary>
    public static List<(float Start, float Seconds, int Degree)> Tune(Song song, float seconds) => song.TuneNotes(seconds);
}
