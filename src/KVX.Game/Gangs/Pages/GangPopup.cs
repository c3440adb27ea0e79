using KVX.Gangs.Client;

namespace KVX.Gangs.Pages;

/// <summary>Asks a user who is in a gang whether to leave it for another.</summary>
/// <remarks>
/// Escape and S answer it like the other yes-or-no questions. Left to its buttons alone, Escape would reach through it and
/// close the invitations page that it covers, leaving the question over a page that has gone.
/// </remarks>
public sealed class GangPopup(GangReqData request, Action? accepted = null) : KeyedPage(KeyRank.ConfirmationPopup)
{
    public static GangPopup? instance => Scene.Current.Find<GangPopup>();

    /// <summary>Otherwise the invitation stays open after a no.</summary>
    public bool NoRejects { get; init; }

    public override void BackKeySelected()
    {
        Destroy();
        if (NoRejects) GangRequestCheck.RejectBtnPressed(request);
    }

    public override void KeySSelected()
    {
        Destroy();
        accepted?.Invoke();
        PHPGangIntegrator.RequestAccept(request);
    }

    protected override void OnCreate()
    {
        EnableKeys(true);
        Show();
    }

    protected override Widget Build() => Popup(
        PopupParts.Emblem("account-switch", Palette.Cyan),
        Body($"You are already in a gang. Do you want to leave it and join {request.receiverName}?").Verbatim(),
        ButtonRow(SecondaryButton("No", BackKeySelected).WithKey("Esc"), PrimaryButton("Yes", KeySSelected).WithKey("S")));
}
