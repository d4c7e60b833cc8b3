namespace Coilwalker.Game.Foundation;

/// <summary>Crash reports, screen views and vibration. What is reported before the core services are ready is dropped.</summary>
public sealed class PlatformManager
{
    private PlatformManager() { }

    public static PlatformManager methods { get; } = new();

    private static ICrashReports? CrashReports => AnaliticsData.IsCoreServicesReady() ? Outside.CrashReports : null;

    public void CrashReportLog(string line) => CrashReports?.Note(line);

    public void CrashReportLogException(Exception exception) => CrashReports?.Record(exception.Message, exception);

    public void CrashReportLogError(string message) => CrashReports?.Record(message);

    public void MobileAnalyticsSend(string screenName) => UserProgressAnalytics.Send(screenName);

    public void Vibrate() => Outside.Device.Vibrate();
}
