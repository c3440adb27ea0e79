using KVX.Protocol;

namespace KVX.StandIns.Hosting;

/// <summary>Stands in for the web edition's page: it starts the visit, gives points away, and notes every call.</summary>
public sealed class LocalHostingPage : IHostingPage
{
    readonly List<string> calls = [];
    IHostedGame? game;

    /// <summary>The game's calls so far, each written as "function(arguments)".</summary>
    public IReadOnlyList<string> Calls => calls;

    /// <summary>Unset, it asks the community server for a quick match.</summary>
    public string? StartAddress { get; set; }

    public int PointsPerPurchase { get; set; } = 5000;

    /// <summary>What it signs its tokens with, which the game script must know too.</summary>
    public string TokenKey { get; set; } = VisitTokens.DevelopmentKey;

    public bool IsVisitOver { get; private set; }

    public void Connect(IHostedGame game) => this.game = game;

    public void Call(string function, params string[] arguments)
    {
        calls.Add($"{function}({string.Join(", ", arguments)})");
        switch (function)
        {
            case PageFunctions.Start:
                Answer(() => game?.StartGame(StartAddress ?? QuickMatchFor("1")));
                break;
            case PageFunctions.Purchase:
                Answer(() => game?.InappStatus($"{PointsPerPurchase}"));
                break;
            case PageFunctions.Home or PageFunctions.MainMenu or PageFunctions.SendChallenge or PageFunctions.ChallengeResult:
                if (!IsVisitOver) Scene.SpawnLasting(new VisitOverPage(calls[^1]));
                IsVisitOver = true;
                break;
        }
    }

    string QuickMatchFor(string player) =>
        $"{CONTROLLER.PHPBaseURL}&uid={player}&matchid=1&gametype=1&gamemode=0&token={VisitTokens.Issue(TokenKey, player)}";

    static void Answer(Action answer) => World.Current.Post(answer);
}
