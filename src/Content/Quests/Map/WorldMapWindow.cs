using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Quests;

/// <summary>
/// The world map of the camp: the valley with its start points, the tent and what to mind before setting out, the
/// question of day or night, Ollery's offer for a path that is still closed, and the list of maps.
/// </summary>
public sealed partial class WorldMapWindow
{
    private const float PictureWidth = 1390;
    private const float SideWidth = 290;

    private static readonly Vector2 PictureSize = MapPieces.SizeFor(PictureWidth);

    private readonly MapScript _map;
    private readonly List<SceneObject> _windows = [];

    /// <param name="main">The camp's controller, whose object the map's rules join.</param>
    public WorldMapWindow(MainScript main, SetupHomeScene setup)
    {
        _map = main.Owner.Add(new MapScript
        {
            MainScript = main,
            B_Start_Map = new Template(StartPin),
            openPointColor = Theme.Good.Mix(Theme.Sunlight, 0.35f),
            closedPointColor = Theme.Paper,
        });

        SceneObject picture = MapPieces.Picture(PictureSize, setup, out IReadOnlyList<SceneObject> corners);
        picture.With(MapPieces.PlaceNames(PictureSize, place => !Spots.Starts.Any(start => start.Place == place)));
        _map.MapPoint = corners;
        _map.MapImage = picture;
        _map.B_Continue_Map = picture.AddChild(TentPin(_map).Hidden());

        SceneObject frame = Framed(picture);
        _map.Map = Ui.Window("WorldMap", MapWords.Title, new Vector2(1800, 960),
                Ui.Row(frame, Side(frame).Wide(SideWidth).Filling()).Spaced(30).Growing().Filling())
            .Closable()
            .With(new EventManager { onEnable = Rustle, onDisable = Rustle })
            .Hidden();
        _windows.Add(_map.Map);
        AddDayOrNight();
        AddClosedPoint();
        AddMapSelection(setup);

        World = [MapPieces.WorldCorners(out IReadOnlyList<SceneObject> world), StartPoints()];
        _map.WorldPoint = world;
    }

    /// <summary>The windows, in the order they lie on top of each other.</summary>
    public IReadOnlyList<SceneObject> Windows => _windows;

    /// <summary>What the map needs in the world: its corners, and the start points.</summary>
    public IReadOnlyList<SceneObject> World { get; }

    /// <summary>Opens the map, drawn afresh.</summary>
    public void Open()
    {
        _map.Map?.Show();
        _map.SetMiniMap();
    }

    /// <summary>The map is unfolded and folded again like paper.</summary>
    private static void Rustle() => MainScript.instance?.ButtonSound(Sounds.SoundEvents.PageTurn);

    private static SceneObject Framed(SceneObject picture) =>
        Ui.Box("MapFrame", PictureSize.X + 12, PictureSize.Y + 12, picture.Pinned(Anchor.MiddleCentre))
            .With(new Picture { Color = Theme.Ink });

    /// <summary>The start points in the valley, named as the rules look for them, the free one first.</summary>
    private SceneObject StartPoints()
    {
        SceneObject points = new SceneObject("PointStarts").With(
            Spots.Starts.Select((start, index) => new SceneObject(SaveKeys.PointStart(index)) { LocalPosition = start.Spot.Point.AtHeight() }));
        _map.PointStarts = points;
        return points;
    }

