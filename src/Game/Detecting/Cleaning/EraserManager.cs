namespace Coilwalker.Game.Detecting;

/// <summary>
/// The card on which a dirty find is rubbed clean before it is shown: prepares it for the find being dug up, shows it,
/// points out how to rub, and takes off the last of the dirt once little is left.
/// </summary>
public sealed class EraserManager : Component
{
    /// <summary>Stored once the first card has shown the player how to rub.</summary>
    public const string TutorialShownKey = "eraserTutorialShown";

    /// <summary>The share of dirt at which the rest falls away by itself.</summary>
    public const float CleanEnough = 0.1f;

    /// <summary>A player who has cleaned a find before is shown the hint only after this long without rubbing.</summary>
    public const float HintDelaySeconds = 3;

    public delegate void EraseFinish();

    /// <summary>Raised when the dirt is gone.</summary>
    public event EraseFinish? OnEraseFinish;

    public static EraserManager? instance { get => field.OrNull(); private set; }

    /// <summary>The card itself, shown while it can be cleaned.</summary>
    public SceneObject? scratchCardObj { get; set; }

    public required ScratchSurface scratchCard { get; init; }

    public required EraseProgress EraseProgress { get; init; }

    public Picture? maskImg { get; set; }

    public Picture? realImg { get; set; }

    /// <summary>The dirt's canvas, which lies over the find window.</summary>
    public SceneObject? dirtCanvas { get; set; }

    /// <summary>The find window's canvas.</summary>
    public SceneObject? findInfoCanvas { get; set; }

    /// <summary>The hand that shows how to rub.</summary>
    public SceneObject? finger { get; set; }

    /// <summary>The dig view's shovel, put aside while the card is out.</summary>
    public SceneObject? shovel { get; set; }

    /// <summary>Plays when the find comes out clean.</summary>
    public SoundSource? cleanSound { get; set; }

    /// <summary>The picture of the find that is being dug up.</summary>
    public Sprite? coinSprite { get; private set; }

    /// <summary>Prepares the card for the find that the shovel is going for, well before it comes up.</summary>
    public void SetSpriteAndInfo(int id) => StartRoutine(LoadSprite(id));

    /// <summary>Brings the card out for the prepared find, and then the find window under it.</summary>
    public void SetCoin()
    {
        if (coinSprite is not { } sprite)
        {
            // Rather than leave the player with neither card nor window, the find is shown as it is.
            Log.Error("coin sprite null, first SetSprite() sprite then call SetCoin()");
            findInfoCanvas?.Show();
            return;
        }

        StartRoutine(BringOut(sprite));
    }

    /// <summary>The find comes out clean: no card, no hint.</summary>
    public void ResetDirt()
    {
        finger?.Hide();
        dirtCanvas?.Hide();
    }

    public void ShowCoinInfo() => dirtCanvas?.Hide();

    public void OnEraseProgress(float remaining)
    {
        finger?.Hide();
        if (remaining > CleanEnough)
            return;

        scratchCard.Clear();
        OnEraseFinish?.Invoke();
        cleanSound?.Play();
        ShowCoinInfo();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled() => EraseProgress.OnProgress += OnEraseProgress;

    protected override void OnDisabled() => EraseProgress.OnProgress -= OnEraseProgress;

    private IEnumerable<Wait> LoadSprite(int id)
    {
        yield return Wait.EndOfFrame;
        coinSprite = BundleResources.Load<Sprite>(FindPicturePath(id));
        EraseProgress.ResetProgress();
    }

    private IEnumerable<Wait> BringOut(Sprite sprite)
    {
        EraseProgress.ResetProgress();
        maskImg?.Sprite = sprite;
        realImg?.Sprite = sprite;
        scratchCard.ScratchTexture = sprite.Texture;
        yield return Wait.EndOfFrame;

        scratchCard.Fill();
        maskImg?.Owner.Show();
        realImg?.Owner.Show();
        dirtCanvas?.Show();
        yield return Wait.EndOfFrame;

        findInfoCanvas?.Show();
        StartRoutine(Hint());
    }

    private IEnumerable<Wait> Hint()
    {
        // The very first card shows how at once; later ones only wait for a player who does not start.
        if (!Settings.Has(TutorialShownKey))
            Settings.SetInt(TutorialShownKey, 1);
        else
            yield return Wait.Seconds(HintDelaySeconds);

        if (dirtCanvas is { IsActive: true } && EraseProgress.Progress == 1)
            finger?.Show();
    }

    public static string FindPicturePath(int id) => "Finds/" + id.ToText();
}
