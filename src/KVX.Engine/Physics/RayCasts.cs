namespace KVX.Engine.Physics;

/// <summary>What a ray met, and where.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance, Vector3 Point);

/// <summary>Finds what lies along a ray.</summary>
public static class RayCasts
{
    /// <summary>The nearest active collider within <paramref name="length"/> whose layer is in the mask.</summary>
    public static RayHit? Cast(this Scene scene, Ray ray, float length, int layerMask = ~0)
    {
        RayHit? nearest = null;
        var colliders = scene.All<BoxCollider>();
        for (int i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.IsActive || (layerMask & 1 << collider.Owner.Layer) == 0) continue;
            if (collider.DistanceAlong(ray) is not { } distance || distance > length) continue;
            nearest = new RayHit(collider, distance, ray.At(distance));
            length = distance;
        }
        return nearest;
    }
}
