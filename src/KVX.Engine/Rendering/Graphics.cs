namespace KVX.Engine.Rendering;

/// <summary>Low draws the scene with fewer pixels, and high smooths its edges most. The interface is always sharp.</summary>
public enum GraphicsQuality { Low, Medium, High }

/// <summary>What the game asks of whoever draws it.</summary>
public sealed class Graphics
{
    public static Graphics Current => World.Current.Hub<Graphics>();

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;
}
