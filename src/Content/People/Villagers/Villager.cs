using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.People;

/// <summary>The description of somebody who lives in the valley, from which their figure and their portrait are made.</summary>
public sealed partial class Villager
{
    private readonly Lazy<Mesh> _mesh;
    private readonly Lazy<Mesh> _straps;

    /// <param name="outfit">Everything from the neck down but the hands, tied to the joints.</param>
    internal Villager(string name, Physique physique, Face face, Func<Shape> outfit)
    {
        (Name, Physique, Face) = (name, physique, face);
        _mesh = new Lazy<Mesh>(() => Model(outfit()).ToSkinnedMesh());
        _straps = new Lazy<Mesh>(() => Physique.Fit(Harness.ShoulderStraps()).ToSkinnedMesh());
    }

    /// <summary>For objects and asset paths; players never read it.</summary>
    public string Name { get; }

    /// <summary>Where the baked picture of the head and shoulders is.</summary>
    public string PortraitPath => $"Portraits/{Name}";

    /// <summary>The whole person in one piece. It is made when it is first asked for, on any thread.</summary>
    public Mesh Mesh => _mesh.Value;

    /// <summary>Shoulder straps cut to this one's build, which go on with a bag of the shop and come off with it.</summary>
    public Mesh Straps => _straps.Value;

    internal Physique Physique { get; }

    internal Face Face { get; }

    /// <summary>About the centre of the skull.</summary>
    internal Func<Shape>? Headwear { get; init; }

    /// <summary>Carried in the left hand, which leaves the right one free to wave.</summary>
    internal HeldThing? Holds { get; init; }

    /// <summary>
    /// Equipment ids of the shop's rigid gear that this one wears. Such a figure carries the sockets and the equipment
    /// components, and the equipment system hangs the gear on it, so the gear is not part of the mesh.
    /// </summary>
    public IReadOnlyList<string> Gear { get; init; } = [];

    internal bool IsDressable => Gear.Count > 0;

    private Shape Model(Shape outfit) => Shape.Merge(
        Physique.Fit(outfit),
        HeadModel.Of(Face),
        HandModel.Of(Face.Complexion, hasBareForearms: true),
        Headwear?.Invoke().OnHead() ?? Shape.Empty,
        Holds?.InHand() ?? Shape.Empty);
}
