namespace Zumbly.Engine.Interface;

/// <summary>A button that is on or off. Of the toggles that share a <see cref="Group"/>, one is on.</summary>
public sealed class Toggle(string name = "", Sprite? background = null) : Button(name, background)
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    public List<Toggle>? Group
    {
        get;
        set => (field = value)?.Add(this);
    }

    /// <summary>Setting it does not call <see cref="Button.Clicked"/>; only a tap does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value)
            {
                Group?.ForEach(other => other.IsOn = false);
            }

            field = value;
            Mark?.Active = value;
        }
    }

    protected override void OnClick()
    {
        IsOn = Group is not null || !IsOn;
        base.OnClick();
    }
}
