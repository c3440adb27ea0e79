using KVX.Net;

namespace KVX.Community.Contests;

/// <summary>A message over the landing page or a contest page. Escape closes it before the page.</summary>
public sealed class ContestAlert(string message) : KeyedPage(KeyRank.ContestManager)
{
    public static void Open(string message) => Scene.Spawn(new ContestAlert(message));

    public static void NoInternet() => Open(ServerTexts.CheckConnection);

    public override void BackKeySelected() => Destroy();

    protected override void OnCreate()
    {
        BackKeyEnable = true;
        Show();
    }

    protected override Widget Build() =>
        Popup(PopupParts.Emblem("podium-gold", Palette.Gold), Body(message), PrimaryButton("OK", Destroy));
}
