using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.Gorilla;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Monkey;

/// <summary>A little monkey in a valley of ferns that juggles, clashes cymbals and climbs a tree.</summary>
public static class MonkeyPet
{
    public static PetDefinition Definition { get; } = new()
    {
        Name = "monkey",

        // The monkey is one of the apes.
        Type = PlayerAniController.PlayerType.KingKong,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIMonkeyBoy(), "monkey.mp3", "Kiki", "a cheeky little monkey who juggles, clashes cymbals and climbs trees"),
        Design = () => MonkeyDesign.Design,
        Voice = new(480, 1.35f, Growl: 0.05f, Tremble: 0.05f),
        Places = [FernValley.Place, BambooGarden.Place, CheeseHill.Place],
        Actions =
        [
            MonkeyActs.Juggle,
            MonkeyActs.Cymbals,
            Snack.Of("Banana", () => GorillaPet.Banana, 0xFFE27A),
            GorillaActs.TreeClimb,
            Backflip.Action,
        ],
        ExtraAction = Bubbles.Action,
    };
}
