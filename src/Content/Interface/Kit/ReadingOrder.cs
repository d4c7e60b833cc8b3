namespace Coilwalker.Content.Interface;

/// <summary>Turns a row round while the language is read from the right.</summary>
public sealed class ReadingOrder : Component
{
    protected override void OnLateFrame() => Owner.Require<StackLayout>().IsReversed = LanguageScript.curLanguage == "AR";
}
