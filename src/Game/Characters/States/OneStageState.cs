namespace Coilwalker.Game.Characters;

/// <summary>
/// One mode of the character, or the passage between two. A state is an asset: the same object serves every time it
/// is entered, so its fields last from one activation to the next.
/// </summary>
public abstract class OneStageState
{
    public bool IsActive { get; set; }

    /// <summary>Set before every start of the state.</summary>
    public CC_GamePlay Controller { get; set; } = null!;

    /// <summary>Set before every start of the state.</summary>
    public Character Character { get; set; } = null!;

    protected CharacterAbilities Abilities => Character.Abilities!;

    public virtual void Activate() => IsActive = true;

    /// <summary>Each frame: takes in the input.</summary>
    public virtual void UpdateHandle() { }

    /// <summary>Each frame, after <see cref="UpdateHandle"/>.</summary>
    public virtual void UpdateLogic() { }

    public virtual void UpdatePhysic() { }

    public virtual void Deactivate() => IsActive = false;
}
