namespace Coilwalker.Engine.Graphics;

/// <summary>How <see cref="SkinnedMeshCombiner"/> groups the meshes that it merges.</summary>
public enum MergeMethod
{
    /// <summary>All the bent meshes of one material become one, which is drawn in one call.</summary>
    OneMeshPerMaterial,
}

/// <summary>
/// Merges the bent meshes below its object into one per material, each skinned to all the bones that its parts were,
/// and undoes that. The parts are only switched off meanwhile, so undoing shows them as they were.
/// </summary>
public sealed class SkinnedMeshCombiner : Component
{
    /// <summary>Bone indices of a vertex are bytes.</summary>
    private const int MostBones = 256;

    private readonly List<SceneObject> _combined = [];
    private readonly List<SkinnedVisual> _parts = [];

    public MergeMethod MergeMethod { get; set; }

    /// <summary>Merges only meshes whose root bones are the same; otherwise the first part's root bone serves.</summary>
    public bool OnlyEqualRootBones { get; set; } = true;

    /// <summary>Takes the root bone that most of a merge's parts have, rather than the first part's.</summary>
    public bool ChoosesRootBone { get; set; }

    public bool IsCombined => _combined.Count > 0;

    /// <summary>The merged visuals, for a look at what was made.</summary>
    public IEnumerable<SkinnedVisual> Combined => _combined.Select(merged => merged.Require<SkinnedVisual>());

    public void Combine()
    {
        if (IsCombined)
            return;

        List<SkinnedVisual> bent =
        [
            .. Owner.GetAllBelow<SkinnedVisual>().Where(visual => visual.Enabled && visual.BoneCount > 0 && visual.Mesh.Weights is not null),
        ];
        foreach (var group in bent.GroupBy(visual => (visual.Material, Root: OnlyEqualRootBones ? visual.RootBone : null)))
        {
            if (group.Count() < 2)
                continue;

            foreach (List<SkinnedVisual> batch in Batches(group))
            {
                SceneObject merged = new SceneObject($"Combined{_combined.Count.ToText()}") { Layer = batch[0].Owner.Layer }.With(Merge(batch));
                merged.Spawn(Owner);
                _combined.Add(merged);
                foreach (SkinnedVisual part in batch)
                {
                    part.Enabled = false;
                    _parts.Add(part);
                }
            }
        }

        Log.Info($"Merged {_parts.Count.ToText()} bent meshes into {_combined.Count.ToText()}.");
    }

    /// <summary>Shows the parts again and throws the merged meshes away.</summary>
    public void Undo()
    {
        foreach (SceneObject merged in _combined)
            merged.Destroy();
        foreach (SkinnedVisual part in _parts.Where(part => part.Exists()))
            part.Enabled = true;
        _combined.Clear();
        _parts.Clear();
    }

    protected override void OnDestroyed() => Undo();

    /// <summary>Parts in order, as many as share fewer bones than a vertex can name.</summary>
    private static IEnumerable<List<SkinnedVisual>> Batches(IEnumerable<SkinnedVisual> parts)
    {
        List<SkinnedVisual> batch = [];
        HashSet<SceneObject> bones = [];
        foreach (SkinnedVisual part in parts)
        {
            IEnumerable<SceneObject> its = part.Bones.Take(part.BoneCount);
            if (bones.Union(its).Count() > MostBones && batch.Count > 0)
            {
                yield return batch;
                (batch, bones) = ([], []);
            }

            batch.Add(part);
            bones.UnionWith(its);
        }

        yield return batch;
    }

    /// <summary>
    /// The merged mesh lies in the first part's space. Another part's vertices are carried into it through a bone of the
    /// first part that it shares, or through its own first bone, and a bone new to the merge gets a bind pose to match.
    /// </summary>
    private SkinnedVisual Merge(List<SkinnedVisual> parts)
    {
        List<SceneObject> bones = [];
        List<Matrix4x4> bindPoses = [];
        var boneIndex = new Dictionary<SceneObject, int>();
        List<Vector3> positions = [], normals = [];
        List<Color> colors = [];
        List<Finish> finishes = [];
        List<Vector2> uvs = [];
        List<BoneWeights> weights = [];
        List<int> indices = [];
        bool hasFinishes = parts.Any(part => part.Mesh.Finishes is not null);
        bool hasUvs = parts.Any(part => part.Mesh.Uvs is not null);

        foreach (SkinnedVisual part in parts)
        {
            Mesh mesh = part.Mesh;
            Matrix4x4[] poses = mesh.BindPoses!;
            int shared = Enumerable.Range(0, part.BoneCount).FirstOrDefault(bone => boneIndex.ContainsKey(part.Bones[bone]), -1);
            Matrix4x4 toMerged = shared < 0 || !Matrix4x4.Invert(bindPoses[boneIndex[part.Bones[shared]]], out Matrix4x4 inverse)
                ? Matrix4x4.Identity
                : poses[shared] * inverse;
            Matrix4x4.Invert(toMerged, out Matrix4x4 fromMerged);

            var local = new byte[part.BoneCount];
            for (int bone = 0; bone < part.BoneCount; bone++)
            {
                SceneObject owner = part.Bones[bone];
                if (!boneIndex.TryGetValue(owner, out int index))
                {
                    boneIndex[owner] = index = bones.Count;
                    bones.Add(owner);
                    bindPoses.Add(fromMerged * poses[bone]);
                }

                local[bone] = (byte)index;
            }

            int first = positions.Count;
            positions.AddRange(mesh.Positions.Select(point => Vector3.Transform(point, toMerged)));
            normals.AddRange(mesh.Normals.Select(normal => Vector3.Normalize(Vector3.TransformNormal(normal, toMerged))));
            colors.AddRange(mesh.Colors);
            if (hasFinishes)
                finishes.AddRange(mesh.Finishes ?? new Finish[mesh.Positions.Length]);
            if (hasUvs)
                uvs.AddRange(mesh.Uvs ?? new Vector2[mesh.Positions.Length]);
            weights.AddRange(mesh.Weights!.Select(weight => weight with
            {
                First = Remap(weight.First),
                Second = Remap(weight.Second),
                Third = Remap(weight.Third),
                Fourth = Remap(weight.Fourth),
            }));
            indices.AddRange(mesh.Indices.Select(index => index + first));

            byte Remap(byte bone) => bone < local.Length ? local[bone] : (byte)0;
        }

        var merged = new Mesh
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Colors = [.. colors],
            Finishes = hasFinishes ? [.. finishes] : null,
            Uvs = hasUvs ? [.. uvs] : null,
            Weights = [.. weights],
            BindPoses = [.. bindPoses],
            Indices = [.. indices],
        };
        SceneObject? root = ChoosesRootBone
            ? parts.GroupBy(part => part.RootBone).MaxBy(same => same.Count())?.Key
            : parts[0].RootBone;
        return new SkinnedVisual(merged)
        {
            Material = parts[0].Material,
            CastsShadow = parts.Any(part => part.CastsShadow),
            Opacity = parts[0].Opacity,
            RootBone = root,
            Bones = bones,
        };
    }
}
