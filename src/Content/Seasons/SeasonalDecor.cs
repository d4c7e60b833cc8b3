using Coilwalker.Content.Modelling;

namespace Coilwalker.Content.Seasons;

/// <summary>
/// How the bus stop dresses up while a seasonal event runs: the shelter's garland and wreath, a figure beside the stop,
/// a bow on the lantern and the fair's notice board; and, for the spring of fixed dates, a basket of eggs on the bench
/// and a string of pennants. Each piece decides for itself as the scene starts, after the events have decided.
/// </summary>
public static partial class SeasonalDecor
{
    /// <summary>The shelter, as the bus stop's composition puts it, its open front to the road.</summary>
    private static readonly (Vector3 Spot, float Heading) Shelter = (new(-2.2f, 0, 5.2f), 160);

    private static readonly (Vector3 Spot, float Heading) Lantern = (new(1.5f, 0, 6.6f), 130);

    private static readonly (Vector3 Spot, float Heading) Bench = (new(-8.6f, 0, -0.4f), 125);

    /// <summary>Where no find lies within a stride, so that nothing buried is ever under the figure or the board.</summary>
    public static readonly Vector3 FigureSpot = new(4.5f, 0, 1.0f);

    /// <inheritdoc cref="FigureSpot"/>
    public static readonly Vector3 NoticeSpot = new(-5.6f, 0, 6.0f);

    /// <summary>The pieces that go with whichever event runs.</summary>
    public static IEnumerable<SceneObject> ForTheEvents()
    {
        yield return Turned("ShelterDressing", Shelter).With(new EventObjectCreator { customTemplate = new Template(ShelterDressing) });
        yield return new SceneObject("EventFigure") { LocalPosition = FigureSpot, LocalAngles = new Vector3(0, 215, 0) }
            .With(new EventObjectCreator { customTemplate = new Template(Figure) });

        // The bow is there all year, folded away; the event only shows it.
        yield return Turned("LanternBow", Lantern).With(new EventObjectActivationController { fixedGrumlakCode = true })
            .With(Bow().Hidden());
        yield return Notice().With(new EventObjectActivationController());
    }

    /// <summary>The pieces of the spring event of fixed dates.</summary>
    public static IEnumerable<SceneObject> ForTheSpringOfFixedDates()
    {
        yield return Turned("BenchBasket", Bench).With(new EasterObjectCreator
        {
            customTemplate = new Template(() => EggBasketMesh.Value.ToObject("EggBasket")),
            customTemplatePosition = new Vector3(0.35f, 0.46f, -0.05f),
            customTemplateRotation = new Vector3(0, 25, 0),
        });
        yield return Pennants().With(new EasterObjectActivationController());
    }

    /// <summary>Winter's or spring's, as the running event is; the creator makes it only while one runs.</summary>
    private static EventName Running => EventManagerMain.instance?.EventData.eventName ?? EventName.None;

    private static SceneObject ShelterDressing() => Running == EventName.NY2025
        ? new SceneObject("FirGarland").With(new MeshVisual(FirGarland.Value)).With(Unlit("Bulbs", GarlandBulbs.Value))
        : new SceneObject("EggGarland").With(new MeshVisual(EggGarland.Value));

    private static SceneObject Figure()
    {
        bool isWinter = Running == EventName.NY2025;
        SceneObject figure = (isWinter ? Snowman.Value : EggStand.Value).ToObject(isWinter ? "Snowman" : "EggStand");
        return figure.With(new CapsuleCollider { Centre = Vector3.Up * 0.6f, Radius = 0.38f, Height = 1.2f });
    }

    private static SceneObject Turned(string name, (Vector3 Spot, float Heading) place) =>
        new(name) { LocalPosition = place.Spot, LocalAngles = new Vector3(0, place.Heading, 0) };

    private static SceneObject Unlit(string name, Mesh mesh) =>
        new SceneObject(name).With(new MeshVisual(mesh) { Material = Material.Default with { IsUnlit = true }, CastsShadow = false });

    private static SceneObject Bow() => BowMesh.Value.ToObject("Bow", new Vector3(0, 1.5f, 0.07f));

    private static SceneObject Notice() => new SceneObject("FairNotice") { LocalPosition = NoticeSpot, LocalAngles = new Vector3(0, 170, 0) }
        .With(new MeshVisual(NoticeBoard.Value))
        .With(new BoxCollider { Centre = new Vector3(0, 0.7f, 0), Size = new Vector3(1.1f, 1.4f, 0.16f) });

    /// <summary>From the shelter's corner by the road to the top of the lantern.</summary>
    private static SceneObject Pennants()
    {
        Vector3 corner = Shelter.Spot + Quaternion.FromAngles(0, Shelter.Heading, 0) * new Vector3(-2.1f, 2.3f, 0.62f);
        Vector3 top = Lantern.Spot + new Vector3(0, 2.25f, 0);
        return new SceneObject("EasterPennants") { LocalPosition = corner }.With(new MeshVisual(PennantString(top - corner)));
    }
}
