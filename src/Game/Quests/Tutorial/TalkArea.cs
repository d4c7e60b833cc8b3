namespace Coilwalker.Game.Quests;

/// <summary>A spot in the tutorial's meadow where the instructor says something to whoever comes by.</summary>
public sealed class TalkArea : Component
{
    public int textId { get; set; }

    /// <summary>A note for whoever builds the scene.</summary>
    public string description { get; set; } = "";

    protected override void OnTriggerEntered(Collider other) => TutorialEvents.instance?.SayIt(textId);
}
