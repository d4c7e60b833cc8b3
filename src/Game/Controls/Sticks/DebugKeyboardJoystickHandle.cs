/*
 * Each frame turns held keys into a gradually moving deflection for each stick, then looks for
 * single key presses that change the main character's gear. The deflections are remembered between
 * frames, so a stick glides out and back instead of jumping. The sticks depend on the enable flags
 * alone, while the gear keys work only on a developer's device.
 */
using Coilwalker.Game.Tools;

namespace Coilwalker.Game.Controls;

/// <summary>A developer's aid: works the sticks from the keyboard, and tries gear on without touching the save.</summary>
public sealed class DebugKeyboardJoystickHandle : Component
{
    private const float StepPerFrame = 0.2f;
    private const int BagCount = 8;
    private const int LastDetectorModel = 15;
    private const int LastCoilModel = 26;

    private Vector2 _left;
    private Vector2 _right;
    private int _bagIDiterator;

    public Joystick? leftJoystick { get; init; }

    public Joystick? rightJoystick { get; init; }

    public bool enableHandling { get; init; }

    public bool enableHandlingLeft { get; init; } = true;

    public bool enableHandlingRight { get; init; } = true;

    protected override void OnFrame()
    {
        if (enableHandling && enableHandlingRight)
            Emulate(rightJoystick, ref _right, Axis(Key.LeftArrow, Key.RightArrow), Axis(Key.DownArrow, Key.UpArrow));
        if (enableHandling && enableHandlingLeft)
            Emulate(leftJoystick, ref _left, Axis(Key.A, Key.D), Axis(Key.S, Key.W));

        if (!Device.IsDeveloper)
            return;

        if (InputCompat.GetKeyDown(Key.Digit9))
            EquipmentMeshOptimazer.CombineCharacterEquipment();
        if (InputCompat.GetKeyDown(Key.Digit0))
            EquipmentMeshOptimazer.DecombineCharacterEquipment();
        // Trying on gear needs a main character; the two mesh keys above work without one.
        if (CharacterManager.MainCharacter is not { EM: var equipment })
            return;

        if (InputCompat.GetKeyDown(Key.Digit6))
            TryOnNextBag(equipment);
        if (InputCompat.GetKeyDown(Key.Digit7))
            TryOnAnyDetector(equipment);
    }

    /// <summary>
    /// Opposite keys held together cancel out to 0.
    /// </summary>
    private static int Axis(Key negative, Key positive) =>
        (InputCompat.GetKey(positive) ? 1 : 0) - (InputCompat.GetKey(negative) ? 1 : 0);

    private static void Emulate(Joystick? stick, ref Vector2 deflection, int x, int y)
    {
        // The frame that brings the deflection back to zero must still be sent, or the knob would
        // stay at its last small step. From 0.2 the keys' release gives 0 with a previous value of
        // 0.2, so (0, 0) goes out once; after that nothing is written.
        Vector2 previous = deflection;
        deflection = new Vector2(Maths.Approach(deflection.X, x, StepPerFrame), Maths.Approach(deflection.Y, y, StepPerFrame));

        // Idle keys leave the stick to the pointer.
        if (stick is { Owner.IsActive: true } && (deflection != Vector2.Zero || previous != Vector2.Zero))
            stick.SetInputDirection(deflection.X, deflection.Y);
    }

    private static void TryOnAnyDetector(EquipmentManager equipment)
    {
        Detector? detector = equipment.Replace<Detector>(AnyModel("Detector", LastDetectorModel));
        Coil? coil = equipment.Replace<Coil>(AnyModel("Coil", LastCoilModel));
        // The coil is drawn independently of the detector, so the new pair has to be linked here.
        detector?.Coil = coil;
    }

    private static string AnyModel(string typeKey, int lastModel) =>
        $"{typeKey}_{Chance.Whole(0, lastModel).ToText()}_t_EquipmentAtlas";

    private void TryOnNextBag(EquipmentManager equipment)
    {
        // Advances before use: the first press gives the default id plus 1, and the eighth wraps
        // round to the default itself.
        _bagIDiterator = (_bagIDiterator + 1) % BagCount;
        equipment.Replace<Bag>(CurrentItem.Bag.VeidOf(CurrentItem.Bag.DefaultId + _bagIDiterator));
    }
}
