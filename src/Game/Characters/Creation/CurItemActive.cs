namespace Coilwalker.Game.Characters;

/// <summary>
/// Makes the scene show the items that the save names. The progress writer calls the operation for each item that it
/// stores, so a purchase is seen at once. Outdoors the character is dressed by its own build instead.
/// </summary>
public sealed partial class CurItemActive : Component
{
    private MainScript Main => field ??= Owner.Require<MainScript>();

    private bool IsOutdoors => Main.itsMainGameScene;

    /// <summary>The character in the camp, whose clothes can change.</summary>
    private EquipmentManager? Camper => IsOutdoors ? null : CharacterManager.MainCharacter?.EM;

    public void SetStartParameters()
    {
        SetShovels();
        SetPinpointer();
        SetResultParametersDetector();
    }

    public void SetHomeSceneStartParameters()
    {
        SetTent();
        SetDetector();
        SetCoil();
        SetBag();
        SetShovels();
    }

    public void SetHat() => Camper?.Replace<Hat>(CurrentItem.Hat.VEID, equipAdditional: false);

    public void SetJacket() => Camper?.Replace<Jacket>(CurrentItem.Jacket.VEID);

    public void SetPant() => Camper?.Replace<Pants>(CurrentItem.Pant.VEID);

    public void SetShoes() => Camper?.Replace<Shoes>(CurrentItem.Shoes.VEID);

    public void SetLamp() => Camper?.Replace<Flash>(CurrentItem.Lamp.VEID);

    public void SetPinpointer()
    {
        if (IsOutdoors)
            ShowPinpointerInDigView();
        else
            Camper?.Replace<PinPointer>(CurrentItem.Pinpointer.VEID);
    }

    public void SetShovels()
    {
        if (IsOutdoors)
            ShowShovelInDigView();
        else
            Exhibit(ShovelTemplateBack, CurrentItem.Shovel.Create()?.Owner);
    }

    public void SetDetector()
    {
        if (IsOutdoors)
            _curDetectorOnScene = CharacterManager.MainCharacter?.EM.GetPrimary<Detector>();
        else
            PutDetectorOnItsStand();
    }

    public void SetCoil()
    {
        SceneObject? coil = EquipmentCreator.CreatePlainModel(CurrentItem.CoilVeid(_curDetectorOnScene));
        if (IsOutdoors)
            ShowCoilInDigView(coil);
        else
            Exhibit(_curDetectorOnScene?.CoilAttachPoint, coil);
    }

    protected override void OnCreated() => CharacterManager.OnMainCharacterCreated += GetCharacterObject;

    protected override void OnStart()
    {
        if (IsOutdoors)
            SetStartParameters();
    }

    protected override void OnDestroyed() => CharacterManager.OnMainCharacterCreated -= GetCharacterObject;

    /// <summary>Puts a model in the place of whatever the holder had. A scene without that holder has no use for it.</summary>
    private static void Exhibit(SceneObject? holder, SceneObject? model)
    {
        foreach (SceneObject previous in holder?.Children ?? [])
            previous.Destroy();

        if (holder is null)
            model?.Destroy();
        else if (model is not null)
            holder.AddChild(model);
    }

    private void GetCharacterObject(SceneObject character)
    {
        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        if (IsOutdoors && Main.isTutorial)
            return;

        SetPinpointer();
        SetHat();
        SetLamp();
        SetJacket();
        SetPant();
        SetShoes();
        if (!IsOutdoors)
            return;

        SetDetector();
        SetCoil();
    }
}
