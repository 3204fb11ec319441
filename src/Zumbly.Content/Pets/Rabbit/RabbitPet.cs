using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Rabbit;

/// <summary>A grey rabbit in the cottage garden, who likes carrots and its own face in the mirror.</summary>
public static class RabbitPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "rabbit",
        Type = PlayerAniController.PlayerType.Rabbit,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIChatBunny(), "rabbit.mp3", "Hoppy", "a gentle rabbit who loves carrots and looking in the mirror"),
        Design = () => RabbitDesign.Design,
        Voice = new(480, 1.35f, Tremble: 0.02f),
        Places = [CottageGarden.Place, FernValley.Place, AutumnWood.Place],
        Actions = [Snack.Of("Carrot", () => Carrot, 0xFF9A3C), LookingGlass.Action, BalloonRide.Action, Bubbles.Action, Headers.Action],
        ExtraAction = Backflip.Action,
    };

    /// <summary>A carrot along +y, leaves at the top, about 0.45 long.</summary>
    private static Mesh Carrot => Once.Make(() => Shapes.Join(
        Shapes.Lathe(10, (0, 0), (0.03f, 0.04f), (0.07f, 0.3f), (0.06f, 0.34f), (0, 0.35f)).Painted(0xF07A1E, 0xFF9A3C),
        Shapes.Round(3, i => Shapes.Leaf(0.16f, 0.06f, 0.1f).Turned(-70, 0, 0).Painted(0x5DBB55).Moved(0, 0.34f, 0))));
}
