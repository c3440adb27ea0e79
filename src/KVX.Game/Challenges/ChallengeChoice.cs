/*
 * Keeps the five choices for a new challenge in CONTROLLER's index fields and steps through them
 * within their limits. Restore sets defaults and lays the stored record over them, while Step
 * moves one choice. Both finish in SetNewChallenge, which derives batting order, difficulty and
 * kits, so those always match the indices.
 */
namespace KVX.Challenges;

/// <summary>The five things that a challenger chooses, in the order in which they are stored.</summary>
public enum ChallengeOption { YourTeam, OpponentTeam, Overs, ChallengeMode, Difficulty }

/// <summary>The choices for a new challenge: restoring the last ones, and stepping through each.</summary>
public static class ChallengeChoice
{
    const int Modes = 2;

    public static void Restore()
    {
        // Mode and difficulty are not reset here; they keep their values unless the record holds
        // valid ones.
        var c = CONTROLLER;
        (c.myTeamIndex, c.opponentTeamIndex, c.oversSelectedIndex) = (0, 1, 0);
        StoredValue.TryRead(PrefKeys.ChallengeDetails, GetStoredValues);
        SetNewChallenge();
    }

    /// <summary>
    /// With three overs options, index 2 cannot step by 1, because 3 is not below the count.
    /// </summary>
    public static bool CanStep(ChallengeOption option, int step) =>
        Next(option, step) is >= 0 and var next && next < CountOf(option);

    public static void Step(ChallengeOption option, int step)
    {
        if (CanStep(option, step)) IndexOf(option) = Next(option, step);
        SetNewChallenge();
    }

    // The record serves every league, so it may name a team that this one lacks.
    static void GetStoredValues(string text)
    {
        // The enum's order is the record's order, so reordering its members would misread records
        // already stored.
        var options = Enum.GetValues<ChallengeOption>();
        int[] stored = StoredText.Ints(text, options.Length);
        foreach (var option in options)
        {
            int index = stored[(int)option];
            if (index >= 0 && index < CountOf(option)) IndexOf(option) = index;
        }
        var c = CONTROLLER;
        // Both sides must differ: a record with team 3 twice gives opponent 0, and one with team 0
        // twice gives opponent 1.
        if (c.opponentTeamIndex == c.myTeamIndex) c.opponentTeamIndex = c.myTeamIndex == 0 ? 1 : 0;
    }

    static void SetNewChallenge()
    {
        CONTROLLER.meFirstBatting = CONTROLLER.challengeModeIndex == 0 ? 1 : 0;
        CONTROLLER.difficultyMode = ChallengeRules.DifficultyOf(CONTROLLER.difficultyIndex + 1);
        ChallengeRules.ChooseKits();
    }

    /// <summary>A team steps over the other one.</summary>
    static int Next(ChallengeOption option, int step)
    {
        int next = IndexOf(option) + step;
        bool isTeam = option is ChallengeOption.YourTeam or ChallengeOption.OpponentTeam;
        // With teams 2 and 3 chosen, stepping your team up by 1 lands on 3, the opponent, and so
        // moves on to 4. CanStep checks the range afterwards.
        return isTeam && (next == CONTROLLER.myTeamIndex || next == CONTROLLER.opponentTeamIndex) ? next + step : next;
    }

    static int CountOf(ChallengeOption option) => option switch
    {
        ChallengeOption.Overs => CONTROLLER.Overs.Length,
        ChallengeOption.ChallengeMode => Modes,
        ChallengeOption.Difficulty => ChallengeRules.MostStars,
        _ => CONTROLLER.TeamList.Length,
    };

    /// <summary>
    /// Returns the variable itself, so callers can assign through it; the CONTROLLER members named
    /// here must stay fields, as a property cannot be returned by reference.
    /// </summary>
    static ref int IndexOf(ChallengeOption option)
    {
        switch (option)
        {
            case ChallengeOption.YourTeam: return ref CONTROLLER.myTeamIndex;
            case ChallengeOption.OpponentTeam: return ref CONTROLLER.opponentTeamIndex;
            case ChallengeOption.Overs: return ref CONTROLLER.oversSelectedIndex;
            case ChallengeOption.ChallengeMode: return ref CONTROLLER.challengeModeIndex;
            default: return ref CONTROLLER.difficultyIndex;
        }
    }
}
