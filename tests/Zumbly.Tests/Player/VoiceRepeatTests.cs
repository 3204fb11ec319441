/*
 * Checks the loop in which the pet listens to the microphone and says what it heard in the chosen
 * voice. A hum or a phrase is fed to the test microphone, WaitFor follows
 * RepeatStateMachine.currentState from Listen through Speak to Idle, and Hearing measures what was
 * collected in game.Recording. That list is emptied around the start of Speak, so that earlier
 * sounds do not spoil the pitch and length. The remaining tests cover what ends or prevents
 * listening: a time limit, a touch, a suspended app and a microphone that cannot be used.
 */
using Zumbly.Art.Sound;
using Zumbly.Game;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using States = Zumbly.Game.Player.RepeatStateMachine.AnimalsStates;

namespace Zumbly.Tests.Player;

public class VoiceRepeatTests
{
    [Theory]
    [InlineData("Common", 1.3f, 1)]
    [InlineData("Common", 1.3f, 19.4f)]
    [InlineData("Child", 1.5f, 1)]
    [InlineData("Chipmunk", 1.9f, 1)]
    [InlineData("Deep", 0.75f, 1)]
    public void ThePetListensAndSaysItAllBackInTheChosenVoice(string effect, float shift, float secondsIntoTheBuffer)
    {
        using var game = TestGame.WithPet();
        game.Tap("Voices");
        game.Tap(effect);
        // Positions count 10000 to the second. A value of 1 is raised to 2, so the hum starts at
        // 20000, while 19.4 makes it start at 194000, late in the buffer.
        game.PlayUntil(() => game.App.Microphone.Position >= MathF.Max(2, secondsIntoTheBuffer) * 10000);

        game.Microphone.Hum(220, 1.5f);
        game.Play(0.5f);
        Assert.Equal(PetAnimation.Listen, game.Pet.playerAni.Current.Name);
        game.Recording = [];
        WaitFor(game, States.Speak);
        game.Play(1);
        Assert.Equal(PetAnimation.Speak, game.Pet.playerAni.Current.Name);
        WaitFor(game, States.Idle);

        // For Common, 220 times 1.3 gives 286, which must be met within 8. The length stays at 1.5
        // seconds, so a voice may not change the pitch by merely playing faster or slower.
        Assert.Equal(220 * shift, Hearing.MedianPitch(game.Recording), 8f);
        Assert.Equal(1.5f, Hearing.AudibleSeconds(game.Recording), 0.15f);
    }

    [Fact]
    public void EveryEffectIsAudibleUnclippedUnlikeTheOthersAndDiesAway()
    {
        var phrase = new Voice(180, 1).Laugh;
        // Each voice gets a game of its own, chosen through the saved MixerName rather than by
        // tapping, and hears the same phrase.
        var prints = UIMixer.Names.Select(name =>
        {
            using var game = TestGame.WithPet(new() { Prefs = $$"""{ "MixerName": "{{name}}" }""" });
            game.Play(1);
            game.Microphone.Hear(phrase.Samples, phrase.SampleRate);
            WaitFor(game, States.Speak);
            game.Recording = [];
            WaitFor(game, States.Idle);
            Assert.InRange(game.Recording.Max(MathF.Abs), 0.25f, 0.951f);
            return (Name: name, Pitch: Hearing.MedianPitch(game.Recording), Seconds: Hearing.AudibleSeconds(game.Recording));
        }).ToList();

        // Two voices are too alike only if their pitches differ by less than 5 percent and their
        // lengths by less than 0.2 seconds; one clear difference is enough. The name is part of
        // the compared tuple, so a voice is not held against itself.
        Assert.DoesNotContain(
            prints.SelectMany(one => prints.Select(other => (one, other))),
            pair => pair.one != pair.other && MathF.Abs(pair.one.Pitch / pair.other.Pitch - 1) < 0.05f && MathF.Abs(pair.one.Seconds - pair.other.Seconds) < 0.2f);
    }

    [Fact]
    public void EndlessSoundIsCutOffAndATouchInterruptsTheListening()
    {
        using var game = TestGame.WithPet();
        game.Play(1);
        game.Microphone.Hum(200, 60);
        WaitFor(game, States.Listen);
        var began = game.App.Time.Now;
        WaitFor(game, States.Speak);
        // The hum would go on for 60 seconds, so it is the loop that ends the listening, 13.9
        // seconds after it began.
        Assert.Equal(13.9f, game.App.Time.Now - began, 0.05f);

        game.Microphone.Hum(200, 60, 0.9f);
        WaitFor(game, States.Listen);
        game.Tap(PetParts.Belly);
        game.Step();
        Assert.Equal(States.PlayAction, game.Find<RepeatStateMachine>().currentState);
        WaitFor(game, States.Idle);
    }

    [Fact]
    public void AnAdPausesTheLoopButDoesNotRestartOneThatWasStopped()
    {
        using var game = TestGame.WithPet();
        var loop = game.Find<RepeatStateMachine>();
        SuspendAndResume();
        WaitFor(game, States.Idle);
        Assert.True(game.App.Microphone.IsRecording);

        // Setting Idle after Stop does not count as starting the loop again: the suspension that
        // follows must leave it in Stop, and it takes Restart to bring it back.
        loop.currentState = States.Stop;
        loop.currentState = States.Idle;
        SuspendAndResume();
        Assert.Equal(States.Stop, loop.currentState);

        loop.currentState = States.Restart;
        WaitFor(game, States.Idle);

        void SuspendAndResume()
        {
            game.App.Suspend();
            game.Step(2);
            Assert.Equal(States.Stop, loop.currentState);
            game.App.Resume();
            game.Step(2);
        }
    }

    /// <summary>
    /// With permission but no microphone the loop rests in Idle and nothing is asked. With a
    /// microphone but no permission it rests in Pause, having asked exactly once.
    /// </summary>
    [Theory]
    [InlineData(false, true, States.Idle)]
    [InlineData(true, false, States.Pause)]
    public void WithoutAMicrophoneToUseTheGameStartsAndThePetStaysQuiet(bool isPresent, bool hasPermission, States rest)
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Start, Microphone = new() { IsPresent = isPresent, HasPermission = hasPermission } });
        game.WaitForScene(SceneNames.Game);
        game.Microphone.Hum(200, 60);

        game.Play(8);

        Assert.Equal((rest, hasPermission ? 0 : 1), (game.Find<RepeatStateMachine>().currentState, game.Microphone.TimesAsked));
    }

    private static void WaitFor(TestGame game, States state) => game.PlayUntil(() => game.Find<RepeatStateMachine>().currentState == state, what: $"the loop is in {state}");
}
