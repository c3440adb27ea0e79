/*
 * Lets the start-up go on at once, and asks for permissions only when requestTheInitialPermissions
 * is called. That call makes a batch, which comes back through moveToNextScene once its queues are
 * empty. Regained focus is passed to the batch, and loading the main menu sets off the referrer
 * request.
 */
using KVX.Core.Startup;

namespace KVX.Core.Permissions;

/// <summary>The start-up's permission step. It asks for nothing by itself, and stays to answer the device's requests.</summary>
public sealed class HalvaneMarshmallowPermission : Component
{
    InitialPermissions? batch;

    public static HalvaneMarshmallowPermission? instance => Scene.Current.Find<HalvaneMarshmallowPermission>();

    public InstallAttribution Attribution { get; } = new();

    public void requestTheInitialPermissions()
    {
        batch = new InitialPermissions(done: moveToNextScene);
        batch.Request();
    }

    protected override void OnCreate()
    {
        Owner.Add(Attribution);
        Scene.Current.Loaded += OnSceneLoaded;
    }

    protected override void OnStart() => moveToNextScene();

    protected override void OnFocusChanged(bool focused)
    {
        // The batch is null until permissions have been requested.
        if (focused) batch?.ReturnFromSettings();
    }

    static void moveToNextScene() => StartupSequence.instance?.gotoMainMenu();

    void OnSceneLoaded(string scene)
    {
        if (scene == SceneNames.MainMenu) Attribution.RequestReferrer();
    }
}
