namespace KVX.Gangs;

// TODO(gangs)
/// <summary>The gang's home page.</summary>
public sealed class GangPage : Component
{
    public static GangPage? instance => Scene.Current.Find<GangPage>();

    public void HideNotifications() { }

    public Widget View { get; } = new Widget().Hidden();

    public void setPage() { }

    public bool campaignNotify { get; set; }
}
