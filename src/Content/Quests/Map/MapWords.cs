namespace Coilwalker.Content.Quests;

/// <summary>The word ids of the world map, the list of maps and the minimap.</summary>
public static class MapWords
{
    public const int Title = 5600;
    public const int ChooseStart = 5601;
    public const int DayOrNight = 5602;
    public const int DayOrNightWhy = 5603;
    public const int Day = 5604;
    public const int BeforeYouGo = 5606;
    public const int BagHoldsFinds = 5608;
    public const int NoTent = 5609;
    public const int ClosedPath = 5610;
    public const int ShowTheWay = 5611;
    public const int WayShown = 5612;
    public const int TooFewCoins = 5613;

    /// <summary>The title of Ollery's answers, which stand over the map and so must not repeat its title.</summary>
    public const int ThePath = 590;
    public const int Legend = 5614;
    public const int LegendText = 5615;
    public const int OtherMaps = 5616;
    public const int Maps = 5617;
    public const int StillSurveyed = 5618;
    public const int Map = 5633;
    public const int Valley = 5634;
    public const int ValleyAbout = 5635;
    public const int Marshes = 5636;
    public const int MarshesAbout = 5637;
    public const int Coast = 5638;
    public const int CoastAbout = 5639;
    public const int Play = 5640;
    public const int You = 5641;
    public const int Buy = 5642;
    public const int Open = CurMapSelectItem.OpenWord;
    public const int Coming = CurMapSelectItem.ComingWord;
    public const int ForSale = CurMapSelectItem.ForSaleWord;
    public const int Tent = MapScript.TentWord;

    /// <summary>The names of the places, in the order of <see cref="Valley.Places.All"/>.</summary>
    public static IReadOnlyList<int> Places { get; } = [.. Enumerable.Range(5620, 13)];
}
