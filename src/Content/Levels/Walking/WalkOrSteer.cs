namespace Coilwalker.Content.Levels;

/// <summary>The word beside the walking keys, which says that they steer while the player drives.</summary>
internal sealed class WalkOrSteer : Component
{
    private WordLabel? _word;

    public required GamePlayUI Hud { get; init; }

    protected override void OnStart() => _word = Owner.Require<WordLabel>();

    protected override void OnLateFrame() => _word?.WordId = Hud.IsVehicle ? HudWords.Steer : HudWords.Walk;
}
