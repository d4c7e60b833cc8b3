using System.Xml.Linq;

namespace Coilwalker.Game.Quests;

// The world map in the camp: the places to set out from, the ones that are still to be bought, and the tent.
public sealed partial class MapScript
{
    public const string ContinueButtonName = "B_Continue_Map";
    public const string StartPointTable = "xml/LanguagesStartPoints";
    public const string FirstPlayOnMapKey = "FirstPlayOnMapPressed";
    public const string FirstDayOrNightKey = "FirstSelectDayOrNight";

    /// <summary>The loading screen's name of the tent that the player goes back to.</summary>
    public const int TentWord = 392;

    private const string PointStartPrefix = SaveKeys.PointStartPrefix;

    private readonly List<SceneObject> _startButtons = [];

    private bool _isSettingOut;

    /// <summary>Its children are the start points in the valley, named "PointStart" and their id, the free one first.</summary>
    public SceneObject? PointStarts { get; set; }

    /// <summary>The picture of the valley, which the buttons and markers are children of.</summary>
    public SceneObject? MapImage { get; set; }

    /// <summary>A start button: its child 0 is the lock, child 1 the sign of an open point, whose child 0 marks the free one.</summary>
    public Template? B_Start_Map { get; set; }

    /// <summary>Where the tent was pitched.</summary>
    public SceneObject? B_Continue_Map { get; set; }

    /// <summary>The colour of a point that may be set out from.</summary>
    public Color openPointColor { get; set; } = new(0, 1, 0);

    public Color closedPointColor { get; set; } = Color.White;

    public SceneObject? ButtonWarning { get; set; }

    public SceneObject? WarningInfo { get; set; }

    public SceneObject? WarningBag { get; set; }

    public SceneObject? WarningTent { get; set; }

    /// <summary>The offer to buy a point that is not open yet.</summary>
    public SceneObject? PointStartBlockInfo { get; set; }

    /// <summary>The whole world map window.</summary>
    public SceneObject? Map { get; set; }

    public SceneObject? BabaOllerySuccess { get; set; }

    public SceneObject? BabaOlleryError { get; set; }

    /// <summary>The seller's offer.</summary>
    public Label? BabaOlleryText { get; set; }

    public string CurNameStartPointOpen { get; private set; } = "";

    public int CurPriceStartPointOpen { get; private set; }

    /// <summary>The button that was chosen to set out from, until the scene changes.</summary>
    public SceneObject? CurStartPointForStart { get; private set; }

    public SceneObject? DialogDayOrNight { get; set; }

    public SceneObject? MapDetails { get; set; }

    /// <summary>The table of start points; the current map's is loaded when none is given.</summary>
    public TextAsset? textAsset { get; set; }

    public Dictionary<string, int> openPointsPrice { get; } = [];

    public Dictionary<string, string> openPointsText { get; } = [];

    public Dictionary<string, string> openPointsName { get; } = [];

    /// <summary>The next scene is entered from a start point or the tent, rather than from the camp.</summary>
    public bool enterInGlobalMap { get; private set; }

    public bool EnterInGlobalMap => enterInGlobalMap;

    /// <summary>Draws the world map afresh: the points, the tent and the warnings.</summary>
    public void SetMiniMap()
    {
        if (PointStarts is null || MapImage is null || B_Start_Map is null)
            return;

        if (_startButtons.Count == 0)
            ReadStartPoints();

        for (int i = 0; i < PointStarts.Children.Count; i++)
        {
            if (i == _startButtons.Count)
                _startButtons.Add(MakeStartButton());
            SetUpStartButton(_startButtons[i], i, PointStarts.Children[i]);
        }

        PlaceTent();
        PointStartBlockInfo?.Hide();
        WarningInfo?.Hide();
        SetWarnings();
        MainScript?.LanguageScript.SetMapIcons();
    }

    /// <summary>An open point, or the tent, asks for day or night; a closed one is offered for sale.</summary>
    public void SelectDayOrNight(SceneObject button)
    {
        if (Settings.GetInt(button.Name) == 1 || button.Name == ContinueButtonName)
        {
            CurStartPointForStart = button;
            DialogDayOrNight?.Show();
        }
        else if (openPointsPrice.TryGetValue(button.Name, out int price))
        {
            CurNameStartPointOpen = button.Name;
            CurPriceStartPointOpen = price;
            LanguageScript.SetDecoratedText(BabaOlleryText, openPointsText.GetValueOrDefault(button.Name, ""));
            BabaOllerySuccess?.Hide();
            BabaOlleryError?.Hide();
            PointStartBlockInfo?.Show();
        }
        else
        {
            // Without its row in the table the point has no price, and selling it for nothing would be a gift.
            Log.Warning($"The start point {button.Name} is not in the table of start points, so it cannot be bought.");
        }

        AnaliticsData.progress.SendOnce(FirstPlayOnMapKey);
    }

    /// <summary>Buys the closed point that was chosen last. Too few coins change nothing.</summary>
    public void OpenStartPointMap()
    {
        // A second press after the purchase must not take the price again.
        if (!openPointsPrice.ContainsKey(CurNameStartPointOpen) || Settings.GetInt(CurNameStartPointOpen) == 1 || MainScript is null)
            return;

        int score = Settings.GetInt(SaveKeys.Score);
        int price = CurPriceStartPointOpen;
        if (score < price)
        {
            BabaOlleryError?.Show();
            return;
        }

        using (Settings.Transaction())
        {
            MainScript.SaveAndLoad.SaveProgress(SaveKeys.Score, score - price);
            MainScript.SaveAndLoad.SaveProgress(CurNameStartPointOpen, 1);
        }

        BabaOllerySuccess?.Show();
        SetMiniMap();
        AnaliticsData.progress.sendAnalitics("CurrencySpend", new()
        {
            ["Source"] = nameof(CurrencySpend.OpenMapPoint),
            ["ItemName"] = CurNameStartPointOpen,
            ["PlayDay"] = AnaliticsData.GetPlayDay(),
            ["Count"] = price,
        });
    }

