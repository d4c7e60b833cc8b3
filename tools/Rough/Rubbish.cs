namespace Coilwalker.Rough;

/// <summary>
/// One kind of rubbish, put into every stored key of the kind that it fits: a value of the wrong kind, numbers at or past
/// the ends of their range, and texts that no reader of the save expects.
/// </summary>
public sealed record Rubbish(string Name, Func<object, object?> Spoil)
{
    public static readonly IReadOnlyList<Rubbish> All =
    [
        new("a value of the wrong kind", value => value switch
        {
            string => 7,
            _ => "rubbish",
        }),
        new("the smallest and most negative", value => value switch
        {
            int => int.MinValue,
            float => float.MinValue,
            _ => "",
        }),
        new("the largest", value => value switch
        {
            int => int.MaxValue,
            float => float.PositiveInfinity,
            _ => new string('\u0416', 20_000),
        }),
        new("minus one", value => value switch
        {
            int => -1,
            float => -1f,
            _ => "-1",
        }),
        new("a broken list", value => value switch
        {
            string => ";;,,x;;\"{[(<\u0000\uFFFD\u202E;-1;1e400;NaN,",
            _ => null,
        }),
        new("half of what was there", value => value switch
        {
            string text when text.Length > 1 => text[..(text.Length / 2)],
            string => "9999999999999999999999",
            int number => number == 0 ? 999_999_999 : -number,
            float number => number == 0 ? 1e30f : -number,
            _ => null,
        }),
    ];

    /// <summary>Writes the rubbish into those keys to which it applies.</summary>
    public void WriteInto(IEnumerable<(string Key, object Value)> keys, StoredSettings save)
    {
        foreach ((string key, object value) in keys)
        {
            switch (Spoil(value))
            {
                case int number:
                    save.SetInt(key, number);
                    break;
                case float number:
                    save.SetFloat(key, number);
                    break;
                case string text:
                    save.SetText(key, text);
                    break;
            }
        }
    }
}
