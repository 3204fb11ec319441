/*
 * Runs a round of the arrow game as a state machine and keeps its score. SetCurrentState stores
 * the state, and CheckDanceState hides the panels, cancels the timers and performs the new state's
 * entry action. A round goes from DanceBegin through DanceReady, Dance and DanceEndReady to
 * DanceEnd; only the last of these steps is taken here by a timer, the others are requested
 * through SetCurrentState. The judgement methods, SetPerfect to SetMiss, update score, runs and
 * combo and pass them to the effect panel.
 */
namespace Zumbly.Game.Dance;

/// <summary>The arrow game's states, score and runs of judgements, and who is told of each.</summary>
public sealed class DanceControl : Component
{
    public enum DanceState
    {
        DanceBegin,
        DanceReady,
        Dance,

        /// <summary>Has no entry action.</summary>
        DanceShowTime,
        DanceEndReady,
        DanceEnd,
    }

    public enum DanceDifficulty
    {
        Easy,
        Normal,
        Hard,
    }

    private const float LeadInSeconds = 10, FirstArrowsSeconds = 2, EndSeconds = 5;

    /// <summary>
    /// Starts as DanceBegin, the enum's zero value, so OnStart opens the start panel unless another
    /// state was set before.
    /// </summary>
    private DanceState _current_state;
    private DanceDifficulty _current_difficulty;
    private int _current_muisc;
    private int _current_fraction;

    public required DanceGirl _dancegirl { get; init; }

    public required DanceSoundManager _dancesoundmanager { get; init; }

    /// <summary>The countdown.</summary>
    public required DancePanelReadyToDance _dancepanelready { get; init; }

    /// <summary>The lead-in.</summary>
    public required DancePanelBeginToReady _dancepanelbegin { get; init; }

    public required DancePanelShowEffect _dancepanelshoweffect { get; init; }

    public CameraSwitcher? _cameraSwitcher { get; init; }

    /// <summary>The buttons, shown while dancing.</summary>
    public required Node _dancebuttoncontrol { get; init; }

    public required DanceProgressControl _danceprogresscontrol { get; init; }

    /// <summary>The arrow rows and the timing bar.</summary>
    public required Node ArrowArea { get; init; }

    public required DancePanelBegin _panelbegin { get; init; }

    public required DancePanelEnd _panelend { get; init; }

    public required AudioSource SoundSource { get; init; }

    /// <summary>Told of every state change, for the stage's show.</summary>
    public StageDirector? Director { get; init; }

    public int _current_all_product { get; private set; }

    public int _current_all_miss { get; private set; }

    public int _current_combo { get; private set; }

    public int _max_combo { get; private set; }

    public int _current_miss { get; private set; }

    public int _max_miss { get; private set; }

    public int _current_good { get; private set; }

    public int _max_good { get; private set; }

    public int _current_great { get; private set; }

    public int _max_great { get; private set; }

    public int _current_perfect { get; private set; }

    public int _max_perfect { get; private set; }

    public DanceState GetCurrentState() => _current_state;

    /// <summary>
    /// Setting the current state again repeats its entry action; for DanceReady that clears the
    /// score.
    /// </summary>
    public void SetCurrentState(DanceState state)
    {
        _current_state = state;
        CheckDanceState();
    }

    public DanceDifficulty GetCurrentDifficulty() => _current_difficulty;

    public void SetCurrentDifficulty(DanceDifficulty difficulty) => _current_difficulty = difficulty;

    public int GetCurrentMusic() => _current_muisc;

    public void SetCurrentMusic(int song) => _current_muisc = song;

    public int GetCurrentFraction() => _current_fraction;

    /// <summary>Adds to the score.</summary>
    public void SetCurrentFraction(int points) => _current_fraction += points;

    /// <summary>
    /// Adds to the total, as SetAllMiss does; only ResetData takes them back to zero.
    /// </summary>
    public void SetAllProduct(int count) => _current_all_product += count;

    public void SetAllMiss(int count) => _current_all_miss += count;

    /// <summary>
    /// Clears score, totals and runs, but keeps the chosen song and difficulty.
    /// </summary>
    public void ResetData()
    {
        _current_fraction = 0;
        _current_all_product = _current_all_miss = 0;
        _current_combo = _max_combo = _current_miss = _max_miss = 0;
        _current_good = _max_good = _current_great = _max_great = _current_perfect = _max_perfect = 0;
    }

    /// <summary>
    /// A run counts equal judgements in a row, so each judgement ends the runs of the others, while
    /// the combo goes on through all hits. Perfect, Perfect, Great gives 20 + 20 + 10 = 50 points,
    /// a best Perfect run of 2 and a combo of 3.
    /// </summary>
    public void SetPerfect()
    {
        SetCurrentFraction(20);
        _current_good = _current_great = _current_miss = 0;
        // The increment comes first, so the maximum includes this hit.
        _max_perfect = Math.Max(_max_perfect, ++_current_perfect);
        Hit(DancePanelShowEffect.Judgement.Perfect, _current_perfect);
    }

