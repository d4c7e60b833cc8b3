/*
 * Builds tweens that drive a scene object, a rectangle or a fade group. Apart from Value, whose
 * start is given, each factory passes the constructor a function that captures the starting value
 * when it runs and returns the step that turns a fraction into a write. Positions, scales and
 * Slide share Towards for this.
 */
namespace Coilwalker.Engine.Tweening;

public sealed partial class Tween
{
    /// <summary>Hands each value on the way to <paramref name="take"/>, for as long as the target exists.</summary>
    public static Tween Value(SceneObject target, float from, float to, float seconds, Action<float> take) =>
        new(target, seconds, () => fraction => take(float.Lerp(from, to, fraction)));

    public static Tween Move(SceneObject target, Vector3 position, float seconds) =>
        Towards(target, position, seconds, () => target.Position, value => target.Position = value);

    public static Tween MoveLocal(SceneObject target, Vector3 position, float seconds) =>
        Towards(target, position, seconds, () => target.LocalPosition, value => target.LocalPosition = value);

    public static Tween Scale(SceneObject target, Vector3 scale, float seconds) =>
        Towards(target, scale, seconds, () => target.LocalScale, value => target.LocalScale = value);

    /// <summary>Turns each of the three angles the short way round.</summary>
    public static Tween Rotate(SceneObject target, Vector3 angles, float seconds) => new(target, seconds, () =>
    {
        Vector3 from = target.Angles;
        // From 350 to 10 the short turn is 20, so the last step writes 370 and not 10.
        var turn = new Vector3(Maths.Turn(from.X, angles.X), Maths.Turn(from.Y, angles.Y), Maths.Turn(from.Z, angles.Z));
        return fraction => target.Angles = from + turn * fraction;
    });

    /// <summary>Changes the offset of a rectangle from its anchors.</summary>
    public static Tween Slide(UiRect rect, Vector2 offset, float seconds) =>
        Towards(rect.Owner, new Vector3(offset, 0), seconds, () => new Vector3(rect.Offset, 0), value => rect.Offset = value.XY);

    public static Tween SlideY(UiRect rect, float y, float seconds) => new(rect.Owner, seconds, () =>
    {
        float from = rect.Offset.Y;
        // X is read again at each step, so a change made to it meanwhile survives, whereas Slide
        // writes both.
        return fraction => rect.Offset = rect.Offset with { Y = float.Lerp(from, y, fraction) };
    });

    public static Tween Fade(FadeGroup group, float alpha, float seconds) => new(group.Owner, seconds, () =>
    {
        float from = group.Alpha;
        return fraction => group.Alpha = float.Lerp(from, alpha, fraction);
    });

    /// <summary>
    /// Slide, SlideY and Fade are built on the owner of their rectangle or group, so that is the
    /// object to pass here.
    /// </summary>
    public static void StopAll(SceneObject target) => World.Current.Tweens.StopAll(target);

    private static Tween Towards(SceneObject target, Vector3 to, float seconds, Func<Vector3> read, Action<Vector3> write) =>
        new(target, seconds, () =>
        {
            // Read when this function runs, not when the factory is called. Both ends then stay
            // fixed, so a value written from elsewhere is replaced at the next step.
            Vector3 from = read();
            return fraction => write(Vector3.Lerp(from, to, fraction));
        });
}
