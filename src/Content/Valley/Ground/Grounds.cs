using Coilwalker.Content.Effects;
using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Valley;

/// <summary>The visible ground of each scene, with its water and its small plants.</summary>
public static class Grounds
{
    private const float DashSpacing = 4;

    public static SceneObject Valley() => Of(new ValleyLand()).With([CentreLine(), Caustics(), Thistledown()]);

    public static SceneObject Camp() => Of(new Hilltop());

    public static SceneObject Tutorial() => Of(Glade.Tutorial);

    /// <summary>The plants lie on a layer of their own, which the close-up of the dig view leaves out.</summary>
    private static SceneObject Of(Land land) => new SceneObject("Terrain").With(new Terrain(land))
        .With(new SceneObject("GroundCover") { Layer = Layers.Plants }.With(new GroundCover(land)));

    /// <summary>The worn dashes down the middle of the highway, too fine for the maps.</summary>
    private static SceneObject CentreLine()
    {
        Mesh dash = Shapes.Box(0.14f, 0.02f, 1.7f).Paint(Color.Hex(0xCFCAB8)).ToMesh();
        Placement[] dashes =
        [
            .. from stretch in Roads.Highway.Route.Stretches.DistinctBy(stretch => (int)(stretch.Along / DashSpacing))
               select new Placement(stretch.From.AtHeight(), (stretch.Middle - stretch.From).AtHeight().Heading),
        ];
        return new SceneObject("CentreLine").With(new Scatter(dash, dashes) { CastsShadow = false });
    }

    /// <summary>Seeds that drift through the sunshine wherever the player is.</summary>
    private static SceneObject Thistledown() =>
        new SceneObject("Thistledown") { LocalPosition = Vector3.Up * 1.5f }
            .With(new DayShadowReceiver(), new ParticleEmitter(Particles.Thistledown));

    /// <summary>The projector hangs so high that the whole valley is under its lens.</summary>
    private static SceneObject Caustics()
    {
        var projector = new Projector { Far = 1100 };
        return new SceneObject("Caustics") { LocalPosition = Boundary.Map.Centre.AtHeight(1000), LocalAngles = new Vector3(90, 0, 0) }
            .With(projector, new CausticFrameCtr { m_projector = projector, causticSpeed = 0.5f });
    }
}
