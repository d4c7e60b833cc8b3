/*
 * Builds the camp's character as a routine that spawns, poses and announces it, then adds head,
 * hands and belt. Announcing comes before that last step, and CurItemActive answers it by putting
 * on the saved clothes.
 */
namespace Coilwalker.Game.Characters;

public static partial class CharacterManager
{
    /// <summary>Where the character stands in the camp.</summary>
    public static readonly Vector3 CampPosition = new(1011.57f, 50, 1.803f);

    private static readonly Vector3 CampAngles = new(4.4f, -157.98f, -1.9f);

    /// <summary>The clothes are left to the current items, which also change them after every purchase.</summary>
    public static IEnumerable<Wait> CreateMainCharacterInHomeScene()
    {
        // Being an iterator, this throws at the routine's first step, not at the call; the outdoor
        // builds end quietly instead.
        Template skeleton = ResourceLoader.LoadCharacterBaseFromBundle(0)
            ?? throw new InvalidOperationException("CreateMainCharacterInHomeScene : NULL");

        Character character = Create(skeleton.Spawn(CampPosition, Quaternion.FromAngles(CampAngles)), CamperName);
        character.Rigidbody.IsKinematic = true;
        character.Owner.GetOrAdd<CC_HomeScene>().Initialize();
        character.Animator.Graph = ResourceLoader.LoadAssetFromBundle<MotionGraph>(DiggerMotion.CampPath);
        MainCharacter = character;
        yield return Wait.NextFrame;

        Announce(character);
        yield return Wait.Seconds(SettleSeconds);

        yield return Wait.For(DressForTheCamp(character));
        character.Animator.Rebind();
    }

    /// <summary>
    /// The steps run only when counted: 0 equips all three items within this call, 1 returns the
    /// character untouched, 2 gives null.
    /// </summary>
    public static Character? ApplyHOMESceneEquipmentSet(int gameID, Character character) =>
        ApplyAtOnce(gameID, character, DressForTheCamp(character));

    private static IEnumerable<Wait> DressForTheCamp(Character character) =>
        DressQuickly(character, HeadVeid, HandsVeid, BeltVeid);
}
