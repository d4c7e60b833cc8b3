namespace Coilwalker.Game.Detecting;

/// <summary>Keeps its object level with the player by day, for what only sunlight shows. At night the object goes.</summary>
public sealed class DayShadowReceiver : Component
{
    private SceneObject? player;

    protected override void OnStart() => StartRoutine(FindPlayer());

    protected override void OnFrame()
    {
        if (player.Exists())
            Owner.Position = player.Position with { Y = Owner.Position.Y };
    }

    private IEnumerable<Wait> FindPlayer()
    {
        if (MainScript.instance is { Day: 0 })
        {
            Owner.Destroy();
            yield break;
        }

        while (player is null)
        {
            player = Scenes.FindTagged(Tags.Player);
            yield return Wait.Seconds(1);
        }
    }
}
