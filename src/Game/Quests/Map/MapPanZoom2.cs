namespace Coilwalker.Game.Quests;

/// <summary>
/// Drags the minimap, and zooms it from its whole size to three times that by the wheel, two fingers or a request for
/// help. The markers on it keep their size. It sits on the map's panel, which shows what of the picture is in view;
/// places are measured in the panel's units from its lower left corner, and the picture is as large as the panel.
/// </summary>
public sealed class MapPanZoom2 : Component
{
    private const float PinchPerUnit = 0.0025f;
    private const float EdgeMargin = 20;
    private const float AutoZoomStep = 0.025f;

    private float _counterScaled = 1;

    public MapScript? mapScript { get; set; }

    public SceneObject? miniMap { get; private set; }

    public float zoomOutMin { get; set; } = 1;

    public float zoomOutMax { get; set; } = 3;

    public float minX { get; private set; }

    public float minY { get; private set; }

    public float maxX { get; private set; }

    public float maxY { get; private set; }

    public float newX { get; private set; }

    public float newY { get; private set; }

    public float newScale { get; private set; } = 1;

    /// <summary>Where the pointer was when the drag began.</summary>
    public Vector2 mouseStart { get; private set; }

    /// <summary>Where the map was when the drag began.</summary>
    public Vector2 mapCurPosition { get; private set; }

    /// <summary>The point that a zoom draws the view towards.</summary>
    public Vector2 mousePosZoom { get; private set; }

    /// <summary>How much of its offset from the middle a zoom point draws the view in one step.</summary>
    public float kZoom { get; set; } = 0.1f;

    public bool autoZoomProcess { get; private set; }

    /// <summary>The map is being dragged.</summary>
    public bool statusMoove { get; private set; }

    private UiRect Panel => field ??= Owner.Require<UiRect>();

    private Vector2 PanelSize => Panel.Size;

    private float Scale => miniMap?.LocalScale.X ?? 1;

    /// <summary>Bound to the pointer going down on the map, and coming up.</summary>
    public void SetMoove(bool on)
    {
        statusMoove = on;
        if (on)
            mouseStart = Pointer();
        mapCurPosition = MapPlace();
    }

    /// <summary>Back to the whole map, with the player in the middle as far as the edges allow.</summary>
    public void SetScaleNool()
    {
        SetScale(1);
        UpdateLimits();
        if (mapScript?.PlayerMiniMap is not { } player)
            return;

        Vector2 map = MapPlace(), marker = PlaceOf(player);
        newX = Math.Clamp(map.X - (marker.X - PanelSize.X / 2), minX, maxX);
        newY = Math.Clamp(map.Y - (marker.Y - PanelSize.Y / 2), minY, maxY);
        MoveMap(new Vector2(newX, newY));
    }

    /// <summary>Zooms all the way in, drifting towards the target a little with each step.</summary>
    public void AutoZoom(SceneObject? target) => StartRoutine(ZoomIn(target));

    /// <summary>Zooms by the step, towards the target if there is one, else towards <see cref="mousePosZoom"/>.</summary>
    public void Zoom(float step, SceneObject? target)
    {
        if (step == 0 || miniMap is null || (step > 0 && Scale >= zoomOutMax))
            return;

        if (target.Exists())
            mousePosZoom = PlaceOf(target!);

        SetScale(Math.Clamp(Scale + step, zoomOutMin, zoomOutMax));
        UpdateLimits();
        Vector2 map = MapPlace();
        Vector2 towards = new Vector2((int)PanelSize.X / 2, (int)PanelSize.Y / 2) - mousePosZoom;
        newX = Math.Clamp(map.X + towards.X * kZoom, minX, maxX);
        newY = Math.Clamp(map.Y + towards.Y * kZoom, minY, maxY);
        MoveMap(new Vector2(newX, newY));
    }

    /// <summary>How far the middle of the map may go, so that the map always covers the panel.</summary>
    public void UpdateLimits()
    {
        float s = Scale;
        (float width, float height) = (PanelSize.X, PanelSize.Y);
        minX = width * (s - 2) * -0.5f;
        maxX = s * width * 0.5f;
        minY = height * (s - 2) * -0.5f - EdgeMargin;
        maxY = s * height * 0.5f - EdgeMargin;
    }

    protected override void OnEnabled()
    {
        autoZoomProcess = false;
        statusMoove = false;
        miniMap = mapScript?.MiniMap;
    }

    protected override void OnFrame()
    {
        mapScript?.SetPlayerOnMiniMap();
        if (miniMap is null)
            return;

        if (InputCompat.touchCount == 2)
            Pinch(InputCompat.GetTouch(0), InputCompat.GetTouch(1));
        else if (statusMoove)
            Drag();

        if (!Device.IsPhone && !autoZoomProcess)
        {
            mousePosZoom = Pointer();
            Zoom(InputCompat.GetAxis(InputCompat.MouseScrollWheel), null);
        }

        if (Scale != _counterScaled)
            CounterScaleMarkers();
    }

    private void Pinch(TouchRecord first, TouchRecord second)
    {
        Vector2 a = ToPanel(first.position), b = ToPanel(second.position);
        Vector2 a0 = ToPanel(first.position - first.deltaPosition), b0 = ToPanel(second.position - second.deltaPosition);
        mousePosZoom = (a + b) / 2;
        Zoom((Vector2.Distance(a, b) - Vector2.Distance(a0, b0)) * PinchPerUnit, null);
    }

    private void Drag()
    {
        Vector2 delta = mouseStart - Pointer();
        UpdateLimits();
        Vector2 place = mapCurPosition - delta;
        MoveMap(new Vector2(Math.Clamp(place.X, minX, maxX), Math.Clamp(place.Y, minY, maxY)));
    }

    private IEnumerable<Wait> ZoomIn(SceneObject? target)
    {
        autoZoomProcess = true;
        while (Scale < zoomOutMax)
        {
            Zoom(AutoZoomStep, target);
            yield return Wait.EndOfFrame;
        }

        autoZoomProcess = false;
    }

    /// <summary>The markers keep their size on the screen, whatever the map's.</summary>
    private void CounterScaleMarkers()
    {
        _counterScaled = Scale;
        if (mapScript is null)
            return;

        var size = new Vector3(1 / Scale, 1 / Scale, 1);
        IEnumerable<SceneObject?> markers =
        [
            mapScript.PlayerMiniMap, mapScript.QuestMainMiniMap, .. mapScript.CarMiniMap,
            .. mapScript.vehiclesMiniMap?.Children ?? [], .. mapScript.addQuests?.Children ?? [],
            .. NPC_Creator.instance?.parent?.Children ?? [],
        ];
        foreach (SceneObject? marker in markers)
        {
            if (marker.Exists())
                marker!.LocalScale = size;
        }
    }

    private void SetScale(float scale)
    {
        newScale = scale;
        miniMap?.LocalScale = new Vector3(scale, scale, 1);
    }

    private Vector2 Pointer() => ToPanel(InputCompat.mousePosition.XY);

    private Vector2 ToPanel(Vector2 pixel) => Panel.ScreenToLocal(pixel) + PanelSize * Panel.Pivot;

    private Vector2 PlaceOf(SceneObject thing) => Owner.ToLocal(thing.Position).XY + PanelSize * Panel.Pivot;

    private Vector2 MapPlace() => miniMap is null ? default : miniMap.LocalPosition.XY + PanelSize * Panel.Pivot;

    private void MoveMap(Vector2 place) => miniMap?.LocalPosition = new Vector3(place - PanelSize * Panel.Pivot, 0);
}
