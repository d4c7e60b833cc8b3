/*
 * Plays the interface's small effects against the clock and checks where they stand at chosen
 * moments. Each test builds an effect on the bench, sets it going by a call or by showing it, and
 * runs the world for a number of seconds. The moments are picked to fall between two stages, so
 * changing a duration or delay in the set-up means working them out again.
 */
using static Coilwalker.Tests.UiBench;

namespace Coilwalker.Tests;

public sealed class InterfaceEffectTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_second_hint_stays_for_its_own_time_although_the_first_would_have_faded()
    {
        var hints = new HintManager { hintText = new Label(), hintCanvasGroup = new FadeGroup() };
        _ui.Show(Box("Hint", 600, 60, hints.hintText, hints.hintCanvasGroup, hints));

        hints.ShowHint("first", 1);
        _ui.World.RunSeconds(1.5f);
        hints.ShowHint("second", 3);
        // Five seconds after the first hint the second is still at full strength, so the first
        // one's fade did not touch it. Six seconds after its own start it is gone.
        _ui.World.RunSeconds(3.5f);
        Assert.Equal(("second", 1), (hints.hintText.Text, hints.hintCanvasGroup.Alpha));

        _ui.World.RunSeconds(2.5f);
        Assert.Empty(Canvases.ShownTexts());
    }

    [Fact]
    public void Steps_by_a_distance_add_up_from_pass_to_pass()
    {
        var walker = new SceneObject("Walker") { LocalPosition = new Vector3(10, 0, 0) };
        var step = new SimpleAnimationMove
        {
            objToAnimate = walker,
            moveType = SimpleAnimationMove.MoveType.MoveBy,
            moveValue = Vector3.Right,
            dur = 1,
            startDelay = 0.5f,
        };
        // The same step object stands twice in the list, so each use must start from where the
        // walker is and not from a remembered place.
        walker.Add(new SimpleAnimationSequence { moveAnimations = [step, step], loopMoveAnimations = true, doMoveOnEnable = true });
        walker.Spawn();

        // A step takes 0.5 seconds of delay and 1 of movement. Four are done after 6 seconds, two
        // passes of two, and at 6.3 the fifth is still waiting: 10 + 4 = 14.
        _ui.World.RunSeconds(6.3f);
        Assert.Equal(14, walker.Position.X, tolerance: 0.001);
    }

    [Fact]
    public void Twenty_coins_fly_to_the_counter_and_clear_themselves_away()
    {
        SceneObject counter = _ui.Show(Box("Counter", 50, 50));
        counter.UiRect.Pin(Anchor.UpperRight);
        SceneObject coin = Box("Coin", 40, 40, new CoinAnim { finalPoint = counter });
        coin.Hide();
        _ui.Show(Box("Shower", 0, 0, new CoinAnimManager { coinObject = coin }).With(coin));

        // The moments add up: at 0.8 seconds all twenty coins are out, at 1.7 one has arrived at
        // the counter, and at 2.9 none is left.
        _ui.World.RunSeconds(0.8f);
        Assert.Equal(20, Scenes.FindAll<CoinAnim>().Count);
        _ui.World.RunSeconds(0.9f);
        Assert.Equal(0, Vector3.Distance(counter.Position, Scenes.Find<CoinAnim>()!.Owner.Position), tolerance: 0.01);
        _ui.World.RunSeconds(1.2f);
        Assert.Empty(Scenes.FindAll<CoinAnim>());
    }

    [Fact]
    public void A_list_glides_to_the_entry_that_was_asked_for_last()
    {
        SceneObject content = Box("Content", 200, 2000);
        var glide = new ScrollToElement { scrollRect = new ScrollView { Content = content.UiRect } };
        _ui.Show(Box("List", 200, 300, glide.scrollRect, glide).With(content));

        glide.ScrollToIndex(6, 7);
        // No frame runs between the two calls, so the later must replace the earlier. Entry 3 of 7
        // lies at 1 - 3/7, about 0.57, while entry 6 would lie near 0.14.
        glide.ScrollToIndex(3, 7);
        _ui.World.RunSeconds(2);
        Assert.Equal(1 - 3 / 7f, glide.scrollRect.VerticalPosition, tolerance: 0.01);
    }

    [Fact]
    public void Safe_areas_follow_a_notch_to_the_other_side_of_the_screen()
    {
        Device.ScreenInsets = new Vector4(40, 0, 0, 0);
        UiRect moved = _ui.Show(Box("Moved", 10, 10, new SafeAreaOffset { applyRight = true, additionalLeftOffset = 5 })).UiRect;
        UiRect stretched = _ui.Show(Box("Stretched", 10, 10, new SafeAreaPanel())).UiRect;
        // The notch of 40 pixels is 80 units, and 5 are added to it. The stretched panel runs from
        // 40 to 960 pixels, with its centre at 500.
        Assert.Equal(85, moved.Offset.X);
        Assert.Equal(500, stretched.ScreenCentre.X, tolerance: 0.01);

        Device.ScreenInsets = new Vector4(0, 0, 40, 0);
        _ui.World.RunFrames();
        // With the notch on the right the shift is -80 and the same 5 are added. The panel now
        // runs from 0 to 920, centred at 460.
        Assert.Equal(-75, moved.Offset.X);
        Assert.Equal(460, stretched.ScreenCentre.X, tolerance: 0.01);
    }
}
