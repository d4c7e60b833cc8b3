namespace Coilwalker.Services;

/// <summary>A device that counts as online only while its outside game server answers, which it checks now and then.</summary>
public sealed class ServerBoundDevice(IDeviceServices device, IGameServer server) : IDeviceServices
{
    private const float SecondsBetweenChecks = 5;

    private bool _answers = true;
    private double _nextCheck;

    public bool IsOnline
    {
        get
        {
            if (Clock.RealTime >= _nextCheck)
                Check();
            return _answers && device.IsOnline;
        }
    }

    public void Vibrate() => device.Vibrate();

    public Task<bool> Open(Uri link) => device.Open(link);

    private void Check()
    {
        _nextCheck = double.MaxValue;
        Jobs.Follow(server.Get("/GetTime.php"), reply =>
        {
            _answers = reply.Error is null;
            _nextCheck = Clock.RealTime + SecondsBetweenChecks;
        });
    }
}
