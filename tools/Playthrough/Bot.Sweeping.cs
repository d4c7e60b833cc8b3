namespace Coilwalker.Playthrough;

// Sweeping a square of ground in lanes with the detector out, and stopping wherever it sounds.
public sealed partial class Bot
{
    /// <summary>The coil swings to either side of the walk, so lanes this far apart leave little unswept.</summary>
    private const float LaneSpacing = 0.8f;

    /// <summary>A walk that has gone no further than this in a second has met something solid.</summary>
    private const float StuckDistance = 0.2f;

    private bool _heard;

    private Vector2 Place => new(Player!.X, Player.Z);

    private void NoteTheSignal() => _heard = true;

    /// <summary>
    /// East along one lane and west along the next across a disc, within the fence, moving to each lane's start as a
    /// short walk would.
    /// </summary>
    /// <returns>The first lane not yet walked, or null if the disc is done.</returns>
    private float? Sweep(Vector2 centre, float radius, Func<bool> isOver, float? fromLane = null)
    {
        bool eastward = true;
        Rect inside = Boundary.Walkable.Grown(-1);
        for (float z = fromLane ?? centre.Y - radius; z <= centre.Y + radius; z += LaneSpacing)
        {
            if (isOver())
                return z;

            float across = MathF.Sqrt(Math.Max(0, radius * radius - (z - centre.Y) * (z - centre.Y)));
            if (z < inside.Min.Y || z > inside.Max.Y)
                continue;

            float west = Math.Max(centre.X - across, inside.Min.X);
            float east = Math.Min(centre.X + across, inside.Max.X);
            if (east - west < 1)
                continue;

            float from = eastward ? west : east;
            float to = eastward ? east : west;
            GoTo(from, z);
            ReadyTheDetector();
            if (_batteryEmpty)
                return z;

            WalkTheLane(eastward ? Key.D : Key.A, to, eastward, isOver);
            eastward = !eastward;
        }

        return null;
    }

    private void ReadyTheDetector()
    {
        DismissNotices();
        if (Player?.State == PlayerState.Searching || _batteryEmpty)
            return;

        Press(Key.F);
        for (int frame = 0; frame < 60 && Player?.State != PlayerState.Searching && !_batteryEmpty; frame++)
            RunFrames();
    }

    private void WalkTheLane(Key key, float to, bool eastward, Func<bool> isOver)
    {
        _heard = false;
        Vector2 lastCheck = Place;
        int frames = 0;
        Down(key);
        while (!isOver() && (eastward ? Place.X < to : Place.X > to))
        {
            RunFrames();
            if (_heard)
            {
                Up(key);
                RunFrames();
                DigWhatIsHeard();
                _heard = false;
                if (isOver())
                    return;

                ReadyTheDetector();
                Down(key);
                lastCheck = Place;
                frames = 0;
                continue;
            }

            if (++frames % 30 == 0)
            {
                if (Vector2.Distance(lastCheck, Place) < StuckDistance)
                    break;
                lastCheck = Place;
            }
        }

        Up(key);
        RunFrames();
    }
}
