/*
 * Builds three pet definitions that share one name and one set of places, and differ by an index
 * from 0 to 2 that picks their entries in parallel tables. Friend fills in each definition while
 * the class initialises, and leaves callbacks that run later. The interface callback,
 * GroupButtons, makes one named button group per friend; the scene callback, Extend, looks those
 * groups up by name, then adds the show, the dressing and the switching of friends. The groups
 * must therefore be in the scene before Extend runs.
 */
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.Elephant;
using Zumbly.Content.Pets.Giraffe;
using Zumbly.Content.Pets.Lion;
using Zumbly.Game.Chat;
using Zumbly.Game.Dress;
using Zumbly.Game.Player;
using Zumbly.Game.Props;
using Zumbly.Game.Tool;

namespace Zumbly.Content.Pets.Circus;

/// <summary>
/// Three circus friends, a lion, a giraffe and an elephant, in the ring of a big top: one of them is out at a time,
/// chosen in their dressing room, each with its own tricks, voice and part in the chat.
/// </summary>
public static class CircusPet
{
    /// <summary>
    /// All three definitions carry this name, so it cannot tell the friends apart; IndexOf looks
    /// for the definition itself, and gives 0 for one that is not in the list.
    /// </summary>
    public const string Name = "circus";

    /// <summary>Each friend's key prefix in its shop.</summary>
    public static readonly string[] Prefixes = ["CircusLion", "CircusGiraffe", "CircusElephant"];

    /// <summary>
    /// Indexed by friend, like the tables below. They must stay above Friends: static initialisers
    /// run from top to bottom, and Friend reads them while that list is being built, so a table
    /// moved below it would still be null.
    /// </summary>
    private static readonly PlayerAniController.PlayerType[] Types = [PlayerAniController.PlayerType.ThreeLion, PlayerAniController.PlayerType.ThreeGiraffe, PlayerAniController.PlayerType.ThreeElephant];

    private static readonly Place[] Places = [BigTop.Place, FernValley.Place, AutumnWood.Place];

    private static readonly string[] Voices = ["lion.mp3", "giraffe.mp3", "elephant.mp3"];

    /// <summary>
    /// Each prompt names the other two friends, so a change in RoleNames has to be made here too.
    /// </summary>
    private static readonly string[] Who =
    [
        "a brave, cuddly lion cub in a circus, the friend of Tallulah the giraffe and Peanut the elephant; you bounce on the trampoline in the big top and roar until the leaves fly",
        "a tall, gentle young giraffe in a circus, the friend of Sunny the lion and Peanut the elephant; you eat leaves from the treetops and lick your nose with your long tongue",
        "a round little elephant in a circus, the friend of Sunny the lion and Tallulah the giraffe; you ride a circus ball round the ring, shower with your trunk and trumpet",
    ];

    private static readonly string[] RoleNames = ["Sunny", "Tallulah", "Peanut"];

    /// <summary>The three friends: 0 the lion, 1 the giraffe, 2 the elephant.</summary>
    public static IReadOnlyList<PetDefinition> Friends { get; } =
    [
        Friend(0, () => LionDesign.Circus, LionPet.Definition.Voice, [LionActs.TrampolineJump, LionActs.GreatRoar, CircusActs.Showtime, CircusActs.Popcorn, Xylophone.Action], Bubbles.Action),
        Friend(1, () => GiraffeDesign.Design, GiraffePet.Definition.Voice, [GiraffeActs.Treetop, GiraffeActs.Tongue, CircusActs.Showtime, CircusActs.Popcorn, Drumming.Action], BalloonRide.Action),
        Friend(2, () => ElephantDesign.Design, ElephantPet.Definition.Voice, [ElephantActs.BallRide, ElephantActs.TrunkShower, CircusActs.Showtime, CircusActs.Popcorn, ElephantActs.TrumpetCall], BalloonRide.Action),
    ];

    /// <summary>The catalogue's entry: the lion, standing for whichever friend is out.</summary>
    public static PetDefinition Definition => Friends[0];

