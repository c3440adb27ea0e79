namespace KVX.Store.Ads.Videos;

/// <summary>The button that offers a video. It always looks active, since a press fetches one if none is ready.</summary>
public static class RewardIcon
{
    public static Button Create(Action watch) => IconButton(Icons.Video, watch).Named("Watch video").Tint(Palette.Gold);
}
