using System.Collections.Frozen;
using KVX.Art.Painting;

namespace KVX.Art.Emblems;

/// <summary>A team's picture: a 3:2 flag for a nation, and a square crest on a clear ground for anyone else.</summary>
public static class TeamEmblems
{
    const string FlagOutline = "M7 0H143Q150 0 150 7V93Q150 100 143 100H7Q0 100 0 93V7Q0 0 7 0Z";

    static readonly FrozenDictionary<string, Texture> Known = Flags.ByNation
        .Select(flag => (Name: flag.Key, Texture: Flag(flag.Value)))
        .Concat(CrestDesigns.ClubNames.Select(name => (Name: name, Texture: Crest(name))))
        .ToFrozenDictionary(team => team.Name.Replace(" ", ""), team => team.Texture, StringComparer.OrdinalIgnoreCase);

    /// <summary>The nations and clubs that have an emblem of their own.</summary>
    public static IEnumerable<string> Teams => Flags.ByNation.Keys.Concat(CrestDesigns.ClubNames);

    /// <summary>Any other name gets a new crest with its initials at each call, so keep the result.</summary>
    public static Texture For(string name) => Known.GetValueOrDefault(name.Replace(" ", "")) ?? Crest(name);

    /// <summary>A club's crest by its place in the list of clubs; numbers beyond it go round again.</summary>
    public static Texture Club(int number) =>
        For(CrestDesigns.ClubNames.ElementAt((int)((uint)number % CrestDesigns.ClubNames.Count())));

    static Texture Crest(string name) =>
        Sketch.Texture(320, 320, new(-64, -64, 64, 64), s => Crests.Draw(s, CrestDesigns.For(name)));

    static Texture Flag(Action<Sketch> draw) => Sketch.Texture(384, 256, new(0, 0, Flags.Width, Flags.Height), s =>
    {
        using (s.Clip(FlagOutline))
        {
            draw(s);
            s.Fade(Colour.White.WithAlpha(0.12f), 0, 45).Fade(Colour.Black.WithAlpha(0.14f), Flags.Height, 55)
                .Line(Colour.White.WithAlpha(0.3f), 2, FlagOutline);
        }
    });
}
