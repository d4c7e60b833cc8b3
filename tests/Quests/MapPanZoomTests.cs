/*
 * Checks how MapPanZoom2 scales and moves the minimap, by wheel, drag, automatic zoom and pinch.
 * The tests feed Input, run frames so that the component reads it, and then compare the picture's
 * scale and middle. The mouse tests share one bench built in the constructor, while the pinch test
 * builds its own for Android and borrows MapOn. Input takes effect when a frame runs, so a frame
 * must follow each feed.
 */
using static Coilwalker.Tests.UiBench;

namespace Coilwalker.Tests;

/// <summary>The minimap's pan and zoom on a panel as large as a 1920 by 1080 canvas, with the map as large as the panel.</summary>
public sealed class MapPanZoomTests : IDisposable
{
    private readonly UiBench _ui = new();
    private readonly MapScript _map;
    private readonly MapPanZoom2 _panZoom;
    private readonly SceneObject _picture;

    public MapPanZoomTests()
    {
        _picture = Box("Map", 1920, 1080);
        _map = MapOn(_picture);
        // The marker is a child of the picture and would grow with it; that is why its own scale
        // has to shrink as the map's grows.
        _map.PlayerMiniMap = _picture.AddChild(Box("Player", 40, 40));
        _panZoom = new MapPanZoom2 { mapScript = _map };
        _ui.Show(Box("Panel", 1920, 1080, _panZoom, new Picture { BlocksPointer = true }).With(_picture));
    }

    public static MapScript MapOn(SceneObject picture) =>
        new SceneObject("Scripts").With(new MapScript { MiniMap = picture }).Spawn().Require<MapScript>();

    private float Scale => _picture.LocalScale.X;

    /// <summary>The middle of the map, from the panel's lower left corner.</summary>
    private Vector2 Middle => _picture.LocalPosition.XY + new Vector2(960, 540);

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The limits bound the map's middle. Across they are 1920 - 960 * scale and 960 * scale, so
    /// scale 2 gives 0 and 1920. Upwards they are 1060 - 540 * scale and 540 * scale - 20, so scale
    /// 2 gives -20 and 1060.
    /// </summary>
    [Theory]
    [InlineData(1, 960, 960, 520, 520)]
    [InlineData(2, 0, 1920, -20, 1060)]
    [InlineData(3, -960, 2880, -560, 1600)]
    public void The_map_always_covers_the_panel(float scale, float minX, float maxX, float minY, float maxY)
    {
        _picture.LocalScale = new Vector3(scale, scale, 1);
        _panZoom.UpdateLimits();

        Assert.Equal((minX, maxX, minY, maxY), (_panZoom.minX, _panZoom.maxX, _panZoom.minY, _panZoom.maxY));
    }

    [Fact]
    public void The_wheel_zooms_within_one_and_three_and_the_markers_keep_their_size()
    {
        Input.FeedPointer(new Vector2(480, 270));
        // A notch is a tenth and the scale carries over from step to step: 1 stays 1, then 1 + 0.5
        // = 1.5, then 4.5 is held at 3, 3 stays 3, and 3 - 0.6 = 2.4.
        foreach ((float notches, float scale) in new[] { (-3f, 1f), (5f, 1.5f), (30f, 3f), (4f, 3f), (-6f, 2.4f) })
        {
            Input.FeedWheel(new Vector2(0, notches));
            _ui.World.RunFrames();
            Assert.Equal(scale, Scale, 3);
            Assert.Equal(1 / scale, _map.PlayerMiniMap!.LocalScale.X, 3);
        }
    }

    [Fact]
    public void A_drag_moves_the_map_only_as_far_as_its_edges()
    {
        _picture.LocalScale = new Vector3(2, 2, 1);
        Input.FeedPointer(new Vector2(480, 270));
        _ui.World.RunFrames();
        _panZoom.SetMoove(true);

        // With two units a pixel, a move of (100, -30) pixels carries the middle by (200, -60),
        // from (960, 540) to (1160, 480).
        Input.FeedPointer(new Vector2(580, 240));
        _ui.World.RunFrames();
        Assert.Equal(new Vector2(1160, 480), Middle);

        // This would carry the middle far outside, so it stops at the upper limits for scale 2,
        // 1920 and 1060.
        Input.FeedPointer(new Vector2(2000, 2000));
        _ui.World.RunFrames();
        Assert.Equal(new Vector2(1920, 1060), Middle);

        _panZoom.SetMoove(false);
        Input.FeedPointer(new Vector2(0, 0));
        _ui.World.RunFrames();
        Assert.Equal(new Vector2(1920, 1060), Middle);
    }

    [Fact]
    public void A_request_for_help_zooms_all_the_way_in_and_then_leaves_the_wheel_to_the_player()
    {
        SceneObject circle = Box("HelpCircle", 10, 10);
        _picture.AddChild(circle);
        circle.LocalPosition = new Vector3(400, 200, 0);

        _panZoom.AutoZoom(circle);
        Assert.True(_panZoom.autoZoomProcess);
        // The zoom is still running after 79 frames and over after 81, so its length is held to
        // within two frames.
        _ui.World.RunFrames(79);
        Assert.True(_panZoom.autoZoomProcess);
        _ui.World.RunFrames(2);

        Assert.False(_panZoom.autoZoomProcess);
        Assert.Equal(3, Scale, 3);
        // The circle lies right of and above the map's middle, so bringing it into view moves the
        // map left and down.
        Assert.True(Middle.X < 960 && Middle.Y < 520, $"The view has not drifted towards the circle: {Middle}.");
        Input.FeedPointer(new Vector2(480, 270));
        Input.FeedWheel(new Vector2(0, -10));
        _ui.World.RunFrames();
        Assert.Equal(2, Scale, 3);
    }

    [Fact]
    public void Whole_again_the_map_is_back_in_the_middle()
    {
        _panZoom.Zoom(2, _map.PlayerMiniMap);
        Assert.Equal(3, Scale);

        _panZoom.SetScaleNool();

        // At scale 1 the lower and upper limits meet, which leaves (960, 520) as the one place for
        // the middle.
        Assert.Equal((1f, new Vector2(960, 520)), (Scale, Middle));
    }
}

/// <summary>Two fingers on a phone, where the wheel is not read.</summary>
public sealed class MapPinchTests : IDisposable
{
    private readonly UiBench _phone = new(Platform.Android);

    public void Dispose() => _phone.Dispose();

    [Fact]
    public void Spreading_two_fingers_by_400_units_in_a_frame_zooms_in_by_one()
    {
        SceneObject picture = Box("Map", 1920, 1080);
        _phone.Show(Box("Panel", 1920, 1080, new MapPanZoom2 { mapScript = MapPanZoomTests.MapOn(picture) }).With(picture));

        // Two units a pixel: each finger moves 100 pixels outwards.
        Input.FeedFinger(1, new Vector2(380, 270));
        Input.FeedFinger(2, new Vector2(580, 270));
        // This frame lets the component see the fingers 200 pixels apart; the next finds them 400
        // apart, and the 200 gained are the 400 units that add one to the scale.
        _phone.World.RunFrames();
        Input.FeedFinger(1, new Vector2(280, 270));
        Input.FeedFinger(2, new Vector2(680, 270));
        _phone.World.RunFrames();

        Assert.Equal(2, picture.LocalScale.X, 3);
    }
}
