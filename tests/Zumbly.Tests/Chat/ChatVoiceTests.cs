/*
 * Follows spoken words from the microphone into the chat and back out as sound. The first class
 * stays inside the test's process: a FakeMicrophone is given samples, the game is stepped by hand,
 * and the recording is checked down to its bytes. The second launches the real program, feeds it a
 * sound file through SDL's disk driver, holds the talk button with xdotool and reads the sound
 * that the game writes. These tests need flite, and the second class ffmpeg and xdotool as well.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Zumbly.Game.Chat;
using Zumbly.Tests.Desktop;

namespace Zumbly.Tests.Chat;

public sealed class ChatVoiceTests
{
    /// <summary>The phrase as flite says it, which the recogniser knows, at the chat's 16 kHz.</summary>
    private static float[] Phrase(string words)
    {
        // A new folder for each call, so that tests running side by side cannot overwrite each
        // other's file.
        var file = Path.Combine(Directory.CreateTempSubdirectory("zumbly-voice-").FullName, "said.wav");
        using (var flite = System.Diagnostics.Process.Start("flite", ["-voice", "rms", "-t", words, "-o", file]))
        {
            flite.WaitForExit();
        }

        var clip = WavFile.Decode("said", File.ReadAllBytes(file))!;
        // The samples are passed on without conversion, so a voice with another rate must fail
        // here and not later as a misheard phrase.
        Assert.Equal(16000, clip.SampleRate);
        return clip.Samples;
    }

    [Fact]
    public void WordsSaidWhileTheTalkButtonIsHeldBecomeThePlayersMessage()
    {
        var microphone = new FakeMicrophone();
        using var chat = new ChatGame(SharedChatService.Url, microphone: microphone);
        chat.Open();
        var said = Phrase("my name is tom");

        chat.Game.Press(chat.Game.ScreenPoint(chat.Game.App.Scenes.Current.Find("Talk")!));
        // At 16000 samples a second this is a quarter second of silence, the phrase, and half a
        // second of silence, so that neither the first nor the last word sits at the edge of the
        // recording.
        microphone.Hear([.. new float[4000], .. said, .. new float[8000]], 16000);
        Assert.Equal(AIManager.AIState.Record, chat.Chat.CurrentState);
        chat.Game.Play(2.4f);
        chat.Game.Release();
        Assert.Equal(AIManager.AIState.WatingAudioToText, chat.Chat.CurrentState);
        chat.Settle();

        var wav = File.ReadAllBytes(chat.Game.App.Data.Root + AIManager.RecordingFile);
        // The button was held for about 2.4 seconds, which is rounded to two whole ones: 32000
        // samples of two bytes each after a header of 44 bytes.
        Assert.Equal(44 + 2 * 32000, wav.Length);
        Assert.Equal("my name is tom", chat.Dialogue[0].content);
        Assert.StartsWith("Nice to meet you, tom!", chat.Dialogue[1].content);
    }

    [Fact]
    public void ARecordingOfTheChatLeavesTheVoiceRepeatHearingAgainAfterwards()
    {
        // The panda opens its chat behind an ad and keeps repeating what it hears meanwhile.
        var microphone = new FakeMicrophone();
        using var chat = new ChatGame(SharedChatService.Url, pet: "panda", microphone: microphone);
        chat.Open();
        var mic = chat.Game.App.Microphone;
        // The repeat must already be recording, or its pausing and resuming below would show
        // nothing.
        Assert.True(mic.IsRecording);

        chat.Game.Press(chat.Game.ScreenPoint(chat.Game.App.Scenes.Current.Find("Talk")!));
        var before = mic.Position;
        microphone.Hum(300, 0.5f);
        chat.Game.Play(0.5f);
        // While the chat has the microphone, the repeat's own recording stands still although
        // sound comes in. It has to move again after the release.
        Assert.Equal(before, mic.Position);
        chat.Game.Release();
        Assert.False(mic.IsBorrowed);
        // So short a hum ends the turn at once, where the spoken phrase went on to be turned into
        // text.
        Assert.Equal(AIManager.AIState.Null, chat.Chat.CurrentState);

        chat.Game.Play(0.5f);
        Assert.True(mic.IsRecording);
        Assert.NotEqual(before, mic.Position);
    }

    [Theory]
    [InlineData(2.4f, 32000)]
    [InlineData(2.6f, 48000)]
    public void ARecordingIsWrittenToWholeSecondsWithItsHeader(float seconds, int values)
    {
        // The first two samples lie beyond the range of -1 to 1 and must be held at its ends, not
        // wrap round. The 0.5 becomes 16383, as 0.5 * 32767 = 16383.5 loses its fraction.
        var clip = new AudioClip("Heard", [.. Enumerable.Range(0, 20 * 16000).Select(i => i == 0 ? 1.7f : i == 1 ? -3f : 0.5f)], 16000);
        // Adding a half before the cast rounds to the nearest second: 2.4 gives 2 and 32000
        // samples, 2.6 gives 3 and 48000.
        var wav = SaveWav.Encode(clip, 16000 * (int)(seconds + 0.5f));

        Assert.Equal(44 + 2 * values, wav.Length);
        // The header in order: the size without the first 8 bytes, one channel, the rate, bytes
        // per second (16000 * 2), bytes per sample, bits per sample, and the size of the data.
        Assert.Equal(
            (wav.Length - 8, 1, 16000, 32000, 2, 16, 2 * values),
            (BitConverter.ToInt32(wav, 4), BitConverter.ToInt16(wav, 22), BitConverter.ToInt32(wav, 24), BitConverter.ToInt32(wav, 28), BitConverter.ToInt16(wav, 32), BitConverter.ToInt16(wav, 34), BitConverter.ToInt32(wav, 40)));
        Assert.Equal((32767, -32767, 16383), (BitConverter.ToInt16(wav, 44), BitConverter.ToInt16(wav, 46), BitConverter.ToInt16(wav, 48)));
    }
}

/// <summary>The shipped game in a real window, heard through SDL's disk audio driver.</summary>
[Collection(nameof(RealProcessTests))]
public sealed class RealChatTests
{
    [Fact]
    public void APhraseSpokenIntoTheMicrophoneComesBackAsBubblesAndSpeech()
    {
        var (chatButton, talk) = WhereTheChatButtonsAre();
        using var game = new RealGame();
        game.Run("flite", "-voice", "rms", "-t", "my name is tom", "-o", "said.wav");
        // The phrase is made louder, followed by 1.2 seconds of silence and repeated over and
        // over, so that it comes round while the button is held, whenever that happens.
        game.Run("ffmpeg", "-v", "error", "-i", "said.wav", "-af", "volume=2,apad=pad_dur=1.2,aloop=loop=400:size=2e6", "-f", "f32le", "-ar", "44100", "in.raw");
        game.Environment["SDL_AUDIO_DRIVER"] = "disk";
        game.Environment["SDL_AUDIO_DISK_INPUT_FILE"] = "in.raw";
        game.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = "out.raw";

        var run = game.Launch("--pet", "cat");
        game.WaitUntil(() => game.Output.Contains("Microphone Start"));
        // Sound must already be flowing, and the service must not be up before the chat is opened;
        // the next line checks the latter.
        game.WaitUntil(() => Heard(game).Length > 3 * Mixer.SampleRate);
        Assert.DoesNotContain("The chat service is ready", game.Output);
        game.Click(chatButton);
        // The output holds two values for each moment, one per channel, so half the length is the
        // position in one channel.
        var before = Heard(game).Length / 2;
        // The game counts Y from the bottom and xdotool from the top, hence the subtraction from
        // the window's height of 800. The button is held for 3.6 seconds to take in a whole
        // phrase.
        game.Run("xdotool", "mousemove", $"{(int)talk.X}", $"{800 - (int)talk.Y}", "mousedown", "1", "sleep", "3.6", "mouseup", "1");
        // Even places are one channel. What was heard before the click is skipped, so the second
        // of sound has to come from after the chat was opened.
        game.WaitUntil(() => Hearing.AudibleSeconds([.. Heard(game).Where((_, i) => i % 2 == 0).Skip(before)]) > 1);
        Assert.Contains("The chat service is ready", game.Output);
        // The game is asked to end and must do so with code 0; the history is read only after
        // that.
        game.Run("kill", "-TERM", run.Id.ToString());
        Assert.Equal(0, game.ExitCodeOf(run));

        var history = JsonDocument.Parse(File.ReadAllText(Path.Combine(game.Folder, UIHistory.Folder, UIHistory.FileName))).RootElement.GetProperty("dialogue");
        var said = history.EnumerateArray().Select(entry => (entry.GetProperty("role").GetString(), entry.GetProperty("content").GetString()!)).ToList();
        // The recording may start in the middle of a repetition, so the phrase is looked for
        // within the words.
        Assert.Contains(said, entry => entry.Item1 == "user" && entry.Item2.Contains("name is tom"));
        Assert.Contains(said, entry => entry.Item1 == "assistant" && entry.Item2.StartsWith("Nice to meet you, tom", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads everything played so far and can be called again and again while the game runs. Before
    /// the game has created the file the answer is empty. The file is shared for writing, as the
    /// game still has it open, and a last value that is only partly written is dropped by the cast.
    /// </summary>
    private static float[] Heard(RealGame game)
    {
        var path = Path.Combine(game.Folder, "out.raw");
        if (!File.Exists(path))
        {
            return [];
        }

        using var file = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return MemoryMarshal.Cast<byte, float>(new BinaryReader(file).ReadBytes((int)file.Length).AsSpan()).ToArray();
    }

    /// <summary>
    /// The real window offers no way to ask for its buttons, so a game inside the test is opened on
    /// the same pet and measured. The pointer is read right after the tap, where it still rests on
    /// the chat button.
    /// </summary>
    private static (Vector2 ChatButton, Vector2 Talk) WhereTheChatButtonsAre()
    {
        using var game = TestGame.WithPet(new GameSetup { Pet = "cat" });
        game.Tap("ChatButton");
        var chat = game.App.Input.Pointer;
        game.Play(1);
        return (chat, game.ScreenPoint(game.App.Scenes.Current.Find("Talk")!));
    }
}
