using System.Collections.Immutable;
using KVX.Progress.Trophies;
using KVX.Store.PowerUps;

namespace KVX.Screens;

/// <summary>A power-up as a match knows it: its name in the chooser, its flag and the count of its uses.</summary>
/// <param name="Number">Its place in match order.</param>
public sealed record MatchPowerUp(int Number, string Name, string Event, MatchPowerUp.Switch Flag, MatchPowerUp.Counter Uses)
{
    public delegate ref bool Switch();

    public delegate ref int Counter();

    public static ImmutableArray<MatchPowerUp> All { get; } =
    [
        new(0, "astrobat", "AstroBat_Used", () => ref PowerUpController.AstroBallActive, () => ref CONTROLLER.powerUp1),
        new(1, "zombie", "Duzadezurur_Used", () => ref PowerUpController.DuzadezururActive, () => ref CONTROLLER.powerUp2),
        new(2, "jokercall", "JokersCall_Used", () => ref PowerUpController.BadCallActive, () => ref CONTROLLER.powerUp3),
        new(3, "veteran", "VeteransCall_Used", () => ref PowerUpController.VeteransCallActive, () => ref CONTROLLER.powerUp4),
        new(4, "fireball", "Fireball_Used", () => ref PowerUpController.FireBallActive, () => ref CONTROLLER.powerUp5),
        new(5, "googlyball", "TwisterBall_Used", () => ref PowerUpController.GooglyBallActive, () => ref CONTROLLER.powerUp6),
        new(6, "pschyout", "PsychOut_Used", () => ref PowerUpController.PsychOutActive, () => ref CONTROLLER.powerUp7),
        new(7, "rurarudarov", "Ball-O-Phobia_Used", () => ref PowerUpController.RuraRUdarovActive, () => ref CONTROLLER.powerUp8),
        new(8, "super11", "Super11_Used", () => ref PowerUpController.Super11Active, () => ref CONTROLLER.powerUp9),
    ];

    public PowerUpItem Item => PowerUpCatalogue.InMatchOrder[Number];

    public TrophyEvent Trophy => TrophyEvent.AstroBatUsed + Number;

    /// <summary>Whether it suits the user's side, his bowler and the settings for the coming ball.</summary>
    public bool IsOffered => Item.IsBatting == CONTROLLER.UserBats && Name switch
    {
        "veteran" => CONTROLLER.isConfidenceLevel,
        "fireball" => CONTROLLER.BowlerType == 0,
        "googlyball" => CONTROLLER.BowlerType != 0,
        _ => true,
    };
}
