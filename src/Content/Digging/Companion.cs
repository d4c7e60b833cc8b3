namespace Coilwalker.Content.Digging;

/// <summary>
/// Shows another object for exactly as long as its own is shown. A canvas has to lie at the root of the scene, so the
/// dig view's controls cannot simply hang under the dig camera.
/// </summary>
internal sealed class Companion : Component
{
    public required SceneObject Other { get; init; }

    protected override void OnEnabled() => Other.Show();

    protected override void OnDisabled() => Other.Hide();
}
