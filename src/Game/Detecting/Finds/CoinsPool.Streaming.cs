namespace Coilwalker.Game.Detecting;

public sealed partial class CoinsPool
{
    /// <summary>The pool follows the player on a grid of this step, and holds the finds within one step of its centre.</summary>
    private const float Step = 5;

    private readonly HashSet<FindRow> _placedRows = [];
    private SceneObject? Player;
    private Detector? detector;
    private Vector2? centerPosition;
    private bool processAdd;

    /// <summary>The result of a read that waits to be placed.</summary>
    private List<BuriedFind>? _arrived;

    /// <summary>The pool has a new centre and is about to read the finds around it.</summary>
    public static event Action<Vector2>? OnFindsPool;

    /// <summary>The objects that one read has placed; there may be none.</summary>
    public static event Action<List<SceneObject>>? OnNewCoinsGenerated;

    /// <summary>The parent of the finds that are in the ground.</summary>
    public SceneObject? coinsOnScene { get; set; }

    /// <summary>By find type.</summary>
    public Template[] coinsTipeForInstant { get; set; } = [];

    /// <summary>By find type, the parents of the objects that wait to be used again.</summary>
    public SceneObject[] coinsTipeForPool { get; set; } = [];

    protected override void OnFrame()
    {
        if (!Player.Exists() || detector.OrNull() is not { IsOn: true } || processAdd)
            return;

        if (_arrived is { } finds)
        {
            _arrived = null;
            AddCoinsToScene(finds);
        }
        else if (UpdatePlayerPosition(Player) is var centre && centre != centerPosition)
        {
            HandleNewCenterPosition(centre);
        }
    }

    private static Vector2 UpdatePlayerPosition(SceneObject player) => Vector2.Round(player.Position.XZ / Step) * Step;

    private static Rect BoxAround(Vector2 centre) => Rect.Between(centre - new Vector2(Step), centre + new Vector2(Step));

    /// <summary>After one step along an axis only the half of the box ahead is new.</summary>
    private static Rect Uncovered(Vector2 centre, Vector2? move)
    {
        Rect box = BoxAround(centre);
        return move is { } step && step.Length() == Step
            ? Rect.Between(box.Min + Vector2.Max(step, Vector2.Zero), box.Max + Vector2.Min(step, Vector2.Zero))
            : box;
    }

    private void GetCharacterObject(SceneObject characterObj)
    {
        Player = characterObj;
        detector = characterObj.Get<EquipmentManager>()?.GetPrimary<Detector>();
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
    }

    private void HandleNewCenterPosition(Vector2 centre)
    {
        Rect area = Uncovered(centre, centre - centerPosition);
        centerPosition = centre;
        OnFindsPool?.Invoke(centre);

        processAdd = true;
        Jobs.Run(() => ReadOnWorker(area), finds => (_arrived, processAdd) = (finds, false));
    }

    private List<BuriedFind>? ReadOnWorker(Rect area)
    {
        try
        {
            return GetCoins(area);
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the pool has to hear back, or it would never read again.
            Log.Error("Error in GetCoins: " + failure.Message);
            return null;
        }
    }

    private void AddCoinsToScene(List<BuriedFind> finds)
    {
        List<SceneObject> batch = [];
        foreach (BuriedFind find in finds)
        {
            if (_placedRows.Contains(find.Row) || TakeObject(find.Type) is not { } curCoin)
                continue;

            curCoin.SetParent(coinsOnScene);
            curCoin.Position = find.Position.AtHeight();
            curCoin.Require<CoinScript>().idGlobal = find.Row.Id;
            curCoin.Show();
            _placedRows.Add(find.Row);
            batch.Add(curCoin);
        }

        OnNewCoinsGenerated?.Invoke(batch);
        ClearCoinOnBack();
    }

    private SceneObject? TakeObject(int type)
    {
        if (coinsTipeForPool.ElementAtOrDefault(type) is not { } holder)
            return null;
        if (holder.Children is [var spare, ..])
            return spare;

        SceneObject? fresh = coinsTipeForInstant.ElementAtOrDefault(type)?.Build();
        fresh?.Name = type.ToText();
        return fresh;
    }

    private void ClearCoinOnBack()
    {
        IReadOnlyList<SceneObject> placed = coinsOnScene?.Children ?? [];
        for (int index = placed.Count - 1; index >= 0; index--)
        {
            // Measured from the centre that was read: the player may have stepped on since, and may step back.
            SceneObject find = placed[index];
            Vector2 offset = Vector2.Abs(find.Position.XZ - centerPosition.GetValueOrDefault());
            if (offset.X <= Step && offset.Y <= Step)
                continue;

            if (coinsTipeForPool.ElementAtOrDefault(find.Name.ToInt() ?? -1) is { } holder)
            {
                _placedRows.Remove(find.Require<CoinScript>().Row);
                find.SetParent(holder);
            }
            else
            {
                Log.Warning("Invalid pool index for coin: " + find.Name);
            }
        }
    }
}
