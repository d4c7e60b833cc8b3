using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Interface.Figure;

namespace Coilwalker.Content.Digging;

// What lies over the soil: the sward, in tussocks with clearings between them, and the litter of leaves and needles.
public static partial class TurfPictures
{
    /// <summary>Tussocks seen from above, thick in some patches and gone in others, with some clover and dry stalks.</summary>
    public static Artwork Grass { get; } = new(Folder + "Grass", Side, sketch =>
    {
        var dice = new Dice(21);
        var sward = new Patches(Side, 90, SwardSeed);
        List<(Vector2 At, float Reach)> tussocks = [];
        for (int tussock = 0; tussock < 4200; tussock++)
        {
            Vector2 at = Anywhere(dice);
            if (dice.Happens(Maths.Smooth(0.2f, 0.75f, sward.At(at))))
                tussocks.Add((at, dice.Between(5, 11)));
        }

        // A mat of low growth where the sward is closed, so that the earth only shows in the clearings.
        for (int mat = 0; mat < 2600; mat++)
        {
            Vector2 at = Anywhere(dice);
            if (!dice.Happens(Maths.Smooth(0.3f, 0.7f, sward.At(at))))
                continue;
            float size = dice.Between(5, 10);
            sketch.Fill(Disc(at.X, at.Y, size), Color.Hex(0x8C9E6E).WithAlpha(0.5f), blur: size * 0.5f);
        }

        // The shade at the foot of the sward, so that the blades stand above something.
        foreach ((Vector2 at, float reach) in tussocks)
            sketch.Fill(Disc(at.X, at.Y, reach * 0.75f), Color.Hex(0x3A4A2A).WithAlpha(0.4f), blur: reach * 0.45f);

        // Low blades first and darkest, the upper ones last and lit.
        for (int tier = 0; tier < 3; tier++)
        {
            foreach ((Vector2 at, float reach) in tussocks)
            {
                int blades = dice.Whole(3, 5);
                for (int blade = 0; blade < blades; blade++)
                {
                    float angle = dice.Between(0, MathF.Tau);
                    float length = reach * dice.Between(0.7f, 1.3f) * (0.8f + 0.15f * tier);
                    Vector2 root = at + dice.InDisc(reach * 0.25f);
                    Color foot = Color.Hex(0x8FA27A).Mix(Color.Hex(0xC9D6AE), 0.3f * tier + dice.Between(0, 0.2f));
                    Color tip = Color.Hex(0xE4EBC8).Mix(Color.Hex(0xF4E6B0), dice.Between(0, 0.5f)).Mix(foot, 0.35f - 0.15f * tier);
                    Blade(sketch, root, angle, length, dice.Between(0.6f, 1.1f), dice.Spread(0.35f), foot, tip);
                }
            }
        }

        // Dry stalks lying across, and clover between the tussocks.
        for (int stalk = 0; stalk < 240; stalk++)
        {
            Vector2 at = Anywhere(dice);
            float length = dice.Between(10, 20);
            Blade(sketch, at, dice.Between(0, MathF.Tau), length, 0.6f, dice.Spread(0.1f), Color.Hex(0xD9C79A), Color.Hex(0xF2E7C4));
        }

        for (int clover = 0; clover < 260; clover++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(1.4f, 2.1f);
            float turn = dice.Between(0, MathF.Tau);
            Color leaf = Color.Hex(0x9DB88A).Mix(Color.Hex(0xC2D6A8), dice.Fraction());
            for (int lobe = 0; lobe < 3; lobe++)
            {
                Vector2 centre = at + Direction(turn + lobe * MathF.Tau / 3) * size;
                sketch.Fill(Disc(centre.X + 0.4f, centre.Y + 0.5f, size), Color.Hex(0x2E3A22).WithAlpha(0.35f), blur: 0.6f);
                sketch.Fill(Disc(centre.X, centre.Y, size), leaf);
                sketch.Fill(Disc(centre.X - size * 0.2f, centre.Y - size * 0.25f, size * 0.45f), Color.Hex(0xE8F0DA).WithAlpha(0.5f));
            }
        }
    }) { Density = Density };

    /// <summary>Fallen leaves, needles and bits of bark in drifts, in their own colours: thick in a wood, a few elsewhere.</summary>
    public static Artwork Litter { get; } = new(Folder + "Litter", Side, sketch =>
    {
        var dice = new Dice(34);
        var drifts = new Patches(Side, 60, 8);
        Color[] leaves = [Color.Hex(0xC89A4A), Color.Hex(0x8A5E34), Color.Hex(0xA08A48), Color.Hex(0xA65A36), Color.Hex(0xB8A070)];
        for (int needle = 0; needle < 2600; needle++)
        {
            Vector2 at = Anywhere(dice);
            if (!dice.Happens(drifts.At(at)))
                continue;
            Vector2 way = Direction(dice.Between(0, MathF.Tau)) * dice.Between(2, 4.5f);
            Figure line = Through([at, at + way], isClosed: false);
            sketch.Line(line.Moved(0.3f, 0.4f), Color.Hex(0x2A2016).WithAlpha(0.4f), 0.6f);
            sketch.Line(line, Color.Hex(0x9A6A3A).Mix(Color.Hex(0xC8955A), dice.Fraction()), 0.4f);
        }

        for (int fallen = 0; fallen < 900; fallen++)
        {
            Vector2 at = Anywhere(dice);
            if (!dice.Happens(drifts.At(at) * 0.9f))
                continue;
            Leaf(sketch, at, dice.Between(0, 360), dice.Between(2.5f, 5.5f), dice.Pick(leaves).Mix(Color.Hex(0x6A5A40), dice.Between(0, 0.3f)));
        }

        for (int bark = 0; bark < 120; bark++)
        {
            Vector2 at = Anywhere(dice);
            float size = dice.Between(1.2f, 3);
            Figure flake = HolePictures.Ragged(at.X, at.Y, size, size * 0.6f, 0.25f, dice).Turned(dice.Between(0, 180), at.X, at.Y);
            Lump(sketch, flake, Color.Hex(0x7A5A40).Mix(Color.Hex(0xA88A68), dice.Fraction()), size * 0.4f);
        }

        for (int twig = 0; twig < 40; twig++)
            Twig(sketch, dice, Anywhere(dice), dice.Between(8, 22), Color.Hex(0x8A6A4E));
    }) { Density = Density };

    /// <summary>A leaf lying flat: pointed at both ends, with its midrib, a little curled up at one side.</summary>
    private static void Leaf(Sketch sketch, Vector2 at, float degrees, float length, Color colour)
    {
        Figure leaf = Through([new(at.X - length, at.Y), new(at.X, at.Y - length * 0.42f), new(at.X + length, at.Y), new(at.X, at.Y + length * 0.38f)])
            .Turned(degrees, at.X, at.Y);
        sketch.Fill(leaf.Moved(0.6f, 0.8f), Color.Hex(0x2A2016).WithAlpha(0.4f), blur: 0.8f);
        sketch.Fill(leaf, colour);
        sketch.Within(leaf, () => sketch.Fill(leaf.Moved(-length * 0.25f, -length * 0.2f), Color.White.WithAlpha(0.18f)));
        Figure rib = Through([new(at.X - length * 1.15f, at.Y), new(at.X + length * 0.9f, at.Y)], isClosed: false).Turned(degrees, at.X, at.Y);
        sketch.Line(rib, colour.Mix(Color.Hex(0x3A2A1A), 0.35f), 0.3f);
    }
}
