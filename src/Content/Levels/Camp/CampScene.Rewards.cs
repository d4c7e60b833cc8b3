using Coilwalker.Content.Rewards;

namespace Coilwalker.Content.Levels;

public sealed partial class CampScene
{
    private RewardWindows? _rewards;

    /// <summary>The broker of rewarded actions with the reward window, and the ladder of video coins under the purse.</summary>
    private void AddRewards()
    {
        _rewards = new RewardWindows(_scripts, _main, _main.StartScene!.Find("Coins"));
        var ladder = new CoinLadder(_rewards.Broker);
        _scripts.Root.Add(ladder.Ladder);
        _serviceButtons.AddChild(MenuItem(ladder.Button, RewardWords.ForAVideo, Key.V));
        _rewards.Canvas.AddChild(ladder.Window).SiblingIndex = 0;
        _roots.Add(_rewards.Canvas);
    }
}
