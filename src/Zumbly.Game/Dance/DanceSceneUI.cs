/*
 * Runs one free dance from the waiting music to the paid end panel. OnStart clears the panels,
 * loops the waiting music and starts the Guide routine, which shows hints until the first
 * StartDance call switches the state and the song. OnFrame then follows soundMain, and near the
 * song's end calls DanceEndReady, which schedules DanceEnd to pay the coins.
 */
using System.Globalization;
using Zumbly.Game.Ads;
using Zumbly.Game.Player;

namespace Zumbly.Game.Dance;

/// <summary>The free dance: the song starts with the first move, each kind of move danced earns a point, and the points pay coins at the end.</summary>
public sealed class DanceSceneUI : Component
{
    public enum DanceState
    {
        DanceReady,
        Dance,
        DanceEndReady,
        DanceEnd,
    }

    /// <summary>The dancer's flag for her bow at the end.</summary>
    public const string EndFlag = "End";

    public const int CoinsPerPoint = 30;

    /// <summary>
    /// EndSeconds serves twice: the bow starts that long before the song's end, and the end panel
    /// follows that long after the bow, so it appears about as the music stops.
    /// </summary>
    private const float GuideFirst = 3, GuideEvery = 5, EndSeconds = 5;

    public DanceState _current_state { get; private set; }

    public required DanceAction playAction { get; init; }

    public required AudioSource soundMain { get; init; }

    /// <summary>Holds every source of the music.</summary>
    public required Node musicPlayer { get; init; }

    /// <summary>What the music plays, looping, until the first move.</summary>
    public AudioClip? readyChip { get; init; }

    public required AudioClip danceChip { get; init; }

    public required Node playPanel { get; init; }

    public required Picture progressBar { get; init; }

    /// <summary>One for each kind of move, shown once it has been danced.</summary>
    public required IReadOnlyList<Node> topAdditions { get; init; }

    public required Node guideHand { get; init; }

    public required Animator guideAnim { get; init; }

    public required IReadOnlyList<Node> endAdditions { get; init; }

    public required Node endPanel { get; init; }

    public required Label coinsLbl { get; init; }

    public required Node doubleButton { get; init; }

    public required Node particleParent { get; init; }

    public required IReadOnlyList<Func<Node>> additionParticle { get; init; }

    public MeshRenderer? backgroundRender { get; init; }

    public IReadOnlyList<Color> backgroundColors { get; init; } = [];

    /// <summary>The move that the guide shows next.</summary>
    public int a { get; private set; }

    /// <summary>The kinds of move danced, 0 to 3.</summary>
    public int score { get; private set; }

    /// <summary>Whether swipes are over: from the bow on.</summary>
    public bool IsSwipeClosed => _current_state is DanceState.DanceEndReady or DanceState.DanceEnd;

    /// <summary>
    /// The kind indexes topAdditions, endAdditions and additionParticle alike, so the three lists
    /// must keep the same order.
    /// </summary>
    public void StartDance(int kind)
    {
        if (_current_state == DanceState.DanceReady)
        {
            _current_state = DanceState.Dance;
            HideGuide();
            foreach (var source in musicPlayer.FindAll<AudioSource>())
            {
                // The waiting clip was looping; the song must play through once, since OnFrame
                // finds its end by position.
                source.Loop = false;
                source.Play(danceChip);
            }
        }

        // The top node's Active flag doubles as the record of what has been danced, so a repeated
        // kind earns no second point but still gets its burst below.
        if (!topAdditions[kind].Active)
        {
            score++;
            topAdditions[kind].Active = endAdditions[kind].Active = true;
        }

        DanceVideo.Burst(particleParent, additionParticle[kind]);
    }

    public void DanceEndReady()
    {
        // Leaving Dance stops OnFrame from coming back here on the next frame, which would
        // schedule DanceEnd again and pay twice.
        _current_state = DanceState.DanceEndReady;
        playPanel.Active = false;
        HideGuide();
        playAction.PlayEndDance();
        After(EndSeconds, DanceEnd);
    }

    /// <summary>
    /// Two kinds danced pay 60 coins. With no points the double button is hidden, as there is
    /// nothing to double.
    /// </summary>
    public void DanceEnd()
    {
        _current_state = DanceState.DanceEnd;
        PlayerPrefsKey.AddGameCoins(score * CoinsPerPoint);
        coinsLbl.Text = (score * CoinsPerPoint).ToString(CultureInfo.InvariantCulture);
        doubleButton.Active = score > 0;
        endPanel.Active = true;
    }

    /// <summary>A completed video pays twice the first amount again.</summary>
    public void DoubleCoin()
    {
        if (DanceVideo.IsReady)
        {
            DanceVideo.Show(new VideoListener(this)
            {
                Completed = state =>
                {
                    // Any other ending pays nothing and leaves the button up. After a score of 2
                    // the video adds 120 to the 60 already paid, and the label shows the 120.
                    if (state == VideoCompletion.COMPLETED)
                    {
                        coinsLbl.Text = (score * CoinsPerPoint * 2).ToString(CultureInfo.InvariantCulture);
                        doubleButton.Active = false;
                        PlayerPrefsKey.AddGameCoins(score * CoinsPerPoint * 2);
                    }
                },
            });
        }
    }

    public void ClickBackToHome() => DanceVideo.BackToHome(App);

    /// <param name="index">A decimal number.</param>
    public void SetBackgroundColor(string index)
    {
        // Text that is no number, an index outside the list or a missing renderer leaves the
        // colour as it was.
        if (int.TryParse(index, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= 0 && n < backgroundColors.Count && backgroundRender is not null)
        {
            backgroundRender.Tint = backgroundColors[n];
        }
    }

    public void StartGuide(string trigger)
    {
        guideHand.Active = true;
        guideAnim.SetTrigger(trigger);
    }

    public void HideGuide() => guideHand.Active = false;

    protected override void OnStart()
    {
        progressBar.Fill = 0;
        endPanel.Active = false;
        HideGuide();
        foreach (var kind in topAdditions.Concat(endAdditions))
        {
            kind.Active = false;
        }

        foreach (var source in musicPlayer.FindAll<AudioSource>())
        {
            source.Loop = true;
            source.Play(readyChip ?? source.Clip);
        }

        Run(Guide());
    }

    protected override void OnFrame()
    {
        if (_current_state != DanceState.Dance || soundMain.Clip is not { } song)
        {
            return;
        }

        progressBar.Fill = Maths.Clamp01(soundMain.Position / song.Length);
        // A 60 s song starts the bow at 55 s, with the bar near 0.92.
        if (soundMain.Position >= song.Length - EndSeconds)
        {
            DanceEndReady();
        }
    }

    private IEnumerator<Wait> Guide()
    {
        yield return Wait.Seconds(GuideFirst);
        // The state is tested after each wait, so the routine ends by itself and shows no new hint
        // once the dance has begun.
        while (_current_state == DanceState.DanceReady)
        {
            // The enum member's name is the animator's trigger, so renaming a DanceType member
            // changes the trigger asked for.
            StartGuide(((DanceAction.DanceType)a).ToString());
            a = (a + 1) % 6;
            yield return Wait.Seconds(GuideEvery);
        }
    }
}
