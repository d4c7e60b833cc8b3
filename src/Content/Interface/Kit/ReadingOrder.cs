namespace Coilwalker.Content.Interface;

/// <summary>Turns a row or a grid round while the language is read from the right.</summary>
public sealed class ReadingOrder : Component
{
    protected override void OnLateFrame()
    {
        bool fromTheRight = LanguageScript.IsRightToLeft;
        if (Owner.Get<GridLayout>() is { } grid)
            grid.IsReversed = fromTheRight;
        else
            Owner.Require<StackLayout>().IsReversed = fromTheRight;
    }
}
