namespace Zumbly.Engine.Interface;

/// <summary>A widget, or a component on one, that hears the pointer. The widget must block the pointer.</summary>
public interface IPointerListener
{
    void OnPointerDown() { }

    /// <summary>Every frame from the press to the release, wherever the pointer is.</summary>
    void OnPointerHeld() { }

    /// <summary>The press that began here is over, wherever it ended.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released here.</summary>
    void OnPointerClick() { }

    /// <summary>The pressed pointer slid off the widget.</summary>
    void OnPointerExit() { }
}
