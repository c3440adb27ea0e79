using System.Text.Json;

namespace KVX.Services;

/// <summary>Reads stored or received JSON whose keys are spelled as the type's members are.</summary>
public static class JsonText
{
    static readonly JsonSerializerOptions Strict =
        new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>Throws a <see cref="JsonException"/> if the text is empty, malformed or the null document.</summary>
    public static T Parse<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, Strict) ?? throw new JsonException($"The document holds no {typeof(T).Name}.");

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