    public void SetGreate()
    {
        SetCurrentFraction(10);
        _current_good = _current_perfect = _current_miss = 0;
        _max_great = Math.Max(_max_great, ++_current_great);
        Hit(DancePanelShowEffect.Judgement.Great, _current_great);
    }

    public void SetGood()
    {
        SetCurrentFraction(5);
        _current_great = _current_perfect = _current_miss = 0;
        _max_good = Math.Max(_max_good, ++_current_good);
        Hit(DancePanelShowEffect.Judgement.Good, _current_good);
    }

    /// <summary>
    /// Ends the combo as well as the runs but takes no points away; the maxima stay. The total of
    /// misses is kept separately through SetAllMiss.
    /// </summary>
    public void SetMiss()
    {
        _current_good = _current_great = _current_perfect = _current_combo = 0;
        _max_miss = Math.Max(_max_miss, ++_current_miss);
        _dancepanelshoweffect.ShowMiss(_current_miss);
        _dancegirl.Stumble();
    }

    /// <summary>Closes the settings, and the start panel shows what they chose.</summary>
    public void SetDancePanelSetHide() => _panelbegin.PanelResetData();

    /// <summary>Ends the dance: for the end button.</summary>
    public void SetDanceEnd() => SetCurrentState(DanceState.DanceEndReady);

    public void SetCameraDanceState(bool on)
    {
        if (_cameraSwitcher is null)
        {
            return;
        }

        if (on)
        {
            _cameraSwitcher.StartAutoChange();
        }
        else
        {
            // This variant also puts the camera back at its starting position, where
            // StopAutoChange would leave it at the last spot.
            _cameraSwitcher.StopAutoChange1();
        }
    }

    public void PlaySound(AudioClip? clip) => SoundSource.PlayOneShot(clip);

    public float GetCurrentMusicTime() => _dancesoundmanager.MusicTime;

    public float GetMusicLength() => _dancesoundmanager.MusicLength;

    protected override void OnStart() => CheckDanceState();

    private void Hit(DancePanelShowEffect.Judgement judgement, int run)
    {
        _max_combo = Math.Max(_max_combo, ++_current_combo);
        _dancepanelshoweffect.Show(judgement, run, _current_combo);
    }

    /// <summary>
    /// Everything is hidden first, so each case switches on only what its state shows. A new panel
    /// has to be added to this list too, or it stays visible in later states.
    /// </summary>
    private void CheckDanceState()
    {
        _dancebuttoncontrol.Active = false;
        _dancepanelshoweffect.Panel.Active = false;
        ArrowArea.Active = false;
        _panelbegin.Panel.Active = false;
        _panelend.Panel.Active = false;
        // Keeps a timer of the state being left from firing in the new one: ending during the
        // lead-in must not start the countdown afterwards.
        CancelTimers();
        switch (_current_state)
        {
            case DanceState.DanceBegin:
                _panelbegin.Panel.Active = true;
                _panelbegin.PanelResetData();
                break;
            case DanceState.DanceReady:
                // Clearing here rather than at the end leaves the results in place while DanceEnd
                // shows its panel.
                ResetData();
                _dancepanelbegin.Show();
                _danceprogresscontrol.ClearAllData();
                // The state stays DanceReady when the countdown begins; nothing in this class
                // moves on to Dance.
                After(LeadInSeconds, _dancepanelready.Begin);
                break;
            case DanceState.Dance:
                // The camera roams only while its button lets it.
                SetCameraDanceState(_dancebuttoncontrol.Get<DanceButtonControl>()?.is_camera ?? true);
                _dancebuttoncontrol.Active = true;
                ArrowArea.Active = true;
                _danceprogresscontrol.WaitGameToShowArrow(FirstArrowsSeconds);
                _dancepanelshoweffect.Panel.Active = true;
                break;
            case DanceState.DanceEndReady:
                // No new state is needed to stop the arrows, and the camera goes on as it was for
                // the five seconds until DanceEnd.
                _danceprogresscontrol.StopArrows();
                After(EndSeconds, () => SetCurrentState(DanceState.DanceEnd));
                break;
            case DanceState.DanceEnd:
                SetCameraDanceState(false);
                _panelend.Show();
                break;
        }

        // During DanceShowTime the girl, the music and the director carry on with the previous
        // state, though the panels are hidden and the timers cancelled all the same.
        if (_current_state != DanceState.DanceShowTime)
        {
            _dancegirl.SetGirlDanceAnimation(_current_state);
            _dancesoundmanager.SetGirlDanceMusic(_current_state);
            Director?.OnState(_current_state);
        }
    }
}
