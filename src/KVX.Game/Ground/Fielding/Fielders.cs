using KVX.Art.Actors;
using KVX.Art.Measurements;

namespace KVX.Ground.Fielding;

/// <summary>The nine fielders.</summary>
// TODO(ball): field sets, slips, chasing, catching and throwing.
public sealed class Fielders(GroundController ground)
{
    public const int noOfFielders = 9;

    /// <summary>Fielder number n is at index n - 1.</summary>
    public IReadOnlyList<FielderActor> bodies { get; } =
        [.. Enumerable.Range(1, noOfFielders).Select(number => Scene.Spawn(new FielderActor(), $"Fielder{number}"))];

    /// <summary>How many stood within 45 of the centre at the last <see cref="AiFieldScan"/>.</summary>
    public int closeFielders { get; private set; }

    public float fielderSpeed { get; private set; } = 7;
    public float shortestBallPickupDistance { get; private set; } = 1000;
    public bool ballPickedByFielder { get; private set; }
    public bool isFielderthrown { get; private set; }
    public bool diveCommentary { get; private set; }
    public bool super11flying { get; private set; }
    public Actor? super11flyingFielder { get; private set; }
    public Actor throwToGO => ground.keeper.body;

    /// <summary>Also shows those hidden beside the umpire, and clears stopTheFielders and the catching distance.</summary>
    public void Reset()
    {
        (fielderSpeed, shortestBallPickupDistance) = (7, 1000);
        ballPickedByFielder = isFielderthrown = false;
        ResetFielders();
    }

    public void ResetFielders()
    {
        for (int i = 0; i < noOfFielders; i++)
        {
            bodies[i].Position = FieldSets.Position(1, i + 1) * new Vector3(ground.striker.currentBatsmanHand.Mirror(), 1, 1);
            bodies[i].Owner.LookAt(Pitch.Stump1Crease);
        }
    }

    public void setFieldersPosition() { }
    public void EnableFielders(bool visible) { }
    public void SetComputerFieldIndex(int index) { }
    public void AiFieldScan() { }
    public void getSlipFielders() { }
    public void FielderExtraActions() { }

    /// <summary>The slips play "getReadyInSlip", each at speed 1 or 2.</summary>
    public void CrouchSlips() { }

    /// <summary>The slips play "backToIdle".</summary>
    public void RelaxSlips() { }

    public void FixBallCatchingSpot() { }

    /// <summary>Measures each fielder's angle and distance from the bat, and sends those who can reach the ball.</summary>
    public void SetActiveFielders() { }

    /// <summary>Nobody goes after the ball: it is the keeper's.</summary>
    public void StandDown() { }

    /// <summary>A replay was skipped: everyone plays "idle".</summary>
    public void StandStill() { }

    public void ActivateFielders() { }
    public void makeFieldersToCelebrate(Actor? fielderToAvoid) { }
    public void moveFielders() { }
}
