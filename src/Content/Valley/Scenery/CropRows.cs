/*
 * Fills each plot with plants of its crop and hands them to the scene as one scatter per kind. The
 * costly part, one mesh per kind and the list of placements, is worked out once on first use;
 * Prepare forces it early, and Build reads the same result. Fixed dice seeds make the fields come
 * out alike on each run.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

/// <summary>Plants the standing crops in their fields.</summary>
internal static class CropRows
{
    private static readonly Crop[] Kinds =
    [
        new(GroundKind.Wheat, Crops.Wheat, Spacing: new Vector2(1, 1), Stray: 0.25f, Turn: 25),
        new(GroundKind.Sunflowers, Crops.Sunflower, Spacing: new Vector2(1.25f, 0.85f), Stray: 0.18f, Turn: 28) { CastsShadow = true },
        new(GroundKind.Cabbages, Crops.Cabbage, Spacing: new Vector2(1.25f, 0.85f), Stray: 0.05f, Turn: 180),
    ];

    /// <summary>
    /// Plants of a kind share a single mesh, so their differences come from placement and tint
    /// alone. Lazy lets one thread do the work while others wait for it.
    /// </summary>
    private static readonly Lazy<(Crop Crop, Mesh Mesh, Placement[] Plants)[]> Planted = new(() =>
        [.. Kinds.Select(crop => (crop, crop.Model(new Dice(1)).ToMesh(), Plant(crop)))]);

    public static void Prepare() => _ = Planted.Value;

    public static SceneObject Build() => new SceneObject("Crops").With(Planted.Value.Select(field =>
        new SceneObject($"{field.Crop.Ground}")
            .With(new Scatter(field.Mesh, field.Plants) { Material = PropStage.Leafy, CastsShadow = field.Crop.CastsShadow })));

    private static Placement[] Plant(Crop crop)
    {
        // Heads face the afternoon sun, and so the camera as it first stands.
        const float TowardsTheSun = 200;
        // Each candidate draws its stray before it is tested, but turn and size are drawn only for
        // those that pass, so altering a test also changes the plants after it.
        var dice = new Dice((int)crop.Ground);
        // A strayed point is dropped if it falls outside its plot, within 0.6 of a road or where
        // nobody can stand. Vigour changes slowly across the land and drives both size and tint:
        // at 0.5 a plant has size 0.93, give or take 0.1, and tint 0.98.
        return
        [
            .. from plot in ValleyLayout.Plots
               where plot.Ground == crop.Ground
               from row in Steps(plot.Area.Size.X, crop.Spacing.X)
               from along in Steps(plot.Area.Size.Y, crop.Spacing.Y)
               let point = plot.Area.ToMap(new Vector2(row, along) + dice.InDisc(crop.Stray))
               where ValleyLayout.PlotAt(point) == plot && Roads.Nearest(point).FromEdge > 0.6f && ValleyLayout.CanStandAt(point)
               let vigour = Noise.At(point / 5, seed: 2)
               select new Placement(point.AtHeight(), TowardsTheSun + dice.Spread(crop.Turn), 0.78f + 0.3f * vigour + dice.Spread(0.1f))
               {
                   Tint = Color.White * (0.92f + 0.12f * vigour),
               },
        ];
    }

    private static IEnumerable<float> Steps(float length, float spacing)
    {
        // Centres the steps on zero: length 10 at spacing 1.25 gives 8, from -4.375 to 4.375.
        // Dividing by 2f keeps the half for even counts. A length below the spacing gives none.
        int count = (int)(length / spacing);
        return Enumerable.Range(0, count).Select(step => (step - (count - 1) / 2f) * spacing);
    }

    /// <param name="Spacing">Between rows, and along a row.</param>
    /// <param name="Stray">How far a plant may stand from its place in the row.</param>
    /// <param name="Turn">How far it may be turned either way.</param>
    private sealed record Crop(GroundKind Ground, Func<Dice, Shape> Model, Vector2 Spacing, float Stray, float Turn)
    {
        public bool CastsShadow { get; init; }
    }
}
