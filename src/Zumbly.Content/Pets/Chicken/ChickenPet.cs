using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Chicken;

/// <summary>A white hen in the cottage garden: it lays an egg that hatches, and pecks up corn.</summary>
public static class ChickenPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "chicken",

        // The hen is one of the birds.
        Type = PlayerAniController.PlayerType.Ostrich,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIChicken(), "chicken.mp3", "Henny", "a plump, proud hen who lays eggs that hatch into chicks and pecks up corn"),
        Design = () => ChickenDesign.Design,
        Voice = new(520, 1.45f, Growl: 0.08f, Tremble: 0.06f),
        Places = [CottageGarden.Place, CheeseHill.Place, AutumnWood.Place],
        Actions =
        [
            ChickenActs.LayEgg,
            ChickenActs.Peck,
            Bubbles.Action,
            Headers.Action,
            BalloonRide.Action,
        ],
        ExtraAction = Drumming.Action,
    };
}
