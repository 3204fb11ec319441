using Zumbly.Game.Player;
using Zumbly.Game.Props;

namespace Zumbly.Content.Pets.Santa;

/// <summary>The household's way in: it walks in to a jingle of sleigh bells, in a flurry of glittering snow.</summary>
public sealed class SleighBellsEntrance : MovePrologue
{
    public required AudioClip Bells { get; init; }

    /// <summary>Goes along with it as it comes in; hidden until then.</summary>
    public required Node Flurry { get; init; }

    public override void HandleMoveComplete(object sender, int e)
    {
        base.HandleMoveComplete(sender, e);
        if (e == PlayerAniController.EnteredCode)
        {
            App.Audio.Play(Bells, 0.8f);
            Flurry.SetParent(playerControl.Node);
            (Flurry.LocalPosition, Flurry.Active) = (new(0, 1.2f, 0), true);
        }
    }
}
