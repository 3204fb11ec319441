namespace Zumbly.Engine.Interface;

/// <summary>The interface's two layers. The canvas layer lies over the atlas layer.</summary>
public enum InterfaceLayer
{
    Atlas,
    Canvas,
}

/// <summary>The root of a tree of widgets: it covers the screen and scales interface units to pixels.</summary>
public sealed class Canvas(string name = "Canvas", InterfaceLayer layer = InterfaceLayer.Canvas) : Widget(name)
{
    public static readonly Vector2 Portrait = new(480, 800);
    public static readonly Vector2 Landscape = new(800, 480);

    public InterfaceLayer InterfaceLayer => layer;

    /// <summary>Within a layer, higher orders lie on top.</summary>
    public int Order { get; init; }

    public Vector2 ReferenceResolution { get; set; } = Portrait;

    /// <summary>0 fits the reference width and 1 its height; null keeps the whole reference area on screen.</summary>
    public float? Match { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var fit = App.Current.Screen.Size / ReferenceResolution;
            return Match is { } match ? MathF.Pow(fit.X, 1 - match) * MathF.Pow(fit.Y, match) : MathF.Min(fit.X, fit.Y);
        }
    }

    public override Vector2 ActualSize => App.Current.Screen.Size / PixelsPerUnit;

    internal override Matrix3x2 ToParent => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(App.Current.Screen.Size / 2);

    protected override void OnLiveChanged() => Runner!.App.Interface.Refresh(this);
}
