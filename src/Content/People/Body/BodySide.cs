namespace Coilwalker.Content.People;

/// <summary>The limbs of one side. Models and poses are written for the right, and mirrored for the left.</summary>
/// <param name="Sign">+1 on the right, −1 on the left.</param>
internal sealed record BodySide(int Sign, Joint Collar, Joint Thigh)
{
    public static BodySide Left { get; } = new(-1, Joint.LeftCollar, Joint.LeftThigh);

    public static BodySide Right { get; } = new(1, Joint.RightCollar, Joint.RightThigh);

    public static IReadOnlyList<BodySide> Both { get; } = [Left, Right];

    public Joint Arm => Collar + 1;

    public Joint Forearm => Collar + 2;

    public Joint Hand => Collar + 3;

    public Joint Fingers => Collar + 4;

    public Joint Fingertips => Collar + 5;

    public Joint Shin => Thigh + 1;

    public Joint Foot => Thigh + 2;

    public Joint[] WholeArm => [Collar, Arm, Forearm, Hand, Fingers, Fingertips];

    public Vector3 Point(float x, float y, float z) => new(x * Sign, y, z);

    public Quaternion Turn(float x = 0, float y = 0, float z = 0) => Quaternion.FromAngles(x, y * Sign, z * Sign);
}
