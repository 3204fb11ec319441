namespace Zumbly.Engine.Interface;

/// <summary>Shows a sprite, or with none a plain rectangle of its colour.</summary>
public class Picture(string name = "", Sprite? sprite = null) : Widget(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>How much is shown from the left, for bars.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        var box = Painter.Box(ActualSize);
        box.Right = box.Left + box.Width * Maths.Clamp01(Fill);
        if (Sprite is null)
        {
            painter.Canvas.DrawRect(box, painter.Brush(Color));
        }
        else if (Fill >= 1)
        {
            painter.Draw(Sprite, ActualSize, Color);
        }
        else
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(box);
            painter.Draw(Sprite, ActualSize, Color);
            painter.Canvas.Restore();
        }
    }
}
