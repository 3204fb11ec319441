namespace Zumbly.Engine.Scenes;

/// <summary>The root of a scene's tree.</summary>
public sealed class Scene(string name) : Node(name)
{
    public Lighting Lighting { get; set; } = new();

    /// <summary>Whether the window turns on its side for this scene.</summary>
    public bool IsLandscape { get; set; }
}

/// <summary>A scene that is being built in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is built and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Built = 0.9f;

    private float estimate;

    internal SceneLoad(Task<Scene> building) => Building = building;

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : Building.IsCompleted ? Built : estimate;

    internal Task<Scene> Building { get; }

    // A builder cannot say how far it is, so the figure creeps towards the end without reaching it.
    internal void Creep() => estimate += (Built - 0.05f - estimate) * 0.06f;
}
