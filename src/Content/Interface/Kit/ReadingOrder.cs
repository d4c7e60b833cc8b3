namespace Coilwalker.Content.Interface;

/// <summary>Turns a row or a grid round while the language is read from the right: as it is shown, and when the language changes.</summary>
public sealed class ReadingOrder : Component
{
    protected override void OnCreated() => Listen(
        () => LanguageScript.onLanguageChanged += TurnForTheLanguage,
        () => LanguageScript.onLanguageChanged -= TurnForTheLanguage);

    protected override void OnEnabled() => Turn();

    private void TurnForTheLanguage(SceneObject scripts) => Turn();

    private void Turn()
    {
        bool fromTheRight = LanguageScript.IsRightToLeft;
        if (Owner.Get<GridLayout>() is { } grid)
            grid.IsReversed = fromTheRight;
        else
            Owner.Require<StackLayout>().IsReversed = fromTheRight;
    }
}
