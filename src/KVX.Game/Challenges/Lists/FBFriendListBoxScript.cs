/*
 * Draws one player as a row for the lists of opponents. A tap stores the player as the opponent in
 * CONTROLLER and only then calls the action given by the list, so the page it opens finds the
 * choice made.
 */
namespace KVX.Challenges.Lists;

/// <summary>One player in a list of opponents.</summary>
public sealed class FBFriendListBoxScript(FriendData player, Action chosen, bool canDelete = false) : IPlayerRow
{
    public Widget View => field ??= CardButton(
            StartGameWithSelectedFriend,
            ProfilePic,
            Text(player.UserName).Verbatim().FontSize(24).Grow(),
            Chip("star", $"{player.Stars}"),
            canDelete ? IconButton("account-minus", DeleteBuddy, 40).Named("Remove buddy").Background(Palette.Wicket) : null,
            Icon("chevron-right", 32).Tint(Palette.Gold))
        .Gap(16);

    public AvatarView ProfilePic { get; } = Avatar(CONTROLLER.DefaultFbpic, 48);

    public string PictureAddress => player.ProfilePicture;

    void StartGameWithSelectedFriend()
    {
        ChallengeRules.ChooseOpponent(player.Uid, player.UserName, player.ProfilePicture, player.isBuddy);
        chosen();
    }

    void DeleteBuddy()
    {
        // The popup is passed only the id; the name is left in CONTROLLER before it opens.
        CONTROLLER.RandomOppUsername = player.UserName;
        ConfirmationPopup.AskToRemoveBuddy(player.Uid);
    }
}
