namespace Coilwalker.Game.Tools;

/// <summary>Wipes the whole save as its object is made, for starting a developer scene's run as a new player.</summary>
public sealed class StoredSettingsScript : Component
{
    protected override void OnCreated()
    {
        if (!StoredSettingsEditor.MayRewrite())
            return;

        Settings.DeleteAll();
        Settings.Flush();
        Log.Info("Every stored setting is deleted.");
    }
}
