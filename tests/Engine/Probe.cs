namespace Coilwalker.Tests;

/// <summary>Writes each call that it gets into a shared diary, as "name call".</summary>
internal class Probe(List<string> diary) : Component
{
    /// <summary>Runs after each entry, with the call's name.</summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string call)
    {
        diary.Add($"{Owner.Name} {call}");
        Then?.Invoke(call);
    }
}
