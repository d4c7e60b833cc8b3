/*
 * Makes field plants from simple polygons, turned profiles and the leaf rosettes of Undergrowth.
 * Wheat and pumpkins are strewn as patches, while a sunflower or a cabbage is a single plant. Only
 * the wheat and the sunflower are wrapped in Swaying.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What grows in rows.</summary>
internal static class Crops
{
    /// <summary>About a square metre of wheat.</summary>
    public static Shape Wheat(Dice dice) => Undergrowth.Swaying(0.8f, Strewn(20, 0.62f, dice, _ =>
    {
        var neck = new Vector3(0, dice.Between(0.42f, 0.6f), 0.08f);
        Color color = dice.Vary(Straw.Mix(Gold, 0.3f), 0.08f);
        Shape stalk = Polygon(new(-0.03f, 0, 0), neck, new(0.03f, 0, 0)).InsideOut().Gradient(color * 0.8f, color);
        // The ear starts 0.05 below the stalk's tip, so that the two overlap.
        return stalk + Foliage.Blade(neck - Vector3.Up * 0.05f, neck + new Vector3(0, 0.2f, 0.17f), 0.085f, Vector3.Up).Paint(color * 1.1f);
    }));

    /// <summary>Faces +z.</summary>
    public static Shape Sunflower(Dice dice)
    {
        var top = new Vector3(0, 1.3f, 0.05f);
        Shape petals = Polygon(Outlines.Star(9, 0.3f, 0.17f).AtDepth(0)).Paint(point => Orange.Mix(Gold * 1.08f, point.Length() * 4));
        Shape seeds = Lathe(6, new(0.135f, 0.005f), new(0, 0.05f)).Smooth().Paint(Walnut * 0.75f).Turn(x: 90);
        // The head is tipped 38 degrees upwards about its own centre, so the turn must come before
        // the move to the stalk's top.
        Shape head = (petals + seeds).Turn(x: -38).Move(top + new Vector3(0, 0.03f, 0.05f));
        // Sixty degrees is half the step between three leaves, which puts the upper ones over the
        // gaps of the lower.
        Shape leaves = Undergrowth.Rosette(3, 0.45f, Leaf, dice).Move(0, 0.35f, 0) + Undergrowth.Rosette(3, 0.38f, Grass, dice).Turn(y: 60).Move(0, 0.75f, 0);
        return Undergrowth.Swaying(2.4f, Stick(Vector3.Zero, top, 0.025f, Leaf, 3) + leaves + head);
    }

    public static Shape Cabbage(Dice dice) =>
        Undergrowth.Rosette(6, 0.38f, Sage.Mix(Green, 0.5f), dice)
        + Lathe(6, new(0.17f, 0.05f), new(0.16f, 0.22f), new(0, 0.3f)).Smooth().Gradient(Sage.Mix(Green, 0.3f), Color.Hex(0xC5DC9A));

    public static Shape Pumpkins(Dice dice) =>
        Strewn(3, 0.55f, dice, _ => Undergrowth.Rosette(3, 0.36f, Leaf, dice))
        + Strewn(2, 0.45f, dice, _ => Pumpkin().Scale(dice.Between(0.7f, 1.2f)));

    /// <summary>
    /// The cosine makes five lighter and five darker bands, from 0.9 to 1.1 of the orange. The
    /// profile ends at 0.29, below its 0.31 shoulder, so the top is dented, and the stalk starts at
    /// 0.27 to be rooted in it.
    /// </summary>
    private static Shape Pumpkin() =>
        Lathe(10, new(0.16f, 0), new(0.27f, 0.15f), new(0.19f, 0.31f), new(0, 0.29f)).Smooth()
            .Paint(point => Orange * (1 + 0.1f * Maths.Cos(point.Heading * 5)))
        + Stick(new(0, 0.27f, 0), new(0.03f, 0.4f, 0), 0.025f, Moss, 3);
}
