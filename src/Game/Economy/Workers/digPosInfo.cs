namespace Coilwalker.Game.Economy;

/// <summary>A worker's dig point on the panel's map, with his face and the countdown of his job.</summary>
public sealed class digPosInfo : Component
{
    /// <summary>Drawn when the job is over: the marker shows zero and goes.</summary>
    public const string Finish = "Finish";

    private const string Zero = "00:00:00";

    public int personId { get; set; }

    public string personName { get; set; } = "";

    public Picture? img { get; set; }

    public Label? timer { get; set; }

    public void DrawTime(string text)
    {
        if (text == Finish)
        {
            timer?.Text = Zero;
            Owner.Hide();
            return;
        }

        timer?.Text = text;
    }

    protected override void OnEnabled() => StartRoutine(Appear());

    private IEnumerable<Wait> Appear()
    {
        yield return Wait.NextFrame;
        if (!Settings.Has(WorkerKeys.Hired(personId)) || !WorkerKeys.IsBusy(personId))
        {
            Owner.Hide();
            yield break;
        }

        if (HiredWorkManager.instance?.GetPersonIcon(personId) is { } portrait)
            img?.Sprite = portrait;
        timer?.Text = Zero;
    }
}
