using Coilwalker.Content.Modelling;
using static Coilwalker.Content.Modelling.Palette;
using static Coilwalker.Content.Modelling.Shapes;
using static Coilwalker.Content.Valley.Carpentry;

namespace Coilwalker.Content.Valley;

/// <summary>The rack on which the player's detector, shovel and bag are shown. It is seen from −z.</summary>
internal static class GearRack
{
    /// <summary>The detector's grip. Its shaft hangs down the anchor's y axis, with the screen towards +z.</summary>
    public static (Vector3 Position, Vector3 Angles) Detector => (new(-0.25f, 0.93f, -0.1f), new(-28, 215, 0));

    /// <summary>Where the fist would hold the shovel, whose blade is at +z.</summary>
    public static (Vector3 Position, Vector3 Angles) Shovel => (new(0.22f, 0.6f, -0.2f), new(76, 180, 0));

    public static (Vector3 Position, Vector3 Angles) Bag => (new(0.85f, 0.75f, -0.12f), new(8, 20, 0));

    public static Mesh Model()
    {
        var dice = new Dice(5);
        Shape trestle = Rod(new(0, 0, -0.28f), new(0, 1.08f, 0.08f), 0.03f, sides: 6).MirrorZ().Paint(OldWood)
            + Torus(0.045f, 0.018f, 6, 4).Move(0, 0.85f, 0).Paint(Rope);
        Shape rail = Log(1.25f, 0.032f, Timber).Move(-0.05f, 0.92f, 0) + trestle.At(new(-0.55f, 0, 0), new(0.45f, 0, 0));
        Shape chest = Goods.Crate(0.6f, Ash * 0.92f, dice).Turn(y: 14).Move(0.88f, 0, -0.18f);
        Shape mug = Post(0.045f, 0.09f, Cream, 8).Move(0.66f, 0.49f, -0.38f);
        return (rail + chest + mug).ToMesh(occlusion: 0.5f, onGround: true);
    }
}
