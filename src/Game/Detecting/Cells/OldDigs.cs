namespace Coilwalker.Game.Detecting;

/// <summary>A square of the world, named by its centre.</summary>
public readonly record struct WorldCell(int X, int Z)
{
    public const int Size = 25;

    public string Key => $"{X.ToText()}_{Z.ToText()}";

    /// <summary>This cell and the eight around it, row by row from the north-west.</summary>
    public IEnumerable<WorldCell> Neighbourhood
    {
        get
        {
            for (int index = 0; index < 9; index++)
                yield return new WorldCell(X + (index % 3 - 1) * Size, Z - (index / 3 - 1) * Size);
        }
    }

    public static WorldCell At(Vector2 point) => new(Maths.Round(point.X / Size) * Size, Maths.Round(point.Y / Size) * Size);
}

/// <summary>The registry of every hole ever dug: one stored text for each cell, "x;z" for each hole, joined by "!".</summary>
public static class OldDigs
{
    /// <summary>The player's choice to see old holes; absent means yes.</summary>
    public const string ShownKey = "OldDigsOn";

    public static void Record(Vector2 hole)
    {
        string key = WorldCell.At(hole).Key;
        string record = $"{hole.X.ToText()};{hole.Y.ToText()}";
        Settings.SetText(key, Settings.Has(key) ? $"{Settings.GetText(key)}!{record}" : record);
    }

    /// <summary>The holes under a key in the order in which they were dug. A damaged record is skipped.</summary>
    public static IEnumerable<Vector2> Read(string key)
    {
        foreach (string record in Settings.GetText(key).Split('!', StringSplitOptions.RemoveEmptyEntries))
        {
            if (record.Split(';') is [var x, var z, ..] && x.ToFloat() is { } east && z.ToFloat() is { } north
                && float.IsFinite(east) && float.IsFinite(north))
                yield return new Vector2(east, north);
            else
                Log.Warning($"The old hole \"{record}\" under {key} is no place on the map, and is left out.");
        }
    }
}
