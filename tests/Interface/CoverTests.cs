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
}
