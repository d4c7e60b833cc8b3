namespace Coilwalker.Game.Tools;

/// <summary>
/// Jobs on the groups of laid-out finds in an authoring scene. Each runs in the frame its flag is set and clears it;
/// flags set together run in the order of this file.
/// </summary>
public sealed class EditorWork : Component
{
    public const int CopiesPerFind = 5;

    /// <summary>The parents of the groups.</summary>
    public SceneObject[] Coins { get; set; } = [];

    /// <summary>The group that most jobs work on.</summary>
    public int CurGroup { get; set; }

    /// <summary>The finds pool whose templates and holders <see cref="AddInMass"/> fills.</summary>
    public CoinsPool? coinsPool { get; set; }

    /// <summary>What <see cref="Rename"/> gives a find that has no look of its own.</summary>
    public Mesh? marker { get; set; }

    public int CoinsAll { get; private set; }

    public bool DeleteTrashOnCoins { get; set; }

    public bool CoinsCount { get; set; }

    public bool SetScriptStatus { get; set; }

    public bool SetParent { get; set; }

    public bool Rename { get; set; }

    public bool AddInMass { get; set; }

    public bool AddCoinsInGroup { get; set; }

    private IReadOnlyList<SceneObject> Current => Coins.ElementAtOrDefault(CurGroup)?.Children ?? [];

    protected override void OnFrame()
    {
        Run(DeleteTrashOnCoins, () => DeleteTrashOnCoins = false, RemoveEditorParts, "Закончили!");
        Run(CoinsCount, () => CoinsCount = false, Count, null);
        Run(SetScriptStatus, () => SetScriptStatus = false, AddTriggers, "Закончили!");
        Run(SetParent, () => SetParent = false, () => { }, "Закончили SetParent!");
        Run(Rename, () => Rename = false, AddLooks, "Закончили SetRename!");
        Run(AddInMass, () => AddInMass = false, FillPool, "Закончили SetAddInMass!");
        Run(AddCoinsInGroup, () => AddCoinsInGroup = false, CopyIntoHolders, "Закончили SetAddCoinsInGroup!");
    }

    private static void Run(bool isSet, Action clear, Action job, string? done)
    {
        if (!isSet)
            return;

        clear();
        job();
        if (done is not null)
            Log.Info(done);
    }

    /// <summary>Leaves only what the game needs of each find: its look, its box and its ground test go.</summary>
    private void RemoveEditorParts()
    {
        foreach (SceneObject find in Current)
        {
            foreach (Component part in find.Components.Where(part => part is MeshVisual or BoxCollider or EditorTrigger).ToList())
                part.DestroyNow();
        }
    }

    private void Count()
    {
        CoinsAll = 0;
        foreach (SceneObject group in Coins)
        {
            Log.Info($"{group.Name}: {group.Children.Count}");
            CoinsAll += group.Children.Count;
        }

        Log.Info("Всего: " + CoinsAll);
    }

    private void AddTriggers()
    {
        foreach (SceneObject find in Current)
            find.Add<EditorTrigger>();
    }

    private void AddLooks()
    {
        foreach (SceneObject find in Current.Where(find => find.Get<MeshVisual>() is null))
            find.Add(new MeshVisual(marker ?? Mesh.Quad));
    }

    /// <summary>Type n's template is the child of the first group named n, and its holder the child of the second named n.</summary>
    private void FillPool()
    {
        if (coinsPool is not { } pool || Coins.Length < 2)
            return;

        foreach (SceneObject child in Coins[0].Children)
        {
            if (child.Name.ToInt() is not (>= 0 and var type))
                continue;

            Template[] templates = pool.coinsTipeForInstant;
            if (templates.Length <= type)
                Array.Resize(ref templates, type + 1);
            SceneObject specimen = child;
            templates[type] = new Template(specimen.Duplicate);
            pool.coinsTipeForInstant = templates;
        }

        foreach (SceneObject child in Coins[1].Children)
        {
            if (child.Name.ToInt() is not (>= 0 and var type))
                continue;

            SceneObject[] holders = pool.coinsTipeForPool;
            if (holders.Length <= type)
                Array.Resize(ref holders, type + 1);
            holders[type] = child;
            pool.coinsTipeForPool = holders;
        }
    }

    private void CopyIntoHolders()
    {
        if (Coins.Length < 2)
            return;

        IReadOnlyList<SceneObject> finds = Coins[0].Children;
        IReadOnlyList<SceneObject> holders = Coins[1].Children;
        for (int index = 0; index < finds.Count && index < holders.Count; index++)
        {
            for (int copy = 0; copy < CopiesPerFind; copy++)
            {
                SceneObject made = finds[index].Duplicate();
                made.Name = finds[index].Name;
                made.LocalPosition = Vector3.Zero;
                made.Spawn(holders[index]);
            }
        }
    }
}
