/*
 * Checks the captions laid over the ground during a match, both their wording and how often they
 * appear by chance. The tests play a seeded quick match until the scoreboard is up, then call the
 * caption methods directly and read back the `OnGroundText` board. Shared match state supplies the
 * expected names and scores.
 */
using KVX.Ground.Cameras;
using KVX.Harness;
using KVX.Match;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

public class GroundCaptionTests
{
    [Fact]
    public void The_captions_that_no_ball_calls_for_tell_the_state_of_the_match_and_fit()
    {
        using var game = TestGame.InQuickMatch(overs: 3, seed: 7, userBatsFirst: true).PlayBalls(3);
        // The captions lie over the score strip, so they are read while it is up.
        game.PlayUntil(() => Scoreboard.instance?.IsShown == true);
        var (board, side) = (game.Get<OnGroundText>(), CONTROLLER.BattingTeam);

        Says(board.showText, $"{side.teamName.ToUpperInvariant()} HAS WON THE TOSS AND DECIDED TO BAT FIRST.");
        Says(() => board.inGameText(InningsCaption.Score), $"{side.currentMatchScores}/{side.currentMatchWickets} in ");
        Says(() => board.inGameText(InningsCaption.ThisOver), "THIS OVER");
        Says(() => board.batsmanBowlerText(PlayerCaption.BowlerToBatsman), $"{CONTROLLER.Bowler.ScoreboardName} to ");
        Says(board.wagonWheelText, "4's: ");
        // Chance decides whether a call shows the rates, so it is repeated until a miss is very
        // unlikely.
        Says(() => { for (int draw = 0; draw < 50; draw++) game.Ground.coverage.captions.showGroundText(); }, "Current Run Rate");
        var line = board.Root.VisibleWidgets().OfType<Label>().Last();
        float top = line.Bounds.Top;
        Says(board.alignGroundText, "Current Run Rate");
        // Aligning lifts the line by 8, measured from the position it had before the call.
        Assert.Equal(top - 8, line.Bounds.Top, 0.01f);

        game.PlayUntil(() => CONTROLLER.currentInnings == 1).PlayBalls(1);
        // `side` still holds the team that batted first, while `CONTROLLER.BattingTeam` is now the
        // chasing side, which needs one run more.
        Says(board.showText, $"{CONTROLLER.BattingTeam.teamName.ToUpperInvariant()} NEED {side.currentMatchScores + 1}\n");

        void Says(Action show, string words)
        {
            show();
            Assert.Contains(words, board.TitleLine + board.BodyLine);
            // Each line reads as the match words it, "Partnership" and "Req Run Rate" in their own case.
            Assert.DoesNotContain(board.Root.VisibleWidgets().OfType<Label>(), label => label.Style.Capitals);
            Assert.Empty(game.LayoutFaults);
        }
    }

    [Fact]
    public void Away_from_the_fourth_ball_the_run_rates_come_three_times_in_eight()
    {
        const int Draws = 4000;
        using var game = TestGame.InQuickMatch(overs: 3, seed: 7, userBatsFirst: true).PlayBalls(1);
        game.PlayUntil(() => Scoreboard.instance?.IsShown == true);
        var board = game.Get<OnGroundText>();
        // The fourth ball, index 3, follows other odds and would spoil the count.
        Assert.NotEqual(3, GameModel.instance!.Innings.currentBall);

        int shown = 0;
        for (int draw = 0; draw < Draws; draw++)
        {
            // Hiding the board first keeps a caption from an earlier draw from being counted
            // again.
            board.HideMe();
            game.Ground.coverage.captions.showGroundText();
            if (board.IsShown) shown++;
        }

        // Three in eight is 0.375, and over 4000 draws the bounds lie more than four standard
        // deviations away.
        Assert.InRange(shown / (float)Draws, 0.34f, 0.41f);
        Assert.StartsWith("Current Run Rate", board.BodyLine);
    }
}
