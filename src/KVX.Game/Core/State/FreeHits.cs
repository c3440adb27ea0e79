namespace KVX.Core.State;

/// <summary>Where the match stands on no-balls and free hits: the one record of this delivery's no-ball, the joker's
/// and the free hits before and after them, which the rulings and the scorer write and the screens and the saved match
/// read.</summary>
public sealed class FreeHits
{
    /// <summary>This delivery is a front-foot no-ball. It stays set through the replay.</summary>
    public bool overStep { get; private set; }

    /// <summary>The joker umpire has called this ball a no-ball. It stays set until the free hit is announced.</summary>
    public bool jokersNoBall { get; private set; }

    /// <summary>The joker umpire has overturned a good appeal on this ball.</summary>
    public bool jokerOverturned { get; private set; }

    /// <summary>A front-foot no-ball has left the next legal ball a free hit. Kept in the saved match.</summary>
    public bool owed;

    /// <summary>This delivery is the free hit after a front-foot no-ball or, once the no-ball has been signalled, the next
    /// one is.</summary>
    public bool line { get; private set; }

    /// <summary>The strip announces this delivery's free hit.</summary>
    public bool lineAnnounced { get; private set; }

    /// <summary>The last free hit is behind us. Until then, and through a replay of it, only a run-out counts.</summary>
    public bool lineSettled { get; private set; }

    /// <summary>The joker umpire's free hit, as the ground plays it.</summary>
    public bool joker { get; private set; }

    /// <summary>The joker umpire's free hit, as the match hears of it: the end of its replay does not end the ball.</summary>
    public bool jokerCalled { get; private set; }

    /// <summary>A new ground has no no-ball nor free hit of its own yet.</summary>
    public void NewGround() => overStep = jokersNoBall = jokerOverturned = line = lineAnnounced = joker = false;

    /// <summary>The bowler's front foot has gone over the crease.</summary>
    public void Overstepped() => overStep = true;

    /// <summary>A new live ball is fair until its bowler oversteps.</summary>
    public void FairBall() => overStep = false;

    /// <summary>A match resumed from its save picks up the free hit that it owed.</summary>
    public void Resume(bool oneDay, bool fromSave) => line = owed && oneDay && fromSave;

    public void Grant() => line = true;

    public void NextBall() => lineSettled = true;

    /// <summary>A live delivery starts: the free hit that it is, if any, is announced.</summary>
    public void StartBall(bool jokersCallActive)
    {
        if (!jokersCallActive) jokerCalled = false;
        lineAnnounced |= line;
        lineSettled = !line;
    }

    public void End() => line = lineAnnounced = false;

    /// <summary>Some seconds after a free hit ends it is settled, unless its replay is showing then.</summary>
    public void Settle(bool replayShowing, bool powerUpActive) => lineSettled = !replayShowing || powerUpActive;

    /// <summary>A power-up makes the ball neither a no-ball nor a free hit.</summary>
    public void Cancel()
    {
        overStep = owed = false;
        lineSettled = true;
        End();
    }

    /// <summary>Drops a free hit that is owed, and its badge with it.</summary>
    public void Drop() => line = owed = lineAnnounced = false;

    public void AwardJokers() => joker = jokerCalled = true;

    public void JokerCallsNoBall() => jokersNoBall = true;

    public void EndJokersNoBall() => jokersNoBall = false;

    public void JokerOverturns() => jokerOverturned = true;

    public void ForgetJokersOverturn() => jokerOverturned = false;

    /// <summary>The match has heard the joker's call, so the end of a replay ends the ball again.</summary>
    public void JokersCallHeard() => jokerCalled = false;

    /// <summary>A skipped replay of the joker's bad call leaves his free hit standing.</summary>
    public void KeepJokers() => joker = true;

    /// <summary>A run-out is no respecter of the joker's free hit, and uses it up.</summary>
    public void UseUpJokers() => joker = false;

    public void EndJokers() => joker = jokerCalled = false;
}
