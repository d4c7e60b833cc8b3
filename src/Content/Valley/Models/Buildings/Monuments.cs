/*
 * Builds graves, wayside crosses, burial mounds and steppe stones from primitive shapes, with the
 * dice varying tint, tilt and size. A variant number selects the form where there are several. The
 * mound is the most involved: one height function shapes its turf, seats the plants and shapes its
 * distant version, and it borrows the stone idol that can also be made alone.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What the dead of two thousand years were given.</summary>
internal static class Monuments
{
    /// <summary>
    /// Variants 0 to 2 have their own marker and any other number gets the painted cross. The
    /// remainder further down picks the lupins, so variant 3 shares those of variant 0.
    /// </summary>
    public static Shape Grave(Dice dice, int variant)
    {
        Shape marker = variant switch
        {
            0 => Joinery.Cross(1.35f, OldWood) + Roofing.Shingles.Roof(0.22f, 0.8f, 0.32f, dice).Turn(y: 90).Move(0, 1.08f, 0),
            1 => Extrude(Joinery.Arch(0.62f, 0.9f), 0.16f, 0.025f).Paint(Limestone).Mossy() + Joinery.Cross(0.42f, Slate).Move(0, 0.3f, 0.075f),
            2 => Block(0.5f, 0.3f, 0.34f, Stone) + Block(0.2f, 1.15f, 0.16f, Cream * 0.95f) + Box(0.66f, 0.2f, 0.15f).Move(0, 0.8f, 0).Paint(Cream * 0.95f),
            _ => Joinery.Cross(1.2f, Palette.Sky.Mix(Blue, 0.4f)) + Torus(0.17f, 0.05f, 8, 4).Turn(x: 90).Move(0, 0.86f, 0.07f).PaintFaces(_ => dice.Pick([Leaf, Red])),
        };
        Shape bed = variant is 1 or 2
            ? Block(0.76f, 0.14f, 1.3f, Stone, 0.03f).Mossy(0.4f)
            : Ellipsoid(0.42f, 0.2f, 0.72f, 7).Paint(Moss.Mix(Grass, 0.4f));
        // The marker is tilted while its foot is still at the origin, so it leans without sliding
        // off the head of the grave.
        return marker.Turn(x: dice.Spread(5), z: dice.Spread(5)).Move(0, 0, -0.62f) + bed + Undergrowth.Lupins(dice, variant % 3).Scale(0.4f).Move(0, 0.12f, 0.2f);
    }

    /// <summary>A wayside cross with an embroidered towel.</summary>
    public static Shape Shrine(Dice dice) =>
        Strewn(6, 0.32f, dice, _ => Rock(new Vector3(0.2f), Stone, dice)) + Joinery.Cross(2.3f, Walnut)
        + Roofing.Shingles.Roof(0.4f, 1.3f, 0.5f, dice).Turn(y: 90).Move(0, 1.9f, 0)
        + (Box(0.17f, 0.7f, 0.02f).Paint(Cream) + Box(0.175f, 0.08f, 0.03f).Move(0, -0.22f, 0).Paint(Red)).Turn(z: 8).Move(0.2f, 1.35f, 0.11f).MirrorX()
        + Box(0.24f, 0.3f, 0.04f).Move(0, 1.66f, 0.11f).Metal(Gold);

    public static PropDesign Mound(Dice dice, int variant)
    {
        Color turf = Grass.Mix(Straw, 0.42f);
        // Traced from the rim at radius 5.7 inwards to the top.
        Shape dome = Lathe(20, Curves.Trace(7, up => new Vector2(5.7f * (1 - up), Height(5.7f * (1 - up))))).Roughen(0.12f, 1.4f).Smooth()
            .Gradient(turf * 0.88f, turf.Mix(Straw, 0.5f)).Mottle(Moss.Mix(Grass, 0.5f), 1.3f, 0.7f);
        // Stones run from 16 to 343.6 degrees, which leaves a gap of about 32 degrees around +z,
        // where the door stands.
        Shape kerb = Many(22, stone => Rock(new Vector3(0.48f, dice.Between(0.3f, 0.55f), 0.32f), dice.Vary(Stone), dice).Move(0, 0.12f, 5.25f)
            .Turn(y: 16 + stone * 15.6f)).Mossy(0.3f);
        Shape tufts = Many(26, tuft =>
        {
            // Steps of 137.5 degrees keep neighbours from lining up in spokes. Radii grow from 0.9
            // to 4.65, leaving the top clear for the idol.
            Vector2 at = Outlines.Polar(0.9f + tuft * 0.15f, tuft * 137.5f);
            Shape plant = tuft % 4 == 0 ? Undergrowth.Lupins(dice, 0).Scale(0.6f) : Undergrowth.FeatherGrass(dice).Scale(0.8f);
            // Sunk 0.08 below the turf, so that no stem floats where the faceted dome dips under
            // the exact curve.
            return plant.Move(at.AtHeight(Height(at.Length()) - 0.08f));
        });
        Shape door = Block(0.45f, 1.5f, 1.6f, Stone, 0.06f).Move(0.75f, 0, 0).MirrorX() + Block(2.3f, 0.36f, 1.9f, Stone, 0.08f).Move(0, 1.5f, 0).Mossy()
            + (Joinery.Door(1, 1.38f, Teal, dice) + Joinery.Swallow(Gold).Scale(0.5f).Move(0, 0.75f, 0.08f)).Move(0, 0, 0.6f);
        // Variant 0 carries the idol, its foot 0.1 below the summit at 2.3; other variants get the
        // door in the gap of the kerb.
        Shape body = dome + kerb + tufts + (variant == 0 ? Idol(dice).Move(0, 2.2f, 0) : door.Move(0, 0, 4.6f));

        // From afar: the turf and a ring of kerb, without the stones one by one or the grass on top.
        Shape rough = Lathe(12, Curves.Trace(4, up => new Vector2(5.7f * (1 - up), Height(5.7f * (1 - up)))))
                .Gradient(turf * 0.88f, turf.Mix(Straw, 0.5f))
            + Lathe(12, new Vector2(5.5f, 0), new Vector2(5.5f, 0.45f), new Vector2(5f, 0.45f)).Paint(Stone);
        // The rough shape follows the same height curve, so the outline holds when the two are
        // exchanged. It has neither idol nor door and is the same for all variants.
        return new PropDesign(body) { Rough = rough };

        // Gives 2.3 at the centre and -0.1 at radius 6.1, so the turf's edge ends below ground.
        // Dome, rough shape and plants depend on it together.
        static float Height(float radius) => 2.4f * Maths.Smooth(6.1f, 0, radius) - 0.1f;
    }

    /// <summary>
    /// The centre is raised by only 0.6 while the vertical radius is 1.2 to 1.6, so the foot is
    /// well buried and the tilt opens no gap beneath it.
    /// </summary>
    public static Shape StandingStone(Dice dice) =>
        Rock(new Vector3(0.5f, dice.Between(1.2f, 1.6f), 0.34f), Stone.Mix(Slate, 0.25f), dice, detail: 1).Move(0, 0.6f, 0).Turn(z: dice.Spread(6))
            .Mottle(Straw.Mix(Moss, 0.4f), 0.4f, 0.4f);

    /// <summary>A stone woman of the steppe, holding a cup.</summary>
    public static Shape Idol(Dice dice)
    {
        Shape body = Lathe(8, new(0.36f, 0), new(0.42f, 0.5f), new(0.33f, 0.9f), new(0.42f, 1.2f), new(0.16f, 1.36f), new(0.24f, 1.52f),
            new(0.23f, 1.7f), new(0.3f, 1.73f), new(0.14f, 1.98f), new(0, 2.02f)).Scale(1, 1, 0.75f);
        // Runs from the shoulder down to the front; mirrored, the two hands meet at the cup.
        Shape arm = Tube([new(0.4f, 1.18f, 0.02f), new(0.42f, 0.82f, 0.14f), new(0.08f, 0.72f, 0.3f)], 0.08f, 5);
        Shape face = Panel(0.08f, 0.03f, Charcoal).Move(0.08f, 1.61f, 0.175f).MirrorX() + Panel(0.1f, 0.02f, Charcoal).Move(0, 1.48f, 0.175f);
        // The face is added after painting, since Paint would turn its charcoal to stone.
        return (body + arm.MirrorX() + Cylinder(0.1f, 0.2f, 6).Move(0, 0.78f, 0.33f) + Box(0.05f, 0.12f, 0.06f).Move(0, 1.56f, 0.18f))
            .Paint(dice.Vary(Limestone * 0.95f)).Mottle(Moss, 0.35f, 0.4f) + face;
    }
}
