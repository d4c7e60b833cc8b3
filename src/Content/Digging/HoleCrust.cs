using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Digging;

/// <summary>
/// The snow that a hole dug while snow lies leaves round it, as a mesh that lies over the hole's picture: the crust cut
/// through and thrown up in a lumpy bank round the pit, broken slabs of it on the bank, the pit's lip in the bank's
/// shadow, crumbs of snow on the spoil, and a slab of crust on the sod that lay grass up. The bank reaches over the grass
/// at the cut edge, so none of it shows. An old hole gets a skin of fresh snow, sunk a little, with the earth showing
/// faintly through its middle. The light is painted into the vertices, so each shape is made for each of a round of
/// headings of the sun, as the hole lies turned under it.
/// </summary>
internal static class HoleCrust
{
    public const int Headings = 16;

    /// <summary>The shape of an old hole, after those of the stages.</summary>
    public const int OldHole = HolePictures.Stages;

    /// <summary>Points round the pit.</summary>
    private const int Around = 32;

    /// <summary>How thick the snow lies, in the picture's units (a centimetre or so each).</summary>
    private const float Depth = 4;

    /// <summary>Picture units under one copy of the crust's grain.</summary>
    private const float GrainUnits = 45;

    /// <summary>The picture's y runs down it, against the hole's own y.</summary>
    private const float Down = -1;

    /// <summary>Shares of the way across the bank, from the cut at the pit to where it has sunk into the sheet.</summary>
    private static readonly float[] Rings = [0, 0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.68f, 0.85f, 1];

    private static readonly Color Shadow = Color.Hex(0x17120E);

    private static readonly Mesh?[] Made = new Mesh?[(OldHole + 1) * Headings];

    /// <summary>The shape of a hole's crust, made the first time it is asked for under a heading of the sun.</summary>
    public static Mesh For(int shape, int heading) =>
        Made[shape * Headings + heading] ??= shape == OldHole ? Settled(SunAt(heading)) : Fresh(shape, SunAt(heading));

    /// <summary>The heading nearest to a sun that stands towards <paramref name="sun"/> along the hole's own x and y.</summary>
    public static int HeadingOf(Vector2 sun) =>
        (int)MathF.Round(Maths.Wrap(Maths.Atan2(sun.Y * Down, sun.X), 360) / (360f / Headings)) % Headings;

    /// <summary>Where a point of the hole's picture lies in the hole's own frame, in which the picture is one across.</summary>
    public static Vector2 Local(Vector2 point) => new(point.X / HolePictures.Side - 0.5f, (point.Y / HolePictures.Side - 0.5f) * Down);

    /// <summary>Towards the sun of a heading, along the picture's x and y and up out of it, as high as the sheet's sun.</summary>
    public static Vector3 SunAt(int heading)
    {
        Vector3 sun = SnowSheet.TowardsTheSun;
        float level = sun.XY.Length();
        float angle = float.DegreesToRadians(360f * heading / Headings);
        return new Vector3(MathF.Cos(angle) * level, MathF.Sin(angle) * level, sun.Z);
    }

