/*
 * Checks when the interface hides what lies behind it, so that the world or lower canvases need
 * not be drawn. A cover must be opaque, at full strength and fill the screen, while an upright
 * window page covers just the rectangle inside its frame. The tests spoil one condition at a time,
 * run a frame and put it back. Canvases holds the shared answer, and a counting graphic shows what
 * the painter really skips.
 */
using SkiaSharp;

namespace Coilwalker.Tests;

public sealed class CoverTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Only_an_opaque_picture_that_fills_the_screen_at_full_strength_hides_the_world()
    {
        var paper = new Picture { IsOpaque = true };
        var fade = new FadeGroup();
        SceneObject cover = new SceneObject("Cover").With(new UiCanvas { SortingOrder = 5 }, paper, fade).Spawn();
        // The badge is opaque as well but small, so it must not stand in for the cover once that
        // is spoilt.
        SceneObject badge = UiBench.Box("Badge", 100, 100, new Picture { IsOpaque = true });
        _ui.Show(badge);

        (string Change, Action Make, Action Undo)[] changes =
        [
            ("faded a little", () => fade.Alpha = 0.98f, () => fade.Alpha = 1),
            ("tinted see-through", () => paper.Color = Color.White.WithAlpha(0.5f), () => paper.Color = Color.White),
            ("not opaque", () => paper.IsOpaque = false, () => paper.IsOpaque = true),
            ("hidden", cover.Hide, cover.Show),
        ];
        foreach ((string change, Action make, Action undo) in changes)
        {
            // Checked at the start of each round, so a change that its undo did not take back is
            // caught before it can blur the next result.
            Assert.True(Canvases.HidesTheWorld, $"before {change}");
            make();
            _ui.World.RunFrames();
            Assert.False(Canvases.HidesTheWorld, change);
            undo();
            _ui.World.RunFrames();
        }

        // A small opaque picture on its own leaves the world in sight.
        cover.Hide();
        _ui.World.RunFrames();
        Assert.False(Canvases.HidesTheWorld);
    }

    /// <summary>The veil of the dig view's fades hangs under a camera that follows the player's, looking down at him.</summary>
    [Fact]
    public void An_overlay_under_a_turned_parent_still_covers_the_whole_screen()
    {
        // The canvas hangs under a camera turned by 50 and 30 degrees, and an overlay that took on
        // this turn would leave corners of the screen bare.
        var veil = new SceneObject("Veil").With(new Picture { IsOpaque = true });
        veil.UiRect.Stretch();
        var camera = new SceneObject("Camera") { LocalRotation = Quaternion.FromAngles(new Vector3(50, 30, 0)) };
        camera.With(new SceneObject("Fade").With(new UiCanvas { SortingOrder = 90 }).With(veil)).Spawn();
        _ui.World.RunFrames();

        Rect bounds = OnScreen.Bounds(veil);
        // Comparing both corners, to within half a pixel, catches a veil that is shifted as well
        // as one that is too small.
        Assert.True(Vector2.Distance(bounds.Min, Vector2.Zero) < 0.5f && Vector2.Distance(bounds.Max, Device.ScreenSize) < 0.5f, $"{bounds}");
        Assert.True(Canvases.HidesTheWorld);
    }

    [Fact]
    public void What_lies_beneath_a_cover_is_not_painted_and_what_lies_over_it_is()
    {
        var beneath = new CountedGraphic();
        var over = new CountedGraphic();
        new SceneObject("Beneath").With(new UiCanvas { SortingOrder = 1 }, beneath).Spawn();
        SceneObject cover = new SceneObject("Cover").With(new UiCanvas { SortingOrder = 5 }, new Picture { IsOpaque = true }).Spawn();
        new SceneObject("Over").With(new UiCanvas { SortingOrder = 9 }, over).Spawn();
        using var bitmap = new SKBitmap(960, 540);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new CanvasPainter();

        // Painting happens inside the frame, as in play. The cover's order of 5 lies between 1 and
        // 9, so the lower graphic is skipped and the upper one drawn.
        World.Current.RunFrame(0.03f, () => painter.Paint(canvas));
        Assert.Equal((0, 1), (beneath.Draws, over.Draws));

        cover.Hide();
        World.Current.RunFrame(0.03f, () => painter.Paint(canvas));
        // The counts run on over both frames: the lower graphic is drawn for the first time, the
        // upper one for the second.
        Assert.Equal((1, 2), (beneath.Draws, over.Draws));
    }

    [Fact]
    public void A_window_page_covers_the_part_inside_its_frame_while_it_is_upright_and_at_full_strength()
    {
        var fade = new FadeGroup();
        SceneObject page = _ui.Show(UiBench.Box("Page", 1000, 600, new Picture { OpaqueInside = 50 }, fade));

        // Two units a pixel: the 900 by 500 units inside the frame, round the screen's centre.
        Rect covered = Canvases.Covered;
        Assert.Equal(new Vector2(450, 250), covered.Size);
        Assert.Equal(Device.ScreenSize / 2, covered.Centre);

        (string Change, Action Make, Action Undo)[] changes =
        [
            ("fading in", () => fade.Alpha = 0.9f, () => fade.Alpha = 1),
            ("turned", () => page.LocalAngles = new Vector3(0, 0, 5), () => page.LocalAngles = Vector3.Zero),
            ("see-through", () => page.Require<Picture>().OpaqueInside = -1, () => page.Require<Picture>().OpaqueInside = 50),
        ];
        // A turned page no longer fills an upright rectangle, and a faded or see-through one lets
        // the world show, so each must cover nothing at all instead of a smaller part.
        foreach ((string change, Action make, Action undo) in changes)
        {
            make();
            _ui.World.RunFrames();
            Assert.True(Canvases.Covered.Width == 0, change);
            undo();
            _ui.World.RunFrames();
            Assert.Equal(covered, Canvases.Covered);
        }
    }
}

/// <summary>
/// Paints nothing and counts how often the painter asks it to, which tells a skipped graphic from
/// one that was painted over.
/// </summary>
file sealed class CountedGraphic : Graphic
{
    public int Draws { get; private set; }

    protected override void Draw(Brush brush, SKRect box) => Draws++;
}
