namespace KVX.Core.Preferences;

/// <summary>The ten fields of "Settings". Earlier versions stored fewer, but at least the first four.</summary>
static class StoredSettings
{
    const string Key = "Settings";
    const int FieldCount = 10, OldestFieldCount = 4, ConfidenceField = 2, DifficultyField = 4, ReplayField = 5;

    static readonly string[] Difficulties = ["easy", "medium", "hard"];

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

    /// <summary>
    /// Reads every field that is there. Of a damaged text, each field that reads keeps its place and the rest get their
    /// defaults; the text is then set aside and the settings stored again.
    /// </summary>
    public static void Read()
    {
        var c = CONTROLLER;
        var stored = StoredValue.Holds(Key);
        var fields = stored ? Prefs.GetString(Key).Split('|') : [];
        var whole = stored && fields.Length is >= OldestFieldCount and <= FieldCount;

        // Of an older text, the fields that it lacks keep their values, and the toggles it lacks are on.
        var (music, commentary, confidence, posting) = (Toggle(0, 1), Toggle(1, 1), Toggle(ConfidenceField, 0), Toggle(3, 0));
        var (simulation, tutorial, wagonWheel, infographics) = (Toggle(6, 1), Toggle(7, 1), Toggle(8, 1), Toggle(9, 1));
        var difficulty = Field(DifficultyField) switch
        {
            null => stored ? c.difficultyMode : "medium",
            var word when Difficulties.Contains(word) => word,
            _ => Bad(c.difficultyMode),
        };
        var replays = Field(ReplayField) switch
        {
            null => c.canShowReplay,
            var shown => bool.TryParse(shown, out var replay) ? replay : Bad(c.canShowReplay),
        };

        (c.BGMusicVal, c.CommentaryVal, c.ConfidenceVal, c.FacebookVal) = (music, commentary, confidence, posting);
        (c.difficultyMode, c.canShowReplay) = (difficulty, replays);
        (c.BallSimulationToggle, c.tutorialToggle) = (simulation, tutorial);
        (c.wagonWheelToggle, c.infographicToggle) = (wagonWheel, infographics);
        (c.isConfidenceLevel, c.postToFB) = (confidence == 1, posting == 1);

        if (whole) return;
        if (stored) StoredValue.SetAside(Key, "Some of its fields do not read.");
        SavePlayerPrefs.SetSettingsList();

        string? Field(int field) => field < fields.Length ? fields[field] : null;

        T Bad<T>(T fallback)
        {
            whole = false;
            return fallback;
        }

        // A field that the text lacks is no damage, unless every version stored it.
        int Toggle(int field, int fallback) => Field(field) switch
        {
            "0" => 0,
            "1" => 1,
            null when field >= OldestFieldCount => fallback,
            _ => Bad(fallback),
        };
    }
}
