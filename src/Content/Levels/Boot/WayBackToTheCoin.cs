using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Levels;

/// <summary>
/// Soft chevrons on the meadow at the digger's feet that point back to the lost coin once he has wandered off, and fade
/// from the picture as he comes back. They are painted like the first quest's arrow, and stay out of the dig view.
/// </summary>
public sealed class WayBackToTheCoin : Component
{
    /// <summary>Farther than this from the coin, the way back is shown; the digger starts a little nearer.</summary>
    public const float FarOff = 9;

    /// <summary>Nearer than this, it goes again; a little less than <see cref="FarOff"/>, so that it does not flicker at the edge.</summary>
    public const float Near = 6;

    public required SceneObject Coin { get; init; }

    public required SceneObject Arrow { get; init; }

    private SceneObject? player;

    /// <summary>The chevrons, a step ahead of the digger and turned to the coin.</summary>
    public static SceneObject Build(SceneObject coin)
    {
        SceneObject arrow = new SceneObject("WayBack") { Shown = false }.With(
            new SceneObject("Chevrons") { LocalPosition = new Vector3(0, 0.04f, 1.8f), Layer = Layers.Plants }.With(new SpriteVisual(Skins.GuideChevrons)
            {
                Facing = SpriteFacing.Flat, Material = SpriteVisual.Unlit, Size = new Vector2(1.4f), Color = MapScript.MainHelpColor with { A = 0.9f },
            }));
        return new SceneObject("WayBackToTheCoin").With(arrow).With(new WayBackToTheCoin { Coin = coin, Arrow = arrow });
    }

    protected override void OnCreated() => CharacterManager.OnMainCharacterCreated += Follow;

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= Follow;

    protected override void OnLateFrame()
    {
        // Once the coin is dug up there is nothing to come back to.
        if (!player.Exists() || Coin.IsDestroyed || !Coin.IsActive)
        {
            Arrow.Shown = false;
            return;
        }

        Vector3 coin = Coin.Position with { Y = player.Position.Y };
        float distance = Vector2.Distance(player.Position.XZ, coin.XZ);
        Arrow.Shown = distance > (Arrow.Shown ? Near : FarOff);
        if (!Arrow.Shown)
            return;

        Arrow.Position = player.Position;
        Arrow.LookAt(coin);
    }

    private void Follow(SceneObject character) => player = character;
}
