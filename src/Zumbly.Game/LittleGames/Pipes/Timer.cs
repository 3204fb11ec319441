using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>
/// A level's countdown of four bands of time, in ticks of a hundredth of a second, and the extra-time uses that buy
/// some of it back.
/// </summary>
public sealed class Timer : Component
{
    public const string incCountKey = "TimeIncrement";
    public const float sleepTime = 0.01f;
    private const int StartingUses = 3;

    private float sinceTick;
    private int ticks;
    private bool isTicking;
    private int shownSeconds = -1;

    public static Timer? instance => App.Current.Scenes.Find<Timer>();

    public required Label uiText { get; init; }

    public Label? timeIncCountText { get; init; }

    /// <summary>The time bar, told the elapsed time at every tick.</summary>
    public required Progress progress { get; init; }

    /// <summary>Whether the extra time's video can be reached; without it the button only says so.</summary>
    public Func<bool> HasInternet { get; init; } = static () => true;

    /// <summary>Shown when there is no internet access.</summary>
    public Action? ShowNoConnection { get; init; }

    /// <summary>Shown when every extra-time use is spent.</summary>
    public Action? ShowNeedTime { get; init; }

    /// <summary>Stops and starts the board's taps.</summary>
    public Action<bool>? SetBoardRunning { get; init; }

    public int timeInSeconds { get; private set; }

    public bool isPaused { get; private set; } = true;

    /// <summary>Elapsed seconds.</summary>
    public float timeCounter => ticks * sleepTime;

    public int totalTime { get; private set; }

    public int incCount { get; private set; } = StartingUses;

    public Color timeInitialColor { get; private set; }

    private int Period => Selection.Mission?.starsTimePeriod ?? 20;

    public void Run()
    {
        isPaused = false;
        ticks = 0;
        sinceTick = 0;
        totalTime = timeInSeconds = 4 * Period;
        isTicking = true;
        Wait();
    }

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    public void Stop() => isTicking = false;

    public void Reset()
    {
        Stop();
        Run();
    }

    public bool IsPaused() => isPaused;

    public void IncreaseTime()
    {
        if (!HasInternet())
        {
            Pause();
            SetBoardRunning?.Invoke(false);
            ShowNoConnection?.Invoke();
        }
        else if (incCount > 0)
        {
            if (timeCounter < 1)
            {
                AudioClips.PlayLockedSFX();
                return;
            }

            incCount--;
            ticks = Math.Max(ticks - (int)MathF.Round(0.85f * Period / sleepTime), 0);
            SetIncCounterTextValue();
            AudioClips.PlayIncreaseSFX();
            Store.SetInt(incCountKey, incCount);
            Show();
        }
        else
        {
            Pause();
            SetBoardRunning?.Invoke(false);
            AudioClips.PlayLockedSFX();
            ShowNeedTime?.Invoke();
        }
    }

    public void SetIncCounterTextValue() => timeIncCountText?.Text = incCount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Gives back every use and shows them; the store learns of them with the next use spent.</summary>
    public void ResetIncCounter()
    {
        incCount = StartingUses;
        SetIncCounterTextValue();
    }

    protected override void OnCreate()
    {
        timeInitialColor = uiText.Color;
        incCount = Store.GetInt(incCountKey, StartingUses, min: 0, max: StartingUses);
    }

    protected override void OnStart()
    {
        SetIncCounterTextValue();

        // Before play starts the label already shows the whole time.
        totalTime = timeInSeconds = 4 * Period;
        Show();
    }

    protected override void OnFrame()
    {
        if (!isTicking)
        {
            return;
        }

        sinceTick += Time.Delta;
        while (sinceTick >= sleepTime - 1e-5f && isTicking)
        {
            sinceTick -= sleepTime;
            Wait();
        }
    }

    protected override void OnDisable() => Stop();

    private void Wait()
    {
        if (!isPaused)
        {
            ticks++;
        }

        Show();
    }

    private void Show()
    {
        timeInSeconds = totalTime - ticks / 100;
        var shown = Math.Max(timeInSeconds, 0);
        if (shown != shownSeconds)
        {
            // Written only when it changes, so that a tick makes no garbage.
            shownSeconds = shown;
            uiText.Text = (shown / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (shown % 60).ToString("00", CultureInfo.InvariantCulture);
        }

        uiText.Color = timeInSeconds <= 10 ? Colors.timeOutColor : timeInitialColor;
        progress.SetProgress(timeCounter);
    }
}

/// <summary>The game's fixed colours.</summary>
public static class Colors
{
    public static readonly Color paleGreen = Rgba(181, 250, 152, 255);
    public static readonly Color greenColor = Rgba(0, 255, 0, 255);
    public static readonly Color whiteColor = Rgba(255, 255, 255, 255);
    public static readonly Color yellowColor = Rgba(255, 235, 4, 255);
    public static readonly Color redColor = Rgba(255, 0, 0, 255);
    public static readonly Color cyanColor = Rgba(0, 255, 255, 255);
    public static readonly Color blueColor = Rgba(0, 80, 255, 255);
    public static readonly Color timeOutColor = Rgba(239, 102, 77, 255);
    public static readonly Color transparent = Rgba(0, 0, 0, 0);

    private static Color Rgba(int r, int g, int b, int a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
