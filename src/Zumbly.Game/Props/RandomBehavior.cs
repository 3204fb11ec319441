using Zumbly.Game.Player;

namespace Zumbly.Game.Props;

/// <summary>On a junction: picks which of a group of states comes next, never the same twice running.</summary>
public class RandomBehavior : StateBehaviour
{
    private int BeforeId = -1;

    public string Parameter { get; init; } = PetAnimation.PrologueType;

    public required int Range { get; init; }

    public override void OnEnter(Animator animator)
    {
        var CurrentId = App.Current.Random.Range(0, Range);
        if (CurrentId == BeforeId)
        {
            CurrentId = CurrentId + 1 < Range ? CurrentId + 1 : 0;
        }

        animator.SetInteger(Parameter, BeforeId = CurrentId);
    }
}

/// <summary>The same pick on a plain state, which may allow repeats.</summary>
public sealed class RandomBehavior2 : RandomBehavior
{
    public bool IsControlRandom { get; init; } = true;

    public override void OnEnter(Animator animator)
    {
        if (IsControlRandom)
        {
            base.OnEnter(animator);
        }
        else
        {
            animator.SetInteger(Parameter, App.Current.Random.Range(0, Range));
        }
    }
}
