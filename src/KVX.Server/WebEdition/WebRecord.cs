namespace KVX.Server.WebEdition;

/// <summary>Form fields that are kept under their own names, to be sent back on a later visit.</summary>
sealed class WebRecord(Call call, string owner)
{
    const int LongestField = 8192;

    public string? this[string name] =>
        call.Db.ExecuteScalar<string>("SELECT value FROM webFields WHERE owner = @owner AND name = @name", new { owner, name });

    public void Keep(params string[] fields)
    {
        var rows = fields.Select(name => new { owner, name, value = call.Form.Text(name, LongestField) });
        call.Db.Execute("INSERT OR REPLACE INTO webFields VALUES (@owner, @name, @value)", rows);
    }

    /// <summary>The reply's element for a field.</summary>
    public Element Element(string name, object whenUnset) => new(name, this[name] ?? whenUnset);
}
