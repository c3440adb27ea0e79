namespace KVX.Menus;

/// <summary>The twelve lifetime counters of the player's career.</summary>
public sealed class ProfilePage() : PassingPage(KeyRank.ProfilePage)
{
    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override void OnCreate()
    {
        LoadPlayerPrefs.GetProfileList();
        base.OnCreate();
    }

    protected override Widget Build() => Frame(
        "Profile",
        Panel(Row(
                Centred(Avatar(CONTROLLER.MyProfileImage, 160), Stat("Time in game", () => $"{UserProfileList.TimeInGame}"))
                    .Gap(20).Width(240).Grow(0),
                Column(CareerPanel.Results().Grow(), CareerPanel.Batting(), CareerPanel.Bowling()).Grow())
            .Gap(20).AlignItems(Align.Stretch).Grow()).Grow());
}
