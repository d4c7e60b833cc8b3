/*
 * Checks how a stored cooldown deadline is read back as time remaining. A deadline that cannot be
 * used must give null, be removed from the settings and leave a warning that names its key, while
 * a sound one gives the exact time left without a warning.
 */
namespace Coilwalker.Tests;

public sealed class CooldownTests : IDisposable
{
    private const string Name = nameof(CooldownButtonScript.CooldownName.CooldownTent);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>A deadline that cannot be read blocks nothing: it is logged and forgotten.</summary>
    [Theory]
    [InlineData("tomorrow")]
    [InlineData("-600000000")]
    [InlineData("99999999999999999999")]
    [InlineData(5)]
    public void A_damaged_deadline_is_logged_and_treated_as_absent(object stored)
    {
        if (stored is int number)
            Settings.SetInt(Name, number);
        else
            Settings.SetText(Name, (string)stored);

        Assert.Null(Cooldowns.Remaining(Name));
        Assert.False(Settings.Has(Name));
        Assert.Contains(_world.TakeLogged(LogLevel.Warning), line => line.Contains(Name));
    }

    [Fact]
    public void A_deadline_an_hour_ahead_leaves_an_hour()
    {
        Cooldowns.Start(Name, 0, 1, 0, 0);

        // Exact equality works because the clock does not advance between the two calls.
        Assert.Equal(TimeSpan.FromHours(1), Cooldowns.Remaining(Name));
        Assert.Empty(_world.TakeLogged(LogLevel.Warning));
    }
}
