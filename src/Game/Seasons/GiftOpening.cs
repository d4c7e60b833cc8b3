namespace Coilwalker.Game.Seasons;

/// <summary>
/// A day's gift of the winter calendar: a box drops in front of the camera, a tap opens it, a toy grows out of it, and a
/// second tap sends the toy to a free place on the winter tree, where it stays across visits. Every movement is a step
/// of a fixed size each frame.
/// </summary>
public sealed class GiftOpening : Component
{
    public const string SlotKey = "treeSlot";
    public const string NightLightName = "Box Light HELPER";
    public const float NightLightRange = 3;

    public delegate void OnPlaySound();

    public static event OnPlaySound? OnButtonOpen;

    public static event OnPlaySound? OnButtonPlace;

    public static event OnPlaySound? OnButtonInitGift;

    /// <summary>A box's first child is its lid.</summary>
    public IReadOnlyList<Template> giftsBoxes { get; set; } = [];

    /// <summary>A toy is known by its place in this list.</summary>
    public IReadOnlyList<Template> giftToys { get; set; } = [];

    /// <summary>The places on the tree, in the world.</summary>
    public IReadOnlyList<Vector3> toysSlotPoses { get; set; } = [];

    /// <summary>The toy in each place, or -1 for a free one.</summary>
    public List<int> toysSlots { get; } = [];

    public int curToyId { get; private set; }

    public int curToyPos { get; private set; } = -1;

    public Template? particles_giftGlowing { get; set; }

    public Template? particles_giftOpening { get; set; }

    public Picture? shiningImage { get; set; }

    public SceneObject? buttonOpen { get; set; }

    public SceneObject? buttonPlace { get; set; }

    public Picture? dimBG { get; set; }

    /// <summary>Covers the camp from the gift's start until its toy is sent to the tree.</summary>
    public SceneObject? blocker { get; set; }

    /// <summary>Where the box shows up, from the camera.</summary>
    public Vector3 GiftPoseUp { get; set; } = new(0, 0.6f, 2.4f);

    /// <summary>The height from the camera at which the box's fall ends.</summary>
    public float GiftPoseMid { get; set; } = -0.15f;

    /// <summary>The height at which the box, opened, stops sinking.</summary>
    public float GiftPoseDown { get; set; } = -0.45f;

    public bool isGiftInit { get; private set; }

    /// <summary>No toy is on its way to the tree.</summary>
    public bool toyFinishFlying { get; private set; } = true;

    public SceneObject? boxObj { get; private set; }

    public SceneObject? toyObj { get; private set; }

    public SceneObject? GiftCap { get; private set; }

    public SceneObject? GiftBase { get; private set; }

    public SceneObject? glowingEffect { get; private set; }

    public SceneObject? openingEffect { get; private set; }

    public Routine? rotatingToy { get; private set; }

    public SceneObject? LightForNightGift { get; private set; }

    private bool _giftOnShow;

    /// <summary>The dimming's own strength, which each gift starts from.</summary>
    private float _dimAlpha = 0.6f;

    private static SceneObject? MainCamera => Camera.Main?.Owner;

    /// <summary>A gift is on the screen, from its drop until its toy has landed.</summary>
    public bool IsBusy => !toyFinishFlying || _giftOnShow;

    public void GoInitGift(DateTime day)
    {
        // Also while a box is still on the screen: two gifts at once would share one set of buttons.
        if (IsBusy)
            return;

        _giftOnShow = true;

        // The gift holds the camp: nothing behind it answers a pointer or a key until its toy is sent to the tree.
        blocker?.Show();
        OnButtonInitGift?.Invoke();
        StartRoutine(InitGift(day));
    }

    public void _OnOpenGift()
    {
        OnButtonOpen?.Invoke();
        if (!isGiftInit || !toyObj.Exists())
            return;

        toyObj.SetParent(MainCamera, keepWorldPose: true);
        StartRoutine(GiftOpeningAnimation());
        buttonOpen?.Hide();
    }

