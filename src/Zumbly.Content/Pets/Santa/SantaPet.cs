using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Game.Chat;
using Zumbly.Game.Dress;
using Zumbly.Game.Player;

namespace Zumbly.Content.Pets.Santa;

/// <summary>
/// Santa Claus and his household in a snowy yard at the North Pole: Santa, his lady, an elf and a young reindeer,
/// one of them out at a time. Each has its own body, voice and chat; all of them toss presents into the sack and
/// throw baubles and sweets, and the switch at the right brings out another.
/// </summary>
public static class SantaPet
{
    private const string Name = "santa";

    private static readonly IReadOnlyList<Place> Places = [SantaVillage.Day, SantaVillage.Night, BambooGarden.Winter];

    private const string Household = "Santa Claus's household lives at the North Pole, in a snowy yard with a red log workshop, a decorated fir tree and a sleigh. ";

    /// <summary>Santa, his lady, the elf and the reindeer, in the order of the switch.</summary>
    public static IReadOnlyList<PetDefinition> Characters { get; } =
    [
        Character("", () => SantaDesign.Design, new(150, 0.9f, Growl: 0.06f), "santa.mp3", "Santa Claus", "jolly old Santa Claus with a white beard and a red suit, who makes toys with his elves and brings presents", SantaActs.Laugh, balloons: true, extra: Drumming.Action),
        Character("lady", () => MrsClausDesign.Design, new(300, 1.15f, Tremble: 0.04f), "santa_lady.mp3", "Mrs Claus", "Santa's kind and cheerful wife, who bakes cookies, knits scarves and looks after everyone", SantaActs.Knitting, balloons: false, extra: Xylophone.Action),
        Character("elf", () => ElfDesign.Design, new(520, 1.5f, Tremble: 0.03f), "santa_elf.mp3", "Pip the elf", "a quick and cheeky little elf in a green hat with a bell who builds toys in Santa's workshop", Backflip.Action, balloons: true, extra: Bubbles.Action),
        Character("reindeer", () => ReindeerDesign.Design, new(260, 1.1f, Growl: 0.05f, Tremble: 0.03f), "santa_reindeer.mp3", "Rudi the reindeer", "a young reindeer with a shiny red nose who pulls Santa's sleigh across the sky and loves carrots", SuperJump.Action, balloons: false, extra: Drumming.Action),
    ];

    /// <summary>The household as one pet, whichever of them is out.</summary>
    public static PetDefinition Definition => Characters[0];

    private static PetDefinition Character(string variant, Func<CharacterDesign> design, Voice voice, string speaker, string name, string who, PetAction own, bool balloons, PetAction extra) => new()
    {
        Name = Name,
        Variant = variant,
        Type = PlayerAniController.PlayerType.SantaClaus,
        Chat = Chat.PetChat.Of(() => new UIChatSantaClaus(), speaker, name, who + ". " + Household),
        Design = design,
        Voice = voice,
        Places = Places,
        Actions =
        [
            SantaActs.PresentToss,
            own,
            variant == "reindeer" ? Snack.Of("Carrot", () => SantaActs.Carrot, 0xF07A1A) : Snack.Of("Cookie", () => SantaActs.Cookie, 0xC8864A),
            SantaActs.Throw,
            balloons ? BalloonRide.Action : Bubbles.Action,
        ],
        ExtraAction = extra,
        Chosen = Out,
        Entrance = (start, path, seconds) => new SleighBellsEntrance
        {
            StartPos = start,
            Path = path,
            MoveTime = variant == "reindeer" ? seconds * 0.75f : seconds,
            Bells = SantaActs.Bells,
            Flurry = Hidden(start.AddChild(Flurry.ToNode())),
        },
        ExtendInterface = SantaSwitch.AddTo,
        ExtendScene = SantaSwitch.Hook,
    };

    /// <summary>Glittering snow round the one who comes in.</summary>
    private static ParticleStyle Flurry => Effects.Sparkles with { Colors = [0xFFD23A, 0x7CC8FF, 0xFFE890], Duration = 1.4f, Rate = 40, Area = new(1, 1.2f, 0.6f) };

    private static Node Hidden(Node node)
    {
        node.Active = false;
        return node;
    }

    /// <summary>The character that is out.</summary>
    private static PetDefinition Out() => Characters[UIChangeStan.Stored(App.Current.Store, Characters.Count)];
}
