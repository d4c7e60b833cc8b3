/*
 * Dresses a Relief with heads and half figures by chaining layers, each method returning the
 * Relief for the next call. Profile comes first for a side view, and Bearded, Laurelled, Crowned
 * and Coiffed then add parts at coordinates fitted to its head, so moving that outline means
 * moving theirs. Face and Saint take a position and size instead, and Saint calls Face for its
 * features.
 */
namespace Coilwalker.Content.Finds;

using static Emblems;
using static Shapes;

/// <summary>People in relief, in several layers so that they have some depth.</summary>
internal static class Figures
{
    extension(Relief relief)
    {
        /// <summary>A head in profile, facing left. The methods that follow dress it.</summary>
        public Relief Profile(Stuff? stuff = null)
        {
            Shape head = Outline(
                "M-8,-52 C-22,-52 -31,-45 -32,-32 L-33,-22 Q-31,-18 -33,-15 L-42,1 Q-41,4 -34,5 L-36,11 -32,13 -35,16 -32,20 "
                + "Q-36,30 -27,32 Q-18,32 -13,30 Q-10,40 -18,54 Q5,50 30,58 Q32,50 24,40 Q18,26 24,12 C44,-8 42,-52 -8,-52");
            Shape hair = Outline("M-31,-37 C-30,-60 30,-64 38,-26 Q41,-2 24,16 Q14,10 12,-4 Q6,-16 "
                + "-2,-10 Q-8,-14 -8,-26 Q-20,-28 -31,-37");
            Shape locks = Line("M-20,-44 Q10,-50 28,-30 M-10,-35 Q16,-36 30,-14 M2,-22 Q20,-18 25,2", 1.3f);
            Shape features = Line("M-28,-14 Q-23,-18 -17,-14 Q-23,-11 -28,-14 M-30,-21 Q-22,-24 -14,-19 M-33,13 -26,14", 1.5f);
            // Layers go from the broad to the fine: the head, a swelling for the cheek, the hair
            // over the skull, the ear, and last the lines cut into hair and face.
            return relief
                .Emboss(head, stuff, 1.5f)
                .Bulge(Oval(-14, 6, 14, 16), 0.25f)
                .Emboss(hair, stuff, 0.7f)
                .Emboss(OvalHoop(4, -2, 4, 7, 3), stuff)
                .Engrave(locks + features);
        }

        public Relief Bearded() => relief
            .Emboss(Outline("M-3,-8 Q-8,12 -22,9 L-35,6 -37,12 -27,15 -35,20 Q-44,40 -34,48 Q-6,42 4,12Z"), boldness: 0.6f)
            .Engrave(Line("M-30,24 -33,40 M-21,22 -23,38 M-12,19 -13,32 M-4,12 -5,23", 1.3f));

        // The angles 62 and 118 lie 28 degrees either side of 90, the direction of travel, so each
        // stop along the curve carries a pair of leaves pointing forwards.
        public Relief Laurelled() => relief
            .Emboss(Leaf(16, 8).Fan(2, 62, 118).Along("M32,-8 Q14,-38 -14,-48", 10)
                + Line("M34,-6 Q48,6 42,26 M34,-6 Q38,14 33,28", 3));

        public Relief Crowned() => relief.Emboss(Crown().Scaled(0.72f, 0.42f).Turned(10).At(5, -50));

        // The spiral shares the bun's centre at (41, -18) and must move with it. Both strings of
        // beads are spaced 0.6 wider than a bead, 6.2 against 5.6 and 7 against 6.4, so the beads
        // stay separate.
        public Relief Coiffed(Stuff? stuff = null) => relief
            .Emboss(Disc(41, -18, 15) + Taper("M30,4 Q42,18 32,34", 10, 4), stuff)
            .Engrave(Spiral(11, 2, 1.3f).At(41, -18))
            .Emboss(Disc(2.8f).Along("M-12,39 Q4,46 22,37", 6.2f) + Disc(3.2f).Along("M-22,-47 Q4,-44 22,-12", 7), stuff);

        /// <summary>A face from the front, on a head 100 units tall at size 1.</summary>
        public Relief Face(float x, float y, float size)
        {
            Shape nose = Symmetric("M0,-16 H3 L9,14 Q4,19 0,19");
            Shape brows = Line("M4,-15 Q16,-25 30,-16", 4).Paired();
            // The leaf spans x 7 to 29, and the pupil engraved below is centred at 18, its middle.
            Shape eyes = Leaf(22, 11).Turned(90).At(7, -7).Paired();
            Shape mouth = Line("M-12,29 Q0,34 12,29", 3);
            return relief
                .Emboss((nose + brows + eyes).Scaled(size).At(x, y))
                .Engrave((Disc(18, -7, 3.6f).Paired() + mouth).Scaled(size).At(x, y));
        }

        /// <summary>A haloed half figure with a book, 120 units tall at size 1.</summary>
        public Relief Saint(float x, float y, float size)
        {
            // Scaling comes before moving, so that the size does not also multiply the position.
            Shape Placed(Shape shape) => shape.Scaled(size).At(x, y);
            Shape robe = Symmetric("M0,-4 H10 Q40,4 42,58 H0");
            Shape folds = Line("M-12,2 Q-6,26 4,32 M12,2 4,32 2,56 M-28,20 Q-28,42 -14,46 M-12,52 -30,54", 2);
            // Face takes its own position, so its offset of 26 is scaled by hand here. The cross
            // shrinks to 18 units by 12, which fits the book of 26 by 20.
            return relief
                .Emboss(Placed(Hoop(0, -28, 30, 4) + robe))
                .Engrave(Placed(folds))
                .Emboss(Placed(Oval(0, -24, 17, 23) + Box(21, 38, 20, 26, 2) + Oval(-11, 30, 5, 10)))
                .Face(x, y - 26 * size, size * 0.42f)
                .Engrave(Placed(LatinCross(14).Scaled(0.15f).At(21, 38)));
        }
    }
}
