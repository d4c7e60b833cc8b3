using System.Globalization;
using Coilwalker.Content.Digging;

namespace Coilwalker.Tests;

public sealed class WinterLookJourneys
{
    /// <summary>The last summer's day, the first and the last day of the snow, and the day after it has gone.</summary>
    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-15T10:00", true)]
    [InlineData("2027-01-19T10:00", true)]
    [InlineData("2027-01-20T10:00", false)]
    public void The_camps_thermometer_and_the_loading_card_read_frost_exactly_while_snow_lies(string now, bool frosty)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        string reading = Assert.Single(game.Texts, text => text.EndsWith(" °C", StringComparison.Ordinal));
        int camp = reading[..^3].ToInt()!.Value;
        if (frosty)
            Assert.InRange(camp, RandomTemperature.WinterLowest, RandomTemperature.WinterHighest);
        else
            Assert.InRange(camp, RandomTemperature.Lowest, RandomTemperature.Highest);

        game.TravelTo(SceneIndex.Outdoor);
        int card = Scenes.Find<SceneLoading>(includeHidden: true)!.mapTemperature!.Text.ToInt()!.Value;
        if (frosty)
            Assert.InRange(card, SceneLoading.WinterLowest, SceneLoading.WinterHighest);
        else
            Assert.InRange(card, SceneLoading.Lowest, SceneLoading.Highest);
        Assert.Equal(frosty ? 1 : 0, Atmosphere.Current!.Snow);
    }

    /// <summary>The card's painting is snowy on the days its thermometer reads frost, going out to the valley and coming back.</summary>
    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-25T10:00", true)]
    public void The_loading_cards_painting_is_the_winter_one_exactly_while_snow_lies(string now, bool snowy)
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        bool isDay = Settings.GetInt(SaveKeys.DayStatus) == 1;
        SceneLoading loading = Scenes.Find<SceneLoading>(includeHidden: true)!;

        game.TravelTo(SceneIndex.Outdoor);
        string shown = loading.mapIcon!.Sprite!.Name;
        Assert.Equal(Path.GetFileName(SceneLoading.HeaderPath(leadsToMap: false, isDay, snowy)), shown);
        Assert.Equal(snowy, shown.EndsWith("_winter", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-25T10:00", true)]
    public void The_dig_views_ground_lies_under_snow_exactly_while_the_valleys_does(string now, bool snowy)
    {
        using var game = TestGame.OnTheMap(options: new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        game.EnterTheDigView();

        SceneObject snow = Assert.Single(Scenes.FindAll<DigSnow>(), found => found.Owner.IsActive).Owner;
        MeshVisual sheet = snow.Find("Sheet")!.Require<MeshVisual>();
        Assert.Equal(snowy, sheet.Enabled && sheet.Opacity > 0.99f);

        // Whoever crossed the spot before left prints in the snow, and in summer none.
        Assert.Equal(snowy, snow.Children.Any(child => child.Name == "BootPrint" && child.Require<MeshVisual>().Enabled));
    }

    /// <summary>The tutorial's meadow is of the season too: a newcomer in the winter holidays learns on snow, as he then digs on it.</summary>
    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-30T10:00", true)]
    public void The_tutorials_meadow_lies_under_snow_exactly_while_the_valleys_does(string now, bool snowy)
    {
        using var game = TestGame.FirstStart(new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        game.StartTheTutorial();
        game.WaitUntil(() => game.CanReach("InstructorOk"));

        Assert.Equal(snowy ? 1 : 0, Atmosphere.Current!.Snow);
    }

    /// <summary>
    /// A hole dug while snow lies has a bank of crust round it from the first cut, of the stage that its picture shows
    /// at every step, and an old hole nearby a skin of snow; in summer neither has any.
    /// </summary>
    [Theory]
    [InlineData("2026-08-20T10:00", false)]
    [InlineData("2026-12-25T10:00", true)]
    public void Holes_dug_and_old_holes_lie_in_snow_exactly_while_the_valleys_does(string now, bool snowy)
    {
        using var game = TestGame.OnTheMap(
            () => OldDigs.Record(TestGame.OpenGround + new Vector2(1, 1.5f)),
            new DriverOptions { Now = DateTime.Parse(now, CultureInfo.InvariantCulture) });
        HoleSnow old = Assert.Single(Scenes.FindAll<HoleSnow>(), found => found.Owner.IsActive && found.Owner.Name.StartsWith("OldHole(", StringComparison.Ordinal));
        Assert.Equal(snowy ? "OldHoleCrust" : null, old.Shown?.Name);

        game.EnterTheDigView();
        game.TakeTheSpade();
        game.DigAt(game.BareGround());
        HashSet<string?> seen = [];
        while (game.Main.IsDigging)
        {
            game.RunFrames();
            HoleSnow hole = game.Main.cur_cop!.Require<HoleSnow>();
            int? stage = HoleSnow.ShapeOf(game.Main.cur_cop.Require<SpriteVisual>().Sprite);
            Assert.Equal(snowy ? $"HoleCrust{stage}" : null, hole.Shown?.Name);
            seen.Add(hole.Shown?.Name);
        }

        Assert.Equal(snowy ? HolePictures.Stages : 1, seen.Count);
    }

    /// <summary>However a hole lies turned under the sun, its bank is lit on the side towards the sun and shaded on the other.</summary>
    [Fact]
    public void A_holes_bank_is_lit_towards_the_sun_whichever_way_the_hole_lies()
    {
        for (int heading = 0; heading < HoleCrust.Headings; heading += 3)
        {
            float angle = MathF.Tau * heading / HoleCrust.Headings;
            var sun = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Mesh crust = HoleCrust.For(0, HoleCrust.HeadingOf(sun));
            Vector2 middle = HoleCrust.Local(HolePictures.PitAt);

            // The outer slope of the bank, seen from the pit, on the side of the sun and on the side away from it.
            float Brightness(float side) => crust.Positions.Zip(crust.Colors)
                .Where(vertex => vertex.Second.A > 0.5f && Vector2.Dot((vertex.First.XY - middle) / new Vector2(1, HolePictures.PitRoundness), sun) * side > 0.25f)
                .Average(vertex => vertex.Second.R + vertex.Second.G + vertex.Second.B);
            Assert.True(Brightness(1) > Brightness(-1) + 0.05f, $"heading {heading}: {Brightness(1)} against {Brightness(-1)}");
        }
    }

    [Fact]
    public void A_days_gift_comes_to_rest_on_the_snow_beside_the_fire()
    {
        using var game = TestGame.InTheCamp(options: new DriverOptions { Now = new DateTime(2026, 12, 29, 11, 0, 0) });
        GiftOpening gifts = Scenes.Find<GiftOpening>()!;
        Scenes.Find<NYGridManager>()!.CallInitGift(Clock.Now.Date);
        game.WaitUntil(() => gifts.buttonOpen!.IsActive, description: "the box has landed");

        Vector3 fire = Scenes.Find("DayFire")!.Position - new Vector3(0, 0.2f, 0);
        Vector3 box = gifts.boxObj!.Position;
        Assert.InRange(box.Y - fire.Y, 0, 0.35f);
        Assert.InRange(Vector2.Distance(box.XZ, fire.XZ), 0.7f, 1.5f);
    }
}
