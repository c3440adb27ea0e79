namespace KVX.Screens;

/// <summary>Counts the tournament's sixes.</summary>
// TODO(screens)
public sealed class TournamentSixPopup : Component
{
    public static TournamentSixPopup? instance => Scene.Current.Find<TournamentSixPopup>();

    public void UpdateTournamentSix() { }
}
