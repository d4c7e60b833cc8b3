namespace Coilwalker.Game.Detecting;

/// <summary>A cross of the dig view that hangs over a find that the pinpointer has touched, and follows it.</summary>
public sealed class PointerCross : Component
{
    /// <summary>How high over its find a cross hangs.</summary>
    private const float Height = 1.5f;

    public Camera? DigCamera { get; set; }

    public MainScript? MainScript { get; set; }

    /// <summary>Where the find was when it was marked.</summary>
    public Vector3 CurPinnedWorldPosition { get; private set; }

    public SceneObject? Target { get; private set; }

    public bool IsPinned { get; private set; }

    public void SetPinned(SceneObject target, Vector3 worldPosition)
    {
        Target = target;
        Owner.Show();
        CurPinnedWorldPosition = worldPosition;
        IsPinned = true;
    }

    public void ResetPin()
    {
        Target = null;
        Owner.Hide();
        IsPinned = false;
        CurPinnedWorldPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (IsPinned && Target.Exists())
            Owner.Position = Target.Position + Height * Vector3.UnitY;
    }

    protected override void OnDisabled() => ResetPin();
}
