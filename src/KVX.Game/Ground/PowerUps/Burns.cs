using KVX.Art.Actors;
using KVX.Art.Effects.PowerUps;
using KVX.Art.Equipment;
using KVX.Art.Rig;

namespace KVX.Ground.PowerUps;

/// <summary>What a Fire Ball leaves: batsmen burnt all innings, and stumps and earth that recover in six balls.</summary>
/// <param name="striker">The figure at the striker's end.</param>
/// <param name="runner">The figure that starts the ball at the bowler's end.</param>
/// <param name="stumps">The striker's stumps.</param>
public sealed class Burns(BatsmanActor striker, BatsmanActor runner, StumpsActor stumps)
{
    static readonly Colour Charred = new(0.36f, 0.29f, 0.24f);

    // The scorched earth on each ball after a fire ball, as its embers go out. The first ball leaves it as it lies, which a
    // fire ball that blew nothing up leaves as dark as it was.
    static readonly Colour?[] Ash = [null, new(0.5f, 0.5f, 0.5f), Colour.Black, new(0, 0, 0, 0.9f), new(0, 0, 0, 0.8f)];

    readonly HashSet<int> burntBatsmen = [];
    MeshRenderer? burntEarth;
    int AshCounter;
    Marks beforeTheBall;
    Marks? afterTheBall;

    public bool StumpsAreBurnt { get; private set; }

    public static bool IsCharred(Actor batsman) => batsman.Tint == Charred;

    public static void SetCharred(Actor batsman, bool charred)
    {
        batsman.Body.Find("Burn")?.Destroy();
        batsman.Tint = charred ? Charred : Colour.White;
        if (charred) FireEffects.Smoulder(batsman.AttachToBody("Burn", Bone.Head));
    }

    /// <summary>The ball has only to come near him; it shows from the next ball on.</summary>
    public void BurnTheStriker()
    {
        burntBatsmen.Add(CONTROLLER.StrikerIndex);
        AshCounter = 0;
    }

    /// <summary>The figure that stands in for the striker is as burnt as he is.</summary>
    public void PassOnTo(Actor figure) => SetCharred(figure, IsCharred(striker));

    public void BurnTheStumps() => ShowStumps(burnt: true);

    /// <summary>Chars the striker and scorches the earth. Earth that is still scorched glows again where it lies.</summary>
    public void Scorch(Vector3 place)
    {
        SetCharred(striker, true);
        bool isNew = burntEarth is null;
        ShowEarth(burntEarth?.Owner.Position ?? place, Colour.White);
        if (!isNew) return;
        burntEarth!.Owner.LocalScale = new(0.2f);
        burntEarth.Owner.ScaleTo(Vector3.One, 0.5f).Eased(Ease.OutQuart);
    }

    public void NextBall()
    {
        checkForBurnt();
        FadeTheAsh();
    }

    public void NewInnings()
    {
        burntBatsmen.Clear();
        checkForBurnt();
        ShowStumps(burnt: false);
    }

    public void RememberForTheReplay() => beforeTheBall = Look();

    /// <summary>Takes the live ball's marks away, for its replay to make again.</summary>
    public void Rewind()
    {
        afterTheBall ??= Look();
        Show(beforeTheBall);
    }

    /// <summary>Puts the live ball's marks back, however far its replay got.</summary>
    public void EndReplay()
    {
        if (afterTheBall is { } marks) Show(marks);
        afterTheBall = null;
    }

    void checkForBurnt()
    {
        SetCharred(striker, burntBatsmen.Contains(CONTROLLER.StrikerIndex));
        SetCharred(runner, burntBatsmen.Contains(CONTROLLER.NonStrikerIndex));
    }

    void FadeTheAsh()
    {
        if (burntEarth is null) return;
        if (AshCounter < Ash.Length)
        {
            ShowEarth(burntEarth.Owner.Position, Ash[AshCounter++] ?? burntEarth.Material.Colour);
            return;
        }

        ShowEarth(null, default);
        ShowStumps(burnt: false);
    }

    Marks Look() =>
        new(IsCharred(striker), StumpsAreBurnt, burntEarth?.Owner.Position, burntEarth?.Material.Colour ?? default);

    void Show(Marks marks)
    {
        SetCharred(striker, marks.Striker);
        ShowStumps(marks.Stumps);
        ShowEarth(marks.Earth, marks.EarthColour);
    }

    void ShowStumps(bool burnt)
    {
        StumpsAreBurnt = burnt;
        foreach (var stick in stumps.Pieces) stick.Get<MeshRenderer>()!.Material = burnt ? Wicket.Burnt : Wicket.Painted;
    }

    void ShowEarth(Vector3? place, Colour colour)
    {
        if (place is null)
        {
            burntEarth?.Destroy();
            burntEarth = null;
            return;
        }

        burntEarth ??= FireEffects.ScorchedEarth();
        (burntEarth.Owner.Position, burntEarth.Material) = (place.Value, burntEarth.Material with { Colour = colour });
    }

    readonly record struct Marks(bool Striker, bool Stumps, Vector3? Earth, Colour EarthColour);
}
