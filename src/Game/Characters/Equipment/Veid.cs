namespace Coilwalker.Game.Characters;

/// <summary>
/// An equipment id, such as "Hat_00_01_05" or "Coil_10_t_EquipmentAtlas": the type and number of a model, and either
/// the pattern and colour of a texture of its own or the name of one that it shares with other models.
/// </summary>
public readonly record struct Veid(string TypeKey, int TemplateID)
{
    private const string JointTexturePrefix = "t_";

    public int PatternID { get; init; }

    public int ColorID { get; init; }

    /// <summary>The shared texture, or null when the pattern and colour name the texture.</summary>
    public string? TextureName { get; init; }

    /// <summary>Null for a text that is no equipment id, such as the "0" of a missing shop entry.</summary>
    public static Veid? Parse(string text)
    {
        string[] fields = text.Split('_');
        if (fields.Length < 4 || fields[1].ToInt() is not { } templateId)
            return null;

        var model = new Veid(fields[0], templateId);
        return (fields[2].ToInt(), fields[3].ToInt()) is ({ } pattern, { } color)
            ? model with { PatternID = pattern, ColorID = color }
            : model with { TextureName = JointTexturePrefix + string.Join('_', fields.Skip(3).Take(2)) };
    }
}
