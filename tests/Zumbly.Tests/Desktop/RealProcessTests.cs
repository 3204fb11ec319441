/*
 * Runs the game as a real process and checks it from outside, through its output text, exit code,
 * preferences file and sound files. RealGame launches, clicks and polls, while in-process TestGame
 * instances help: they tell beforehand where the buttons are, and afterwards load the preferences
 * that a killed run left behind. WaitUntil stands between the steps because the process runs at
 * its own pace.
 */
using System.Runtime.InteropServices;
using Zumbly.Game;

namespace Zumbly.Tests.Desktop;

/// <summary>These run in real time, so they do not share the processor with other tests.</summary>
[CollectionDefinition(nameof(RealProcessTests), DisableParallelization = true)]
[Collection(nameof(RealProcessTests))]
public class RealProcessTests
{
    [Fact]
    public void SpeechIntoTheMicrophoneComesOutOfTheSpeakerHigher()
    {
        using var game = new RealGame();
        game.Run("flite", "-voice", "rms", "-t", "Hello little panda, how are you", "-o", "said.wav");
        // Six seconds of silence follow the phrase before it repeats, which leaves quiet for the
        // answer. The result is raw 32-bit floats, the form that Samples reads.
        game.Run("ffmpeg", "-v", "error", "-i", "said.wav", "-af", "volume=2,apad=pad_dur=6,aloop=loop=12:size=2e6", "-f", "f32le", "-ar", "44100", "in.raw");
        game.Environment["SDL_AUDIO_DRIVER"] = "disk";
        game.Environment["SDL_AUDIO_DISK_INPUT_FILE"] = "in.raw";
        game.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = "out.raw";
        var said = Hearing.MedianPitch(Samples("in.raw").Take(3 * Mixer.SampleRate));

        game.Launch();
        game.WaitUntil(() => game.Output.Contains("Microphone Start"));
        // The values are stereo pairs, so half the length is the count of frames already written.
        // Skipping them keeps sound made before listening began out of the answer.
        var greeting = Samples("out.raw").Length / 2;
        List<float> answer = [];
        // Each poll reads the growing file afresh and keeps one channel; the assignment inside the
        // condition leaves the last reading in answer for the assertion.
        game.WaitUntil(() => Hearing.AudibleSeconds(answer = [.. Samples("out.raw").Where((_, i) => i % 2 == 0).Skip(greeting)]) > 2.5f);

        Assert.InRange(Hearing.MedianPitch(answer) / said, 1.2f, 1.4f);

        float[] Samples(string name)
        {
            // Sharing for writing is needed because the running game still holds out.raw open. The
            // cast drops a half-written float at the end.
            using var file = File.Open(Path.Combine(game.Folder, name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return MemoryMarshal.Cast<byte, float>(new BinaryReader(file).ReadBytes((int)file.Length).AsSpan()).ToArray();
        }
    }

    [Fact]
    public void ClicksInTheWindowAreSavedAndSurviveAKillWhileASecondGameIsRefused()
    {
        var (voices, robot) = WhereTheVoiceButtonsAre();
        using var game = new RealGame();
        File.WriteAllText(game.Prefs, """{ "GameCoins": 1234 }""");
        game.Environment["SDL_AUDIO_DRIVER"] = "none";

        var first = game.Launch("--scene", SceneNames.Game);
        game.WaitUntil(() => File.ReadAllText(game.Prefs).Contains("MixerName"));
        Assert.Single(game.Output.Split('\n'), line => line.Contains("No audio device"));
        Assert.Equal(1, game.ExitCodeOf(game.Launch()));
        Assert.Contains("already using", game.Output);

        game.Click(voices);
        // The click is repeated on each poll because the panel may not be open yet when the first
        // one lands.
        game.WaitUntil(() =>
        {
            game.Click(robot);
            return File.ReadAllText(game.Prefs).Contains("Robot");
        });
        first.Kill();
        // The preferences are read only once the process has gone, so it cannot still be writing
        // them.
        game.ExitCodeOf(first);

        using var after = TestGame.Start(new GameSetup { Prefs = File.ReadAllText(game.Prefs) });
        Assert.Equal((1234, "Robot"), (after.Coins, after.App.Store.GetString("MixerName")));
    }

    [Fact]
    public void AKillInTheMiddleOfShoppingNeverLeavesCoinsTakenWithoutTheSkinTheyBought()
    {
        string[] names = ["Own", "Stripes", "Spots", "Patches", "Bands", "Checks"];
        int[] prices = [0, 30, 40, 50, 60, 80];
        var skins = WhereTheSkinButtonsAre();
        using var game = new RealGame();
        File.WriteAllText(game.Prefs, """{ "GameCoins": 1000 }""");
        game.Environment["SDL_AUDIO_DRIVER"] = "none";

        // Each run buys one skin for certain, then is killed at once after the click on the next.
        for (var skin = 1; skin + 1 < names.Length; skin += 2)
        {
            // The index is 1, then 3: the first run buys Stripes and risks Spots, the second buys
            // Patches and risks Bands, with the preferences file carried over.
            var run = game.Launch("--pet", "fox", "--scene", SceneNames.Dress);
            game.WaitUntil(() =>
            {
                game.Click(skins[skin]);
                return File.Exists(game.Prefs) && File.ReadAllText(game.Prefs).Contains("HaveBuyFoxSkin" + names[skin]);
            });
            game.Click(skins[skin + 1]);
            run.Kill();
            game.ExitCodeOf(run);

            using var after = TestGame.Start(new GameSetup { Pet = "fox", Prefs = File.ReadAllText(game.Prefs) });
            // With Stripes and Spots owned, spent is 30 + 40 = 70 and 930 coins must remain; if
            // the kill came before Spots was saved, 30 and 970.
            var spent = Enumerable.Range(0, names.Length).Where(i => after.App.Store.GetInt("HaveBuyFoxSkin" + names[i]) == 1).Sum(i => prices[i]);
            Assert.Equal(1000, after.Coins + spent);
        }
    }

    [Theory]
    [InlineData("--loud", "--loud")]
    [InlineData("--pet unicorn", "The pets are: panda")]
    [InlineData("--scene Moon", "GameScene")]
    [InlineData("--seed many", "such as --seed 7, not \"many\".")]
    [InlineData("--seed 99999999999", "The seed must be a whole number")]
    [InlineData("", "needs a display")]
    public void AWrongStartSaysWhatIsWrong(string arguments, string expected)
    {
        using var game = new RealGame();
        game.Environment["DISPLAY"] = null;

        // The empty case becomes no arguments at all, so nothing is wrong but the missing display.
        Assert.NotEqual(0, game.ExitCodeOf(game.Launch(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries))));
        Assert.Contains(expected, game.Output);
        Assert.DoesNotContain("   at ", game.Output);
    }

    [Fact]
    public void BrokenSettingsAndAFolderThatCannotBeWrittenAreReportedAndPlayGoesOn()
    {
        using var game = new RealGame();
        File.WriteAllText(Path.Combine(game.Folder, "zumbly.json"), "{ not json");
        game.Environment["ZUMBLY_Ads__Enabled"] = "perhaps";

        var run = game.Launch("--data", "/proc/zumbly");
        game.WaitUntil(() => game.Output.Contains("Interstitial ad opening."));
        // A plain kill sends SIGTERM, which the game can answer by closing down and returning 0,
        // unlike the abrupt Kill in the tests above.
        game.Run("kill", $"{run.Id}");

        Assert.Equal(0, game.ExitCodeOf(run));
        Assert.All(["zumbly.json could not be read", "Progress cannot be saved", "must be true or false"], line => Assert.Contains(line, game.Output));
        Assert.DoesNotContain("   at ", game.Output);
    }

    private static Vector2[] WhereTheSkinButtonsAre()
    {
        using var game = TestGame.Start(new GameSetup { Pet = "fox", Scene = SceneNames.Dress });
        game.Step(30);
        return [.. Enumerable.Range(0, 6).Select(i => game.ScreenPoint(game.App.Scenes.Current.FindAll<Widget>().First(widget => widget.IsLive && widget.Name == "Skin" + i)))];
    }

    private static (Vector2 Voices, Vector2 Robot) WhereTheVoiceButtonsAre()
    {
        // Tap leaves the pointer on the widget it hit, so the pointer gives the position. The
        // second played in between lets the panel open before Robot is looked for.
        using var game = TestGame.WithPet();
        game.Tap("Voices");
        var voices = game.App.Input.Pointer;
        game.Play(1);
        game.Tap("Robot");
        return (voices, game.App.Input.Pointer);
    }
}
