namespace Coilwalker.Content.Quests;

/// <summary>
/// The map of the valley as it is opened out there: the picture in a window of its own, which the pointer drags and the
/// wheel or two fingers zoom, with the player, the quest givers and the vehicles marked on it.
/// </summary>
public sealed class MinimapWindow
{
    public const float ViewWidth = 1380;

    /// <summary>The group on the picture that holds the icons of the workers who wait in the valley.</summary>
    public const string WorkerIconsName = "Workers";
    private const float MarkerSize = 58;

    private static readonly Vector2 ViewSize = MapPieces.SizeFor(ViewWidth);

    private readonly MapScript _map;
    private readonly MapPanZoom2 _panZoom;
    private readonly SceneObject _workers;

    public MinimapWindow(MainScript main, SetupHomeScene setup)
    {
        _map = main.Owner.Add(new MapScript
        {
            MainScript = main,
            CarTemplate = new Template(() => Marker("Vehicle", Icons.Rover)),
            addQuestTemplate = new Template(() => Ui.Box("QuestAdd", MarkerSize, MarkerSize, Ui.Picture(Icons.Question, MarkerSize))),
            CarMiniMapSprite = [Icons.Rover],
            questStatus = [Icons.Quest, Icons.Talk, Icons.Done],
            questStatusAdd = [Icons.Question, Icons.Talk, Icons.Done],
        });

        SceneObject picture = MapPieces.Picture(ViewSize, setup, out IReadOnlyList<SceneObject> corners).Pinned(Anchor.MiddleCentre);
        SceneObject[] names = [.. MapPieces.PlaceNames(ViewSize, _ => true)];
        picture.With(names);
        _map.MapPoint = corners;
        _map.MiniMap = picture;
        _map.HelpCircles = picture.AddChild(Ui.Group("HelpCircles"));
        _map.addQuests = picture.AddChild(Ui.Group("AddQuests"));
        _map.vehiclesMiniMap = picture.AddChild(Ui.Group("Vehicles"));
        _workers = picture.AddChild(Ui.Group(WorkerIconsName));
        _map.QuestMainMiniMap = picture.AddChild(Ui.Box("QuestMain", MarkerSize, MarkerSize, Ui.Text(Caption.Blank, Lettering.Strong))
            .With(new Picture { Sprite = Icons.Quest }).Hidden());
        _map.PlayerMiniMap = picture.AddChild(PlayerMarker());
        KeepNamesClear(picture, names);

        _panZoom = new MapPanZoom2 { mapScript = _map };
        var dragging = new PointerRelay { OnPress = () => _panZoom.SetMoove(true), OnRelease = () => _panZoom.SetMoove(false) };
        SceneObject view = Ui.Box("MapView", ViewSize.X, ViewSize.Y, picture)
            .With(new Picture { Color = Theme.Paper, BlocksPointer = true }, new Mask(), dragging, _panZoom);

        Window = Ui.Window("Minimap", MapWords.Title, new Vector2(1800, 960),
                Ui.Row(Framed(view), Side()).Spaced(30).Growing().Filling())
            .Closable().Hidden();
        HelpZones.Furnish(_map);
        World = [MapPieces.WorldCorners(out IReadOnlyList<SceneObject> world), _map.cars = new SceneObject("OwnedVehicles"), _map.HelpCircles3D!];
        _map.WorldPoint = world;
    }

    public SceneObject Window { get; }

    public MapScript Map => _map;

    /// <summary>The map's panel, which zooms to a quest's help.</summary>
    public MapPanZoom2 PanZoom => _panZoom;

    /// <summary>The valley's corners in the world, and the holder of the player's vehicles.</summary>
    public IReadOnlyList<SceneObject> World { get; }

    public void Toggle() => Window.Shown = !Window.Shown;

    /// <summary>
    /// Moves the names of places out from under the markers of quests, workers and vehicles. The player's own marker,
    /// which moves, is left out, so that the names hold still while the map is open.
    /// </summary>
    private void KeepNamesClear(SceneObject picture, IEnumerable<SceneObject> names)
    {
        SceneObject[] groups = [_map.HelpCircles!, _map.addQuests!, _map.vehiclesMiniMap!, _workers];
        var layout = picture.Add(new PlaceNameLayout
        {
            Holders = [picture, _map.addQuests!, _map.vehiclesMiniMap!, _workers],
            Ignored = [.. groups, _map.PlayerMiniMap!],
            Room = ViewSize / 2,
        });
        foreach (SceneObject name in names)
            layout.Add(name);
    }

    private static SceneObject Framed(SceneObject view) =>
        Ui.Box("MapFrame", ViewSize.X + 12, ViewSize.Y + 12, view.Pinned(Anchor.MiddleCentre)).With(new Picture { Color = Theme.Ink });

    private SceneObject Side()
    {
        SceneObject scale = Ui.Button("MapScale", MapScript.SmallScaleLabel, _map.SetMapScale, Tone.Quiet, icon: Icons.Magnifier)
            .Giving(out Label scaleLabel);
        _map.MapScaleText = scaleLabel;
        return Ui.Column(
                Ui.RoundButton("ZoomIn", Glyphs.Plus, () => _panZoom.Zoom(0.5f, _map.PlayerMiniMap), 96),
                Ui.RoundButton("ZoomOut", Glyphs.Minus, () => _panZoom.Zoom(-0.5f, _map.PlayerMiniMap), 96),
                scale,
                Ui.Spacer(),
                Ui.Button("FindMe", MapWords.You, _panZoom.SetScaleNool, Tone.Other, icon: Icons.Person))
            .Named("Side").Wide(260).Filling().Spaced(20);
    }

    /// <summary>An arrow on a disc, which points where the player faces; north is up.</summary>
    private static SceneObject PlayerMarker() =>
        Ui.Box("Player", MarkerSize, MarkerSize,
                Ui.Surface("Ring", Skins.Ring).Tinted(Theme.Ink).Stretched(),
                Ui.Picture(Glyphs.Arrow, MarkerSize * 0.72f).Tinted(Theme.Bad).Pinned(Anchor.MiddleCentre))
            .With(new Picture { Sprite = Skins.Dot, Color = Theme.Cream });

    private static SceneObject Marker(string name, Sprite icon) =>
        Ui.Box(name, MarkerSize, MarkerSize, Ui.Picture(icon, MarkerSize * 0.8f).Pinned(Anchor.MiddleCentre))
            .With(new Picture { Sprite = Skins.Dot, Color = Theme.Paper });
}
