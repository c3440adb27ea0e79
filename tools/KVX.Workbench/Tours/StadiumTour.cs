/*
 * Photographs the three leagues' grounds from fixed viewpoints, then lays out the display pictures
 * and logos on one sheet. Visit gives each league a new Launch, so changes to a stadium's screen
 * or lights do not carry into the next. Its local View moves the backdrop's own camera and takes
 * the picture.
 */
using KVX.Art.Grounds;
using KVX.Art.Logos;
using KVX.Art.Measurements;

namespace KVX.Workbench.Tours;

/// <summary>Each empty ground from where the match's cameras stand, and the pictures that go with it.</summary>
sealed class StadiumTour() : Tour("stadium")
{
    public override void Run(Photographer tour)
    {
        foreach (string league in (string[])["KVX", "VOD", "DEZ"]) Visit(tour, league);
        ShowPictures(tour);
    }

    static void Visit(Photographer tour, string league)
    {
        using var launch = new Launch();
        var backdrop = Scene.Spawn(new StadiumBackdrop(league));
        var (stadium, camera) = (backdrop.Stadium, backdrop.Camera);
        // Taken before any View call, while the camera still stands where the backdrop put it.
        Snap("menu");
        View("main-camera", new(0, 6.8f, -60), new(7.5f, 0, 0), 8);
        View("main-camera-close", new(0, 6.8f, -43), new(7.5f, 0, 0), 8);
        View("replay", new(3, 1.8f, 15), new(-6, 200, 0), 50);
        View("side", CameraMarks.RightSideCamera, new(5, 270, 0), 40);
        View("boundary", new(30, 2, 50), new(-8, 50, 0), 45);
        View("above", new(115, 80, 0), new(35, 270, 0), 40);

        // Set after the general views, which therefore show the screen as the stadium came with
        // it.
        stadium.DigitalScreen.Picture = DisplayContent.Find("DecisionPending");
        if (league == "VOD") View("screen", new(-59, 25, 39), new(0, 307, 0), 40);
        else View("screen", new(43, 18.5f, -41), new(0, 130, 0), 40);

        if (league == "VOD")
        {
            stadium.DigitalScreen.Picture = DisplayContent.Find("Massive");
            stadium.SpecialLights.Active = true;
            foreach (var glow in stadium.LightGlows) glow.Opacity = 1;
            View("fly-by", new(-46, 18, 38), new(5, 300, 0), 60);
        }

        if (league == "DEZ")
        {
            stadium.Darkened = true;
            View("darkened", new(10, 40, 65), new(28, 190, 0), 60);
        }

        // Sets position, angles and field of view together, so no view inherits anything from the
        // one before.
        void View(string name, Vector3 position, Vector3 angles, float fieldOfView)
        {
            (camera.Owner.Position, camera.Owner.EulerAngles, camera.FieldOfView) = (position, angles, fieldOfView);
            Snap(name);
        }

        void Snap(string name) => tour.Snap($"stadium-{league.ToLowerInvariant()}-{name}");
    }

    static void ShowPictures(Photographer tour)
    {
        const int Columns = 5;
        using var launch = new Launch();
        // Centred on the sheet: x = 4 is the middle of columns at 0 to 8, and y = -1.9 is close to
        // the middle of four rows at 0 to -3.9.
        Scene.Spawn(new Camera { OrthographicSize = 2.9f, Background = Colour.Hex(0x1E355C) }).Owner.Position = new(4, -1.9f, -5);
        Texture[] pictures =
            [.. DisplayContent.Names.Select(name => DisplayContent.Find(name)!), Logo.Game, Logo.KVX, Logo.VOD, Logo.DEZ];
        foreach (var (index, picture) in pictures.Index())
        {
            // Half the height and half the width of a card, keeping the picture's shape: 300 by
            // 200 gives x = 0.795. Multiplying by y first keeps the division in floating point.
            float y = 0.53f, x = y * picture.Width / picture.Height;
            var card = new Mesh(mesh => mesh.Panel(new(-x, y, 0), new(x, y, 0), new(x, -y, 0), new(-x, -y, 0)));
            // Integer division picks the row, so index 7 goes to column 2 of row 1, at (4, -1.3).
            Scene.Spawn(new MeshRenderer(card, new() { Texture = picture, Lit = false, Blend = Blend.Alpha }))
                .Owner.Position = new(index % Columns * 2, index / Columns * -1.3f, 0);
        }

        tour.Snap("stadium-pictures");
    }
}
