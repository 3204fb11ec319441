/*
 * Builds the two capture tools of a scene and wires them to the components that do the work. AddTo
 * runs the recorder first, then the camera; each half makes its dialog, fills the dialog's card
 * with round buttons, creates the controlling component with references to those widgets, and puts
 * an opening button on the top bar. The button handlers capture a local that is assigned only once
 * the controller exists, so they must not run while the panels are still being built. The icons
 * are drawn in code and shared as static sprites.
 */
using Zumbly.Game.GUI;
using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>The camera and the video recorder of the pet scene, with the panels that follow a picture or a video.</summary>
public static class CaptureButtons
{
    /// <summary>
    /// The picture panel is measured from this. At 400 the panel is 400 × 0.6 + 40 = 280 wide and
    /// 550 high, and the preview inside it is 240 by 396, close to the 0.6 shape the width is
    /// worked out from.
    /// </summary>
    private const float PreviewHeight = 400;

    public static readonly Sprite CameraIcon = Icon.Make(canvas =>
    {
        canvas.Box(30, 18, 40, 20, 7, Color.White);
        canvas.Box(8, 28, 84, 60, 16, Color.White);
        canvas.Circle(50, 58, 22, 0x5A3E36);
        canvas.Circle(50, 58, 16, new Ink(0x8CD3FF, 0x3FA9F5));
        canvas.Circle(44, 52, 5, Color.White);
        canvas.Circle(79, 40, 4, 0xFF6363);
    });

    public static readonly Sprite RecordIcon = Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 40, Color.White);
        canvas.Circle(50, 50, 28, Ink.Lit(0xFF4D4D));
    });

    /// <summary>
    /// Has the same white disc as RecordIcon but a square core, so swapping the sprite turns the
    /// record sign into a stop sign in place.
    /// </summary>
    public static readonly Sprite RecordingIcon = Icon.Make(canvas =>
    {
        canvas.Circle(50, 50, 40, Color.White);
        canvas.Box(33, 33, 34, 34, 7, Ink.Lit(0xFF4D4D));
    });

    public static readonly Sprite SaveIcon = Icon.Make(canvas =>
    {
        canvas.Line("M50 14V58M30 40L50 60L70 40", Color.White, 14);
        canvas.Line("M16 62V82H84V62", Color.White, 12);
    });

    public static readonly Sprite ShareIcon = Icon.Make(canvas =>
    {
        canvas.Line("M30 50L70 26M30 50L70 74", Color.White, 9);
        canvas.Circle(28, 50, 15, Color.White);
        canvas.Circle(72, 25, 15, Color.White);
        canvas.Circle(72, 75, 15, Color.White);
    });

    /// <summary>Adds both buttons to the top bar and their panels, and returns the camera for the back key.</summary>
    public static ScreenShotControl AddTo(Widget top, Canvas panels)
    {
        AddRecorder(top, panels);
        return AddCamera(top, panels);
    }

    private static ScreenShotControl AddCamera(Widget top, Canvas panels)
    {
        // Starts null because panel and controller need each other: the close handler calls the
        // controller, and the controller is made with the panel. The lambdas read the variable
        // when clicked, by which time it is set.
        ScreenShotControl control = null!;
        var width = PreviewHeight * 0.6f + 40;
        var panel = panels.AddChild(new Dialog("ScreenShotPanel", "", width, PreviewHeight + 150, () => control.CloseScreenShot(), Theme.Blue));
        panel.Card.Find("Ribbon")!.AddChild(Image(CameraIcon, 42).At(0, 2));
        var frame = panel.Card.AddChild(new Picture("Frame", Theme.Key(Theme.Sand, 14)) { Size = new(width - 28, PreviewHeight + 8) }.At(0, 14));
        var preview = frame.AddChild(new Picture("ScreenShot") { Size = new(width - 40, PreviewHeight - 4) });
        // The row's height is counted from the card's centre: -(550) / 2 + 42 = -233, which is 42
        // above the lower edge and follows PreviewHeight.
        panel.Card.Children.Add(new[]
        {
            RoundButton("SaveScreenShot", SaveIcon, Theme.Green, () => control.SaveScreenShot(), 66),
            RoundButton("ShareScreenShot", ShareIcon, Theme.Orange, () => control.ShareTexture(), 66),
        }.InGrid(2, new(110, 0), new(0, -(PreviewHeight + 150) / 2 + 42)));
        control = panel.Add(new ScreenShotControl { ScreenShotPanel = panel, TextureShot2 = preview });
        top.AddChild(RoundButton("TakeScreenShot", CameraIcon, Theme.Blue, () => control.CaptureRenderTexture()).At(Anchor.Right, -104, -42));
        return control;
    }

    private static void AddRecorder(Widget top, Canvas panels)
    {
        UIRecording recording = null!;
        // No close handler is given here, unlike the picture panel; the four buttons below carry
        // the ways on from a recording.
        var panel = panels.AddChild(new Dialog("RecordPanel", "", 400, 250, null, Theme.Red));
        panel.Card.Find("Ribbon")!.AddChild(Image(Icon.Video, 42).At(0, 2));
        panel.Card.Children.Add(new[]
        {
            RoundButton("PreviewRecording", Icon.Play, Theme.Blue, () => recording.Preview(), 70),
            RoundButton("SaveRecording", SaveIcon, Theme.Green, () => recording.SavePreview(), 70),
            RoundButton("ShareRecording", ShareIcon, Theme.Orange, () => recording.SharePreview(), 70),
            RoundButton("DiscardRecording", Icon.Close, Theme.Red, () => recording.Discard(), 70),
        }.InGrid(4, new(86, 0), new(0, -22)));
        var button = top.AddChild(RoundButton("Record", RecordIcon, Theme.Red, () => recording.StartRecording()).At(Anchor.Right, -166, -42));
        // The recorder swaps sprites on this very picture, so the button's face must keep a
        // Picture child named "Icon"; a child of another type would fail the cast.
        var icon = (Picture)button.Face.Find("Icon")!;
        // On the bar, not the button, since it hides the button when nothing can record.
        recording = top.Add(new UIRecording
        {
            RecordButton = button,
            RecordButtonUGUI = icon,
            NormalSprite = RecordIcon,
            RecordingSprite = RecordingIcon,
            Panel_Record = panel,
        });
    }
}
