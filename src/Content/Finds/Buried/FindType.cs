using System.Xml.Linq;
using Coilwalker.Content.Baking;

namespace Coilwalker.Content.Finds;

/// <summary>What the burying of finds needs to know of a row of the finds table.</summary>
internal sealed record FindType(int Id, int Material, float Depth, string Home)
{
    public const string Table = "content/xml/coins.xml";
    public const int FirstSideTarget = 220;
    public const int FirstMainTarget = 235;
    public const int TutorialCoin = 266;

    /// <summary>Neither a quest's target nor an event's own.</summary>
    public bool IsOrdinary => Id is < FirstSideTarget or TutorialCoin;

    public static List<FindType> ReadAll() =>
    [
        .. XDocument.Load(Repository.PathOf(Table)).Descendants("Coin").Select(row => new FindType(
            (int)row.Attribute("id")!,
            (int)row.Attribute("Material")!,
            (float)row.Attribute("Depth")!,
            (string?)row.Attribute("Place") ?? "")),
    ];
}
