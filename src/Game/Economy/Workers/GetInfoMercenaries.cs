/*
 * Turns the rows of the roster table into HiredPerson objects: getData loads the table, hands each
 * attribute of a row to Read, and keeps the persons who got a portrait. The texts follow the
 * language stored at the time of the call, so a list read earlier keeps its old language.
 */
using System.Xml.Linq;

namespace Coilwalker.Game.Economy;

/// <summary>Reads the roster of workers from its table, afresh at every call.</summary>
public sealed class GetInfoMercenaries
{
    public const string Table = "xml/Mercenaries";
    public const string PhotoFolder = "PersonsPhotos/";

    private static GetInfoMercenaries? instance;

    private GetInfoMercenaries()
    {
    }

    public static GetInfoMercenaries xml => instance ??= new GetInfoMercenaries();

    /// <summary>Every element with a portrait that loads, in the table's order; none when the table is missing.</summary>
    public List<HiredPerson> getData()
    {
        List<HiredPerson> persons = [];
        string path = MapID.getInstance().SB(Table);
        if (BundleResources.Load<TextAsset>(path) is not { } table)
        {
            Log.Info("textAsset = null");
            return persons;
        }

        string language = Settings.GetText(SaveKeys.Language);
        foreach (XElement row in table.Rows())
        {
            var person = new HiredPerson();
            foreach (XAttribute attribute in row.Attributes())
                Read(person, attribute.Name.LocalName, attribute.Value, language);
            // A row with no Icon, or one that fails to load, is dropped, so the persons after it
            // move up and an index in this list can be lower than the row's place in the table.
            if (person.icon is not null)
                persons.Add(person);
        }

        BundleResources.UnloadBundle(path);
        return persons;
    }

    private static void Read(HiredPerson person, string name, string value, string language)
    {
        switch (name)
        {
            case "Icon":
                person.icon = BundleResources.Load<Sprite>(PhotoFolder + value);
                break;
            case "Backpack":
                person.backpack = Whole(name, value);
                break;
            case "StaminaMax":
                person.staminaMax = Whole(name, value);
                break;
            case "Price":
                person.price = Whole(name, value);
                break;
            default:
                // The language is the suffix of the attribute's name: if "EN" were stored, only
                // PersonName_EN would fill the name. A text missing in that language stays empty,
                // and other attributes are passed over without a warning.
                if (name == "PersonName_" + language)
                    person.personName = value;
                else if (name == "PersonInfo_" + language)
                    person.personInfo = value;
                else if (name == "StartText_" + language)
                    person.personStartText = value;
                break;
        }
    }

    private static int Whole(string name, string value)
    {
        // A figure such as "12x" becomes 0 and the worker stays in the roster, since only the
        // portrait decides that.
        if (value.ToInt() is { } number)
            return number;

        Log.Warning($"The roster of workers has \"{value}\" for {name}, which is no whole number.");
        return 0;
    }
}
