namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    public MapScript WorldMap => MapScript.singleton!;

    /// <summary>Opens the world map by the camp's start button, as a player would.</summary>
    public void OpenTheWorldMap()
    {
        ClickWhenShown("Start");
        WaitUntil(() => CanReach(SaveKeys.PointStart(0)), description: "the world map is open");
    }

    /// <summary>From the open world map: chooses the point, then day or night, and waits to arrive.</summary>
    public void SetOutFrom(string point, bool byDay = true)
    {
        ClickWhenShown(point);
        ClickWhenShown(byDay ? "Day" : "Night");
        WaitForScene(SceneIndex.Outdoor);
    }

    /// <summary>A pin of the world map: whether it shows its lock, and whether it shows the sign of an open point.</summary>
    public (bool Locked, bool Open) Pin(int point) =>
        WorldMap.MapImage!.Find(SaveKeys.PointStart(point)) is { Children: [var locked, var open, ..] }
            ? (locked.Shown, open.Shown)
            : throw new InvalidOperationException($"The world map has no pin of point {point}.");

    /// <summary>Records what is logged while something is done.</summary>
    public static List<string> Logged(Action during)
    {
        List<string> log = [];
        void Record(LogEntry entry) => log.Add(entry.Message);
        Log.Written += Record;
        try
        {
            during();
        }
        finally
        {
            Log.Written -= Record;
        }

        return log;
    }
}
