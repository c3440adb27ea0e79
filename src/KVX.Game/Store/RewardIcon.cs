namespace KVX.Store;

/// <summary>The button that offers a video. It always looks active, since a press fetches one if none is ready.</summary>
public static class RewardIcon
{
    public static Button Create(string caption, Action watch) => PrimaryButton(caption, watch, Icons.Video);
}
