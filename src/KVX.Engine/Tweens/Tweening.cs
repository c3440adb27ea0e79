namespace KVX.Engine.Tweens;

/// <summary>The tweens that a scene object can run: <c>camera.MoveTo(spot, 2).Delayed(1).Then(Arrived)</c>.</summary>
public static class Tweening
{
    const int PunchSwings = 5;

    enum Property { Position, Rotation, Scale, Colour }

    public static Tween MoveTo(this SceneObject target, Vector3 position, float seconds) =>
        target.Glide(Property.Position, seconds, () => target.Position, position, Vector3.Lerp, value => target.Position = value);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 position, float seconds) => target.Glide(
        Property.Position, seconds, () => target.LocalPosition, position, Vector3.Lerp, value => target.LocalPosition = value);

    /// <summary>Follows a smooth curve from where the object is through each point in turn.</summary>
    public static Tween MoveAlong(this SceneObject target, IReadOnlyList<Vector3> path, float seconds) =>
        new(target, Property.Position, seconds, () =>
        {
            Vector3[] points = path[0] == target.Position ? [.. path] : [target.Position, .. path];
            return progress => target.Position = Spline.Through(points, progress);
        });

    /// <summary>Turns pitch, yaw and roll each the short way.</summary>
    public static Tween RotateTo(this SceneObject target, Vector3 degrees, float seconds) => target.Glide(
        Property.Rotation, seconds, () => target.EulerAngles, degrees, ShortWay, value => target.EulerAngles = value);

    public static Tween RotateLocallyTo(this SceneObject target, Vector3 degrees, float seconds) => target.Glide(
        Property.Rotation, seconds, () => target.LocalEulerAngles, degrees, ShortWay, value => target.LocalEulerAngles = value);

    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        target.Glide(Property.Scale, seconds, () => target.LocalScale, scale, Vector3.Lerp, value => target.LocalScale = value);

    /// <summary>Shakes the size by up to <paramref name="amount"/>, dying away back to where it began.</summary>
    public static Tween PunchScale(this SceneObject target, Vector3 amount, float seconds) => target.Punch(
        Property.Scale, seconds, amount, () => target.LocalScale, value => target.LocalScale = value);

    /// <summary>Shakes the object about its place by up to <paramref name="amount"/>, dying away back to it.</summary>
    public static Tween PunchPosition(this SceneObject target, Vector3 amount, float seconds) => target.Punch(
        Property.Position, seconds, amount, () => target.LocalPosition, value => target.LocalPosition = value);

    public static Tween ColourTo(this MeshRenderer renderer, Colour colour, float seconds) => renderer.Owner.Glide(
        Property.Colour, seconds, () => renderer.Material.Colour, colour, Colour.Lerp,
        value => renderer.Material = renderer.Material with { Colour = value });

    public static Tween FadeTo(this MeshRenderer renderer, float alpha, float seconds) =>
        renderer.ColourTo(renderer.Material.Colour.WithAlpha(alpha), seconds);

    /// <summary>Runs a number between two values. A newer tween of the same <paramref name="property"/> takes over.</summary>
    public static Tween TweenValue(
        this SceneObject owner, float from, float to, float seconds, Action<float> set, object? property = null) =>
        owner.Glide(property, seconds, () => from, to, float.Lerp, set);

    public static void StopTweens(this SceneObject target) => World.Current.Tweens.StopAllOf(target);

    static Tween Glide<T>(
        this SceneObject target, object? property, float seconds, Func<T> get, T to, Func<T, T, float, T> mix, Action<T> set) =>
        new(target, property, seconds, () =>
        {
            var from = get();
            return progress => set(progress == 1 ? to : mix(from, to, progress));
        });

    static Tween Punch(this SceneObject target, Property property, float seconds, Vector3 amount, Func<Vector3> get,
        Action<Vector3> set) => new Tween(target, property, seconds, () =>
        {
            var rest = get();
            return progress => set(rest + amount * PunchAt(progress));
        }).Eased(Ease.Linear);

    // Swings to and fro PunchSwings times, shrinking as it goes, and is still at both ends.
    static float PunchAt(float progress) => progress >= 1 ? 0 : MathF.Sin(progress * PunchSwings * MathF.Tau) * (1 - progress);

    static Vector3 ShortWay(Vector3 from, Vector3 to, float amount) =>
        new(Angles.Lerp(from.X, to.X, amount), Angles.Lerp(from.Y, to.Y, amount), Angles.Lerp(from.Z, to.Z, amount));
}
