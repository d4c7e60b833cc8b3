namespace Coilwalker.Content.Levels;

/// <summary>
/// Keeps the walking HUD out of the title: its keys and buttons would speak of a meadow that the painting still
/// hides, so it comes up only as the painting gives way, and goes again if the painting returns.
/// </summary>
public sealed class BehindThePainting : Component
{
    public required Picture Painting { get; init; }

    protected override void OnLateFrame()
    {
        float shown = Painting.Owner.Shown ? Painting.Color.A : 0;
        Owner.Require<FadeGroup>().Alpha = 1 - shown;
    }
}
