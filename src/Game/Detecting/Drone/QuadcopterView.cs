namespace Coilwalker.Game.Detecting;

/// <summary>Puts the model of the owned drone into its body. Without a model the drone flies unseen.</summary>
public sealed class QuadcopterView : Component
{
    public const string ModelFolder = "Models/Quadcopters/Quadcopter";

    /// <summary>The parent of the model.</summary>
    public SceneObject? quadcopterBody { get; set; }

    protected override void OnStart()
    {
        int id = Settings.GetInt(SaveKeys.QuadcopterId);
        if (id == 0 || quadcopterBody is null)
            return;

        if (BundleResources.Load<Template>(ModelFolder + id.ToText()) is { } model)
            model.Spawn(quadcopterBody);
        else
            Log.Warning($"There is no model of the drone {id.ToText()}; it flies unseen.");
    }
}
