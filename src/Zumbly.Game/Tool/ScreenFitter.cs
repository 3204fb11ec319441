namespace Zumbly.Game.Tool;

/// <summary>Fits something to the screen on the first frame, and again whenever the window changes shape.</summary>
public abstract class ScreenFitter : Component
{
    private Vector2 fittedTo;

    protected override void OnFrame()
    {
        if (fittedTo != App.Screen.Size)
        {
            fittedTo = App.Screen.Size;
            Fit(fittedTo.X, fittedTo.Y);
        }
    }

    protected abstract void Fit(float width, float height);
}
