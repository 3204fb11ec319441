/*
 * Builds the two screens on which a player picks a mission and then a level. BuildMissions makes
 * one button per entry of PipesLevels.Missions and gives P.Missions a callback that writes the
 * star counts into their labels. BuildLevels works on the mission held in P.Selection.Mission; it
 * lays out an empty grid and passes P.LevelsTable the templates for level buttons, groups and page
 * dots. The order at its end is fixed: the ScrollSlider needs the finished buttons, and the
 * LevelsTable needs the slider.
 */
using System.Globalization;
using Zumbly.Content.Pets;
using static Zumbly.Art.Widgets.Controls;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>The mission list and the level grid of the pipes game.</summary>
public static class PipesSelectScenes
{
    public static readonly SceneEntry Missions = new(P.PipesScenes.Missions, BuildMissions);

    public static readonly SceneEntry Levels = new(P.PipesScenes.Levels, BuildLevels);

    /// <summary>
    /// The glow behind a level is made 46 larger than this, so it reaches 23 past the button on
    /// each side.
    /// </summary>
    private const float LevelSize = 100;
    /// <summary>
    /// The view, its content and each group share this width and height, so that one group fills
    /// the visible area exactly.
    /// </summary>
    private const float GridWidth = 420;
    private const float GridHeight = 468;

    /// <summary>
    /// Differs from DotOff in size as well as strength, so the current page stands out by more than
    /// its shade.
    /// </summary>
    private static readonly Sprite DotOn = Sprite.Drawn((canvas, size) => canvas.Circle(size.X / 2, size.Y / 2, size.X * 0.42f, Color.White));

    private static readonly Sprite DotOff = Sprite.Drawn((canvas, size) => canvas.Circle(size.X / 2, size.Y / 2, size.X * 0.3f, Color.White.WithAlpha(0.45f)));

    private static readonly Sprite Bright = Sprite.Drawn((canvas, size) =>
    {
        canvas.Glow(size.X / 2, size.Y / 2, size.X / 2, Theme.Yellow.WithAlpha(0.9f));
        canvas.Ring(size.X / 2, size.Y / 2, size.X * 0.4f, Color.White.WithAlpha(0.9f), size.X * 0.04f);
    });

    private static void BuildMissions(Scene scene, PetDefinition pet)
    {
        var canvas = PipesParts.Screen(scene, P.UIEvents.LoadMainScene);
        PipesParts.Ribbon(canvas, PipesTexts.Of(PipesTexts.Missions), Theme.Teal);
        canvas.AddChild(PipesParts.BackButton(P.UIEvents.LoadMainScene));
        // Links each mission component to its star label, so that the ShowStars callback below can
        // find the label to write to.
        var stars = new Dictionary<P.Mission, Label>();
        for (var i = 0; i < PipesLevels.Missions.Count; i++)
        {
            var levels = PipesLevels.Missions[i];
            // Declared inside the loop so that each button's lambda captures a variable of its
            // own. Moved outside, every button would open the last mission. It is filled once the
            // component has been added to the finished button.
            P.Mission mission = null!;
            var size = levels.numberOfCols.ToString(CultureInfo.InvariantCulture) + " x " + levels.numberOfRows.ToString(CultureInfo.InvariantCulture);
            var button = Dressed(
                new Button(levels.Name, Theme.Key(levels.Color, 40)),
                new(400, 128),
                () => P.Missions.MissionButtonEvent(mission),
                Image(PipeArt.GameIcon, 96, "Picture").At(-140, 4),
                Headline((i + 1).ToString(CultureInfo.InvariantCulture), 54, 70, 70, levels.Color.Darker(0.5f)).At(-55, 8),
                Headline(size, 26, 140, 36, levels.Color.Darker(0.5f)).At(80, 26));
            var count = button.Face.AddChild(Counter(Icon.Star, 150, out var label).At(80, -22));
            count.Name = "Score";
            label.Name = "StarsCount";
            // Solid, so that nothing of the mission shows through but its number.
            var padlock = button.AddChild(new Picture("Lock", Theme.Key(levels.Color.Darker(0.35f), 40)) { Anchor = Anchor.Fill });
            // The cover is a child of the button and not of its face, and it hides the face, so
            // the mission number is drawn once more on top of it.
            padlock.AddChild(Image(Icon.Lock, 80).At(0, 4));
            padlock.AddChild(Headline((i + 1).ToString(CultureInfo.InvariantCulture), 44, 70, 60, levels.Color.Darker(0.6f)).At(Anchor.Left, 60, 4)).Alpha = 0.7f;
            // Buttons are 128 high and 148 apart, which leaves gaps of 20: the first is at 170,
            // the second at 22, the third at -126. Each one pops in 0.06 later than the one above
            // it.
            canvas.AddChild(button.At(0, 170 - i * 148)).Add(new PopIn { Delay = 0.06f * i });
            mission = button.Add(new P.Mission { levelsManagerComponent = levels, Lock = padlock });
            stars[mission] = label;
        }

        // Added after the loop, when the dictionary holds every mission of this screen. A mission
        // that is not in it would make the lookup throw.
        scene.Add(new P.Missions { ShowStars = (mission, record) => stars[mission].Text = P.Mission.GetStarsCount(record) });
        scene.Add(new P.UIEvents());
    }

