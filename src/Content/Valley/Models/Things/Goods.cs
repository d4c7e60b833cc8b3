/*
 * Builds barrels, crates, sacks, luggage and log piles by adding simple solids together, each
 * turned and moved into place about the origin. Larger groups reuse smaller makers, as the apple
 * stack does the fruit crate. Colour, lean and roughness come from the caller's dice, and a draw
 * moves the dice on, so adding or reordering draws changes what the same dice build afterwards.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What is carried, stacked and left standing about.</summary>
internal static class Goods
{
    /// <summary>
    /// Ten sides make ten staves of 36 degrees, so a face heading 80 falls in stave 2 and shares
    /// its shade. The profile ends by dropping from 0.9 to 0.84, which sinks the lid below the rim.
    /// </summary>
    public static Shape Barrel(Dice dice) =>
        Lathe(10, new(0.3f, 0), new(0.38f, 0.3f), new(0.38f, 0.6f), new(0.31f, 0.9f), new(0.27f, 0.9f), new(0.27f, 0.84f), new(0, 0.84f))
            .PaintFaces(centre => Timber * (0.85f + 0.2f * Noise.Hash((int)MathF.Floor(centre.Heading / 36), 0)))
        + Lathe(10, new(0.365f, 0.19f), new(0.385f, 0.27f)).Paint(dice.Vary(Iron)) + Lathe(10, new(0.385f, 0.63f), new(0.365f, 0.71f)).Paint(Iron);

    /// <summary>
    /// One corner post is repeated by quarter turns, which fits because the plan is square. At size
    /// 0.75 the posts reach 0.615 and the lid lies at 0.6.
    /// </summary>
    public static Shape Crate(float size, Color color, Dice dice) =>
        BoardedBox(size, size * 0.8f, size, color, dice, size / 3)
        + Boards(size, size, color, dice, size / 4).Turn(x: -90).Move(0, size * 0.8f, size / 2)
        + Block(0.07f, size * 0.82f, 0.07f, color * 0.8f).Move(size / 2 - 0.01f, 0, size / 2 - 0.01f).Around(4);

    public static Shape Crates(Dice dice) =>
        Crate(0.75f, Ash * 0.9f, dice).Move(-0.2f, 0, 0) + Crate(0.5f, Timber, dice).Turn(y: 25).Move(-0.2f, 0.62f, 0)
        + Crate(0.45f, OldWood, dice).Turn(y: -15).Move(0.48f, 0, 0.15f);

    /// <summary>
    /// Whole-number division lays the twelve fruits four by three: index 6 is column 2, row 1, at
    /// 0.085 across and 0 deep.
    /// </summary>
    public static Shape FruitCrate(Color fruit, Dice dice) =>
        BoardedBox(0.75f, 0.22f, 0.55f, Ash, dice, 0.4f)
        + Many(12, index => Lathe(5, new(0.09f, 0), new(0.07f, 0.08f), new(0, 0.1f)).Smooth().Paint(dice.Vary(fruit, 0.14f))
            .Move(index % 4 * 0.17f - 0.255f, 0.21f + dice.Spread(0.02f), index / 4 * 0.16f - 0.16f));

    public static Shape AppleCrates(Dice dice) =>
        FruitCrate(Red, dice).Move(-0.15f, 0, 0.3f) + BoardedBox(0.75f, 0.26f, 0.55f, Timber, dice).Move(0.1f, 0, -0.3f)
        + FruitCrate(Yellow.Mix(Grass, 0.3f), dice).Turn(y: 14).Move(0.1f, 0.26f, -0.3f);

    public static Shape Sack(Dice dice) =>
        Lathe(7, new(0.2f, 0), new(0.29f, 0.15f), new(0.25f, 0.48f), new(0.06f, 0.64f), new(0.13f, 0.76f), new(0, 0.72f)).Smooth()
            .Roughen(0.03f, 0.2f, dice.Index(99)).Paint(dice.Vary(Canvas.Mix(Cream, 0.3f)))
        + Post(0.08f, 0.04f, Walnut, 5).Move(0, 0.62f, 0);

    public static Shape Sacks(Dice dice) => Strewn(3, 0.42f, dice, _ => Sack(dice).Turn(x: dice.Spread(12)));

    public static Shape Churns(Dice dice) => Strewn(2, 0.36f, dice, _ =>
        Lathe(8, new(0.19f, 0), new(0.19f, 0.42f), new(0.1f, 0.56f), new(0.13f, 0.66f), new(0, 0.7f)).Enamel(Steel)
        + Lathe(8, new(0.195f, 0.26f), new(0.195f, 0.34f)).Paint(Blue));

    /// <summary>
    /// The inner wall stops at 0.2, and the water disc at 0.21 hides where it ends.
    /// </summary>
    public static Shape Bucket() =>
        Lathe(7, new(0.11f, 0), new(0.16f, 0.28f), new(0.14f, 0.28f), new(0.13f, 0.2f)).Enamel(Steel)
        + Disc(0.135f, Blue.Mix(Glass, 0.5f), 7).Turn(x: -90).Move(0, 0.21f, 0);

    public static Shape Luggage(Dice dice) =>
        Suitcase(0.75f, Leather).Turn(x: 90).Move(0, 0.11f, -0.25f) + Suitcase(0.55f, dice.Vary(Teal)).Turn(x: 90, y: 20).Move(0, 0.31f, -0.2f)
        + Suitcase(0.6f, Wine).Turn(y: 75).Move(0.55f, 0, 0.05f);

    public static Shape Woodpile(Dice dice) => Many(18, index =>
    {
        (int row, int column) = index switch { < 7 => (0, index), < 13 => (1, index - 7), _ => (2, index - 13) };
        // Rows hold 7, 6 and 5 logs, and half a log's shift per row beds each in the hollow below:
        // index 8 is row 1, column 1, at -0.38 across and 0.35 up.
        return Log(0.6f + dice.Spread(0.06f), 0.135f, dice.Vary(Bark * 1.3f, 0.2f), 5).Turn(y: 90).Move((column + row * 0.5f - 3) * 0.255f, 0.13f + row * 0.22f, 0);
    });

    public static Shape TimberStack(Dice dice) => Many(9, index =>
    {
        (int row, int column) = index switch { < 4 => (0, index), < 7 => (1, index - 4), _ => (2, index - 7) };
        // Rows of 4, 3 and 2 make up the nine logs; index 5 is the middle of row 1, at depth 0
        // before any spread.
        return Log(3.8f + dice.Spread(0.2f), 0.23f, dice.Vary(Leather.Mix(Bark, 0.4f), 0.16f), 7)
            .Move(dice.Spread(0.15f), 0.21f + row * 0.37f, (column + row * 0.5f - 1.5f) * 0.44f);
    });

    private static Shape Suitcase(float length, Color color) =>
        Block(length, length * 0.65f, 0.2f, color, 0.03f) + Block(0.05f, length * 0.66f, 0.21f, Ash).Move(length * 0.28f, 0, 0).MirrorX()
        + Block(0.18f, 0.05f, 0.04f, Walnut).Move(0, length * 0.66f, 0);
}
