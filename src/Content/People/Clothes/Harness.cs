/*
 * Models a belt with a pouch and a pair of shoulder straps, laid on the Trunk form with lifts that
 * hold them off the cloth beneath.
 */
using Coilwalker.Content.Modelling;
using static Coilwalker.Content.People.Forms;
using static Coilwalker.Content.People.Tailoring;

namespace Coilwalker.Content.People;

/// <summary>What the digger buckles on over any jacket.</summary>
internal static class Harness
{
    public static Shape Belt()
    {
        Shape pouch = Shapes.Box(0.085f, 0.085f, 0.04f, 0.012f).Cloth(Palette.Canvas)
            + Shapes.Box(0.09f, 0.036f, 0.046f, 0.008f).Move(0, 0.028f, 0).Hide(Palette.Leather)
            + Button().Move(0, 0.016f, 0.023f).Metal(Palette.Brass);
        Shape belt = Trunk.Band(0.922f, 0.962f, 0.014f).Hide(Palette.Walnut) + Trunk.Pin(Buckle(0.046f), 0, 0.942f, 0.018f);
        // On applies to the pouch alone, which is bound to the hips, while the belt goes through
        // OnTrunk.
        return belt.OnTrunk() + Trunk.Pin(pouch, -48, 0.925f, 0.03f).On(Joint.Hips);
    }

    public static Shape ShoulderStraps()
    {
        const float Lift = 0.016f;
        // Runs from the back at 140 degrees over the shoulder, down the breast at 38 and back
        // under the arm.
        Vector3[] path =
        [
            Trunk.At(140, 1.24f, Lift), Trunk.At(136, 1.325f, Lift), Trunk.At(118, 1.356f, Lift), Trunk.At(62, 1.356f, Lift),
            Trunk.At(42, 1.325f, Lift), Trunk.At(38, 1.27f, Lift), Trunk.At(38, 1.18f, Lift), Trunk.At(48, 1.09f, Lift),
            Trunk.At(80, 1.02f, Lift), Trunk.At(112, 1, Lift), Trunk.At(140, 1, Lift),
        ];
        Shape strap = Shapes.Loft(path, along => Outlines.Rectangle(along < 0.65f ? 0.04f : 0.022f, 0.008f), -Vector3.Forward);
        // Height 1.15 is a third of the way from (38, 1.18) to (48, 1.09), where the strap lies
        // near 41 degrees, hence the buckle's angle. MirrorX then adds the other side.
        return (strap.Cloth(Palette.Bark) + Trunk.Pin(Buckle(0.03f), 41, 1.15f, Lift + 0.006f)).MirrorX().OnTrunk();
    }
}
