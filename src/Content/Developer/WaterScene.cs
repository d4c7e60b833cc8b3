using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Developer;

/// <summary>
/// The diver's view that <see cref="SceneLoading.StartWaterScene"/> opens by name: a pool of clear water over a sandy bed
/// with a few stones, seen through its surface, on which the caustics ripple.
/// </summary>
public static class WaterScene
{
    private const float Surface = 3;
    private const float PoolSide = 40;

    public static SceneDefinition Definition { get; } = new(SceneLoading.WaterScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var bench = new DeveloperBench("Underwater", new Vector3(0, Surface + 2.2f, -7), new Vector3(32, 0, 0));
        GroundMaterial ground = GroundMaps.GroundOf(Glade.Tutorial);
        var projector = new Projector { Far = Surface + 20 };
        bench.Add(
            new SceneObject("Atmosphere").With(new Atmosphere
            {
                Sky = Sky.Fair with { Zenith = Color.Hex(0x2B6674), Horizon = Color.Hex(0x3F8C92), LightFromAbove = Color.Hex(0x9CD3D0) },
                FogStart = 2,
                FogEnd = 28,
            }),
            new SceneObject("Bed").With(new MeshVisual(Bed()) { CastsShadow = false }),
            new SceneObject("Water") { LocalPosition = Vector3.Up * Surface }
                .With(new MeshVisual(Sheet()) { Material = GroundMaps.WaterOver(ground), CastsShadow = false }),
            new SceneObject("Caustics") { LocalPosition = Vector3.Up * (Surface + 10), LocalAngles = new Vector3(90, 0, 0) }
                .With(projector, new CausticFrameCtr { m_projector = projector, causticSpeed = 0.5f }));
        return bench.Build();
    }

    /// <summary>Sand that shelves away from the middle, and stones lying on it.</summary>
    private static Mesh Bed()
    {
        Shape bed = Shapes.Box(PoolSide, 0.4f, PoolSide).Paint(Color.Hex(0xC9B78A)).Move(0, -0.2f, 0);
        var chance = new Random(21);
        for (int stone = 0; stone < 14; stone++)
        {
            float size = 0.25f + ((float)chance.NextDouble() * 0.6f);
            bed += Shapes.Sphere(size, 8).Paint(Color.Hex(0x6F7468)).Move(
                ((float)chance.NextDouble() - 0.5f) * 16, size * 0.3f, ((float)chance.NextDouble() * 14) - 2);
        }

        return bed.ToMesh();
    }

    /// <summary>A still sheet across the pool. Its u is how deep the bed lies, in the water's shades, and its v the current.</summary>
    private static Mesh Sheet()
    {
        const float half = PoolSide / 2;
        return new Mesh
        {
            Positions = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Uvs = [new(0.3f, 0.2f), new(0.3f, 0.2f), new(0.3f, 0.2f), new(0.3f, 0.2f)],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
