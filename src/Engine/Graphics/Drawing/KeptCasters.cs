namespace Coilwalker.Engine.Graphics;

/// <summary>
/// The shadow casters that hold still, whose shadows are drawn once into a wider map and kept. Each frame's map is a
/// copy of the kept one, with the other casters, and the parts of kept ones that the wind moves, drawn over it.
/// It tells when one of the kept casters has changed, so that the kept map is drawn afresh.
/// </summary>
public sealed class KeptCasters
{
    /// <summary>Frames for which a caster must hold still before its shadow is kept.</summary>
    public const int SettlingFrames = 30;

    private readonly List<(Visual Visual, long Since)> _kept = [];
    private readonly HashSet<Visual> _isKept = [];
    private readonly Func<Visual, bool> _keepsIfStill;
    private readonly Func<Visual, bool> _takesOthers;
    private DrawList? _filling;
    private long _settledBy;

    public KeptCasters()
    {
        _keepsIfStill = visual =>
        {
            if (!(visual.StillSince <= _settledBy))
                return false;

            _kept.Add((visual, visual.StillSince!.Value));
            _isKept.Add(visual);
            return true;
        };

        // The part to draw is chosen caster by caster, just before each one submits itself.
        _takesOthers = visual =>
        {
            if (_isKept.Contains(visual))
            {
                _filling!.View.Part = ShadowPart.Swaying;
                return visual.Sways;
            }

            if (visual.StillSince <= Clock.Frame - SettlingFrames)
                SettledOthers++;
            _filling!.View.Part = ShadowPart.Whole;
            return true;
        };
    }

    /// <summary>How many of the casters that the kept map does not hold have since held still long enough to be kept.</summary>
    public int SettledOthers { get; private set; }

    /// <summary>Whether every kept caster is still on the stage and casts the shadow it cast when it was kept.</summary>
    public bool AreUnchanged(Stage stage)
    {
        foreach ((Visual visual, long since) in _kept)
        {
            if (!stage.Visuals.Contains(visual) || visual.StillSince != since)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Fills the list with the still parts of the casters that have held still for a while, and keeps those casters.
    /// Aim its view first.
    /// </summary>
    public void CollectStill(DrawList list, Stage stage, int layerMask)
    {
        _kept.Clear();
        _isKept.Clear();
        _settledBy = Clock.Frame - SettlingFrames;
        list.View.Part = ShadowPart.Still;
        list.Collect(stage, layerMask, _keepsIfStill);
    }

    /// <summary>Fills the list with all that the kept map does not hold. Aim its view first.</summary>
    public void CollectOthers(DrawList list, Stage stage, int layerMask)
    {
        (SettledOthers, _filling) = (0, list);
        list.Collect(stage, layerMask, _takesOthers);
        (list.View.Part, _filling) = (ShadowPart.Whole, null);
    }
}
