namespace Coilwalker.Game.Quests;

/// <summary>
/// An arrow at the player's feet that points to the first quest's giver, under whom it is placed, until the player has
/// come up to the giver once, or has already found the first quest's find.
/// </summary>
public sealed class HelpArrowForFirstQuest : Component
{
    public const string DoneKey = "HelpArrowForFirstQuest";

    /// <summary>The find of the first quest.</summary>
    public const int FirstTarget = 235;

    private const float Reached = 2.8f;

    public Vector3 firstQuest { get; private set; }

    public SceneObject? player { get; private set; }

    public static bool IsDone => Settings.Has(DoneKey) || Settings.Has(MapID.Key(SaveKeys.FindCoin(FirstTarget)));

    protected override void OnCreated() => CharacterManager.OnMainCharacterCreated += Follow;

    protected override void OnStart()
    {
        if (IsDone)
            Finish();
    }

    protected override void OnFrame()
    {
        if (!player.Exists())
            return;

        Owner.LookAt(new Vector3(firstQuest.X, Owner.Position.Y, firstQuest.Z));
        if (Vector3.Distance(Owner.Position, firstQuest) < Reached)
            Finish();
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= Follow;

    private void Follow(SceneObject character)
    {
        CharacterManager.OnMainCharacterCreated -= Follow;
        if (IsDone)
        {
            Finish();
            return;
        }

        firstQuest = Owner.Parent?.Position ?? Owner.Position;
        Owner.SetParent(character, keepWorldPose: false);
        Owner.LocalPosition = Vector3.Zero;
        player = character;
    }

    private void Finish()
    {
        Settings.SetInt(DoneKey, 1);
        CharacterManager.OnMainCharacterCreated -= Follow;
        player = null;
        Owner.Destroy();
    }
}
