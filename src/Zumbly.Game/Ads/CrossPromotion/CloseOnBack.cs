namespace Zumbly.Game.Ads.CrossPromotion;

/// <summary>Closes what it sits on when the back key is pressed while it is shown.</summary>
public sealed class CloseOnBack(Action close) : Component
{
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            close();
        }
    }
}
