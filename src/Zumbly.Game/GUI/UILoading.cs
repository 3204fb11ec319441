/*
 * Reads the target scene and the tip switch from PlayerPrefsKey, which UIChangeScene fills before
 * it opens the tip scene, and then runs the inherited load behind the bar.
 */
using Zumbly.Game.Player;

namespace Zumbly.Game.GUI;

/// <summary>Loads <see cref="PlayerPrefsKey.NextScene"/> and shows a tip for it meanwhile, in the chosen language.</summary>
public sealed class UILoading : LoadingBar
{
    private static readonly string[] infoDescription =
    [
        "Playing in the playground", "Close to rides and ride", "Try to jump over the low railings",
        "Enjoy the scenery on the Ferris wheel", "Try a bumper car",
    ];

    private static readonly string[] infoDescription2 = ["Destroy all buildings", "Gorillas can grow", "Destroy cars and trees"];

    public required Label LoadingInfo { get; init; }

    protected override void OnStart()
    {
        var scene = PlayerPrefsKey.NextScene;
        if (PlayerPrefsKey.ShowSceneTips)
        {
            // The English tip serves as the key to the translated text, so rewording one also
            // changes its lookup.
            LoadingInfo.Text = App.Texts[Random.Pick(scene == SceneNames.Destroy ? infoDescription2 : infoDescription)];
        }

        Run(Load(scene));
    }
}
