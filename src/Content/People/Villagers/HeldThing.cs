/*
 * Models what villagers carry, each thing built around the origin, which is the middle of the
 * fist. Grip tells how it is held, and InHand goes by it: an upright model is first turned from y
 * to the thumb's +z, then either kind is moved to the left fist and bound to that hand. Pole,
 * Handle and Tub are the shared parts, and their measures have to agree with those of the things
 * built on them.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>
/// The grip has to suit the arm's pose: Labour.HoldUpright turns the hand so that a shaft stands,
/// and Labour.HoldHanging leaves it as at rest.
/// </summary>
internal enum Grip
{
    /// <summary>By a handle that runs along z, at the end of a hanging arm.</summary>
    Hanging,

    /// <summary>By a shaft that runs along y, about a metre above the ground.</summary>
    Upright,
}

/// <summary>Something that a villager carries, modelled about the middle of the fist.</summary>
internal sealed record HeldThing(Grip Grip, Shape Model)
{
    public static HeldThing Staff() =>
        new(Grip.Upright, Pole(0.22f).Roughen(0.008f, 0.15f) + Shapes.Sphere(0.028f, 6).Move(0, 0.23f, 0).Paint(Palette.Walnut));

    public static HeldThing Crook()
    {
        // The arc starts at its right end, so moving it by -0.07 sets that end on top of the pole
        // at 0.55. At 215 degrees it has come over and down to about 0.51.
        Shape hook = Shapes.Tube(Outlines.Arc(0.07f, 0, 215).Moved(-0.07f, 0.55f).AtDepth(0), 0.016f, 6);
        return new(Grip.Upright, Pole(0.55f) + hook.Paint(Palette.Timber));
    }

    public static HeldThing Rake()
    {
        // Six teeth, 0.06 apart, run from -0.15 to 0.15 and so sit evenly on the head.
        Shape teeth = Shapes.Cone(0.008f, 0.1f, sides: 4).Move(-0.15f, 0.06f, 0).Repeat(6, Vector3.Right * 0.06f);
        Shape head = (Shapes.Box(0.36f, 0.03f, 0.03f) + teeth).Turn(y: 60).Paint(Palette.Ash);
        return new(Grip.Upright, Pole(0.78f) + head.Move(0, 0.78f, 0));
    }

    public static HeldThing Oar() =>
        new(Grip.Upright, Pole(0.55f) + Shapes.Box(0.13f, 0.48f, 0.02f, 0.008f).Move(0, 0.72f, 0).Paint(Palette.Teal));

    public static HeldThing FishingRod()
    {
        // Cane, line and bob all hang on this point; move it and they follow. The line drops
        // straight down from it to 0.55, into the top of the bob.
        var tip = new Vector3(0, 1.35f, 0.26f);
        Shape cane = Shapes.Tube([new(0, -0.25f, 0), new(0, 0.5f, 0.01f), new(0, 1, 0.08f), tip], Curves.Ramp(0.015f, 0.005f), 5);
        Shape line = Shapes.Rod(tip, tip with { Y = 0.55f }, 0.002f, sides: 3).Paint(Palette.Cream);
        Shape bob = Shapes.Ellipsoid(0.018f, 0.032f, 0.018f, 8).PaintFaces(face => face.Y > 0 ? Palette.Red : Palette.Cream);
        Shape reel = Shapes.Cylinder(0.035f, 0.025f, 8).Turn(z: 90).Move(0, -0.12f, 0.04f).Metal(Palette.Steel);
        return new(Grip.Upright, cane.Paint(Palette.Straw) + line + bob.Move(tip with { Y = 0.53f }) + reel);
    }

    public static HeldThing Spade()
    {
        // Labour.Dig puts the right fist 0.24 up this shaft, just below the handle at 0.3, so keep
        // the two in step.
        Shape shaft = Shapes.Rod(new(0, -0.72f, 0), new(0, 0.3f, 0), 0.016f, sides: 6);
        Shape handle = Shapes.Rod(new(-0.06f, 0.3f, 0), new(0.06f, 0.3f, 0), 0.016f, sides: 6);
        // One half of the outline, from the tip to the top, which Symmetric completes. It begins
        // 0.04 above the shaft's end, so that the two overlap.
        Vector2[] blade = Outlines.Symmetric(new(0, -0.96f), new(0.08f, -0.9f), new(0.095f, -0.7f), new(0, -0.68f));
        return new(Grip.Upright,
            (shaft + handle).Paint(Palette.Ash) + Shapes.Extrude(blade, 0.012f, 0.004f).Metal(Palette.Steel));
    }

    public static HeldThing Fiddle()
    {
        Shape body = Shapes.Cylinder(0.085f, 0.04f, 10).Move(0, 0, 0.36f) + Shapes.Cylinder(0.068f, 0.038f, 10).Move(0, 0, 0.23f);
        Shape neck = Shapes.Box(0.028f, 0.022f, 0.44f).Move(0, 0.02f, 0.14f).Paint(Palette.Rubber);
        // The order counts: the first turn sets the fiddle on edge, the second tips the body down
        // in front of the fist.
        return new(Grip.Hanging, (body.Enamel(Palette.Rust) + neck).Turn(z: 90).Turn(x: 58));
    }

    public static HeldThing Hammer()
    {
        Shape haft = Shapes.Rod(new(0, 0, -0.07f), new(0, 0, 0.28f), 0.014f, sides: 6).Paint(Palette.Ash);
        Shape head = Shapes.Box(0.06f, 0.14f, 0.06f, 0.01f).Move(0, 0, 0.28f).Metal(Palette.Iron);
        return new(Grip.Hanging, (haft + head).Turn(x: 25));
    }

    /// <summary>A welder's torch, whose nozzle points on along the fingers.</summary>
    public static HeldThing Torch()
    {
        Shape handle = Shapes.Rod(new(0, 0, -0.07f), new(0, 0, 0.06f), 0.016f, sides: 6).Paint(Palette.Red);
        Shape nozzle = Shapes.Tube([new(0, 0, 0.06f), new(0, -0.03f, 0.09f), new(0, -0.2f, 0.02f)], 0.007f, 5);
        return new(Grip.Hanging, handle + nozzle.Metal(Palette.Brass));
    }

    public static HeldThing Book()
    {
        Shape cover = Shapes.Box(0.036f, 0.16f, 0.22f, 0.004f).Paint(Palette.Wine);
        // Thinner than the cover but 0.004 longer, so the pages show at both ends.
        Shape pages = Shapes.Box(0.024f, 0.15f, 0.224f).Paint(Palette.Cream);
        return new(Grip.Hanging, (cover + pages).Move(0, -0.055f, 0));
    }

    public static HeldThing Suitcase()
    {
        Shape body = Shapes.Box(0.11f, 0.28f, 0.42f, 0.02f).Move(0, -0.19f, 0).Hide(Palette.Leather);
        // Slightly larger than the body all round, or the straps would vanish inside it. The
        // body's top, at -0.05, is where the handle ends.
        Shape straps = Shapes.Box(0.116f, 0.286f, 0.025f).Move(0, -0.19f, 0.12f).MirrorZ();
        return new(Grip.Hanging, body + (straps + Handle(0.05f, 0.05f)).Paint(Palette.Bark));
    }

    public static HeldThing Lantern()
    {
        Shape roof = Shapes.Cone(0.065f, 0.05f, 0.02f, 6).Move(0, -0.1f, 0);
        Shape foot = Shapes.Cylinder(0.06f, 0.025f, 6).Move(0, -0.255f, 0);
        // Kept out of the iron group below, so that the glass keeps its glow. It spans -0.125 to
        // -0.245, between roof and foot.
        Shape glass = Shapes.Cylinder(0.048f, 0.12f, 6).Move(0, -0.185f, 0).Lit(Palette.Lamplight);
        return new(Grip.Hanging, (Handle(0.05f, 0.11f) + roof + foot).Metal(Palette.Iron) + glass);
    }

    public static HeldThing Pail(Color filling)
    {
        // Lies 0.02 below the rim. The outside of the pail is about 0.1075 wide there, so the edge
        // of this disc, at 0.104, is hidden in the wall.
        Shape surface = Shapes.Cylinder(0.104f, 0.004f, 10).Move(0, -0.16f, 0).Enamel(filling);
        return new(Grip.Hanging, (Handle(0.11f, 0.14f) + Tub(0.085f, 0.11f, 0.2f)).Metal(Palette.Steel) + surface);
    }

    public static HeldThing Basket(Color produce)
    {
        // Stretching the tub by 1.4 brings its mouth to 0.161 along z, where the handle comes down
        // at 0.16.
        Shape wicker = (Handle(0.16f, 0.15f) + Tub(0.085f, 0.115f, 0.14f).Scale(1, 1, 1.4f)).Paint(Palette.Rope);
        Shape heap = Shapes.Sphere(0.052f, 6).Move(0.042f, -0.15f, 0.036f).Around(5).Scale(1, 1, 1.45f).Paint(produce);
        return new(Grip.Hanging, wicker.Mottle(Palette.Timber, 0.03f) + heap.Mottle(produce * 0.7f, 0.05f));
    }

    /// <summary>The model in the left fist of a figure at rest, whose thumb points along +z.</summary>
    public Shape InHand() => (Grip == Grip.Upright ? Model.Turn(x: 90) : Model)
        .Move(Anatomy.PlaceOf(Joint.LeftHand) + Anatomy.Fist * BodySide.Left.Point(1, 1, 1))
        .On(Joint.LeftHand);

    /// <summary>
    /// The foot is one metre below the fist, which puts it near the ground in an upright grip.
    /// </summary>
    private static Shape Pole(float top) =>
        Shapes.Tube(Curves.Trace(4, along => Vector3.Up * float.Lerp(-1, top, along)), 0.016f, 6).Paint(Palette.Timber);

    /// <summary>
    /// Half an ellipse along z, with its top in the fist and its ends at -drop: Handle(0.05, 0.11)
    /// ends at z ±0.05 and y -0.11.
    /// </summary>
    private static Shape Handle(float halfSpan, float drop) =>
        Shapes.Tube([.. Outlines.Arc(1, 0, 180).Select(at => new Vector3(0, drop * (at.Y - 1), halfSpan * at.X))], 0.008f, 4);

    /// <summary>
    /// The profile goes out along the base, up the side, over a lip of 0.01 and down inside to half
    /// the height. The rim always lies at -0.14, so a handle must drop at least that far to meet
    /// it.
    /// </summary>
    private static Shape Tub(float foot, float mouth, float height) => Shapes
        .Lathe(10, new(0, -height), new(foot, -height), new(mouth, 0), new(mouth - 0.01f, 0), new(0, -height / 2))
        .Move(0, -0.14f, 0);
}
