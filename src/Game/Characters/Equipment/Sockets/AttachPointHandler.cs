using System.Diagnostics.CodeAnalysis;

namespace Coilwalker.Game.Characters;

/// <summary>Finds the sockets of a character or an item by name, with or without their "AP_".</summary>
public sealed class AttachPointHandler : Component
{
    private readonly Dictionary<string, AttachPoint?> _attachPoints = [];
    private readonly List<AttachPoint> _points = [];

    public IReadOnlyDictionary<string, AttachPoint?> AttachPoints => _attachPoints;

    /// <summary>In the order in which they were registered.</summary>
    public IReadOnlyList<AttachPoint> Points => _points;

    public static string ConvertNameToKey(string name) => IsSocketName(name) ? name : Sockets.Marker + name;

    /// <summary>An object that is named like a socket becomes one here.</summary>
    public static bool TryDefineAttachPoint(SceneObject target, [NotNullWhen(true)] out AttachPoint? socket)
    {
        socket = IsSocketName(target.Name) ? target.GetOrAdd<AttachPoint>() : target.Get<AttachPoint>();
        return socket is not null;
    }

    /// <summary>Registers every socket below the target. Of two with one name, the later is the one found.</summary>
    public void InitializeAP(SceneObject target)
    {
        foreach (SceneObject descendant in target.Tree(includeHidden: true).Skip(1))
        {
            if (TryDefineAttachPoint(descendant, out AttachPoint? socket))
                AddPoint(socket);
        }
    }

    public AttachPoint? GetAttachPoint(string name) => _attachPoints.GetValueOrDefault(ConvertNameToKey(name));

    public AttachPoint? ChooseAttachPoint(MeshEquipment item) =>
        item.PossibleAttachPoints.Prepend(item.DefaultAttachPoint).Select(GetAttachPoint).OfType<AttachPoint>().FirstOrDefault();

    public void RemovePoint(AttachPoint socket) => _points.Remove(socket);

    public void RemoveAttachPoint(string name) => _attachPoints.Remove(ConvertNameToKey(name));

    /// <summary>Forgets the sockets that an item brought along.</summary>
    public void RemovePointsOf(AttachPointHandler itemSockets)
    {
        foreach (AttachPoint socket in itemSockets.Points)
        {
            RemoveAttachPoint(socket.Owner.Name);
            RemovePoint(socket);
        }
    }

    /// <summary>Makes every free socket unfindable until it is registered again.</summary>
    public void Refresh()
    {
        foreach (AttachPoint socket in _points.Where(socket => !socket.IsEngaged))
            _attachPoints[ConvertNameToKey(socket.Owner.Name)] = null;
    }

    protected override void OnCreated() => InitializeAP(Owner);

    private static bool IsSocketName(string name) => name.Contains(Sockets.Marker, StringComparison.Ordinal);

    private void AddPoint(AttachPoint socket)
    {
        if (!_points.Contains(socket))
            _points.Add(socket);
        _attachPoints[ConvertNameToKey(socket.Owner.Name)] = socket;
        socket.VEC = Owner.Get<VisualEquimpmentController>();
    }
}
