/*
 * Declares the pumpkin pet as one definition that ties its design, voice, places, actions and
 * patch together. The chat, design and toffee apple are passed as lambdas and the patch as a
 * method, to be called later, while Harvest and Jig are read at once, which makes PumpkinActs run
 * its static initialisers.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Pumpkin;

/// <summary>A pumpkin-headed fellow in a patch of little pumpkins that dance when tapped, who grows a giant one.</summary>
public static class PumpkinPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "pumpkin",
        Type = PlayerAniController.PlayerType.Pumpkin,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIPumpkin(), "pumpkin.mp3", "Patch", "a jolly pumpkin who grows giant pumpkins and dances jigs in its patch"),
        Design = () => PumpkinDesign.Design,
        Voice = new(250, 1.0f, Growl: 0.1f, Tremble: 0.03f),
        Places = [AutumnWood.Place, CottageGarden.Place, BambooGarden.Maple],
        Actions =
        [
            PumpkinActs.Harvest,
            PumpkinActs.Jig,
            Snack.Of("ToffeeApple", () => PumpkinActs.ToffeeApple, 0xD8281E),
            Drumming.Action,
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
        ExtendScene = PumpkinPatch.AddTo,
    };
}
