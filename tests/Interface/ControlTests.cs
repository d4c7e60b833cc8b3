/*
 * Drives the interface's controls through pointer, wheel and keys as a player would, and reads
 * back what they report. Each test puts its controls on the bench's canvas or on one of its own,
 * feeds input and lets frames run where layout must catch up. Buttons made here share one click
 * counter and one shortcut key. The bench shows two canvas units to a pixel, which the distances
 * dragged have to allow for.
 */
using static Coilwalker.Tests.UiBench;

namespace Coilwalker.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly UiBench _ui = new();
    private int _clicks;

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Neither_pointer_nor_key_works_a_button_that_is_covered_or_switched_off()
    {
        SceneObject button = _ui.Show(CountingButton());
        SceneObject cover = _ui.Show(Box("Cover", 500, 500, new Picture { BlocksPointer = true }, new FadeGroup()));
        Assert.Equal(0, ClicksFromPointerAndKey());
        Assert.Empty(Canvases.ReachableControls());

        // The group's setting overrules the picture beneath it, which still asks to block. The two
        // clicks are one from the pointer and one from the key.
        cover.Require<FadeGroup>().BlocksPointer = false;
        Assert.Equal(2, ClicksFromPointerAndKey());

        _ui.Canvas.Add(new FadeGroup { Interactable = false });
        Assert.Equal(0, ClicksFromPointerAndKey());
        // Switched off differs from covered: the button is still listed as reachable, only not
        // enabled.
        Assert.False(Assert.Single(Canvases.ReachableControls()).IsEnabled);

        int ClicksFromPointerAndKey()
        {
            // Starting from zero keeps each count apart from the earlier ones.
            _clicks = 0;
            _ui.Click(button);
            _ui.Press(Key.E);
            return _clicks;
        }
    }

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void A_canvas_in_the_world_is_clicked_where_its_camera_shows_it(CanvasMode mode)
    {
        Camera camera = new SceneObject("Eye") { LocalPosition = new Vector3(1, 4, -6), LocalAngles = new Vector3(30, 0, 0) }
            .Spawn().Add<Camera>();
        SceneObject button = CountingButton();
        button.UiRect.Offset = new Vector2(300, 100);
        new SceneObject("Sign") { LocalScale = new Vector3(0.01f) }
            .With(new UiCanvas { Mode = mode, Camera = camera }).With(button).Spawn();
        // The canvas must be laid out before the button's position is read, or the click would go
        // to a stale place.
        _ui.World.RunFrames();

        _ui.Drag(camera.WorldToScreen(button.Position).XY, Vector2.Zero);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_follows_drag_and_wheel_within_its_ends_and_a_drag_clicks_nothing()
    {
        // Thirteen cells of 100 make 1300 units in a window of 300, which leaves 1000 to scroll
        // and shows three buttons. Dragging 50 pixels moves 100 units, a tenth, so the position
        // falls from 1 at the top to 0.9.
        SceneObject content = Box("Content", 200, 0, new GridLayout { CellSize = new Vector2(200, 100) }, new ContentFit());
        content.UiRect.Pin(Anchor.UpperCentre);
        content.With(Enumerable.Range(0, 13).Select(_ => CountingButton()));
        var view = new ScrollView { Content = content.UiRect };
        SceneObject list = _ui.Show(Box("List", 200, 300, new Mask(), view).With(content));
        Assert.Equal(3, Canvases.ReachableControls().Count);

        _ui.Drag(list.UiRect.ScreenCentre, new Vector2(0, 50));
        Assert.Equal(0.9, view.VerticalPosition, tolerance: 0.001);
        Assert.Equal(0, _clicks);

        // Far more wheel than there is list left, so the position must stop at 0 with the last
        // button in view.
        Input.FeedWheel(new Vector2(0, -100));
        _ui.World.RunFrames();
        Assert.Equal(0, view.VerticalPosition, tolerance: 0.001);
        Assert.Same(content.Children[^1], Canvases.ReachableControls()[^1].Owner);
    }

    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        _ui.Show(Box("Tabs", 400, 100, new StackLayout { IsRow = true }, group)
            .With(Box("First", 100, 100, new Picture(), first), Box("Second", 100, 100, new Picture(), second)));

        _ui.Click(second.Owner);
        // The second click on a toggle that is already on must not turn it off, or the group would
        // have none.
        _ui.Click(second.Owner);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_up_to_its_end()
    {
        var slider = new Slider { Min = 10, Max = 20, WholeNumbers = true };
        Vector2 centre = _ui.Show(Box("Slider", 400, 40, new Picture(), slider)).UiRect.ScreenCentre;

        // From the centre, 43 pixels are 86 of 400 units: 15 + 10 * 86 / 400 = 17.15, rounded to
        // 17. The later drag runs past the end and strays above the slider, yet holds at 20.
        _ui.Drag(centre, new Vector2(43, 0));
        Assert.Equal(17, slider.Value);
        _ui.Drag(centre, new Vector2(400, 90));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_password_field_edits_at_the_caret_pastes_one_line_and_never_shows_or_copies_its_text()
    {
        SceneObject line = Box("Line", 400, 40, new Label());
        var field = new TextField { Label = line.Require<Label>(), IsPassword = true, MaxLength = 6 };
        _ui.Click(_ui.Show(Box("Field", 400, 40, new Picture(), field).With(line)));

        Input.FeedText("abc");
        // The caret moves between b and c, so Backspace takes the b. Pasting drops the line break
        // and, with a and c in place, has room for four of its six digits.
        _ui.Press(Key.LeftArrow);
        _ui.Press(Key.Backspace);
        Device.Clipboard.Text = "12\n3456";
        _ui.Press(Key.LeftCtrl, Key.V);
        _ui.Press(Key.LeftCtrl, Key.A);
        // Copying is refused, which shows only because the clipboard still holds the pasted text
        // with its line break.
        _ui.Press(Key.LeftCtrl, Key.C);

        Assert.Equal("a1234c", field.Text);
        Assert.Equal(["••••••"], Canvases.ShownTexts());
        Assert.Equal("12\n3456", Device.Clipboard.Text);
    }

    private SceneObject CountingButton() =>
        Box("Button", 200, 100, new Picture(), new Button { OnClick = () => _clicks++, Shortcut = Key.E });
}
