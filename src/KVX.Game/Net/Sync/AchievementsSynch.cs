using KVX.Net.Xml;
using KVX.Progress.Trophies;
using KVX.Progress.Walls;

namespace KVX.Net.Sync;

/// <summary>Uploads what the trophy counters have gained since they were last agreed, and adopts the account's totals.</summary>
public sealed class AchievementsSynch
{
    static readonly CounterList[] Lists =
    [
        new("oldFameShame", StoredCounters.Achievements, "tempAchievement", text => CONTROLLER.tempAchievement = text),
        new("newFame", StoredCounters.Fame, "tempNewFame", text => CONTROLLER.tempNewFame = text),
        new("newShame", StoredCounters.Shame, "tempNewShame", text => CONTROLLER.tempNewShame = text),
    ];

    bool isUploading, hasRepeated;

    /// <summary>
    /// The first list minus the second, position by position. A missing or damaged counter is 0, so that one bad field
    /// in a stored list costs that counter's gain and not the whole upload.
    /// </summary>
    public static string SynchAchievements(string current, string baseline)
    {
        // A list with no counters has gained nothing, not a single 0.
        if (current == "") return "";
        var before = Counters(baseline);
        return StoredText.Join(Counters(current).Select((count, place) => count - before.ElementAtOrDefault(place)));

        static int[] Counters(string list) =>
            Array.ConvertAll(list.Split('|'), field => int.TryParse(field, out var count) ? count : 0);
    }

    public static void FetchSharedPoints() => new ServerRequest("shareachievements").With("userid", UserId).Read(reply =>
    {
        CONTROLLER.sharePoints = reply["points"].AsInt();
        AchievementsCalculation.instance?.calculation(TrophyEvent.SharedPointsReported);
    });

    /// <summary>The gains go to the account that made them, which is the one last used here if there is one.</summary>
    public void UploadAfterLogin()
    {
        hasRepeated = false;
        Upload(Prefs.GetString("previousChallengeMyUid"));
    }

    /// <param name="userid">Empty for the logged-in user.</param>
    public void Upload(string userid)
    {
        // One upload at a time: two sent together would carry the same gains before either moved the baselines, and the
        // server would count them twice.
        if (isUploading) return;
        isUploading = true;

        var hasBaselines = Lists.All(list => Prefs.GetString(list.BaselineKey) != "");
        var current = Array.ConvertAll(Lists, list => Prefs.GetString(list.Record.Key));
        var request =
            new ServerRequest("offlineAchievements").With("userid", userid != "" ? userid : Prefs.GetString("ChallengeMyUid"));
        foreach (var (list, counters) in Lists.Zip(current))
        {
            if (!hasBaselines) Prefs.DeleteKey(list.BaselineKey);
            var gains = hasBaselines ? SynchAchievements(counters, Prefs.GetString(list.BaselineKey)) : counters;
            list.Mirror(gains);
            request.With(list.Field, gains);
        }
        // However the upload ends, the next one may go.
        request.IfUnreachable(() => isUploading = false)
            .SendIfWhole(status => RespondOfflineAchievementsStatusPHP2App(status, current), damaged: () => isUploading = false);
    }

    internal static void OnQuit()
    {
        if (CONTROLLER.ChallengeLoginData.InitialLogin) Prefs.SetString("achievementUserID", CONTROLLER.ChallengeMyUid);
    }

    static string UserId => CONTROLLER.ChallengeMyUid != "" ? CONTROLLER.ChallengeMyUid : Prefs.GetString("ChallengeMyUid");

    void RespondOfflineAchievementsStatusPHP2App(int status, string[] sent)
    {
        isUploading = false;
        if (status != Reply.Success) return;

        (AchievementList.tempFameCount, AchievementList.tempShameCount) = (AchievementList.fameCount, AchievementList.shameCount);
        // The baselines become the records as they were sent, not as they are now: trophies won while the upload
        // travelled are in neither, and would be lost if the baselines took them in.
        foreach (var (list, counters) in Lists.Zip(sent)) list.Agree(counters);
        AchievmentLoginSynch();
    }

    void AchievmentLoginSynch() => new ServerRequest("achievements").With("userid", UserId)
        .IfUnreachable(error => ErrorMsg.Open(error))
        .Read(RespondAchievementsPHP2App);

    void RespondAchievementsPHP2App(XMLNode reply)
    {
        var totals = Array.ConvertAll(Lists, list => reply[list.Field].Text);
        if (!totals.Contains(""))
        {
            Adopt(totals);
        }
        // Totals with an empty list start one more upload a login, not one after another for as long as the server
        // answers so.
        else if (!hasRepeated)
        {
            hasRepeated = true;
            Upload(CONTROLLER.ChallengeMyUid);
        }
    }

    static void Adopt(string[] totals)
    {
        // A list that cannot be read fails here, before it can replace a good one.
        foreach (var (list, counters) in Lists.Zip(totals)) StoredText.Ints(counters, list.Record.Values.Length);

        var counts = AchievementList;
        CONTROLLER.savedTheirCount = counts.tempFameCount = counts.tempShameCount = counts.fameCount = counts.shameCount = 0;
        foreach (var (list, counters) in Lists.Zip(totals))
        {
            Prefs.SetString(list.Record.Key, counters);
            list.Agree(counters);
        }
        LoadPlayerPrefs.GetAchievementList();
        NewFameEventTrigger.instance?.SetFamePage();
        NewShameEventTrigger.instance?.SetShamePage();
    }

    /// <summary>One of the three lists: its name on the wire, its counters, and where its last agreed copy is kept.</summary>
    sealed record CounterList(string Field, CounterRecord Record, string BaselineKey, Action<string> Mirror)
    {
        public void Agree(string counters)
        {
            Mirror(counters);
            Prefs.SetString(BaselineKey, counters);
        }
    }
}
