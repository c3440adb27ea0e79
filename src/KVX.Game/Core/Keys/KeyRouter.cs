using System.Collections.Immutable;
using static KVX.Core.Keys.KeyRank;

namespace KVX.Core.Keys;

/// <summary>Hands each press of S or Escape to the first receiver that wants it, and to nothing else.</summary>
public sealed class KeyRouter : Component
{
    static readonly ImmutableArray<KeyRank> ContinueOrder =
    [
        KeyRank.ErrorMsg, QuitConfirm, KeyRank.ConfirmationPopup, KeyRank.PopupPage, ControlPage, EarnPoints, SquadPage,
        LeaguePage, QuaterFinal, SemiFinal, Final, AutoGenerate, VODLeaguePage, VODPlayOff, VODFinal,
        QuickPlay, TournamentMenu, TournamentPlay, ChooseTeams, VODTournamentMenu,

        // The web edition's way into a match leads through the settings page, whose Continue S presses: without it the
        // visit's set-up would end there with nothing that goes on to the match.
        SettingsPage,
    ];

    static readonly ImmutableArray<KeyRank> BackOrder = [.. Enum.GetValues<KeyRank>().Except([AutoGenerate, ChooseEntry])];

    protected override void Update()
    {
        if (Input.Pressed(Key.S) && ContinueKeyInput()) Input.Consume(Key.S);
        if (Input.Pressed(Key.Escape) && BackKeyInput()) Input.Consume(Key.Escape);
    }

    static bool ContinueKeyInput()
    {
        // The key is left alone, since the fireworks set this flag too and it skips them.
        if (CONTROLLER.SceneIsLoading) return false;
        var receivers = Receivers();
        var taker = ContinueOrder.SelectMany(rank => receivers[rank]).FirstOrDefault(receiver => receiver.WantsContinueKey);
        taker?.KeySSelected();
        return taker is not null;
    }

    static bool BackKeyInput()
    {
        if (CONTROLLER.isAdloading) return true;
        var receivers = Receivers();
        return BackOrder.Any(rank => OfferBackKey(rank, receivers));
    }

    static bool OfferBackKey(KeyRank rank, ILookup<KeyRank, IKeyReceiver> receivers)
    {
        // The fireworks set the flag too, although no scene is loading: stopped here, Escape could never end them.
        if (rank == WaitOverlay)
            return receivers.Contains(rank) || (CONTROLLER.SceneIsLoading && !receivers.Contains(Fireworks));

        var taker = WantingBackKey(receivers[rank]);
        var yieldsToEntryFee = rank == QuickPlay ? receivers.Contains(rank) : taker is not null && IsTournamentStage(rank);
        if (yieldsToEntryFee) taker = WantingBackKey(receivers[ChooseEntry]) ?? taker;
        if (taker is { HoldsBackKey: false }) taker.BackKeySelected();
        return taker is not null;
    }

    static IKeyReceiver? WantingBackKey(IEnumerable<IKeyReceiver> receivers) =>
        receivers.FirstOrDefault(receiver => receiver.WantsBackKey);

    static bool IsTournamentStage(KeyRank rank) =>
        rank is LeaguePage or QuaterFinal or SemiFinal or Final or VODLeaguePage or VODPlayOff or VODFinal;

    /// <summary>Within a rank the newest comes first, since it lies on top.</summary>
    static ILookup<KeyRank, IKeyReceiver> Receivers() =>
        Scene.Current.All<Component>().Where(component => !component.IsDestroyed).OfType<IKeyReceiver>()
            .Where(receiver => receiver.Rank != QuitConfirm || Scene.Current.Name == SceneNames.MainMenu)
            .Reverse().ToLookup(receiver => receiver.Rank);
}
