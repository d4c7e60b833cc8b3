/*
 * Checks that the camera's ways between world and screen agree with each other, and that the
 * shadow map fitted to the camera's view keeps to its texel grid. Each test starts from a camera
 * that looks down on the ground and moves it by changing its owner's position. The fits are worked
 * out anew from the camera's current pose, so a landmark on the ground must be picked before the
 * move and kept through it.
 */
namespace Coilwalker.Tests;

public sealed class ProjectionTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Camera _camera = new();

    public ProjectionTests() =>
        new SceneObject("Camera") { LocalPosition = new Vector3(-300, 12, 200), LocalAngles = new Vector3(41, 30, 0) }.With(_camera).Spawn();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pointing_agrees_with_what_is_drawn(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        Vector3 point = _camera.Owner.ToWorld(new Vector3(2, 1, 15));

        Vector3 pixel = _camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, _camera.View * _camera.Projection);
        // Dividing by W gives -1 to 1 across the screen; adding one and halving turns that into 0
        // to 1, and the screen size into pixels.
        Vector2 drawnAt = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Device.ScreenSize;
        Ray ray = _camera.RayThrough(pixel.XY);

        // The point lies right of and above the line of sight, so a mirrored axis would fail here
        // even if every conversion shared it.
        Assert.True(Vector2.GreaterThanAll(pixel.XY, Device.ScreenSize / 2));
        Assert.InRange(Vector2.Distance(drawnAt, pixel.XY), 0, 0.05f);
        Assert.InRange(Vector3.Distance(_camera.ScreenToWorld(pixel.XY, pixel.Z), point), 0, 0.001f);
        Assert.InRange(Vector3.Cross(ray.Direction, point - ray.Origin).Length(), 0, 0.001f);
    }

    [Fact]
    public void The_shadow_map_covers_the_view_and_slides_by_whole_texels()
    {
        const int MapSize = 1024;
        var sun = Quaternion.FromAngles(46, 58, 0);
        Vector3 landmark = GroundUnder(Device.ScreenSize / 2);
        Vector2 before = TexelOf(landmark);

        _camera.Owner.Position += new Vector3(0.337f, 0, 0.171f);

        Vector2 slide = TexelOf(landmark) - before;
        // A map that had not moved at all would also slide by a whole number, zero, so the slide
        // must first be seen to happen.
        Assert.True(slide.Length() > 1);
        Assert.InRange(Vector2.Distance(slide, Vector2.Round(slide)), 0, 0.02f);
        Assert.All([Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One], corner =>
            Assert.True(new Rect(0, 0, MapSize, MapSize).Contains(TexelOf(GroundUnder(corner * Device.ScreenSize)))));

        Vector2 TexelOf(Vector3 point) =>
            (Vector3.Transform(point, ShadowFit.Of(_camera, sun, MapSize).ViewProjection).XY + Vector2.One) / 2 * MapSize;
    }

    [Fact]
    public void A_wider_kept_map_stands_in_for_later_views_until_they_leave_it()
    {
        const int MapSize = 1024, Border = 256;
        var sun = Quaternion.FromAngles(46, 58, 0);
        ShadowFit kept = ShadowFit.Of(_camera, sun, MapSize).Widened(Border);
        Vector3 landmark = GroundUnder(Device.ScreenSize / 2);

        _camera.Owner.Position += new Vector3(7.3f, 0, -4.1f);
        ShadowFit fit = ShadowFit.Of(_camera, sun, MapSize);
        (int X, int Y) place = Assert.NotNull(fit.PlaceIn(kept));
        // The fit borrows the kept map's depth range, so the two texels compared differ only by
        // the place of one frame in the other.
        Vector2 inFrame = TexelOf(landmark, fit with { Near = kept.Near, Far = kept.Far });
        Assert.InRange(Vector2.Distance(inFrame + new Vector2(place.X, place.Y), TexelOf(landmark, kept)), 0, 0.02f);

        _camera.Owner.Position += new Vector3(60, 0, 0);
        Assert.Null(ShadowFit.Of(_camera, sun, MapSize).PlaceIn(kept));
        // Stepping back into the kept map leaves the sun's one degree as the only reason for the
        // next refusal; the climb of 25 metres is then tried under the old sun.
        _camera.Owner.Position -= new Vector3(60, 0, 0);
        Assert.Null(ShadowFit.Of(_camera, Quaternion.FromAngles(46, 59, 0), MapSize).PlaceIn(kept));
        _camera.Owner.Position += new Vector3(0, 25, 0);
        Assert.Null(ShadowFit.Of(_camera, sun, MapSize).PlaceIn(kept));

        static Vector2 TexelOf(Vector3 point, ShadowFit fit) =>
            (Vector3.Transform(point, fit.ViewProjection).XY + Vector2.One) / 2 * fit.MapSize;
    }

    /// <summary>
    /// Follows the ray down to height zero: from 12 metres up with a Y direction of -0.6 that is 20
    /// along it. The ray must point downward, as a level one divides by zero and a rising one gives
    /// a point behind the camera.
    /// </summary>
    private Vector3 GroundUnder(Vector2 pixel)
    {
        Ray ray = _camera.RayThrough(pixel);
        return ray.At(-ray.Origin.Y / ray.Direction.Y);
    }
}
