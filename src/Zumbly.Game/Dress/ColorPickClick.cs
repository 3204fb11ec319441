namespace Zumbly.Game.Dress;

/// <summary>Tells where on a picker the pointer pressed or dragged, in the picker's own units from its centre.</summary>
public sealed class ColorPickClick : Component, IPointerListener
{
    public required Action<ColorPickClick> Click { get; init; }

    public Vector2 ClickPoint { get; private set; }

    public void OnPointerDown() => Report();

    public void OnPointerHeld() => Report();

    private void Report()
    {
        if (Node is Widget widget)
        {
            ClickPoint = widget.FromScreen(Input.Pointer);
            Click(this);
        }
    }
}
