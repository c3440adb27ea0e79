namespace KVX.Menus.Hub;

/// <summary>A page that opens as it is spawned, in any scene, and is destroyed when it closes.</summary>
public abstract class PassingPage(KeyRank rank) : MenuPage(rank)
{
    public override void HideMe()
    {
        base.HideMe();
        Destroy();
    }

    protected override void OnCreate() => ShowMe();
}
