namespace KVX.Engine.Rendering;

/// <summary>The 16:9 surface that pages and the pointer live on: origin in the centre, y up.</summary>
public static class Canvas
{
    public const float Height = 600;
    public const float Width = Height * 16 / 9;

    public static Vector2 Size => new(Width, Height);
}
