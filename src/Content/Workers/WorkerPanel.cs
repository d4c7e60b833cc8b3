/*
 * Builds the worker window and wires its labels, buttons, sliders and markers into the rule
 * objects that run it. The constructor makes those rule objects first, because the page builders
 * write straight into Manager. ChoosePage also leaves behind the map corners and the cursor, which
 * the last steps pass on to Place. After that the class does little itself: the controls call back
 * into Manager, which moves between the pages and fills them. Window, Nobody and Rules are
 * separate trees with no parent here, so whoever creates the panel has to put all three in the
 * scene.
 */
using Coilwalker.Content.People;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Workers;

/// <summary>
/// The worker panel of the camp: a window of six pages over one map of the valley, and the rules behind it, which live
/// on an object of their own so that the countdowns go on while the window is closed.
/// </summary>
public sealed class WorkerPanel
{
    /// <summary>Job lengths in seconds, by duration index: a quarter of an hour, an hour, three and eight hours.</summary>
    public static readonly int[] Durations = [900, 3600, 10800, 28800];

    /// <summary>Radius indexes: a square of 3 to 13 metres either side of the point.</summary>
    public const int WidestRadius = 5;

    /// <summary>
    /// Half the side of a worker's zone, in metres of the valley: Zone doubles it, which makes a
    /// square of 140 by 140.
    /// </summary>
    private const float ZoneMetres = 70;
    private const float RowHeight = 150;

    /// <summary>
    /// The height follows the proportions of the valley, so that a metre is as long up the picture
    /// as across it. A valley half as tall as it is wide would give 880 by 440. Zones, corners and
    /// frame are all measured from this size.
    /// </summary>
    private static readonly Vector2 MapSize = new(880, 880 * Boundary.Map.Height / Boundary.Map.Width);

    public WorkerPanel(bool useNetworkTime)
    {
        Manager = new HiredWorkManager { useNetworkTime = useNetworkTime };
        Dates = new HiringDates { timeHours = Durations };
        // The longest wait is read from the end of Durations, now 28800 seconds, so that array
        // must stay in rising order when lengths are added.
        Stamina = new HiringMansStaminaChecker { staminaCD = 60, staminaAmount = 5, ads_stamina_bonus = 100, LongestWait = Durations[^1] };
        Place = new HiringPlaceForDig();

        // Building the pages has side effects: Manager receives its controls, and _corners and
        // Cursor are set. So this has to come after the rule objects are made and before Rules is
        // put together.
        SceneObject[] pages = [ListPage(), ChoosePage(), MapPage(), RewardPage(), Notice("NoInternet", Icons.Cloud, WorkerWords.NoInternet), Notice("ServerError", Icons.Warning, WorkerWords.ServerSilent)];
        // The list is the page that shows at first; the others wait hidden until they are opened.
        foreach (SceneObject page in pages.Skip(1))
            page.Hide();
        Manager.pages = pages;

        SceneObject counters = Ui.Line(
                Count("OutCount", Icons.Shovel, WorkerWords.Out, out Label busy),
                Count("FreeCount", Icons.Person, WorkerWords.Free, out Label idle),
                Count("FindsCount", Icons.Bag, WorkerWords.FindsBack, out Label waiting),
                Ui.Spacer())
            .With(Device.IsDeveloper ? [ResetButton()] : [])
            .With(Ui.Button("DigMapButton", WorkerWords.DigMap, OpenMap, Tone.Quiet, Icons.Map))
            .Named("Counters").Spaced(30);
        // In the order of the counters on screen: out digging, free, and back with finds.
        Manager.workerIconValues = [busy, idle, waiting];

        Window = Ui.Window("WorkerPanel", WorkerWords.Workers, new Vector2(1640, 940),
                counters, Ui.Box("Pages", 1500, 700, pages).Growing().Filling())
            .Closable().Hidden();
        // Both dialogs are children of the window, not of a page, so they can open over whichever
        // page is showing.
        Window.AddChild(PersonInfo());
        Window.AddChild(FindDescription());
        Manager.hiringPanel = Window;

        Nobody = Ui.Dialog("NobodyHired", WorkerWords.Workers,
                Ui.Picture(Icons.Person, 140),
                Ui.Paragraph(WorkerWords.NobodyHired).Sized(700, 120),
                Ui.Button("NobodyOk", WorkerWords.AllRight, null).WithKey(Key.Enter).Giving(out Button ok))
            .Closable().Hidden();
        // Nobody is still null while its own dialog is being built, so the button is made without
        // a handler and gets it here, once the property is set.
        ok.OnClick = Nobody.Hide;
        Manager.textNoHiredPersonFinded = Nobody;

        // MapPieces copies _corners as it stands at this moment. Called before ChoosePage had run,
        // it would give Place an empty list to measure the map by.
        Rules = new SceneObject("Workers").With(Manager, Dates, Stamina, Place).With(MapPieces());
        Place.cursor = Cursor;
        // These are the markers that MapPage made, so that the countdowns and the map work on the
        // same pins.
        Dates.posInfo = Manager.digPos;
    }

