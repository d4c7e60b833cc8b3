namespace Coilwalker.Game.Controls;

/// <summary>Lets only a player who has a lamp use the button that sets out by night, and tells the others why not.</summary>
public sealed class FlashlightChecker : Component
{
    public const int ByNightWord = 49;
    public const int NeedsLampWord = 476;

    public required Button nightVisionButton { get; init; }

    public required Label nightVisionBtnText { get; init; }

    protected override void OnEnabled()
    {
        bool hasLamp = CurrentItem.Lamp.Id != CurrentItem.NoneId;
        nightVisionButton.Interactable = hasLamp;
        if (LanguageScript.singleton is { } words)
            LanguageScript.SetDecoratedText(nightVisionBtnText, words.GetTranslation(hasLamp ? ByNightWord : NeedsLampWord));
    }
}
