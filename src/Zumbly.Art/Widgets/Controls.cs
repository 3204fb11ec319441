namespace Zumbly.Art.Widgets;

/// <summary>The themed widgets that screens are made of. Place them with <see cref="WidgetPlacing"/>.</summary>
public static class Controls
{
    public static Button RoundButton(string name, Sprite icon, Color color, Action clicked, float size = 58) =>
        Dressed(new Button(name, Theme.Key(color, size)), new(size), clicked, Image(icon, size * 0.6f).At(0, size * 0.05f));

    /// <summary>A wide button with an icon, and words beside it unless they are empty.</summary>
    public static Button WideButton(string name, Sprite icon, string text, Color color, Action clicked, float width = 200, float height = 64)
    {
        var picture = Image(icon, height * 0.58f).At(text == "" ? 0 : height * 0.56f - width / 2, 3);
        var label = Headline(text, height * 0.36f, width - height * 1.15f, height - 18, color.Darker(0.5f)).At(height * 0.36f, 3);
        return Dressed(new Button(name, Theme.Key(color, height * 0.38f)), new(width, height), clicked, picture, label);
    }

    /// <summary>A square button filled with a picture, often a <see cref="Photo"/> of what it stands for.</summary>
    public static Button TileButton(string name, Sprite picture, Color color, Action clicked, float size = 72) =>
        Dressed(new Button(name, Theme.Key(color, size * 0.28f)), new(size), clicked, Image(picture, size * 0.82f).At(0, size * 0.04f));

    /// <summary>A tile with a picture and a caption that gets a tick while it is the chosen one of its group.</summary>
    public static Toggle Choice(string name, Sprite picture, string caption, List<Toggle> group, Action clicked, float size = 96)
    {
        var mark = new Picture("Mark", Theme.Key(Theme.Yellow, size * 0.24f)) { Anchor = Anchor.Fill };
        mark.AddChild(Badge(Icon.Check, Theme.Green, size * 0.32f).At(Anchor.TopRight, -size * 0.08f, -size * 0.08f));
        return Dressed(
            new Toggle(name, Theme.Key(Theme.Sand, size * 0.24f)) { Mark = mark, Group = group },
            new(size),
            clicked,
            mark,
            Image(picture, size * (caption == "" ? 0.78f : 0.58f)).At(0, size * (caption == "" ? 0.04f : 0.14f)),
            Text(caption, size * 0.15f, size - 12, size * 0.22f).At(0, -size * 0.26f));
    }

    public static Picture Image(Sprite sprite, float size, string name = "Icon") => new(name, sprite) { Size = new(size) };

    /// <summary>An icon on a small disc, for the corner of something else.</summary>
    public static Picture Badge(Sprite icon, Color color, float size = 30) =>
        new("Badge", Theme.Key(color, size)) { Size = new(size), Children = { Image(icon, size * 0.58f).At(0, size * 0.05f) } };

    /// <summary>Dark text for cream panels.</summary>
    public static Label Text(string text, float fontSize, float width, float height) =>
        new("Text", text) { FontSize = fontSize, Size = new(width, height), Color = Theme.Ink };

    /// <summary>White text with a rim, readable on anything.</summary>
    public static Label Headline(string text, float fontSize, float width, float height, Color? rim = null) =>
        new("Text", text) { FontSize = fontSize, Size = new(width, height), Outline = rim ?? Theme.Ink };

    public static Picture Panel(string name, float width, float height) => new(name, Theme.Panel) { Size = new(width, height), BlocksPointer = true };

    /// <summary>A progress bar; set <see cref="Picture.Fill"/> on <paramref name="fill"/>.</summary>
    public static Picture Bar(Color color, float width, float height, out Picture fill)
    {
        fill = new("Fill", Theme.Key(color, height)) { Anchor = Anchor.Fill, Size = new(-6) };
        return new("Bar", Theme.Scrim) { Size = new(width, height), Children = { fill.At(Anchor.Fill, 0, -1) } };
    }

    /// <summary>An icon and a value on a dark lozenge: coins, score, time.</summary>
    public static Picture Counter(Sprite icon, float width, out Label value)
    {
        value = Headline("0", 22, width - 54, 34).At(15, 0);
        return new("Counter", Theme.Scrim) { Size = new(width, 40), Children = { Image(icon, 46).At(Anchor.Left, 17, 0), value } };
    }

    /// <summary>A pause panel: its ribbon shows the pause sign, and it holds a button to play on and one to leave.</summary>
    /// <param name="resumeName">The play-on button's name, which the corner cross does too.</param>
    public static Dialog PausePanel(string resumeName, Action resume, string leaveName, Action leave)
    {
        var panel = new Dialog("PausePanel", "", 360, 240, resume, Theme.Blue);
        panel.Card.Find("Ribbon")!.AddChild(Image(Icon.Pause, 40).At(0, 2));
        panel.Card.Children.Add(new[]
        {
            RoundButton(resumeName, Icon.Play, Theme.Green, resume, 84),
            RoundButton(leaveName, Icon.Home, Theme.Orange, leave, 84),
        }.InGrid(2, new(130, 0), new(0, -20)));
        return panel;
    }

    /// <summary>Gives a button the theme's sound, a size, its action and what is shown on it.</summary>
    public static T Dressed<T>(T button, Vector2 size, Action clicked, params Widget[] content)
        where T : Button
    {
        (button.Size, button.Clicked, button.Sound) = (size, clicked, Sounds.Click);
        button.Face.Children.Add(content);
        return button;
    }
}
