/*
 * Compares the opacity of the two shadow textures along their middle row, and checks that the
 * corner pixel of the ball's is fully transparent.
 */
using KVX.Art.Equipment;

namespace KVX.Art.Tests.Equipment;

public class BlobShadowTests
{
    [Theory]
    [InlineData(0.0f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void The_balls_shadow_is_darker_than_a_players_and_still_fades_out_before_its_corners(float fromTheCentre)
    {
        var (ball, player) = (BlobShadow.UnderTheBall.Texture!, BlobShadow.Material.Texture!);
        // Fraction 0 is the centre column; 0.75 lands seven eighths of the way across.
        int x = ball.Width / 2 + (int)(fromTheCentre * ball.Width / 2);

        Assert.True(Alpha(ball, x) > Alpha(player, x) + 40, $"{Alpha(ball, x)} against {Alpha(player, x)}");
        Assert.Equal(0, ball.Bitmap.GetPixel(0, 0).Alpha);
    }

    static int Alpha(Texture texture, int x) => texture.Bitmap.GetPixel(x, texture.Height / 2).Alpha;
}
