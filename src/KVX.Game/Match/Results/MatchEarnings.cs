namespace KVX.Match.Results;

/// <summary>The points and caps of the match.</summary>
// TODO(screens)
public sealed class MatchEarnings : Component
{
    public static MatchEarnings? instance => Scene.Current.Find<MatchEarnings>();

    public void SetMatchEarnings() { }
    public void HideMe() { }
}
