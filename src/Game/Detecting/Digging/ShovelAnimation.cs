namespace Coilwalker.Game.Detecting;

/// <summary>Swings the dig view's shovel while a dig runs, and rests it when the dig is over.</summary>
public sealed class ShovelAnimation : Component
{
    /// <summary>The player's choice to see the spade at work; absent means yes.</summary>
    public const string ShownKey = SetupGame.RPEF_SHOVEL_ANIMATION;

    public Animator? anim { get; set; }

    /// <summary>The clods that the spade throws, which its motion shows and hides.</summary>
    public IReadOnlyList<SpriteVisual> spriteRenderers { get; private set; } = [];

    private static bool IsWanted => Settings.GetInt(ShownKey, 1) != 0;

    public void DigStart()
    {
        if (anim is not null && IsWanted)
            anim.Enabled = true;
    }

    public void DigEnd()
    {
        if (anim is null || !IsWanted)
            return;

        anim.Enabled = false;
        anim.Advance(0);
        anim.Rebind();
        _ShowSprites(false);
    }

    public void _ShowSprites(bool show)
    {
        foreach (SpriteVisual sprite in spriteRenderers)
            sprite.Enabled = show;
    }

    protected override void OnCreated()
    {
        Listen(() => MainScript.OnStartDig += DigStart, () => MainScript.OnStartDig -= DigStart);
        Listen(() => MainScript.OnFinishDig += DigEnd, () => MainScript.OnFinishDig -= DigEnd);
    }

    protected override void OnStart()
    {
        anim ??= Owner.Get<Animator>();
        spriteRenderers = [.. Owner.GetAllBelow<SpriteVisual>(includeHidden: true)];
    }

    protected override void OnEnabled()
    {
        // A dig that ended while the spade was put away had no one to rest it.
        if (MainScript.instance is not { IsDigging: true } && anim is { Enabled: true })
            DigEnd();
    }
}
