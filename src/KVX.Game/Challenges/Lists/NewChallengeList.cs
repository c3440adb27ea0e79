/*
 * Lets the user look for an opponent by tab or by e-mail address. Select records the source,
 * empties the list and sends the matching request; PlayerListLoaded later fills the list from
 * CONTROLLER. Since it is not told which request was answered, it goes by selectedTab, which
 * therefore has to be set before a request is sent. Tapping a row stores the opponent and moves on
 * to the set-up page.
 */
using KVX.Challenges.Accounts;
using KVX.Net.Challenges;
using KVX.Progress.Trophies;
using KVX.Services;

namespace KVX.Challenges.Lists;

/// <summary>Where an opponent is looked for. The first four are tabs, in this order.</summary>
public enum OpponentSource { Random, Buddy, Recent, Facebook, Email }

/// <summary>The panel on which an opponent is chosen: from a list, or by e-mail address.</summary>
public sealed class NewChallengeList
{
    readonly RowList ListHolder = new("account-search");
    readonly TextField EmailText = TextInput("Find a friend by e-mail");
    readonly ChoiceBar tabs;

    public NewChallengeList()
    {
        tabs = Segmented(["Random", "Buddies", "Recent", "Facebook"], tab => Select((OpponentSource)tab));

        // No build offers the social network's tab at present.
        tabs.Children[(int)OpponentSource.Facebook].Visible = false;
        EmailText.OnSubmit(FindEmailFriendBtnClicked);
        var search = IconButton("magnify", FindEmailFriendBtnClicked, 44).Named("Search").Background(Palette.ChosenSurface);
        View = Column(Row(tabs.Width(400), Spacer(4), EmailText.Grow(), search).Gap(8), ListHolder.View).Grow();
    }

    public Widget View { get; }

    /// <summary>The last way tried, or null before any.</summary>
    public OpponentSource? selectedTab { get; private set; }

    /// <summary>Fetches the list of the tab used last.</summary>
    public void CheckForNewChallenge()
    {
        EmailText.Text = "";
        // An e-mail search has no list to fetch again, so it falls back to random players, as does
        // a first visit.
        Select(selectedTab is { } tab and not OpponentSource.Email ? tab : OpponentSource.Random);
    }

    public void Select(OpponentSource tab)
    {
        selectedTab = tab;
        // Select is itself what the tabs call, so the bar is updated without calling it again.
        tabs.SelectQuietly((int)tab);
        ListHolder.Clear();
        switch (tab)
        {
            case OpponentSource.Random: OpponentRequests.RandomOpponent(); break;
            case OpponentSource.Buddy: OpponentRequests.BuddyList(); break;
            case OpponentSource.Recent: OpponentRequests.RecentlyPlayedList(); break;
            case OpponentSource.Facebook: ListSocialFriends(); break;
        }
    }

    /// <summary>
    /// Selecting the tab again empties the list and fetches it anew, without the removed player's
    /// old row.
    /// </summary>
    public void BuddyIsRemoved() => Select(OpponentSource.Buddy);

    public void PlayerListLoaded()
    {
        // Decides both whether the buddies are counted for trophies and whether each row gets a
        // remove button.
        bool areBuddies = selectedTab == OpponentSource.Buddy;
        if (areBuddies)
        {
            CONTROLLER.buddyList = CONTROLLER.PlayFriendList.Length;
            AchievementsCalculation.instance?.calculation(TrophyEvent.BuddiesLoaded);
        }

        if (selectedTab == OpponentSource.Recent)
        {
            // Recent matches come from a list of their own, as challenges. Marking them
            // NewChallenge makes a tap choose the opponent instead of accepting the old match.
            var matches = CONTROLLER.RecentlyPlayedList.Select(match => new ChallengeBoxScript(match, ChallengeTab.NewChallenge));
            ListHolder.Fill(matches, "Sorry, there are no matches played yet.");
        }
        else if (selectedTab is not (null or OpponentSource.Email))
        {
            // The random, buddy and Facebook tabs share PlayFriendList. After an e-mail search, or
            // before any choice, the rows are left alone.
            var players = CONTROLLER.PlayFriendList.Select(each => new FBFriendListBoxScript(each, MoveOn, areBuddies));
            ListHolder.Fill(players, "Sorry, no user found.");
        }

        static void MoveOn() => ChallengeScreenScript.instance?.MovetoNewChallenge();
    }

    public void PostNewChallengeModeOnPageAnalytics()
    {
        // Before any source is chosen there is no name to post, and only the start is reported.
        string? opponent = selectedTab switch
        {
            OpponentSource.Email => "Ch_with_emailfriend",
            OpponentSource.Random => "Ch_with_randomplayer",
            OpponentSource.Buddy => "Ch_with_buddyplayer",
            OpponentSource.Recent => "Ch_with_recentmatch",
            OpponentSource.Facebook => "Ch_with_facebookfriend",
            _ => null,
        };
        if (opponent is not null) PageAnalyticsBinder.instance?.PostEvent(opponent);
        PageAnalyticsBinder.instance?.PostEvent("Ch_started");
    }

    void ListSocialFriends()
    {
        // Either sign of a Facebook login is enough to ask for friends. Otherwise the list
        // explains why it is empty and the login starts.
        if (CONTROLLER.ChallengeLoginData.LoginMode == "Facebook" || CONTROLLER.fbLoggedIn != 0)
        {
            OpponentRequests.FacebookFriends(CONTROLLER.FbFriendIDStr);
            return;
        }
        ListHolder.Fill([], "Login with Facebook to play with your friends");
        SocialLogin.FacebookLogin();
    }

    void FindEmailFriendBtnClicked()
    {
        EmailText.Blur();
        if (!AccountRules.VerifyEmailAddress(EmailText.Text))
        {
            ErrorMsg.Open("Please enter a valid Email ID");
            return;
        }
        // Set only once the address has passed the check, so a mistyped one leaves the current tab
        // and its rows in force.
        selectedTab = OpponentSource.Email;
        OpponentRequests.EmailOpponent(EmailText.Text);
    }
}
