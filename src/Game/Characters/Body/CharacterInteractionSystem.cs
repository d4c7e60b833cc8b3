namespace Coilwalker.Game.Characters;

/// <summary>Puts a small trigger on each foot, so that steps are heard when the feet touch the ground.</summary>
public sealed class CharacterInteractionSystem : Component
{
    public const string FootAreaPath = "interactionArea";

    public InteractionArea? LeftFootArea { get; private set; }

    public InteractionArea? RightFootArea { get; private set; }

    protected override void OnStart()
    {
        LeftFootArea = AddArea(BodyBone.LeftFoot, "left");
        RightFootArea = AddArea(BodyBone.RightFoot, "right");
    }

    private InteractionArea? AddArea(BodyBone foot, string side)
    {
        Template? template = ResourceLoader.LoadFromResources<Template>(FootAreaPath);
        InteractionArea? area = template?.Spawn(Owner.Require<Animator>().Bone(foot)).Require<InteractionArea>();
        area?.FootTipe = side;
        return area;
    }
}
