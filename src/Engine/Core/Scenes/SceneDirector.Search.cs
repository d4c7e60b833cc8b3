namespace Coilwalker.Engine.Core;

// These searches walk every loaded scene: they are for wiring things up, not for every frame.
public sealed partial class SceneDirector
{
    public IEnumerable<SceneObject> Roots => _loaded.Append(Lasting).SelectMany(scene => scene.Roots);

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => Objects().FirstOrDefault(node => node.Name == name);

    public SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(node => node.HasTag(tag));

    public IReadOnlyList<SceneObject> FindAllTagged(string tag) => [.. Objects().Where(node => node.HasTag(tag))];

    public T? Find<T>(bool includeHidden = false)
        where T : class => Components<T>(includeHidden).FirstOrDefault();

    public IReadOnlyList<T> FindAll<T>(bool includeHidden = false)
        where T : class => [.. Components<T>(includeHidden)];

    private IEnumerable<SceneObject> Objects(bool includeHidden = false) =>
        Roots.Where(root => includeHidden || root.Shown).SelectMany(root => root.Tree(includeHidden));

    private IEnumerable<T> Components<T>(bool includeHidden) =>
        Objects(includeHidden).SelectMany(node => node.Components).OfType<T>();
}
