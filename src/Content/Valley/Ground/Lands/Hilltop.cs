namespace Coilwalker.Content.Valley;

/// <summary>
/// The hill that the camp stands on and the view from it, as a stage set: only what lies before the camera, towards +z,
/// exists. Points called local are in metres from the digger's feet.
/// </summary>
public sealed class Hilltop : Land
{
    /// <summary>Metres below the camp.</summary>
    public const float ValleyFloor = -13;

    /// <summary>Where the level top of the hill ends.</summary>
    private const float Brow = 12;

    private static readonly Color FarWoods = Color.Hex(0x3F6B5C);

    private static readonly GroundKind[] Crops =
        [GroundKind.Wheat, GroundKind.Meadow, GroundKind.Stubble, GroundKind.Lawn, GroundKind.Wheat, GroundKind.Steppe];

    /// <summary>Where the rules stand the digger.</summary>
    public static Vector3 Origin { get; } = new(1011.57f, 50, 1.8f);

    public override string Name => "Camp";

    public override Rect Area { get; } = new(Origin.X - 240, Origin.Z - 18, 480, 360);

    public override float TileSize => 60;

    /// <summary>The local z of the middle of the river.</summary>
    public static float RiverAt(float x) => 112 + 0.22f * x + 9 * Maths.Sin(x * 4.2f);

    public static float Relief(Vector2 local)
    {
        float foothills = Maths.Smooth(155, 215, local.Y) * (3 + 13 * Noise.At(local / 55, seed: 4));
        float range = Maths.Smooth(235, 310, local.Y) * (2 + 26 * Noise.Layered(local / 70, 3, seed: 9));
        return ValleyFloor * Maths.Smooth(Brow, 55, local.Y) + foothills + range;
    }

    /// <summary>1 where the camp's feet have worn the grass away.</summary>
    public static float Wear(Vector2 local)
    {
        float hearth = ((local - new Vector2(-0.3f, 0.2f)) / new Vector2(2.9f, 1.9f)).Length();
        float path = MathF.Abs(local.X + 0.6f + 0.9f * Maths.Sin(local.Y * 24)) / 0.7f;
        return Maths.Smooth(1.3f, 0.6f, MathF.Min(hearth, path) + 0.5f * (Noise.At(local * 1.1f) - 0.5f));
    }

    public override float HeightAt(Vector2 point) => Origin.Y + Relief(point - Origin.XZ);

    public override Turf TurfAt(Vector2 point)
    {
        Vector2 local = point - Origin.XZ;
        if (local.Y < 50)
            return Turfs.Meadow(point).Mix(Turfs.Of(GroundKind.Lawn, point), Maths.Smooth(9, 5, local.Length())).Worn(Wear(local), 0.6f);

        var strip = new Vector2((local.X - local.Y * 0.35f) / 19, local.Y / 15);
        GroundKind crop = Crops[(int)(Noise.Hash((int)MathF.Floor(strip.X), (int)strip.Y) * Crops.Length)];
        var field = new Turf(Habitat.Barren, Turfs.Of(crop, point / 6).Cover * 1.08f);
        return field.Mix(field with { Cover = FarWoods }, Maths.Smooth(175, 250, local.Y));
    }
}
