namespace Coilwalker.Game.Foundation;

/// <summary>Gives a picture its sprite from the bundles, which may not be ready when the scene is built.</summary>
public sealed class SpritesLoaderForUI : Component
{
    public bool LoadInAwake { get; init; }

    public bool LoadInOnEnable { get; init; }

    public bool LoadInStart { get; init; }

    public required string urlToLoading { get; init; }

    /// <summary>Without one, the picture on this object.</summary>
    public Picture? image { get; set; }

    public void LoadSprite()
    {
        image ??= Owner.Get<Picture>();
        image?.Sprite ??= BundleResources.Load<Sprite>(urlToLoading);
    }

    protected override void OnCreated() => LoadIf(LoadInAwake);

    protected override void OnEnabled() => LoadIf(LoadInOnEnable);

    protected override void OnStart() => LoadIf(LoadInStart);

    private void LoadIf(bool isDue)
    {
        if (isDue)
            LoadSprite();
    }
}
