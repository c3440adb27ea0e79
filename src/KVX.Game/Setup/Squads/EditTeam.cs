using KVX.Menus.Hub;

namespace KVX.Setup.Squads;

/// <summary>Renames a club.</summary>
[InMenus]
public sealed class EditTeam() : EditorPage(KeyRank.EditTeam, "Edit_Team")
{
    // The fields' lengths are the form's own choice, as its controls are: no rule limits them. The short name stands
    // beside the flag at the head of the score strip, which has room for a few letters.
    const int LongestName = 18, LongestAbbreviation = 4;

    string TeamName = "", TeamAbb = "";

    public static EditTeam? instance => Scene.Current.Find<EditTeam>();

    public override void ShowMe()
    {
        (TeamName, TeamAbb) = (Team.teamName.ToUpperInvariant(), Team.abbrevation.ToUpperInvariant());
        base.ShowMe();
    }

    protected override string? Apply()
    {
        // The short name is not checked: it may be blank, and the team list's writer escapes whatever it holds.
        string? refusal = SquadRules.RefuseName(TeamName, "Please enter team name");
        if (refusal is null) (Team.teamName, Team.abbrevation) = (TextFormat.FirstLetterCaps(TeamName), TeamAbb.TrimStart(' '));
        return refusal;
    }

    protected override Widget Build() => Form(
        "Edit team",
        Labelled("Name", NameField("Team name", TeamName, LongestName).OnChange(name => TeamName = name)),
        Labelled("Short name", NameField("Abbreviation", TeamAbb, LongestAbbreviation).OnChange(name => TeamAbb = name)));
}
