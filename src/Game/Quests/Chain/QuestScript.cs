namespace Coilwalker.Game.Quests;

/// <summary>
/// The chain of main quests on the map: the giver who stands at the point of the current quest, the dialog that he and
/// the side characters share, the quest's state in the save, the reward and the status marks. It sits on the giver's
/// object, whose trigger is where one talks to him.
/// </summary>
public sealed partial class QuestScript : Component
{
    /// <summary>"QuestTarget" after a completion, before the next quest's dialog is prepared: no find at all.</summary>
    public const int NoTarget = 100000;

    /// <summary>Main quests have ids below this, side quests from it on.</summary>
    public const int FirstSideQuest = 200;

    /// <summary>The states of the main quest under "QuestStatus".</summary>
    public const int Offered = 0;

    public const int Taken = 1;

    public const int Found = 2;

    /// <summary>A side quest that is over; its character is placed no more.</summary>
    public const int Done = 3;

    /// <summary>A main quest that has just been completed: the next frame offers the next one.</summary>
    public const int Completed = 4;

    private const int TakeSound = 4;

    public static QuestScript? instance { get => field.OrNull(); private set; }

    public QuestAddManagerScript? QuestAddManagerScript { get; set; }

    /// <summary>The marker over the giver and the one over the next giver, which both turn to the camera.</summary>
    public SceneObject? CanvasQuest { get; set; }

    public SceneObject? CanvasQuestNext { get; set; }

    /// <summary>Child n is the place of main quest n.</summary>
    public SceneObject? QuestsPoints { get; set; }

    /// <summary>The giver's body. Its children are the figures of all givers, named as their portraits.</summary>
    public SceneObject? QuestPerson { get; set; }

    /// <summary>The next giver, who waits at the next point; built like <see cref="QuestPerson"/>.</summary>
    public SceneObject? QuestPersonNext { get; set; }

    /// <summary>The button that opens the dialog while the player stands by a giver.</summary>
    public SceneObject? ButtonDialog { get; set; }

    public bool IsQuest => isQuest;

    /// <summary>The player stands in the giver's trigger.</summary>
    public bool isQuest { get; private set; }

    /// <summary>The stored state of the current main quest.</summary>
    public static int Status => Settings.GetInt(MapID.Key(SaveKeys.QuestStatus));

    /// <summary>The stored number of the current main quest.</summary>
    public static int Number => Settings.GetInt(MapID.Key(SaveKeys.QuestNumber));

    /// <summary>The stored state of a side quest; 0 when it is absent.</summary>
    public static int SideState(int id) => Settings.GetInt(MapID.Key(SaveKeys.QuestAdd(id)));

    private static SaveAndLoad? Progress => SaveAndLoad.instance;

    private static MainScript? Main => MainScript.instance;

    protected override void OnCreated() => instance = this;

    protected override void OnStart()
    {
        CheckStoredQuest();
        StartRoutine(SetStatusCurQuestMain());
        SetQuestMain(Number);
        SetQuestPosition();
        StartRoutine(ShowQuestStatusPlayer());
        if (Main is { itsMainGameScene: true })
            StartRoutine(BuildListsOnceSetUp());
    }

    protected override void OnFrame()
    {
        FaceCamera(CanvasQuest);
        if (CanvasQuestNext is { IsActive: true })
            FaceCamera(CanvasQuestNext);

        if (Status != Completed)
            return;

        SetQuestPosition();
        Progress?.SaveProgress(SaveKeys.QuestStatus, Offered);
        StartRoutine(ShowQuestStatusPlayer());
        if (QuestPerson is { Shown: true })
            ButtonDialog?.Shown = isQuest;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player) || QuestStatusPerson is not { Owner.IsActive: true })
            return;

        ButtonDialog?.Show();
        ButtonDialog?.Get<ButtonDialogQuestScript>()?.curQuest = Number;
        QuestStatusPlayer?.Hide();
        QuestStatusDialog?.Sprite = Status == Found ? QuestionGood : QuestionMark;
        isQuest = true;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        isQuest = false;
        ButtonDialog?.Hide();
        if (Status is Taken or Found)
            QuestStatusPlayer?.Show();
    }

    private static void FaceCamera(SceneObject? marker)
    {
        if (marker is null || Camera.Main is not { } camera)
            return;

        marker.Rotation = camera.Owner.Rotation;
    }

    /// <summary>A number or state in the save that the chain does not know is put right, and said so, rather than obeyed.</summary>
    private void CheckStoredQuest()
    {
        if (Number < 0)
        {
            Log.Warning($"The stored main quest {Number.ToText()} is no quest; the chain starts again from the first.");
            Progress?.SaveProgress(SaveKeys.QuestNumber, 0);
        }

        if (QuestsPoints is { Children.Count: > 0 and var count } && Number > count)
        {
            Log.Warning($"The stored main quest {Number.ToText()} lies beyond the last; the chain counts as done.");
            Progress?.SaveProgress(SaveKeys.QuestNumber, count);
        }

        if (Status is not (Offered or Taken or Found or Completed))
        {
            Log.Warning($"The stored state {Status.ToText()} of the main quest is none; the quest is offered afresh.");
            Progress?.SaveProgress(SaveKeys.QuestStatus, Offered);
        }
    }
}
