namespace Zumbly.Game.Tool;

/// <summary>Fits its canvas by width on a tall screen and by height on a squat one.</summary>
public sealed class UIResolution : ScreenFitter
{
    private const float TallRatio = 1.5f;

    private Canvas CanvasSet => (Canvas)Node;

    protected override void Fit(float width, float height) => CanvasSet.Match = height / width < TallRatio ? 1 : 0;
}
