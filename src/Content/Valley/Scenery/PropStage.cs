/*
 * Groups the props by model and gives each group one holder under Root, so that a model's copies
 * are drawn together. The constructor runs Place for each prop and Show for each group, which
 * calls Enliven for each placement of a scatter. What belongs to the night goes under NightLights,
 * a child of Root that starts hidden. PropColliders reads Members to find a prop's placement
 * again.
 */
using Coilwalker.Content.Effects;

namespace Coilwalker.Content.Valley;

/// <summary>Puts props on show: one scatter for each model, with its smoke, fire, lamps and moving parts.</summary>
internal sealed class PropStage
{
    /// <summary>For meshes made of single leaves, which the frost greys in winter.</summary>
    public static readonly Material Leafy = new() { IsTwoSided = true, IsOutdoors = true, Frosted = new Color(1.2f, 1.15f, 1.02f, 0.55f) };

    /// <summary>For everything else that stands out in the weather.</summary>
    public static readonly Material Weathered = new() { IsOutdoors = true };

    private static readonly Material Lamplit = new() { IsUnlit = true, ReceivesShadows = false };

    /// <summary>
    /// Index counts within one scatter, not over the whole list, and must match the order of that
    /// scatter's placements.
    /// </summary>
    private readonly List<(Prop Prop, Scatter Scatter, int Index)> _members = [];

    public PropStage(IEnumerable<Prop> props, Func<Vector2, float> heightAt)
    {
        Root.AddChild(NightLights);
        foreach (IGrouping<PropModel, Prop> group in props.GroupBy(prop => PropModels.Of(prop.Kind, prop.Variant)))
        {
            Prop[] alike = [.. group];
            Show(group.Key, alike, Array.ConvertAll(alike, prop => Place(prop, heightAt)));
        }
    }

    public SceneObject Root { get; } = new("Props");

    public SceneObject NightLights { get; } = new("Lanterns") { Shown = false };

    /// <summary>Every scattered prop, and which copy of which scatter draws it.</summary>
    public IReadOnlyList<(Prop Prop, Scatter Scatter, int Index)> Members => _members;

    private static Placement Place(Prop prop, Func<Vector2, float> heightAt)
    {
        // Whatever is built over water keeps the level of the bank.
        float height = MathF.Max(0, heightAt(prop.Point));
        // The noise is read at a third of the distance, so warmth drifts slowly from plant to
        // plant while brightness changes faster. Noise of 1 gives warmth 0.5, hence red 1.08 and
        // blue 0.92 before brightness.
        float warmth = Noise.At(prop.Point / 3) - 0.5f;
        float brightness = 0.93f + 0.14f * Noise.At(prop.Point, seed: 1);
        Color tint = PropModels.IsLeafy(prop.Kind) ? new Color(1 + 0.16f * warmth, 1, 1 - 0.16f * warmth) * brightness : Color.White;
        return new Placement(prop.Point.AtHeight(height), prop.Spot.Heading, prop.Scale) { Tint = tint };
    }

    private void Show(PropModel model, Prop[] props, Placement[] placements)
    {
        PropKind kind = props[0].Kind;
        SceneObject holder = Root.AddChild(new SceneObject($"{kind}"));
        // Poultry moves about, so it gets a Flock and returns before _members is filled: no
        // collider is built for it.
        if (kind is PropKind.Hen or PropKind.Goose)
        {
            holder.Add(new Flock(model.Mesh, placements));
            return;
        }

        // The first prop speaks for the group, and a height of 0 does not count as small. Small
        // props are dropped at 62, before the rough mesh would take over at 70.
        bool isSmall = props[0].Size is { IsSolid: false, Height: > 0 and < 1 } && kind != PropKind.Crater;
        Scatter scatter = holder.Add(new Scatter(model.Mesh, placements)
        {
            Material = PropModels.IsLeafy(kind) ? Leafy : Weathered,
            FarMesh = model.RoughMesh,
            FarDistance = 70,
            DrawDistance = isSmall ? 62 : float.MaxValue,
            CastsShadow = !isSmall,
        });
        _members.AddRange(props.Select((prop, index) => (prop, scatter, index)));
        if (model.LitPanes is { } panes)
            NightLights.Add(new Scatter(panes, placements) { Material = Lamplit, CastsShadow = false });

        foreach (Placement placement in placements)
            Enliven(model, placement);
    }

    private void Enliven(PropModel model, Placement placement)
    {
        if (model.Chimney is { } chimney)
            Root.AddChild(At("Smoke", chimney).With(new ParticleEmitter(Particles.Smoke)));

        if (model.Lamp is { } lamp)
            NightLights.AddChild(Glows.Lamp(At("Lamp", lamp)));

        if (model.Fire is { } fire)
        {
            // Flames burn by day too; only their light waits for the night.
            Root.AddChild(Glows.Flames(At("Fire", fire)));
            NightLights.AddChild(Glows.Firelight(At("Firelight", fire + Vector3.Up * 0.6f)).With(new FireIntensity()));
        }

        // The pattern also tests for null, so a model without a rotor is passed over.
        if (model.Rotor is var (mesh, hub, axis, speed))
            Root.AddChild(At("Rotor", hub).With(new Rotor(mesh, axis, speed)));

        // These objects hang outside the prop's own transform, so the placement's matrix, heading
        // and scale are applied here.
        SceneObject At(string name, Vector3 local) => new(name)
        {
            LocalPosition = Vector3.Transform(local, placement.Matrix),
            LocalAngles = Vector3.Up * placement.Heading,
            LocalScale = new Vector3(placement.Scale),
        };
    }
}
