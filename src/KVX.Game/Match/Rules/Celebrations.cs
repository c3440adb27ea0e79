namespace KVX.Match.Rules;

/// <summary>When a batsman raises his bat: at 50, at 100, and at every further 50.</summary>
public static class Celebrations
{
    // A six can carry him this far past the milestone.
    const int Overshoot = 5;

    // Once he is this far past it, the next one may be celebrated.
    const int RearmDistance = 10;

    public static bool checkForCelebration(PlayerInfo player)
    {
        int runs = player.BatsmanList.RunsScored;
        if (!player.reachedHalfCentury) return runs >= 50 && runs % 50 <= Overshoot;
        if (!player.reachedCentury) return runs >= 100 && runs % 100 <= Overshoot;
        return IsFurtherFiftyDue(player);
    }

    /// <summary>The celebrations that the two batsmen are due, by name. A further fifty is marked as celebrated.</summary>
    public static List<string> Claim()
    {
        PlayerInfo[] batsmen = [CONTROLLER.Striker, CONTROLLER.NonStriker];
        List<string> due =
        [
            .. batsmen.Where(IsNewFifty).Select(_ => "halfcentury"),
            .. batsmen.Where(IsNewHundred).Select(_ => "century"),
        ];
        foreach (var player in batsmen.Where(player => player.reachedCentury && IsFurtherFiftyDue(player)))
        {
            player.scoredHundredPlus = true;
            due.Add("century");
        }
        return due;
    }

    public static bool IsNewFifty(PlayerInfo player) => !player.reachedHalfCentury && player.BatsmanList.RunsScored >= 50;

    public static bool IsNewHundred(PlayerInfo player) => !player.reachedCentury && player.BatsmanList.RunsScored >= 100;

    public static void RearmAfterRuns(PlayerInfo player)
    {
        if (IsPastHundred(player) && player.BatsmanList.RunsScored % 50 >= RearmDistance) player.scoredHundredPlus = false;
    }

    /// <summary>Works out again the mark that a saved match does not keep.</summary>
    public static void scoreMoreThanCentury(PlayerInfo player)
    {
        if (IsPastHundred(player) && player.reachedCentury && player.BatsmanList.RunsScored % 50 <= Overshoot)
            player.scoredHundredPlus = true;
        RearmAfterRuns(player);
    }

    static bool IsPastHundred(PlayerInfo player) => player.BatsmanList.RunsScored >= 100 && !CONTROLLER.IsChallenge;

    static bool IsFurtherFiftyDue(PlayerInfo player) =>
        player.BatsmanList.RunsScored is >= 150 and var runs && runs % 50 <= Overshoot && !player.scoredHundredPlus;
}
