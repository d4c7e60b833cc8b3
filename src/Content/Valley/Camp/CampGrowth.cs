/*
 * Makes the meshes of grass, flowers and trees, and scatters copies of each over the hilltop or
 * the valley beyond. Positions are relative to the camp's origin, which CampScenery adds later.
 * One Dice serves the whole of Grow, so adding or reordering an entry changes the draws of those
 * after it.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Valley;

/// <summary>The grass of the hilltop and the woods of the view.</summary>
internal static class CampGrowth
{
    /// <summary>Each kind of growth, and whether it is one of the summer's flowers, which winter covers.</summary>
    public static (Mesh Mesh, Placement[] Copies, bool Blooms)[] Grow()
    {
        var dice = new Dice(12);
        Shape broadleaf = (Boulder(0).Scale(2, 1.7f, 2).Move(0, 2.2f, 0) + Boulder(0).Scale(1.4f).Move(1, 3.3f, 0.4f)).Smooth()
            .Gradient(Leaf * 0.7f, Grass * 1.05f);
        // The profile steps back out from 0.7 to 1.1 near half height, which gives the tree two
        // tiers.
        Shape conifer = Lathe(5, new(1.7f, 0.3f), new(0.7f, 3), new(1.1f, 2.9f), new(0, 6)).Gradient(Palette.Pine * 0.85f, Palette.Pine.Mix(Grass, 0.4f));
        return
        [
            (Tuft(dice).ToMesh(), OnTheHill(1500, dice), false),
            (Flower(Cream).ToMesh(), OnTheHill(110, dice), true),
            (Flower(Yellow).ToMesh(), OnTheHill(70, dice), true),
            (Flower(Red).ToMesh(), OnTheHill(30, dice), true),
            (broadleaf.ToMesh(), InTheView(1100, seed: 1, dice), false),
            (conifer.ToMesh(), InTheView(1000, seed: 2, dice), false),
        ];
    }

    // Blades lean back from the camera, so that they take the light as the ground does and make no dark stubble.
    private static Shape Tuft(Dice dice) => Undergrowth.Swaying(0.8f, Many(7, blade =>
    {
        Vector3 root = dice.InDisc(0.16f).AtHeight();
        Vector3 tip = root + new Vector3(dice.Spread(0.11f), dice.Between(0.11f, 0.24f), dice.Between(0.08f, 0.2f));
        return Polygon(root + Vector3.Right * 0.018f, root - Vector3.Right * 0.018f, tip).Gradient(Leaf.Mix(Grass, 0.5f), Grass.Mix(Straw, 0.35f) * 1.1f);
    }));

    /// <summary>
    /// The orange centre sits 3 mm off the petals so that the two do not share a plane and flicker.
    /// They are turned together before being lifted to the top of the stalk.
    /// </summary>
    private static Shape Flower(Color petals) => Undergrowth.Swaying(0.8f,
        Carpentry.Stick(Vector3.Zero, Vector3.Up * 0.25f, 0.005f, Leaf, 3)
        + (Polygon(Outlines.Star(6, 0.045f, 0.026f).AtDepth(0)).Paint(petals) + Carpentry.Disc(0.015f, Orange, 5).Move(0, 0, 0.003f))
            .Turn(x: -45, y: 180).Move(0, 0.25f, 0));

    /// <summary>
    /// The count is of tries, as points on worn ground are dropped. The power crowds growth towards
    /// the camera: a draw of 0.5 gives z = 15 * 0.31 - 2.6, about 2, though z can reach 12.4. The
    /// width grows with z to follow the camera's view, and so does the size.
    /// </summary>
    private static Placement[] OnTheHill(int tries, Dice dice) =>
    [
        .. from _ in Enumerable.Range(0, tries)
           let z = -2.6f + 15 * MathF.Pow(dice.Fraction(), 1.7f)
           let point = new Vector2(dice.Spread(z + 7.5f) * 0.7f - 0.7f, z)
           where Hilltop.Wear(point) < 0.4f
           select new Placement(point.AtHeight(Hilltop.Relief(point)), dice.Spread(30), dice.Between(0.7f, 1.2f) + z * 0.03f),
    ];

    /// <summary>
    /// Noise gathers the trees into woods, with a lower threshold beyond 150 m, so the far woods
    /// are denser; a few strays grow outside them. Trees keep clear of the river and 9 m from the
    /// far props. Only seed 1, the broadleaf, can turn autumnal, but the draw is made for both
    /// kinds.
    /// </summary>
    private static Placement[] InTheView(int tries, int seed, Dice dice) =>
    [
        .. from _ in Enumerable.Range(0, tries)
           let z = dice.Between(78, 235)
           let point = new Vector2(dice.Spread(z * 0.7f), z)
           where Noise.At(point / 22, seed) > (z > 150 ? 0.5f : 0.72f) || dice.Happens(0.04f)
           where MathF.Abs(z - Hilltop.RiverAt(point.X)) > 8 && CampProps.Far.All(prop => Vector2.Distance(prop.Point, point) > 9)
           let autumn = dice.Happens(0.16f) && seed == 1
           select new Placement(point.AtHeight(Hilltop.Relief(point)), dice.Between(0, 360), dice.Between(0.7f, 1.15f))
           {
               Tint = autumn ? new Color(1.75f, 1.15f, 0.8f) : Color.White * dice.Between(0.85f, 1.1f),
           },
    ];
}
