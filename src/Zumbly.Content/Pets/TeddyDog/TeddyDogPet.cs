/*
 * Describes the toy dog to the game, with its own march and cupcake beside actions shared with
 * other pets. WindUp is read as the list is built, which also builds its march clip, while the
 * cupcake mesh and the design are functions called later. The Type value is the teddy bear's as
 * well, so code that looks only at Type treats both alike.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.TeddyDog;

/// <summary>A stuffed toy dog that marches like clockwork when its key is wound, and loves cupcakes.</summary>
public static class TeddyDogPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "teddy-dog",
        Type = PlayerAniController.PlayerType.TeddyDog,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UITeddyDog(), "teddydog.mp3", "Button", "a stuffed toy dog with a wind-up key in its back who marches like clockwork"),
        Design = () => TeddyDogDesign.Design,
        Voice = new(400, 1.25f, Tremble: 0.03f),
        Places = [CottageGarden.Place, CheeseHill.Place, BambooGarden.Place],
        Actions =
        [
            TeddyDogActs.WindUp,
            Snack.Of("Cupcake", () => TeddyDogActs.Cupcake, 0xFF9AC2),
            BalloonRide.Action,
            Drumming.Action,
            Bubbles.Action,
        ],
        ExtraAction = Xylophone.Action,
    };
}
