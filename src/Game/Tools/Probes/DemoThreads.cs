namespace Coilwalker.Game.Tools;

/// <summary>
/// A sample of a worker thread feeding the main thread: the worker waits for the frame's signal and moves a point along
/// x by the seconds it waited, back and forth between −3 and 3; each frame the object is put at that point.
/// </summary>
public sealed class DemoThreads : Component
{
    private const float Edge = 3;

    private readonly object _lock = new();
    private Vector3 lastPosition;

    public Thread? thread { get; private set; }

    public AutoResetEvent? resetEvent { get; private set; }

    public bool goingLeft { get; private set; }

    public bool isStopped { get; private set; }

    public Vector3 LastPosition
    {
        get
        {
            lock (_lock)
                return lastPosition;
        }
    }

    protected override void OnStart()
    {
        resetEvent = new AutoResetEvent(false);
        thread = new Thread(Work) { IsBackground = true, Name = "DemoThreads" };
        thread.Start();
    }

    protected override void OnFrame()
    {
        resetEvent?.Set();
        Owner.LocalPosition = LastPosition;
    }

    protected override void OnDestroyed() => Stop();

    protected override void OnQuit() => Stop();

    private void Stop()
    {
        isStopped = true;
        resetEvent?.Set();
        thread?.Join(TimeSpan.FromSeconds(1));
    }

    private void Work()
    {
        while (!isStopped)
        {
            long before = Environment.TickCount64;
            resetEvent!.WaitOne();
            float waited = (Environment.TickCount64 - before) / 1000f;
            lock (_lock)
            {
                if (lastPosition.X > Edge)
                    goingLeft = true;
                else if (lastPosition.X < -Edge)
                    goingLeft = false;
                lastPosition.X += goingLeft ? -waited : waited;
            }
        }
    }
}
