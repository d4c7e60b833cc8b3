namespace Coilwalker.Content.Valley;

/// <summary>The net of light on a river bed: a loop of 48 repeating frames, in a page of 4 × 4 for each of three colours.</summary>
internal static class CausticsAtlas
{
    private const int FrameSize = 128;
    private const int FramesAcross = 4;
    private const int FramesPerPage = FramesAcross * FramesAcross;
    private const int Frames = 3 * FramesPerPage;
    private const int Cells = 6;

    public static byte[] Make() => DataPictures.Encode(FrameSize * FramesAcross, FrameSize * FramesAcross, (x, y) =>
    {
        int frame = y / FrameSize * FramesAcross + x / FrameSize;
        Vector2 point = new Vector2(x % FrameSize, y % FrameSize) / FrameSize * Cells;
        return new Vector4(Light(point, frame), Light(point, frame + FramesPerPage), Light(point, frame + 2 * FramesPerPage), 1);
    });

    /// <summary>The light gathers along the borders between cells whose hearts go round in circles.</summary>
    private static float Light(Vector2 point, int frame)
    {
        float turn = 360f * frame / Frames;
        point += 0.11f * new Vector2(Maths.Sin(point.Y * 300 + turn), Maths.Sin(point.X * 240 - turn));
        (float nearest, float second) = (Cells, Cells);
        for (int neighbour = 0; neighbour < 9; neighbour++)
        {
            int column = (int)MathF.Floor(point.X) + neighbour % 3 - 1;
            int row = (int)MathF.Floor(point.Y) + neighbour / 3 - 1;
            float angle = turn + 360 * Noise.Hash((column + Cells) % Cells, (row + Cells) % Cells);
            Vector2 heart = new Vector2(column + 0.5f, row + 0.5f) + 0.3f * new Vector2(Maths.Cos(angle), Maths.Sin(angle));
            float distance = Vector2.Distance(point, heart);
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(second, distance));
        }

        return Maths.Smooth(0.2f, 0, second - nearest) * Maths.Clamp01(nearest * 1.4f);
    }
}
