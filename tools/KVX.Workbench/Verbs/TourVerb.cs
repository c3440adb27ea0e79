/*
 * Picks the tours that fit --only, runs them one after another with a shared photographer and
 * returns the number of pictures. ToursFor narrows the list by area, and the photographer receives
 * the same text along with Fail. A run that ends without a picture is a failure.
 */
using System.CommandLine;
using KVX.Workbench.Tours;

namespace KVX.Workbench.Verbs;

/// <summary>Runs the tours.</summary>
sealed class TourVerb : Verb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> only = new("--only") { Description = "An area, or part of a picture's name.", HelpName = "TEXT" };
    readonly Option<int> height = new("--height") { Description = "In pixels, at 16:9.", DefaultValueFactory = _ => 720 };

    public TourVerb() : base("tour", "Saves a picture of every page, popup and match moment.")
    {
        Add(folder);
        Add(only);
        Add(height);
    }

    protected override object Run(ParseResult arguments)
    {
        var text = arguments.GetValue(only) ?? "";
        var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName);
        // Width follows from height in whole numbers: 720 * 16 / 9 is 1280.
        using var studio = new Studio(arguments.GetValue(height) * 16 / 9, arguments.GetValue(height));
        var photographer = new Photographer(studio, directory.FullName, text, Fail);
        foreach (var tour in ToursFor(text))
        {
            // An exception ends only the tour that threw it; it is reported under the tour's type
            // name, and the loop moves on to the next.
            try
            {
                tour.Run(photographer);
            }
            catch (Exception error)
            {
                Fail($"{tour.GetType().Name} stopped: {error}");
            }
        }
        if (photographer.Pictures == 0) Fail($"No picture's name contains \"{text}\".");
        return new { photographer.Pictures };
    }

    // A text that names no area could be in the name of any picture.
    static Tour[] ToursFor(string text)
    {
        Tour[] all = [.. Discovery.All<Tour>()];
        // Either part of an area's name or the area followed by a dash selects a tour: for an area
        // "shop", both "sho" and "shop-buy" fit. Upper and lower case must match.
        Tour[] named = [.. all.Where(tour => tour.Area.Contains(text) || text.StartsWith(tour.Area + "-"))];
        return named.Length > 0 ? named : all;
    }
}
