namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>
/// The time bar with its three stars. The first falls when the first band of time is used, the second after the
/// second, and the third when all four are gone, which is the time-out.
/// </summary>
public sealed class Progress : Component
{
    private const float FinishDelay = 2;

    private readonly bool[] dropedStar = new bool[3];
    private float? outSince;

    public required Sprite starOff { get; init; }

    public required Sprite starOn { get; init; }

    /// <summary>The stars on the bar, first to third.</summary>
    public required IReadOnlyList<Picture> levelStars { get; init; }

    public required Picture fill { get; init; }

    /// <summary>Where the time-out is reported.</summary>
    public Action? finishCallBack { get; init; }

    /// <summary>Stops the board's taps at the time-out.</summary>
    public Action? StopBoard { get; init; }

    public int starsCount { get; private set; } = 3;

    /// <summary>Whether the time is out and the finish has been reported, or soon will be.</summary>
    public bool IsTimedOut => outSince is not null;

    public void SetProgress(float currentTime)
    {
        if (Selection.Mission is not { } mission)
        {
            return;
        }

        var period = mission.starsTimePeriod;
        fill.Fill = Maths.Clamp01(1 - currentTime / (4f * period));
        if (currentTime >= 0 && currentTime <= period)
        {
            Rate(3);
        }
        else if (currentTime > period && currentTime <= 2 * period)
        {
            Rate(2);
            Drop(0);
        }
        else if (currentTime > 2 * period && currentTime <= 4 * period)
        {
            Rate(1);
            Drop(1);
        }
        else
        {
            Rate(0);
            Drop(2);
            TimeOut();
            return;
        }

        // Time was bought back: a later time-out starts its delay again.
        outSince = null;
    }

    protected override void OnStart() => Rate(3);

    private void Rate(int stars)
    {
        starsCount = stars;
        for (var i = 0; i < levelStars.Count; i++)
        {
            levelStars[i].Sprite = i >= 3 - stars ? starOn : starOff;
        }
    }

    /// <summary>
    /// From two seconds after the time ran out the finish is reported at every tick while it stays out, so that a
    /// time-out dialog closed by the back key comes straight back instead of leaving a board that nothing runs.
    /// </summary>
    private void TimeOut()
    {
        if (outSince is null)
        {
            outSince = Time.Now;
            Timer.instance?.Pause();
            StopBoard?.Invoke();
        }

        if (Time.Now - outSince >= FinishDelay - 1e-4f)
        {
            finishCallBack?.Invoke();
        }
    }

    /// <summary>A copy of the star tumbles away; the star on the bar stays dark.</summary>
    private void Drop(int star)
    {
        if (dropedStar[star])
        {
            return;
        }

        dropedStar[star] = true;
        var onBar = levelStars[star];
        var copy = ((Widget)onBar.Parent!).AddChild(new Picture(onBar.Name + "Falling", starOn) { Size = onBar.Size, Offset = onBar.Offset, Anchor = onBar.Anchor });
        copy.LocalScale = onBar.LocalScale;
        copy.Add(new FallingStar());
        copy.Destroy(5);
        AudioClips.PlayDropStarSFX();
        onBar.Sprite = starOff;
    }

    /// <summary>A star thrown up and to the side, spinning, that falls off the screen.</summary>
    private sealed class FallingStar : Component
    {
        private const float Gravity = -1400;

        private Vector2 velocity = new(80, 520);
        private float angle;

        protected override void OnFrame()
        {
            var widget = (Widget)Node;
            velocity.Y += Gravity * Time.Delta;
            widget.Offset += velocity * Time.Delta;
            angle -= 360 * Time.Delta;
            Node.LocalAngles = new(0, 0, angle);
        }
    }
}
