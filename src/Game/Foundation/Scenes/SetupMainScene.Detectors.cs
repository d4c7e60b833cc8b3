namespace Coilwalker.Game.Foundation;

// The two detectors learn their places once the character has been built with his coil.
public sealed partial class SetupMainScene
{
    /// <summary>A save from before the shop stored the number of crosses gets the old rule: one more for each model.</summary>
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

    /// <summary>As many as the shop promises for the player's pinpointer; none without one.</summary>
    private static int PinpointerCrosses()
    {
        int pinpointer = Settings.GetInt(MapID.Key(SaveKeys.PinpointerId));
        if (pinpointer <= 0)
            return 0;

        int crosses = Settings.GetInt(MapID.Key(SaveKeys.PinpointerPoints), fallback: pinpointer - PinpointerBeforeTheFirst);
        return Math.Clamp(crosses, 0, MostCrosses);
    }
}
