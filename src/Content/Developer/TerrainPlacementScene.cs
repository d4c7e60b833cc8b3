/*
 * Assembles a test bench for the tile pool and the placing tool, with buttons that drive both by
 * hand. Stock registers the environment templates under the tool's folder, and the tool's list of
 * templates is what the pick button steps through. Build shares one terrain object between the
 * pool and the tool, and one "Placed" object as the tool's container and parent. The walk buttons
 * move the player and camera by whole tiles, while the last two buttons act on the pile and the
 * fence through the components that their makers hand out.
 */
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The earlier outdoor world of tiles that follow the player, and the tool that lays environment objects on it and
/// writes them to "TerrainPosition.xml", which the tiles then show from their pools.
/// </summary>
public static partial class TerrainPlacementScene
{
    public const string Name = "TerrainPlacement";

    /// <summary>
    /// The pool's part size, the tile's mesh and trigger, and the walking step all use this, so
    /// they change together. A map side of 500 holds ten tiles.
    /// </summary>
    private const int Tile = 50;
    private const float MapSide = 500;

    /// <summary>
    /// The parts are functions and not finished objects, so that every object made from a template
    /// gets parts of its own; one part cannot hang under two parents.
    /// </summary>
    private static readonly (string Name, int Type, Func<SceneObject[]> Parts)[] Environment =
    [
        ("Pine", 1, () => [Part("Trunk", Shapes.Cylinder(0.25f, 2, 8).Paint(Color.Hex(0x6B4A2F))),
            Part("Crown", Shapes.Cone(1.6f, 4.5f, 0, 10).Paint(Color.Hex(0x2F5D3A)).Move(0, 1.5f, 0))]),
        ("Stone", 2, () => [Part("Stone", Shapes.Boulder().Paint(Color.Hex(0x8A8A82)))]),
        ("Bush", 3, () => [Part("Bush", Shapes.Ellipsoid(1.1f, 0.8f, 1.1f, 10).Paint(Color.Hex(0x4E7A3A)).Move(0, 0.5f, 0)),
            Part("Sprig", Shapes.Ellipsoid(0.6f, 0.5f, 0.6f, 8).Paint(Color.Hex(0x5E8C44)).Move(0.8f, 0.4f, 0.3f))]),
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build);

    /// <summary>The environment templates, in the folder that the tool and the pool list.</summary>
    public static void Stock(AssetLibrary assets)
    {
        foreach ((string name, int type, Func<SceneObject[]> parts) in Environment)
        {
            assets.Bundled.AddTemplate(RaycastPlacing.TemplateFolder + name, () =>
                new SceneObject(name).With(new PlacedObjectParameters { typeID = type }).With(parts()));
        }
    }

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Terrain and placement", new Vector3(0, 70, -45), new Vector3(58, 0, 0));
        SceneObject player = new SceneObject("Player") { Tag = Tags.Player, LocalPosition = new Vector3(25, 0, 25) }
            .With(new PhysicsBody { IsKinematic = true }, new SphereCollider { Radius = 0.5f, Centre = Vector3.UnitY }, new MeshVisual(Shapes.Cylinder(0.5f, 1.8f).Paint(Palette.Red).ToMesh()));
        // The camera is shifted by the player's start, from (0, 70, -45) to (25, 70, -20), so it
        // looks at the player from the same offset as it would at the origin.
        bench.Camera.LocalPosition += player.LocalPosition;

        var pool = new TerrainPool { pref = new Template(TerrainTile), terrainPartWidth = Tile, terrainPartHeight = Tile, mapWidth = MapSide, mapHeight = MapSide, poolsSize = 12 };
        SceneObject placed = new("Placed");
        SceneObject terrain = new SceneObject(Pool.Holder).With(pool);
        var tool = new RaycastPlacing { terrainPool = terrain, objectContainer = placed, placedParent = placed };
        var pointer = new PlacementPointer { tool = tool };
        SceneObject placing = new SceneObject("RaycastPlacing").With(tool, pointer);
        // Starts before the first index, so that the first press picks template 0. The button's
        // lambda captures it, which keeps the count between presses.
        int chosen = -1;
        SceneObject pile = Pile(out EvironmentParam gathering);
        SceneObject fence = Fence(out HelperRCColliderDestroy clearing);

        bench.Button("SelectObject", "Pick the next template", () =>
            {
                // The list is read anew at each press, and the remainder keeps the index within it
                // even if its length has changed. Three templates give 0, 1, 2, 0. An empty list
                // clears the pick and leaves the count alone, which also avoids a division by
                // zero.
                List<Template> templates = RaycastPlacing.Templates();
                tool.selectedTemplate = templates.Count == 0 ? null : templates[chosen = (chosen + 1) % templates.Count];
                tool.SelectObject();
            })
            .Button("TurnObject", "Turn the pick  (Q, E)", () => tool.TurnObject(1))
            .Button("PlaceObject", "Place it  (Space)", pointer.PlaceHere)
            .Button("DeleteObject", "Delete the last placed", pointer.DeleteLast)
            .Button("DisSelect", "Drop the pick", tool.DisSelect)
            .Button("GenerateObjectSpawnPoint", "Write TerrainPosition.xml", tool.GenerateObjectSpawnPoint)
            .Button("LoadTemplates", "Lay it out again", tool.LoadTemplates)
            .Button("WalkEast", "Walk a tile east", () => Walk(player, bench.Camera, new Vector3(Tile, 0, 0)))
            .Button("WalkNorth", "Walk a tile north", () => Walk(player, bench.Camera, new Vector3(0, 0, Tile)))
            .Button("SetParameters", "Mark the pile as environment", () => MarkAsEnvironment(gathering))
            .Button("ClearFromHelpCollider", "Clear the fence's helping boxes", () => ClearHelpers(clearing));
        // The tool and the holder of placed objects are siblings here, so neither moves with the
        // tiles or the player.
        bench.Add(
            terrain,
            new SceneObject("TerrainTools").With(placing, placed),
            pile,
            fence,
            player);
        return bench.Build();
    }

    /// <summary>
    /// Both take the same step, so the camera keeps its offset from the player.
    /// </summary>
    private static void Walk(SceneObject player, SceneObject camera, Vector3 step)
    {
        player.Position += step;
        camera.Position += step;
    }

    /// <summary>A square of ground with a darker rim, so that the tiles can be told apart, and its trigger.</summary>
    private static SceneObject TerrainTile()
    {
        // The light square's top is at 0 and the dark one's at -0.11, so the two faces never
        // coincide. The light one is 0.6 narrower, which leaves a rim of 0.3 on each side.
        Shape ground = Shapes.Box(Tile - 0.6f, 0.2f, Tile - 0.6f).Paint(Color.Hex(0x7E9A55)).Move(0, -0.1f, 0)
            + Shapes.Box(Tile, 0.1f, Tile).Paint(Color.Hex(0x5A6E3C)).Move(0, -0.16f, 0);
        // The trigger spans the full tile from 0 to 4 in height, so neighbours meet edge to edge,
        // and the player's sphere, from 0.5 to 1.5, passes through it.
        return new SceneObject("Tile").With(
            new MeshVisual(ground.ToMesh()) { CastsShadow = false },
            new BoxCollider { Size = new Vector3(Tile, 4, Tile), Centre = new Vector3(0, 2, 0), IsTrigger = true },
            new TerrainParam());
    }

    /// <summary>
    /// Heap and Fence build their pieces with this too. Names may repeat, as with the two stones of
    /// a heap.
    /// </summary>
    private static SceneObject Part(string name, Shape shape) => new SceneObject(name).With(new MeshVisual(shape.ToMesh()));
}
