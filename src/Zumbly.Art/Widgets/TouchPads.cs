namespace Zumbly.Art.Widgets;

/// <summary>How the on-screen stick and its action buttons look, in every scene that is steered.</summary>
public static class TouchPads
{
    public static Sprite JumpIcon => Once.Make(() => Icon.Stroked("M50 82V26M24 50L50 22L76 50"));

    private static Sprite Ring => Once.Make(() => Sprite.Drawn((canvas, size) =>
    {
        canvas.Circle(size.X / 2, size.Y / 2, size.X / 2 - 3, new Color(0.1f, 0.15f, 0.3f, 0.28f));
        canvas.Ring(size.X / 2, size.Y / 2, size.X / 2 - 4, Color.White.WithAlpha(0.75f), 5);
    }));

    /// <summary>A plain cream knob in a see-through ring.</summary>
    public static TouchStick Stick(float radius = 62)
    {
        var knob = new Picture("Knob", Theme.Key(Theme.Cream, 76)) { Size = new(76), Children = { new Picture("Grip", Ring) { Size = new(34) }.At(0, 4) } };
        return new TouchStick(new Picture("Ring", Ring), knob, radius);
    }

    /// <summary>A round button of the theme that acts as it goes down.</summary>
    public static ActionPad Pad(string name, Sprite icon, Color color, float size = 96) =>
        new(name, new Picture("Face", Theme.Key(color, size)) { Size = new(size), Children = { Controls.Image(icon, size * 0.6f).At(0, 4) } });
}
