namespace Coilwalker.Game.Detecting;

// The spade: a tap on the dig view digs there, one stroke a second, and ends in a find or in nothing.
public sealed partial class MainScript
{
    /// <summary>A dig is over once its progress passes this share of the time.</summary>
    private const float NearlyDone = 0.95f;

    /// <summary>How far the dig camera's ray looks for a find under the pointer.</summary>
    private const float SpadeReach = 20;

    /// <summary>The depths in front of the dig camera at which the cursor and the hole are put under the pointer.</summary>
    private const float CursorDepth = -5;

    private const float HoleDepth = 1;

    /// <summary>The fresh hole's stage; the finished hole is stage 0.</summary>
    private const int FreshHole = 5;

    private Routine? _dig;

    public delegate void OnDig(Vector3 position);

    public delegate void TutorialEvent();

    /// <summary>The hole of a dig has been placed, here.</summary>
    public static event OnDig? OnDigEvent;

    public static event TutorialEvent? OnStartDig;

    /// <summary>A dig ended on a find, and the find's window is being made ready.</summary>
    public static event TutorialEvent? OnDigUpSomething;

    public static event TutorialEvent? OnDigUpNothing;

    /// <summary>One step after a dig's result, or after it was stopped.</summary>
    public static event TutorialEvent? OnFinishDig;

    /// <summary>Seconds, and strokes, of one dig.</summary>
    public float timeCop { get; private set; } = 5;

    /// <summary>The progress bar of a dig.</summary>
    public Slider? visualCop { get; internal set; }

    /// <summary>True while no dig runs.</summary>
    public bool endCop { get; private set; } = true;

    public float sec { get; private set; }

    public int holeSpriteID { get; private set; }

    /// <summary>The stages of a hole, from the finished hole (0) to the fresh one (5).</summary>
    public IReadOnlyList<Sprite> holeResourceSprite { get; internal set; } = [];

    /// <summary>The first is the spade's bite; the one of a stage is played when a stroke brings the hole to it.</summary>
    public IReadOnlyList<SoundClip> sound_shovel { get; internal set; } = [];

    public SoundSource? audioShowel { get; internal set; }

    /// <summary>What a fresh hole is copied from; the same as <see cref="Kop"/>.</summary>
    public SceneObject? holePref { get; internal set; }

    /// <summary>The hole of the latest dig.</summary>
    public SceneObject? cur_cop { get; private set; }

    /// <summary>Where the latest dig was.</summary>
    public Vector3 Kop_pos { get; private set; }

    /// <summary>The find being dug up, if any.</summary>
    public DugFind? DugUp { get; private set; }

    /// <summary>The object of the find being dug up.</summary>
    public SceneObject? CurCoinRuntime => DugUp?.Object;

    public Sprite? curImageCoinRuntime => DugUp?.Picture;

    /// <summary>Follows the pointer in the dig view while the spade rests.</summary>
    public SceneObject? Cursor { get; internal set; }

    /// <summary>The short word that a dig found nothing.</summary>
    public SceneObject? FindsInfoNool { get; internal set; }

    public bool saveOldDigProcess { get; private set; }

    public bool IsDigging => _dig is { IsRunning: true };

    private Camera? DigCamera => CameraDetector?.Get<Camera>();

    /// <summary>A tap on the dig view with the shovel in hand.</summary>
    public void SetCop()
    {
        // One dig at a time: a tap while the spade is at work would share the hole and the find with the running dig.
        if (!CanDig() || IsDigging || DigCamera is not { } camera)
            return;

        Vector2 pointer = InputCompat.mousePosition.XY;
        if (FindUnder(camera.RayThrough(pointer)) is { } find)
            FindCoin(find);

        Cursor?.Position = camera.ScreenToWorld(pointer, CursorDepth);
        visualCop?.Value = 0;
        sec = 1;
        endCop = false;
        holeSpriteID = (int)timeCop;
        if (Kop?.Get<SpriteVisual>() is { } template && holeResourceSprite.ElementAtOrDefault(FreshHole) is { } fresh)
            template.Sprite = fresh;

        _dig = StartRoutine(CopProcess());
    }

    /// <summary>Makes a find the target of the dig.</summary>
    public void FindCoin(CoinScript find)
    {
        if (!CanDig())
            return;

        DugUp = DugFind.Of(find);
        SendCopInfoToEraserManager(DugUp.Type);
        CatalogFavorites.singleton?.curId = DugUp.Type;
    }

