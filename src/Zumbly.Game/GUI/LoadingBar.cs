namespace Zumbly.Game.GUI;

/// <summary>Loads a scene in the background behind a bar, and holds it back until the bar is full.</summary>
public abstract class LoadingBar : Component
{
    private float _fillTarget;

    public required Picture LoadingImage { get; init; }

    /// <summary>Bar lengths a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    protected override void OnFrame() => LoadingImage.Fill = Maths.MoveTowards(LoadingImage.Fill, _fillTarget, Time.Delta * ProgressBarSpeed);

    protected IEnumerator<Wait> Load(string scene)
    {
        LoadingImage.Fill = 0;
        var _asyncOperation = App.Scenes.LoadInBackground(scene);
        _asyncOperation.AllowActivation = false;
        while (_asyncOperation.Progress < SceneLoad.Built)
        {
            _fillTarget = _asyncOperation.Progress;
            yield return Wait.Frame;
        }

        _fillTarget = 1;
        yield return Wait.Until(() => LoadingImage.Fill == 1);
        Loaded(() => _asyncOperation.AllowActivation = true);
    }

    protected virtual void Loaded(Action activate) => activate();
}
