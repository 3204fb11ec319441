using static Zumbly.Art.Widgets.Controls;

namespace Zumbly.Content.GUI;

/// <summary>A small cream note near the top of the screen that pops in, stays a moment and fades: what just happened.</summary>
public sealed class NoticeBoard : Component, INoticeBoard
{
    private const float ShownSeconds = 2.6f;
    private const float FadeSeconds = 0.4f;
    private const float Width = 400;

    private Picture note = null!;
    private Label line = null!;
    private Tween? fading;

    /// <summary>Puts a board over everything for the whole run and makes it the run's notice board.</summary>
    public static void AddTo(App app)
    {
        CaptureTexts.AddTo(app);
        var canvas = app.Overlay.AddChild(new Canvas("Notices") { Order = 100 });
        app.Provide<INoticeBoard>(canvas.Add(new NoticeBoard()));
    }

    public void Show(string text)
    {
        line.Text = text;
        note.Active = true;
        note.Alpha = 1;
        note.LocalScale = new(0.7f);
        fading?.Cancel();
        note.ScaleTo(Vector3.One, 0.25f).Eased(Ease.OutBack).InRealTime();
        fading = note.Tween(FadeSeconds, t => note.Alpha = 1 - t).Delayed(ShownSeconds).InRealTime().Then(() => note.Active = false);
    }

    protected override void OnCreate()
    {
        line = Text("", 19, Width - 36, 56);
        note = new Picture("Notice", Theme.Panel) { Size = new(Width, 70), Active = false, Children = { line } };
        Node.AddChild(note.At(Anchor.Top, 0, -150));
    }
}
