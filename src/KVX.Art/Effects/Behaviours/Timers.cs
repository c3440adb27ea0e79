namespace KVX.Art.Effects.Behaviours;

/// <summary>Switches an object on once a delay has passed.</summary>
public sealed class activateWithDelay(SceneObject activateThis, float delay = 2) : Component
{
    float delayTime;

    protected override void Update()
    {
        delayTime += Time.Delta;
        if (delayTime > delay) activateThis.Active = true;
    }
}

/// <summary>Removes its object after some seconds.</summary>
public sealed class destroyThisTimed(float destroyTime = 5) : Component
{
    protected override void OnStart() => After(destroyTime, Destroy);
}
