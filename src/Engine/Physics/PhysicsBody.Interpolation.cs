/*
 * Blends the shown object between its last two simulated poses. Show writes to the object and
 * notes the resulting local pose, and AcceptTeleports takes a later difference from that note as a
 * move by other code. BeginStep and Interpolate therefore accept teleports before they show
 * anything.
 */
namespace Coilwalker.Engine.Physics;

public sealed partial class PhysicsBody
{
    private (Vector3 Position, Quaternion Rotation) _previous;
    private (Vector3 Position, Quaternion Rotation) _current;

    /// <summary>The local pose as the body last left it. Any difference was made by other code.</summary>
    private (Vector3 Position, Quaternion Rotation) _shown;

    /// <summary>Puts the object where the simulation has it, so that physics-step code sees no interpolation.</summary>
    internal void BeginStep()
    {
        AcceptTeleports();
        _previous = _current;
        if (IsSimulated)
            Show(_current.Position, _current.Rotation);
    }

    internal void Arrive(Vector3 position, Quaternion rotation)
    {
        _current = (position, rotation);
        Show(position, rotation);
    }

    internal void Interpolate(float fraction)
    {
        AcceptTeleports();
        if (IsSimulated && Interpolates)
            Show(_previous.Position.Mix(_current.Position, fraction), _previous.Rotation.Mix(_current.Rotation, fraction));
    }

    private void AcceptTeleports()
    {
        // Local poses are compared, so a moving parent does not count as a teleport. Both ends of
        // the blend are set, or the object would glide to its new place. Position and rotation are
        // judged apart, so turning the object leaves its position blending.
        if (!IsSimulated || Owner.LocalPosition != _shown.Position)
            _previous.Position = _current.Position = Owner.Position;
        if (!IsSimulated || Owner.LocalRotation != _shown.Rotation)
            _previous.Rotation = _current.Rotation = Owner.Rotation;
        _shown = (Owner.LocalPosition, Owner.LocalRotation);
    }

    private void Show(Vector3 position, Quaternion rotation)
    {
        if (Owner.Position != position)
            Owner.Position = position;
        if (Owner.Rotation != rotation)
            Owner.Rotation = rotation;
        // Read back from the object, so that the next comparison is with exactly what it holds.
        _shown = (Owner.LocalPosition, Owner.LocalRotation);
    }
}
