namespace Coilwalker.Game.Quests;

/// <summary>
/// A side character: greets the player, says a line now and then, offers the dialog of their quest, and goes home once
/// it is done and the player has walked away.
/// </summary>
public sealed class QuestAddScript : Component
{
    /// <summary>The glyph floats this high over the character's feet.</summary>
    public static readonly Vector3 GlyphPlace = new(0, 2.5f, 0);

    /// <summary>Which of the three kinds of remark the character makes.</summary>
    public enum HillbillyMonologType
    {
        A,
        B,
        C,
    }

    private const float LeavesBeyond = 15;

    public QuestScript? questScript { get; set; }

    public Animator? Animator { get; private set; }

    public SoundSource? audioSource { get; private set; }

    public SceneObject? ButtonDialog { get; set; }

    public SpriteVisual? QuestStatusPerson { get; private set; }

    public int CurId { get; set; }

    public int TargetQuest { get; set; }

    public int PriceQuest { get; set; }

    /// <summary>The quest is done: the character leaves as soon as the player is out of sight.</summary>
    public bool DelQuest { get; set; }

    public HillbillyMonologType hillbillyMonologType { get; set; }

    public float monologDelay { get; set; } = 12;

    public float lastMonologPlayedTime { get; private set; } = -12;

    public bool IsQuest => isQuest;

    /// <summary>The player stands in the character's trigger.</summary>
    public bool isQuest { get; private set; }

    /// <summary>The voice line of the character's kind of remark.</summary>
    public int Line => hillbillyMonologType switch
    {
        HillbillyMonologType.A => VoiceLines.PindelA,
        HillbillyMonologType.B => VoiceLines.PindelB,
        _ => VoiceLines.PindelC,
    };

    /// <summary>Finds the character's animator, glyph and voice among its children.</summary>
    public void SetUp()
    {
        Animator = Owner.GetBelow<Animator>(includeHidden: true);
        audioSource = Owner.GetBelow<SoundSource>(includeHidden: true);
        if (Owner.GetBelow<SpriteVisual>(includeHidden: true) is { } glyph)
        {
            QuestStatusPerson = glyph;
            glyph.Owner.LocalPosition = GlyphPlace;
            glyph.Owner.LocalScale = new Vector3(0.7f);
        }
    }

    protected override void OnFrame()
    {
        if (!DelQuest || CharacterManager.MainCharacter is not { Owner: var player })
            return;

        if (Vector3.Distance(player.Position, Owner.Position) > LeavesBeyond)
            Owner.Hide();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        int state = QuestScript.SideState(CurId);
        if (state <= QuestScript.Found)
        {
            InputHandleManager.Instance?.curAddQuest = this;
            Animator?.Fire(VillagerTriggers.Hello);
            ButtonDialog?.Show();
            isQuest = true;
        }

        ButtonDialog?.Get<ButtonDialogQuestScript>()?.curQuest = CurId;
        Speak();
        if ((questScript ?? QuestScript.instance) is { } quests)
            quests.QuestStatusDialog?.Sprite = state > QuestScript.Taken ? quests.QuestionGood : quests.QuestionMark;
    }

    protected override void OnTriggerLeft(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        ButtonDialog?.Hide();
        isQuest = false;
    }

    private void Speak()
    {
        if (audioSource is null || Clock.Time - lastMonologPlayedTime <= monologDelay)
            return;

        lastMonologPlayedTime = (float)Clock.Time;
        MonologsScript.instance?.MonologsPlay(Line, audioSource);
    }
}
