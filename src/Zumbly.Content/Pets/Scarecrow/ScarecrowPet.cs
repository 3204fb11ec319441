/*
 * Declares the scarecrow as one static definition of data and callbacks: its own acts sit beside
 * shared ones in the action list, and the crow joins through the scene callback.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Scarecrow;

/// <summary>A scarecrow in a straw hat, with a crow on a post beside it that starts at everything it does.</summary>
public static class ScarecrowPet
{
    /// <summary>
    /// Built once, when the class is first used; the chat screen, the design and the corn sit
    /// behind lambdas, so that reading the definition creates none of them.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "scarecrow",
        Type = PlayerAniController.PlayerType.Pumpkin,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIScarecrow(), "scarecrow.mp3", "Straw", "a silly, kind scarecrow who says boo to crows and sneezes straw"),
        Design = () => ScarecrowDesign.Design,
        Voice = new(210, 0.95f, Growl: 0.12f, Tremble: 0.02f),
        Places = [CottageGarden.Place, AutumnWood.Place, BambooGarden.Maple],
        Actions =
        [
            ScarecrowActs.Scare,
            ScarecrowActs.Achoo,
            Snack.Of("Corn", () => ScarecrowActs.Corn, 0xFFD23A),
            Headers.Action,
            Drumming.Action,
        ],
        ExtraAction = Bubbles.Action,
        ExtendScene = ScarecrowActs.AddCrow,
    };
}
