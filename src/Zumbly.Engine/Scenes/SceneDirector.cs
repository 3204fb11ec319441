namespace Zumbly.Engine.Scenes;

/// <summary>Opens scenes by name and keeps the objects that outlive them.</summary>
public sealed class SceneDirector
{
    private readonly App app;
    private readonly Runner runner;
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private string? requested;
    private SceneLoad? loading;

    internal SceneDirector(App app, Runner runner)
    {
        (this.app, this.runner) = (app, runner);
        Persistent = runner.NewRoot("Persistent");
        Current = runner.Adopt(new Scene(""));
    }

    public Scene Current { get; private set; }

    /// <summary>The parent of everything that survives a scene change.</summary>
    public Node Persistent { get; }

    /// <summary>Raised after a new scene's components were created.</summary>
    public Signal<Action<Scene>> Opened { get; } = new();

    /// <summary>
    /// Adds a scene. Its builder may run on another thread: it makes nodes and sets fields, and leaves timers,
    /// tweens, sounds and the run's random source to its components.
    /// </summary>
    public void Register(string name, Action<Scene> build) => builders.Add(name, build);

    public bool Exists(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void Load(string name) => (requested, loading) = (name, null);

    /// <summary>Builds a scene off the game thread; it replaces the current one once it is built and allowed to.</summary>
    public SceneLoad LoadInBackground(string name) => loading = new(app.InBackground(() => Build(name)));

    public void KeepAcrossScenes(Node node) => node.SetParent(Persistent, keepWorldPose: true);

    /// <summary>The first node or component of that type that is live.</summary>
    public T? Find<T>()
        where T : class => FindLive<T>(Current) ?? FindLive<T>(Persistent);

    internal void Broadcast(Action<Component> call)
    {
        foreach (var component in Persistent.FindAll<Component>().Concat(Current.FindAll<Component>()))
        {
            if (component.Node.IsLive)
            {
                component.Guard(call);
            }
        }
    }

    internal void EndFrame()
    {
        loading?.Creep();
        try
        {
            if (requested is { } name)
            {
                requested = null;
                Open(Build(name));
            }
            else if (loading is { AllowActivation: true, Building.IsCompleted: true } load)
            {
                loading = null;
                load.IsDone = true;
                Open(load.Building.GetAwaiter().GetResult());
            }
        }
        catch (Exception exception)
        {
            app.Log.Error(exception);
        }
    }

    internal void Clear()
    {
        Current.DestroyNow();
        Persistent.DestroyNow();
    }

    private static T? FindLive<T>(Node node)
        where T : class
    {
        if (!node.IsLive)
        {
            return null;
        }

        var found = node as T ?? node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
        {
            found = FindLive<T>(node.Children[i]);
        }

        return found;
    }

    private Scene Build(string name)
    {
        var scene = new Scene(name);
        (builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\"."))(scene);
        return scene;
    }

    private void Open(Scene scene)
    {
        Current.DestroyNow();
        runner.Sweep();
        app.Screen.Orient(scene.IsLandscape);
        Current = scene;
        runner.Adopt(scene);
        foreach (var handler in Opened)
        {
            handler(scene);
        }

        // The scene plays its first frame before it is drawn, so that nothing is seen unplaced or unposed.
        app.Input.EndPresses();
        runner.RunFrame();
    }
}
