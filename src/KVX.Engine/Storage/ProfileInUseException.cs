namespace KVX.Engine.Storage;

/// <summary>Refuses a second game on one profile. The message is meant for the player.</summary>
public sealed class ProfileInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is using the profile in {folder}. Close it, or choose another profile.", cause);
