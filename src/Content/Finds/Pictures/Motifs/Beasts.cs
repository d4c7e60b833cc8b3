/*
 * Draws animal silhouettes by joining ovals, tapered strokes, leaves and closed outlines, then
 * cutting out details such as eyes. The coordinates are those of SVG, with y growing downwards, so
 * heads have negative y and a left-facing muzzle has negative x. The methods share no state, and
 * each returns a flat Shape that a caller can scale, place and give relief, as SectionIcons does
 * with Lion. Parts overlap on purpose, so that the union leaves no gaps at the joints.
 */
namespace Coilwalker.Content.Finds;

using static Shapes;

/// <summary>Animals as die-cutters draw them. Each is about 120 units across, centred, and faces left.</summary>
internal static class Beasts
{
    public static Shape Horse()
    {
        // The oval runs from x -27 to 35. The discs are 15 in radius against its half height of
        // 14, and fill out its narrowing ends where the legs and neck join.
        Shape body = Oval(4, 0, 31, 14) + Disc(22, -1, 15) + Disc(-16, 1, 15);
        Shape neck = Taper("M-16,-2 Q-20,-24 -31,-32", 25, 13);
        Shape head = Taper("M-33,-32 L-49,-18", 15, 8) + Leaf(13, 6).Turned(10).At(-31, -36);
        Shape mane = Leaf(14, 7).Turned(150).Along("M-27,-37 Q-12,-30 -6,-12", 6);
        Shape forelegs = Taper("M-22,6 Q-48,2 -46,14 L-42,26", 11, 4) + Taper("M-16,8 Q-26,24 -25,30 L-28,46", 11, 4);
        Shape hindLegs = Taper("M24,4 Q26,20 38,25 L46,42", 16, 4) + Taper("M18,6 Q12,20 21,28 L14,46", 14, 4);
        return body + neck + head + mane + forelegs + hindLegs + Taper("M34,-8 Q52,-20 52,0 T60,18", 9, 2);
    }

    public static Shape Stag()
    {
        Shape body = Oval(6, 10, 30, 13) + Disc(24, 9, 13) + Taper("M-14,10 Q-24,-2 -26,-16", 24, 11);
        Shape head = Taper("M-27,-18 L-44,-12", 13, 5) + Leaf(15, 7).Turned(70).At(-24, -20) + Leaf(13, 7).Turned(50).At(33, 2);
        // Each M starts a separate stroke, and further pairs after it are straight lines, so
        // "M-18,-41 -20,-56" is one tine. The tines begin on or near the main beam so that the
        // stroke width joins them to it.
        Shape antlers = Line("M-28,-22 Q-24,-44 6,-52 M-25,-32 Q-16,-32 -10,-36 M-18,-41 -20,-56 M-8,-47 -6,-60", 3.5f)
            + Line("M-30,-22 Q-40,-34 -36,-54 M-35,-31 -46,-36 M-37,-42 -47,-49", 3.5f);
        Shape forelegs = Taper("M-18,14 Q-42,14 -39,24 L-35,36", 9, 3) + Taper("M-12,16 L-16,54", 10, 3);
        return body + head + antlers + forelegs + Taper("M27,14 Q26,28 37,35 L38,54", 14, 3)
            + Taper("M20,16 Q16,28 22,36 L16,54", 11, 3);
    }

