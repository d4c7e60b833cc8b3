/*
 * Builds wrecked and abandoned gear out of simple solids, with rust, moss and scatter varied by
 * the caller's dice. The bunker and the tank return a prop design holding a detailed body and a
 * plainer rough version for the distance; the two repeat the same sizes and positions, so a change
 * to one must be made in the other. The remaining makers return a single shape. Where a surface is
 * mottled, it is subdivided first, to give the large flat faces enough points to carry the
 * pattern.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>What the front left behind when it moved on.</summary>
internal static class WarRelics
{
    private static readonly Color Concrete = Stone.Mix(Cream, 0.15f);
    /// <summary>
    /// Base paint of the tank, the cannon and the ammunition boxes, with rust mixed in where a part
    /// should look older; changing it recolours all three.
    /// </summary>
    private static readonly Color Drab = Olive.Mix(Green, 0.25f);

    public static PropDesign Bunker(Dice dice)
    {
        // The dark core is 0.3 narrower than the walls on each side, so between the wall top at
        // 0.95 and the lid at 1.25 it reads as a shadowed slit. The pillars run from 0.85 to 1.3,
        // into both, so that no gap shows.
        Shape walls = Block(4.9f, 0.95f, 3.9f, Concrete, 0.25f) + Block(4.3f, 0.4f, 3.3f, Rubber).Move(0, 0.9f, 0)
            + Block(0.8f, 0.45f, 3.7f, Concrete).Move(-1.95f, 0.85f, 0).Repeat(3, Vector3.Right * 1.95f);
        Shape lid = Block(5.1f, 0.6f, 4.1f, Concrete, 0.22f).Move(0, 1.25f, 0);
        Shape turf = Ellipsoid(2.1f, 0.4f, 1.5f, 10).Roughen(0.2f, 0.8f).Move(0.2f, 1.8f, -0.3f).Paint(Grass.Mix(Straw, 0.4f))
            + Strewn(6, 1.3f, dice, _ => Undergrowth.FeatherGrass(dice)).Move(0.2f, 1.95f, -0.3f);
        // Turf and pipe are added after the roughening and moss, which are meant for the concrete
        // alone.
        Shape body = (walls + lid).Subdivide(0.9f).Roughen(0.04f, 0.6f).Mottle(Moss, 0.9f, 0.4f) + turf + Post(0.09f, 0.7f, Rust).Move(-1.7f, 1.8f, 1.1f);
        // Keeps the turf's size, place and colour but uses 6 in place of 10 for its roundness, and
        // drops the grass tufts and the pipe.
        Shape rough = walls + lid + Ellipsoid(2.1f, 0.4f, 1.5f, 6).Move(0.2f, 1.8f, -0.3f).Paint(Grass.Mix(Straw, 0.4f));
        return new PropDesign(body) { Rough = rough };
    }

    public static PropDesign TankWreck(Dice dice)
    {
        Shape hull = Silhouette([new(-2.4f, 0.45f), new(1.9f, 0.4f), new(2.5f, 0.8f), new(1.4f, 1.35f), new(-1.9f, 1.35f), new(-2.5f, 0.9f)], 2.1f, 0.08f)
            + Box(0.55f, 0.05f, 4.4f).Move(1.2f, 1.02f, -0.1f).MirrorX();
        // Modelled about its own base, so it can be turned on the spot before it is lifted to the
        // hull's deck at 1.35. The gun sags from 0.35 to 0.05 along its length.
        Shape turret = Lathe(8, new(0.95f, 0), new(0.9f, 0.3f), new(0.66f, 0.68f), new(0, 0.72f)).Scale(1, 1, 1.2f)
            + Rod(new(0, 0.35f, 0.9f), new(0, 0.05f, 3.1f), 0.12f, 0.08f) + Box(0.55f, 0.42f, 0.4f, 0.08f).Move(0, 0.34f, 1.05f)
            + Cylinder(0.3f, 0.05f, 8).Turn(x: 70).Move(0.2f, 0.98f, -0.55f);
        // The outline is drawn flat and then stood on edge: its X becomes the length of the tank,
        // and 0.46 lifts its lowest point to 0.02.
        Vector3[] loop = [.. Outlines.Rectangle(4.8f, 0.88f, 0.42f, 3).Select(point => new Vector3(0, point.Y + 0.46f, point.X))];
        // The first point is repeated at the end to close the track. The five wheels run from -1.8
        // to 1.8, inside the loop.
        Shape running = Strap([.. loop, loop[0]], 0.5f, 0.07f).Paint(Rust * 0.65f)
            + Cylinder(0.38f, 0.4f, 9, 0.05f).Turn(z: 90).Move(0, 0.45f, -1.8f).Repeat(5, Vector3.Forward * 0.9f).Paint(Drab.Mix(Rust, 0.5f));
        Shape armour = (hull + turret.Turn(y: 32).Move(0, 1.35f, 0.15f)).Subdivide(0.6f).Paint(Drab).Mottle(Rust, 0.7f, 0.9f, dice.Index(99));
        Shape grille = Box(1.1f, 0.04f, 0.08f).Move(0, 1.37f, -1.75f).Repeat(4, Vector3.Forward * 0.16f).Paint(Charcoal);
        // Tilting and sinking come before the mallows are added, so the wreck lies askew while the
        // plants grow upright from level ground.
        Shape body = (armour + grille + running.Move(1.2f, 0, 0).MirrorX()).Turn(x: 4, z: 6).Move(0, -0.16f, 0)
            + Undergrowth.Mallows(dice, 2).Scale(0.8f).Move(1.5f, 0, 1.4f);

        // From afar the tracks are two blocks, and the hull and turret keep their outline without the rust's mottle.
        Shape tracks = Box(0.5f, 0.88f, 4.8f).Move(1.2f, 0.46f, 0).MirrorX().Paint(Drab.Mix(Rust, 0.5f) * 0.7f);
        // Turret angle, tilt and sinking must equal those of the body, or the wreck would jump
        // when one replaces the other.
        Shape rough = ((hull + turret.Turn(y: 32).Move(0, 1.35f, 0.15f)).Paint(Drab) + tracks).Turn(x: 4, z: 6).Move(0, -0.16f, 0);
        return new PropDesign(body) { Rough = rough };
    }

    public static Shape Cannon(Dice dice)
    {
        Shape gun = Rod(new(0, 0.85f, -0.4f), new(0, 1.45f, 1.9f), 0.11f, 0.065f) + Beam(new(0, 0.7f, -0.4f), new(0, 0.98f, 0.7f), 0.24f, 0.2f)
            + Extrude(Outlines.Symmetric(new(0, 0.4f), new(0.62f, 0.4f), new(0.62f, 1.15f), new(0.35f, 1.4f), new(0, 1.3f)), 0.04f).Turn(x: -12).Move(0, 0, 0.55f)
            + Beam(new(0.15f, 0.55f, 0.1f), new(0.6f, 0.05f, -1.5f), 0.12f, 0.14f).MirrorX();
        // The wheels join after the mottling and keep a plain colour. With a radius of 0.56 and an
        // axle at 0.54, they sink 0.02 into the ground.
        return gun.Subdivide(0.5f).Paint(Drab).Mottle(Rust, 0.5f, 0.8f, dice.Index(99)) + Wheel(0.56f, Drab.Mix(Rust, 0.4f), 5).Move(0.76f, 0.54f, 0.15f).MirrorX();
    }

    /// <summary>
    /// Halfway along, each girder passes 0.05 to one side of the axis, so the three cross beside
    /// one another and do not share a centre line.
    /// </summary>
    public static Shape TankTrap(Dice dice) =>
        Many(3, girder => Beam(new(0, 0, 0.62f), new(0.1f, 0.95f, -0.62f), 0.13f, 0.13f).Turn(y: girder * 120).Paint(dice.Vary(Rust.Mix(Iron, 0.35f), 0.15f)));

    /// <summary>
    /// The outer edge dips to -0.04 so that it is buried in the ground. The share of clay is radius
    /// / 1.1 - 0.6: zero at 0.66, about 0.58 on the rim at 1.3. Colour is chosen before the warp,
    /// from the even radius.
    /// </summary>
    public static Shape Crater(Dice dice) =>
        Lathe(12, new(2, -0.04f), new(1.6f, 0.2f), new(1.3f, 0.24f), new(0.8f, 0.05f), new(0, 0.03f)).Smooth()
            .Paint(point => (Soil * 0.75f).Mix(Clay.Mix(Khaki, 0.7f), point.XZ.Length() / 1.1f - 0.6f))
            .Warp(point => point * (0.85f + 0.3f * Noise.At(point.XZ, 4)))
        + Strewn(6, 1.9f, dice, _ => Rock(new Vector3(0.13f), Clay * 0.8f, dice).Move(0, 0.16f, 0));

    public static Shape AmmoBoxes(Dice dice)
    {
        Shape box = Block(0.95f, 0.3f, 0.42f, Drab, 0.02f) + Block(0.06f, 0.32f, 0.44f, Drab * 0.7f).Move(0.3f, 0, 0).MirrorX()
            + Panel(0.3f, 0.07f, Cream).Move(0, 0.16f, 0.215f);
        Shape helmet = Lathe(8, new(0.19f, 0), new(0.15f, 0.05f), new(0.12f, 0.15f), new(0, 0.19f)).Paint(Drab.Mix(Rust, 0.4f));
        // Heights stack up: the upper box rests at 0.31 on boxes 0.3 tall, and its bands, 0.32
        // tall, bring the helmet to 0.63.
        return box.Move(0, 0, -0.22f) + box.Turn(y: 8).Move(0.08f, 0, 0.26f) + box.Turn(y: -20).Move(0, 0.31f, 0) + helmet.Move(0.1f, 0.63f, 0)
            + Strewn(3, 0.3f, dice, _ => Cylinder(0.05f, 0.36f, 5).Turn(z: 90).Metal(Brass)).Move(0.7f, 0.05f, 0.4f);
    }
}