    private static void BuildLevels(Scene scene, PetDefinition pet)
    {
        // If no mission has been chosen yet, the first one is taken and also stored in Selection,
        // so that later readers see the same choice. This needs at least one entry in
        // PipesLevels.Missions.
        var mission = P.Selection.Mission ??= PipesLevels.Missions[0];
        var color = mission.Color;
        var canvas = PipesParts.Screen(scene, P.UIEvents.LoadMissionsScene);
        var title = PipesParts.Ribbon(canvas, PipesTexts.Of(PipesTexts.Mission) + " " + mission.ID.ToString(CultureInfo.InvariantCulture), color, 320);
        title.Name = "TopTitle";
        canvas.AddChild(PipesParts.BackButton(P.UIEvents.LoadMissionsScene));
        var score = canvas.AddChild(Counter(Icon.Star, 150, out var starsCount).At(Anchor.Top, 0, -180));
        score.Name = "Score";
        starsCount.Name = "StarsCount";

        // The glow lies under the grid, so that it shines round the last open level.
        var bright = canvas.AddChild(new Picture("LevelBright", Bright) { Size = new(LevelSize + 46) });
        bright.Add(new Pulse { Amount = 0.08f, Seconds = 0.9f });
        var view = canvas.AddChild(new Widget("ScrollView") { Size = new(GridWidth, GridHeight), ClipsChildren = true }.At(0, -25));
        var content = view.AddChild(new Widget("Groups") { Size = new(GridWidth, GridHeight) });
        var pointers = canvas.AddChild(new Widget("Pointers") { Size = new(300, 30) }.At(Anchor.Bottom, 0, 122));
        var page = canvas.AddChild(Headline("", 26, 100, 36).At(Anchor.Bottom, 0, 62));
        page.Name = "CurrentGroup";
        // The arrow buttons call the slider and the slider is given the arrow buttons. The lambdas
        // therefore capture this variable, which is assigned further down, before anyone can press
        // them.
        P.ScrollSlider slider = null!;
        var previous = canvas.AddChild(RoundButton("PreviousGroup", Icon.Back, Theme.Orange, () => slider.PreviousGroup(), 70).At(Anchor.Bottom, -150, 62));
        var next = canvas.AddChild(RoundButton("NextGroup", Icon.Next, Theme.Orange, () => slider.NextGroup(), 70).At(Anchor.Bottom, 150, 62));
        // Added after the grid and the arrows so that it lies over them. LevelsTable receives it
        // and is the one to control it.
        var loading = canvas.AddChild(new Widget("Loading") { Anchor = Anchor.Fill });
        loading.AddChild(Headline(LittleGameTexts.Of(LittleGameTexts.Loading), 30, 300, 50));

        PipesParts.AddBlackArea(canvas);
        // The padlock fills the space under the ribbon, and the tick sits clear of it at the bottom.
        var locked = PipesParts.MakeDialog(canvas, "LockedDialog", PipesTexts.Of(PipesTexts.Locked), 380, 300, Theme.Red, P.UIEvents.CloseLockedDialog);
        locked.Card.AddChild(Image(Icon.Lock, 96).At(0, 28)).Add(new Pulse());
        // Uses the same action as the dialog's own close, so both ways out do the same.
        locked.Card.AddChild(RoundButton("OkButton", Icon.Check, Theme.Green, P.UIEvents.CloseLockedDialog, 72).At(Anchor.Bottom, 0, 60));

        slider = scene.Add(new P.ScrollSlider
        {
            rectTransform = view,
            scrollContent = content,
            pointersParent = pointers,
            nextButton = next,
            previousButton = previous,
            currentGroupText = page,
            pointerEnabled = DotOn,
            pointerDisabled = DotOff,
        });
        // The templates are functions, because the number of levels, groups and dots is not
        // settled here. LevelsTable passes a name and gets a new widget for it; the level buttons
        // take the mission's colour from this method. A new dot starts with the DotOff picture.
        scene.Add(new P.LevelsTable
        {
            groupsParent = content,
            pointersParent = pointers,
            levelBright = bright,
            starOn = Icon.Star,
            starOff = Icon.EmptyStar,
            levelTemplate = name => LevelButton(name, color),
            groupTemplate = name => new Widget(name) { Size = new(GridWidth, GridHeight) },
            pointerTemplate = name => Dressed(new Button(name), new(30), () => { }, new Picture("Dot", DotOff) { Size = new(26) }),
            slider = slider,
            StarsCount = starsCount,
            Loading = loading,
        });
        scene.Add(new P.UIEvents());
    }

    /// <summary>A level's button: locked until its level opens, then its number and its stars.</summary>
    private static Button LevelButton(string name, Color color)
    {
        // Starts in the locked state: the padlock shows, while the title and the stars exist but
        // are inactive. Only the button is returned, so the names given to its parts are what
        // identifies them to the code that fills them in; rename them only together with that
        // code.
        var button = Dressed(new Button(name, Theme.Key(color, 30)), new(LevelSize), () => { });
        var title = button.Face.AddChild(Headline("", 40, 80, 52, color.Darker(0.5f)).At(0, 12));
        title.Name = "LevelTitle";
        title.Active = false;
        var stars = button.Face.AddChild(new Widget("Stars") { Size = new(90, 30), Active = false }.At(0, -28));
        stars.Children.Add(
        [
            new Picture("FirstStar", Icon.EmptyStar) { Size = new(28) }.At(-28, 2),
            new Picture("SecondStar", Icon.EmptyStar) { Size = new(32) }.At(0, -3),
            new Picture("ThirdStar", Icon.EmptyStar) { Size = new(28) }.At(28, 2),
        ]);
        var padlock = button.Face.AddChild(Image(Icon.Lock, 56, "Lock").At(0, 4));
        padlock.Alpha = 0.9f;
        button.Face.Alpha = 1;
        return button;
    }

}