    /// <summary>1 for day, 0 for night. The digger says his line, and when he has said it the outing begins.</summary>
    public void SetDayOrNight(int status)
    {
        if (_isSettingOut || CurStartPointForStart is null)
            return;

        _isSettingOut = true;
        Settings.SetInt(MapID.Key(CurItemActive.TentAdsKey), 0);
        MonologsScript.instance?.MonologsPlay(VoiceLines.SettingOut);
        StartRoutine(SetOut(status));
        AnaliticsData.progress.SendOnce(FirstDayOrNightKey, new() { [FirstDayOrNightKey] = status == 1 });
    }

    public void SetMessages() => WarningInfo?.Shown = WarningInfo is { Shown: false };

    public void GetMapDetails() => MapDetails?.Shown = MapDetails is { Shown: false };

    /// <summary>The name of the place where the next scene begins, for the loading screen.</summary>
    public string GetCurMapPointName()
    {
        string name = CurStartPointForStart?.Name ?? "NULL";
        enterInGlobalMap = openPointsName.ContainsKey(name) || name == ContinueButtonName;
        if (openPointsName.TryGetValue(name, out string? pointName))
            return pointName;

        return MainScript?.LanguageScript.GetTranslation(name == ContinueButtonName ? TentWord : SceneLoading.CampWord) ?? "";
    }

    private IEnumerable<Wait> SetOut(int status)
    {
        MainScript?.SaveAndLoad.SaveProgress(SaveKeys.DayStatus, status);
        SceneLoading.singleton?.PreparingLoadingNextScene();
        while (MonologsScript.instance?.monologsSource is { IsPlaying: true })
            yield return Wait.NextFrame;

        MainScript?.StartGame(CurStartPointForStart);
    }

    private void ReadStartPoints()
    {
        TextAsset? table = textAsset ?? BundleResources.Load<TextAsset>(MapID.Key(StartPointTable));
        string language = Settings.GetText(SaveKeys.Language);
        foreach (XElement row in table.Rows("Word"))
        {
            string key = PointStartPrefix + row.Text("id");
            openPointsPrice[key] = row.Text("Price").ToInt() ?? 0;
            openPointsText[key] = LanguageScript.TextDecor(row.Text("OpenMonolog" + language));
            openPointsName[key] = LanguageScript.TextDecor(row.Text("Name" + language));
        }
    }

    private SceneObject MakeStartButton()
    {
        SceneObject button = B_Start_Map!.Spawn(MapImage);
        button.Get<Button>()?.OnClick = () => SelectDayOrNight(button);
        return button;
    }

    private void SetUpStartButton(SceneObject button, int index, SceneObject point)
    {
        button.Name = MapID.Key(point.Name);
        button.LocalPosition = GetMinimapPosition(point.Position);
        button.Show();
        LanguageScript.SetDecoratedText(button.GetBelow<Label>(includeHidden: true), openPointsName.GetValueOrDefault(button.Name, ""));

        bool isOpen = index == 0 || Settings.GetInt(button.Name) == 1;
        button.Get<Graphic>()?.Color = isOpen ? openPointColor : closedPointColor;
        if (button.Children is not [SceneObject locked, SceneObject open, ..])
            return;

        locked.Shown = !isOpen;
        open.Shown = isOpen;
        if (index != 0)
            return;

        Settings.SetInt(button.Name, 1);
        open.Children.FirstOrDefault()?.Show();
    }

    private void PlaceTent()
    {
        if (B_Continue_Map is null)
            return;

        string tent = Settings.GetText(MapID.Key(SaveKeys.TentPosition));
        Vector3? onMap = tent.Split(';') is [var x, var z] && x.ToFloat() is { } east && z.ToFloat() is { } north
            ? GetMinimapPosition(east, 0, north)
            : null;
        if (onMap is not { } place || !IsOnThePicture(place))
        {
            if (tent != "")
                Log.Warning($"The tent was stored at \"{tent}\", which is no place on the map; it is left out of the map.");
            B_Continue_Map.Hide();
            return;
        }

        // Over the pins: a tent pitched near a start point must still be there to be clicked.
        B_Continue_Map.SetParent(MapImage, keepWorldPose: false);
        B_Continue_Map.MoveToLast();
        B_Continue_Map.LocalPosition = place;
        B_Continue_Map.Show();
    }

    /// <summary>Between the first corner and the far one; without corners everything is.</summary>
    private bool IsOnThePicture(Vector3 onMap)
    {
        if (MapPoint.Count < 3)
            return true;

        Vector3 first = MapPoint[0].LocalPosition, far = MapPoint[2].LocalPosition;
        return onMap.X >= first.X && onMap.X <= far.X && onMap.Y >= first.Y && onMap.Y <= far.Y;
    }

    private void SetWarnings()
    {
        bool hasFinds = MainScript?.backpackScript is { bagValueCurList.Count: > 0 };
        bool noTent = Settings.GetInt(MapID.Key(SaveKeys.TentValue)) <= 0;
        ButtonWarning?.Shown = hasFinds || noTent;
        WarningBag?.Shown = hasFinds;
        WarningTent?.Shown = noTent;
    }
}
