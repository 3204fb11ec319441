/*
 * Describes the panda as a pet in one PetDefinition: its chat, voice, places, actions and the two
 * hooks into PandaTricks that add its dances and fight.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Panda;

public static class PandaPet
{
    /// <summary>
    /// Built once and shared. The chat window, the design and the snacks' toys sit behind lambdas,
    /// so they are fetched only when asked for.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "panda",
        Type = PlayerAniController.PlayerType.Panda,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIChatPandas(), "panda.mp3", "Bao", "a cheerful little panda who lives in a bamboo garden, loves bamboo, drums and kung fu"),
        Design = () => PandaDesign.Design,
        Voice = new(300, 1.2f),
        Places = [BambooGarden.Place, BambooGarden.Maple, BambooGarden.Winter],
        ExtendGraph = PandaTricks.ExtendGraph,
        ExtendInterface = PandaTricks.AddTo,
        Actions = [Snack.Of("Bamboo", () => Toys.BambooShoot, 0x8FD450), Drumming.Action, BalloonRide.Action, Bubbles.Action, Headers.Action],
        ExtraAction = Snack.Of("Peach", () => Toys.Peach, 0xFFB38A),
    };
}
