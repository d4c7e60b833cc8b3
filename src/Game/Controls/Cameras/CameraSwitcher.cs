namespace Coilwalker.Game.Controls;

/// <summary>Covers the cut between the walking camera and the dig camera with fades, which the caller runs.</summary>
public sealed class CameraSwitcher : Component
{
    /// <summary>The walking view narrows by so many degrees as it fades out, as if the player were bending down.</summary>
    private const float Narrowing = 10;

    private float _fovBase;

    public static CameraSwitcher? instance { get => field.OrNull(); private set; }

    /// <summary>Shows the overlay, and runs only during a fade.</summary>
    public required Camera cameraToTransition { get; init; }

    public required Camera mainCamera { get; init; }

    /// <summary>The overlay.</summary>
    public required FadeGroup canvasGroup { get; init; }

    public float fadeDuration { get; init; } = 1;

    /// <summary>The root of the dig view's tools, which are kept on their own layer.</summary>
    public SceneObject? cursorInDigMode { get; set; }

    public bool inProcess { get; private set; }

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        foreach (SceneObject node in root.Tree(includeHidden: true))
            node.Layer = layer;
    }

    /// <summary>From 0 to 1 fades the walking view out, and from 1 to 0 back in.</summary>
    public IEnumerable<Wait> FadeMainCameraTransition(float startAlpha, float targetAlpha)
    {
        if (cursorInDigMode is not null)
            SetLayerRecursively(cursorInDigMode, Layers.ToolsInDigMode);

        return Fade(startAlpha, targetAlpha, progress =>
        {
            cameraToTransition.Owner.Position = mainCamera.Owner.Position;
            cameraToTransition.Owner.Rotation = mainCamera.Owner.Rotation;
            cameraToTransition.FieldOfView = mainCamera.FieldOfView = targetAlpha == 0
                ? Maths.Mix(mainCamera.FieldOfView, _fovBase, progress)
                : Maths.Approach(mainCamera.FieldOfView, _fovBase - Narrowing, Narrowing * Clock.Delta);
        });
    }

    /// <summary>From 1 to 0 fades the dig view in, and from 0 to 1 out.</summary>
    public IEnumerable<Wait> FadeDigModeTransition(float startAlpha, float targetAlpha) => Fade(startAlpha, targetAlpha, null);

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => _fovBase = mainCamera.FieldOfView;

    private IEnumerable<Wait> Fade(float startAlpha, float targetAlpha, Action<float>? eachFrame)
    {
        inProcess = true;
        cameraToTransition.Owner.Show();
        for (float time = 0; time < fadeDuration; time += Clock.Delta)
        {
            canvasGroup.Alpha = Maths.Mix(startAlpha, targetAlpha, time / fadeDuration);
            eachFrame?.Invoke(time / fadeDuration);
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = targetAlpha;
        cameraToTransition.Owner.Hide();
        inProcess = false;
    }
}
