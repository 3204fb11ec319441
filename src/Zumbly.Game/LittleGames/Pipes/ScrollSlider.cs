/*
 * Shows one page of a row at a time by moving the strip that holds them all. Init has to run
 * first: it collects and lays out the pages and their dots, and until then OnFrame does nothing.
 * Keys and swipes change currentGroupIndex and end in GoToCurrentGroup, which refreshes the dots,
 * arrows and page number, reports the page and starts a slide that OnFrame carries out frame by
 * frame. A drag takes over the strip by clearing isLerping, and its end hands the strip back by
 * choosing a page.
 */
using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>Pages side by side that slide into view: by the arrows, the markers, the arrow keys or a swipe.</summary>
public sealed class ScrollSlider : Component
{
    private const float SwipeSpeed = 350;
    /// <summary>
    /// Compared with the raw horizontal travel of the pointer, before any scaling to the view's own
    /// units.
    /// </summary>
    private const float DragSlop = 12;

    private Widget[] groups = [];
    private Button[] pointers = [];
    private float easing = 256;
    private bool isPressed;
    private float pressX;
    private float velocity;

    public static ScrollSlider? instance => App.Current.Scenes.Find<ScrollSlider>();

    /// <summary>The view; the pages lie side by side in <see cref="scrollContent"/>.</summary>
    public required Widget rectTransform { get; init; }

    public required Widget scrollContent { get; init; }

    public required Widget pointersParent { get; init; }

    public Button? nextButton { get; init; }

    public Button? previousButton { get; init; }

    public Label? currentGroupText { get; init; }

    public Sprite? pointerEnabled { get; init; }

    public Sprite? pointerDisabled { get; init; }

    public float lerpSpeed { get; init; } = 8;

    public float groupWidthRatio { get; init; } = 1;

    public float groupHeightRatio { get; init; } = 1;

    public float groupSpacingRatio { get; init; } = 0.3f;

    public bool loop { get; init; } = true;

    public Action<int>? changeGroupCallBack { get; init; }

    /// <summary>
    /// Setting this alone refreshes neither dots nor arrows; GoToCurrentGroup does that. A value
    /// set before Init picks the starting page, clamped to the pages found.
    /// </summary>
    public int currentGroupIndex { get; set; }

