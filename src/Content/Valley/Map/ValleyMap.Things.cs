/*
 * Stamps the valley's props onto the map, trees first and then buildings, walls, graves and
 * mounds. Both painters read ValleyLayout.Props and turn places into picture units through
 * OnPicture, Ring or Along. PaintBuildings picks a stamp by kind and hands the larger ones to
 * House, Fence, Cross and Barrow. Since each stamp is painted over what is already there, the
 * order of the calls decides what stays visible.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Valley.PropKind;

namespace Coilwalker.Content.Valley;

// A stamp for each tree, house, ruin and grave, as a surveyor would draw them.
public sealed partial class ValleyMap
{
    private static readonly Color Ink = Theme.Ink;

    private void PaintTrees()
    {
        // Kept as a list because it is walked twice: the shadows go down first, so that no tree's
        // shadow falls on a neighbour's crown.
        List<Prop> trees = [.. ValleyLayout.Props.Where(prop => prop.IsTree)];
        foreach (Prop tree in trees)
        {
            // The shadow is shifted 2.5 units right and down, the same offset that House uses, so
            // the light on the map comes from one side.
            Vector2 at = OnPicture(tree.Point) + new Vector2(2.5f, 2.5f);
            sketch.Fill(Figure.Disc(at.X, at.Y, CrownOf(tree)), Palette.Pine.Mix(Ink, 0.4f).WithAlpha(0.25f));
        }

        // Larger y is farther north, so northern trees are painted first and a southern crown
        // overlaps the one behind it.
        foreach (Prop tree in trees.OrderByDescending(tree => tree.Point.Y))
        {
            Vector2 at = OnPicture(tree.Point);
            float crown = CrownOf(tree);
            // Conifers become five-pointed stars, whose tips reach a quarter beyond the crown's
            // radius; other trees get a lumpy disc shaped by their variant.
            Figure shape = tree.Kind is Pine or Spruce
                ? Figure.Star(at.X, at.Y, crown * 1.25f, crown * 0.55f, 5)
                : Lumpy(at, crown, tree.Variant);
            Color green = tree.Kind switch
            {
                Pine or Spruce => Palette.Pine,
                Birch or GoldenBirch => tree.Kind == GoldenBirch ? Palette.Straw.Mix(Palette.Grass, 0.4f) : Palette.Grass,
                Apple => Palette.Leaf.Mix(Palette.Grass, 0.5f),
                DeadTree => Palette.Driftwood,
                _ => Palette.Leaf,
            };
            sketch.Fill(shape, green.Mix(Theme.Sunlight, 0.15f));
            sketch.Line(shape, Ink.WithAlpha(0.7f), 1.3f);
        }
    }

    /// <summary>
    /// The arms are radii in metres, and the factors after the switch apply to all of them: a birch
    /// at scale 1 gives 2.2 * 1 * 2 = 4.4 picture units.
    /// </summary>
    private static float CrownOf(Prop tree) => tree.Kind switch
    {
        Poplar or Birch or GoldenBirch or Rowan => 2.2f,
        Apple => 2.4f,
        Pine or Spruce => 2.6f,
        _ => 3.2f,
    } * tree.Scale * Resolution;

    /// <summary>A crown drawn freehand: a circle with a few bulges.</summary>
    private static Figure Lumpy(Vector2 at, float radius, int seed) => Figure.Through(Enumerable.Range(0, 18).Select(step =>
    {
        // Eighteen steps of 20 degrees go once round; the closed figure joins the last point to
        // the first.
        float angle = step * 20;
        // The waves repeat 3 and 7 times in a full turn, whole numbers, so the outline meets
        // itself without a jump. The radius stays between 0.82 and 1.18 of the crown, and the seed
        // only shifts the waves: with seed 0 the factor at 20 degrees is about 1.14.
        float bulge = 1 + 0.12f * Maths.Sin(3 * angle + 67 * seed) + 0.06f * Maths.Sin(7 * angle + 31 * seed);
        return at + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius * bulge;
    }));

    private void PaintBuildings()
    {
        // Props are stamped in the order of the list, so a later one covers an earlier one. Kinds
        // without a case, such as trees, are passed over, and a new kind stays off the map until
        // it gets one.
        foreach (Prop prop in ValleyLayout.Props)
        {
            switch (prop.Kind)
            {
                case Cottage or Cabin or Workshop or Stall or Shelter:
                    House(prop, Palette.Brick);
                    break;
                case Barn or Shed or Hangar:
                    House(prop, prop.Kind == Hangar ? Palette.Slate : Palette.Timber);
                    break;
                case Chapel:
                    House(prop, Palette.Plaster);
                    Cross(OnPicture(prop.Point), 7);
                    break;
                case Mill or Windmill or PropKind.Manor or Bunker:
                    House(prop, prop.Kind == Bunker ? Palette.Charcoal : Palette.Stone.Mix(Palette.Plaster, 0.3f));
                    break;
                case RuinWall or StoneWall or Parapet or Wattle or Pickets or Rails or BarbedWire:
                    Fence(prop);
                    break;
                case Grave:
                    Cross(OnPicture(prop.Point), 2.6f);
                    break;
                case Mound:
                    Barrow(prop);
                    break;
                case Crater:
                    sketch.Line(Ring(prop.Footprint), Ink.WithAlpha(0.5f), 1.5f);
                    break;
                case Column or StandingStone or Idol or Well or Fountain or Rotunda or TankWreck or Cannon or Windsock or Gondola:
                    // These kinds share a dot of fixed size that ignores the prop's scale, unlike
                    // the stacks below.
                    Vector2 at = OnPicture(prop.Point);
                    sketch.Fill(Figure.Disc(at.X, at.Y, 2.6f), Ink.WithAlpha(0.8f));
                    break;
                case Haystack or Bale or Sheaves:
                    Vector2 stack = OnPicture(prop.Point);
                    sketch.Fill(Figure.Disc(stack.X, stack.Y, 2.4f * prop.Scale), Palette.Straw.Mix(Ink, 0.2f));
                    break;
            }
        }
    }

    private void House(Prop prop, Color roof)
    {
        // Shadow, roof and outline must go down in this order, or the shadow would darken the roof
        // and the fill would eat half the outline.
        Figure walls = Ring(prop.Footprint);
        sketch.Fill(walls.Moved(2.5f, 2.5f), Ink.WithAlpha(0.3f));
        sketch.Fill(walls, roof.Mix(Theme.Sunlight, 0.1f));
        sketch.Line(walls, Ink, 1.8f);
    }

    private void Fence(Prop prop)
    {
        // A fence is reduced to the middle line of its footprint along local x; its thickness is
        // not drawn. Strength of ink tells masonry and parapets from lighter fences.
        float half = prop.Footprint.Size.X / 2;
        Figure line = Along([prop.Footprint.ToMap(new Vector2(-half, 0)), prop.Footprint.ToMap(new Vector2(half, 0))]);
        sketch.Line(line, Ink.WithAlpha(prop.Kind is Parapet or StoneWall or RuinWall ? 0.75f : 0.4f), prop.Kind == Parapet ? 3 : 1.4f);
    }

    private void Cross(Vector2 at, float size)
    {
        sketch.Line(Figure.Through([at + new Vector2(0, -size), at + new Vector2(0, size)], isClosed: false), Ink, size / 3);
        // Picture y runs down, so the negative offset lifts the arms above the middle. At size 7
        // the upright is 14 units tall and the arms 8.4 wide.
        sketch.Line(Figure.Through([at + new Vector2(-size * 0.6f, -size * 0.3f), at + new Vector2(size * 0.6f, -size * 0.3f)], isClosed: false), Ink, size / 3);
    }

    /// <summary>A burial mound in hachures: short strokes that run down its slope on every side.</summary>
    private void Barrow(Prop prop)
    {
        Vector2 at = OnPicture(prop.Point);
        // Only the footprint's x size counts, so a mound is drawn round. At 2 units a metre the
        // radius in units equals the width in metres.
        float radius = prop.Footprint.Size.X / 2 * Resolution;
        sketch.Fill(Figure.Disc(at.X, at.Y, radius), Palette.Grass.Mix(Palette.Straw, 0.5f));
        for (int stroke = 0; stroke < 36; stroke++)
        {
            var spoke = new Vector2(Maths.Cos(stroke * 10), Maths.Sin(stroke * 10));
            // A stroke every 10 degrees runs from 45% of the radius to the rim, which leaves the
            // crown of the mound bare.
            sketch.Line(Figure.Through([at + spoke * radius * 0.45f, at + spoke * radius], isClosed: false), Ink.WithAlpha(0.6f), 1.4f);
        }
    }
}
