/*
 * Makes one picture for each garment on sale, filed under the icon path for its type and id. For a
 * garment, Cookbook pairs a function that calls Display with the camera settings from ShotOf.
 * Display turns the cut into a skinned mesh and hangs it on a fresh set of posed bones, so the
 * clothes look worn though no body is drawn.
 */
using Coilwalker.Content.Baking;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>The shop's pictures of the clothes, taken of their own models on an unseen wearer.</summary>
public static class ClothesIcons
{
    private static readonly Shot Usual = new() { Width = 320, Height = 320, Yaw = 22, Pitch = 12, HasFloor = false };

    public static Cookbook Cookbook => new("clothes-icons", ["src/Content/People", "src/Content/Modelling"], () =>
        DiggerAssets.ForSale.Select(garment => Studio.Picture(
            ResourceLoader.IconPath(new Veid(garment.TypeKey, garment.Id)), () => Display(garment), ShotOf(garment))));

    /// <summary>
    /// Each case copies the usual shot and changes only what it names. Jackets fall through to the
    /// usual shot unchanged.
    /// </summary>
    private static Shot ShotOf(Garment garment) => garment.TypeKey switch
    {
        Garment.HatKey => Usual with { Yaw = 38, Pitch = 24 },
        nameof(Shoes) => Usual with { Yaw = 52, Pitch = 20, HasFloor = true },
        nameof(Pants) => Usual with { Yaw = 32 },
        _ => Usual,
    };

    private static SceneObject Display(Garment garment)
    {
        // Trousers alone get a waistband, as their waist is bare here. It comes unbound and is
        // tied to the hips.
        Shape shape = garment.TypeKey == nameof(Pants) ? garment.Cut() + Trousers.Waistband().On(Joint.Hips) : garment.Cut();

        // Nobody is inside, so the inside shows at every opening.
        Mesh mesh = (shape + shape.InsideOut().Repaint((_, paint) => paint * 0.45f)).ToSkinnedMesh();
        var pose = new BodyPose { HipShift = new Vector3(0, -0.012f, 0) };
        foreach (BodySide side in BodySide.Both)
        {
            pose.Swing(side, forward: 0, outward: 24, elbow: 20, inward: 40);
            // The sign puts one foot 0.04 forward and the other as far back, so the legs do not
            // stand level.
            pose.Plant(side, new Vector3(0.11f, Anatomy.AnkleHeight, -0.04f * side.Sign), splay: 10);
        }

        SceneObject[] bones = Anatomy.BuildBones();
        // The pose has to be on the bones before the visual is given them, because nothing
        // animates this figure later.
        pose.ApplyTo(bones);
        return new SceneObject("Display").With(new SkinnedVisual(mesh) { Bones = bones });
    }
}
