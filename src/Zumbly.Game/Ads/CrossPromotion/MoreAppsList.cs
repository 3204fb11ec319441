namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>What the more-apps list shows of an app.</summary>
public sealed record ItemContainer(Sprite sprite, string appName, Action btnAction);

/// <summary>An app of the list that ships with the game, before any descriptor has come.</summary>
public sealed record ItemElement(Sprite AppIcon, string AppName, string AppId);

/// <summary>The built-in list; the more-apps page takes it in on its first frame, and then it goes.</summary>
public sealed class ItemLoader : Component
{
    public IReadOnlyList<ItemElement> AndroidApps { get; init; } = [];
}

/// <summary>The rows of the more-apps page, one a line from the top of a scroll view.</summary>
public sealed class MoreAppsScrollController(ScrollView view, Func<ItemContainer, Widget> template, float rowHeight) : Component
{
    public int _itemCount { get; private set; }

    public ScrollView View => view;

    public void Add(ItemContainer item)
    {
        var row = view.Content.AddChild(template(item));
        row.Anchor = Anchor.Top;
        row.LocalScale = Vector3.One;
        row.Offset = new(0, -rowHeight * (_itemCount + 0.5f));
        _itemCount++;
        Fit();
        view.Scroll = Vector2.Zero;
    }

    public void Clear()
    {
        foreach (var row in view.Content.Children)
        {
            row.Active = false;
            row.Destroy();
        }

        _itemCount = 0;
        Fit();
    }

    // Never shorter than the view, so that the rows start at its top.
    private void Fit() => view.Content.Size = new(view.Size.X, MathF.Max(view.Size.Y, rowHeight * _itemCount));
}