    /// <summary>The friend that a definition stands for.</summary>
    public static int IndexOf(PetDefinition friend) => Math.Max(0, Friends.ToList().IndexOf(friend));

    /// <summary>Who each friend is to the chat.</summary>
    public static IReadOnlyList<Role> Roles => [.. Friends.Select(friend => new Role { RoleName = friend.Chat!.RoleName, Prompt = friend.Chat.Prompt })];

    /// <summary>
    /// Chosen reads Friends inside a lambda because the list is still being built when this runs;
    /// it is looked up only when the callback is called.
    /// </summary>
    private static PetDefinition Friend(int index, Func<CharacterDesign> design, Voice voice, IReadOnlyList<PetAction> actions, PetAction extra) => new()
    {
        Name = Name,
        Type = Types[index],
        Design = design,
        Voice = voice,
        Places = Places,
        Actions = actions,
        ExtraAction = extra,
        Chat = Chat.PetChat.Of(() => new UICircusFriends(), Voices[index], RoleNames[index], Who[index]),
        Chosen = () => Friends[UIInitPlayers.Chosen(Friends.Count)],
        ExtendInterface = (stage, buttons) => GroupButtons(buttons, index),
        ExtendScene = stage => Extend(stage, index),
    };

    /// <summary>Puts the action buttons in the group of the friend that is out, with an empty one for each of the others.</summary>
    private static void GroupButtons(Widget buttons, int index)
    {
        var actions = buttons.Find("Actions")!;
        // The names stand in friend order and are repeated in Extend, which searches for them;
        // change both together.
        foreach (var (i, name) in new[] { "LionButtons", "GiraffeButtons", "EleButtons" }.Index())
        {
            var group = buttons.AddChild(new Widget(name) { Anchor = Anchor.AlongBottom });
            if (i == index)
            {
                actions.SetParent(group);
            }
        }
    }

    private static void Extend(PetStage stage, int index)
    {
        var (scene, character) = (stage.Scene, stage.Character);
        stage.Camera.Node.Add(new ShakeCamera { shakeLevel = 4 });

        var show = ShowLights.Build(stage.Spot);
        var lights = scene.AddChild("ShowSwitch").Add(new ItemParticle { playerControl = stage.Controller, ParticleSet = show });
        // ShowLights.Build returns its node inactive, so the show waits for this event from the
        // animation.
        character.Animator.Events[CircusActs.ShowOnEvent] = () => lights.SetParticleState(1);

        var hair = index == 2 ? ElephantHair.AddTo(character) : [];
        // Body hands each path to CircusLooks.Wear with this friend's index, so a path of another
        // friend's look, such as "Circus/Lion_2_3" on the giraffe, falls back to the giraffe's own
        // coat.
        scene.AddChild("Look").Add(new DressInitThreeEle
        {
            PlayerSaveName = Prefixes[index],
            PlayerName = CircusLooks.Names[index],
            PathSet = CircusLooks.PathSet,
            Body = path => CircusLooks.Wear(character, index, path),
            LionMane = character.Find(LionDesign.ManeName),
            ElephantHair = hair,
            PlayerType = Types[index],
        });

        // ToList runs the search now, once. A group that is not found stays in the list as null,
        // which keeps the places in step with the friends; ContanierDowns leaves the nulls out.
        var groups = new[] { "LionButtons", "GiraffeButtons", "EleButtons" }.Select(name => scene.Find(name)).ToList();
        scene.Find<UICircusFriends>()?.ContanierDowns = [.. groups.OfType<Node>()];
        // Only the friend that is out has a character here: for index 1, Animlas is null, the
        // giraffe, null.
        scene.AddChild("Friends").Add(new UIInitPlayers
        {
            RoleDatas = Roles,
            Animlas = [.. Enumerable.Range(0, Friends.Count).Select(i => i == index ? character : null)],
            Speakers = Voices,
            ButtonNames = groups,
        });
    }
}
