/*
 * Describes the teddy bear to the game: its chat, look, voice, places and actions, gathered in one
 * Definition. The design and the honey mesh are passed as functions and fetched when called, while
 * SpinTop is read as the list is built. Type has the same value as the toy dog's, so only Name
 * tells the two pets apart here.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.TeddyBear;

/// <summary>An old-fashioned honey-gold teddy bear in blue dungarees, who loves honey and spinning tops.</summary>
public static class TeddyBearPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "teddy-bear",
        Type = PlayerAniController.PlayerType.TeddyDog,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UITeddyBear(), "teddybear.mp3", "Barnaby", "an old-fashioned honey-gold teddy bear in blue dungarees who loves honey, picnics and spinning tops"),
        Design = () => TeddyBearDesign.Design,
        Voice = new(240, 1.05f, Growl: 0.05f, Tremble: 0.02f),
        Places = [CottageGarden.Place, AutumnWood.Place, FernValley.Place],
        Actions =
        [
            Snack.Of("Honey", () => TeddyBearActs.Honey, 0xFFB820),
            TeddyBearActs.SpinTop,
            Headers.Action,
            BalloonRide.Action,
            Drumming.Action,
        ],
        ExtraAction = Xylophone.Action,
    };
}
