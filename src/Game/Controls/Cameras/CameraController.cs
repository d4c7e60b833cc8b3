namespace Coilwalker.Game.Controls;

/// <summary>
/// The follow camera. Its object glides after the character or the vehicle; a child carries the camera at the zoom's
/// distance from another child, the point that it looks at.
/// </summary>
[RunOrder(10)]
public sealed class CameraController : Component
{
    private const int ZoomSteps = 100;

    private static SceneObject? camHolder;

    private float _curZoomDistance;

    /// <summary>What the player is doing. The camera follows alike in all of them.</summary>
    public enum FollowType
    {
        ByLookDirecton,
        ByMoveDirection,
        ByFixedDistanceMoveDirection,
    }

    public static SceneObject? TargetFollowTo { get => field.OrNull(); set; }

    /// <summary>The camera's own object.</summary>
    public required SceneObject camObject { get; init; }

    /// <summary>The child that carries the camera. It stays on the line through the look point on which it was placed.</summary>
    public required SceneObject camPos { get; init; }

    public required SceneObject lookTarget { get; init; }

    /// <summary>The share of the way to its target that the holder would cover in a second at its present pace.</summary>
    public float followSpeed { get; init; } = 0.1f;

    /// <summary>The share of the remaining change of zoom that is made in each frame.</summary>
    public float zoomSmoothSpeed { get; init; } = 0.15f;

    public required int minZoomDistance { get; init; }

    public required int maxZoomDistance { get; init; }

    public FollowType TargetFollowType { get; set; }

    public float targetZoomDistance { get; private set; }

    /// <summary>While set, the camera stands this far from the look point whatever the zoom says: the map view holds it.</summary>
    public float? heldDistance { get; set; }

    /// <summary>How far the camera stands from the look point now.</summary>
    public float CurrentDistance => _curZoomDistance;

    public static void SetCameraPosition(Vector3 position) => camHolder.OrNull()?.Position = position;

    /// <summary>From 0, the nearest, to 99.</summary>
    public void SetSliderZoom(float value)
    {
        float step = Math.Clamp(value, 0, ZoomSteps - 1) + 1;
        targetZoomDistance = minZoomDistance + step * (maxZoomDistance - minZoomDistance) / ZoomSteps;
    }

    protected override void OnCreated()
    {
        camHolder = Owner;
        SetSliderZoom(Settings.GetFloat(SaveKeys.VolumeCameraValue));
        Listen(
            () => CharacterManager.OnMainCharacterCreated += GetCharacterObject,
            () => CharacterManager.OnMainCharacterCreated -= GetCharacterObject);
    }

    protected override void OnLateFrame()
    {
        if (TargetFollowTo is not { } target)
            return;

        Owner.Position = Owner.Position.Mix(target.Position, Clock.Delta * followSpeed);
        _curZoomDistance = heldDistance ?? Maths.Mix(_curZoomDistance, targetZoomDistance, zoomSmoothSpeed);
        camPos.Position = lookTarget.Position - camPos.Forward * _curZoomDistance;
    }

    private void GetCharacterObject(SceneObject character)
    {
        TargetFollowTo = character;
        Owner.Position = character.Position;

        camObject.SetParent(camPos);
        camObject.LocalPosition = Vector3.Zero;
        camObject.LocalRotation = Quaternion.Identity;
        camPos.LookAt(lookTarget.Position);
    }
}
