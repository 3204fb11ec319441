using Zumbly.Content;
using Zumbly.Content.Pets;
using Zumbly.Game;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Pets;

/// <summary>Every trick of every pet is heard, none clips, and none is much louder or quieter than the rest; nor does any scene clip.</summary>
public sealed class ActionSoundTests
{
    public static TheoryData<string> Pets => [.. PetCatalogue.All.Select(pet => pet.Name)];

    [Theory]
    [MemberData(nameof(Pets))]
    public void EveryActionIsHeardAtAnEvenLoudnessAndNeverClips(string pet)
    {
        using var game = TestGame.WithPet(new() { Pet = pet });
        var actions = PetCatalogue.All.First(found => found.Name == pet).Actions.Count;
        for (var number = 1; number <= actions; number++)
        {
            game.Recording = [];
            game.Tap("Action" + number);
            game.Play(0.5f);
            game.PlayUntil(() => game.Pet.playerAni.Current.Tag != PetAnimation.Tags.BigAction, 20, $"the {pet}'s action {number} ends");
            CastTests.ScrubIfAsked(game);
            var sound = game.Recording;
            game.Recording = null;
            var peak = sound.Max(MathF.Abs);
            var loudest = sound.Chunk(Mixer.SampleRate / 10).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
            Assert.True(Hearing.AudibleSeconds(sound) >= 0.5f, $"The {pet}'s action {number} is barely heard.");
            Assert.True(peak < 0.99f, $"The {pet}'s action {number} clips, at {peak:0.00}.");

            // Every trick's loudest tenth of a second is between 0.17 and 0.34 now: within twice of one another.
            Assert.InRange(loudest, 0.1f, 0.45f);
            game.WaitForRest();
        }
    }

    [Fact]
    public void NoSceneClipsAndNoneIsLouderThanThePetsVoice()
    {
        using var game = TestGame.Start(new GameSetup { Scene = SceneNames.Game });
        foreach (var entry in SceneCatalogue.For(PetCatalogue.Default))
        {
            game.App.Scenes.Load(entry.Name);
            game.Step(2);
            game.Recording = [];
            game.Play(4);
            var sound = game.Recording;
            game.Recording = null;
            var peak = sound.Max(MathF.Abs);
            var loudest = sound.Chunk(Mixer.SampleRate / 10).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
            Assert.True(peak < 0.99f, $"{entry.Name} clips, at {peak:0.00}.");

            // The pet's voice peaks at about 0.24, the scenes' music and sounds at 0.16 or below.
            Assert.True(loudest < 0.3f, $"{entry.Name} is louder than the pet's voice, at {loudest:0.00}.");
        }
    }
}
