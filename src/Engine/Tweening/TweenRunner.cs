namespace Coilwalker.Engine.Tweening;

/// <summary>Advances the tweens of a world, in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void StopAll(SceneObject target)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Target == target)
                tween.Stop();
        }
    }

    public void Advance()
    {
        // A tween that another makes as it ends starts with the next frame.
        for (int index = 0, count = _tweens.Count; index < count; index++)
        {
            try
            {
                _tweens[index].Advance();
            }
            catch (Exception exception)
            {
                // Stopped, or it would fail again in every frame.
                _tweens[index].Stop();
                Faults.Report(exception, _tweens[index]);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
