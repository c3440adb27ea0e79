/*
 * Draws one challenge as a row and carries out what a tap on it does, which depends on the tab the
 * row was made for. On the user's turn a tap accepts the challenge and moves towards the match;
 * among recent matches it only takes the challenger as the opponent for a new challenge. A sent
 * challenge cannot be tapped as a whole, but once finished it has a button that dismisses it on
 * the server and then opens its result. Choices are handed on through CONTROLLER, so they are
 * written before the next page opens.
 */
using KVX.Match.Rules;
using KVX.Menus.Hub;
using KVX.Net.Challenges;
using KVX.Screens;

namespace KVX.Challenges.Lists;

/// <summary>One challenge in a list. It keeps its own record, since a reply may replace the list at any time.</summary>
/// <remarks>Looking the record up again by its index at the tap would accept or dismiss whichever challenge a newer
/// list put there, or fail on a list that has shrunk, while the row still shows the old one.</remarks>
public sealed class ChallengeBoxScript(ChallengeData challenge, ChallengeTab turn) : IPlayerRow
{
    const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>
    /// Built on first use and then kept, so later reads give the same widget.
    /// </summary>
    public Widget View => field ??= Build();

    public AvatarView ProfilePic { get; } = Avatar(CONTROLLER.DefaultFbpic, 56);

    public string PictureAddress => challenge.ChallengerProfilePicture;

    /// <summary>
    /// Means the page in this namespace, which hides the class of the same name in KVX.Challenges.
    /// </summary>
    static ChallengeScreenScript? ListPage => ChallengeScreenScript.instance;

    bool IsFinished => challenge.Result != ChallengeRules.New;

    /// <param name="overs">An index into the lengths of a challenge.</param>
    public static string FormatScore(int score, int overs) => $"{score} Runs in {OversTables.Challenge()[overs]} Over(s)";

    /// <param name="date">The seconds left.</param>
    public static string FormatElapsedTime(long date)
    {
        // The first arm that fits wins, and division drops the remainder: 59 gives "59 secs left",
        // 60 gives "1 min left" and 7199 gives "1 hour left".
        return date switch
        {
            < Minute => $"{date} secs left",
            < Hour => Left(date / Minute, "min"),
            < Day => Left(date / Hour, "hour"),
            _ => Left(date / Day, "day"),
        };

        static string Left(long count, string unit) => $"{count} {unit}{(count == 1 ? "" : "s")} left";
    }

    Box Build()
    {
        bool batting = challenge.ChallengeType == ChallengeRules.Batting;
        var league = Note($"in {challenge.ChallengeMode}");
        Widget?[] content =
        [
            ProfilePic,
            Column(
                Text(challenge.ChallengerName).Verbatim().FontSize(24),
                challenge.ChallengerComment == "" ? null : Note(challenge.ChallengerComment).Verbatim()).Gap(0).Grow(),
            Column(
                Icon(ChallengeParts.IconOf(batting), 28).Tint(Palette.Cyan),
                Overline(batting ? "Batting" : "Bowling").FontSize(14)).Gap(0).Width(64).TextCentre(),
            Column(
                Text(FormatScore(challenge.ChallengerScore, challenge.ChallengeOvers)).FontSize(22),
                Row(ChallengeParts.Stars(challenge.ChallengeReward, 18), league).Gap(8)).Gap(0).Width(188),
            Row(Status()).Width(112).Justify(Align.Centre),
            Row(Action()).Width(40).Justify(Align.Centre),
        ];
        Box row = turn == ChallengeTab.TheirTurn ? Card(content) : CardButton(StartSelectedChallenge, content);
        return row.Gap(16).MinHeight(76);
    }

    Widget Status()
    {
        // A sent challenge shows its remaining time until it has a result; after that, and for
        // recent matches, the badge below is shown.
        bool showsTime = turn == ChallengeTab.YourTurn || (turn == ChallengeTab.TheirTurn && !IsFinished);
        if (showsTime) return Text(FormatElapsedTime(challenge.ChallengeDate)).Tint(Palette.Muted);

        // The subject is put before the raw result to make a phrase, such as "You won" or "Game
        // tied".
        var (subject, colour) = challenge.Result switch
        {
            ChallengeRules.Tied => ("Game", Palette.Four),
            ChallengeRules.Won => ("You", Palette.Good),
            _ => ("You", Palette.Wicket),
        };
        return Badge($"{subject} {challenge.Result}", colour, 28).Verbatim().Pad(12, 0);
    }

    Widget? Action()
    {
        if (turn != ChallengeTab.TheirTurn) return Icon("chevron-right", 32).Tint(Palette.Gold);
        // An unfinished sent challenge has nothing to dismiss; its cell stays empty but keeps its
        // width.
        if (!IsFinished) return null;
        return IconButton(Icons.Close, CloseButtonClicked, 40).Named("Dismiss").Background(Palette.ChosenSurface);
    }

    void StartSelectedChallenge()
    {
        if (turn == ChallengeTab.NewChallenge)
        {
            ChallengeRules.ChooseOpponent(challenge);
            ListPage?.MovetoNewChallenge();
            return;
        }
        // Accept writes the teams, overs and target into CONTROLLER, so it has to precede the
        // steps that lead to the match. With a saved match present, the user is asked about that
        // first, and the callback leads back to this list.
        ChallengeRules.Accept(challenge);
        MenuGround.instance?.LoadGround();
        if (AutoSave.Exists) QuitConfirm.OfferSavedMatch(() => ListPage?.Open(ChallengeTab.YourTurn));
        else ListPage?.AcceptNewChallenge();
    }

    void CloseButtonClicked()
    {
        // The opponent, difficulty and direction are set before the request, because the result
        // page opens from its callback. ChallengeRules.Stars, for one, is worked out from the
        // difficulty.
        ChallengeRules.ChooseOpponent(challenge);
        CONTROLLER.difficultyMode = ChallengeRules.DifficultyOf(challenge.ChallengeReward);
        CONTROLLER.PrefabCallingType = ChallengeRules.Sending;
        ChallengeRequests.HideChallenge(challenge.MatchID, updateAfterDeleteChallenge);
    }

    void updateAfterDeleteChallenge()
    {
        // The reply may come after the list page has left the scene, and then no result is opened.
        if (ListPage is not { } page) return;
        page.HideMe();
        WonChallengeScript.Open(challenge.Result switch
        {
            ChallengeRules.Won => ChallengeOutcome.Won,
            ChallengeRules.Tied => ChallengeOutcome.Tied,
            _ => ChallengeOutcome.Lost,
        });
    }
}