    public void _OnPlaceToy()
    {
        blocker?.Hide();
        OnButtonPlace?.Invoke();
        StartRoutine(FadeOutBg());
        StartRoutine(ToyPlacingAnimation());
        buttonPlace?.Hide();
    }

    /// <summary>Forgets the toys on the tree; what is on the screen stays.</summary>
    public void ClearToyPoses()
    {
        for (int slot = 0; slot < toysSlotPoses.Count; slot++)
            Settings.Delete(SlotKey + slot.ToText());
    }

    public static void SaveCurrentDateToPrefs(DateTime day)
    {
        string stored = Settings.GetText(NYGridManager.ReceivedDaysKey);
        if (stored.Length > 0)
            stored += ";";
        stored += CalendarDates.Stored(day);
        Settings.SetText(NYGridManager.ReceivedDaysKey, stored);
        Settings.Flush();
        Log.Info("DATE was saved " + stored);
    }

    /// <summary>A free place on the tree drawn at random, or -1 when the tree is full.</summary>
    public int GetFreeSlotId()
    {
        List<int> free = [.. toysSlots.Index().Where(slot => slot.Item < 0).Select(slot => slot.Index)];
        return free.Count == 0 ? -1 : Chance.Pick(free);
    }

    /// <summary>Screen-space glow under an object, on a canvas of size W by H.</summary>
    public static Vector2 AlignShiningEffectToObject(Vector2 viewport, Vector2 canvas) => viewport * canvas - canvas / 2;

    protected override void OnCreated()
    {
        _dimAlpha = dimBG?.Color.A ?? _dimAlpha;
        LoadToyPoses();
    }

    private void LoadToyPoses()
    {
        toysSlots.Clear();
        toysSlots.AddRange(Enumerable.Repeat(-1, toysSlotPoses.Count));
        for (int slot = 0; slot < toysSlotPoses.Count; slot++)
        {
            string key = SlotKey + slot.ToText();
            if (!Settings.Has(key))
                continue;

            // A stored toy that names none of the toys is a damaged record: its place stays free.
            int toy = Settings.Find(key) is int stored ? stored : -1;
            if (toy < 0 || toy >= giftToys.Count)
            {
                Log.Warning($"{key} holds '{Settings.Find(key)}', which is none of the {giftToys.Count.ToText()} toys.");
                continue;
            }

            SceneObject made = giftToys[toy].Spawn(Owner);
            made.Position = toysSlotPoses[slot];
            made.Name = "toy_" + toy.ToText() + "_slot" + slot.ToText();
            toysSlots[slot] = toy;
        }
    }

    private void SaveToyPose(int slot, int toy)
    {
        Settings.SetInt(SlotKey + slot.ToText(), toy);
        toysSlots[slot] = toy;
        Settings.Flush();
    }

