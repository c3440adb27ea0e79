namespace KVX.Engine.Maths;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at <paramref name="height"/>, if it ever does.</summary>
    public Vector3? AtHeight(float height)
    {
        float distance = (height - Origin.Y) / Direction.Y;
        return distance >= 0 && float.IsFinite(distance) ? At(distance) : null;
    }
}
