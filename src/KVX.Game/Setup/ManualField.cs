namespace KVX.Setup;

/// <summary>Lets the captain place his fielders by hand.</summary>
// TODO(setup)
public sealed class ManualField : Component
{
    protected override void OnStart()
    {
        Destroy();
        Screens.PreviewScreen.instance?.closedManualField();
    }
}
