using KVX.Match.Rules;

namespace KVX.Screens;

/// <summary>The innings break: states the target that the match has set, and hands the start of the chase back to it.</summary>
public sealed class TargetScreen : Page
{
    public static TargetScreen? instance => Scene.Current.Find<TargetScreen>();

    /// <summary>The player goes on to the chase.</summary>
    public event Action? Continued;

    static bool UserChases => CONTROLLER.BattingTeamIndex == CONTROLLER.opponentTeamIndex;

    /// <summary>In the web edition's chase, the person who set the target.</summary>
    static PlayerInfo? Challenger =>
        InningsRules.IsWebChase ? CONTROLLER.OpponentTeam.PlayerList[CONTROLLER.OpponentTeam.CaptainIndex] : null;

    public void Hide(bool hide)
    {
        if (!hide) Rebuild();
        SetShown(!hide);
    }

    public void Continue()
    {
        Hide(true);
        Continued?.Invoke();
    }

    protected override Widget Build()
    {
        var colour = TeamLook.ColourOf(CONTROLLER.myTeamIndex);
        var banner = Spotlit(TeamLook.Flag(CONTROLLER.myTeamIndex, 104), Title(CONTROLLER.MyTeam.teamName).Verbatim().Wrapped())
            .Gap(20).Pad(24).Width(300).Grow(0).Stretch()
            .Background(Palette.TileOf(colour), Corners.Left(Palette.PanelRadius));
        var target = Centred(
            Challenger is { } challenger ? Avatar(challenger.PlayerProfileImageTexture2D, 56) : null,
            Body(Message()).FontSize(26).Verbatim().Enters(Entrance.Pop, 0.15f),
            Spacer(4),
            PrimaryButton(UserChases ? "Bat" : "Bowl", Continue, UserChases ? "cricket" : Icons.Ball).WithKey("S")).Pad(24, 16);
        var card = Row(banner, target).Gap(0).Sized(760, 420).TextCentre().Background(Palette.PanelSurface);
        return Screen("", back: null, Centred(card));
    }

    static string Message()
    {
        string opponent = Challenger?.PlayerName ?? CONTROLLER.OpponentTeam.teamName;
        return UserChases
            ? $"{opponent} scored {CONTROLLER.TargetToChase - 1} runs.\nBeat the score to win"
            : $"{opponent} need {CONTROLLER.TargetToChase}\n runs to win the match.";
    }
}
