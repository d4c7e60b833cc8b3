namespace Coilwalker.Content.Interface;

// The marks that guide the player over the ground: painted on it rather than laid over it, so they are soft at the edges
// and see-through enough for the grass and the ruts to show.
public static partial class Skins
{
    /// <summary>A white band that fades towards both edges, its length along the picture's width: a line painted on the ground.</summary>
    public static Artwork GuideBand => new("Interface/Skins/GuideBand", new Vector2(32, 32), sketch =>
        sketch.Wash(
            Figure.Box(0, 0, 32, 32, 0),
            Color.White.WithAlpha(0),
            Color.White.WithAlpha(0.3f),
            Color.White.WithAlpha(0.85f),
            Color.White,
            Color.White.WithAlpha(0.85f),
            Color.White.WithAlpha(0.3f),
            Color.White.WithAlpha(0)));

    /// <summary>Two thin chevrons, the leading one the brighter, pointing to the top: a way marked on the ground.</summary>
    public static Artwork GuideChevrons => new("Interface/Skins/GuideChevrons", new Vector2(128, 128), sketch =>
    {
        var lead = (Figure)"M26 62 L64 26 L102 62";
        sketch.Line(lead, Color.White.WithAlpha(0.35f), 16, blur: 5);
        sketch.Line(lead, Color.White, 7, blur: 1.2f);
        Figure trail = lead.Moved(0, 36);
        sketch.Line(trail, Color.White.WithAlpha(0.2f), 14, blur: 5);
        sketch.Line(trail, Color.White.WithAlpha(0.6f), 6, blur: 1.2f);
    });
}
