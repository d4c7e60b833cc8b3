using Coilwalker.Content.Modelling;
using Coilwalker.Content.Valley;
using SkiaSharp;

namespace Coilwalker.Content.Developer;

/// <summary>The things that the editor tools work on, each group standing apart on the yard.</summary>
public static partial class EditorToolsScene
{
    /// <summary>The set-aside material of the clean-up: mossy stones go to a folder of their own.</summary>
    private static readonly Material Mossy = new() { Name = "Mossy", Tint = Color.Hex(0xB9D79A) };

    private static SceneObject Prop(string name, PropKind kind, string meshName, Vector3 at, float turn = 0, int variant = 0) =>
        new SceneObject(name) { LocalPosition = at, LocalAngles = new Vector3(0, turn, 0) }.With(new MeshVisual(Model(kind, meshName, variant))
        {
            Material = PropModels.IsLeafy(kind) ? PropStage.Leafy : Material.Default,
        });

    private static Mesh Model(PropKind kind, string name, int variant = 0) => PropModels.Of(kind, variant).Mesh.Named(name);

    /// <summary>Three stones alike, a mossy one and two bushes, for the clean-up to bring down to one of each.</summary>
    private static SceneObject Rubble()
    {
        SceneObject mossy = Prop("Stone_3", PropKind.Boulder, "RockMossy", new Vector3(1.6f, 0, -1.4f), 200, variant: 1);
        mossy.Require<MeshVisual>().Material = Mossy;
        return new SceneObject("Rubble") { LocalPosition = new Vector3(-2, 0, 8) }.With(
            Prop("Stone_0", PropKind.Boulder, "Rock", new Vector3(-1.5f, 0, 0), 10),
            Prop("Stone_1", PropKind.Boulder, "Rock", new Vector3(0, 0, 1.2f), 70),
            new SceneObject("Heap").With(
                Prop("Stone_2", PropKind.Boulder, "Rock", new Vector3(1.4f, 0, 0.4f), 140),
                Prop("Bush_0", PropKind.Bush, "Bush", new Vector3(-1.2f, 0, 2.8f))),
            mossy,
            Prop("Bush_1", PropKind.Bush, "Bush", new Vector3(2.8f, 0, 2.4f), 90));
    }

    /// <summary>Crates of a bare box, which the mesh swap gives the crates' proper model.</summary>
    private static (SceneObject Yard, SceneObject Mended) Crates()
    {
        Mesh bare = Shapes.Box(1.2f, 0.8f, 0.8f).Standing().Paint(Palette.Stone).ToMesh().Named("Crates");
        SceneObject yard = new("Yard") { LocalPosition = new Vector3(4, 0, 9) };
        for (int index = 0; index < 3; index++)
        {
            yard.AddChild(new SceneObject("Crate_" + NumericConverter.Integer(index, 2)) { LocalPosition = new Vector3(index * 1.8f - 1.8f, 0, 0) }
                .With(new MeshVisual(bare)));
        }

        return (yard, Prop("MendedCrates", PropKind.Crates, "Crates", Vector3.Zero));
    }

    /// <summary>Two fences of three sections, each section with a collider of its own.</summary>
    private static SceneObject Fences()
    {
        SceneObject fences = new("Fences") { LocalPosition = new Vector3(9, 0, 6) };
        for (int fence = 0; fence < 2; fence++)
        {
            SceneObject line = fences.AddChild(new SceneObject("Fence_" + fence.ToText()) { LocalPosition = new Vector3(0, 0, fence * -3) });
            for (int section = 0; section < 3; section++)
            {
                SceneObject part = Prop("Section_" + section.ToText(), PropKind.Pickets, "Pickets", new Vector3(section * 2.2f - 2.2f, 0, 0));
                Bounds bounds = part.Require<MeshVisual>().Mesh.Bounds;
                line.AddChild(part.With(new BoxCollider { Size = bounds.Size, Centre = bounds.Centre }));
            }
        }

        return fences;
    }

    /// <summary>Trees whose first child is the crown that the dig view should not see.</summary>
    private static SceneObject Trees() => new SceneObject("Trees") { LocalPosition = new Vector3(5, 0, 15) }.With(
        new SceneObject("Tree_0").With(Prop("Crown", PropKind.Birch, "Birch", Vector3.Zero)),
        new SceneObject("Tree_1") { LocalPosition = new Vector3(-3.5f, 0, 2) }.With(Prop("Crown", PropKind.Apple, "Apple", Vector3.Zero)),
        new SceneObject("Tree_2") { LocalPosition = new Vector3(3, 0, 3) }.With(Prop("Crown", PropKind.Pine, "Pine", Vector3.Zero)));

    /// <summary>The models for the artists' inventory: two barrels alike, and a cart with its sacks as one group.</summary>
    private static SceneObject Models()
    {
        var tin = new Material { Name = "Tin", Texture = ArtToolsScene.Checker(SKColors.SlateGray, 8) };
        var oak = new Material { Name = "Oak" };
        SceneObject Textured(SceneObject prop, Material material)
        {
            prop.Require<MeshVisual>().Material = material;
            return prop;
        }

        return new SceneObject("Models") { LocalPosition = new Vector3(-1.5f, 0, 3) }.With(
            Textured(Prop("Barrel", PropKind.Barrel, "Barrel", new Vector3(0, 0, 0)), oak),
            Textured(Prop("Barrel (1)", PropKind.Barrel, "Barrel", new Vector3(1, 0, 1.2f)), oak),
            Textured(Prop("Churns", PropKind.Churns, "Churns", new Vector3(-1.4f, 0, 1)), tin),
            new SceneObject("Cart group") { LocalPosition = new Vector3(-1, 0, -2.5f) }.With(
                Textured(Prop("Cart", PropKind.Cart, "Cart", Vector3.Zero, 30), oak),
                Textured(Prop("Sacks", PropKind.Sacks, "Sacks", new Vector3(2, 0, 0.5f)), oak)));
    }

    /// <summary>An urn that the mouse turns over; its collider is what a drag must start on.</summary>
    private static SceneObject Turntable()
    {
        SceneObject lantern = Prop("Turntable", PropKind.Urn, "Urn", new Vector3(4.5f, 0.3f, 4));
        Bounds bounds = lantern.Require<MeshVisual>().Mesh.Bounds;
        return lantern.With(new BoxCollider { Size = bounds.Size, Centre = bounds.Centre }, new ForArtScript());
    }

    /// <summary>A barrel drawn a hundred times too small, since the pool test scales its object by 99 to 120.</summary>
    private static SceneObject Thrown()
    {
        SceneObject barrel = Prop("Barrel", PropKind.Barrel, "Barrel", Vector3.Zero);
        barrel.LocalScale = Vector3.One * 0.01f;
        return new SceneObject("PoolObject").With(barrel);
    }
}
