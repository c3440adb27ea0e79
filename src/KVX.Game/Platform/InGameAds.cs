using KVX.Art.Grounds;

namespace KVX.Platform;

/// <summary>The kinds of surface in a stadium, which need pictures of different shapes.</summary>
public enum AdSurface { Boundary, Grass, Screen }

/// <summary>The SDK that paints ads onto textures.</summary>
public interface ITextureAds
{
    bool DataUseAllowed { get; set; }
    Camera? Camera { get; set; }

    /// <summary>What its server last asked to have logged, or null.</summary>
    string? TakeServerMessage();

    void Initialize(StadiumPart surface, AdSurface kind);
}

/// <summary>The SDK that fills placements, once it has been started.</summary>
public interface IPlacementAds
{
    bool IsInitialized { get; }
    Camera? MainCamera { get; set; }
    bool UsesLegacyVisibilityCheck { get; set; }

    void Start();
    void AddPlacement(StadiumPart surface, AdSurface kind);
}
