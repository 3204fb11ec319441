namespace Zumbly.Engine.Interface;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>Text in any script, centred vertically. It wraps, and shrinks until it fits its box.</summary>
public class Label(string name = "", string text = "") : Widget(name)
{
    private const float SmallestShrink = 0.4f;

    private TextLayout? layout;
    private (string, float, Vector2, TextAlign) laidOutFor;

    public string Text { get; set; } = text;

    public float FontSize { get; set; } = 24;

    public Color Color { get; set; } = Color.White;

    /// <summary>A rim round the letters, for text that lies on a busy picture.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>
    /// Whether the text shrinks rather than break a word across lines, as a title should. Text whose box was sized for
    /// its words as they wrap at full size, such as a chat bubble's, turns this off, or one long word would shrink all
    /// of it out of reading.
    /// </summary>
    public bool KeepsWordsWhole { get; init; } = true;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var box = ActualSize;
            if (layout is null || laidOutFor != (Text, FontSize, box, Align))
            {
                laidOutFor = (Text, FontSize, box, Align);
                var size = FontSize;
                do
                {
                    layout?.Dispose();
                    layout = new(Text, size, box.X > 0 ? box.X : float.PositiveInfinity, Align);
                    size *= 0.92f;
                }
                while (box.Y > 0 && (layout.Size.Y > box.Y || (KeepsWordsWhole && layout.SplitsAWord)) && size > FontSize * SmallestShrink);
            }

            return layout;
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Layout is not { Blob: { } blob } text)
        {
            return;
        }

        var left = (ActualSize.X - text.Size.X) * (int)Align / 2 - ActualSize.X / 2;
        if (Outline.A > 0)
        {
            painter.Canvas.DrawText(blob, left, -text.Size.Y / 2 + text.FontSize * 0.03f, painter.Brush(Outline, text.FontSize * 0.22f));
        }

        painter.Canvas.DrawText(blob, left, -text.Size.Y / 2, painter.Brush(Color));
    }
}
