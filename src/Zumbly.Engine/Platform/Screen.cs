namespace Zumbly.Engine.Platform;

/// <summary>The drawing area in pixels, from the bottom left.</summary>
public sealed class Screen
{
    private bool landscapeScene;

    public int Width { get; private set; } = 480;

    public int Height { get; private set; } = 800;

    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels at the top that the device keeps for itself, as a phone's notch does; a window keeps none.</summary>
    public int TopInset { get; set; }

    /// <summary>Where the interface may go, as it is now: a window is safe all over, whatever its size.</summary>
    public Rect SafeArea => new(0, 0, Width, Math.Max(1, Height - TopInset));

    /// <summary>Whether the display must not go to sleep.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>Raised when a scene turned the screen, so that the window can follow.</summary>
    public event Action? Turned;

    public void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    // Only a change between kinds of scene turns the window: a shape that the player chose is left alone.
    internal void Orient(bool landscape)
    {
        if (landscape != landscapeScene && landscape != Width > Height)
        {
            Resize(Height, Width);
            Turned?.Invoke();
        }

        landscapeScene = landscape;
    }
}
