namespace KVX.Match;

// TODO(match)
/// <summary>Fills the match scene.</summary>
static class GroundScene
{
    public static void Compose() { }
}
