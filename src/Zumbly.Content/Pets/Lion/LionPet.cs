/*
 * Defines the lion cub as a single static PetDefinition that ties its look, voice and chat to
 * shared acts and to tricks of its own.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets.Lion;

/// <summary>A lion cub with a shaggy mane that bounces on a trampoline and roars.</summary>
public static class LionPet
{
    /// <summary>
    /// UILion, the design and the ham sit behind lambdas, so they are asked for only when those are
    /// called, while places and actions are read as the class initialises. ExtendScene puts a
    /// ShakeCamera on the stage's camera node.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "lion",
        Type = PlayerAniController.PlayerType.ThreeLion,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UILion(), "lion.mp3", "Sunny", "a brave, cuddly lion cub who bounces on a trampoline and roars until the leaves fly"),
        Design = () => LionDesign.Design,
        Voice = new(230, 0.95f, Growl: 0.3f, Tremble: 0.01f),
        Places = [FernValley.Place, AutumnWood.Place, BambooGarden.Maple],
        Actions =
        [
            LionActs.TrampolineJump,
            LionActs.GreatRoar,
            Snack.Of("Ham", () => LionActs.Ham, 0xE0785A),
            Headers.Action,
            Xylophone.Action,
        ],
        ExtraAction = Bubbles.Action,
        ExtendScene = stage => stage.Camera.Node.Add(new ShakeCamera { shakeLevel = 4 }),
    };
}
