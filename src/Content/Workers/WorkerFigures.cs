using Coilwalker.Content.People;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Workers;

/// <summary>The five workers as characters: waiting for hire in the valley, and resting at the camp.</summary>
public static class WorkerFigures
{
    private const float Earshot = 4;

    /// <summary>Models them ahead of time, on any thread.</summary>
    public static void Prepare() => Parallel.ForEach(Hirelings.All, worker => _ = (worker.Mesh, worker.Straps));

    /// <summary>Each at his own place of the valley, facing the way he looks out.</summary>
    public static List<NPC_Creator.CharacterParams> InTheValley() => [.. Hirelings.All.Select((worker, i) => new NPC_Creator.CharacterParams
    {
        personName = worker.Name,
        prefName = worker.Name,
        spawnPoint = Spots.Workers[i].Position,
        globalLookAngle = Spots.Workers[i].Heading,
        mapIcon = Icons.Shovel,
        template = new Template(() => WithStraps(worker, Quests.QuestGivers.Figure(worker, worker.Name)).With(
            Quests.QuestGivers.Earshot(Earshot), new SoundSource { Range = (2, 25) })),
        equipmentSet = [.. worker.Gear],
    })];

    /// <summary>
    /// Each resting in his pose, under his spot "Position_" + (index + 1). He keeps his hat on, and has put his bag
    /// and his tool aside.
    /// </summary>
    public static List<NPC_Creator.CharacterParams> AtTheCamp() => [.. Hirelings.All.Select(worker => new NPC_Creator.CharacterParams
    {
        personName = worker.Name,
        prefName = worker.Name,
        mapIcon = Icons.Shovel,
        template = new Template(() => worker.Build(VillagerGraphs.Resting, _ => []).With(new EquipmentSet
        {
            generalSet = [.. worker.Gear.Where(IsHat).Select(veid => new EquipmentSet.SetParams(veid))],
            equipOnStart = true,
        })),
    })];

    /// <summary>The bag that he carries in the valley hangs from these, which bend with him.</summary>
    private static SceneObject WithStraps(Villager worker, SceneObject figure)
    {
        SkinnedVisual body = figure.Require<SkinnedVisual>();
        return figure.With(new SceneObject("Straps").With(new SkinnedVisual(worker.Straps) { RootBone = body.RootBone, Bones = body.Bones }));
    }

    private static bool IsHat(string veid) => Veid.Parse(veid)?.TypeKey == nameof(Hat);

    /// <summary>The five resting spots of the camp behind the fire, each turned towards the view.</summary>
    public static IEnumerable<SceneObject> RestingSpots()
    {
        Vector3 origin = Hilltop.Origin;
        Vector3[] places =
        [
            origin + new Vector3(-3.1f, 0, 4.4f), CampScenery.RestingPlaces[1], origin + new Vector3(-4.7f, 0, 4.6f),
            CampScenery.RestingPlaces[2], origin + new Vector3(-1.2f, 0, 5.8f),
        ];
        float[] headings = [200, 176, 150, 160, 196];
        return places.Select((place, i) => new SceneObject("Position_" + (i + 1).ToText())
        {
            LocalPosition = place with { Y = origin.Y + Hilltop.Relief(place.XZ - origin.XZ) },
            LocalRotation = Quaternion.Around(Vector3.Up, headings[i]),
        });
    }
}
