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

    [Fact]
    public void The_loading_screen_lifts_only_once_the_old_holes_around_the_start_are_marked()
    {
        Vector2[] holes = [.. from east in new[] { -25, 0, 25 } from north in new[] { -25, 0, 25 } select TestGame.OpenGround + new Vector2(east, north)];
        using var game = TestGame.InTheCamp(() =>
        {
            Settings.SetText(SaveKeys.StartPlayerPosition, MainScript.PositionText(TestGame.OpenGround));
            foreach (Vector2 hole in holes)
                OldDigs.Record(hole);
        });
        FadeGroup content = SceneLoading.singleton!.Owner.Children[0].Require<FadeGroup>();

        game.Load(SceneIndex.Outdoor);
        game.WaitUntil(() => game.Scene == SceneIndex.Outdoor && content.Alpha >= 1, description: "the valley is loading");
        game.WaitUntil(() => content.Alpha < 1, description: "the loading screen begins to lift");

        Assert.Equal((holes.Length, false), (GridPool_v3.instance!.MarkCount, GridPool_v3.instance.GridBuildProcess));
    }
}
