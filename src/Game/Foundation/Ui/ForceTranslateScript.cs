namespace Coilwalker.Game.Foundation;

/// <summary>Shows a word in the label of its object each time that is shown. It does not follow a change of language.</summary>
public sealed class ForceTranslateScript : Component
{
    private LanguageScript? langScript;

    public int textID { get; set; }

    protected override void OnCreated()
    {
        langScript = LanguageScript.singleton;
        if (langScript is null)
            Log.Error("language script not found");
    }

    protected override void OnEnabled()
    {
        if (langScript.Exists())
            LanguageScript.SetDecoratedText(Owner.Get<Label>(), langScript.GetTranslation(textID));
    }
}
