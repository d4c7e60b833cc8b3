namespace Coilwalker.Game.Tools;

// The gear that the demonstration shows: out in the valley the digger carries it, in the camp it stands about him.
public sealed partial class CurItemActiveVideo
{
    /// <summary>The detector and the coil's share in what the two detectors of the scene can do.</summary>
    public float DetectorDepth { get; private set; }

    public float DetectorError { get; private set; }

    public float CoilDepth { get; private set; }

    public float CoilError { get; private set; }

    public float DetectorDepthCur { get; private set; }

    public float DetectorErrorCur { get; private set; }

    public SceneObject? ButtonPinpointer { get; set; }

    /// <summary>The picture of the shovel in the dig view, out in the valley.</summary>
    public SpriteVisual? ShovelSpriteCur { get; set; }

    public void SetDetector(int id)
    {
        if (IsOutdoors)
        {
            if (DetectorsOnBack is { Children.Count: > 1 })
            {
                RemoveChild(DetectorsOnBack, 1);
                RemoveChild(DetectorsInHand, 1);
            }

            Add(DetectorsOnBack, DetectorModel(id));
            Add(DetectorsInHand, DetectorModel(id));
        }
        else
        {
            if (DetectorsOnStartScene is { Children.Count: > 1 })
                RemoveChild(DetectorsOnStartScene, 1);
            Add(DetectorsOnStartScene, DetectorModel(id));
        }

        TakePose(DetectorsOnBack, DetectorsPositions);
    }

    /// <summary>Puts the stored coil on the detectors that are shown, or brings back the detector's own.</summary>
    public void SetCoil()
    {
        SceneObject?[] mounts = IsOutdoors
            ? [CoilMount(DetectorsOnBack), CoilMount(DetectorsInHand)]
            : [CoilMount(DetectorsOnStartScene)];
        foreach (SceneObject? mount in mounts)
            RemoveChild(mount, 1);
        RemoveChild(CoilDetector, 0);

        int id = Settings.GetInt(MapID.Key(SaveKeys.CoilId));
        bool isOwn = id == CurrentItem.OwnCoilId;
        foreach (SceneObject? mount in mounts)
        {
            mount?.Children.FirstOrDefault()?.Shown = isOwn;
            if (!isOwn)
                Add(mount, OlderModels.Load(OlderModels.Coil(id)));
        }

        if (isOwn && IsOutdoors)
            StartRoutine(CreateCoilOnDetector());
        else if (!isOwn && IsOutdoors)
            Add(CoilDetector, OlderModels.Load(OlderModels.Coil(id)));

        SetResultParametersDetector();
    }

    /// <summary>The reach and error that the detector has with its coil, for both detectors of the scene.</summary>
    public void SetResultParametersDetector()
    {
        DetectorDepth = Settings.GetFloat(MapID.Key(SaveKeys.DetectorDepth));
        DetectorError = Settings.GetFloat(MapID.Key(SaveKeys.DetectorError));
        CoilDepth = Settings.GetFloat(MapID.Key(SaveKeys.CoilDepth));
        CoilError = Settings.GetFloat(MapID.Key(SaveKeys.CoilError));
        (DetectorDepthCur, DetectorErrorCur) = CurItemActive.EffectiveParameters();
        foreach (MetalDetectorScript? detector in MainScript?.SaveAndLoad.MetalDetector ?? [])
        {
            detector?.DetectorDepth = DetectorDepthCur;
            detector?.DetectorError = DetectorErrorCur;
        }
    }

    public void SetBag(int id)
    {
        RemoveChild(BagTemplate, 0);
        Add(BagTemplate, OlderModels.Load(OlderModels.Bag(id), OlderModels.Bag(OlderModels.FirstBag)));
        if (IsOutdoors)
            return;

        foreach ((int index, SceneObject bag) in BagsOnStartScene.Index())
            bag.Shown = index == id - OlderModels.FirstBag;
    }

    public void SetShovels(int id)
    {
        foreach (SceneObject? holder in new[] { ShovelTemplateHand, ShovelTemplateBack })
        {
            foreach (SceneObject previous in holder?.Children ?? [])
                previous.Destroy();
            Add(holder, OlderModels.Load(OlderModels.Shovel(id), OlderModels.Shovel(OlderModels.FirstShovel)));
        }

        TakePose(ShovelOnBack, ShovelsPositions);
        if (IsOutdoors && ShovelSpriteCur is { } picture && BundleResources.Load<Sprite>(OlderModels.ShovelIcon(id)) is { } icon)
            picture.Sprite = icon;
    }

    public void SetPinpointer(int id)
    {
        if (PinpointerTemplate is { Children.Count: > 0 })
        {
            RemoveChild(PinpointerTemplate, 0);
            RemoveChild(PinpointerTemplate2, 0);
        }

        string fallback = OlderModels.Pinpointer(OlderModels.FirstPinpointer);
        Add(PinpointerTemplate, OlderModels.Load(OlderModels.Pinpointer(id), fallback));
        Add(PinpointerTemplate2, OlderModels.Load(OlderModels.Pinpointer(id), fallback));
        ButtonPinpointer?.Shown = Settings.GetInt(MapID.Key(SaveKeys.PinpointerId)) > 0;
    }

    /// <summary>A second after the detector's own coil is back, the dig view gets a copy of the one in the hands.</summary>
    private IEnumerable<Wait> CreateCoilOnDetector()
    {
        yield return Wait.Seconds(1);
        if (CoilMount(DetectorsInHand)?.Children.FirstOrDefault() is not { } coil || CoilDetector is null)
            yield break;

        SceneObject copy = coil.Copy(CoilDetector);
        foreach (MeshVisual visual in copy.GetAllBelow<MeshVisual>(includeHidden: true))
        {
            visual.CastsShadow = false;
            visual.Material = visual.Material with { ReceivesShadows = false };
        }
    }

    private static SceneObject? DetectorModel(int id) =>
        OlderModels.Load(OlderModels.Detector(id), OlderModels.Detector(CurrentItem.Detector.DefaultId));

    /// <summary>Where a coil goes on the detector that a mount shows last.</summary>
    private static SceneObject? CoilMount(SceneObject? detectors) =>
        detectors?.Children.LastOrDefault(child => child.Exists())?.Find(Sockets.Coil);

    private static void TakePose(SceneObject? target, IReadOnlyList<SceneObject> poses)
    {
        if (target is null || poses.ElementAtOrDefault(OnTheBack) is not { } pose)
            return;

        target.LocalPosition = pose.LocalPosition;
        target.LocalRotation = pose.LocalRotation;
    }

    private static void RemoveChild(SceneObject? holder, int index) => holder?.Children.ElementAtOrDefault(index)?.Destroy();

    /// <summary>Shows a model at the mount's own place; the gear's rules do not come along, as nobody wears it.</summary>
    private static void Add(SceneObject? holder, SceneObject? model)
    {
        if (model is not null)
            holder?.AddChild(model);
    }
}
