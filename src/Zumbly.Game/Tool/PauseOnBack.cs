namespace Zumbly.Game.Tool;

/// <summary>The back key pauses a scene, and on its pause panel plays on.</summary>
public sealed class PauseOnBack : Component
{
    public required Node Panel { get; init; }

    public required Action Pause { get; init; }

    public required Action Resume { get; init; }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Back))
        {
            (Panel.Active ? Resume : Pause)();
        }
    }
}
