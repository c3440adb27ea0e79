using KVX.Menus.Hub;

namespace KVX.Setup.Squads;

/// <summary>Edits the player chosen on the squad page.</summary>
[InMenus]
public sealed class EditPlayer() : EditorPage(KeyRank.EditPlayer, "Edit_player")
{
    // The field's length is the form's own choice, as its controls are: no rule limits a name, and the squad page cuts
    // one longer than twelve letters to ten when it shows.
    const int LongestTypedName = 20;

    PlayerForm form = new(new PlayerInfo());

    public static EditPlayer? instance => Scene.Current.Find<EditPlayer>();

    static PlayerInfo Player => Team.PlayerList[CONTROLLER.EditPlayerIndex];

    public override void ShowMe()
    {
        form = new PlayerForm(Player);
        base.ShowMe();
    }

    protected override string? Apply() => form.SavePlayerInfo(Team);

    protected override Widget Build() => Form(
        "Edit player",
        Labelled("Name", NameField("Player name", form.Name, LongestTypedName).OnChange(name => form.Name = name)),
        Row(
            Switch("Captain", form.IsCaptain, on => form.IsCaptain = on).Grow(),
            Switch("Wicket keeper", changed: on => form.IsKeeper = on).Bind(keeper => keeper.SetQuietly(form.IsKeeper)).Grow())
            .Gap(40),
        Labelled(
            "Bowling",
            Segmented(["None", "Medium fast", "Leg spin", "Off spin"], kind => form.Bowling = (BowlingKind)kind)
                .Following(() => (int)form.Bowling)),
        Row(
            Labelled("Bats", LeftOrRight("hand", form.BatsLeftHanded, left => form.BatsLeftHanded = left)).Grow(),
            Labelled("Bowls", LeftOrRight("arm", form.BowlsLeftArm, left => form.BowlsLeftArm = left)).Grow()
                .ShownWhen(() => form.Bowling != BowlingKind.None)).Gap(16));

    static ChoiceBar LeftOrRight(string limb, bool isLeft, Action<bool> chosen) =>
        Segmented([$"Left {limb}", $"Right {limb}"], side => chosen(side == 0), isLeft ? 0 : 1);
}
