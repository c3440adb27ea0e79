using KVX.Progress.Levels;

namespace KVX.Net.Sync;

/// <summary>A mission record from the server: level, XP, XP limit, then each slot's kind, progress, target and reward.</summary>
public sealed class CloudConnect
{
    const int FieldCount = 15, FirstSlot = 3, FieldsInSlot = 4;

    readonly int[] fields;

    CloudConnect(int[] fields) => this.fields = fields;

    int Level => fields[0];
    int XP => fields[1];
    int XPLimit => fields[2];
    int[][] Slots => [.. fields[FirstSlot..].Chunk(FieldsInSlot)];

    /// <summary>Null for a record of the wrong length. Senseless numbers are a <see cref="FormatException"/>.</summary>
    public static CloudConnect? FilterDB(string record)
    {
        if (record.Split('|').Length != FieldCount) return null;
        var cloud = new CloudConnect(StoredText.Ints(record, FieldCount));
        return cloud.Slots.All(slot => slot[0] is >= 0 and < MissionState.MissionKinds)
            ? cloud
            : throw new FormatException("There is no such kind of mission.");
    }

    /// <summary>Whether this device is ahead: by level, then by XP, then in any slot's progress.</summary>
    public bool CheckToSync(MissionState local)
    {
        if (local.playerLevel != Level) return local.playerLevel > Level;
        if (local.currentXP != XP) return local.currentXP > XP;
        return local.leftOver1 > Slots[0][1] || local.leftOver2 > Slots[1][1] || local.leftOver3 > Slots[2][1];
    }

    /// <summary>Makes this the device's record.</summary>
    public void SetCloudValues()
    {
        var m = MissionControl;
        (m.playerLevel, m.currentXP, m.currentXPLimit) = (Level, XP, XPLimit);
        StoredCounters.MissionSlots.Parse(StoredText.Join(fields[FirstSlot..]));
        m.isMissionOneCompleted = m.isMissionTwoCompleted = m.isMissionThreeCompleted = false;
        m.AdoptCurrentMissions();
        MissionsPage.instance?.SetUserDetails();

        SavePlayerPrefs.SetMissionStatus();
        SavePlayerPrefs.SetMissionUserDetails();
        SavePlayerPrefs.SetMissionCloudUIDDetails();
        LoadPlayerPrefs.GetMissionCloudDetails();

        MissionsPage.instance?.SetTheMissionDetails();
        MissionsPage.instance?.UpdateMissionsUI();
        MissionsPage.instance?.LockMissionsMode(false, "");
        m.sendAnalytics = true;
    }
}
