namespace Coilwalker.Game.Foundation;

/// <summary>One step of a <see cref="SimpleAnimationSequence"/>: a pause, then a tween to a value or by it.</summary>
[CopiedWithOwner]
public abstract class SimpleAnimationStep
{
    public required SceneObject objToAnimate { get; init; }

    public Curve? curve { get; init; }

    public float dur { get; init; }

    public float startDelay { get; init; }

    /// <summary>What the object has now, of the kind that this step changes.</summary>
    internal abstract Vector3 Current { get; }

    /// <summary>Where the step ends if the one before it ended at <paramref name="previous"/>.</summary>
    internal abstract Vector3 TargetAfter(Vector3 previous);

    internal abstract Tween TweenTo(Vector3 target);
}

/// <summary>A step that moves its object.</summary>
[CopiedWithOwner]
public sealed class SimpleAnimationMove : SimpleAnimationStep
{
    public enum MoveType
    {
        MoveTo,
        MoveBy,
    }

    public Vector3 moveValue { get; init; }

    public MoveType moveType { get; init; }

    public bool useLocalPosition { get; init; }

    internal override Vector3 Current => returnCorrectPositionForWorldOrLocal();

    public Vector3 returnCorrectPositionForWorldOrLocal() => useLocalPosition ? objToAnimate.LocalPosition : objToAnimate.Position;

    internal override Vector3 TargetAfter(Vector3 previous) => moveType == MoveType.MoveBy ? previous + moveValue : moveValue;

    internal override Tween TweenTo(Vector3 target) =>
        useLocalPosition ? Tween.MoveLocal(objToAnimate, target, dur) : Tween.Move(objToAnimate, target, dur);
}

/// <summary>A step that resizes its object.</summary>
[CopiedWithOwner]
public sealed class SimpleAnimationScale : SimpleAnimationStep
{
    public enum ScaleType
    {
        ScaleTo,
        ScaleBy,
    }

    public Vector3 scaleValue { get; init; }

    public ScaleType scaleType { get; init; }

    internal override Vector3 Current => objToAnimate.LocalScale;

    internal override Vector3 TargetAfter(Vector3 previous) => scaleType == ScaleType.ScaleBy ? previous + scaleValue : scaleValue;

    internal override Tween TweenTo(Vector3 target) => Tween.Scale(objToAnimate, target, dur);
}

/// <summary>A step that turns its object.</summary>
[CopiedWithOwner]
public sealed class SimpleAnimationRotate : SimpleAnimationStep
{
    public enum RotateType
    {
        RotateTo,
        RotateBy,
    }

    public Vector3 rotateValue { get; init; }

    public RotateType rotateType { get; init; }

    internal override Vector3 Current => objToAnimate.LocalAngles;

    internal override Vector3 TargetAfter(Vector3 previous) =>
        rotateType == RotateType.RotateBy ? previous + rotateValue : rotateValue;

    internal override Tween TweenTo(Vector3 target) => Tween.Rotate(objToAnimate, target, dur);
}
