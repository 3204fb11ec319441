/*
 * Describes the girl as one PetDefinition, from which PetScene.Build makes her scene: it sets up
 * the chosen place, creates the character and stages the actions. Her games hook in through the
 * graph and interface extensions, and her hair through ExtendScene, which Build calls last, when
 * the character is complete.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.SweetGirl;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.PrettyGirl;

/// <summary>An older girl in her room, who takes selfies, plays the guitar, struts a catwalk, plays guess-the-hand and rock-paper-scissors, and has a wardrobe of clothes.</summary>
public static class PrettyGirlPet
{
    /// <summary>
    /// The chosen background is stored as an index into Places, so reordering them changes what a
    /// saved choice shows: 2 is the garden, and an index past the end falls back to 0.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "pretty-girl",
        Type = PlayerAniController.PlayerType.PrettyGirl,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIPrettyGirl(), "pretty_girl.mp3", "Lola", "a cheerful, kind older girl who loves fashion, music and her guitar, and who likes to give little tips on clothes and colours"),
        Design = () => PrettyGirlDesign.Design,
        Voice = new(330, 1.3f, Tremble: 0.01f),
        Places = [PrettyRoom.Day, PrettyRoom.Night, CottageGarden.Place],
        Actions =
        [
            PrettyGirlActs.Selfie,
            PrettyGirlActs.Guitar,
            PrettyGirlActs.Catwalk,
            Snack.Of("IceCream", () => PrettyGirlActs.IceCream, 0xFFA6C8, shod: true),
            Bubbles.Action,
        ],
        ExtraAction = BalloonRide.Action,
        ExtendGraph = GirlGames.ExtendGraph,
        ExtendInterface = GirlGames.AddTo,
        ExtendScene = stage => AddSwingingHair(stage.Character),
    };

    /// <summary>Springs on the two locks of her hair, wherever she is.</summary>
    public static void AddSwingingHair(Character character)
    {
        var build = PrettyGirlDesign.Build;
        foreach (var side in new[] { HumanBuild.Lock, Bone.Opposite(HumanBuild.Lock) })
        {
            var (root, end) = (character[side], character[side == HumanBuild.Lock ? HumanBuild.LockEnd : Bone.Opposite(HumanBuild.LockEnd)]);
            // Half the lock's length, from its midpoint to its tip. The build describes one side
            // only, so x is negated for the opposite lock.
            var tip = (build.LockTip - Vector3.Lerp(build.LockRoot, build.LockTip, 0.5f)) * new Vector3(side == HumanBuild.Lock ? 1 : -1, 1, 1);
            character.Add(new SpringBones(tip, root, end) { Stiffness = 50, Damping = 4, Limit = 25 });
        }
    }
}
