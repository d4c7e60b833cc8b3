namespace Coilwalker.Game.Controls;

/// <summary>Keeps the player in sight: the tree or building in the camera's way fades, and comes back when it is clear.</summary>
public sealed class EnvironmentTransparent : Component
{
    private const float Reach = 100;
    private const float StepPerFrame = 0.05f;

    /// <summary>A building stays faintly visible, because its walls still stop the player.</summary>
    private const float BuildingAlpha = 0.4f;

    /// <summary>A tree fades further, to a ghost that still accounts for the shadow that it keeps casting.</summary>
    private const float TreeAlpha = 0.35f;

    private Visual[] _visuals = [];
    private float _alpha = 1;
    private float _fadedAlpha;

    public required Camera cam { get; init; }

    /// <summary>The occluder that is faded, or on its way out or back.</summary>
    public SceneObject? CurObject { get => field.OrNull(); private set; }

    protected override void OnFrame()
    {
        SceneObject? occluder = FindOccluder();
        if (occluder is not null && occluder != CurObject)
            Take(occluder);
        if (CurObject is null)
            return;

        SetAlpha(Maths.Approach(_alpha, occluder is null ? 1 : _fadedAlpha, StepPerFrame));
        if (_alpha == 1)
            CurObject = null;
    }

    private SceneObject? FindOccluder()
    {
        IReadOnlyList<Hit> hits = Physics.CastRayThrough(new Ray(cam.Owner.Position, cam.Owner.Forward), Reach);
        for (int index = 0; index < hits.Count; index++)
        {
            SceneObject thing = hits[index].Object;
            if (thing.HasTag(Tags.Environment))
                return thing;
            if (thing.HasTag(Tags.EnvironmentBuildings) || thing.HasTag(Tags.Transparent))
                return thing.Parent;

            // Zones of sound and the like hide nothing; anything solid, the player included, ends the search.
            if (!hits[index].Collider.IsTrigger)
                break;
        }

        return null;
    }

    /// <summary>Only one thing is see-through at a time, so the previous one is restored at once.</summary>
    private void Take(SceneObject occluder)
    {
        SetAlpha(1);
        CurObject = occluder;
        _visuals = [.. occluder.GetAllBelow<Visual>(includeHidden: true)];
        _fadedAlpha = occluder.HasTag(Tags.Environment) ? TreeAlpha : BuildingAlpha;
    }

    private void SetAlpha(float alpha)
    {
        if (alpha == _alpha)
            return;

        _alpha = alpha;
        foreach (Visual visual in _visuals)
            visual.Opacity = alpha;
    }
}