    public static Shape Lion()
    {
        Shape body = Taper("M-8,-16 Q0,8 12,20", 30, 19);
        Shape head = Star(11, 23, 17).At(-9, -32) + Box(-29, -38, 20, 11, 4) + Taper("M-20,-28 L-35,-25", 8, 4);
        // Three toes at -40, 0 and 40 degrees from upright. Each use turns the paw before moving
        // it, so a turn of -55 points the toes to -95, -55 and -15.
        Shape paw = Leaf(10, 6).Fan(3, -40, 40);
        Shape forelegs = Taper("M-12,-12 Q-32,-6 -44,-16", 12, 7) + Taper("M-8,-2 Q-24,14 -40,8", 12, 7);
        Shape hindLegs = Taper("M10,18 Q-12,20 -12,32 L-24,38", 16, 7) + Taper("M14,20 Q14,36 26,42 L18,54", 17, 7);
        Shape claws = paw.Turned(-55).At(-43, -15) + paw.Turned(-80).At(-39, 8) + paw.Turned(-95).At(-23, 38)
            + paw.Turned(-95).At(18, 55);
        Shape tail = Line("M20,20 C50,18 20,-14 34,-28", 4.5f) + Leaf(24, 13).Turned(30).At(32, -25);
        // The eye is cut after the joins, because a part added later could fill it again.
        return (body + head + forelegs + hindLegs + claws + tail) - Disc(-23, -39, 2);
    }

    public static Shape Bear()
    {
        Shape body = Oval(10, -4, 40, 25) + Disc(-12, -10, 21) + Taper("M-22,-6 L-38,-4", 30, 24)
            + Taper("M-42,-2 L-57,4", 17, 10);
        Shape legs = Taper("M-18,4 L-28,34", 21, 12) + Taper("M-6,8 L-2,34", 17, 12) + Taper("M36,2 L44,34", 25, 12);
        // The four paws share a centre height of 36 and a height of 9, so they stand on one line
        // at y 40.5. The legs end at 34, inside them.
        Shape paws = Box(-32, 36, 19, 9, 4) + Box(-6, 36, 19, 9, 4) + Box(40, 36, 19, 9, 4) + Box(17, 36, 18, 9, 4);
        return (body + legs + Taper("M24,8 L20,34", 18, 12) + paws + Disc(-36, -19, 6)) - Disc(-44, -6, 2);
    }

    public static Shape Hare()
    {
        Shape body = Disc(14, 24, 27) + Taper("M6,18 L-14,2", 40, 26) + Disc(44, 38, 9);
        Shape head = Taper("M-20,-14 L-36,-8", 26, 14);
        Shape ears = Leaf(48, 16).Turned(14).At(-20, -18) + Leaf(46, 15).Turned(42).At(-18, -16);
        // Both feet reach the same ground at y 53: 48 plus half of 10, and 49 plus half of 8.
        return (body + head + ears + Taper("M-17,10 L-22,47", 13, 8) + Box(8, 48, 44, 10, 5) + Box(-26, 49, 16, 8, 4))
            - Disc(-27, -15, 2.6f);
    }

    public static Shape Eagle()
    {
        // Moving the leaf up by 6 before fanning it sets the feather roots on a small circle about
        // the pivot instead of all at one point. The second move then carries the whole fan to the
        // wing's end.
        Shape wing = Taper("M6,-8 Q26,-12 34,-42", 15, 8) + Leaf(38, 10).At(0, -6).Fan(7, 35, 165).At(24, -20);
        Shape leg = Taper("M5,16 L24,34", 12, 4) + Leaf(12, 4).Fan(3, 80, 190).At(24, 34);
        Shape tail = Leaf(36, 10).Fan(5, 150, 210).At(0, 22);
        Shape head = Taper("M0,-12 Q3,-32 -2,-42", 17, 13) + Outline("M-4,-49 Q-22,-49 -21,-37 Q-15,-41 -6,-37Z");
        // Only the wing and leg are mirrored. The head stays outside the pairing because its beak
        // points to one side.
        return ((wing + leg).Paired() + tail + head + Oval(0, 2, 13, 25)) - Disc(-4, -44, 1.8f);
    }

    public static Shape Swan()
    {
        Shape body = Outline("M-36,12 Q-46,40 -14,42 H22 Q50,36 56,4 Q40,18 20,16Z");
        Shape neck = Taper("M-30,24 C-52,4 -6,-22 -18,-42 Q-26,-52 -35,-42", 16, 9) + Taper("M-35,-41 L-49,-30", 8, 3);
        return body + neck + Leaf(56, 17).Fan(4, 32, 74).At(-12, 26);
    }

