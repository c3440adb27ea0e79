/*
 * Paints sponsor pictures onto stadium surfaces, for two interfaces that share one object.
 * Initialize paints at once, whether or not Start has run, while AddPlacement queues its surfaces
 * until Start and paints directly afterwards. Both ways use the same two counters, so the sponsors
 * keep their turns across them.
 */
using KVX.Art.Advertising;
using KVX.Art.Grounds;

namespace KVX.StandIns.Ads;

/// <summary>Both in-game SDKs: they paint the sponsors, in turn, onto the surfaces they are given.</summary>
public sealed class LocalInGameAds(LocalAdSettings settings) : ITextureAds, IPlacementAds
{
    static readonly Texture[] Boards =
    [
        AdvertPictures.Boards(Brands.Quillfizz, Brands.Tazmora, Creative.Tag),
        AdvertPictures.Boards(Brands.Okkoro, Brands.Nimbrel, Creative.Tag),
    ];

    readonly List<(StadiumPart Surface, AdSurface Kind)> waiting = [];
    int boardsPainted, signsPainted;

    public bool DataUseAllowed { get; set; }
    public Camera? Camera { get; set; }
    public Camera? MainCamera { get; set; }
    public bool UsesLegacyVisibilityCheck { get; set; }
    public bool IsInitialized { get; private set; }

    public string? TakeServerMessage() => null;

    public void Initialize(StadiumPart surface, AdSurface kind)
    {
        // This return comes before the counters move, so a surface that gets no ad keeps its
        // picture and uses up no turn.
        if (!settings.Fills) return;
        surface.Picture = kind switch
        {
            AdSurface.Boundary => Boards[boardsPainted++ % Boards.Length],
            // The white ball is seen against the sight screens, so they get the darkest sponsor.
            AdSurface.Screen => Creative.InTurn(Brands.All.IndexOf(Brands.Nimbrel)).Sign,
            _ => Creative.InTurn(signsPainted++).Sign,
        };
    }

    public void Start()
    {
        IsInitialized = true;
        foreach (var (surface, kind) in waiting) Initialize(surface, kind);
        waiting.Clear();
    }

    public void AddPlacement(StadiumPart surface, AdSurface kind)
    {
        if (IsInitialized) Initialize(surface, kind);
        else waiting.Add((surface, kind));
    }
}
