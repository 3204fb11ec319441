using Zumbly.Art.Characters.Cast;
using Zumbly.Game.FunctionScene;
using static Zumbly.Art.Motion.Posing;

namespace Zumbly.Content.FunctionScene;

/// <summary>The animals that live in each forest: small wild cousins of the pets, in the colours of their woods.</summary>
public static class WildAnimals
{
    private const float Size = 0.45f;

    /// <summary>Both ways in x and z, so that a wander goes anywhere round an animal and not always the same way.</summary>
    private const float Reach = 5;

    /// <summary>A quick pounce with the paws out.</summary>
    public static readonly Clip Pounce = new()
    {
        { 0, Stand.Crouch(40).Lean(20).Arms(40, 40, 60).Fierce() },
        { 0.2f, Stand.Aloft(0.15f).Legs(-20, 20).Lean(30).Arms(80, 90, 10).Fierce().Mouth(0.8f) },
        { 0.45f, Stand.Crouch(30).Lean(25).Arms(50, 70, 20).Fierce() },
        { 0.8f, Stand },
    };

    /// <summary>Keeling over, and lying still with its eyes shut.</summary>
    public static readonly Clip Faint = new()
    {
        { 0, Stand.Surprised() },
        { 0.3f, Stand.Crouch(30).Whole(0, 0, 30).Wincing() },
        { 0.7f, Stand.Sit().Whole(0, 0, 80).Arms(70).EyesShut() },
        { 3, Stand.Sit().Whole(0, 0, 80).Arms(70).EyesShut() },
    };

    /// <summary>Sniffing at the ground, for the idle.</summary>
    public static readonly Clip Sniff = new(loop: true)
    {
        { 0, Stand.Lean(24).Head(20, 10).Content() },
        { 0.6f, Stand.Lean(28).Head(26, -10).Content().Ears(-10) },
        { 1.2f, Stand.Lean(24).Head(20, 10).Content() },
    };

    private static readonly (Func<CharacterDesign> Design, Color Coat, int Count)[] Bamboo = [(() => Small(RabbitDesign.Design), 0xB89878, 3), (() => Small(FoxDesign.Design), 0xC0482C, 3)];
    private static readonly (Func<CharacterDesign> Design, Color Coat, int Count)[] Maple = [(() => Small(FoxDesign.Design), 0xE07A34, 3), (() => Small(CatDesign.Design), 0x9A8A78, 3)];
    private static readonly (Func<CharacterDesign> Design, Color Coat, int Count)[] Winter = [(() => Small(RabbitDesign.Design), 0xF4F6FA, 3), (() => Small(FoxDesign.Design), 0xE8ECF2, 3)];

    /// <summary>
    /// A design sculpted as coarsely as its small size allows: shown at under half size, a cell twice as large
    /// looks as fine as a pet's, at a quarter of the triangles.
    /// </summary>
    private static CharacterDesign Small(CharacterDesign design) => Once.Make(
        () => new CharacterDesign
        {
            Skeleton = design.Skeleton,
            Body = design.Body,
            Coat = design.Coat,
            Face = design.Face,
            Spots = design.Spots,
            Details = design.Details,
            BodyShapes = design.BodyShapes,
            SeatHeight = design.SeatHeight,
            Cell = design.Cell * 2,
        },
        design);

    /// <summary>Sculpts the forest's animals, side by side.</summary>
    public static void Prepare(Forest forest) => Parallel.ForEach(KindsOf(forest), kind => _ = kind.Design().Skin);

    public static void AddTo(Scene scene, Forest forest, int layer)
    {
        var kinds = KindsOf(forest);
        var dice = new Random(forest.Name.Length * 7);
        var grid = scene.Get<NavigationGrid>()!;
        var number = 0;
        foreach (var (design, coat, count) in kinds)
        {
            for (var i = 0; i < count; i++, number++)
            {
                var angle = number * 360f / kinds.Sum(kind => kind.Count) + dice.Range(-15f, 15f);
                var spot = grid.Nearest(new(Maths.Sin(angle) * dice.Range(9f, 16f), 0, Maths.Cos(angle) * dice.Range(9f, 16f)), 6) ?? Forest.OnGround(0, 12);
                Add(scene, design(), coat, spot, dice.Range(0f, 360f), layer, dice);
            }
        }
    }

    private static (Func<CharacterDesign> Design, Color Coat, int Count)[] KindsOf(Forest forest) => forest.Name switch { "Bamboo" => Bamboo, "Maple" => Maple, _ => Winter };

    private static void Add(Scene scene, CharacterDesign design, Color coat, Vector3 at, float heading, int layer, Random dice)
    {
        var animal = new Character("Animal", design, Graph())
        {
            Layer = layer,
            LocalPosition = at,
            LocalRotation = Quaternion.Euler(0, heading, 0),
            LocalScale = new(Size * dice.Range(0.85f, 1.1f)),
        };
        animal.Skin.Material = design.Coat with { Color = coat };
        scene.AddChild(animal);
        animal.Add(new CapsuleCollider { Radius = 0.45f, Height = design.Height, Centre = new(0, design.Height / 2, 0) });
        animal.Add(new NavigationAgent { Acceleration = 4 });
        animal.Add(new AnimalsAI
        {
            MinRandPos = -Reach,
            MaxRandPos = Reach,
            MoveSpeed = 2.4f,
            TrackSpeed = 3,
            AngularSpeed = 240,
            PartrolInterval = dice.Range(3f, 7f),
        });
    }

    /// <summary>Still, walking, running, pouncing and fainting, by the rules' "InputMagnitude" and triggers.</summary>
    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.Add("idle", Idles.Breathe);
        var sniff = graph.Add("sniff", Sniff);
        var walk = graph.Add("walk", Gaits.Walk);
        var run = graph.Add("run", Gaits.Run);
        var attack = graph.Add("attack", Pounce);
        var dead = graph.Add("dead", Faint, AnimalsAI.DeadTag);
        walk.Speed = 1.6f;
        run.Speed = 1.3f;
        idle.To(sniff, 0.4f).When(animator => animator.Progress > 2.2f);
        sniff.To(idle, 0.4f).When(animator => animator.Progress > 2);
        foreach (var resting in new[] { idle, sniff, run })
        {
            resting.To(walk, 0.25f).When(animator => animator.GetFloat(AnimalsAI.InputMagnitude) is > 0.05f and < 0.25f);
        }

        foreach (var moving in new[] { idle, sniff, walk })
        {
            moving.To(run, 0.2f).When(animator => animator.GetFloat(AnimalsAI.InputMagnitude) >= 0.25f);
        }

        walk.To(idle, 0.3f).When(animator => animator.GetFloat(AnimalsAI.InputMagnitude) <= 0.05f);
        run.To(idle, 0.3f).When(animator => animator.GetFloat(AnimalsAI.InputMagnitude) <= 0.05f);
        graph.FromAnywhere(attack, 0.1f).On(AnimalsAI.StartAttackTrigger);
        attack.To(idle, 0.2f).AtEnd();
        graph.FromAnywhere(dead, 0.15f).On(AnimalsAI.DeadTrigger);
        return graph;
    }
}