    public static Shape Heron()
    {
        Shape body = Leaf(58, 32).Turned(125).At(-12, -14) + Taper("M-6,-8 C-28,-18 2,-38 -12,-48", 11, 7);
        Shape head = Taper("M-12,-48 L-44,-43", 9, 1) + Line("M-10,-51 6,-54", 2);
        // Three strokes: the standing leg, the ground line under it, and the other leg folded at
        // the knee.
        return body + head + Line("M8,8 V54 M-2,55 H16 M12,10 26,28 2,32", 3);
    }

    public static Shape Songbird()
    {
        Shape body = Taper("M-22,-20 Q-20,14 12,12", 24, 30) + Disc(-10, 2, 22) + Outline("M-32,-26 -48,-19 -32,-14Z");
        return (body + Leaf(50, 14).Fan(3, 40, 76).At(14, 14) + Line("M-8,22 -12,42 -22,43 M4,24 4,42 -5,43", 3.5f))
            - Disc(-25, -23, 2.6f);
    }

    public static Shape Cockerel()
    {
        Shape body = Oval(0, 10, 25, 19) + Taper("M-12,6 L-22,-30", 26, 13) + Outline("M-27,-35 -40,-29 -27,-25Z");
        // The discs sit on a circle of radius 10, about 33 degrees apart. Their centres are then
        // some 5.7 units from each other, less than their width of 9, so they merge into one
        // scalloped edge.
        Shape comb = Disc(0, -10, 4.5f).Fan(4, -40, 60).At(-22, -31) + Oval(-28, -20, 4, 7);
        Shape tail = Taper("M14,2 C14,-50 52,-46 52,-18", 12, 2) + Taper("M18,6 C30,-28 54,-16 50,4", 10, 2)
            + Taper("M20,10 Q46,-4 42,24", 9, 2);
        return body + comb + tail + Line("M-4,26 -6,48 -16,50 M8,26 10,48 1,50", 3.5f);
    }

    /// <summary>The tinsmith's mark, seen from above in flight.</summary>
    public static Shape Swallow() =>
        Symmetric("M0,-44 L3,-37 Q9,-33 8,-23 Q42,-40 66,10 Q40,-12 9,-1 Q7,10 6,16 Q16,34 19,60 Q10,38 0,28");

    public static Shape Pike()
    {
        Shape body = Outline("M-62,0 Q-40,-15 -4,-15 Q26,-14 44,-4 L64,-18 Q57,0 64,18 L44,5 Q20,16 -8,15 Q-42,14 -60,6 L-46,3Z");
        // The bases of the triangles lie on or near the body's edge, so that the union fuses them
        // with it.
        Shape fins = Outline("M14,-12 26,-27 36,-8Z M16,11 28,25 35,7Z M-24,13 -12,28 -8,13Z");
        return (body + fins) - Disc(-41, -4, 2.6f) - Line("M-31,-9 Q-25,0 -31,9", 1.6f);
    }

    public static Shape Bee()
    {
        // Each oval's lower end is at the origin (-26 + 26 = 0), so turning swings the wing about
        // its root before it is moved to the body.
        Shape wings = Oval(0, -26, 11, 26).Turned(72).At(6, -10) + Oval(0, -18, 8, 18).Turned(118).At(6, -4);
        Shape legs = Line("M3,-36 Q6,-50 16,-50 M8,-20 20,-32 M10,10 26,28 26,40", 2.5f);
        // The stripes are cut before the joins, so they can mark only the abdomen.
        Shape abdomen = Leaf(54, 32).At(0, 52) - Box(0, 24, 40, 2.5f).Row(3, 0, 10);
        return (wings + legs).Paired() + abdomen + Disc(0, -12, 13) + Disc(0, -31, 9);
    }
}
