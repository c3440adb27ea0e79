/*
 * Declares the options and turns a parse result into the profile folder and the merged
 * configuration. Settings calls ProfileFolder to find settings.json, so the folder itself can come
 * only from the command line, the environment or the default, not from that file.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using KVX.Engine.Web;
using Microsoft.Extensions.Configuration;

namespace KVX.Desktop.Hosting;

/// <summary>The game's options, and the settings they give together with the profile's file and the environment.</summary>
public sealed class CommandLine : RootCommand
{
    const string VariablePrefix = "KVX_";

    readonly Option<string> profile = new("--profile") { Description = "Folder for saved games and settings.", HelpName = "DIR" };
    readonly Option<string> server = new("--server") { Description = "Community server to play on.", HelpName = "URL" };
    readonly Option<bool> offline = new("--offline") { Description = "Play as if there were no network." };
    readonly Option<int?> seed = new("--seed") { Description = "Seed for every random draw.", HelpName = "N", CustomParser = WholeNumber };

    public CommandLine() : base("KVX Cricket: limited-overs cricket in 3-D. More settings are in docs/settings.md.")
    {
        Add(profile);
        Add(server);
        Add(offline);
        Add(seed);
    }

    public string ProfileFolder(ParseResult arguments) => Path.GetFullPath(
        arguments.GetValue(profile) ?? Environment.GetEnvironmentVariable(VariablePrefix + "PROFILE") ?? DefaultProfileFolder());

    /// <summary>Later sources win: the file, then the environment, then the command line.</summary>
    public IConfiguration Settings(ParseResult arguments)
    {
        // Null marks an option that was not given. For the offline switch that takes a look at the
        // parse result, since its value is false both when absent and when set to false, and only
        // the latter may override the file.
        var given = new Dictionary<string, string?>
        {
            ["Server"] = arguments.GetValue(server),
            ["Offline"] = arguments.GetResult(offline) is { Implicit: false } ? arguments.GetValue(offline).ToString() : null,
            ["Seed"] = arguments.GetValue(seed)?.ToString(),
        };
        // With Seed 1 in the file, KVX_SEED=2 and --seed 3, the result is 3; without the option it
        // is 2. Nulls are filtered out so that an absent option cannot hide an earlier source.
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(ProfileFolder(arguments), "settings.json"), optional: true)
            .AddEnvironmentVariables(VariablePrefix)
            .AddInMemoryCollection(given.Where(setting => setting.Value != null))
            .Build();
        // Checked after merging, so an address from any source is covered. A missing or empty one
        // passes.
        if (settings["Server"] is { Length: > 0 } address && !WebAddress.IsValid(address))
            throw new FormatException($"Server must be an http or https address, not \"{address}\".");
        return settings;
    }

    static int? WholeNumber(ArgumentResult result)
    {
        // The invariant culture makes the text read alike on every machine. Signs are allowed, but
        // 1.5, or 3000000000, which overflows an int, becomes a parse error.
        var text = result.Tokens[^1].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)) return number;
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} takes a whole number, not \"{text}\".");
        return null;
    }

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// profile would land in the working directory.
    /// </summary>
    static string DefaultProfileFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "kvx-cricket");
}
