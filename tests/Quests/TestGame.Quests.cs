namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>Comes up to a giver from a few steps away, as one does on foot, and opens the talk by its key.</summary>
    public void TalkTo(Vector2 giver)
    {
        GoTo(giver.X + 6, giver.Y + 6);
        Wait(1);
        GoTo(giver.X + 1, giver.Y + 1);
        WaitUntil(() => CanReach("Talk"), description: "the giver offers to talk");
        Press(Key.E);
    }

    /// <summary>Goes to where a quest's find lies, digs it up with the spade, rubs it clean and keeps it.</summary>
    /// <param name="stateKey">The stored state of the quest, which must then say that its find was found.</param>
    public void DigUpAndKeep(int findType, Vector2 target, string stateKey = SaveKeys.QuestStatus)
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

        // The last find of the story brings the window that says so.
        if (Main.finishGameWindow is { IsActive: true })
            Click("Close");
        RubCleanIfDirty();
        Click("Keep");
        RunFrames();
        Assert.Equal(QuestScript.Found, Settings.GetInt(MapID.Key(stateKey)));
        Press(Key.Space);
        RunFrames(2);
    }
}
