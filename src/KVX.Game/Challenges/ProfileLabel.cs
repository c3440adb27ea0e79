using KVX.Art.Actors;
using KVX.Art.Rig;

namespace KVX.Challenges;

/// <summary>A player's picture and name, which float over his head for as long as he is in view.</summary>
sealed class ProfileLabel : Box
{
    const float Tallness = 32, HeadRoom = 0.3f, TopMargin = 4;

    /// <summary>Lifts are pixels of a window this high.</summary>
    const float ReferenceHeight = 720;

    readonly float rise;

    public ProfileLabel(PlayerInfo player, float lift) : base(Flow.Row)
    {
        rise = Tallness / 2 + lift * Canvas.Height / ReferenceHeight;
        Add(Avatar(player.PlayerProfileImageTexture2D, Tallness - 4), Text(player.facebookName).FontSize(17).Verbatim());
        this.Gap(6).AlignItems(Align.Centre).Height(Tallness).MaxWidth(220).Pad(2, 0, 12, 0).At(0, 0)
            .Background(Palette.Night.WithAlpha(0.8f), Corners.Round).Tint(Palette.White).Bind(_ => Follow());
    }

    public Actor? Player { get; set; }

    void Follow()
    {
        var head = Player is { Visible: true }
            ? Camera.Showing?.WorldToCanvas(Player.PointOn(Bone.Head) + HeadRoom * Vector3.UnitY)
            : null;
        Visible = head is { } point && MathF.Abs(point.X) < Canvas.Size.X / 2 && MathF.Abs(point.Y) < Canvas.Size.Y / 2;
        var (x, y) = (head?.X ?? 0, head?.Y ?? 0);
        Offset = new(x, MathF.Min(y + rise, (Canvas.Height - Tallness) / 2 - TopMargin));
    }
}
