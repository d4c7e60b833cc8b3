namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>Walks up to a giver and opens the talk by its key.</summary>
    public void TalkTo(Vector2 giver)
    {
        GoTo(giver.X + 1, giver.Y + 1);
        WaitUntil(() => CanReach("Talk"), description: "the giver offers to talk");
        Press(Key.E);
    }

    /// <summary>Goes to where a quest's find lies, digs it up with the spade, rubs it clean and keeps it.</summary>
    public void DigUpAndKeep(int findType, Vector2 target)
    {
        GoTo(target.X, target.Y);
        EnterTheDigView();
        WaitUntil(() => Scenes.FindAll<CoinScript>().Any(find => find.id == findType && find.Owner.IsActive),
            description: "the quest's find is in the ground");

        // The dig view hangs a little ahead of the character.
        Vector2 offset = Main.CameraDetector!.Position.XZ - Player!.X * Vector2.UnitX - Player.Z * Vector2.UnitY;
        Press(Key.Space);
        GoTo(target.X - offset.X, target.Y - offset.Y);
        Press(Key.Space);
        WaitUntil(() => Main.IsInDigView, description: "the dig view is open again");
        TakeTheSpade();
        WaitUntil(() => FindsInTheDigView().Any(find => find.id == findType), description: "the quest's find is in view");
        DigUp(FindsInTheDigView().First(find => find.id == findType));
        RubCleanIfDirty();
        Click("Keep");
        RunFrames();
        Assert.Equal(QuestScript.Found, Settings.GetInt(MapID.Key(SaveKeys.QuestStatus)));
        Press(Key.Space);
        RunFrames(2);
    }
}
