/*
 * Starts a game with the ShowDance2 preference at 1, taps ButtonAction7 and, 0.4 seconds in,
 * prints the state of the panda's BGCircle beside that of ButtonFight; it asserts nothing, so only
 * an exception can fail it.
 */
using Zumbly.Game.Pets.Panda;

namespace Zumbly.Tests.Pets;

public class Scratch
{
    [Fact]
    public void Glow()
    {
        using var game = TestGame.WithPet(new() { Prefs = """{ "ShowDance2": 1 }""" });
        var panda = game.Find<PandaControl>();
        game.Tap("ButtonAction7");
        game.Play(0.4f);
        var glow = panda.BGCircle;
        Console.WriteLine($"live {glow.IsLive} active {glow.Active} scale {glow.LocalScale} size {glow.ActualSize} screen {glow.ScreenCentre} alpha {glow.Alpha} parent {glow.Parent?.Name} {((Widget)glow.Parent!).ScreenCentre} fight {panda.ButtonFight.ScreenCentre} {panda.ButtonFight.LocalScale}");
    }
}
