namespace Coilwalker.Game.Quests;

/// <summary>Plays the coins' flourish of a quest's reward.</summary>
public sealed class QuestGoldAnimScript : Component
{
    public const string PlayTrigger = "Play";

    public Animator? animator { get; set; }

    /// <summary>Set once the flourish was started.</summary>
    public bool status { get; private set; }

    public void GoldAnim()
    {
        (animator ?? Owner.Get<Animator>())?.Fire(PlayTrigger);
        status = true;
    }
}
