/*
 * Passes button presses on to DanceProgressControl, which gets the arrows and beats, and to
 * DanceControl, which plays the sounds and switches the camera. OnFrame feeds the keys to the
 * buttons as pointer events. While the how-to-play lesson shows, Down, Left and Right do nothing,
 * and Up and Beat finish its steps 2 and 3.
 */
namespace Zumbly.Game.Dance;

/// <summary>The four direction buttons, Beat, the camera switch and the end button; the arrow keys and Space press them too.</summary>
public sealed class DanceButtonControl : Component
{
    /// <summary>
    /// Paired by index with KeyButtons, so both must keep the same order.
    /// </summary>
    private static readonly Key[] Keys = [Key.Up, Key.Down, Key.Left, Key.Right, Key.Action1];

    /// <summary>
    /// Filled by OnCreate, as is _dancecontrol; neither may be used before that.
    /// </summary>
    public DanceProgressControl _danceprogresscontrol { get; private set; } = null!;

    public DanceHowToPlay? _dancehowtoplay { get; set; }

    public DanceControl _dancecontrol { get; private set; } = null!;

    public AudioClip? _clipup { get; init; }

    public AudioClip? _clipdown { get; init; }

    public AudioClip? _clipleft { get; init; }

    public AudioClip? _clipright { get; init; }

    public AudioClip? _beat { get; init; }

    /// <summary>The camera button, whose picture says whether the camera roams.</summary>
    public required Button _buttoncamera { get; init; }

    public required Sprite CameraOn { get; init; }

    public required Sprite CameraOff { get; init; }

    /// <summary>The buttons that the keys press, Up, Down, Left, Right and Beat, so that a key press looks like a tap.</summary>
    public IReadOnlyList<Button> KeyButtons { get; init; } = [];

    public bool is_camera { get; private set; } = true;

    private bool IsLesson => _dancehowtoplay is { is_show_howtoplay: true };

    public void ButtonUp()
    {
        // Up both finishes step 2 and enters its arrow, so the lesson's press counts like any
        // other.
        if (_dancehowtoplay is { is_step2: true })
        {
            _dancehowtoplay.FinishedStep(2);
        }

        Enter(DanceProgressControl.ArrowOrientation.UP, _clipup);
    }

    public void ButtonDown()
    {
        if (!IsLesson)
        {
            Enter(DanceProgressControl.ArrowOrientation.Down, _clipdown);
        }
    }

    public void ButtonLeft()
    {
        if (!IsLesson)
        {
            Enter(DanceProgressControl.ArrowOrientation.Left, _clipleft);
        }
    }

    public void ButtonRight()
    {
        if (!IsLesson)
        {
            Enter(DanceProgressControl.ArrowOrientation.Right, _clipright);
        }
    }

    public void ButtonBeat()
    {
        if (_dancehowtoplay is { is_show_howtoplay: true } lesson)
        {
            // Step 2 waits for Up, so Beat is ignored until then.
            if (lesson.is_step2)
            {
                return;
            }

            lesson.FinishedStep(3);
        }

        _danceprogresscontrol.Beat();
        _dancecontrol.PlaySound(_beat);
    }

    public void ButtonCamera()
    {
        // DanceControl also reads this flag when the dance begins, so the player's choice holds
        // for the next dance.
        is_camera = !is_camera;
        _buttoncamera.Face.Sprite = is_camera ? CameraOn : CameraOff;
        _dancecontrol.SetCameraDanceState(is_camera);
    }

    public void EndDance() => _dancecontrol.SetCurrentState(DanceControl.DanceState.DanceEndReady);

    /// <summary>
    /// The scene must contain both components, since the handlers use them without a null check.
    /// </summary>
    protected override void OnCreate() => (_dancecontrol, _danceprogresscontrol) = (FindInScene<DanceControl>()!, FindInScene<DanceProgressControl>()!);

    protected override void OnFrame()
    {
        // Stops at the shorter list: with three buttons, only Up, Down and Left respond.
        for (var i = 0; i < KeyButtons.Count && i < Keys.Length; i++)
        {
            var button = KeyButtons[i];
            if (Input.WasPressed(Keys[i]))
            {
                // Press and click are sent together, so a key acts when it goes down; the release
                // only lets the button up.
                button.OnPointerDown();
                button.OnPointerClick();
            }
            else if (Input.WasReleased(Keys[i]))
            {
                button.OnPointerUp();
            }
        }
    }

    private void Enter(DanceProgressControl.ArrowOrientation orientation, AudioClip? clip)
    {
        _danceprogresscontrol.SetCurrentArrow(orientation);
        _dancecontrol.PlaySound(clip);
    }
}
