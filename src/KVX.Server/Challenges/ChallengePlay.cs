namespace KVX.Server.Challenges;

/// <summary>Sending a challenge, reporting its result and putting it away.</summary>
sealed class ChallengePlay : IFeature
{
    const int PlayedAlready = 2, LongestComment = 140, LastTeam = 29, MostRuns = 9999, MostIds = 500;

    public void Map(Routes routes)
    {
        routes.Actions.Changes("newChallenge", Send);
        routes.Actions.Changes("challengeresult", Report);
        routes.Actions.Changes("hidechallenge", call => Hide(call, [call.Form.Number("matchid")], finishedOnly: false));
        routes.Actions.Changes(
            "clearcompletedchallenges", call => Hide(call, call.Form.Numbers("matchid", ',', MostIds), finishedOnly: true));
    }

    static Element Send(Call call)
    {
        var form = call.Form;
        long user = call.User("Challengeruid");
        var opponent = Account.Get(call.Db, form.Id("opponentuid"));
        Require(opponent.Id != user);
        var challenge = new Challenge
        {
            Challenger = user,
            Recipient = opponent.Id,
            Mode = form.OneOf("mode", "KVX", "VOD", "DEZ"),
            Type = form.OneOf("type", "batting", "bowling"),
            Overs = form.Number("overs", most: Challenge.Lengths.Count - 1),
            Runs = form.Number("runs", most: MostRuns),
            Difficulty = form.Number("reward", least: 1, most: 3),
            Comment = form.Line("comment", LongestComment),
            ChallengerTeam = form.Number("Challengerteam", most: LastTeam),
            RecipientTeam = form.Number("Opponentteam", most: LastTeam),
        };
        if (challenge.SentBefore(call) is not null) return call.Reply();
        challenge = challenge.Send(call);
        if (opponent.IsPractice) PracticeSides.Answer(call, challenge);
        return call.Reply();
    }

    // In this form "Challengeruid" is the player who accepted. The stars come from the challenge, whatever "reward" says.
    static Element Report(Call call)
    {
        long user = call.User("Challengeruid");
        string result = call.Form.OneOf("result", Challenge.Won, Challenge.Lost, Challenge.Tied);
        var challenge = Challenge.Get(call.Db, call.Form.Id("matchid"));
        Require(challenge.Recipient == user);
        // The game sends its result again when the reply was lost, to find out whether it counted.
        if (challenge.Result == result) return call.Reply();
        // For an expired one too: after a failure the game would offer to try again for ever.
        if (challenge.Result != Challenge.New || challenge.Expires <= call.Now) return call.Reply(PlayedAlready);
        challenge.Settle(call, result);
        return call.Reply();
    }

    static Element Hide(Call call, int[] ids, bool finishedOnly)
    {
        int hidden = call.Db.Execute(
            """
            UPDATE challenges
            SET hiddenByChallenger = hiddenByChallenger OR challenger = @user,
                hiddenByRecipient = hiddenByRecipient OR recipient = @user
            WHERE id IN @ids AND @user IN (challenger, recipient) AND (result <> 'new' OR NOT @finishedOnly)
            """,
            new { user = call.User(), ids, finishedOnly });
        Require(hidden > 0);
        return call.Reply();
    }
}
