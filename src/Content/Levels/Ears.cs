namespace Coilwalker.Content.Levels;

/// <summary>
/// Hears from where the player stands, with the camera's left and right. It is not on the camera, which hangs high
/// above the ground and is switched off in the dig view.
/// </summary>
internal sealed class Ears : Component
{
    protected override void OnLateFrame()
    {
        if (CharacterManager.MainCharacter is { } player)
            Owner.Position = player.Owner.Position;
        if (Camera.Main is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}
