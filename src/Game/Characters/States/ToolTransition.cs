namespace Coilwalker.Game.Characters;

/// <summary>What taking the tools out and putting them away share: both arms work while the legs walk on.</summary>
public abstract class ToolTransition : OneStageState
{
    public override void Activate()
    {
        base.Activate();
        Controller.CurMaxSpeed = Abilities.maxSpeedTransitionFixedDirection;
        Controller.CurTurnSpeed = SearchingState.TurnSeconds;
        Character.Animator.Set(DiggerMotion.LeftVariant, Abilities.takeLeftVariant);
        Character.Animator.Set(DiggerMotion.RightVariant, Abilities.takeRightVariant);
    }

    protected void FadeArms(float weight, float speed)
    {
        Character.AnimatorBehaviour.SetLayerWeightWithSpeed(DiggerMotion.LeftArmLayer, weight, speed);
        Character.AnimatorBehaviour.SetLayerWeightWithSpeed(DiggerMotion.RightArmLayer, weight, speed);
    }
}
