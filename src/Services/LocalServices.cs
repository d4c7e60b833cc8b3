/*
 * Assembles the bundle of outside services for a run that reports to local files. The addresses
 * and the game server are passed through as given, and the advert service also gets the stage it
 * plays on.
 */
namespace Coilwalker.Services;

/// <summary>Puts together the stand-ins, which write to the data folder: nothing leaves the machine.</summary>
public static class LocalServices
{
    public const string ReportsFolder = "reports";
    public const string ProductAnalyticsFile = "product-analytics.jsonl";
    public const string MobileAnalyticsFile = "mobile-analytics.jsonl";
    public const string AttributionFile = "attribution.jsonl";
    public const string CrashesFile = "crashes.jsonl";
    public const string AdvertsFile = "adverts.jsonl";

    public static OutsideServices In(string dataFolder, TimeProvider clock, ServiceSettings addresses, IGameServer server, IAdStage stage)
    {
        return new OutsideServices
        {
            Addresses = addresses,
            Server = server,
            Core = new LocalCore(),
            CrashReports = new LocalCrashReports(Report(CrashesFile)),
            MobileAnalytics = new LocalMobileAnalytics(Report(MobileAnalyticsFile)),
            ProductAnalytics = new LocalProductAnalytics(Report(ProductAnalyticsFile)),
            Attribution = new LocalAttribution(Report(AttributionFile)),
            Device = new PretendDevice(),
            Adverts = new LocalAdMediation(addresses.Adverts, stage, Report(AdvertsFile)),
        };

        // Creates nothing on disk: folder and file appear at the first Append. Each JsonLinesFile
        // has its own lock, so a name should go to one service only. When full, crashes.jsonl is
        // moved to crashes.old.jsonl.
        JsonLinesFile Report(string name) => new(Path.Combine(dataFolder, ReportsFolder, name), clock);
    }
}
