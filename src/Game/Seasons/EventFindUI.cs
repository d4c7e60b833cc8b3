namespace Coilwalker.Game.Seasons;

/// <summary>One find that a stage needs: its picture and the player's count; pressed, it tells what the find is.</summary>
public sealed class EventFindUI : Component
{
    public int findId { get; private set; }

    public EventStageUI? eventStage { get; private set; }

    public Picture? icon { get; set; }

    public Label? countText { get; set; }

    public Button? button { get; set; }

    /// <summary>A developer's button that counts one more.</summary>
    public SceneObject? addFindButton { get; set; }

    public void SetupShowInfo(EventStageUI row, int id)
    {
        (eventStage, findId) = (row, id);
        button?.OnClick = ShowInfo;
    }

    public void ShowInfo() => eventStage?._ShowDataFind(findId);

    public void _AddFind() => EventManagerMain.instance?.AddNewFind(findId);
}
