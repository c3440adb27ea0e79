namespace KVX.Gangs;

// TODO(gangs)
/// <summary>One mission of a campaign.</summary>
#pragma warning disable CS8981
public sealed class gangchallengedetail
{
    public string rewards = "";
}
