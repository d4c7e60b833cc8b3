namespace Coilwalker.Content.Valley;

/// <summary>The valley: its ground and everything that stands on it, with what stops the player and what lights up at night.</summary>
public sealed class ValleyScenery
{
    private ValleyScenery()
    {
        var props = new PropStage(ValleyLayout.Props, ValleyLayout.HeightAt);
        Lanterns = props.NightLights;
        Root = new SceneObject("Valley").With(Grounds.Valley(), props.Root, CropRows.Build(), Barriers.Build(), PropColliders.Build(props));
    }

    public SceneObject Root { get; }

    /// <summary>Lit windows and lamps. They lie within <see cref="Root"/>, hidden until the rules call for night.</summary>
    public SceneObject Lanterns { get; }

    /// <summary>Composes the layout and makes the models, so that <see cref="Build"/> is quick. Safe on any thread.</summary>
    public static void Prepare() =>
        Parallel.Invoke(CropRows.Prepare, () => Parallel.ForEach(Enum.GetValues<PropKind>(), kind => PropModels.VariantsOf(kind)));

    public static ValleyScenery Build() => new();
}
