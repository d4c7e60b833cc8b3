namespace Coilwalker.Game.Quests;

/// <summary>
/// One of the tutorial's short films: an animator that loops a clip of pictures on its own little screen, and stands
/// on its first frame until it is played.
/// </summary>
public sealed class FilmPlayer : Component
{
    public Animator? film { get; set; }

    /// <summary>The film is bound to its pictures and shows its first frame.</summary>
    public bool isPrepared { get; private set; }

    public bool isPlaying => film is { Speed: > 0 } && Owner.IsActive;

    public void Prepare()
    {
        if (film is null)
        {
            Log.Warning($"{Owner.Name}: the film has no animator");
            return;
        }

        film.Rebind();
        film.Speed = 0;
        isPrepared = film.Graph is not null;
    }

    /// <summary>From the start, over and over.</summary>
    public void Play()
    {
        if (!isPrepared)
            Prepare();
        if (film?.Graph?.Layers.FirstOrDefault()?.States.FirstOrDefault() is not { } first)
            return;

        film.Play(first.Name);
        film.Speed = 1;
    }

    public void Stop() => film?.Speed = 0;
}
