namespace Coilwalker.Game.Foundation;

/// <summary>Lets its object survive scene loads. Of all objects with this component, only the first of the run does.</summary>
public sealed class KeepAcrossScenes : Component
{
    private static KeepAcrossScenes? instance;

    protected override void OnCreated() => instance = this.KeepFirst(instance);
}
