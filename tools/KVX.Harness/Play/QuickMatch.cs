using KVX.Core.Scenes;
using KVX.Store.PowerUps;

namespace KVX.Harness.Play;

/// <summary>The choices that the menus would make for a quick match. The user's side is India unless told otherwise.</summary>
public sealed record QuickMatch
{
    public int Overs { get; init; } = 2;
    public string League { get; init; } = "KVX";
    public string Difficulty { get; init; } = "medium";
    public bool UserBatsFirst { get; init; } = true;
    public bool Replays { get; init; } = true;
    public bool Confidence { get; init; }

    /// <summary>Of each of the nine.</summary>
    public int PowerUpsOwned { get; init; }
    public (int Mine, int Theirs) Teams { get; init; } = (4, 0);

    /// <summary>Changes the game state before the scene opens, and again after each restart.</summary>
    public Action? SetUp { get; init; }

    /// <summary>Makes these choices in the current launch, and opens the ground at the end of the tick.</summary>
    internal void Open(bool fromSave)
    {
        CONTROLLER.gameMode = League;
        TestMatch.PickTeams(Overs, UserBatsFirst);
        (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) = Teams;
        (CONTROLLER.VODBattingTeamIndex, CONTROLLER.VODBowlingTeamIndex) = UserBatsFirst ? Teams : (Teams.Theirs, Teams.Mine);
        (CONTROLLER.difficultyMode, CONTROLLER.canShowReplay) = (Difficulty, Replays);
        (CONTROLLER.ConfidenceVal, CONTROLLER.GameStartsFromSave) = (Confidence ? 1 : 0, fromSave);
        if (PowerUpsOwned > 0 && !fromSave) StockUp();
        SetUp?.Invoke();
        ManageScene.loadScene(SceneNames.Ground);
    }

    void StockUp()
    {
        foreach (var powerUp in PowerUpCatalogue.InShopOrder) powerUp.Add(PowerUpsOwned);
    }
}
