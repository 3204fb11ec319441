using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The win dialog: the score counts up while the time left counts down, and the earned stars fade in.</summary>
public sealed class WinDialog : Component
{
    public required Widget Dialog { get; init; }

    public AudioClip? starSoundEffect { get; init; }

    /// <summary>The three stars that fade in, first to third.</summary>
    public required IReadOnlyList<Widget> StarFadings { get; init; }

    public Label? levelTitle { get; init; }

    public Label? levelScore { get; init; }

    public Label? levelBestScore { get; init; }

    public Label? timeText { get; init; }

    public required Progress progress { get; init; }

    /// <summary>Points per step of the score, and seconds per step.</summary>
    public int pointsFactor { get; init; } = 4;

    public int scorePeriod { get; init; } = 2;

    public bool visible { get; private set; }

    public int ShownScore { get; private set; }

    public void SetLevelTitle(string title)
    {
        if (title != "")
        {
            levelTitle?.Text = title;
        }
    }

    public void SetScore(float score)
    {
        ShownScore = (int)score;
        levelScore?.Text = "Score : " + Whole(score);
    }

    public void SetBestScore(float score) => levelBestScore?.Text = "Best Score : " + Whole(score);

    /// <summary>Shows the time; a count that runs past zero shows zero.</summary>
    public void SetTime(float seconds) => timeText?.Text = "Time : " + Whole(MathF.Max(seconds, 0));

    public void Show()
    {
        Run(ScoreAnimation(Timer.instance?.timeInSeconds ?? 0));
        BlackArea.Show();
        Dialog.Active = true;
        visible = true;
        Run(FadeStars());
    }

    public void Hide()
    {
        BlackArea.Hide();
        StopRoutines();
        Dialog.Active = false;
        visible = false;
        foreach (var star in StarFadings)
        {
            star.Active = false;
        }
    }

    public int CalculateStarsNumber() => progress.starsCount is >= 1 and <= 3 ? progress.starsCount : 0;

    protected override void OnStart()
    {
        Dialog.Active = false;
        foreach (var star in StarFadings)
        {
            star.Active = false;
        }
    }

    private IEnumerator<Wait> ScoreAnimation(int remaining)
    {
        yield return Wait.Seconds(0.5f);
        SetScore(0);
        var steps = (int)MathF.Ceiling(MathF.Max(remaining, 0) / (float)scorePeriod);
        for (var step = 1; step <= steps; step++)
        {
            yield return Wait.Seconds(0.03f);
            SetScore(ShownScore + pointsFactor);
            SetTime(remaining - scorePeriod * step);
            AudioClips.PlayCounterSFX();
        }

        SetTime(0);
    }

    private IEnumerator<Wait> FadeStars()
    {
        yield return Wait.Seconds(0.6f);
        var stars = CalculateStarsNumber();
        for (var i = 0; i < stars && i < StarFadings.Count; i++)
        {
            AudioSources.instance?.SFXAudioSource.PlayOneShot(starSoundEffect);
            StarFadings[i].Active = true;
            yield return Wait.Seconds(0.5f);
        }
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
