namespace KVX.Setup.Squads;

/// <summary>The choices of the bowling bar, in its order. A stored kind that is none of them is unknown.</summary>
public enum BowlingKind { Unknown = -1, None, MediumFast, LegSpin, OffSpin }

/// <summary>A working copy of a player. Nobody both bowls and keeps wicket: choosing one clears the other.</summary>
public sealed class PlayerForm
{
    readonly PlayerInfo player;

    public PlayerForm(PlayerInfo player)
    {
        this.player = player;
        Name = player.PlayerName.ToUpperInvariant();
        (IsCaptain, IsKeeper) = (player.isCaptain, player.isKeeper);
        (BatsLeftHanded, BowlsLeftArm) = (player.BatsmanList.BattingHand != "R", player.BowlerList.BowlingHand == "L");
        Bowling = player.BowlerList.bowlingRank switch
        {
            "" => BowlingKind.None,
            "0" => BowlingKind.MediumFast,
            "1" => BowlingKind.OffSpin,
            "2" => BowlingKind.LegSpin,
            _ => BowlingKind.Unknown,
        };
    }

    public string Name { get; set; }
    public bool IsCaptain { get; set; }
    public bool BatsLeftHanded { get; set; }
    public bool BowlsLeftArm { get; set; }

    public bool IsKeeper
    {
        get;
        set
        {
            field = value;
            if (value) Bowling = BowlingKind.None;
        }
    }

    public BowlingKind Bowling
    {
        get;
        set
        {
            field = value;
            if (value != BowlingKind.None) IsKeeper = false;
        }
    }

    /// <summary>Writes the form into the player of this team, or changes nothing and returns the reason.</summary>
    public string? SavePlayerInfo(TeamInfo team)
    {
        if (SquadRules.RefuseName(Name, "Please enter player name") is { } refusal) return refusal;
        foreach (var other in team.PlayerList)
        {
            other.isCaptain &= !IsCaptain;
            other.isKeeper &= !IsKeeper;
        }
        (player.PlayerName, player.isCaptain, player.isKeeper) = (Name.TrimStart(' '), IsCaptain, IsKeeper);
        (player.BatsmanList.BattingHand, player.BatsmanList.Style) =
            BatsLeftHanded ? ("L", "Left Hand Batsman") : ("R", "Right Hand Batsman");
        SaveBowling(player.BowlerList);
        return null;
    }

    void SaveBowling(BowlerInfo bowler)
    {
        string arm = BowlsLeftArm ? "Left" : "Right";
        // The arm is shown and chosen for any bowler, even one whose kind the form does not know.
        bowler.BowlingHand = Bowling == BowlingKind.None ? "" : arm[..1];
        (bowler.bowlingRank, bowler.Style) = Bowling switch
        {
            BowlingKind.None => ("", ""),
            BowlingKind.MediumFast => ("0", $"{arm} Arm Medium Fast"),
            BowlingKind.OffSpin => ("1", $"{arm} Arm offbreak"),
            BowlingKind.LegSpin => ("2", BowlsLeftArm ? "Slow left-arm orthodox" : "Legbreak googly"),
            _ => (" ", " "),
        };
    }
}
