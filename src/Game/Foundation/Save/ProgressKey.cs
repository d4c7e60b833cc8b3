using static Coilwalker.Game.Foundation.SaveKeys;

namespace Coilwalker.Game.Foundation;

/// <summary>How the progress writer stores a value that it is handed as text.</summary>
internal sealed record ProgressKey(string Key, ProgressKey.Form StoredAs)
{
    internal enum Form
    {
        Text,
        Whole,

        /// <summary>A whole number that is added to the stored one.</summary>
        Increase,
        Real,

        /// <summary>A number that the shop's table gives in tenths.</summary>
        Tenths,
    }

    /// <summary>Null for a name that is not progress.</summary>
    public static ProgressKey? For(string name) => name switch
    {
        Score => new(name, Form.Whole),
        QuadcopterTimeToFind or QuadcopterSpeed or QuadcopterMinFindPrice or QuadcopterMaxFindPrice => new(name, Form.Whole),
        VolumeCameraValue or EnvironmentVolume => new(name, Form.Real),
        Language or Hello => new(name, Form.Text),

        TentPosition or StartPlayerPosition or BagValueCur => PerMap(name, Form.Text),
        TentValue => PerMap(name, Form.Increase),
        DetectorDepth or ShovelSpeed => PerMap(name, Form.Tenths),
        DetectorError or CoilDepth or CoilError or CoilDiameter or LampDepth or LampDiameter => PerMap(name, Form.Real),
        BatteryTime or BalloonTime or FlippersSpeed or MaskTime => PerMap(name, Form.Real),
        DetectorId or CoilId or PinpointerId or LampId or BatteryId or BagId or TentId or ShovelId => PerMap(name, Form.Whole),
        HatId or JacketId or PantId or ShoesId or BalloonId or FlippersId or WetsuitId or MaskId => PerMap(name, Form.Whole),
        DayStatus or PinpointerPoints or BagValue => PerMap(name, Form.Whole),
        QuestNumber or QuestStatus or QuestTarget or QuestPrice => PerMap(name, Form.Whole),

        _ when name.Contains(TransportPrefix) => new(name, Form.Text),
        _ when name.Contains(FindCoinPrefix) => PerMap(name, Form.Whole),

        // A start point's name carries its map's suffix already.
        _ when name.Contains(PointStartPrefix) => new(name, Form.Whole),
        _ when name.Contains(QuestAddPrefix) => PerMap(name, Form.Whole),
        _ => null,
    };

    /// <summary>False, with nothing stored, when a number is wanted and the text is none.</summary>
    public bool TryStore(string value)
    {
        if (StoredAs == Form.Text)
            Settings.SetText(Key, value);
        else if (StoredAs is Form.Whole or Form.Increase && value.ToInt() is { } whole)
            Settings.SetInt(Key, StoredAs == Form.Increase ? Settings.GetInt(Key) + whole : whole);
        else if (StoredAs is Form.Real or Form.Tenths && value.ToFloat() is { } real)
            Settings.SetFloat(Key, StoredAs == Form.Tenths ? real / 10 : real);
        else
            return false;

        return true;
    }

    private static ProgressKey PerMap(string name, Form form) => new(MapID.Key(name), form);
}
