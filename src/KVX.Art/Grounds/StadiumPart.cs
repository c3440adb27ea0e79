/*
 * Wraps one mesh in its own scene object and renderer, always unlit, and passes property changes
 * on to them.
 */
namespace KVX.Art.Grounds;

/// <summary>A part of a stadium that the game can hide, tint or give another picture.</summary>
public sealed class StadiumPart
{
    internal StadiumPart(string name, SceneObject parent, Mesh mesh, Material material) =>
        Renderer = new SceneObject(name, parent).Add(new MeshRenderer(mesh, material with { Lit = false }));

    public MeshRenderer Renderer { get; }

    public SceneObject Object => Renderer.Owner;

    public bool Shown
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    public Texture? Picture
    {
        get => Renderer.Material.Texture;
        // Replaces the material with a changed copy instead of altering one that others may hold.
        set => Renderer.Material = Renderer.Material with { Texture = value };
    }

    public Colour Tint
    {
        get => Renderer.Material.Colour;
        set => Renderer.Material = Renderer.Material with { Colour = value };
    }

    /// <summary>
    /// Stored as the tint's alpha, so setting Tint replaces the opacity too.
    /// </summary>
    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }
}
