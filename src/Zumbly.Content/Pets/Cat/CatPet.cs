/*
 * Puts the cat together from shared acts, giving Snack a fish to eat and Visit a fox to meet. The
 * design, fish and fox are passed as functions, so they are built when asked for and not while
 * Definition is being set up.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets.Cat;

/// <summary>A ginger cat in a cottage garden, whose friend the fox drops by.</summary>
public static class CatPet
{
    /// <summary>
    /// The fox's move and back times, 1.7 and 5.4, equal the moments at which Visit's own body
    /// motion sets off and returns. Change them on one side only and the pet's poses no longer fit
    /// its walk.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "cat",
        Type = PlayerAniController.PlayerType.Cat,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UICat(), "cat.mp3", "Mimi", "a playful ginger cat who lives in a cottage garden and whose best friend is a fox"),
        Design = () => CatDesign.Design,
        Voice = new(430, 1.3f, Tremble: 0.03f),
        Places = [CottageGarden.Place, AutumnWood.Place],
        Actions =
        [
            Snack.Of("Fish", () => Fish, 0xBFE6FF),
            Visit.Of("Fox", () => FoxDesign.Design, (meet, home) => new MoveCatFox { FoxMovePos = meet, FoxIdlePos = home, FoxMoveTime = 1.7f, FoxBackTime = 5.4f }),
            Bubbles.Action,
            BalloonRide.Action,
            Headers.Action,
        ],
        ExtraAction = CrazyDog.CrazyDogActs.ChaseTail,
    };

    /// <summary>A little blue fish along +y, tail down, about 0.45 long.</summary>
    private static Mesh Fish => Once.Make(() => Shapes.Join(
        new Clay
        {
            Lump.Ball(new(0, 0.26f, 0), new Vector3(0.075f, 0.16f, 0.045f)).Fillet(0.04f),
            Lump.Ball(new(0, 0.06f, 0), new Vector3(0.07f, 0.06f, 0.02f)).Fillet(0.05f),
        }.ToMesh(0.012f).Painted(point => point.Y > 0.3f || point.X > 0.04f ? 0x7CC4F0 : 0x4A8FD8),
        Shapes.Sphere(0.018f, 6).Painted(0x1A1A2A).Moved(0.05f, 0.33f, 0.025f)));
}
