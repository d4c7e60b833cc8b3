namespace Coilwalker.Game.Detecting;

// Between the camp and the map: where an outing starts, and how it ends.
public sealed partial class MainScript
{
    private const int LeaveVehicleFirstWord = 107;
    private const int TentsBeforeWord = 88;
    private const int TentsAfterWord = 89;
    private const int NoTentsWord = 340;

    /// <summary>Where an outing may start; null for a scene that has only the one start, at the origin.</summary>
    public Rect? StartArea { get; internal set; }

    /// <summary>The world map of the scene.</summary>
    public MapScript? MapScript => field ??= Owner.Get<MapScript>();

    /// <summary>The camp's main panel.</summary>
    public SceneObject? StartScene { get; internal set; }

    /// <summary>The exit window.</summary>
    public SceneObject? Exit { get; internal set; }

    /// <summary>The line of the exit window that tells how many tents are left.</summary>
    public Label? TentsExit { get; internal set; }

    public SceneObject? TentButton { get; internal set; }

    /// <summary>A place on the map as it is stored.</summary>
    public static string PositionText(Vector2 place) => $"{place.X.ToText()};{place.Y.ToText()}";

    public static void GoCop() => Scenes.Load(Scenes[SceneIndex.Outdoor]);

    public static void ExitGame() => World.Current.Quit();

    public void SetPlayerPosition() => Player?.Position = StoredStart().AtHeight(Player.Position.Y);

    /// <summary>Travels to the other of the camp and the map.</summary>
    /// <param name="point">The player when leaving the map, and the chosen point of the world map when setting out.</param>
    public void StartGame(SceneObject? point)
    {
        SceneLoading.singleton?.LoadNextScene(
            Scenes.Active.BuildIndex == SceneIndex.Outdoor ? SceneIndex.Camp : SceneIndex.Outdoor);
        if (point is null || point.HasTag(Tags.Player))
            return;

        if (Settings.GetInt(point.Name) == 1 || point.Name == MapScript.ContinueButtonName)
        {
            using (Settings.Transaction())
            {
                TentsScript?.SetNoolPositionPlayer();
                SaveAndLoad.SaveProgress(SaveKeys.StartPlayerPosition, SavePlayerPosition(point));
            }
        }
        else
        {
            MapScript.singleton?.PointStartBlockInfo?.Show();
        }
    }

    /// <summary>The place in the valley that a button of the world map stands for, as it is stored.</summary>
    public static string SavePlayerPosition(SceneObject point)
    {
        // To the centimetre: what the picture's rounding adds beyond that is noise, and would only clutter the save.
        Vector2 place = MapScript.singleton?.GetWorldPosition(point.LocalPosition.XY) ?? Vector2.Zero;
        return PositionText(new Vector2(MathF.Round(place.X, 2), MathF.Round(place.Y, 2)));
    }

    public void _OnButtonExitWithoutTent() => StartGame(Player);

    /// <summary>Opens the exit window, or closes it.</summary>
    public void ExitGameButton()
    {
        if (Exit is null || CharacterManager.MainCharacter is not { } character)
            return;

        if (character.Controller is { IsDriving: true })
        {
            ShowMessage(LeaveVehicleFirstWord);
            return;
        }

        MonologsScript.instance?.MonologsPlay(VoiceLines.Leaving);
        PrepareToLeave();
        Exit.Shown = !Exit.Shown;
        SaveCarPosition();
    }

    /// <summary>
    /// Stores where the vehicles stand as the way home opens, so that a game that ends there finds them as they were
    /// left. The world map owns those places and writes them itself, since the progress writer knows no such keys.
    /// </summary>
    public void SaveCarPosition()
    {
        if (MapScript.singleton is not { } map)
            return;

        SaveAndLoad.SetNeedSync(true);
        map.LeaveVehicles();
        Settings.Flush();
    }

    public void ExitGameAdTent()
    {
        PrepareToLeave();
        Exit?.Show();
    }

    public void SetTentsExit()
    {
        int tents = Settings.GetInt(MapID.Key(SaveKeys.TentValue));
        TentButton?.Shown = tents > 0;

        // The sentence is put together from raw words, because Arabic can only be turned round as a whole.
        string? line = tents > 0 ? Word(TentsBeforeWord) + tents.ToText() + Word(TentsAfterWord) : Word(NoTentsWord);
        LanguageScript.SetText(TentsExit, line);

        string? Word(int id) => LanguageScript.TranslationWords.GetValueOrDefault(id);
    }

    private void OnEscape()
    {
        // A window that closes on Escape has used the key up.
        if (Canvases.HasUsedShortcut)
            return;

        if (IsInDigView && CanLeaveDigView)
            _OnDigDeactivate(QuestScript.instance?.QuestionGoodOnCoin);
        else if (IsInDigView)
            return;
        else if (StartScene is { Shown: true })
            ExitGame();
        else if (CameraPlayer is { IsActive: true })
            ExitGameButton();
    }

    private void PrepareToLeave()
    {
        BackpackItem?.Hide();
        SetTentsExit();
        CharacterManager.MainCharacter?.Controller?.TryDeactivateDetector();
    }

    private Vector2 StoredStart()
    {
        if (StartArea is not { } area)
            return Vector2.Zero;

        string stored = Settings.GetText(MapID.Key(SaveKeys.StartPlayerPosition), "0;0");
        if (stored.Split(';').Select(NumberText.ToFloat).ToList() is [{ } x, { } z] && area.Contains(new Vector2(x, z)))
            return new Vector2(x, z);

        Log.Warning($"The stored start position \"{stored}\" is no place on the map; the outing starts at 0;0 instead.");
        return Vector2.Zero;
    }
}
