/*
 * Builds the meshes of all physiques when the class is first used, and hands out the same
 * instances from then on. Model grows the trunk first, because the limbs start from its openings,
 * then an arm, hand and leg on each side, and the head last. The same steps make the plain and the
 * fine form, with a flag that thins out the sections.
 */
using KVX.Art.Modelling;

namespace KVX.Art.Bodies;

/// <summary>The skinned mesh of each physique, with everything that he wears.</summary>
public static class BodyMeshes
{
    /// <summary>A head a little larger than life reads better from the stands.</summary>
    const float HeadScale = 1.08f;

    static readonly IReadOnlyList<Mesh> Meshes = [.. Enum.GetValues<Physique>().Select(Mesh)];

    /// <summary>
    /// The enum's number is the index, so the values of Physique must run from zero without gaps or
    /// repeats.
    /// </summary>
    public static Mesh Of(Physique physique) => Meshes[(int)physique];

    // Far off, each has the few sections of the distant fielder, with his own kit and gear.
    static Mesh Mesh(Physique physique)
    {
        var plain = Surface.Model(surface => Model(surface, physique, fine: false));
        return physique == Physique.DistantFielder ? plain : Surface.Model(surface => Model(surface, physique, fine: true), plain);
    }

    static void Model(Surface surface, Physique physique, bool fine)
    {
        bool longSleeves = physique is Physique.Keeper or Physique.Umpire or Physique.SpinBowler;
        var trunk = new Trunk(surface, fine, paunch: physique == Physique.Umpire ? 0.03f : 0);
        foreach (int side in (int[])[-1, 1])
        {
            var arm = new Arm(surface, side, fine);
            // The inner call runs first: it adds the arm and returns its wrist ring, from which
            // the hand then continues, so the two meet without a gap.
            HandOf(physique).Grow(surface, arm, arm.Grow(trunk.Armhole(side), longSleeves), fine);
            var leg = new Leg(surface, side, fine);
            leg.Grow(trunk.LegOpening(side));
            if (physique is Physique.Batsman or Physique.Keeper) leg.AddPad(overKnee: physique == Physique.Batsman);
        }
        // Scales about a point 0.05 above the chin, so the neck hardly shifts while the crown
        // rises: a point 0.2 above that centre ends 0.216 above it. Headwear is grown inside the
        // same call, or it would no longer fit.
        surface.Enlarged(HeadScale, new(0, Head.Chin + 0.05f, 0), () =>
        {
            Head.Grow(surface, fine);
            Cover(new Headwear(surface, fine), physique);
        });
    }

    static Hand HandOf(Physique physique) => physique switch
    {
        Physique.Batsman => Hand.BattingGlove,
        Physique.Keeper => Hand.KeepingGlove,
        _ => Hand.Bare,
    };

    static void Cover(Headwear head, Physique physique)
    {
        switch (physique)
        {
            case Physique.Batsman: head.Helmet(); break;
            case Physique.FastBowler: head.Hair(quiff: 0.028f); break;
            case Physique.SpinBowler: head.Hair(quiff: 0.006f); break;
            case Physique.Umpire: head.SunHat(); break;
            // The keeper and both kinds of fielder come here.
            default: head.Cap(); break;
        }
    }
}
