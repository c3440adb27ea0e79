using KVX.Services;

namespace KVX.Setup.Squads;

/// <summary>A form beside its team's tile. It changes the team list in memory and goes back to the squads.</summary>
public abstract class EditorPage(KeyRank rank, string analyticsEvent) : SetupPage(rank)
{
    string ErrorTxt = "";

    protected static TeamInfo Team => CONTROLLER.TeamList[CONTROLLER.EditTeamIndex];

    public override void ShowMe()
    {
        ErrorTxt = "";
        PageAnalyticsBinder.instance?.PostEvent(analyticsEvent);
        base.ShowMe();
    }

    public override void BackKeySelected() => GoTo(SquadPage.instance);

    /// <summary>Writes the form into the record, or changes nothing and returns the reason.</summary>
    protected abstract string? Apply();

    protected ScreenFrame Form(string title, params IEnumerable<Widget> fields) => Frame(
        title,
        Row(
                SetupParts.TeamTile(CONTROLLER.EditTeamIndex, 104).Pad(16, 16, 16, 24),
                Panel(fields).Gap(16).Pad(28, 20).Justify(Align.Centre).Stretch().Grow(2))
            .Gap(16).Grow(),
        ButtonRow(
            Badge("", Palette.Wicket, 32).Capitals(false).Pad(16, 0).Showing(() => ErrorTxt).ShownWhen(() => ErrorTxt != ""),
            Spacer(),
            SecondaryButton("Cancel", BackKeySelected),
            PrimaryButton("Save", Save)));

    protected TextField NameField(string hint, string text, int maxLength) =>
        TextInput(hint, maxLength).With(field => field.Text = text).OnSubmit(Save);

    void Save()
    {
        ErrorTxt = Apply() ?? "";
        if (ErrorTxt != "") return;
        CONTROLLER.TeamEdited = true;
        GoTo(SquadPage.instance);
    }
}
