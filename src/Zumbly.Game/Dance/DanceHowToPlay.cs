/*
 * Leads a first-time player through three steps, each shown at most once. ShowStep spends a step's
 * is_show_step flag and raises its is_step flag; FinishedStep lowers that again, but only for a
 * step that is showing, and hides the hand. Step 1 comes by itself half a second after OnStart.
 * While is_show_howtoplay holds, DanceProgressControl deals only UP arrows and DancePanelBegin
 * keeps the settings shut.
 */
namespace Zumbly.Game.Dance;

/// <summary>The first game's lesson: a hand points at the start button, then at Up when the bar nears its middle, then at Beat in it.</summary>
public sealed class DanceHowToPlay : Component
{
    public const string StoreKey = "DanceHow";

    public required Widget _positon1 { get; init; }

    public required Widget _positon2 { get; init; }

    public required Widget _positon3 { get; init; }

    /// <summary>The pointing hand.</summary>
    public required Widget _panshouzhi { get; init; }

    /// <summary>The Up button, which beckons during step 2.</summary>
    public required Widget _button_up { get; init; }

    /// <summary>The Beat button, which beckons during step 3.</summary>
    public required Widget _throw { get; init; }

    public bool is_show_howtoplay { get; private set; }

    /// <summary>
    /// True until step 1 has been shown; nothing sets it back, so a repeated ShowStep(1) does
    /// nothing.
    /// </summary>
    public bool is_show_step1 { get; private set; } = true;

    public bool is_show_step2 { get; private set; } = true;

    public bool is_show_step3 { get; private set; } = true;

    public bool is_step1 { get; private set; }

    public bool is_step2 { get; private set; }

    public bool is_step3 { get; private set; }

    /// <summary>Whether the bar must stand still: while step 2 or 3 shows.</summary>
    public bool HoldsBar => is_step2 || is_step3;

    public void ShowStep(int step)
    {
        if (!is_show_howtoplay)
        {
            return;
        }

        switch (step)
        {
            case 1 when is_show_step1:
                (is_show_step1, is_step1) = (false, true);
                Point(_positon1);
                break;
            case 2 when is_show_step2:
                (is_show_step2, is_step2) = (false, true);
                Point(_positon2);
                Beckon(_button_up);
                break;
            case 3 when is_show_step3:
                (is_show_step3, is_step3) = (false, true);
                Point(_positon3);
                Beckon(_throw);
                break;
        }
    }

    public void FinishedStep(int step)
    {
        switch (step)
        {
            case 1 when is_step1:
                is_step1 = false;
                _panshouzhi.Active = false;
                break;
            case 2 when is_step2:
                is_step2 = false;
                _panshouzhi.Active = false;
                Still(_button_up);
                break;
            case 3 when is_step3:
                is_step3 = false;
                _panshouzhi.Active = false;
                Still(_throw);
                // Step 3 closes the whole lesson, and the stored 0 keeps it from coming back at
                // the next OnStart.
                is_show_howtoplay = false;
                Store.SetInt(StoreKey, 0);
                break;
        }
    }

    protected override void OnStart()
    {
        _panshouzhi.Active = false;
        // With nothing stored the default of 1 counts, so a new player gets the lesson.
        is_show_howtoplay = Store.GetInt(StoreKey, 1) == 1;
        if (is_show_howtoplay)
        {
            After(0.5f, () => ShowStep(1));
        }
    }

    private static void Beckon(Widget button)
    {
        button.KillTweens();
        button.Add(new Beckoning());
    }

    private static void Still(Widget button)
    {
        button.Get<Beckoning>()?.Remove();
        button.KillTweens();
        // Beckoning leaves the scale wherever its last frame put it, up to 1.12, so it is set back
        // here.
        button.LocalScale = Vector3.One;
    }

    private void Point(Widget at)
    {
        _panshouzhi.Active = true;
        if (_panshouzhi.Parent is Widget parent)
        {
            // The hand and its target may have different parents, so the target's screen centre is
            // turned into an offset within the hand's own parent.
            _panshouzhi.Offset = parent.FromScreen(at.ScreenCentre);
        }
    }

    /// <summary>Swells and shrinks, to say "press me".</summary>
    private sealed class Beckoning : Component
    {
        /// <summary>
        /// The scale goes from 1 to 1.12 and back about every 0.63 s, since the absolute sine
        /// repeats after pi / 5.
        /// </summary>
        protected override void OnLateFrame() => Node.LocalScale = new(1 + 0.12f * MathF.Abs(MathF.Sin(Time.Now * 5)));
    }
}
