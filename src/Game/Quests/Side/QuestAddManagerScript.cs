namespace Coilwalker.Game.Quests;

/// <summary>
/// Sets the side characters up from the table of side quests, one row a frame once the scene has settled, and marks
/// them by their quests' states. By night they stay at home.
/// </summary>
public sealed class QuestAddManagerScript : Component
{
    public SceneObject? gamePlayUI { get; private set; }

    /// <summary>Child i is the place of side quest 200 + i, and carries its character.</summary>
    public SceneObject? QuestsPointsAdd { get; set; }

    /// <summary>The glyphs of a taken quest and of a find to hand in.</summary>
    public Sprite? QuestTake { get; set; }

    public Sprite? QuestFinish { get; set; }

    /// <summary>All characters have been placed.</summary>
    public bool questsSetuped { get; private set; }

    public QuestAddScript? CurQuestAddScript { get; private set; }

    /// <summary>Starts the placing again.</summary>
    public void SetQuests() => StartRoutine(Placing());

    /// <summary>The character of a side quest, or null when there is no place for it.</summary>
    public QuestAddScript? Place(int id) =>
        QuestsPointsAdd?.Children.ElementAtOrDefault(id - QuestScript.FirstSideQuest)?.Get<QuestAddScript>();

    public void SetQuestPosition(int id, int state, int target, int price, bool active)
    {
        if (Place(id) is not { } character)
        {
            Log.Warning($"Side quest {id.ToText()} has no place on the map.");
            return;
        }

        CurQuestAddScript = character;
        (character.TargetQuest, character.PriceQuest, character.CurId) = (target, price, id);
        character.questScript = QuestScript.instance;
        character.ButtonDialog = QuestScript.instance?.ButtonDialog;
        character.Owner.Name = SaveKeys.QuestAdd(id);
        character.SetUp();
        character.QuestStatusPerson?.Sprite = state switch
        {
            QuestScript.Found => QuestFinish,
            QuestScript.Taken => QuestTake,
            _ => character.QuestStatusPerson.Sprite,
        };
        character.Owner.Shown = active;
    }

    /// <summary>State 0 hides the glyph of the place of that name; any other gives it the glyph of a taken quest.</summary>
    public void SetStatusQuest(string placeName, int state)
    {
        if (QuestsPointsAdd?.Children.FirstOrDefault(place => place.Name == placeName)?.Get<QuestAddScript>() is not { } character)
            return;

        if (state == QuestScript.Offered)
            character.QuestStatusPerson?.Owner.Hide();
        else
            character.QuestStatusPerson?.Sprite = QuestTake;
    }

    protected override void OnStart()
    {
        gamePlayUI = Scenes.FindTagged(Tags.GamePlayUI);
        if (gamePlayUI is null)
            Log.Warning($"QuestAddManagerScript {Owner.Name} GamePlayUI not found;");
        StartRoutine(PlaceAfterASecond());
    }

    private IEnumerable<Wait> PlaceAfterASecond()
    {
        yield return Wait.Seconds(1);
        yield return Wait.For(Placing());
    }

    private IEnumerable<Wait> Placing()
    {
        foreach (QuestEntry quest in QuestEntry.ReadAll(XMLItems.SideQuestsTable))
        {
            int state = StateOf(quest.Id);
            SetQuestPosition(quest.Id, state, quest.Target, quest.Price, active: state != QuestScript.Done);
            yield return Wait.EndOfFrame;
        }

        if (MainScript.instance is { IsDay: false })
            QuestsPointsAdd?.Hide();
        questsSetuped = true;
    }

    /// <summary>A state that is none is logged and taken for an offered quest, so that a damaged save pays nothing.</summary>
    private static int StateOf(int id)
    {
        int state = QuestScript.SideState(id);
        if (state is >= QuestScript.Offered and <= QuestScript.Done)
            return state;

        Log.Warning($"The stored state {state.ToText()} of side quest {id.ToText()} is none; the quest is offered afresh.");
        SaveAndLoad.instance?.SaveProgress(SaveKeys.QuestAdd(id), QuestScript.Offered);
        return QuestScript.Offered;
    }
}
