using KVX.Ground.Presentation;

namespace KVX.Game.Tests.Ground.Presentation;

public class ShadowsTests
{
    const float Width = 1.25f, Height = 1.8f;

    public static TheoryData<Vector3, float> Suns => new()
    {
        { new Lighting().SunDirection, 0 },
        { new(0, -1, 0), 0 },
        { new(1, -1, 0), 0 },
        { new(-3, -1, 0), Height * 2 },
        { new(0.5f, 0.2f, 0), 0 },
    };

    [Theory, MemberData(nameof(Suns))]
    public void A_sun_lower_than_45_degrees_draws_a_players_shadow_out_away_from_it_from_his_feet(Vector3 sun, float streak)
    {
        var feet = new Vector3(2, 0, -3);
        var shadow = Shadows.Cast(feet, Width, Height, new Lighting { SunDirection = sun });
        var (back, front) = (Vector3.Transform(new(0, 0, -0.5f), shadow), Vector3.Transform(new(0, 0, 0.5f), shadow));

        Assert.Equal(Width + streak, Vector3.Distance(back, front), 3);
        Assert.Equal(0, back.Y, 3);
        if (streak == 0) return;
        Assert.Equal(Width / 2, Vector3.Distance(back, feet), 3);
        Assert.True(Vector3.Dot(front - back, sun with { Y = 0 }) > 0, "The shadow falls towards the sun.");
    }
}
