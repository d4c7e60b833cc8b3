namespace Coilwalker.Game.Foundation;

/// <summary>Lets a button click through the speaker of the scene's central controller.</summary>
public sealed class ButtonClickSound : Component
{
    private const int Click = 0;

    public void _OnButtonClickSound() => MainScript.instance?.ButtonSound(Click);
}