    private IEnumerable<Wait> InitGift(DateTime day)
    {
        if (Settings.GetInt(MapID.Key(SaveKeys.DayStatus)) == 0 && MainCamera is { } eye)
        {
            LightForNightGift = new SceneObject(NightLightName) { LocalPosition = Vector3.Zero }
                .With(new Light(LightKind.Point) { Range = NightLightRange, Intensity = 1.4f, Color = Color.Hex(0xFFE2B0), CastsShadows = false })
                .Spawn(eye);
        }

        if (dimBG is { } dim)
        {
            dim.Color = dim.Color.WithAlpha(_dimAlpha);
            dim.Owner.Show();
        }

        shiningImage?.Owner.Show();
        SaveCurrentDateToPrefs(day);

        // The calendar's days and the toys of earlier seasons share the places of the tree; with none left, the toy
        // still comes out of its box and flies to the top, but stays there only for this visit.
        curToyId = giftToys.Count == 0 ? -1 : Chance.Index(giftToys.Count);
        curToyPos = GetFreeSlotId();
        if (curToyPos >= 0 && curToyId >= 0)
            SaveToyPose(curToyPos, curToyId);
        if (giftsBoxes.Count == 0 || curToyId < 0)
        {
            Finish();
            yield break;
        }

        boxObj = giftsBoxes[Chance.Index(giftsBoxes.Count)].Spawn(Owner);
        yield return Wait.NextFrame;

        boxObj.SetParent(MainCamera, keepWorldPose: false);
        boxObj.LocalPosition = GiftPoseUp;
        boxObj.LocalRotation = Quaternion.Identity;
        toyObj = giftToys[curToyId].Spawn(Owner);
        yield return Wait.NextFrame;

        toyObj.SetParent(boxObj, keepWorldPose: false);
        toyObj.LocalPosition = new Vector3(0, 0.01f, 0);
        toyObj.LocalScale *= 0.5f;
        GiftCap = boxObj.Children.FirstOrDefault();
        GiftBase = boxObj;
        isGiftInit = true;
        StartRoutine(GiftFallingAnimation());
        StartRoutine(ObjectRotatingAnimation(boxObj));
    }

    private IEnumerable<Wait> GiftFallingAnimation()
    {
        while (boxObj.Exists() && boxObj.LocalPosition.Y > GiftPoseMid)
        {
            boxObj.LocalPosition -= new Vector3(0, 0.02f, 0);
            yield return Wait.NextFrame;
        }

        if (particles_giftGlowing?.Build() is { } glow && GiftCap.Exists() && GiftBase.Exists())
        {
            glow.Shown = false;
            glow.Spawn(GiftBase);
            glow.Position = GiftCap.Position;
            glow.Show();
            glowingEffect = glow;
        }

        buttonOpen?.Show();
        PlaceGlow(toyObj);
    }

    private void PlaceGlow(SceneObject? target)
    {
        if (shiningImage?.Owner is not { } glow || !target.Exists() || Camera.Main is not { } camera)
            return;

        Vector2 canvas = glow.Parent?.Get<UiRect>()?.Size ?? new Vector2(1920, 1080);
        Vector2 viewport = camera.WorldToScreen(target.Position).XY / camera.PixelSize;
        glow.Require<UiRect>().Offset = AlignShiningEffectToObject(viewport, canvas);
    }

