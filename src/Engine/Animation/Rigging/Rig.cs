namespace Coilwalker.Engine.Animation;

/// <summary>Bends a skeleton after its animator has posed it, by layers of constraints.</summary>
public sealed class Rig : Component
{
    [NotCopied]
    private List<(SceneObject Bone, Vector3 Position, Quaternion Rotation)>? _posesBefore;

    /// <summary>Solved in this order.</summary>
    public required IReadOnlyList<RigLayer> Layers { get; init; }

    /// <summary>The frame does this for every running rig.</summary>
    public void Solve()
    {
        for (int index = 0; index < Layers.Count; index++)
            Layers[index].Solve(this);
    }

    /// <summary>Undoes the last solving, which would otherwise add up on bones that no clip drives.</summary>
    internal void Release()
    {
        for (int index = (_posesBefore?.Count ?? 0) - 1; index >= 0; index--)
        {
            (SceneObject bone, Vector3 position, Quaternion rotation) = _posesBefore![index];
            bone.LocalPosition = position;
            bone.LocalRotation = rotation;
        }

        _posesBefore?.Clear();
    }

    /// <summary>A constraint takes each bone through this before it moves it.</summary>
    internal SceneObject Take(SceneObject bone)
    {
        (_posesBefore ??= []).Add((bone, bone.LocalPosition, bone.LocalRotation));
        return bone;
    }

    protected override void OnEnabled() => World.Current.Animation.Rigs.Add(this);

    protected override void OnDisabled()
    {
        World.Current.Animation.Rigs.Remove(this);
        Release();
    }
}
