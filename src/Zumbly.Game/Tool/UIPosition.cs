using Zumbly.Game.Player;

namespace Zumbly.Game.Tool;

/// <summary>Places a container at the screen's edge, below whatever lies outside the safe area.</summary>
public sealed class UIPosition : ScreenFitter
{
    public enum UIType
    {
        /// <summary>The atlas layer.</summary>
        Kiwa,

        /// <summary>The canvas layer.</summary>
        UGUI,
    }

    public UIType CurrentUIType { get; init; }

    public Vector2 Offset { get; init; }

    public required Widget Container { get; init; }

    /// <summary>The share of the screen's height outside the safe area, taken as the scene starts.</summary>
    private float unsafeShare;

    protected override void OnStart() => unsafeShare = Maths.Clamp01(1 - PlayerPrefsKey.SafeArea.Height / App.Screen.Height);

    protected override void Fit(float width, float height)
    {
        var UIWidth = Container.GetInParents<Canvas>()!.ActualSize.X;
        var screen = height / (width / UIWidth);
        var band = screen * unsafeShare;
        var top = screen / 2 - band + Offset.Y;
        if (CurrentUIType == UIType.Kiwa)
        {
            Container.Placement = new(Offset.X, top);
            return;
        }

        var (min, max) = Container.Anchor;
        var x = (min.X, max.X) switch
        {
            (0, 0) => Offset.X - UIWidth / 2,
            (0, 1) or (0.5f, _) => Offset.X,
            (1, _) => UIWidth / 2 + Offset.X,
            _ => 0,
        };
        if ((min.Y, max.Y) == (0, 1))
        {
            var (bottom, upper) = (Container.Offset.Y - Container.Size.Y / 2, -(band + Offset.Y));
            Container.Size = Container.Size with { Y = upper - bottom };
            Container.Offset = Container.Offset with { Y = (upper + bottom) / 2 };
        }
        else
        {
            Container.Placement = new(x, (min.Y, max.Y) == (0, 0) ? Offset.Y - screen / 2 : top);
        }
    }
}
