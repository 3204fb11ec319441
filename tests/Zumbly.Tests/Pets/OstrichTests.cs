/*
 * Checks that the ostrich's rain button turns the shower on and off, that its colour tells which,
 * and that a restart begins dry.
 */
using Zumbly.Game.Pets.Ostrich;

namespace Zumbly.Tests.Pets;

public class OstrichTests
{
    [Fact]
    public void TheRainButtonStartsAndStopsTheShowerShowsWhichAndTheRainIsNotKept()
    {
        using var game = TestGame.WithPet(new() { Pet = "ostrich" });
        game.WaitForRest();
        var rain = game.Find<RainControl>().RainObj;
        var button = game.Find<RainControl>().RainButton!;
        Assert.False(rain.IsLive);
        // The colour before any tap is the measure for both games below.
        var dry = button.Color;

        game.Tap("Rain");
        game.Step();
        Assert.True(rain.IsLive);
        Assert.NotEqual(dry, button.Color);

        // The rain is still on here, so a dry start shows that it was not stored.
        using var again = game.Restart();
        again.Step(2);
        var shower = again.Find<RainControl>().RainObj;
        Assert.False(shower.IsLive);
        again.Tap("Rain");
        again.Step(10);
        again.Tap("Rain");
        again.Step();
        Assert.False(shower.IsLive);
        Assert.Equal(dry, again.Find<RainControl>().RainButton!.Color);
    }
}
