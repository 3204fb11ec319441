/*
 * Describes the elephant as one static definition: its chat, voice, places and five actions, three
 * of them from ElephantActs and two shared or built from a snack mesh. The ExtendScene hook gives
 * the trumpet call the camera component it looks for.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets.Elephant;

/// <summary>A baby elephant that rides a circus ball, showers itself from its trunk and trumpets.</summary>
public static class ElephantPet
{
    /// <summary>
    /// The ShakeCamera added here is what ElephantActs.TrumpetCall finds in the scene; without it
    /// the call still sounds but the picture stays still. The peanut mesh is passed as a delegate,
    /// so it is not built while this definition is.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "elephant",
        Type = PlayerAniController.PlayerType.ThreeElephant,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIElephant(), "elephant.mp3", "Peanut", "a round little elephant who rides a circus ball, showers with its trunk and trumpets"),
        Design = () => ElephantDesign.Design,
        Voice = new(200, 0.9f, Growl: 0.1f, Tremble: 0.02f),
        Places = [FernValley.Place, BambooGarden.Place, CottageGarden.Place],
        Actions =
        [
            ElephantActs.BallRide,
            ElephantActs.TrunkShower,
            Snack.Of("Peanuts", () => Peanuts, 0xD9A35A),
            ElephantActs.TrumpetCall,
            Drumming.Action,
        ],
        ExtraAction = BalloonRide.Action,
        ExtendScene = stage => stage.Camera.Node.Add(new ShakeCamera { shakeLevel = 4 }),
    };

    /// <summary>A bag of peanuts along +y, about 0.4 long.</summary>
    private static Mesh Peanuts => Once.Make(() => Shapes.Join(
    [
        Shapes.Lathe(10, (0, 0), (0.1f, 0.02f), (0.12f, 0.22f), (0.1f, 0.28f), (0.04f, 0.3f)).Painted(0xE8503F, 0xFF7A5A),
        .. Enumerable.Range(0, 4).Select(i => new Clay
        {
            Lump.Ball(new(0, 0, 0), new Vector3(0.04f, 0.05f, 0.04f)).Fillet(0.02f),
            Lump.Ball(new(0, 0.07f, 0), new Vector3(0.04f, 0.05f, 0.04f)).Fillet(0.02f),
        }.ToMesh(0.012f).Painted(0xD9A35A).Turned(0, 0, -30 + i * 20).Moved(-0.05f + i * 0.035f, 0.3f, 0)),
    ]));
}
