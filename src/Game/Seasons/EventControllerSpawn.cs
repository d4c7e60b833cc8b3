namespace Coilwalker.Game.Seasons;

/// <summary>
/// While an event runs, lays a few of its finds around the player each time the finds pool moves its centre, and hides
/// those left behind. Hidden copies are used again before new ones are made.
/// </summary>
public sealed class EventControllerSpawn : Component
{
    /// <summary>A find left further away than this, squared, is hidden when the pool moves on.</summary>
    public const float FarSquared = 10;

    public const float Reach = 15;

    /// <summary>Where the source objects wait, out of everybody's way.</summary>
    public static readonly Vector2 Aside = new(999, 999);

    /// <summary>Stamped on every find that this spawner makes.</summary>
    public EventName eventName { get; set; }

    public SceneObject? playerPos { get; private set; }

    /// <summary>Carries a <see cref="CoinScript"/> and the look of an event find.</summary>
    public Template? EventFindTemplate { get; set; }

    public SceneObject? findsParent { get; private set; }

    public SceneObject? poolsParent { get; private set; }

    /// <summary>One per type of the event's finds, in its order, named by the type.</summary>
    public List<SceneObject> EventFinds { get; } = [];

    /// <summary>Beside <see cref="EventFinds"/>: the placed copies of each.</summary>
    public List<SceneObject> EventFindsPool { get; } = [];

    private bool creating;

    public void SetEventName(EventName name) => eventName = name;

    public void PlayerFind() => playerPos = Scenes.Find(CharacterManager.WalkerName);

    public void SpawnEventFinds(float x, float z)
    {
        if (findsParent is null)
        {
            if (!creating)
            {
                creating = true;
                Log.Info("INIT");
                StartRoutine(CreateFindsIE(x, z));
            }

            return;
        }

        if (!playerPos.Exists())
            PlayerFind();
        if (playerPos.Exists())
            StartRoutine(CleareOldFinds(x, z));
    }

    protected override void OnCreated()
    {
        Listen(() => CoinsPool.OnFindsPool += OnFindsPool, () => CoinsPool.OnFindsPool -= OnFindsPool);
    }

    private void OnFindsPool(Vector2 centre) => SpawnEventFinds(centre.X, centre.Y);

    private SceneObject CreateParent(string name) => new SceneObject(name) { LocalPosition = Vector3.Zero }.Spawn(Owner);

    private IEnumerable<Wait> CreateFindsIE(float x, float z)
    {
        SceneObject finds = CreateParent("Finds"), pools = CreateParent("Pools");
        foreach (int id in EventManagerMain.instance?.EventData.eventFinds ?? [])
        {
            if (EventFindTemplate?.Build() is { } source)
            {
                source.Name = id.ToText();
                Stamp(source.Require<CoinScript>(), id);
                float height = source.LocalPosition.Y;
                source.Spawn(finds);
                source.Position = new Vector3(Aside.X, height, Aside.Y);
                source.Rotation = Quaternion.Identity;
                EventFinds.Add(source);
            }

            yield return Wait.NextFrame;
        }

        foreach (SceneObject source in EventFinds)
        {
            EventFindsPool.Add(new SceneObject(source.Name).Spawn(pools));
            yield return Wait.NextFrame;
        }

        (findsParent, poolsParent) = (finds, pools);
        SpawnEventFinds(x, z);
    }

    private void Stamp(CoinScript find, int id)
    {
        find.id = id;
        find.Material = WholeValue(id, "Material");
        find.Depth = WholeValue(id, "Depth");
        find.EventName = eventName;
    }

    /// <summary>An event's finds take whole numbers only; anything else in the table is taken as 0.</summary>
    private static int WholeValue(int id, string attribute)
    {
        string text = XMLItems.xml.getCoinsData("Coin" + id.ToText() + attribute);
        if (text.ToInt() is { } value)
            return value;

        Log.Warning($"The {attribute} of the event find {id.ToText()} is '{text}', not a whole number; it is taken as 0.");
        return 0;
    }

    private IEnumerable<Wait> CleareOldFinds(float x, float z)
    {
        yield return Wait.For(EventFindPlacing.HideFarFinds(EventFindsPool, playerPos));
        EventFindPlacing.SpawnNewFinds(EventFinds, EventFindsPool, x, z);
    }

}

/// <summary>What the spawners of event finds share: hiding the finds left behind and laying out a new batch.</summary>
public static class EventFindPlacing
{
    /// <summary>One find a frame, and one more frame after each pool.</summary>
    public static IEnumerable<Wait> HideFarFinds(IReadOnlyList<SceneObject> pools, SceneObject? player)
    {
        foreach (SceneObject pool in pools.ToList())
        {
            foreach (SceneObject find in pool.Children.ToList())
            {
                if (player.Exists() && find.Exists() && Vector3.DistanceSquared(player.Position, find.Position) > EventControllerSpawn.FarSquared)
                    find.Hide();
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Four or five finds within reach of the centre, at height 0.</summary>
    public static void SpawnNewFinds(IReadOnlyList<SceneObject> finds, IReadOnlyList<SceneObject> pools, float x, float z)
    {
        int batch = Chance.Whole(4, 5);
        for (int index = 0; index < batch; index++)
        {
            if (GetRandomObject(finds, pools) is not { } find)
                continue;

            Vector2 spot = Chance.InDisc(1);
            find.Position = new Vector3(x + EventControllerSpawn.Reach * spot.X, 0, z + EventControllerSpawn.Reach * spot.Y);
        }
    }

    /// <summary>A hidden copy from a pool chosen at random, or else a new one.</summary>
    public static SceneObject? GetRandomObject(IReadOnlyList<SceneObject> finds, IReadOnlyList<SceneObject> pools)
    {
        if (finds.Count == 0 || pools.Count < finds.Count)
        {
            Log.Error("EventFinds is EMPTY!");
            return null;
        }

        int index = Chance.Index(finds.Count);
        SceneObject pool = pools[index];
        SceneObject find = GetFindFromPool(pool) ?? finds[index].Copy(pool);
        find.SetParent(pool, keepWorldPose: false);
        find.Show();
        return find;
    }

    public static SceneObject? GetFindFromPool(SceneObject pool) => pool.Children.FirstOrDefault(find => !find.Shown);
}
