namespace Coilwalker.Game.Tools;

/// <summary>Tells an author whether a laid-out find touches anything, such as the ground or a wall.</summary>
public sealed class EditorTrigger : Component
{
    /// <summary>0 until something stays inside its trigger, then 1.</summary>
    public int status { get; set; }

    protected override void OnTriggerStayed(Collider other) => status = 1;
}
