/*
 * Turns a text into WAV bytes by running espeak-ng as a separate program. Say first passes the
 * text through Clean, looks up pitch, pace and variant by voice and an espeak voice by language,
 * then lets the program write a temporary file, reads it back and deletes it. Unknown voices and
 * languages fall back to defaults. The two lookup tables are only read after they are built, and
 * each call has its own file, so calls share no changing state.
 */
using System.Globalization;
using System.Text;

namespace Zumbly.ChatService;

/// <summary>Text to speech with espeak-ng: a voice identifier sets the pitch and pace, the game's language code the language.</summary>
public static class Speech
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>Longer texts are cut here; the game sends a sentence at a time.</summary>
    private const int MostCharacters = 600;

    /// <summary>Pitch 0 to 99, words a minute and espeak's variant, by voice identifier.</summary>
    private static readonly Dictionary<string, (int Pitch, int Pace, string Variant)> Voices = new(StringComparer.OrdinalIgnoreCase)
    {
        ["santa.mp3"] = (38, 150, "m3"),
        ["panda.mp3"] = (62, 145, "m2"),
        ["cat.mp3"] = (82, 165, "f2"),
        ["fox.mp3"] = (70, 175, "f4"),
        ["dog.mp3"] = (55, 170, "m4"),
        ["rabbit.mp3"] = (92, 180, "f3"),
        ["tyrannosaurus.mp3"] = (10, 125, "m6"),
        ["crazydog.mp3"] = (75, 200, "m7"),
        ["pumpkin.mp3"] = (45, 140, "m1"),
        ["scarecrow.mp3"] = (30, 135, "croak"),
        ["parrot_blu.mp3"] = (80, 185, "m3"),
        ["parrot_Jewel.mp3"] = (95, 180, "f5"),
        ["mouse.mp3"] = (90, 190, "f1"),
        ["gorilla.mp3"] = (20, 130, "m5"),
        ["elephant.mp3"] = (40, 145, "f2"),
        ["lion.mp3"] = (35, 150, "m2"),
        ["teddydog.mp3"] = (65, 155, "klatt"),
        ["chicken.mp3"] = (85, 195, "f4"),
        ["monkey.mp3"] = (78, 205, "m7"),
        ["hedgehog.mp3"] = (88, 150, "f3"),
        ["giraffe.mp3"] = (60, 140, "f1"),
        ["clown.mp3"] = (70, 185, "m7"),
        ["ostrich.mp3"] = (75, 175, "f2"),
        ["santa_lady.mp3"] = (58, 150, "f3"),
        ["santa_elf.mp3"] = (90, 200, "m7"),
        ["santa_reindeer.mp3"] = (50, 160, "m4"),
        ["sweet_girl.mp3"] = (96, 175, "f5"),
        ["pretty_girl.mp3"] = (72, 165, "f4"),
        ["teddybear.mp3"] = (42, 140, "m2"),
        ["plushbear.mp3"] = (92, 165, "f5"),
    };

    /// <summary>espeak-ng's voice for each of the game's languages.</summary>
    private static readonly Dictionary<string, string> Languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "en-us",
        ["es"] = "es",
        ["fr"] = "fr-fr",
        ["de"] = "de",
        ["it"] = "it",
        ["pt"] = "pt-br",
        ["pl"] = "pl",
        ["tr"] = "tr",
        ["ru"] = "ru",
        ["nl"] = "nl",
        ["cs"] = "cs",
        ["ar"] = "ar",
        ["zh-cn"] = "cmn",
        ["zh"] = "cmn",
        ["ja"] = "ja",
        ["hu"] = "hu",
        ["ko"] = "ko",
    };

    /// <summary>The words as a WAV file; a text with nothing to say is a short silence.</summary>
    public static async Task<byte[]> Say(string text, string voice, string language, CancellationToken cancel)
    {
        var said = Clean(text);
        // Tested after cleaning, so a text of nothing but blanks or smileys ends here and no
        // program is started.
        if (said.Length == 0)
        {
            return Wav.Silence(22050, 0.05f);
        }

        // Keys match in any letter case: "Fox.MP3" gives (70, 175, "f4"). An unlisted identifier
        // gets this middling voice.
        var (pitch, pace, variant) = Voices.GetValueOrDefault(voice, (50, 160, "m3"));
        // The fresh GUID keeps calls that run at the same time from writing to one another's file.
        var file = Path.Combine(Path.GetTempPath(), "zumbly-say-" + Guid.NewGuid().ToString("N") + ".wav");
        try
        {
            var espeak = Languages.GetValueOrDefault(language, "en-us") + "+" + variant;
            // The words go in through standard input, so a text that starts with a dash can't be
            // taken for an option. "-b 1" declares them as UTF-8. For the fox in German the voice
            // argument is "de+f4". Limit and cancel both go to the runner.
            await Programs.Run(
                "espeak-ng",
                ["-v", espeak, "-p", pitch.ToString(CultureInfo.InvariantCulture), "-s", pace.ToString(CultureInfo.InvariantCulture), "-b", "1", "--stdin", "-w", file],
                said,
                Limit,
                cancel);
            // If the run left no file behind, the caller still gets a valid WAV.
            return File.Exists(file) ? await File.ReadAllBytesAsync(file, cancel) : Wav.Silence(22050, 0.05f);
        }
        finally
        {
            // Runs after failure and cancellation too. File.Delete does nothing when the file was
            // not created.
            File.Delete(file);
        }
    }

    /// <summary>Only what espeak should read: no control characters, no "[[" (its phoneme input), no emoji.</summary>
    public static string Clean(string text)
    {
        var kept = new StringBuilder(Math.Min(text.Length, MostCharacters));
        // Going by runes keeps surrogate pairs whole. A lone surrogate arrives as U+FFFD, which is
        // an OtherSymbol and so becomes a space.
        foreach (var rune in text.EnumerateRunes())
        {
            // Counts UTF-16 units before appending, so a pair added at length 599 ends the text at
            // 601.
            if (kept.Length >= MostCharacters)
            {
                break;
            }

            var category = Rune.GetUnicodeCategory(rune);
            if (Rune.IsControl(rune) || category is UnicodeCategory.OtherSymbol or UnicodeCategory.Surrogate or UnicodeCategory.PrivateUse or UnicodeCategory.Format)
            {
                // A space instead of nothing keeps the words on both sides apart, as at a line
                // break.
                kept.Append(' ');
                continue;
            }

            kept.Append(rune.ToString());
        }

        // Trimming comes last because the replacements leave spaces at the ends: "[[x]]" becomes "
        // x " and then "x".
        return kept.ToString().Replace("[[", " ", StringComparison.Ordinal).Replace("]]", " ", StringComparison.Ordinal).Trim();
    }
}
