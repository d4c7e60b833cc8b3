namespace Coilwalker.Content.People;

/// <summary>
/// The sockets that rigid gear hangs on, the same on everybody's bones, so that a hat, a bag or a spade from the shop
/// sits on a villager as it sits on the digger.
/// </summary>
internal static class BodySockets
{
    public static void AddTo(SceneObject[] bones)
    {
        Vector3 rightFist = Anatomy.PlaceOf(Joint.RightHand) + Anatomy.Fist;
        Add(bones, Joint.RightHand, Sockets.RightHand, rightFist, ToolHandling.DetectorGrip.Inverted.Angles);
        Add(bones, Joint.LeftHand, Sockets.LeftHand, rightFist with { X = -rightFist.X, Z = 0.06f }, Vector3.Zero);
        Add(bones, Joint.Head, Sockets.Hat, Anatomy.SkullCentre, Vector3.Zero);
        Add(bones, Joint.Chest, Sockets.Lamp, Forms.Trunk.At(-37, 1.235f, 0.02f), Vector3.Zero);
        Add(bones, Joint.Chest, Sockets.Bag, Forms.Trunk.At(180, 1.15f), Vector3.Zero);
        Add(bones, Joint.Chest, Sockets.DetectorOnBack, new(0.235f, 1.13f, -0.275f), new(98, 168, 0));
        Add(bones, Joint.Chest, Sockets.ShovelOnBack, new(-0.175f, 1.3f, -0.2f), new(90, -110, 0));
        Add(bones, Joint.Hips, Sockets.Pinpointer, Forms.Trunk.At(52, 0.95f, 0.036f), new(84, 52, 0));
    }

    /// <summary>A marker at <paramref name="place"/> of the figure at rest, which moves with the joint.</summary>
    public static void Add(SceneObject[] bones, Joint joint, string name, Vector3 place, Vector3 angles) => bones[(int)joint]
        .AddChild(new SceneObject(name) { LocalPosition = place - Anatomy.PlaceOf(joint), LocalAngles = angles });
}
