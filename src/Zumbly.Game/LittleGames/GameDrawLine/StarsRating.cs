using Zumbly.Game.LittleGames.Pipes;

namespace Zumbly.Game.LittleGames.GameDrawLine;

/// <summary>
/// Stars for a solved level from its seconds and the steps drawn, against the size of the grid: up to twice the grid
/// is three stars, under three times two, and more one.
/// </summary>
public static class StarsRating
{
    public const int minCoefficient = 2;
    public const int maxCoefficient = 3;

    public static AwesomeDialog.StarsNumber GetAwesomeDialogStarsRating(int time, int movements, int gridSize) => Stars(time, movements, gridSize) switch
    {
        3 => AwesomeDialog.StarsNumber.THREE,
        2 => AwesomeDialog.StarsNumber.TWO,
        _ => AwesomeDialog.StarsNumber.ONE,
    };

    public static StarsNumber GetLevelStarsRating(int time, int movements, int gridSize) => (StarsNumber)Stars(time, movements, gridSize);

    private static int Stars(int time, int movements, int gridSize)
    {
        var spent = time + movements;
        return spent <= minCoefficient * gridSize ? 3 : spent < maxCoefficient * gridSize ? 2 : 1;
    }
}

/// <summary>The win dialog of a level played from the level list: its stars come in one by one with a chime.</summary>
public sealed class AwesomeDialog : Component
{
    private const float StarEvery = 0.5f;

    public enum StarsNumber
    {
        ONE = 0,
        TWO = 1,
        THREE = 2,
    }

    public StarsNumber starsNumber { get; set; }

    public AudioClip? starSoundEffect { get; init; }

    /// <summary>The three stars, first to third, shown dark until they are earned.</summary>
    public required IReadOnlyList<Picture> Stars { get; init; }

    public required Sprite starOn { get; init; }

    public required Sprite starOff { get; init; }

    public AudioSource? effectsAudioSource { get; init; }

    public bool visible { get; private set; }

    public void Show()
    {
        Node.Active = visible = true;
        StopRoutines();
        Run(FadeStars());
    }

    public void Hide()
    {
        StopRoutines();
        Node.Active = visible = false;
    }

    protected override void OnStart()
    {
        if (!visible)
        {
            Node.Active = false;
        }
    }

    private IEnumerator<Wait> FadeStars()
    {
        foreach (var star in Stars)
        {
            star.Sprite = starOff;
        }

        for (var i = 0; i <= (int)starsNumber && i < Stars.Count; i++)
        {
            yield return Wait.Seconds(StarEvery);
            var star = Stars[i];
            star.Sprite = starOn;
            star.LocalScale = new(1.6f);
            star.ScaleTo(Vector3.One, 0.3f).Eased(Ease.OutBack);
            effectsAudioSource?.PlayOneShot(starSoundEffect);
        }
    }
}
