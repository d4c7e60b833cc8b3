/*
 * Tests the fuel tank's gauge, its running dry and its refill by video on a bare scene. Fill
 * builds and spawns the tank with a stored level; a test then overwrites the level and
 * consumption, enables the tank and runs the world to watch the gauge, the end event and the
 * low-fuel window.
 */
namespace Coilwalker.Tests;

public sealed class FuelTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly FadeGroup _opacity = new();
    private readonly Slider _gauge = new() { Max = 100 };
    private readonly Picture _fill = new();
    /// <summary>
    /// Null until Fill has run, so each test calls Fill before it touches the tank.
    /// </summary>
    private FuelScript _tank = null!;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In a tank of 10 units, 1.5005 is 15.005 percent and shows as 15, which still blinks; 1.6005
    /// shows as 16 and does not.
    /// </summary>
    [Theory]
    [InlineData(1.5005f, 15, true)]
    [InlineData(1.6005f, 16, false)]
    public void The_gauge_blinks_at_fifteen_percent_and_below(float level, int shown, bool blinks)
    {
        Fill(10);
        _tank.curFuelTime = level;
        _tank.vehicleFuelConsumptionMultimpler = 1;
        _tank.isEnabled = true;

        float faintest = 1;
        for (int frame = 0; frame < 60; frame++)
        {
            _world.RunFrames();
            faintest = MathF.Min(faintest, _opacity.Alpha);
            // Consumption is undone after each frame, or sixty frames of burning could carry the
            // level across the limit under test.
            _tank.curFuelTime = level;
        }

        Assert.Equal(shown, _gauge.Value);
        Assert.Equal(blinks, faintest < 0.5f);
    }

    [Fact]
    public void Running_dry_tells_the_vehicle_at_once_and_opens_the_window_three_seconds_later_unless_fuel_came()
    {
        Fill(10);
        SceneObject window = _tank.windowFuelLow!;
        int ends = 0;
        _tank.OnFuelEnd += () => ends++;
        _tank.curFuelTime = 0.0004f;
        _tank.vehicleFuelConsumptionMultimpler = 1;
        _tank.isEnabled = true;

        // After one second the event has come once and the window is still hidden; at 3.5 seconds
        // the three-second delay is over.
        _world.RunSeconds(1);
        Assert.Equal((1, false, false), (ends, _tank.fuel, window.Shown));
        Assert.True(_tank.curFuelTime < 0);
        _world.RunSeconds(2.5f);
        Assert.True(window.Shown);

        _tank.AddFuelFromAds();
        Assert.Equal((true, false, 100f), (_tank.fuel, window.Shown, _gauge.Value));
    }

    [Fact]
    public void A_video_pours_in_ten_units_whatever_the_size_of_the_tank()
    {
        Fill(40);
        _tank.curFuelTime = 0;

        _tank.AddFuelFromAds();
        Assert.Equal(100, _gauge.Value);
        _tank.vehicleFuelConsumptionMultimpler = 1;
        _tank.isEnabled = true;
        _world.RunFrames();

        // Ten units in a tank of 40 are 25 percent. The refill itself shows 100, and the next
        // running frame brings the gauge to the true share.
        Assert.Equal(25, _gauge.Value);
    }

    /// <summary>
    /// The level is stored before the tank is made, and one frame runs before a test changes the
    /// tank's fields.
    /// </summary>
    private void Fill(float units)
    {
        Settings.SetFloat(MapID.Key(SaveKeys.FuelTime), units);
        var fill = new SceneObject("Fill").With(_fill);
        _tank = new FuelScript
        {
            curFuelTimeBody = new SceneObject("Gauge").With(_opacity, _gauge).With(fill),
            curFuelTimeSlider = _gauge,
            curFuelTimeImage = _fill,
            windowFuelLow = new SceneObject("LowFuel") { Shown = false },
        };
        new SceneObject("Scripts").With(_tank).With(_tank.curFuelTimeBody, _tank.windowFuelLow).Spawn();
        _world.RunFrames();
    }
}
