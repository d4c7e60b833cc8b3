/*
 * Lists by hand where the player may start, where quests, people and vehicles stand, and the line
 * on which the bus leaves. The quest lists are built through Quest, which gives their givers a
 * common heading, while the other spots carry their own; heading 0 looks north, along +z. All
 * gathers the points from these lists, with both giver and target for each quest, so an entry
 * added to a list is included without further work. It is built anew on each read, and it leaves
 * out the bus route.
 */
namespace Coilwalker.Content.Valley;

/// <summary>Where a quest is given, and where its target lies buried.</summary>
public sealed record QuestSite(Place Place, Spot Giver, Vector2 Target);

/// <summary>Where people, vehicles and quests belong. The scenery leaves room around each.</summary>
public static class Spots
{
    /// <summary>The first is the free one.</summary>
    public static IReadOnlyList<(Place Place, Spot Spot)> Starts { get; } =
    [
        (Places.BusStop, new Spot(0, 0, 0)), (Places.Village, new Spot(-130, 90, 0)),
        (Places.Chapel, new Spot(-215, 234, 0)), (Places.Mill, new Spot(-368, 191, 0)),
        (Places.BirchGrove, new Spot(-188, 476, 0)), (Places.Manor, new Spot(-570, 94, 0)),
        (Places.Trenches, new Spot(-786, 164, 0)), (Places.Mounds, new Spot(-852, 423, 0)),
    ];

    /// <summary>
    /// Giver and target are plain map coordinates, not offsets from the place or from each other:
    /// the first pair lies about 7.5 metres apart. Nothing is checked when the list is built. After
    /// moving an entry, ValleyLayout.CanStandAt can tell whether the giver has room, and CanDigAt,
    /// which asks for 0.8 metres of clearance, whether the target can be reached and dug.
    /// </summary>
    public static IReadOnlyList<QuestSite> MainQuests { get; } =
    [
        Quest(Places.BusStop, giver: (-5.5f, 0.2f), target: (-12, -3.5f)),
        Quest(Places.BusStop, giver: (-8, 17), target: (-29, 15)),
        Quest(Places.Village, giver: (-72, 56), target: (-90, 69)),
        Quest(Places.Village, giver: (-123, 85), target: (-125, 68)),
        Quest(Places.Village, giver: (-122, 95.5f), target: (-104, 150)),
        Quest(Places.Village, giver: (-140, 99), target: (-168, 88)),
        Quest(Places.Chapel, giver: (-203, 203), target: (-182, 222)),
        Quest(Places.Chapel, giver: (-211, 236), target: (-246, 262)),
        Quest(Places.Chapel, giver: (-218, 249), target: (-208, 288)),
        Quest(Places.Orchard, giver: (-303, 45), target: (-332, 66)),
        Quest(Places.Orchard, giver: (-262, 44.5f), target: (-284, 22)),
        Quest(Places.Orchard, giver: (-322, 39), target: (-316, 18)),
        Quest(Places.Fields, giver: (-56, 203), target: (-74, 222)),
        Quest(Places.Fields, giver: (-33, 243), target: (4, 262)),
        Quest(Places.Fields, giver: (-13, 296), target: (-52, 290)),
        Quest(Places.BirchGrove, giver: (-140, 458), target: (-118, 498)),
        Quest(Places.BirchGrove, giver: (-194, 478), target: (-226, 494)),
        Quest(Places.BirchGrove, giver: (-180, 476), target: (-172, 502)),
        Quest(Places.Beach, giver: (-412, 368), target: (-417, 350)),
        Quest(Places.Beach, giver: (-422, 384), target: (-406, 412)),
        Quest(Places.Mill, giver: (-370, 196), target: (-370, 226)),
        Quest(Places.Mill, giver: (-400, 194), target: (-410, 166)),
        Quest(Places.PineWood, giver: (-566, 462), target: (-584, 500)),
        Quest(Places.PineWood, giver: (-619, 447), target: (-668, 414)),
        Quest(Places.Trenches, giver: (-763, 147), target: (-756, 186)),
        Quest(Places.Trenches, giver: (-793, 168), target: (-830, 152)),
        Quest(Places.Manor, giver: (-574, 70), target: (-590, 80)),
        Quest(Places.Manor, giver: (-564, 108), target: (-578, 142)),
        Quest(Places.Mounds, giver: (-835, 384), target: (-872, 392)),
        Quest(Places.Mounds, giver: (-856, 425), target: (-832, 476)),
        Quest(Places.Mounds, giver: (-884, 492), target: (-893, 477)),
    ];

