/*
 * Models boulders, pebbles, a stump, a fallen trunk and an anthill, each as a sum of simple solids
 * that are roughened and then coloured. The methods are independent and share no state but the
 * dice passed in, whose order of draws decides the result.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>Stones and dead wood.</summary>
internal static class Wildwood
{
    public static Shape Erratic(Dice dice) =>
        Rock(new Vector3(0.8f, dice.Between(0.55f, 0.85f), 0.7f), Stone, dice, detail: 1).Move(0, 0.25f, 0).Mossy(0.42f)
        + Rock(new Vector3(0.3f, 0.22f, 0.26f), Stone, dice).Move(0.7f, 0.08f, 0.35f);

    /// <summary>
    /// The stones shrink evenly, from 0.24 for the first to 0.12 for the fourth.
    /// </summary>
    public static Shape Pebbles(Dice dice) =>
        Strewn(4, 0.45f, dice, index => Rock(new Vector3(1, 0.65f, 0.85f) * (0.24f - index * 0.04f), dice.Vary(Limestone * 0.92f), dice));

    public static Shape Stump(Dice dice) =>
        Lathe(7, new(0.46f, 0), new(0.33f, 0.15f), new(0.3f, 0.45f)).Roughen(0.03f, 0.2f).PaintFaces(_ => dice.Vary(Bark * 1.15f))
        + Lathe(7, new(0.31f, 0.44f), new(0.25f, 0.45f), new(0.14f, 0.45f), new(0, 0.45f))
            .PaintFaces(centre => centre.XZ.Length() is > 0.12f and < 0.22f ? Ash * 0.88f : Ash)
        + Many(4, root => Rod(new(0, 0.2f, 0.2f), new(0, -0.02f, 0.68f), 0.13f, 0.04f, 4).Paint(Bark).Turn(y: root * 90 + dice.Spread(25)));

    public static Shape FallenTrunk(Dice dice) =>
        Log(3.2f, 0.29f, Bark * 1.2f, 7).Subdivide(0.9f).Roughen(0.05f, 0.6f, dice.Index(99)).Move(0, 0.25f, 0).Mossy()
        + Rod(new(0.6f, 0.35f, 0), new(0.95f, 0.95f, 0.25f), 0.09f, 0.05f, 5).Paint(Bark)
        + Ellipsoid(0.16f, 0.04f, 0.13f, 5).Paint(Orange.Mix(Ash, 0.5f)).At(new(-0.6f, 0.3f, 0.3f), new(-0.85f, 0.38f, 0.27f));

    public static Shape Anthill(Dice dice) =>
        Lathe(8, new(0.6f, 0), new(0.42f, 0.35f), new(0.2f, 0.62f), new(0, 0.68f)).Roughen(0.05f, 0.3f).PaintFaces(_ => dice.Vary(Leather))
        + Strewn(6, 0.5f, dice, _ => Stick(new(0, 0.55f, 0), new(0.35f, 0.2f, 0.1f), 0.012f, Ash, 3));
}
