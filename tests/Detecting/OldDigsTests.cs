namespace Coilwalker.Tests;

public sealed class OldDigsTests
{
    [Theory]
    [InlineData(-12.4f, 30, "0_25")]
    [InlineData(-12.6f, 30, "-25_25")]
    [InlineData(12.5f, 0, "0_0")]
    [InlineData(-12.5f, 0, "0_0")]
    [InlineData(37.5f, 575, "50_575")]
    [InlineData(62.5f, -37.5f, "50_-50")]
    public void A_hole_belongs_to_the_cell_whose_centre_is_nearest_and_a_half_goes_to_the_even_one(float x, float z, string key) =>
        Assert.Equal(key, WorldCell.At(new Vector2(x, z)).Key);

    [Fact]
    public void Holes_of_one_cell_are_appended_in_order_and_a_damaged_record_is_left_out_with_a_warning()
    {
        using var world = new TestWorld();
        OldDigs.Record(new Vector2(-512.3f, 130.75f));
        OldDigs.Record(new Vector2(-508.04f, 128));
        Assert.Equal("-512.3;130.75!-508.04;128", Settings.GetText("-500_125"));

        Settings.SetText("-500_125", Settings.GetText("-500_125") + "!by the oak;4!!NaN;1!3;");

        Assert.Equal([new(-512.3f, 130.75f), new(-508.04f, 128)], OldDigs.Read("-500_125"));
        Assert.Equal(3, world.TakeLogged(LogLevel.Warning).Count);
    }
}
