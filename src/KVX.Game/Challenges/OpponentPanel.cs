/*
 * Shows the opponent held in CONTROLLER. Portrait and Name also serve other screens on their own,
 * while Build joins them with a buddy button. All three are read at build time, so a change of
 * opponent or buddy status needs another Build to show.
 */
using KVX.Net.Challenges;

namespace KVX.Challenges;

/// <summary>The chosen opponent's picture and name, and the button that makes or unmakes a buddy.</summary>
public sealed class OpponentPanel
{
    Button? BuddyBtn;

    static bool IsBuddy => CONTROLLER.ChOpponentIsMyBuddy != 0;

    public static AvatarView Portrait(float size) => ChallengeParts.Portrait(CONTROLLER.RandomOppFbpic, size);

    public static Label Name() => Heading(CONTROLLER.RandomOppUsername).Capitals(false).Verbatim();

    public Box Build()
    {
        BuddyBtn = IsBuddy
            ? SmallButton("Remove as Buddy", BuddyBtnClicked, "account-minus").Background(Palette.ControlSurface)
            : SmallButton("Set as Buddy", BuddyBtnClicked, "account-plus");
        return Panel(Portrait(128), Name().Wrapped(), BuddyBtn)
            .Gap(16).Width(272).Justify(Align.Centre).TextCentre().Stretch();
    }

    /// <summary>
    /// Before the first Build there is no button, and the call does nothing.
    /// </summary>
    public void HideBuddyBtn() => BuddyBtn?.Visible = false;

    void BuddyBtnClicked()
    {
        // The status is read afresh at the click. Removal is put to the player first and leaves
        // the button in place, while adding hides it at once, so one click sends one request.
        if (IsBuddy)
        {
            ConfirmationPopup.AskToRemoveBuddy(CONTROLLER.RandomOppUserid);
            return;
        }
        HideBuddyBtn();
        OpponentRequests.setAsMyBuddy(CONTROLLER.RandomOppUserid);
    }
}
