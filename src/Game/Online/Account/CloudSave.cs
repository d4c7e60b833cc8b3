namespace Coilwalker.Game.Online;

/// <summary>A downloaded save, checked whole before any of it is stored. Its records read "key:value:type!".</summary>
public sealed class CloudSave
{
    private readonly List<Action> _writes = [];

    /// <summary>When the server was given this save.</summary>
    public string? Date { get; private set; }

    /// <summary>Early saves carried the first map's dug rows inside them; here they are joined by ",".</summary>
    public string? OlderDugList { get; private set; }

    /// <summary>Null when any record is bad, or when the text was cut off inside one.</summary>
    public static CloudSave? Parse(string text)
    {
        var save = new CloudSave();
        return text.Split('!', StringSplitOptions.RemoveEmptyEntries).All(record => save.Take(record.Split(':'))) ? save : null;
    }

    public void Store() => _writes.ForEach(write => write());

    private bool Take(string[] fields)
    {
        switch (fields)
        {
            case [SaveKeys.PrefsFromServerDate, var dayAndHour, var minute, var second, ..]:
                Date = $"{dayAndHour}:{minute}:{second}";
                return true;
            case [SaveKeys.PrefsFromServerDate, ..]:
                return false;
            case ["CoinsFromBase", var rows, "int", ..]:
                OlderDugList = rows.Replace('+', ',');
                return true;
            case [var key, var value, "int", ..] when value.ToInt() is { } whole:
                _writes.Add(() => Settings.SetInt(key, whole));
                return true;
            case [var key, var value, "float", ..] when value.ToFloat() is { } number:
                _writes.Add(() => Settings.SetFloat(key, number));
                return true;
            case [var key, var value, "string", ..]:
                _writes.Add(() => Settings.SetText(key, value));
                return true;
            default:
                return false;
        }
    }
}
