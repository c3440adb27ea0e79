/*
 * Goes through the clips of each role, draws those whose name matches --only and saves each as a
 * PNG in the target folder, which is created if missing. One studio serves the whole run, while
 * each role gets a launch and a sheet of its own. The count of saved sheets is the result, and a
 * count of zero is a failure.
 */
using System.CommandLine;
using KVX.Workbench.Poses;

namespace KVX.Workbench.Verbs;

/// <summary>Draws every clip as a sheet of frames.</summary>
sealed class PosesVerb : Verb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the sheets go." };
    readonly Option<string> only =
        new("--only") { Description = "Parts of names such as keeper-idle, with commas between.", HelpName = "TEXT" };
    readonly Option<bool> unnamed = new("--unnamed") { Description = "Leaves the clip's name and frames off each sheet." };

    public PosesVerb() : base("poses", "Saves a sheet of frames for every clip, from the front and the side.")
    {
        Add(folder);
        Add(only);
        Add(unnamed);
    }

    protected override object Run(ParseResult arguments)
    {
        var wanted = (arguments.GetValue(only) ?? "").Split(',');
        var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
        // The product comes before the division because 9 / 16 alone is 0 in whole numbers.
        using var studio = new Studio(PoseSheet.Width, PoseSheet.Width * 9 / 16);
        int clips = 0;
        foreach (var role in Role.All)
        {
            using var launch = new Launch();
            var sheet = new PoseSheet(studio, role);
            foreach (var clip in sheet.Clips)
            {
                var name = $"{role.Name}-{clip.Name}";
                // One matching part is enough, in upper or lower case. Parts are not trimmed, so a
                // space typed after a comma must occur in the name too.
                if (!wanted.Any(text => name.Contains(text, StringComparison.OrdinalIgnoreCase))) continue;
                using var picture = sheet.Draw(clip, named: !arguments.GetValue(unnamed));
                Studio.Save(picture, Path.Combine(directory.FullName, name + ".png"));
                clips++;
            }
        }
        if (clips == 0) Fail("No clip has such a name.");
        return new { Clips = clips };
    }
}
