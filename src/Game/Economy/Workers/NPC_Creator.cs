namespace Coilwalker.Game.Economy;

/// <summary>
/// Puts the workers into the scene: in the valley those not hired yet, each at his place, with his icons; in the camp
/// those hired, each resting at his spot while he is not out on a job.
/// </summary>
public sealed class NPC_Creator : Component
{
    private const float OverheadHeight = 2.5f;
    private const float OverheadSize = 0.7f;

    /// <summary>The resting poses of the camp by worker index: the trigger and its "PoseNumber".</summary>
    public static IReadOnlyList<(string Trigger, int Pose)> Poses { get; } =
        [("Lying", 2), ("Sitting", 3), ("Standing", 2), ("Standing", 7), ("Lying", 1)];

    public static NPC_Creator? instance { get => field.OrNull(); private set; }

    /// <summary>The minimap's picture, which holds the icons; the scene's map lends its own when none is set.</summary>
    public SceneObject? parent { get; set; }

    public Template? iconTemplate { get; set; }

    /// <summary>By worker index.</summary>
    public List<CharacterParams> hiringCharacters { get; set; } = [];

    public List<CharacterParams> merchantsCharacters { get; set; } = [];

    public static string CharacterName(int i) => "<HiringCharacter_0" + i.ToText() + ">";

    public void HideNPCByIndx(int i) => Character(i)?.Hide();

    public void UnhideNPCByIndx(int i) => Character(i)?.Show();

    /// <summary>Puts hired worker i at his resting spot "Position_" + (i + 1), in his pose.</summary>
    public void InitNPCHomeSceneByIndx(int i)
    {
        if (Params(i) is not { prefName.Length: > 0 } entry || entry.template is null)
            return;

        if (Scenes.Find("Position_" + (i + 1).ToText()) is not { } spot)
        {
            Log.Error($"The camp has no resting spot Position_{(i + 1).ToText()} for worker {i.ToText()}.");
            return;
        }

        SceneObject figure = entry.template.Build();
        figure.Name = CharacterName(i);
        (figure.LocalPosition, figure.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var pose = figure.GetOrAdd<CC_Hiring_HomeScene>();
        (pose.pose, pose.poseNumber) = Poses[i];
        entry.character = figure.Spawn(spot);
    }

    /// <summary>Puts the icon of worker <paramref name="id"/> on the minimap, over his place.</summary>
    public void SetMapIcons(int id)
    {
        if (MapScript.singleton is not { } map)
        {
            Log.Warning("<color=red> MapScript missed, draw icon will not work</color>");
            return;
        }

        if (Params(id) is not { } entry || iconTemplate is null || (parent ?? map.MiniMap) is not { } holder)
            return;

        SceneObject icon = iconTemplate.Spawn(holder);
        icon.GetBelow<Picture>(includeHidden: true)?.Sprite = entry.mapIcon;
        icon.LocalPosition = map.GetMinimapPosition(entry.spawnPoint);

        // A map zoomed before the icon came keeps it at the size of the others.
        float zoom = map.MiniMap?.LocalScale.X ?? 1;
        icon.LocalScale = new Vector3(1 / zoom, 1 / zoom, 1);
    }

    /// <summary>
    /// Dresses a worker in his rigid gear, each item on its own socket. There is no skeleton to bind clothes to, and
    /// an id that yields no item is skipped.
    /// </summary>
    public static void EquipSet(SceneObject character, IEnumerable<string> ids)
    {
        var manager = character.GetOrAdd<EquipmentManager>();
        foreach (string id in ids.Where(id => id.Length > 0))
            manager.Equip(EquipmentCreator.CreateEquipmentFromBundle(id), equipAdditional: false);
    }

    /// <summary>A picture in the world over the character's head, that turns to the camera.</summary>
    public static void AddIconOverhead(Sprite? icon, SceneObject character) => character.AddChild(
        new SceneObject("Overhead_icon") { LocalPosition = Vector3.Up * OverheadHeight }.With(
            new SpriteVisual(icon) { Material = SpriteVisual.Unlit, Size = new Vector2(OverheadSize), Facing = SpriteFacing.Upright },
            new LookAtCamObject()));

    protected override void OnCreated() => instance = this;

    protected override void OnStart() =>
        StartRoutine(MainScript.instance is { itsMainGameScene: true } ? Outdoors() : AtHome());

    private CharacterParams? Params(int i) => i >= 0 && i < hiringCharacters.Count ? hiringCharacters[i] : null;

    private SceneObject? Character(int i) => Params(i)?.character.OrNull();

    private IEnumerable<Wait> Outdoors()
    {
        yield return Wait.Seconds(2);
        for (int i = 0; i < hiringCharacters.Count; i++)
        {
            CharacterParams entry = hiringCharacters[i];
            if (entry.prefName.Length == 0 || entry.template is null || WorkerKeys.IsHired(i))
                continue;

            SceneObject figure = entry.template.Build();
            figure.Name = CharacterName(i);
            (figure.LocalPosition, figure.LocalRotation) = (entry.spawnPoint, Quaternion.Around(Vector3.Up, entry.globalLookAngle));
            AddIconOverhead(entry.mapIcon, figure);
            figure.GetOrAdd<CC_Hiring>();
            figure.GetOrAdd<HiringManWorldMap>().indx = i;
            entry.character = figure.Spawn();
            SetMapIcons(i);
            EquipSet(entry.character, entry.equipmentSet);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> AtHome()
    {
        // Jobs that ended while the game was closed end first, so that their workers are not hidden at once; but a
        // time server that does not answer must not keep the idle ones away, so the wait is short.
        double latest = Clock.Time + 5;
        yield return Wait.Until(() => HiringDates.instance is not { allPersonsChecked: false } || Clock.Time > latest);
        for (int i = 0; i < hiringCharacters.Count; i++)
        {
            if (!WorkerKeys.IsHired(i))
                continue;

            InitNPCHomeSceneByIndx(i);
            yield return Wait.NextFrame;
            if (WorkerKeys.IsBusy(i))
                HideNPCByIndx(i);
        }
    }

    /// <summary>One worker's character, as the scene sets it up.</summary>
    public sealed class CharacterParams
    {
        public string personName { get; init; } = "";

        /// <summary>Empty for a worker without a character.</summary>
        public string prefName { get; init; } = "";

        public Vector3 spawnPoint { get; init; }

        /// <summary>Heading in degrees about the vertical.</summary>
        public float globalLookAngle { get; init; }

        public Sprite? mapIcon { get; init; }

        /// <summary>The figure to copy.</summary>
        public Template? template { get; init; }

        /// <summary>The figure made of it in this scene.</summary>
        public SceneObject? character { get; set; }

        public List<string> equipmentSet { get; init; } = [];
    }
}
