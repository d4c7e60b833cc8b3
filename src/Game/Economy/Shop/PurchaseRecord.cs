/*
 * Turns one shop item's XML element into save entries: the element's name picks the case in Write,
 * and its attributes supply the id and figures. Use and Figures go through the progress writer and
 * do nothing when it is null, while Own and the direct Settings calls still write. A kind that
 * matches no case writes nothing.
 */
using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

/// <summary>
/// What one purchase writes, by kind and in order: the in-use key, the item's figures and the owned flag. Keys that
/// show in the game go through the progress writer, which also puts the item on show; the others are stored directly.
/// </summary>
internal sealed class PurchaseRecord(XElement item, SaveAndLoad? progress)
{
    private readonly string _kind = item.Name.LocalName;
    /// <summary>
    /// An id that is missing or is no number counts as 0, and the keys and flags below are then
    /// written for item 0.
    /// </summary>
    private readonly int _id = item.Text("id").ToInt() ?? 0;

    public void Write()
    {
        switch (_kind)
        {
            case ShopKinds.Detector:
                Use(SaveKeys.DetectorId);
                Figures((SaveKeys.DetectorDepth, "Depth"), (SaveKeys.DetectorError, "Error"));
                Own();
                break;
            case ShopKinds.Battery:
                UseWith(SaveKeys.BatteryId, (SaveKeys.BatteryTime, "Time"));
                break;
            case ShopKinds.Bag:
                UseWith(SaveKeys.BagId, (SaveKeys.BagValue, "Value"));
                break;
            case ShopKinds.Tent:
                Use(SaveKeys.TentId);
                Figures((SaveKeys.TentValue, "Value"));
                break;
            case ShopKinds.Coil:
                UseWith(SaveKeys.CoilId, (SaveKeys.CoilDepth, "Depth"), (SaveKeys.CoilError, "Error"), (SaveKeys.CoilDiameter, "Diameter"));
                break;
            case ShopKinds.Pinpointer:
                Use(SaveKeys.PinpointerId);
                Own();
                // Points are stored only when the attribute is a number; otherwise the value
                // already in the save stays.
                if (item.Text("Points").ToInt() is { } points)
                    Settings.SetInt(MapID.Key(SaveKeys.PinpointerPoints), points);
                break;
            case ShopKinds.Lamp:
                UseWith(SaveKeys.LampId, (SaveKeys.LampDepth, "Depth"), (SaveKeys.LampDiameter, "Diameter"));
                break;
            case ShopKinds.Hat or ShopKinds.Jacket or ShopKinds.Pant or ShopKinds.Shoes or ShopKinds.Wetsuit:
                // The in-use key is built from the element's own name plus "Id", so renaming a
                // clothing kind would also change where its choice is saved.
                UseWith(_kind + "Id");
                break;
            case ShopKinds.Shovel:
                UseWith(SaveKeys.ShovelId, (SaveKeys.ShovelSpeed, "Speed"));
                break;
            case ShopKinds.Balloon:
                UseWith(SaveKeys.BalloonId, (SaveKeys.BalloonTime, "Time"));
                break;
            case ShopKinds.Flippers:
                UseWith(SaveKeys.FlippersId, (SaveKeys.FlippersSpeed, "Speed"));
                break;
            case ShopKinds.Mask:
                UseWith(SaveKeys.MaskId, (SaveKeys.MaskTime, "Time"));
                break;
            case ShopKinds.Vehicle:
                // A vehicle is only marked as owned; buying one does not put it in use.
                Own();
                break;
            case ShopKinds.Fuel:
                Settings.SetInt(MapID.Key(SaveKeys.FuelId), _id);
                Own();
                // Unlike the pinpointer's points, a missing time is written as 0 and so replaces
                // the earlier one.
                Settings.SetFloat(MapID.Key(SaveKeys.FuelTime), item.Text("Time").ToFloat() ?? 0);
                break;
            case ShopKinds.Quadcopter:
                // The id is stored directly, but the figures below still go through the progress
                // writer.
                Settings.SetInt(SaveKeys.QuadcopterId, _id);
                Own();
                Figures(
                    (SaveKeys.QuadcopterTimeToFind, "TimeToFind"),
                    (SaveKeys.QuadcopterMinFindPrice, "MinFindPrice"),
                    (SaveKeys.QuadcopterMaxFindPrice, "MaxFindPrice"),
                    (SaveKeys.QuadcopterSpeed, "Speed"));
                break;
        }
    }

    private void UseWith(string inUseKey, params (string Key, string Attribute)[] figures)
    {
        Use(inUseKey);
        Figures(figures);
        Own();
    }

    private void Use(string inUseKey) => progress?.SaveProgress(inUseKey, _id);

    private void Figures(params (string Key, string Attribute)[] figures)
    {
        // Figures are passed on as the attribute's text, unparsed; a missing attribute writes the
        // Absent marker, so the previous item's figure does not linger.
        foreach ((string key, string attribute) in figures)
            progress?.SaveProgress(key, item.Text(attribute) ?? XMLItems.Absent);
    }

    /// <summary>
    /// The flag's key combines kind and id, so items of one kind are owned side by side, while the
    /// in-use key holds just the latest.
    /// </summary>
    private void Own() => Settings.SetInt(ShopKinds.Code(_kind, _id), 1);
}
