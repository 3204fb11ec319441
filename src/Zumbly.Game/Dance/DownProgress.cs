namespace Zumbly.Game.Dance;

/// <summary>The rows of arrows under the bar: row k holds k + 1 arrows, and the one that fits the combination shows it.</summary>
public sealed class DownProgress : Component
{
    public required IReadOnlyList<ArrowCombination> _arrowcombination { get; init; }

    public int _current_tag { get; private set; } = -1;

    public void SetCurrentArrowCombination(IReadOnlyList<DanceProgressControl.ArrowOrientation> arrows)
    {
        SetAllArrowCombinationHide();
        if (arrows.Count >= 1 && arrows.Count <= _arrowcombination.Count)
        {
            _current_tag = arrows.Count - 1;
            var row = _arrowcombination[_current_tag];
            row.Node.Active = true;
            row.SetArrowSprite(arrows);
        }
    }

    /// <summary>Lights the arrow just entered.</summary>
    public void SetCurrentArrow(int index)
    {
        if (_current_tag >= 0)
        {
            _arrowcombination[_current_tag].SetArrowhideSprite(index);
        }
    }

    public void SetAllArrowCombinationHide()
    {
        foreach (var row in _arrowcombination)
        {
            row.Node.Active = false;
        }

        _current_tag = -1;
    }

    protected override void OnStart() => SetAllArrowCombinationHide();
}

/// <summary>One row of arrows.</summary>
public sealed class ArrowCombination : Component
{
    public required IReadOnlyList<Arrow> _arrowcombination { get; init; }

    public void SetArrowSprite(IReadOnlyList<DanceProgressControl.ArrowOrientation> arrows)
    {
        for (var i = 0; i < _arrowcombination.Count && i < arrows.Count; i++)
        {
            _arrowcombination[i].SetArrowSprite(arrows[i]);
        }
    }

    public void SetArrowhideSprite(int index)
    {
        if (index >= 0 && index < _arrowcombination.Count)
        {
            _arrowcombination[index].SetArrowHideSprite();
        }
    }
}

/// <summary>One arrow: its colour while it is still to enter, lit once entered.</summary>
public sealed class Arrow : Component
{
    /// <summary>Up, down, left and right, still to enter and entered.</summary>
    public required IReadOnlyList<Sprite> Shown { get; init; }

    public required IReadOnlyList<Sprite> Entered { get; init; }

    public required Picture _sprite { get; init; }

    public DanceProgressControl.ArrowOrientation _currentArrowOrientation { get; private set; }

    /// <summary>Whether it has been entered.</summary>
    public bool IsEntered { get; private set; }

    public void SetArrowSprite(DanceProgressControl.ArrowOrientation orientation)
    {
        (_currentArrowOrientation, IsEntered) = (orientation, false);
        _sprite.Sprite = Shown[Index(orientation)];
        _sprite.KillTweens();
        _sprite.LocalScale = Vector3.One;
    }

    public void SetArrowHideSprite()
    {
        IsEntered = true;
        _sprite.Sprite = Entered[Index(_currentArrowOrientation)];
        _sprite.KillTweens();
        _sprite.LocalScale = new(1.35f);
        _sprite.ScaleTo(new(1.1f), 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>Anything but the four shows as Down.</summary>
    private static int Index(DanceProgressControl.ArrowOrientation orientation) => orientation is >= DanceProgressControl.ArrowOrientation.UP and <= DanceProgressControl.ArrowOrientation.Right ? (int)orientation : 1;
}
