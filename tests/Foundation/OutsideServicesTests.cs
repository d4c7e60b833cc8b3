using System.Text.Json.Nodes;
using Coilwalker.Services;

namespace Coilwalker.Tests;

public sealed class OutsideServicesTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Early_events_reach_the_product_analytics_later_in_order_and_the_mobile_analytics_never()
    {
        // The controller exists before the SDK manager does, so the event sent now has to wait:
        // after three frames the product file must still be empty.
        new SceneObject("Analytics").With(new ProductAnalyticsController()).Spawn();
        AnaliticsData.progress.sendAnalitics("Early", []);
        _world.RunFrames(3);
        Assert.Empty(Sent(LocalServices.ProductAnalyticsFile));

        // Creating the manager releases the waiting event to the product analytics. It must arrive
        // before "Late", and it must not show up in the mobile file at all.
        SDKInitializationManager.AutoCreateIfMissing();
        _world.RunFrames(3);
        AnaliticsData.progress.sendAnalitics("Late", new()
        {
            ["a"] = CurrencySpend.BuyProducts,
            ["b"] = -3,
            ["c"] = new DateTime(2026, 12, 18, 9, 33, 33),
            ["d"] = 1 / 3f,
            ["e"] = null,
        });

        // The product analytics gets each value as a string: the enum by name, the date month
        // first, null as an empty string. "Early " ends in a space because its record has no
        // parameters to print after the name.
        Assert.Equal(
            ["Early ", """Late {"a":"BuyProducts","b":"-3","c":"12/18/2026 09:33:33","d":"0.3333333","e":""}"""],
            Sent(LocalServices.ProductAnalyticsFile));
        // The mobile analytics keeps numbers as numbers, so -3 stands here without quotes.
        Assert.StartsWith("""Late {"a":"BuyProducts","b":-3,""", Assert.Single(Sent(LocalServices.MobileAnalyticsFile)));
    }

    [Fact]
    public void The_play_day_counts_midnights_and_never_goes_down()
    {
        Assert.Equal(1, AnaliticsData.GetPlayDay());
        // Fourteen hours are less than a full day, but they carry the clock past midnight, and
        // that alone makes it day 2.
        _world.WallClock.Advance(new TimeSpan(14, 1, 0));
        Assert.Equal(2, AnaliticsData.GetPlayDay());
        // Setting the clock back nine days must leave the highest day reached, 2, in place.
        _world.WallClock.AdjustTime(_world.WallClock.GetUtcNow().AddDays(-9));
        Assert.Equal(2, AnaliticsData.GetPlayDay());
    }

    /// <summary>
    /// A page path is judged by where it leads and not by its spelling: "pages/../pages/terms.html"
    /// ends inside the pages folder and opens, while "pages/../pages/../coins_db.bytes" ends
    /// outside it and does not. A page that does not exist is not opened either.
    /// </summary>
    [Theory]
    [InlineData("https://coilwalker.example/a?b=$(c)", true)]
    [InlineData("mailto:support@coilwalker.example", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/absent.html", false)]
    [InlineData("pages/../pages/../coins_db.bytes", false)]
    [InlineData("pages/../pages/terms.html", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_pages_mail_and_the_games_own_pages_are_opened(string link, bool isOpened)
    {
        new OpenUrlScript().OpenUrl(link);

        Assert.Equal(isOpened, ((PretendDevice)Outside.Device).OpenedLinks.Count == 1);
    }

    [Fact]
    public void A_report_file_stays_within_its_bounds_and_keeps_the_newest_records()
    {
        using var folder = new TempFolder();
        var file = new JsonLinesFile(folder["events.jsonl"], _world.WallClock, sizeLimit: 1000);

        // Even with nothing but the number in them, 200 records take nearly 2,900 bytes. The upper
        // bound of 2,000 for the whole folder can therefore hold only if older records are
        // dropped, and it leaves room for about two files of the 1,000 byte limit.
        for (int number = 1; number <= 200; number++)
            file.Append(new JsonObject { ["number"] = number });

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(path => new FileInfo(path).Length), 900, 2000);
        Assert.EndsWith("200}", File.ReadLines(folder["events.jsonl"]).Last());
    }

    [Fact]
    public void The_default_terms_and_privacy_policy_are_pages_shipped_with_the_game()
    {
        var defaults = new ServiceSettings();

        foreach (string page in new[] { defaults.TermsOfUse, defaults.PrivacyPolicy })
            Assert.StartsWith("<!DOCTYPE html>", File.ReadAllText(OutsideServices.OwnPage(page)!.LocalPath));
    }

    [Fact]
    public void The_settings_file_overrides_only_what_it_names()
    {
        File.WriteAllText(Path.Combine(Device.DataFolder, ServiceSettingsFile.Name), """{ "server": "https://own.example" }""");

        // The comparison covers the whole settings object, so a setting that the file leaves out
        // must still have its default. It also shows that the lower-case "server" is matched to
        // Server.
        Assert.Equal(new ServiceSettings { Server = "https://own.example" }, ServiceSettingsFile.Read(Device.DataFolder));
    }

    /// <summary>
    /// Gives each record as its event name, a space and its parameters as JSON, in file order. A
    /// file that was never written counts as no events, which lets a test assert that nothing was
    /// sent.
    /// </summary>
    private static string[] Sent(string fileName)
    {
        string file = Path.Combine(Device.DataFolder, LocalServices.ReportsFolder, fileName);
        return
        [
            .. from line in File.Exists(file) ? File.ReadAllLines(file) : []
               let record = JsonNode.Parse(line)!
               select $"{record["event"]} {record["parameters"]?.ToJsonString()}",
        ];
    }
}
