using Coilwalker.Game.Seasons;

namespace Coilwalker.Game.Foundation;

public sealed partial class SceneLoading
{
    public const int CampWord = 391;

    public const string SunIcon = ArtFolder + "img_icon_sun";
    public const string MoonIcon = ArtFolder + "img_icon_moon";

    /// <summary>The made-up temperatures of the card, both ends included: summer's, then the winter season's.</summary>
    public const int Lowest = 10;
    public const int Highest = 24;
    public const int WinterLowest = -15;
    public const int WinterHighest = -3;

    private const string ArtFolder = "Icons/LoadingScreen/";

    /// <summary>The days on which snow lies in the valley and the camp; without them the card always gives summer weather.</summary>
    public SeasonDays? Winter { get; set; }

    public Label? mapName { get; set; }

    public Label? mapTime { get; set; }

    public Label? mapTemperature { get; set; }

    public Picture? mapIcon { get; set; }

    public Picture? mapTimeIcon { get; set; }

    public Label? playerProgress { get; set; }

    public Label? playerDetector { get; set; }

    public Label? playerBag { get; set; }

    public Label? playerBattery { get; set; }

    public Label? playerTent { get; set; }

    /// <summary>The painting at the top of the card; while snow lies it is the winter one of the same place and hour.</summary>
    public static string HeaderPath(bool leadsToMap, bool isDay, bool winter = false) =>
        $"{ArtFolder}img_header_{(leadsToMap ? "map" : "camp")}_{(isDay ? "day" : "night")}{(winter ? "_winter" : "")}";

    /// <summary>The hour and the weather are made up: the game keeps neither.</summary>
    private void SetMapInfo()
    {
        bool isDay = Settings.GetInt(SaveKeys.DayStatus) == 1;
        string name = MapScript.singleton?.GetCurMapPointName() ?? LanguageScript.singleton?.GetTranslation(CampWord) ?? "";
        LanguageScript.SetDecoratedText(mapName, name);
        bool leadsToMap = MapScript.singleton is { EnterInGlobalMap: true };
        // The card promises the weather that the player is about to step into, in its picture and its reading.
        bool frosty = Winter?.Holds(DateOnly.FromDateTime(Clock.Now)) == true;
        mapIcon?.Sprite = BundleResources.Load<Sprite>(HeaderPath(leadsToMap, isDay, frosty));
        mapTimeIcon?.Sprite = BundleResources.Load<Sprite>(isDay ? SunIcon : MoonIcon);
        mapTemperature?.Text = (frosty ? Chance.Whole(WinterLowest, WinterHighest) : Chance.Whole(Lowest, Highest)).ToText();

        int hour = isDay ? Chance.Whole(8, 9) : Chance.Whole(19, 22);
        mapTime?.Text = $"{hour.ToText("00")}:{Chance.Whole(0, 58).ToText("00")}";

        playerProgress?.Text = Settings.GetInt(SaveKeys.LevelPlayer).ToText();
        playerDetector?.Text = Settings.GetFloat(MapID.Key(SaveKeys.DetectorDepth)).ToText();
        playerBag?.Text = Settings.GetInt(MapID.Key(SaveKeys.BagValue)).ToText();
        playerBattery?.Text = Settings.GetFloat(MapID.Key(SaveKeys.BatteryTime)).ToText();
        playerTent?.Text = Settings.GetInt(MapID.Key(SaveKeys.TentValue)).ToText();
        HelpInfoScript.singleton?.ShowNewHint();
    }
}
