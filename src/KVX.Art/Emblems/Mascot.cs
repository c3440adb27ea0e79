/*
 * Holds the badges' creatures as SVG path data, with y pointing down. Body is painted in the coat
 * colour, then Light in white and Dark in near-black, so a detail belongs in a layer above the one
 * it must show on. The body of a frontal creature starts at x -1, one past the centre line, so
 * that it overlaps its mirror image and leaves no seam. Every path opens with an absolute M, which
 * lets paths be joined as plain strings.
 */
namespace KVX.Art.Emblems;

/// <summary>A creature in three layers, about 80 across. Unless it is side-on, only its right half is given.</summary>
sealed record Mascot(string Body, string Light, string Dark, bool SideOn = false)
{
    /// <summary>
    /// Shared by several frontal heads; lying on the right half, each becomes a pair when mirrored.
    /// Nostril spans y 22 to 29, so a pale muzzle behind it has to reach past both.
    /// </summary>
    const string Eye = "M6 1L19 -7L16 1Z", Nostril = "M3 25L9 22L8 29Z";
    const string OxHead = "M-1 -18H15L22 -10L36 -6L22 1L15 18L14 32L7 37H-1Z";

    /// <summary>
    /// A side-on creature is painted once, as given, so its path has to describe the whole outline.
    /// </summary>
    public static readonly Mascot Hawk = new(
        "M-34 34Q-26 10 -36 4L-26 -2L-36 -12Q-16 -34 10 -24L20 -14L12 8Q6 20 16 36L2 28L-2 38L-12 28L-18 37L-22 28Z",
        "M18 -15Q42 -12 36 14Q30 4 6 6Z", "M-8 -17L14 -11Q2 -1 -8 -17ZM4 3L30 1L6 7Z", SideOn: true);

    public static readonly Mascot Falcon = new(
        "M-1 -6L8 -4L20 -22L36 -38L34 -16L28 -12L32 -8L22 2L24 6L8 14L14 34L-1 28Z",
        "M-1 -22Q8 -22 8 -10L5 12L-1 20Z", "M2 -13L7 -17V-11ZM-1 -10H3L-1 -2ZM14 0L30 -22L18 0Z");

    public static readonly Mascot Condor = new(
        "M-1 -8L10 -12L24 -26L44 -28L36 -20L44 -17L34 -11L40 -6L28 -3L31 4L18 3L17 10L8 8L15 32L-1 37Z",
        "M-1 -30Q7 -30 6 -16L11 -11L-1 2ZM14 -7L26 -19L34 -21L22 -7Z", "M1 -22L6 -25V-20ZM-1 -19H3L-1 -10Z");

    public static readonly Mascot Kite = new(
        "M-1 -14L8 -12L22 -26L43 2L30 -4L30 4L20 -4L17 4L7 2L6 14L18 38L-1 24Z",
        "M-1 -32L6 -20L5 -4L-1 10ZM22 -19L33 -6L21 -11Z", "M1 -21L5 -23V-18Z");

    public static readonly Mascot Owl = new(
        "M-1 -18Q16 -20 34 -34L30 -14Q40 16 -1 37Z", "M-1 2L28 -14Q32 14 12 13Q4 12 -1 2Z",
        "M10 -3L22 -9Q24 6 15 6Q9 5 10 -3ZM-1 6L5 12L-1 25Z");

    public static readonly Mascot Yak = new(
        "M-1 -22L18 -16L30 8L24 6L27 26L19 20L16 36L10 31L-1 39Z",
        "M15 -17Q34 -16 30 -38Q50 -12 20 -6ZM-1 18H9L11 29L-1 33Z", Eye + Nostril);

    public static readonly Mascot Bull = new(OxHead, "M13 -18Q38 -16 38 -36Q50 -8 20 -9ZM-1 19H13V31L7 36H-1Z", Eye + Nostril);

    /// <summary>
    /// The muzzle ends at y 28, above the foot of the shared Nostril at 29, so a smaller nostril
    /// from 18 to 24 is given here.
    /// </summary>
    public static readonly Mascot Bison = new(
        "M-1 -34Q20 -34 26 -16Q36 6 20 22L12 30L-1 41Z", "M23 -14Q36 -14 34 -32Q48 -6 25 -4ZM-1 14H9L12 28H-1Z",
        Eye + "M3 20L9 18L8 24ZM-1 -8L8 -15L18 -14L8 -11L-1 -3Z");

