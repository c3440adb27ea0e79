namespace KVX.Services;

/// <summary>Reads lists of placements from the remote configuration.</summary>
public static class MediationPlacementHandler
{
    public static string[] LoadPlacement(string key) => ConvertToArray(Cloud.Config.GetString(key));

    public static string[] ConvertToArray(string? value) =>
        string.IsNullOrEmpty(value) ? [] : string.Concat(value.Split('"', '[', ']')).Split(',');
}
