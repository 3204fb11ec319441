namespace Zumbly.Content;

/// <summary>Pieces that most scene builders need.</summary>
public static class SceneParts
{
    public static Camera AddCamera(this Node parent, Vector3 position, Vector3 target, float fieldOfView = 45) =>
        parent.AddViewpoint("Camera", position, target).Add(new Camera { FieldOfView = fieldOfView });

    /// <summary>An empty node at a local position that looks at another.</summary>
    public static Node AddViewpoint(this Node parent, string name, Vector3 position, Vector3 target) =>
        parent.AddChild(new Node(name) { LocalPosition = position, LocalRotation = Quaternion.Look(target - position) });

    /// <summary>A canvas laid out for the way up that the scene is played; set <see cref="Scene.IsLandscape"/> first.</summary>
    public static Canvas AddCanvas(this Scene scene, string name = "Canvas", InterfaceLayer layer = InterfaceLayer.Canvas, int order = 0) =>
        scene.AddChild(new Canvas(name, layer) { Order = order, ReferenceResolution = scene.IsLandscape ? Canvas.Landscape : Canvas.Portrait });

    public static AudioSource AddMusic(this Node parent, AudioClip loop, float volume = 1) =>
        parent.AddChild("Music").Add(new AudioSource { Clip = loop, Loop = true, PlayOnEnable = true, Volume = volume });
}
