using System.Text.Json;

namespace KVX.Services;

/// <summary>Reads stored or received JSON whose keys are spelled as the type's members are.</summary>
public static class JsonText
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>Null if the text is empty, or malformed, which is logged after <paramref name="complaint"/>.</summary>
    public static T? Read<T>(string json, string complaint) where T : class
    {
        if (json == "") return null;
        try
        {
            return JsonSerializer.Deserialize<T>(json, Strict);
        }
        catch (JsonException fault)
        {
            Log.LogError("{Complaint}{Reason}", complaint, fault.Message);
            return null;
        }
    }
}
