using Coilwalker.Content.Rewards;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    /// <summary>The broker of rewarded actions, and the ladder of video coins beside the account's button.</summary>
    private void AddRewards()
    {
        var windows = new RewardWindows(_scripts, _main);
        var ladder = new CoinLadder(windows.Broker);
        _scripts.Root.Add(ladder.Ladder);
        _serviceButtons.AddChild(ladder.Button);
        windows.Canvas.AddChild(ladder.Window).SiblingIndex = 0;
        _roots.Add(windows.Canvas);
    }
}
