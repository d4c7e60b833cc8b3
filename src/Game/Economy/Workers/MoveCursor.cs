namespace Coilwalker.Game.Economy;

/// <summary>The dig cursor of the choose page, which is dragged inside the chosen worker's zone of the map.</summary>
public sealed class MoveCursor : Component, IPressable, IDraggable
{
    public static MoveCursor? instance { get => field.OrNull(); private set; }

    public Vector2 lastMousePosition { get; private set; }

    /// <summary>Shows the point of the valley under the cursor.</summary>
    public Label? textCoordinates { get; set; }

    /// <summary>The x range in the zone's frame: least, most.</summary>
    public Vector2 maxPosX { get; private set; }

    public Vector2 maxPosY { get; private set; }

    /// <summary>The zone it is dragged in.</summary>
    public SceneObject? parent { get; private set; }

    /// <summary>Its parent when it was put into the zone.</summary>
    public SceneObject? parent_source { get; private set; }

    /// <summary>Its home, to which it goes back between two workers.</summary>
    public SceneObject? parent_start { get; set; }

    public void setCorners(float x1, float x2, float y1, float y2, SceneObject zone)
    {
        (maxPosX, maxPosY) = (new Vector2(x1, x2), new Vector2(y1, y2));
        parent_source = Owner.Parent;
        parent = zone;
        Owner.SetParent(zone, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        Save();
    }

    public void ResetParent()
    {
        if (parent_start is not null && Owner.Parent != parent_start)
            Owner.SetParent(parent_start, keepWorldPose: false);
    }

    void IPressable.OnPressed(PointerEvent pointer) => lastMousePosition = pointer.Position;

    void IPressable.OnReleased(PointerEvent pointer)
    {
    }

    void IDraggable.OnDragBegan(PointerEvent pointer) => lastMousePosition = pointer.Position;

    void IDraggable.OnDragged(PointerEvent pointer)
    {
        if (parent?.Get<UiRect>() is not { } zone)
            return;

        Vector2 from = zone.ScreenToLocal(lastMousePosition), to = zone.ScreenToLocal(pointer.Position);
        Vector2 moved = Clamp(Owner.LocalPosition.XY + to - from);
        Owner.LocalPosition = new Vector3(moved, 0);
        lastMousePosition = pointer.Position;
    }

    void IDraggable.OnDragEnded(PointerEvent pointer) => Save();

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        HiringPlaceForDig.instance?.SaveDigPosition(Vector2.Zero);
        HiringPlaceForDig.instance?.SaveDigPositionOnMap(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        int h = HiredWorkManager.instance?.hiredManId ?? -1;
        if (h < 0)
            return;

        int x = Maths.Round(Settings.GetFloat(WorkerKeys.DigX(h))), z = Maths.Round(Settings.GetFloat(WorkerKeys.DigY(h)));
        textCoordinates?.Text = "X:" + x.ToText() + "   Y:" + z.ToText();
    }

    private Vector2 Clamp(Vector2 place) =>
        new(Math.Clamp(place.X, maxPosX.X, Math.Max(maxPosX.X, maxPosX.Y)), Math.Clamp(place.Y, maxPosY.X, Math.Max(maxPosY.X, maxPosY.Y)));

    /// <summary>Stores the place on the map and the point of the valley under it; the zone lies on the map unturned.</summary>
    private void Save()
    {
        Vector2 inZone = Clamp(Owner.LocalPosition.XY);
        Owner.LocalPosition = new Vector3(inZone, 0);
        Vector2 onMap = inZone + (parent?.LocalPosition.XY ?? Vector2.Zero);
        HiringPlaceForDig.instance?.SaveDigPositionOnMap(onMap);
        HiringPlaceForDig.instance?.SaveDigPosition(onMap);
    }
}
