using Coilwalker.Content.Rewards;

namespace Coilwalker.Content.Levels;

public sealed partial class OutdoorScene
{
    /// <summary>The broker of rewarded actions, and the exit window's offer of a spare tent once an hour.</summary>
    private void AddRewards()
    {
        var windows = new RewardWindows(_scripts, Main);
        _roots.Add(windows.Canvas);

        SceneObject spareTent = Ui.Button("SpareTent", RewardWords.SpareTent, () => windows.Broker.GetRewardedVideo(RewardedActions.Tent), Tone.Other, Icons.Tent)
            .Wide(560)
            .With(new CooldownButtonScript { cooldownName = CooldownButtonScript.CooldownName.CooldownTent, translateID = RewardWords.SpareTent });
        Main.Exit?.Find("Choices")?.AddChild(spareTent).SiblingIndex = 1;

    }
}
