/*
 * Builds a developer scene in which buttons run the mesh merging and the texture atlas on a
 * dressed digger and a crate. Build lays out the scene and the buttons, and Dress puts on the
 * clothes once the scene starts. Both share one list of items, which the atlas buttons work on.
 * The atlas has an order: prepare the optimiser, give the items blocks, then draw from the atlas;
 * saving needs an atlas that has been generated.
 */
using Coilwalker.Content.People;
using SkiaSharp;
using Shapes = Coilwalker.Content.Modelling.Shapes;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The digger in his first outfit, with a crate at his feet, for the two ways of drawing him in fewer calls: merging
/// his bent clothes into one mesh per material (also keys 9 and 0 with <c>--developer</c>), and a texture atlas.
/// </summary>
public static class ArtToolsScene
{
    public const string Name = "ArtTools";

    /// <summary>
    /// Prepare is the digger's own asset preparation, since Build and Dress use his skeleton and
    /// garments.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(Name, Build) { Prepare = DiggerAssets.Prepare };

    /// <summary>The blocks of the character's atlas, stocked as the data asset that the optimiser loads.</summary>
    public static SceneObject Generator() => new SceneObject("agen_CharacterAtlasGenerator_00").With(new EquipmentAtlasGenerator
    {
        AtlasSize = new Vector2(1024, 1024),
        AtlasParts =
        [
            new AtlasPart { atlasPartItemType = nameof(MeshEquipment), startUVPosition = new(0, 0), pixelSize = new(512, 512) },
            new AtlasPart { atlasPartItemType = nameof(Jacket), startUVPosition = new(512, 0), pixelSize = new(512, 512) },
            new AtlasPart { atlasPartItemType = nameof(Hat), startUVPosition = new(0, 512), pixelSize = new(256, 256) },
        ],
    });

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Art tools", new Vector3(0.4f, 1.3f, -3.4f), new Vector3(8, -6, 0));
        var optimiser = new EquipmentMeshOptimazer();
        SceneObject digger = DiggerSkeleton.Build().With(optimiser);
        digger.LocalAngles = new Vector3(0, 180, 0);
        // Empty while the buttons are made and filled by Dress at the start. The buttons' lambdas
        // capture this same list, so it must be added to, not replaced.
        List<VisualEquipment> items = [];
        SceneObject crate = Crate();
        digger.Add(new DeveloperStart { act = () => Dress(digger, crate, items) });

