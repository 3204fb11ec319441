/*
 * Swaps canvases and camera between portrait and landscape settings when the screen turns;
 * ScreenFitter calls Fit on the first frame and after each change of size.
 */
namespace Zumbly.Game.Tool;

/// <summary>Lets a scene be played either way up.</summary>
public sealed class UIScreenOrientation : ScreenFitter
{
    private const float LandscapeView = 40;
    private const float PortraitView = 60;

    private bool IsLandscape;

    public IReadOnlyList<Canvas> UICanvas { get; init; } = [];

    public Camera? CameraSet { get; init; }

    public Vector2 ResolutionLandscape { get; init; } = Canvas.Landscape;

    public Vector2 ResolutionPortrait { get; init; } = Canvas.Portrait;

    protected override void Fit(float width, float height)
    {
        // The flag starts false, so a scene opened upright or square keeps the settings it was
        // built with, while 1280 by 720 flips it.
        if (IsLandscape == width > height)
        {
            return;
        }

        IsLandscape = !IsLandscape;
        foreach (var canvas in UICanvas)
        {
            (canvas.ReferenceResolution, canvas.Match) = IsLandscape ? (ResolutionLandscape, 1) : (ResolutionPortrait, 0);
        }

        CameraSet?.FieldOfView = IsLandscape ? LandscapeView : PortraitView;
    }
}
