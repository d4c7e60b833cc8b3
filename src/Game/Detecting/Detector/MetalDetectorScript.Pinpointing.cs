namespace Coilwalker.Game.Detecting;

// The dig view's detector: a tone that rises and swells as the coil nears a find, masks that close in on it, a cross
// straight above it, and the pinpointer's crosses on the finds that it has touched.
public sealed partial class MetalDetectorScript
{
    /// <summary>Closer than this, a find is straight below.</summary>
    private const float StraightBelow = 0.05f;

    /// <summary>Closer than this, the pinpointer marks a find.</summary>
    private const float PinpointerReach = 0.1f;

    /// <summary>The tone's volume at the closest, before the player's own setting.</summary>
    private const float FullTone = 1.1f;

    private const float MaskSlack = 50;

    private List<PointerCross> pointerCrosses = [];

    /// <summary>Radius of a find on the scale of the pinpointing distance.</summary>
    public float coinRadius { get; set; } = 0.25f;

    /// <summary>Radius of the coil on the scale of the pinpointing distance.</summary>
    public float coilRadius { get; set; } = 0.06f;

    public Camera? digCamera { get; set; }

    public Camera? DigCamera => digCamera;

    /// <summary>The pinpointing tone.</summary>
    public SoundSource? audioCur { get; set; }

    /// <summary>The first is the dig view's tone.</summary>
    public IReadOnlyList<SoundClip> sound_coin_1 { get; set; } = [];

    /// <summary>How far the nearest find that can be heard is, across the ground.</summary>
    public float distanceCurDetection { get; private set; }

    /// <summary>
    /// How loud the tone is before the player's own volume, from 0 to 1 straight above a find: what the tone tells the
    /// ear, for a screen to show to the eye, also with the sound turned down. 0 while the detector is off or hears nothing.
    /// </summary>
    public float Closeness => isOn && curDetectedTarget.Exists(IsInTheGround) ? closeness : 0;

    private float closeness;

    /// <summary>The half width of the masks.</summary>
    public float PinpointerCur { get; private set; }

    public float detectionUIMinDistance { get; set; } = 150;

    public float detectionUIMaxDistance { get; set; } = 440;

    public float detectionUIDistanceDelta { get; private set; }

    public UiRect? MaskPinpointerLeft { get; set; }

    public UiRect? MaskPinpointerRight { get; set; }

    /// <summary>Hidden whenever the detector is enabled.</summary>
    public UiRect? PinpointerMarker { get; set; }

    /// <summary>Shown while a find is straight below.</summary>
    public SceneObject? radarCross { get; set; }

    /// <summary>The player's volume for the tone, from 0 to 1.</summary>
    public float volumePinpointer { get; set; } = 1;

    public bool isPinpointer { get; set; }

    public bool IsPinpointer
    {
        get => isPinpointer;
        set => isPinpointer = value;
    }

    public IReadOnlyList<PointerCross> PointerCrosses => pointerCrosses;

    /// <summary>The finds within the volume that the detector can reach.</summary>
    public List<SceneObject> curDetectedTarget { get; } = [];

    /// <summary>The finds that carry a cross, the oldest first.</summary>
    public List<SceneObject> CurPinnedTargets { get; set; } = [];

    /// <summary>What each cross is copied from.</summary>
    public Template? crossTemplate { get; set; }

    /// <summary>Where the crosses hang.</summary>
    public SceneObject? digModeObjHolder { get; set; }

    /// <summary>Marks the target with the first free cross, or frees the oldest for a later step when none is free.</summary>
    public void TryPinCross(SceneObject target, Vector3 worldPosition)
    {
        if (pointerCrosses.Count == 0)
            return;

        if (CurPinnedTargets.Count < pointerCrosses.Count)
        {
            CurPinnedTargets.Add(target);
            pointerCrosses.FirstOrDefault(cross => !cross.IsPinned)?.SetPinned(target, worldPosition);
            return;
        }

        SceneObject oldest = CurPinnedTargets[0];
        pointerCrosses.FirstOrDefault(cross => cross.Target == oldest)?.ResetPin();
        CurPinnedTargets.RemoveAt(0);
    }

    private void RemakePointerCrosses()
    {
        foreach (PointerCross cross in pointerCrosses)
            cross.Owner.Destroy();
        CurPinnedTargets = [];
        CreatePointerCrosses(pointerLevel);
    }

    private void CreatePointerCrosses(int count)
    {
        pointerCrosses = [];
        if (count <= 0 || crossTemplate is null || digModeObjHolder is null)
            return;

        for (int index = 0; index < count; index++)
        {
            SceneObject cross = digModeObjHolder.AddChild(crossTemplate.Build());
            cross.SiblingIndex = 0;
            cross.Hide();
            cross.LocalPosition = Vector3.Zero;
            PointerCross part = cross.Require<PointerCross>();
            part.DigCamera = digCamera;
            part.MainScript = MainScript;
            pointerCrosses.Add(part);
        }
    }

    private void Pinpoint(SceneObject staying)
    {
        if (audioCur is { IsPlaying: false } tone)
            tone.Play();

        // Finds that have been dug up meanwhile are hidden without leaving the volume.
        curDetectedTarget.RemoveAll(find => !IsInTheGround(find));
        float distance = curDetectedTarget.Count == 0 ? 1 : float.MaxValue;
        foreach (SceneObject find in curDetectedTarget)
            distance = MathF.Min(distance, AcrossTheGround(find));
        distanceCurDetection = distance;
        radarCross?.Shown = curDetectedTarget.Count > 0 && distance < StraightBelow;

        float scale = coilRadius + coinRadius;
        closeness = Math.Clamp((FullTone - distance / scale) / FullTone, 0, 1);
        if (audioCur is { } source)
        {
            source.Volume = volumePinpointer * (FullTone - distance / scale);
            source.Pitch = distance / scale + 1;
        }

        float halfWidth = detectionUIMinDistance + MathF.Abs(FullTone - detectionUIDistanceDelta * distance / scale) - MaskSlack;
        PinpointerCur = halfWidth <= detectionUIMinDistance ? detectionUIMinDistance : halfWidth;
        if (MaskPinpointerLeft is { } left && MaskPinpointerRight is { } right)
            SetMasks(left, right, PinpointerCur);

        if (isPinpointer && !CurPinnedTargets.Contains(staying) && AcrossTheGround(staying) < PinpointerReach)
            TryPinCross(staying, staying.Position);
    }

    private float AcrossTheGround(SceneObject find) => Vector2.Distance(Owner.Position.XZ, find.Position.XZ);

    private static void SetMasks(UiRect left, UiRect right, float halfWidth)
    {
        right.Offset = right.Offset with { X = halfWidth };
        left.Offset = left.Offset with { X = -halfWidth };
    }
}
