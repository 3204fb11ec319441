/*
 * Builds the pipes game's main menu and the how-to-play, options and about pages. A SceneEntry
 * pairs a scene id with a builder, which receives the empty scene and the current pet. The builder
 * first calls PipesParts.Screen for the canvas and the back key, then adds its own widgets. The
 * main menu leads to the other pages, and their back buttons and back key lead to the main menu
 * again. Where buttons call a component instance, that component is added to the scene last, so
 * the button lambdas capture a local variable that is filled in at the end of the builder.
 */
using Zumbly.Content.Pets;
using static Zumbly.Art.Widgets.Controls;
using P = Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Content.LittleGames.Pipes;

/// <summary>The pipes game's menu and its pages: how to play, options and about.</summary>
public static class PipesMenuScenes
{
    public static readonly SceneEntry Main = new(P.PipesScenes.Main, BuildMain);

    public static readonly SceneEntry HowToPlay = new(P.PipesScenes.HowToPlay, BuildHowToPlay);

    public static readonly SceneEntry Options = new(P.PipesScenes.Options, BuildOptions);

    public static readonly SceneEntry About = new(P.PipesScenes.About, BuildAbout) { Enter = pilot => pilot.Play(2) };

    private static void BuildMain(Scene scene, PetDefinition pet)
    {
        // Captured by the dialog's buttons before it has a value. The component is assigned on the
        // last line of this method, and the lambdas read the variable only when a button is
        // pressed.
        P.UIEvents events = null!;
        // The main menu has no page above it, so the back key asks whether to leave, just as the
        // Exit button does.
        var canvas = PipesParts.Screen(scene, P.UIEvents.ShowExitConfirmDialog);
        var logo = canvas.AddChild(new Picture("Logo", Theme.Key(Theme.Teal, 40)) { Size = new(360, 110) }.At(Anchor.Top, 0, -130));
        logo.AddChild(Headline(PipesTexts.Of(PipesTexts.Title), 62, 320, 90, Theme.Teal.Darker(0.5f)).At(0, 6));
        logo.Add(new PopIn());
        canvas.AddChild(Image(PipeArt.GameIcon, 250, "Picture").At(0, 90)).Add(new Pulse { Amount = 0.03f, Seconds = 1.6f });
        canvas.AddChild(Image(pet.Portrait, 130, "Pet").At(Anchor.Bottom, 150, 250));
        canvas.AddChild(WideButton("Play", Icon.Play, "", Theme.Green, P.UIEvents.LoadMissionsScene, 240, 96).At(0, -120)).Add(new Pulse { Amount = 0.04f });
        canvas.Children.Add(new[]
        {
            RoundButton("HowToPlay", Icon.Help, Theme.Orange, P.UIEvents.LoadHowToPlayScene, 76),
            RoundButton("Options", Icon.SoundOn, Theme.Purple, P.UIEvents.LoadOptionsScene, 76),
            RoundButton("About", Icon.Heart, Theme.Pink, P.UIEvents.LoadAboutScene, 76),
        }.InGrid(3, new(100, 0), new(0, -250)));
        canvas.AddChild(RoundButton("Exit", Icon.Home, Theme.Blue, P.UIEvents.ShowExitConfirmDialog, 70).At(Anchor.TopLeft, 48, -48));
        PipesParts.AddBlackArea(canvas);
        // Passes a function and not the variable itself, because events is still null here and its
        // present value would be useless to the dialog.
        AddExitDialog(canvas, () => events);
        events = scene.Add(new P.UIEvents());
    }

    /// <summary>"Leave the game?" on the way back to the pet.</summary>
    internal static void AddExitDialog(Canvas canvas, Func<P.UIEvents> events)
    {
        var exit = PipesParts.MakeDialog(canvas, "ExitConfirmDialog", LittleGameTexts.Of(LittleGameTexts.LeaveTheGame), 400, 260, Theme.Blue);
        // Each press calls events() afresh, so a caller may add its UIEvents after making the
        // dialog. The answer travels as a string equal to the button's name, so a renamed answer
        // has to be changed in ExitConfirmDialogEvent too.
        exit.Card.Children.Add(
        [
            RoundButton("YesButton", Icon.Check, Theme.Green, () => events().ExitConfirmDialogEvent("YesButton"), 84).At(-80, -30),
            RoundButton("NoButton", Icon.Close, Theme.Red, () => events().ExitConfirmDialogEvent("NoButton"), 84).At(80, -30),
        ]);
    }

