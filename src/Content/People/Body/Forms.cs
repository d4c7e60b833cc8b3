/*
 * Holds the measured ovals from which DressForm works out every point of a garment. Each form
 * lists its levels from the bottom up, and DressForm blends the two that enclose a height, so a
 * level out of order would spoil the surface. Heights are those of the figure at rest, except on
 * the skull, which is measured from its own centre. Skinning mirrors the right limbs into pairs.
 * BodySockets places gear by the trunk, so reshaping that moves the sockets too.
 */
namespace Coilwalker.Content.People;

/// <summary>The dummies that all clothes are cut on. They have the dressed size, and limbs are the right ones.</summary>
internal static class Forms
{
    /// <summary>
    /// Matches the x of the arm joints in Anatomy, so that sleeves bend about the bone; change both
    /// together.
    /// </summary>
    private const float ArmX = 0.19f;
    /// <summary>
    /// Matches the x of the leg joints in Anatomy.
    /// </summary>
    private const float LegX = 0.085f;

    /// <summary>From the hem of a long coat up to the neck.</summary>
    public static DressForm Trunk { get; } = new(16,
        new(0.52f, 0.215f, 0.165f),
        new(0.62f, 0.205f, 0.155f),
        new(0.72f, 0.196f, 0.143f),
        new(0.8f, 0.186f, 0.134f),
        new(0.88f, 0.172f, 0.126f),
        new(0.98f, 0.152f, 0.116f),
        new(1.08f, 0.154f, 0.12f, Z: 0.002f),
        new(1.18f, 0.162f, 0.125f, Z: 0.003f),
        new(1.27f, 0.166f, 0.113f),
        new(1.325f, 0.158f, 0.092f, Z: -0.004f),
        new(1.36f, 0.108f, 0.074f, Z: -0.006f),
        new(1.382f, 0.052f, 0.052f, Z: -0.004f))
    { Squareness = 0.07f };

    /// <summary>
    /// The centre moves inwards above 1.2, and the zero radii at the top close the shoulder to a
    /// point. Halfway between two levels the radii are averaged: at 0.85, RadiusX is 0.0425.
    /// </summary>
    public static DressForm Arm { get; } = new(10,
        new(0.82f, 0.038f, 0.041f, ArmX),
        new(0.88f, 0.047f, 0.049f, ArmX),
        new(0.985f, 0.052f, 0.054f, ArmX),
        new(1.035f, 0.052f, 0.055f, ArmX),
        new(1.085f, 0.054f, 0.056f, ArmX),
        new(1.2f, 0.058f, 0.063f, ArmX),
        new(1.275f, 0.061f, 0.068f, 0.182f),
        new(1.312f, 0.056f, 0.062f, 0.165f),
        new(1.336f, 0.04f, 0.045f, 0.142f),
        new(1.346f, 0, 0, 0.12f));

    /// <summary>The seat of the trousers, which hides the tops of the legs.</summary>
    public static DressForm Seat { get; } = new(12,
        new(0.735f, 0, 0),
        new(0.75f, 0.07f, 0.05f),
        new(0.8f, 0.14f, 0.092f, Z: -0.006f),
        new(0.87f, 0.154f, 0.108f, Z: -0.004f),
        new(0.96f, 0.138f, 0.1f))
    { Squareness = 0.05f };

    /// <summary>
    /// The level at 0.46 lies at the height of the shin joint, where the knee bends.
    /// </summary>
    public static DressForm Leg { get; } = new(10,
        new(0.105f, 0.053f, 0.058f, LegX),
        new(0.17f, 0.056f, 0.06f, LegX),
        new(0.3f, 0.062f, 0.068f, LegX, -0.004f),
        new(0.4f, 0.064f, 0.069f, LegX),
        new(0.46f, 0.067f, 0.073f, LegX, 0.003f),
        new(0.52f, 0.07f, 0.077f, LegX, 0.002f),
        new(0.64f, 0.079f, 0.09f, LegX),
        new(0.73f, 0.085f, 0.1f, LegX),
        new(0.8f, 0.086f, 0.104f, 0.083f),
        new(0.88f, 0.074f, 0.094f, 0.074f));

    /// <summary>
    /// The ovals slide back as they rise: the sole reaches from z = -0.076 to 0.168, while the top
    /// is centred over the ankle at z = 0.
    /// </summary>
    public static DressForm Foot { get; } = new(12,
        new(0, 0.054f, 0.122f, LegX, 0.046f),
        new(0.024f, 0.057f, 0.126f, LegX, 0.046f),
        new(0.052f, 0.055f, 0.121f, LegX, 0.044f),
        new(0.074f, 0.05f, 0.103f, LegX, 0.03f),
        new(0.092f, 0.047f, 0.069f, LegX, 0.009f),
        new(0.125f, 0.042f, 0.047f, LegX))
    { Squareness = 0.07f };

    /// <summary>
    /// Has the trunk's sides and squareness, so the facets line up, and is wider at each height
    /// they share: 0.156 against 0.152 at 0.98.
    /// </summary>
    public static DressForm Skirt { get; } = new(16,
        new(0.26f, 0.25f, 0.205f),
        new(0.4f, 0.24f, 0.195f),
        new(0.52f, 0.23f, 0.183f),
        new(0.62f, 0.22f, 0.171f),
        new(0.72f, 0.209f, 0.158f),
        new(0.8f, 0.198f, 0.147f),
        new(0.88f, 0.182f, 0.136f),
        new(0.98f, 0.156f, 0.12f))
    { Squareness = 0.07f };

    /// <summary>About the centre of the skull, from the chin up.</summary>
    public static DressForm Skull { get; } = new(20,
        new(-0.148f, 0, 0, Z: 0.05f),
        new(-0.143f, 0.04f, 0.042f, Z: 0.05f),
        new(-0.126f, 0.076f, 0.078f, Z: 0.033f),
        new(-0.097f, 0.104f, 0.107f, Z: 0.016f),
        new(-0.06f, 0.12f, 0.124f, Z: 0.007f),
        new(-0.025f, 0.124f, 0.128f, Z: 0.002f),
        new(0.012f, 0.123f, 0.129f),
        new(0.05f, 0.121f, 0.13f, Z: -0.002f),
        new(0.085f, 0.108f, 0.119f, Z: -0.004f),
        new(0.115f, 0.083f, 0.093f, Z: -0.005f),
        new(0.137f, 0.045f, 0.051f, Z: -0.005f),
        new(0.145f, 0, 0, Z: -0.005f))
    { Squareness = 0.025f };
}
