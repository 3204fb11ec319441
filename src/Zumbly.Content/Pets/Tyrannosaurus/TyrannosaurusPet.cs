/*
 * Describes the tyrannosaurus to the game, including an entrance of its own and a camera that can
 * shake. Entrance is called with a start, a path and a time, and returns a mover that takes 1.6
 * times as long as asked: 2 seconds become 3.2.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets.Tyrannosaurus;

/// <summary>A young tyrannosaurus in a valley of ferns: the ground shakes when it comes, and it roars, stomps, smashes stones and naps.</summary>
public static class TyrannosaurusPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "tyrannosaurus",
        Type = PlayerAniController.PlayerType.Tyrannosaurus,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UITyrannosaurus(), "tyrannosaurus.mp3", "Rexy", "a friendly, clumsy baby tyrannosaurus who stomps, roars softly and loves naps"),
        Design = () => TyrannosaurusDesign.Design,
        Voice = Voice,
        Places = [FernValley.Place, AutumnWood.Place],
        Entrance = (start, path, seconds) => new MovePrologueTyran
        {
            StartPos = start,
            Path = path,
            MoveTime = seconds * 1.6f,
            EnterSound = TyrannosaurusActs.Stomps,
            RoarSound = Voice.Roar,
            RoarDelayTime = 0.5f,
        },
        Actions = [TyrannosaurusActs.StompAndRoar, TyrannosaurusActs.Stone, Snack.Of("Melon", () => TyrannosaurusActs.Melon, 0xFF5A6A), TyrannosaurusActs.Nap, Drumming.Action],
        ExtraAction = SuperJump.Heavy,
        ExtendScene = stage => stage.Camera.Node.Add(new ShakeCamera { shakeLevel = 8 }),
    };

    /// <summary>
    /// Worked out on each read, not stored, so Definition can use it although it is declared
    /// further down. The entrance's roar therefore comes from a separate Voice with the same
    /// settings.
    /// </summary>
    private static Voice Voice => new(170, 0.85f, Growl: 0.35f, Tremble: 0.01f);
}
