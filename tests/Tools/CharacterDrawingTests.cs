/*
 * Checks how a character's items are drawn: texture coordinates are squeezed into blocks of a
 * shared atlas, items are assigned to such blocks, and skinned meshes are merged into one and
 * split up again. The merge test compares world positions before and after, which WorldPoints
 * works out from the bone weights and matrices. Skinned builds the parts so that their vertices
 * land on known points at rest. Each test has its own TestWorld, whose log is read back for the
 * expected warnings and messages.
 */
namespace Coilwalker.Tests;

public sealed class CharacterDrawingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The expected values follow (start + uv * block) / atlas side, where the generator's default
    /// side works out at 2048. In the third row u is (512 + 0 * 512) / 2048 = 0.25 and v is (1024 +
    /// 1 * 512) / 2048 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 0.25f, 0.25f)]
    [InlineData(0, 0, 0.5f, 0.5f, 0.125f, 0.125f)]
    [InlineData(512, 1024, 0, 1, 0.25f, 0.75f)]
    public void A_block_of_the_atlas_takes_the_texture_coordinates_into_its_corner(
        float startX, float startY, float u, float v, float atlasU, float atlasV)
    {
        var generator = new EquipmentAtlasGenerator();
        Mesh remapped = generator.ModifyMeshUVForAtlas(Quad([new Vector2(u, v)]), new Vector2(startX, startY), new Vector2(512, 512));

        Assert.Equal(new Vector2(atlasU, atlasV), remapped.Uvs![0]);
    }

    [Fact]
    public void An_item_connects_to_the_first_block_of_its_kind_and_one_without_a_picture_to_none()
    {
        var generator = new EquipmentAtlasGenerator
        {
            AtlasSize = new Vector2(64, 64),
            AtlasParts =
            [
                new AtlasPart { atlasPartItemType = nameof(MeshEquipment), startUVPosition = new(0, 0), pixelSize = new(16, 16) },
                new AtlasPart { atlasPartItemType = nameof(MeshEquipment), startUVPosition = new(32, 32), pixelSize = new(32, 32) },
            ],
        };
        new SceneObject("Generator").With(generator).Spawn();
        MeshEquipment bare = Item("pref_MeshEquipment_01");
        MeshEquipment painted = Item("pref_MeshEquipment_02");
        // Mesh and texture are set after the spawn, so this item too was without a picture when it
        // entered the world.
        painted.OriginalMesh = Quad([new Vector2(1, 1)]);
        painted.OriginalTexture = Texture.Blank(8, 8);

        Assert.Null(generator.TryConnectToAtlas(bare));
        Assert.Same(generator.AtlasParts[0], generator.TryConnectToAtlas(painted));

        Assert.Equal(
            ["MeshEquipment has not OriginalMesh or OriginalTexture", "MeshEquipment has not OriginalMesh or OriginalTexture",
                "AtlasPart for MeshEquipment in ItemAtlasGenerator not found."],
            _world.TakeLogged(LogLevel.Warning));
        Assert.False(bare.IsConnectedToAtlas);
        Assert.True(painted.IsConnectedToAtlas);
        // The picture is 8 by 8 and the block 16 by 16: the block decides the size of the texture.
        Assert.Equal(new Vector2(16, 16), generator.AtlasParts[0].modifiedTexture!.Size);
        Assert.False(generator.AtlasParts[1].hasConnect);
    }

    [Fact]
    public void Merged_meshes_are_drawn_where_their_parts_were_and_undoing_brings_the_parts_back()
    {
        SceneObject character = new("Character");
        SceneObject hip = new("Hip") { LocalPosition = new Vector3(0, 1, 0) };
        SceneObject knee = new("Knee") { LocalPosition = new Vector3(0.2f, -0.5f, 0.1f), LocalAngles = new Vector3(30, 0, 0) };
        // The bones must hang in their places before Skinned runs, because it takes their world
        // matrices at that moment as the rest pose.
        hip.AddChild(knee);
        character.AddChild(hip);
        // The second part lies in a space of its own, a step aside of the first's, and knows the bones in another order.
        SkinnedVisual trousers = Skinned([hip, knee], Matrix4x4.Identity, 0);
        SkinnedVisual boots = Skinned([knee, hip], Matrix4x4.CreateTranslation(0.3f, 0, 0), 1);
        character.With(new SceneObject("Trousers").With(trousers), new SceneObject("Boots").With(boots));
        // The parts have different root bones, hip and knee, and are still to end up in one mesh.
        var combiner = character.Add(new SkinnedMeshCombiner { OnlyEqualRootBones = false });
        character.Spawn();
        // Copied into a list now, since WorldPoints is lazy and would otherwise be computed after
        // the merge.
        List<Vector3> before = [.. WorldPoints(trousers), .. WorldPoints(boots)];

        combiner.Combine();
        // Repeating the call must change nothing; the single merge message checked at the end
        // proves it.
        combiner.Combine();
        _world.RunFrames();

        SkinnedVisual merged = Assert.Single(combiner.Combined);
        Assert.Single(character.GetAllBelow<SkinnedVisual>(), visual => visual.Enabled);
        Assert.Equal(2, merged.Bones.Count);
        // Points are paired by position in the list, so the merged mesh has to keep the trousers'
        // vertices first and the boots' after them.
        Assert.All(before.Zip(WorldPoints(merged)), pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f, $"{pair.First} moved to {pair.Second}"));

        combiner.Undo();
        combiner.Undo();
        _world.RunFrames();

        Assert.False(combiner.IsCombined);
        Assert.True(trousers.Enabled && boots.Enabled);
        Assert.Equal(2, character.GetAllBelow<SkinnedVisual>().Count());
        Assert.Equal(["Merged 2 bent meshes into 1."], _world.TakeLogged(LogLevel.Info));
    }

    private static MeshEquipment Item(string name)
    {
        var item = new MeshEquipment();
        new SceneObject(name).With(item).Spawn();
        return item;
    }

    /// <summary>
    /// One vertex per texture coordinate, all at the origin and without triangles, because the
    /// atlas tests look at the coordinates alone.
    /// </summary>
    private static Mesh Quad(Vector2[] uvs) => new()
    {
        Positions = [.. uvs.Select(_ => Vector3.Zero)],
        Normals = [.. uvs.Select(_ => Vector3.UnitY)],
        Colors = [.. uvs.Select(_ => Color.White)],
        Uvs = uvs,
        Indices = [],
    };

    /// <summary>Three vertices bound to the given bones at rest, as a mesh in a space <paramref name="place"/> away.</summary>
    private static SkinnedVisual Skinned(SceneObject[] bones, Matrix4x4 place, int seed)
    {
        // Positions are stored through the inverse of place and the bind poses start with place,
        // so the two cancel out and a vertex at rest lands on its original point. For the boots
        // the first point has x = 1.1, is stored as 0.8, and gets its 0.3 back from the bind pose.
        Matrix4x4.Invert(place, out Matrix4x4 intoMesh);
        Vector3[] points = [new(0.1f + seed, 0.9f, 0), new(0.2f, 0.4f + seed, 0.1f), new(0, 0.2f, 0.3f * seed)];
        return new SkinnedVisual(new Mesh
        {
            Positions = [.. points.Select(point => Vector3.Transform(point, intoMesh))],
            Normals = [.. points.Select(_ => Vector3.UnitY)],
            Colors = [.. points.Select(_ => Color.White)],
            Indices = [0, 1, 2],
            Weights = [BoneWeights.Only(0), new BoneWeights(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)), BoneWeights.Only(1)],
            BindPoses = [.. bones.Select(bone => { Matrix4x4.Invert(bone.WorldMatrix, out Matrix4x4 rest); return place * rest; })],
        })
        {
            RootBone = bones[0],
            Bones = bones,
        };
    }

    /// <summary>
    /// Adds up the vertex as moved by each of its four bones, scaled by that bone's share. Unused
    /// slots name bone 0 with a share of 0 and so add nothing.
    /// </summary>
    private static IEnumerable<Vector3> WorldPoints(SkinnedVisual visual) =>
        visual.Mesh.Positions.Select((point, vertex) =>
        {
            BoneWeights weight = visual.Mesh.Weights![vertex];
            byte[] bones = [weight.First, weight.Second, weight.Third, weight.Fourth];
            float[] shares = [weight.Shares.X, weight.Shares.Y, weight.Shares.Z, weight.Shares.W];
            return Enumerable.Range(0, 4).Aggregate(Vector3.Zero, (sum, slot) =>
                sum + (shares[slot] * Vector3.Transform(point, visual.BoneMatrix(bones[slot]))));
        });
}
