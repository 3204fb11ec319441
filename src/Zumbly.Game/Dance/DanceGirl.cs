namespace Zumbly.Game.Dance;

/// <summary>The dancer: a move for each state of the game, a stumble on a miss, and the dance taken up again where the stumble broke it.</summary>
public sealed class DanceGirl : Component
{
    public const string DanceBegin = "DanceBegin", DanceReady = "DanceReady", Dance1 = "Dance1", Win = "Win", DanceEndReady = "DanceEndReady", Miss = "Miss";

    private const float ReadyDelay = 1.5f;

    public required Animator _dancegirl { get; init; }

    public DanceControl _dancetontrol { get; private set; } = null!;

    /// <summary>The dance state whose clip a stumble interrupts and then resumes.</summary>
    public string _current_ani_name { get; init; } = Dance1;

    /// <summary>How far into its loop the dance was at the last miss.</summary>
    public float _current_normaltime { get; private set; }

    public void SetGirlDanceAnimation(DanceControl.DanceState state)
    {
        CancelTimers();
        switch (state)
        {
            case DanceControl.DanceState.DanceBegin:
                _dancegirl.SetTrigger(DanceBegin);
                break;
            case DanceControl.DanceState.DanceReady:
                After(ReadyDelay, () => _dancegirl.SetTrigger(DanceReady));
                break;
            case DanceControl.DanceState.Dance:
                _current_normaltime = 0;
                _dancegirl.SetTrigger(Dance1);
                break;
            case DanceControl.DanceState.DanceEndReady:
                _dancegirl.SetTrigger(Win);
                break;
            case DanceControl.DanceState.DanceEnd:
                _dancegirl.SetTrigger(DanceEndReady);
                break;
        }
    }

    /// <summary>Keeps only the fraction of the loop, so that the dance resumes inside it rather than past its end.</summary>
    public void Stumble()
    {
        _current_normaltime = _dancegirl.Current.Name == _current_ani_name ? _dancegirl.Progress % 1 : _current_normaltime;
        _dancegirl.SetTrigger(Miss);
    }

    protected override void OnCreate() => _dancetontrol = FindInScene<DanceControl>()!;

    protected override void OnFrame()
    {
        if (_dancetontrol.GetCurrentState() == DanceControl.DanceState.Dance && _dancegirl.Next is null
            && _dancegirl.Current.Name != _current_ani_name && _dancegirl.Current.Name != DanceReady && _dancegirl.Progress >= 1)
        {
            _dancegirl.Play(_current_ani_name, 0.15f, _current_normaltime);
        }
    }
}
