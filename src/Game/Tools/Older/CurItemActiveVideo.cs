namespace Coilwalker.Game.Tools;

/// <summary>
/// The set for filming the game's promotional videos, in place of the scene's current items: it dresses the digger in
/// his best and then shows the gear one model after another on a timer, pinpointers, bags, detectors, shovels and lamps,
/// each from the older family of model paths. The last model of each kind stays in place.
/// </summary>
public sealed partial class CurItemActiveVideo : Component
{
    public const int BaseHat = 800, BaseJacket = 900, BasePants = 1000, BaseShoes = 1100;
    public const int BestHat = 808, BestJacket = 908, BestPants = 1008, BestShoes = 1108;

    /// <summary>The seconds after the last model before the demonstration ends.</summary>
    public const float Afterwards = 3;

    /// <summary>The pose on the back, among the positions of detectors and shovels.</summary>
    private const int OnTheBack = 6;

    private static readonly (int Start, int End, Action<CurItemActiveVideo, int> Show)[] Phases =
    [
        (600, 602, (video, id) => video.SetPinpointer(id)),
        (301, 306, (video, id) => video.SetBag(id)),
        (0, 16, (video, id) => video.SetDetector(id)),
        (1200, 1204, (video, id) => video.SetShovels(id)),
        (700, 705, (video, id) => video.SetLamp(id)),
    ];

    public MainScript? MainScript { get; set; }

    public SceneObject? DetectorsOnStartScene { get; set; }

    public SceneObject? DetectorsOnBack { get; set; }

    public SceneObject? DetectorsInHand { get; set; }

    public SceneObject? ShovelOnBack { get; set; }

    /// <summary>Taken from the tents' component as the camp starts.</summary>
    public SceneObject? Tents { get; private set; }

    public SceneObject? CoilDetector { get; set; }

    public SceneObject? BagTemplate { get; set; }

    public SceneObject? ShovelTemplateHand { get; set; }

    public SceneObject? ShovelTemplateBack { get; set; }

    public SceneObject? PinpointerTemplate { get; set; }

    public SceneObject? PinpointerTemplate2 { get; set; }

    public SceneObject? LampTemplate { get; set; }

    /// <summary>The digger's clothes: the hat, jacket, trousers and shoes are his own models in this game.</summary>
    public EquipmentManager? Clothes { get; set; }

    public SoundSource? SoundNightVision { get; private set; }

    public SoundClip? AudioNightVision { get; set; }

    public IReadOnlyList<SceneObject> NightVision { get; set; } = [];

    public IReadOnlyList<SceneObject> ShovelsPositions { get; set; } = [];

    public IReadOnlyList<SceneObject> DetectorsPositions { get; set; } = [];

    /// <summary>One for each bag, from bag 300 on.</summary>
    public IReadOnlyList<SceneObject> BagsOnStartScene { get; set; } = [];

    /// <summary>The first and last id of the kind that is being shown.</summary>
    public int idModelStart { get; private set; }

    public int idModelEnd { get; private set; }

    /// <summary>The seconds that each model is shown for.</summary>
    public float timeWait { get; set; } = 1;

    private bool IsOutdoors => MainScript?.itsMainGameScene ?? false;

    protected override void OnStart()
    {
        SoundNightVision = Owner.GetOrAdd<SoundSource>();
        if (!IsOutdoors)
        {
            Tents = MainScript?.TentsScript?.TentOnStart;
            SetTent();
        }

        SetHat(BaseHat);
        SetJacket(BaseJacket);
        SetPant(BasePants);
        SetShoes(BaseShoes);
        StartRoutine(PersonDemo());
    }

    public void SetHat(int id) => Dress<Hat>(CurrentItem.Hat, id, BaseHat, equipAdditional: false);

    public void SetJacket(int id) => Dress<Jacket>(CurrentItem.Jacket, id, BaseJacket);

    public void SetPant(int id) => Dress<Pants>(CurrentItem.Pant, id, BasePants);

    public void SetShoes(int id) => Dress<Shoes>(CurrentItem.Shoes, id, BaseShoes);

    public void SetTent()
    {
        if (Tents is null)
            return;

        int id = Settings.GetInt(MapID.Key(SaveKeys.TentId));
        RemoveChild(Tents, 0);
        Add(Tents, OlderModels.Load(OlderModels.Tent(id), OlderModels.Tent(OlderModels.FirstTent)));
    }

    private IEnumerable<Wait> PersonDemo()
    {
        SetHat(BestHat);
        SetJacket(BestJacket);
        SetPant(BestPants);
        SetShoes(BestShoes);
        foreach ((int start, int end, Action<CurItemActiveVideo, int> show) in Phases)
        {
            (idModelStart, idModelEnd) = (start, end);
            for (int id = start; id <= end; id++)
            {
                show(this, id);
                yield return Wait.Seconds(timeWait);
            }
        }

        yield return Wait.Seconds(Afterwards);
    }

    /// <summary>A garment of that id, or of the kind's first when there is none such.</summary>
    private void Dress<T>(CurrentItem kind, int id, int baseId, bool equipAdditional = true)
        where T : VisualEquipment
    {
        string veid = kind.VeidOf(id);
        if (Veid.Parse(veid) is null)
            veid = kind.VeidOf(baseId);
        Clothes?.Replace<T>(veid, equipAdditional);
    }
}
