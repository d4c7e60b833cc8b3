namespace Coilwalker.Game.Foundation;

// The two detectors learn their places once the character has been built with his coil.
public sealed partial class SetupMainScene
{
    /// <summary>The first pinpointer marks one find at once, and each better model one more.</summary>
    private const int PinpointerBeforeTheFirst = 599;

    /// <summary>No pinpointer comes near this. A save that says more is damaged, and would have crosses built for ever.</summary>
    private const int MostCrosses = 20;

    private static void GetCharacterObject(SceneObject characterObj)
    {
        if (MainScript.instance is not { } main)
            return;

        CharacterManager.OnMainCharacterCreated -= GetCharacterObject;
        MetalDetectorScript?[] slots = main.SaveAndLoad.MetalDetector;
        if (characterObj.Get<EquipmentManager>()?.GetPrimary<Detector>()?.Coil?.MDScript is { } walking)
        {
            walking.MainScript = main;
            slots[SaveAndLoad.WalkingDetectorSlot] = walking;
        }

        if (FindDigModeDetector() is not { } digMode)
            return;

        digMode.MainScript ??= main;
        digMode.IsOn = false;
        digMode.pointerLevel = PinpointerCrosses();
        slots[SaveAndLoad.DigModeDetectorSlot] = digMode;
    }

    private static MetalDetectorScript? FindDigModeDetector() => Scenes.FindAll<MetalDetectorScript>(includeHidden: true)
        .FirstOrDefault(detector => detector.Owner.Name == MetalDetectorScript.DigModeObjectName);

    /// <summary>One for the first pinpointer and one more for each better model; none without one.</summary>
    private static int PinpointerCrosses()
    {
        int pinpointer = Settings.GetInt(MapID.Key(SaveKeys.PinpointerId));
        return pinpointer <= PinpointerBeforeTheFirst ? 0 : Math.Min(pinpointer - PinpointerBeforeTheFirst, MostCrosses);
    }
}
