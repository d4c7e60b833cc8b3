/*
 * Inks the river, ponds and bridges, then the roads. Paint calls PaintWater before PaintRoads, so
 * a road that crosses a bridge is drawn over its deck. Outlines are made by stroking the same line
 * twice, first wide and dark, then narrower and pale. Widths are reckoned in metres and multiplied
 * by Resolution, while dashes and thin pen lines are given in picture units.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

// The river, the ponds, the bridges and the roads, in ink.
public sealed partial class ValleyMap
{
    private static readonly Color WaterInk = Color.Hex(0x3E6F86);
    private static readonly Color Water = Color.Hex(0x8DBCCB);
    private static readonly Color RoadInk = Color.Hex(0x5A4030);

    private void PaintWater()
    {
        IReadOnlyList<Vector2> river = Waters.River.Points;
        // Repeats the half width that Waters.DistanceTo subtracts, so the two must change together
        // or the drawn river will not match the ground. It runs from 6.5 metres to 9.5 at the
        // beach.
        float HalfWidth(Vector2 place) => 6.5f + 3 * Waters.Shallowness(place);

        // Stroked step by step, so that the river widens at the beach; the round ends melt the steps together.
        foreach ((Color colour, float grow) in new[] { (WaterInk, 1.6f), (Water, 0f) })
        {
            // The dark pass is finished for river and ponds before the pale one starts, so no ink
            // edge crosses the water at a joint. Away from the beach the strokes are 32.4 and 26
            // units wide, which leaves a 3.2 unit bank on either side.
            for (int i = 1; i < river.Count; i++)
                sketch.Line(Along([river[i - 1], river[i]]), colour, 2 * (HalfWidth(river[i]) + grow) * Resolution);
            foreach (Footprint pond in Waters.Ponds)
                sketch.Fill(Ring(pond, grow), colour);
        }

        // Lines of current along the middle, and a ring of ripples in each pond.
        sketch.Dashes(Along(river), Color.White.WithAlpha(0.5f), 2, 18, 26);
        // A negative grow shrinks the ring: a pond of radius 10 is 20 wide, so its ripple has a
        // radius of 10 - 4 = 6 metres.
        foreach (Footprint pond in Waters.Ponds)
            sketch.Line(Ring(pond, -pond.Size.X / 5), Color.White.WithAlpha(0.4f), 1.5f);

        foreach (Bridge bridge in Waters.Bridges)
        {
            Figure deck = Ring(bridge.Deck);
            sketch.Fill(deck, bridge.Kind == PropKind.StoneBridge ? Palette.Stone.Mix(Palette.Plaster, 0.4f) : Palette.Timber);
            sketch.Line(deck, RoadInk, 2.5f);
        }
    }

    private void PaintRoads()
    {
        // Paths go first, then tracks, then the rest, so at a junction the bigger road covers the
        // smaller one.
        foreach (Road road in Roads.All.OrderBy(road => road.Surface == GroundKind.Path ? 0 : road.Surface == GroundKind.Track ? 1 : 2))
        {
            Figure line = Along(road.Route.Points);
            float width = road.Width * Resolution;
            switch (road.Surface)
            {
                case GroundKind.Asphalt:
                    sketch.Line(line, RoadInk, width + 5);
                    sketch.Line(line, Color.Hex(0xE9E1CF), width);
                    sketch.Dashes(line, RoadInk.WithAlpha(0.6f), 1.5f, 10, 10);
                    break;
                case GroundKind.Track:
                    sketch.Line(line, RoadInk.WithAlpha(0.85f), width + 3.5f);
                    sketch.Line(line, Color.Hex(0xE4CFA2), width);
                    break;
                default:
                    // Paths are a thin dashed line of fixed width; the road's own width plays no
                    // part.
                    sketch.Dashes(line, RoadInk.WithAlpha(0.8f), 2.2f, 7, 6);
                    break;
            }
        }
    }
}
