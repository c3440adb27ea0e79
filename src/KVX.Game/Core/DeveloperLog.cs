namespace KVX.Core;

/// <summary>Log lines that are written only while the developer switch is set.</summary>
public static class DeveloperLog
{
    public static void Write(string message, LogLevel level = LogLevel.Information)
    {
        if (CONTROLLER.EnableHardcode) Log.Log(level, "{Message}", message);
    }

    public static void Warn(string message) => Write(message, LogLevel.Warning);
}
