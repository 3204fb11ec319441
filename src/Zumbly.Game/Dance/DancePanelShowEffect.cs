/*
 * Shows one judgement word at a time over the dancer's head, with the combo beside it unless the
 * judgement is a miss. Show and ShowMiss both go through ShowOnly, which stops the other words,
 * hides the combo and plays the chosen word; Show then brings the combo in through a zero-delay
 * timer. OnLateFrame keeps both over their places in the scene. DanceFontEffect runs one word's
 * pop and fade on its own tweens and timers.
 */
using System.Globalization;

namespace Zumbly.Game.Dance;

/// <summary>A judgement's word over the dancer's head, with the length of its run, and the combo beside it.</summary>
public sealed class DancePanelShowEffect : Component
{
    /// <summary>The panel of the effects, shown while dancing.</summary>
    public required Widget Panel { get; init; }

    public enum Judgement
    {
        Miss,
        Good,
        Great,
        Perfect,
    }

    public required DanceFontEffect _effect_perfect { get; init; }

    public required DanceFontEffect _effect_good { get; init; }

    public required DanceFontEffect _effect_great { get; init; }

    public required DanceFontEffect _effect_miss { get; init; }

    public required DanceFontEffect _effect_combo { get; init; }

    public required Node _head_position { get; init; }

    public required Node _head_combo_position { get; init; }

    public AudioClip? _clipmiss { get; init; }

    public DanceFontEffect? _current_effect { get; private set; }

    private IEnumerable<DanceFontEffect> Judgements => [_effect_perfect, _effect_good, _effect_great, _effect_miss];

    public void Show(Judgement judgement, int run, int combo)
    {
        // Misses come through ShowMiss; whatever is neither Perfect nor Great gets the Good word
        // here.
        var effect = judgement switch { Judgement.Perfect => _effect_perfect, Judgement.Great => _effect_great, _ => _effect_good };
        ShowOnly(effect, run);
        After(0, () =>
        {
            _effect_combo.SetNumber(combo);
            _effect_combo.Play();
        });
    }

    public void ShowMiss(int run)
    {
        ShowOnly(_effect_miss, run);
        FindInScene<DanceControl>()?.PlaySound(_clipmiss);
    }

    public void EndAnimation()
    {
        // Null until the first judgement, when there is no word to hide yet; hiding the words does
        // not clear it.
        if (_current_effect is not null)
        {
            foreach (var effect in Judgements)
            {
                effect.Node.Active = false;
            }
        }
    }

    public void EndComboAnimation()
    {
        if (_current_effect is not null)
        {
            _effect_combo.Node.Active = false;
        }
    }

    protected override void OnStart()
    {
        foreach (var effect in Judgements.Append(_effect_combo))
        {
            effect.Node.Active = false;
        }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        Place(_current_effect, _head_position);
        if (_effect_combo.Node.Active)
        {
            Place(_effect_combo, _head_combo_position);
        }

        void Place(DanceFontEffect? effect, Node over)
        {
            // Z must be above 0, in front of the camera; otherwise the word keeps its last offset.
            if (effect is not null && camera.WorldToScreen(over.Position) is { Z: > 0 } seen && effect.Node is Widget { Parent: Widget parent } widget)
            {
                widget.Offset = parent.FromScreen(seen.XY);
            }
        }
    }

    private void ShowOnly(DanceFontEffect effect, int run)
    {
        foreach (var other in Judgements)
        {
            // A word that makes way ends there, so that its fading cannot end the one after it.
            if (other != effect)
            {
                other.Stop();
            }
        }

        _effect_combo.Node.Active = false;
        _current_effect = effect;
        effect.SetNumber(run);
        // The same word twice running was not stopped above, so Play restarts it from its small
        // size.
        effect.Play();
    }
}

/// <summary>A word and a number such as "X3", which pops up and fades.</summary>
public sealed class DanceFontEffect : Component
{
    private const float Seconds = 0.9f;

    public required Label Number { get; init; }

    /// <summary>Called when it has faded.</summary>
    public Action? Ended { get; init; }

    public void SetNumber(int number) => Number.Text = "X" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hidden at once, and its fading forgotten.</summary>
    public void Stop()
    {
        ((Widget)Node).KillTweens();
        // Drops the pending call of Ended too, so a stopped word does not report an end.
        CancelTimers();
        Node.Active = false;
    }

    public void Play()
    {
        var widget = (Widget)Node;
        Node.Active = true;
        widget.KillTweens();
        // A replay must not inherit old timers: played again after 0.5 s, the word would otherwise
        // start fading 0.1 s later, at the first run's 0.6 s mark.
        CancelTimers();
        (widget.LocalScale, widget.Alpha) = (new(0.4f), 0.2f);
        widget.ScaleTo(Vector3.One, 0.35f).Eased(Ease.OutBack);
        widget.FadeTo(1, 0.15f);
        // The fade starts at 0.6 s and takes 0.3 s, so it is done at 0.9 s, when Ended is called;
        // Play itself leaves the node active.
        After(Seconds - 0.3f, () => widget.FadeTo(0, 0.3f));
        After(Seconds, () => Ended?.Invoke());
    }
}
