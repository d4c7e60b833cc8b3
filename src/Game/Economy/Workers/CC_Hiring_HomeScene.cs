namespace Coilwalker.Game.Economy;

/// <summary>A worker at the camp keeps his resting pose, and his gaze on the point ahead of him.</summary>
public sealed class CC_Hiring_HomeScene : Component
{
    public const string PoseParameter = "PoseNumber";

    public string pose { get; set; } = "Standing";

    public int poseNumber { get; set; } = 2;

    public Animator? anim { get; private set; }

    public void SetPose(string trigger, int number)
    {
        anim ??= Owner.Get<Animator>();
        anim?.Set(PoseParameter, number);
        anim?.Fire(trigger);
    }

    public void SetPose() => SetPose(pose, poseNumber);

    protected override void OnEnabled()
    {
        anim ??= Owner.Get<Animator>();
        anim?.Rebind();
        SetPose();
    }
}