    /// <summary>
    /// The antler is one closed zigzag in Light that stands on the top edge of the head at y -8,
    /// outside the body.
    /// </summary>
    public static readonly Mascot Stag = new(
        "M-1 -8H10L30 -10L24 0L15 2L7 34L-1 38Z",
        "M5 -8L12 -22L8 -36L16 -26L22 -28L22 -41L27 -29L40 -36L31 -24L42 -22L20 -20L11 -8Z", "M4 9L12 3L10 11ZM-1 29H5L-1 37Z");

    public static readonly Mascot Rhino = new(
        "M-38 -8L-26 -18L-27 -35L-15 -21L6 -10L28 6L34 22L24 30L0 28L-18 34L-38 24Z",
        "M15 0Q30 -10 31 -36Q42 -10 30 12ZM2 -10L11 -23L14 -2Z", "M-14 -3L0 4L-10 6ZM8 22L32 20L10 25Z", SideOn: true);

    /// <summary>
    /// Light repeats the body's points 39 6, 16 20 and 5 35, so the pale cheek ends exactly on the
    /// outline; move them in both strings.
    /// </summary>
    public static readonly Mascot Fox = new(
        "M-1 -16L12 -18L30 -38L32 -8L39 6L16 20L5 35H-1Z", "M39 6L16 20L5 35H-1V26L6 12L14 6Z",
        Eye + "M-1 26H6L-1 35ZM18 -17L27 -29L28 -12Z");

    public static readonly Mascot Wolf = new(
        "M-1 -20L10 -22L24 -39L28 -14L36 2L29 3L32 16L22 16L20 27L10 27L-1 39Z", "M-1 -12L5 8L12 18L8 30L-1 36Z",
        Eye + "M-1 18H7L4 25H-1ZM15 -20L22 -30L23 -16Z");

    public static readonly Mascot Tiger = new(
        "M-1 -26L16 -24Q34 -40 33 -16L30 -12L38 10L24 26L-1 37Z", "M-1 10Q20 8 17 26L8 35L-1 37ZM38 10L24 26L26 12Z",
        Eye + "M-1 11H8L2 19V23L12 27L-1 28ZM-1 -21L15 -18L-1 -16ZM-1 -12L10 -11L-1 -7ZM32 -7L20 4L35 0ZM36 5L20 11L31 11Z");

    public static readonly Mascot Lynx = new(
        "M-1 -18L12 -19L24 -31L28 -42L30 -10L38 18L28 14L27 33L14 24L-1 30Z",
        "M-1 10Q16 8 13 23L-1 30ZM38 18L28 14L27 33L20 18L30 4Z",
        Eye + "M-1 10H6L1 17V24H-1ZM17 -17L25 -26L26 -12Z");

    public static readonly Mascot Bear = new(
        "M-1 -26L16 -24Q28 -40 35 -26Q37 -18 30 -14Q42 16 16 30L-1 36Z", "M-1 2Q14 2 15 22Q12 34 -1 34Z",
        "M8 -3L20 -10L18 -2ZM-1 9H9Q8 17 2 18V23L10 27H-1ZM22 -22Q30 -32 29 -20Z");

    /// <summary>
    /// The eye is an arc that stops 0.1 short of its start, since an SVG arc whose two ends
    /// coincide draws nothing. The whiskers reach x 42, well beyond the body.
    /// </summary>
    public static readonly Mascot Otter = new(
        "M-1 -26Q18 -26 24 -18Q36 -24 32 -8Q38 24 -1 32Z", "M-1 3Q14 -2 30 10Q22 30 -1 32Z",
        "M11 -7A4 4 0 1 1 11 -6.9ZM-1 2H8L2 11V15L11 18H-1ZM13 10L42 5L14 12ZM14 14L41 18L14 16Z");

    public static readonly Mascot Dragon = new(
        "M-1 -24L8 -16L20 -16L38 -12L28 -4L36 6L22 8L24 18L13 18L12 30L-1 38Z",
        "M9 -17Q16 -32 30 -40L21 -15ZM5 33L12 29L10 41ZM-1 -30L4 -18L-1 -4Z", Eye + Nostril);

