/*
 * Starts the first level once the microphone question is settled. OnStart or the Answered callback
 * raises canLoadScene, and OnFrame acts on it.
 */
namespace Zumbly.Game.GUI;

/// <summary>Asks for the microphone, then goes on whatever the answer.</summary>
public sealed class StartScreen : Component
{
    private bool canLoadScene;

    public required string FirstLevel { get; init; }

    protected override void OnStart()
    {
        canLoadScene = App.Microphone.HasPermission;
        if (!canLoadScene)
        {
            App.Microphone.RequestPermission(Answered);
        }
    }

    protected override void OnFrame()
    {
        if (canLoadScene)
        {
            // Lowered before the load, so further frames do not request it again.
            canLoadScene = false;
            App.Scenes.Load(FirstLevel);
        }
    }

    private void Answered(bool granted)
    {
        if (granted)
        {
            Log.Info("RECORD_AUDIO permission granted!");
        }
        else
        {
            Log.Warning("RECORD_AUDIO permission not granted.");
        }

        // Raised after a refusal too, so the player is not held here.
        canLoadScene = true;
    }
}
