namespace Coilwalker.Game.Detecting;

/// <summary>A tent pitched on the map keeps the player's place there until the next outing.</summary>
public sealed class TentsScript : Component
{
    public const int SetOutWord = 85;

    private const int BackToTentWord = 86;

    /// <summary>Holds the pitched tent in the camp.</summary>
    public SceneObject? TentOnStart { get; set; }

    /// <summary>The text of the camp's start button.</summary>
    public GetCurrentTextLang? B_Start { get; set; }

    public static bool IsPitched => Settings.GetText(MapID.Key(SaveKeys.TentPosition)) != "";

    private MainScript Main => field ??= Owner.Require<MainScript>();

    public void UseTent()
    {
        if (Main.Player is not { } player)
            return;

        using (Settings.Transaction())
        {
            Main.SaveAndLoad.SaveProgress(SaveKeys.TentValue, -1);
            Main.SaveAndLoad.SaveProgress(SaveKeys.TentPosition, MainScript.PositionText(player.Position.XZ));
        }

        AnaliticsData.progress.sendAnalitics("UseTent", new() { ["pointerLevel"] = "-1" });
        Main.StartGame(player);
    }

    public void SetTentParametersInGame()
    {
        if (Main.itsMainGameScene)
            return;

        TentOnStart?.Shown = IsPitched;
        B_Start?.ID = IsPitched ? BackToTentWord : SetOutWord;
        B_Start?.SetLang();
    }

    /// <summary>The next outing starts from a point of the map and not from the tent.</summary>
    public void SetNoolPositionPlayer() => Main.SaveAndLoad.SaveProgress(SaveKeys.TentPosition, "");
}
