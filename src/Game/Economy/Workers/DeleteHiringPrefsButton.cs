namespace Coilwalker.Game.Economy;

/// <summary>
/// The developer's button that calls every worker back: his job and his stamina are forgotten, his hire stays, so at
/// the camp's next start every hired worker is idle and rested.
/// </summary>
public sealed class DeleteHiringPrefsButton : Component
{
    public void _OnButtonResetDiggers()
    {
        using (Settings.Transaction())
        {
            for (int i = 0; i < WorkerKeys.Slots; i++)
            {
                foreach (string key in WorkerKeys.Job(i).Append(WorkerKeys.Stamina(i)))
                    Settings.Delete(key);
            }
        }
    }
}
