namespace Coilwalker.Game.Characters;

// The gear that stands about the camp.
public sealed partial class CurItemActive
{
    /// <summary>1 while the player's tent is the one that a video has granted. Per map.</summary>
    public const string TentAdsKey = "TentAds";

    private const string TentPath = "Models/Tents/Tent";
    private const int FirstTentId = 400;

    /// <summary>Stands a detector on its coil.</summary>
    private static readonly Vector3 StandingAngles = new(90, 0, 0);

    /// <summary>The detector whose own coil is meant by <see cref="CurrentItem.OwnCoilId"/>.</summary>
    private Detector? _curDetectorOnScene;

    /// <summary>The detector's stand; its children are the places of the models, named by their ids.</summary>
    public SceneObject? DetectorsOnStartScene { get; set; }

    /// <summary>The places of the bags, named by their ids.</summary>
    public IReadOnlyList<SceneObject> BagsOnStartScene { get; set; } = [];

    public SceneObject? ShovelTemplateBack { get; set; }

    /// <summary>The tent that a video grants.</summary>
    public SceneObject? TentAds { get; set; }

    public void SetBag()
    {
        string place = CurrentItem.Bag.Id.ToText();
        foreach (SceneObject holder in BagsOnStartScene)
            Exhibit(holder, holder.Name == place ? CurrentItem.Bag.Create()?.Owner : null);
    }

    public void SetTent()
    {
        if (IsOutdoors)
            return;

        if (TentAds is null || Main.TentsScript?.TentOnStart is not { } tents)
        {
            Log.Error(
                "SetTent: TentAds or Tents is null — scene wiring is broken or models-tents bundle is missing from the build.");
            return;
        }

        TentAds.Shown = Settings.GetInt(MapID.Key(TentAdsKey)) == 1;
        tents.Shown = !TentAds.Shown && TentsScript.IsPitched;
        int id = Settings.GetInt(MapID.Key(SaveKeys.TentId));
        Exhibit(tents, tents.Shown ? (LoadTent(id) ?? LoadTent(FirstTentId))?.Build() : null);
    }

    private static Template? LoadTent(int id) => BundleResources.Load<Template>(TentPath + id.ToText());

    private void PutDetectorOnItsStand()
    {
        _curDetectorOnScene?.Owner.Destroy();
        _curDetectorOnScene = null;
        if (DetectorsOnStartScene?.Find(CurrentItem.Detector.Id.ToText()) is not { } place)
        {
            Outside.CrashReports.Note("SetDetector: curDetectorHomeScenePosition == null");
            return;
        }

        if (CurrentItem.Detector.Create() is not Detector detector)
        {
            Outside.CrashReports.Note("SetDetector: curDetectorHomeScene == null");
            return;
        }

        _curDetectorOnScene = detector;
        place.AddChild(detector.Owner).LocalAngles = StandingAngles;
    }
}