    private IEnumerable<Wait> ObjectRotatingAnimation(SceneObject target)
    {
        yield return Wait.NextFrame;
        while (target.Exists())
        {
            target.Angles = new Vector3(0, -Maths.PingPong(10 * Clock.Time, 30), 0);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> GiftOpeningAnimation()
    {
        if (!GiftCap.Exists() || !GiftBase.Exists())
            yield break;

        float lidTarget = GiftCap.LocalPosition.Y + 0.3f, baseTarget = GiftPoseDown;
        glowingEffect?.Destroy();
        if (particles_giftOpening?.Build() is { } burst)
        {
            burst.Spawn(Owner);
            burst.Position = GiftCap.Position;
            burst.Show();
            openingEffect = burst;
        }

        while (GiftCap.Exists() && GiftCap.LocalPosition.Y < lidTarget)
        {
            GiftCap.LocalPosition += new Vector3(0, 0.02f, 0);
            yield return Wait.NextFrame;
        }

        GiftCap?.SetParent(MainCamera, keepWorldPose: true);
        openingEffect?.Destroy();
        yield return Wait.Seconds(0.5f);

        GiftCap?.Destroy();
        if (toyObj.Exists())
        {
            rotatingToy = StartRoutine(ObjectRotatingAnimation(toyObj));
            StartRoutine(ObjectScaling(toyObj, toyObj.LocalScale.X * 2.5f, 2));
        }

        while (GiftBase.Exists() && GiftBase.LocalPosition.Y > baseTarget)
        {
            GiftBase.LocalPosition -= new Vector3(0, 0.005f, 0);
            PlaceGlow(toyObj);
            yield return Wait.NextFrame;
        }

        buttonPlace?.Show();
    }

    private static IEnumerable<Wait> ObjectScaling(SceneObject target, float to, float time)
    {
        float step = (to - target.LocalScale.X) / time / 20;
        while (target.Exists() && step > 0 && target.LocalScale.X < to)
        {
            target.LocalScale += new Vector3(step);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> FadeOutBg()
    {
        if (dimBG is not { } dim)
            yield break;

        float alpha = dim.Color.A;
        while (alpha > 0)
        {
            alpha -= 0.02f;
            dim.Color = dim.Color.WithAlpha(Math.Max(0, alpha));
            yield return Wait.NextFrame;
        }

        dim.Owner.Hide();
    }

    private IEnumerable<Wait> ToyPlacingAnimation()
    {
        toyFinishFlying = false;
        yield return Wait.NextFrame;
        shiningImage?.Owner.Hide();

        Vector3 target = TargetOfTheFlight();
        while (toyObj.Exists() && Vector3.Distance(toyObj.Position, target) > 0.02f)
        {
            toyObj.Position += (target - toyObj.Position) * 0.15f;
            yield return Wait.NextFrame;
        }

        // It hangs on the tree, not from the camera, so that the next winter view does not carry it away.
        toyObj?.SetParent(Owner, keepWorldPose: true);
        if (toyObj.Exists())
            toyObj.Name = "toy_" + curToyId.ToText() + "_slot" + curToyPos.ToText();
        Finish();
    }

    /// <summary>Its place on the tree; with none free, the top of the tree, above the last place.</summary>
    private Vector3 TargetOfTheFlight() =>
        curToyPos >= 0 && curToyPos < toysSlotPoses.Count ? toysSlotPoses[curToyPos]
        : toysSlotPoses.Count > 0 ? toysSlotPoses.MaxBy(pose => pose.Y) + new Vector3(0, 0.25f, 0)
        : Owner.Position;

    private void Finish()
    {
        blocker?.Hide();
        toyFinishFlying = true;
        _giftOnShow = false;
        rotatingToy?.Stop();
        ClearAssets();
    }

    private void ClearAssets()
    {
        LightForNightGift?.Destroy();
        LightForNightGift = null;
        GiftCap?.Destroy();

        // The empty box would stay in front of the camera for the rest of the visit.
        boxObj?.Destroy();
    }
}

/// <summary>The sounds of a gift: its drop, then its idle loop until the toy is sent to the tree, and the two presses.</summary>
public sealed class NY_SoundController : Component
{
    public SoundSource? aus { get; set; }

    public SoundSource? ausLoop { get; set; }

    public SoundClip? giftDrop { get; set; }

    public SoundClip? giftIdle { get; set; }

    public SoundClip? buttonOpen { get; set; }

    public SoundClip? buttonPlace { get; set; }

    protected override void OnCreated()
    {
        Listen(() => GiftOpening.OnButtonInitGift += Drop, () => GiftOpening.OnButtonInitGift -= Drop);
        Listen(() => GiftOpening.OnButtonOpen += Open, () => GiftOpening.OnButtonOpen -= Open);
        Listen(() => GiftOpening.OnButtonPlace += Place, () => GiftOpening.OnButtonPlace -= Place);
    }

    private void Drop()
    {
        aus?.PlayOnce(giftDrop);
        StartRoutine(IdleAfterDrop());
    }

    private IEnumerable<Wait> IdleAfterDrop()
    {
        yield return Wait.NextFrame;
        while (aus is { IsPlaying: true })
            yield return Wait.NextFrame;

        if (ausLoop is { } loop)
        {
            loop.Clip = giftIdle;
            loop.Loops = true;
            loop.Play();
        }
    }

    private void Open() => aus?.PlayOnce(buttonOpen);

    private void Place()
    {
        aus?.PlayOnce(buttonPlace);
        ausLoop?.Stop();
    }
}
