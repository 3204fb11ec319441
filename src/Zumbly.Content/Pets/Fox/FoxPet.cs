/*
 * Describes the fox as one static definition whose actions all come from shared tricks, two of
 * them fitted to the fox by a berry snack and a visit from the cat. Meshes and designs are passed
 * as delegates, so they are fetched on use.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets.Fox;

/// <summary>A red fox in an autumn wood: it leaps sky-high, and the cat comes to see it.</summary>
public static class FoxPet
{
    /// <summary>
    /// Visit.Of hands the callback a meeting place and a home, which become the targets of a new
    /// MoveFoxCat at each call. Its times put the way there at 1.7 and the way back at 5.4, so the
    /// second must stay the later one.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "fox",
        Type = PlayerAniController.PlayerType.Fox,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIFox(), "fox.mp3", "Rusty", "a clever, bouncy fox who loves to leap and to visit the cat"),
        Design = () => FoxDesign.Design,
        Voice = new(360, 1.2f, Growl: 0.15f, Tremble: 0.02f),
        Places = [AutumnWood.Place, CottageGarden.Place],
        Actions =
        [
            Snack.Of("Berries", () => Berries, 0xC2185B),
            Visit.Of("Cat", () => CatDesign.Design, (meet, home) => new MoveFoxCat { FoxMovePos = meet, FoxIdlePos = home, FoxMoveTime = 1.7f, FoxBackTime = 5.4f }),
            SuperJump.Action,
            Headers.Action,
            Drumming.Action,
        ],
        ExtraAction = Bubbles.Action,
    };

    /// <summary>A bunch of berries on a twig along +y, about 0.4 long.</summary>
    private static Mesh Berries => Once.Make(() => Shapes.Join(
        [
            Shapes.Cylinder(0.012f, 0.4f, 5).Painted(0x6A4A2A),
            Shapes.Leaf(0.16f, 0.08f).Turned(0, 0, -50).Painted(0x5DBB55).Moved(0, 0.36f, 0),
            .. Enumerable.Range(0, 9).Select(i => Shapes.Sphere(0.045f, 8).Painted(i % 3 == 0 ? 0xE8364F : 0xC2185B)
                .Moved(0.05f * MathF.Cos(i * 2.4f), 0.16f + i * 0.022f, 0.05f * MathF.Sin(i * 2.4f))),
        ]));
}
