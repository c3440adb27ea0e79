using KVX.Net;

namespace KVX.Challenges.Lists;

/// <summary>A row about another player, whose picture arrives later.</summary>
public interface IPlayerRow
{
    Widget View { get; }
    AvatarView ProfilePic { get; }
    string PictureAddress { get; }
}

/// <summary>A list of players or their challenges, which fetches their pictures one at a time from the top.</summary>
public sealed class RowList(string emptyIcon)
{
    IPlayerRow[] rows = [];

    public ItemList View { get; } = ListOf("", emptyIcon);

    public void Clear() => Fill([], "");

    public void Fill(IEnumerable<IPlayerRow> newRows, string emptyText)
    {
        rows = [.. newRows];
        View.EmptyLabel.Text = emptyText;
        View.SetItems(rows.Select(row => row.View));
        LoadImages(rows, 0);
    }

    // A chain ends once its rows are replaced. The newer list starts its own chain from the top, so letting the old
    // one go on along the new rows would fetch their pictures twice and out of turn, where they come one at a time in
    // row order.
    void LoadImages(IPlayerRow[] list, int from)
    {
        int index = Array.FindIndex(list, from, row => row.PictureAddress != "");
        if (index < 0 || list != rows) return;
        Download.Picture(list[index].PictureAddress, picture =>
        {
            if (picture is not null) list[index].ProfilePic.Texture = picture;
            LoadImages(list, index + 1);
        });
    }
}
