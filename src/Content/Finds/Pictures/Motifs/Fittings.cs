namespace Coilwalker.Content.Finds;

using static Lettering;
using static Shapes;
using static Stuff;

/// <summary>Pieces of work that many finds share: coin blanks, settings, chains, rope and dials.</summary>
internal static class Fittings
{
    extension(Relief relief)
    {
        /// <summary>A machine-struck blank of radius 100 with a plain rim.</summary>
        public Relief Rimmed(Stuff stuff) => relief.Plate(Disc(100), stuff, 7).Emboss(Hoop(96, 6));

        /// <summary>A machine-struck blank with teeth inside its rim.</summary>
        public Relief Milled(Stuff stuff) =>
            relief.Plate(Disc(100), stuff, 7).Emboss(Hoop(97, 4.5f) + Box(0, -93, 3, 6, 1).Around(90));

        /// <summary>A thin, uneven blank with a legend between two rings of beads.</summary>
        public Relief Hammered(Stuff stuff, string legend) => relief
            .Plate(Blob(101, 7, legend.Sum(letter => letter)), stuff)
            .Emboss(Beads(94, 2.2f) + Beads(68, 2.2f) + Legend(legend, 81, 14));

        /// <summary>A thick, lumpy blank of the ancient kind, split at the edge by the blow.</summary>
        public Relief Lumpy(Stuff stuff, int seed)
        {
            Shape blank = Blob(98, 13, seed) - Outline("M0,-82 -6,-120 7,-120Z").Turned(seed * 67);
            return relief.Plate(blank, stuff, 8).Bulge(blank, 0.22f);
        }

        /// <summary>A domed stone in a collar.</summary>
        public Relief Jewel(float x, float y, float radius, Stuff gem, Stuff setting) => relief
            .Round(Hoop(x, y, radius, radius * 0.2f + 3), setting)
            .Round(Disc(x, y, radius - 1), gem);

        /// <summary>Links that lie flat and on edge by turns.</summary>
        public Relief Chain(string path, float link, Stuff stuff) => relief
            .Round(Frame(0, 0, link, link * 0.6f, link * 0.3f, link * 0.22f).Along(path, link * 1.56f), stuff)
            .Round(Box(0, 0, link * 1.15f, link * 0.26f, link * 0.13f).Along(path, link * 1.56f, start: link * 0.78f), stuff);

        /// <summary>Twisted strands, of hemp or of wire.</summary>
        public Relief Rope(string path, float width, Stuff stuff)
        {
            Shape strand = Oval(0, 0, width * 0.8f, width * 0.3f).Turned(38);
            return relief
                .Round(strand.Along(path, width * 1.5f), stuff)
                .Round(strand.Along(path, width * 1.5f, width * 0.75f), stuff);
        }

        /// <summary>A pale dial with twelve marks, sunk in a bezel.</summary>
        public Relief Dial(float radius, Stuff bezel) => relief
            .Plate(Disc(radius), Ivory, 0)
            .Inlay((Box(0, -82, 4, 16).Around(12) + Box(0, -87, 1.4f, 7).Around(60)).Scaled(radius / 105), Black)
            .Round(Hoop(radius, radius * 0.16f), bezel);

        /// <summary>The hands of a <c>Dial</c> at a time of day.</summary>
        public Relief Hands(float radius, float hours) => relief.Round(
            Leaf(radius * 0.55f, radius * 0.13f).Turned(hours * 30) + Leaf(radius * 0.8f, radius * 0.09f).Turned(hours * 360)
            + Disc(radius * 0.07f), Black);

        /// <summary>A plain ring of radius 90, lying on its side.</summary>
        public Relief WideBand(Stuff stuff) => relief
            .Round(Oval(0, -14, 88, 60) - Oval(0, 18, 76, 52), stuff, 0.6f)
            .Round((Oval(0, 20, 90, 64) + Box(0, 2, 178, 34, 8)) - Oval(0, -14, 79, 58) - Box(0, -50, 200, 60), stuff, 0.9f)
            .Round(OvalHoop(0, -14, 83, 58, 10), stuff);

        /// <summary>A finger ring of radius 62, seen at a slant so that its inside shows.</summary>
        public Relief Band(Stuff stuff, float width) => relief
            .Round(OvalHoop(0, -width * 0.3f, 62, 54, width * 0.8f), stuff with { Colour = stuff.Colour * 0.85f })
            .Round(Oval(0, width * 0.1f, 63 + width * 0.4f, 54 + width * 0.6f)
                - Oval(0, -width * 0.25f, 62 - width * 0.3f, 54 - width * 0.2f), stuff);
    }
}
