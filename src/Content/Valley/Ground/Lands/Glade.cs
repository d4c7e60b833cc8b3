/*
 * Gives the height and the turf of a square of land around a centre. Both depend on distance:
 * hills rise away from the centre, and the grass thins towards the worn patches.
 */
namespace Coilwalker.Content.Valley;

/// <summary>A level meadow with trodden patches, among low hills.</summary>
public sealed class Glade(string name, Vector3 centre, float radius) : Land
{
    private const float LevelRadius = 40;

    public static Glade Tutorial { get; } = new("Tutorial", Vector3.Zero, radius: 120)
    {
        Worn = [Footprint.Disc(new Vector2(-5, 3), 1.4f), Footprint.Disc(new Vector2(7, 9), 1)],
    };

    /// <summary>Where feet have worn the grass away, in metres from the centre.</summary>
    public IReadOnlyList<Footprint> Worn { get; init; } = [];

    public override string Name => name;

    public override Rect Area { get; } = Rect.Between(centre.XZ - new Vector2(radius), centre.XZ + new Vector2(radius));

    public override float TileSize => 80;

    /// <summary>
    /// Exactly level up to 48 m from the centre; from there the hills grow in, reaching full
    /// strength at 200 m.
    /// </summary>
    public override float HeightAt(Vector2 point) =>
        centre.Y + Maths.Smooth(LevelRadius + 8, 200, Vector2.Distance(point, centre.XZ)) * 16 * Noise.Layered(point / 90, 2, seed: 21);

    public override Turf TurfAt(Vector2 point)
    {
        // With no worn patches this stays huge, and the result is plain meadow.
        float fromWorn = float.MaxValue;
        for (int index = 0; index < Worn.Count; index++)
            fromWorn = MathF.Min(fromWorn, Worn[index].DistanceTo(point - centre.XZ));

        fromWorn += 1.4f * (Noise.At(point / 1.5f, seed: 22) - 0.5f);
        // Lawn fades in from 5 m to 1 m, then yard takes over from 1 m inwards. At 3 m the mix is
        // 0.35 lawn and no yard.
        return Turfs.Meadow(point)
            .Mix(Turfs.Of(GroundKind.Lawn, point), 0.7f * Maths.Smooth(5, 1, fromWorn))
            .Mix(Turfs.Of(GroundKind.Yard, point), Maths.Smooth(1, -0.8f, fromWorn));
    }
}
