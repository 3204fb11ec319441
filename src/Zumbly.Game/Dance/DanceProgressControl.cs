namespace Zumbly.Game.Dance;

/// <summary>The arrow combinations: which come, what the player has entered of them, and how each is judged on the beat.</summary>
public sealed class DanceProgressControl : Component
{
    public enum ArrowOrientation
    {
        UP,
        Down,
        Left,
        Right,
    }

    /// <summary>Combinations come in a cycle of this many, starting short.</summary>
    public const int Cycle = 15;

    /// <summary>No combination comes with less of the song left than this.</summary>
    private const float LastArrowsSeconds = 15;

    private readonly List<ArrowOrientation> _listarrow = [];

    public required TopProgress _topprogress { get; init; }

    public required DownProgress _downprogress { get; init; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    public DanceHowToPlay? _dancehowtoplay { get; init; }

    public IReadOnlyList<ArrowOrientation> Arrows => _listarrow;

    public int _current_arrow_tag { get; private set; }

    public bool _allArrowMatch { get; private set; }

    public bool _analyzingmatch { get; private set; }

    public bool _arrowIsShow { get; private set; }

    public int _current_product_arrow { get; private set; }

    /// <summary>How many arrows the combination at place <paramref name="p"/> of the cycle has; the long ones draw on the dice.</summary>
    public static int LengthAt(int p, DanceControl.DanceDifficulty difficulty, Random random) => p switch
    {
        0 => 1,
        1 or 2 => 2,
        3 or 4 => 3,
        5 => 4,
        _ => 1 + random.Range(3, (int)difficulty + 5),
    };

    public void WaitGameToShowArrow(float seconds) => Run(Wait(seconds));

    public void ClearAllData()
    {
        StopRoutines();
        _current_product_arrow = 0;
        ClearCombination();
    }

    /// <summary>No more combinations, for a dance that is over: one still on its way would count against the result.</summary>
    public void StopArrows()
    {
        StopRoutines();
        ClearCombination();
    }

    public void SetCurrentArrow(ArrowOrientation orientation)
    {
        if (_allArrowMatch || _current_arrow_tag >= _listarrow.Count || _listarrow[_current_arrow_tag] != orientation)
        {
            return;
        }

        _downprogress.SetCurrentArrow(_current_arrow_tag);
        if (++_current_arrow_tag == _listarrow.Count)
        {
            _allArrowMatch = true;
        }
    }

    public void Beat()
    {
        if (_listarrow.Count == 0)
        {
            return;
        }

        _topprogress.SetProgressIsEffective(false);
        Analyzingmatch();
    }

    public void AnalyzingError(float delay)
    {
        _dancecontrol.SetMiss();
        _dancecontrol.SetAllMiss(1);
        ResetProgressData(delay);
    }

    public void ResetProgressData(float delay)
    {
        ClearCombination();
        if (_dancecontrol.GetMusicLength() - _dancecontrol.GetCurrentMusicTime() >= LastArrowsSeconds)
        {
            WaitGameToShowArrow(delay);
        }
    }

    protected override void OnCreate() => _dancecontrol = FindInScene<DanceControl>()!;

    private IEnumerator<Wait> Wait(float seconds)
    {
        yield return Engine.Scenes.Wait.Seconds(seconds);
        ProgressArrowShow();
    }

    private void ProgressArrowShow()
    {
        _arrowIsShow = true;
        ProduceArrow();
        _downprogress.SetCurrentArrowCombination(_listarrow);
    }

    private void ProduceArrow()
    {
        _listarrow.Clear();
        _current_arrow_tag = 0;
        _allArrowMatch = false;
        var count = LengthAt(_current_product_arrow, _dancecontrol.GetCurrentDifficulty(), Random);
        var lesson = _dancehowtoplay is { is_show_howtoplay: true };
        for (var i = 0; i < count; i++)
        {
            _listarrow.Add(lesson ? ArrowOrientation.UP : (ArrowOrientation)Random.Range(0, 4));
        }

        _dancecontrol.SetAllProduct(1);
        _current_product_arrow = (_current_product_arrow + 1) % Cycle;
    }

    private void Analyzingmatch()
    {
        _analyzingmatch = true;
        var state = _topprogress.GetCurrentProgressState();
        if (_allArrowMatch && state is TopProgress.TopProgressState.Perfect or TopProgress.TopProgressState.Great or TopProgress.TopProgressState.Good)
        {
            switch (state)
            {
                case TopProgress.TopProgressState.Perfect:
                    _dancecontrol.SetPerfect();
                    break;
                case TopProgress.TopProgressState.Great:
                    _dancecontrol.SetGreate();
                    break;
                default:
                    _dancecontrol.SetGood();
                    break;
            }

            ResetProgressData(0);
        }
        else
        {
            AnalyzingError(1);
        }
    }

    /// <remarks>The bar forgets too that its sweep had a combination, or the next game would begin with a miss.</remarks>
    private void ClearCombination()
    {
        (_allArrowMatch, _analyzingmatch, _arrowIsShow, _current_arrow_tag) = (false, false, false, 0);
        _topprogress.SetProgressIsEffective(false);
        _listarrow.Clear();
        _downprogress.SetAllArrowCombinationHide();
    }
}
