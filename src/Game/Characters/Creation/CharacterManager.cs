namespace Coilwalker.Game.Characters;

/// <summary>
/// Builds the player's character, once in every scene, and announces it. Each build is a routine that spreads the items
/// over many frames, so that the loading screen keeps moving.
/// </summary>
public static partial class CharacterManager
{
    public const string WalkerName = "<[MainCharacter]>";
    public const string CamperName = "[MainCharacter]";

    private const string HeadVeid = "Skin_04_00_00";
    private const string HandsVeid = "Skin_03_00_00";
    private const string BeltVeid = "Belt_00_00_00";
    private const float SettleSeconds = 0.5f;

    /// <summary>Raised once in a scene, with the character's object. A listener that comes later has missed it.</summary>
    public static event Action<SceneObject>? OnMainCharacterCreated;

    public static Character? MainCharacter { get => field.OrNull(); private set; }

    public static IEnumerable<Wait> CreateMainCharacterInMainScene()
    {
        if (ResourceLoader.LoadCharacterBaseFromBundle(0) is not { } skeleton)
            yield break;

        Character character = CreateWalker(skeleton);
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.For(DressForTheMap(character));

        character.Animator.Graph = ResourceLoader.LoadFromResources<MotionGraph>(DiggerMotion.OutdoorPath);
        character.Animator.Rebind();
        Announce(character);
    }

    public static Character? ApplyMAINSceneEquipmentSet(int gameID, Character character) =>
        ApplyAtOnce(gameID, character, DressForTheMap(character));

    public static Character? CreateMainCharacterInNetworkScene() =>
        ResourceLoader.LoadCharacterBaseFromBundle(0, "Network")?.Spawn().GetOrAdd<Character>();

    private static Character Create(SceneObject figure, string name)
    {
        figure.Name = name;
        figure.Tag = Tags.Player;
        figure.Layer = Layers.Player;

        // The digger's voice.
        figure.GetOrAdd<SoundSource>();

        Character character = figure.GetOrAdd<Character>();
        character.SetUpComponents();
        character.InitComponents();
        return character;
    }

    private static Character CreateWalker(Template skeleton)
    {
        Character character = Create(skeleton.Spawn(), WalkerName);
        character.Abilities = character.Owner.GetOrAdd<CharacterAbilities>();
        character.Abilities.Character = character;
        character.Controller = character.Owner.GetOrAdd<CC_GamePlay>();
        character.Controller.Initialize(character);
        return character;
    }

    private static void Announce(Character character)
    {
        MainCharacter = character;
        OnMainCharacterCreated?.Invoke(character.Owner);
    }

    /// <summary>Takes all the steps without their waits. Game 1 has no outfit of its own, and no other game exists.</summary>
    private static Character? ApplyAtOnce(int gameID, Character character, IEnumerable<Wait> steps)
    {
        if (gameID == 0)
            _ = steps.Count();
        return gameID is 0 or 1 ? character : null;
    }

    private static IEnumerable<Wait> DressForTheMap(Character character) =>
        Dress(character, CurrentItem.Hat.VEID, CurrentItem.Jacket.VEID, CurrentItem.Pant.VEID, BeltVeid)
            .Concat(Dress(character, CurrentItem.Shoes.VEID, CurrentItem.Bag.VEID, CurrentItem.Shovel.VEID))
            .Concat(GiveDetector(character))
            .Concat(Dress(character, HeadVeid, HandsVeid))
            .Concat(DressQuickly(character, CurrentItem.Lamp.VEID, CurrentItem.Pinpointer.VEID));

    /// <summary>One frame to make each item and another to put it on.</summary>
    private static IEnumerable<Wait> Dress(Character character, params string[] veids)
    {
        foreach (string veid in veids)
        {
            VisualEquipment? item = EquipmentCreator.CreateEquipmentFromBundle(veid, character.VEC);
            yield return Wait.NextFrame;
            character.EM.Equip(item);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One frame for each item.</summary>
    private static IEnumerable<Wait> DressQuickly(Character character, params string[] veids)
    {
        foreach (string veid in veids)
        {
            character.EM.Equip(EquipmentCreator.CreateEquipmentFromBundle(veid, character.VEC));
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerable<Wait> GiveDetector(Character character)
    {
        var detector = character.EM.Equip(CurrentItem.Detector.Create()) as Detector;
        yield return Wait.NextFrame;
        if (detector is null)
            yield break;

        detector.Coil = EquipmentCreator.CreateEquipmentFromBundle(CurrentItem.CoilVeid(detector)) as Coil;
        detector.Coil?.Owner.SetParent(detector.Owner);
        yield return Wait.NextFrame;
    }
}
