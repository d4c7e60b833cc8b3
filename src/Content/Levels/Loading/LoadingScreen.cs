namespace Coilwalker.Content.Levels;

/// <summary>The screen that covers every change of scene, with the destination, the player's kit and a tip.</summary>
public static class LoadingScreen
{
    public const string TipsTable = "xml/LoadingTips";
    public const int SortingOrder = 1000;

    public static Template Template => new(Build);

    private static SceneObject Build()
    {
        var screen = new SceneLoading { mapName = new Label { FontSize = 60 }, mapTime = new Label() };
        var tips = new HelpInfoScript { textAsset = Assets.BuiltIn.Require<TextAsset>(TipsTable), HelpInfo = new Label() };
        screen.visualSections =
        [
            Plain.Area("Tip", 0, -300, 0, 0).With(Plain.Text(tips.HelpInfo, 0)),
            Plain.Area("Destination", 0, 100, 0, 0).With(Plain.Text(screen.mapName, 80), Plain.Text(screen.mapTime, 0)),
        ];

        return new SceneObject("LoadingScreen")
            .With(new UiCanvas { SortingOrder = SortingOrder }, new Picture { BlocksPointer = true }, new FadeGroup(), screen, tips)
            .With(Plain.Sheet("Content").With(new FadeGroup()).With(screen.visualSections));
    }
}
