/*
 * Gives interface tests a world with one canvas, builds boxes for it and plays pointer and key
 * input into it. A test makes a tree with Box, puts it up with Show and then operates it, and each
 * of these actions runs frames so that its effect can be read on return. The bench owns the world,
 * so disposing it ends both.
 */
namespace Coilwalker.Tests;

/// <summary>A canvas at two units a pixel, and a hand to operate it.</summary>
public sealed class UiBench : IDisposable
{
    public UiBench(Platform platform = Platform.Desktop)
    {
        World = new TestWorld(platform);
        Device.ScreenSize = new Vector2(960, 540);
        Canvas = new SceneObject("Canvas").With(new UiCanvas()).Spawn();
    }

    public TestWorld World { get; }

    public SceneObject Canvas { get; }

    /// <summary>
    /// The size is in canvas units, whereas Drag works in screen pixels.
    /// </summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<Component> parts) =>
        new SceneObject(name).With(new UiRect { ExtraSize = new Vector2(width, height) }).With(parts);

    public SceneObject Show(SceneObject tree)
    {
        tree.Spawn(Canvas);
        World.RunFrames();
        return tree;
    }

    public void Click(SceneObject target) => Drag(target.UiRect.ScreenCentre, Vector2.Zero);

    /// <summary>
    /// The press, the move and the release each get frames of their own, so that the interface sees
    /// them one after another. With no distance to cover, this is a click.
    /// </summary>
    public void Drag(Vector2 from, Vector2 pixels)
    {
        Input.FeedPointer(from);
        Input.FeedKey(Key.Mouse0, isDown: true);
        World.RunFrames();
        Input.FeedPointer(from + pixels);
        World.RunFrames(10);
        Input.FeedKey(Key.Mouse0, isDown: false);
        World.RunFrames();
    }

    public void Press(params Key[] chord)
    {
        // The whole chord goes down before any frame runs and comes up together after it, so its
        // keys are held at the same time.
        foreach (bool isDown in (bool[])[true, false])
        {
            Array.ForEach(chord, key => Input.FeedKey(key, isDown));
            World.RunFrames();
        }
    }

    public void Dispose() => World.Dispose();
}
