namespace KVX.StandIns.Machine;

/// <summary>Stands in for another party's page, which lies over the game and keeps the keys until it is closed.</summary>
abstract class OutsidePage(Action closed) : Page
{
    public override PageLayer Layer => PageLayer.Alert;

    protected override void OnCreate() => Show();

    protected override void HandleInput()
    {
        if (!IsInFront) return;
        if (Input.Pressed(Key.Escape)) Close();
        Input.KeyboardTaken = true;
    }

    protected void Close()
    {
        Destroy();
        closed();
    }
}
