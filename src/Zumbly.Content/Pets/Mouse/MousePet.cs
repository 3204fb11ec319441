/*
 * Defines the mouse, whose seven looks each pair a place with a trick, on top of the tricks it has
 * in every look. The table of looks drives everything: its places become the pet's places, and its
 * tricks are added to the animator graph, staged and shown on one extra button. The three Extend
 * hooks do this work, and they agree only through a look's position in the table, so moving a row
 * moves its place, state, trigger and action number together.
 */
using System.Globalization;
using Zumbly.Art.Characters.Cast;
using Zumbly.Art.Scenery.Places;
using Zumbly.Content.Pets.Acts;
using Zumbly.Content.Pets.CrazyDog;
using Zumbly.Game.GUI;
using Zumbly.Game.Player;
using static Zumbly.Art.Widgets.Controls;
using Tags = Zumbly.Game.Player.PetAnimation.Tags;

namespace Zumbly.Content.Pets.Mouse;

/// <summary>A little mouse of seven looks, each in a place of its own and with a trick of its own; it loves cheese and music and wears a Christmas hat.</summary>
public static class MousePet
{
    private const float ActionSize = 76;

    /// <summary>Each look's place and trick.</summary>
    private static readonly (Place Place, PetAction Action)[] Looks =
    [
        (CottageGarden.Place, Drumming.Action),
        (AutumnWood.Place, SuperJump.Action),
        (BambooGarden.Winter, CrazyDogActs.ChaseTail),
        (CheeseHill.Place, Dig.Of("Cheese", () => MouseActs.Cheese)),
        (FernValley.Place, Snack.Of("Strawberry", () => Strawberry, 0xFF4A5A)),
        (BambooGarden.Place, Backflip.Action),
        (BambooGarden.Maple, BalloonRide.Action),
    ];

    /// <summary>
    /// Looks has to stay above this property: static initialisers run from top to bottom, and
    /// Places reads the table at once. Places keeps the order of the table, so the index of a place
    /// is also the index of its look.
    /// </summary>
    public static PetDefinition Definition { get; } = new()
    {
        Name = "mouse",
        Type = PlayerAniController.PlayerType.Mouse,
        Chat = Chat.PetChat.Of(() => new Game.Chat.UIMouse(), "mouse.mp3", "Nibbles", "a tiny, curious mouse who loves cheese, music and dressing up in seven coats"),
        Design = () => MouseDesign.Design,
        Voice = new(640, 1.55f, Tremble: 0.04f),
        Places = [.. Looks.Select(look => look.Place)],
        Actions =
        [
            Snack.Of("Cheese", () => MouseActs.Cheese, 0xFFD04A),
            Xylophone.Action,
            Headers.Action,
            Bubbles.Action,
            Dig.Of("Acorn", () => Acorn),
        ],
        ChristmasAction = ChristmasHat.Action,
        ExtendGraph = AddLookActions,
        ExtendScene = StageLookActions,
        ExtendInterface = AddLookButtons,
    };

    /// <summary>
    /// Looks count from 0 but state names from 1, so look 3 is "other4".
    /// </summary>
    public static string LookState(int look) => $"other{look + 1}";

    /// <summary>A strawberry along +y, leaves at the top, about 0.35 long.</summary>
    public static Mesh Strawberry => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0), (0.08f, 0.06f), (0.13f, 0.2f), (0.11f, 0.28f), (0, 0.3f)).Painted(0xE8303F, 0xFF4A5A),
        Shapes.Round(5, i => Shapes.Leaf(0.1f, 0.05f, 0.1f).Turned(-60, 0, 0).Painted(0x4DB04A).Moved(0, 0.29f, 0))));

    /// <summary>An acorn along +y, cap at the top, about 0.3 long.</summary>
    private static Mesh Acorn => Once.Make(() => Shapes.Join(
        Shapes.Lathe(12, (0, 0), (0.07f, 0.04f), (0.1f, 0.14f), (0.1f, 0.2f), (0, 0.2f)).Painted(0xB8743A, 0xD08A48),
        Shapes.Dome(0.115f, 12).Scaled(1, 0.6f, 1).Painted(0x7A4E30).Moved(0, 0.19f, 0),
        Shapes.Cylinder(0.015f, 0.07f, 6).Painted(0x6A4228).Moved(0, 0.25f, 0)));

    private static void AddLookActions(AnimatorGraph graph)
    {
        foreach (var (i, (_, action)) in Looks.Index())
        {
            var state = graph.Add(LookState(i), action.Motion, Tags.BigAction);
            state.To(graph[PetGraph.Idle]).AtEnd();
            // The trigger counts from 1 like the state name, and it can start the trick from
            // whatever state the mouse is in.
            graph.FromAnywhere(state, 0.15f).On(Game.Chat.UIMouse.OtherActionTrigger + (i + 1).ToString(CultureInfo.InvariantCulture));
            // A trick with further states hangs them on the one just made, so this must follow
            // graph.Add; a trick without any has a null Graph and is skipped.
            action.Graph?.Invoke(graph, state);
        }
    }

    private static void StageLookActions(PetStage stage)
    {
        foreach (var (i, (_, action)) in Looks.Index())
        {
            // All the looks' tricks are staged up front, whichever look is worn. The action number
            // is FirstOtherAction plus the index, in step with the triggers above.
            action.Stage(new(stage, Game.Chat.UIMouse.FirstOtherAction + i, action.Motion.Length));
        }
    }

    /// <summary>The look's trick above the others; the background chooser chooses the look, since each brings its own place.</summary>
    private static void AddLookButtons(PetStage stage, Widget buttons)
    {
        // The button's click needs the UIMouse, and the UIMouse needs the button's badge and
        // picture. The lambda captures the variable, not its value, so it may stay null here as
        // long as it is set before the first click.
        Game.Chat.UIMouse looks = null!;
        var actions = buttons.Find("Actions")!;
        var button = actions.AddChild(TileButton("MouseAction", Looks[0].Action.Picture, Theme.Yellow, () => looks.ClickActionButton(), ActionSize).At(GUI.MainInterface.ExtraActionSpot.X, GUI.MainInterface.ExtraActionSpot.Y));
        var badge = button.AddChild(Badge(Icon.Video, Theme.Red, 34).At(Anchor.TopRight, -4, -4));
        // The button may hold other pictures, such as the badge's, so the right one is known by
        // its sprite. First throws if none matches, so this must run while the button still shows
        // look 0.
        var picture = button.FindAll<Picture>().First(found => found.Sprite == Looks[0].Action.Picture);
        looks = stage.Scene.AddChild("Looks").Add(new Game.Chat.UIMouse
        {
            BGSp = stage.Scene.Find<UISelectBG>(),
            AdsAction = badge,
            LookShown = look => picture.Sprite = Looks[look].Action.Picture,
        });
    }
}
