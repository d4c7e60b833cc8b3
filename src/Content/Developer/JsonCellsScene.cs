using System.Text.Json;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The earlier world of JSON cells: scenery is built around a walker from one list of placed objects per 25-metre
/// cell. One neighbouring cell has no file, and one record names a template that does not exist; both are logged.
/// </summary>
public static class JsonCellsScene
{
    public const string Name = "JsonCells";

    private static readonly (string Name, Func<Shape> Look)[] Objects =
    [
        ("Birch", () => Shapes.Cylinder(0.18f, 3.2f, 8).Paint(Color.Hex(0xE8E4DA))
            + Shapes.Ellipsoid(1.2f, 1.7f, 1.2f, 10).Paint(Color.Hex(0x6E9A45)).Move(0, 3.4f, 0)),
        ("Rock", () => Shapes.Boulder().Paint(Color.Hex(0x8B877D)).Move(0, 0.3f, 0)),
        ("Haybale", () => Shapes.Cylinder(0.7f, 1.2f, 14).Paint(Color.Hex(0xD9B75E))),
    ];

    /// <summary>The cells that have a file: all around the start but the one to the east.</summary>
    private static readonly WorldCell[] Cells =
    [
        new(-25, 25), new(0, 25), new(25, 25), new(-25, 0), new(0, 0), new(-25, -25), new(0, -25), new(25, -25),
        new(50, 0), new(50, 25), new(0, 50),
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    public static void Stock(AssetLibrary assets)
    {
        foreach ((string name, Func<Shape> look) in Objects)
            assets.Bundled.AddTemplate(GridPool_v2.TemplateFolder + name, () => new SceneObject(name).With(new MeshVisual(look().ToMesh())));
        foreach (WorldCell cell in Cells)
        {
            string name = GridPool_v2.CellName(cell);
            assets.Bundled.Add(GridPool_v2.CellFolder + name, () => new TextAsset(name, CellFile(cell)));
        }
    }

    /// <summary>A few objects spread over the cell, the same each time for the same cell.</summary>
    private static string CellFile(WorldCell cell)
    {
        var dice = new Dice((cell.X * 7919L) + cell.Z);
        List<ObjectDTO> records = [];
        for (int index = 0; index < 6; index++)
        {
            records.Add(new ObjectDTO
            {
                Name = index == 5 && cell == new WorldCell(0, 0) ? "Windmill" : dice.Pick(Objects).Name,
                Position = [cell.X + dice.Spread(11), 0, cell.Z + dice.Spread(11)],
                Rotation = Quaternion.FromAngles(0, dice.Between(0, 360), 0) is var turn ? [turn.X, turn.Y, turn.Z, turn.W] : [],
                Scale = [1, 0.8f + dice.Between(0, 0.5f), 1],
                ParentName = GridPool_v2.CellName(cell),
            });
        }

        return JsonSerializer.Serialize(records);
    }

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("JSON cells", new Vector3(0, 38, -38), new Vector3(45, 0, 0));
        SceneObject walker = new SceneObject("Walker") { Tag = Tags.Player }
            .With(new MeshVisual(Shapes.Cylinder(0.5f, 1.8f).Paint(Palette.Red).ToMesh()));
        var cells = new GridPool_v2 { Player = walker };
        bench.Button("WalkEast", "Walk a cell east", () => Walk(walker, bench.Camera, new Vector3(WorldCell.Size, 0, 0)))
            .Button("WalkNorth", "Walk a cell north", () => Walk(walker, bench.Camera, new Vector3(0, 0, WorldCell.Size)))
            .Button("WalkWest", "Walk a cell west", () => Walk(walker, bench.Camera, new Vector3(-WorldCell.Size, 0, 0)))
            .Button("StartGetGids", "Build around again", cells.StartGetGids);
        bench.Add(
            new SceneObject("Ground") { LocalPosition = new Vector3(0, -0.1f, 0) }
                .With(new MeshVisual(Shapes.Box(150, 0.2f, 150).Paint(Color.Hex(0x86A05A)).ToMesh()) { CastsShadow = false }),
            new SceneObject("Cells").With(cells),
            walker);
        return bench.Build();
    }

    private static void Walk(SceneObject walker, SceneObject camera, Vector3 step)
    {
        walker.Position += step;
        camera.Position += step;
    }
}
