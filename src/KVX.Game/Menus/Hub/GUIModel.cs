using System.Collections.Immutable;
using System.Reflection;
using KVX.Menus.Help;
using KVX.Net;
using KVX.Setup.Tournaments;
using KVX.Store;

namespace KVX.Menus.Hub;

/// <summary>The hub of the menus: it makes all that is marked <see cref="InMenusAttribute"/> and opens the first page.</summary>
public sealed class GUIModel : Component
{
    const float BannerDelay = 0.1f;

    static readonly ImmutableArray<(Type Type, InMenusAttribute Entry)> Residents =
    [
        .. from type in typeof(GUIModel).Assembly.GetTypes()
           let entry = type.GetCustomAttribute<InMenusAttribute>()
           where entry is not null
           orderby type.FullName
           select (type, entry),
    ];

    readonly Dictionary<string, (MenuPage Page, float Delay)> firstPages = [];

    public static GUIModel? instance => Scene.Current.Find<GUIModel>();

    /// <summary>Opens the league's tournament in progress, or the page that starts one.</summary>
    public void TournamentSelected()
    {
        if (PrefKeys.TournamentStage is null) return;
        if (RestoreTournament()) TournamentMenu.instance?.ShowMe();
        else TournamentMenu.FirstPage?.ShowMe();
    }

    /// <summary>Restores the tournament that a saved match belongs to, without opening a page.</summary>
    public void ContinueFromSavedMatch()
    {
        if (PrefKeys.TournamentStage is not null) RestoreTournament();
    }

    /// <summary>Announces a new gang campaign.</summary>
    public void showPopup() => Scene.Current.Find<CampaignBanner>()?.SlideIn();

    protected override void OnCreate()
    {
        CONTROLLER.GameStartsFromSave = false;
        foreach (var (type, entry) in Residents)
        {
            var resident = Scene.Spawn((Component)Activator.CreateInstance(type)!, type.Name);
            if (entry.Menu is { } menu) firstPages.Add(menu, ((MenuPage)resident, entry.Delay));
        }
    }

    protected override void OnStart()
    {
        PHPChallengeIntegrator.instance?.Points.Refresh();
        GotoToCurrentPage();
        After(BannerDelay, () => AdIntegrate.instance?.showTheBannerAd());
    }

    void GotoToCurrentPage()
    {
        var menu = CONTROLLER.CurrentMenu;
        if (menu == "ChallengeHome") CONTROLLER.CurrentMenu = "GameMode";

        if (menu == "Controls") Scene.Spawn<ControlPage>();
        else if (!firstPages.TryGetValue(menu, out var first)) return;
        else if (first.Delay > 0) After(first.Delay, first.Page.ShowMe);
        else first.Page.ShowMe();
    }

    /// <summary>Loads the stored stage, or clears the state if there is none.</summary>
    static bool RestoreTournament()
    {
        if (!TournamentStore.HasStage)
        {
            TournamentStore.ResetProgress();
            return false;
        }
        TournamentStore.LoadStage();
        if (TournamentStore.HasStage) return true;
        // A damaged stage is deleted as it is read, and its points table must go with it.
        TournamentStore.Discard();
        return false;
    }
}
