/*
 * Sets up a still scene of the fair for one Photo, kept through Once.Make. It places the same
 * Fairground models that the walkable park uses, by hand for a single camera, and adds no
 * colliders, triggers or ride controls of its own.
 */
using Fair = Zumbly.Art.Scenery.Fairground;

namespace Zumbly.Content.ThemePark;

/// <summary>The fair's tile in the places panel: the big wheel over the carousel.</summary>
public static class ThemeParkPicture
{
    public static Photo Make() => Once.Make(() => new Photo(scene =>
    {
        scene.Lighting = Fair.Light;
        scene.AddChild(Fair.Ground.ToNode("Ground", castsShadow: false));
        scene.AddChild(Fair.Distance.ToNode("Hills", castsShadow: false));
        scene.AddChild(Land.Clouds(Color.White));
        scene.AddChild(Fair.FerrisStand.ToNode("Stand", Material.Glossy, Fair.FerrisAt));
        scene.AddChild(Fair.FerrisWheel.ToNode("Wheel", Material.Glossy, Fair.FerrisAt + new Vector3(0, Fair.HubHeight, 0)));
        scene.AddChild(Fair.FerrisLights.ToNode("Lights", Fair.Glow, Fair.FerrisAt + new Vector3(0, Fair.HubHeight, 0)));
        for (var i = 0; i < Fair.Gondolas; i++)
        {
            // Cabin 0 hangs at the bottom of the wheel and the rest follow at equal angles round
            // the hub. Only the position is turned, not the cabin, so they hang upright; -0.6
            // brings them in front of the frame, towards the camera.
            var at = Fair.FerrisAt + new Vector3(0, Fair.HubHeight, 0) + Quaternion.Euler(0, 0, i * 360f / Fair.Gondolas) * new Vector3(0, -Fair.WheelRadius, -0.6f);
            scene.AddChild(Fair.Gondola(Theme.Rainbow[i % Theme.Rainbow.Length]).ToNode("Cabin", Material.Glossy, at));
        }

        scene.AddChild(Fair.CarouselBase.ToNode("Base", Material.Glossy, new(-4.5f, 0, 8)));
        scene.AddChild(Fair.CarouselDeck.ToNode("Deck", Material.Glossy, new(-4.5f, 0, 8)));
        scene.AddChild(Fair.Stall(1).Placed(default, -30).ToNode("Stall", Material.Glossy, new(4, 0, 7)));
        scene.AddCamera(new(0, 4, -6), new(0, 6, 14), 55);
    })
    {
        HasSky = true,
        CornerRadius = 16,
    });
}
