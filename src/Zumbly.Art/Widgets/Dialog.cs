namespace Zumbly.Art.Widgets;

/// <summary>A cream panel that pops in over a dimmed screen. It starts hidden; set <see cref="Node.Active"/> to show it.</summary>
public sealed class Dialog : Picture
{
    /// <param name="close">What the corner cross does; without it there is no cross.</param>
    public Dialog(string name, string title, float width, float height, Action? close = null, Color? color = null)
        : base(name)
    {
        (Anchor, Color, BlocksPointer, Active) = (Anchor.Fill, new(0.13f, 0.08f, 0.22f, 0.55f), true, false);
        Card = AddChild(Controls.Panel("Card", width, height));
        Card.Add(new PopIn());
        var (ribbon, ribbonWidth) = (color ?? Theme.Orange, MathF.Min(280, width - 110));
        Title = Controls.Headline(title, 26, ribbonWidth - 28, 42, ribbon.Darker(0.5f)).At(0, 3);
        Card.AddChild(new Picture("Ribbon", Theme.Key(ribbon, 24)) { Size = new(ribbonWidth, 60), Children = { Title } }.At(Anchor.Top, 0, -4));
        if (close is not null)
        {
            Card.AddChild(Controls.RoundButton("Close", Icon.Close, Theme.Red, close, 50).At(Anchor.TopRight, -16, -12));
        }
    }

    /// <summary>The parent of the dialog's content.</summary>
    public Picture Card { get; }

    public Label Title { get; }
}
