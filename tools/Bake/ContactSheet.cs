/*
 * Draws pictures into a grid with captions and writes it as one PNG. Both public methods gather
 * names and bytes, from recipes or from a folder, and hand them to the private Save. That settles
 * the size of the cells and has DrawCell fill them row by row.
 */
using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Bake;

/// <summary>Lays pictures out side by side under their names, to be judged by eye.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1920;
    private const int CaptionHeight = 20;

    /// <summary>
    /// Filters by file name before baking, so recipes for other kinds of file are not run.
    /// </summary>
    public static void Save(IEnumerable<Recipe> recipes, string file, int? cellSize) =>
        Save(Recipes.Make(recipes.Where(recipe => IsPicture(recipe.File))), file, cellSize);

    /// <summary>Lays out the pictures of a folder, such as screenshots of a playthrough, in the order of their names.</summary>
    public static void SaveFolder(string folder, string file, int? cellSize) =>
        Save(
            [.. Directory.EnumerateFiles(folder).Where(IsPicture).Order(StringComparer.Ordinal).Select(path => (path, File.ReadAllBytes(path)))],
            file,
            cellSize);

    private static bool IsPicture(string file) => Path.GetExtension(file) is ".png" or ".jpg" or ".webp";

    private static void Save(List<(string File, byte[] Bytes)> pictures, string file, int? cellSize)
    {
        int width = cellSize ?? 240;
        // A width of 240 gives 8 columns, or fewer for fewer pictures. The lower limit of 1 covers
        // an empty list and cells wider than the sheet.
        int columns = Math.Max(1, Math.Min(SheetWidth / width, pictures.Count));
        // Rounds up: 10 pictures in 8 columns need (10 + 7) / 8 = 2 rows.
        int rows = Math.Max(1, (pictures.Count + columns - 1) / columns);
        // Cells take the shape of the first picture, so that a sheet of screenshots wastes no room.
        int height = pictures is [var (_, first), ..] ? HeightFor(width, first) : width;
        var cell = new SKSizeI(width, height);

        SKImage sheet = PictureFiles.Draw(columns * width, rows * (height + CaptionHeight), canvas =>
        {
            canvas.Clear(Color.Hex(0xD9CDB2));
            foreach ((int index, (string name, byte[] bytes)) in pictures.Index())
                DrawCell(canvas, name, bytes, new Vector2(index % columns * width, index / columns * (height + CaptionHeight)), cell);
        });
        File.WriteAllBytes(file, sheet.ToPng());
    }

    private static int HeightFor(int width, byte[] bytes)
    {
        using var picture = SKImage.FromEncodedData(bytes);
        // At width 240 a 1920 by 1080 picture gives a height of 135. An upright one is held to
        // 240, making the cell square.
        return Math.Min(width, (int)MathF.Round(width * (float)picture.Height / picture.Width));
    }

    private static void DrawCell(SKCanvas canvas, string name, byte[] bytes, Vector2 corner, SKSizeI cell)
    {
        using var picture = SKImage.FromEncodedData(bytes);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { IsAntialias = true };
        // Leaves a margin of 2 on each side and keeps the picture's proportions.
        SKRect frame = SKRect.Create(corner.X + 2, corner.Y + 2, cell.Width - 4, cell.Height - 4).AspectFit(picture.Info.Size);
        canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawText(Path.GetFileNameWithoutExtension(name), corner.X + cell.Width / 2f, corner.Y + cell.Height + 14, SKTextAlign.Center, font, ink);
    }
}
