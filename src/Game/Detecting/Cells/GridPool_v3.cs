namespace Coilwalker.Game.Detecting;

/// <summary>
/// Follows the player from cell to cell of the world and marks the old holes of the nine cells around him, one cell a
/// frame. A hole is marked once in a scene however often its cell comes round again.
/// </summary>
public sealed class GridPool_v3 : Component
{
    private readonly List<string> getCurGrids = [];

    /// <summary>How many holes of each registry key are marked already; new ones are appended, so the rest are new.</summary>
    private readonly Dictionary<string, int> _marked = [];

    private Vector2 centerPosition = new(1, 1);

    public static GridPool_v3? instance { get => field.OrNull(); private set; }

    public SceneObject? Player { get; private set; }

    /// <summary>What the marks are copied from; the controller's when not given.</summary>
    public SceneObject? oldDig { get; set; }

    public int playerX { get; private set; }

    public int playerZ { get; private set; }

    /// <summary>True until the character is there, and while the marks of a new neighbourhood are being placed.</summary>
    public bool GridBuildProcess { get; private set; } = true;

    public bool showOldDig { get; private set; } = true;

    /// <summary>The holes that this tracker has marked.</summary>
    public int MarkCount => _marked.Values.Sum();

    public void StartGetGids()
    {
        GridBuildProcess = true;
        SetTestGrid(new WorldCell(playerX, playerZ));
    }

    /// <summary>Marks the holes of one registry key that are not marked yet.</summary>
    public void GetOldDigs(string name)
    {
        if ((oldDig ?? MainScript.instance?.oldDig) is not { } template)
            return;

        List<Vector2> holes = [.. OldDigs.Read(name)];
        for (int index = _marked.GetValueOrDefault(name); index < holes.Count; index++)
        {
            SceneObject mark = template.Copy(Owner);
            mark.Position = holes[index].AtHeight(template.Position.Y);
            mark.Rotation = Quaternion.FromAngles(90, 0, 0);
            mark.Show();
        }

        _marked[name] = Math.Max(holes.Count, _marked.GetValueOrDefault(name));
    }

    protected override void OnCreated()
    {
        instance = this;
        CharacterManager.OnMainCharacterCreated += GetCharacterObject;
        showOldDig = Settings.GetInt(OldDigs.ShownKey, 1) == 1;
    }

    protected override void OnFrame()
    {
        if (!showOldDig || !Player.Exists() || GridBuildProcess)
            return;

        var cell = WorldCell.At(Player.Position.XZ);
        var centre = new Vector2(cell.X, cell.Z);
        if (Vector2.DistanceSquared(centre, centerPosition) < 1e-10f)
            return;

        centerPosition = centre;
        (playerX, playerZ) = (cell.X, cell.Z);
        GridBuildProcess = true;
        SetTestGrid(cell);
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    private void GetCharacterObject(SceneObject characterObj)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        Player = characterObj;
        GridBuildProcess = false;
    }

    private void SetTestGrid(WorldCell centre)
    {
        getCurGrids.Clear();
        getCurGrids.AddRange(centre.Neighbourhood.Select(cell => MapID.Key(cell.Key)));
        StopRoutines();
        StartRoutine(Placement());
    }

    private IEnumerable<Wait> Placement()
    {
        foreach (string key in getCurGrids.ToList())
        {
            yield return Wait.NextFrame;
            GetOldDigs(key);
        }

        GridBuildProcess = false;
    }
}
