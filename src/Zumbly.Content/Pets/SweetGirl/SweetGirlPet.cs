using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Dance;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Pets.SweetGirl;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.SweetGirl;

/// <summary>A little girl in her bedroom, who plays guess-the-hand and rock-paper-scissors, waves a magic wand, twirls, and dances.</summary>
public static class SweetGirlPet
{
    /// <summary>Her sixth, declared first for the definition: the extra button opens the free dance for her rather than playing it here.</summary>
    private static PetAction FreeDance { get; } = new("FreeDance", DanceIcons.FreeDance, DanceMoves.Swipes[4], _ => { });

    public static PetDefinition Definition { get; } = new()
    {
        Name = "sweet-girl",
        Type = PlayerAniController.PlayerType.SweetGirl,
        Design = () => SweetGirlDesign.Design,
        Voice = new(420, 1.35f, Tremble: 0.02f),
        Chat = Chat.PetChat.Of(() => new Game.Chat.UISweetGirl(), "sweet_girl.mp3", "Mia", "a bright little girl who loves dancing, magic wands, lollipops and guessing games, and who giggles a lot"),
        Places = [GirlsRoom.Day, GirlsRoom.Night, CottageGarden.Place],
        Actions =
        [
            Snack.Of("Lollipop", () => SweetGirlActs.Lollipop, 0xFF4F8A),
            SweetGirlActs.Wand,
            Bubbles.Action,
            SweetGirlActs.Twirl,
            Drumming.Action,
        ],
        ExtraAction = FreeDance,
        ExtendGraph = GirlGames.ExtendGraph,
        ExtendInterface = (stage, buttons) =>
        {
            GirlGames.AddTo(stage, buttons);
            DanceButtons.AddTo(stage, buttons);
        },
        ExtendScene = AddHair,
    };

    /// <summary>Her bunches swing on springs, except in the twirl, which holds them.</summary>
    private static void AddHair(PetStage stage)
    {
        AddSwingingHair(stage.Character);
        stage.Scene.AddChild("Swaybone").Add(new GirlSwaybone { playerControl = stage.Controller, CurrentAniType = 4, MoveTime = SweetGirlActs.Twirl.Motion.Length });
    }

    /// <summary>Springs on both bunches, wherever she is.</summary>
    public static void AddSwingingHair(Character character)
    {
        var build = SweetGirlDesign.Build;
        foreach (var side in new[] { HumanBuild.Lock, Bone.Opposite(HumanBuild.Lock) })
        {
            var (root, end) = (character[side], character[side == HumanBuild.Lock ? HumanBuild.LockEnd : Bone.Opposite(HumanBuild.LockEnd)]);
            var tip = (build.LockTip - Vector3.Lerp(build.LockRoot, build.LockTip, 0.5f)) * new Vector3(side == HumanBuild.Lock ? 1 : -1, 1, 1);
            character.Add(new SpringBones(tip, root, end) { Stiffness = 60, Damping = 5, Limit = 35 });
        }
    }
}
