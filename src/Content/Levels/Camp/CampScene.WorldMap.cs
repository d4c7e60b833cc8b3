using Coilwalker.Content.Quests;

namespace Coilwalker.Content.Levels;

// The world map, which the start button opens: an outing begins on it.
public sealed partial class CampScene
{
    private WorldMapWindow? _worldMap;

    private void AddWorldMap()
    {
        _worldMap = new WorldMapWindow(_main, _scripts.Root.Require<SetupHomeScene>());
        _windows.With(_worldMap.Windows);
        _roots.AddRange(_worldMap.World);
    }
}
