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
    const string TodayKey = "tempCurrentContestDetails", RecordsKey = "contestdetails", FormsKey = "unansweredcontest";
    const char Separator = '\n';

    bool isInFlight;

    public static bool HasRecords => Prefs.HasKey(RecordsKey);

    // Oldest first. Their records stay among the stored ones until the server has them.
    static UploadForm[] Unanswered
    {
        get => [.. Prefs.GetString(FormsKey).Split(Separator).Chunk(UploadForm.FieldCount)
            .Where(fields => fields.Length == UploadForm.FieldCount)
            .Select(fields => new UploadForm(fields[0], fields[1], fields[2], fields[3]))];
        set => Keep(FormsKey, string.Join(Separator, value.SelectMany(form => form.Fields)));
    }

    public static void SaveToday(string record) => Prefs.SetString(TodayKey, record);

    public static void MergeToday()
    {
        if (!Prefs.HasKey(TodayKey)) return;
        string today = Prefs.GetString(TodayKey), stored = Prefs.GetString(RecordsKey);
        // Records that the server may have already must stay as they were sent.
        Prefs.SetString(RecordsKey, Unanswered is []
            ? DayRecords.Merge(today, stored, DayRecords.DateOf(Calendar.GetLocalNow()))
            : DayRecords.Prepend(today, stored));
        Prefs.DeleteKey(TodayKey);
    }

    /// <summary>Puts the records that are in no form yet into one for this user, whoever is logged in when it leaves.</summary>
    public static void AddressTo(string contestUser)
    {
        var details = Unanswered.Aggregate(Prefs.GetString(RecordsKey), (rest, form) => DayRecords.Without(form.Details, rest));
        if (details == "") return;
        int key = CosmeticDice.Inclusive(1, Scrambler.TableCount);
        Unanswered = [.. Unanswered, new(contestUser, details, Encryption.encryptContestSystem(details, key), $"{key}")];
    }

    /// <summary>Sends every record. After any failure they wait for the next upload.</summary>
    public void Upload(string contestUser, Action delivered)
    {
        if (isInFlight) return;
        if (Unanswered is []) AddressTo(contestUser);
        if (Unanswered is not [var form, ..]) return;
        isInFlight = true;
        new ServerRequest("updatecontest")
            .With("contestuserid", form.User).With("details", form.Details)
            .With("encrypted", form.Encrypted).With("key", form.Key)
            .IfUnreachable(() => isInFlight = false)
            .Send(status =>
            {
                isInFlight = false;
                if (status == Reply.Malformed) return;
                // The player's own records get a new form next time. Somebody else's must not pass to them.
                if (status == Reply.Refused && (form.User == contestUser || form.User == ContestManager.NotRegistered))
                {
                    Unanswered = [];
                    return;
                }
                Strike(form);
                if (HasRecords) Upload(contestUser, delivered);
                else delivered();
            });
    }

    static void Strike(UploadForm sent)
    {
        Unanswered = [.. Unanswered.Where(form => form != sent)];
        Keep(RecordsKey, DayRecords.Without(sent.Details, Prefs.GetString(RecordsKey)));
    }

    static void Keep(string key, string text)
    {
        if (text == "") Prefs.DeleteKey(key);
        else Prefs.SetString(key, text);
    }

    sealed record UploadForm(string User, string Details, string Encrypted, string Key)
    {
        public const int FieldCount = 4;

        public string[] Fields => [User, Details, Encrypted, Key];
    }
}