    public bool isLerping { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>Whether the pointer has moved far enough since it went down for this to be a swipe, not a tap.</summary>
    public bool WasDragged { get; private set; }

    public int GroupCount => groups.Length;

    public void Init()
    {
        // Names are compared character by character, so "Page10" comes before "Page2"; numbered
        // pages need leading zeros to keep their order. The dots are sorted the same way because
        // page and dot are paired by index.
        groups = [.. scrollContent.Children.OfType<Widget>().Where(child => child.Get<Group>() is not null).OrderBy(child => child.Name, StringComparer.Ordinal)];
        pointers = [.. pointersParent.Children.OfType<Button>().OrderBy(child => child.Name, StringComparer.Ordinal)];
        Layout();
        if (groups.Length == 0)
        {
            Log.Warning("No groups found");
        }

        currentGroupIndex = Math.Clamp(currentGroupIndex, 0, Math.Max(groups.Length - 1, 0));
        easing = 256;
        isRunning = true;
        GoToCurrentGroup();
        // GoToCurrentGroup has just set easing to lerpSpeed. At 256, a frame of 4 ms or longer
        // gives a factor of at least 1, so the first page appears in place instead of sliding in.
        easing = 256;
    }

    public void NextGroup()
    {
        if (groups.Length == 0)
        {
            return;
        }

        if (currentGroupIndex < groups.Length - 1)
        {
            // The dot is found through currentGroupIndex, so it has to be switched off before the
            // index moves on.
            DisableCurrentPointer();
            currentGroupIndex++;
        }
        else if (loop)
        {
            DisableCurrentPointer();
            currentGroupIndex = 0;
        }

        // Runs even when the index stayed at the last page without loop, so that a strip dragged
        // past the end slides back. The callback then reports the same page again.
        GoToCurrentGroup();
    }

    public void PreviousGroup()
    {
        if (groups.Length == 0)
        {
            return;
        }

        if (currentGroupIndex > 0)
        {
            DisableCurrentPointer();
            currentGroupIndex--;
        }
        else if (loop)
        {
            DisableCurrentPointer();
            currentGroupIndex = groups.Length - 1;
        }

        GoToCurrentGroup();
    }

    public void GoToGroup(int index)
    {
        DisableCurrentPointer();
        currentGroupIndex = Math.Clamp(index, 0, Math.Max(groups.Length - 1, 0));
        GoToCurrentGroup();
    }

    public void GoToCurrentGroup()
    {
        if (groups.Length == 0)
        {
            HideArrows();
            return;
        }

        for (var i = 0; i < groups.Length; i++)
        {
            // Only the contents of the current page and its direct neighbours stay active; the
            // page widgets themselves keep their state and place in the row.
            var near = Math.Abs(i - currentGroupIndex) <= 1;
            foreach (var child in groups[i].Children)
            {
                child.Active = near;
            }
        }

        var (first, last) = (currentGroupIndex == 0, currentGroupIndex == groups.Length - 1);
        // The arrows vanish at the ends even when loop is set, while keys and swipes still wrap
        // round there.
        nextButton?.Active = !last;
        previousButton?.Active = !first;
        if (groups.Length == 1)
        {
            HideArrows();
        }

        currentGroupText?.Text = (currentGroupIndex + 1).ToString(CultureInfo.InvariantCulture) + "/" + groups.Length.ToString(CultureInfo.InvariantCulture);
        EnableCurrentPointer();
        easing = lerpSpeed;
        isLerping = true;
        changeGroupCallBack?.Invoke(currentGroupIndex);
    }

    /// <summary>
    /// Without this the running slide would pull the strip back against the finger.
    /// </summary>
    public void OnDragBegin() => isLerping = false;

    public void OnDragEnd()
    {
        if (velocity < -SwipeSpeed)
        {
            NextGroup();
        }
        else if (velocity > SwipeSpeed)
        {
            PreviousGroup();
        }
        else
        {
            // Too slow for a swipe, so the page closest to the strip's position wins; a tie keeps
            // the lower index. With targets 0 and -520 and the strip at -300, the distances are
            // 300 and 220, so page 1 is chosen.
            var nearest = 0;
            for (var i = 1; i < groups.Length; i++)
            {
                if (MathF.Abs(Target(i) - scrollContent.Offset.X) < MathF.Abs(Target(nearest) - scrollContent.Offset.X))
                {
                    nearest = i;
                }
            }

            GoToGroup(nearest);
        }
    }

    public void EnableCurrentPointer() => SetPointer(pointerEnabled);

    public void DisableCurrentPointer() => SetPointer(pointerDisabled);

    protected override void OnFrame()
    {
        if (!isRunning)
        {
            return;
        }

        // Comes before the slide, so a drag that ends in this frame starts moving to its page at
        // once.
        Drag();
        if (isLerping)
        {
            var target = Target(currentGroupIndex);
            var x = scrollContent.Offset.X;
            // Covers a share of the remaining distance: at speed 8 and a 0.016 s frame, 12.8
            // percent. The clamp keeps a long frame from overshooting.
            x += (target - x) * Maths.Clamp01(Time.Delta * easing);
            scrollContent.Offset = new(x, 0);
            // Such steps shrink without quite arriving, so the last 5 units are jumped.
            if (MathF.Abs(target - x) <= 5)
            {
                scrollContent.Offset = new(target, 0);
                isLerping = false;
            }
        }

        if (Input.WasPressed(Key.Right))
        {
            NextGroup();
        }
        else if (Input.WasPressed(Key.Left))
        {
            PreviousGroup();
        }
    }

    private void Drag()
    {
        if (Input.Pressed && rectTransform.Contains(Input.Pointer))
        {
            (isPressed, pressX, velocity, WasDragged) = (true, Input.Pointer.X, 0, false);
        }
        else if (isPressed && Input.Held)
        {
            // Divides by the view's horizontal scale to turn pointer movement into the strip's
            // units; the floor avoids a division by zero.
            var delta = Input.PointerDelta.X / MathF.Max(rectTransform.ToScreen.M11, 1e-3f);
            if (!WasDragged && MathF.Abs(Input.Pointer.X - pressX) > DragSlop)
            {
                WasDragged = true;
                OnDragBegin();
            }

            if (WasDragged)
            {
                scrollContent.Offset += new Vector2(delta, 0);
                // Averages the old speed with this frame's. From rest, -16 units in 0.016 s is
                // -1000, stored as -500, already a swipe; each frame held still halves it again,
                // so pausing before release cancels the swipe.
                velocity = Maths.Lerp(velocity, delta / MathF.Max(Time.Delta, 1e-3f), 0.5f);
            }
        }
        else if (isPressed && !Input.Held)
        {
            isPressed = false;
            if (WasDragged)
            {
                OnDragEnd();
                // Cleared through After rather than here, so code handling the same release can
                // still tell a swipe from a tap.
                After(0, () => WasDragged = false);
            }
        }
    }

    private void HideArrows()
    {
        nextButton?.Active = false;
        previousButton?.Active = false;
    }

    private void Layout()
    {
        var size = rectTransform.ActualSize;
        var spacing = size.X * groupSpacingRatio;
        for (var i = 0; i < groups.Length; i++)
        {
            groups[i].Size = new(size.X * groupWidthRatio, size.Y * groupHeightRatio);
            groups[i].Offset = new(i * (size.X * groupWidthRatio + spacing), 0);
        }

        for (var i = 0; i < pointers.Length; i++)
        {
            // Centres the row on zero: five dots 20 wide land at -60, -30, 0, 30 and 60.
            pointers[i].Offset = new((i - (pointers.Length - 1) / 2f) * (pointers[i].Size.X + 10), 0);
        }
    }

    /// <summary>
    /// The negated page offset from Layout, so both formulas must change together. A view 400 wide
    /// with ratios 1 and 0.3 puts page 2 at 1040 and its target at -1040.
    /// </summary>
    private float Target(int index) => -index * (rectTransform.ActualSize.X * (groupWidthRatio + groupSpacingRatio));

    private void SetPointer(Sprite? sprite)
    {
        if (currentGroupIndex >= 0 && currentGroupIndex < pointers.Length && sprite is not null && pointers[currentGroupIndex].Face.Find("Dot") is Picture dot)
        {
            dot.Sprite = sprite;
        }
    }
}
