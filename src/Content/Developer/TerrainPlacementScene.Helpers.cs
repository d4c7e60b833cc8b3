using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Developer;

// Two placed objects for the helpers that prepare what the tool lays: a pile whose stones come together as it starts,
// and a fence whose posts still carry the boxes that helped to place them.
public static partial class TerrainPlacementScene
{
    private static readonly Color StoneGrey = Color.Hex(0x8A8A82);
    private static readonly Color Timber = Color.Hex(0x6B4A2F);

    /// <summary>A pile of two heaps of stones; at its start the stones are gathered under one object.</summary>
    private static SceneObject Pile(out EvironmentParam gathering)
    {
        SceneObject[] heaps = [Heap("HeapWest", -1.2f), Heap("HeapEast", 1.2f)];
        gathering = new EvironmentParam { targetObjects = heaps };
        return new SceneObject("Pile") { LocalPosition = new Vector3(15, 0, 30) }.With(gathering).With(heaps);
    }

    private static SceneObject Heap(string name, float x) => new SceneObject(name) { LocalPosition = new Vector3(x, 0, 0) }.With(
        Part("Stone", Shapes.Boulder().Paint(StoneGrey).Scale(0.7f)),
        Part("Stone", Shapes.Boulder().Paint(StoneGrey).Scale(0.5f).Move(0.5f, 0, 0.4f)));

    /// <summary>Three posts, each with the box that the tool's ray hit while they were being placed.</summary>
    private static SceneObject Fence(out HelperRCColliderDestroy clearing)
    {
        clearing = new HelperRCColliderDestroy();
        SceneObject fence = new SceneObject("Fence") { LocalPosition = new Vector3(35, 0, 30) }.With(clearing);
        for (int post = 0; post < 3; post++)
        {
            fence.AddChild(Part("Post", Shapes.Box(0.2f, 1.4f, 0.2f).Paint(Timber).Move(0, 0.7f, 0))
                .With(new BoxCollider { Size = new Vector3(1, 1.6f, 1), Centre = new Vector3(0, 0.8f, 0) })).LocalPosition = new Vector3(post * 1.5f, 0, 0);
        }

        return fence;
    }

    private static void MarkAsEnvironment(EvironmentParam gathering)
    {
        gathering.SetParameters();
        Log.Info($"Marked {gathering.targetObjects.Length.ToText()} parts of the pile as environment.");
    }

    private static void ClearHelpers(HelperRCColliderDestroy clearing)
    {
        if (!clearing.Exists())
        {
            Log.Info("The fence has no helping boxes left.");
            return;
        }

        clearing.ClearFromHelpCollider();
        Log.Info("The fence's helping boxes are gone.");
    }
}
