namespace Zumbly.Engine.Interface;

/// <summary>A value from 0 to 1, set by pressing or dragging along the widget. Its look is its children's.</summary>
public sealed class Slider : Widget, IPointerListener
{
    public Slider(string name = "")
        : base(name) => BlocksPointer = true;

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Fill?.Fill = field;
            Handle?.Offset = new((field - 0.5f) * ActualSize.X, 0);
        }
    }

    /// <summary>A bar that fills to the value.</summary>
    public Picture? Fill { get; init; }

    /// <summary>A knob that sits at the value.</summary>
    public Widget? Handle { get; init; }

    /// <summary>Told each new value that the player sets.</summary>
    public Action<float>? Changed { get; set; }

    public void OnPointerDown() => Follow();

    public void OnPointerHeld() => Follow();

    private void Follow()
    {
        var value = FromScreen(App.Current.Input.Pointer).X / ActualSize.X + 0.5f;
        if (Maths.Clamp01(value) != Value)
        {
            Value = value;
            Changed?.Invoke(Value);
        }
    }
}
