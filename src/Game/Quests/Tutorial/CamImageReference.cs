namespace Coilwalker.Game.Quests;

/// <summary>
/// The screens of the tutorial's films, one picture and one player for each index. Playing one lays it over the
/// others and fades it in, so that the last film stays under it until it is covered.
/// </summary>
public sealed class CamImageReference : Component
{
    private const float FadeStep = 0.1f;

    /// <summary>The screen of each film, faded as a whole.</summary>
    public FadeGroup[] img { get; set; } = [];

    /// <summary>The players, by the same indexes.</summary>
    public FilmPlayer[] VP { get; set; } = [];

    /// <summary>Where the screens lie, taken from the first.</summary>
    public SceneObject? parent { get; set; }

    protected override void OnStart()
    {
        parent ??= img.FirstOrDefault()?.Owner.Parent;

        // A film asked for in the very frame that the screens came up is already playing.
        foreach (FilmPlayer player in VP.Where(player => !player.isPrepared))
            player.Prepare();
    }

    public void PlayVideo(int index)
    {
        if (index < 0 || index >= Math.Min(img.Length, VP.Length))
        {
            Log.Warning($"There is no tutorial film {index.ToText()}");
            return;
        }

        StartRoutine(Playing(img[index], VP[index]));
    }

    private IEnumerable<Wait> Playing(FadeGroup image, FilmPlayer player)
    {
        parent ??= img[0].Owner.Parent;
        image.Alpha = 0;
        image.Owner.Show();
        image.Owner.MoveToLast();
        if (parent is not null)
        {
            IReadOnlyList<SceneObject> screens = parent.Children;
            for (int i = 0; i < screens.Count - 2; i++)
            {
                screens[i].Get<FilmPlayer>()?.Stop();
                screens[i].Hide();
            }
        }

        player.Play();
        while (!player.isPrepared)
            yield return Wait.NextFrame;

        for (float alpha = 0; alpha < 1; alpha += FadeStep)
        {
            image.Alpha = alpha;
            yield return Wait.NextFrame;
        }

        image.Alpha = 1;
    }
}
