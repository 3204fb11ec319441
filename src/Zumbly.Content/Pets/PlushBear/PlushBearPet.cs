using Zumbly.Art.Characters.Cast;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.SweetGirl;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.PlushBear;

/// <summary>A round candy-pink plush bear with a heart on its tummy, at home on a bed, who loves cuddles and its music box.</summary>
public static class PlushBearPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "plush-bear",
        Type = PlayerAniController.PlayerType.TeddyDog,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIBearPlush(), "plushbear.mp3", "Rosie", "a soft, round, candy-pink plush bear with a white heart on its tummy and a lilac bow, who loves cuddles, lullabies and sweet dreams"),
        Design = () => PlushBearDesign.Design,
        Voice = new(460, 1.4f, Tremble: 0.04f),
        Places = [GirlsRoom.Day, GirlsRoom.Night],
        Actions =
        [
            PlushBearActs.Cuddle,
            PlushBearActs.MusicBox,
            Bubbles.Action,
            BalloonRide.Action,
            Xylophone.Action,
        ],
        ExtraAction = Drumming.Action,
    };
}
