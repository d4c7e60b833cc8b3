namespace Coilwalker.Engine.Animation;

/// <summary>
/// A value of a scene object that clips can drive. Tracks blend with each other only when they name the very same
/// channel, so keep a channel of your own in a static field.
/// </summary>
public sealed class Channel(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static Channel Position { get; } =
        new(target => target.LocalPosition.AsVector4(), (target, value) => target.LocalPosition = value.AsVector3());

    public static Channel Scale { get; } =
        new(target => target.LocalScale.AsVector4(), (target, value) => target.LocalScale = value.AsVector3());

    public static Channel Rotation { get; } = new(
        target => target.LocalRotation.AsVector4(),
        (target, value) => target.LocalRotation = Quaternion.Normalize(value.AsQuaternion()));

    /// <summary>The object is shown while the value is above a half.</summary>
    public static Channel Shown { get; } =
        new(target => new Vector4(target.Shown ? 1 : 0), (target, value) => target.Shown = value.X > 0.5f);

    /// <summary>A number on one of the object's components.</summary>
    public static Channel Of<T>(Func<T, float> read, Action<T, float> write)
        where T : Component =>
        new(target => new Vector4(read(target.Require<T>())), (target, value) => write(target.Require<T>(), value.X));

    internal Vector4 Read(SceneObject target) => read(target);

    internal void Write(SceneObject target, Vector4 value) => write(target, value);
}