    /// <summary>Stops a running dig on its next step, without a result.</summary>
    public void SetStatusCop(bool status)
    {
        visualCop?.Value = 0;
        endCop = status;
    }

    public void SetTimeCop(int seconds)
    {
        timeCop = seconds;
        visualCop?.Max = seconds;
    }

    public static string FindPicture(int type) => "Finds/" + type.ToText();

    /// <summary>The spade's first bite: the hole appears under the pointer, turned at random.</summary>
    public void ShovelCop()
    {
        if (DigCamera is not { } camera)
            return;

        Kop_pos = camera.ScreenToWorld(InputCompat.mousePosition.XY, HoleDepth);
        if (holePref is { } template)
        {
            cur_cop = template.Copy(template.Parent);
            cur_cop.Position = new Vector3(Kop_pos.X, template.Position.Y, Kop_pos.Z);
            cur_cop.Rotation = Quaternion.FromAngles(-90, Chance.Whole(0, 359), 0);
            cur_cop.Show();
        }

        PlayShovelSound(0);
        OnDigEvent?.Invoke(cur_cop?.Position ?? Kop_pos);
    }

    public IEnumerable<Wait> ShowFindsInfoNool()
    {
        FindsInfoNool?.Show();
        yield return Wait.RealSeconds(1);
        FindsInfoNool?.Hide();
    }

    protected override void OnLateFrame() => FollowPointerWithCursor();

    private bool CanDig() => IsInDigView && Shovel is { IsActive: true } && FindsInfo is not { IsActive: true };

    private static CoinScript? FindUnder(Ray ray) =>
        Physics.CastRayThrough(ray, SpadeReach)
            .Where(hit => hit.Object.HasTag(Tags.Coins))
            .Select(hit => hit.Object.Get<CoinScript>())
            .FirstOrDefault(find => find is not null);

    private void FollowPointerWithCursor()
    {
        if (endCop && IsInDigView && DigCamera is { } camera)
            Cursor?.Position = camera.ScreenToWorld(InputCompat.mousePosition.XY, CursorDepth);
    }

    private IEnumerable<Wait> CopProcess()
    {
        OnStartDig?.Invoke();
        ShovelCop();
        int strokes = (int)timeCop;
        float length = visualCop?.Max ?? timeCop;
        float progress = 0;
        while (true)
        {
            if (endCop)
            {
                OnFinishDig?.Invoke();
                DugUp = null;
                yield break;
            }

            if (sec > 0 && progress <= NearlyDone * length)
            {
                sec -= Clock.Delta;
                progress = strokes + 1 - (sec + holeSpriteID);
                visualCop?.Value = progress;
                yield return Wait.NextFrame;
                continue;
            }

            holeSpriteID = Math.Max(holeSpriteID - 1, 0);
            ShowHoleStage(holeSpriteID);
            sec = 1;
            if (holeSpriteID != 0)
            {
                PlayShovelSound(holeSpriteID);
                if (progress < NearlyDone * length)
                {
                    yield return Wait.NextFrame;
                    continue;
                }
            }

            SetStatusCop(true);
            if (DugUp is { Picture: not null } find && find.Object.Exists())
            {
                ShowInfoCop(find);
                OnDigUpSomething?.Invoke();
            }
            else
            {
                StartRoutine(ShowFindsInfoNool());
                OnDigUpNothing?.Invoke();
            }

            // The tutorial's meadow is no part of the map, so its holes are not the map's.
            if (!isTutorial)
                StartRoutine(SaveOldDig());
            yield return Wait.NextFrame;
        }
    }

    private void ShowHoleStage(int stage)
    {
        if (cur_cop?.Get<SpriteVisual>() is { } hole && holeResourceSprite.ElementAtOrDefault(stage) is { } picture)
            hole.Sprite = picture;
    }

    private void PlayShovelSound(int index)
    {
        if (audioShowel is null || sound_shovel.ElementAtOrDefault(index) is not { } clip)
            return;

        audioShowel.Clip = clip;
        audioShowel.Volume = Settings.GetInt(SetupGame.VolumeShovelKey, SetupGame.DefaultShovelVolume) / 100f;
        audioShowel.Play();
    }

    /// <summary>Every dig leaves a hole in the registry, found or not. Writers of the same frame take turns.</summary>
    private IEnumerable<Wait> SaveOldDig()
    {
        yield return Wait.EndOfFrame;
        while (saveOldDigProcess)
            yield return Wait.EndOfFrame;

        saveOldDigProcess = true;
        OldDigs.Record(Kop_pos.XZ);
        Settings.Flush();
        saveOldDigProcess = false;
    }
}