    /// <summary>
    /// No UIEvents component is added here, because the buttons use only static handlers of that
    /// class.
    /// </summary>
    private static void BuildHowToPlay(Scene scene, PetDefinition pet)
    {
        var canvas = PipesParts.Screen(scene, P.UIEvents.LoadMainScene);
        PipesParts.Ribbon(canvas, PipesTexts.Of(PipesTexts.HowToPlay), Theme.Orange, 340);
        canvas.AddChild(PipesParts.BackButton(P.UIEvents.LoadMainScene));
        var card = canvas.AddChild(Panel("Card", 420, 520).At(0, -40));
        card.Add(new PopIn());

        // Before and after: a tap turns the bend so that the water runs on to the flower.
        var before = card.AddChild(new Widget("Before") { Size = new(360, 120) }.At(0, 150));
        // Both rows place their pieces 100 apart, the width of a piece, so that the pipes join
        // without gaps. The last argument marks a piece as filled: only the tank's piece here, all
        // three in the second row.
        before.Children.Add(
        [
            Image(PipeArt.Piece(false, false, true, false, full: true), 100).At(-120, 0),
            Image(PipeArt.Piece(false, true, true, false, full: false), 100).At(-20, 0),
            Image(PipeArt.Piece(true, false, false, false, full: false), 100).At(80, 0),
        ]);
        // The tank and the flower are placed by index, so the first piece must stay at 0 and the
        // last at 2. The hand is added after them and does not shift these numbers.
        before.Children[0].AddChild(Image(PipeArt.Tank, 64).At(0, 0));
        before.Children[2].AddChild(Image(PipeArt.ThirstyFlower, 70).At(0, 0));
        before.AddChild(Image(Icon.Hand, 60, "Tap").At(-5, -40)).Add(new Pulse { Amount = 0.12f, Seconds = 0.7f });
        // The turn of -90 degrees makes the arrow point down, from the first row at height 150 to
        // the second at -50.
        card.AddChild(Image(Icon.Next, 60, "Arrow").At(0, 50)).LocalAngles = new(0, 0, -90);
        var after = card.AddChild(new Widget("After") { Size = new(360, 120) }.At(0, -50));
        after.Children.Add(
        [
            Image(PipeArt.Piece(false, false, true, false, full: true), 100).At(-120, 0),
            Image(PipeArt.Piece(true, false, true, false, full: true), 100).At(-20, 0),
            Image(PipeArt.Piece(true, false, false, false, full: true), 100).At(80, 0),
        ]);
        after.Children[0].AddChild(Image(PipeArt.Tank, 64).At(0, 0));
        after.Children[2].AddChild(Image(PipeArt.HappyFlower, 70).At(0, 0));
        card.AddChild(Text(PipesTexts.Of(PipesTexts.HowToPlayText), 24, 370, 120).At(0, -180));
        canvas.AddChild(WideButton("Play", Icon.Play, "", Theme.Green, P.UIEvents.LoadMissionsScene, 200, 80).At(Anchor.Bottom, 0, 70));
    }

