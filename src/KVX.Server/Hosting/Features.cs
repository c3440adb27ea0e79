/*
 * Builds the server's features and returns them as one list. CommunityServer calls Map on each
 * before the app starts, and adds the web edition's GameScript separately. Services that several
 * features need are made first and passed in. A new feature takes effect only once it is in the
 * list.
 */
using KVX.Protocol;
using KVX.Server.Challenges;
using KVX.Server.Community;
using KVX.Server.Documents;
using KVX.Server.Gangs;
using KVX.Server.Progress;
using KVX.Server.Promotions;
using KVX.Server.Rewards;

namespace KVX.Server.Hosting;

/// <summary>A part of the server, which registers its own actions and addresses.</summary>
interface IFeature
{
    void Map(Routes routes);
}

/// <summary>Everything that the server does.</summary>
static class Features
{
    public static IEnumerable<IFeature> All(ServerSettings settings, Scrambler scrambler, PublicAddress address, Passwords passwords)
    {
        // Logins, registration, searches and invitations get the same instance, so that they share
        // its limits instead of each starting its own.
        var attempts = new Attempts(settings);
        var outbox = new Outbox(settings, address);
        // Registration uses it and it is also a feature itself, so both must be the same object.
        var verification = new Verification(outbox, attempts);
        var wallets = new Wallets(scrambler);
        return
        [
            new Logins(passwords, attempts, outbox),
            new Registration(settings, passwords, attempts, verification),
            verification,
            new AccountCare(passwords, attempts),
            new ProfilePictures(attempts),
            new PointsSync(wallets),
            new Career(),
            new Achievements(),
            new ChallengePlay(),
            new ChallengeLists(),
            new ChallengeStatistics(),
            new Opponents(attempts),
            new GangMembership(outbox, attempts),
            new Campaigns(),
            new ShoutBoard(settings),
            new PointsSharing(wallets),
            new Contests(scrambler),
            new ContestLeaderboards(),
            new Goodies(settings),
            new Adverts(settings),
            new RewardsPlatform(settings),
            new Partners(),
            new GameDocuments(),
            new WebPages(),
        ];
    }
}
