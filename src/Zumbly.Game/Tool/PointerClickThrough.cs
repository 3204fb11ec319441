/*
 * Forwards each pointer callback of its widget to the action given when the component is built; an
 * action left null makes that event do nothing.
 */
namespace Zumbly.Game.Tool;

/// <summary>Passes its widget's pointer events on to whatever the scene binds.</summary>
public sealed class PointerClickThrough : Component, IPointerListener
{
    public Action? PointerClick { get; init; }

    public Action? PointerDown { get; init; }

    public Action? PointerUp { get; init; }

    public Action? PointerExit { get; init; }

    public void OnPointerClick() => PointerClick?.Invoke();

    public void OnPointerDown() => PointerDown?.Invoke();

    public void OnPointerUp() => PointerUp?.Invoke();

    public void OnPointerExit() => PointerExit?.Invoke();
}
