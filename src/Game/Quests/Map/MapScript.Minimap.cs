namespace Coilwalker.Game.Quests;

// The minimap of the outdoor scene: the player, the quest givers and the vehicles on the picture.
public sealed partial class MapScript
{
    public const string SmallScaleLabel = "2X";
    public const string LargeScaleLabel = "1X";

    /// <summary>The picture of the valley that the markers lie on.</summary>
    public SceneObject? MiniMap { get; set; }

    /// <summary>The caption of the button that doubles the map.</summary>
    public Label? MapScaleText { get; set; }

    /// <summary>Points up, north, when the player faces north.</summary>
    public SceneObject? PlayerMiniMap { get; set; }

    /// <summary>The giver of the current main quest. Its child 0 holds the quest's glyph.</summary>
    public SceneObject? QuestMainMiniMap { get; set; }

    /// <summary>The markers of the side quests' people, each named by its quest key.</summary>
    public SceneObject? addQuests { get; set; }

    /// <summary>The first is the marker of every vehicle.</summary>
    public IReadOnlyList<Sprite> CarMiniMapSprite { get; set; } = [];

    /// <summary>The markers of <see cref="CarReal"/>, in the same order.</summary>
    public IReadOnlyList<SceneObject?> CarMiniMap { get; private set; } = [];

    public IReadOnlyList<SceneObject> CarReal { get; private set; } = [];

    public Template? CarTemplate { get; set; }

    /// <summary>A side quest's marker; its child 0 shows how far the quest has come.</summary>
    public Template? addQuestTemplate { get; set; }

    /// <summary>The main giver's marker while the quest is open, taken and found.</summary>
    public IReadOnlyList<Sprite> questStatus { get; set; } = [];

    /// <summary>A side quest's marker while it is offered, taken and found.</summary>
    public IReadOnlyList<Sprite> questStatusAdd { get; set; } = [];

    public SceneObject? vehiclesMiniMap { get; set; }

    /// <summary>Moves the markers of the player and the vehicles; called every frame while the map is open.</summary>
    public void SetPlayerOnMiniMap()
    {
        if (PlayerMiniMap is not null && MainScript?.Player is { } player)
        {
            PlayerMiniMap.LocalPosition = GetMinimapPosition(player.Position);
            PlayerMiniMap.LocalAngles = new Vector3(0, 0, -player.LocalAngles.Y);
        }

        if (QuestScript.instance is { QuestsPoints: { } points, QuestPerson: { } giver })
            SetQuestMainOnMiniMap(points.Children.Count, giver.Position, (QuestGlyphs.Open, QuestGlyphs.Found));
        SetCars();
    }

    /// <summary>What the giver's marker says: a quest to take, and a find to bring back.</summary>
    public static class QuestGlyphs
    {
        public const string Open = "!";
        public const string Found = "?";
    }

    /// <summary>Puts the main quest's giver on the map with the glyph of its state; hides it when the quests are done.</summary>
    /// <param name="questPoints">How many places the quests are given at.</param>
    /// <param name="glyphs">What the giver's marker says while the quest is open and once its find is dug up.</param>
    public void SetQuestMainOnMiniMap(int questPoints, Vector3 giver, (string Open, string Found) glyphs)
    {
        if (QuestMainMiniMap is null)
            return;

        if (Settings.GetInt(MapID.Key(SaveKeys.QuestNumber)) >= questPoints)
        {
            QuestMainMiniMap.Hide();
            return;
        }

        QuestMainMiniMap.Show();
        QuestMainMiniMap.LocalPosition = GetMinimapPosition(giver);
        int status = Settings.GetInt(MapID.Key(SaveKeys.QuestStatus));
        if (status is < 0 or > 2)
            return;

        QuestMainMiniMap.Get<Picture>()?.Sprite = questStatus.ElementAtOrDefault(status);
        QuestMainMiniMap.Children.FirstOrDefault()?.GetBelow<Label>(includeHidden: true)?.Text =
            status switch { 0 => glyphs.Open, 2 => glyphs.Found, _ => "" };
    }

    /// <summary>Puts the marker of a side quest's person on the map, or moves it, and shows its state.</summary>
    public void SetAddQuestOnMiniMap(float x, float z, string name, int state)
    {
        if (addQuests is null || MiniMap is null)
            return;

        SceneObject? marker = addQuests.Children.FirstOrDefault(child => child.Name == name);
        if (marker is null && addQuestTemplate is not null)
            marker = addQuestTemplate.Spawn(addQuests);
        if (marker is null)
            return;

        marker.SetParent(addQuests, keepWorldPose: false);
        marker.LocalPosition = GetMinimapPosition(x, 0, z);
        marker.Name = name;
        if (state is >= 0 and <= 2 && marker.Children.FirstOrDefault()?.Get<Picture>() is { } picture)
            picture.Sprite = questStatusAdd.ElementAtOrDefault(state);
        marker.LocalScale = Vector3.One;
        marker.Show();
    }

    /// <summary>Moves each vehicle's marker to its vehicle.</summary>
    public void SetCars()
    {
        if (MapPoint.Count == 0 || WorldPoint.Count == 0)
            return;

        for (int i = 0; i < CarReal.Count && i < CarMiniMap.Count; i++)
        {
            if (CarReal[i].Exists() && CarMiniMap[i] is { } marker && marker.Exists())
                marker.LocalPosition = GetMinimapPosition(CarReal[i].Position);
        }
    }

    /// <summary>Gives each vehicle under <see cref="cars"/> a marker of its own.</summary>
    public void SetCarsPosition() => StartRoutine(MarkVehicles());

    /// <summary>Doubles the map, or brings it back to its whole size.</summary>
    public void SetMapScale()
    {
        if (MiniMap is null)
            return;

        if (MiniMap.LocalScale.X != 1)
        {
            MiniMap.LocalScale = Vector3.One;
            MiniMap.LocalPosition = Vector3.Zero;
            MapScaleText?.Text = SmallScaleLabel;
        }
        else
        {
            MiniMap.LocalScale = new Vector3(2, 2, 1);
            MapScaleText?.Text = LargeScaleLabel;
        }
    }

    private IEnumerable<Wait> MarkVehicles()
    {
        foreach (SceneObject marker in vehiclesMiniMap?.Children ?? [])
            marker.Destroy();
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.EndOfFrame;

        List<SceneObject?> markers = [];
        foreach (SceneObject vehicle in CarReal)
        {
            SceneObject? marker = vehiclesMiniMap is null ? null : CarTemplate?.Spawn(vehiclesMiniMap);
            marker?.Name = vehicle.Name;
            marker?.Get<Picture>()?.Sprite = CarMiniMapSprite.FirstOrDefault();
            marker?.Show();
            markers.Add(marker);
        }

        CarMiniMap = markers;
        SetCars();
        showBayedVehiclesProcess = false;
    }
}
