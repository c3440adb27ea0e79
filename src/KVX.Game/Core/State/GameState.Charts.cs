/*
 * Keeps each chart's data twice, as arrays to work on and as texts to save. Nothing here ties the
 * two together: after an array changes, its text is stale until it is written again, and a loaded
 * text has no effect until its array is filled from it.
 */
namespace KVX.Core.State;

// What the wagon wheel and the ball simulation draw. Each text is the saved form of the array with the same ending.
public sealed partial class GameState
{
    public bool canStoreWagonWheelData = true;
    public int TotalMatchBalls;
    public int WagonWheelRuns;
    /// <summary>
    /// The Wagon arrays start with no elements, so each must be replaced by a longer one before an
    /// entry is written; writing to index 0 of the empty array throws.
    /// </summary>
    public int[] Wagon_PlayedBy = [];
    public int[] Wagon_RunScored = [];
    public int[] Wagon_NoOfBounce = [];
    public float[] Wagon_BallAngle = [];
    public Vector3[] Wagon_FirstPitchPoint = [];
    public Vector3[] Wagon_SecondPitchPoint = [];
    public Vector3[] Wagon_ThirdPitchPoint = [];
    /// <summary>
    /// The final point has no height array beside it, unlike the first three.
    /// </summary>
    public Vector3[] Wagon_FinalPitchPoint = [];
    public float[] Wagon_FirstPitchHeight = [];
    public float[] Wagon_SecondPitchHeight = [];
    public float[] Wagon_ThirdPitchHeight = [];
    public string WagonString_PlayedBy = "";
    public string WagonString_RunScored = "";
    public string WagonString_NoOfBounce = "";
    public string WagonString_BallAngle = "";
    public string WagonString_FirstPitchPoint = "";
    public string WagonString_SecondPitchPoint = "";
    public string WagonString_ThirdPitchPoint = "";
    public string WagonString_FinalPitchPoint = "";
    public string WagonString_FirstPitchHeight = "";
    public string WagonString_SecondPitchHeight = "";
    public string WagonString_ThirdPitchHeight = "";
    /// <summary>
    /// The BS arrays have seven slots from the start, so indices 0 to 6 are valid and 7 throws.
    /// </summary>
    public int[] BS_BallNumber = new int[7];
    public float[] BS_swingAdded = new float[7];
    public Vector3[] BS_BallOrigin = new Vector3[7];
    public float[] BS_InitialAngle = new float[7];
    public float[] BS_InitialHeight = new float[7];
    public Vector3[] BS_PitchPoint = new Vector3[7];
    public float[] BS_FirstPitchAngle = new float[7];
    public float[] BS_FirstPitchHeight = new float[7];
    public string BSString_BallNumber = "";
    public string BSString_swingAdded = "";
    public string BSString_BallOrigin = "";
    public string BSString_InitialAngle = "";
    public string BSString_InitialHeight = "";
    public string BSString_PitchPoint = "";
    public string BSString_FirstPitchAngle = "";
    public string BSString_FirstPitchHeight = "";
}
