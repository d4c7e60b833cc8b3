namespace Coilwalker.Tests;

public sealed partial class TestGame
{
    /// <summary>Comes up to a giver from a few steps away, as one does on foot, and opens the talk by its key or button.</summary>
    public void TalkTo(Vector2 giver)
    {
        GoTo(giver.X + 6, giver.Y + 6);
        Wait(1);
        GoTo(giver.X + 1, giver.Y + 1);
        WaitUntil(() => CanReach("Talk"), description: "the giver offers to talk");
        if (Device.IsPhone)
            Click("Talk");
        else
            Press(Key.E);
    }

    /// <summary>The dig view goes by its key, or on a phone by its button, which the veil of the fade covers until it lifts.</summary>
    public void LeaveTheDigView()
    {
        if (Device.IsPhone)
            ClickWhenShown("LeaveDigView");
        else
            Press(Key.Space);
        WaitUntil(() => !Main.IsInDigView, description: "the dig view is closed");
    }

    /// <summary>The window on top goes by Escape, or on a phone by its close button.</summary>
    public void CloseTheWindow()
    {
        if (Device.IsPhone)
            Click("Close");
        else
            Press(Key.Escape);
        RunFrames(2);
    }

    /// <summary>Goes to where a quest's find lies, digs it up with the spade, rubs it clean and keeps it.</summary>
    /// <param name="stateKey">The stored state of the quest, which must then say that its find was found.</param>
    /// <param name="kept">Looks at the dig view once the find is in the bag, before it is left.</param>
    public void DigUpAndKeep(int findType, Vector2 target, string stateKey = SaveKeys.QuestStatus, Action? kept = null)
    {
        GoTo(target.X, target.Y);
        EnterTheDigView();
        WaitUntil(() => Scenes.FindAll<CoinScript>().Any(find => find.id == findType && find.Owner.IsActive),
            description: "the quest's find is in the ground");

        // The dig view hangs a little ahead of the character.
        Vector2 offset = Main.CameraDetector!.Position.XZ - Player!.X * Vector2.UnitX - Player.Z * Vector2.UnitY;
        LeaveTheDigView();
        GoTo(target.X - offset.X, target.Y - offset.Y);
        GoDownIntoTheDigView();
        TakeTheSpade();
        WaitUntil(() => FindsInTheDigView().Any(find => find.id == findType), description: "the quest's find is in view");
        DigUp(FindsInTheDigView().First(find => find.id == findType));

        // The last find of the story brings the window that says so.
        if (Main.finishGameWindow is { IsActive: true })
            Click("Close");
        RubClean();
        Click("Keep");
        RunFrames();
        Assert.Equal(QuestScript.Found, Settings.GetInt(MapID.Key(stateKey)));

        // Gone by its own row at once: the quest pass of the next scene goes by its type, and would hide a mix-up.
        Assert.Contains(FindsFixture.RowOf(findType), FindsDatabase.OfMap("").GoneRows());
        kept?.Invoke();
        LeaveTheDigView();
        RunFrames(2);
    }
}
