namespace KVX.StandIns;

/// <summary>Gives a launch the local version of every outside service.</summary>
public static class LocalServices
{
    public static void ProvideTo(Launch launch)
    {
        launch.Enter();
    }
}