    public HiredWorkManager Manager { get; }

    public HiringDates Dates { get; }

    public HiringMansStaminaChecker Stamina { get; }

    public HiringPlaceForDig Place { get; }

    public SceneObject Window { get; }

    /// <summary>
    /// Kept outside Window, so that it can be shown while the panel itself is closed.
    /// </summary>
    public SceneObject Nobody { get; }

    /// <summary>The rules, and the three points of the valley by which the map is measured.</summary>
    public SceneObject Rules { get; }

    /// <summary>
    /// Null until ChoosePage makes it; the constructor then hands it to Place.
    /// </summary>
    private SceneObject? Cursor { get; set; }

    /// <summary>Only with the developer's option: every worker is called back, and stays hired.</summary>
    private static SceneObject ResetButton()
    {
        var reset = new DeleteHiringPrefsButton();
        return Ui.Button("ResetDiggers", WorkerWords.CallBack, reset._OnButtonResetDiggers, Tone.Danger).With(reset);
    }

    /// <summary>Where worker i's zone is on the map: around his own place in the valley.</summary>
    public static Vector2 ZoneCentre(int i) => Quests.MapPieces.OnPicture(Spots.Workers[i].Point, MapSize);

    /// <summary>
    /// The pins are made hidden. Showing them comes after the drawing, so that this loop has the
    /// last word on what is seen; empty entries are passed over.
    /// </summary>
    private void OpenMap()
    {
        Manager.OpenPage(HiredWorkManager.MapPage);
        Manager.DrawDigPositionsMap();
        foreach (digPosInfo? marker in Manager.digPos)
            marker?.Owner.Show();
    }

    /// <summary>
    /// The figure reads 0 until Manager writes to the label handed out here.
    /// </summary>
    private static SceneObject Count(string name, Sprite icon, int word, out Label figure) => Ui.Row(
            Ui.Picture(icon, 54),
            Ui.Text("0", Lettering.Heading).Wide(50).Giving(out figure),
            Ui.Text(word, Lettering.Body))
        .Named(name).Spaced(10);

    /// <summary>
    /// Leaves the list empty: Manager gets the column to fill and a template that builds a fresh
    /// row by calling Row.
    /// </summary>
    private SceneObject ListPage()
    {
        SceneObject rows = Ui.Column().Named("Rows").Spaced(14);
        Manager.grid = rows;
        Manager.rowTemplate = new Template(Row);
        return Ui.Group("List", Ui.Scrolling("WorkerList", rows).Stretched());
    }