    /// <summary>
    /// The buttons beside the map. The warnings lie over the map's corner, so that the column never overflows; the
    /// legend, which is shorter, opens in the column. A tap on a note puts it away again.
    /// </summary>
    private SceneObject Side(SceneObject frame)
    {
        Lettering small = Lettering.Body with { Size = 24 };
        SceneObject warningInfo = Ui.Note("WarningInfo",
                Ui.Heading(MapWords.BeforeYouGo).Filling(),
                Ui.Prose(MapWords.BagHoldsFinds, small).As(out SceneObject bag),
                Ui.Prose(MapWords.NoTent, small).As(out SceneObject tent))
            .Wide(470).Fitted().Pinned(Anchor.UpperRight, -18, -18).Clickable(_map.SetMessages).Hidden();
        (_map.WarningInfo, _map.WarningBag, _map.WarningTent) = (warningInfo, bag, tent);

        // The legend opens under its button, in the column: over the map it would hide the pins that it explains.
        _map.MapDetails = Ui.Note("MapDetails", Ui.Prose(MapWords.LegendText, small).Filling())
            .Padded(new Margins(20, 18)).Wide(SideWidth).Fitted().Clickable(_map.GetMapDetails).Hidden();
        frame.With(warningInfo);
        _map.ButtonWarning = Ui.Button("Warnings", MapWords.BeforeYouGo, _map.SetMessages, Tone.Danger, icon: Icons.Warning).Filling();

        return Ui.Column(
                Ui.Paragraph(MapWords.ChooseStart, Lettering.Strong).Filling(),
                _map.ButtonWarning,
                Ui.Button("Legend", MapWords.Legend, _map.GetMapDetails, Tone.Quiet, icon: Icons.Book).Filling(),
                _map.MapDetails,
                Ui.Spacer(),
                Ui.Button("OtherMaps", MapWords.OtherMaps, () => _selection?.Show(), Tone.Quiet, icon: Icons.Globe).Filling())
            .Named("Side").Spaced(16);
    }

    /// <summary>
    /// The night is for a player with a lamp. The question looks again at every opening, since one may just have been
    /// bought, and gives the night's button its words itself.
    /// </summary>
    private void AddDayOrNight()
    {
        SceneObject night = Ui.Button("Night", Caption.Blank, () => _map.SetDayOrNight(0), Tone.Other, icon: Icons.Moon)
            .WithKey(Key.N);
        _map.DialogDayOrNight = Ui.Dialog("DayOrNight", MapWords.DayOrNight,
                Ui.Paragraph(MapWords.DayOrNightWhy).Filling(),
                Ui.Row(Ui.Button("Day", MapWords.Day, () => _map.SetDayOrNight(1), icon: Icons.Sun).WithKey(Key.Enter), night)
                .Spaced(30))
            .Closable().Hidden()
            .With(new FlashlightChecker { nightVisionButton = night.Require<Button>(), nightVisionBtnText = night.GetBelow<Label>()! });
        _windows.Add(_map.DialogDayOrNight);
    }

    private void AddClosedPoint()
    {
        SceneObject portrait = Ui.Picture(null, 190).Named("Ollery")
            .With(new SpritesLoaderForUI { urlToLoading = People.Neighbours.Ollery.PortraitPath, LoadInOnEnable = true });
        _map.PointStartBlockInfo = Ui.Dialog("ClosedPoint", MapWords.ClosedPath, 980,
                Ui.Row(portrait, Ui.Prose(Caption.Blank).Growing().Giving(out Label offer)).Filling(),
                Ui.Button("OpenPoint", MapWords.ShowTheWay, _map.OpenStartPointMap, icon: Icons.Coins).WithKey(Key.Enter))
            .Closable().Hidden();
        _map.BabaOlleryText = offer;

        _map.BabaOllerySuccess = Notice("WayShown", MapWords.WayShown, Icons.Done);
        _map.BabaOlleryError = Notice("TooFewCoins", MapWords.TooFewCoins, Icons.Coins);
        _windows.AddRange([_map.PointStartBlockInfo, _map.BabaOllerySuccess, _map.BabaOlleryError]);
    }

    /// <summary>One of Ollery's two answers, over the map and her offer, and so under a title of its own.</summary>
    private static SceneObject Notice(string name, int word, Sprite icon) =>
        Ui.Dialog(name, MapWords.ThePath, Ui.Picture(icon, 130), Ui.Paragraph(word).Filling()).Closable().Hidden();
}
