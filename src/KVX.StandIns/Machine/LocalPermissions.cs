/*
 * Answers permission questions from two switches, whatever permission is named. Refuses decides
 * both IsGranted and Request, and Request reads it when the posted answer runs, not when it is
 * called.
 */
namespace KVX.StandIns.Machine;

/// <summary>Grants everything, unless told to refuse.</summary>
public sealed class LocalPermissions : IPermissions
{
    public bool Refuses { get; set; }

    public bool WantsExplanation { get; set; }

    public bool AreAskedAtRunTime => true;

    public bool IsGranted(string permission) => !Refuses;

    public bool ShouldExplain(string permission) => WantsExplanation;

    public void Request(IReadOnlyList<string> permissions, Action<bool> answered) => World.Current.Post(() => answered(!Refuses));

    public void OpenSettings() => Toast.Say("A phone would open the game's permission settings now.");
}
