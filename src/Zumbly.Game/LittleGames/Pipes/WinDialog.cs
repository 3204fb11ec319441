using System.Globalization;

namespace Zumbly.Game.LittleGames.Pipes;

/// <summary>The win dialog: the score counts up while the time left counts down, and the earned stars fade in.</summary>
public sealed class WinDialog : Component
{
    private const float StarFadeSeconds = 0.2f;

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
            // A star fades in as it lands, and bursts into little stars once it is there.
            var star = StarFadings[i];
            AudioSources.instance?.SFXAudioSource.PlayOneShot(starSoundEffect);
            star.Alpha = 0;
            star.Active = true;
            star.FadeTo(1, StarFadeSeconds);
            yield return Wait.Seconds(StarFadeSeconds);
            star.Get<StarsEffect>()?.CreateStarsEffect();
            yield return Wait.Seconds(0.5f - StarFadeSeconds);
        }
    }

    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}

/// <summary>A burst of little stars where a star of the win dialog has landed.</summary>
public sealed class StarsEffect : Component
{
    /// <summary>Where the burst goes; its own widget when not set.</summary>
    public Widget? tempPosition { get; init; }

    /// <summary>Makes the burst, which takes itself away when it is over.</summary>
    public required Func<Widget> burst { get; init; }

    /// <summary>What the burst goes into; the parent of <see cref="tempPosition"/> when not set.</summary>
    public Widget? starsEffectParent { get; init; }

    public void CreateStarsEffect()
    {
        var at = tempPosition ?? (Widget)Node;
        if ((starsEffectParent ?? at.Parent) is not Widget parent)
        {
            return;
        }

        var effect = parent.AddChild(burst());
        effect.Offset = parent.FromScreen(at.ScreenCentre);
    }
}

/// <summary>Takes its object away <see cref="time"/> seconds after its first frame: for effects that end by themselves.</summary>
public sealed class Destroy : Component
{
    public float time { get; init; } = 1;

    protected override void OnStart() => Node.Destroy(time);
}
