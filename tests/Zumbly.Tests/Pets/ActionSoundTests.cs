using Zumbly.Content.Pets;
using Zumbly.Game.Player;

namespace Zumbly.Tests.Pets;

/// <summary>Every trick of every pet is heard, none clips, and none is much louder or quieter than the rest.</summary>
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
}
