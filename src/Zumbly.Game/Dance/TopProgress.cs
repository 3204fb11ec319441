/*
 * Sweeps the timing bar and keeps the song display up to date, all from OnFrame. Each step raises
 * the bar value, StateAt turns it into a window that GetCurrentProgressState hands out, and a full
 * bar goes to End, which counts a miss if one is due and restarts the sweep. Begin arms that miss
 * as a sweep restarts, and SetProgressIsEffective can change it before the end.
 */
using System.Globalization;

namespace Zumbly.Game.Dance;

/// <summary>The timing bar that sweeps over and over, with its windows, and above it the song's progress, name, time left and the score.</summary>
public sealed class TopProgress : Component
{
    public enum TopProgressState
    {
        Begin,
        Normal,
        Good,
        Great,
        Perfect,
        End,
    }

    /// <summary>The step on Easy; Normal and Hard go half as fast again and twice as fast.</summary>
    public const float Value_Add = 0.007f;

    private const float StepSeconds = 0.02f;

    /// <summary>
    /// Begin lasts only from OnEnable to the next OnFrame, because StateAt does not return it.
    /// </summary>
    private TopProgressState _current_progresstate;
    /// <summary>
    /// What the labels last showed, so that text is rebuilt only when the whole second or the score
    /// changes; -1 means nothing shown yet.
    /// </summary>
    private int shownSeconds = -1, shownScore = -1;

    public required Picture _slider { get; init; }

    public DanceProgressControl _danceprogresscontrol { get; private set; } = null!;

    public DanceHowToPlay? _dancehowtoplay { get; set; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    /// <summary>Whether a miss is counted if this sweep ends without a Beat.</summary>
    public bool _progress_Iseffective { get; private set; }

    public required Picture _musicpro { get; init; }

    public required Label _musicname { get; init; }

    public required Label _muisctime { get; init; }

    public required Label _fraction { get; init; }

    /// <summary>The bar's value, 0 to 1.</summary>
    public float _value_add { get; private set; }

    public float time_add { get; private set; }

    /// <summary>The window of a bar value.</summary>
    public static TopProgressState StateAt(float value) => value switch
    {
        <= 0.6f => TopProgressState.Normal,
        <= 0.65f => TopProgressState.Good,
        <= 0.7f => TopProgressState.Great,
        <= 0.8f => TopProgressState.Perfect,
        <= 0.85f => TopProgressState.Great,
        <= 0.9f => TopProgressState.Good,
        < 1 => TopProgressState.Normal,
        _ => TopProgressState.End,
    };

    /// <summary>"m:s" with seconds unpadded, or "0:s" under a minute; fractions are cut off.</summary>
    public static string TimeText(float remaining) => remaining > 60
        ? $"{(int)(remaining / 60)}:{(int)(remaining % 60)}"
        : "0:" + ((int)remaining).ToString(CultureInfo.InvariantCulture);

    public TopProgressState GetCurrentProgressState() => _current_progresstate;

    /// <summary>
    /// A sweep takes about 143 steps on Easy (1 / 0.007), 96 on Normal and 72 on Hard.
    /// </summary>
    public float GetValueAdd() => _dancecontrol.GetCurrentDifficulty() switch
    {
        DanceControl.DanceDifficulty.Normal => Value_Add * 1.5f,
        DanceControl.DanceDifficulty.Hard => Value_Add * 2,
        _ => Value_Add,
    };

    public string GetTime() => TimeText(_dancecontrol.GetMusicLength() - _dancecontrol.GetCurrentMusicTime());

    /// <summary>
    /// A sweep that starts with no arrows shown is not armed, so letting it run out costs nothing.
    /// </summary>
    public void Begin() => _progress_Iseffective = _danceprogresscontrol._arrowIsShow;

    public void SetProgressIsEffective(bool flag) => _progress_Iseffective = flag;

    public void ResetSliderValue()
    {
        _value_add = 0;
        _slider.Fill = 0;
        Begin();
    }

    public void End()
    {
        if (_progress_Iseffective)
        {
            // The miss is reported before the reset, because the reset arms the flag again from
            // the arrows shown at that moment.
            _danceprogresscontrol.AnalyzingError(2);
        }

        ResetSliderValue();
    }

    protected override void OnCreate() => (_dancecontrol, _danceprogresscontrol) = (FindInScene<DanceControl>()!, FindInScene<DanceProgressControl>()!);

    protected override void OnEnable()
    {
        (_value_add, time_add, _current_progresstate, shownSeconds, shownScore) = (0, 0, TopProgressState.Begin, -1, -1);
        _slider.Fill = 0;
    }

    protected override void OnFrame()
    {
        // Time gathers only while the tutorial is not holding the bar. A frame takes one step at
        // most and the surplus is dropped, so frames of 0.015 s give a step every 0.03 s.
        if (_dancehowtoplay is not { HoldsBar: true } && (time_add += Time.Delta) >= StepSeconds)
        {
            time_add = 0;
            _value_add += GetValueAdd();
            _slider.Fill = _value_add;
        }

        _current_progresstate = StateAt(_value_add);
        if (_value_add is >= 0.5f and <= 0.6f)
        {
            _dancehowtoplay?.ShowStep(2);
        }
        else if (_value_add >= 0.75f && _current_progresstate == TopProgressState.Perfect)
        {
            // Perfect ends at 0.8, so this covers 0.75 to 0.8 and, like the step above, is asked
            // for on each frame in its range.
            _dancehowtoplay?.ShowStep(3);
        }
        else if (_current_progresstate == TopProgressState.End)
        {
            End();
        }

        var (time, length) = (_dancecontrol.GetCurrentMusicTime(), _dancecontrol.GetMusicLength());
        _musicpro.Fill = length > 0 ? time / length : 0;
        _musicname.Text = DanceData.Title(_dancecontrol.GetCurrentMusic());
        // With 65.5 s remaining, left is 65 and the label reads "1:5".
        if ((int)(length - time) is var left && left != shownSeconds)
        {
            (shownSeconds, _muisctime.Text) = (left, GetTime());
        }

        if (_dancecontrol.GetCurrentFraction() is var score && score != shownScore)
        {
            (shownScore, _fraction.Text) = (score, score.ToString(CultureInfo.InvariantCulture));
        }
        // The dance is handed over one second before the song ends, and the state test keeps this
        // from repeating once the state has moved on.
        if (time >= length - 1 && _dancecontrol.GetCurrentState() == DanceControl.DanceState.Dance)
        {
            _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceEndReady);
        }
    }
}
