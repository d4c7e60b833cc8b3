/*
 * Stores the pose relative to the parent and works out the world pose only when it is read. Writes
 * to the world properties are turned into local values, and the local setters go through SetLocal,
 * which marks this object and its descendants as unknown. The next read of the world matrix,
 * rotation or version calls ResolvePose, which resolves the ancestors first and caches the result.
 */
namespace Coilwalker.Engine.Core;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isPoseKnown;
    /// <summary>
    /// Counts resolutions, not writes: three moves between two reads raise it by one.
    /// </summary>
    private int _poseVersion;

    /// <summary>Raised when the world pose changes, but only once until somebody has read the new one.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition { get; set => SetLocal(ref field, value); }

    public Quaternion LocalRotation { get; set => SetLocal(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => SetLocal(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix cannot be inverted, ToLocal gives zero, so the object lands
        // on the parent's origin.
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            ResolvePose();
            return _worldRotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left to leave
        // the local part.
        set => LocalRotation = Quaternion.Normalize(_parent is null ? value : _parent.Rotation.Inverted * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => _parent is null ? LocalScale : _parent.Scale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            ResolvePose();
            return ref _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose has, so that followers can skip an object that stood still.</summary>
    public int PoseVersion
    {
        get
        {
            ResolvePose();
            return _poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target, Vector3? up = null)
    {
        if (!(target - Position).IsTiny)
            Rotation = Quaternion.Facing(target - Position, up);
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        // Undoes the inherited scale: a wanted 1 under a parent of 2 is stored as 0.5. With a zero
        // on any inherited axis the division has no answer, and the local scale stays as it was.
        Vector3 inherited = _parent?.Scale ?? Vector3.One;
        if (inherited.X * inherited.Y * inherited.Z != 0)
            LocalScale = scale / inherited;
    }

    private void SetLocal<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    private void InvalidatePose()
    {
        // A pose is only ever resolved after its parent's, so below an unknown pose all are unknown already.
        if (!_isPoseKnown)
            return;

        // Cleared before the event, so that a handler that reads the pose gets the new one, not
        // the cached one.
        _isPoseKnown = false;
        Moved?.Invoke();
        foreach (SceneObject child in _children)
            child.InvalidatePose();
    }

    private void ResolvePose()
    {
        if (_isPoseKnown)
            return;

        Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
        // The parent's field may be read directly only because the WorldMatrix call just before
        // has resolved the parent.
        _worldRotation = _parent is null ? LocalRotation : _parent._worldRotation * LocalRotation;
        _isPoseKnown = true;
        _poseVersion++;
    }
}
