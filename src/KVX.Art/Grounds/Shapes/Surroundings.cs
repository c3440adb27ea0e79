/*
 * Adds the scenery beyond the stands to a sculptor's mesh: rings of paving and land, then trees,
 * tower blocks or hills standing on them. Positions are bearings and radii from the middle of the
 * field, so the methods count on an identity frame, which AddCity replaces for each tower and puts
 * back at the end. Trees and towers draw from generators with fixed seeds, so every build gives
 * the same layout.
 */
using KVX.Art.Grounds.Pictures;
using static KVX.Art.Grounds.Shapes.Bowl;

namespace KVX.Art.Grounds.Shapes;

/// <summary>The world outside a ground, seen over its roofs and from the air.</summary>
static class Surroundings
{
    const float Concourse = 118, Horizon = 440;

    public static void AddLand(Sculptor sculptor, Colour paving, Colour land)
    {
        const int Sectors = 24;
        const float Level = -0.2f, Angle = 360f / Sectors;
        for (int sector = 0; sector < Sectors; sector++)
        {
            var sides = (sector * Angle, (sector + 1) * Angle);
            // Each ring starts at the radius where the one before it ends, 72 to 118, 200 and 440,
            // which leaves no gap between them.
            sculptor.Band(sides, new(72, Level), new(Concourse, Level), paving * 0.6f, paving);
            sculptor.Band(sides, new(Concourse, Level), new(200, Level), land);
            sculptor.Band(sides, new(200, Level), new(Horizon, Level), land);
        }
    }

    public static void AddTrees(Sculptor sculptor, Colour dark, Colour light)
    {
        const int Trees = 60;
        var random = new Random(6);
        for (int tree = 0; tree < Trees; tree++)
        {
            // The jitter shifts the index before it is scaled to 6 degrees a tree, so the trees
            // stay spread round the ring. An extra draw anywhere in the loop moves every later
            // tree.
            var foot = At((tree + random.Around(0.5f)) * 360 / Trees, Concourse + random.Between(6, 40));
            sculptor.Turn(foot, random.Between(6, 11), 7, Colour.Lerp(dark, light, random.NextSingle()),
                new(0.6f, 0.1f), new(1, 0.9f), new(0.85f, 1.55f), new(0.45f, 1.95f), new(0, 2.05f));
        }
    }

    public static void AddCity(Sculptor sculptor, int towers, Colour tint)
    {
        const float Storeys = 22;
        var random = new Random(9);
        for (int tower = 0; tower < towers; tower++)
        {
            float bearing = tower * 360f / towers + random.Around(3), width = random.Between(16, 26);
            // The cast drops the fraction: a draw of 0.5 with noise at 0 gives 1.38, so 2 + 1 = 3
            // blocks.
            int blocks = 2 + (int)(4.6f * random.NextSingle() * (0.6f + 0.4f * Chance.Noise(bearing / 40, 2)));
            var colour = tint * new Colour(random.Between(0.8f, 1), random.Between(0.88f, 1), 1);
            // The tower turns about its own axis first and is then moved out to its place; the
            // other order would swing it round the field.
            sculptor.Frame = Matrix4x4.CreateRotationY(random.Between(0.2f, 1.2f)) * Facing(bearing, random.Between(220, 310));
            for (int block = 0; block < blocks; block++)
            {
                // Only towers of four blocks or more narrow at the top.
                float side = block > 2 && block == blocks - 1 ? width * 0.7f : width;
                sculptor.Walls(new(0, block * Storeys, 0), new(side, Storeys, side), colour,
                    Sculptor.Panels(Facade.Offices, 1, random.Next(Facades.Panels)));
            }

            if (tower % 4 == 0)
                sculptor.Walls(new(0, blocks * Storeys, 0), new(width * 0.7f, 14, width * 0.7f), colour * 0.4f, null, taper: 0);
        }

        sculptor.Frame = Matrix4x4.Identity;
    }

    public static void AddHills(Sculptor sculptor, float height, Colour colour)
    {
        const int Sectors = 72;
        for (int sector = 0; sector < Sectors; sector++)
        {
            Vector3 left = Ridge(sector), right = Ridge(sector + 1), spur = At((sector + 0.5f) * 360 / Sectors, 320);
            // A repeated corner turns the four-sided face into a triangle. This one rises from the
            // spur to the ridge, and the next fills the gap back to the previous sector's spur.
            sculptor.Face(spur, spur, right, left, colour * 0.8f, colour);
            sculptor.Face(At((sector - 0.5f) * 360 / Sectors, 320), spur, left, left, colour * 0.7f, colour * 0.9f);
        }

        Vector3 Ridge(int sector)
        {
            // Sector 72 must give the same height as sector 0 to close the ring: the hash wraps by
            // the remainder, and the noise gets 72 / 4 = 18 as its last argument. Keep Sectors a
            // multiple of 4.
            float rise = 0.8f + 0.4f * Chance.Noise(sector / 4f, 0, Sectors / 4) + 0.16f * Chance.Hash(sector % Sectors, 3);
            return At(sector * 360f / Sectors, 400, height * rise);
        }
    }
}
