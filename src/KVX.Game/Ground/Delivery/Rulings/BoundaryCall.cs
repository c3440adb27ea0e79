/*
 * Picks the commentary and big-screen content for a boundary that has just been scored live. Six
 * and Four are the entry points, and each updates the screen and then chooses one line by going
 * down a list of special cases to a plain one. The length of the screen's wait comes from
 * MilestoneDelay, which looks at both batsmen's scores. Apart from the first landing that Six may
 * add to the wagon wheel, nothing is recorded here.
 */
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Presentation;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>How the commentator and the big screen greet a four or a six.</summary>
public static class BoundaryCall
{
    /// <summary>
    /// A carry of exactly 80 still counts as an ordinary six.
    /// </summary>
    const float HugeSix = 80;

    static readonly string[] fourCommentary =
    [
        "Four/A nice clean hit", "Four/A textbook shot", "Four/Brilliantly played", "Four/Good timing", "Four/GoodShot",
        "Four/He played like", "Four/And that is four", "Four/O what a shot", "Four/That's a magnificent", "Four/That is a very",
        "Four/That is struck away", "Four/And it is gone", "Four/Oh that is smashed",
    ];

    static readonly string[] AnotherFour =
    [
        "Four/AnotherFour", "Four/AnotherBoundary", "Four/FourAgain", "Four/AnotherFourOption1",
        "Four/He is tried it", "Fourmore",
    ];

    static readonly string[] PastTheDive = ["Four/Could not stop", "Four/The ball is beaten the fielder"];

    public static void Six(IDeliveryState state, Ball ball, Striker striker, GroundSounds sounds, GroundPresentation presentation,
        IDeliveryEvents events)
    {
        ShowOnBigScreen(striker, presentation, "six", 6);
        float carry = ball.flight.ballTimingFirstBounceDistance;
        // The fraction is cut off, not rounded: a carry of 79.9 is reported as 79, while SixLine
        // gets the full value.
        events.SixCarried((int)carry);
        sounds.Commentate(SixLine(carry));

        // An astro ball is scored long before it comes down.
        if (carry > HugeSix && PowerUpController.AstroBallActive)
            state.wagonWheel.AddLanding(1, ball.Position, ball.flight);
    }

    public static void Four(IDeliveryState state, Ball ball, Striker striker, Fielders fielders, ShotPlay shot, GroundSounds sounds,
        GroundPresentation presentation)
    {
        // The line for a plain four is drawn first, whichever line is then called.
        string plainFour = Dice.Pick(fourCommentary);
        ShowOnBigScreen(striker, presentation, "four", 4);
        // A shot through the slips still gets the screen, but no commentary.
        if (!state.outcome.slipShot) sounds.Commentate(FourLine(ball, fielders, shot, plainFour));
    }

    /// <summary>The big screen waits longer when a batsman is about to raise his bat.</summary>
    public static float MilestoneDelay(PlayerInfo striker, PlayerInfo nonStriker, int runs)
    {
        bool celebrates = PassesFiftyOrHundred(striker, runs) || PassesFiftyOrHundred(nonStriker, 0)
            || PassesLaterFifty(striker, runs) || PassesLaterFifty(nonStriker, runs);
        return celebrates ? 8 : 4;
    }

    /// <summary>
    /// The runs are added to the score as it stands, and the flags keep a milestone from counting
    /// twice: 48 and a four make 52, which counts only while reachedHalfCentury is false.
    /// </summary>
    static bool PassesFiftyOrHundred(PlayerInfo player, int runs) => (player.BatsmanList.RunsScored + runs, player)
        is ( >= 50, { reachedHalfCentury: false }) or ( >= 100, { reachedCentury: false });

    static bool PassesLaterFifty(PlayerInfo player, int runs)
    {
        int total = player.BatsmanList.RunsScored + runs;
        // The remainder shows that a fifty has only just been passed. From 149 a six makes 155,
        // which leaves 5 and counts; 156 leaves 6 and does not.
        return total >= 150 && total % 50 <= 5 && player is { reachedCentury: true, scoredHundredPlus: false };
    }

    static void ShowOnBigScreen(Striker striker, GroundPresentation presentation, string content, int runs)
    {
        // In other game modes the screen is left as it is.
        if (CONTROLLER.gameMode != "VOD") return;
        var nonStriker = CONTROLLER.BattingTeam.PlayerList[CONTROLLER.NonStrikerIndex];
        presentation.bigScreen.UpdateDigitalScreen(content, MilestoneDelay(striker.Player, nonStriker, runs));
    }

    static string SixLine(float carry)
    {
        // The ten draws from 0 to 9 are shared out as two, three, three and two among these lines.
        if (carry <= HugeSix)
        {
            return Dice.Inclusive(0, 9) switch
            {
                <= 1 => "Six/And that's a SIX",
                <= 4 => "Six/A massive one",
                <= 7 => "Six/That is hit in the air",
                _ => "Six/That one's over",
            };
        }
        // The astro lines come before the repeat-six line, so they win when both apply.
        if (PowerUpController.AstroBallActive) return $"PowerUps/Astrobat/{Dice.Inclusive(1, 4)}";
        if (AchievementList.continousSixes >= 1) return "Six/AnotherSix";
        return Dice.Inclusive(0, 9) >= 6 ? "Six/That was a huge" : "Six/A massive one";
    }

    static string FourLine(Ball ball, Fielders fielders, ShotPlay shot, string plainFour)
    {
        // The first match wins: a dive beaten, then a run of fours, then a single bounce, then a
        // straight drive without power. The line drawn beforehand is used only when none of these
        // fits.
        if (fielders.diveCommentary) return Dice.Pick(PastTheDive);
        if (AchievementList.continousFours >= 1) return Dice.Pick(AnotherFour);
        if (ball.ballNoOfBounce == 1) return "Four/One bounce";
        return shot is { shotPlayed: Shot.StraightDrive or Shot.BackFootStraightDrive, powerShot: false }
            ? "Four/ALovelyStraightDrive"
            : plainFour;
    }
}
