namespace KVX.Core.Preferences;

/// <summary>The ten fields of "Settings". Earlier versions stored fewer, but at least the first four.</summary>
static class StoredSettings
{
    const string Key = "Settings";
    const int OldestFieldCount = 4, ConfidenceField = 2, DifficultyField = 4, ReplayField = 5;

    public static void Write()
    {
        var c = CONTROLLER;
        object[] fields =
        [
            c.BGMusicVal, c.CommentaryVal, c.ConfidenceVal, c.FacebookVal, c.difficultyMode, c.canShowReplay,
            c.BallSimulationToggle, c.tutorialToggle, c.wagonWheelToggle, c.infographicToggle,
        ];
        if (Scene.Current.Name == SceneNames.Ground)
        {
            // A resumed match or a challenge brings its own confidence and difficulty, which are not the player's choice.
            var stored = Prefs.GetString(Key).Split('|');
            if (stored.Length > ConfidenceField) fields[ConfidenceField] = stored[ConfidenceField];
            if (stored.Length > DifficultyField) fields[DifficultyField] = stored[DifficultyField];
        }
        c.isConfidenceLevel = c.ConfidenceVal == 1;
        Prefs.SetString(Key, StoredText.Join(fields));
    }

    public static void Read()
    {
        if (StoredValue.TryRead(Key, Parse)) return;
        Parse("1|1|0|0|medium");
        SavePlayerPrefs.SetSettingsList();
    }

    static void Parse(string text)
    {
        var c = CONTROLLER;
        var fields = text.Split('|');
        if (fields.Length < OldestFieldCount) throw new FormatException("Too few settings.");

        var difficulty = fields.ElementAtOrDefault(DifficultyField) ?? c.difficultyMode;
        if (difficulty is not ("easy" or "medium" or "hard")) throw new FormatException("No such difficulty.");
        var replays = fields.Length > ReplayField ? bool.Parse(fields[ReplayField]) : c.canShowReplay;
        var (music, commentary, confidence, posting) = (Toggle(0), Toggle(1), Toggle(ConfidenceField), Toggle(3));
        var (simulation, tutorial, wagonWheel, infographics) = (Toggle(6), Toggle(7), Toggle(8), Toggle(9));

        (c.BGMusicVal, c.CommentaryVal, c.ConfidenceVal, c.FacebookVal) = (music, commentary, confidence, posting);
        (c.difficultyMode, c.canShowReplay) = (difficulty, replays);
        (c.BallSimulationToggle, c.tutorialToggle) = (simulation, tutorial);
        (c.wagonWheelToggle, c.infographicToggle) = (wagonWheel, infographics);
        (c.isConfidenceLevel, c.postToFB) = (confidence == 1, posting == 1);

        int Toggle(int field) => field < fields.Length ? StoredText.Index(fields[field], 2) : 1;
    }
}
