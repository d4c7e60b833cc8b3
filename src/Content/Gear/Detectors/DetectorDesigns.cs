/*
 * Lists the detectors as data and holds the shapes that this partial class shares: housings,
 * bumpers, aerials and plumes. A design's place in All is its number: GearItems makes one
 * DetectorModel per entry, GearAssets stocks one template per entry and GearIcons takes one
 * picture of each. The shapes are built around the origin and returned already coloured, so they
 * can simply be added together. Plumes needs a count of at least two, because it spreads the
 * headings by dividing by count - 1.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

/// <summary>The seventeen detectors, in the order of the shop.</summary>
internal static partial class DetectorDesigns
{
    /// <summary>
    /// An entry put in anywhere but at the end renumbers all that follow it, and with them their
    /// template names, icons and own coils, since CoilModels.OwnCoilOf is asked by the same number.
    /// Index 0 is also the detector that the tutorial hands out. A property left out of an
    /// initialiser keeps the default of DetectorDesign.
    /// </summary>
    public static IReadOnlyList<DetectorDesign> All { get; } =
    [
        new(Cream, Red, Steel, Sparrow) { CoilSize = new(0.12f, 0.12f) },
        new(Clay, Cream, Steel, Fieldmouse) { CoilSpokes = 2 },
        new(Charcoal, Cream, Silver, Magpie) { CoilSize = new(0.11f, 0.15f), CoilSpokes = 2 },
        new(Olive, Leather, Timber, OldSapper) { HasPack = true, CoilSize = new(0.15f, 0.15f) },
        new(Orange, Walnut, Iron, Hedgehog) { Frame = DetectorFrame.Guarded, CoilSpokes = 3 },
        new(Slate, Palette.Sky, Charcoal, Jackdaw) { HasPack = true, CoilSize = new(0.12f, 0.16f), CoilSpokes = 4 },
        new(Yellow, Rubber, Yellow, Otter) { Frame = DetectorFrame.Guarded, HasPack = true, CoilSpokes = 4 },
        new(Silver, Charcoal, Charcoal, Badger) { Frame = DetectorFrame.Railed, CoilSize = new(0.15f, 0.15f), CoilSpokes = 4 },
        new(Teal, Orange, Blue, Kingfisher) { Frame = DetectorFrame.Keeled, CoilSize = new(0.11f, 0.18f), CoilSpokes = 4 },
        new(Red.Mix(Orange, 0.5f), Cream, Charcoal, Vixen)
        {
            Frame = DetectorFrame.Keeled, HasPack = true, CoilSize = new(0.13f, 0.17f), CoilSpokes = 6,
        },
        new(Palette.Sky, Navy, Silver, Heron) { Frame = DetectorFrame.Guarded, CoilSize = new(0.12f, 0.19f), CoilSpokes = 6 },
        new(Moss, Straw, Iron, WildBoar)
        {
            Frame = DetectorFrame.Railed, HasPack = true, CoilSize = new(0.17f, 0.17f), CoilSpokes = 5,
        },
        new(Sand, Charcoal, Charcoal, Lynx)
        {
            Frame = DetectorFrame.Keeled, HasPack = true, CoilSize = new(0.15f, 0.18f), CoilSpokes = 6,
        },
        new(Walnut, Brass, Brass, EagleOwl)
        {
            Frame = DetectorFrame.Guarded, HasPack = true, CoilSize = new(0.17f, 0.17f), CoilSpokes = 8,
        },
        new(Navy, Orange, Silver, Bison)
        {
            Frame = DetectorFrame.Railed, HasPack = true, CoilSize = new(0.19f, 0.17f), CoilSpokes = 6,
        },
        new(Rubber, Gold, Gold, GoldenEagle)
        {
            Frame = DetectorFrame.Keeled, HasPack = true, CoilSize = new(0.16f, 0.2f), CoilSpokes = 8,
        },
        new(Red, Gold, Gold, Firebird)
        {
            Frame = DetectorFrame.Keeled, HasPack = true, CoilSize = new(0.18f, 0.2f), CoilSpokes = 10,
        },
    ];

    /// <summary>
    /// The drop follows the depth, so a housing 0.04 deep is moved down by 0.02.
    /// </summary>
    private static Shape Housing(Vector2[] plan, float depth, Color color) =>
        Slab(plan, depth, 0.007f).Move(0, -depth / 2, 0).Enamel(color);

    /// <summary>
    /// Only makes the rectangular plan; the overload above gives it the same drop and enamel as any
    /// other housing.
    /// </summary>
    private static Shape Housing(float width, float length, float depth, Color color) =>
        Housing(Outlines.Rectangle(width, length, 0.02f), depth, color);

    /// <summary>A band around the waist of a housing.</summary>
    private static Shape Bumper(Vector2[] plan, Color color) =>
        Slab(plan.Inset(-0.007f), 0.016f, 0.003f).Move(0, -0.018f, 0).Enamel(color);

    /// <summary>
    /// The finial has to be modelled around the origin, as it is moved by the whole of tip. Only
    /// the rod turns to steel; the finial keeps its own paint.
    /// </summary>
    private static Shape Aerial(Vector3 foot, Vector3 tip, Shape finial) =>
        Rod(foot, tip, 0.005f, 0.003f, sides: 5).Metal(Steel) + finial.Move(tip);

    /// <summary>Feathers that fan out from the origin between two headings.</summary>
    private static Shape Plumes(int count, float length, float from, float to, Color root, Color tip) => Many(count, plume =>
        Slab(Outlines.Symmetric(new(0, 0), new(0.017f, length * 0.7f), new(0, length)), 0.007f, 0.002f)
            .Paint(point => root.Mix(tip, point.Z / length)).Shine(0.7f)
            .Turn(y: float.Lerp(from, to, plume / (count - 1f)))
            .Move(0, -0.014f - plume % 2 * 0.006f, 0));
}