        bench.Button("InitializeController", "Prepare the optimiser", optimiser.InitializeController)
            .Button("Combine", "Merge the clothes  (9)", EquipmentMeshOptimazer.CombineCharacterEquipment)
            .Button("Decombine", "Undo the merge  (0)", EquipmentMeshOptimazer.DecombineCharacterEquipment)
            .Button("ConnectToAtlas", "Give the items blocks", () => Connect(optimiser, items))
            .Button("ApplyAtlas", "Draw from the atlas", () => optimiser.ApplyAtlasConnection(items))
            .Button("RestoreFromAtlas", "Draw from their own", () => optimiser.RestorOriginalFromAtlas(items))
            .Button("SaveAtlas", "Save the atlas", () => Save(optimiser))
            .Button("DebugMeshBones", "Log a bent item's bones", () => LogBones(items))
            .Button("InitObjects", "List the digger's parts", () => ListParts(digger))
            .Button("SetupSkeleton", "Mark his skeleton", () => CharacterTemplateImporter.SetupSkeletonParametrs(digger.Find("Skeleton")!));
        bench.Scripts.Root.Add(new DebugKeyboardJoystickHandle());
        bench.Add(
            new SceneObject("Floor") { LocalPosition = new Vector3(0, -0.05f, 0) }
                .With(new MeshVisual(Shapes.Box(8, 0.1f, 8).Paint(Color.Hex(0x8E8A7C)).ToMesh())),
            digger,
            crate);
        return bench.Build();
    }

    /// <summary>
    /// Dresses the digger and notes each item's own mesh, material and texture, the originals that
    /// drawing from the atlas departs from and restoring goes back to.
    /// </summary>
    private static void Dress(SceneObject digger, SceneObject crate, List<VisualEquipment> items)
    {
        // The controller is set up before the first garment, because each item links itself as
        // soon as it is parented.
        digger.Require<VisualEquimpmentController>().InitializeController();
        foreach (Garment garment in DiggerAssets.FirstOutfit)
        {
            // Putting on is parenting: the item links itself as it comes under the digger.
            SceneObject worn = garment.Build().Spawn();
            // Without the world pose kept, the garment's local pose now counts from the digger, so
            // it turns with him.
            worn.SetParent(digger, keepWorldPose: false);
            VisualEquipment item = worn.Require<VisualEquipment>();
            MeshVisual visual = worn.Require<MeshVisual>();
            item.OriginalMesh = visual.Mesh;
            item.OriginalMaterial = visual.Material;
            item.OriginalTexture = Checker(garment.TypeKey == Garment.HatKey ? SKColors.SteelBlue : SKColors.IndianRed, 32);
            items.Add(item);
        }

        // The crate joins the list without being parented to the digger, so the atlas buttons
        // treat it like the clothes although he does not wear it.
        VisualEquipment box = crate.Require<VisualEquipment>();
        box.OriginalMesh = crate.Require<MeshVisual>().Mesh;
        box.OriginalMaterial = Material.Default;
        box.OriginalTexture = Checker(SKColors.Goldenrod, 64);
        items.Add(box);
    }

    /// <summary>The bones are bound once the clothes are on, so the probe goes onto the first bent item then.</summary>
    private static void LogBones(List<VisualEquipment> items)
    {
        // Picks the first item whose object has a SkinnedVisual. GetOrAdd keeps one probe on that
        // object, so a second press adds no other.
        if (items.Select(item => item.Owner).FirstOrDefault(worn => worn.Get<SkinnedVisual>() is not null) is { } bent)
            bent.GetOrAdd<DebugMeshBones>();
        else
            Log.Warning("The digger wears nothing bent yet.");
    }

    /// <summary>The importer lists the parts as it starts, and again on each later press.</summary>
    private static void ListParts(SceneObject digger)
    {
        // The first press only adds the importer, which lists the parts by itself; calling
        // InitObjects as well would list them twice.
        if (digger.Get<CharacterTemplateImporter>() is { } importer)
            importer.InitObjects(digger);
        else
            digger.Add(new CharacterTemplateImporter());
    }

    private static void Connect(EquipmentMeshOptimazer optimiser, List<VisualEquipment> items)
    {
        // The generators come from preparing the optimiser, so before that the list is empty and
        // the items are left as they are.
        if (optimiser.atlasGenerators.FirstOrDefault() is not { } generator)
        {
            Log.Warning("Prepare the optimiser first: it loads the atlas's blocks.");
            return;
        }

        // Each press asks for every item's block again and overwrites the one it had.
        foreach (VisualEquipment item in items)
            item.AtlasPart = generator.TryConnectToAtlas(item);
    }

    private static void Save(EquipmentMeshOptimazer optimiser)
    {
        // Matches only when there is a generator and its atlas texture has been made; either one
        // missing leads to the warning.
        if (optimiser.atlasGenerators.FirstOrDefault() is { GeneratedAtlasTexture: { } atlas } generator)
            generator.SaveTexture(atlas);
        else
            Log.Warning("There is no atlas yet to save.");
    }

    /// <summary>A plain rigid item: its texture coordinates are its front view, so a picture shows on it whole.</summary>
    private static SceneObject Crate()
    {
        Mesh shape = Shapes.Box(0.5f, 0.4f, 0.4f).Paint(Color.White).ToMesh();
        // The texture coordinates are each point's place within these bounds: the left edge gives
        // 0, the middle 0.5 and the right edge 1, and likewise upwards. Depth is left out, so
        // points that differ only in Z share a coordinate. A shape with no width or height would
        // divide by zero.
        Bounds bounds = shape.Bounds;
        var mesh = new Mesh
        {
            Positions = shape.Positions,
            Normals = shape.Normals,
            Colors = shape.Colors,
            Finishes = shape.Finishes,
            Indices = shape.Indices,
            Uvs = [.. shape.Positions.Select(point => new Vector2(
                (point.X - bounds.Min.X) / bounds.Size.X, (point.Y - bounds.Min.Y) / bounds.Size.Y))],
        };
        return new SceneObject("pref_Crate_00") { LocalPosition = new Vector3(0.8f, 0.2f, 0.3f), LocalAngles = new Vector3(0, 20, 0) }
            .With(new MeshVisual(mesh), new MeshEquipment());
    }

    /// <summary>
    /// Draws a white square of 256 pixels with coloured fields, as many to a side as asked for.
    /// </summary>
    internal static Texture Checker(SKColor colour, int squares)
    {
        const int side = 256;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Clear(SKColors.White);
        using var paint = new SKPaint { Color = colour };
        // With 32 squares a field is 8 pixels wide, with 64 it is 4. The cast keeps the fraction
        // for counts that do not divide 256.
        float square = (float)side / squares;
        for (int row = 0; row < squares; row++)
        {
            // Even rows colour columns 0, 2, 4 and odd rows 1, 3, 5, which makes the checks
            // alternate.
            for (int column = row % 2; column < squares; column += 2)
                surface.Canvas.DrawRect(column * square, row * square, square, square, paint);
        }

        // The snapshot is an image of its own, so the texture outlives the surface that is
        // disposed of here.
        return new Texture(surface.Snapshot()) { Name = "t_Checker" + squares.ToText() };
    }
}
