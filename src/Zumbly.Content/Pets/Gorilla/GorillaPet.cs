using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets.Gorilla;

/// <summary>A young gorilla in a valley of ferns: it drums on its chest, climbs a tree, leaps so hard the ground cracks, swings on a rope swing, and the panda comes to see it.</summary>
public static class GorillaPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "gorilla",
        Type = PlayerAniController.PlayerType.KingKong,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIKingKong(), "gorilla.mp3", "Bongo", "a big, gentle gorilla who drums on its chest, climbs trees and swings on ropes"),
        Design = () => GorillaDesign.Design,
        Voice = new(150, 0.82f, Growl: 0.3f, Tremble: 0.01f),
        Places = [FernValley.Place, AutumnWood.Place, BambooGarden.Place],
        Actions =
        [
            GorillaActs.ChestThump,
            Visit.Of("Panda", () => PandaDesign.Design, (meet, home) => new MoveKingKong2 { FoxMovePos = meet, FoxIdlePos = home, FoxMoveTime = 1.7f, FoxBackTime = 5.4f }),
            SuperJump.Heavy,
            GorillaActs.TreeClimb,
            GorillaActs.RopeSwing,
        ],
        ExtraAction = Snack.Of("Banana", () => Banana, 0xFFE27A),
        ExtendScene = stage => stage.Camera.Node.Add(new ShakeCamera { shakeLevel = 6 }),
    };

    /// <summary>A banana along +y, curving, about 0.45 long.</summary>
    public static Mesh Banana => Once.Make(() => Shapes.Join(
        Shapes.Tube([.. Enumerable.Range(0, 9).Select(i => new Vector3(0.12f * MathF.Sin(i / 8f * 2.2f), 0.02f + i * 0.05f, 0))], 0.035f, 0.045f, 8).Painted(0xF2C63A, 0xFFE27A),
        Shapes.Cylinder(0.02f, 0.05f, 6).Painted(0x6A5A2A).Moved(0.1f, 0.42f, 0)));
}
