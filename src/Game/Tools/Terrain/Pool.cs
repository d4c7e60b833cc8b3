namespace Coilwalker.Game.Tools;

/// <summary>Pools of environment objects, one per object type, for the terrain pool. Its state is the game's only.</summary>
public static class Pool
{
    public const string Holder = "TerrainPool";

    public static Part[] pools { get; private set; } = [];

    public static void Initialize() => pools = [];

    public static void SetPoolsCount(int count) => pools = new Part[Math.Max(0, count)];

    public static void CreatePool(Template? template, string poolName, int index, int ID, int count, bool autoResize)
    {
        if (count <= 0 || pools.Length == 0 || poolName.Trim().Length == 0 || template is null || ID < 0 || index < 0 || index >= pools.Length)
            return;

        SceneObject holder = new SceneObject($"ID_{ID.ToText()}_{template.Specimen.Name}").Spawn(Scenes.Find(Holder));
        SceneObject[] objects = [.. Enumerable.Range(0, count).Select(_ => AddObject(template, template.Specimen.Name, ID, index, holder))];
        pools[index] = new Part { id = ID, name = poolName, objects = objects, resize = autoResize, parent = holder };
    }

    /// <summary>A hidden copy of the template, of that type, under the parent.</summary>
    public static SceneObject AddObject(Template template, string name, int ID, int index, SceneObject parent)
    {
        SceneObject copy = template.Build();
        copy.Name = name;
        copy.Shown = false;
        copy.Spawn(parent);
        copy.Get<PlacedObjectParameters>()?.typeID = ID;
        return copy;
    }

    public static SceneObject AddObject(Template template, string name, int index, SceneObject parent)
    {
        SceneObject copy = template.Build();
        copy.Name = name;
        copy.Shown = false;
        return copy.Spawn(parent);
    }

    /// <summary>A hidden object of the pool of that type, shown at the spot and on the tile; none when all are out.</summary>
    public static SceneObject? GetObject(int ID, Vector3 position, Quaternion rotation, Vector2 tile)
    {
        if (pools.FirstOrDefault(part => part?.id == ID) is not { } pool
            || pool.objects.FirstOrDefault(thing => thing.Exists() && !thing.Shown) is not { } free)
            return null;

        free.Position = position;
        free.Rotation = rotation;
        free.Get<PlacedObjectParameters>()?.terrainPart = tile;
        free.Show();
        return free;
    }

    /// <summary>Hides the shown objects whose tile lies outside the three by three tiles around (x, y).</summary>
    public static void DeactivateObject(int x, int y)
    {
        foreach (SceneObject thing in pools.Where(part => part is not null).SelectMany(part => part.objects))
        {
            if (thing.Exists() && thing.Shown && thing.Get<PlacedObjectParameters>() is { terrainPart: var tile }
                && (Math.Abs(tile.X - x) > 1 || Math.Abs(tile.Y - y) > 1))
                thing.Hide();
        }
    }

    public static void DestroyPool(string name)
    {
        if (pools.FirstOrDefault(part => part?.name == name) is not { } pool)
            return;

        pool.parent?.Destroy();
        Log.Info(" Уничтожен пул: " + name);
    }

    public static void DestroyPool(int name) => DestroyPool(name.ToText());

    public sealed class Part
    {
        public int id { get; init; }

        public string name { get; init; } = "";

        public SceneObject[] objects { get; init; } = [];

        public bool resize { get; init; }

        public SceneObject? parent { get; init; }
    }
}
