namespace Zumbly.Game.Dress;

/// <summary>Opens the dresses of the worn body type in place of the types, and goes back to the types.</summary>
public sealed class UICrocodileDress : Component
{
    /// <summary>Shown while the dresses are: back to the types.</summary>
    public required Node ButtonBack { get; init; }

    /// <summary>Shown while the types are: the way to the dresses.</summary>
    public required Node SelectButtons { get; init; }

    public required DressControl3 DressControl { get; init; }

    protected override void OnStart() => HideDress();

    public void SelectDress()
    {
        DressControl.ShowDress();
        ButtonBack.Active = true;
        SelectButtons.Active = false;
    }

    public void HideDress()
    {
        DressControl.HideDress();
        ButtonBack.Active = false;
        SelectButtons.Active = true;
    }

    /// <summary>Closes the dresses, and says whether they were open; for the back key.</summary>
    public bool CloseOnBack()
    {
        if (!ButtonBack.Active)
        {
            return false;
        }

        HideDress();
        return true;
    }
}
