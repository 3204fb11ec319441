using Zumbly.Game.Player;

namespace Zumbly.Game.Dress;

/// <summary>Turns the pet on its stand with a drag across the screen.</summary>
public sealed class PlayerDressRotate : Component
{
    protected override void OnFrame()
    {
        if (Input.Held && Input.PointerDelta.X != 0 && !PlayerPrefsKey.IsMouseOverUI && !App.Interface.IsPointerOver(InterfaceLayer.Canvas))
        {
            Node.LocalRotation = Quaternion.Euler(0, -Input.PointerDelta.X, 0) * Node.LocalRotation;
        }
    }
}