    /// <summary>A hired worker: face, name, what he carries and his stamina, and one of four things to do.</summary>
    private static SceneObject Row()
    {
        var item = new HiringGridItem();
        SceneObject info = Ui.RoundButton("Info", Glyphs.Info, null, 72).Giving(out Button infoButton);
        // Without the developer's option this is an empty array, so the row has no such button and
        // buttonSpend below becomes null.
        SceneObject[] developer = Device.IsDeveloper ? [Ui.RoundButton("SpendStamina", Icons.Run, null, 72)] : [];
        // The item receives these as an array and tells them apart by position: 0 sends, 1 shows
        // the finds, 2 is for a tired worker and 3 marks one who is out. Keep the order when
        // adding another.
        SceneObject[] actions =
        [
            Ui.Button("SendButton", WorkerWords.Send, null, Tone.Main, Icons.Shovel),
            Ui.Button("RewardButton", WorkerWords.SeeFinds, null, Tone.Other, Icons.Bag),
            Ui.Button("TiredButton", WorkerWords.Rest, null, Tone.Quiet, Icons.Video),
            Ui.Row(Ui.Picture(Icons.Clock, 52), Ui.Text(WorkerWords.OutDigging, Lettering.Strong)).Named("BusyMarker").Spaced(12),
        ];
        // All four are pinned to the same spot of the Actions box, so they would overlap if shown
        // together. Each starts hidden, and the row shows nothing to do until one is chosen.
        foreach (SceneObject action in actions)
            action.Pinned(Anchor.MiddleRight).Hidden();

        SceneObject card = Ui.Line(
                Ui.Picture(null, 120).Giving(out Picture portrait),
                Ui.Column(
                        Ui.Line(Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label name)),
                        Ui.Line(
                            Ui.Picture(Icons.Bag, 40), Ui.Text(WorkerWords.Carries, Lettering.Small),
                            Ui.Text(Caption.Blank, Lettering.Strong).Wide(50).Giving(out Label carries),
                            Ui.Box("Gap", 24, 10),
                            Ui.Picture(Icons.Run, 40), Ui.Text(WorkerWords.Stamina, Lettering.Small),
                            Ui.Text(Caption.Blank, Lettering.Strong).Wide(110).Giving(out Label stamina)).Spaced(8))
                    .Spaced(6).Growing(),
                info)
            .With(developer)
            .With(Ui.Box("Actions", 360, 90, actions))
            .Named("WorkerRow").Spaced(22).Padded(new Margins(16, 10)).Tall(RowHeight).On(Skins.Card).With(item);