    /// <summary>
    /// The place is the one the quest is told to belong to, and it can't be worked out from the
    /// target. The first quest here belongs to the Village, yet its target at (-48, 10) is some 9
    /// metres from the edge of the BusStop and 26 from that of the Village, so Places.Nearest would
    /// name the BusStop. Targets may also lie far from their givers, as in the last entry, at about
    /// 73 metres.
    /// </summary>
    public static IReadOnlyList<QuestSite> SideQuests { get; } =
    [
        Quest(Places.Village, giver: (-46, 35), target: (-48, 10)),
        Quest(Places.Village, giver: (-136, 79), target: (-152, 56)),
        Quest(Places.Fields, giver: (15, 180), target: (36, 204)),
        Quest(Places.BusStop, giver: (13, 31), target: (-2, 44)),
        Quest(Places.Orchard, giver: (-356, 50), target: (-344, 24)),
        Quest(Places.Beach, giver: (-424, 360), target: (-398, 340)),
        Quest(Places.Fields, giver: (-96, 316), target: (-122, 344)),
        Quest(Places.Beach, giver: (-388, 366), target: (-380, 394)),
        Quest(Places.Chapel, giver: (-250, 232), target: (-272, 212)),
        Quest(Places.BirchGrove, giver: (-258, 455), target: (-270, 490)),
        Quest(Places.Manor, giver: (-546, 47), target: (-534, 92)),
        Quest(Places.PineWood, giver: (-603, 400), target: (-574, 384)),
        Quest(Places.Mill, giver: (-342, 183), target: (-356, 160)),
        Quest(Places.Trenches, giver: (-783, 214), target: (-814, 228)),
        Quest(Places.Mounds, giver: (-828, 444), target: (-900, 430)),
    ];

    /// <summary>
    /// The third number is the heading, chosen for each spot. The one at (-295, 36.5) stands a few
    /// metres south of the orchard road and looks back towards it at 20, a little east of north.
    /// When a greeter is moved to the other side of a road, the heading has to be turned as well.
    /// </summary>
    public static IReadOnlyList<Spot> Greeters { get; } =
    [
        new(-33, 32.5f, 150), new(-103, 83.5f, 160), new(-160, 106, 190), new(-24, 238, 230), new(-295, 36.5f, 20),
        new(-426, 377, 250), new(-631, 445, 160),
    ];

    /// <summary>
    /// Kept apart from the greeters, though All joins both lists, so moving an entry from one to
    /// the other leaves the set of points in All unchanged.
    /// </summary>
    public static IReadOnlyList<Spot> Workers { get; } =
        [new(-30, 4, 120), new(-88, 184, 200), new(-340, 204, 160), new(-552, 90, 220), new(-800, 140, 140)];

    /// <summary>Behind the counter of the stall on the village square.</summary>
    public static Spot Merchant { get; } = new(-135, 103.2f, 180);

    /// <summary>At the bench in front of the workshop.</summary>
    public static Spot Welder { get; } = new(-116, 97.6f, 200);

    /// <summary>The lay-by south of the bus stop: for the tracked vehicle, the balloon and the auger.</summary>
    public static IReadOnlyList<Spot> Vehicles { get; } = [new(-4.5f, -13, 300), new(-12, -30, 0), new(-6, -20, 290)];

    /// <summary>The bus stands at the start of this route, its door towards the player, and leaves along it.</summary>
    public static Route BusRoute { get; } = new((6.1f, 2.5f), (3.6f, -10), (1.9f, -20), (-5, -50), (-15, -110));

    /// <summary>Every point above at which somebody stands or digs.</summary>
    public static IEnumerable<Vector2> All =>
    [
        .. Starts.Select(start => start.Spot.Point),
        .. MainQuests.Concat(SideQuests).SelectMany(quest => new[] { quest.Giver.Point, quest.Target }),
        .. Greeters.Concat(Workers).Concat(Vehicles).Append(Merchant).Append(Welder).Select(spot => spot.Point),
    ];

    /// <summary>
    /// Every quest giver faces 160, a little east of south, in place of the 180 that Spot takes by
    /// default. Turning a single giver therefore needs a heading passed in here; a change to the
    /// number turns the givers of main and side quests together. The target is only a point, since
    /// nobody stands there to face a way.
    /// </summary>
    private static QuestSite Quest(Place place, (float X, float Z) giver, (float X, float Z) target) =>
        new(place, new Spot(giver.X, giver.Z, heading: 160), new Vector2(target.X, target.Z));
}
