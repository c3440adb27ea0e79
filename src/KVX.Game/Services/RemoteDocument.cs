using System.Text.Json;

namespace KVX.Services;

/// <summary>Reads the JSON documents of the remote configuration, whose keys are in snake case.</summary>
public static class RemoteDocument
{
    static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Null if the text is empty, or malformed, which is logged under <paramref name="name"/>.</summary>
    public static T? Read<T>(string name, string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, SnakeCase);
        }
        catch (JsonException fault)
        {
            Log.LogWarning("The document {Name} is malformed and is not used: {Reason}", name, fault.Message);
            return null;
        }
    }
}
