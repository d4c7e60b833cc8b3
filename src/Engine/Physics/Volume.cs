/*
 * Describes a collider as a turned box grown by Skin, and answers overlap, sweep and ray queries
 * about it. Balls against anything, and rays against boxes without skin, are worked out directly;
 * other cases go to Jitter's NarrowPhase, which sees the shape through SupportMap. Those searches
 * run on centres shifted close to the origin, and Sweep shifts its hit point back.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Coilwalker.Engine.Physics;

/// <summary>A box with a rounded skin. A sphere is the skin around a point and a capsule the skin around a line.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Skin) : ISupportMappable
{
    public Bounds Bounds
    {
        get
        {
            // Only the core is turned, since the skin reaches equally far in all directions. It
            // counts on both sides, hence twice.
            Bounds core = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Centre, core.Size + new Vector3(2 * Skin));
        }
    }

    public void GetCenter(out JVector point) => point = Centre;

    public void SupportMap(in JVector direction, out JVector result)
    {
        // Picks the corner farthest along the direction: a half size of (1, 2, 3) and a local
        // direction of (5, -1, 4) give (1, -2, 3). The skin is then added along the direction,
        // unless that has no length to divide by.
        Vector3 corner = Vector3.CopySign(HalfSize, Rotation.Inverted * (Vector3)direction);
        float length = direction.Length();
        result = Centre + Rotation * corner + (length > 0 ? (Vector3)direction * (Skin / length) : Vector3.Zero);
    }

    public Volume RelativeTo(Vector3 origin, Quaternion rotation) =>
        this with { Centre = rotation.Inverted * (Centre - origin), Rotation = rotation.Inverted * Rotation };

    public bool Overlaps(in Volume other)
    {
        // A core without size is a ball, so the distance from its centre to the other's surface
        // decides, and touching counts.
        if (HalfSize == Vector3.Zero)
            return other.DistanceTo(Centre) <= Skin;
        if (other.HalfSize == Vector3.Zero)
            return DistanceTo(other.Centre) <= other.Skin;

        // Far from the origin a float is too coarse for the search, so both are brought there first.
        return NarrowPhase.Overlap(this with { Centre = default }, other with { Centre = default }, JQuaternion.Identity, other.Centre - Centre);
    }

    /// <summary>Where this volume, moved along a direction, first meets another that it does not touch already.</summary>
    public bool Sweep(Vector3 direction, in Volume other, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool isHit = NarrowPhase.Sweep(
            other with { Centre = other.Centre - Centre }, this with { Centre = default }, JQuaternion.Identity, JVector.Zero, direction,
            out JVector onOther, out _, out JVector outwards, out distance);
        point = Centre + (Vector3)onOther;
        normal = outwards;
        return isHit && distance > 0;
    }

    /// <summary>Where a ray from outside enters the volume.</summary>
    public bool IsHitBy(Ray ray, out float distance, out Vector3 normal)
    {
        if (Skin > 0)
        {
            Volume shifted = this with { Centre = Centre - ray.Origin };
            bool isHit = NarrowPhase.RayCast(shifted, JVector.Zero, ray.Direction, out distance, out JVector outwards);
            normal = outwards;
            return isHit && distance > 0;
        }

        Vector3 origin = Rotation.Inverted * (ray.Origin - Centre);
        Vector3 direction = Rotation.Inverted * ray.Direction;
        Vector3 farCorner = Vector3.CopySign(HalfSize, direction);
        // The ray is inside the box from its last entry to its first exit. For a half size of 1, a
        // ray from (-3, 0, 0) along +X enters at (-1 + 3) / 1 = 2 and leaves at 4; Y and Z give
        // infinities, which do not limit it.
        Vector3 entries = (-farCorner - origin) / direction;
        Vector3 exits = (farCorner - origin) / direction;
        // MaxNumber and MinNumber pass over NaN, which 0 / 0 gives when a ray runs in the plane of
        // a face.
        distance = float.MaxNumber(entries.X, float.MaxNumber(entries.Y, entries.Z));
        Vector3 face = distance == entries.X ? Vector3.UnitX : distance == entries.Y ? Vector3.UnitY : Vector3.UnitZ;
        normal = Rotation * Vector3.CopySign(face, -direction);
        // From inside, the last entry lies behind the origin and is negative, so there is no hit.
        return distance > 0 && distance <= float.MinNumber(exits.X, float.MinNumber(exits.Y, exits.Z));
    }

    private float DistanceTo(Vector3 point)
    {
        Vector3 local = Rotation.Inverted * (point - Centre);
        // Clamping gives the nearest point of the core. A point within the core is at distance 0
        // from it, so the result is -Skin.
        return Vector3.Distance(local, Vector3.Clamp(local, -HalfSize, HalfSize)) - Skin;
    }
}
