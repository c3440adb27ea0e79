using KVX.Setup;

namespace KVX.Core.Saves;

/// <summary>Keeps an unfinished match for each league and play mode and for each challenge, reached as <c>AutoSave</c>.</summary>
public sealed class SavedMatch
{
    // The match fills these from its own state before a save, and takes them back when it resumes.
    public int currentBall, runsScoredInOver, WicketsInOver, currentPartnership;
    public bool maxRunsReached, maxWidesReached, fourInOver, sixInOver, maxSixes;

    /// <summary>The marks of this over's balls, one character each.</summary>
    public string ballUpdate = "";

    /// <summary>Holds the overs at which this match shows its chart. It outlives the saved match, and the web edition
    /// writes it under the key of its play mode like any other.</summary>
    public string BarChartKey => KeyOfPlayMode() + "-BC";

    public bool Exists => ReadFile() != "";

    // Every visit to the web edition brings its own sides, which no other match's save would fit.
    public string GenerateFileName() => Edition.IsWeb
        ? $"{CONTROLLER.gameMode}-Web{CONTROLLER.faceBookGameMode}-{CONTROLLER.facebookMatchID}"
        : KeyOfPlayMode();

    static string KeyOfPlayMode() => CONTROLLER.PlayModeSelected switch
    {
        PlayModes.QuickPlay => $"{CONTROLLER.gameMode}-Quick",
        PlayModes.Tournament => $"{CONTROLLER.gameMode}-Tournament",
        PlayModes.Challenge when CONTROLLER.PrefabCallingType != 0 => $"CH-{CONTROLLER.ChallengeCurrentMatchid}",
        PlayModes.Challenge => $"{CONTROLLER.gameMode}-CH-{CONTROLLER.ChallengeMyUid}",
        _ => CONTROLLER.gameMode,
    };

    public void WriteFile(string text) => Prefs.SetString(GenerateFileName(), text);

    public string ReadFile()
    {
        var key = GenerateFileName();
        // Its entry ticket goes in the same write as a finished or discarded match, so a ticket beside no save means the
        // save was lost: the profile's other copy may still hold it.
        if (!Prefs.HasKey(key) && EntryTickets.IsAnyStored) Prefs.TryOtherCopy(key);
        return Prefs.GetString(key);
    }

    public void DeleteFile() => Prefs.DeleteKey(GenerateFileName());

    public void SaveInGameMatch()
    {
        var writer = new SaveWriter();
        SavedMatchLayout.Walk(writer);
        WriteFile(writer.Text);
    }

    /// <summary>
    /// Restores the saved match. False means start a new one: there was none, or it was damaged and is now deleted.
    /// </summary>
    public bool LoadGame()
    {
        if (CONTROLLER.TeamList.Length == 0) LoadPlayerPrefs.GetTeamList();
        if (StoredValue.TryRead(GenerateFileName(), ParseSavedMatch)) return true;
        CONTROLLER.GameStartsFromSave = false;
        return false;
    }

    /// <exception cref="FormatException">The text is damaged or does not fit the teams. Nothing has been restored.</exception>
    public void ParseSavedMatch(string text)
    {
        SavedMatchLayout.Walk(new SaveReader(text, restores: false));
        SavedMatchLayout.Walk(new SaveReader(text, restores: true));
    }
}
