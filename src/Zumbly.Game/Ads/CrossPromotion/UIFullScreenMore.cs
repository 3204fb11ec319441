namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>Up to three full-screen pages of the maker's apps, side by side, with a dot for the page that is shown.</summary>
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

    /// <summary>Up to three pages, one for each app that the settings name.</summary>
    private int Pages => Math.Min(ScrollBarTag.Count, 3);

    /// <summary>To the next page, and from the last back to the first.</summary>
    public void Next() => GoTo(ShowTag >= 0 && ShowTag + 1 < Pages ? ShowTag + 1 : 0);

    /// <summary>To the page before, and from the first on to the last.</summary>
    public void Previous() => GoTo(ShowTag >= 1 && ShowTag < Pages ? ShowTag - 1 : Pages - 1);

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
        if (page != ShowTag && page < Pages)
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
        if (page < 0)
        {
            return;
        }

        (UpShowTag, ShowTag) = (ShowTag, page);
        scrollViewPanel.Scroll = new(page * PageWidth, 0);
        for (var i = 0; i < ScrollBarTag.Count; i++)
        {
            ScrollBarTag[i].Active = i == page;
        }
    }
}
