/*
 * Puts the main controller and its companions on the scene's shared scripts object and returns the
 * controller, so that the caller can go on wiring it.
 */
using Coilwalker.Content.Sounds;

namespace Coilwalker.Content.Levels;

/// <summary>Adds the central controller and its companions to a scene's "Scripts" object.</summary>
public static class SceneManagers
{
    public static MainScript AddCentralController(this SceneScripts scripts, bool isOutdoors, bool withBuriedFinds = true)
    {
        var main = new MainScript
        {
            itsMainGameScene = isOutdoors,
            audioCur = scripts.Root.AddChild(new SceneObject("InterfaceSounds")).Add<SoundSource>(),
            UIsound = Clips.InterfaceSounds,
        };
        scripts.Root.With(main, new CurItemActive(), new TentsScript());
        // Left out on request, for a scene that has no buried finds to pool.
        if (withBuriedFinds)
            scripts.Root.Add(new CoinsPool());
        return main;
    }
}
