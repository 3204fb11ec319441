/*
 * Describes the puppy as one static definition: its chat, voice, places and the tricks it offers.
 * The single biscuit mesh serves both as the snack and as the bone that gets dug up, so reshaping
 * it changes both actions.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Dog;

/// <summary>A floppy-eared puppy in the cottage garden, who digs for bones and wears a Christmas hat.</summary>
public static class DogPet
{
    /// <summary>
    /// The Dog player type is also used by the crazy dog, so the type alone does not tell the two
    /// apart; Name does. The design, chat screen and biscuit are passed as lambdas, so setting up
    /// this definition does not build them.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "dog",
        Type = PlayerAniController.PlayerType.Dog,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIDog(), "dog.mp3", "Biscuit", "a loyal, happy puppy who loves snow, balls and Christmas hats"),
        Design = () => DogDesign.Design,
        Voice = new(300, 1.1f, Growl: 0.25f, Tremble: 0.01f),
        Places = [CottageGarden.Place, AutumnWood.Place, Art.Scenery.Places.BambooGarden.Place],
        Actions =
        [
            Snack.Of("Biscuit", () => Biscuit, 0xD9A35A),
            Dig.Of("Bone", () => Biscuit),
            Headers.Action,
            Drumming.Action,
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
        ChristmasAction = ChristmasHat.Action,
    };

    /// <summary>A bone-shaped biscuit along +y, about 0.42 long.</summary>
    private static Mesh Biscuit => Once.Make(() => new Clay
    {
        Lump.Limb(new(0, 0.06f, 0), new(0, 0.36f, 0), 0.045f, 0.045f).Fillet(0.03f),
        Lump.Ball(new(0.045f, 0.04f, 0), 0.055f).Fillet(0.04f).Paired(),
        Lump.Ball(new(0.045f, 0.38f, 0), 0.055f).Fillet(0.04f).Paired(),
    }.ToMesh(0.012f).Painted(0xE2B36A, 0xF0CC8A));
}
