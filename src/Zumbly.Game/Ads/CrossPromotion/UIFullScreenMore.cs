namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>Three full-screen pages of the maker's apps, side by side, with a dot for the page that is shown.</summary>
public sealed class UIFullScreenMore : Component
{
    public const float PageWidth = 480;

    private const float Settling = 0.2f;

    /// <summary>The three page dots.</summary>
    public required IReadOnlyList<Widget> ScrollBarTag { get; init; }

    /// <summary>The store address of each page's app.</summary>
    public required IReadOnlyList<string> StoreAddresses { get; init; }

    public required ScrollView scrollViewPanel { get; init; }

    public int ShowTag { get; private set; } = -1;

    public int UpShowTag { get; private set; } = -1;

    public void Next() => GoTo(ShowTag switch
    {
        0 => 1,
        1 => 2,
        _ => 0,
    });

    public void Previous() => GoTo(ShowTag switch
    {
        2 => 1,
        1 => 0,
        _ => 2,
    });

    public void DownLoad()
    {
        if (ShowTag >= 0 && ShowTag < StoreAddresses.Count)
        {
            App.Phone.OpenAddress(StoreAddresses[ShowTag]);
        }
    }

    protected override void OnEnable() => GoTo(0);

    protected override void OnFrame()
    {
        var x = scrollViewPanel.Scroll.X;
        var page = x switch
        {
            < 240 => 0,
            > 240 and < 700 => 1,
            > 700 and < 960 => 2,
            _ => ShowTag,
        };
        if (page != ShowTag)
        {
            (UpShowTag, ShowTag) = (ShowTag, page);
            ScrollBarTag[page].Active = true;
            if (UpShowTag >= 0)
            {
                ScrollBarTag[UpShowTag].Active = false;
            }
        }

        // Let go between two pages, the view settles on the page that it shows most of.
        if (!Input.Held && ShowTag >= 0)
        {
            scrollViewPanel.Scroll = scrollViewPanel.Scroll with { X = float.Lerp(x, ShowTag * PageWidth, Settling) };
        }
    }

    private void GoTo(int page)
    {
        (UpShowTag, ShowTag) = (ShowTag, page);
        scrollViewPanel.Scroll = new(page * PageWidth, 0);
        for (var i = 0; i < ScrollBarTag.Count; i++)
        {
            ScrollBarTag[i].Active = i == page;
        }
    }
}
