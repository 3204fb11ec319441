using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Hedgehog;

/// <summary>A hedgehog in the autumn wood that curls into a ball and rolls, and catches apples on its spines.</summary>
public static class HedgehogPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "hedgehog",

        // A small garden animal, as the rabbit is.
        Type = PlayerAniController.PlayerType.Rabbit,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIHedgehog(), "hedgehog.mp3", "Prickles", "a shy, sweet hedgehog who curls into a spiky ball and catches apples on its spines"),
        Design = () => HedgehogDesign.Design,
        Voice = new(560, 1.4f, Growl: 0.05f, Tremble: 0.03f),
        Places = [AutumnWood.Place, CottageGarden.Place, BambooGarden.Maple],
        Actions =
        [
            HedgehogActs.CurlUp,
            HedgehogActs.Apples,
            Snack.Of("Strawberry", () => Mouse.MousePet.Strawberry, 0xFF4A5A),
            Bubbles.Action,
            Headers.Action,
        ],
        ExtraAction = BalloonRide.Action,
    };
}
