using System.Globalization;

namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>Shows the seconds spent on a level, counting from 1. It is only a display.</summary>
public sealed class Timer2 : Component
{
    private Job? ticking;

    public required Label uiText { get; init; }

    public bool isRunning => ticking is { IsPending: true };

    /// <summary>While true the seconds shown stand still.</summary>
    public bool IsPaused { get; set; }

    public int timeInSeconds { get; private set; }

    public void Begin()
    {
        if (isRunning)
        {
            return;
        }

        timeInSeconds = 0;
        ticking = Every(0, 1, () =>
        {
            if (!IsPaused)
            {
                uiText.Text = "Time : " + (++timeInSeconds).ToString(CultureInfo.InvariantCulture);
            }
        });
    }

    public void Stop() => ticking?.Cancel();
}
