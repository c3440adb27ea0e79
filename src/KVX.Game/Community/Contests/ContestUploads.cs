using KVX.Net;
using KVX.Protocol;

namespace KVX.Community.Contests;

/// <summary>Keeps the day records until the server has them.</summary>
/// <remarks>
/// A form is stored until it is answered. If the answer is lost, the very same form goes again, which is how the server knows
/// not to count it twice.
/// </remarks>
sealed class ContestUploads
{
    const string TodayKey = "tempCurrentContestDetails", RecordsKey = "contestdetails", FormKey = "unansweredcontest";
    const char Separator = '\n';

    bool isInFlight;

    public static bool HasRecords => Prefs.HasKey(RecordsKey);

    static UploadForm? Unanswered =>
        Prefs.GetString(FormKey).Split(Separator) is [var user, var details, var encrypted, var key]
            ? new(user, details, encrypted, key)
            : null;

    public static void SaveToday(string record) => Prefs.SetString(TodayKey, record);

    public static void MergeToday()
    {
        if (!Prefs.HasKey(TodayKey)) return;
        string today = Prefs.GetString(TodayKey), stored = Prefs.GetString(RecordsKey);
        // Records that the server may have already must stay as they were sent.
        Prefs.SetString(RecordsKey, Unanswered is null ? DayRecords.Merge(today, stored) : DayRecords.Prepend(today, stored));
        Prefs.DeleteKey(TodayKey);
    }

    /// <summary>Sends every record. After any failure they wait for the next upload.</summary>
    public void Upload(string contestUser, Action delivered)
    {
        if (isInFlight || Prefs.GetString(RecordsKey) == "") return;
        var form = Unanswered ?? NewForm(contestUser);
        Prefs.SetString(FormKey, string.Join(Separator, form.User, form.Details, form.Encrypted, form.Key));
        isInFlight = true;
        new ServerRequest("updatecontest")
            .With("contestuserid", form.User).With("details", form.Details)
            .With("encrypted", form.Encrypted).With("key", form.Key)
            .IfUnreachable(() => isInFlight = false)
            .Send(status =>
            {
                isInFlight = false;
                if (status == Reply.Malformed) return;
                Prefs.DeleteKey(FormKey);
                if (status == Reply.Refused) return;
                Strike(form.Details);
                if (HasRecords) Upload(contestUser, delivered);
                else delivered();
            });
    }

    static UploadForm NewForm(string contestUser)
    {
        var details = Prefs.GetString(RecordsKey);
        int key = CosmeticDice.Inclusive(1, Scrambler.TableCount);
        return new(contestUser, details, Encryption.encryptContestSystem(details, key), $"{key}");
    }

    static void Strike(string sent)
    {
        var rest = DayRecords.Without(sent, Prefs.GetString(RecordsKey));
        if (rest == "") Prefs.DeleteKey(RecordsKey);
        else Prefs.SetString(RecordsKey, rest);
    }

    sealed record UploadForm(string User, string Details, string Encrypted, string Key);
}
