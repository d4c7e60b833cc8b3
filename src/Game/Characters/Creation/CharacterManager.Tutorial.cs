namespace Coilwalker.Game.Characters;

// The tutorial runs before the bundles can be read, so its digger is made of built-in assets alone.
public static partial class CharacterManager
{
    private static readonly string[] TutorialClothes =
    [
        "Straps_03_t_EquipmentAtlas", "Hat_00_01_05", "Skin_03_00_03", HeadVeid, "Jacket_00_01_65", BeltVeid, "Pants_00_00_65",
        "Shoes_00_00_01",
    ];

    public static IEnumerable<Wait> CreateMainCharacterInTutorial()
    {
        if (ResourceLoader.LoadTemplateFromResources(ResourceLoader.TutorialFolder, "Skeleton", 0) is not { } skeleton)
            yield break;

        Character character = CreateWalker(skeleton);
        character.Animator.Graph = ResourceLoader.LoadFromResources<MotionGraph>(DiggerMotion.OutdoorPath);
        yield return Wait.For(DressForTheTutorial(character, whenEquipped: () => Announce(character)));
        yield return Wait.NextFrame;

        // Rebinding forgets the animator's triggers, and a take-out that had lost its own would never end.
        if (character.Controller!.StatesController.CurrentActiveState is FreeRunState)
            character.Animator.Rebind();
    }

    public static Character? ApplyTUTORIALSceneEquipmentSet(int gameID, Character character) =>
        ApplyAtOnce(gameID, character, DressForTheTutorial(character));

    /// <summary>The tools come at once, because others are waiting for them, and then the clothes one in each frame.</summary>
    private static IEnumerable<Wait> DressForTheTutorial(Character character, Action? whenEquipped = null)
    {
        EquipBuiltIn(character, "Bag_03_00_00");
        EquipBuiltIn(character, "Shovel_05_00_07");
        if (EquipBuiltIn(character, "Detector_00_t_EquipmentAtlas") is Detector detector)
            detector.Coil = EquipBuiltIn(character, "Coil_10_t_EquipmentAtlas") as Coil;
        whenEquipped?.Invoke();

        foreach (string veid in TutorialClothes)
        {
            yield return Wait.NextFrame;
            EquipBuiltIn(character, veid);
        }
    }

    private static VisualEquipment? EquipBuiltIn(Character character, string veid) =>
        character.EM.Equip(EquipmentCreator.CreateEquipmentFromResources(ResourceLoader.TutorialFolder, veid));
}
