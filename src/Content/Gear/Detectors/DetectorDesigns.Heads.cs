/*
 * Builds the control boxes, as functions without input of the kind that a DetectorDesign takes for
 * its head. The panel lies on y = 0 with the housing below it, x running across and z along, and
 * Put sets a fitting on the panel by those two numbers. Many of the boxes draw one plan and give
 * it to both Housing and Bumper, so that the edging fits. Symmetric plans list the right half from
 * the rear to the front. Horns, ears and feathers are added around the box and do not affect the
 * fittings.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Gear.Fittings;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Gear;

// The control boxes, each with something of the animal that it is named after.
internal static partial class DetectorDesigns
{
    private static Shape Sparrow() =>
        Housing(0.14f, 0.11f, 0.06f, Cream)
        + Decal(0.125f, 0.012f).Put(0, -0.04f).Paint(Red)
        + Dial(0.03f, Charcoal).Put(-0.022f, 0.01f)
        + Knob(0.014f, Red).Put(0.043f, 0.022f)
        + Grille(0.026f, 3).Put(0.043f, -0.014f);

    /// <summary>
    /// The ear and its paler disc are joined before they are moved and mirrored, so the disc stays
    /// centred on the ear.
    /// </summary>
    private static Shape Fieldmouse() =>
        Housing(Outlines.Ellipse(0.08f, 0.07f, 16), 0.05f, Clay)
        + (Housing(Outlines.Circle(0.03f), 0.02f, Clay) + Spot(0.018f).Paint(Sand)).Move(0.06f, -0.006f, 0.065f).MirrorX()
        + Dial(0.033f, Cream).Put(0, 0.016f)
        + Knob(0.013f, Charcoal).Put(0.033f, -0.038f).MirrorX();

    private static Shape Magpie()
    {
        // Two points mirrored make four corners: the box is 0.1 wide at the rear and 0.164 at the
        // front, before the rounding.
        Vector2[] plan = Outlines.Symmetric(new(0.05f, -0.065f), new(0.082f, 0.065f)).Rounded(0.02f);
        return Housing(plan, 0.045f, Charcoal) + Bumper(plan, Cream)
            + Screen(0.09f, 0.045f, GreenScreen).Put(0, 0.022f)
            + Keys(3, Cream).Put(0, -0.035f);
    }

    /// <summary>
    /// One screw is mirrored across x and then z to reach the four corners. The leather band is
    /// 0.174 by 0.124 around a box of 0.17 by 0.12, so it shows by 0.002 on every side.
    /// </summary>
    private static Shape OldSapper() =>
        Housing(0.17f, 0.12f, 0.095f, Olive)
        + Stud(0.006f).Metal(Steel).Put(0.07f, 0.045f).MirrorX().MirrorZ()
        + Dial(0.032f, Brass).Put(-0.028f, 0)
        + Knob(0.014f, Rubber).Put(0.042f, -0.02f).Repeat(2, new(0, 0, 0.04f))
        + Tube(Curves.Rounded(0.012f, [new(0, 0, -0.03f), new(0, 0.03f, -0.03f), new(0, 0.03f, 0.03f), new(0, 0, 0.03f)]),
            0.004f, 5)
            .Metal(Steel).Put(0.076f, 0).MirrorX()
        + Box(0.174f, 0.014f, 0.124f, 0.004f).Move(0, -0.06f, 0).Paint(Leather);

    /// <summary>
    /// The star's inner radius of 0.074 is less than the box's 0.076, so the valleys are hidden and
    /// fourteen separate spines stick out. A larger inner radius would show as a ring.
    /// </summary>
    private static Shape Hedgehog() =>
        Housing(Outlines.Circle(0.076f, 16), 0.05f, Orange)
        + Housing(Outlines.Star(14, 0.1f, 0.074f), 0.02f, Walnut).Move(0, -0.014f, 0)
        + Screen(0.085f, 0.042f, AmberScreen).Put(0, 0.016f)
        + Keys(2, Cream).Put(0, -0.038f);

    private static Shape Jackdaw()
    {
        Vector2[] plan = Outlines.Rectangle(0.125f, 0.165f, 0.025f);
        return Housing(plan, 0.04f, Slate) + Bumper(plan, Charcoal)
            + Screen(0.085f, 0.07f, BlueScreen).Put(0, 0.026f)
            + Keys(3, Silver).Put(0, -0.034f)
            + Grille(0.06f, 2).Put(0, -0.06f);
    }

    /// <summary>
    /// The thick rubber ring reaches from 0.06 to 0.084, and the eight screws stand on top of it,
    /// at a height of 0.007 on its middle radius of 0.072.
    /// </summary>
    private static Shape Otter() =>
        Housing(Outlines.Circle(0.075f, 16), 0.085f, Yellow)
        + Torus(0.072f, 0.012f).Move(0, -0.004f, 0).Paint(Rubber)
        + Stud(0.007f).Metal(Silver).Move(0.072f, 0.007f, 0).Around(8)
        + Torus(0.075f, 0.006f, tubeSides: 4).Move(0, -0.055f, 0).Paint(Rubber)
        + Screen(0.07f, 0.04f, BlueScreen).Put(0, 0.012f)
        + Knob(0.012f, Rubber).Put(0.02f, -0.035f).MirrorX();

    /// <summary>
    /// The stripes are centred at -0.03 and 0.066 high, so they rise 0.003 above the panel. The red
    /// knobs are moved to that height, because Put would set them on the panel itself.
    /// </summary>
    private static Shape Badger() =>
        Housing(0.19f, 0.135f, 0.06f, Silver)
        + Box(0.03f, 0.066f, 0.141f, 0.008f).Move(0.064f, -0.03f, 0).Enamel(Charcoal).MirrorX()
        + Knob(0.012f, Red).Move(0.064f, 0.003f, -0.03f).MirrorX()
        + Screen(0.08f, 0.06f, GreenScreen).Put(0, 0.02f)
        + Keys(3, Charcoal).Put(0, -0.04f);

    private static Shape Kingfisher()
    {
        // The last point lies on the middle line, so the two halves meet in a beak at z = 0.125.
        Vector2[] plan = Outlines.Symmetric(new(0.04f, -0.075f), new(0.085f, 0.035f), new(0, 0.125f)).Rounded(0.025f);
        return Housing(plan, 0.04f, Teal) + Bumper(plan, Orange)
            + Screen(0.085f, 0.052f, BlueScreen).Put(0, 0.018f)
            + Stud(0.012f).Lit(AmberScreen).Put(0, 0.075f)
            + Keys(3, Cream).Put(0, -0.038f);
    }

    private static Shape Vixen()
    {
        // From the snout at the rear the outline goes out to the cheek, up to the ear tip at 0.125
        // and back into the notch between the ears. The small rounding of 0.014 keeps the ears
        // pointed.
        Vector2[] plan = Outlines.Symmetric(new(0, -0.1f), new(0.095f, -0.005f), new(0.082f, 0.125f), new(0.03f, 0.065f))
            .Rounded(0.014f, steps: 2);
        // Drawn inside the corners of the right ear; it has to be redrawn if the plan changes.
        Shape innerEar = Slab([new(0.048f, 0.068f), new(0.076f, 0.06f), new(0.072f, 0.098f)], 0.003f).Paint(Charcoal);
        return Housing(plan, 0.042f, Red.Mix(Orange, 0.5f)) + Bumper(plan, Cream) + innerEar.MirrorX()
            + Screen(0.105f, 0.052f, AmberScreen).Put(0, 0.016f)
            + Keys(3, Cream).Put(0, -0.032f)
            + Knob(0.011f, Charcoal).Put(0, -0.064f);
    }

    private static Shape Heron()
    {
        // Moving the plan forward by 0.02 makes it run from -0.08 to 0.12, and the tall screen and
        // the crest are placed to suit.
        Vector2[] plan = Outlines.Rectangle(0.115f, 0.2f, 0.04f, steps: 3).Moved(0, 0.02f);
        return Housing(plan, 0.028f, Palette.Sky) + Bumper(plan, Silver)
            + Screen(0.078f, 0.11f, Cream).Put(0, 0.04f)
            + Knob(0.017f, Navy).Put(0, -0.048f)
            + Plumes(3, 0.085f, 10, 50, Navy, Navy).Put(0.015f, 0.1f);
    }

    private static Shape WildBoar()
    {
        Vector2[] plan = Outlines.Rectangle(0.2f, 0.15f, 0.035f, steps: 1);
        // The root at x = 0.09 is inside the box, whose half width is 0.1, so the open end of the
        // tusk is covered.
        Vector3[] tusk = Curves.Through([new(0.09f, -0.04f, -0.05f), new(0.13f, -0.015f, -0.01f), new(0.115f, 0.03f, 0.075f)]);
        return Housing(plan, 0.075f, Moss) + Bumper(plan, Rubber)
            + Tube(tusk, Curves.Ramp(0.016f, 0.013f, 0.003f), 6).Enamel(Cream).MirrorX()
            + Screen(0.125f, 0.055f, AmberScreen).Put(0, 0.026f)
            + Knob(0.016f, Rubber).Put(0.024f, -0.04f).MirrorX()
            + Grille(0.024f, 3).Put(0.062f, -0.034f).MirrorX();
    }

    private static Shape Lynx()
    {
        Vector2[] plan = Outlines.Symmetric(new(0.05f, -0.08f), new(0.11f, -0.035f), new(0.08f, 0.08f)).Rounded(0.016f);
        // A cone is made standing along y, and the quarter turn lays it along z, the way that the
        // aerial mostly runs.
        Shape tuft = Cone(0.012f, 0.045f, sides: 6).Turn(x: 90).Paint(Rubber);
        return Housing(plan, 0.04f, Sand) + Bumper(plan, Charcoal)
            + Aerial(new(0.06f, -0.02f, 0.07f), new(0.085f, -0.02f, 0.15f), tuft).MirrorX()
            + Screen(0.125f, 0.07f, GreenScreen).Put(0, 0.022f)
            + Keys(5, Charcoal).Put(0, -0.042f);
    }

    private static Shape EagleOwl()
    {
        Vector2[] plan = Outlines.Symmetric(new(0.05f, -0.08f), new(0.112f, -0.02f), new(0.11f, 0.115f), new(0.04f, 0.07f))
            .Rounded(0.022f);
        Shape eye = Dial(0.037f, Gold);
        // The eye is put down twice instead of mirrored, which leaves both dials the same way
        // round. The beak is a wedge that narrows to a point at z = -0.06 between them.
        return Housing(plan, 0.055f, Walnut) + Bumper(plan, Brass)
            + eye.Put(-0.047f, 0.015f) + eye.Put(0.047f, 0.015f)
            + Slab(Outlines.Symmetric(new(0, -0.06f), new(0.014f, -0.022f)), 0.02f, 0.004f).Metal(Gold)
            + Knob(0.011f, Cream).Put(0.042f, -0.05f).MirrorX();
    }

    private static Shape Bison()
    {
        Vector2[] plan = Outlines.Rectangle(0.235f, 0.165f, 0.03f);
        // The horn starts at 0.1, inside the half width of 0.1175, then swings out and comes back
        // in while its radius falls from 0.02 to 0.003.
        Vector3[] horn = Curves.Through([new(0.1f, -0.025f, 0.05f), new(0.155f, -0.02f, 0.08f), new(0.135f, -0.01f, 0.145f)]);
        // The screen and keys are shifted to x = -0.032. The screen then ends at 0.033 and leaves
        // a column at 0.074 for the dial and knob.
        return Housing(plan, 0.055f, Navy) + Bumper(plan, Orange)
            + Tube(horn, Curves.Ramp(0.02f, 0.015f, 0.003f), 6).Metal(Silver).MirrorX()
            + Screen(0.13f, 0.085f, BlueScreen).Put(-0.032f, 0.018f)
            + Dial(0.025f, Silver).Put(0.074f, 0.035f)
            + Knob(0.018f, Orange).Put(0.074f, -0.035f)
            + Keys(5, Silver).Put(-0.032f, -0.054f);
    }

    private static Shape GoldenEagle()
    {
        Vector2[] plan = Outlines.Symmetric(new(0, -0.105f), new(0.085f, -0.04f), new(0.085f, 0.09f)).Rounded(0.02f);
        // The fan of plumes is rooted off the middle, at x = 0.05, and the mirror after it makes
        // the second wing.
        return Housing(plan, 0.04f, Rubber) + Bumper(plan, Gold)
            + Plumes(5, 0.13f, 35, 105, Brass, Gold).Put(0.05f, 0.015f).MirrorX()
            + Screen(0.125f, 0.08f, AmberScreen).Put(0, 0.03f)
            + Keys(4, Gold).Put(0, -0.034f)
            + Stud(0.013f).Metal(Gold).Put(0, -0.068f);
    }

    private static Shape Firebird()
    {
        Vector2[] plan = Outlines.Circle(0.085f, 18);
        // Seven jewels stand 30 degrees apart, from -90 to 90, the same half turn that the plumes
        // are given. Their distance of 0.135 lies between the box at 0.085 and the feather length
        // of 0.185.
        Shape jewels = Many(7, jewel => Stud(0.011f).Move(0, -0.009f, 0.135f).Turn(y: jewel * 30 - 90)).Lit(BlueScreen);
        // The glow binds to the plumes alone, as the call comes before the additions, so the box,
        // dial and jewels keep their own finish.
        return Housing(plan, 0.05f, Red) + Bumper(plan, Gold)
            + Plumes(13, 0.185f, -90, 90, Wine, Flame).Glow(0.45f) + jewels
            + Dial(0.05f, Gold).Put(0, 0.014f)
            + Knob(0.011f, Gold).Put(0.036f, -0.055f).MirrorX()
            + Stud(0.012f).Lit(BlueScreen).Put(0, -0.064f);
    }
}
