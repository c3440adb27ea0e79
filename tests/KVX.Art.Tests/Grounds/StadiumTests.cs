/*
 * Builds grounds in a world of their own and measures what comes out: triangle counts, vertex
 * positions and colours, materials and what a camera sees. Stadium.Create puts its parts into the
 * current scene, where Shown finds the active renderers and Points turns their vertices into world
 * coordinates. xUnit makes a new instance, and so a new world, for each case and disposes it
 * afterwards, which keeps one ground's parts out of the next case's counts.
 */
using KVX.Art.Grounds;
using KVX.Art.Logos;
using KVX.Art.Measurements;

namespace KVX.Art.Tests.Grounds;

public sealed class StadiumTests : IDisposable
{
    readonly World world = new();

    public static TheoryData<string> Leagues => ["KVX", "VOD", "DEZ"];

    public void Dispose() => world.Dispose();

    [Theory, MemberData(nameof(Leagues))]
    public void A_ground_is_sound_light_to_draw_and_keeps_the_field_clear(string league)
    {
        Stadium.Create(league);

        Assert.InRange(Shown().Sum(part => part.Mesh.Data.Indices.Length / 3), 1, 21_000);
        Assert.All(Shown().SelectMany(Points), point =>
        {
            Assert.True(float.IsFinite(point.Length()));
            // Inside the rope a vertex has to be below zero or more than 100 up, so even flat
            // ground there must lie slightly under y = 0.
            Assert.True(point.Y < 0 || point.Y > 100 || point.Flat().Length() > Pitch.RopeRadius - 0.01f, $"{point} is in play");
        });
    }

    [Theory]
    [InlineData("KVX", 43, 18.5f, -41, 130)]
    [InlineData("DEZ", 43, 18.5f, -41, 130)]
    [InlineData("VOD", -59, 25, 39, 307)]
    public void The_third_umpires_camera_sees_the_whole_screen(string league, float x, float y, float z, float yaw)
    {
        var screen = Stadium.Create(league).DigitalScreen;
        var camera = Scene.Spawn(new Camera { FieldOfView = 40 });
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(x, y, z), new(0, yaw, 0));

