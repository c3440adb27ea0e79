namespace KVX.Store;

/// <summary>Places advertisements in the stadium.</summary>
// TODO(ads)
public sealed class PlacementAdInit : Component
{
    public static PlacementAdInit? instance => Scene.Current.Find<PlacementAdInit>();

    public void OnGamePhaseChange(Camera camera) { }
}
