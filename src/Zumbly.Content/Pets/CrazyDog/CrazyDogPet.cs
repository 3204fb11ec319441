using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets.CrazyDog;

/// <summary>A scruffy terrier with a wild mop of fur, who dashes about everywhere, goes wild in a glowing coat and chases its own tail.</summary>
public static class CrazyDogPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "crazy-dog",
        Type = PlayerAniController.PlayerType.Dog,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIDogCrazy(), "crazydog.mp3", "Zippy", "a wild, giggly dog in a glowing coat who chases its own tail"),
        Design = () => CrazyDogDesign.Design,
        Voice = new(360, 1.2f, Growl: 0.15f, Tremble: 0.05f),
        Motions = new() { Walk = Gaits.Run, Greet = CrazyDogActs.Hello },

        // It never walks anywhere: it dashes in.
        Entrance = (start, path, seconds) => new MovePrologue { StartPos = start, Path = path, MoveTime = seconds * 0.7f },
        Places = [CottageGarden.Place, FernValley.Place, AutumnWood.Place],
        Actions =
        [
            CrazyDogActs.GoWild,
            CrazyDogActs.ChaseTail,
            Snack.Of("Sausage", () => CrazyDogActs.Sausage, 0xC8553A),
            Headers.Action,
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
    };
}
