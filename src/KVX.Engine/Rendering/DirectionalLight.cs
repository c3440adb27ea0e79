namespace KVX.Engine.Rendering;

/// <summary>
/// A light from far off that shines along its object's forward direction, on top of the scene's own light, for as long
/// as it is active. A scene has at most one at a time; should there be more, the first is used.
/// </summary>
public sealed class DirectionalLight : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The scene's light with the first active lamp of the scene added to it.</summary>
    public static Lighting Add(Scene scene, Lighting lighting)
    {
        var lamps = scene.All<DirectionalLight>();
        for (int i = 0; i < lamps.Count; i++)
        {
            if (lamps[i] is { IsActive: true } lamp)
                return lighting with { Lamp = lamp.Colour * lamp.Intensity, LampDirection = lamp.Owner.Forward };
        }
        return lighting;
    }
}
