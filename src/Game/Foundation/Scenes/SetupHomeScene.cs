namespace Coilwalker.Game.Foundation;

/// <summary>Whether the camp is dressed for the winter holidays.</summary>
public enum HomeSceneMode
{
    standart,
    winter,
}

/// <summary>Adds what a scene takes from the bundles: the extras of its map or season, and the picture of the map.</summary>
public sealed class SetupHomeScene : Component
{
    public const string WinterAddOnPath = "AddScenes/homeScene_Winter";
    public const string CampAddOnPath = "AddObjectsToHomeScene/homeScene";
    public const string OutdoorAddOnPath = "AddObjectsToMainScene/mainScene";
    public const string OnlineAddOnPath = "AddScenes/onlineScene";
    public const string MapImagePath = "MapImages/mapmini";

    /// <summary>The last day before the winter season.</summary>
    public DateOnly StartDate { get; init; }

    /// <summary>The first day after the winter season.</summary>
    public DateOnly EndDate { get; init; }

    public bool onlineScene { get; init; }

    public Picture? mapImage { get; set; }

    /// <summary>Says that the other maps are not there yet.</summary>
    public SceneObject? comingSoon { get; set; }

    /// <summary>The ids of the maps that are open.</summary>
    public IReadOnlyList<string> mapOpened { get; init; } = ["0"];

    public HomeSceneMode mode { get; private set; }

    public void LoadingMap(int loadMap) => comingSoon?.Show();

    public void BuyMap(int idbuyMap, int price) => comingSoon?.Show();

    protected override void OnCreated()
    {
        bool isOutdoors = Owner.Require<MainScript>().itsMainGameScene;
        var today = DateOnly.FromDateTime(Clock.Now);
        mode = !isOutdoors && today > StartDate && today < EndDate ? HomeSceneMode.winter : HomeSceneMode.standart;

        string addOn = isOutdoors ? MapID.Key(onlineScene ? OnlineAddOnPath : OutdoorAddOnPath)
            : mode == HomeSceneMode.winter ? WinterAddOnPath
            : MapID.Key(CampAddOnPath);
        BundleResources.Load<Template>(addOn)?.Spawn();
        if (mode == HomeSceneMode.winter)
            Owner.Get<WinterManager>()?.Enabled = true;

        if (mapImage is not null && BundleResources.Load<Sprite>(MapID.Key(MapImagePath)) is { } map)
            mapImage.Sprite = map;
    }
}
