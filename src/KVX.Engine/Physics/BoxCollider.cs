namespace KVX.Engine.Physics;

/// <summary>A box that rays can meet, centred on its object and turned, scaled and mirrored with it.</summary>
public sealed class BoxCollider(Vector3 size) : Component
{
    public Vector3 Size { get; set; } = size;

    /// <summary>How far along the ray it enters the box. A ray that starts inside does not meet it.</summary>
    public float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal)) return null;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);

        float enters = float.NegativeInfinity, leaves = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            float half = Size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half) return null;
                continue;
            }
            float first = (-half - origin[axis]) / direction[axis], second = (half - origin[axis]) / direction[axis];
            enters = MathF.Max(enters, MathF.Min(first, second));
            leaves = MathF.Min(leaves, MathF.Max(first, second));
        }
        return enters >= 0 && enters <= leaves ? enters : null;
    }
}
