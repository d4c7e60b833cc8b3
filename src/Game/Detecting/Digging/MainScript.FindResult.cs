namespace Coilwalker.Game.Detecting;

// What a dig turns up: the find window, the mark of a kind never found before, and the end of the story.
public sealed partial class MainScript
{
    /// <summary>The aeronaut's last secret, which ends the main story and gives the balloon.</summary>
    public const int LastStoryFind = 265;

    public const string BalloonKey = "Vehicle1701";

    /// <summary>The window of a dug-up find.</summary>
    public CoinsInfoScript? coinsInfoScript { get; internal set; }

    /// <summary>The mark of a kind of find that has never been dug up before.</summary>
    public SceneObject? newCoinMarker { get; internal set; }

    public SceneObject? finishGameWindow { get; internal set; }

    public SceneObject? PinpointerMarker { get; internal set; }

    /// <summary>Only the count matters: the find window's sound is drawn from the interface sounds below it.</summary>
    public IReadOnlyList<SoundClip> CopSound { get; internal set; } = [];

    /// <summary>The bag is full when it has no room; counted before the find changes anything.</summary>
    private bool BagIsFull => Settings.GetInt(MapID.Key(SaveKeys.BagValue)) - (backpackScript?.bagValueCurList.Count ?? 0) <= 0;

    /// <summary>A dig has found something with a picture: shows the find and notes what it means.</summary>
    public void ShowInfoCop(DugFind find)
    {
        bool bagIsFull = BagIsFull;
        Achivements.instance?.FoundSpecificItemAchivements(find.Type, find.Row.Id);
        coinsInfoScript?.GetCoinParameters(find);
        if (find.Type == LastStoryFind)
        {
            finishGameWindow?.Show();
            GiveBalloon();
        }

        CheckNewCoin(find.Type);
        SetEraserCopInfo();
        MetalDetectorScript? digDetector = SaveAndLoad.MetalDetector[SaveAndLoad.DigModeDetectorSlot];
        if (Shovel is { IsActive: true })
        {
            if (bagIsFull)
            {
                FindsInfo?.Show();
                FindsInfoSound();
            }
            else
            {
                FindsInfoSound();
                PinpointerMarker?.Hide();
                if (digDetector is not null)
                {
                    digDetector.PointerCrosses.FirstOrDefault(cross => cross.Target == find.Object)?.ResetPin();
                    digDetector.CurPinnedTargets.Remove(find.Object);
                }

                MonologsScript.instance?.MonologsPlay(VoiceLines.Find, findType: find.Type);
            }
        }

        digDetector?.CurCoin = null;
    }

    /// <summary>Marks a kind of find as found, and shows that it is new if it was not yet.</summary>
    public void CheckNewCoin(int id)
    {
        string key = SaveKeys.FindCoin(id);
        bool isNew = !Settings.Has(MapID.Key(key));
        newCoinMarker?.Shown = isNew;
        if (isNew)
        {
            SaveAndLoad.SaveProgress(key, 1);
            Achivements.instance?.FoundUniqueAchivements();
        }
    }

    /// <summary>Shows the find window. The cleaning card, where there is one, comes first half of the time.</summary>
    public void SetEraserCopInfo()
    {
        if (EraserManager.instance is { } eraser)
        {
            // The card shows the window itself once it is ready.
            if (Chance.Whole(0, 99) <= 50)
            {
                eraser.SetCoin();
                return;
            }

            eraser.ResetDirt();
        }

        FindsInfo?.Show();
    }

    /// <summary>Gets the cleaning card ready for the find that the spade is going for.</summary>
    public void SendCopInfoToEraserManager(int id) => EraserManager.instance?.SetSpriteAndInfo(id);

    public void GiveBalloon()
    {
        Settings.SetInt(BalloonKey, 1);
        Settings.Flush();
        MapScript?.ShowBayedVehicles();
    }

    public void FindsInfoSound()
    {
        int sound = Chance.Whole(0, CopSound.Count - 2);
        if (sound < UIsound.Count)
            ButtonSound(sound);
    }
}
