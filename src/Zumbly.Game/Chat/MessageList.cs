/*
 * Refresh measures new entries, and Relayout turns the heights into tops by a running sum. In each
 * late frame Recycle compares those tops with the scrolled view, puts bubbles that left it on a
 * stack of spares, and has Show fill one for each entry that came in. Show stores the bubble's
 * real height and lays out again, so other rows make room. After Items grows, Refresh must run
 * before the next late frame, because Recycle reads tops by Items' indexes.
 */
namespace Zumbly.Game.Chat;

/// <summary>
/// The chat list: a scrolling column over the dialogue list that makes bubbles only for the entries in view, and
/// hands a bubble that scrolls out to the next entry that scrolls in.
/// </summary>
public sealed class MessageList : Component
{
    private const float Gap = 12;
    private const float Margin = 14;
    private const float SmoothScrollSeconds = 1;

    /// <summary>
    /// Parallel to Items: the measured height until the entry's bubble is shown, then that bubble's
    /// own, with any ad.
    /// </summary>
    private readonly List<float> heights = [];
    private readonly List<float> tops = [];
    private readonly Dictionary<int, Message> shown = [];
    private readonly Dictionary<Message.UIType, Stack<Message>> spare = new() { [Message.UIType.User] = new(), [Message.UIType.Assistant] = new() };
    private readonly List<int> leaving = [];
    private Job? smoothScroll;

    public required ScrollView View { get; init; }

    public required IReadOnlyList<DialogueMessageExpand> Items { get; init; }

    /// <summary>Makes a bubble from the template for the player or for the pet.</summary>
    public required Func<Message.UIType, Message> Make { get; init; }

    /// <summary>Where the list stands: 1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition => View.MaxScroll.Y <= 0 ? 0 : 1 - View.Scroll.Y / View.MaxScroll.Y;

    public bool IsScrolling => smoothScroll?.IsPending == true;

    public int ShownCount => shown.Count;

    /// <summary>Takes in entries added since the last call, and lays the list out again.</summary>
    public void Refresh()
    {
        // Fewer entries than heights means that the list was cut, so all are measured anew.
        if (heights.Count > Items.Count)
        {
            Clear();
        }

        for (var i = heights.Count; i < Items.Count; i++)
        {
            heights.Add(Template(Items[i]).HeightFor(Items[i]));
        }

        Relayout();
    }

    public void ScrollToBottom(bool smooth)
    {
        smoothScroll?.Cancel();
        if (!smooth)
        {
            View.Scroll = View.MaxScroll;
            return;
        }

        smoothScroll = Run(Glide(View.Scroll.Y, View.MaxScroll.Y));
    }

    protected override void OnLateFrame() => Recycle();

    private IEnumerator<Wait> Glide(float from, float to)
    {
        for (var t = 0f; t < SmoothScrollSeconds; t += Time.Delta)
        {
            View.Scroll = new(0, from + (to - from) * (t / SmoothScrollSeconds));
            yield return Wait.Frame;
        }

        // Reads the bottom again, as rows may have been added or resized during the glide.
        View.Scroll = new(0, View.MaxScroll.Y);
    }

    /// <summary>
    /// Leaves a spare of the entry's kind on the stack, so that Refresh can measure with it and
    /// Show can pop without finding the stack empty.
    /// </summary>
    private Message Template(DialogueMessageExpand entry)
    {
        var kind = KindOf(entry);
        if (spare[kind].Count == 0)
        {
            var made = Make(kind);
            made.Node.Active = false;
            View.Content.AddChild(made.Node);
            spare[kind].Push(made);
        }

        return spare[kind].Peek();
    }

    private static Message.UIType KindOf(DialogueMessageExpand entry) => entry.role == "user" ? Message.UIType.User : Message.UIType.Assistant;

    private void Relayout()
    {
        tops.Clear();
        var y = Margin;
        foreach (var each in heights)
        {
            tops.Add(y);
            y += each + Gap;
        }

        // A short conversation sits at the bottom, by the text field, as it does in any chat.
        var (width, height, total) = (View.ActualSize.X, View.ActualSize.Y, y - Gap + Margin);
        // In a view 600 high, one bubble of 100 gives a total of 14 + 100 + 14 = 128, so its top
        // moves from 14 to 486.
        for (var i = 0; total < height && i < tops.Count; i++)
        {
            tops[i] += height - total;
        }

        View.Content.Size = new(width, MathF.Max(total, height));
        View.Scroll = View.Scroll;
        foreach (var (index, bubble) in shown)
        {
            Place(index, bubble);
        }
    }

    private void Recycle()
    {
        var viewTop = View.Scroll.Y - 40;
        var viewBottom = View.Scroll.Y + View.ActualSize.Y + 40;
        leaving.Clear();
        foreach (var (index, bubble) in shown)
        {
            // The index check comes first because it guards the lookups in Items. A replaced entry
            // also loses its bubble, and the loop below shows the new one.
            if (index >= Items.Count || tops[index] > viewBottom || tops[index] + heights[index] < viewTop || KindOf(Items[index]) != bubble.CurrentUIType || bubble.Entry != Items[index])
            {
                leaving.Add(index);
            }
        }

        foreach (var index in leaving)
        {
            var bubble = shown[index];
            shown.Remove(index);
            bubble.Node.Active = false;
            spare[bubble.CurrentUIType].Push(bubble);
        }

        for (var i = First(viewTop); i < Items.Count && tops[i] <= viewBottom; i++)
        {
            if (!shown.ContainsKey(i))
            {
                Show(i);
            }
        }
    }

    /// <summary>
    /// Binary search for the first row whose foot is not above viewTop, or tops.Count if there is
    /// none; it relies on feet growing with the index.
    /// </summary>
    private int First(float viewTop)
    {
        var (low, high) = (0, tops.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = tops[middle] + heights[middle] < viewTop ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private void Show(int index)
    {
        var entry = Items[index];
        Template(entry);
        var bubble = spare[KindOf(entry)].Pop();
        bubble.Node.Active = true;
        var at = index;
        // SetText may begin an ad and call this before the bubble is in shown; the check skips
        // that call, and the height is read after SetText instead.
        bubble.SizeChanged = () =>
        {
            if (shown.TryGetValue(at, out var still) && still == bubble)
            {
                heights[at] = bubble.bgRect.Size.Y;
                Relayout();
            }
        };
        bubble.SetText(entry);
        heights[index] = bubble.bgRect.Size.Y;
        shown[index] = bubble;
        Relayout();
    }

    private void Place(int index, Message bubble)
    {
        var row = (Widget)bubble.Node;
        var content = View.Content.ActualSize;
        var width = content.X - 2 * Margin;
        row.Size = new(width, heights[index]);
        // Tops count down from the content's upper edge, offsets up from its centre: content 600,
        // top 486 and height 100 give 300 - 486 - 50 = -236.
        row.Offset = new(0, content.Y / 2 - tops[index] - heights[index] / 2);
    }

    private void Clear()
    {
        foreach (var bubble in shown.Values)
        {
            bubble.Node.Active = false;
            spare[bubble.CurrentUIType].Push(bubble);
        }

        shown.Clear();
        heights.Clear();
    }
}
