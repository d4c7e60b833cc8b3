namespace Coilwalker.Game.Seasons;

/// <summary>Lays the spring event's finds, which are set in the scene, around the player as the finds pool moves.</summary>
public sealed class EasterControllerSpawn : Component
{
    public SceneObject? playerPos { get; private set; }

    /// <summary>Find objects whose values, the event's name included, are set in the scene; named by their type.</summary>
    public IReadOnlyList<SceneObject> EventFinds { get; set; } = [];

    /// <summary>One per entry of <see cref="EventFinds"/>.</summary>
    public IReadOnlyList<SceneObject> EventFindsPool { get; set; } = [];

    protected override void OnCreated()
    {
        Listen(() => CoinsPool.OnFindsPool += SpawnEventFinds, () => CoinsPool.OnFindsPool -= SpawnEventFinds);
    }

    private void SpawnEventFinds(Vector2 centre)
    {
        if (!playerPos.Exists())
            playerPos = Scenes.Find(CharacterManager.WalkerName);
        if (playerPos.Exists())
            StartRoutine(CleareOldFinds(centre));
    }

    private IEnumerable<Wait> CleareOldFinds(Vector2 centre)
    {
        yield return Wait.For(EventFindPlacing.HideFarFinds(EventFindsPool, playerPos));
        EventFindPlacing.SpawnNewFinds(EventFinds, EventFindsPool, centre.X, centre.Y);
    }
}