    /// <summary>
    /// The teeth's inner points, at x 9, 8, 7 and 6, follow the slope of the snout from 9 4 to 6
    /// 26, so they stay rooted in it.
    /// </summary>
    public static readonly Mascot Gharial = new(
        "M-1 -36L8 -30L14 -35L18 -26L26 -26L25 -8L9 4L6 26Q14 39 -1 40Z",
        "M9 4L15 9L8 11L14 16L7 18L13 23L6 25Z", "M6 -12L19 -21L17 -11ZM1 31H5V35H1Z");

    public static readonly Mascot Cobra = new(
        "M-1 -36Q34 -34 31 -8Q28 8 11 20L10 38H-1Z", "M-1 -26L13 -24L15 -12L7 0L6 38H-1Z",
        "M3 -15L12 -21L11 -13ZM-1 -7L8 -8L5 4L3 -3H-1ZM-1 10H7V12H-1ZM-1 19H7V21H-1ZM-1 28H7V30H-1ZM20 -20Q28 -10 16 4Z");

    public static readonly Mascot Shark = new(
        "M41 -4Q24 -18 6 -17L-10 -36L-9 -14Q-22 -8 -28 0L-42 -14L-36 6L-41 24L-27 12Q-14 18 0 18L-6 33L12 17Q32 12 41 -4Z",
        "M40 -2Q30 13 12 17L-20 14Q10 10 40 -2Z", "M19 -9L28 -6L21 -3ZM15 9L35 3L26 11ZM6 -8L9 4L4 0ZM0 -7L3 5L-2 1Z",
        SideOn: true);

    public static readonly Mascot Marlin = new(
        "M43 -32L20 -14Q14 8 -8 14L-4 24L-14 16L-24 22L-22 39L-31 25L-43 20L-28 17Q-18 -16 17 -18Z",
        "M10 -18L-4 -37L-8 -26L-20 -26L-18 -16L-28 -10L-22 5Q-12 -14 10 -18ZM19 -12Q12 9 -16 16Q6 4 19 -12Z",
        "M8 -11A2.5 2.5 0 1 1 8 -10.9Z", SideOn: true);

    /// <summary>
    /// The ends of the body's arc are about 41 apart, more than twice its radius of 20, so SVG
    /// rules enlarge it to a half circle.
    /// </summary>
    public static readonly Mascot Comet = new(
        "M-26 -2L8 -34L2 -18L38 -37L18 -6L36 -12L4 26A20 20 0 0 1 -26 -2Z", "M-25 12A14 14 0 1 1 -25 12.1ZM0 -6L22 -23L8 2Z",
        "M-21 3Q-8 9 -3 23L-5 24Q-10 11 -22 5Z", SideOn: true);

    public static readonly Mascot Hornet = new(
        "M-1 -28Q12 -28 9 -15Q13 -6 6 -1Q20 14 -1 41ZM3 -27L14 -40L16 -38L6 -25Z",
        "M9 -12Q34 -32 42 -18Q34 -4 9 -8ZM9 -5Q34 -4 31 9Q18 10 9 -5Z",
        "M2 -18L9 -24V-16ZM-1 5H10L12 10H-1ZM-1 16H12L10 21H-1ZM-1 26H8L6 30H-1Z");

    /// <summary>
    /// The first dark shape runs down an outer edge and back up an inner one 3 away, a half ring
    /// that its mirror image closes into a hexagon.
    /// </summary>
    public static readonly Mascot Turtle = new(
        "M-1 -39Q10 -37 7 -21L14 -17Q34 -26 41 2Q28 -10 18 -6L14 20Q28 26 24 37L8 27L-1 35Z", "M-1 -21Q22 -20 20 2Q18 24 -1 30Z",
        "M-1 -11H6L12 2L6 15H-1V12H4L9 2L4 -8H-1ZM11 1H20V3H11ZM5 -10L11 -18L13 -16L7 -9ZM5 14L10 24L12 22L7 13Z");

    /// <summary>
    /// The body's string is split before a command letter, so that no two numbers run together.
    /// </summary>
    public static readonly Mascot Scorpion = new(
        "M-1 -16L8 -13L20 -16Q10 -28 18 -39L23 -26L29 -38Q38 -22 24 -11L10 -6L28 -4L33 5L25 0L10 0L26 7"
        + "L29 17L22 10L9 6L20 18L20 27L16 19L6 13L3 28H-1Z",
        "M-1 26Q9 30 -1 42ZM-1 -8L5 -6L3 12H-1Z", "M2 -13H5V-10H2Z");
}
