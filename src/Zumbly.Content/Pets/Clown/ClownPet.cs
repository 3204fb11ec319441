using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.Lion;
using Zumbly.Content.Pets.Monkey;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets.Clown;

/// <summary>A circus clown in the ring of a big top, who juggles, bounces on a trampoline and squirts water from the flower on its collar.</summary>
public static class ClownPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "clown",
        Type = PlayerAniController.PlayerType.Clown,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIClown(), "clown.mp3", "Pip", "a jolly, silly circus clown with a red nose and huge shoes, who juggles, bounces on trampolines and loves jokes"),
        Design = () => ClownDesign.Design,
        Voice = new(330, 1.25f, Tremble: 0.05f),
        Places = [BigTop.Place, CottageGarden.Place, AutumnWood.Place],
        Actions =
        [
            MonkeyActs.Juggle,
            LionActs.Ride(() => new MoveItemClownJump(), touchable: true),
            ClownActs.FlowerSquirt,
            BalloonRide.Action,
            Bubbles.Action,
        ],
        ExtraAction = Drumming.Action,
    };
}
