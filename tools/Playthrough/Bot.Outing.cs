namespace Coilwalker.Playthrough;

// One outing: out from the camp by the world map, the quests' givers, sweeping until the battery or the bag gives out,
// and home again.
public sealed partial class Bot
{
    /// <summary>An outing that somehow neither fills the bag nor empties the battery still ends.</summary>
    private static readonly TimeSpan LongestOuting = TimeSpan.FromMinutes(30);

    /// <summary>How far from the quest's place the player looks when its find is out of reach or done.</summary>
    private const float Roaming = 60;

    /// <summary>Half the side of an ordinary square of ground swept in one go.</summary>
    private const float GroundHalfSide = 8;

    private bool _batteryEmpty;
    private bool _isForbiddenByDay;
    private bool _goesOutByNight;
    private int _circlePasses;

    private bool BagIsFull => Bag.bagValueCurList.Count >= Settings.GetInt(MapID.Key(SaveKeys.BagValue));

    private bool OutingIsOver(DateTimeOffset setOff) =>
        _batteryEmpty || BagIsFull || IsTheStoryOver || WallClock.GetUtcNow() - setOff > LongestOuting;

    private void GoOnAnOuting()
    {
        Outings++;
        ClickWhenShown("Start");
        ClickWhenShown(SaveKeys.PointStart(0));
        // The night is only for a digger with a lamp; without one the wish waits until the shop has sold him one.
        bool byNight = _goesOutByNight && HasALamp;
        ClickWhenShown(byNight ? "Night" : "Day");
        if (byNight)
            Note("setting out by night");
        _goesOutByNight &= !byNight;
        WaitForScene(SceneIndex.Outdoor);

        // The camera glides out, and the finds around the player arrive from a worker thread.
        Wait(2);
        DismissNotices();
        _batteryEmpty = false;
        BatteryScript.OnBatteryEnd += NoteTheEmptyBattery;
        MetalDetectorScript.OnFindDetector += NoteTheSignal;
        MainScript.OnDayDig += NoteTheRefusal;
        try
        {
            DateTimeOffset setOff = WallClock.GetUtcNow();
            TendTheQuests();
            while (!OutingIsOver(setOff))
            {
                if (QuestWithinReach() is { } circle)
                {
                    // A circle is taken up where the last outing left it, and left for good once swept.
                    // The sweep ends with the outing, or as soon as the find has come up.
                    bool IsOver() => OutingIsOver(setOff) || !IsLookedFor(circle.Target);
                    float? next = Sweep(circle.Centre, circle.Radius, IsOver, _circleLanes.TryGetValue(circle, out float left) ? left : null);
                    if (next is { } lane)
                    {
                        _circleLanes[circle] = lane;
                    }
                    else
                    {
                        // Lanes apart can pass either side of a find: the next sweep walks between the last one's.
                        _circleLanes[circle] = circle.Centre.Y - circle.Radius + (++_circlePasses % 2) * LaneSpacing / 2;
                        Note($"swept the circle of find {circle.Target.ToText()} without hearing it; sweeping it again");
                    }

                    continue;
                }

                Sweep(OrdinaryGround(), GroundHalfSide, () => OutingIsOver(setOff));
            }
        }
        finally
        {
            BatteryScript.OnBatteryEnd -= NoteTheEmptyBattery;
            MetalDetectorScript.OnFindDetector -= NoteTheSignal;
            MainScript.OnDayDig -= NoteTheRefusal;
        }

        GoHome();
    }

    private void NoteTheEmptyBattery() => _batteryEmpty = true;

    private void NoteTheRefusal() => _isForbiddenByDay = true;

    private void GoHome()
    {
        if (Main.IsInDigView)
            LeaveTheDigView();
        DismissNotices();
        Press(Key.Escape);
        ClickWhenShown("LeaveWithoutTent");
        WaitForScene(SceneIndex.Camp);
        Wait(1);
    }

    /// <summary>Fresh ground not far from where the story is.</summary>
    private Vector2 OrdinaryGround()
    {
        Vector2 near = StoryPlace();
        Vector2 offset = new((float)(_dice.NextDouble() * 2 - 1) * Roaming, (float)(_dice.NextDouble() * 2 - 1) * Roaming);
        Rect inside = Boundary.Walkable;
        Vector2 centre = Vector2.Clamp(
            near + offset,
            inside.Min + new Vector2(GroundHalfSide + 2),
            inside.Max - new Vector2(GroundHalfSide + 2));
        return centre;
    }
}