        Assert.All(Points(screen.Renderer), corner =>
        {
            // Dividing by half the canvas makes 0 the centre and 1 the edge on either axis.
            var seen = Vector2.Abs(camera.WorldToCanvas(corner)!.Value) / (Canvas.Size / 2);
            // The larger share decides: at most 1 keeps the corner in view, and at least 0.5 keeps
            // the screen from looking small. A corner at (0.3, 0.6) passes with 0.6.
            Assert.InRange(MathF.Max(seen.X, seen.Y), 0.5f, 1);
        });
    }

    [Theory]
    [InlineData("KVX", 55, 57)]
    [InlineData("VOD", 68, 69)]
    [InlineData("DEZ", 19, 21)]
    public void The_stands_shadow_comes_furthest_in_on_the_suns_side_and_leaves_the_pitch_in_sunlight(
        string league, float nearest, float furthest)
    {
        var shade = Stadium.Create(league).Shade.Renderer;
        var towardsSun = -world.Scene.Lighting.SunDirection.Flat();

        // Vertices with zero alpha show no shade, so they are left out before the one nearest the
        // middle is picked.
        var edge = shade.Mesh.Data.Vertices.Where(vertex => vertex.Colour.A > 0)
            .Select(vertex => shade.Owner.ToWorld(vertex.Position).Flat()).MinBy(point => point.Length());
        Assert.InRange(edge.Length(), nearest, furthest);
        // A dot product of 0.95 allows about 18 degrees either side of the sun's bearing.
        Assert.True(Vector3.Dot(Vector3.Normalize(edge), Vector3.Normalize(towardsSun)) > 0.95f);
    }

    [Theory]
    [InlineData(45), InlineData(120), InlineData(225), InlineData(315)]
    public void At_dusk_each_light_tower_throws_a_pool_of_light_halfway_out_on_its_bearing(float tower)
    {
        Stadium.Create("DEZ");
        var grass = Shown().Single(part => part.Owner.Name == "OutField");
        var points = grass.Mesh.Data.Vertices.Select(vertex => (At: grass.Owner.ToWorld(vertex.Position).Flat(), vertex.Colour));
        // Bearings run from +z towards +x, so tower 45 has its pool at about (24, 0, 24).
        var middle = new Vector3(MathF.Sin(float.DegreesToRadians(tower)), 0, MathF.Cos(float.DegreesToRadians(tower))) * 34;

        float inPool = points.Where(point => point.At.FlatDistanceTo(middle) < 6).Average(point => Brightness(point.Colour));
        // The comparison grass lies in the same ring, 30 to 38 out, but 14 to 20 from the pool's
        // middle.
        float beside = points.Where(point => MathF.Abs(point.At.Length() - 34) < 4 && point.At.FlatDistanceTo(middle) is > 14 and < 20)
            .Average(point => Brightness(point.Colour));
        Assert.True(inPool > 1.2f * beside, $"{inPool} in the pool, {beside} beside it");

        static float Brightness(Colour colour) => colour.R + colour.G + colour.B;
    }

    [Theory, MemberData(nameof(Leagues))]
    public void Each_slice_of_the_stands_and_the_crowd_holds_what_lies_in_its_own_eighth_of_the_ground(string league)
    {
        Stadium.Create(league);
        var slices = Scene.Current.All<MeshRenderer>()
            .Where(part => part.Owner.Name.TrimEnd("0123456789") is "Stadium" or "Crowd").ToList();

        // Eight slices of stands and eight of crowd.
        Assert.Equal(16, slices.Count);
        Assert.All(slices, slice =>
        {
            int eighth = int.Parse(slice.Owner.Name.AsSpan(slice.Owner.Name.TrimEnd("0123456789").Length));
            var (vertices, indices) = slice.Mesh.Data;
            Assert.NotEmpty(indices);
            Assert.All(indices.Chunk(3), triangle =>
            {
                // A triangle is placed by its centroid, so one corner may reach over into the next
                // slice.
                var middle = (vertices[triangle[0]].Position + vertices[triangle[1]].Position + vertices[triangle[2]].Position) / 3;
                // Atan2 gives -180 to 180; the shift and remainder bring that to 0 to 360. So -90
                // becomes 270, which belongs to slice 6.
                float bearing = (MathF.Atan2(middle.X, middle.Z) * 180 / MathF.PI + 360) % 360;
                Assert.InRange(bearing, eighth * 45 - 0.01f, (eighth + 1) * 45 + 0.01f);
            });
        });
    }

    [Fact]
    public void Darkening_spares_the_pitch_and_is_undone_exactly_however_often_it_is_asked_for()
    {
        var stadium = Stadium.Create("DEZ");
        // Keyed by owner name, so two active parts sharing a name would throw here.
        var before = Shown().ToDictionary(part => part.Owner.Name, part => part.Material);

        stadium.Darkened = true;
        // Asking twice catches a ground that would remember its dimmed materials as the ones to
        // restore.
        stadium.Darkened = true;
        var dimmed = Shown().Where(part => part.Material != before[part.Owner.Name]).Select(part => part.Owner.Name).ToList();
        stadium.Darkened = false;

        Assert.Contains(dimmed, name => name.StartsWith("Crowd", StringComparison.Ordinal));
        Assert.DoesNotContain("Strip", dimmed);
        Assert.All(Shown(), part => Assert.Equal(before[part.Owner.Name], part.Material));
    }

    [Fact]
    public void A_downloaded_picture_needs_no_tiling_to_go_round_the_boundary()
    {
        var ads = Stadium.Create("KVX").Ads;

        // Coordinates within 0 to 1 never depend on the texture repeating.
        Assert.All(
            ads.BottomAdBanner.Renderer.Mesh.Data.Vertices.Concat(ads.TopAdBanner.Renderer.Mesh.Data.Vertices),
            vertex => Assert.InRange(vertex.Uv.X, 0, 1));
    }

    [Fact]
    public void The_backdrop_changes_ground_and_light_with_the_league()
    {
        var backdrop = Scene.Spawn(new StadiumBackdrop("KVX"));
        var daylight = world.Scene.Lighting;

        backdrop.Show("VOD");
        world.Tick();

        // Single also proves that the first league's ground has left the scene.
        var stadium = Assert.Single(world.Scene.All<Stadium>());
        Assert.Same(DisplayContent.Find("DisplayContent/VODlogo"), stadium.DigitalScreen.Picture);
        Assert.Equal(15, stadium.LightGlows.Count);
        Assert.NotEqual(daylight, world.Scene.Lighting);
    }

    [Fact]
    public void The_backdrop_turns_five_degrees_a_second_round_the_ground()
    {
        var camera = Scene.Spawn(new StadiumBackdrop("KVX")).Camera.Owner;
        // The start is read after a first tick, so the loop measures exactly one second of ticks.
        world.Tick();
        var before = camera.Position.Flat();

        for (int tick = 0; tick < Clock.TicksPerSecond; tick++) world.Tick();

        // Height and distance are taken out first, leaving only the angle between the two
        // bearings.
        var turned = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(Vector3.Normalize(before), Vector3.Normalize(camera.Position.Flat()))));
        Assert.Equal(5, turned, 0.05f);
    }

    IEnumerable<MeshRenderer> Shown() => world.Scene.All<MeshRenderer>().Where(part => part.IsActive);

    static IEnumerable<Vector3> Points(MeshRenderer part) =>
        part.Mesh.Data.Vertices.Select(vertex => part.Owner.ToWorld(vertex.Position));
}
