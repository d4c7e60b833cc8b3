namespace Coilwalker.Game.Tools;

/// <summary>
/// The ground chunk of a cell scene: it takes its material and picture by its name, marks the old holes of its own cell,
/// and unloads its cell scene once the player is more than 40 metres away along either axis.
/// </summary>
public sealed class SetMaterial : Component
{
    public const string MaterialFolder = "Grid/materials/";
    public const string TextureFolder = "Grid/textures/";
    public const float Reach = 40;

    public SceneObject? playerPos { get; private set; }

    public void SetupMaterial()
    {
        if (Owner.Get<MeshVisual>() is not { } renderer)
            return;

        if (BundleResources.Load<Material>(MaterialFolder + Owner.Name) is { } material)
            renderer.Material = material;
        else
            Log.Warning($"The chunk {Owner.Name} has no material of its own.");

        if (Owner.Name.Split('_').ElementAtOrDefault(2) is { } look && BundleResources.Load<Texture>(TextureFolder + look) is { } picture)
            renderer.Material = renderer.Material with { Texture = picture };
    }

    /// <summary>Marks the holes under the key beneath this chunk.</summary>
    public void GetOldDigs(MainScript? mainScript, string name)
    {
        if (mainScript?.oldDig is not { } template)
            return;

        SceneObject marks = new SceneObject("OldDigs").Spawn(Owner);
        foreach (Vector2 hole in OldDigs.Read(name))
        {
            SceneObject mark = template.Copy(marks);
            mark.Position = hole.AtHeight(template.Position.Y);
            mark.Rotation = Quaternion.FromAngles(90, 0, 0);
            mark.Show();
        }
    }

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerable<Wait> SetUp()
    {
        SetupMaterial();
        yield return Wait.NextFrame;

        MainScript? main = Scenes.Find("Scripts")?.Get<MainScript>();
        playerPos = main?.Player;
        StartRoutine(Watch(main));
        yield return Wait.NextFrame;

        if (Settings.GetInt(OldDigs.ShownKey) == 1)
        {
            Vector3 at = Owner.Position;
            GetOldDigs(main, $"{((int)MathF.Round(at.X)).ToText()}_{((int)MathF.Round(at.Z)).ToText()}");
        }
    }

    private IEnumerable<Wait> Watch(MainScript? main)
    {
        while (true)
        {
            yield return Wait.Seconds(1);

            // A chunk may start before the character has been made.
            playerPos ??= main?.Player;
            if (playerPos.Exists() && (MathF.Abs(Owner.Position.X - playerPos.Position.X) > Reach || MathF.Abs(Owner.Position.Z - playerPos.Position.Z) > Reach)
                && Owner.Parent?.Name.Replace("(Clone)", "", StringComparison.Ordinal) is { } cell
                && Scenes.Loaded.FirstOrDefault(scene => scene.Name == cell) is { } loaded)
            {
                Scenes.Unload(loaded);
                yield break;
            }
        }
    }
}
