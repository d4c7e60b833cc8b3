namespace Coilwalker.Game.Foundation;

/// <summary>
/// The stored keys that several areas of the game share; a key with one owner is a constant of that owner. Keys marked
/// "per map" go through <see cref="MapID.Key"/>.
/// </summary>
public static partial class SaveKeys
{
    // The game as a whole
    public const string CurMapScene = "curMapScene";
    public const string PlayerSetuped = "PlayerSetuped";
    public const string FirstStart = "FirstStart";
    public const string ResetGame = "ResetGame";
    public const string GoPlay = "goPlay";
    public const string UserAge = "UserAge";
    public const string ConsentAccept = "ConsentAccept";
    public const string Language = "Language";
    public const string Hello = "Hello";
    public const string PlayerGUID = "PlayerGUID";
    public const string NeedSync = "NeedSync";
    public const string UserTimeInGame = "UserTimeInGame";
    public const string Score = "Score";
    public const string LevelPlayer = "LevelPlayer";

    // The outing, per map
    public const string DayStatus = "DayStatus";
    public const string TentPosition = "TentPosition";
    public const string StartPlayerPosition = "StartPlayerPosition";

    // The main quest, per map
    public const string QuestNumber = "QuestNumber";
    public const string QuestStatus = "QuestStatus";
    public const string QuestTarget = "QuestTarget";
    public const string QuestPrice = "QuestPrice";

    // The account
    public const string UserAccount = "UserAccount";
    public const string PrefsFromServerDate = "PrefsFromServerDate";
    public const string NeedResetAccountOnServer = "NeedResetAccountOnServer";

    // The player's choices
    public const string VolumeCameraValue = "VolumeCameraValue";
    public const string EnvironmentVolume = "EnvironmentVolume";

    // Beginnings of keys that end in an id
    public const string FindCoinPrefix = "FindCoin";
    public const string PointStartPrefix = "PointStart";
    public const string QuestAddPrefix = "QuestAdd";
    public const string TransportPrefix = "Transport";

    /// <summary>1 once a find of that type has been dug up. Per map.</summary>
    public static string FindCoin(int findType) => FindCoinPrefix + findType.ToText();

    /// <summary>1 when that start point of the world map is open. Per map.</summary>
    public static string PointStart(int point) => PointStartPrefix + point.ToText();

    /// <summary>The state of one side quest. Per map.</summary>
    public static string QuestAdd(int quest) => QuestAddPrefix + quest.ToText();

    /// <summary>1 when that map is open.</summary>
    public static string OpenMapScene(int map) => "openMapScene_" + map.ToText();
}
