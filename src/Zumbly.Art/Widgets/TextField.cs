namespace Zumbly.Art.Widgets;

/// <summary>
/// A one-line text field. Tapped, it takes the keyboard: the system's input method composes the text, Backspace
/// takes back a letter and Enter hands the text over. It keeps the keyboard until the text is handed over or it is told
/// to let go, not merely because something else was tapped.
/// </summary>
public sealed class TextField : Button
{
    private const float CaretBlinkSeconds = 0.5f;
    private const int MostCharacters = 200;

    private readonly Label shown;
    private readonly Picture caret;
    private string text = "";

    public TextField(string name, string placeholder, float width, float height)
        : base(name, ChatArt.Field)
    {
        Size = new(width, height);
        Placeholder = placeholder;
        shown = AddChild(new Label("Text") { FontSize = height * 0.4f, Size = new(width - height * 0.8f, height - 12), Color = Theme.Ink, Align = TextAlign.Left });
        caret = AddChild(new Picture("Caret", Theme.Patch(Theme.Blue, 2)) { Size = new(3, height * 0.5f), Active = false });
        Clicked = Focus;
        Add(new Typing(this));
        Refresh();
    }

    /// <summary>Shown, faintly, while there is no text.</summary>
    public string Placeholder { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = value.Length > MostCharacters ? value[..MostCharacters] : value;
            Refresh();
        }
    }

    public bool IsFocused { get; private set; }

    /// <summary>Gets the text when Enter is pressed; the field is emptied.</summary>
    public Action<string>? Submitted { get; set; }

    public void Focus()
    {
        IsFocused = App.Current.Input.WantsText = true;
        Refresh();
    }

    public void Blur()
    {
        if (IsFocused)
        {
            IsFocused = App.Current.Input.WantsText = false;
            Refresh();
        }
    }

    /// <summary>Hands the text over, as Enter does.</summary>
    public void Submit()
    {
        var said = text.Trim();
        Text = "";
        if (said != "")
        {
            Submitted?.Invoke(said);
        }
    }

    private void Refresh()
    {
        var composing = IsFocused ? App.Current.Input.Composing : "";
        var all = text + composing;
        shown.Text = all == "" ? Placeholder : all;
        shown.Color = all == "" ? Theme.Ink.WithAlpha(0.45f) : Theme.Ink;
    }

    private sealed class Typing(TextField field) : Component
    {
        private string composing = "";

        protected override void OnFrame()
        {
            if (!field.IsFocused)
            {
                field.caret.Active = false;
                return;
            }

            var input = Input;
            if (input.Typed != "")
            {
                field.Text += input.Typed.ReplaceLineEndings("");
            }

            if (input.WasPressed(Key.Backspace) && field.text.Length > 0)
            {
                field.Text = field.text[..^(char.IsLowSurrogate(field.text[^1]) && field.text.Length > 1 ? 2 : 1)];
            }

            if (input.WasPressed(Key.Enter))
            {
                field.Submit();
            }

            if (composing != input.Composing)
            {
                composing = input.Composing;
                field.Refresh();
            }

            // The caret stands after the text, or at the start of the placeholder.
            var width = field.text.Length + composing.Length == 0 ? 0 : MathF.Min(field.shown.TextSize.X, field.shown.ActualSize.X);
            field.caret.Placement = new(field.shown.Placement.X - field.shown.ActualSize.X / 2 + width + 3, 0);
            field.caret.Active = (int)(Time.RealNow / CaretBlinkSeconds) % 2 == 0;
        }

        protected override void OnDisable() => field.Blur();
    }
}

/// <summary>A button that acts while it is held: one call as it goes down, one as it is let go.</summary>
public sealed class HoldButton(string name, Sprite background) : Button(name, background), IPointerListener
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    void IPointerListener.OnPointerDown()
    {
        OnPointerDown();
        if (Interactable)
        {
            App.Current.Audio.Play(Sound);
            Pressed?.Invoke();
        }
    }

    void IPointerListener.OnPointerUp()
    {
        OnPointerUp();
        if (Interactable)
        {
            Released?.Invoke();
        }
    }

    void IPointerListener.OnPointerClick()
    {
    }
}
