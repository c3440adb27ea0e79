using KVX.Menus.Hub;
using KVX.Menus.Landing;

namespace KVX.Menus.Pages;

/// <summary>The plain choice of league that the landing page replaced. Nothing opens it.</summary>
public sealed class GameModePage : Page
{
    const float StepSeconds = 0.5f, EntranceSeconds = 2;

    readonly Box foot = ButtonRow();
    bool isAnimating;
    Box? leagues;

    public bool BackKeyEnable { get; private set; }

    Box Leagues => leagues ??= LeagueTiles.All(ModeSelected);

    public void ShowMe()
    {
        BackKeyEnable = true;
        Show();
    }

    public void HideMe()
    {
        BackKeyEnable = false;
        Hide();
    }

    /// <summary>Brings the buttons in one after another. The leagues can be chosen once all have arrived.</summary>
    public void AnimateIcons()
    {
        Widget[] arrivals = [.. Leagues.Children, foot];
        Entrance[] entrances = [Entrance.FromLeft, Entrance.FromRight, Entrance.FromLeft, Entrance.Rise];
        for (int i = 0; i < arrivals.Length; i++) arrivals[i].Enters(entrances[i], i * StepSeconds).ReplayEntrance();
        isAnimating = true;
        After(EntranceSeconds, () => isAnimating = false);
    }

    public void BackKeySelected()
    {
        if (BackKeyEnable) ExitGame();
    }

    protected override void OnCreate() => MenuGround.instance?.LoadGround();

    protected override Widget Build()
    {
        // Like and Feedback have never done anything on this page.
        foot.Add(
            CONTROLLER.STORE == "samsung" ? null : SecondaryButton("Like", icon: "thumb-up"),
            SecondaryButton("Feedback", icon: "email"),
            CONTROLLER.TargetPlatform is "ios" or "web" ? null : SecondaryButton("Exit", ExitGame, "power"));
        return Screen("", null, Leagues.Grow(), foot).Margins(200);
    }

    void ModeSelected(string league)
    {
        if (!isAnimating) StartRoutine(LeagueChoice.Enter(league, HideMe, alwaysRebuilds: false));
    }

    void ExitGame()
    {
        BackKeyEnable = false;
        ExitDialog.ExitGame();
    }
}
