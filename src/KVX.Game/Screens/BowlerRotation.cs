using KVX.Match.Rules;

namespace KVX.Screens;

/// <summary>Who bowls the coming over, and who may not. Bowlers are numbered by their row on the card.</summary>
public sealed class BowlerRotation
{
    const int BallsInOver = InningsState.BallsInOver, LeastAttack = 5;

    readonly TeamInfo side = CONTROLLER.BowlingTeam;
    readonly int overs = InningsRules.MatchOvers;
    readonly HashSet<int> barred = [];
    bool isChoosing;

    public BowlerRotation() => BowlersIndexArray = GetBowlersInTeam(side);

    /// <summary>The player in each row.</summary>
    public IReadOnlyList<int> BowlersIndexArray { get; }

    /// <summary>The row chosen for the coming over, or bowling now; -1 for none.</summary>
    public int currentBowler { get; private set; } = -1;

    public int lastBowlerIndex { get; private set; } = -1;

    /// <summary>The user is the captain and has not yet thrown anyone the ball.</summary>
    public bool IsUsersChoice => isChoosing && CONTROLLER.UserBowls;

    public int ChosenPlayer => BowlersIndexArray[currentBowler];

    int firstSpellOver => overs / LeastAttack;

    /// <summary>In balls. A bowler finishes any over that he starts below it.</summary>
    int Quota => overs * BallsInOver / LeastAttack;

    IEnumerable<int> Rows => Enumerable.Range(0, BowlersIndexArray.Count);

    public static int[] GetBowlersInTeam(TeamInfo team) =>
        [.. team.PlayerList.Index().Where(player => player.Item.BowlerList.Style != "").Select(player => player.Index)];

    public bool IsBarred(int row) => barred.Contains(row) && row != currentBowler;

    public bool CanSelect(int row) => IsUsersChoice && !barred.Contains(row);

    public bool IsBowledOut(int row) => BallsBowled(row) >= Quota;

    public bool CanBowlCurrentOver(int row) => row != lastBowlerIndex && !IsBowledOut(row);

    /// <summary>Marks who may not bowl the coming over and proposes a bowler.</summary>
    public void OverCompleted()
    {
        BarTheBowledOut();
        barred.Add(currentBowler);
        isChoosing = true;
        int proposed = GetRandomBowler();
        if (checkBowlerSpell() is { } forced)
        {
            barred.UnionWith(Rows);
            proposed = forced;
        }
        Choose(proposed);
    }

    public void BowlerSelected(int row)
    {
        if (CanSelect(row)) Choose(row);
    }

    /// <summary>The over begins, so the choice is final.</summary>
    public void ContinueSelected() => (isChoosing, lastBowlerIndex) = (false, currentBowler);

    /// <summary>Takes up a saved match with its bowler.</summary>
    public void RestartGame()
    {
        currentBowler = BowlersIndexArray.ToList().IndexOf(CONTROLLER.CurrentBowlerIndex);
        BarTheBowledOut();
        ContinueSelected();
    }

    public void InningsCompleted()
    {
        (isChoosing, currentBowler) = (false, -1);
        barred.Clear();
    }

    int BallsBowled(int row) => side.PlayerList[BowlersIndexArray[row]].BowlerList.BallsBowled;

    void BarTheBowledOut()
    {
        barred.Clear();
        barred.UnionWith(Rows.Where(IsBowledOut));
    }

    int GetRandomBowler()
    {
        int oversBowled = Reckoning.WholeOvers(CONTROLLER.BattingTeam.currentMatchBalls);
        if (oversBowled < firstSpellOver && BowlersIndexArray.Count > 1)
        {
            int opener = oversBowled % 2;
            return opener == lastBowlerIndex ? 1 - opener : opener;
        }
        int[] eligible = [.. Rows.Where(CanBowlCurrentOver)];
        return eligible.Length > 0 ? Dice.Pick(eligible) : Rows.MinBy(row => (row == lastBowlerIndex, BallsBowled(row)));
    }

    // In an attack with no overs to spare, whoever has more left than all the others together must bowl now.
    int? checkBowlerSpell()
    {
        if (BowlersIndexArray.Count > LeastAttack) return null;
        int[] oversLeft = [.. Rows.Select(row => Reckoning.WholeOvers(Quota - BallsBowled(row)))];
        int most = oversLeft.Max(), freshest = Array.IndexOf(oversLeft, most);
        bool standsAlone = most > 0 && most > oversLeft.Sum() - most && oversLeft.Count(left => left == most) == 1;

        // For 5 to 30 overs, the option's index is also the quota in overs.
        bool anyHasAnOver = Rows.Any(row =>
            row != lastBowlerIndex && BallsBowled(row) <= BallsInOver * (CONTROLLER.oversSelectedIndex - 1));
        // Never the bowler of the last over, though he has the most left: nobody bowls two overs running.
        return standsAlone && anyHasAnOver && freshest != lastBowlerIndex ? freshest : null;
    }

    void Choose(int row)
    {
        currentBowler = row;
        EliminateBowlerKeeper();
    }

    void EliminateBowlerKeeper()
    {
        var fielders = Enumerable.Range(0, CONTROLLER.totalWickets + 1).Except([ChosenPlayer, CONTROLLER.wickerKeeperIndex]);
        fielders.Take(CONTROLLER.FielderArray.Length).ToArray().CopyTo(CONTROLLER.FielderArray, 0);
    }
}
