using System.Reflection;
using Coilwalker.Content.Baking;
using SkiaSharp;

namespace Coilwalker.Content.Interface;

/// <summary>A drawn picture: how it is baked, and the baked sprite from the built-in shelf wherever one is wanted.</summary>
/// <param name="Size">In the units that <paramref name="Draw"/> works in.</param>
public sealed record Artwork(string Path, Vector2 Size, Action<Sketch> Draw)
{
    /// <summary>Pixels per unit. Two keeps the interface sharp on the largest screens.</summary>
    public float Density { get; init; } = 2;

    /// <summary>Units along each side that keep their size when the picture is stretched.</summary>
    public float Border { get; init; }

    /// <summary>Units of room outside the picture's rectangle, for a shadow.</summary>
    public float Overhang { get; init; }

    /// <inheritdoc cref="Sprite.Repeats"/>
    public bool Repeats { get; init; }

    /// <summary>Paintings are packed with loss; skins and icons need their exact edges.</summary>
    public bool IsPainting { get; init; }

    public Recipe Recipe => IsPainting ? new(Path + ".webp", () => Render().ToWebp()) : new(Path + ".png", () => Render().ToPng());

    public Sprite Sprite => Assets.BuiltIn.Require<Sprite>(Path) with
    {
        Border = new Vector4(Border > 0 ? (Border + Overhang) * Density : 0),
        Density = Density,
        Overhang = Overhang,
        Repeats = Repeats,
    };

    public static implicit operator Sprite(Artwork artwork) => artwork.Sprite;

    /// <summary>The artworks that a class offers as static properties.</summary>
    public static IEnumerable<Artwork> AllOf(Type collection) => collection
        .GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.PropertyType == typeof(Artwork))
        .Select(property => (Artwork)property.GetValue(null)!);

    public static IEnumerable<Recipe> RecipesOf(params Type[] collections) =>
        collections.SelectMany(AllOf).Select(artwork => artwork.Recipe);

    private SKImage Render()
    {
        Vector2 pixels = (Size + new Vector2(2 * Overhang)) * Density;
        return PictureFiles.Draw(Maths.Round(pixels.X), Maths.Round(pixels.Y), canvas =>
        {
            canvas.Scale(Density);
            canvas.Translate(Overhang, Overhang);
            Draw(new Sketch(canvas));
        });
    }
}
