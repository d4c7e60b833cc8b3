using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Bake;

/// <summary>Lays pictures out side by side under their names, to be judged by eye.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1920;
    private const int CaptionHeight = 20;

    public static void Save(IEnumerable<Recipe> recipes, string file, int? cellSize)
    {
        List<(string File, byte[] Bytes)> pictures =
            Recipes.Make(recipes.Where(recipe => Path.GetExtension(recipe.File) is ".png" or ".jpg" or ".webp"));
        int cell = cellSize ?? 240;
        int columns = Math.Max(1, Math.Min(SheetWidth / cell, pictures.Count));
        int rows = Math.Max(1, (pictures.Count + columns - 1) / columns);

        SKImage sheet = PictureFiles.Draw(columns * cell, rows * (cell + CaptionHeight), canvas =>
        {
            canvas.Clear(Color.Hex(0xD9CDB2));
            foreach ((int index, (string name, byte[] bytes)) in pictures.Index())
                DrawCell(canvas, name, bytes, new Vector2(index % columns * cell, index / columns * (cell + CaptionHeight)), cell);
        });
        File.WriteAllBytes(file, sheet.ToPng());
    }

    private static void DrawCell(SKCanvas canvas, string name, byte[] bytes, Vector2 corner, int cell)
    {
        using var picture = SKImage.FromEncodedData(bytes);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { IsAntialias = true };
        SKRect frame = SKRect.Create(corner.X + 2, corner.Y + 2, cell - 4, cell - 4).AspectFit(picture.Info.Size);
        canvas.DrawImage(picture, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawText(Path.GetFileNameWithoutExtension(name), corner.X + cell / 2f, corner.Y + cell + 12, SKTextAlign.Center, font, ink);
    }
}