    private static Mesh Fresh(int stage, Vector3 sun)
    {
        float dug = HolePictures.Dug(stage);
        float radius = HolePictures.PitRadius(dug);
        float heap = HolePictures.HeapSize(dug);
        var heapReach = new Vector2(heap * 1.15f, heap * 0.85f);

        // The same dice for every stage, so that the bank grows with the hole rather than jumping about.
        var dice = new Dice(53);
        Wobble inner = new(dice, 0.06f), outer = new(dice, 0.12f), bank = new(dice, 0.6f), lumps = new(dice, 0.35f, waves: 9);

        // The bank starts inside the cut edge of the picture, over the grass that leans into the pit, which leans further
        // in the smaller the hole still is.
        float cut = 0.45f + 0.38f * dug;
        float reach = 1.25f + 6 / radius;
        var shape = new Painter(sun);

        Vector2 At(float angle, float share)
        {
            float from = cut * (1 + inner.At(angle));
            float to = reach * (1 + outer.At(angle));
            float outwards = from + (to - from) * share;
            return HolePictures.PitAt + new Vector2(MathF.Cos(angle), MathF.Sin(angle) * HolePictures.PitRoundness) * radius * outwards;
        }

        float HeightAt(float angle, float share)
        {
            float wall = Maths.Smooth(0, 0.12f, share) * Depth;
            float thrown = Maths.Smooth(0, 0.2f, share) * (1 - Maths.Smooth(0.25f, 1, share));
            return wall + thrown * Depth * (1.4f + 0.4f * dug) * (1 + bank.At(angle) + lumps.At(angle + share * 3));
        }

        // Under the heap the spoil lies over the bank, so the bank fades where the heap begins.
        float OffTheHeap(Vector2 point) => Maths.Smooth(0.75f, 1.1f, ((point - HolePictures.HeapAt) / heapReach).Length());

        // The bank's shadow falls into the pit on the sun's side.
        var sunward = Vector2.Normalize(sun.XY);
        int shadowFrom = shape.Count;
        for (int step = 0; step < Around; step++)
        {
            float angle = MathF.Tau * step / Around;
            var outwards = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 lip = At(angle, 0);
            float width = 0.8f + 5 * MathF.Max(0, Vector2.Dot(outwards, sunward)) * (0.5f + 0.5f * dug);
            shape.Add(lip, Shadow.WithAlpha(0.55f * OffTheHeap(lip)));
            shape.Add(lip - Vector2.Normalize(lip - HolePictures.PitAt) * width, Shadow.WithAlpha(0));
        }

        shape.Band(shadowFrom, 2, Around);

        int bankFrom = shape.Count;
        for (int step = 0; step < Around; step++)
        {
            float angle = MathF.Tau * step / Around;
            foreach (float share in Rings)
            {
                Vector2 point = At(angle, share);

                // The slope along the bank, from its neighbours outwards and round.
                float outStep = 0.02f, roundStep = 0.02f;
                Vector2 across = At(angle, share + outStep) - At(angle, share - outStep);
                Vector2 along = At(angle + roundStep, share) - At(angle - roundStep, share);
                float climbAcross = HeightAt(angle, share + outStep) - HeightAt(angle, share - outStep);
                float climbAlong = HeightAt(angle + roundStep, share) - HeightAt(angle - roundStep, share);
                Vector2 slope = Gradient(across, climbAcross, along, climbAlong);

                // The foot of the cut wall is in the pit's own gloom; the bank's edge fades into the sheet.
                Color colour = shape.Lit(slope).Mix(Color.Hex(0x5E6C88), 0.45f * (1 - Maths.Smooth(0, 0.14f, share)));
                // The part of the bank over the cut edge stays, so that no grass shows where the heap begins.
                float alpha = (1 - Maths.Smooth(0.68f, 1, share)) * Maths.Mix(1, OffTheHeap(point), Maths.Smooth(0.25f, 0.5f, share));
                shape.Add(point, colour.WithAlpha(alpha));
            }
        }

        shape.Band(bankFrom, Rings.Length, Around);

        // Broken slabs of crust lie on the bank, more as the hole grows, fewer towards its far edge.
        int slabs = 8 + (int)(14 * dug);
        for (int slab = 0; slab < slabs; slab++)
        {
            float angle = dice.Between(0, MathF.Tau);
            float share = dice.Between(0.1f, 0.5f);
            Vector2 at = At(angle, share);
            float size = dice.Between(2, 3.6f) * (0.6f + 0.5f * dug);
            if (OffTheHeap(at) > 0.5f)
                shape.Lump(dice, at, size, dice.Between(0, MathF.Tau), 0.9f);
        }

        // Crumbs of crust came up with the spoil.
        int crumbs = 5 + (int)(11 * dug);
        for (int crumb = 0; crumb < crumbs; crumb++)
        {
            Vector2 at = HolePictures.HeapAt + dice.InDisc(0.8f) * heapReach;
            shape.Lump(dice, at, dice.Between(0.9f, 1.8f) * (0.8f + 0.4f * dug), dice.Between(0, MathF.Tau), 0.6f);
        }

        if (dug > HolePictures.GrassUpSodFrom)
            shape.Lump(dice, HolePictures.GrassUpSodAt(heap), HolePictures.GrassUpSodSize * 1.6f, dice.Between(0, MathF.Tau), 0.35f);

        return shape.ToMesh("HoleCrust" + stage.ToText());
    }

    /// <summary>An old hole under new snow: a shallow dip as wide as the mark, thin in the middle.</summary>
    private static Mesh Settled(Vector3 sun)
    {
        var dice = new Dice(61);
        var edge = new Wobble(dice, 0.1f);
        var middle = new Vector2(HolePictures.Side / 2);
        var reach = new Vector2(30, 25);
        var shape = new Painter(sun);
        float[] shares = [0, 0.3f, 0.55f, 0.75f, 0.9f, 1.05f, 1.2f];

        Vector2 At(float angle, float share) =>
            middle + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * share * (1 + edge.At(angle));

        static float HeightAt(float share) => -7 * (1 - Maths.Smooth(0, 1, share));

        int first = shape.Count;
        shape.Add(middle, shape.Lit(Vector2.Zero).WithAlpha(0.8f));
        for (int step = 0; step < Around; step++)
        {
            float angle = MathF.Tau * step / Around;
            foreach (float share in shares[1..])
            {
                Vector2 point = At(angle, share);
                Vector2 across = At(angle, share + 0.02f) - At(angle, share - 0.02f);
                Vector2 slope = Vector2.Normalize(across) * (HeightAt(share + 0.02f) - HeightAt(share - 0.02f)) / across.Length();
                // Whole over the mark's edge, so that its outline does not show, and thin enough in the middle for the earth to show.
                float alpha = Maths.Mix(0.8f, 0.97f, Maths.Smooth(0.3f, 0.65f, share)) * (1 - Maths.Smooth(0.9f, 1.2f, share));
                shape.Add(point, shape.Lit(slope).Mix(SnowSheet.Shaded(Vector2.Zero).Mix(Color.Hex(0xB4B2AE), 0.5f), 0.3f).WithAlpha(alpha));
            }
        }

        // The middle, then a band round it.
        for (int step = 0; step < Around; step++)
        {
            int next = (step + 1) % Around;
            shape.Triangle(first, first + 1 + next * (shares.Length - 1), first + 1 + step * (shares.Length - 1));
        }

        shape.Band(first + 1, shares.Length - 1, Around);
        return shape.ToMesh("OldHoleCrust");
    }

