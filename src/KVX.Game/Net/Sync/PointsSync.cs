using KVX.Net.Xml;

namespace KVX.Net.Sync;

/// <summary>Sends the server what was earned and spent, one sync at a time, and adopts the balance that it returns.</summary>
/// <remarks>
/// A sync asked for while one travels is sent when it has been answered: two in flight would carry the same amounts, and
/// the server would count them twice.
/// </remarks>
public sealed class PointsSync
{
    const string RecordedKey = "isPtSynced";

    bool isInFlight, isWantedAgain, isFirstTime = true;
    (int Earned, int Spent) kept;

    // After a logout, points still count for the account last used.
    static string UserId => CONTROLLER.ChallengeMyUid != "" ? CONTROLLER.ChallengeMyUid : CONTROLLER.previousChallengeMyUid;

    public void Start()
    {
        isWantedAgain = isInFlight;
        if (isInFlight) return;
        RestoreIds();
        if (PointsUpload.Load() is { UserId: not "" } unanswered)
        {
            Send(unanswered, isRepeat: true);
        }
        else if (isFirstTime || IsDue())
        {
            isFirstTime = false;
            Send(NewUpload(), isRepeat: false);
        }
    }

    /// <summary>Syncs even with nothing to send, to learn the balance.</summary>
    public void Refresh()
    {
        isFirstTime = true;
        Start();
    }

    /// <summary>Takes a balance that came with another action, unless it may or may not hold an unanswered sync.</summary>
    public void TakeBalance(int balance)
    {
        if (PointsUpload.IsStored) Refresh();
        else AdoptBalance(balance);
    }

    /// <summary>Stores the unsent amounts whenever they change, or the first sync after a restart would undo them.</summary>
    internal void KeepUnsentAmounts()
    {
        if (kept == (CONTROLLER.earnedPoints, CONTROLLER.spentPoints)) return;
        kept = (CONTROLLER.earnedPoints, CONTROLLER.spentPoints);
        if (kept != (0, 0) && !Edition.IsWeb) SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
    }

    static void RestoreIds()
    {
        var c = CONTROLLER;
        if (Prefs.GetInt("LoginDone") == 1) c.ChallengeMyUid = Prefs.GetString("ChallengeMyUid");
        c.unSyncedPoints = Prefs.GetInt(RecordedKey);
        c.previousChallengeMyUid = Prefs.GetString("previousChallengeMyUid", c.previousChallengeMyUid);
    }

    static bool IsDue()
    {
        var c = CONTROLLER;
        var hasBothIds = c.ChallengeMyUid != "" && c.previousChallengeMyUid != "";
        if (hasBothIds && !c.ChallengeLoginData.InitialLogin && !c.canSyncPoints)
            return false;
        c.canSyncPoints = false;
        var hasNothingToSend =
            c is { unSyncedPoints: 1, earnedPoints: 0, spentPoints: 0 } && c.ChallengeMyUid == c.previousChallengeMyUid;
        return !hasNothingToSend && UserId != "";
    }

    static PointsUpload NewUpload()
    {
        var c = CONTROLLER;
        var balance = c.unSyncedPoints == 0 ? ScrambledAmount.Of(c.PowerUpPoints) : null;
        // The whole balance already includes them.
        if (balance is { Plain: not 0 }) c.earnedPoints = c.spentPoints = 0;
        return new PointsUpload(UserId, balance, ScrambledAmount.Of(c.earnedPoints), ScrambledAmount.Of(c.spentPoints));
    }

    void Send(PointsUpload upload, bool isRepeat)
    {
        (isInFlight, CONTROLLER.isPointSyncing) = (true, 1);
        upload.Store();
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        // The sync ends even on a reply that cannot be read, or it would never be sent again.
        upload.ToRequest().IfUnreachable(Finish).SendIfWhole(reply => parseMyPoints(reply, upload, isRepeat), _ => Answered(), Answered);

        void Answered()
        {
            // What has happened since the repeated form was made has yet to be sent.
            isWantedAgain |= isRepeat && !PointsUpload.IsStored;
            Finish();
        }
    }

    void Finish()
    {
        (isInFlight, CONTROLLER.isPointSyncing) = (false, 0);
        if (isWantedAgain) Start();
    }

    static int parseMyPoints(XMLNode reply, PointsUpload upload, bool isRepeat)
    {
        try
        {
            return ReadMyPoints(reply, upload, isRepeat);
        }
        catch (FormatException fault)
        {
            Log.LogError("Failed to parse points : \n{Message}\n{Trace}", fault.Message, fault.StackTrace);
            throw;
        }
    }

    static int ReadMyPoints(XMLNode reply, PointsUpload upload, bool isRepeat)
    {
        var status = Reply.StatusOf(reply);
        // Removing the account wipes the stored form along with the points that it was about.
        if (!PointsUpload.IsStored) return status;
        // A repeat is refused when the session has ended. It may have counted before that, so it waits for the next login.
        var waitsForLogin = isRepeat && upload.UserId == UserId;
        if (status == Reply.Success || (status == Reply.Refused && !waitsForLogin)) PointsUpload.Forget();
        if (status != Reply.Success) return status;

        Settle(upload);
        var scrambled = reply["epoints"].Text;
        if (reply["initsync"].Text == "1") Prefs.SetInt(RecordedKey, CONTROLLER.unSyncedPoints = 1);
        if (reply.Child("points") is { } points) CONTROLLER.actualPoint = points.AsInt();
        // Another account may have logged in while the sync travelled; the balance is not its own.
        if (reply.Child("keyvalue") is { } key && upload.UserId == UserId)
        {
            CONTROLLER.decryptKeyValue = key.AsInt();
            decryptMyPoints(scrambled);
        }
        return status;
    }

    /// <summary>
    /// Takes off what the server has counted. What was earned or spent while the form travelled is kept for the next
    /// sync, and the stored amounts go with the rest even when no key came to verify the balance: kept, the next start
    /// would send them again and the server would count them twice.
    /// </summary>
    static void Settle(PointsUpload upload)
    {
        var c = CONTROLLER;
        c.earnedPoints = Math.Max(0, c.earnedPoints - upload.Earned.Plain);
        c.spentPoints = Math.Max(0, c.spentPoints - upload.Spent.Plain);
        if (c is { earnedPoints: 0, spentPoints: 0 }) Prefs.DeleteKey(StoredCounters.UnsyncedPoints.Key);
        else SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
    }

    // The server has not heard of what was earned or spent since the last sync.
    static void AdoptBalance(int balance)
    {
        var c = CONTROLLER;
        c.PowerUpPoints = (int)Math.Clamp((long)balance + c.earnedPoints - c.spentPoints, 0, int.MaxValue);
        SavePlayerPrefs.SetPowerUpPoints();
    }

    static void decryptMyPoints(string encryptedPoints)
    {
        var c = CONTROLLER;
        if (StoredText.Int(Encryption.decryptPointsSystem(encryptedPoints, c.decryptKeyValue) ?? "") == c.actualPoint)
            AdoptBalance(c.actualPoint);
    }
}
