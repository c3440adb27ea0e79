/*
 * Checks the look-up of kits and emblems by team name, for the teams in the shipped XML lists, for
 * club folders and for odd names, by comparing results and reading the alpha of single pixels.
 */
using System.Xml.Linq;
using KVX.Art.Emblems;
using KVX.Art.Kits;

namespace KVX.Art.Tests.Kits;

public class TeamKitTests
{
    [Theory]
    [InlineData("nations", 14)]
    [InlineData("clubs", 25)]
    public void Every_shipped_team_has_a_kit_and_an_emblem_of_its_own(string document, int teams)
    {
        var names = XDocument.Parse(Assets.ReadText($"teams/{document}.xml")).Descendants("team")
            .Select(team => (string)team.Attribute("name")!).ToList();

        // A missing team, or two teams with equal Main values, would bring this count below the
        // expected number.
        Assert.Equal(teams, names.Select(name => TeamKits.For(name).Main).Distinct().Count());
        Assert.All(names, name =>
        {
            var emblem = TeamEmblems.For(name);
            // Same, not Equal: the name without its spaces must reach the very same emblem object.
            Assert.Same(emblem, TeamEmblems.For(name.Replace(" ", "")));
            Assert.Equal(255, emblem.Bitmap.GetPixel(emblem.Width / 2, emblem.Height / 2).Alpha);
        });
    }

    /// <summary>
    /// Number 9 keeps kit 9 while 13 comes back to 3, as a remainder by ten gives.
    /// </summary>
    [Theory]
    [InlineData("VOD/Team0", 0)]
    [InlineData("VOD/Team9", 9)]
    [InlineData("VOD/Team13", 3)]
    public void A_club_uniform_is_found_by_its_folder(string folder, int kit) =>
        Assert.Same(TeamKits.Clubs[kit], TeamKits.For(folder));

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("VOD/Team-1")]
    [InlineData("🏏 Weekend Wanderers of the Far Pavilion")]
    public void Any_name_can_be_worn_and_shown(string name)
    {
        Assert.Equal(TeamKits.For(name), TeamKits.For(name));
        Assert.Equal(255, new Outfit(TeamKits.For(name), Player: -1).Texture().Bitmap.GetPixel(80, 130).Alpha);
        Assert.Equal(255, TeamEmblems.For(name).Bitmap.GetPixel(160, 160).Alpha);
    }
}
