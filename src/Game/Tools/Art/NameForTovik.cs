using System.Text;

namespace Coilwalker.Game.Tools;

/// <summary>
/// An inventory of models and textures for the artists: each distinct model under <see cref="curModels"/>, described by
/// its mesh, materials, textures and shaders, gets one copy in a row under <see cref="secondUnic"/>, and the list is
/// logged as lines of a web page.
/// </summary>
public sealed class NameForTovik : Component
{
    private const string LineBreak = "<br>";

    public bool start { get; set; }

    public bool getNameToHTML { get; set; }

    public SceneObject? curModels { get; set; }

    public SceneObject? secondUnic { get; set; }

    public List<string> allNames { get; } = [];

    public List<Texture> allTextures { get; } = [];

    public string curName { get; private set; } = "";

    public string allNameForBlender { get; private set; } = "";

    public float z { get; private set; }

    /// <summary>The mesh's name, then " - material - texture (width) - shader" for its material, without the import's leftovers.</summary>
    public static string Describe(MeshVisual visual)
    {
        Material material = visual.Material;
        string texture = material.Texture is { } picture ? $"{picture.Name} ({((int)picture.Size.X).ToText()})" : "none (0)";
        string description = $"{visual.Mesh.Name} - {material.Name} - {texture} - {ShaderName(material)}";
        return description.Replace("Instance", "").Replace("() ", "").Replace(" - Mobile/Diffuse", "");
    }

    /// <summary>Our shaders are chosen by the material's kind and how it is lit.</summary>
    public static string ShaderName(Material material) => material switch
    {
        { IsUnlit: true } => "Unlit",
        { IsLitPerVertex: true } => "Lit/PerVertex",
        _ when material.GetType() != typeof(Material) => material.GetType().Name,
        _ => "Lit",
    };

    protected override void OnFrame()
    {
        if (start)
            TakeInventory();
        if (getNameToHTML)
            ListCopies();
    }

    private void TakeInventory()
    {
        (allNameForBlender, z) = ("", 0);
        allNames.Clear();
        allTextures.Clear();
        var list = new StringBuilder();
        foreach (SceneObject model in Models())
        {
            MeshVisual visual = model.Require<MeshVisual>();
            if (visual.Material.Texture is { } texture && !allTextures.Contains(texture))
                allTextures.Add(texture);
            curName = Describe(visual);
            if (allNames.Contains(curName))
                continue;

            allNames.Add(curName);
            list.Append(LineBreak).Append(curName);
            if (secondUnic is not null)
                Place(model);
        }

        allNameForBlender = list.ToString();
        Log.Info(allNameForBlender);
        start = false;
    }

    /// <summary>The children that are drawn, and for each that is not, its own children that are.</summary>
    private IEnumerable<SceneObject> Models()
    {
        foreach (SceneObject child in curModels?.Children.ToList() ?? [])
        {
            if (child.Get<MeshVisual>() is not null)
                yield return child;
            else
            {
                foreach (SceneObject grandchild in child.Children.Where(grandchild => grandchild.Get<MeshVisual>() is not null).ToList())
                    yield return grandchild;
            }
        }
    }

    private void Place(SceneObject model)
    {
        SceneObject copy = model.Duplicate();
        (copy.LocalPosition, copy.LocalRotation, copy.Name) = (new Vector3(0, 0, z), Quaternion.Identity, curName);
        copy.Spawn(secondUnic);
        z += 1;
    }

    private void ListCopies()
    {
        allNameForBlender = string.Concat((secondUnic?.Children ?? []).Select(copy => LineBreak + copy.Name));
        Log.Info(allNameForBlender);
        getNameToHTML = false;
    }
}