    /// <summary>The slope of a surface from its climbs along two directions across it.</summary>
    private static Vector2 Gradient(Vector2 first, float firstClimb, Vector2 second, float secondClimb)
    {
        // Solve slope · first = firstClimb and slope · second = secondClimb.
        float determinant = first.X * second.Y - first.Y * second.X;
        if (MathF.Abs(determinant) < 1e-6f)
            return Vector2.Zero;
        return new Vector2(firstClimb * second.Y - secondClimb * first.Y, first.X * secondClimb - second.X * firstClimb) / determinant;
    }

    /// <summary>A wavering round the pit: a few waves of random phase, together no bigger than <paramref name="size"/>.</summary>
    private sealed class Wobble(Dice dice, float size, int waves = 2)
    {
        private readonly (int Waves, float Phase, float Size)[] _parts =
            [.. Enumerable.Range(waves, 6).Select(count => (count, dice.Between(0, MathF.Tau), size * dice.Between(0.3f, 1) / 3))];

        public float At(float angle) => _parts.Sum(part => part.Size * MathF.Sin(part.Waves * angle + part.Phase));
    }

    /// <summary>Gathers the vertices and triangles of a shape, in the picture's units, and lights them under one sun.</summary>
    private sealed class Painter(Vector3 sun)
    {
        private readonly List<Vector2> _points = [];
        private readonly List<Color> _colours = [];
        private readonly List<int> _indices = [];

        public int Count => _points.Count;

        public Color Lit(Vector2 slope) => SnowSheet.Shaded(slope, sun);

        public int Add(Vector2 point, Color colour)
        {
            _points.Add(point);
            _colours.Add(colour);
            return _points.Count - 1;
        }

        public void Triangle(int first, int second, int third) => _indices.AddRange([first, second, third]);

        /// <summary>Joins rings of points laid out round by round, each round with <paramref name="rings"/> points from the inside out.</summary>
        public void Band(int first, int rings, int rounds)
        {
            for (int round = 0; round < rounds; round++)
            {
                int here = first + round * rings;
                int next = first + (round + 1) % rounds * rings;
                for (int ring = 0; ring + 1 < rings; ring++)
                {
                    Triangle(here + ring, next + ring, next + ring + 1);
                    Triangle(here + ring, next + ring + 1, here + ring + 1);
                }
            }
        }

        /// <summary>
        /// A lump of crust seen from above: its shadow thrown away from the sun, sides lit as they face, and a top tilted
        /// a little at random, so that no two lumps catch the light alike.
        /// </summary>
        public void Lump(Dice dice, Vector2 at, float size, float turn, float tilt)
        {
            const int Corners = 5;
            Vector2[] top = new Vector2[Corners];
            for (int corner = 0; corner < Corners; corner++)
            {
                float angle = turn + MathF.Tau * (corner + dice.Spread(0.25f)) / Corners;
                top[corner] = at + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * dice.Between(0.7f, 1.15f);
            }

            Vector2 away = -Vector2.Normalize(sun.XY) * size * 0.7f;
            int shadow = Add(at + away, Shadow.WithAlpha(0.3f));
            foreach (Vector2 corner in top)
                Add(corner + away + (corner - at) * 0.3f, Shadow.WithAlpha(0));
            Fan(shadow, Corners);

            int side = Count;
            foreach (Vector2 corner in top)
            {
                Vector2 outwards = Vector2.Normalize(corner - at);
                Color face = Lit(-outwards * 2);
                Add(corner, face);
                Add(at + (corner - at) * 1.3f, face.Mix(Color.Hex(0x8393B4), 0.15f));
            }

            for (int corner = 0; corner < Corners; corner++)
            {
                int here = side + 2 * corner;
                int next = side + 2 * ((corner + 1) % Corners);
                Triangle(here, next, next + 1);
                Triangle(here, next + 1, here + 1);
            }

            int middle = Add(at, Lit(new Vector2(dice.Spread(tilt), dice.Spread(tilt))));
            foreach (Vector2 corner in top)
                Add(corner, _colours[middle]);
            Fan(middle, Corners);
        }

        public Mesh ToMesh(string name) => new()
        {
            Name = name,
            Positions = [.. _points.Select(point => new Vector3(Local(point), 0))],
            Normals = [.. _points.Select(_ => -Vector3.UnitZ)],
            Colors = [.. _colours],
            Uvs = [.. _points.Select(point => point / GrainUnits)],
            Indices = [.. _indices],
        };

        /// <summary>Triangles from a middle point to the ring of points after it.</summary>
        private void Fan(int middle, int corners)
        {
            for (int corner = 0; corner < corners; corner++)
                Triangle(middle, middle + 1 + corner, middle + 1 + (corner + 1) % corners);
        }
    }
}