        (item.icon, item.info, item.backpack, item.curStamina, item.maxStamina) = (portrait, name, carries, stamina, null);
        (item.interactButtons, item.buttonInfo) = (actions, infoButton);
        item.buttonSpend = developer.FirstOrDefault()?.Get<Button>();
        return card;
    }

    /// <summary>
    /// The page where a job is set up: the spade is dragged over the map, the sliders choose length
    /// and width, and Accept passes the choice to Manager.
    /// </summary>
    private SceneObject ChoosePage()
    {
        SceneObject map = MapPicture("ChooseMap", out IReadOnlyList<SceneObject> corners);
        _corners = corners;
        // One zone for each worker slot, with the worker's index as its position in the array.
        Manager.digZones = [.. Enumerable.Range(0, WorkerKeys.Slots).Select(i => Zone(map, i))];

        SceneObject ring = Ui.Surface("Radius", Skins.Ring).Tinted(Theme.Bad.WithAlpha(0.85f)).Sized(120, 120).Pinned(Anchor.MiddleCentre);
        // The clear picture is there for the pointer: it draws nothing, but it blocks the pointer
        // over the whole 56 by 56 box, so the cursor can be caught between the ring and the spade
        // too.
        Cursor = Ui.Box("DigCursor", 56, 56, ring, Ui.Picture(Icons.Shovel, 56).Pinned(Anchor.MiddleCentre))
            .With(new Picture { Color = Color.Clear, BlocksPointer = true }).Pinned(Anchor.MiddleCentre);
        var cursor = new MoveCursor { parent_start = map };
        Cursor.Add(cursor);
        map.AddChild(Cursor);
        (Manager.radiusImg, Manager.mapImageInput) = (ring, map);

        // The slider's value is an index into Durations, not a time: it runs from 0 to 3 in whole
        // steps, and 2 stands for 10800 seconds. The radius slider works in the same way, from 0
        // to WidestRadius.
        SceneObject time = Ui.Slider("TimeSlider", 0, Durations.Length - 1, 0, _ => Manager._OnSliderValueChanged()).Giving(out Slider timeSlider);
        SceneObject radius = Ui.Slider("RadiusSlider", 0, WidestRadius, 0, _ => Manager._OnSliderValueChanged()).Giving(out Slider radiusSlider);
        (timeSlider.WholeNumbers, radiusSlider.WholeNumbers) = (true, true);
        (Manager.timeSlider, Manager.radiusSlider) = (timeSlider, radiusSlider);
        Manager.cursorSliderImage = time.Find("Handle")?.Get<Picture>();
        Manager.cursorSliderSprites = [Skins.Knob, Icons.Warning];

        SceneObject side = Ui.Column(
                Ui.Prose(WorkerWords.DragTheSpade),
                Ui.Text(Caption.Blank, Lettering.Strong).Named("Coordinates").Filling().Giving(out Label coordinates),
                Ui.Line(Ui.Text(WorkerWords.HowLong, Lettering.Strong), Ui.Spacer(),
                    Ui.Text(Caption.Blank, Lettering.Strong).Named("Duration").Giving(out Label duration)),
                time,
                Ui.Text(WorkerWords.HowWide, Lettering.Strong).Aligned(Anchor.MiddleLeft).Filling(),
                radius,
                Ui.Line(Ui.Picture(Icons.Run, 44), Ui.Text(WorkerWords.StaminaNeeded, Lettering.Body), Ui.Spacer(),
                    Ui.Text(Caption.Blank, Lettering.Heading).Named("Needed").Giving(out Label needed)),
                Ui.Spacer(),
                Ui.Line(
                    Ui.Button("ChooseBack", WorkerWords.Back, () => Manager.OpenPage(HiredWorkManager.ListPage), Tone.Quiet),
                    Ui.Spacer(),
                    Ui.Button("Accept", WorkerWords.Send, Manager._OnButtonSetDigPos, Tone.Main, Icons.Shovel).Giving(out Button accept)))
            .Named("Choices").Spaced(18).Wide(560).Filling();
        cursor.textCoordinates = coordinates;
        (Manager.staminaRequiredText, Manager.acceptButton) = (needed, accept);
        // A second listener beside Manager's, which only keeps the caption in step. The slider
        // gives a fraction type, so the value is rounded and held within the array: 1 becomes 3600
        // seconds, shown as a countdown of one hour.
        timeSlider.Changed += value => duration.Text = HiringDates.Countdown(TimeSpan.FromSeconds(Durations[Math.Clamp(Maths.Round(value), 0, Durations.Length - 1)]), withDays: true);
        // The listener runs only on a change, so the caption for the starting position, 900
        // seconds, is set by hand.
        duration.Text = HiringDates.Countdown(TimeSpan.FromSeconds(Durations[0]), withDays: true);
        return Ui.Group("Choose", Ui.Row(Framed(map), side).Spaced(40).Stretched());
    }

    private static DigZone Zone(SceneObject map, int i)
    {
        // Turns 140 metres into units of the picture. If the valley were 700 metres wide, the zone
        // would be 140 × 880 / 700 = 176 units across.
        Vector2 size = ZoneMetres * 2 * MapSize / Boundary.Map.Size;
        // The corners are measured from the zone's own centre and go round in order: lower left,
        // upper left, upper right, lower right.
        var zone = new DigZone { markersPos = [-size / 2, new(-size.X / 2, size.Y / 2), size / 2, new(size.X / 2, -size.Y / 2)] };
        SceneObject area = Ui.Box($"Zone{i.ToText()}", size.X, size.Y,
                Ui.Patch("Fill", Theme.Gold.WithAlpha(0.22f)).Stretched(),
                Ui.Surface("Edge", Skins.Frame).Tinted(Theme.Leather).Stretched())
            .Pinned(Anchor.MiddleCentre).With(zone).Hidden();
        // Kept inside the map, so that all of it can be dug.
        Vector2 room = (MapSize - size) / 2;
        // The centre may stray from the middle by no more than half the spare room. With a zone
        // 176 wide the limit is (880 - 176) / 2 = 352, so a centre at 400 moves to 352 and the
        // zone's edge lies on the map's edge at 440.
        area.LocalPosition = new Vector3(Vector2.Clamp(ZoneCentre(i), -room, room), 0);
        map.AddChild(area);
        return zone;
    }

    private SceneObject MapPage()
    {
        // This map's corners are dropped: it has the same size as the one in ChoosePage, whose
        // corners serve for measuring.
        SceneObject map = MapPicture("DigMap", out _);
        Manager.mapImageOutput = map;
        Manager.digPos = [.. Enumerable.Range(0, WorkerKeys.Slots).Select(i =>
        {
            // The slot number doubles as the worker's index, so Hirelings.All needs at least
            // WorkerKeys.Slots entries; with fewer, building the panel throws.
            var marker = new digPosInfo { personId = i, personName = Hirelings.All[i].Name };
            SceneObject pin = Ui.Column(
                    Ui.Picture(null, 64).Giving(out Picture face),
                    Ui.Text("00:00:00", Lettering.Strong.Outlined with { Size = 24 }).Sized(130, 32).With(new HiringTimerFieldClear()).Giving(out Label timer))
                .Named($"DigPoint{i.ToText()}").Spaced(2).Sized(130, 100).With(new Picture { Sprite = Skins.Dot, Color = Theme.Leather.WithAlpha(0.55f) })
                .Pinned(Anchor.MiddleCentre).With(marker).Hidden();
            (marker.img, marker.timer) = (face, timer);
            map.AddChild(pin);
            return marker;
        })];

        SceneObject side = Ui.Column(
                Ui.Picture(Icons.Clock, 120),
                Ui.Paragraph(WorkerWords.TimeLeft, Lettering.Heading).Filling(),
                Ui.Spacer(),
                Ui.Button("MapBack", WorkerWords.Back, () => Manager._OnButtonOpenPanel(), Tone.Quiet))
            .Named("MapSide").Spaced(18).Wide(400).Filling();
        return Ui.Group("Map", Ui.Row(Framed(map), side).Spaced(40).Stretched());
    }

    private SceneObject RewardPage()
    {
        SceneObject slots = Ui.Grid(150, 150).Named("Slots");
        Manager.parentSlots = slots;
        // Builds a new slot at each call, with an empty picture and no click handler yet; both are
        // left for whoever fills the grid.
        Manager.rewardSlotTemplate = new Template(() =>
            Ui.Box("RewardSlot", 150, 150, Ui.Picture(null, 124).Pinned(Anchor.MiddleCentre)).On(Skins.Well).Clickable(null));

        // This and the nothing-found message share the Finds box with the slots. Both start hidden
        // and are switched on through Manager.
        SceneObject loading = Ui.Row(Ui.Picture(Icons.Clock, 60), Ui.Text(WorkerWords.LookingThrough, Lettering.Heading))
            .Named("Loading").Spaced(16).Pinned(Anchor.MiddleCentre).Hidden();
        SceneObject nothing = Ui.Column(Ui.Picture(Icons.Shovel, 140), Ui.Paragraph(WorkerWords.NothingFound, Lettering.Heading).Sized(800, 120))
            .Named("NothingFound").Spaced(10).Sized(900, 320).Pinned(Anchor.MiddleCentre).Hidden();

        SceneObject plain = Ui.Button("SellReward", WorkerWords.Sell, () => Manager._OnButtonSellFinds(1), Tone.Main, Icons.Coins)
            .With(Ui.Text("0", Lettering.Strong).Named("Total")).Giving(out Button sell);
        SceneObject bonus = Ui.Button("SellRewardAds", WorkerWords.SellForMore, Manager._OnButtonSellAfterVideo, Tone.Other, Icons.Video)
            .With(Ui.Text("0", Lettering.Strong.Light).Named("Total")).Giving(out Button more);
        // Makes the same call as the plain sell button, so agreeing to an empty result ends the
        // job along the same path as a sale.
        SceneObject ok = Ui.Button("RewardOk", WorkerWords.AllRight, () => Manager._OnButtonSellFinds(1), Tone.Main).Hidden();
        (Manager.sellReward, Manager.sellRewardPremium) = (sell, more);
        // Both sell buttons have a child called Total. Each search starts from its own button, so
        // the equal names do not clash.
        Manager.totalPrice = plain.Find("Total")!.Require<Label>();
        Manager.totalPriceAds = bonus.Find("Total")!.Require<Label>();
        (Manager.loadingCircle, Manager.nothingFindText, Manager.okRewardAbsent) = (loading, nothing, ok);

        return Ui.Group("Reward", Ui.Column(
                Ui.Heading(WorkerWords.WhatHeBrought),
                Ui.Box("Finds", 400, 400, Ui.Scrolling("RewardSlots", slots).Stretched(), loading, nothing).Growing().Filling(),
                Ui.Row(
                    Ui.Button("RewardBack", WorkerWords.Back, () => Manager._OnButtonOpenPanel(), Tone.Quiet),
                    Ui.Spacer(), ok, plain, bonus).Filling().Spaced(30))
            .Spaced(16).Stretched());
    }

    /// <summary>
    /// The dialog carries its own component, which holds the labels; Manager knows only that
    /// component.
    /// </summary>
    private SceneObject PersonInfo()
    {
        var page = new HiringPersonDescription();
        // Over the panel, so not under the panel's own title.
        SceneObject dialog = Ui.Dialog("PersonInfo", WorkerWords.Hire,
                Ui.Picture(null, 220).Giving(out Picture face),
                Ui.Text(Caption.Blank, Lettering.Title).Sized(600, 60).Giving(out Label name),
                Ui.Paragraph(Caption.Blank, Lettering.Body).Sized(720, 170).Giving(out Label about),
                Ui.Row(Ui.Text(WorkerWords.HirePrice, Lettering.Body), Ui.Picture(Icons.Coin, 44), Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label price)).Spaced(12))
            .Closable().Hidden().With(page);
        (page.icon, page.name, page.description, page.price) = (face, name, about, price);
        Manager.hiringPersonsDescriptionPage = page;
        return dialog;
    }

    /// <summary>
    /// Unlike PersonInfo, this has no component of its own: Manager gets the dialog and each label,
    /// and fills them directly.
    /// </summary>
    private SceneObject FindDescription()
    {
        SceneObject dialog = Ui.Dialog("FindDescription", WorkerWords.WhatHeBrought,
                Ui.Picture(null, 240).Giving(out Picture icon),
                Ui.Text(Caption.Blank, Lettering.Title).Sized(640, 60).Giving(out Label name),
                Ui.Paragraph(Caption.Blank, Lettering.Body).Sized(720, 200).Giving(out Label about),
                Ui.Row(Ui.Text(WorkerWords.Price, Lettering.Body), Ui.Picture(Icons.Coin, 44), Ui.Text(Caption.Blank, Lettering.Heading).Giving(out Label price)).Spaced(12))
            .Closable().Hidden();
        (Manager.descriptionPage, Manager.findIcon, Manager.findName, Manager.findDescription, Manager.findPrice) = (dialog, icon, name, about, price);
        return dialog;
    }

    /// <summary>
    /// The name also makes the button's name, so NoInternet gets NoInternetRetry. Trying again
    /// opens the panel anew through Manager, by the same call as the back buttons of the map and
    /// reward pages.
    /// </summary>
    private SceneObject Notice(string name, Sprite icon, int word) => Ui.Group(name, Ui.Column(
            Ui.Picture(icon, 180),
            Ui.Paragraph(word, Lettering.Heading).Sized(900, 160),
            Ui.Button($"{name}Retry", WorkerWords.TryAgain, () => Manager._OnButtonOpenPanel(), Tone.Main, Glyphs.Again))
        .Spaced(30).Pinned(Anchor.MiddleCentre).Fitted());

    /// <summary>The picture of the valley, loaded when it is first shown.</summary>
    private static SceneObject MapPicture(string name, out IReadOnlyList<SceneObject> corners)
    {
        // Lower left, upper left, upper right: MapPieces lists the valley's corners in this same
        // order, and the two lists are matched by index. Change them together.
        Anchor[] anchors = [Anchor.LowerLeft, Anchor.UpperLeft, Anchor.UpperRight];
        corners = [.. anchors.Select((anchor, index) =>
        {
            SceneObject corner = Ui.Box($"MapPoint{index.ToText()}", 0, 0).Pinned(anchor);
            // Anchor points are taken from the middle and scaled up, so the lower left corner lies
            // at minus half the width and minus half the height.
            corner.LocalPosition = new Vector3((anchor.Point - new Vector2(0.5f)) * MapSize, 0);
            return corner;
        })];
        return Ui.Box(name, MapSize.X, MapSize.Y).With(corners).With(
            new Picture(),
            new SpritesLoaderForUI { urlToLoading = SetupHomeScene.MapImagePath, LoadInOnEnable = true });
    }

    /// <summary>
    /// The frame is 24 units larger than the map each way, which leaves a border of 12 on every
    /// side once the map is centred.
    /// </summary>
    private static SceneObject Framed(SceneObject map) =>
        Ui.Box("Frame", MapSize.X + 24, MapSize.Y + 24, map.Pinned(Anchor.MiddleCentre)).On(Skins.Frame);

    /// <summary>The three corners of the valley that match those of the map.</summary>
    private SceneObject MapPieces()
    {
        // The smallest x and y, then the smallest x with the largest y, then the largest of both,
        // to pair with the picture's corners.
        Vector2[] world = [Boundary.Map.Min, new(Boundary.Map.Min.X, Boundary.Map.Max.Y), Boundary.Map.Max];
        SceneObject[] points = [.. world.Select((point, index) => new SceneObject($"WorldPoint{index.ToText()}") { LocalPosition = point.AtHeight(0) })];
        (Place.uiMapPositions, Place.worldMapPositions) = ([.. _corners], points);
        return new SceneObject("DigWorldPoints").With(points);
    }

    /// <summary>
    /// Starts empty so that it is never null; ChoosePage replaces it during construction.
    /// </summary>
    private IReadOnlyList<SceneObject> _corners = [];
}
