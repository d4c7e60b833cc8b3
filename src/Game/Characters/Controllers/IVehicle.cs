namespace Coilwalker.Game.Characters;

/// <summary>The kinds of vehicle, each with controls of its own.</summary>
public enum VehicleType
{
    AirBaloon,
    Track,
    Auger,
}

/// <summary>What a character and the HUD need of anything that can be driven.</summary>
public interface IVehicle
{
    /// <summary><see cref="HasAccessEntryManipulation"/> has changed.</summary>
    event Vehicle.AccessManipulationEvent? OnEventAccessChanged;

    /// <summary>The answer to an accepted <see cref="TryExit"/>: at once, or when the vehicle has come to rest.</summary>
    event Vehicle.CharacterEntranceEvent? OnEventCanCharacterOut;

    VehicleType Type { get; }

    /// <summary>The layout of the controls, from 1 to 3, which the HUD sets when driving starts.</summary>
    int HandleVariant { get; set; }

    /// <summary>Whether the character may get in or out now.</summary>
    bool HasAccessEntryManipulation { get; }

    /// <summary>The driver is out of sight.</summary>
    bool IsCabine { get; }

    /// <summary>Where the left hand, right hand, left foot and right foot go; or empty.</summary>
    IReadOnlyList<SceneObject> CharacterLimbsIKTarget { get; }

    void CharacterEnter(Character character);

    void TryExit(Character character);

    void CharacterExit(Character character);

    /// <summary>Each frame while it is driven.</summary>
    void ApplyHandle(Vector2 move, Vector2 turn);

    /// <summary>Each physics step while it is driven.</summary>
    void ApplyDrive();

    void SetLightsOn(bool value);
}
