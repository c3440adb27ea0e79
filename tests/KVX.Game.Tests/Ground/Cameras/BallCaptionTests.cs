using KVX.Ground.Cameras;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Cameras;

public class BallCaptionTests
{
    // Every case follows a maiden over, after which the over's summary is never drawn for.
    [Theory]
    [InlineData(2, 52, 47, "HatTrick")]
    [InlineData(4, 0, 0, "HatTrick")]
    [InlineData(1, 52, 47, "Partnership")]
    [InlineData(3, 105, 10, "Partnership")]
    [InlineData(0, 56, 47, "BatsmansFigures")]
    [InlineData(0, 10, 96, "BatsmansFigures")]
    [InlineData(0, 10, 50, null)]
    [InlineData(0, 10, 43, null)]
    public void The_walk_back_shows_the_first_caption_that_is_due(int wicketsInARow, int partnership, int strikerRuns, string? shown)
    {
        using var nets = new Nets();
        // Captions zeroes the bowler's wickets and the striker's figures, so a case must set its
        // own values after this call.
        var (board, captions) = Captions(partnership);
        Bowler.WicketsInBallCount = wicketsInARow;
        (Striker.RunsScored, Striker.BallsPlayed) = (strikerRuns, 30);

        captions.ShowOneIfDue();

        Assert.Equal(shown, board.Shown);
    }

    [Fact]
    public void A_partnership_is_noted_once_an_over_and_never_before_the_chart_has_an_over()
    {
        using var nets = new Nets();
        var (board, captions) = Captions(partnership: 50);
        captions.ShowOneIfDue();
        Assert.Equal("Partnership", board.Shown);

        // Clearing the board by hand makes a second showing in the same over visible as a new
        // value.
        board.Shown = null;
        captions.ShowOneIfDue();
        Assert.Null(board.Shown);

        captions.NewOver();
        // NewOver opens the way for another note, so the zero in the chart is what must hold the
        // partnership of 50 back here.
        CONTROLLER.barChartDisplayOver[0] = 0;
        captions.ShowOneIfDue();
        Assert.Null(board.Shown);
    }

    [Fact]
    public void A_hat_trick_already_on_the_board_is_not_announced_again()
    {
        using var nets = new Nets();
        // With no partnership and the hat-trick already showing, the striker's 45 is the one
        // caption left to be due.
        var (board, captions) = Captions(partnership: 0);
        (Bowler.WicketsInBallCount, board.ShowsHatTrick) = (2, true);
        (Striker.RunsScored, Striker.BallsPlayed) = (45, 30);

        captions.ShowOneIfDue();

        Assert.Equal("BatsmansFigures", board.Shown);
    }

    static BowlerInfo Bowler => CONTROLLER.BowlingTeam.PlayerList[CONTROLLER.CurrentBowlerIndex].BowlerList;
    static BatsmenInfo Striker => CONTROLLER.BattingTeam.PlayerList[CONTROLLER.StrikerIndex].BatsmanList;

    static (Board, BallCaptions) Captions(int partnership)
    {
        (CONTROLLER.canShowPartnerShip, CONTROLLER.barChartDisplayOver[0]) = (true, 1);
        (Bowler.WicketsInBallCount, Striker.RunsScored, Striker.BallsPlayed) = (0, 0, 0);
        var board = new Board();
        return (board, new BallCaptions(new Questions(new Innings(partnership)), board));
    }

    sealed class Board : ICaptions
    {
        public string? Shown { get; set; }
        public bool ShowsCaptions => true;
        public bool ShowsHatTrick { get; set; }
        public void ShowCaption(PlayerCaption caption) => Shown = caption.ToString();
        public void ShowCaption(InningsCaption caption) => Shown = caption.ToString();
        public void HideCaption() => Shown = null;
    }

    sealed class Questions(IInningsSoFar innings) : IMatchQuestions
    {
        public IInningsSoFar Innings => innings;
        public bool IsIn(MatchAction step) => false;
        public bool IsPaused => false;
        public bool IsEditingField => false;
        public bool IsShowingAReplay => false;
        public bool IsBeingLeft => false;
        public bool GrantsFreeHit(int runs, int wickets) => true;
    }

    /// <summary>
    /// The over is complete with no runs in it, which makes it a maiden, and no batsman is out.
    /// </summary>
    sealed record Innings(int currentPartnership) : IInningsSoFar
    {
        public int currentBall => 5;
        public bool IsOverComplete => true;
        public int runsScoredInOver => 0;
        public int batsmanOutIndex => -1;
        public Dismissal howOut => Dismissal.None;
        public int NewBatsmanIndex => 2;
        public bool inningsCompleted => false;
    }
}
