namespace Zumbly.Art.Widgets;

/// <summary>How the on-screen stick and its action buttons look, in every scene that is steered.</summary>
public static class TouchPads
{
    /// <summary>Arrows at the four points, as on the stick's knob.</summary>
    public static Sprite StickIcon => Once.Make(() => Icon.Make(canvas =>
    {
        canvas.Shape("M50 8L66 28H34Z", Color.White, 3);
        canvas.Shape("M50 92L66 72H34Z", Color.White, 3);
        canvas.Shape("M8 50L28 34V66Z", Color.White, 3);
        canvas.Shape("M92 50L72 34V66Z", Color.White, 3);
    }));

    public static Sprite JumpIcon => Once.Make(() => Icon.Stroked("M50 82V26M24 50L50 22L76 50"));

    private static Sprite Ring => Once.Make(() => Sprite.Drawn((canvas, size) =>
    {
        canvas.Circle(size.X / 2, size.Y / 2, size.X / 2 - 3, new Color(0.1f, 0.15f, 0.3f, 0.28f));
        canvas.Ring(size.X / 2, size.Y / 2, size.X / 2 - 4, Color.White.WithAlpha(0.75f), 5);
    }));

    /// <summary>A cream knob in a see-through ring.</summary>
    public static TouchStick Stick(float radius = 62)
    {
        var knob = new Picture("Knob", Theme.Key(Theme.Cream, 60)) { Size = new(76), Children = { Controls.Image(StickIcon, 44).At(0, 2) } };
        return new TouchStick(new Picture("Ring", Ring), knob, radius);
    }

    /// <summary>A round button of the theme that acts as it goes down.</summary>
    public static ActionPad Pad(string name, Sprite icon, Color color, float size = 96) =>
        new(name, new Picture("Face", Theme.Key(color, size)) { Size = new(size), Children = { Controls.Image(icon, size * 0.6f).At(0, 4) } });
}