    private static void BuildOptions(Scene scene, PetDefinition pet)
    {
        // The sliders need options for their callbacks and P.Options needs the sliders, so one
        // side has to come first. The callbacks capture these two variables, which get their
        // values at the end of the method; no slider or dialog button may report before then.
        P.UIEvents events = null!;
        P.Options options = null!;
        var canvas = PipesParts.Screen(scene, P.UIEvents.LoadMainScene);
        PipesParts.Ribbon(canvas, PipesTexts.Of(PipesTexts.Options), Theme.Purple);
        canvas.AddChild(PipesParts.BackButton(P.UIEvents.LoadMainScene));
        var card = canvas.AddChild(Panel("Card", 420, 420).At(0, 0));
        card.Add(new PopIn());
        var music = VolumeRow(card, "MusicSlider", Icon.Music, 110, value => options.OnMusicSliderChange(value));
        var effects = VolumeRow(card, "SFXSlider", Icon.SoundOn, 10, value => options.OnSFXSliderChange(value));
        card.AddChild(WideButton("ResetGame", Icon.Replay, PipesTexts.Of(PipesTexts.Reset), Theme.Red, P.UIEvents.ShowResetGameConfirmDialog, 320, 76).At(0, -120));
        PipesParts.AddBlackArea(canvas);
        var reset = PipesParts.MakeDialog(canvas, "ResetGameConfirmDialog", PipesTexts.Of(PipesTexts.Reset), 400, 280, Theme.Red);
        // As in the exit dialog, the handler tells the answers apart by the button name passed to
        // it.
        reset.Card.Children.Add(
        [
            Image(Icon.Replay, 70).At(0, 30),
            RoundButton("YesButton", Icon.Check, Theme.Green, () => events.ResetGameConfirmDialogEvent("YesButton"), 84).At(-80, -70),
            RoundButton("NoButton", Icon.Close, Theme.Red, () => events.ResetGameConfirmDialogEvent("NoButton"), 84).At(80, -70),
        ]);
        // Created only now because it takes the finished sliders. From here on the slider
        // callbacks have an object to call.
        options = scene.Add(new P.Options { musicSlider = music, sfxSlider = effects });
        events = scene.Add(new P.UIEvents());
    }

    /// <summary>
    /// Builds one settings row and returns its slider, so that BuildOptions can hand it to
    /// P.Options. The slider is 240 wide and centred at 35, so it covers -85 to 155 of a well
    /// reaching from -180 to 180, which leaves the left end for the icon.
    /// </summary>
    private static Slider VolumeRow(Widget card, string name, Sprite icon, float y, Action<float> changed)
    {
        var well = card.AddChild(new Picture(name + "Row", Theme.Well) { Size = new(360, 80) }.At(0, y));
        well.AddChild(Image(icon, 54).At(Anchor.Left, 42, 0));
        var bar = Bar(Theme.Teal, 240, 26, out var fill);
        var knob = new Picture("Knob", Theme.Key(Theme.Yellow, 44)) { Size = new(44) };
        // At 60 high the slider is taller than its 26 high bar, which gives a finger more room.
        var slider = well.AddChild(new Slider(name) { Size = new(240, 60), Fill = fill, Handle = knob, Changed = changed }.At(35, 0));
        // Naming the fill and the handle above does not place them in the widget tree; this does.
        // The knob comes after the bar so that it is drawn on top of it.
        slider.Children.Add([bar, knob]);
        return slider;
    }

    private static void BuildAbout(Scene scene, PetDefinition pet)
    {
        var canvas = PipesParts.Screen(scene, P.UIEvents.LoadMainScene);
        PipesParts.Ribbon(canvas, PipesTexts.Of(PipesTexts.About), Theme.Pink);
        canvas.AddChild(PipesParts.BackButton(P.UIEvents.LoadMainScene));
        var card = canvas.AddChild(Panel("Card", 420, 520).At(0, -40));
        card.Add(new PopIn());
        // The content is 700 high in a window of 480, so it cannot be seen all at once. With no
        // scrolling the game icon spans 165 to 335 while the window ends at 240, and the clipping
        // hides the rest.
        var window = card.AddChild(new Widget("ScrollRect") { Size = new(380, 480), ClipsChildren = true });
        var content = window.AddChild(new Widget("Content") { Size = new(380, 700) });
        content.Children.Add(
        [
            Image(PipeArt.GameIcon, 170).At(0, 250),
            Headline(PipesTexts.Of(PipesTexts.Title), 44, 340, 60, Theme.Teal.Darker(0.5f)).At(0, 130),
            Text(PipesTexts.Of(PipesTexts.AboutText), 24, 340, 170).At(0, 0),
            Image(pet.Portrait, 150).At(-80, -190),
            Image(PipeArt.HappyFlower, 110).At(90, -200),
        ]);
        // The component sits on the window but is given the content, since the clipping frame has
        // to stay still while the text moves.
        window.Add(new P.AutoScrollRect { scrollContent = content, autoScrollSpeed = 30, scrollRange = new(-300, 320) });
    }
}
