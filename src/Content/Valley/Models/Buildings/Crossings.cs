/*
 * Builds the models of two bridges and a jetty from simple solids. Each is centred on the origin
 * and runs along z, with ground level at y = 0 and its supports reaching below that. Most side
 * parts are made once, moved out to one edge and mirrored. TimberBridge and Jetty share Planking
 * for their decks, while StoneBridge is an extruded side view with cobbles on top. Irregularities
 * are drawn from the dice passed in.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>Bridges and the jetty. Their decks are level with the ground, and run along z.</summary>
internal static class Crossings
{
    private const float DeckTop = 0.03f;

    public static Shape StoneBridge(Dice dice)
    {
        // The outline goes over the deck from one end to the other and comes back beneath through
        // three arches. Their centres are at -4, 0 and 4, each 3.2 wide, springing at y = -1 with
        // the crown at -0.1. The arcs run from 180 to 0 degrees to follow the direction of return;
        // reversed, the outline would cross itself.
        Vector2[] sideView =
        [
            new(10, -1.6f), new(10, 0), new(-10, 0), new(-10, -1.6f),
            .. Enumerable.Range(-1, 3).SelectMany(arch => Outlines.Arc(1, 180, 0, 6).Select(point => new Vector2(arch * 4 + point.X * 1.6f, point.Y * 0.9f - 1))),
        ];
        // The courses are laid as an upright wall 20 high, then tipped flat and moved by 10 to
        // centre them on the deck.
        Shape cobbles = Courses(4.8f, 20, new Vector2(0.55f, 0.42f), Limestone * 0.95f, dice).Turn(x: -90).Move(0, DeckTop - 0.01f, 10);
        Shape parapet = Many(16, block =>
        {
            // Heights swell towards the middle of the bridge: about 0.53 for the first block and
            // 0.8 for the eighth.
            float height = 0.5f + 0.3f * Maths.Sin((block + 0.5f) * 180 / 16);
            return (StoneBox(0.4f, height, 1.2f, Stone, dice) + Block(0.54f, 0.12f, 1.17f, dice.Vary(Limestone)).Move(0, height, 0))
                .Move(0, 0, block * 1.2f - 9);
        });
        Shape pier = Block(0.75f, 1, 0.75f, Limestone, 0.04f) + Sphere(0.22f, 6).Move(0, 1.18f, 0).Paint(Limestone);
        // At z = 2 and its mirror image -2 the cutwaters stand in front of the masonry between the
        // arches.
        Shape cutwater = Post(0.7f, 1.55f, Stone, 4).Move(0.15f, -1.6f, 2).MirrorZ();
        return Silhouette(sideView, 5.6f).Move(0, 0.01f, 0).Paint(Stone * 0.8f) + cobbles
            + (parapet + pier.Move(0, 0, 9.8f).MirrorZ() + cutwater).Move(2.65f, 0, 0).MirrorX();
    }

    public static Shape TimberBridge(Dice dice)
    {
        Shape bay = Post(0.13f, 2.7f, Bark * 1.2f).Move(0, -1.6f, 0);
        Shape braces = Stick(new(0, 0.1f, 0), new(0, 0.9f, 2.4f), 0.05f, OldWood) + Stick(new(0, 0.9f, 0), new(0, 0.1f, 2.4f), 0.05f, OldWood);
        // Nine posts 2.4 apart run from z = -9.6 to 9.6 and enclose eight bays, hence one brace
        // fewer than posts.
        Shape railing = bay.Move(0, 0, -9.6f).Repeat(9, Vector3.Forward * 2.4f) + braces.Move(0, 0, -9.6f).Repeat(8, Vector3.Forward * 2.4f)
            + Log(19.8f, 0.08f, Timber).Turn(y: 90).Move(0, 0.95f, 0) + Log(20, 0.16f, Bark).Turn(y: 90).Move(0, -0.2f, 0);
        return Planking(4.7f, 20, dice) + railing.Move(2.3f, 0, 0).MirrorX();
    }

    public static Shape Jetty(Dice dice) =>
        Planking(1.7f, 9, dice) + Post(0.11f, 2.1f, Bark * 1.2f).Move(0.85f, -1.5f, -4.2f).Repeat(4, Vector3.Forward * 2.8f).MirrorX()
        + Tube(Curves.Sagging(new(-0.85f, 0.52f, -4.2f), new(0.85f, 0.52f, -4.2f), 0.18f, 4), 0.03f, 4).Paint(Rope)
        + Goods.Bucket().Move(0.4f, DeckTop, 3.4f) + Stick(new(-0.3f, 0.05f, 3.6f), new(-0.9f, 1.3f, 6), 0.02f, Ash);

    private static Shape Planking(float width, float length, Dice dice)
    {
        const float Plank = 0.4f;
        // Only whole planks are laid, from the negative z end: a length of 20 takes 50, while the
        // jetty's 9 takes 22 and stops 0.2 short. The 0.035 taken off each plank leaves the gap
        // between boards.
        return Many((int)(length / Plank), plank => Box(width + dice.Spread(0.12f), 0.1f, Plank - 0.035f).Paint(dice.Vary(OldWood * 1.1f, 0.12f))
            .Turn(y: dice.Spread(0.6f)).Move(0, DeckTop - 0.05f, (plank + 0.5f) * Plank - length / 2));
    }
}
